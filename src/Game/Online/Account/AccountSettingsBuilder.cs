/*
 * Creates the account options in code and wires their buttons to AccountSettings. Register hooks
 * Attach into the settings window's builder, which then runs it with the window's settings, page
 * and root. Attach adds the AccountSettings component to the page while the page is inactive,
 * builds the options box and the panels over the window, and stores in the component the objects
 * it later shows, hides or reads. The small helpers place one row, label, button or panel each.
 * Cover, Title, Line, Input and Action come from SignInScreensBuilder through the static import.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Online.SignIn;
using static Revoduvev.Game.Online.SignIn.SignInScreensBuilder;

namespace Revoduvev.Game.Online.Account;

/// <summary>
/// Builds the account tab's links and actions: a row on the tab opens the account options over the
/// settings window (providers and their marks, loading another account, the support id, the
/// opt-outs, the maker's pages, sign-out, deletion), with the e-mail, verification and delete panels.
/// </summary>
public static class AccountSettingsBuilder
{
    /// <summary>
    /// Distance from the top of the page to the row; with a height of 104 the row fills 450 to 554,
    /// so other content on the page must keep clear of that band.
    /// </summary>
    public const float RowTop = 450f;

    /// <summary>Every settings window built from now on gets the account options, after what was registered before.</summary>
    public static void Register()
    {
        // The earlier extension is captured here and called first, so registrations chain instead
        // of replacing each other. Call this once: a second call would attach the options twice to
        // each window.
        Action<SettingsPanel, RectTransform, RectTransform>? before = SettingsPanelBuilder.AccountPageExtension;
        SettingsPanelBuilder.AccountPageExtension = (settings, page, window) =>
        {
            before?.Invoke(settings, page, window);
            Attach(settings, page, window);
        };
    }

    public static AccountSettings Attach(SettingsPanel settings, RectTransform page, RectTransform window)
    {
        // Switched off before the component is added, so that OnEnable and Start don't run while
        // its fields are still empty.
        page.gameObject.SetActive(false);
        AccountSettings account = page.gameObject.AddComponent<AccountSettings>();
        account.SettingsScript = settings;
        // The label ends at 800 (20 + 780) and the button runs from 820 to 1240, so the page must
        // be at least 1240 wide.
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect("AccountOptionsRow", page), 0f, RowTop, page.sizeDelta.x, 104f);
        MenuUi.Label(row, "AccountOptionsText", "Link sign-ins, load another account, privacy and more.", 34f, 20f, 0f, 780f, 104f);

        // The cover belongs to the window, not the page, so it lies over the whole settings
        // window. It is what gets shown and hidden; the box holds the contents.
        RectTransform cover = Cover(window, "AccountOptions", 1340f, 860f, out RectTransform box);
        Button open = MenuUi.Button(MenuUi.TopLeft(ShellUi.NewRect("AccountOptions", row), 820f, 0f, 420f, 104f), "Account options", 38f);
        open.onClick.AddListener(() =>
        {
            App.Menu.MenuFeedback.Click();
            cover.gameObject.SetActive(true);
        });
        Title(box, "ACCOUNT", -56f);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseAccountOptions", box), 1f, 1f, -60f, -56f, 84f, 84f), "X", 44f)
            .onClick.AddListener(() => cover.gameObject.SetActive(false));

        // Rows are 72 high and 80 apart, which leaves a gap of 8. Each call returns the mark, not
        // the row, for SetCheckMarksOnLinkButtons to switch.
        account.GooglePlayLinkCheckMark = ProviderRow(box, "Game services", "LinkGooglePlayAccount", 120f, account.LinkGooglePlayAccount);
        account.EmailLinkCheckMark = ProviderRow(box, "E-mail", "LinkEmailAccount", 200f, account.LinkEmailAccount);
        account.FacebookLinkCheckMark = ProviderRow(box, "Social network", "LinkFacebookAccount", 280f, account.LinkFacebookAccount);
        // Shares its place at 280 with the social network row. That works because the Apple row is
        // listed below as iOS-only and ToggleIosSpecificObjects hides it.
        account.AppleLinkCheckMark = ProviderRow(box, "Apple", "LinkAppleAccount", 280f, account.LinkAppleAccount);
        // ProviderRow returns only the mark, so the row is found by name: the button name plus
        // "Row". Renaming either side makes this lookup fail.
        account.iOSOnlyObjects.Add(box.Find("LinkAppleAccountRow")!.gameObject);

        Label(box, "Load another account", 360f);
        SmallButton(box, "LoadAccountFromEmail", "By e-mail", 600f, 360f, account.LoadAccountFromEmail);
        account.nonIOSObjects.Add(SmallButton(box, "LoadAccountFromFacebook", "By social", 900f, 360f, account.LoadAccountFromFacebook));
        Label(box, "Player id for support", 440f);
        SmallButton(box, "CopyToClipBoard", "Copy id", 600f, 440f, account.CopyToClipBoard);

        Label(box, "No personalised ads", 520f);
        Toggle gdpr = MenuUi.Switch(box, "OptOutGdpr", 420f, 524f).toggle!;
        MenuUi.Label(box, "CpraText", "Do not sell my data", 32f, 640f, 520f, 320f, 70f);
        Toggle cpra = MenuUi.Switch(box, "OptOutCpra", 980f, 524f).toggle!;
        // The listeners can be added before the saved choice is shown, because CheckAdConsent sets
        // the switches without notifying them.
        gdpr.onValueChanged.AddListener(account.ToggleGdpr);
        cpra.onValueChanged.AddListener(account.ToggleCpra);
        account.OptOutGdpr = gdpr;
        account.OptOutCpra = cpra;

        (string Name, string Caption, Action Open)[] pages =
        {
            ("ButtonSupport", "Support", account.ButtonSupport),
            ("ButtonTermsofService", "Terms", account.ButtonTermsofService),
            ("ButtonPrivacyPolicy", "Privacy", account.ButtonPrivacyPolicy),
            ("ButtonConnectSocial1", "Social", account.ButtonConnectSocial1),
            ("ButtonConnectSocial2", "Videos", account.ButtonConnectSocial2),
            ("ButtonConnectSocial3Discord", "Community", account.ButtonConnectSocial3Discord),
        };
        for (int i = 0; i < pages.Length; i++)
        {
            // Six buttons, 200 wide and 210 apart, start at 40 + i * 210: the first at 40, the
            // last at 1090, ending at 1290 inside the box's 1340. A seventh would start at 1300
            // and run over the edge.
            SmallButton(box, pages[i].Name, pages[i].Caption, 40f + (i * 210f), 610f, pages[i].Open, 200f);
        }
        // Kept in a field because SetSignOutButton shows it only to a user who isn't an anonymous
        // guest without links.
        account.SignOutGameObjectButton = SmallButton(box, "SignOut", "Sign out", 40f, 720f, account.SignOut, 380f);
        // Opens the confirmation rather than deleting. The panel is assigned to the settings
        // further down, which is early enough because the handler runs only on a tap.
        SmallButton(box, "DeleteAccount", "Delete account", 480f, 720f, settings.OpenDeleteAccountPanel, 380f);
        SmallButton(box, "ResetAch", "Reset achievements", 920f, 720f, account.ResetAch, 380f);

        RectTransform spinner = ShellUi.Anchor(ShellUi.NewRect("SpinningLoadingObject", box), 0.5f, 1f, 0f, -56f, 300f, 60f);
        ShellUi.Label(spinner, "<b>· · ·</b>", 48f).color = ShellUi.Gold;
        // Moves the spinner 460 right of the centre, beside the title, which is at the same
        // height.
        spinner.anchoredPosition = new Vector2(460f, -56f);
        spinner.gameObject.SetActive(false);
        account.SpinningLoadingObject = spinner.gameObject;

        // The name is used for the panel and, with "Close" in front, for its Cancel button. The
        // lambda picks the action from the panel once it exists.
        account.LinkEmailAccountController = BuildEmailPanel<LinkEmailAccount>(window, account, "LinkEmailAccountPanel", "LINK E-MAIL", "SignInToLinkAccount", "Link", static p => p.SignInToLinkAccount);
        account.SignInLoadAccountController = BuildEmailPanel<SignInLoadAccount>(window, account, "SignInLoadAccountPanel", "LOAD ACCOUNT", "SignInToLoadAccount", "Load", static p => p.SignInToLoadAccount);
        account.VerificationPanel = BuildVerification(window, account);
        account.SignInToDeleteAccountController = BuildDeletePrompt(window);
        // Stored on the settings, not the account tab, because the settings' own methods open and
        // close it.
        settings.DeleteAccountPanel = BuildDeleteConfirmation(window, settings, account);
        // With the fields filled, the page is switched on once and then handed back inactive;
        // whoever shows the tab activates it.
        page.gameObject.SetActive(true);
        page.gameObject.SetActive(false);
        return account;
    }

    /// <summary>A provider's row: its name, its link button and the mark that shows while it is linked.</summary>
    private static GameObject ProviderRow(RectTransform box, string provider, string buttonName, float y, Action link)
    {
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect(buttonName + "Row", box), 0f, y, box.sizeDelta.x, 72f);
        MenuUi.Label(row, "Provider", provider, 34f, 40f, 0f, 400f, 72f);
        SmallButton(row, buttonName, "Link", 600f, 0f, link);
        Text mark = MenuUi.Label(row, "LinkedMark", "<b>Linked</b>", 32f, 900f, 0f, 200f, 72f);
        mark.color = Core.ColorHelpers.FullyUpgradedColor;
        // Hidden until SetCheckMarksOnLinkButtons finds the provider linked.
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>
    /// The object's name is the text without its spaces: "Player id for support" becomes
    /// "Playeridforsupport". Changing a caption therefore renames the object too.
    /// </summary>
    private static void Label(RectTransform box, string text, float y) => MenuUi.Label(box, text.Replace(" ", "", StringComparison.Ordinal), text, 34f, 40f, y, 540f, 72f);

    /// <summary>
    /// Returns the button's object so that callers can keep it and hide it later; most ignore it.
    /// </summary>
    private static GameObject SmallButton(RectTransform parent, string name, string caption, float x, float y, Action action, float w = 280f)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(name, parent), x, y, w, 72f);
        MenuUi.Button(rt, caption, 30f).onClick.AddListener(action);
        return rt.gameObject;
    }

    /// <summary>An e-mail panel: its two inputs, its message line, its action and Cancel.</summary>
    private static T BuildEmailPanel<T>(Transform parent, AccountSettings account, string name, string title, string actionName, string caption, Func<T, Action> action)
        where T : EmailAccountPanel
    {
        // The panel component sits on the cover, so showing or hiding its object takes the whole
        // dialog with it.
        RectTransform cover = Cover(parent, name, 1100f, 700f, out RectTransform box);
        Title(box, title);
        T panel = cover.gameObject.AddComponent<T>();
        // Links the panel back to the tab that owns it.
        panel.AccountPanel = account;
        panel.EmailAccount = Input(box, "EmailAccount", "E-mail address", -190f, InputField.ContentType.EmailAddress);
        panel.PasswordInput = Input(box, "PasswordInput", "Password", -310f, InputField.ContentType.Password);
        panel.Message = Line(box, "Message", "", -420f, 80f, 34f);
        panel.Message.color = MessageColor;
        // The action is looked up here, after the component was added, since a method can't be
        // bound to a panel that doesn't exist yet.
        Action(box, actionName, caption, -260f, 60f, 480f, gold: true).onClick.AddListener(action(panel));
        Action(box, "Close" + name, "Cancel", 260f, 60f, 480f).onClick.AddListener(panel.ClosePanel);
        return panel;
    }

    /// <summary>
    /// Has only text and two buttons; Verify takes the address and password from the link panel's
    /// inputs.
    /// </summary>
    private static GameObject BuildVerification(Transform parent, AccountSettings account)
    {
        RectTransform cover = Cover(parent, "VerificationPanel", 1100f, 560f, out RectTransform box);
        Title(box, "VERIFY E-MAIL");
        Line(box, "Text", "A verification e-mail is on its way.\nOpen its link, then press Verify.", -200f, 160f, 36f).overflowMode = TextOverflowModes.Overflow;
        Action(box, "TapToVerifyAccount", "Verify", -260f, 60f, 480f, gold: true).onClick.AddListener(account.TapToVerifyAccount);
        Action(box, "CloseVerificationPanel", "Close", 260f, 60f, 480f).onClick.AddListener(account.CloseVerificationPanel);
        return cover.gameObject;
    }

    private static GameObject BuildDeleteConfirmation(Transform parent, SettingsPanel settings, AccountSettings account)
    {
        RectTransform cover = Cover(parent, "DeleteAccountPanel", 1000f, 480f, out RectTransform box);
        Title(box, "DELETE ACCOUNT");
        Line(box, "Question", "Delete this account and all its progress?\nThis cannot be undone.", -190f, 140f, 36f).overflowMode = TextOverflowModes.Overflow;
        Action(box, "DeleteUser", "Delete", -230f, 60f, 400f, gold: true).onClick.AddListener(() =>
        {
            // The question closes first, so it no longer covers the options box, where DeleteUser
            // shows the spinner.
            cover.gameObject.SetActive(false);
            account.DeleteUser();
        });
        Action(box, "CloseDeleteAccountPanel", "Cancel", 230f, 60f, 400f).onClick.AddListener(settings.CloseDeleteAccountPanel);
        return cover.gameObject;
    }
}
