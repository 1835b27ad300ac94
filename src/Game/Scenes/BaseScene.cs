using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Research;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// "Base", the home base between battles: the world's landscape with its building set, the
/// campaign button (bouncing until Rome level 10 is won), trials and the daily challenge, the
/// currency counters, the panel buttons along the bottom and the quit question on the back key.
/// Started on its own (a developer run) it brings up the managers and the cloud, and builds
/// itself again once the player's state is in.
/// </summary>
public static partial class BaseScene
{
    public const string Name = SceneNames.Base;

    public static void Register() => SceneManager.Register(Name, Build);

    /// <summary>The rewards popup of the base built last (the Rewards button opens it).</summary>
    public static Progression.Rewards.RewardScript? Rewards { get; private set; }

    public static void Build()
    {
        SingleEventSystem.Ensure();
        ShellUi.EnsureEventSystem();
        bool standalone = !ShellPlayer.IsPlayerInit;
        LogoScene.BuildPersistentManagers();
        BaseSceneNeighbours.Install();
        effectsController effects = ShellScene.AddEffects();
        musicController music = ShellScene.AddMusic();
        new GameObject("SaveVersionCode").AddComponent<Online.SaveVersionCode>();
        LoadingScreenView.Create();
        // The base's lessons draw on the battle's layers (the tutorial overlay on "UI"), and the
        // base looks the same whether it is reached from the menu or from a battle.
        Battle.BattleSortingLayers.Install();

        Canvas canvas = NewFittedCanvas("BaseCanvas", 0);
        var controllerObject = new GameObject("BaseController");
        controllerObject.SetActive(false);
        BaseController controller = controllerObject.AddComponent<BaseController>();
        controller.effectsController = effects;
        controller.musicController = music;
        controller.rc = controllerObject.AddComponent<ResearchController>();

        BuildLandscapes(canvas.transform);
        BuildBuildings(controller, canvas.transform);
        BuildHud(controller, canvas.transform);

        Canvas overlay = NewFittedCanvas("BaseOverlayCanvas", 50);
        Shop.ShopScreens shops = Shop.ShopSceneSetup.AddToBase();
        Shop.AdsStartup.KeepVideoLoaded();
        BuildQuitMenu(controller, overlay.transform);
        BuildSyncReminder(controller, overlay.transform);
        BuildSeasonStart(controller, overlay.transform);
        controller.loadingScreenTemp = BuildLoadingCover(overlay.transform);

        var hub = new GameObject("UIControllerBase");
        hub.SetActive(false);
        UIControllerBase ui = hub.AddComponent<UIControllerBase>();
        ui.CampaignButtonBounceAnimation = CampaignBounce(controller);
        ui.QuitGameMenuPopUp = controller.quitMenu != null ? controller.quitMenu.panel : null;
        BuildBuildingScreens(controller, ui, canvas.transform, overlay.transform);
        BuildScavengerScreens(ui, canvas.transform, overlay.transform);
        BuildTimePortal(controller, ui, canvas.transform, overlay.transform);
        BuildFlyingPlatform(controller, ui, canvas.transform, overlay.transform, shops.PlatformShop);
        BuildForge(controller, ui, canvas.transform, overlay.transform);
        ui.PlayerLevelUI = Progression.Profile.PlayerBadgeView.Build(BadgeRect(canvas.transform, 1f, -200f), overlay.transform);
        BuildSeasonPass(ui, canvas.transform, overlay.transform);
        ui.transitionRewardsPopup = BuildTransitionPopup(overlay.transform);
        // The laboratory's screen, the start-up sequence and the base's lessons.
        Tutorial.TutorialBaseReference lessons = Tutorial.TutorialBaseScene.AddToBase(ui, canvas.transform, overlay.transform);
        Transform? towers = canvas.transform.Find("TowersButton");
        lessons.TowerPanelIcon = towers != null ? towers.gameObject : null;
        Transform? platform = canvas.transform.Find("FlyingPlatform");
        lessons.FPButton = platform != null ? platform.gameObject : null;
        // The quit question and the battle cover stay above the building popups.
        if (ui.QuitGameMenuPopUp != null)
        {
            ui.QuitGameMenuPopUp.transform.SetAsLastSibling();
        }
        if (controller.loadingScreenTemp != null)
        {
            controller.loadingScreenTemp.transform.SetAsLastSibling();
        }
        BaseAlertIconsController alerts = hub.AddComponent<BaseAlertIconsController>();
        alerts.baseController = controller;
        Rewards = BuildRewards(controller);

        controllerObject.SetActive(true);
        hub.SetActive(true);
        if (standalone)
        {
            new GameObject("StandaloneCloudStart").AddComponent<StandaloneCloudStart>();
            new GameObject("StandaloneBaseStart").AddComponent<StandaloneBaseStart>();
        }
    }

    /// <summary>The season pass screen over the base, opened by the Season button, which wears chains until it opens.</summary>
    private static void BuildSeasonPass(UIControllerBase hub, Transform canvas, Transform overlay)
    {
        hub.SeasonMenuRewardsPopUp = Progression.Season.SeasonScreenView.Create(overlay);
        Progression.Season.SeasonRewardsView.Create(overlay, () => AnotherPopupShown(hub));
        Transform? season = canvas.Find("SeasonButton");
        if (season == null)
        {
            return;
        }
        Progression.Season.LeaderboardsButton button = season.gameObject.AddComponent<Progression.Season.LeaderboardsButton>();
        button.SeasonMenu = hub.SeasonMenuRewardsPopUp;
        button.chains = LockMark(season, "Chains");
        hub.LeaderboardsButton = button;
    }

    /// <summary>Whether a base popup is open that the end-of-season panel must not cover.</summary>
    private static bool AnotherPopupShown(UIControllerBase hub)
    {
        Base.Daily.DataDailyChallenge daily = Base.Daily.DataDailyChallenge.Instance;
        Modes.StageController? stage = Modes.StageController.Instance;
        GameObject?[] popups =
        {
            hub.QuitGameMenuPopUp,
            hub.GoldMinePopUpPanelPopUp != null ? hub.GoldMinePopUpPanelPopUp.gameObject : null,
            hub.ScavangerPopUp != null ? hub.ScavangerPopUp.gameObject : null,
            stage != null ? stage.StageScreen : null,
        };
        return (daily != null && daily.ShowedDailyReward) || (Rewards != null && Rewards.IsOpen) || Shop.ShopScreens.ShopOfScene is { } shop && shop != null && shop.gameObject.activeInHierarchy
            || popups.Any(p => p != null && p.activeInHierarchy);
    }

    /// <summary>The player badge's place along the top edge: from the corner at <paramref name="anchorX"/>, <paramref name="x"/> in.</summary>
    internal static RectTransform BadgeRect(Transform parent, float anchorX, float x)
    {
        RectTransform rt = ShellUi.NewRect("PlayerLevelBadge", parent);
        rt.anchorMin = rt.anchorMax = new Vector2(anchorX, 1f);
        rt.pivot = new Vector2(anchorX, 1f);
        rt.sizeDelta = new Vector2(440f, 130f);
        rt.anchoredPosition = new Vector2(x, -24f);
        return rt;
    }

    private static Canvas NewFittedCanvas(string name, int order)
    {
        Canvas canvas = ShellUi.NewCanvas(name, order);
        canvas.gameObject.SetActive(false);
        canvas.gameObject.AddComponent<AspectRatioCanvasScaler>().matchWidthOrHeightIfTablet = 0f;
        canvas.gameObject.SetActive(true);
        return canvas;
    }

    /// <summary>The campaign button's bounce: a slow scale punch, looping.</summary>
    private static FeedbackPlayer? CampaignBounce(BaseController controller)
    {
        if (controller.campaignButton == null)
        {
            return null;
        }
        FeedbackPlayer bounce = controller.campaignButton.gameObject.AddComponent<FeedbackPlayer>();
        bounce.IgnoreTimeScale = true;
        bounce.Loops = -1;
        bounce.AddFeedback(new ScaleFeedback
        {
            AnimateScaleTarget = controller.campaignButton.transform,
            Mode = ScaleMode.Punch,
            AnimateScaleDuration = 0.9f,
            PunchAmount = new Vector3(0.08f, 0.08f, 0f),
            Vibrato = 2,
        });
        bounce.AddFeedback(new PauseFeedback { PauseDuration = 0.8f });
        return bounce;
    }

    private static Sprite Picture(string name, int width = 0, int height = 0) =>
        Pictures.Exists(name) ? Pictures.GetSprite(name, width, height) : UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 22, 3);
}
