/*
 * Gives the provider controllers one way to ask for a provider's token and one way to demand the
 * auth service, with different answers to failure: a null token or a CloudException.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>What the provider controllers share: the sign-in service and the provider login of the cloud app.</summary>
internal static class ProviderFlows
{
    public static async Task<string?> RequestTokenAsync(FirebaseManager manager, string providerId, bool silent)
    {
        ICloudProviderLogin? login = manager == null ? null : manager.ProviderLogin;
        if (login == null)
        {
            return null;
        }
        ProviderLoginResult answer = await login.LogInAsync(providerId, silent);
        // Every outcome but Success ends as null, like a missing login, so the caller can't tell
        // why there is no token.
        return answer.Outcome == ProviderLoginOutcome.Success ? answer.Token : null;
    }

    public static ICloudAuth RequireAuth(FirebaseManager manager)
    {
        ICloudAuth? auth = manager == null ? null : manager.CurrentFirebaseAuth;
        return auth ?? throw new CloudException(CloudErrorCode.NotSignedIn, CloudErrorTexts.NotSignedIn);
    }

    public static CloudException InvalidCredential() => new(CloudErrorCode.InvalidCredential, CloudErrorTexts.InvalidCredential);
}
