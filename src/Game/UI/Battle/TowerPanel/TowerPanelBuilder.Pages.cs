/*
 * Builds the three upgrade pages in code and stores their widgets in the fields of the TowerPanel,
 * which later fills them with texts, sprites and states. Pages sets up a masked row that scrolls
 * sideways, adds the components that snap and route drags, and then has each page filled in turn.
 * The order matters: panel.verticalScroll must be set before Pages runs, and Pages sets
 * panel.horizontalScroll before MajorPage, whose selection overlay copies it. The small helpers at
 * the end build one widget each and return what the caller has to keep.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The three upgrade pages in their snapping row: major paths, super upgrade, minors.</summary>
public static partial class TowerPanelBuilder
{
    /// <summary>
    /// Side of one grid item. Columns start 140 apart and rows 92 apart, which leaves 56 between
    /// columns and 8 between rows; a larger size has to fit those steps.
    /// </summary>
    private const float ItemSize = 84f;

    // Room between the pages, so the edge of the next page's frame never shows at the mask's border.
    private const float PageGap = 24f;

    private static void Pages(RectTransform content, TowerPanel panel)
    {
        RectTransform view = MenuUi.TopLeft(ShellUi.NewRect("Pages", content), 0f, 0f, PageWidth, PageHeight);
        // The nearly invisible image gives the view a graphic to receive drags on, also where a
        // page has no widget.
        view.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.01f);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect row = view.gameObject.AddComponent<ScrollRect>();
        row.vertical = false;
        // Without inertia and with unrestricted movement the ScrollRect neither coasts nor springs
        // back on its own, which leaves the resting position to the magnet below.
        row.inertia = false;
        row.movementType = ScrollRect.MovementType.Unrestricted;
        RectTransform pages = ShellUi.NewRect("Content", view);
        pages.anchorMin = pages.anchorMax = new Vector2(0f, 1f);
        pages.pivot = new Vector2(0f, 1f);
        // Three pages and the two gaps between them, so the width is three times PageWidth plus
        // 48.
        pages.sizeDelta = new Vector2(PageWidth * 3f + PageGap * 2f, PageHeight);
        pages.anchoredPosition = Vector2.zero;
        HorizontalLayoutGroup layout = pages.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The layout group only positions the pages. With control or expansion on, it would also
        // change the size that Page gives them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        layout.spacing = PageGap;
        row.content = pages;
        row.viewport = view;

        HorizontalMagneticScrollWithIndicators magnet = view.gameObject.AddComponent<HorizontalMagneticScrollWithIndicators>();
        magnet.horizontalScroll = row;
        // One step is a page plus its gap. With PageWidth alone the second page would stop 24 off
        // and the third 48 off.
        magnet.singlePanelWidth = PageWidth + PageGap;
        DetailsPanelHorizontalScroll router = view.gameObject.AddComponent<DetailsPanelHorizontalScroll>();
        router.horizontalScroll = row;
        // Copies the reference as it is now, so a verticalScroll assigned to the panel later would
        // not reach the router.
        router.verticalScroll = panel.verticalScroll;
        router.scrollPanel = magnet;
        // Must be set before MajorPage is called, because SelectedOverlay hands it on.
        panel.horizontalScroll = router;

        MajorPage(Page(pages, "MajorPage"), panel, content);
        SuperPage(Page(pages, "SuperPage"), panel);
        MinorPage(Page(pages, "MinorPage"), panel);

        // The dots hang in the content, not in the view, so the mask does not clip them and they
        // do not scroll along. They sit just below the pages.
        RectTransform dots = PopupUi.Row(content, "Indicators", 0.5f, 1f, 0f, -PageHeight - 14f, 200f, 24f, 18f);
        magnet.indicatorImages = new Image?[3];
        // Dot i stands for page i, in the order in which the pages were created above.
        for (int i = 0; i < 3; i++)
        {
            RectTransform dot = ShellUi.NewRect("Indicator" + i, dots);
            dot.sizeDelta = new Vector2(20f, 20f);
            Image image = dot.gameObject.AddComponent<Image>();
            image.sprite = UISprites.Circle(Color.white);
            image.raycastTarget = false;
            magnet.indicatorImages[i] = image;
        }
    }

    private static RectTransform Page(RectTransform pages, string name)
    {
        RectTransform page = ShellUi.NewRect(name, pages);
        page.anchorMin = page.anchorMax = new Vector2(0f, 1f);
        page.pivot = new Vector2(0f, 1f);
        page.sizeDelta = new Vector2(PageWidth, PageHeight);
        // Only a starting value; the layout group of the row sets the final position.
        page.anchoredPosition = Vector2.zero;
        return page;
    }

    /// <summary>
    /// Writes into arrays the panel already owns, so the fill bars, lock animations and level
    /// markers need three slots each, and each path four.
    /// </summary>
    private static void MajorPage(RectTransform page, TowerPanel panel, RectTransform overlayParent)
    {
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 10, 102 and 194. The last ends at 278, just above the details box at
            // 290.
            float y = 10f + i * 92f;
            // The bar is 16 high and starts 34 down, so its middle lies at 42, half an item's
            // height. It is created before the items, which are therefore drawn over it and leave
            // it visible only in between.
            RectTransform bar = MenuUi.TopLeft(ShellUi.NewRect("FillBar" + i, page), 50f, y + 34f, 420f, 16f);
            TowerPanelMajorUpgradeFillBar fill = bar.gameObject.AddComponent<TowerPanelMajorUpgradeFillBar>();
            fill.backgroundImage = BarPart(bar, "Background", ShellUi.SlateDark);
            fill.completedImage = BarPart(bar, "Completed", ShellUi.Gold);
            fill.thinImage = BarPart(bar, "Thin", new Color(0.85f, 0.64f, 0.25f, 0.45f));
            panel.majorUpgradeFillBars[i] = fill;
            // The items are written straight into the returned array, so MajorPath has to return
            // the panel's own array and not a copy.
            TowerPanelMajorUpgradeItem?[] path = panel.MajorPath(i);
            for (int j = 0; j < 4; j++)
            {
                // Columns start at x 20, 160, 300 and 440.
                path[j] = MajorItem(page, panel, new Vector2Int(i, j), 20f + j * 140f, y);
            }
            panel.majorUpgradeRowLockAnimations[i] = Pulse(bar.gameObject, bar);
        }
        for (int k = 0; k < 3; k++)
        {
            // Covers columns two to four over all rows; the first column has no marker. For k = 0
            // it runs from x 154 to 250, which is 6 beyond the item on each side, and is captioned
            // Lv 2.
            RectTransform marker = MenuUi.TopLeft(ShellUi.NewRect("LockedByTowerLevel" + k, page), 14f + (k + 1) * 140f, 4f, 96f, 280f);
            marker.gameObject.AddComponent<Image>().color = new Color(0.05f, 0.06f, 0.08f, 0.55f);
            PopupUi.Label(marker, "Caption", "Lv " + (k + 2), 22f, 0.5f, 0f, 0f, 20f, 90f, 30f).color = MenuUi.TextDim;
            panel.lockedByTowerLevelObjects[k] = marker.gameObject;
        }
        // Created after the items and markers, so it is drawn above them.
        TowerPanelSelectedMajorUpgradeItem selected = SelectedOverlay(page, panel, overlayParent);
        panel.selectedUpgradeGraphic = selected;

        RectTransform details = MenuUi.TopLeft(ShellUi.NewRect("Selected", page), 0f, 290f, PageWidth, 150f);
        panel.majorUpgradeDescBackground = PopupUi.Frame(details, ShellUi.SlateDark, ShellUi.Gold);
        // Keeps the sprite the frame was built with, so the panel can return to it after showing
        // the complete one.
        panel.majorUpgradeDescBackgroundSpriteNotComplete = panel.majorUpgradeDescBackground.sprite;
        panel.majorUpgradeDescBackgroundSpriteComplete = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#6FBF73"), 18, 3);
        panel.majorUpgradeNameText = MenuUi.Label(details, "Name", "", 30f, 14f, 8f, 340f, 40f);
        panel.majorUpgradeDescriptionText = MenuUi.Label(details, "Description", "", 22f, 14f, 50f, 350f, 96f, TextAlignment.TopLeft);
        panel.majorUpgradeDescriptionText.iconSheet = RichTextIcons.Sheet();
        panel.majorUpgradePriceText = MenuUi.Label(details, "Price", "", 28f, 370f, 8f, 196f, 40f, TextAlignment.Right);
        panel.majorUpgradePriceText.iconSheet = PriceIcons();
        (panel.majorUpgradeButton, panel.majorUpgradeButtonText) = BuyButton(details, "Buy", panel.MajorUpgradeButtonClick, panel.blueUpgradeButtonSprite);
        panel.majorUpgradeButtonLocked = Marker(details, "Locked", "LOCKED", MenuUi.TextDim);
        RectTransform lockedMarker = (RectTransform)panel.majorUpgradeButtonLocked.transform;
        // Both reasons are children of the locked marker and share one position, so they show only
        // while the marker does, and only one should be active at a time.
        panel.textTwoPaths = PopupUi.Label(lockedMarker, "TwoPaths", "Two paths already chosen", 20f, 0.5f, 0f, 0f, -20f, 220f, 28f).gameObject;
        panel.textUpgradeLocked = PopupUi.Label(lockedMarker, "NotYet", "Buy the level before", 20f, 0.5f, 0f, 0f, -20f, 220f, 28f).gameObject;
        panel.majorUpgradeButtonBought = Marker(details, "Bought", "BOUGHT", Color.FromHex("#6FBF73"));
        (panel.majorUpgradeConfirmButtonHolder, panel.majorUpgradeConfirmText) =
            Confirmation(details, panel.MajorUpgradeConfirmGoldButtonClick, panel.MajorUpgradeHideGoldButtonClick);
    }

    /// <summary>
    /// Stretches a part over the whole bar. Parts lie on one another in the order of creation, and
    /// none takes taps.
    /// </summary>
    private static RectTransform BarPart(RectTransform bar, string name, Color color)
    {
        RectTransform part = ShellUi.Stretch(ShellUi.NewRect(name, bar));
        Image image = part.gameObject.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        return part;
    }

    private static TowerPanelMajorUpgradeItem MajorItem(RectTransform page, TowerPanel panel, Vector2Int index, float x, float y)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect($"Major{index.x}{index.y}", page), x, y, ItemSize, ItemSize);
        // Centred pivots, so the selected overlay sits on the item's centre.
        rt.pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre would shift the item, so half its size is added back.
        // With x 20 and y 10 the centre lands at (62, -52); y is negated because it grows upwards
        // here.
        rt.anchoredPosition = new Vector2(x + ItemSize / 2f, -y - ItemSize / 2f);
        TowerPanelMajorUpgradeItem item = rt.gameObject.AddComponent<TowerPanelMajorUpgradeItem>();
        item.frameImage = PopupUi.Frame(rt, ShellUi.SlateDark, ShellUi.Gold);
        // Takes the sprite of the frame just built, so this line must come before anything
        // replaces it.
        item.unlockedSprite = item.frameImage.sprite;
        item.lockedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 18, 3);
        item.boughtSprite = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#6FBF73"), 18, 4);
        item.lockIconSprite = UISprites.RoundedFrame(Color.FromHex("#2A2F38"), Color.FromHex("#8A5050"), 18, 3);
        item.upgradeImage = PopupUi.Picture(rt, "Icon", "Towers/handgun_turret", 0.5f, 0.5f, 0f, 0f, 64f, ShellUi.Gold);
        item.lockIconImage = PopupUi.Picture(rt, "Lock", "Abilities/lock", 0.5f, 0.5f, 0f, 0f, 48f, MenuUi.TextDim);
        item.lockIconImage.raycastTarget = false;
        // Switches off only the image component; its object stays active.
        item.lockIconImage.enabled = false;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = item.frameImage;
        // The item draws its own states; the default half-transparent disabled tint would let the path's bar show through.
        ColorBlock tints = button.colors;
        tints.disabledColor = Color.white;
        button.colors = tints;
        button.onClick.AddPersistentListener(item.ButtonClick);
        item.button = button;
        // x is the path and y the step within it, both counted from 0, so (2, 3) is the last item
        // of the third path.
        item.upgradeIndex = index;
        item.towerPanel = panel;
        item.upgradeAnimation = Pulse(rt.gameObject, rt);
        // A second player on the icon's own object scales the icon alone, while upgradeAnimation
        // scales the whole item, so the two do not write to the same transform.
        item.upgradeIconPulse = Pulse(item.upgradeImage.gameObject, item.upgradeImage.transform);
        item.upgradeIconPulse.Loops = -1;
        return item;
    }

    private static TowerPanelSelectedMajorUpgradeItem SelectedOverlay(RectTransform page, TowerPanel panel, RectTransform alternate)
    {
        RectTransform rt = ShellUi.NewRect("SelectedMajor", page);
        // 84 plus 20 makes 104, so the overlay reaches 10 beyond the item on each side when
        // centred on it.
        rt.sizeDelta = new Vector2(ItemSize + 20f, ItemSize + 20f);
        TowerPanelSelectedMajorUpgradeItem selected = rt.gameObject.AddComponent<TowerPanelSelectedMajorUpgradeItem>();
        selected.frameImage = PopupUi.Frame(rt, ShellUi.Slate, Color.white);
        // The frame lets taps through to the item underneath.
        selected.frameImage.raycastTarget = false;
        selected.unlockedSprite = UISprites.RoundedFrame(ShellUi.Slate, Color.white, 20, 5);
        selected.lockedSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#8A8F99"), 20, 5);
        selected.boughtSprite = UISprites.RoundedFrame(Color.FromHex("#1F3324"), Color.FromHex("#B7F0B9"), 20, 5);
        selected.upgradeImage = PopupUi.Picture(rt, "Icon", "Towers/handgun_turret", 0.5f, 0.5f, 0f, 0f, 76f, ShellUi.Gold);
        selected.normalParent = page;
        // The page lies inside the masked view, while this parent is the content around it; under
        // it the overlay is not clipped at the view's border.
        selected.alternateParent = alternate;
        selected.detailsPanelHorizontalScroll = panel.horizontalScroll;
        return selected;
    }

    /// <summary>
    /// Returns the button and its label as a pair for the caller to store in the panel's fields.
    /// </summary>
    private static (CustomButton, Text) BuyButton(RectTransform parent, string name, Action click, Sprite? sprite)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 1f, 0f, -100f, 52f, 196f, 76f);
        Image image = rt.gameObject.AddComponent<Image>();
        // Without a sprite from the panel a plain blue frame is drawn instead.
        image.sprite = sprite != null ? sprite : UISprites.RoundedFrame(ShellUi.ButtonBlue, Color.white, 20, 3);
        image.type = Image.Type.Sliced;
        CustomButton button = rt.gameObject.AddComponent<CustomButton>();
        button.targetGraphic = image;
        // The button swaps these itself on each state change; left empty it would draw a white box.
        button.normalSprite = image.sprite;
        button.disabledSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 20, 3);
        button.onClick.AddPersistentListener(click);
        Text label = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt), 8f), "Upgrade", 35f);
        // A long caption, such as a price in several currencies, shrinks down to size 16 before it
        // can outgrow the button.
        label.enableAutoSizing = true;
        label.fontSizeMin = 16f;
        label.fontSizeMax = 35f;
        label.iconSheet = PriceIcons();
        return (button, label);
    }

    private static GameObject Marker(RectTransform parent, string name, string caption, Color color)
    {
        // Uses the same corner, horizontal offset and width as BuyButton, so a marker takes the
        // button's place; the panel has to show just one of them.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 1f, 0f, -100f, 66f, 196f, 56f);
        PopupUi.Frame(rt, ShellUi.SlateDark, color);
        PopupUi.Label(rt, "Label", "<b>" + caption + "</b>", 26f, 0.5f, 0.5f, 0f, 0f, 190f, 50f).color = color;
        return rt.gameObject;
    }

    private static (GameObject, Text) Confirmation(RectTransform parent, Action yes, Action no)
    {
        // Stretched over the whole parent, so while open it covers the widgets created there
        // before it.
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("ConfirmGold", parent));
        PopupUi.Frame(rt, Color.FromHex("#3B2A12"), ShellUi.Gold);
        Text text = PopupUi.Label(rt, "Text", "", 28f, 0.5f, 1f, 0f, -40f, 540f, 60f);
        text.iconSheet = PriceIcons();
        PopupUi.Button(rt, "Yes", "YES", 0.5f, 0f, -110f, 44f, 190f, 64f, yes, true);
        PopupUi.Button(rt, "No", "NO", 0.5f, 0f, 110f, 44f, 190f, 64f, no);
        // Starts hidden; the panel activates it when a purchase would cost gold.
        rt.gameObject.SetActive(false);
        return (rt.gameObject, text);
    }

    /// <summary>
    /// Energy, hardware, gold is also the order of the amounts in GetAbilityBuyPriceText. Any text
    /// that picks an icon by its position depends on it.
    /// </summary>
    private static TextIconSheet PriceIcons() => PopupUi.Sheet("Interface/energy", "Interface/hardware", "Icons/gold");

    /// <summary>
    /// Adds a new player to the holder on each call. The holder only carries the component, the
    /// target is what gets scaled, and the two may differ.
    /// </summary>
    private static FeedbackPlayer Pulse(GameObject holder, Transform target)
    {
        FeedbackPlayer player = holder.AddComponent<FeedbackPlayer>();
        // Lets the pulse play at its normal speed while the game is paused or sped up.
        player.IgnoreTimeScale = true;
        player.AddFeedback(new ScaleFeedback { AnimateScaleTarget = target, AnimateScaleDuration = 0.3f, PunchAmount = new Vector3(0.15f, 0.15f, 0f) });
        return player;
    }
}
