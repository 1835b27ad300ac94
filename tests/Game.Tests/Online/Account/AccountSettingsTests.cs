/*
 * Tests the account settings tab and its e-mail linking panel, with the widgets wired by hand
 * instead of loaded from a scene. Tab builds both objects inactive, and each test decides when to
 * enable the tab, because enabling subscribes it to the static events of
 * FirebaseCommunicationManager and disabling unsubscribes it. The tests then raise those events or
 * call the panel's methods and read the result from the widgets or the alert log.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.Account;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online.Account;

public sealed class AccountSettingsTests : OnlineTestBase
{
    private static AccountSettings Tab(out LinkEmailAccount link)
    {
        var page = new GameObject("AccountPage");
        // Kept inactive while the fields are assigned, so that the tab does not start up with half
        // of its references missing.
        page.SetActive(false);
        AccountSettings tab = page.AddComponent<AccountSettings>();
        link = new GameObject("LinkEmailAccountPanel").AddComponent<LinkEmailAccount>();
        link.EmailAccount = new GameObject("EmailAccount").AddComponent<InputField>();
        link.PasswordInput = new GameObject("PasswordInput").AddComponent<InputField>();
        link.Message = new GameObject("Message").AddComponent<Text>();
        // The panel and the tab refer to each other, so both links have to be set.
        link.AccountPanel = tab;
        link.gameObject.SetActive(false);
        tab.LinkEmailAccountController = link;
        tab.SignOutGameObjectButton = new GameObject("SignOut");
        tab.EmailLinkCheckMark = new GameObject("EmailLinkCheckMark");
        return tab;
    }

    /// <summary>
    /// The second row has a password and the first has none, yet both report the address, which
    /// shows that the address is checked first. A null message means that no problem was found.
    /// </summary>
    [Theory]
    [InlineData("player.example.org", "", EmailPanelCheck.InvalidEmail)]
    [InlineData("player.example.org", "secret", EmailPanelCheck.InvalidEmail)]
    [InlineData("player@example.org", "", EmailPanelCheck.MissingPassword)]
    [InlineData("player@example.org", "secret", null)]
    public void The_email_panels_check_the_address_before_the_password(string email, string password, string? message)
    {
        Assert.Equal(message, EmailPanelCheck.Problem(email, password));

        Tab(out LinkEmailAccount link);
        link.EmailAccount!.text = email;
        link.PasswordInput!.text = password;
        // Only the failing inputs are submitted, since those stop at the message; a valid pair
        // would go on to an actual sign-in.
        if (message != null)
        {
            link.SignInToLinkAccount();
            Assert.Equal(message, link.Message!.text);
        }
    }

    [Fact]
    public void A_guest_without_links_has_no_sign_out_and_gets_it_once_e_mail_is_linked_and_the_tab_starts_again()
    {
        StartSignedOut();
        Task<CloudUser> guest = Auth.SignInAnonymouslyAsync();
        // Waits for the user as well as the task, because the tab reads the account state when it
        // starts.
        WaitUntil(() => guest.IsCompleted && User != null, "the guest");
        AccountSettings tab = Tab(out LinkEmailAccount link);
        tab.gameObject.SetActive(true);
        Step();
        Assert.False(tab.SignOutGameObjectButton!.activeSelf);
        Assert.False(tab.EmailLinkCheckMark!.activeSelf);

        // The flag is set directly, without going through linking, which is enough for
        // LinkEmailAccount to raise its alert and leave the panel closed.
        Manager.IsEmailLinked = true;
        tab.LinkEmailAccount();
        Assert.False(link.gameObject.activeSelf);
        Assert.Single(Logged("ALERT: Email is already linked!"));

        tab.gameObject.SetActive(false);
        tab.gameObject.SetActive(true);
        // The engine calls Start only once for a component, so enabling the tab again does not
        // repeat it, and the test calls it by hand to refresh the button and the check mark.
        tab.Start();
        Assert.True(tab.SignOutGameObjectButton.activeSelf);
        Assert.True(tab.EmailLinkCheckMark.activeSelf);
    }

    [Fact]
    public void Enabling_the_tab_again_and_again_leaves_one_subscription_per_event()
    {
        AccountSettings tab = Tab(out _);
        // Two full rounds of enabling and disabling come before the last enabling, so a
        // subscription that was not removed would multiply the alerts counted below.
        for (int i = 0; i < 2; i++)
        {
            tab.gameObject.SetActive(true);
            tab.gameObject.SetActive(false);
        }
        tab.gameObject.SetActive(true);

        FirebaseCommunicationManager.RaiseOnLoadSameUserApple();
        FirebaseCommunicationManager.RaiseOnLoadSameUserFacebook();
        FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.CreditionalIsUsedByOtherAccount);
        tab.gameObject.SetActive(false);
        // Raised while the tab is disabled, so it must add nothing: the two expected alerts are
        // one from Apple and one from Facebook, which share the same text.
        FirebaseCommunicationManager.RaiseOnLoadSameUserApple();

        Assert.Equal(2, Logged("ALERT: You are trying to load the same user!!!").Length);
        Assert.Single(Logged("ALERT: Oops! This user is already linked to another account."));
    }

    [Fact]
    public void An_auth_error_puts_its_message_into_the_panels_and_stops_the_spinner()
    {
        AccountSettings tab = Tab(out LinkEmailAccount link);
        // Tab leaves the spinner unset, so this test supplies one; it starts active, which makes
        // the later check meaningful.
        tab.SpinningLoadingObject = new GameObject("Spinner");
        tab.gameObject.SetActive(true);

        FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.ErrorInvalidPassword);

        Assert.Equal("Password is not valid", link.Message!.text);
        Assert.False(tab.SpinningLoadingObject.activeSelf);
    }
}
