namespace Revoduvev.Platform.Cloud;

/// <summary>
/// The signed-in account as the service last reported it. A brand-new account has
/// <see cref="CreatedAt"/> equal to <see cref="LastSignInAt"/>.
/// </summary>
public sealed record CloudUser(
    string UserId,
    string? Email,
    bool IsEmailVerified,
    bool IsAnonymous,
    IReadOnlyList<CloudProviderInfo> Providers,
    DateTimeOffset CreatedAt,
    DateTimeOffset LastSignInAt)
{
    public bool HasProvider(string providerId) => Providers.Any(p => p.ProviderId == providerId);
}
