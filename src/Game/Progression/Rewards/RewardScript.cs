using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Base;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The rewards popup of the base: daily rewards, achievements and statistics tabs. It opens once
/// the first campaign level is won; each opening refreshes the achievements and the statistics.
/// </summary>
public class RewardScript : MonoBehaviour
{
    public const string LockedAlert = "Complete Campaign Level 1 to access Daily Rewards & Achievements.";
    public const int DailyTab = 0;
    public const int AchievementsTab = 1;
    public const int StatisticsTab = 2;

    public string InfoButtonName = "Rewards";
    public TabsController? tabsController;
    public GameObject? GooglePlayIcon;
    public StatsScript? statsScript;
    public FeedbackPlayer? ClosePopUpAnimation;

    /// <summary>The popup's window, hidden while it is closed.</summary>
    public GameObject? Popup;

    /// <summary>Whether the platform's game services are on this device (their achievements button follows it).</summary>
    public static Func<bool> IsPlayServicesExistOnPhone
    {
        get => PlatformAchievements.Achievements.IsPlayServicesExistOnPhone;
        set => PlatformAchievements.Achievements.IsPlayServicesExistOnPhone = value;
    }

    public bool IsOpen => Popup != null && Popup.activeSelf;

    /// <summary>The base's Rewards button.</summary>
    public void OpenPopUp()
    {
        PlayerData? player = BasePlayer.Player;
        UIControllerBase.StopBounceInScene();
        if (player == null || player.GetCampaignStar(0) <= 0)
        {
            MenuFeedback.LockedAlert(LockedAlert, 6f);
            return;
        }
        SetGooglePlayAchivmentsUI(IsPlayServicesExistOnPhone());
        MenuFeedback.Click();
        MenuFeedback.Sound("openDailyRewards");
        if (Popup != null)
        {
            Popup.SetActive(true);
        }
        OnShown();
        if (tabsController != null)
        {
            tabsController.currentIndex = -1;
            tabsController.OpenTab(DailyTab);
        }
    }

    /// <summary>Each showing: the achievements' lists again, then the statistics.</summary>
    public void OnShown()
    {
        AchivmentController achievements = AchivmentController.Instance;
        if (achievements != null)
        {
            achievements.PopulateAchivments();
        }
        if (statsScript != null)
        {
            statsScript.stringBuilder();
        }
    }

    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        if (tabsController != null)
        {
            tabsController.OpenTab(i);
        }
    }

    public void InfoButtonClick() => ProgressionServices.Neighbours.OpenInfoPanel(InfoButtonName);

    public void SetGooglePlayAchivmentsUI(bool isPlayServicesExistOnPhone)
    {
        if (GooglePlayIcon != null)
        {
            GooglePlayIcon.SetActive(isPlayServicesExistOnPhone);
        }
    }

    public void ClosePopUp()
    {
        MenuFeedback.Click();
        UIControllerBase.ActivateBounceInScene();
        if (ClosePopUpAnimation != null && ClosePopUpAnimation.isActiveAndEnabled)
        {
            ClosePopUpAnimation.PlayFeedbacks();
        }
        else if (Popup != null)
        {
            Popup.SetActive(false);
        }
    }
}
