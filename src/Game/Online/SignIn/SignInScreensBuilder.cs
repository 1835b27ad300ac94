/*
 * Assembles the sign-in canvas and the controller that holds its panels, and supplies the shared
 * pieces they are made of. Build creates the canvas, then an inactive holder for the controller,
 * fills in the panels one by one, and activates the holder last. Cover makes the dimmed background
 * and box; Title, Line, Action and Input place widgets in that box and take their widths from it
 * or from the caller. PlayerLoadRetryPanel uses the same helpers for its own canvas.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.ScreenFit;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>
/// Builds the main menu's sign-in screens on their own canvas above the menu: the provider picker,
/// the e-mail panel, the two verification panels, the password prompt before a deletion, the
/// disabled-account notice and the spinner. Everything starts hidden; the flow shows what it needs.
/// </summary>
public static partial class SignInScreensBuilder
{
    /// <summary>
    /// Below PlayerLoadRetryPanel's 900, so the load failure notice is drawn over these screens.
    /// </summary>
    public const int SortingOrder = 200;
    public static readonly Color MessageColor = Color.FromHex("#FF8A7A");

    public static MainMenuSigninController Build()
    {
        Canvas canvas = ShellUi.NewCanvas("SignInCanvas", SortingOrder);
        // Inactive while the scaler is added, so that it is first enabled with its match value
        // already set.
        canvas.gameObject.SetActive(false);
        canvas.gameObject.AddComponent<AspectRatioCanvasScaler>().matchWidthOrHeightIfTablet = 0f;
        canvas.gameObject.SetActive(true);

        var holder = new GameObject("MainMenuSigninController");
        // Keeps the controller from waking until the panels below are assigned; it is activated
        // once they are.
        holder.SetActive(false);
        MainMenuSigninController controller = holder.AddComponent<MainMenuSigninController>();
        Transform root = canvas.transform;
        controller.SelectProviderPanelUIController = BuildPicker(root);
        controller.SignInWithEmailUIController = BuildEmailPanel(root);
        controller.VerificationEmailPanel = BuildVerification<VerificationPanelUIController>(root, "VerificationPanel", null);
        controller.VerificationPanelControllerStartGame = BuildVerification<VerificationPanelOnStartGame>(root, "VerificationPanelOnStartGame", "Remove e-mail");
        controller.SignInToDeleteAccountController = BuildDeletePrompt(root);
        controller.AccountDisabled = BuildAccountDisabled(root);
        // Built last, so as the last sibling it is drawn over the other panels and its cover takes
        // their clicks while waiting.
        controller.SpinnerLoading = BuildSpinner(root);
        holder.SetActive(true);
        return controller;
    }

    /// <summary>A full-screen dimmed cover (it takes the clicks meant for the menu below) holding a framed box.</summary>
    internal static RectTransform Cover(Transform parent, string name, float w, float h, out RectTransform box)
    {
        RectTransform cover = ShellUi.Stretch(ShellUi.NewRect(name, parent));
        ShellUi.Fill(cover, new Color(0.03f, 0.04f, 0.06f, 0.7f));
        box = ShellUi.Anchor(ShellUi.NewRect("Box", cover), 0.5f, 0.5f, 0f, 0f, w, h);
        ShellUi.Panel(box);
        // Hidden before the caller adds a controller, which holds back that controller's Awake
        // until the panel is first shown.
        cover.gameObject.SetActive(false);
        return cover;
    }

    internal static Text Title(RectTransform box, string text, float y = -70f)
    {
        // Hangs from the top centre, so y is negative going down. The width leaves 40 units on
        // each side: a 900 wide box gives an 820 wide heading.
        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", box), 0.5f, 1f, 0f, y, box.sizeDelta.x - 80f, 80f), "<b>" + text + "</b>", 56f);
        title.color = ShellUi.Gold;
        return title;
    }

    internal static Text Line(RectTransform box, string name, string text, float y, float h, float size = 36f)
    {
        Text line = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect(name, box), 0.5f, 1f, 0f, y, box.sizeDelta.x - 100f, h), text, size);
        line.color = MenuUi.TextLight;
        // Text that does not fit is shortened with an ellipsis; callers with longer messages
        // switch to Overflow afterwards.
        line.overflowMode = TextOverflowModes.Ellipsis;
        return line;
    }

    internal static Button Action(RectTransform box, string name, string caption, float x, float y, float w, bool gold = false)
    {
        // Anchored to the bottom centre, unlike Title and Line, so y is positive and counts up
        // from the lower edge.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, box), 0.5f, 0f, x, y, w, 110f);
        return MenuUi.Button(rt, caption, 42f, gold);
    }

    internal static InputField Input(RectTransform box, string name, string hint, float y, InputField.ContentType type)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, box), 0.5f, 1f, 0f, y, box.sizeDelta.x - 160f, 96f);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 14, 2);
        // Slicing stretches only the middle of the sprite, so the rounded corners keep their shape
        // at the field's width.
        frame.type = Image.Type.Sliced;
        InputField field = rt.gameObject.AddComponent<InputField>();
        field.contentType = type;
        // The hint and the typed text get the same 24 unit inset, size and alignment, so the text
        // starts exactly where the hint stood.
        Text placeholder = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Placeholder", rt), 24f), hint, 38f, TextAlignment.Left);
        placeholder.color = new Color(1f, 1f, 1f, 0.4f);
        placeholder.outlineWidth = 0f;
        Text text = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", rt), 24f), "", 38f, TextAlignment.Left);
        text.outlineWidth = 0f;
        field.textComponent = text;
        field.placeholder = placeholder;
        return field;
    }

    private static GameObject BuildSpinner(Transform parent)
    {
        RectTransform cover = ShellUi.Stretch(ShellUi.NewRect("SpinnerLoading", parent));
        // Does not go through Cover: the dimming is lighter, 0.55 against 0.7, so the panel
        // beneath remains more visible.
        ShellUi.Fill(cover, new Color(0.03f, 0.04f, 0.06f, 0.55f));
        RectTransform box = ShellUi.Anchor(ShellUi.NewRect("Box", cover), 0.5f, 0.5f, 0f, 0f, 520f, 150f);
        ShellUi.Panel(box);
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", box), 20f), "Please wait", 44f);
        // WaitingDots rewrites the label on each Update as its caption plus 0 to 3 dots. At 1.3
        // seconds, 1.3 / 0.4 truncates to 3 dots; at 1.7 it gives 4, and 4 % 4 starts again at
        // none. Its default caption matches the text above, so the wording does not jump.
        label.gameObject.AddComponent<WaitingDots>().Label = label;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}
