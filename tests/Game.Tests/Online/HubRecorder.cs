/*
 * Turns the static events of the cloud hub and the scene requests into a list of texts that tests
 * can wait for and compare. The constructor subscribes one handler per event, and each handler
 * passes its text to Add, which stores it with the current thread. Readers copy the list under the
 * same lock, because events may arrive on other threads while a test polls. Dispose must run,
 * since static events would otherwise keep the recorder alive and recording into later tests.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Online;

/// <summary>Every event of the cloud hub and the scene requests, in order, as "Name" or "Name:argument", with the thread each came on.</summary>
public sealed class HubRecorder : IDisposable
{
    /// <summary>
    /// Guarded by locking on the list itself. Text and thread share one entry, so an index means
    /// the same event in Events and in Threads.
    /// </summary>
    private readonly List<(string Text, int Thread)> seen = [];

    /// <summary>
    /// Named methods are used instead of lambdas so that Dispose can remove the same handlers.
    /// Events raised before construction are not seen.
    /// </summary>
    public HubRecorder()
    {
        FirebaseCommunicationManager.OnFirebaseInitialized += FirebaseInitialized;
        FirebaseCommunicationManager.OnAuthError += AuthError;
        FirebaseCommunicationManager.OnAuthSuccess += AuthSucceeded;
        FirebaseCommunicationManager.OnFetchProvidersError += FetchProvidersError;
        FirebaseCommunicationManager.OnReauthenticateSuccess += Reauthenticated;
        FirebaseCommunicationManager.OnSuccesfullyUnlink += Unlinked;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount += Deleted;
        FirebaseCommunicationManager.OnEmailVerificationSent += VerificationSent;
        FirebaseCommunicationManager.FacebookLoginError += SocialLoginError;
        FirebaseCommunicationManager.FirebaseDatabaseSetReferences += SetReferences;
        FirebaseCommunicationManager.OnFirebaseReset += Reset;
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount += DeleteNeedsPassword;
        FirebaseCommunicationManager.OnLoadSameUserFacebook += SameSocialUser;
        FirebaseCommunicationManager.OnPlayerDataLoaded += PlayerLoaded;
        GameCommunicationManager.ChangeScene += SceneRequested;
    }

    public IReadOnlyList<string> Events
    {
        get
        {
            lock (seen)
            {
                // ToList has to run inside the lock: a lazy query would read the list after its
                // release. The caller gets a copy that later events do not change.
                return seen.Select(e => e.Text).ToList();
            }
        }
    }

    /// <summary>
    /// Events and Threads take the lock separately, so compare them by index only when no more
    /// events are arriving.
    /// </summary>
    public IReadOnlyList<int> Threads
    {
        get
        {
            lock (seen)
            {
                return seen.Select(e => e.Thread).ToList();
            }
        }
    }

    /// <summary>The events other than the loads and references that follow every sign-in.</summary>
    public IReadOnlyList<string> Results => Events.Where(e => !e.StartsWith("SetReferences", StringComparison.Ordinal) && e != "PlayerLoaded").ToList();

    /// <summary>
    /// Matches the complete text with its argument: "Error:ErrorInvalidPassword" is found, "Error"
    /// alone is not.
    /// </summary>
    public bool Saw(string text) => Events.Contains(text);

    public int Count(string text) => Events.Count(e => e == text);

    /// <summary>
    /// Empties the record between the phases of a test, while the subscriptions stay.
    /// </summary>
    public void Clear()
    {
        lock (seen)
        {
            seen.Clear();
        }
    }

    private void Add(string text)
    {
        lock (seen)
        {
            // The thread is read here, inside the handler, so it is the one that raised the event.
            seen.Add((text, Environment.CurrentManagedThreadId));
        }
    }

    private void FirebaseInitialized(bool gameServices) => Add("Initialized:" + gameServices);

    private void AuthError(AuthErrorType error) => Add("Error:" + error);

    /// <summary>
    /// The enum member's name becomes part of the text, as in "Success:SuccessSignInUser", so
    /// renaming a member breaks the tests that wait for it.
    /// </summary>
    private void AuthSucceeded(AuthSuccess success) => Add("Success:" + success);

    private void FetchProvidersError(FetchProvidersErrorType error) => Add("FetchError:" + error);

    private void Reauthenticated(ReAuthnticateSuccess kind) => Add("Reauthenticated:" + kind);

    private void Unlinked() => Add("Unlinked");

    private void Deleted() => Add("Deleted");

    private void VerificationSent() => Add("VerificationSent");

    private void SocialLoginError() => Add("SocialLoginError");

    /// <summary>
    /// The user id is left out, so tests need not know it. Results filters on this text and on
    /// "PlayerLoaded", so both must match it.
    /// </summary>
    private void SetReferences(string userId) => Add("SetReferences");

    private void Reset() => Add("Reset");

    private void DeleteNeedsPassword(string email) => Add("DeleteNeedsPassword:" + email);

    private void SameSocialUser() => Add("SameSocialUser");

    private void PlayerLoaded() => Add("PlayerLoaded");

    /// <summary>
    /// A request for scene "Menu" with delay 0 reads "ChangeScene:Menu:0".
    /// </summary>
    private void SceneRequested(string scene, float delay) => Add($"ChangeScene:{scene}:{delay}");

    /// <summary>
    /// Mirrors the constructor: an event added there needs its removal here.
    /// </summary>
    public void Dispose()
    {
        FirebaseCommunicationManager.OnFirebaseInitialized -= FirebaseInitialized;
        FirebaseCommunicationManager.OnAuthError -= AuthError;
        FirebaseCommunicationManager.OnAuthSuccess -= AuthSucceeded;
        FirebaseCommunicationManager.OnFetchProvidersError -= FetchProvidersError;
        FirebaseCommunicationManager.OnReauthenticateSuccess -= Reauthenticated;
        FirebaseCommunicationManager.OnSuccesfullyUnlink -= Unlinked;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount -= Deleted;
        FirebaseCommunicationManager.OnEmailVerificationSent -= VerificationSent;
        FirebaseCommunicationManager.FacebookLoginError -= SocialLoginError;
        FirebaseCommunicationManager.FirebaseDatabaseSetReferences -= SetReferences;
        FirebaseCommunicationManager.OnFirebaseReset -= Reset;
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount -= DeleteNeedsPassword;
        FirebaseCommunicationManager.OnLoadSameUserFacebook -= SameSocialUser;
        FirebaseCommunicationManager.OnPlayerDataLoaded -= PlayerLoaded;
        GameCommunicationManager.ChangeScene -= SceneRequested;
    }
}
