/*
 * Creates the towers screen in code and hands back a TowersPanel whose fields point at its parts.
 * Build adds that component early, because button handlers are bound to its methods, and then goes
 * through counters, filter, list, details, upgrades and confirmation. The order matters twice:
 * BuildList registers its rows and scroll area with the filter, and BuildUpgrades extends the
 * panel that BuildDetails returns. The row, filter, highlight and category frame builders are
 * internal, so other tower lists can be made from the same pieces.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// Builds the towers screen (hidden) on its own canvas: the list of every kind in tower-number order
/// on the left, the selected kind's details in the middle, its upgrade preview on the right, and the
/// purchase confirmation above. The same build serves the base and the battle.
/// </summary>
public static partial class TowersPanelBuilder
{
    /// <summary>Above the battle's display and the settings, below the alert banner and the lessons' overlay.</summary>
    public const int SortingOrder = 600;
    public const float RowHeight = 150f;
    public const float RowSpacing = 14f;
    /// <summary>
    /// Sets how many rows are built, with tower numbers 0 to KindCount - 1.
    /// </summary>
    public const int KindCount = Revoduvev.Game.Data.PlayerData.TowerKindCount;

    public static readonly Color SupportColor = Color.FromHex("#4FB7D9");
    public static readonly Color BombardmentColor = Color.FromHex("#D9643F");
    public static readonly Color AlienColor = Color.FromHex("#8FE04A");
    public static readonly Color LockedColor = Color.FromHex("#5A606B");

    /// <summary>
    /// Each call makes a new canvas and a new panel, so the caller has to keep the result. The
    /// window is inactive on return.
    /// </summary>
    public static TowersPanel Build()
    {
        Canvas canvas = ShellUi.NewCanvas("TowersPanelCanvas", SortingOrder);
        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("TowersPanel", canvas.transform));
        ShellUi.Fill(window, PopupUi.Dim);
        TowersPanel panel = window.gameObject.AddComponent<TowersPanel>();
        panel.Window = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", window), 0.5f, 0.5f, 0f, -10f, 1780f, 1000f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        PopupUi.Title(frame, "TOWERS", ShellUi.Gold);
        PopupUi.Button(frame, "CloseTowersPanel", "X", 1f, 1f, -70f, -62f, 96f, 96f, panel.ClosePanel);
        PopupUi.Button(frame, "TowersInfoButton", "?", 0f, 1f, 70f, -62f, 96f, 96f, panel.InfoButtonClick);
        BuildCounters(frame, panel);
        panel.ForgePathsButton = PopupUi.Button(frame, "TowerForgePathsButton", "FORGE PATHS", 0f, 1f, 290f, -62f, 300f, 80f, panel.OpenForgePaths).gameObject;

        // Has to exist before the list, which fills its Towers and TowerRect.
        panel.TowerFilterManager = BuildFilter(frame, "TowersFilter");
        panel.TowersList = BuildList(frame, panel.TowerFilterManager);
        panel.TowerInfoPanel = BuildDetails(frame, panel);
        BuildUpgrades(frame, panel.TowerInfoPanel);
        panel.BuyTowerPanelPopUp = BuildConfirmation(window, panel);
        // Deactivating the window hides everything below it in the tree, while the canvas object
        // above it is left as it is.
        window.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>The player's gold and alien hardware beside the title; the shotgun lesson hides the hardware.</summary>
    private static void BuildCounters(RectTransform frame, TowersPanel panel)
    {
        RectTransform gold = ShellUi.Anchor(ShellUi.NewRect("GoldHolder", frame), 1f, 1f, -580f, -62f, 280f, 70f);
        gold.gameObject.AddComponent<TowersPanelCounter>().Gold = true;
        RectTransform hardware = ShellUi.Anchor(ShellUi.NewRect("AlienHardwareHolder", frame), 1f, 1f, -290f, -62f, 240f, 70f);
        // Gold keeps its default, false, so this counter shows AlienHardware.
        hardware.gameObject.AddComponent<TowersPanelCounter>();
        panel.AlienHardwareHolder = hardware.gameObject;
        foreach (RectTransform holder in new[] { gold, hardware })
        {
            PopupUi.Frame(holder, ShellUi.SlateDark, ShellUi.Gold);
            Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Count", holder), 8f), "", 36f);
            label.iconSheet = RichTextIcons.Sheet();
            // The counter returns early while label is null and does not record the value, so the
            // first update after this draws the number.
            holder.GetComponent<TowersPanelCounter>()!.label = label;
        }
    }

    /// <summary>
    /// The category filter above a tower list (the towers screen's, the forge's): four buttons,
    /// each lit while its category is shown.
    /// </summary>
    internal static TowerFilterManagerBase BuildFilter(RectTransform frame, string name)
    {
        // Four buttons of 63 at steps of 69 fill the width exactly: 3 * 69 + 63 = 270.
        RectTransform bar = TopLeft(frame, name, 40f, 130f, 270f, 64f);
        TowerFilterManagerBase filter = bar.gameObject.AddComponent<TowerFilterManagerBase>();
        // The order must follow the TowerFilter values 1 to 4, since the position picks both the
        // icon file and the value sent on a click.
        string[] categories = { "infantry", "support", "bombardment", "alien" };
        for (int k = 0; k < categories.Length; k++)
        {
            var value = (UI.Battle.Filters.TowerFilter)(k + 1);
            RectTransform rt = TopLeft(bar, "Filter" + value, k * 69f, 0f, 63f, 63f);
            Image image = rt.gameObject.AddComponent<Image>();
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            // A fresh variable per pass, so each handler keeps its own number; capturing k would
            // make the handlers share its final value.
            int i = k + 1;
            button.onClick.AddPersistentListener(() => filter.FilterButtonClick(i));
            // The three lists run in parallel: index k belongs to filter value k + 1.
            filter.Buttons.Add(image);
            filter.ButtonsImageActive.Add(PopupUi.Sprite("Interface/Filters/filter-" + categories[k] + "-active", ShellUi.Gold));
            filter.ButtonsImageDisabled.Add(PopupUi.Sprite("Interface/Filters/filter-" + categories[k] + "-disabled", ShellUi.Slate));
            image.sprite = filter.ButtonsImageDisabled[k];
        }
        return filter;
    }

    /// <summary>
    /// Builds one row per tower number and registers it with both the list and the filter, so that
    /// the two receive the rows in the same order.
    /// </summary>
    private static ScrollBarTowerPanel BuildList(RectTransform frame, TowerFilterManagerBase filter)
    {
        RectTransform area = TopLeft(frame, "TowersList", 40f, 204f, 270f, 756f);
        PopupUi.Frame(area, ShellUi.SlateDark, ShellUi.Slate);
        ScrollBarTowerPanel list = area.gameObject.AddComponent<ScrollBarTowerPanel>();
        (ScrollRect scroll, RectTransform content, VerticalLayoutGroup column) = PopupUi.VerticalScroll(area, 8f, RowSpacing, new RectOffset(0, 0, 12, 12));
        RectTransform view = scroll.viewport!;
        list.Content = content;
        list.Viewport = view;
        list.ScrollViewLayoutGroup = column;
        list.TowersListRect = scroll;
        filter.TowerRect = scroll;
        // Without a catalogue the rows are still built, each with a null entry.
        TowerNumArray[] catalogue = ContentRecords.Load<TowerCatalogue>()?.towerNum ?? Array.Empty<TowerNumArray>();
        for (int n = 0; n < KindCount; n++)
        {
            // Looks the entry up by number, so the catalogue need not be sorted; the first match
            // wins on duplicates and a gap gives null.
            TowerNumArray? entry = catalogue.FirstOrDefault(e => e != null && e.towerNum == n);
            TowerPanelItem row = BuildRow(content, n, entry);
            list.Towers.Add(row);
            filter.Towers.Add(row.GetComponent<TowerFilterType>()!);
        }
        list.FirstTower = list.Towers.Count > 0 ? list.Towers[0] : null;
        list.ActivatedItem = BuildHighlight(content);
        return list;
    }

    /// <summary>
    /// Adds this screen's behaviour to the shared Row. TowerNum comes from n and not from the
    /// entry, so it is set even when entry is null.
    /// </summary>
    private static TowerPanelItem BuildRow(RectTransform content, int n, TowerNumArray? entry)
    {
        (RectTransform rt, Button button, Image frame, Image icon) = Row(content, "TowerRow" + n, entry);
        TowerPanelItem row = rt.gameObject.AddComponent<TowerPanelItem>();
        row.TowerNum = n;
        button.onClick.AddPersistentListener(row.ButtonClick);
        row.TowerFrameImage = frame;
        row.TowerImage = icon;
        row.TowerInfo = entry;
        return row;
    }

    /// <summary>
    /// A list row of a tower kind (the towers screen's, the forge's): a tap target with the kind's
    /// category mark, its category frame as the first child and its picture inside the frame.
    /// </summary>
    internal static (RectTransform Rect, Button Button, Image Frame, Image Icon) Row(RectTransform content, string name, TowerNumArray? entry)
    {
        RectTransform rt = ShellUi.NewRect(name, content);
        rt.sizeDelta = new Vector2(200f, RowHeight);
        // Invisible but clickable: it catches taps for the whole row, as the frame and icon ignore
        // them.
        Image hit = ShellUi.Fill(rt, new Color(0f, 0f, 0f, 0f));
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        // A kind without an entry counts as infantry, which also decides its frame and filter
        // category.
        TowerType type = entry != null ? entry.TowerType : TowerType.Infantry;
        rt.gameObject.AddComponent<TowerFilterType>().TowerType = type;
        RectTransform frameRect = ShellUi.Stretch(ShellUi.NewRect("Frame", rt));
        Image frame = frameRect.gameObject.AddComponent<Image>();
        frame.sprite = CategoryFrame(type);
        frame.type = Image.Type.Sliced;
        frame.raycastTarget = false;
        RectTransform iconRect = ShellUi.Stretch(ShellUi.NewRect("Icon", frameRect), 16f);
        Image icon = iconRect.gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        if (entry != null && Pictures.Exists(entry.TowerIcon))
        {
            icon.sprite = Pictures.GetSprite(entry.TowerIcon);
        }
        return (rt, button, frame, icon);
    }

    /// <summary>
    /// One highlight serves a whole list. It starts hidden, with no sprite on its Frame and Icon,
    /// which are exposed so that it can take on the look of the chosen row.
    /// </summary>
    internal static ActivatedIconTowersPanelItem BuildHighlight(RectTransform content)
    {
        RectTransform rt = ShellUi.NewRect("ActivatedItem", content);
        // 24 wider and 20 taller than a row, so when centred on one it sticks out by 12 at each
        // side and 10 above and below.
        rt.sizeDelta = new Vector2(224f, RowHeight + 20f);
        // Keeps the column from giving the highlight a slot of its own among the rows.
        rt.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        ActivatedIconTowersPanelItem item = rt.gameObject.AddComponent<ActivatedIconTowersPanelItem>();
        RectTransform glow = ShellUi.Stretch(ShellUi.NewRect("Glow", rt), -6f);
        Image glowImage = glow.gameObject.AddComponent<Image>();
        glowImage.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 22, 5);
        glowImage.type = Image.Type.Sliced;
        glowImage.raycastTarget = false;
        Image frame = ShellUi.Stretch(ShellUi.NewRect("Frame", rt)).gameObject.AddComponent<Image>();
        frame.type = Image.Type.Sliced;
        frame.raycastTarget = false;
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Icon", frame.rectTransform), 14f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        item.Frame = frame;
        item.Icon = icon;
        rt.gameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Infantry and any value not listed fall to the gold frame; Supply is the type drawn in
    /// SupportColor.
    /// </summary>
    internal static Sprite CategoryFrame(TowerType type) => type switch
    {
        TowerType.Supply => UISprites.RoundedFrame(ShellUi.SlateDark, SupportColor, 18, 4),
        TowerType.Bombardment => UISprites.RoundedFrame(ShellUi.SlateDark, BombardmentColor, 18, 4),
        TowerType.Alien => UISprites.RoundedFrame(ShellUi.SlateDark, AlienColor, 18, 4),
        _ => UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 18, 4),
    };

    /// <summary>
    /// Creates the child and places it; x and y are measured from the parent's top left corner,
    /// with y growing downwards.
    /// </summary>
    internal static RectTransform TopLeft(RectTransform parent, string name, float x, float y, float w, float h) =>
        MenuUi.TopLeft(ShellUi.NewRect(name, parent), x, y, w, h);

    internal static Text Label(RectTransform parent, string name, string text, float size, float x, float y, float w, float h, TextAlignment alignment = TextAlignment.Left) =>
        MenuUi.Label(parent, name, text, size, x, y, w, h, alignment);
}
