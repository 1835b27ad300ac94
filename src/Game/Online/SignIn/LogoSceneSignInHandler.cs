using Revoduvev.Engine.Animation;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>
/// The logo scene's side of start-up: the first sign-in result hides the spinner and lets the
/// logo go on; a success also points the database at the user (which loads the player) and asks
/// for the account's providers.
/// </summary>
public sealed class LogoSceneSignInHandler : MonoBehaviour
{
    public GameObject? SpinnerLoading;
    public Animator? StartGameAnim;

    public override void OnEnable()
    {
        UnregisterEvents();
        FirebaseCommunicationManager.OnAuthSuccess += HandleAuthSuccess;
        FirebaseCommunicationManager.OnAuthError += HandleAuthError;
    }

    public override void OnDisable() => UnregisterEvents();

    public void UnregisterEvents()
    {
        FirebaseCommunicationManager.OnAuthSuccess -= HandleAuthSuccess;
        FirebaseCommunicationManager.OnAuthError -= HandleAuthError;
    }

    public void HandleAuthSuccess(AuthSuccess success)
    {
        HideSpinner();
        FirebaseManager? cloud = SignInUi.Cloud;
        if (cloud != null && cloud.CurrentUser != null)
        {
            FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(cloud.CurrentUser.UserId);
            cloud.AuthManager.CheckLinkedAccounts();
        }
        StartAnimation();
    }

    public void HandleAuthError(AuthErrorType error)
    {
        HideSpinner();
        StartAnimation();
    }

    public void ShowSpinner() => SignInUi.Show(SpinnerLoading, true);

    public void HideSpinner() => SignInUi.Show(SpinnerLoading, false);

    private void StartAnimation()
    {
        if (StartGameAnim != null)
        {
            StartGameAnim.enabled = true;
        }
    }
}
