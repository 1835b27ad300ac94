/*
 * Creates the battle's whole interface in code under one canvas and returns its controller. Build
 * keeps the canvas inactive while the helpers create objects, connect the buttons and store
 * references in two shared components: IngameUI for the display and UIControllerBattle for the
 * windows. The order of calls matters, since later builders read what earlier ones stored, and
 * later siblings are drawn over earlier ones. The canvas is activated as the last step, when the
 * references are in place.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// Builds the battle's interface on the 1920x1080 reference: counters along the top, settings and
/// quit at the top-right, speed and send-wave at the bottom-right, the bottom strip kept for the filter bar and the buy bar.
/// </summary>
public static class BattleHudBuilder
{
    public const int SortingOrder = 20;
    /// <summary>
    /// Shared by the buy bar's slot, the filter bar and the ally camp menu, so the three stay in
    /// line along the bottom.
    /// </summary>
    public const float BuyBarHeight = 150f;
    /// <summary>
    /// Room kept at the right for the send button and the automatic switch. The switch's holder
    /// reaches furthest, 396 + 150 = 546 from the right edge, so widening either control may
    /// require a larger gap.
    /// </summary>
    public const float BuyBarRightGap = 560f;
    public static readonly Color Lives = Color.FromHex("#F05A50");
    public static readonly Color Hardware = Color.FromHex("#B98CF2");

    private const float BadgeScale = 0.7f;

    public static UIControllerBattle Build()
    {
        InlineIcons.Install();
        Canvas canvas = ShellUi.NewCanvas("BattleInterface", SortingOrder);
        // While the canvas is inactive, components added below do not wake up yet. They would
        // otherwise start with fields that are still empty.
        canvas.gameObject.SetActive(false);
        UIControllerBattle hub = canvas.gameObject.AddComponent<UIControllerBattle>();
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("Root", canvas.transform));

        // The display comes first under the root, so the windows added to the root later are drawn
        // over it.
        RectTransform hudRect = ShellUi.Stretch(ShellUi.NewRect("IngameUI", root));
        IngameUI hud = hudRect.gameObject.AddComponent<IngameUI>();
        hub.ingameUi = hud;
        BuildCounters(hudRect, hud);
        BuildCornerButtons(hudRect, hud);
        BuildPlayerBadge(hudRect, root, hud);
        BuildSpeedAndSend(hudRect, hud);
        BuildPausedBanner(hudRect);
        BuildTrialBox(hudRect, hud);
        TimeBasedAbilitiesStrip.Build(hudRect, hud);
        hud.allySendingPanel = Allies.Ui.AllyCampMenuBuilder.Build(hudRect, BuyBarHeight, hub).gameObject;
        RectTransform slot = ShellUi.NewRect("BuyBarSlot", hudRect);
        slot.anchorMin = new Vector2(0f, 0f);
        slot.anchorMax = new Vector2(1f, 0f);
        slot.pivot = new Vector2(0.5f, 0f);
        // The slot is stretched between the bottom corners, so its offsets act as margins: the
        // filter bar's width on the left and the gap on the right. On the 1920 reference that
        // leaves 1360 minus the filter bar's width.
        slot.offsetMin = new Vector2(Filters.TowerFilterBarBuilder.Width, 0f);
        slot.offsetMax = new Vector2(-BuyBarRightGap, BuyBarHeight);
        // Built before the filter bar, which needs this container as an argument.
        BuyBar.towerButtonContainer bar = BuyBar.BuyBarBuilder.Build(slot, hud);
        // The visible width of the buy bar, worked out from the reference width with the same
        // margins as the slot, less the inset on both sides. It has to follow changes to the
        // slot's offsets.
        float barView = ShellUi.Reference.x - Filters.TowerFilterBarBuilder.Width - BuyBarRightGap - 2f * BuyBar.BuyBarBuilder.ViewInset;
        Filters.TowerFilterBarBuilder.Build(hudRect, BuyBarHeight, hud, bar, barView);
        // Must follow the counters and the send button: it attaches its animations to the texts
        // and button stored in the hud, and leaves out the cue of one that is still null.
        BattleHudCues.Build(hud, hudRect);
        FlyingPlatformHudBuilder.Build(hudRect, hud);
        Allies.Powerups.PowerupsPanelBuilder.Build(hudRect, hud);

        hub.wavesInfoMenu = BuildWavesMenu(root);
        hub.quitBattleMenu = BuildQuitMenu(root);
        hub.hintPopup = BuildHintPopup(root);
        hub.settingsMenu = SettingsPanelBuilder.Build(root, true);
        // The tower and ally panels go under the display and not the root, so the windows beside
        // the display cover them too.
        TowerPanel.TowerPanelBuilder.Build(hudRect, hub);
        AllyPanel.AllyPanelBuilder.Build(hudRect, hub);
        SellPowerUpTowerPromptBuilder.Build(root, hub);
        Popups.BattlePopupsBuilder.Build(root, hub);
        EndOfBattle.EndOfBattleBuilder.Build(root, hub, canvas);
        // Waking the canvas only now lets the components find their references set. The windows
        // switched off by their own builders stay hidden.
        canvas.gameObject.SetActive(true);
        return hub;
    }

    private static void BuildCounters(RectTransform parent, IngameUI hud)
    {
        // Groups are 260 wide and start at 16 plus their x. The last one ends at 16 + 1120 + 260 =
        // 1396, so the 1400 wide bar has no room for another counter.
        RectTransform bar = MenuUi.TopLeft(ShellUi.NewRect("Counters", parent), 16f, 16f, 1400f, 96f);
        ShellUi.Panel(bar);
        hud.livesText = Counter(bar, "Lives", "Interface/heart", Lives, 0f);
        hud.labelLives = Caption(hud.livesText, "LIVES");
        hud.energyText = Counter(bar, "Energy", "Interface/energy", ShellUi.Energy, 260f);
        hud.labelEnergy = Caption(hud.energyText, "ENERGY");
        Text hardware = Counter(bar, "AlienHardware", "Interface/hardware", Hardware, 560f);
        hud.labelHardware = Caption(hardware, "ALIEN HARDWARE");
        hud.alienHardwareText = hardware;
        // The holder is the whole group, so hiding it takes the icon, number and caption away
        // together.
        hud.AlienHardwareHolder = hardware.transform.parent!.gameObject;
        Text wave = Counter(bar, "Waves", "Interface/wave", ShellUi.Gold, 840f);
        hud.wavesKillsText = wave;
        hud.labelWaves = Caption(wave, "WAVE");
        // The wave counter opens the waves information.
        GameObject waves = wave.transform.parent!.gameObject;
        // The group has no graphic of its own, so this image gives the button an area to receive
        // clicks, covering icon and number alike. Its alpha of zero keeps it out of sight.
        Image hit = waves.AddComponent<Image>();
        hit.color = new Color(1f, 1f, 1f, 0f);
        Button button = waves.AddComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.AddPersistentListener(hud.KillsButtonClick);
        hud.wavesButton = button;
        Text gold = Counter(bar, "GoldCoins", "Icons/gold", ShellUi.Gold, 1120f);
        // The gold text is handed to a component on its own group; unlike the other counters, it
        // is not stored in the hud.
        gold.transform.parent!.gameObject.AddComponent<goldCoinsInBattle>().coinsText = gold;
    }

    /// <summary>The trials' box below the counters: the time trial's clock or the damage trial's total (hidden until its trial needs it).</summary>
    private static void BuildTrialBox(RectTransform parent, IngameUI hud)
    {
        RectTransform box = MenuUi.TopLeft(ShellUi.NewRect("TrialText", parent), 480f, 128f, 480f, 96f);
        ShellUi.Panel(box).raycastTarget = false;
        // Both icons occupy the same place and start hidden, so a trial should switch on just the
        // one it needs.
        hud.trialTimeIcon = TrialIcon(box, "Trials/stopwatch");
        hud.trialDamageIcon = TrialIcon(box, "Trials/damage");
        Text text = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", box), 10f), "", 52f, TextAlignment.Left);
        RectTransform rt = text.rectTransform;
        // The damage total starts clear of its burst; the clock moves further in (its own offset).
        rt.offsetMin = new Vector2(100f, rt.offsetMin.y);
        text.enableWordWrapping = false;
        // The text stays on one line and shrinks from 52 down to 28 at the least when it is too
        // long for the box.
        text.enableAutoSizing = true;
        text.fontSizeMin = 28f;
        text.fontSizeMax = 52f;
        text.raycastTarget = false;
        hud.trialText = text;
        hud.trialTextObject = box.gameObject;
        box.gameObject.SetActive(false);
    }

    private static GameObject TrialIcon(RectTransform box, string picture)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Icon", box), 16f, 8f, 80f, 80f);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture(picture, () => UISprites.Circle(ShellUi.Gold));
        image.preserveAspect = true;
        image.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A small tag under a counter saying what it counts.</summary>
    private static GameObject Caption(Text counter, string caption)
    {
        // The caption hangs on the counter's group, found through the text's parent, so it moves
        // and hides with the counter. The text must therefore come from Counter, which builds that
        // group.
        RectTransform group = (RectTransform)counter.transform.parent!;
        // The group is 80 high, so an offset of 92 puts the tag below it. In the bar that is 8 +
        // 92 = 100, just past the bar's own height of 96.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Label", group), 0f, 92f, 260f, 44f);
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.RoundedFrame(ShellUi.SlateDark, ShellUi.Gold, 12, 2);
        back.type = Image.Type.Sliced;
        back.raycastTarget = false;
        Text text = ShellUi.Label(ShellUi.Stretch(ShellUi.NewRect("Text", rt), 4f), caption, 26f);
        text.color = counter.color;
        // Captions start hidden; the object is returned so that the hud can switch it on.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static Text Counter(RectTransform bar, string name, string icon, Color color, float x)
    {
        // Returns only the number's text; callers reach the group through its parent, so the text
        // has to remain a direct child. Inside the group the icon takes 0 to 72 and the text 84 to
        // 260, the full width.
        RectTransform group = MenuUi.TopLeft(ShellUi.NewRect(name, bar), 16f + x, 8f, 260f, 80f);
        RectTransform iconRect = MenuUi.TopLeft(ShellUi.NewRect("Icon", group), 0f, 4f, 72f, 72f);
        Image image = iconRect.gameObject.AddComponent<Image>();
        // The circle is passed as a function, so it is drawn only if Picture asks for it.
        image.sprite = MenuUi.Picture(icon, () => UISprites.Circle(color));
        image.preserveAspect = true;
        image.raycastTarget = false;
        Text text = ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Text", group), 84f, 0f, 176f, 80f), "0", 52f, TextAlignment.Left);
        text.color = color;
        // One line that shrinks to its box: a five-digit energy would otherwise wrap at its comma and spill out.
        text.enableWordWrapping = false;
        text.enableAutoSizing = true;
        text.fontSizeMin = 26f;
        text.fontSizeMax = 52f;
        return text;
    }

    private static void BuildCornerButtons(RectTransform parent, IngameUI hud)
    {
        // The corner buttons run leftwards in steps of 124, which leaves 12 between buttons 112
        // wide. Another one would go at -448.
        RectTransform settings = ShellUi.Anchor(ShellUi.NewRect("SettingsButton", parent), 1f, 1f, -76f, -64f, 112f, 112f);
        hud.settingsButton = IconButton(settings, "Interface/gear");
        hud.settingsButton.onClick.AddPersistentListener(hud.SettingsButtonClick);
        RectTransform quit = ShellUi.Anchor(ShellUi.NewRect("QuitButton", parent), 1f, 1f, -200f, -64f, 112f, 112f);
        hud.quitButton = IconButton(quit, "Interface/quit");
        hud.quitButton.onClick.AddPersistentListener(hud.QuitButtonClick);
        RectTransform shop = ShellUi.Anchor(ShellUi.NewRect("ShopButton", parent), 1f, 1f, -324f, -64f, 112f, 112f);
        // The shop service is looked up when the button is clicked, not while the interface is
        // being built.
        IconButton(shop, "Shop/gold-pack").onClick.AddPersistentListener(() => MenuServices.Neighbours.OpenBattleShop());
        shop.gameObject.AddComponent<Shop.BattleShopButtonGate>();
    }

    /// <summary>
    /// The player badge, two thirds of the base's size, under the corner buttons: that strip of the
    /// map is clear of the lessons' marks and of the first maps' roads. Its profile covers the battle.
    /// </summary>
    private static void BuildPlayerBadge(RectTransform parent, RectTransform root, IngameUI hud)
    {
        RectTransform rt = ShellUi.NewRect("PlayerLevelBadge", parent);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1f, 1f);
        rt.sizeDelta = new Vector2(440f, 130f);
        // Scaling works around the pivot, here the top-right corner, so the badge keeps its 20
        // unit margin while shrinking from 440 x 130 to 308 x 91.
        rt.localScale = new Vector3(BadgeScale, BadgeScale, 1f);
        rt.anchoredPosition = new Vector2(-20f, -136f);
        hud.playerUi = Progression.Profile.PlayerBadgeView.Build(rt, root);
    }

    private static Button IconButton(RectTransform rt, string icon)
    {
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = MenuUi.ButtonSprite(false);
        frame.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        // The frame is the button's graphic and takes the clicks; the icon above it ignores the
        // pointer and is inset by 18 on each side.
        button.targetGraphic = frame;
        Image image = ShellUi.Stretch(ShellUi.NewRect("Icon", rt), 18f).gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture(icon, () => UISprites.Circle(ShellUi.Gold));
        image.preserveAspect = true;
        image.raycastTarget = false;
        return button;
    }

    private static void BuildSpeedAndSend(RectTransform parent, IngameUI hud)
    {
        // These sprites must be set before the buttons are made, because SpeedButton reads the
        // normal one from the hud.
        hud.speedButtonNormalSprite = UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 20, 3);
        hud.speedButtonSelectedSprite = UISprites.RoundedFrame(Color.FromHex("#3E8E4E"), Color.white, 20, 3);
        hud.speedButtonDisabledSprite = UISprites.RoundedFrame(ShellUi.SlateDark, Color.FromHex("#5A6170"), 20, 3);

        RectTransform holder = ShellUi.NewRect("SpeedButtons", parent);
        holder.anchorMin = holder.anchorMax = new Vector2(1f, 0f);
        holder.pivot = new Vector2(1f, 0f);
        // Three buttons of 160 at steps of 176 end at 352 + 160 = 512, inside the 520 wide holder.
        holder.sizeDelta = new Vector2(520f, 110f);
        // At 160 from the bottom the row clears both the 150 high buy bar and the send button,
        // which ends at 24 + 120 = 144.
        holder.anchoredPosition = new Vector2(-24f, 160f);
        hud.speedButtonsHolder = holder.gameObject;
        GameSpeedButton one = SpeedButton<GameSpeedButton>(holder, hud, 1, 0f);
        GameSpeedButton two = SpeedButton<GameSpeedButton>(holder, hud, 2, 176f);
        FastForwardButton three = SpeedButton<FastForwardButton>(holder, hud, 3, 352f);
        (hud.speedButton1, hud.speedButton2, hud.fastForwardButton) = (one, two, three);
        one.GetComponent<Button>()!.onClick.AddPersistentListener(one.Click);
        two.GetComponent<Button>()!.onClick.AddPersistentListener(two.Click);
        three.GetComponent<Button>()!.onClick.AddPersistentListener(three.Click);

        RectTransform send = ShellUi.NewRect("SendWaveButton", parent);
        send.anchorMin = send.anchorMax = new Vector2(1f, 0f);
        send.pivot = new Vector2(1f, 0f);
        send.sizeDelta = new Vector2(360f, 120f);
        send.anchoredPosition = new Vector2(-24f, 24f);
        hud.sendWaveButton = MenuUi.Button(send, "SEND WAVE", 44f, true);
        hud.sendWaveButton.onClick.AddPersistentListener(hud.SendWaveButtonClick);

        RectTransform auto = ShellUi.NewRect("AutoSendHolder", parent);
        auto.anchorMin = auto.anchorMax = new Vector2(1f, 0f);
        auto.pivot = new Vector2(1f, 0f);
        auto.sizeDelta = new Vector2(150f, 120f);
        // The send button takes 24 + 360 = 384 from the right edge, so 396 leaves 12 between it
        // and this holder.
        auto.anchoredPosition = new Vector2(-396f, 24f);
        hud.autoSendHolder = auto.gameObject;
        ShellUi.Label(MenuUi.TopLeft(ShellUi.NewRect("Label", auto), 0f, 0f, 150f, 44f), "AUTO", 32f);
        // Named for what it does: the command line and the tests press it as "AutoSend".
        var faces = MenuUi.Switch(auto, "AutoSend", 11f, 50f);
        hud.autoToggle = faces.toggle;
        // The toggle's new value is dropped here, so AutoSendToggleClick has to work without it.
        faces.toggle!.onValueChanged.AddPersistentListener(_ => hud.AutoSendToggleClick());
    }

    /// <summary>A banner in the middle of the map while the player has paused the battle.</summary>
    private static void BuildPausedBanner(RectTransform parent)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("Paused", parent), 0.5f, 0.5f, 0f, 120f, 560f, 170f);
        Image back = ShellUi.Panel(rt);
        // The banner's graphics ignore the pointer, so they do not block clicks on the map while
        // the battle is paused.
        back.raycastTarget = false;
        Text title = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", rt), 0.5f, 1f, 0f, -60f, 520f, 80f), "<b>PAUSED</b>", 64f);
        title.color = ShellUi.Gold;
        title.raycastTarget = false;
        Text hint = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Hint", rt), 0.5f, 0f, 0f, 38f, 520f, 50f), "P or Space to resume", 32f);
        hint.raycastTarget = false;
        rt.gameObject.SetActive(false);
        // The indicator sits on the parent because the banner starts inactive; a component on the
        // banner itself would not run and could not bring it up.
        PausedIndicator indicator = parent.gameObject.AddComponent<PausedIndicator>();
        indicator.banner = rt.gameObject;
    }

    private static T SpeedButton<T>(RectTransform holder, IngameUI hud, int speed, float x)
        where T : GameSpeedButton
    {
        // The type parameter lets the third button use FastForwardButton while sharing this
        // layout. The speed also sets the object's name and the number of arrows.
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect("Speed" + speed, holder), x, 0f, 160f, 110f);
        // Kept inactive until its fields are filled, so the speed component does not wake without
        // its speed, images or hud, even if the canvas were already active.
        rt.gameObject.SetActive(false);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = hud.speedButtonNormalSprite;
        image.type = Image.Type.Sliced;
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        RectTransform arrows = ShellUi.NewRect("Arrows", rt);
        // The width follows the arrows: each starts 40 after the one before and is 48 wide, so
        // neighbours overlap by 8. For speed 3 the last ends at 8 + 80 + 48 = 136, which equals 40
        // * 3 + 16 and fits the 160 wide button.
        arrows.sizeDelta = new Vector2(40f * speed + 16f, 64f);
        arrows.anchoredPosition = Vector2.zero;
        Image arrowsImage = arrows.gameObject.AddComponent<Image>();
        arrowsImage.raycastTarget = false;
        // This image is fully transparent and serves only as the reference given to the speed
        // button; the visible arrows are the children made below.
        arrowsImage.color = new Color(0f, 0f, 0f, 0f);
        for (int i = 0; i < speed; i++)
        {
            RectTransform a = MenuUi.TopLeft(ShellUi.NewRect("Arrow" + i, arrows), 8f + 40f * i, 8f, 48f, 48f);
            Image arrow = a.gameObject.AddComponent<Image>();
            arrow.sprite = MenuUi.Picture("Interface/speed-arrows", () => UISprites.Circle(Color.white));
            arrow.preserveAspect = true;
            arrow.raycastTarget = false;
        }
        T speedButton = rt.gameObject.AddComponent<T>();
        speedButton.gameSpeed = speed;
        speedButton.buttonImage = image;
        speedButton.arrowsImage = arrowsImage;
        speedButton.hud = hud;
        rt.gameObject.SetActive(true);
        return speedButton;
    }

    private static WavesInfoMenu BuildWavesMenu(RectTransform root)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("WavesInfoMenu", root));
        WavesInfoMenu menu = rt.gameObject.AddComponent<WavesInfoMenu>();
        // Added before the frame, so the dimming lies behind it and over the rest of the battle.
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", rt)), new Color(0.03f, 0.04f, 0.06f, 0.6f));
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", rt), 0.5f, 0.5f, 0f, 0f, 900f, 640f);
        ShellUi.Panel(frame);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", frame), 0.5f, 1f, 0f, -56f, 800f, 80f), "<b>NOTABLE WAVES</b>", 54f).color = ShellUi.Gold;
        Text text = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Waves", frame), 0.5f, 0.5f, 0f, 10f, 780f, 400f), "", 38f, TextAlignment.TopLeft);
        menu.wavesText = text;
        // Lets the text show icons between its words; the text itself is empty until the menu
        // fills it.
        text.iconSheet = RichTextIcons.Sheet();
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("Close", frame), 0.5f, 0f, 0f, 70f, 300f, 96f);
        MenuUi.Button(close, "CLOSE", 40f).onClick.AddPersistentListener(menu.CloseButtonClick);
        // The notable-waves lesson bounces the close button while it waits for the player to close.
        FeedbackPlayer bounce = close.gameObject.AddComponent<FeedbackPlayer>();
        // Runs on real time, so the button keeps bouncing even when the game's time is stopped.
        bounce.IgnoreTimeScale = true;
        // Minus one repeats without end, so whoever starts the animation must also stop it. It is
        // only stored here, not played.
        bounce.Loops = -1;
        bounce.AddFeedback(new ScaleFeedback { AnimateScaleTarget = close, PunchAmount = new Vector3(0.08f, 0.08f, 0f), AnimateScaleDuration = 0.6f, Vibrato = 1 });
        // Separates one bounce from the next, as the loop would otherwise run them together.
        bounce.AddFeedback(new PauseFeedback { PauseDuration = 0.5f });
        menu.CloseButtonAnimation = bounce;
        RectTransform guide = ShellUi.Anchor(ShellUi.NewRect("Guide", frame), 1f, 1f, -70f, -62f, 90f, 90f);
        MenuUi.Button(guide, "?", 40f).onClick.AddPersistentListener(menu.GuideButtonClick);
        rt.gameObject.SetActive(false);
        return menu;
    }

    private static QuitBattleMenu BuildQuitMenu(RectTransform root)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("QuitBattleMenu", root));
        QuitBattleMenu menu = rt.gameObject.AddComponent<QuitBattleMenu>();
        ShellUi.Fill(ShellUi.Stretch(ShellUi.NewRect("Dim", rt)), new Color(0.03f, 0.04f, 0.06f, 0.6f));
        RectTransform frame = ShellUi.Anchor(ShellUi.NewRect("Frame", rt), 0.5f, 0.5f, 0f, 0f, 980f, 440f);
        ShellUi.Panel(frame);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Question", frame), 0.5f, 1f, 0f, -130f, 880f, 160f), "<b>Leave the battle and return to the base?</b>", 46f);
        // The three buttons stand at -310, 0 and 310 with widths of 280, 300 and 280, which leaves
        // 20 between neighbours and 40 to the frame's sides.
        RectTransform yes = ShellUi.Anchor(ShellUi.NewRect("Yes", frame), 0.5f, 0f, -310f, 90f, 280f, 100f);
        MenuUi.Button(yes, "YES", 44f, true).onClick.AddPersistentListener(menu.YesButtonClick);
        RectTransform restart = ShellUi.Anchor(ShellUi.NewRect("RestartLastSavedWave", frame), 0.5f, 0f, 0f, 90f, 300f, 100f);
        MenuUi.Button(restart, "RESTART WAVE", 36f).onClick.AddPersistentListener(menu.RestartLastSavedWaveClick);
        // The menu keeps the button's object, not just its click, so it can show or hide this
        // choice separately.
        menu.RestartLastSavedWave = restart.gameObject;
        RectTransform no = ShellUi.Anchor(ShellUi.NewRect("No", frame), 0.5f, 0f, 310f, 90f, 280f, 100f);
        MenuUi.Button(no, "NO", 44f).onClick.AddPersistentListener(menu.NoButtonClick);
        rt.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>One line of advice in a small panel above the bar, with a close button.</summary>
    private static HintPopup BuildHintPopup(RectTransform root)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("HintPopup", root), 0.5f, 0f, 0f, 330f, 1100f, 200f);
        HintPopup popup = rt.gameObject.AddComponent<HintPopup>();
        ShellUi.Panel(rt);
        // Shifted 60 to the left to make room for the close button: the 900 wide text covers 40 to
        // 940 of the panel's 1100.
        popup.hintText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Hint", rt), 0.5f, 0.5f, -60f, 0f, 900f, 160f), "", 40f);
        RectTransform close = ShellUi.Anchor(ShellUi.NewRect("Close", rt), 1f, 1f, -70f, -70f, 96f, 96f);
        Image image = close.gameObject.AddComponent<Image>();
        image.sprite = MenuUi.Picture("Interface/BuyBar/cancel", () => UISprites.Circle(Lives));
        image.preserveAspect = true;
        Button button = close.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddPersistentListener(popup.CloseButtonClick);
        // Like the other windows built here, the popup is returned hidden, with its component
        // already wired for whoever opens it.
        rt.gameObject.SetActive(false);
        return popup;
    }
}
