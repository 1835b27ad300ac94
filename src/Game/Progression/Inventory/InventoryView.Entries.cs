/*
 * Builds in code the entries and description panels of the items, powerups and treasures tabs.
 * MakeEntry creates one grid entry and fills the fields that InventoryEntry works with. The three
 * Build methods each take the common picture and texts from DescriptionPanel, copy them into their
 * own view component and add that tab's buttons below. The powerup and treasure buttons are tied
 * to their tab here, while the entries' buttons and the items' plus button leave here without a
 * listener.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Progression.Inventory;

// The entry template shared by the three tabs, and the description panels.
public static partial class InventoryView
{
    private static readonly Color EntryFill = Color.FromHex("#2E3640");

    /// <summary>
    /// The picture name serves both as the object's name and as the key for its sprite. The entry
    /// comes back unselected, with the text "0" and with the active and disabled frames both
    /// switched on, so UpdateUI must run before its look means anything.
    /// </summary>
    private static T MakeEntry<T>(RectTransform grid, string picture) where T : InventoryEntry
    {
        RectTransform rt = ShellUi.NewRect("Entry-" + picture, grid);
        // At the default selected scale of 1.2 the 170 units grow to 204, so a selected entry
        // spreads beyond its cell.
        rt.sizeDelta = new Vector2(170f, 170f);
        Canvas layer = rt.gameObject.AddComponent<Canvas>();
        // A nested canvas follows its parent's order unless this is set; without it, the
        // sortingOrder changes made on selection would have no effect.
        layer.overrideSorting = true;
        // A canvas of its own takes taps only with a raycaster of its own.
        rt.gameObject.AddComponent<GraphicRaycaster>();
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(EntryFill, Color.FromHex("#46515E"), 18, 2);
        back.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        // The component is added before its fields are filled, so a subclass cannot count on them
        // in Awake.
        T entry = rt.gameObject.AddComponent<T>();
        entry.CanvasObject = layer;
        // The entries' own layers sit just above the popup's canvas (a selected one above the rest).
        entry.ActivatedSortingOrder = SortingOrder + 2;
        entry.DisabledSortingOrder = SortingOrder + 1;
        // Copies the order set just above, so it must come after it. The entry starts on the
        // unselected layer, in step with the hidden SelectedFrame.
        layer.sortingOrder = entry.DisabledSortingOrder;
        entry.ActivedFrame = Frame(rt, "ActivedFrame", ShellUi.Gold, 3);
        entry.DisabledFrame = Frame(rt, "DisabledFrame", Color.FromHex("#5D6570"), 2);
        entry.SelectedFrame = Frame(rt, "SelectedFrame", Color.white, 5);
        entry.SelectedFrame.SetActive(false);

        Image icon = ShellUi.Anchor(ShellUi.NewRect("ItemImage", rt), 0.5f, 0.5f, 0f, 14f, 110f, 110f).gameObject.AddComponent<Image>();
        icon.sprite = Picture(picture);
        icon.preserveAspect = true;
        // The icon lies over the button's background; as a raycast target it would be hit in place
        // of it. The count's background is set the same way.
        icon.raycastTarget = false;
        entry.ItemImage = icon;

        RectTransform amountRt = ShellUi.Anchor(ShellUi.NewRect("AmountTextBackground", rt), 0.5f, 0f, 0f, 22f, 140f, 40f);
        Image amountBack = amountRt.gameObject.AddComponent<Image>();
        // Both backgrounds are kept on the entry because UpdateIconFrames swaps between them as
        // the count crosses 0.
        entry.ActiveTextBackground = UISprites.RoundedFrame(Color.FromHex("#151A22"), ShellUi.Gold, 12, 2);
        entry.DisabledTextBackground = UISprites.RoundedFrame(Color.FromHex("#151A22"), Color.FromHex("#5D6570"), 12, 2);
        amountBack.sprite = entry.ActiveTextBackground;
        amountBack.type = Image.Type.Sliced;
        amountBack.raycastTarget = false;
        entry.AmountTextBackground = amountBack;
        entry.ItemAmountText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("ItemAmountText", amountRt)), "0", 28f);
        return entry;
    }

    /// <summary>
    /// The fill is fully transparent, so only the border shows and the icon stays visible through
    /// it. The three frames of an entry share one rectangle and differ in colour and width, and
    /// they let taps through to the button.
    /// </summary>
    private static GameObject Frame(RectTransform parent, string name, Color border, int width)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect(name, parent), -4f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), border, 20, width);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        return rt.gameObject;
    }

    /// <summary>The right third of a tab: picture, heading, amount and description.</summary>
    private static RectTransform DescriptionPanel(RectTransform content, out Image picture, out Text heading, out Text amount, out Text description)
    {
        RectTransform panel = ShellUi.NewRect("Description", content);
        // Spans the right 40 percent of the content, less 10 units on each side. Content 1500 wide
        // gives 600 - 20 = 580, enough for the 560 wide heading; below 1450 the heading would
        // stick out.
        panel.anchorMin = new Vector2(0.6f, 0f);
        panel.anchorMax = new Vector2(1f, 1f);
        panel.offsetMin = new Vector2(10f, 10f);
        panel.offsetMax = new Vector2(-10f, -10f);
        Image back = panel.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(Color.FromHex("#1C222B"), ShellUi.Gold, 18, 2);
        back.type = Image.Type.Sliced;
        // Picture, heading, amount and description hang from the top edge at -110, -230, -290 and
        // -400, while the callers' buttons are placed from the bottom edge. A change in panel
        // height therefore moves the two groups closer together or further apart.
        picture = ShellUi.Anchor(ShellUi.NewRect("ItemImage", panel), 0.5f, 1f, 0f, -110f, 160f, 160f).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        // The texts start empty and hold nothing until an entry's details are written into them.
        heading = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Heading", panel), 0.5f, 1f, 0f, -230f, 560f, 60f), "", 42f);
        heading.color = ShellUi.Gold;
        amount = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Amount", panel), 0.5f, 1f, 0f, -290f, 560f, 56f), "", 44f);
        description = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("DescriptionText", panel), 0.5f, 1f, 0f, -400f, 540f, 150f), "", 30f);
        description.color = MenuUi.TextDim;
        return panel;
    }

    private static ItemDescriptionPanel BuildItemDescription(RectTransform content)
    {
        RectTransform panel = DescriptionPanel(content, out Image picture, out Text heading, out Text amount, out Text description);
        ItemDescriptionPanel view = panel.gameObject.AddComponent<ItemDescriptionPanel>();
        (view.ItemImage, view.HeadingText, view.AmountText, view.DescriptionText) = (picture, heading, amount, description);
        // The view keeps this button because no action is attached here; whoever uses the view has
        // to add one.
        view.PlusButton = MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("PlusButton", panel), 0.5f, 0f, 0f, 70f, 320f, 96f), "GET MORE", 40f, gold: true);
        return view;
    }

    private static PowerUpDescriptionPanel BuildPowerupDescription(RectTransform content, PowerupsTab tab)
    {
        RectTransform panel = DescriptionPanel(content, out Image picture, out Text heading, out Text amount, out Text description);
        PowerUpDescriptionPanel view = panel.gameObject.AddComponent<PowerUpDescriptionPanel>();
        (view.ItemImage, view.Heading, view.AmountText, view.Description) = (picture, heading, amount, description);
        // Tied straight to the tab's ShopClick, so the view needs no reference to the button.
        MenuUi.Button(ShellUi.Anchor(ShellUi.NewRect("ShopButton", panel), 0.5f, 0f, 0f, 70f, 320f, 96f), "GET MORE", 40f, gold: true).onClick.AddPersistentListener(tab.ShopClick);
        return view;
    }

    /// <summary>
    /// Puts the open button together piece by piece, so that the view gets hold of both its Image
    /// and its Button. The tab must exist already, since its methods become the buttons' actions.
    /// </summary>
    private static TreasuresDescriptionPanel BuildTreasuresDescription(RectTransform content, TreasuresTab tab)
    {
        RectTransform panel = DescriptionPanel(content, out Image picture, out Text heading, out Text amount, out Text description);
        TreasuresDescriptionPanel view = panel.gameObject.AddComponent<TreasuresDescriptionPanel>();
        (view.ItemImage, view.Heading, view.AmountText, view.Description) = (picture, heading, amount, description);
        RectTransform open = ShellUi.Anchor(ShellUi.NewRect("OpenChest", panel), 0.5f, 0f, 0f, 160f, 360f, 100f);
        Image openImage = open.gameObject.AddComponent<Image>();
        // Both looks are stored on the view, next to the image they apply to, so the button can
        // change between them without building a sprite again. It starts with the active one.
        view.ButtonActive = MenuUi.ButtonSprite(true);
        view.ButonDisabled = UISprites.RoundedFrame(Color.FromHex("#3A414C"), Color.FromHex("#5D6570"), 22, 3);
        openImage.sprite = view.ButtonActive;
        openImage.type = Image.Type.Sliced;
        Button openButton = open.gameObject.AddComponent<Button>();
        openButton.targetGraphic = openImage;
        openButton.onClick.AddPersistentListener(tab.OpenChest);
        Text openLabel = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", open), 12f), "<b>OPEN</b>", 50f);
        openLabel.color = Color.FromHex("#2A1A08");
        openLabel.outlineWidth = 0f;
        view.ButtonImage = openImage;
        view.OpenChest = openButton;
        RectTransform all = ShellUi.Anchor(ShellUi.NewRect("OpenAllChest", panel), 0.5f, 0f, 0f, 55f, 360f, 84f);
        MenuUi.Button(all, "OPEN ALL", 40f).onClick.AddPersistentListener(tab.OpenAllChest);
        // The view receives the whole object here, not just the button, so "OPEN ALL" can be shown
        // or hidden together with its label.
        view.OpenAllChest = all.gameObject;
        return view;
    }
}
