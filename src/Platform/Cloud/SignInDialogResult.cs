namespace Revoduvev.Platform.Cloud;

/// <summary>What the provider's login dialog answered: who signed in, or why not.</summary>
public sealed record SignInDialogResult(ProviderLoginOutcome Outcome, string? ProviderUserId = null, string? Email = null, string? Error = null)
{
    public static SignInDialogResult Success(string providerUserId, string? email = null) => new(ProviderLoginOutcome.Success, providerUserId, email);

    public static SignInDialogResult Cancelled() => new(ProviderLoginOutcome.Cancelled);

    public static SignInDialogResult Failed(string error) => new(ProviderLoginOutcome.Failed, Error: error);
}
