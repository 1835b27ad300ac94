using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>One provider entry of the signed-in account, as the cloud hub carries it.</summary>
public sealed record AuthProviderEntry(string ProviderId, string? Email) : IAuthProviderEntry
{
    public static IReadOnlyList<AuthProviderEntry> Of(CloudUser user) =>
        user.Providers.Select(p => new AuthProviderEntry(p.ProviderId, p.Email)).ToList();
}
