/*
 * Builds the individual sign-in panels for Build, and the deletion prompt for other callers in the
 * assembly too. The usual path is to get a hidden cover and box from Cover, add the controller to
 * the cover, fill its fields with the new widgets, and then call InitializeButtonListeners. That
 * order matters, because wiring happens once and skips buttons that are still null. The deletion
 * prompt is wired by its own Awake instead, and the disabled-account notice has no controller at
 * all.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Online.SignIn;

// The panels of the sign-in screens.
public static partial class SignInScreensBuilder
{
    private static SelectProviderToLoginUIController BuildPicker(Transform parent)
    {
        RectTransform cover = Cover(parent, "SelectProviderPanel", 900f, 800f, out RectTransform box);
        Title(box, "WELCOME");
        Line(box, "Subtitle", "Choose how to sign in. Your progress is kept in the cloud.", -150f, 100f, 34f).color = MenuUi.TextDim;
        var picker = cover.gameObject.AddComponent<SelectProviderToLoginUIController>();
        // The controller sits on the very object it shows and hides, so hiding the picker also
        // deactivates the controller.
        picker.SelectAvailableProvidersToLoginPanel = cover.gameObject;
        // A column that closes up around the buttons shown (game services and Apple come and go).
        RectTransform column = ShellUi.Anchor(ShellUi.NewRect("Providers", box), 0.5f, 1f, 0f, -500f, 640f, 540f);
        VerticalLayoutGroup layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 22f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With control and expansion off, the layout only positions the buttons and each keeps its
        // own 640 by 110 size. Inactive buttons take no room: four shown need 4 * 110 + 3 * 22 =
        // 506 units, within the column's 540, while three need 374.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        (string name, string caption)[] rows =
        {
            ("GamesPlatformButton", "Game services"), ("AppleButton", "Apple"), ("EmailButton", "E-mail"),
            ("SocialButton", "Social account"), ("GuestButton", "Play as guest"),
        };
        var buttons = new Button[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            RectTransform rt = ShellUi.NewRect(rows[i].name, column);
            rt.sizeDelta = new Vector2(640f, 110f);
            buttons[i] = MenuUi.Button(rt, rows[i].caption, 44f, gold: i == 0);
        }
        // The indexes follow the order of rows above. Reordering or inserting a row means changing
        // these too, or a caption will start the wrong provider.
        picker.SelectGooglePlayProviderButton = buttons[0];
        picker.SelectAppleProviderButton = buttons[1];
        picker.SelectEmailProviderButton = buttons[2];
        picker.SelectFacebookProviderButton = buttons[3];
        picker.SelectAnonymousProviderButton = buttons[4];
        // The cover is inactive, so Awake has not run yet. Wiring here, after the buttons are
        // assigned, sets the wired flag, and the later Awake does nothing.
        picker.InitializeButtonListeners();
        return picker;
    }

    private static SignInWithEmailUIController BuildEmailPanel(Transform parent)
    {
        RectTransform cover = Cover(parent, "SignInWithEmailPanel", 1100f, 860f, out RectTransform box);
        var panel = cover.gameObject.AddComponent<SignInWithEmailUIController>();
        panel.SignInWithEmailPanel = cover.gameObject;
        panel.HeadingText = Title(box, "SIGN IN WITH E-MAIL");
        Line(box, "Hint", "A new address makes a new account.", -150f, 60f, 32f).color = MenuUi.TextDim;
        panel.EmailInputField = Input(box, "EmailInputField", "E-mail address", -250f, InputField.ContentType.EmailAddress);
        panel.PasswordInputField = Input(box, "PasswordInputField", "Password", -370f, InputField.ContentType.Password);
        panel.MessageText = Line(box, "MessageText", "", -480f, 110f, 34f);
        // Line sets the light text colour, so the message colour has to be applied after it.
        panel.MessageText.color = MessageColor;
        panel.SignInButton = Action(box, "SignInButton", "Sign in", 0f, 180f, 560f, gold: true);
        // The true argument includes inactive objects; without it the search would miss the
        // caption, since the whole cover is hidden at this point.
        panel.ButtonText = panel.SignInButton.GetComponentInChildren<Text>(true);
        panel.ResetPasswordButton = Action(box, "ResetPasswordButton", "Reset password", 0f, 60f, 560f);
        // Starts hidden, though its listener is still attached below, so showing the object is
        // enough to make it usable.
        panel.ResetPasswordButton.gameObject.SetActive(false);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseButton", box), 1f, 1f, -66f, -62f, 92f, 92f);
        panel.CloseButton = MenuUi.Button(close, "X", 48f);
        panel.InitializeButtonListeners();
        return panel;
    }

    /// <summary>
    /// T picks the behaviour: the base class only confirms the address, while
    /// VerificationPanelOnStartGame also wires DeleteAccount in its WireMore. A null secondCaption
    /// leaves DeleteAccount null, which OnClick ignores.
    /// </summary>
    private static T BuildVerification<T>(Transform parent, string name, string? secondCaption)
        where T : VerificationPanelUIController
    {
        RectTransform cover = Cover(parent, name, 1100f, 560f, out RectTransform box);
        var panel = cover.gameObject.AddComponent<T>();
        panel.VerificationEmailPanel = cover.gameObject;
        Title(box, "VERIFY YOUR E-MAIL");
        panel.MessageText = Line(box, "MessageText", "Open the link we mailed you, then come back and continue.", -160f, 200f, 36f);
        // Line cuts long text with an ellipsis; here the message may run past its rectangle
        // instead, so the instructions stay readable in full.
        panel.MessageText.overflowMode = TextOverflowModes.Overflow;
        // A single button is centred. With two, centres at -260 and 260 and a width of 480 give
        // spans of -500 to -20 and 20 to 500, which leaves a gap of 40 inside the 1100 wide box.
        float x = secondCaption == null ? 0f : -260f;
        panel.CompleteVerification = Action(box, "CompleteVerification", "Continue", x, 70f, 480f, gold: true);
        if (secondCaption != null)
        {
            panel.DeleteAccount = Action(box, "DeleteAccount", secondCaption, 260f, 70f, 480f);
        }
        panel.InitializeButtonListeners();
        return panel;
    }

    internal static SignInDeleteAccountEmailPanel BuildDeletePrompt(Transform parent)
    {
        RectTransform cover = Cover(parent, "SignInDeleteAccountEmailPanel", 1100f, 760f, out RectTransform box);
        Title(box, "DELETE ACCOUNT");
        Line(box, "Hint", "Enter your password once more to delete this account.", -150f, 60f, 32f).color = MenuUi.TextDim;
        // Added while the cover is inactive, so the prompt's Awake waits until it is first shown,
        // when the buttons assigned below exist. Building it on an active cover would wire nulls
        // and never try again.
        var prompt = cover.gameObject.AddComponent<SignInDeleteAccountEmailPanel>();
        prompt.EmailAccount = Input(box, "EmailAccount", "E-mail address", -250f, InputField.ContentType.EmailAddress);
        prompt.PasswordInput = Input(box, "PasswordInput", "Password", -370f, InputField.ContentType.Password);
        prompt.Message = Line(box, "Message", "", -480f, 80f, 34f);
        prompt.Message.color = MessageColor;
        prompt.ConfirmButton = Action(box, "ConfirmButton", "Delete", -260f, 70f, 480f, gold: true);
        prompt.CloseButton = Action(box, "CloseButton", "Cancel", 260f, 70f, 480f);
        return prompt;
    }

    private static GameObject BuildAccountDisabled(Transform parent)
    {
        RectTransform cover = Cover(parent, "AccountDisabled", 1000f, 480f, out RectTransform box);
        Title(box, "ACCOUNT DISABLED");
        Line(box, "Text", "This account has been disabled. Choose another way to sign in.", -170f, 140f, 36f).overflowMode = TextOverflowModes.Overflow;
        GameObject panel = cover.gameObject;
        // The notice needs no component: the lambda captures the cover and hides it, which also
        // uncovers whatever lies behind.
        Action(box, "OkButton", "OK", 0f, 60f, 360f, gold: true).onClick.AddListener(() => panel.SetActive(false));
        return panel;
    }
}
