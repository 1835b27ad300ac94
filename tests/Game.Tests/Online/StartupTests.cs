/*
 * Runs the game's start-up against the local cloud and checks who ends up signed in, which results
 * are raised and whether the player's data is loaded. On a successful start the sign-in leads to
 * SetReferences and then to PlayerLoaded, while an unverified address or a missing game service
 * ends the path earlier. Other tests repeat the start, reset it, or make the cloud fail to open.
 * They watch the handlers, the link flags and the initialized state, which must neither pile up
 * nor survive a reset.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Online;

/// <summary>
/// The hub's Results list leaves out SetReferences and PlayerLoaded, so those two are counted
/// separately.
/// </summary>
public sealed class StartupTests : OnlineTestBase
{
    [Fact]
    public void ANewPlayerIsSignedInSilentlyThroughTheGameServicesAndAReturningOneIsReloaded()
    {
        StartUp();
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit, "the player's load");

        Assert.Empty(Dialog.Shown);
        Assert.Equal(["Initialized:True", "Success:SuccesSignInGooglePlayUser"], Hub.Results);
        Assert.Equal(1, Hub.Count("SetReferences"));
        Assert.Equal(1, Hub.Count("PlayerLoaded"));
        string userId = User!.UserId;
        Assert.Equal("PlayerData_v2/" + userId, PlayerServices.Cloud!.PlayerUserData!.Path);
        // The first flag belongs to the game services, the second to the e-mail password and the
        // third to the social network, as the link-flag test below also shows.
        Assert.Equal((true, false, false, false), LinkFlags);
        Assert.True(Manager.IsPlayServicesExistOnPhone);
        Assert.Single(File.ReadAllLines(Path.Combine(Application.persistentDataPath, "analytics.jsonl")), l => l.Contains("af_login", StringComparison.Ordinal));

        // A second "FirebaseDatabaseSetReferences" for the same sign-in loads nothing again.
        FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(userId);
        Settle();
        Assert.Equal(1, Hub.Count("PlayerLoaded"));

        RestartGame();
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit, "the returning player's load");

        Assert.Equal(userId, User!.UserId);
        // A returning player is recognised from the stored session, so the result differs from the
        // first start's and no game-services sign-in is reported.
        Assert.Equal(["Success:SuccessSignInUser"], Hub.Results);
        Assert.Empty(Dialog.Shown);
    }

    [Fact]
    public void WithoutTheGameServicesTheProviderPickerIsAskedForAndNobodyIsSignedIn()
    {
        // The silent sign-in takes this answer. Its failure is what turns the initialized result
        // to False and marks the game services as missing.
        Dialog.Enqueue(SignInDialogResult.Failed("no game services"));
        StartUp();
        WaitFor("Initialized:False");
        Settle();

        Assert.Null(User);
        Assert.False(Manager.IsPlayServicesExistOnPhone);
        Assert.Equal(["Initialized:False"], Hub.Results);
    }

    [Fact]
    public void AfterASignOutTheNextStartMakesNoSilentSignIn()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);

        Manager.IsResetOrDeletedAccount = true;
        Manager.AuthManager.SignOutUser();
        Assert.Null(User);
        Assert.False(Manager.FirebaseInitialized);
        Assert.False(Manager.AuthManager.UserIsLoaded);
        Assert.False(PlayerDataManager.Instance.IsPlayerInit);
        Assert.Equal((false, false, false, false), LinkFlags);

        // The first start's results are dropped, so the list below covers the second start alone.
        // There Initialized:True must stand without the sign-in success that followed it the first
        // time.
        Hub.Clear();
        FirebaseCommunicationManager.RaiseInitFirebase();
        WaitFor("Initialized:True");
        Settle();
        Assert.Null(User);
        Assert.Equal(["Initialized:True"], Hub.Results);
    }

    [Fact]
    public void AStartAtEveryLogoWithoutAResetHandlesEachResultOnce()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        FirebaseCommunicationManager.RaiseInitFirebase();
        FirebaseCommunicationManager.RaiseInitFirebase();
        WaitUntil(() => Hub.Count("Success:SuccessSignInUser") == 2);

        // Three starts have run by now. If each had added its handlers again, the single raise
        // below would log its line three times.
        Debug.ClearRecent();
        FirebaseCommunicationManager.RaiseOnUpdateLinkStatusBasedOnProviders([]);
        Assert.Single(Logged("No providers linked with the current account."));

        // A reset takes the handlers away, including during its own raise.
        FirebaseCommunicationManager.RaiseOnFirebaseReset();
        // A handler still attached would turn the second flag on and give (false, true, false,
        // false).
        FirebaseCommunicationManager.RaiseOnUpdateLinkStatusBasedOnProviders([CloudProviderIds.Password]);
        Assert.Equal((false, false, false, false), LinkFlags);
    }

    [Fact]
    public void LinkFlagListsSetEveryFlagAndAnEmptyListKeepsThem()
    {
        StartUp();
        // A list with entries replaces all flags and does not add to them: the later password list
        // also turns off the two set here. An empty or null list leaves the flags alone.
        Manager.UpdateLinkStatusBasedOnProviders([CloudProviderIds.Social, CloudProviderIds.GameServices]);
        Assert.Equal((true, false, true, false), LinkFlags);

        Manager.UpdateLinkStatusBasedOnProviders([]);
        Manager.UpdateLinkStatusBasedOnProviders(null);
        Assert.Equal((true, false, true, false), LinkFlags);

        Manager.UpdateLinkStatusBasedOnProviders([CloudProviderIds.Password]);
        Assert.Equal((false, true, false, false), LinkFlags);
    }

    [Fact]
    public void AReturningEmailPlayerWhoseAddressIsNotVerifiedIsToldSoAndNotLoaded()
    {
        // The client is closed without signing out, so the game's start finds its session and
        // treats the player as a returning one.
        using (CloudClient device = NewClient())
        {
            Await(device.Auth.CreateUserWithEmailAndPasswordAsync("late@example.com", "secret-1"));
        }
        StartUp();
        WaitFor("Error:EmailIsNotVerifiedOnStartGame");
        Settle();

        // Without SetReferences the load is not triggered, which is how the unverified player
        // stays out.
        Assert.Equal(0, Hub.Count("SetReferences"));
        Assert.False(PlayerDataManager.Instance.IsPlayerInit);
    }

    [Fact]
    public void AReloadOfADisabledAccountReportsItAsDisabled()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        using (var admin = new CloudAdministration(Server))
        {
            // The account is disabled on the server while the game still holds its session, so the
            // game learns of it when CheckUser reloads the user.
            admin.SetUserDisabled(User!.UserId, true);
        }
        Hub.Clear();

        Manager.CheckUser();
        WaitFor("Error:EmailAccountDisabled");
    }

    [Fact]
    public void ACloudThatCannotBeOpenedStopsTheStartUpWithAnError()
    {
        // The objects are made by hand because CreateClient has to be replaced before the start-up
        // is raised.
        new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        Manager = new GameObject("FirebaseManager").AddComponent<Revoduvev.Game.Online.FirebaseManager>();
        Manager.CreateClient = () => throw new IOException("disk gone");
        Step();
        FirebaseCommunicationManager.RaiseInitFirebase();
        // The check completes as a task, and the further step lets the game loop act on its result
        // before the state is read.
        WaitUntil(() => Manager.DependencyCheck!.IsCompleted);
        Step();

        Assert.False(Manager.FirebaseInitialized);
        Assert.NotEqual(Revoduvev.Game.Online.DependencyStatus.Available, Manager.dependencyStatus);
        Assert.NotEmpty(Logged("Could not resolve all cloud dependencies"));
        // Nothing may be raised at all, not even a failed initialization.
        Assert.Empty(Hub.Events);
    }
}
