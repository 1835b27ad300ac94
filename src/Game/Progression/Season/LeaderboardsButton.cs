/*
 * IsLocked tests whether the player has a star on one configured campaign level. Start uses it to
 * show or hide the chains, and ButtonClick asks again on each press, so a level won after Start
 * still opens the season screen and takes the chains off.
 */
using System.Globalization;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The base's Season button: chained until its campaign level is won, then it opens the season pass screen.</summary>
public class LeaderboardsButton : MonoBehaviour
{
    public const string LockedAlert = "Complete Campaign Level {0} to unlock Leaderboards!";

    public GameObject? chains;

    /// <summary>The screen it opens.</summary>
    public SeasonMenuRewardsTab? SeasonMenu;

    private static int UnlockLevel
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            // Without loaded content the level falls back to 0, the first one.
            return content != null ? content.FeatureUnlocksByLevelScriptableObject.unlockSeasonMenu : 0;
        }
    }

    public static bool IsLocked()
    {
        PlayerData? player = PlayerDataManager.Instance != null ? PlayerDataManager.Instance.Player : null;
        // A missing player counts as locked, so the screen does not open before player data
        // exists.
        return player == null || player.GetCampaignStar(UnlockLevel) <= 0;
    }

    public override void Start()
    {
        if (chains != null)
        {
            chains.SetActive(IsLocked());
        }
    }

    public void ButtonClick()
    {
        if (IsLocked())
        {
            MenuFeedback.Click();
            // Levels are stored from 0 and shown from 1: a stored 4 reads as Campaign Level 5.
            MenuFeedback.LockedAlert(string.Format(CultureInfo.InvariantCulture, LockedAlert, UnlockLevel + 1), 6f);
            return;
        }
        if (chains != null)
        {
            chains.SetActive(false);
        }
        if (SeasonMenu != null)
        {
            SeasonMenu.ShowMenu();
        }
        MenuFeedback.Click();
        MenuFeedback.Sound("openLeaderboard");
    }
}
