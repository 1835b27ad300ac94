/*
 * Assembles the whole tower panel under the HUD and hands back its TowerPanel component, hidden
 * and ready to be opened. Build makes the outer objects first, then lets Header, Column and
 * SellRow each fill one band of the panel and store their widgets in the panel's fields. Column
 * stacks the pages, targeting, priority and stats in one scrolling content by fixed offsets. The
 * component must exist before those helpers run, because they bind buttons to its methods and
 * write to its fields. The bands share their borders as plain numbers, so a change of height in
 * one usually needs a matching change in its neighbour.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// Builds the tower panel on the interface's 1920x1080 reference: a side panel between the counters
/// and the buy bar with the header, the scrolled details column holding the three upgrade pages,
/// targeting, priority and stats, and the sell row at the bottom.
/// </summary>
public static partial class TowerPanelBuilder
{
    /// <summary>
    /// Sizes before scaling: at 0.86 the panel covers about 550 by 671 units of the reference
    /// screen.
    /// </summary>
    public const float Width = 640f;
    public const float Height = 780f;
    /// <summary>
    /// Narrower than the scrolled view, which is 640 - 2 * 16 = 608 wide. The rows and pages use
    /// this width for their own offsets, so changing it shifts what is centred or right aligned in
    /// them.
    /// </summary>
    public const float PageWidth = 580f;
    public const float PageHeight = 440f;

    /// <summary>Drawn this much smaller so its foot clears the speed buttons when it opens on the right.</summary>
    public const float Scale = 0.86f;

    /// <summary>
    /// Slide positions need the scaled width, because a rect's own scale does not change its
    /// anchored position. On the right, the left edge rests at -20 - 550.4 = -570.4 from the screen
    /// edge, which leaves the right edge 20 inside it.
    /// </summary>
    private const float ShownWidth = Width * Scale;
    public static readonly Color Energy = ShellUi.Energy;

    /// <summary>
    /// Call once per HUD: each call creates a new panel and replaces the hub's reference to it.
    /// </summary>
    public static TowerPanel Build(RectTransform hud, UIControllerBattle hub)
    {
        // The component lives on this holder, not on the visible panel below it, so it stays on an
        // active object when the visible part is switched off.
        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("TowerPanelHolder", hud));
        TowerPanel panel = holder.gameObject.AddComponent<TowerPanel>();
        hub.towerPanel = panel;

        RectTransform rt = ShellUi.NewRect("TowerPanel", holder);
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        // With the pivot in the top left corner, scaling keeps that corner in place and draws the
        // right and bottom edges in. The foot ends near 124 + 671 = 795 below the top instead of
        // 904.
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(Width, Height);
        rt.anchoredPosition = new Vector2(20f, -124f);
        rt.localScale = new Vector3(Scale, Scale, 1f);
        ShellUi.Panel(rt);
        Canvas sub = rt.gameObject.AddComponent<Canvas>();
        // A nested canvas needs a raycaster of its own, or the buttons inside it get no pointer
        // events.
        rt.gameObject.AddComponent<GraphicRaycaster>();
        panel.panelCanvas = sub;
        panel.towerPanel = rt.gameObject;
        panel.animator = SideAnimator(rt.gameObject);

        Header(rt, panel);
        Column(rt, panel);
        SellRow(rt, panel);
        (panel.blueUpgradeButtonSprite, panel.greenUpgradeButtonSprite, panel.goldUpgradeButtonSprite) =
            (UISprites.RoundedFrame(ShellUi.ButtonBlue, Color.white, 20, 3), UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 20, 3),
             MenuUi.ButtonSprite(true));
        // Switched off last, once all widgets exist and are stored.
        rt.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>"Left" and "Right": the panel slides in from its screen edge.</summary>
    // The hidden start lies just past the edge the panel slides in from.
    private static Animator SideAnimator(GameObject target) => SidePanelSlide.Add(target, "TowerPanel",
        (TowerPanel.Left, 0f, -ShownWidth - 20f, 20f),
        (TowerPanel.Right, 1f, ShownWidth + 20f, -20f - ShownWidth));

    /// <summary>
    /// Fills the top 210 units in three rows: name at 18 to 78, level at 84 to 140, ammo at 150 to
    /// 210. Column starts its view at 220, so a taller header must move that too.
    /// </summary>
    private static void Header(RectTransform rt, TowerPanel panel)
    {
        panel.towerNameText = MenuUi.Label(rt, "TowerName", "", 44f, 28f, 18f, 380f, 60f);
        panel.towerNameText.color = ShellUi.Gold;
        panel.closeButton = PopupUi.Button(rt, "Close", "X", 1f, 1f, -50f, -46f, 72f, 72f, panel.PanelButtonClick);
        PopupUi.Button(rt, "Info", "?", 1f, 1f, -132f, -46f, 72f, 72f, panel.TowerInfoButtonClick);

        RectTransform level = MenuUi.TopLeft(ShellUi.NewRect("Level", rt), 28f, 84f, 584f, 56f);
        // The level and ammo rows each hang under one holder, so a whole row can be switched with
        // a single SetActive.
        panel.levelHolder = level.gameObject;
        RectTransform badge = MenuUi.TopLeft(ShellUi.NewRect("Badge", level), 0f, 0f, 110f, 56f);
        PopupUi.Frame(badge, Color.FromHex("#3E8E4E"), ShellUi.Gold);
        PopupUi.Label(badge, "Caption", "LV", 22f, 0.5f, 0.5f, -24f, 0f, 50f, 40f);
        panel.levelNumberText = PopupUi.Label(badge, "Number", "1", 38f, 0.5f, 0.5f, 22f, 0f, 56f, 50f);
        RectTransform bar = MenuUi.TopLeft(ShellUi.NewRect("XpBar", level), 126f, 14f, 300f, 28f);
        PopupUi.Frame(bar, ShellUi.SlateDark, ShellUi.Gold);
        RectTransform fillRect = ShellUi.Stretch(ShellUi.NewRect("Fill", bar), 4f);
        Image fill = fillRect.gameObject.AddComponent<Image>();
        fill.color = ShellUi.Gold;
        // A filled image shows progress through its fill amount, from 0 to 1, so the bar's rect
        // never has to be resized.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        panel.levelXpProgressBarFill = fill;
        panel.levelXpText = MenuUi.Label(level, "Xp", "", 26f, 440f, 8f, 150f, 40f);

        RectTransform ammo = MenuUi.TopLeft(ShellUi.NewRect("Ammo", rt), 28f, 150f, 584f, 60f);
        panel.ammoHolder = ammo.gameObject;
        MenuUi.Label(ammo, "Caption", "Ammo", 30f, 0f, 10f, 120f, 44f);
        panel.ammoText = MenuUi.Label(ammo, "Text", "", panel.ammoFontSizeNormal, 120f, 4f, 220f, 52f);
        panel.reloadButton = PopupUi.Button(ammo, "Reload", "RELOAD", 1f, 0.5f, -100f, 0f, 200f, 56f, panel.ReloadButtonClick);
    }

    /// <summary>The scrolled details column: pages, indicators, targeting, priority and stats.</summary>
    private static void Column(RectTransform rt, TowerPanel panel)
    {
        RectTransform view = ShellUi.NewRect("Details", rt);
        // The view spans from a tenth of the panel's height (78) up to 220 below its top, so it is
        // 482 high. SellRow takes the tenth underneath.
        view.anchorMin = new Vector2(0f, 0.1f);
        view.anchorMax = new Vector2(1f, 1f);
        view.offsetMin = new Vector2(16f, 0f);
        view.offsetMax = new Vector2(-16f, -220f);
        panel.verticalLayout = view;
        // Almost invisible on purpose: a graphic has to be there for drags that start between
        // widgets to reach the scroll rect.
        view.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.01f);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect column = view.gameObject.AddComponent<ScrollRect>();
        column.horizontal = false;
        column.movementType = ScrollRect.MovementType.Clamped;
        RectTransform content = ShellUi.NewRect("Content", view);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        // Anchored and pivoted at the top, so position 0 shows the start of the content and a
        // larger y scrolls further down.
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 1080f);
        content.anchoredPosition = Vector2.zero;
        column.content = content;
        column.viewport = view;
        DetailsPanelVerticalScroll vertical = view.gameObject.AddComponent<DetailsPanelVerticalScroll>();
        vertical.IsForTowerPanel = true;
        vertical.verticalScroll = column;
        panel.verticalScroll = vertical;

        Pages(content, panel);
        // From here the offsets are counted from the content's top: pages 0 to 440, targeting 480
        // to 550, priority 560 to 660, stats from 670. A row that grows has to push the ones after
        // it.
        Targeting(content, panel, PageHeight + 40f);
        Priority(content, panel, PageHeight + 120f);
        Stats(content, panel, PageHeight + 230f);
        // A child of the view and not of the content, so it stays in the corner while the rows
        // scroll beneath it.
        RectTransform arrow = ShellUi.Anchor(ShellUi.NewRect("ScrollArrow", view), 1f, 0f, -70f, 20f, 120f, 40f);
        ShellUi.Label(arrow, "▼ more", 26f).color = ShellUi.Gold;
        vertical.scrollArrowIndicator = arrow.gameObject;
    }

    private static void Targeting(RectTransform content, TowerPanel panel, float y)
    {
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect("Targeting", content), 0f, y, PageWidth, 70f);
        panel.targetingHolder = row.gameObject;
        MenuUi.Label(row, "Caption", "Target", 30f, 8f, 14f, 140f, 44f);
        PopupUi.Button(row, "Prev", "<", 0f, 0.5f, 200f, 0f, 70f, 60f, panel.TargetingPrevButtonClick);
        panel.targetingText = PopupUi.Label(row, "Text", "First", 34f, 0f, 0.5f, 340f, 0f, 200f, 50f);
        PopupUi.Button(row, "Next", ">", 0f, 0.5f, 480f, 0f, 70f, 60f, panel.TargetingNextButtonClick);
    }

    /// <summary>
    /// Builds five toggles with their labels. The order of the names fixes both the slot in the
    /// panel's arrays and the number each toggle reports.
    /// </summary>
    private static void Priority(RectTransform content, TowerPanel panel, float y)
    {
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect("Priority", content), 0f, y, PageWidth, 100f);
        panel.prioritizeContainer = row.gameObject;
        MenuUi.Label(row, "Caption", "Priority", 28f, 8f, 0f, 300f, 36f);
        string[] names = { "Alien", "Camo", "Large", "Armor", "Berserk" };
        for (int i = 0; i < 5; i++)
        {
            // Slots start at 8, 122, 236, 350 and 464; the last ends at 572, inside the page width
            // of 580.
            RectTransform slot = MenuUi.TopLeft(ShellUi.NewRect(names[i], row), 8f + 114f * i, 38f, 108f, 60f);
            // The switch comes with a size of its own, so the next line stretches it to the whole
            // slot.
            ToggleWithTwoImages faces = MenuUi.Switch(slot, "Toggle", 0f, 0f);
            ((RectTransform)faces.transform).sizeDelta = new Vector2(108f, 60f);
            // A copy for each pass is needed because a for loop has one shared variable; capturing
            // i would make every toggle report its final value. Clicks count from 1 while the
            // arrays count from 0, so "Camo" is stored at 1 and reports 2.
            int index = i + 1;
            // The new on or off value is dropped here, and the panel receives only the number of
            // the toggle.
            faces.toggle!.onValueChanged.AddPersistentListener(_ => panel.PriorityToggleClick(index));
            panel.priorityToggle[i] = faces;
            panel.priorityTexts[i] = PopupUi.Label(slot, "Label", names[i], 22f, 0.5f, 0.5f, 0f, 0f, 108f, 40f);
        }
    }

    private static void Stats(RectTransform content, TowerPanel panel, float y)
    {
        RectTransform box = MenuUi.TopLeft(ShellUi.NewRect("Stats", content), 0f, y, PageWidth, 760f);
        panel.statsContainer = box.gameObject;
        MenuUi.Label(box, "Caption", "Stats", 30f, 8f, 0f, 300f, 40f).color = ShellUi.Gold;
        // Sixteen less than the page width leaves a margin of 8 on both sides.
        panel.statsText = MenuUi.Label(box, "Text", "", 26f, 8f, 44f, PageWidth - 16f, 710f, TextAlignment.TopLeft);
        panel.statsText.iconSheet = StatsIcons();
    }

    /// <summary>The price icons, the enemy-class icons and the stats bullet, numbered as the text helpers write them.</summary>
    public static TextIconSheet StatsIcons() => RichTextIcons.Sheet();

    /// <summary>
    /// Takes the lowest tenth of the panel, 78 high, less 8 below and 4 above. The remaining 66
    /// just holds the 64 high buttons.
    /// </summary>
    private static void SellRow(RectTransform rt, TowerPanel panel)
    {
        RectTransform row = ShellUi.NewRect("Sell", rt);
        row.anchorMin = new Vector2(0f, 0f);
        row.anchorMax = new Vector2(1f, 0.1f);
        row.offsetMin = new Vector2(16f, 8f);
        row.offsetMax = new Vector2(-16f, -4f);
        panel.sellTowerHolder = row.gameObject;
        panel.towerSalePrice = PopupUi.Label(row, "Price", "", 34f, 0f, 0.5f, 150f, 0f, 280f, 56f);
        panel.towerSalePrice.iconSheet = PopupUi.Sheet("Interface/energy", "Interface/hardware", "Icons/gold");
        panel.sellTowerButton = PopupUi.Button(row, "SellButton", "SELL", 1f, 0.5f, -140f, 0f, 260f, 64f, panel.SellButtonClick).gameObject;
        // Lies exactly over the sell button and starts hidden. The two buttons call different
        // methods, so selling takes a first press and then a confirming one.
        panel.sellTowerConfirmButton = PopupUi.Button(row, "ConfirmSell", "CONFIRM", 1f, 0.5f, -140f, 0f, 260f, 64f, panel.ConfirmSellButtonClick, true).gameObject;
        panel.sellTowerConfirmButton.SetActive(false);
    }
}
