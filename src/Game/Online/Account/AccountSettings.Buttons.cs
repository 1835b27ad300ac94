/*
 * Turns taps in the account options into work: opening a panel or page, passing a request to the
 * cloud's auth manager or the user manager, or acting on the spot. Requests that wait for the
 * cloud turn the spinner on and return at once. Their answers arrive as cloud-hub events, heard
 * only while the tab is enabled, and those handlers stop the spinner and move the panels on.
 * Signing out and deleting the account also remove both local saves, the endless one and the
 * other.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online.Account;

// The tab's buttons.
public sealed partial class AccountSettings
{
    /// <summary>
    /// These are names that LinkSettings.Open is given to find a page, not addresses, so a changed
    /// value must match what it knows.
    /// </summary>
    public const string SupportPage = "Support";
    public const string SocialPage = "SocialNetwork";
    public const string VideoPage = "VideoChannel";
    public const string CommunityPage = "Community";
    public const string TermsPage = "TermsOfService";
    public const string PrivacyPage = "PrivacyPolicy";

    public void LinkGooglePlayAccount()
    {
        MenuFeedback.Click();
        FirebaseManager? cloud = Cloud;
        // A missing cloud manager ends here too, with the same alert, so the spinner starts only
        // when the request can be sent.
        if (cloud == null || !cloud.IsPlayServicesExistOnPhone)
        {
            MenuFeedback.Alert("Google Play Services is not instaled on phone", 4f);
            return;
        }
        ShowSpinner(true);
        cloud.AuthManager.LinkWithGooglePlay();
    }

    public void LinkEmailAccount()
    {
        MenuFeedback.Click();
        FirebaseManager? cloud = Cloud;
        if (cloud != null && cloud.IsEmailLinked)
        {
            MenuFeedback.Alert("Email is already linked!", 4f);
            return;
        }
        // No spinner yet: this only opens the panel, and the request starts from the panel's own
        // Link button.
        SignInUi.Show(LinkEmailAccountController, true);
    }

    public void LinkFacebookAccount()
    {
        MenuFeedback.Click();
        FirebaseManager? cloud = Cloud;
        // The flag is set by HandleAuthSucces after a successful link, so a second tap stops here
        // before a request is made.
        if (cloud != null && cloud.IsFacebookLinked)
        {
            MenuFeedback.Alert("Facebook is already linked!", 4f);
            return;
        }
        ShowSpinner(true);
        SignInUi.Accounts?.LinkWithFacebook();
    }

    public void LinkAppleAccount()
    {
        MenuFeedback.Click();
        FirebaseManager? cloud = Cloud;
        if (cloud != null && cloud.isAppleLinked)
        {
            MenuFeedback.Alert("Apple is already linked!", 2f);
            return;
        }
        ShowSpinner(true);
        SignInUi.Accounts?.LinkWithApple();
    }

    public void TapToVerifyAccount()
    {
        MenuFeedback.Click();
        ShowSpinner(true);
        LinkEmailAccount? panel = LinkEmailAccountController;
        // The verification panel has no inputs of its own, so the address and password are read
        // from the link panel, which must still hold what the player typed.
        SignInUi.Accounts?.ConfirmEmailAdress(SignInUi.Read(panel != null ? panel.EmailAccount : null), SignInUi.Read(panel != null ? panel.PasswordInput : null));
    }

    public void LoadAccountFromEmail()
    {
        MenuFeedback.Click();
        SignInUi.Show(SignInLoadAccountController, true);
    }

    public void LoadAccountFromFacebook()
    {
        MenuFeedback.Click();
        ShowSpinner(true);
        SignInUi.Accounts?.FacebookController.LoadAccountFromFaceBook();
    }

    /// <summary>Apple sign-in is not on this platform; its controller does nothing here.</summary>
    public void LoadAccountFromApple()
    {
        MenuFeedback.Click();
        AppleAuthController apple = AppleAuthController.Instance;
        if (apple != null)
        {
            apple.LoadAccountFromApple();
        }
    }

    public void CopyToClipBoard()
    {
        MenuFeedback.Click();
        FirebaseManager? cloud = Cloud;
        // No cloud manager, no signed-in user and an empty id all end in the same alert, with the
        // clipboard left untouched.
        string? uid = cloud != null ? cloud.CurrentUser?.UserId : null;
        if (string.IsNullOrEmpty(uid))
        {
            MenuFeedback.Alert("Error: UID is missing!", 4f);
            return;
        }
        App.ShellServices.Machine.CopyToClipboard(uid);
        MenuFeedback.Alert("Copied Support UID to Clipboard.", 4f);
    }

    /// <summary>
    /// On means opted out, and the value is passed on unchanged. CheckAdConsent presets the switch
    /// without notifying, so opening the tab doesn't come through here.
    /// </summary>
    public void ToggleGdpr(bool isOn)
    {
        Shop.AdController ads = Shop.AdController.Instance;
        if (ads != null)
        {
            ads.OptOutGDPR(isOn);
        }
        MenuFeedback.Click();
    }

    public void ToggleCpra(bool isOn)
    {
        Shop.AdController ads = Shop.AdController.Instance;
        if (ads != null)
        {
            ads.OptOutCPRA(isOn);
        }
        MenuFeedback.Click();
    }

    public void ButtonReportBug() => OpenPage(SupportPage);

    public void ButtonSupport() => OpenPage(SupportPage);

    public void ButtonConnectSocial1() => OpenPage(SocialPage);

    public void ButtonConnectSocial2() => OpenPage(VideoPage);

    public void ButtonConnectSocial3Discord() => OpenPage(CommunityPage);

    public void ButtonTermsofService() => OpenPage(TermsPage);

    public void ButtonPrivacyPolicy() => OpenPage(PrivacyPage);

    /// <summary>
    /// The shared path of the page buttons; two of them, bug report and support, lead to the same
    /// page.
    /// </summary>
    private static void OpenPage(string name)
    {
        MenuFeedback.Click();
        LinkSettings.Open(name);
    }

    /// <summary>
    /// Works without a cloud manager as well: the saves and flying platform preferences are still
    /// cleared and the Logo scene still requested; only the cloud sign-out and its flag are
    /// skipped.
    /// </summary>
    public void SignOut()
    {
        SaveSystemController.DeleteSaved(endless: false);
        SaveSystemController.DeleteSaved(endless: true);
        MenuFeedback.Click();
        HideSettings();
        FirebaseManager? cloud = Cloud;
        if (cloud != null)
        {
            cloud.AuthManager.SignOutUser();
            cloud.IsResetOrDeletedAccount = true;
        }
        Core.GameCommunicationManager.RaiseChangeScene(App.SceneNames.Logo, 1f);
        Engine.Storage.PlayerPrefs.SetInt("flyingPlatformSkin", 0);
        Engine.Storage.PlayerPrefs.DeleteKey("FlyingPlatformTimeLine");
    }

    /// <summary>
    /// Only starts the deletion. Both saves go at once, without waiting for the answer; closing the
    /// settings and changing scene are left to HandleDeleteAccount, which runs when the cloud
    /// reports success.
    /// </summary>
    public void DeleteUser()
    {
        MenuFeedback.Click();
        ShowSpinner(true);
        SaveSystemController.DeleteSaved(endless: false);
        SaveSystemController.DeleteSaved(endless: true);
        FirebaseManager? cloud = Cloud;
        if (cloud != null)
        {
            cloud.AuthManager.DeleteUser(cloud.CurrentUser);
        }
    }

    /// <summary>
    /// Closes the link panel as well, since OpenVerifyAccountPanel leaves it open when it shows the
    /// verification panel.
    /// </summary>
    public void CloseVerificationPanel()
    {
        MenuFeedback.Click();
        SignInUi.Show(LinkEmailAccountController, false);
        SignInUi.Show(VerificationPanel, false);
    }

    /// <summary>No sound: the game services' achievements all go back to no progress.</summary>
    public void ResetAch() => Progression.PlatformAchievements.Achievements.IfPresent(a => a.ResetAllAchievements());

    /// <summary>
    /// Shared by SignOut and HandleDeleteAccount; does nothing when the settings script or its
    /// window isn't set.
    /// </summary>
    private void HideSettings()
    {
        if (SettingsScript != null && SettingsScript.settings != null)
        {
            SettingsScript.settings.SetActive(false);
        }
    }
}
