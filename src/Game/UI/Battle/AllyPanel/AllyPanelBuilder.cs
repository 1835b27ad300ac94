/*
 * Builds the ally camp's side panel in code and wires it to its AllyPanel component. Build makes a
 * holder carrying that component, then the panel body under it, and stores the created texts,
 * sprites and containers in the component's fields for use at run time. The helpers fill a
 * scrolling column whose rows sit at fixed offsets, so a changed row height has to be carried into
 * the rows below and the column heights. The body is switched off before Build returns, so the
 * caller gets a wired but hidden panel.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

/// <summary>
/// Builds the ally panel on the interface's 1920x1080 reference: a side panel between the counters
/// and the buy bar, with the camp's header, the locked-camp page, and a column holding the two major
/// paths (or the super upgrade), the four minor upgrades, automatic sending and the stats.
/// </summary>
public static partial class AllyPanelBuilder
{
    public const float Width = 640f;
    public const float Height = 720f;

    /// <summary>The column's height without and with the stats page.</summary>
    public const float ShortColumn = 570f;
    /// <summary>
    /// The stats block starts at 572 and is 1100 high, so it ends at 1672, just inside this height.
    /// Without it the last row ends at 488 + 72 = 560, inside ShortColumn.
    /// </summary>
    public const float LongColumn = 1680f;

    public static AllyPanel Build(RectTransform hud, UIControllerBattle hub)
    {
        // AllyPanel sits on this holder and not on the body, so switching the body off leaves the
        // component's own object active.
        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("AllyPanelHolder", hud));
        AllyPanel panel = holder.gameObject.AddComponent<AllyPanel>();
        hub.allyPanel = panel;

        RectTransform rt = ShellUi.NewRect("AllyPanel", holder);
        rt.anchorMin = rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(Width, Height);
        // With the pivot on the panel's left edge and the anchor on the parent's right edge, x =
        // -20 - 640 = -660 leaves a 20 unit margin on the right.
        rt.anchoredPosition = new Vector2(-20f - Width, -124f);
        ShellUi.Panel(rt);
        // A nested canvas needs its own raycaster, or the buttons inside it would get no clicks.
        rt.gameObject.AddComponent<Canvas>();
        rt.gameObject.AddComponent<GraphicRaycaster>();
        panel.allyPanel = rt.gameObject;
        // Both slides cover the same distance: "Left" goes from -660 to 20 against the left edge,
        // "Right" from 20 to -660 against the right edge. The latter ends at the x set above, so
        // changes to Width or the margin must keep them equal.
        panel.animator = SideAnimator(rt.gameObject);

        panel.flagImage = PopupUi.Picture(rt, "Flag", "Allies/camp_0", 0f, 1f, 62f, -58f, 84f, ShellUi.ButtonBlue);
        panel.leftCampSprite = PopupUi.Sprite("Allies/camp_0", ShellUi.ButtonBlue);
        panel.rightCampSprite = PopupUi.Sprite("Allies/camp_1", Color.FromHex("#B5452F"));
        panel.titleText = MenuUi.Label(rt, "Title", "", 44f, 120f, 26f, 380f, 60f);
        panel.titleText.color = ShellUi.Gold;
        PopupUi.Button(rt, "Close", "X", 1f, 1f, -50f, -50f, 72f, 72f, panel.CloseAllyPanelButtonClick);
        (panel.greenUpgradeButtonSprite, panel.goldUpgradeButtonSprite) =
            (UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 20, 3), MenuUi.ButtonSprite(true));

        LockedPage(rt, panel);
        RectTransform view = MenuUi.TopLeft(ShellUi.NewRect("Column", rt), 20f, 110f, Width - 40f, Height - 130f);
        // An almost invisible image gives the pointer something to hit between the rows, so the
        // column can be dragged from there too.
        view.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.01f);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // The view is 720 - 130 = 590 high, so the 570 of ShortColumn fits without scrolling; only
        // a taller content has room to move.
        RectTransform column = MenuUi.TopLeft(ShellUi.NewRect("Content", view), 0f, 0f, Width - 40f, ShortColumn);
        scroll.viewport = view;
        scroll.content = column;
        DetailsPanelVerticalScroll reset = view.gameObject.AddComponent<DetailsPanelVerticalScroll>();
        reset.verticalScroll = scroll;
        panel.verticalScroll = reset;
        panel.scrollRect = view.gameObject;
        panel.columnContent = column;
        MajorItems(column, panel);
        SuperHolder(column, panel);
        MinorItems(column, panel);
        AutoSendRow(column, panel);
        Stats(column, panel);
        rt.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>"Right" slides in at the right screen edge (for the left camp), "Left" at the left edge.</summary>
    private static Animator SideAnimator(GameObject target) => SidePanelSlide.Add(target, "AllyPanel",
        ("Left", 0f, -Width - 20f, 20f),
        ("Right", 1f, 20f, -20f - Width));

    private static void LockedPage(RectTransform rt, AllyPanel panel)
    {
        // Takes the same corner and width as the scrolling column, so the two pages are
        // alternatives and should not be shown together.
        RectTransform page = MenuUi.TopLeft(ShellUi.NewRect("RightCampLocked", rt), 20f, 110f, Width - 40f, 420f);
        panel.rightCampLockedHolder = page.gameObject;
        PopupUi.Frame(page, ShellUi.SlateDark, ShellUi.Gold);
        PopupUi.Picture(page, "Lock", "Allies/camp_6", 0.5f, 1f, 0f, -110f, 150f, ShellUi.Gold);
        Text caption = PopupUi.Label(page, "Caption", "Unlock the second camp to train more allies.", 32f, 0.5f, 1f, 0f, -230f, Width - 100f, 80f);
        caption.color = MenuUi.TextDim;
        Button unlock = PopupUi.Button(page, "Unlock", "", 0.5f, 0f, 0f, 80f, 340f, 96f, panel.UnlockSecondCampButtonClick, gold: true);
        RectTransform face = (RectTransform)unlock.transform;
        // Caption and price share the 340 wide button, whose own label is empty: they sit at 90
        // and 340 - 90 = 250, 160 apart, which is their width, so they meet without overlapping.
        panel.unlockRightCampText = PopupUi.Label(face, "Caption", "<b>UNLOCK</b>", 34f, 0f, 0.5f, 90f, 0f, 160f, 60f);
        panel.unlockRightCampText.color = Color.white;
        panel.unlockSecondCampPriceText = PopupUi.Label(face, "Price", "", 34f, 1f, 0.5f, -90f, 0f, 160f, 60f);
        page.gameObject.SetActive(false);
    }

    private static void AutoSendRow(RectTransform column, AllyPanel panel)
    {
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect("AutoSend", column), 0f, 488f, Width - 40f, 72f);
        PopupUi.Frame(row, ShellUi.SlateDark, ShellUi.Slate);
        MenuUi.Label(row, "Caption", "Send allies automatically", 30f, 24f, 14f, 400f, 44f);
        ToggleWithTwoImages toggle = MenuUi.Switch(row, "ToggleAutoSend", Width - 40f - 150f, 4f);
        // A switch without a toggle still gets stored below; it only lacks the listener.
        if (toggle.toggle != null)
        {
            toggle.toggle.onValueChanged.AddPersistentListener(_ => panel.ToggleAutoSend());
        }
        panel.autoSendToggle = toggle;
    }

    private static void Stats(RectTransform column, AllyPanel panel)
    {
        // Starts 12 below the automatic sending row. It begins hidden, matching the ShortColumn
        // height given to the content; showing it requires the content to grow to LongColumn.
        RectTransform stats = MenuUi.TopLeft(ShellUi.NewRect("Stats", column), 0f, 572f, Width - 40f, 1100f);
        panel.statsContainer = stats.gameObject;
        panel.statsText = MenuUi.Label(stats, "Text", "", 22f, 16f, 0f, Width - 72f, 1100f, TextAlignment.TopLeft);
        panel.statsText.iconSheet = TowerPanelBuilder.StatsIcons();
        stats.gameObject.SetActive(false);
    }
}
