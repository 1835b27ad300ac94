using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Base;

/// <summary>
/// The base scene's interface hub: references to the base's popups, the campaign map opened on
/// start when a battle asked for it, and the campaign button's bounce, which every base popup
/// stops when it opens and restarts when it closes (for as long as Rome level 10 is not won).
/// </summary>
public class UIControllerBase : MonoSingleton<UIControllerBase>
{
    public const string OpenCampaignMapOnStartKey = "OpenCampaignMapOnStart";
    public const int BounceUntilRomeLevelIndex = 9;

    public GoldMine.GoldMinePopUp? GoldMinePopUpPanelPopUp;
    public Construction.BuildGoldMinePopUp? BuildGoldMinePanelPopUp;
    public Scavengers.ScavangerPopUp? ScavangerPopUp;
    public Construction.BuildScavangerBuilding? BuildScavangerPanelPopUp;
    public Construction.BuildTowerForge? BuildTowerForgePanelPopUp;

    /// <summary>The tower forge's screen and its building in the base.</summary>
    public Forge.TowerForgePopUp? TowerForgePanel;
    public Forge.TowerForgeController? TowerForgeBuilding;

    /// <summary>The laboratory's construction popup, opened from here until the laboratory's screen holds it.</summary>
    public Construction.BuildLabPopUp? BuildLabPanelPopUp;
    public GameObject? QuitGameMenuPopUp;
    public GameObject? SettingsPanelPopUp;
    public GameObject? BlockingSpinner;
    public Portal.TimePortalController? TimePortalPopUp;

    /// <summary>The season pass screen and the base's Season button.</summary>
    public Progression.Season.SeasonMenuRewardsTab? SeasonMenuRewardsPopUp;
    public Progression.Season.LeaderboardsButton? LeaderboardsButton;

    /// <summary>The base's player-level badge.</summary>
    public Progression.Profile.PlayerLevelControllerUI? PlayerLevelUI;

    /// <summary>The trials screen, once it has been built.</summary>
    public Modes.Trials.StageEndlessPopUp? StageEndlessControllerPopUp;
    public Modes.Platform.FlyingPlatformMenu? FlyingPlatformMenuPopUp;
    public Modes.Platform.FlyingPlatformUpgradesMenu? FlyingPlatformUpgradesMenuPopUp;
    public FeedbackPlayer? CampaignButtonBounceAnimation;

    /// <summary>The one-time notice after the save moved to its third version.</summary>
    public GameObject? transitionRewardsPopup;

    public override void OnEnable()
    {
        MenuServices.Neighbours.SubscribeInfoPanel();
        if (PlayerPrefs.GetInt(OpenCampaignMapOnStartKey, 0) == 1)
        {
            BaseServices.Neighbours.OpenStageMenu();
            PlayerPrefs.DeleteKey(OpenCampaignMapOnStartKey);
            return;
        }
        ActivateCampaignButtonBounce();
    }

    public override void OnDisable() => MenuServices.Neighbours.UnsubscribeInfoPanel();

    public void StopCampaignButtonBounce()
    {
        FeedbackPlayer? bounce = CampaignButtonBounceAnimation;
        if (bounce == null)
        {
            return;
        }
        bounce.RestoreInitialValues();
        bounce.ResetFeedbacks();
        bounce.StopFeedbacks();
    }

    public void ActivateCampaignButtonBounce()
    {
        FeedbackPlayer? bounce = CampaignButtonBounceAnimation;
        if (bounce == null || RomeLevelTenWon())
        {
            return;
        }
        bounce.StopFeedbacks();
        bounce.ResetFeedbacks();
        bounce.PlayFeedbacks();
    }

    /// <summary>Stops the bounce of the scene's hub, when the base is the running scene.</summary>
    public static void StopBounceInScene()
    {
        UIControllerBase hub = Instance;
        if (hub != null)
        {
            hub.StopCampaignButtonBounce();
        }
    }

    /// <summary>Restarts the bounce of the scene's hub, when the base is the running scene.</summary>
    public static void ActivateBounceInScene()
    {
        UIControllerBase hub = Instance;
        if (hub != null)
        {
            hub.ActivateCampaignButtonBounce();
        }
    }

    /// <summary>A base popup's close button: the click, the campaign bounce again, then its closing animation (which ends by hiding it) or, without one, hidden at once.</summary>
    public static void ClosePopUp(GameObject popup, FeedbackPlayer? closing, App.Animations.ClosePopUp? shrink = null)
    {
        if (shrink != null && shrink.isActiveAndEnabled)
        {
            ActivateBounceInScene();
            shrink.QuitOnPopUp();
            return;
        }
        MenuFeedback.Click();
        ActivateBounceInScene();
        if (closing != null && closing.isActiveAndEnabled)
        {
            closing.PlayFeedbacks();
            return;
        }
        popup.SetActive(false);
    }

    private static bool RomeLevelTenWon()
    {
        int[]? rome = BasePlayer.Player?.levelsCompleteRome;
        return rome != null && rome.Length > BounceUntilRomeLevelIndex && rome[BounceUntilRomeLevelIndex] != 0;
    }
}
