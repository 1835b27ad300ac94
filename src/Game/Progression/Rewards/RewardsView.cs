/*
 * Create assembles the popup in one pass: a dimmed full-screen layer on a canvas, a framed window
 * on that layer, and one tab button and one page per entry of TabNames. Pages start inactive and
 * go to the tab builders by position: page 0 to the daily rewards, page 1 to the achievements,
 * page 2 to the statistics, which also receive the index popup. The returned RewardScript handles
 * the tab, close and info clicks. Picture, PictureAt and Text are helpers for sprites and labels,
 * and what the last two place lets clicks through.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Widgets;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// Builds the base's rewards popup: the tab bar (daily rewards, achievements, statistics) over
/// the three pages, and the index popup the statistics page opens. The controllers sit on the
/// popup's always-active root, so the calendar's clock and the alert marks run while it is closed.
/// </summary>
public static partial class RewardsView
{
    /// <summary>Below the shop's canvas (the double-reward offer shows above), above the base's own.</summary>
    public const int SortingOrder = 20;
    /// <summary>
    /// The length sets how many tabs and pages are built, while Create fills pages 0, 1 and 2 by
    /// index. Reordering the names would put titles over the wrong content, and fewer than three
    /// would throw.
    /// </summary>
    public static readonly string[] TabNames = { "DAILY REWARDS", "ACHIEVEMENTS", "STATISTICS" };

    public static RewardScript Create()
    {
        Canvas canvas = ShellUi.NewCanvas("RewardsPopUp", SortingOrder);
        RewardScript popup = canvas.gameObject.AddComponent<RewardScript>();
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("Popup", canvas.transform));
        ShellUi.Fill(window, new Color(0f, 0f, 0f, 0.6f));
        // Popup is the dimmed layer, the parent of the frame, so switching this one object hides
        // shade, window and tabs together without deactivating the canvas that carries the
        // scripts.
        popup.Popup = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Window", window), 0.5f, 0.5f, 0f, -10f, 1700f, 960f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseRewardsButton", frame), 1f, 1f, -70f, -60f, 96f, 96f), "X", 52f).onClick.AddPersistentListener(popup.ClosePopUp);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("RewardsInfoButton", frame), 0f, 1f, 70f, -60f, 96f, 96f), "?", 52f).onClick.AddPersistentListener(popup.InfoButtonClick);

        TabsController tabs = frame.gameObject.AddComponent<TabsController>();
        tabs.ForeGroundImage = UISprites.RoundedFrame(ShellUi.Gold, Color.white, 18, 3);
        tabs.BackgroundImage = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 2);
        popup.tabsController = tabs;
        var pages = new RectTransform[TabNames.Length];
        for (int i = 0; i < TabNames.Length; i++)
        {
            // A for loop has a single i, which the lambda below would capture. Without this copy
            // each button would pass 3, the value left after the loop.
            int index = i;
            // The tabs spread around the middle of the frame: i = 0, 1 and 2 give x = -400, 0 and
            // 400, and a width of 380 leaves gaps of 20.
            RectTransform tabButton = ShellUi.Anchor(ShellUi.NewRect("Tab" + i, frame), 0.5f, 1f, (i - 1) * 400f, -62f, 380f, 84f);
            Image tabImage = tabButton.gameObject.AddComponent<Image>();
            tabImage.sprite = tabs.BackgroundImage;
            tabImage.type = Image.Type.Sliced;
            Button button = tabButton.gameObject.AddComponent<Button>();
            button.targetGraphic = tabImage;
            button.onClick.AddListener(() => popup.ButtonPress(index));
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", tabButton)), "<b>" + TabNames[i] + "</b>", 36f);
            RectTransform page = ShellUi.NewRect("TabContent" + i, frame);
            page.anchorMin = Vector2.zero;
            page.anchorMax = Vector2.one;
            page.offsetMin = new Vector2(40f, 36f);
            page.offsetMax = new Vector2(-40f, -130f);
            page.gameObject.SetActive(false);
            // Added in loop order, so an entry's position equals the index its button passes to
            // ButtonPress.
            tabs.TabData.Add(new UITabData { TabSprite = tabImage, ContainerObject = page.gameObject });
            pages[i] = page;
        }

        BuildDailyTab(canvas.gameObject, pages[0]);
        BuildAchievementsTab(canvas.gameObject, pages[1], popup);
        indexScript indexPopup = IndexView.Create();
        popup.statsScript = BuildStatsTab(pages[2], indexPopup);
        window.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// A null or unknown name gives a plain circle in the fallback colour, so a missing picture
    /// still shows something.
    /// </summary>
    internal static Sprite Picture(string? name, Color fallback) =>
        name != null && Pictures.Exists(name) ? Pictures.GetSprite(name) : UISprites.Circle(fallback);

    internal static Image PictureAt(RectTransform parent, string name, Sprite? sprite, float ax, float ay, float x, float y, float size)
    {
        Image image = ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, size, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    internal static Text Text(RectTransform parent, string name, string text, float size, float ax, float ay, float x, float y, float w, float h, TextAlignment alignment = TextAlignment.Center)
    {
        Text label = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, w, h), text, size, alignment);
        label.raycastTarget = false;
        return label;
    }
}
