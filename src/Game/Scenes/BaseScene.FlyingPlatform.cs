/*
 * Places the flying platform on the base and builds the two menus behind it, one for starting runs
 * and one for upgrades, skins and statistics. BuildFlyingPlatform is the entry point: it makes the
 * building, its controller object and both menus, and links them through the building's view and
 * the hub. The menu builders lay out the objects, store references in the menu components and
 * connect the clicks, while the components decide what is shown later. Several parts are matched
 * by index alone, such as worlds, upgrade types, skins and tabs, so their orders must stay in
 * step.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Scenes;

// The flying-platform building on every world's base, its menu and its upgrades menu.
public static partial class BaseScene
{
    /// <summary>
    /// Ends in a slash because picture names are appended to it directly.
    /// </summary>
    public const string PlatformArtFolder = "Base/Platform/";
    /// <summary>
    /// Measured from the top left of the 1920 by 1080 landscape. Building turns it into anchors:
    /// 690 / 1920 is about 0.36 across and 1 - 330 / 1080 about 0.69 up.
    /// </summary>
    private static readonly Vector2 PlatformPlace = new(690f, 330f);
    /// <summary>
    /// Indexed by world number, in the same order as LandscapeNames.
    /// </summary>
    private static readonly string[] PlatformTabNames = { "AUSTRIA", "ROME", "MONGOLIA", "GREECE" };

    private static void BuildFlyingPlatform(BaseController controller, UIControllerBase hub, Transform buildings, Transform overlay, Shop.SingleTabShop? shop)
    {
        // Building needs a click handler before the view can be added to the object it returns.
        // The lambda captures the variable, not its value, so a later click sees the view assigned
        // below.
        FlyingPlatformBaseButton? view = null;
        GameObject building = Building(buildings, "FlyingPlatform", PlatformArtFolder + "building", "Flying Platform", PlatformPlace, 240f, () =>
        {
            if (view != null)
            {
                view.ButtonClick();
            }
        });
        view = building.AddComponent<FlyingPlatformBaseButton>();
        view.icon = building.GetComponent<Image>();
        // The fuel bar starts full, with an amount of 1.
        view.loadingBar = Bar(ShellUi.Anchor(ShellUi.NewRect("FuelBar", building.transform), 0.5f, 0f, 0f, 52f, 200f, 26f), Color.FromHex("#F2A33A"), 1f);
        Text timer = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("RefuelTimer", building.transform), 0.5f, 0.55f, 0f, 0f, 220f, 56f), "", 38f);
        timer.outlineWidth = 2f;
        timer.raycastTarget = false;
        timer.gameObject.SetActive(false);
        view.timerText = timer;
        // The chains cover the whole building. They must not catch raycasts, or they would take
        // the clicks meant for the building's button.
        Image chains = ShellUi.Stretch(ShellUi.NewRect("Chains", building.transform)).gameObject.AddComponent<Image>();
        chains.sprite = Picture(PlatformArtFolder + "chains");
        chains.preserveAspect = true;
        chains.raycastTarget = false;
        view.chains = chains.gameObject;

        var controllerObject = new GameObject("FlyingPlatformBaseController");
        FlyingPlatformBaseController platform = controllerObject.AddComponent<FlyingPlatformBaseController>();
        platform.flyingPlatformButton = view;
        platform.loadingScreenGraphic = controller.loadingScreenTemp;

        // The menu has to exist before the view can refer to it. The shop may be null and is
        // passed on as it is.
        hub.FlyingPlatformMenuPopUp = BuildPlatformMenu(overlay);
        hub.FlyingPlatformMenuPopUp.ShopFlyingPlatform = shop;
        view.platformMenu = hub.FlyingPlatformMenuPopUp;
        hub.FlyingPlatformUpgradesMenuPopUp = BuildUpgradesMenu(overlay);
    }

    /// <summary>Icon 0 of a "Cost: &lt;sprite=0&gt;N" text: what the price is paid in (fuel for a run, platform tokens for upgrades and skins).</summary>
    private static TextIconSheet PlatformIcons(string picture)
    {
        var sheet = new TextIconSheet();
        sheet.Add(Picture(picture), "cost");
        return sheet;
    }

    private static Image Icon(RectTransform parent, string name, string picture, float x, float y, float size)
    {
        Image image = MenuUi.TopLeft(ShellUi.NewRect(name, parent), x, y, size, size).gameObject.AddComponent<Image>();
        image.sprite = Picture(picture);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    private static Button NamedButton(RectTransform parent, string name, string caption, float x, float y, float w, float h, Action click, bool gold = false)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(name, parent), x, y, w, h);
        Button button = MenuUi.Button(rt, caption, 40f, gold);
        button.onClick.AddPersistentListener(click);
        return button;
    }

    /// <summary>
    /// Draws the platform from separate parts in a 640 by 260 box, so each part's picture can be
    /// changed through the preview. Later parts are drawn over earlier ones: wings, then body, then
    /// miniguns. The left wing spans x 10 to 150 and the body 130 to 510, so the body hides the
    /// inner 20 units of the wing, and the same holds on the right.
    /// </summary>
    private static FlyingPlatformPreview Preview(RectTransform parent, float x, float y)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("PlatformPreview", parent), x, y, 640f, 260f);
        FlyingPlatformPreview preview = rt.gameObject.AddComponent<FlyingPlatformPreview>();
        Image Part(string name, string picture, float px, float py, float w, float h, bool flip = false)
        {
            Image image = MenuUi.TopLeft(ShellUi.NewRect(name, rt), px, py, w, h).gameObject.AddComponent<Image>();
            image.sprite = Picture(picture);
            image.preserveAspect = true;
            image.raycastTarget = false;
            if (flip)
            {
                // Mirrored about its centre, so it stays in its own box beside the body.
                RectTransform part = image.rectTransform;
                // A negative scale flips about the pivot, which would throw the part out of its
                // box if it stayed at the left edge. Moving the pivot to the centre needs a shift
                // of half the width: the right wing at x 490, 140 wide, moves to 560 and still
                // covers 490 to 630.
                part.pivot = new Vector2(0.5f, part.pivot.y);
                part.anchoredPosition = new Vector2(part.anchoredPosition.x + w / 2f, part.anchoredPosition.y);
                part.localScale = new Vector3(-1f, 1f, 1f);
            }
            return image;
        }
        preview.platformLeftWing = Part("LeftWing", "Platform/wing0", 10f, 70f, 140f, 140f);
        preview.platformRightWing = Part("RightWing", "Platform/wing0", 490f, 70f, 140f, 140f, flip: true);
        preview.platformBase = Part("Body", "Platform/body0", 130f, 0f, 380f, 260f);
        // Added in the order top left, top right, bottom left, bottom right, which is the order of
        // the preview's minigun list. At 60 wide, both columns lie within the body's width.
        foreach ((float gx, float gy) in new[] { (150f, 20f), (430f, 20f), (150f, 180f), (430f, 180f) })
        {
            preview.platformMiniguns.Add(Part("Minigun", "Platform/minigun0", gx, gy, 60f, 60f));
        }
        return preview;
    }

    private static FlyingPlatformMenu BuildPlatformMenu(Transform overlay)
    {
        RectTransform veil = Veil(overlay, "FlyingPlatformMenu");
        FlyingPlatformMenu menu = veil.gameObject.AddComponent<FlyingPlatformMenu>();
        // The menu refers to the whole veil, so hiding it takes the backdrop away together with
        // the panel.
        menu.Menu = veil.gameObject;
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, -10f, 1500f, 960f);
        ShellUi.Panel(panel);
        // The four landscapes lie on the same spot and are stored by world number, for the menu to
        // show the one it needs. They are made first so that the tabs, texts and preview are drawn
        // over them, and their 0.55 alpha lets the panel show through.
        for (int i = 0; i < 4; i++)
        {
            RectTransform bg = MenuUi.TopLeft(ShellUi.NewRect("Background" + i, panel), 30f, 170f, 1440f, 560f);
            Image image = bg.gameObject.AddComponent<Image>();
            image.sprite = Picture(LandscapeNames[i], 1920, 1080);
            image.color = new Color(1f, 1f, 1f, 0.55f);
            image.raycastTarget = false;
            menu.worldBackgrounds[i] = bg.gameObject;
        }
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Title", panel), 0f, 20f, 1500f, 70f), "<b>FLYING PLATFORM</b>", 58f).color = ShellUi.Gold;
        CloseButton(panel, menu.ClosePopup).gameObject.name = "CloseFlyingPlatformMenu";
        InfoButton(panel, menu.InfoButtonClick);
        // World numbers from left to right: Rome, Mongolia, Greece, Austria. The slot sets the
        // tab's x alone, so Austria in slot 3 sits at 150 + 3 * 310 = 1080, while its name,
        // caption and index all use world 0.
        int[] order = { 1, 2, 3, 0 };
        for (int slot = 0; slot < order.Length; slot++)
        {
            int t = order[slot];
            RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Timeline" + t, panel), 150f + slot * 310f, 96f, 290f, 80f);
            Image frame = rt.gameObject.AddComponent<Image>();
            frame.type = Image.Type.Sliced;
            var tab = rt.gameObject.AddComponent<FlyingPlatformMenuWorldSelectItem>();
            tab.activeBorder = UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 18, 3);
            tab.inactiveBorder = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 3);
            tab.borderImage = frame;
            // Each tab starts with the inactive border; the active one is kept beside it for the
            // switch.
            frame.sprite = tab.inactiveBorder;
            tab.button = rt.gameObject.AddComponent<Button>();
            tab.button.targetGraphic = frame;
            // The name and the LOCKED caption share the same place, so one must be hidden whenever
            // the other is shown. The tab starts with its name.
            tab.unlockedImage = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Name", rt), 6f), "<b>" + PlatformTabNames[t] + "</b>", 36f).gameObject;
            tab.lockedImage = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Locked", rt), 6f), "<b>LOCKED</b>", 32f).gameObject;
            tab.lockedImage.GetComponent<Text>()!.color = new Color(0.6f, 0.6f, 0.6f, 1f);
            tab.lockedImage.SetActive(false);
            if (t == 1)
            {
                tab.button.onClick.AddPersistentListener(menu.SelectTimelineRome);
            }
            // Stored by world number and not by slot, so the tab order can change without touching
            // code that looks tabs up by world.
            menu.worldSelectitems[t] = tab;
        }
        menu.worldTitle = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("WorldTitle", panel), 0f, 212f, 1500f, 60f), "", 46f);
        menu.worldTitle.color = ShellUi.Gold;
        menu.worldTitle.outlineWidth = 2f;
        menu.worldDescription = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("WorldDescription", panel), 60f, 560f, 700f, 120f), "", 34f, TextAlignment.Left);
        menu.worldDescription.outlineWidth = 2f;
        RectTransform skulls = MenuUi.TopLeft(ShellUi.NewRect("Difficulty", panel), 1000f, 570f, 440f, 90f);
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Label", skulls), 0f, 0f, 160f, 90f), "<b>DIFFICULTY</b>", 26f).outlineWidth = 2f;
        // Skulls stand 66 units apart from x 170, so the last one ends at 170 + 3 * 66 + 64 = 432,
        // inside the 440 wide row. A fifth would not fit.
        for (int i = 0; i < 4; i++)
        {
            menu.difficultySkulls.Add(Icon(skulls, "Skull" + i, PlatformArtFolder + "skull", 170f + i * 66f, 12f, 64f));
        }
        menu.platformPreview = Preview(panel, 430f, 260f);

        RectTransform fuel = MenuUi.TopLeft(ShellUi.NewRect("Fuel", panel), 60f, 760f, 420f, 90f);
        Icon(fuel, "FuelIcon", PlatformArtFolder + "fuel", 0f, 5f, 80f);
        menu.fuelText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("FuelText", fuel), 90f, 0f, 120f, 90f), "1", 56f, TextAlignment.Left);
        RectTransform timer = MenuUi.TopLeft(ShellUi.NewRect("RefuelTimer", fuel), 200f, 0f, 220f, 90f);
        // The holder contains the timer text, so the menu can hide the whole timer by switching
        // off one object.
        menu.refuelTimerHolder = timer.gameObject;
        menu.refuelTimer = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", timer)), "", 40f, TextAlignment.Left);
        menu.refuelTimer.color = Color.FromHex("#F2A33A");

        NamedButton(panel, "ShowUpgradesMenu", "UPGRADES", 60f, 860f, 330f, 84f, menu.ShowUpgradesMenu);
        NamedButton(panel, "ShopButtonClick", "FUEL SHOP", 410f, 860f, 300f, 84f, menu.ShopButtonClick);
        menu.abovePlayButtonText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("AbovePlay", panel), 1000f, 760f, 440f, 80f), "", 40f);
        menu.abovePlayButtonText.outlineWidth = 2f;
        // Gives the text its icon 0, here the fuel picture, so a cost can be written with the icon
        // inside the sentence.
        menu.abovePlayButtonText.iconSheet = PlatformIcons(PlatformArtFolder + "fuel");
        // The play, advert and unlock buttons share one place and size, so one at a time should be
        // active. Play is left visible here and the other two are hidden below.
        menu.playButton = NamedButton(panel, "PlayButtonClick", "PLAY", 1040f, 846f, 360f, 100f, menu.PlayButtonClick, gold: true).gameObject;
        menu.watchAdButton = NamedButton(panel, "WatchAdToPlayButtonClick", "WATCH AD", 1040f, 846f, 360f, 100f, menu.WatchAdToPlayButtonClick, gold: true).gameObject;
        menu.BuyGreeceWorldButton = NamedButton(panel, "OpenBuyGreeceWorldPanel", "UNLOCK GREECE", 1040f, 846f, 360f, 100f, menu.OpenBuyGreeceWorldPanel, gold: true).gameObject;
        menu.watchAdButton.SetActive(false);
        menu.BuyGreeceWorldButton.SetActive(false);
        veil.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Indexed by the numeric value of FlyingPlatformUpgradeType. Entry 3 becomes the picture
    /// "Base/Platform/upgrade-ammo", so a change to the enum's order has to be repeated here.
    /// </summary>
    private static readonly string[] UpgradeIcons = { "minigun", "firerate", "damage", "ammo", "reload", "wing", "speed", "energy" };

    private static FlyingPlatformUpgradesMenu BuildUpgradesMenu(Transform overlay)
    {
        RectTransform veil = Veil(overlay, "FlyingPlatformUpgradesMenu");
        // A canvas of its own with overridden sorting places this menu at order 60, whatever its
        // place among its siblings. Such a nested canvas needs its own raycaster, or the buttons
        // on it would get no clicks.
        Canvas canvas = veil.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 60;
        veil.gameObject.AddComponent<GraphicRaycaster>();
        FlyingPlatformUpgradesMenu menu = veil.gameObject.AddComponent<FlyingPlatformUpgradesMenu>();
        menu.Menu = veil.gameObject;
        menu.canvas = canvas;
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, -10f, 1500f, 960f);
        ShellUi.Panel(panel);
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Title", panel), 0f, 20f, 1500f, 70f), "<b>PLATFORM UPGRADES</b>", 54f).color = ShellUi.Gold;
        CloseButton(panel, menu.ClosePopup).gameObject.name = "CloseUpgradesMenu";
        InfoButton(panel, menu.InfoButtonClick);
        string[] tabs = { "UPGRADES", "SKINS", "STATISTICS" };
        var tabStrip = veil.gameObject.AddComponent<App.Widgets.TabsController>();
        tabStrip.ForeGroundImage = MenuUi.ButtonSprite(true);
        tabStrip.BackgroundImage = MenuUi.ButtonSprite(false);
        menu.tabsController = tabStrip;
        var tabButtons = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each button
            // would pass 3, the value after the loop, instead of its own tab.
            int tab = i;
            tabButtons[i] = NamedButton(panel, "Tab" + i, tabs[i], 150f + i * 330f, 100f, 310f, 76f, () => menu.ButtonPress(tab));
        }
        RectTransform wallet = MenuUi.TopLeft(ShellUi.NewRect("Wallet", panel), 1130f, 100f, 350f, 76f);
        Icon(wallet, "TokenIcon", PlatformArtFolder + "token", 0f, 6f, 64f);
        menu.tokensText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Tokens", wallet), 66f, 0f, 84f, 76f), "0", 44f, TextAlignment.Left);
        NamedButton(wallet, "ShopButtonClickFPTokens", "+", 146f, 10f, 56f, 56f, menu.ShopButtonClickFPTokens);
        Icon(wallet, "FuelIcon", PlatformArtFolder + "fuel", 214f, 6f, 64f);
        menu.fuelText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Fuel", wallet), 282f, 0f, 68f, 76f), "0", 44f, TextAlignment.Left);

        // The pages stand in the same order as the captions, because the loop below joins button i
        // to page i. Swapping two captions without swapping their pages would open the wrong page.
        GameObject[] pages = { BuildUpgradesPage(panel, menu), BuildSkinsPage(panel, menu), BuildStatsPage(panel, menu) };
        for (int i = 0; i < pages.Length; i++)
        {
            tabStrip.TabData.Add(new App.Widgets.UITabData { TabSprite = tabButtons[i].GetComponent<Image>(), ContainerObject = pages[i] });
        }
        // Opens the first page once all tabs are registered, so the menu has a definite page
        // before it is hidden.
        tabStrip.OpenTab(0);
        veil.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// The frame and the component sit on the same object and the coloured fill is its child. An
    /// amount of 0 starts the bar empty, until the menu or tile sets a level.
    /// </summary>
    private static FlyingPlatformUpgradeFillImage FillBar(RectTransform parent, float x, float y, float w)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("LevelBar", parent), x, y, w, 22f);
        FlyingPlatformUpgradeFillImage bar = rt.gameObject.AddComponent<FlyingPlatformUpgradeFillImage>();
        bar.fillImage = Bar(rt, Color.FromHex("#B5D617"), 0f);
        return bar;
    }

    /// <summary>A framed horizontal bar; the returned image is its fill.</summary>
    private static Image Bar(RectTransform rt, Color color, float amount)
    {
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 8, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        // Inset by 3 units so the frame's border stays visible. The amount is a fraction from 0
        // for empty to 1 for full.
        Image fill = ShellUi.Stretch(ShellUi.NewRect("Fill", rt), 3f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.WhiteSquare;
        fill.color = color;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = amount;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>The same place with the pivot at the centre, so a selected tile grows evenly over the gaps around it.</summary>
    private static RectTransform GrowsAboutCentre(RectTransform rt)
    {
        // Moving the pivot alone would shift the tile, so its position moves by half its size: a
        // tile of 190 by 250 goes 95 right and 125 down. The y part is negative because y grows
        // upwards. The tile must have its pivot at the top left and a fixed size, or sizeDelta
        // would not be its real size.
        Vector2 size = rt.sizeDelta;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition += new Vector2(size.x / 2f, -size.y / 2f);
        return rt;
    }

    private static GameObject BuildUpgradesPage(RectTransform panel, FlyingPlatformUpgradesMenu menu)
    {
        RectTransform page = MenuUi.TopLeft(ShellUi.NewRect("UpgradesPage", panel), 0f, 200f, 1500f, 740f);
        InfoButtonsUpgrade helpTexts = page.gameObject.AddComponent<InfoButtonsUpgrade>();
        // The index i serves as the upgrade type, the icon's index and the help number at once, so
        // the three orders must agree.
        for (int i = 0; i < 8; i++)
        {
            var type = (FlyingPlatformUpgradeType)i;
            // Four columns and two rows: i % 4 gives the column and i / 4 the row. Tile 6 is in
            // column 2 of row 1, at x 40 + 2 * 228 = 496 and y 30 + 300 = 330.
            RectTransform rt = GrowsAboutCentre(MenuUi.TopLeft(ShellUi.NewRect(type.ToString(), page), 40f + (i % 4) * 228f, 30f + (i / 4) * 300f, 190f, 250f));
            // Each tile has its own canvas, handed to the item below, so it can be sorted apart
            // from its neighbours. As with the menu itself, this needs a raycaster on the same
            // object.
            Canvas tileCanvas = rt.gameObject.AddComponent<Canvas>();
            tileCanvas.overrideSorting = true;
            rt.gameObject.AddComponent<GraphicRaycaster>();
            Image face = rt.gameObject.AddComponent<Image>();
            // Almost invisible, yet still a graphic that raycasts can hit, so the whole tile takes
            // clicks for the button.
            face.color = new Color(0f, 0f, 0f, 0.01f);
            // The frame is a child: the tile itself stays shown when its frame turns to the full one.
            Image frame = ShellUi.Stretch(ShellUi.NewRect("Frame", rt)).gameObject.AddComponent<Image>();
            frame.sprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 18, 3);
            frame.type = Image.Type.Sliced;
            frame.raycastTarget = false;
            FlyingPlatformUpgradeItem item = rt.gameObject.AddComponent<FlyingPlatformUpgradeItem>();
            item.upgradeType = type;
            item.menu = menu;
            item.canvas = tileCanvas;
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddPersistentListener(item.ButtonClick);
            item.upgradeImage = Icon(rt, "Icon", PlatformArtFolder + "upgrade-" + UpgradeIcons[i], 35f, 20f, 120f);
            ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Name", rt), 5f, 145f, 180f, 60f), FlyingPlatformUpgrades.GetUpgradeName(type), 24f);
            item.upgradeFillImage = FillBar(rt, 15f, 210f, 160f);
            item.upgradeFrame = frame.gameObject;
            RectTransform full = ShellUi.Stretch(ShellUi.NewRect("Full", rt));
            Image fullFrame = full.gameObject.AddComponent<Image>();
            // The centre is transparent, so this frame adds a border and leaves the icon and name
            // visible beneath it.
            fullFrame.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.FromHex("#B5D617"), 18, 5);
            fullFrame.type = Image.Type.Sliced;
            fullFrame.raycastTarget = false;
            item.upgradeFrameFull = full.gameObject;
            // A negative inset makes the selection border 6 units larger than the tile on each
            // side, so it lies outside the tile's own frame.
            RectTransform selected = ShellUi.Stretch(ShellUi.NewRect("Selected", rt), -6f);
            Image selectedFrame = selected.gameObject.AddComponent<Image>();
            selectedFrame.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 22, 5);
            selectedFrame.type = Image.Type.Sliced;
            selectedFrame.raycastTarget = false;
            item.selectedFrame = selected.gameObject;
            // Copied for the lambda below; with the loop variable itself, each help button would
            // ask for number 8.
            int upgradeNum = i;
            // Made after the tile's other parts, so it lies on top in the corner and takes the
            // click itself. The frames above ignore raycasts and do not cover it.
            RectTransform help = MenuUi.TopLeft(ShellUi.NewRect("Help", rt), 138f, 6f, 46f, 46f);
            MenuUi.Button(help, "?", 30f).onClick.AddPersistentListener(() => helpTexts.CallInfoButton(upgradeNum));
            menu.upgradeItems.Add(item);
        }
        RectTransform detail = MenuUi.TopLeft(ShellUi.NewRect("Detail", page), 960f, 30f, 500f, 560f);
        ShellUi.Panel(detail);
        // Starts with the picture of upgrade 0, while the texts beside it stay empty until the
        // menu fills them.
        menu.selectedUpgradeImage = Icon(detail, "Icon", PlatformArtFolder + "upgrade-minigun", 180f, 20f, 140f);
        menu.selectedUpgradeNameText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Name", detail), 10f, 170f, 480f, 60f), "", 38f);
        menu.selectedUpgradeNameText.color = ShellUi.Gold;
        menu.selectedUpgradeLevelText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Level", detail), 10f, 240f, 480f, 70f), "", 36f);
        menu.selectedUpgradeFillImage = FillBar(detail, 60f, 320f, 380f);
        menu.selectedUpgradePriceText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Price", detail), 10f, 360f, 480f, 60f), "", 36f);
        menu.selectedUpgradePriceText.iconSheet = PlatformIcons(PlatformArtFolder + "token");
        Button buy = NamedButton(detail, "UpgradeButtonClick", "UPGRADE", 90f, 440f, 320f, 96f, menu.UpgradeButtonClick, gold: true);
        // UpgradeButton, UpgradeButtoImage and upgradeButton all refer to this one button: its
        // component, its picture and its object.
        menu.UpgradeButton = buy;
        menu.UpgradeButtoImage = buy.GetComponent<Image>();
        // Taken from the freshly made button, so the menu can return to the gold look after
        // showing the disabled sprite. It must be read before anything replaces the picture.
        menu.upgradeButtonActive = menu.UpgradeButtoImage!.sprite;
        // Light enough that the dark caption still reads once the disabled tint darkens both.
        menu.upgradeButtonDisabled = UISprites.RoundedFrame(Color.FromHex("#B9BEC7"), Color.FromHex("#5A6170"), 20, 3);
        menu.upgradeButton = buy.gameObject;
        // Shares the row of the upgrade button and starts hidden; showing it calls for hiding the
        // button, or the two would overlap.
        Text done = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Finished", detail), 40f, 440f, 420f, 96f), "<b>MAX LEVEL</b>", 44f);
        done.color = Color.FromHex("#B5D617");
        menu.upgradeFinishedGraphic = done.gameObject;
        done.gameObject.SetActive(false);
        return page.gameObject;
    }

    private static GameObject BuildSkinsPage(RectTransform panel, FlyingPlatformUpgradesMenu menu)
    {
        RectTransform page = MenuUi.TopLeft(ShellUi.NewRect("SkinsPage", panel), 0f, 200f, 1500f, 740f);
        for (int i = 0; i < 4; i++)
        {
            // Two columns and two rows: skin 3 is in column 1 of row 1, at x 60 + 250 = 310 and y
            // 40 + 280 = 320.
            RectTransform rt = GrowsAboutCentre(MenuUi.TopLeft(ShellUi.NewRect("Skin" + i, page), 60f + (i % 2) * 250f, 40f + (i / 2) * 280f, 210f, 230f));
            Canvas tileCanvas = rt.gameObject.AddComponent<Canvas>();
            tileCanvas.overrideSorting = true;
            rt.gameObject.AddComponent<GraphicRaycaster>();
            Image face = rt.gameObject.AddComponent<Image>();
            face.color = new Color(0f, 0f, 0f, 0.01f);
            FlyingPlatformSkinItem item = rt.gameObject.AddComponent<FlyingPlatformSkinItem>();
            item.skinIndex = i;
            item.menu = menu;
            item.canvas = tileCanvas;
            Button button = rt.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddPersistentListener(item.ButtonClick);
            // Makes one full-size frame for a state of the tile. The three frames are made before
            // the picture so that they lie behind it, and the item gets all three to switch
            // between.
            GameObject Frame(string name, Color fill, Color border)
            {
                Image image = ShellUi.Stretch(ShellUi.NewRect(name, rt)).gameObject.AddComponent<Image>();
                image.sprite = UISprites.RoundedFrame(fill, border, 18, 4);
                image.type = Image.Type.Sliced;
                image.raycastTarget = false;
                return image.gameObject;
            }
            item.frameUnlocked = Frame("Owned", ShellUi.Slate, ShellUi.Gold);
            item.frameLocked = Frame("Locked", ShellUi.SlateDark, Color.FromHex("#5A6170"));
            item.frameSelected = Frame("Worn", Color.FromHex("#2E5E3E"), Color.FromHex("#B5D617"));
            // The skin's index picks its body picture, so skin 2 shows "Platform/body2". The index
            // must match both the picture's number and the item's place in skinItems.
            item.skinImage = Icon(rt, "Picture", "Platform/body" + i, 15f, 20f, 180f);
            RectTransform marker = ShellUi.Stretch(ShellUi.NewRect("Marked", rt), -6f);
            Image markerFrame = marker.gameObject.AddComponent<Image>();
            markerFrame.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 22, 5);
            markerFrame.type = Image.Type.Sliced;
            markerFrame.raycastTarget = false;
            // Marks the tile being looked at, which is separate from the green frame of the skin
            // being worn, so both can show on different tiles.
            item.currentlySelectedIndicator = marker.gameObject;
            menu.skinItems.Add(item);
        }
        menu.skinsPreview = Preview(page, 560f, 60f);
        menu.skinNameText = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("SkinName", page), 560f, 350f, 640f, 70f), "", 48f);
        menu.skinNameText.color = ShellUi.Gold;
        RectTransform price = MenuUi.TopLeft(ShellUi.NewRect("SkinPrice", page), 560f, 430f, 640f, 60f);
        // The price text sits in a holder, so the menu can hide the whole price row for a skin
        // that needs none.
        menu.skinPriceHolder = price.gameObject;
        menu.skinPriceText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", price)), "", 38f);
        menu.skinPriceText.iconSheet = PlatformIcons(PlatformArtFolder + "token");
        // SELECT, BUY and the SELECTED caption below are alternatives for one place, so the menu
        // should show one of them at a time. They are all centred on x 880, as is the preview: 720
        // + 160, 640 + 240 and 560 + 320.
        menu.selectSkinHolder = NamedButton(page, "SelectSkin", "SELECT", 720f, 510f, 320f, 96f, menu.SelectSkin, gold: true).gameObject;
        menu.buySkinHolder = NamedButton(page, "TryBuySkin", "BUY", 720f, 510f, 320f, 96f, menu.TryBuySkin, gold: true).gameObject;
        Text worn = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("SkinSelected", page), 640f, 510f, 480f, 96f), "<b>SELECTED</b>", 44f);
        worn.color = Color.FromHex("#B5D617");
        menu.skinSelectedHolder = worn.gameObject;
        return page.gameObject;
    }

    private static GameObject BuildStatsPage(RectTransform panel, FlyingPlatformUpgradesMenu menu)
    {
        RectTransform page = MenuUi.TopLeft(ShellUi.NewRect("StatsPage", panel), 0f, 200f, 1500f, 740f);
        // The statistics are split over two texts of equal width, the first from x 60 to 740 and
        // the second from 780 to 1460. Aligning both to the top left keeps their first lines level
        // even when one has fewer lines. They stay empty until the menu writes them.
        menu.statsText1 = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Stats1", page), 60f, 30f, 680f, 680f), "", 34f, TextAlignment.TopLeft);
        menu.statsText2 = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Stats2", page), 780f, 30f, 680f, 680f), "", 34f, TextAlignment.TopLeft);
        return page.gameObject;
    }
}
