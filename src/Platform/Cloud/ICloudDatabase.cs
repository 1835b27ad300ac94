namespace Revoduvev.Platform.Cloud;

/// <summary>The realtime database: a JSON tree addressed by path.</summary>
public interface ICloudDatabase
{
    DatabaseReference RootReference { get; }

    DatabaseReference GetReference(string path);

    /// <summary>Accepted and ignored: nothing of the database is cached on the device.</summary>
    void SetPersistenceEnabled(bool enabled);
}
