using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online;

/// <summary>
/// Closes the loop of a sign-in while no sign-in screen does: on every
/// <see cref="FirebaseCommunicationManager.OnAuthSuccess"/> it asks for the user's database
/// references (the player's load) and for the account's providers (the link flags), as the
/// screens do after a success. Both are once per sign-in, so a screen doing the same is harmless.
/// </summary>
public sealed class SignInLoadRelay : MonoBehaviour
{
    public override void OnEnable()
    {
        FirebaseCommunicationManager.OnAuthSuccess -= HandleAuthSuccess;
        FirebaseCommunicationManager.OnAuthSuccess += HandleAuthSuccess;
    }

    public override void OnDisable() => FirebaseCommunicationManager.OnAuthSuccess -= HandleAuthSuccess;

    public void HandleAuthSuccess(AuthSuccess success)
    {
        FirebaseManager manager = FirebaseManager.Instance;
        if (manager == null || manager.CurrentUser == null)
        {
            return;
        }
        FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(manager.CurrentUser.UserId);
        manager.AuthManager.CheckLinkedAccounts();
    }
}
