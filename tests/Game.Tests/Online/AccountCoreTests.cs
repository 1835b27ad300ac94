/*
 * Runs the account flows of FirebaseUserManager against a cloud server held in the test: sign-in,
 * linking and deletion for guests, e-mail, social and game services accounts. Calls return before
 * their work is done, so a test starts an action, waits for the named event in Hub and then checks
 * the user, the link flags or the server. Hub.Clear separates the events of the preparation from
 * those under test. Clock.Advance makes a sign-in too old for deletion without any real waiting.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Online;

public sealed class AccountCoreTests : OnlineTestBase
{
    /// <summary>
    /// Asks the server through a separate administration client, so the answer does not depend on
    /// what the game's own client believes about its user.
    /// </summary>
    private bool UserExists(string userId)
    {
        using var admin = new CloudAdministration(Server);
        return admin.ListUsers().Any(u => u.UserId == userId);
    }

    [Fact]
    public void DeletingAnEmailAccountLongAfterItsSignInAsksForThePasswordFirst()
    {
        MakeVerifiedEmailAccount("leaving@example.com", "secret-1");
        StartSignedOut();
        Manager.AuthManager.EmailController.CheckAndSignInWithEmail("leaving@example.com", "secret-1");
        WaitFor("Success:SuccessSignInUser");
        // The success event alone is not enough; the player data must also be ready before the
        // deletion begins.
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit);
        string userId = User!.UserId;
        Hub.Clear();

        // Ten minutes are enough for the sign-in to count as old, so DeleteUser asks for the
        // password and leaves the account in place.
        Clock.Advance(TimeSpan.FromMinutes(10));
        Manager.AuthManager.DeleteUser(User);
        WaitFor("DeleteNeedsPassword:leaving@example.com");
        Assert.True(UserExists(userId));
        Assert.Equal(userId, User!.UserId);

        // This one call signs in again and also carries out the deletion, so no second DeleteUser
        // is needed.
        Manager.AuthManager.EmailController.SignInPasswordForDeleteAccount("leaving@example.com", "secret-1");
        WaitFor("Deleted");
        Assert.Null(User);
        Assert.False(UserExists(userId));
    }

    [Fact]
    public void DeletingASocialAccountLongAfterItsSignInSignsInWithTheNetworkFirst()
    {
        StartSignedOut();
        Manager.AuthManager.SignInWithFacebook();
        WaitFor("Success:SuccessSignInWithFacebook");
        Hub.Clear();

        Clock.Advance(TimeSpan.FromMinutes(10));
        // With an old sign-in this call only signs in with the network again; the account is
        // deleted by the second call, which finds the sign-in fresh.
        Manager.AuthManager.DeleteUser(User);
        WaitFor("Success:SuccessSignFacebookToDeleteAccount");

        // The account settings delete right after that fresh sign-in.
        Manager.AuthManager.DeleteUser(User);
        WaitFor("Deleted");
        Assert.Null(User);
    }

    [Fact]
    public void AGameServicesAccountThatNeedsARecentSignInIsNotDeletedAndNothingIsRaised()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        string userId = User!.UserId;
        Hub.Clear();

        Clock.Advance(TimeSpan.FromMinutes(10));
        Manager.AuthManager.DeleteUser(User);
        // Nothing is expected here, so there is no event to wait for; pending work gets its chance
        // to finish before the empty list is checked.
        Settle();
        Assert.Empty(Hub.Results);
        Assert.True(UserExists(userId));

        // A null user is ignored silently in the same way.
        Manager.AuthManager.DeleteUser(null);
        Settle();
        Assert.Empty(Hub.Results);
    }

    /// <summary>
    /// Each row holds the provider key and then the expected flags for game services, e-mail and
    /// social, in the order of the test's parameters.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Providers => new()
    {
        { "guest", false, false, false },
        { "gameservices", true, false, false },
        { "social", false, false, true },
        { "social-with-address", false, false, true },
        { "email", false, true, false },
        { "guest+social", false, false, true },
    };

    [Theory]
    [MemberData(nameof(Providers))]
    public void TheLinkFlagsFollowTheAccountsProvidersAfterEachSignIn(string provider, bool gamesPlatform, bool email, bool social)
    {
        if (provider == "email")
        {
            MakeVerifiedEmailAccount("player@example.com", "secret-1");
        }
        // The game services account signs in by itself during StartUp, which is why the switch
        // below has no case for it. The other providers need a start with nobody signed in.
        if (provider == "gameservices")
        {
            StartUp();
        }
        else
        {
            StartSignedOut();
        }
        FirebaseUserManager accounts = Manager.AuthManager;
        switch (provider)
        {
            case "guest":
                accounts.SignInWithGuestMode();
                break;
            case "social":
                accounts.SignInWithFacebook();
                break;
            case "social-with-address":
                // The dialog's answer is queued before the sign-in that uses it; this one carries
                // an e-mail address, which must not set the e-mail flag.
                Dialog.Enqueue(SignInDialogResult.Success("social-2", "social@example.com"));
                accounts.SignInWithFacebook();
                break;
            case "email":
                accounts.EmailController.CheckAndSignInWithEmail("player@example.com", "secret-1");
                break;
            case "guest+social":
                accounts.SignInWithGuestMode();
                // The guest must be signed in before linking, since linking adds a provider to the
                // current user.
                WaitFor("Success:SuccessSignGuestFirebase");
                accounts.LinkWithFacebook();
                WaitFor("Success:SuccessLinkWithFacebook");
                break;
        }
        WaitUntil(() => Hub.Results.Any(e => e.StartsWith("Success:", StringComparison.Ordinal)), "a sign-in");
        Settle();

        // The fourth flag is expected to stay false in every row.
        Assert.Equal((gamesPlatform, email, social, false), LinkFlags);
        Assert.DoesNotContain(Hub.Results, e => e.StartsWith("Error:", StringComparison.Ordinal));
    }

    [Fact]
    public void LinkingTheGameServicesIdentityOfAnotherAccountIsRefused()
    {
        // Start-up creates the account that owns the game services identity. The guest who signs
        // in afterwards is a different user, so linking the same identity must fail and leave the
        // guest without that provider.
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        Manager.AuthManager.SignOutUser();
        Manager.AuthManager.SignInWithGuestMode();
        WaitFor("Success:SuccessSignGuestFirebase");
        Hub.Clear();

        Manager.AuthManager.LinkWithGooglePlay();
        WaitFor("Error:CreditionalIsUsedByOtherAccount");
        Assert.False(User!.HasProvider(CloudProviderIds.GameServices));
    }

    [Fact]
    public void AFailedGuestSignInIsAnError()
    {
        StartSignedOut();
        // Set after the start, so that the failure hits the guest sign-in and is not used up
        // earlier.
        Manager.app!.Faults.FailNext(CloudService.Auth);

        Manager.AuthManager.SignInWithGuestMode();
        WaitFor("Error:EmailUnknownError");
        Settle();
        // Compares the whole list, so a second error or a late success would also fail the test.
        Assert.Equal(["Error:EmailUnknownError"], Hub.Results);
        Assert.Null(User);
    }

    [Fact]
    public void TheGameServicesSignInDoesNothingForASignedInPlayerOrAnEmptyCode()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        // Start-up has already used the silent sign-in, so its record is cleared; any later entry
        // would come from the two calls below.
        Dialog.Silent.Clear();
        Hub.Clear();

        Manager.AuthManager.GooglePlayController.SignInWithGooglePlayGames();
        Manager.AuthManager.GooglePlayController.CreateGooglePlayUser("");
        Settle();
        Assert.Empty(Dialog.Silent);
        Assert.Empty(Hub.Results);
    }

    [Fact]
    public void CheckLinkedAccountsWithNobodySignedInOnlyLogs()
    {
        StartSignedOut();
        Manager.AuthManager.CheckLinkedAccounts();
        Settle();
        Assert.Empty(Hub.Results);
        Assert.NotEmpty(Logged("No user is currently logged in."));
    }

    [Fact]
    public void AppleSignInIsNotOfferedHereAndLinkingSaysSo()
    {
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        var apple = new GameObject("AppleAuthController").AddComponent<AppleAuthController>();
        Hub.Clear();

        // Without Apple support the manager's calls, the sign-in and the account loading raise no
        // event. Only LinkWithApple on the controller itself reports an error, so that step comes
        // after the check for an empty list.
        Assert.False(AppleAuthController.IsSignInSupported);
        Manager.AuthManager.SignInWithApple();
        apple.SignIn(true);
        apple.LoadAccountFromApple();
        Manager.AuthManager.LinkWithApple();
        Settle();
        Assert.Empty(Hub.Results);

        apple.LinkWithApple();
        Assert.Equal(["Error:ApplePlatformNotSupported"], Hub.Results);
        // Starts as null so that a callback that is never called fails the check, since
        // Assert.False does not accept null.
        bool? authorised = null;
        apple.CheckIsUserIdAuthorized(answer => authorised = answer);
        Assert.False(authorised);
    }
}
