/*
 * Assembles the campaign screen in code and returns a StageController whose fields point at the
 * parts it drives. Create finds or makes the base controller, then passes the stage and the canvas
 * transform to one builder after another, and each stores what it makes on the stage. The order of
 * those calls also sets the order of the canvas's children, and the strip has to exist before the
 * selection controller attaches to it. The canvas is switched off at the end. Icon and Sprite
 * serve the whole class and replace a missing picture with a substitute after logging it.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Modes;

/// <summary>
/// Builds the campaign stage screen: the four world maps, the top bar, the level popup, the
/// strip along the bottom and the loading parts, on its own canvas above the base's interface
/// and below the loading screen. Hidden until <see cref="StageController.ShowMenu"/>.
/// </summary>
public static partial class StageScreenView
{
    public const int SortingOrder = 600;
    /// <summary>
    /// Prefix for picture names: "star" becomes "Campaign/star", and the world "rome" becomes
    /// "Campaign/map-rome".
    /// </summary>
    public const string Art = "Campaign/";

    private static readonly Color Ink = Color.FromHex("#151A22");
    /// <summary>
    /// Shared by the top bar and the bottom strip; the 0.82 alpha lets some of the world map show
    /// through both.
    /// </summary>
    private static readonly Color BandColor = new(0.08f, 0.1f, 0.13f, 0.82f);

    /// <summary>
    /// The screen and its controller; the scene's base controller is used, or one is added when
    /// the scene has none (a base still without its own controller).
    /// </summary>
    public static StageController Create()
    {
        MainMenuController? bc = EngineObject.FindObjectOfType<MainMenuController>();
        if (bc == null)
        {
            bc = new GameObject("BaseController").AddComponent<MainMenuController>();
        }
        var root = new GameObject("StageController");
        StageController stage = root.AddComponent<StageController>();
        stage.bc = bc;
        stage.missions = ChallengeMissionTexts.Load();

        Canvas canvas = ShellUi.NewCanvas("StageScreen", SortingOrder);
        stage.StageScreen = canvas.gameObject;
        Transform parent = canvas.transform;
        // Comes first among the canvas's children so that it lies behind the maps and covers the
        // screen while all four are inactive.
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Backdrop", parent)), ShellUi.SlateDark);
        stage.AustriaStage = WorldArt(parent, "AustriaStage", "austria", out stage.StageAustria);
        stage.RomeStage = WorldArt(parent, "RomeStage", "rome", out stage.Stage);
        stage.MongolStage = WorldArt(parent, "MongolStage", "mongolia", out stage.StageMongol);
        stage.GreeceStage = WorldArt(parent, "GreeceStage", "greece", out stage.StageGreece);

        BuildTopBar(stage, parent);
        BuildPopup(stage, parent);
        BuildStrip(stage, parent);
        // Built after the strip so that the tips band, 380 high, lies over the 300 high bottom bar
        // while a level loads.
        BuildLoading(stage, parent);
        stage.ContinueLevelPopUp = ContinueSavedPopUpView.CreateCampaign(stage, parent);

        ScrollBarController selection = root.AddComponent<ScrollBarController>();
        // BuildStrip has filled ScrollBar by this point. Moving this block above that call would
        // leave the selection unattached with no error, because the check simply skips it.
        if (stage.ScrollBar != null)
        {
            selection.Attach(stage.ScrollBar, stage);
        }
        stage.scrollBarController = selection;
        // Only the canvas is hidden. The controller lives on its own root object, which stays
        // active and can switch the canvas on again through StageScreen.
        canvas.gameObject.SetActive(false);
        return stage;
    }

    /// <summary>A world's campaign map over the whole screen, which zooms in when a level starts.</summary>
    private static GameObject WorldArt(Transform parent, string name, string world, out Animator? animator)
    {
        // 2400 by 1350 is the 1920 by 1080 picture scaled by 1.25 on both axes, so the map keeps
        // its proportions.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 0.5f, 0f, 0f, 2400f, 1350f);
        Image image = rt.gameObject.AddComponent<Image>();
        string picture = Art + "map-" + world;
        // A missing map doesn't stop the build: the white square stands in and is tinted slate
        // below, and the log names the picture.
        image.sprite = Pictures.Exists(picture) ? Pictures.GetSprite(picture, 1920, 1080) : UISprites.WhiteSquare;
        if (!Pictures.Exists(picture))
        {
            Debug.LogError($"The campaign map picture '{picture}' is missing.");
            image.color = ShellUi.Slate;
        }
        image.raycastTarget = false;
        animator = StageAnimations.AddWorldArt(rt.gameObject);
        // Each world starts hidden, so code using the controller has to activate the one it wants.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static void BuildTopBar(StageController stage, Transform parent)
    {
        RectTransform bar = ShellUi.NewRect("TopBar", parent);
        // Mirror of the bottom bar: anchored to the top edge with a top pivot, so the 130 height
        // extends downwards.
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = new Vector2(1f, 1f);
        bar.pivot = new Vector2(0.5f, 1f);
        bar.sizeDelta = new Vector2(0f, 130f);
        bar.anchoredPosition = Vector2.zero;
        ShellUi.Fill(bar, BandColor).raycastTarget = false;
        stage.TopBar = StageAnimations.AddFader(bar.gameObject);

        RectTransform back = ShellUi.Anchor(ShellUi.NewRect("BackButton", bar), 0f, 0.5f, 120f, 0f, 180f, 96f);
        MenuUi.Button(back, "BACK", 40f).onClick.AddPersistentListener(stage.CloseButtonClick);
        stage.BackButton = back.gameObject;

        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("WorldTitle", bar), 0.5f, 0.5f, 0f, 0f, 1000f, 100f), "", 64f);
        title.color = ShellUi.Gold;
        stage.worldTitle = title;

        RectTransform total = ShellUi.Anchor(ShellUi.NewRect("StarTotal", bar), 1f, 0.5f, -330f, 0f, 260f, 90f);
        RectTransform starIcon = ShellUi.Anchor(ShellUi.NewRect("Star", total), 0f, 0.5f, 40f, 0f, 72f, 72f);
        Icon(starIcon, "star");
        // Left alignment keeps the count beside its star: a longer number grows to the right
        // instead of spreading over the icon.
        stage.starTotalText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Count", total), 0f, 0.5f, 170f, 0f, 180f, 80f), "", 52f, TextAlignment.Left);

        RectTransform info = ShellUi.Anchor(ShellUi.NewRect("InfoButton", bar), 1f, 0.5f, -90f, 0f, 96f, 96f);
        MenuUi.Button(info, "?", 52f).onClick.AddPersistentListener(stage.InfoButtonClick);
    }

    private static void BuildLoading(StageController stage, Transform parent)
    {
        // The band, tip, slider and map frame are siblings under the canvas, not children of the
        // band. Each must therefore be shown and hidden on its own, which is why four separate
        // deactivations end this method.
        RectTransform band = ShellUi.NewRect("TipsBG", parent);
        band.anchorMin = new Vector2(0f, 0f);
        band.anchorMax = new Vector2(1f, 0f);
        band.pivot = new Vector2(0.5f, 0f);
        band.sizeDelta = new Vector2(0f, 380f);
        band.anchoredPosition = Vector2.zero;
        ShellUi.Fill(band, new Color(0f, 0f, 0f, 0.78f));
        stage.TipsBG = band.gameObject;

        Text tip = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("TipsText", parent), 0.5f, 0f, 0f, 240f, 1500f, 190f), "", 42f);
        // Two references to one label: the Text for changing the words, the GameObject for showing
        // or hiding it.
        stage.tipsText = tip;
        stage.TipsText = tip.gameObject;

        Slider slider = ShellUi.ProgressBar(ShellUi.Anchor(ShellUi.NewRect("SliderBar", parent), 0.5f, 0f, 0f, 90f, 1300f, 46f));
        // The value runs from 0.1 to 1.1 (a sliver shows as soon as the load starts).
        slider.maxValue = 1f + StageRules.SliderStart;
        stage.slider = slider;
        stage.SliderBar = slider.gameObject;
        // The battlefield being loaded, framed above the tip.
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("LoadingMapPicture", parent), 0.5f, 0f, 0f, 590f, 596f, 340f);
        ShellUi.Panel(frame);
        stage.LoadingMapPicture = MapPictureFrame.Build(ShellUi.Stretch(ShellUi.NewRect("MapPicture", frame), 10f));
        stage.LoadingMapFrame = frame.gameObject;
        frame.gameObject.SetActive(false);
        band.gameObject.SetActive(false);
        tip.gameObject.SetActive(false);
        slider.gameObject.SetActive(false);
    }

    /// <summary>An interface icon of the campaign's set, filling its rect.</summary>
    internal static Image Icon(RectTransform rt, string name)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(name);
        // The rect need not match the picture's shape: an arrow in its 64 by 120 rect is fitted
        // inside rather than stretched.
        image.preserveAspect = true;
        // Icons lie on top of clickable parts such as the level buttons, and must let the press
        // through to them.
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Callers can use the result without a check: when the picture is absent, the error is logged
    /// on each call and a gold circle is returned.
    /// </summary>
    internal static Sprite Sprite(string name)
    {
        string picture = Art + name;
        if (Pictures.Exists(picture))
        {
            return Pictures.GetSprite(picture);
        }
        Debug.LogError($"The campaign picture '{picture}' is missing.");
        return UISprites.Circle(ShellUi.Gold);
    }
}
