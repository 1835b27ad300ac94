/*
 * Assembles the popup's object tree in one pass and hands its parts to a LootBoxScript through
 * that script's public fields. Create hides the root, adds the script, then builds the heading,
 * the item row, the grid, the chests and the buttons, binding the buttons to the script's own
 * methods. Item cells are not built here: Create leaves a factory on the script, and MakeItem runs
 * when the script calls it. The class keeps no state besides the chest picture names, so each call
 * gives a separate popup, returned still hidden.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>
/// Builds the loot-box popup over the inventory: the box's name, the falling chest of each kind,
/// the row of revealed items (or the grid when one opening yields more than four kinds), skip,
/// close and open-another controls.
/// </summary>
public static class LootBoxView
{
    /// <summary>
    /// Common to godlike, the same order as the treasure pictures in LootGrant, so index 2 is the
    /// epic chest. The length also sets how many chests FallingChests builds.
    /// </summary>
    private static readonly string[] Chests = { "box-common", "box-rare", "box-epic", "box-legendary", "box-godlike" };

    public static LootBoxScript Create(Transform parent)
    {
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("LootBoxPopup", parent));
        ShellUi.Fill(root, new Color(0.03f, 0.04f, 0.06f, 0.96f));
        // Hidden before LootBoxScript is added, so that its OnEnable, which goes through the chest
        // arrays and the item row, first runs when those fields are filled.
        root.gameObject.SetActive(false);
        // Above the inventory's entries, which have layers of their own.
        Canvas layer = root.gameObject.AddComponent<Canvas>();
        // A nested canvas follows its parent's order unless it overrides sorting; without this the
        // sortingOrder below has no effect.
        layer.overrideSorting = true;
        layer.sortingOrder = Inventory.InventoryView.SortingOrder + 10;
        // A canvas nested in another needs its own raycaster, or the buttons under it get no
        // clicks.
        root.gameObject.AddComponent<GraphicRaycaster>();
        LootBoxScript loot = root.gameObject.AddComponent<LootBoxScript>();

        Text heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("HeadingOpenTreasureSingle", root), 0.5f, 1f, 0f, -140f, 1400f, 100f), "", 76f);
        heading.color = ShellUi.Gold;
        loot.HeadingOpenTreasureSingle = heading;

        RectTransform single = ShellUi.Anchor(ShellUi.NewRect("SingleItemBoxContainer", root), 0.5f, 0.5f, 0f, 30f, 1700f, 320f);
        CentredRow(single, 36f);
        loot.SingleItemBoxContainer = single.gameObject;

        RectTransform all = ShellUi.Anchor(ShellUi.NewRect("AllBoxContainer", root), 0.5f, 0.5f, 0f, 0f, 1760f, 700f);
        // The grid's own heading sits inside the area, under the popup's, and the grid below it.
        loot.HeadingOpenMultipleTreasures = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("HeadingOpenMultipleTreasures", all), 0.5f, 1f, 0f, -40f, 900f, 50f), "", 34f);
        RectTransform grid = ShellUi.Stretch(ShellUi.NewRect("ParentAllBoxContainer", all));
        // Lowers the grid's top edge by 80, clear of the heading, which is 50 high and placed 40
        // down.
        grid.offsetMax = new Vector2(0f, -80f);
        GridLayoutGroup layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Same size as the cells from MakeItem. Eight fit across the 1760 width: 8 x 196 + 7 x 16
        // = 1680, while nine would need 1892.
        layout.cellSize = new Vector2(196f, 212f);
        layout.spacing = new Vector2(16f, 16f);
        layout.childAlignment = TextAnchor.UpperCenter;
        loot.ParentAllBoxContainer = grid;
        loot.AllBoxContainer = all.gameObject;
        all.gameObject.SetActive(false);

        // Three separate sets of chests, one for each array that OnEnable hides whenever the popup
        // is shown.
        loot.FallingBoxSingleItemInLootBoxContainer = FallingChests(root, "FallingBoxSingle");
        loot.FallingBoxMultipleItemInLootBoxContainer = FallingChests(root, "FallingBoxMultiple");
        loot.FallingBoxScrollingBoxMultipleItem = FallingChests(root, "FallingBoxScrolling");

        // Close, skip and open-another share one centred row, so whichever of them are shown stay balanced
        // under the items (a finished reveal keeps its skip button, disabled, beside close).
        RectTransform buttons = ShellUi.Anchor(ShellUi.NewRect("Buttons", root), 0.5f, 0f, 0f, 150f, 1800f, 110f);
        CentredRow(buttons, 60f);
        loot.CloseButton = Button(buttons, "CloseButton", "CLOSE", loot.CloseLootBox).gameObject;
        loot.StopButtonOneChest = Button(buttons, "StopButtonOneChest", "SKIP", loot.StopLootBox);
        loot.StopButtonAllChest = Button(buttons, "StopButtonAllChest", "SKIP", loot.StopLootBox);
        RectTransform another = ShellUi.NewRect("OpenAnotherBoxes", buttons);
        // The row does not size its children, so this group states its own width: the two buttons'
        // 340 and 360, plus 60 for the space around them.
        another.sizeDelta = new Vector2(760f, 110f);
        Button anotherButton = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("OpenAnother", another), 0f, 0.5f, 170f, 0f, 340f, 110f), "OPEN ANOTHER", 38f, gold: true);
        anotherButton.onClick.AddPersistentListener(loot.OpenAnotherBox);
        Button openAll = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("OpenAllBoxButton", another), 1f, 0.5f, -190f, 0f, 360f, 110f), "", 34f);
        loot.OpenAllBoxButton = openAll;
        // The popup is built hidden: the caption is looked up among inactive objects too.
        loot.HeadingOpenAllButton = openAll.GetComponentInChildren<Text>(true);
        // The script gets the group rather than its buttons, so DisableButtons hides both with one
        // call.
        loot.OpenAnotherBoxes = another.gameObject;
        RectTransform closeAll = ShellUi.Anchor(ShellUi.NewRect("CloseButtonAllBox", root), 1f, 1f, -90f, -90f, 110f, 110f);
        MenuUi.Button(closeAll, "X", 56f).onClick.AddPersistentListener(loot.CloseLootBox);
        loot.CloseButtonAllBox = closeAll.gameObject;
        // Must come after CloseButton and OpenAnotherBoxes are assigned: SetShown skips a null
        // target, so an earlier call would silently leave them visible. The corner X is not
        // covered by it and is hidden separately.
        loot.DisableButtons();
        closeAll.gameObject.SetActive(false);

        // One slot per loot kind, indexed by the kind's value. The size equals LootGrant.KindCount
        // and has to grow with it, or the added kinds would show no picture.
        Sprite?[] icons = new Sprite?[22];
        for (int kind = 0; kind < icons.Length; kind++)
        {
            string picture = LootGrant.Picture((LootBoxRewards)kind);
            // A missing picture stays null, and LootIconScript then hides the icon for that kind.
            icons[kind] = Pictures.Exists(picture) ? Pictures.GetSprite(picture) : null;
        }
        // The pictures are looked up once, and every cell made by this factory shares the same
        // array.
        loot.LootBoxItemPrefab = area => MakeItem(area, icons);
        return loot;
    }

    private static GameObject?[] FallingChests(RectTransform root, string name)
    {
        var chests = new GameObject?[Chests.Length];
        for (int k = 0; k < Chests.Length; k++)
        {
            RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name + k, root), 0.5f, 0.5f, 0f, 20f, 340f, 340f);
            Image image = rt.gameObject.AddComponent<Image>();
            image.sprite = Inventory.InventoryView.Picture(Chests[k]);
            image.preserveAspect = true;
            // The chest is only a picture; as a raycast target it would catch clicks meant for
            // what lies beneath it.
            image.raycastTarget = false;
            rt.gameObject.AddComponent<DropInOnEnable>();
            // All the chests of a set lie on the same spot, so each starts hidden until it is
            // switched on by itself.
            rt.gameObject.SetActive(false);
            chests[k] = rt.gameObject;
        }
        return chests;
    }

    private static Button Button(RectTransform row, string name, string caption, Action onClick)
    {
        RectTransform rt = ShellUi.NewRect(name, row);
        // CentredRow leaves sizes alone, so a button without its own size here would not get one
        // from the row.
        rt.sizeDelta = new Vector2(340f, 110f);
        Button button = MenuUi.Button(rt, caption, 46f);
        button.onClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>
    /// Makes a cell in two layers: the outer rect holds the script and the place in the layout, the
    /// inner one everything that is seen. Switching the inner one on or off therefore does not move
    /// the neighbouring items.
    /// </summary>
    private static LootIconScript MakeItem(Transform area, Sprite?[] icons)
    {
        RectTransform rt = ShellUi.NewRect("LootItem", area);
        // Used when the cell sits in the single row; in the grid the layout's cellSize, which is
        // equal, takes over.
        rt.sizeDelta = new Vector2(196f, 212f);
        LootIconScript item = rt.gameObject.AddComponent<LootIconScript>();
        RectTransform visible = ShellUi.Stretch(ShellUi.NewRect("LootIconObject", rt));
        ShellUi.Panel(visible);
        Image icon = ShellUi.Anchor(ShellUi.NewRect("Icon", visible), 0.5f, 1f, 0f, -70f, 110f, 110f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        Text amount = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Amount", visible), 0.5f, 0f, 0f, 70f, 180f, 44f), "", 36f);
        amount.color = ShellUi.Gold;
        Text name = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Name", visible), 0.5f, 0f, 0f, 28f, 184f, 46f), "", 20f);
        // Long names such as "Bombardment Forge Token" shrink from 20 down to 14 at the least to
        // fit the 184 width.
        name.enableAutoSizing = true;
        name.fontSizeMin = 14f;
        name.fontSizeMax = 20f;
        item.LootIconObject = visible.gameObject;
        item.icon = icon;
        item.iconArray = icons;
        item.amountText = amount;
        item.itemNameText = name;
        return item;
    }

    /// <summary>A row that centres its children at their own sizes, so the ones shown stay balanced.</summary>
    private static void CentredRow(RectTransform rect, float spacing)
    {
        HorizontalLayoutGroup row = rect.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        // With control off, the row only places its children. Forced expansion is off as well,
        // since it would share out the spare width and pull the buttons apart instead of keeping
        // them grouped in the centre.
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
    }
}
