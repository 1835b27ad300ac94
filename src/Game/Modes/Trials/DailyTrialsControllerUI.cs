using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The daily tab of the trials screen: today's challenge (number, description, map), its rewards
/// with a warning when the player lacks too many of the towers it allows, or a check mark once it
/// is won, and Play. Opening it marks today's challenge as seen, which clears the base's trials
/// alerts. Before the day's level has arrived it says so and Play refuses.
/// </summary>
public class DailyTrialsControllerUI : MonoBehaviour
{
    public Text? HeadingText;
    public Text? DescriptionText;
    public Engine.UI.Image? MapImage;
    public GameObject? WarningForlLevel;
    public GameObject? RewardsDescription;
    public GameObject? CheckMark;
    public GameObject? DailyChallengeWinText;
    public RectTransform? ContentRewards;

    /// <summary>The reward card template, built by the screen's builder.</summary>
    public Func<Transform, DailyRewardBase>? RewardCardTemplate;

    /// <summary>The Play button, refused while the day's level is missing.</summary>
    public Button? PlayButton;

    public int counter;
    public int playableTowers;
    public bool towerAvail;

    public BaseController? bc;

    /// <summary>Today's level, or null when it has not been downloaded (or the day is unknown).</summary>
    public static LevelData? TodaysLevel
    {
        get
        {
            DataDailyChallenge daily = DataDailyChallenge.Instance;
            return daily != null && daily.HasTodaysLevel() ? daily.LevelData[0] : null;
        }
    }

    public void OpenPopUp()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily != null && daily.IsDailyAvailable && !daily.CheckDailyViewed())
        {
            daily.SaveDailyViewed();
            BaseController? controller = Controller;
            if (controller != null)
            {
                controller.CheckAlertForDailyChallanges();
            }
        }
        SetDailyChallangeUI();
        gameObject.SetActive(true);
    }

    public void ClosePopUp() => gameObject.SetActive(false);

    public void SetDailyChallangeUI()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        LevelData? level = TodaysLevel;
        if (daily == null || level == null)
        {
            ShowNotLoaded(daily);
            return;
        }
        SetShown(PlayButton != null ? PlayButton.gameObject : null, true);
        bool won = daily.CheckIsDailyWin();
        SetShown(ContentRewards != null ? ContentRewards.gameObject : null, !won);
        SetShown(RewardsDescription, !won);
        SetShown(CheckMark, won);
        SetShown(DailyChallengeWinText, won);
        if (!won)
        {
            SetRewards();
            warningCheckForDaily();
        }
        else
        {
            SetShown(WarningForlLevel, false);
        }
        if (HeadingText != null)
        {
            HeadingText.text = "Challenge #" + daily.DailyNumber.ToString(CultureInfo.InvariantCulture);
        }
        if (DescriptionText != null)
        {
            DescriptionText.text = TextHelpers.GetTextWithIcons(level.Description ?? "", false);
        }
        MapPictureFrame.Show(MapImage, MapSprite(level.mapNum - 1));
    }

    /// <summary>Without the day's level there is nothing to show but the cloud's notice; Play is hidden.</summary>
    private void ShowNotLoaded(DataDailyChallenge? daily)
    {
        bool unavailable = daily != null && daily.GlobalData != null && !daily.IsDailyAvailable;
        if (HeadingText != null)
        {
            HeadingText.text = "Daily Challenge";
        }
        if (DescriptionText != null)
        {
            DescriptionText.text = unavailable ? BaseController.DailyUnavailableAlert : Online.FirebaseDailyChallange.NotLoadedText;
        }
        SetShown(ContentRewards != null ? ContentRewards.gameObject : null, false);
        SetShown(RewardsDescription, false);
        SetShown(CheckMark, false);
        SetShown(DailyChallengeWinText, false);
        SetShown(WarningForlLevel, false);
        SetShown(MapImage != null ? MapImage.gameObject : null, false);
        SetShown(PlayButton != null ? PlayButton.gameObject : null, false);
    }

    public void SetRewards()
    {
        if (ContentRewards == null || RewardCardTemplate == null)
        {
            return;
        }
        for (int k = ContentRewards.childCount - 1; k >= 0; k--)
        {
            Transform child = ContentRewards.GetChild(k);
            child.SetParent(null, false);
            Destroy(child.gameObject);
        }
        RewardsDailyChallange[]? rewards = TodaysLevel?.RewardsDailyData;
        if (rewards == null)
        {
            return;
        }
        foreach (RewardsDailyChallange reward in rewards)
        {
            if (reward == null)
            {
                continue;
            }
            DailyRewardBase card = RewardCardTemplate(ContentRewards);
            card.SetRewards(reward.Amount.ToString(CultureInfo.InvariantCulture), reward.Type);
        }
    }

    public void warningCheckForDaily()
    {
        SetShown(WarningForlLevel, false);
        LevelData? level = TodaysLevel;
        List<int>? banned = level?.noTowersArray?.Where(n => n != null).Select(n => n.towerNum).ToList();
        (counter, playableTowers) = TrialRules.MissingTowers(ShellPlayer.Player?.towerClaimedArray, banned);
        SetShown(WarningForlLevel, TrialRules.ShowsTowerWarning(counter, playableTowers));
    }

    /// <summary>Play: the daily battle, which takes its level from the day's data (the base controller's start, with its checks).</summary>
    public void StartDailyChallange()
    {
        BaseController? controller = Controller;
        if (controller != null)
        {
            controller.StartDailyChallange();
            return;
        }
        Debug.LogError("The daily tab needs the base controller to start the daily challenge.");
    }

    private BaseController? Controller
    {
        get
        {
            if (bc != null)
            {
                return bc;
            }
            return MainMenuController.Instance is BaseController controller && controller != null ? controller : null;
        }
    }

    private static string? MapSprite(int map)
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        List<EndlesInfo>? maps = content != null ? content.EndlessMapInfo.EndlessMap : null;
        return maps != null && map >= 0 && map < maps.Count ? maps[map].MapSprite : StageController.Map(map)?.MapSprite;
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
