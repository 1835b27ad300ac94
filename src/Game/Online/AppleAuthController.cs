using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online;

/// <summary>
/// Apple sign-in and linking. This build has no Apple sign-in manager, and the provider login
/// answers that Apple is not available on the platforms it runs on: sign-in does nothing,
/// linking reports <see cref="AuthErrorType.ApplePlatformNotSupported"/>, and the provider
/// picker reads <see cref="IsSignInSupported"/> to keep the Apple button hidden.
/// </summary>
public sealed class AppleAuthController : MonoSingletonDontDestroyOnLoad<AppleAuthController>
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string AppleRawNonce = "AppleRawNonce";

    /// <summary>Whether this platform offers Apple sign-in.</summary>
    public static bool IsSignInSupported
    {
        get
        {
            FirebaseManager manager = FirebaseManager.Instance;
            return manager != null && manager.ProviderLogin != null && manager.ProviderLogin.IsAppleSignInSupported;
        }
    }

    /// <summary>What the provider picker's Apple button reaches: nothing.</summary>
    public void SignInWithApple()
    {
    }

    /// <summary>What the account settings' Apple load reaches: nothing.</summary>
    public void LoadAccountFromApple()
    {
    }

    /// <summary>Apple sign-in from the main menu or as a load; nothing on a platform without it.</summary>
    public void SignIn(bool isFromMainMenu)
    {
        if (!IsSignInSupported)
        {
            return;
        }
        Debug.LogWarning("Apple sign-in has no sign-in manager in this build.");
    }

    public void LinkWithApple()
    {
        if (!IsSignInSupported)
        {
            FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.ApplePlatformNotSupported);
            return;
        }
        Debug.LogWarning("Apple sign-in has no sign-in manager in this build.");
        FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.AppleUnknownError);
    }

    /// <summary>Whether the stored Apple user is still authorised: never without Apple sign-in (nothing calls it).</summary>
    public void CheckIsUserIdAuthorized(Action<bool> onFinish) => onFinish(false);
}
