using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The overlay templates the scene reference holders keep: the big overlay (a dimmed screen that
/// holds the touches, a large portrait and bubble), the small bubble near the top or low on the
/// screen (a light dim that lets the battle be touched), and the base's first welcome panel.
/// </summary>
public static class TutorialOverlayTemplates
{
    public const string Main = "Tutorial/MainTutorial";
    public const string Small = "Tutorial/SmallTutorial";
    public const string SmallDown = "Tutorial/SmallTutorialDown";
    public const string StartGame = "Tutorial/TutorialPanelStartGame";

    /// <summary>Above every ordinary screen; lifted elements on the "TutorialCanvas" layer draw above it.</summary>
    public const string OverlayLayer = Revoduvev.Game.Core.SortingLayer.UI;
    public static readonly Color BubbleText = Color.FromHex("#2A2118");

    public static void Install()
    {
        Templates.Register(Main, () => Build("MainTutorial", Layout.Big));
        Templates.Register(Small, () => Build("SmallTutorial", Layout.SmallTop));
        Templates.Register(SmallDown, () => Build("SmallTutorialDown", Layout.SmallDown));
        Templates.Register(StartGame, () => Build("TutorialPanelStartGame", Layout.Welcome));
        TutorialPointerTemplates.Install();
    }

    public static GameObject? Load(string path)
    {
        if (!Templates.Exists(path))
        {
            Install();
        }
        return Templates.Load(path);
    }

    private enum Layout
    {
        Big,
        SmallTop,
        SmallDown,
        Welcome,
    }

    private static GameObject Build(string name, Layout layout)
    {
        bool big = layout is Layout.Big or Layout.Welcome;
        Canvas canvas = ShellUi.NewCanvas(name, 0);
        canvas.sortingLayerName = OverlayLayer;
        GameObject root = canvas.gameObject;
        TutorialMainScreenUIController overlay = root.AddComponent<TutorialMainScreenUIController>();
        overlay.canvasTutorial = canvas;
        overlay.BigTutorialItem = big;

        RectTransform background = ShellUi.Stretch(ShellUi.NewRect("BackgroundTutorial", root.transform));
        Image dim = ShellUi.Fill(background, new Color(0.02f, 0.03f, 0.05f, big ? 0.66f : 0.3f));
        // The big overlay holds the touches; the small bubble lets the battle be played beneath it.
        dim.raycastTarget = big;
        overlay.BackgroundTutorial = background.gameObject;

        (float ay, float y, float w, float h, float portrait) = layout switch
        {
            Layout.Big => (0f, 330f, 1560f, 440f, 400f),
            Layout.Welcome => (0.5f, 0f, 1560f, 520f, 460f),
            Layout.SmallTop => (1f, -300f, 1660f, 250f, 230f),
            // Low enough to leave the base's upper row of buildings and their name plates clear.
            _ => (0f, 180f, 1660f, 250f, 230f),
        };
        RectTransform popUp = ShellUi.Anchor(ShellUi.NewRect("TutorialPopUp", root.transform), 0.5f, ay, 0f, y, w, h);
        overlay.TutorialPopUp = popUp;
        if (layout == Layout.Welcome)
        {
            // The game's very first panel carries a heading of its own above the advisor.
            Text heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", popUp), 0.5f, 1f, 0f, 30f, 1400f, 110f), "<b>WELCOME, COMMANDER!</b>", 78f);
            heading.color = ShellUi.Gold;
        }

        RectTransform general = ShellUi.Anchor(ShellUi.NewRect("General", popUp), 0f, 0.5f, portrait / 2f, 0f, portrait, portrait);
        Image portraitImage = general.gameObject.AddComponent<Image>();
        portraitImage.sprite = MenuUi.Picture("Tutorial/general-rome", () => UISprites.Circle(ShellUi.Gold));
        portraitImage.preserveAspect = true;
        portraitImage.raycastTarget = false;
        overlay.GeneralImage = portraitImage;

        // The text box fills the area right of the portrait; items may shrink it by its offsets
        // (the tower panel's lesson leaves the right 680 units free for the panel).
        RectTransform area = ShellUi.NewRect("TextBoxArea", popUp);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        area.offsetMin = new Vector2(portrait + 20f, 0f);
        area.offsetMax = Vector2.zero;
        RectTransform box = ShellUi.Stretch(ShellUi.NewRect("TextBoxContainer", area));
        overlay.HorizontalLayoutGroup = box;
        Image bubble = box.gameObject.AddComponent<Image>();
        bubble.sprite = MenuUi.Picture("Tutorial/bubble", () => UISprites.RoundedFrame(Color.FromHex("#F6EBD2"), ShellUi.Gold, 20, 4));
        bubble.type = Image.Type.Sliced;
        // A small bubble may sit over the tower it talks about: the tap goes through to the map.
        bubble.raycastTarget = big;

        float buttonW = big ? 320f : 260f, buttonH = big ? 100f : 84f;
        RectTransform textRect = ShellUi.NewRect("Text", box);
        textRect.anchorMin = Vector2.zero;
        textRect.anchorMax = Vector2.one;
        // The big bubble keeps its button under the text; the small one beside it, so both stay inside the frame.
        textRect.offsetMin = new Vector2(36f, big ? buttonH + 30f : 22f);
        textRect.offsetMax = new Vector2(big ? -36f : -(buttonW + 56f), -22f);
        Text text = ShellUi.Label(textRect, "", big ? 44f : 34f, TextAlignment.Left);
        text.color = BubbleText;
        text.outlineWidth = 0f;
        overlay.tutorialDescriptionText = text;
        text.iconSheet = RichTextIcons.Sheet();

        RectTransform buttonRect = ShellUi.NewRect("ContinueButton", box);
        Vector2 corner = big ? new Vector2(1f, 0f) : new Vector2(1f, 0.5f);
        buttonRect.anchorMin = buttonRect.anchorMax = buttonRect.pivot = corner;
        buttonRect.sizeDelta = new Vector2(buttonW, buttonH);
        buttonRect.anchoredPosition = new Vector2(-28f, big ? 26f : 0f);
        overlay.tutorialButton = MenuUi.Button(buttonRect, "CONTINUE", big ? 40f : 34f, true);
        return root;
    }
}
