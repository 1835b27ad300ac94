/*
 * Builds the gold mine's popup in code and stores its parts in the fields of GoldMinePopUp, which
 * works with them afterwards. BuildGoldMinePopUp lays out the veil, the panel and the left half,
 * then BuildUpgradeSide fills the right half, and the closing motion comes last because it needs
 * buttons from both. AlertsSwitch and BuildUpgradeSide take the general BuildingPopUp, so they do
 * not depend on the mine. The remaining helpers create single buttons, text lines, pictures and
 * the veil.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Construction;
using Revoduvev.Game.Base.GoldMine;

namespace Revoduvev.Game.Scenes;

// The gold mine's popup: the current level on the left, the upgrade on the right.
public static partial class BaseScene
{
    /// <summary>
    /// Also the starting sprite of each image made by the Picture helper below.
    /// </summary>
    public const string GoldMineSitePicture = "Base/gold-mine-site";
    private static readonly Color Green = Color.FromHex("#3E8E4E");
    private static readonly Color Blue = Color.FromHex("#2F6FB5");
    private static readonly Color Grey = Color.FromHex("#4A5260");

    /// <summary>
    /// Returns the popup wired but inactive, so the caller has to activate it to show it. The
    /// component sits on the veil, the root of the hierarchy, so switching that one object shows or
    /// hides everything.
    /// </summary>
    private static GoldMinePopUp BuildGoldMinePopUp(GoldMineBuilding mine, BuildGoldMinePopUp build, Transform parent)
    {
        RectTransform veil = Veil(parent, "GoldMinePopUp");
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, -10f, 1500f, 840f);
        ShellUi.Panel(panel);
        GoldMinePopUp popup = veil.gameObject.AddComponent<GoldMinePopUp>();
        popup.selectedGoldMine = mine;
        popup.buildPopUp = build;
        // Set before any text is made: the Line calls below pass this reference on, and a later
        // assignment would not reach texts already built.
        popup.iconSheet = GoldMineIcons();
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", panel), 0.5f, 1f, 0f, -60f, 900f, 90f), "<b>GOLD MINE</b>", 64f).color = ShellUi.Gold;
        CloseButton(panel, popup.CloseGoldMinePopUp);
        InfoButton(panel, popup.InfoButtonClick);

        RectTransform left = ShellUi.Anchor(ShellUi.NewRect("CurrentLevel", panel), 0.27f, 0.5f, 0f, -40f, 720f, 680f);
        popup.GoldMineImage = Picture(left, "GoldMineImage", 0.5f, 1f, 0f, -130f, 250f);
        popup.LevelNumberText = Line(left, popup.iconSheet, "LevelNumberText", -290f, 44f, ShellUi.Gold);
        popup.MiningRateText = Line(left, popup.iconSheet, "MiningRateText", -345f, 38f, MenuUi.TextLight);
        popup.MaxCapacityText = Line(left, popup.iconSheet, "MaxCapacityText", -395f, 38f, MenuUi.TextLight);

        RectTransform bar = ShellUi.Anchor(ShellUi.NewRect("MiningBar", left), 0.5f, 1f, 0f, -470f, 620f, 64f);
        Image back = bar.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 16, 2);
        back.type = Image.Type.Sliced;
        RectTransform fillRect = ShellUi.Stretch(ShellUi.NewRect("Fill", bar), 6f);
        Image fill = fillRect.gameObject.AddComponent<Image>();
        fill.sprite = UISprites.WhiteSquare;
        fill.color = Color.FromHex("#C9962E");
        // A horizontally filled image shows only a share of its width, so the bar can follow the
        // mine's gold without its rectangle being resized.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        popup.FillGoldMine = fill;
        // Created after the fill, so the text is drawn on top of it.
        popup.TextFillBar = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("TextFillBar", bar)), "", 34f);
        popup.TextFillBar.iconSheet = popup.iconSheet;
        popup.TextFillBar.raycastTarget = false;

        RectTransform claim = ShellUi.Anchor(ShellUi.NewRect("ClaimGoldButton", left), 0.5f, 1f, 0f, -580f, 380f, 110f);
        popup.ButtonGold = MenuUi.Button(claim, "CLAIM", 50f);
        popup.ButtonGold.onClick.AddPersistentListener(popup.ClaimGold);
        popup.ClaimGoldButton = claim.GetComponent<Image>();
        // The three frames differ only in their fill colour; corner and border match, so swapping
        // them leaves the button's outline unchanged.
        popup.ClaimGoldGreen = UISprites.RoundedFrame(Green, ShellUi.Gold, 22, 3);
        popup.ClaimGoldBlue = UISprites.RoundedFrame(Blue, ShellUi.Gold, 22, 3);
        popup.ClaimGoldDisabled = UISprites.RoundedFrame(Grey, ShellUi.Gold, 22, 3);

        AlertsSwitch(popup, left, "Full alert");
        popup.ButtonShopGoldMine = ShopButton(panel);

        BuildUpgradeSide(popup, panel, popup.iconSheet, popup.iconSheet, popup.UpgradeBuilding);
        // Has to follow BuildUpgradeSide, which sets UnlockedButton; before that call the field
        // read below would still be unset.
        CloseMinePopUp close = PopUpMotion.GrowAndShrink<CloseMinePopUp>(veil, panel);
        close.ClaimButton = popup.ButtonGold;
        close.UpgradeButton = popup.UnlockedButton!.GetComponent<Button>();
        popup.CloseMine = close;
        veil.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The popup's way to spend the gold: the shop, opened as the gold counter's products button opens it.</summary>
    private static Button ShopButton(RectTransform panel)
    {
        // Anchors and pivot share the panel's top left corner, so the offset counts from there:
        // the button spans 140 to 360 across and 25 to 115 down.
        RectTransform rt = ShellUi.NewRect("ButtonShopGoldMine", panel);
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(220f, 90f);
        rt.anchoredPosition = new Vector2(140f, -25f);
        Button button = MenuUi.Button(rt, "SHOP", 40f, gold: true);
        // The shop is opened by a method of this component, so one is placed on the button itself
        // to provide the click handler.
        App.Counters.CoinsUIController coins = rt.gameObject.AddComponent<App.Counters.CoinsUIController>();
        button.onClick.AddPersistentListener(coins.OpenShopOnProductsClick);
        return button;
    }

    /// <summary>The switch for base alerts in a building popup's corner.</summary>
    private static void AlertsSwitch(Base.Buildings.BuildingPopUp popup, RectTransform left, string caption)
    {
        RectTransform alerts = ShellUi.Anchor(ShellUi.NewRect("NotificationBaseButton", left), 0f, 1f, 80f, -40f, 110f, 56f);
        Image alertImage = alerts.gameObject.AddComponent<Image>();
        // Each sprite is requested by path along with a function that draws a rounded frame, green
        // for on and dark for off.
        popup.toggleSpriteOn = MenuUi.Picture("Interface/switch-on", () => UISprites.RoundedFrame(Green, ShellUi.Gold, 26, 3));
        popup.toggleSpriteOff = MenuUi.Picture("Interface/switch-off", () => UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 26, 3));
        // Only a starting look: the stored setting is not read here.
        alertImage.sprite = popup.toggleSpriteOff;
        popup.NotificationBaseButton = alerts.gameObject.AddComponent<Button>();
        popup.NotificationBaseButton.targetGraphic = alertImage;
        popup.NotificationBaseButton.onClick.AddPersistentListener(popup.toggleBaseAlerts);
        // The caption is a child of the switch, so it moves and hides with it.
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("AlertsCaption", alerts), 0.5f, 0f, 0f, -22f, 220f, 36f), caption, 26f);
    }

    /// <summary>The right half of a building's popup; <paramref name="gains"/> draws the description's icons, <paramref name="prices"/> the price's.</summary>
    private static void BuildUpgradeSide(Base.Buildings.BuildingPopUp popup, RectTransform panel, TextIconSheet? gains, TextIconSheet? prices, Action upgrade)
    {
        RectTransform right = ShellUi.Anchor(ShellUi.NewRect("UpgradeSide", panel), 0.74f, 0.5f, 0f, -40f, 620f, 660f);
        Image frame = right.gameObject.AddComponent<Image>();
        // Both frames are kept on the popup so it can swap the look of the whole side through
        // HeaderFrame; corner and border width are equal.
        popup.ActiveFrame = UISprites.RoundedFrame(Color.FromHex("#2B3442"), ShellUi.Gold, 22, 3);
        popup.DisabledFrame = UISprites.RoundedFrame(Color.FromHex("#20252E"), Color.FromHex("#6B6F78"), 22, 3);
        frame.sprite = popup.ActiveFrame;
        frame.type = Image.Type.Sliced;
        popup.HeaderFrame = frame;
        popup.HeaderIcon = Picture(right, "HeaderIcon", 0.5f, 1f, 0f, -110f, 180f);
        popup.UpgradeHeaderText = Line(right, gains, "UpgradeHeaderText", -225f, 46f, ShellUi.Gold);
        popup.UpgradeText = Line(right, gains, "UpgradeText", -275f, 34f, MenuUi.TextLight);
        popup.UpgradeDescriptionText = Line(right, gains, "UpgradeDescriptionText", -350f, 32f, MenuUi.TextLight, 100f);

        RectTransform cost = ShellUi.Anchor(ShellUi.NewRect("CostHolder", right), 0.5f, 1f, 0f, -455f, 580f, 100f);
        popup.CostHolder = cost.gameObject;
        popup.RequirementsCostText = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("RequirementsCostText", cost)), "", 30f);
        popup.RequirementsCostText.iconSheet = prices;

        // UpgradeButton puts all four buttons in the same spot, so no more than one should be
        // active at a time. The two grey ones after this still run the upgrade action when tapped,
        // as grey is only a tint; the last gets an empty action and does nothing.
        popup.UnlockedButton = UpgradeButton(right, "UnlockedButton", "UPGRADE", true, upgrade);
        popup.UnlockedButtonNoGolds = UpgradeButton(right, "UnlockedButtonNoGolds", "UPGRADE", false, upgrade);
        popup.LockedButton = UpgradeButton(right, "LockedButton", "LOCKED", false, upgrade);
        popup.ButtonUpgradeCompleted = UpgradeButton(right, "ButtonUpgradeCompleted", "MAXED", false, () => { });
        RectTransform separator = ShellUi.Anchor(ShellUi.NewRect("SeparatorMaxLevelReached", right), 0.5f, 1f, 0f, -330f, 480f, 6f);
        ShellUi.Fill(separator, ShellUi.Gold);
        popup.SeparatorMaxLevelReached = separator.gameObject;
        RectTransform overlay = ShellUi.Stretch(ShellUi.NewRect("LockedOverlay", right), 4f);
        ShellUi.Fill(overlay, new Color(0.05f, 0.06f, 0.08f, 0.35f)).raycastTarget = false;
        // The overlay was added last and would cover everything. Index 1 places it just above
        // HeaderIcon, the first child, so it dims the icon and frame while texts, cost and buttons
        // are drawn over it.
        overlay.SetSiblingIndex(1);
        popup.LockedOverlay = overlay.gameObject;
        // Shown by the popup once it knows the building's level; a damaged record leaves the side empty.
        foreach (GameObject? part in new[] { popup.UnlockedButton, popup.UnlockedButtonNoGolds, popup.LockedButton, popup.ButtonUpgradeCompleted, popup.SeparatorMaxLevelReached })
        {
            // CostHolder and LockedOverlay are not in this list and stay active here.
            part!.SetActive(false);
        }

        FeedbackPlayer punch = right.gameObject.AddComponent<FeedbackPlayer>();
        // Lets the punch play at normal speed even when game time is slowed or stopped.
        punch.IgnoreTimeScale = true;
        // Needs HeaderIcon from above. The punch pushes a scale of 1 towards 1.25 in x and y and
        // settles back within 0.4 seconds; z stays as it is. Nothing plays yet, the popup holds
        // the player for later.
        punch.AddFeedback(new ScaleFeedback { AnimateScaleTarget = popup.HeaderIcon!.transform, Mode = ScaleMode.Punch, AnimateScaleDuration = 0.4f, PunchAmount = new Vector3(0.25f, 0.25f, 0f) });
        popup.UpgradeAnimation = punch;
    }

    /// <summary>
    /// Places the button 80 above the parent's bottom centre and returns its game object, so that
    /// hiding it hides the caption too.
    /// </summary>
    private static GameObject UpgradeButton(RectTransform parent, string name, string caption, bool gold, Action click)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 0f, 0f, 80f, 380f, 110f);
        var button = MenuUi.Button(rt, caption, 46f, gold);
        if (!gold)
        {
            // The tint multiplies the sprite's colours, so a channel of 200 shows as 120. It
            // relies on MenuUi.Button having put an Image on this same rectangle.
            rt.GetComponent<Image>()!.color = new Color(0.6f, 0.6f, 0.6f, 1f);
        }
        button.onClick.AddPersistentListener(click);
        return rt.gameObject;
    }

    /// <summary>The popup's inline icons: 0 gold, 1 tech token.</summary>
    private static TextIconSheet GoldMineIcons() => IconSheet("Interface/research-token", "token");

    /// <summary>
    /// Makes an empty text whose y counts from the parent's top edge, so lower lines have more
    /// negative values. The width of 600 fits both halves, 720 and 620 wide; a text needing more
    /// than one row passes a larger height, as the description does with 100.
    /// </summary>
    private static Text Line(RectTransform parent, TextIconSheet? icons, string name, float y, float size, Color color, float height = 56f)
    {
        Text text = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect(name, parent), 0.5f, 1f, 0f, y, 600f, height), "", size);
        text.color = color;
        text.iconSheet = icons;
        return text;
    }

    /// <summary>
    /// Unlike the Picture overload that takes only a path and returns a sprite, this one creates an
    /// image. The box is square, and preserveAspect keeps a sprite of another shape from being
    /// stretched.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, float ax, float ay, float x, float y, float size)
    {
        Image image = ShellUi.Anchor(ShellUi.NewRect(name, parent), ax, ay, x, y, size, size).gameObject.AddComponent<Image>();
        image.sprite = Picture(GoldMineSitePicture);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A popup's dark veil over the whole screen, catching taps behind it.</summary>
    private static RectTransform Veil(Transform parent, string name)
    {
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect(name, parent));
        // The fill's raycast setting is left alone, unlike that of the decorative images, because
        // the veil has to receive taps.
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.55f));
        return veil;
    }

    /// <summary>
    /// With anchor and pivot in the top right corner, the negative offset moves the button inwards,
    /// so it covers 20 to 120 from both edges whatever the panel's size. The rectangle is returned
    /// for callers that want to adjust it.
    /// </summary>
    private static RectTransform CloseButton(RectTransform panel, Action close)
    {
        RectTransform rt = ShellUi.NewRect("CloseButton", panel);
        rt.anchorMin = rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(1f, 1f);
        rt.sizeDelta = new Vector2(100f, 100f);
        rt.anchoredPosition = new Vector2(-20f, -20f);
        MenuUi.Button(rt, "X", 48f).onClick.AddPersistentListener(close);
        return rt;
    }
}
