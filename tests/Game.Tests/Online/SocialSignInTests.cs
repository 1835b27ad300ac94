/*
 * Runs the social network's sign-in, load, link, reauthentication and deletion against the local
 * cloud, with queued dialog results standing in for the player's answer. A test brings the game to
 * a known account state, clears the hub, calls the social controller and compares what was raised.
 * The load tests cover three targets: the account already signed in, another existing account, and
 * one that does not exist. They also check which user, player data and session remain afterwards.
 */
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Online;

/// <summary>
/// Where nothing else may happen, the whole list of results is compared. Where one outcome matters,
/// the test just waits for it.
/// </summary>
public sealed class SocialSignInTests : OnlineTestBase
{
    private FacebookAuthController Social => Manager.AuthManager.FacebookController;

    [Theory]
    [InlineData("sign-in")]
    [InlineData("load")]
    [InlineData("link")]
    [InlineData("reauthenticate")]
    [InlineData("delete")]
    public void ACancelledLoginRaisesOneLoginErrorAndCallsNothingElse(string flow)
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        string userId = User!.UserId;
        Hub.Clear();
        // Queued after the start-up has finished, since the start's game-services sign-in would
        // otherwise take the cancellation.
        Dialog.Enqueue(SignInDialogResult.Cancelled());

        switch (flow)
        {
            case "sign-in":
                Social.SignIn();
                break;
            case "load":
                Social.LoadAccountFromFaceBook();
                break;
            case "link":
                Social.LinkAccountWithFacebookApp();
                break;
            case "reauthenticate":
                Social.ReAuthenticateFirebaseWithFacebookSensitiveOperation();
                break;
            case "delete":
                Social.SignInFacebookToDeleteAccount();
                break;
        }
        WaitFor("SocialLoginError");
        // Leaves time for a second error or a late result, which the exact comparison below would
        // then catch.
        Settle();

        Assert.Equal(["SocialLoginError"], Hub.Results);
        // A cancelled login must leave the session as it was: the same user, with no social
        // provider added.
        Assert.Equal(userId, User!.UserId);
        Assert.False(User.HasProvider(CloudProviderIds.Social));
    }

    [Fact]
    public void ReauthenticatingASocialAccountSignsInWithTheNetworkAgain()
    {
        StartSignedOut();
        Social.SignIn();
        WaitFor("Success:SuccessSignInWithFacebook");
        Hub.Clear();

        // Called on the general entry and not on the social controller, so the result shows that
        // the account's provider decided the route.
        Manager.AuthManager.ReauthenticateUserForSensitiveOperations();
        WaitFor("Reauthenticated:FacebookReauthenticate");
    }

    [Fact]
    public void LoadingTheSocialAccountAlreadySignedInChangesNothing()
    {
        StartSignedOut();
        Social.SignIn();
        WaitFor("Success:SuccessSignInWithFacebook");
        Hub.Clear();

        Social.LoadAccountFromFaceBook();
        WaitFor("SameSocialUser");
        Settle();
        Assert.Equal(["SameSocialUser"], Hub.Results);
    }

    [Fact]
    public void LoadingAnotherExistingSocialAccountResetsAndStartsAgainAtTheLogo()
    {
        // Another client signs in first, so the social-3 account exists in the cloud before the
        // game asks for it. The queued answer is consumed here, and the same identity is queued
        // again later for the game's own login.
        using (CloudClient device = OtherDevice())
        {
            Dialog.Enqueue(SignInDialogResult.Success("social-3"));
            Await(device.Auth.SignInWithCredentialAsync(Await(device.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!));
            device.Auth.SignOut();
        }
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        // The player has to be loaded first, or the later check that the load was undone would
        // prove nothing.
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        Hub.Clear();

        Dialog.Enqueue(SignInDialogResult.Success("social-3"));
        Social.LoadAccountFromFaceBook();
        WaitFor("ChangeScene:Logo:1");

        // The reset comes before the scene change. By then the session already belongs to the
        // social account, while the player data and the initialized flag are cleared, so the logo
        // starts from nothing.
        Assert.Equal(["Reset", "ChangeScene:Logo:1"], Hub.Results);
        Assert.True(User!.HasProvider(CloudProviderIds.Social));
        Assert.False(PlayerDataManager.Instance.IsPlayerInit);
        Assert.False(Manager.FirebaseInitialized);
    }

    [Fact]
    public void LoadingASocialAccountThatDoesNotExistYetFailsAndKeepsThePlayerSignedIn()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        string userId = User!.UserId;
        string document = PlayerServices.Cloud!.PlayerUserData!.Path;
        // The number of accounts on the server is taken before and after, so an account created by
        // the failed attempt and left behind would show.
        int accounts;
        using (var admin = new CloudAdministration(Server))
        {
            accounts = admin.ListUsers().Count;
        }
        Hub.Clear();

        Dialog.Enqueue(SignInDialogResult.Success("social-new"));
        Social.LoadAccountFromFaceBook();
        WaitFor("Error:ErrorUserNotFound");
        Settle();

        Assert.Equal(["Error:ErrorUserNotFound"], Hub.Results);
        Assert.Equal(userId, User!.UserId);
        Assert.True(PlayerDataManager.Instance.IsPlayerInit);
        // The player's document must still be the one from before, not one for the social identity
        // that was tried.
        Assert.Equal(document, PlayerServices.Cloud!.PlayerUserData!.Path);
        using (var admin = new CloudAdministration(Server))
        {
            Assert.Equal(accounts, admin.ListUsers().Count);
        }

        // The session that came back is a working one, and the next run signs it in again.
        Assert.Equal(userId, Await(Auth.ReloadUserAsync()).UserId);
        RestartGame();
        WaitFor("Success:SuccessSignInUser");
        Assert.Equal(userId, User!.UserId);
    }
}
