/*
 * Create assembles the screen in code and returns its StageEndlessPopUp. It makes the canvas,
 * fills in the title bar and both tabs, then builds the popups and links them to the trials tab,
 * registers the screen with the base's hub and finally hides the canvas. The builders share no
 * changing static state: they pass objects on through parameters and controller fields. Cards and
 * columns are not created here, since the trials controller receives Card and Column as delegates.
 * Depth comes from canvas sorting orders, which are all offsets from SortingOrder.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// Builds the trials screen on its own canvas above the base's interface: the title bar with the
/// two tabs, the trials tab (world icons over the grid of map cards), the daily tab, the mode
/// popup with its stage-ready chooser, and the saved endless battle's continue popup. Hidden
/// until <see cref="StageEndlessPopUp.OpenPopUp"/>.
/// </summary>
public static partial class TrialsScreenView
{
    /// <summary>
    /// The order all others build on: tabs start at 551, the mode popup is at 600, its chooser at
    /// 605 and the continue popup at 610. Keep those gaps when adding a layer.
    /// </summary>
    public const int SortingOrder = 550;
    /// <summary>
    /// Folder prefix for the trials' own pictures; Sprite itself expects the full picture name.
    /// </summary>
    public const string Art = "Trials/";
    /// <summary>The grid's height on a 16:9 screen; taller screens give it more.</summary>
    public const float GridHeight = 640f;
    private const float GridBottom = 50f;
    /// <summary>
    /// Feeds TabHeight only. The bar's height and the trials tab's top offset are written as 130
    /// where they are set, and the daily tab's 170 builds on it too, so change them together.
    /// </summary>
    private const float TitleBarHeight = 130f;
    // The trials tab's height under the title bar on the design's 1080-high canvas.
    private const float TabHeight = 1080f - TitleBarHeight;

    /// <summary>
    /// Indexed by world number, not by place on the screen.
    /// </summary>
    private static readonly string[] WorldPictures = { "world-austria", "world-rome", "world-mongolia", "world-greece" };
    /// <summary>
    /// World numbers from left to right. Each must be a valid index into WorldPictures and appear
    /// once, as a world left out would leave a null in WorldIcons.
    /// </summary>
    private static readonly int[] WorldOrder = { Timeline.Rome, Timeline.Mongolia, Timeline.Greece, Timeline.Austria };
    /// <summary>The popups over the screen draw above its tabs.</summary>
    public const int PopUpOrder = SortingOrder + 50;

    private static readonly Color Backdrop = Color.FromHex("#10141B");
    private static readonly Color CardFill = Color.FromHex("#2B3442");
    private static readonly Color LockedFill = Color.FromHex("#1E232C");
    private static readonly Color Steel = Color.FromHex("#7E8794");

    /// <summary>
    /// The controller sits on an object of its own, not under the canvas. Hiding ScreenRoot
    /// therefore hides the visuals without switching off the controller that has to open them
    /// again.
    /// </summary>
    public static StageEndlessPopUp Create()
    {
        // May be null; the screen is still built, and the parts that take a controller receive
        // null.
        MainMenuController? bc = EngineObject.FindObjectOfType<MainMenuController>();
        var root = new GameObject("StageEndlessPopUp");
        StageEndlessPopUp screen = root.AddComponent<StageEndlessPopUp>();

        Canvas canvas = ShellUi.NewCanvas("TrialsScreen", SortingOrder);
        screen.ScreenRoot = canvas.gameObject;
        screen.TabOrderBase = SortingOrder;
        RectTransform parent = (RectTransform)canvas.transform;
        // Made first so that it is the canvas's first child, and the title bar and tabs are drawn
        // over it.
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Backdrop", parent)), Backdrop);
        BuildTitleBar(screen, parent);

        EndlessTrialsController trials = BuildTrialsTab(screen, parent, bc);
        screen.EndlesTabPopUp = trials;
        screen.DailyPopUp = BuildDailyTab(parent, bc);

        EndlessReadyPopUp modes = BuildModePopUp(screen, parent, bc);
        // The trials tab and the mode popup refer to each other, so both must exist before either
        // link can be set.
        modes.EndlessTrials = trials;
        trials.EndlessReady = modes;
        modes.StageReady = BuildStageReady(parent, bc);
        screen.ContinueLastSavedWaveEndlessPopUp = ContinueSavedPopUpView.CreateEndless(parent);
        // The highest order of the screen's popups, so the question about a saved battle covers
        // the mode popup and its chooser.
        OwnCanvas(screen.ContinueLastSavedWaveEndlessPopUp.gameObject, PopUpOrder + 10);
        // Only a BaseController has the loading screen. With any other controller, or none, these
        // three fields are not set here.
        if (bc is Base.BaseController baseController)
        {
            screen.ContinueLastSavedWaveEndlessPopUp.bc = bc;
            screen.ContinueLastSavedWaveEndlessPopUp.loadingScreenTemp = baseController.loadingScreenTemp;
            modes.loadingScreenTemp = baseController.loadingScreenTemp;
        }
        UIControllerBaseHook(screen);
        // Done last, once the parts are built and linked; the caller gets a finished but hidden
        // screen.
        canvas.gameObject.SetActive(false);
        return screen;
    }

    /// <summary>The base's hub holds the screen, as it holds the base's other popups.</summary>
    private static void UIControllerBaseHook(StageEndlessPopUp screen)
    {
        Base.UIControllerBase hub = Base.UIControllerBase.Instance;
        // Without a hub the screen is not registered, and the caller's return value is the way to
        // reach it.
        if (hub != null)
        {
            hub.StageEndlessControllerPopUp = screen;
        }
    }

    private static void BuildTitleBar(StageEndlessPopUp screen, RectTransform parent)
    {
        RectTransform bar = ShellUi.NewRect("TopBar", parent);
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = new Vector2(1f, 1f);
        bar.pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so a width of 0 here means no difference from the
        // parent. With the pivot on top, the bar hangs 130 down from the screen's edge.
        bar.sizeDelta = new Vector2(0f, 130f);
        bar.anchoredPosition = Vector2.zero;
        ShellUi.Fill(bar, new Color(0.08f, 0.1f, 0.13f, 0.9f)).raycastTarget = false;

        RectTransform info = ShellUi.Anchor(ShellUi.NewRect("InfoButton", bar), 0f, 0.5f, 80f, 0f, 96f, 96f);
        MenuUi.Button(info, "?", 52f).onClick.AddPersistentListener(screen.InfoButtonClick);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("CloseTrials", bar), 1f, 0.5f, -120f, 0f, 180f, 96f);
        MenuUi.Button(close, "BACK", 40f).onClick.AddPersistentListener(screen.ClosePopUp);

        RectTransform badge = ShellUi.NewRect("PlayerLevelBadge", bar);
        // With the pivot on the left, x is the badge's left edge: it starts at 150, just past the
        // info button, which ends at 128.
        badge.anchorMin = badge.anchorMax = badge.pivot = new Vector2(0f, 0.5f);
        badge.sizeDelta = new Vector2(420f, 116f);
        badge.anchoredPosition = new Vector2(150f, 0f);
        screen.PlayerLevelUI = Progression.Profile.PlayerBadgeView.Build(badge, parent);
        // Tabs of width 340 at -190 and 190 leave 40 between them. Each call returns the tab's
        // canvas and passes its underline out, so the screen can restyle the chosen tab.
        screen.EndlessButton = Tab(bar, "OpenEndless", "TRIALS", -190f, screen.OpenEndless, out screen.SeparatorTrials);
        screen.DailyButton = Tab(bar, "OpenDaily", "DAILY", 190f, screen.OpenDaily, out screen.SeparatorDaily);
    }

    /// <summary>A tab button on its own canvas (the chosen tab is drawn above the other) with its underline.</summary>
    private static Canvas Tab(RectTransform bar, string name, string caption, float x, Action click, out GameObject? separator)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, bar), 0.5f, 0.5f, x, 0f, 340f, 96f);
        Canvas canvas = rt.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        // Both tabs start at the same order; the screen has their canvases and TabOrderBase to
        // raise one over the other.
        canvas.sortingOrder = SortingOrder + 1;
        // A nested canvas needs its own raycaster, or the button on it would get no taps.
        rt.gameObject.AddComponent<GraphicRaycaster>();
        MenuUi.Button(rt, caption, 44f, gold: true).onClick.AddPersistentListener(click);
        RectTransform line = ShellUi.Anchor(ShellUi.NewRect("Separator", rt), 0.5f, 0f, 0f, -14f, 300f, 10f);
        ShellUi.Fill(line, ShellUi.Gold).raycastTarget = false;
        // The underline is left switched on for both tabs; hiding the one not chosen is up to the
        // screen.
        separator = line.gameObject;
        return canvas;
    }

    private static EndlessTrialsController BuildTrialsTab(StageEndlessPopUp screen, RectTransform parent, MainMenuController? bc)
    {
        RectTransform tab = ShellUi.NewRect("EndlesTabPopUp", parent);
        tab.anchorMin = Vector2.zero;
        tab.anchorMax = Vector2.one;
        tab.offsetMin = Vector2.zero;
        tab.offsetMax = new Vector2(0f, -130f);
        EndlessTrialsController trials = tab.gameObject.AddComponent<EndlessTrialsController>();
        trials.bc = bc;

        RectTransform icons = ShellUi.Anchor(ShellUi.NewRect("WorldIcons", tab), 0.5f, 1f, 0f, 0f, 1000f, 230f);
        // Moving the pivot to the top changes what the position refers to, so it is set again
        // below. The strip then starts exactly at the tab's top.
        icons.pivot = new Vector2(0.5f, 1f);
        icons.anchoredPosition = Vector2.zero;
        WorldSelectEndlessController worlds = icons.gameObject.AddComponent<WorldSelectEndlessController>();
        var byWorld = new RectTransform[WorldPictures.Length];
        for (int slot = 0; slot < WorldOrder.Length; slot++)
        {
            int world = WorldOrder[slot];
            // Slot decides the place and world the index. Slot 0 puts Rome at x -360 but stores it
            // at Timeline.Rome; the other slots follow at -120, 120 and 360.
            byWorld[world] = WorldIcon(icons, worlds, world, (slot - 1.5f) * 240f);
        }
        // Added in world-number order, so WorldIcons can be indexed by the number that SelectWorld
        // receives.
        worlds.WorldIcons.AddRange(byWorld);
        screen.WorlsIconController = worlds;

        RectTransform grid = ShellUi.NewRect("ScrollViewGrid", tab);
        // Its height follows the screen's: a 4:3 canvas is taller and its cards larger, so a grid of
        // fixed height would cut off their top row.
        grid.anchorMin = new Vector2(0f, 0f);
        grid.anchorMax = new Vector2(1f, 1f);
        grid.pivot = new Vector2(0.5f, 0f);
        grid.offsetMin = new Vector2(60f, GridBottom);
        // The top margin is 950 - 50 - 640 = 260, room for the world icons. On a 1080-high canvas
        // the grid is 640 high; on a 1440-high one it is 1440 - 130 - 260 - 50 = 1000.
        grid.offsetMax = new Vector2(-60f, -(TabHeight - GridBottom - GridHeight));
        (ScrollRect scroll, RectTransform content) = ShellUi.HorizontalScrollList(grid, new Color(0f, 0f, 0f, 0.25f), TrialRules.DefaultSpacing, new RectOffset(60, 60, 0, 0));
        scroll.viewport = grid;
        // The list built above is expected to carry this layout group; if it did not, the next
        // line would throw.
        HorizontalLayoutGroup row = content.GetComponent<HorizontalLayoutGroup>()!;
        row.childAlignment = TextAnchor.UpperLeft;
        trials.ScrollViewGrid = grid;
        trials.Scroll = scroll;
        trials.Content = content;
        // The lambda brings in the controller, so Column reads its scale r when a column is made,
        // not when the screen is built.
        trials.ColumnTemplate = column => Column(column, trials);
        trials.CardTemplate = Card;

        ShadowControllerGrid shadows = grid.gameObject.AddComponent<ShadowControllerGrid>();
        shadows.Scroll = scroll;
        shadows.LeftShadow = Shadow(grid, "LeftShadow", 0f, false);
        shadows.RightShadow = Shadow(grid, "RightShadow", 1f, true);
        // The scroll value is ignored, as SetShadows works without it. Nothing calls it here at
        // the start, so both shadows stay as built until the first call.
        scroll.onValueChanged.AddPersistentListener(_ => shadows.SetShadows());
        return trials;
    }

    private static RectTransform WorldIcon(RectTransform icons, WorldSelectEndlessController worlds, int world, float x)
    {
        RectTransform rt = ShellUi.NewRect("SelectWorld" + world, icons);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(210f, 131f);
        // Icons begin in the unselected position; selecting a world is left to the controller.
        rt.anchoredPosition = new Vector2(x, WorldSelectEndlessController.DeactivatedPosition);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 3);
        frame.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        // Here world is a parameter, so each icon's lambda has its own value and needs no copy.
        button.onClick.AddPersistentListener(() => worlds.SelectWorld(world));
        Image picture = ShellUi.Stretch(ShellUi.NewRect("Picture", rt), 8f).gameObject.AddComponent<Image>();
        picture.sprite = Sprite("Base/Portal/" + WorldPictures[world]);
        picture.raycastTarget = false;
        Text name = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Name", rt), 0.5f, 0f, 0f, 24f, 200f, 40f), "<b>" + StageController.WorldName(world) + "</b>", 28f);
        name.raycastTarget = false;
        return rt;
    }

    private static GameObject Shadow(RectTransform grid, string name, float side, bool mirrored)
    {
        RectTransform rt = ShellUi.NewRect(name, grid);
        rt.anchorMin = new Vector2(side, 0f);
        rt.anchorMax = new Vector2(side, 1f);
        rt.pivot = new Vector2(side, 0.5f);
        // The anchors stretch the strip over the grid's full height, so only the width of 90
        // counts.
        rt.sizeDelta = new Vector2(90f, 0f);
        rt.anchoredPosition = Vector2.zero;
        if (mirrored)
        {
            rt.localScale = new Vector3(-1f, 1f, 1f);
            // A negative scale flips around the pivot. With the pivot at 0 the strip runs from the
            // right edge outwards, and the flip turns it back into the grid, covering the last 90.
            // With the pivot left at 1 it would land outside.
            rt.pivot = new Vector2(0f, 0.5f);
        }
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(Art + "edge-shadow");
        image.raycastTarget = false;
        return rt.gameObject;
    }

    /// <summary>A column of the grid: two cards one above the other.</summary>
    private static RectTransform Column(Transform content, EndlessTrialsController trials)
    {
        RectTransform column = ShellUi.NewRect("Column", content);
        VerticalLayoutGroup layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        // The gap follows the controller's scale r: at 0.5 it would be 20.
        layout.spacing = 40f * trials.r;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The layout only places the cards. Their sizes stay as set on the cards themselves, and
        // the fitter below makes the column as large as its contents.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        ContentSizeFitter fit = column.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return column;
    }

    /// <summary>A map card: frame, the map's picture, the arrows, its stars, its name and the lock mark.</summary>
    private static StageEndlessPrefab Card(Transform column)
    {
        // Builds a blank card with both looks stored on it, locked and unlocked. No map, frame
        // sprite, name or click is set yet; code that uses the card has to choose and fill them.
        RectTransform rt = ShellUi.NewRect("Card", column);
        rt.sizeDelta = new Vector2(TrialRules.DefaultWidth, TrialRules.DefaultHeight);
        StageEndlessPrefab card = rt.gameObject.AddComponent<StageEndlessPrefab>();
        card.UnlockedFrame = UISprites.RoundedFrame(CardFill, ShellUi.Gold, 20, 4);
        card.LockedFrame = UISprites.RoundedFrame(LockedFill, Steel, 20, 4);
        // One sprite serves both sides, because Arrow mirrors the left one.
        card.UnLockedLeftArrow = card.UnLockedRightArrow = Sprite(Art + "frame-arrow");
        card.LockedLeftArrow = card.LockedRightArrow = Sprite(Art + "frame-arrow-locked");
        card.FrameImage = rt.gameObject.AddComponent<Image>();
        card.FrameImage.type = Image.Type.Sliced;
        card.Button = rt.gameObject.AddComponent<Button>();
        card.Button.targetGraphic = card.FrameImage;

        RectTransform picture = ShellUi.NewRect("MapImage", rt);
        picture.anchorMin = new Vector2(0f, 0f);
        picture.anchorMax = new Vector2(1f, 1f);
        picture.offsetMin = new Vector2(14f, 14f);
        picture.offsetMax = new Vector2(-14f, -14f);
        card.MapImage = picture.gameObject.AddComponent<Image>();
        // The picture stretches to fill the frame instead of keeping its proportions, so no bars
        // show when the card is resized.
        card.MapImage.preserveAspect = false;
        card.MapImage.raycastTarget = false;

        card.LeftFrameArrow = Arrow(rt, "LeftFrameArrow", 0f, true);
        card.RightFrameArrow = Arrow(rt, "RightFrameArrow", 1f, false);

        RectTransform badge = ShellUi.Anchor(ShellUi.NewRect("Stars", rt), 0f, 1f, 80f, -34f, 140f, 52f);
        Image plate = badge.gameObject.AddComponent<Image>();
        plate.sprite = UISprites.RoundedFrame(new Color(0.08f, 0.1f, 0.13f, 0.88f), ShellUi.Gold, 14, 2);
        plate.type = Image.Type.Sliced;
        plate.raycastTarget = false;
        Image star = ShellUi.Anchor(ShellUi.NewRect("Star", badge), 0f, 0.5f, 28f, 0f, 40f, 40f).gameObject.AddComponent<Image>();
        star.sprite = StageScreenView.Sprite("star");
        star.preserveAspect = true;
        star.raycastTarget = false;
        card.StarsText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Count", badge), 0f, 0.5f, 90f, 0f, 80f, 46f), "0", 32f, TextAlignment.Left);
        card.StarsText.raycastTarget = false;

        RectTransform lockMark = ShellUi.Anchor(ShellUi.NewRect("LockMark", rt), 0.5f, 0.5f, 0f, 10f, 96f, 96f);
        StageScreenView.Icon(lockMark, "padlock");
        // The lock mark stays switched on, so a card looks locked until it is told otherwise.
        card.LockMark = lockMark.gameObject;

        RectTransform band = ShellUi.NewRect("NameBand", rt);
        band.anchorMin = new Vector2(0f, 0f);
        band.anchorMax = new Vector2(1f, 0f);
        band.pivot = new Vector2(0.5f, 0f);
        // A width of -28 means 14 less on each side, which lines the band up with the picture's
        // margin of 14.
        band.sizeDelta = new Vector2(-28f, 52f);
        band.anchoredPosition = new Vector2(0f, 14f);
        ShellUi.Fill(band, new Color(0.05f, 0.06f, 0.08f, 0.72f)).raycastTarget = false;
        card.NameText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Name", band), 4f), "", 30f);
        // Long map names shrink from 30 down to 18 to fit the band.
        card.NameText.enableAutoSizing = true;
        card.NameText.fontSizeMin = 18f;
        card.NameText.fontSizeMax = 30f;
        card.NameText.raycastTarget = false;
        return card;
    }

    private static Image Arrow(RectTransform card, string name, float side, bool mirrored)
    {
        // Each arrow is placed 6 past its edge of the card, so it straddles the frame. The image
        // has no sprite yet, as that depends on the lock.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, card), side, 0.5f, side == 0f ? -6f : 6f, 0f, 44f, 44f);
        if (mirrored)
        {
            rt.localScale = new Vector3(-1f, 1f, 1f);
        }
        Image image = rt.gameObject.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A popup of the screen on a canvas of its own, drawn (and tapped) above the screen's tabs.</summary>
    private static void OwnCanvas(GameObject popup, int order)
    {
        Canvas canvas = popup.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        // Needed for taps: the controls below this canvas are tested by its own raycaster, not by
        // the one of the screen's canvas.
        popup.AddComponent<GraphicRaycaster>();
    }

    internal static Sprite Sprite(string picture)
    {
        // Checked first so that a missing picture gives an error in the log and a gold circle on
        // screen, rather than stopping the build of the whole screen.
        if (Pictures.Exists(picture))
        {
            return Pictures.GetSprite(picture);
        }
        Debug.LogError($"The trials picture '{picture}' is missing.");
        return UISprites.Circle(ShellUi.Gold);
    }
}
