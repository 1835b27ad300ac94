using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>At start-up with an unverified address: verify now, or take the e-mail away from the account.</summary>
public sealed class VerificationPanelOnStartGame : VerificationPanelUIController
{
    public void InitializeButtonListner() => InitializeButtonListeners();

    protected override void WireMore() => SignInUi.OnClick(DeleteAccount, UnlinkAccountEmail);

    /// <summary>An account whose only provider is the e-mail is deleted instead.</summary>
    public void UnlinkAccountEmail()
    {
        Debug.Log("Removing the unverified e-mail address from the account.");
        SignInUi.Menu(controller => controller.ShowSpinner());
        FirebaseManager? cloud = SignInUi.Cloud;
        CloudUser? user = cloud == null ? null : cloud.CurrentUser;
        if (cloud == null || user == null)
        {
            return;
        }
        if (user.Providers.Count < 2)
        {
            cloud.AuthManager.DeleteUser(user);
        }
        else
        {
            cloud.AuthManager.EmailController.UnlinkEmailProvider();
        }
    }
}
