namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The seam between the game's client and the server that owns the data and the rules. The
/// embedded default runs in-process; a networked server can stand behind the same calls. Every
/// call that acts for a player takes the session token from its sign-in, and the server
/// checks it; nothing the client says about who it is is trusted.
/// </summary>
public interface ICloudServer
{
    Task<AuthSession> SignUpWithEmailAsync(string email, string password);

    Task<AuthSession> SignInWithEmailAsync(string email, string password);

    Task<AuthSession> SignInAnonymouslyAsync();

    Task<AuthSession> SignInWithProviderAsync(string providerId, string providerToken);

    /// <summary>The simulated provider side: a one-time token for an identity the provider's login vouched for.</summary>
    Task<string> IssueProviderTokenAsync(string providerId, string providerUserId, string? email);

    Task<CloudUser> GetUserAsync(string session);

    Task<CloudUser> LinkEmailAsync(string session, string email, string password);

    Task<CloudUser> LinkProviderAsync(string session, string providerId, string providerToken);

    Task<CloudUser> UnlinkAsync(string session, string providerId);

    Task<CloudUser> UpdateEmailAsync(string session, string email);

    Task<IReadOnlyList<string>> FetchProvidersForEmailAsync(string email);

    Task SendEmailVerificationAsync(string session);

    Task SendPasswordResetAsync(string email);

    Task ApplyEmailVerificationAsync(string actionCode);

    Task ConfirmPasswordResetAsync(string actionCode, string newPassword);

    Task DeleteUserAsync(string session);

    Task SignOutAsync(string session);

    /// <summary>The node's JSON text, or null when it holds no value.</summary>
    Task<string?> GetNodeAsync(string? session, string path);

    /// <summary>Replaces the node with <paramref name="json"/>; null removes it.</summary>
    Task SetNodeAsync(string? session, string path, string? json);

    /// <summary>
    /// Calls <paramref name="onChange"/> with the node's JSON now and after every change, or once
    /// with the error when the node may not be read. Callbacks come on a worker thread.
    /// </summary>
    IDisposable ListenNode(string? session, string path, Action<string?, CloudException?> onChange);

    Task<byte[]> ReadFileAsync(string? session, string path, long maxBytes);

    /// <summary>Answers when the server can be reached (the connectivity check).</summary>
    Task PingAsync();

    /// <summary>Calls a server function with a JSON argument; answers its result as JSON text.</summary>
    Task<string> CallFunctionAsync(string? session, string name, string? argumentJson);
}
