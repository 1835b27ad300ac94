/*
 * Assembles the popup from code: Create loads the entry data, builds the window and tab strip,
 * then fills each tab's container. The items, powerups and treasures builders follow one pattern,
 * making a grid, one clickable view per data entry and a description, while the skins tab gets its
 * entries later. Views and tabs are joined by direct references and button listeners set here. The
 * tab strip must be built before any content, and the loot-box popup before the treasures tab that
 * keeps a reference to it.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>
/// Builds the inventory popup: a window with the tab bar (items, powerups, treasures, skins), each
/// tab a grid of entries beside the selected entry's description, and the loot-box popup above it.
/// </summary>
public static partial class InventoryView
{
    public const int SortingOrder = 650;
    public const string Art = "Loot/";
    /// <summary>
    /// The order is tied to the indices passed to Content in Create: moving a caption here without
    /// moving its index puts it over another tab's content.
    /// </summary>
    public static readonly string[] TabNames = { "ITEMS", "POWERUPS", "TREASURES", "SKINS" };

    /// <summary>
    /// Returns the popup hidden. Entry data is loaded again on each call.
    /// </summary>
    public static InventoryPopUp Create()
    {
        InventoryEntries entries = InventoryEntries.Load();
        Canvas canvas = ShellUi.NewCanvas("InventoryPopUp", SortingOrder);
        InventoryPopUp popup = canvas.gameObject.AddComponent<InventoryPopUp>();

        RectTransform window = ShellUi.Stretch(ShellUi.NewRect("Popup", canvas.transform));
        ShellUi.Fill(window, new Color(0f, 0f, 0f, 0.6f));
        popup.Popup = window.gameObject;
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Window", window), 0.5f, 0.5f, 0f, -10f, 1640f, 940f);
        ShellUi.Panel(frame);
        PopUpMotion.GrowIn(window, frame);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", frame), 0.5f, 1f, 0f, -55f, 800f, 80f), "<b>INVENTORY</b>", 60f).color = ShellUi.Gold;
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseButton", frame), 1f, 1f, -70f, -60f, 96f, 96f), "X", 52f).onClick.AddPersistentListener(popup.ClosePanel);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("InfoButton", frame), 0f, 1f, 70f, -60f, 96f, 96f), "?", 52f).onClick.AddPersistentListener(popup.InfoButtonClick);
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("OlderInventoryButton", frame), 0f, 1f, 270f, -60f, 260f, 80f), "CLASSIC", 36f).onClick.AddPersistentListener(popup.OpenOlderInventory);

        (TabsController tabs, _) = PopupTabStrip.Build(frame, TabNames, popup.ButtonPress, -150f, 310f, 330f, 38f, -210f, new Vector2(50f, 40f));
        popup.tabsController = tabs;

        popup.ItemsPanel = BuildItemsTab(Content(tabs, 0), entries.items);
        popup.PowerupsPanel = BuildPowerupsTab(Content(tabs, 1), entries.powerups);
        LootBoxScript loot = LootBoxView.Create(canvas.transform);
        popup.TreasuresPanel = BuildTreasuresTab(Content(tabs, 2), entries.treasures, loot);
        popup.SkinsTab = BuildSkinsTab(Content(tabs, 3));
        // Hides only the window. The canvas object carrying the InventoryPopUp component stays
        // active, and the loot-box popup is created under the canvas rather than the window, so
        // this does not affect it.
        window.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Valid only once PopupTabStrip.Build has run; a tab without a container object throws here
    /// rather than being skipped.
    /// </summary>
    private static RectTransform Content(TabsController tabs, int i) => (RectTransform)tabs.TabData[i].ContainerObject!.transform;

    /// <summary>
    /// Turns a short picture name into a path, so "box" becomes "Loot/box" while "gold" becomes
    /// "Icons/gold". A missing picture logs an error and yields a gold circle, so one bad name in
    /// the data does not stop the build. The older inventory screen uses it too.
    /// </summary>
    internal static Sprite Picture(string name)
    {
        // Gold is the game's one coin picture, as in the loot rewards.
        string path = name == "gold" ? "Icons/gold" : Art + name;
        if (Pictures.Exists(path))
        {
            return Pictures.GetSprite(path);
        }
        Debug.LogError($"The inventory picture '{path}' is missing.");
        return UISprites.Circle(ShellUi.Gold);
    }

    /// <summary>
    /// Builds views in data order, and that order matters: ItemsTabInventory selects Items[0] the
    /// first time it is enabled with nothing selected. Amounts are not in the data; they stay 0
    /// until the tab is enabled.
    /// </summary>
    private static ItemsTabInventory BuildItemsTab(RectTransform content, List<InventoryEntryContent> entries)
    {
        ItemsTabInventory tab = content.gameObject.AddComponent<ItemsTabInventory>();
        RectTransform grid = Grid(content);
        foreach (InventoryEntryContent entry in entries)
        {
            ItemInventoryPanel view = MakeEntry<ItemInventoryPanel>(grid, entry.picture);
            // The enum cast checks nothing. A kind outside 0 to 6 still gets an entry, but
            // ItemsTabInventory.OnEnable neither sets nor follows its count.
            view.Item = new ItemModel { InventoryType = (Enums.InventoryItems)entry.kind, SpriteItem = Picture(entry.picture), Heading = entry.heading, Description = entry.description, CanBuy = entry.canBuy };
            // ItemClick does nothing while this is null, so a view without it would show but
            // ignore clicks.
            view.tab = tab;
            view.GetComponent<Button>()!.onClick.AddPersistentListener(view.ItemClick);
            tab.Items.Add(view);
        }
        tab.ItemDescription = BuildItemDescription(content);
        return tab;
    }

    private static PowerupsTab BuildPowerupsTab(RectTransform content, List<InventoryEntryContent> entries)
    {
        PowerupsTab tab = content.gameObject.AddComponent<PowerupsTab>();
        RectTransform grid = Grid(content);
        foreach (InventoryEntryContent entry in entries)
        {
            PowerupInventoryItem view = MakeEntry<PowerupInventoryItem>(grid, entry.picture);
            view.Item = new PowerupModel { PowerUpType = (Enums.PowerupItemsType)entry.kind, SpriteItem = Picture(entry.picture), Heading = entry.heading, Description = entry.description };
            view.tab = tab;
            view.GetComponent<Button>()!.onClick.AddPersistentListener(view.ItemClick);
            tab.Items.Add(view);
        }
        // The description builder takes the tab as well as the content, so the tab component has
        // to be added first.
        tab.ItemDescription = BuildPowerupDescription(content, tab);
        return tab;
    }

    /// <summary>
    /// Unlike the items and powerups views, these get no reference to their tab. The tab instead
    /// receives the loot popup twice, as script and as game object.
    /// </summary>
    private static TreasuresTab BuildTreasuresTab(RectTransform content, List<InventoryEntryContent> entries, LootBoxScript loot)
    {
        TreasuresTab tab = content.gameObject.AddComponent<TreasuresTab>();
        RectTransform grid = Grid(content);
        foreach (InventoryEntryContent entry in entries)
        {
            TreasuresInventoryItem view = MakeEntry<TreasuresInventoryItem>(grid, entry.picture);
            view.Item = new TreasuresModel { LootBoxType = (Enums.TreasuresItems)entry.kind, SpriteItem = Picture(entry.picture), Heading = entry.heading, Description = entry.description };
            view.GetComponent<Button>()!.onClick.AddPersistentListener(view.ItemClick);
            tab.ItemsTreasures.Add(view);
        }
        tab.ItemDescription = BuildTreasuresDescription(content, tab);
        tab.lootBoxScript = loot;
        tab.lootBoxPopup = loot.gameObject;
        return tab;
    }

    /// <summary>The entries' grid on the left two thirds of a tab.</summary>
    private static RectTransform Grid(RectTransform content)
    {
        RectTransform grid = ShellUi.NewRect("Entries", content);
        // The area spans 0 to 0.6 of the width, less the 10-unit insets; the skins description
        // takes the rest.
        grid.anchorMin = new Vector2(0f, 0f);
        grid.anchorMax = new Vector2(0.6f, 1f);
        grid.offsetMin = new Vector2(10f, 10f);
        grid.offsetMax = new Vector2(-10f, -10f);
        GridLayoutGroup layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        // The layout group sizes the entries itself, so this overrides whatever size an entry was
        // given. With spacing, columns repeat every 196 units and rows every 200; three columns
        // with padding need 602.
        layout.cellSize = new Vector2(170f, 170f);
        layout.spacing = new Vector2(26f, 30f);
        layout.padding = new RectOffset(20, 20, 24, 20);
        return grid;
    }
}
