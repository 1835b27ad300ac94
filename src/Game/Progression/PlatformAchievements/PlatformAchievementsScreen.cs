/*
 * Draws the game services' achievements as an overlay on its own canvas. Open returns the existing
 * screen or has Create build it once, hidden; Show then rebuilds the rows from the list it is
 * given and makes the overlay visible. Closing only hides the root object, so the canvas, the
 * empty frame and this component are reused at the next showing. The rows are a snapshot: progress
 * made while the screen is open appears only after another Show.
 */
using System.Globalization;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Progression.Rewards;
using Revoduvev.Platform.GameServices;

namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>
/// The game services' own achievements screen, which this machine has no system screen for: an
/// overlay over every scene with each achievement's icon, name, description, progress and unlock
/// mark. It is the services' screen, not the game's: it shows what the services hold.
/// </summary>
public sealed class PlatformAchievementsScreen : MonoSingletonDontDestroyOnLoad<PlatformAchievementsScreen>, IAchievementsScreen
{
    /// <summary>Above the game's popups, below the store's confirmation.</summary>
    public const int SortingOrder = 1050;
    /// <summary>
    /// Two columns of 760 with the grid's 20 spacing and 8 padding on both sides take 1556 units,
    /// which fits the list area's 1580. Widening the cells means widening the panel too.
    /// </summary>
    private const float CellWidth = 760f;
    private const float CellHeight = 150f;

    /// <summary>
    /// Create fills these references after adding the component; until List and Root are set, Show
    /// does nothing.
    /// </summary>
    public GameObject? Root;
    public RectTransform? List;
    public Text? CountText;

    /// <summary>
    /// The root's active state is the only record of being open, so there is no separate flag to
    /// keep in step.
    /// </summary>
    public bool IsOpen => Root != null && Root.activeSelf;

    public static PlatformAchievementsScreen Open() => Instance != null ? Instance : Create();

    public void Show(IReadOnlyList<PlatformAchievement> achievements)
    {
        if (List == null || Root == null)
        {
            return;
        }
        // The children are copied to a list first, because destroying a row changes the collection
        // being walked.
        foreach (Transform row in List.Cast<Transform>().ToList())
        {
            // Immediate removal keeps the old rows from sharing the grid with the new ones built
            // just below.
            DestroyImmediate(row.gameObject);
        }
        for (int i = 0; i < achievements.Count; i++)
        {
            BuildRow(List, i, achievements[i]);
        }
        if (CountText != null)
        {
            CountText.text = $"Unlocked {achievements.Count(a => a.Unlocked)}/{achievements.Count}";
        }
        // Shown only once the rows and the count are in place; an empty list still opens the
        // screen, with "Unlocked 0/0".
        Root.SetActive(true);
        MenuFeedback.Sound("openDailyRewards");
        Debug.Log($"Game services: achievements screen shown ({achievements.Count(a => a.Unlocked)} of {achievements.Count} unlocked).");
    }

    /// <summary>The screen's close button and the back key.</summary>
    public void ClosePlatformAchievements()
    {
        MenuFeedback.Click();
        if (Root != null)
        {
            Root.SetActive(false);
        }
    }

    /// <summary>
    /// This component sits on the canvas object, not under the root, so it can keep running while
    /// the overlay is hidden. The open check then keeps the back key from clicking and closing
    /// again.
    /// </summary>
    public override void Update()
    {
        if (IsOpen && Input.GetKeyUp(KeyCode.Escape))
        {
            ClosePlatformAchievements();
        }
    }

    /// <summary>What a row's bar says: steps of an incremental achievement, else its percent or its unlock.</summary>
    public static string ProgressText(PlatformAchievement a) =>
        a.IsIncremental ? $"{a.CurrentSteps}/{a.Definition.TotalSteps}"
        : a.Unlocked ? "Unlocked"
        : a.PercentCompleted.ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Builds one row from the achievement's definition and progress. The grid places the row
    /// itself; the numbers below are offsets inside it, so they depend on the 760 by 150 cell size.
    /// </summary>
    private static void BuildRow(RectTransform list, int index, PlatformAchievement a)
    {
        RectTransform row = ShellUi.NewRect("PlatformAchievement" + index, list);
        row.sizeDelta = new Vector2(CellWidth, CellHeight);
        Image back = row.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, a.Unlocked ? ShellUi.Gold : ShellUi.Slate, 18, 2);
        back.type = Image.Type.Sliced;
        // The background ignores pointer hits, since a row has nothing to press.
        back.raycastTarget = false;

        Image icon = RewardsView.PictureAt(row, "Icon", RewardsView.Picture(a.Definition.Icon, ShellUi.Gold), 0f, 0.5f, 80f, 0f, 116f);
        // A locked achievement shows its medal dimmed, as the services' own screen does.
        icon.color = a.Unlocked ? Color.white : new Color(0.45f, 0.45f, 0.5f, 0.8f);

        MenuUi.Label(row, "Title", "<b>" + a.Definition.Title + "</b>", 34f, 160f, 14f, 540f, 46f).color = a.Unlocked ? ShellUi.Gold : MenuUi.TextLight;
        MenuUi.Label(row, "Description", a.Definition.Description, 22f, 160f, 58f, 580f, 52f).color = MenuUi.TextDim;
        Slider bar = ShellUi.ProgressBar(MenuUi.TopLeft(ShellUi.NewRect("Progress", row), 160f, 112f, 420f, 24f));
        // The bar takes a fraction from 0 to 1, so 46 percent becomes 0.46 and values outside the
        // range are clamped. Setting it without notification keeps listeners from taking it for
        // user input.
        bar.SetValueWithoutNotify((float)Math.Clamp(a.PercentCompleted / 100.0, 0, 1));
        MenuUi.Label(row, "ProgressText", ProgressText(a), 24f, 590f, 106f, 150f, 34f).color = MenuUi.TextLight;
        if (a.Unlocked)
        {
            // Anchored to the row's top right corner and moved 40 units inwards on both axes,
            // clear of the title and texts on the left.
            Image mark = RewardsView.PictureAt(row, "UnlockedMark", RewardsView.Picture("Interface/star", ShellUi.Gold), 1f, 1f, -40f, -40f, 52f);
            mark.color = Color.white;
        }
    }

    /// <summary>Builds the overlay on its own canvas, kept across scenes, closed.</summary>
    public static PlatformAchievementsScreen Create()
    {
        Canvas canvas = ShellUi.NewCanvas("PlatformAchievementsScreen", SortingOrder);
        // The component goes on the canvas and the visible parts under a separate root, so hiding
        // the root does not deactivate the component.
        PlatformAchievementsScreen screen = canvas.gameObject.AddComponent<PlatformAchievementsScreen>();
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("PlatformAchievementsRoot", canvas.transform));
        // A dark, 70 percent opaque layer over the whole canvas sets the panel off from the scene
        // behind it.
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.7f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("PlatformAchievementsPanel", root), 0.5f, 0.5f, 0f, 0f, 1640f, 980f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -58f, 900f, 70f), "<b>GAME SERVICES · ACHIEVEMENTS</b>", 46f).color = ShellUi.Gold;
        screen.CountText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Count", panel), 0f, 1f, 210f, -58f, 360f, 56f), "", 32f);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("ClosePlatformAchievements", panel), 1f, 1f, -70f, -58f, 96f, 96f), "X", 52f)
            .onClick.AddPersistentListener(screen.ClosePlatformAchievements);

        RectTransform area = ShellUi.NewRect("PlatformAchievementsList", panel);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        // The list keeps 30 units from the panel's sides and bottom and 120 from the top, where
        // the heading, count and close button sit. Of the panel's 980 height 830 remain, exactly
        // five rows with their spacing and padding; further rows are reached by scrolling.
        area.offsetMin = new Vector2(30f, 30f);
        area.offsetMax = new Vector2(-30f, -120f);
        (_, RectTransform content) = ShellUi.VerticalScrollView(area, 0f);
        GridLayoutGroup grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(CellWidth, CellHeight);
        grid.spacing = new Vector2(20f, 16f);
        grid.padding = new RectOffset(8, 8, 8, 8);
        grid.childAlignment = TextAnchor.UpperCenter;
        // The column count is fixed at two, so achievements fill the rows in pairs and the list
        // grows downwards only.
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        screen.List = content;
        screen.Root = root.gameObject;
        // Starts hidden, so building the screen shows nothing until Show has filled it.
        root.gameObject.SetActive(false);
        return screen;
    }
}
