namespace Revoduvev.Platform.Cloud;

/// <summary>
/// What a sign-in or link is made with: an e-mail and password, or a token that a provider's
/// login (see <see cref="ICloudProviderLogin"/>) handed out.
/// </summary>
public sealed class CloudCredential
{
    private CloudCredential(string providerId, string? email, string? password, string? token)
    {
        ProviderId = providerId;
        Email = email;
        Password = password;
        Token = token;
    }

    public string ProviderId { get; }

    public string? Email { get; }

    public string? Password { get; }

    public string? Token { get; }

    public static CloudCredential FromEmail(string email, string password) =>
        new(CloudProviderIds.Password, email, password, null);

    public static CloudCredential FromProvider(string providerId, string token) =>
        new(providerId, null, null, token);

    // Keeps secrets out of any accidental log line.
    public override string ToString() => $"CloudCredential({ProviderId})";
}
