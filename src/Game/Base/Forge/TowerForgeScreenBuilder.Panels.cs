/*
 * Creates the two larger panels of the forge screen, each as a tree of UI objects whose parts are
 * stored in the fields of a TowerForgeInfoPopUp or TowerForgeUpgradePanel component. BuildInfo and
 * BuildUpgrades are called once each by Build in the other half of this class, and the small
 * helpers below them make the repeated pieces. Texts that change with the tower start empty and
 * are written later through those fields. In the upgrade panel the state sprites have to be
 * assigned before the path buttons are made, because PathButton reads one of them.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.Base.Forge;

// The info panel and the upgrade panel of the forge's screen.
public static partial class TowerForgeScreenBuilder
{
    /// <summary>
    /// The same green as TowerForgeInfoPopUp.CompletedColor, which is written there as a text tag;
    /// change both together to keep the tick and its line alike.
    /// </summary>
    private static readonly Color Green = Color.FromHex("#B5D617");

    /// <summary>
    /// Positions are x, y, width and height from the top left of the parent. The panel covers x 340
    /// to 960 of the frame, between the list, which ends at 310, and the upgrade panel, which
    /// starts at 990.
    /// </summary>
    private static TowerForgeInfoPopUp BuildInfo(RectTransform frame)
    {
        RectTransform area = TowersPanelBuilder.TopLeft(frame, "TowerForgeInfo", 340f, 130f, 620f, 830f);
        TowerForgeInfoPopUp info = area.gameObject.AddComponent<TowerForgeInfoPopUp>();
        Image back = ShellUi.Stretch(ShellUi.NewRect("BonusPathBackground", area)).gameObject.AddComponent<Image>();
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        info.BonusPathBackground = back;
        info.ActiveBackgroundFrameSprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 18, 3);
        info.DisabledBackgroundFrameSprite = UISprites.RoundedFrame(ShellUi.SlateDark, TowersPanelBuilder.LockedColor, 18, 3);
        // The active frame is only a starting look; SetTowerInfo replaces it according to
        // ownership.
        back.sprite = info.ActiveBackgroundFrameSprite;

        Image heading = TowersPanelBuilder.TopLeft(area, "TowerHeadingBackground", 20f, 20f, 580f, 90f).gameObject.AddComponent<Image>();
        heading.type = Image.Type.Sliced;
        heading.raycastTarget = false;
        info.TowerHeadingBackground = heading;
        // The order is a contract with TowerTypeSprite: 0 infantry, 1 support, 2 bombardment, 3
        // alien. Swapping two entries would give towers the heading of another category.
        info.TowerTypeSpriteHeading = new[]
        {
            Heading(ShellUi.Gold), Heading(TowersPanelBuilder.SupportColor), Heading(TowersPanelBuilder.BombardmentColor), Heading(TowersPanelBuilder.AlienColor),
        };
        info.DisabledTowerHeaderSprite = Heading(TowersPanelBuilder.LockedColor);
        info.TowerName = TowersPanelBuilder.Label(heading.rectTransform, "TowerName", "", 44f, 0f, 0f, 580f, 90f, TextAlignment.Center);

        Image picture = TowersPanelBuilder.TopLeft(area, "TowerImage", 30f, 130f, 260f, 260f).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        info.TowerImage = picture;

        Image price = TowersPanelBuilder.TopLeft(area, "PriceTower", 310f, 140f, 290f, 70f).gameObject.AddComponent<Image>();
        price.type = Image.Type.Sliced;
        price.raycastTarget = false;
        info.PriceTower = price;
        info.ActiveTowerPriceSprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Energy, 14, 2);
        info.DisabledTowerPriceSprite = UISprites.RoundedFrame(ShellUi.Slate, TowersPanelBuilder.LockedColor, 14, 2);
        price.sprite = info.ActiveTowerPriceSprite;
        info.TowerPrice = TowersPanelBuilder.Label(price.rectTransform, "TowerPrice", "", 34f, 0f, 0f, 290f, 70f, TextAlignment.Center);
        // SetTowerInfo writes the price with sprite tags 0 and 1, so this label needs a sheet that
        // holds both icons.
        info.TowerPrice.iconSheet = RichTextIcons.Sheet();

        RectTransform ammo = TowersPanelBuilder.TopLeft(area, "AmmoBackground", 310f, 225f, 290f, 60f);
        PopupUi.Frame(ammo, ShellUi.Slate, ShellUi.Slate);
        TowersPanelBuilder.Label(ammo, "AmmoLabel", "Ammo", 30f, 14f, 0f, 150f, 60f);
        info.TowerAmmo = TowersPanelBuilder.Label(ammo, "TowerAmmo", "", 32f, 150f, 0f, 126f, 60f, TextAlignment.Right);
        // The whole box is handed over besides its number, because SetAmmoAndDots takes both the
        // background object and the text.
        info.AmmoBackground = ammo.gameObject;

        // One dot sheet serves the three stat lines. They start at 300, 340 and 380 and are 40
        // high, so they end at 420, just above the mastery heading at 430.
        TextIconSheet dots = PopupUi.Sheet("Interface/dot");
        info.TowerDamageDots = DotLine(area, "Damage", 300f, dots);
        info.TowerRangeDots = DotLine(area, "Range", 340f, dots);
        info.TowerFireRatesDots = DotLine(area, "Fire rate", 380f, dots);

        TowersPanelBuilder.Label(area, "BonusHeading", "<b>Forge mastery</b>", 36f, 30f, 430f, 560f, 50f).color = ShellUi.Gold;
        TextIconSheet bonusSheet = RichTextIcons.Sheet();
        // The tick has to be in the sheet under this index, since a reached line starts with the
        // sprite tag of the same number; without it the tag would have no tick to show.
        bonusSheet.Set(TowerForgeInfoPopUp.CompletedSpriteIndex, PopupUi.Sprite("Forge/tick", Green));
        // The lines are 100 high and 110 apart, so the third ends at 810 of the panel's 830. A
        // longer bonus text has to fit its own 100.
        info.DescriptionPath1 = BonusLine(area, "DescriptionPath1", 490f, bonusSheet);
        info.DescriptionPath2 = BonusLine(area, "DescriptionPath2", 600f, bonusSheet);
        info.DescriptionPath3 = BonusLine(area, "DescriptionPath3", 710f, bonusSheet);
        return info;
    }

    /// <summary>
    /// The fill is the slate colour moved 35 percent towards the accent, while the border is the
    /// full accent, so the light caption keeps a darker ground.
    /// </summary>
    private static Sprite Heading(Color accent) => UISprites.RoundedFrame(Color.Lerp(ShellUi.Slate, accent, 0.35f), accent, 18, 4);

    /// <summary>
    /// The caption is both the visible text and the start of the two object names. Only the
    /// right-hand text is returned, as the caption stays fixed while the dots change with the
    /// tower.
    /// </summary>
    private static Text DotLine(RectTransform area, string caption, float y, TextIconSheet dots)
    {
        TowersPanelBuilder.Label(area, caption + "Label", caption, 30f, 310f, y, 140f, 40f);
        Text line = TowersPanelBuilder.Label(area, caption + "Dots", "", 28f, 450f, y, 160f, 40f);
        line.iconSheet = dots;
        return line;
    }

    private static Text BonusLine(RectTransform area, string name, float y, TextIconSheet sheet)
    {
        Text line = TowersPanelBuilder.Label(area, name, "", 30f, 30f, y, 560f, 100f);
        line.iconSheet = sheet;
        // Wrapping lets a bonus run over several lines inside its 560 width.
        line.enableWordWrapping = true;
        return line;
    }

    /// <summary>
    /// The screen is passed in only for the paths button, which calls its OpenPathView; the other
    /// buttons call the panel itself.
    /// </summary>
    private static TowerForgeUpgradePanel BuildUpgrades(RectTransform frame, TowerForgePopUp screen)
    {
        RectTransform area = TowersPanelBuilder.TopLeft(frame, "TowerForgeUpgrade", 990f, 130f, 750f, 830f);
        Image back = ShellUi.Stretch(ShellUi.NewRect("BackgroundPanel", area)).gameObject.AddComponent<Image>();
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        TowerForgeUpgradePanel panel = area.gameObject.AddComponent<TowerForgeUpgradePanel>();
        panel.BackgroundPanel = back;
        panel.ActivePanelSprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 18, 3);
        panel.DisabledPanelSprite = UISprites.RoundedFrame(ShellUi.SlateDark, TowersPanelBuilder.LockedColor, 18, 3);
        // These two have to be set before the loop below: PathButton copies
        // ActivePathUpgradeSprite into the frame it makes, and would copy an unset sprite
        // otherwise.
        panel.ActivePathUpgradeSprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 20, 4);
        panel.DisabledPathUpgradeSprite = UISprites.RoundedFrame(ShellUi.Slate, TowersPanelBuilder.LockedColor, 20, 4);
        back.sprite = panel.ActivePanelSprite;

        // The panel keeps its buttons and animations in arrays but its frames, icons and fills in
        // separate fields for each path. The arrays here collect the latter, so that index 0 ends
        // in the fields of the first upgrade and index 2 in those of the third.
        var frames = new Image?[3];
        var icons = new Image?[3];
        var fills = new Image?[3];
        for (int p = 0; p < 3; p++)
        {
            (panel.UpgradeButtons[p], frames[p], icons[p], fills[p], panel.UpgradeAnimation[p]) = PathButton(area, panel, p);
        }
        (panel.Upgrade1IconFrame, panel.Upgrade2IconFrame, panel.Upgrade3IconFrame) = (frames[0], frames[1], frames[2]);
        (panel.Upgrade1Icon, panel.Upgrade2Icon, panel.Upgrade3Icon) = (icons[0], icons[1], icons[2]);
        (panel.UpgradeSegmentsImageFirstUpgrade, panel.UpgradeSegmentsImageSecondUpgrade, panel.UpgradeSegmentsImageThirdUpgrade) = (fills[0], fills[1], fills[2]);

        TextIconSheet icons2 = RichTextIcons.Sheet();
        panel.PathName = Text(area, "PathName", 44f, 290f, 90f, icons2);
        panel.PathDescription = Text(area, "PathDescription", 32f, 385f, 60f, icons2);
        panel.MultipliersValue = Text(area, "MultipliersValue", 34f, 450f, 70f, icons2);

        RectTransform priceObject = TowersPanelBuilder.TopLeft(area, "PriceObject", 0f, 530f, 750f, 60f);
        panel.PriceObject = priceObject.gameObject;
        panel.Price = TowersPanelBuilder.Label(priceObject, "Price", "", 36f, 0f, 0f, 750f, 60f, TextAlignment.Center);

        // True forges with tokens and false with gold. The two buttons stand side by side, 40 to
        // 360 and 390 to 710, which leaves 40 on either side of the 750 wide panel.
        panel.ForgeAbilityButton = ForgeButton(area, "ForgeAbilityButton", 40f, false, () => panel.ForgeAbilities(true), out Text tokens);
        // The token pictures stand in a different order from the counters in BuildCounters: alien
        // is 1 here, after hardware, but 3 there. A category number must therefore be translated
        // before it is used as a position in this list.
        tokens.iconSheet = PopupUi.Sheet("Interface/hardware", "Interface/forge-token-alien", "Interface/forge-token-bombardment", "Interface/forge-token-infantry", "Interface/forge-token-support");
        panel.PriceTokens = tokens;
        panel.ForgeAbilityButtonGold = ForgeButton(area, "ForgeAbilityButtonGold", 390f, true, () => panel.ForgeAbilities(false), out Text gold);
        gold.iconSheet = PopupUi.Sheet("Icons/gold");
        panel.PriceGold = gold;
        // The three plates share one place, and it overlaps both forge buttons, so only one plate
        // or the buttons should be visible at a time.
        panel.UnlockedButton = Plate(area, "UnlockedButton", "<b>FULLY FORGED</b>", Green);
        panel.LockedTowerButton = Plate(area, "LockedTowerButton", "<b>TOWER NOT OWNED</b>", TowersPanelBuilder.LockedColor);
        panel.NotEnoughResourcesButton = Plate(area, "NotEnoughResourcesButton", "<b>MORE STARS NEEDED</b>", TowersPanelBuilder.LockedColor);
        PopupUi.Button(area, "ForgePathsButton", "ALL PATHS", 0.5f, 0f, 0f, 60f, 320f, 80f, screen.OpenPathView);

        panel.UpgradeParticle = Sparks(area, "UpgradeParticle", Color.FromHex("#FFB347"));
        panel.UpgradeParticleGold = Sparks(area, "UpgradeParticleGold", ShellUi.Gold);
        // The burst for a full upgrade has more sparks and a longer flight than the two ordinary
        // ones, which use the defaults of 14 and 170.
        panel.FullUpgradedParticle = Sparks(area, "FullUpgradedParticle", Green, 24, 260f);
        return panel;
    }

    /// <summary>
    /// Makes one path button with its selection frame, icon, progress bar and punch animation, and
    /// returns the parts in the order the loop in BuildUpgrades unpacks them. The path number p
    /// runs from 0 to 2.
    /// </summary>
    private static (TowerForgeUpgradeButton, Image, Image, Image, FeedbackPlayer) PathButton(RectTransform area, TowerForgeUpgradePanel panel, int p)
    {
        // Buttons 180 wide every 230 start at 55, 285 and 515. The last ends at 695, leaving the
        // same 55 on the right as on the left.
        RectTransform rt = TowersPanelBuilder.TopLeft(area, "Path" + (p + 1), 55f + p * 230f, 40f, 180f, 180f);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.type = Image.Type.Sliced;
        frame.sprite = panel.ActivePathUpgradeSprite;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = frame;
        // The handler keeps the number belonging to this call, so the three buttons pass 0, 1 and
        // 2 to ChangePath.
        int path = p;
        button.onClick.AddPersistentListener(() => panel.ChangePath(path));
        // The negative inset makes the selection frame reach 8 beyond the button on each side. Its
        // fill is fully transparent, so only the white outline is seen over the button.
        RectTransform selected = ShellUi.Stretch(ShellUi.NewRect("SelectedFrame", rt), -8f);
        Image selectedImage = selected.gameObject.AddComponent<Image>();
        selectedImage.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), Color.white, 24, 5);
        selectedImage.type = Image.Type.Sliced;
        // The overlays and the icon do not take raycasts, so a tap on them still reaches the
        // button below.
        selectedImage.raycastTarget = false;
        selected.gameObject.SetActive(false);
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Icon", rt), 30f).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        TowerForgeUpgradeButton upgrade = rt.gameObject.AddComponent<TowerForgeUpgradeButton>();
        upgrade.SelectedFrame = selected.gameObject;

        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("Progress", rt), 0.5f, 0f, 0f, -26f, 170f, 22f);
        PopupUi.Frame(bar, ShellUi.SlateDark, ShellUi.Slate);
        Image fill = ShellUi.Stretch(ShellUi.NewRect("Fill", bar), 3f).gameObject.AddComponent<Image>();
        fill.sprite = UISprites.WhiteSquare;
        fill.color = Green;
        // A filled image can be drawn in part, from empty to full along the bar, which lets
        // progress be shown without resizing the object.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;

        FeedbackPlayer anim = rt.gameObject.AddComponent<FeedbackPlayer>();
        // The animation runs on unscaled time, so it also plays while the game's time is stopped.
        anim.IgnoreTimeScale = true;
        // A punch swings the scale out by 0.15 and returns to the starting size, so repeated
        // upgrades do not make the button grow.
        anim.AddFeedback(new ScaleFeedback { AnimateScaleTarget = rt, Mode = ScaleMode.Punch, AnimateScaleDuration = 0.35f, PunchAmount = new Vector3(0.15f, 0.15f, 0f), Vibrato = 3 });
        return (upgrade, frame, icon, fill, anim);
    }

    /// <summary>
    /// A centred line of the upgrade panel, 690 wide with 30 free on both sides of the 750. The
    /// method shares its name with the UI class: a call means the method, a declaration the class.
    /// </summary>
    private static Text Text(RectTransform area, string name, float size, float y, float h, TextIconSheet sheet)
    {
        Text text = TowersPanelBuilder.Label(area, name, "", size, 30f, y, 690f, h, TextAlignment.Center);
        text.iconSheet = sheet;
        return text;
    }

    /// <summary>
    /// The caption starts empty, and the label is handed out so that the price can be written into
    /// it later.
    /// </summary>
    private static GameObject ForgeButton(RectTransform area, string name, float x, bool gold, Action click, out Text label)
    {
        RectTransform rt = TowersPanelBuilder.TopLeft(area, name, x, 610f, 320f, 120f);
        Button button = MenuUi.Button(rt, "", 34f, gold);
        button.onClick.AddPersistentListener(click);
        // Relies on MenuUi.Button having made a child named "Label" with a Text on it. The
        // exclamation marks only silence the compiler; without that child this line would fail
        // while the screen is being built.
        label = rt.Find("Label")!.GetComponent<Text>()!;
        return rt.gameObject;
    }

    /// <summary>
    /// A plate is a notice and not a button: it gets a frame and a caption in one colour, no click
    /// handler, and starts hidden.
    /// </summary>
    private static GameObject Plate(RectTransform area, string name, string caption, Color color)
    {
        RectTransform rt = TowersPanelBuilder.TopLeft(area, name, 115f, 610f, 520f, 120f);
        PopupUi.Frame(rt, ShellUi.SlateDark, color);
        ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Label", rt), 10f), caption, 40f).color = color;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>The forge's sparks, hidden until they fly from the middle of the path buttons.</summary>
    private static ForgeSparks Sparks(RectTransform area, string name, Color color, int count = 14, float distance = 170f)
    {
        // The point lies 130 below the top middle of the panel. That is the centre of the second
        // path button, which starts at 40 and is 180 high, with its middle at x 375 of 750.
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, area), 0.5f, 1f, 0f, -130f, 10f, 10f);
        ForgeSparks sparks = rt.gameObject.AddComponent<ForgeSparks>();
        sparks.Distance = distance;
        for (int i = 0; i < count; i++)
        {
            RectTransform s = ShellUi.Anchor(ShellUi.NewRect("Spark" + i, rt), 0.5f, 0.5f, 0f, 0f, 22f, 22f);
            Image image = s.gameObject.AddComponent<Image>();
            image.sprite = PopupUi.Sprite("Forge/spark", color);
            image.color = color;
            image.raycastTarget = false;
            // The sparks are hidden one by one while their holder stays active, so the ForgeSparks
            // component on the holder is not switched off with them.
            s.gameObject.SetActive(false);
        }
        return sparks;
    }
}
