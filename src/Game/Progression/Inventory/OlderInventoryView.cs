/*
 * Builds the classic screen in one pass and stores each widget the inventoryScript component works
 * with in its fields. Create makes the window and tab buttons, then one page per tab through
 * Items, Powerups, Boxes and SkinsPage, all occupying the same area with only the first left
 * visible. The first three pages place their cells with the shared Cell helper and hand labels and
 * images over as lists whose positions carry meaning. Data entries and string keys are matched
 * purely by position, so the order of the key arrays and of the loaded entries must agree.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Progression.Skins;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>Builds the older inventory screen above the inventory popup, with its own loot-box popup.</summary>
public static class OlderInventoryView
{
    /// <summary>
    /// Comes to 680, derived from the popup's 650 so that this screen stays above it if that value
    /// changes.
    /// </summary>
    public const int SortingOrder = InventoryView.SortingOrder + 30;

    /// <summary>
    /// Key i is paired with entries.items[i] and sent to itemInfo on a click. The first three
    /// positions are also the gold, alien and tech token fields, and the rest are forge tokens.
    /// </summary>
    private static readonly string[] ItemKeys = { "goldCoins", "alienHardware", "researchTokens", "infantryToken", "supportToken", "bombardmentToken", "alienToken" };
    private static readonly string[] PowerupKeys = { "+1000Energy", "+5000Energy", "+25Lives", "ammoDrop", "tacticalNuke", "tierCTower", "tierBTower", "tierATower", "sonicDisruptor", "alliedMech" };
    /// <summary>
    /// Captions are display text only. They run parallel to inventoryScript.TabNames, whose strings
    /// are what a tab press passes on.
    /// </summary>
    private static readonly string[] TabCaptions = { "ITEMS", "POWERUPS", "LOOT BOXES", "SKINS" };

    /// <summary>
    /// Nothing here deactivates the root, unlike InventoryView.Create, which hides its window
    /// before returning.
    /// </summary>
    public static inventoryScript Create()
    {
        InventoryEntries entries = InventoryEntries.Load();
        Canvas canvas = ShellUi.NewCanvas("OlderInventory", SortingOrder);
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("InventoryPopUp", canvas.transform));
        ShellUi.Fill(root, new Color(0f, 0f, 0f, 0.6f));
        inventoryScript screen = root.gameObject.AddComponent<inventoryScript>();
        screen.InventoryPopUp = root.gameObject;
        RectTransform window = ShellUi.Anchor(ShellUi.NewRect("PopUp", root), 0.5f, 0.5f, 0f, -10f, 1560f, 900f);
        ShellUi.Panel(window);
        screen.PopUp = window;
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", window), 0.5f, 1f, 0f, -55f, 900f, 80f), "<b>CLASSIC INVENTORY</b>", 56f).color = ShellUi.Gold;
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("CloseOlderInventory", window), 1f, 1f, -70f, -60f, 96f, 96f), "X", 52f).onClick.AddPersistentListener(screen.closeInventoryPopup);

        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("TabBar", window), 0.5f, 1f, 0f, -150f, 1360f, 84f);
        var buttons = new Button[4];
        for (int i = 0; i < 4; i++)
        {
            // Declared inside the loop so each listener captures its own name. Capturing i instead
            // would give all four listeners the value 4, since a for loop shares one variable.
            string tab = inventoryScript.TabNames[i];
            // Centres the four buttons around the bar's middle at x = -510, -170, 170 and 510; at
            // 320 wide they stand 20 apart. The object name is the tab name with its first letter
            // raised, so "abc" gives "AbcButton"; an empty tab name would throw.
            RectTransform b = ShellUi.Anchor(ShellUi.NewRect(char.ToUpperInvariant(tab[0]) + tab[1..] + "Button", bar), 0.5f, 0.5f, (i - 1.5f) * 340f, 0f, 320f, 84f);
            Image back = b.gameObject.AddComponent<Image>();
            back.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 2);
            back.type = Image.Type.Sliced;
            buttons[i] = b.gameObject.AddComponent<Button>();
            buttons[i].targetGraphic = back;
            buttons[i].onClick.AddListener(() => screen.inventoryButtonPress(tab));
            ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", b)), "<b>" + TabCaptions[i] + "</b>", 36f);
        }
        (screen.itemsButton, screen.powerupsButton, screen.lootBoxesButton, screen.skinsButton) = (buttons[0], buttons[1], buttons[2], buttons[3]);

        screen.itemsContainer = Items(window, screen, entries);
        screen.powerupsContainer = Powerups(window, screen, entries);
        screen.lootBoxesContainer = Boxes(window, screen, entries);
        screen.skinsContainer = SkinsPage(window, screen);
        // The pages overlap completely, so three are switched off and the items page is the one
        // first seen.
        screen.powerupsContainer.SetActive(false);
        screen.lootBoxesContainer.SetActive(false);
        screen.skinsContainer.SetActive(false);

        RectTransform more = ShellUi.Anchor(ShellUi.NewRect("BuyMoreButton", window), 1f, 0f, -200f, 70f, 320f, 90f);
        MenuUi.Button(more, "BUY MORE", 38f, gold: true).onClick.AddPersistentListener(() => ProgressionServices.Neighbours.OpenShop(itemsTab: true));
        screen.buyMoreButton = more.gameObject;

        // Created under the canvas after the root, as its sibling and not its child, so hiding the
        // root does not hide it. This screen has its own loot popup and shares none with the newer
        // inventory.
        LootBoxScript loot = LootBoxView.Create(canvas.transform);
        screen.lootBoxScript = loot;
        screen.lootBoxPopup = loot.gameObject;
        return screen;
    }

    /// <summary>
    /// The insets keep clear of the title and tab bar above and the BUY MORE button below. In the
    /// 1560 by 900 window a page measures 1440 by 550, which is the space the cell sizes below must
    /// fit.
    /// </summary>
    private static RectTransform Page(RectTransform window, string name)
    {
        RectTransform page = ShellUi.NewRect(name, window);
        page.anchorMin = Vector2.zero;
        page.anchorMax = Vector2.one;
        page.offsetMin = new Vector2(60f, 140f);
        page.offsetMax = new Vector2(-60f, -210f);
        return page;
    }

    /// <summary>
    /// Places a cell by its running index, filling rows from the left with 20 units between cells.
    /// For index 4 in 3 columns of 440 by 130, row and column are both 1, giving the offset 460,
    /// 150. The count label starts empty, and the caller keeps it and the image through the out
    /// parameters. Columns must not be zero.
    /// </summary>
    private static RectTransform Cell(RectTransform page, string name, int index, int columns, float width, float height, string picture, Action click, out Image image, out Text count)
    {
        int row = index / columns, col = index % columns;
        RectTransform cell = MenuUi.TopLeft(ShellUi.NewRect(name, page), col * (width + 20f), row * (height + 20f), width, height);
        Image back = cell.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Color.FromHex("#2E3640"), Color.FromHex("#46515E"), 18, 2);
        back.type = Image.Type.Sliced;
        Button button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        button.onClick.AddListener(click);
        image = ShellUi.Anchor(ShellUi.NewRect("Image", cell), 0f, 0.5f, 70f, 0f, 100f, 100f).gameObject.AddComponent<Image>();
        image.sprite = InventoryView.Picture(picture);
        image.preserveAspect = true;
        image.raycastTarget = false;
        // The label takes the width left beside the picture. In a 440-wide cell it is 290 wide and
        // shifted by -155, half its width plus a margin of 10.
        count = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Count", cell), 1f, 0.5f, -(width - 150f) / 2f - 10f, 0f, width - 150f, 80f), "", 40f);
        return cell;
    }

    private static GameObject Items(RectTransform window, inventoryScript screen, InventoryEntries entries)
    {
        RectTransform page = Page(window, "itemsContainer");
        var texts = new List<Text?>();
        var images = new List<Image?>();
        // Stops at the shorter of keys and data, so surplus entries get no cell. At least three
        // entries are needed, because positions 0 to 2 are read directly after the loop.
        for (int i = 0; i < ItemKeys.Length && i < entries.items.Count; i++)
        {
            string key = ItemKeys[i];
            Cell(page, "Info-" + key, i, 3, 440f, 130f, entries.items[i].picture, () => screen.itemInfo(key), out Image image, out Text count);
            texts.Add(count);
            images.Add(image);
        }
        (screen.goldText, screen.alienText, screen.techTokensText) = (texts[0], texts[1], texts[2]);
        (screen.GoldImage, screen.AlienImage, screen.TechTokenImage) = (images[0], images[1], images[2]);
        // Drops gold, alien hardware and research tokens, so index 0 here is the infantry token
        // and, with all seven entries present, index 3 is the alien token.
        screen.forgeTokenText = texts.Skip(3).ToArray();
        screen.forgeTokenImages = images.Skip(3).ToArray();
        return page.gameObject;
    }

    /// <summary>
    /// Both arrays keep the order of PowerupKeys, so index 3 is "ammoDrop" in each. Fewer data
    /// entries than keys make them shorter rather than leaving null slots.
    /// </summary>
    private static GameObject Powerups(RectTransform window, inventoryScript screen, InventoryEntries entries)
    {
        RectTransform page = Page(window, "powerupsContainer");
        var texts = new List<Text?>();
        var images = new List<Image?>();
        for (int i = 0; i < PowerupKeys.Length && i < entries.powerups.Count; i++)
        {
            string key = PowerupKeys[i];
            Cell(page, "Info-" + key, i, 4, 330f, 110f, entries.powerups[i].picture, () => screen.itemInfo(key), out Image image, out Text count);
            texts.Add(count);
            images.Add(image);
        }
        screen.powerupsTextArray = texts.ToArray();
        screen.PowerUpsImages = images.ToArray();
        return page.gameObject;
    }

    /// <summary>
    /// Two numbers are in play: i sets a cell's place and its position in the three arrays, while
    /// kind sets the box name slot, the object names and what openBox receives. They coincide only
    /// when the data lists kinds as 0, 1, 2 and so on.
    /// </summary>
    private static GameObject Boxes(RectTransform window, inventoryScript screen, InventoryEntries entries)
    {
        RectTransform page = Page(window, "lootBoxesContainer");
        var texts = new List<Text?>();
        var images = new List<Image?>();
        var opens = new List<GameObject?>();
        for (int i = 0; i < entries.treasures.Count; i++)
        {
            int kind = entries.treasures[i].kind;
            // A kind beyond the name table still gets its cell and button; only its name is not
            // recorded.
            if (kind < screen.BoxNames.Length)
            {
                screen.BoxNames[kind] = entries.treasures[i].heading;
            }
            // The cell itself reacts to nothing; opening goes through the OPEN button added below.
            RectTransform cell = Cell(page, "Box" + kind, i, 5, 260f, 300f, entries.treasures[i].picture, () => { }, out Image image, out Text count);
            // Cell sets picture and count side by side, which suits wide cells. These are 300
            // tall, so both are re-anchored into a stack: picture at 220 above the bottom, count
            // at 130, button at 55.
            image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(0.5f, 1f);
            image.rectTransform.anchoredPosition = new Vector2(0f, -80f);
            count.rectTransform.anchorMin = count.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
            count.rectTransform.anchoredPosition = new Vector2(0f, -20f);
            RectTransform open = ShellUi.Anchor(ShellUi.NewRect("OpenBox" + kind, cell), 0.5f, 0f, 0f, 55f, 200f, 80f);
            MenuUi.Button(open, "OPEN", 36f, gold: true).onClick.AddPersistentListener(() => screen.openBox(kind));
            texts.Add(count);
            images.Add(image);
            opens.Add(open.gameObject);
        }
        screen.lootBoxesTextArray = texts.ToArray();
        screen.LootBoxesImages = images.ToArray();
        screen.openBoxButtons = opens.ToArray();
        return page.gameObject;
    }

    private static GameObject SkinsPage(RectTransform window, inventoryScript screen)
    {
        RectTransform page = Page(window, "skinsContainer");
        // The page's first child holds it all: the screen clears every later child when it is hidden.
        RectTransform holder = ShellUi.Stretch(ShellUi.NewRect("SkinContainer", page));
        screen.SkinContainer = holder.gameObject;
        RectTransform heading = ShellUi.Anchor(ShellUi.NewRect("SkinsTextObject", holder), 0.5f, 1f, -180f, -20f, 900f, 50f);
        ShellUi.Label(heading, "Choose a look for each tower", 36f).color = MenuUi.TextDim;
        screen.SkinsTextObject = heading.gameObject;
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("ChangeSkin", holder), 1f, 1f, -170f, -25f, 320f, 70f), "SWITCH PACK", 32f).onClick.AddPersistentListener(screen.ChangeSkin);
        RectTransform grid = ShellUi.NewRect("SkinObjectContainer", holder);
        grid.anchorMin = Vector2.zero;
        grid.anchorMax = Vector2.one;
        grid.offsetMin = Vector2.zero;
        // Leaves 70 units at the top for the heading and the SWITCH PACK button.
        grid.offsetMax = new Vector2(0f, -70f);
        GridLayoutGroup layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Six columns with gaps of 14 need 1420 of the page's 1440 units, so a wider cell would
        // drop the grid to five.
        layout.cellSize = new Vector2(225f, 205f);
        layout.spacing = new Vector2(14f, 14f);
        screen.SkinObjectContainer = grid.gameObject;
        foreach (var tower in SkinsTab.SkinnedTowers())
        {
            // SetTower comes only after Picker has filled the widget fields. One picker is made
            // per skinned tower, in the order SkinnedTowers gives them.
            Picker(grid, tower.towerNum).SetTower(tower.towerNum);
        }
        return page.gameObject;
    }

    /// <summary>
    /// Builds an unfilled picker: texts are empty, the icon has no sprite and the three buttons
    /// have no listeners yet. The tower number goes into the object names, so tower 5 has "Left5",
    /// "Right5" and "Select5", which tells the pickers' buttons apart.
    /// </summary>
    private static TowerSkinObject Picker(RectTransform grid, int towerNum)
    {
        RectTransform rt = ShellUi.NewRect("Picker" + towerNum, grid);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Color.FromHex("#2E3640"), Color.FromHex("#46515E"), 18, 2);
        back.type = Image.Type.Sliced;
        TowerSkinObject picker = rt.gameObject.AddComponent<TowerSkinObject>();
        picker.Heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", rt), 0.5f, 1f, 0f, -20f, 215f, 34f), "", 22f);
        picker.Heading.color = ShellUi.Gold;
        picker.TowerIcon = ShellUi.Anchor(ShellUi.NewRect("TowerIcon", rt), 0.5f, 0.5f, 0f, 14f, 90f, 90f).gameObject.AddComponent<Image>();
        picker.TowerIcon.preserveAspect = true;
        picker.TowerIcon.raycastTarget = false;
        picker.LeftArrow = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Left" + towerNum, rt), 0f, 0.5f, 30f, 14f, 48f, 60f), "<", 34f);
        picker.RightArrow = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Right" + towerNum, rt), 1f, 0.5f, -30f, 14f, 48f, 60f), ">", 34f);
        picker.SkinName = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("SkinName", rt), 0.5f, 0f, 0f, 62f, 215f, 30f), "", 22f);
        picker.SelectSkin = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("Select" + towerNum, rt), 0.5f, 0f, 0f, 26f, 150f, 44f), "CHOOSE", 24f, gold: true);
        // Occupies exactly the place of the CHOOSE button, as its alternative. Both are left
        // active here, so the picker has to hide one of them.
        RectTransform selected = ShellUi.Anchor(ShellUi.NewRect("SelectedSkin", rt), 0.5f, 0f, 0f, 26f, 150f, 44f);
        ShellUi.Label(selected, "<b>CHOSEN</b>", 24f).color = ShellUi.Gold;
        picker.SelectedSkin = selected.gameObject;
        return picker;
    }
}
