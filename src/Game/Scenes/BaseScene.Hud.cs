/*
 * Creates the base's HUD objects in code and stores references to them in the BaseController, so
 * the controller can later switch marks, locks and menus it did not create. BuildHud is the entry
 * for the standing parts: it runs the counter, settings and sale builders, then adds the campaign
 * button and the two corner columns. BuildQuitMenu and BuildLoadingCover are separate steps with a
 * parent of their own, and both leave their object inactive. Elements are anchored to an edge or
 * corner, so y offsets run negative from the top and positive from the bottom.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Animations;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Base;

namespace Revoduvev.Game.Scenes;

// The base's head-up display: currencies and settings along the top, the campaign button and
// the panel buttons along the bottom, the quit question and the cover shown while a battle loads.
public static partial class BaseScene
{
    private static void BuildHud(BaseController controller, Transform parent)
    {
        BuildCounters(parent);
        BuildSettings(parent);
        BuildStarterSale(controller, parent);

        RectTransform campaign = ShellUi.Anchor(ShellUi.NewRect("CampaignButton", parent), 0.5f, 0f, 0f, 96f, 480f, 136f);
        MultyTargetButton campaignButton = MenuUi.Button(campaign, "CAMPAIGN", 60f, gold: true);
        campaignButton.onClick.AddPersistentListener(controller.OpenCampaign);
        controller.campaignButton = campaignButton;
        controller.campaignLock = LockMark(campaign, "CampaignLock");
        // The lock is handed to the controller first and then hidden, so the campaign button
        // starts out looking open until the controller shows the mark.
        controller.campaignLock.SetActive(false);

        (string caption, Action click, string? alert)[] left =
        {
            ("Shop", () => controller.OpenBasePanel(BasePanel.Shop), null),
            ("Inventory", () => controller.OpenBasePanel(BasePanel.Inventory), "Inventory"),
            ("Towers", () => controller.OpenBasePanel(BasePanel.TowersIndex), "NewTower"),
            ("Leaderboards", () => Base.Leaderboards.LeaderBoardPopUp.Get().OpenLeaderBoardPanel(), null),
        };
        (string caption, Action click, string? alert)[] right =
        {
            ("Season", () => controller.OpenBasePanel(BasePanel.SeasonPass), "Season"),
            ("Rewards", OpenRewards, "Achievements"),
            ("Daily Challenge", controller.OpenDailyChallenge, "DailyTrial"),
        };
        // The first entry ends up highest: with four entries, Shop gets y = 30 + 3 * 100 = 330 and
        // Leaderboards gets 30. The step of 100 leaves a gap of 14 between buttons 86 high.
        for (int i = 0; i < left.Length; i++)
        {
            // The alert key does two jobs: it names the mark's object and selects the controller
            // field that receives it. A null key gives a null mark, and no field is touched.
            GameObject? mark = PanelButton(parent, left[i].caption, 0f, 30f + (left.Length - 1 - i) * 100f, left[i].click, left[i].alert);
            if (left[i].alert == "Inventory")
            {
                controller.inventoryAlertIcon = mark;
            }
            else if (left[i].alert == "NewTower")
            {
                controller.newTowerAlertIcon = mark;
            }
        }
        for (int i = 0; i < right.Length; i++)
        {
            // Same stacking as on the left, counted from this column's own length: Season at 230,
            // Rewards at 130, Daily Challenge at 30.
            GameObject? mark = PanelButton(parent, right[i].caption, 1f, 30f + (right.Length - 1 - i) * 100f, right[i].click, right[i].alert);
            // Matches the alert key, not the caption: the Rewards button carries "Achievements". A
            // new key needs a case here, otherwise its mark is created hidden and the controller
            // has no reference to show it.
            switch (right[i].alert)
            {
                case "Season": controller.SeasonExclamationMark = mark; break;
                case "Achievements": controller.AchivementsMainIconAlert = mark; break;
                case "DailyTrial": controller.AlertTrialsInEndlessScreen = mark; break;
            }
        }
    }

    private static void OpenRewards()
    {
        // Rewards is read at the moment of the click, so the popup may be built after the HUD.
        // While it is null the click does nothing.
        if (Rewards != null)
        {
            Rewards.OpenPopUp();
        }
    }

    /// <summary>A button of the bottom corners; its alert mark (hidden) when it has one.</summary>
    private static GameObject? PanelButton(Transform parent, string caption, float anchorX, float y, Action click, string? alert)
    {
        // Spaces are dropped for the object's name, so "Daily Challenge" becomes
        // "DailyChallengeButton".
        RectTransform rt = ShellUi.NewRect(caption.Replace(" ", "") + "Button", parent);
        rt.anchorMin = rt.anchorMax = new Vector2(anchorX, 0f);
        // The pivot follows the anchor, so the button extends inwards from its own corner. The x
        // offset changes sign for the same reason: both columns keep 30 from their edge.
        rt.pivot = new Vector2(anchorX, 0f);
        rt.sizeDelta = new Vector2(250f, 86f);
        rt.anchoredPosition = new Vector2(anchorX == 0f ? 30f : -30f, y);
        // Captions over 10 characters get the smaller font to fit the width of 250: "Leaderboards"
        // (12) is set at 30, "Inventory" (9) at 36.
        MenuUi.Button(rt, caption, caption.Length > 10 ? 30f : 36f).onClick.AddPersistentListener(click);
        return alert == null ? null : AlertMark(rt, "Alert" + alert, false, 48f);
    }

    private static void BuildCounters(Transform parent)
    {
        // The bar holds three counters, each 270 wide, at x 0, 300 and 600, which leaves gaps of
        // 30 between them.
        RectTransform bar = ShellUi.NewRect("Counters", parent);
        bar.anchorMin = bar.anchorMax = new Vector2(0f, 1f);
        bar.pivot = new Vector2(0f, 1f);
        bar.sizeDelta = new Vector2(900f, 96f);
        bar.anchoredPosition = new Vector2(36f, -30f);
        (Text gold, RectTransform goldRect) = Counter(bar, "Gold", "Icons/gold", ShellUi.Gold, 0f);
        App.Counters.CoinsUIController coins = goldRect.gameObject.AddComponent<App.Counters.CoinsUIController>();
        coins.GoldCoinsText = gold;
        // The effect scales the whole counter, so frame, icon, number and plus button punch
        // together.
        goldRect.gameObject.AddComponent<App.Counters.CoinsAnimationControllerUI>().AnimPlayerIncrease = GainEffect(goldRect);
        PlusButton(goldRect, "GoldPlus", coins.OpenShopOnPlusClick);

        (Text hardware, RectTransform hardwareRect) = Counter(bar, "AlienHardware", "Interface/hardware", Color.FromHex("#B07CF0"), 300f);
        // Its text carries the icon itself ("<sprite=0> 12").
        hardware.iconSheet = Shop.ShopIcons.CurrencySheet();
        // Found by the name Counter gives this child. If that name changes there, the lookup here
        // returns nothing and this line fails.
        hardwareRect.Find("Icon")!.gameObject.SetActive(false);
        // The number takes over the hidden icon's room: it starts at 14 instead of 84 and widens
        // from 128 to 198. Its right edge stays at 212, just short of the plus button at 214.
        MenuUi.TopLeft(hardware.rectTransform, 14f, 14f, 198f, 56f);
        App.Counters.AlienHardwareUiController alien = hardwareRect.gameObject.AddComponent<App.Counters.AlienHardwareUiController>();
        alien.AlienHardwareText = hardware;
        hardwareRect.gameObject.AddComponent<App.Counters.AlienHardwareUIAnimation>().AnimPlayerIncrease = GainEffect(hardwareRect);
        PlusButton(hardwareRect, "AlienHardwarePlus", alien.OpenShopOnPlusClick);

        (Text tokens, RectTransform tokensRect) = Counter(bar, "TechTokens", "Interface/research-token", ShellUi.Energy, 600f);
        Shop.TokensUIControler research = tokensRect.gameObject.AddComponent<Shop.TokensUIControler>();
        research.TokensCoinsText = tokens;
        PlusButton(tokensRect, "TechTokensPlus", research.OpenShopOnPlusClick);

        // Starts at x = 900, right where the bar's own width ends, 30 past the token counter.
        RectTransform xp = MenuUi.TopLeft(ShellUi.NewRect("DoubleXpButton", bar), 900f, 6f, 150f, 72f);
        MenuUi.Button(xp, "2X XP", 30f, gold: true).onClick.AddPersistentListener(Shop.ShopScreens.OpenExperienceOffer);
    }

    /// <summary>A counter's gain effect: a short punch of its size.</summary>
    private static FeedbackPlayer GainEffect(RectTransform counter)
    {
        FeedbackPlayer player = counter.gameObject.AddComponent<FeedbackPlayer>();
        player.AddFeedback(new ScaleFeedback { AnimateScaleTarget = counter, Mode = ScaleMode.Punch, AnimateScaleDuration = 0.35f, PunchAmount = new Vector3(0.15f, 0.15f, 0f) });
        return player;
    }

    private static void PlusButton(RectTransform counter, string name, Action click)
    {
        // 214 + 56 = 270, so the button closes flush with the counter's right edge. With 14 above
        // and below it is centred in the height of 84.
        RectTransform plus = MenuUi.TopLeft(ShellUi.NewRect(name, counter), 214f, 14f, 56f, 56f);
        MenuUi.Button(plus, "+", 40f, gold: true).onClick.AddPersistentListener(click);
    }

    /// <summary>
    /// Returns the rectangle along with the number's text, because the caller still has to attach
    /// the component that writes the number and the plus button.
    /// </summary>
    private static (Text Value, RectTransform Rect) Counter(RectTransform bar, string name, string icon, Color color, float x)
    {
        RectTransform rt = MenuUi.TopLeft(ShellUi.NewRect(name, bar), x, 0f, 270f, 84f);
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(new Color(0.09f, 0.11f, 0.14f, 0.88f), ShellUi.Gold, 20, 2);
        frame.type = Image.Type.Sliced;
        // The frame and the icon ignore the pointer, so within a counter only the plus button
        // reacts to clicks.
        frame.raycastTarget = false;
        Image picture = MenuUi.TopLeft(ShellUi.NewRect("Icon", rt), 12f, 10f, 64f, 64f).gameObject.AddComponent<Image>();
        picture.sprite = Picture(icon);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        Text value = MenuUi.Label(rt, "Value", "0", 40f, 84f, 14f, 128f, 56f);
        value.color = color;
        return (value, rt);
    }

    private static void BuildSettings(Transform parent)
    {
        RectTransform gear = ShellUi.NewRect("SettingsButton", parent);
        gear.anchorMin = gear.anchorMax = new Vector2(1f, 1f);
        gear.pivot = new Vector2(1f, 1f);
        gear.sizeDelta = new Vector2(120f, 120f);
        gear.anchoredPosition = new Vector2(-36f, -24f);
        Image frame = gear.gameObject.AddComponent<Image>();
        frame.sprite = MenuUi.ButtonSprite(false);
        frame.type = Image.Type.Sliced;
        Image icon = ShellUi.Stretch(ShellUi.NewRect("Gear", gear), 22f).gameObject.AddComponent<Image>();
        icon.sprite = MenuUi.Picture("Interface/gear", () => UISprites.Circle(ShellUi.Gold));
        icon.preserveAspect = true;
        // The gear must not catch the pointer, so that clicks land on the frame, which is the
        // button's target graphic.
        icon.raycastTarget = false;
        MultyTargetButton button = gear.gameObject.AddComponent<MultyTargetButton>();
        button.targetGraphic = frame;

        // The settings panel hangs on a canvas of its own instead of the HUD's parent, so hiding
        // that parent leaves an open panel alone.
        Canvas settingsCanvas = NewFittedCanvas("SettingsCanvas", 100);
        SettingsPanel settings = SettingsPanelBuilder.Build(settingsCanvas.transform, false);
        // This button is assembled by hand rather than by MenuUi.Button, so the click feedback is
        // called explicitly before the panel opens.
        button.onClick.AddPersistentListener(() =>
        {
            MenuFeedback.Click();
            settings.OpenSettings();
        });
    }

    private static void BuildQuitMenu(BaseController controller, Transform parent)
    {
        RectTransform veil = ShellUi.Stretch(ShellUi.NewRect("QuitGameMenu", parent));
        ShellUi.Fill(veil, new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = ShellUi.Anchor(ShellUi.NewRect("Panel", veil), 0.5f, 0.5f, 0f, 0f, 820f, 420f);
        ShellUi.Panel(panel);
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Question", panel), 0.5f, 1f, 0f, -110f, 740f, 120f), "<b>Leave the game?</b>", 56f);
        QuitGameMenu menu = veil.gameObject.AddComponent<QuitGameMenu>();
        // The menu's panel is the whole veil, not the inner box, so closing it removes the dimming
        // together with the question.
        menu.panel = veil.gameObject;
        // At -190 and +190 with a width of 320, the two buttons leave 60 between them around the
        // panel's centre.
        RectTransform yes = ShellUi.Anchor(ShellUi.NewRect("QuitButton", panel), 0.5f, 0f, -190f, 100f, 320f, 110f);
        MenuUi.Button(yes, "QUIT", 46f).onClick.AddPersistentListener(menu.QuitGame);
        RectTransform no = ShellUi.Anchor(ShellUi.NewRect("StayButton", panel), 0.5f, 0f, 190f, 100f, 320f, 110f);
        MenuUi.Button(no, "STAY", 46f, gold: true).onClick.AddPersistentListener(menu.CloseQuitPanel);
        PopUpMotion.GrowIn(veil, panel);
        veil.gameObject.SetActive(false);
        // The component sits on the object just deactivated, so the controller keeps this
        // reference to reach it.
        controller.quitMenu = menu;
    }

    /// <summary>
    /// The cover goes back to the caller instead of into the controller; whoever starts the battle
    /// must hold on to it to switch it on.
    /// </summary>
    private static GameObject BuildLoadingCover(Transform parent)
    {
        RectTransform cover = ShellUi.Stretch(ShellUi.NewRect("LoadingScreenTemp", parent));
        ShellUi.Fill(cover, new Color(0.08f, 0.09f, 0.11f, 0.92f));
        ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Text", cover), 0.5f, 0.5f, 0f, 0f, 1200f, 120f), "<b>To battle!</b>", 72f).color = ShellUi.Gold;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}
