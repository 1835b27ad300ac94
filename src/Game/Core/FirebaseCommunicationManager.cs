/*
 * Relays sign-in, account and cloud loading events between code that need not know each other. C#
 * lets only the declaring class invoke an event, so outside code subscribes to the event directly
 * but has to go through the matching Raise method to fire it. Calls run synchronously on the
 * caller's thread, in order of subscription, and nothing is stored or replayed, so a listener must
 * be subscribed before the raise. The events are static and keep their listeners reachable until
 * they unsubscribe, even across scene changes.
 */
namespace Revoduvev.Game.Core;

/// <summary>
/// The static event hub of the sign-in and cloud start-up flow. Cloud callbacks come back to the
/// main thread before they raise anything. Each Raise method calls its event only when it has
/// listeners; a listener may leave while the event is raised and the raise still reaches everyone
/// who was listening when it began.
/// </summary>
public static class FirebaseCommunicationManager
{
    /// <summary>
    /// Carries no result; the outcome travels separately through OnFirebaseInitialized, whose flag
    /// tells whether a user is signed in.
    /// </summary>
    public static event Action? InitFirebase;
    public static event Action<bool>? OnFirebaseInitialized;
    public static event Action<AuthErrorType>? OnAuthError;
    public static event Action<AuthSuccess>? OnAuthSuccess;
    public static event Action<FetchProvidersErrorType>? OnFetchProvidersError;
    public static event Action<ReAuthnticateSuccess>? OnReauthenticateSuccess;
    public static event Action? OnSuccesfullyUnlink;
    public static event Action? OnSuccesfullyDeletedAccount;
    public static event Action? OnEmailVerificationSent;
    /// <summary>
    /// Passes the provider entries themselves, while OnUpdateLinkStatusBasedOnProviders passes
    /// plain id strings.
    /// </summary>
    public static event Action<IEnumerable<IAuthProviderEntry>>? OnCheckUserAccountLinkProvider;
    public static event Action<List<string>>? OnUpdateLinkStatusBasedOnProviders;
    public static event Action? FacebookLoginError;
    public static event Action<string>? FirebaseDatabaseSetReferences;
    public static event Action? OnFirebaseReset;
    public static event Action? OnPlayerDataLoaded;
    public static event Action<string>? OnSignInWithEmailDeleteAccount;
    public static event Action? OnLoadSameUserFacebook;
    public static event Action? OnLoadSameUserApple;
    public static event Action? OnVersionCodeLoaded;

    /// <summary>
    /// The null-conditional call reads the delegate once. Delegates are immutable, so unsubscribing
    /// during the raise only affects the next one. An exception thrown by a listener reaches the
    /// caller and skips the listeners after it.
    /// </summary>
    public static void RaiseInitFirebase() => InitFirebase?.Invoke();

    public static void RaiseOnFirebaseInitialized(bool signedIn) => OnFirebaseInitialized?.Invoke(signedIn);

    public static void RaiseOnAuthError(AuthErrorType error) => OnAuthError?.Invoke(error);

    public static void RaiseOnAuthSuccess(AuthSuccess success) => OnAuthSuccess?.Invoke(success);

    public static void RaiseOnFetchProvidersError(FetchProvidersErrorType error) => OnFetchProvidersError?.Invoke(error);

    public static void RaiseOnReauthenticateSuccess(ReAuthnticateSuccess kind) => OnReauthenticateSuccess?.Invoke(kind);

    public static void RaiseOnSuccesfullyUnlink() => OnSuccesfullyUnlink?.Invoke();

    public static void RaiseOnSuccesfullyDeletedAccount() => OnSuccesfullyDeletedAccount?.Invoke();

    public static void RaiseOnEmailVerificationSent() => OnEmailVerificationSent?.Invoke();

    /// <summary>
    /// Every listener gets the same sequence object, so a lazily evaluated one would run again for
    /// each listener that enumerates it.
    /// </summary>
    public static void RaiseOnCheckUserAccountLinkProvider(IEnumerable<IAuthProviderEntry> providers) => OnCheckUserAccountLinkProvider?.Invoke(providers);

    /// <summary>
    /// The list is handed over without a copy: a listener that changes it changes what later
    /// listeners see.
    /// </summary>
    public static void RaiseOnUpdateLinkStatusBasedOnProviders(List<string> providerIds) => OnUpdateLinkStatusBasedOnProviders?.Invoke(providerIds);

    public static void RaiseFacebookLoginError() => FacebookLoginError?.Invoke();

    public static void RaiseFirebaseDatabaseSetReferences(string userId) => FirebaseDatabaseSetReferences?.Invoke(userId);

    public static void RaiseOnFirebaseReset() => OnFirebaseReset?.Invoke();

    public static void RaiseOnPlayerDataLoaded() => OnPlayerDataLoaded?.Invoke();

    public static void RaiseOnSignInWithEmailDeleteAccount(string email) => OnSignInWithEmailDeleteAccount?.Invoke(email);

    public static void RaiseOnLoadSameUserFacebook() => OnLoadSameUserFacebook?.Invoke();

    public static void RaiseOnLoadSameUserApple() => OnLoadSameUserApple?.Invoke();

    public static void RaiseOnVersionCodeLoaded() => OnVersionCodeLoaded?.Invoke();
}
