/*
 * Builds the middle and right columns of the towers screen and the purchase popup, and stores the
 * created images, texts and buttons in fields of TowerDescriptionPanel and BuyTowerPanel. Texts
 * that depend on the chosen tower start empty. BuildDetails has to run first, because it creates
 * the TowerDescriptionPanel and the sprites that BuildUnlock and BuildUpgrades read back from it.
 * Clicks on upgrades and targeting go to that panel, while the buying steps go to TowersPanel.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Towers;

// The detail panel, the upgrade preview and the purchase confirmation.
public static partial class TowersPanelBuilder
{
    /// <summary>
    /// Buttons per upgrade path, with levels numbered 0 to 3. Four end at x = 30 + 3 * 122 + 104 =
    /// 500, just left of the super upgrade at 530, so a fifth would run into it.
    /// </summary>
    public const int PathLevels = 4;

    /// <summary>
    /// Assigns the sprite fields before the sections are built, since some of them take their
    /// starting looks from these fields, then returns the panel for BuildUpgrades to extend.
    /// </summary>
    private static TowerDescriptionPanel BuildDetails(RectTransform frame, TowersPanel panel)
    {
        RectTransform area = TopLeft(frame, "TowerDescriptionPanel", 330f, 130f, 680f, 830f);
        TowerDescriptionPanel d = area.gameObject.AddComponent<TowerDescriptionPanel>();
        d.ActivePanelSprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 2);
        d.DisabledPanelSprite = UISprites.RoundedFrame(ShellUi.SlateDark, LockedColor, 18, 2);
        d.ActiveHeaderSprite = UISprites.RoundedFrame(Color.FromHex("#3A4558"), ShellUi.Gold, 18, 3);
        d.DisabledHeaderSprite = UISprites.RoundedFrame(ShellUi.SlateDark, LockedColor, 18, 3);
        d.ActivePriceSprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Energy, 14, 2);
        d.DisabledPriceSprite = UISprites.RoundedFrame(ShellUi.SlateDark, LockedColor, 14, 2);
        d.DisabledTowerSprite = UISprites.RoundedFrame(Color.FromHex("#2B2F36"), LockedColor, 18, 3);
        // The order is infantry, support, bombardment, alien, the same as the filter's categories;
        // the first element also serves as the starting heading.
        d.TowerTypeSpriteHeading = new Sprite?[]
        {
            UISprites.RoundedFrame(Color.FromHex("#6B5221"), ShellUi.Gold, 18, 3),
            UISprites.RoundedFrame(Color.FromHex("#1F5566"), SupportColor, 18, 3),
            UISprites.RoundedFrame(Color.FromHex("#6A3020"), BombardmentColor, 18, 3),
            UISprites.RoundedFrame(Color.FromHex("#3D6420"), AlienColor, 18, 3),
        };
        d.ActiveUpgradeSprite = UISprites.RoundedFrame(Color.FromHex("#2E3848"), ShellUi.Gold, 16, 3);
        d.DisabledUpgradeSprite = UISprites.RoundedFrame(ShellUi.SlateDark, LockedColor, 16, 3);
        d.ActiveBuyTowerSprite = MenuUiButton(true);
        d.DisabledBuyTowerSprite = MenuUiButton(false);
        d.TowersInfoBackgroundImage = Sliced(area, d.ActivePanelSprite);

        RectTransform heading = TopLeft(area, "TowerHeading", 0f, 0f, 680f, 90f);
        d.TowerHeadingBackground = Sliced(heading, d.TowerTypeSpriteHeading[0]);
        d.TowerName = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("TowerName", heading), 10f), "", 48f);

        RectTransform picture = TopLeft(area, "TowerPicture", 20f, 110f, 240f, 240f);
        PopupUi.Frame(picture, ShellUi.SlateDark, ShellUi.Slate);
        d.TowerImage = ShellUi.Stretch(ShellUi.NewRect("TowerImage", picture), 18f).gameObject.AddComponent<Image>();
        d.TowerImage.preserveAspect = true;
        d.TowerImage.raycastTarget = false;

        RectTransform price = TopLeft(area, "PriceHolder", 280f, 110f, 380f, 64f);
        d.PriceTowerImage = Sliced(price, d.ActivePriceSprite);
        d.TowerPrice = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("TowerPrice", price), 8f), "", 36f);
        d.TowerPrice.iconSheet = RichTextIcons.Sheet();

        RectTransform ammo = TopLeft(area, "AmmoBackground", 280f, 186f, 380f, 50f);
        Label(ammo, "AmmoLabel", "Ammo", 30f, 14f, 4f, 180f, 42f).color = MenuUi.TextDim;
        d.TowerAmmo = Label(ammo, "TowerAmmo", "", 32f, 190f, 4f, 176f, 42f, TextAlignment.Right);
        d.AmmoBackground = ammo.gameObject;

        TextIconSheet dots = PopupUi.Sheet("Interface/dot");
        string[] stats = { "Damage", "Range", "Fire rate" };
        var dotTexts = new Text[stats.Length];
        for (int i = 0; i < stats.Length; i++)
        {
            // Rows start at 246, 286 and 326, and the last ends at 364, just above the description
            // at 372.
            float y = 246f + i * 40f;
            Label(area, stats[i] + "Label", stats[i], 28f, 294f, y, 150f, 38f).color = MenuUi.TextDim;
            dotTexts[i] = Label(area, stats[i].Replace(" ", "") + "Dots", "", 26f, 450f, y, 210f, 38f);
            dotTexts[i].iconSheet = dots;
        }
        (d.DamageDotsText, d.RangeDotsText, d.FireRateDotsText) = (dotTexts[0], dotTexts[1], dotTexts[2]);

        d.TowerDescription = Label(area, "TowerDescription", "", 30f, 24f, 372f, 632f, 150f);
        d.TowerDescription.iconSheet = RichTextIcons.Sheet();

        BuildExperience(area, d);
        BuildTargeting(area, d);
        // The free-unlock note and the buy button cover the same area as the experience and
        // targeting boxes (y 530 to 810 against 540 to 800), so the two sets need to be shown in
        // turn. This call also needs ActiveBuyTowerSprite to be set already.
        BuildUnlock(area, d, panel);
        return d;
    }

    private static void BuildExperience(RectTransform area, TowerDescriptionPanel d)
    {
        RectTransform xp = TopLeft(area, "TowerXpHolder", 20f, 540f, 640f, 120f);
        PopupUi.Frame(xp, ShellUi.SlateDark, ShellUi.Slate);
        Label(xp, "TowerLevelLabel", "Tower level", 30f, 20f, 10f, 220f, 44f).color = MenuUi.TextDim;
        d.TowerLevelText = Label(xp, "TowerLevelText", "", 38f, 240f, 6f, 80f, 48f);
        d.TowerLevelText.color = ShellUi.Gold;
        d.TowerXpText = Label(xp, "TowerXpText", "", 30f, 340f, 10f, 280f, 44f, TextAlignment.Right);
        RectTransform bar = TopLeft(xp, "TowerXpBar", 20f, 66f, 600f, 36f);
        PopupUi.Frame(bar, ShellUi.SlateDark, ShellUi.Gold);
        Image fill = ShellUi.Stretch(ShellUi.NewRect("TowerXpFill", bar), 5f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.RoundedFrame(ShellUi.Energy, ShellUi.Energy, 10, 1);
        // A horizontally filled image shows its share through fillAmount, so progress can change
        // without resizing the rectangle.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        d.TowerXpFillImage = fill;
        d.towerXpHolder = xp.gameObject;
    }

    private static void BuildTargeting(RectTransform area, TowerDescriptionPanel d)
    {
        RectTransform t = TopLeft(area, "DefaultTargetingContainer", 20f, 680f, 640f, 120f);
        PopupUi.Frame(t, ShellUi.SlateDark, ShellUi.Slate);
        Label(t, "DefaultTargetingLabel", "Default targeting", 28f, 20f, 8f, 600f, 40f).color = MenuUi.TextDim;
        // The two arrows mirror each other: this one is anchored to the left edge with offset 70,
        // the next one to the right edge with offset -70.
        PopupUi.Button(t, "DefaultTargetingPrev", "<", 0f, 0f, 70f, 42f, 96f, 64f, d.DefaultTargetingPrev);
        PopupUi.Button(t, "DefaultTargetingNext", ">", 1f, 0f, -70f, 42f, 96f, 64f, d.DefaultTargetingNext);
        d.DefaultTargetingText = PopupUi.Label(t, "DefaultTargetingText", "", 38f, 0.5f, 0f, 0f, 42f, 360f, 60f);
        d.DefaultTargetingText.color = ShellUi.Gold;
        d.DefaultTargetingContainer = t.gameObject;

        // Takes exactly the same rectangle as the targeting box, so only one of the two can be
        // readable at a time; each root object is stored for switching.
        RectTransform owned = TopLeft(area, "UnlockedButton", 20f, 680f, 640f, 120f);
        PopupUi.Frame(owned, ShellUi.SlateDark, ShellUi.Gold);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", owned), 10f), "<b>OWNED</b>", 44f).color = ShellUi.Gold;
        d.UnlockedButton = owned.gameObject;
    }

    private static void BuildUnlock(RectTransform area, TowerDescriptionPanel d, TowersPanel panel)
    {
        RectTransform note = TopLeft(area, "FreeUnlockTextBackgroundPanel", 20f, 530f, 640f, 160f);
        PopupUi.Frame(note, ShellUi.SlateDark, LockedColor);
        d.FreeUnlockText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("FreeUnlockText", note), 8f), "", 32f);
        d.FreeUnlockTextBackgroundPanel = note.gameObject;

        RectTransform holder = TopLeft(area, "BuyTowerHolder", 20f, 700f, 640f, 110f);
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("BuyTowerButton", holder));
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = d.ActiveBuyTowerSprite;
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        // First of two steps: this button calls ProceedToBuyTower, and BuyTower itself is wired to
        // the confirm button of the popup.
        button.onClick.AddPersistentListener(panel.ProceedToBuyTower);
        Label(rt, "Caption", "<b>BUY</b>", 46f, 40f, 24f, 200f, 62f).color = Color.FromHex("#2A1A08");
        d.PriceTextButton = Label(rt, "PriceTextButton", "", 44f, 240f, 24f, 360f, 62f, TextAlignment.Right);
        d.PriceTextButton.iconSheet = PopupUi.Sheet("Interface/energy", "Icons/gold");
        d.BuyTowerButton = button;
        d.BuyTowerButtonImage = image;
        d.BuyTowerButtonGameoObject = holder.gameObject;
    }

    /// <summary>
    /// Adds the upgrade column to the panel that BuildDetails returned, whose ActivePanelSprite and
    /// ActiveHeaderSprite must be set by then. The path buttons are reached afterwards through the
    /// Major arrays, indexed by level.
    /// </summary>
    private static void BuildUpgrades(RectTransform frame, TowerDescriptionPanel d)
    {
        RectTransform area = TopLeft(frame, "TowerUpgrades", 1030f, 130f, 710f, 830f);
        d.TowersUpgradeBackgroundImage = Sliced(area, d.ActivePanelSprite);
        RectTransform header = TopLeft(area, "UpgradesHeader", 0f, 0f, 710f, 90f);
        d.HeaderUpgradeImage = Sliced(header, d.ActiveHeaderSprite);
        d.UpgradesName = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("UpgradesName", header), 10f), "<b>UPGRADES</b>", 44f);
        // Collects the frames in creation order: level k of path p lands at p * 4 + k and the
        // super upgrade at 12, so p = 1 with k = 2 is element 6.
        var frames = new List<Image?>();
        var paths = new UpgradeItemTowerPanel?[3][];
        for (int p = 0; p < 3; p++)
        {
            paths[p] = new UpgradeItemTowerPanel?[PathLevels];
            for (int k = 0; k < PathLevels; k++)
            {
                // Copies made per pass, for the lambdas. Capturing k itself would share one
                // variable among the handlers of a path, and each click would then send its final
                // value, 4, past the last level 3.
                int path = p, level = k;
                Action click = p switch
                {
                    0 => () => d.SelectMajorOneUpgrade(level),
                    1 => () => d.SelectMajorTwoUpgrade(level),
                    _ => () => d.SelectMajorThreeUpgrade(level),
                };
                // Object names count paths from 1 but levels from 0. With p = 1 and k = 2 this is
                // "Path2Upgrade2" at x 274, y 238.
                paths[p][k] = UpgradeButton(area, $"Path{path + 1}Upgrade{level}", 30f + k * 122f, 112f + p * 126f, 104f, click, frames);
            }
        }
        (d.Major1Upgrade, d.Major2Upgrade, d.Major3Upgrade) = (paths[0], paths[1], paths[2]);
        // Built after the paths to take the last place in frames, and before the list is copied to
        // ImageUpgradesFrame.
        d.SuperUpgradeButton = UpgradeButton(area, "SuperUpgrade", 530f, 170f, 150f, d.SelectSuperUpgrade, frames);
        Label(area, "SuperUpgradeLabel", "Super", 28f, 530f, 326f, 150f, 40f, TextAlignment.Center).color = ShellUi.Gold;
        d.ImageUpgradesFrame = frames.ToArray();

        RectTransform selected = TopLeft(area, "SelectedUpgrade", 20f, 500f, 670f, 310f);
        PopupUi.Frame(selected, ShellUi.SlateDark, ShellUi.Slate);
        d.SelectedUpgradeImage = TopLeft(selected, "SelectedUpgradeImage", 16f, 16f, 110f, 110f).gameObject.AddComponent<Image>();
        d.SelectedUpgradeImage.preserveAspect = true;
        d.SelectedUpgradeImage.raycastTarget = false;
        // The same Image the super button shows as its icon, so a change through either field is
        // seen in both places.
        d.SuperUpgradeImage = d.SuperUpgradeButton.UpgradeImage;
        d.SelectedUpgradeName = Label(selected, "SelectedUpgradeName", "", 38f, 144f, 36f, 510f, 60f);
        d.SelectedUpgradeName.color = ShellUi.Gold;
        d.SelectedUpgradeDescription = Label(selected, "SelectedUpgradeDescription", "", 30f, 16f, 140f, 638f, 160f);
        d.SelectedUpgradeDescription.iconSheet = RichTextIcons.Sheet();
    }

    /// <summary>
    /// Builds one square button and appends its frame image to the caller's list. The frame gets no
    /// sprite here; it is reached later through that list, and the icon through the returned item.
    /// </summary>
    private static UpgradeItemTowerPanel UpgradeButton(RectTransform area, string name, float x, float y, float size, Action click, List<Image?> frames)
    {
        RectTransform rt = TopLeft(area, name, x, y, size, size);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.type = Image.Type.Sliced;
        frames.Add(frame);
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.AddPersistentListener(click);
        UpgradeItemTowerPanel item = rt.gameObject.AddComponent<UpgradeItemTowerPanel>();
        // A negative inset makes the ring stick out by 5 units on each side: 114 across for a
        // button of 104.
        RectTransform selectedFrame = ShellUi.Stretch(ShellUi.NewRect("SelectedFrame", rt), -5f);
        Image glow = selectedFrame.gameObject.AddComponent<Image>();
        glow.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 18, 4);
        glow.type = Image.Type.Sliced;
        glow.raycastTarget = false;
        selectedFrame.gameObject.SetActive(false);
        item.SelectedFrame = selectedFrame.gameObject;
        // The margin scales with the button: about 14.6 units at size 104 and 21 at size 150.
        Image icon = ShellUi.Stretch(ShellUi.NewRect("UpgradeImage", rt), size * 0.14f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        item.UpgradeImage = icon;
        return item;
    }

    /// <summary>
    /// Attaches the popup to the window and not to the frame, which makes it a sibling of the frame
    /// that holds the three columns, and returns it hidden.
    /// </summary>
    private static BuyTowerPanel BuildConfirmation(RectTransform window, TowersPanel panel)
    {
        (RectTransform root, RectTransform frame) = PopupUi.Popup("BuyTowerPanel", window, 980f, 640f);
        // A canvas of its own, so the question can stand above what a lesson lifts (see BuyTowerPanel.SetTower).
        Revoduvev.Game.Tutorial.TutorialLift.Lift(root.gameObject, Revoduvev.Game.Tutorial.TutorialLift.AboveOrder, true);
        BuyTowerPanel popup = root.gameObject.AddComponent<BuyTowerPanel>();
        popup.TowerHeader = PopupUi.Title(frame, "", ShellUi.Gold);
        RectTransform picture = TopLeft(frame, "ProductFrame", 50f, 140f, 260f, 260f);
        PopupUi.Frame(picture, ShellUi.SlateDark, ShellUi.Gold);
        popup.ProductImage = ShellUi.Stretch(ShellUi.NewRect("ProductImage", picture), 20f).gameObject.AddComponent<Image>();
        popup.ProductImage.preserveAspect = true;
        popup.ProductImage.raycastTarget = false;
        popup.DescriptionAndPriceText = Label(frame, "DescriptionAndPriceText", "", 32f, 340f, 140f, 590f, 300f);
        popup.DescriptionAndPriceText.iconSheet = RichTextIcons.Sheet();
        // Confirming calls TowersPanel, while cancelling calls the popup's own ClosePanel.
        PopupUi.Button(frame, "ConfirmBuyTower", "BUY", 0.5f, 0f, 160f, 90f, 320f, 100f, panel.BuyTower, gold: true);
        PopupUi.Button(frame, "CloseBuyTower", "CANCEL", 0.5f, 0f, -180f, 90f, 320f, 100f, popup.ClosePanel);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Adds a new Image on every call, so use it once per rectangle. Slicing keeps the rounded
    /// corners at their size when the sprite is stretched.
    /// </summary>
    private static Image Sliced(RectTransform rt, Sprite? sprite)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = Image.Type.Sliced;
        return image;
    }

    /// <summary>
    /// Returns the buy button's background, not a button: the menu's own sprite when active, a dark
    /// frame with the LockedColor border when not.
    /// </summary>
    private static Sprite MenuUiButton(bool active) =>
        active ? App.MenuUi.ButtonSprite(true) : UISprites.RoundedFrame(ShellUi.SlateDark, LockedColor, 22, 3);
}
