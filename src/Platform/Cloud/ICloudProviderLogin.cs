namespace Revoduvev.Platform.Cloud;

/// <summary>The provider side of platform and social sign-in: the login that yields a credential.</summary>
public interface ICloudProviderLogin
{
    /// <summary>False on this platform: Apple sign-in is never offered here.</summary>
    bool IsAppleSignInSupported { get; }

    /// <summary>
    /// Runs the provider's login (a silent one for the game services' start-up check). Cancel
    /// and failure are answers, not exceptions; Apple answers failed with the not-available text.
    /// </summary>
    Task<ProviderLoginResult> LogInAsync(string providerId, bool silent = false);
}
