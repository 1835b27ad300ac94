namespace Revoduvev.Platform.Cloud.Server;

/// <summary>The maintenance calls, on a store opened here or on a server reached over HTTP.</summary>
public interface ICloudAdministration : IDisposable
{
    /// <summary>Writes shared content (the shared nodes and the hall of fame); null removes it.</summary>
    void SetSharedNode(string path, string? json);

    /// <summary>Writes any node past the rules (a test player's document, say); null removes it.</summary>
    void SetNode(string path, string? json);

    string? GetNode(string path);

    void UploadFile(string path, byte[] data);

    IReadOnlyList<CloudUser> ListUsers();

    /// <summary>False when there is no such user.</summary>
    bool SetUserDisabled(string uid, bool disabled);
}
