using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Base;

// The new-season notice: shown once per season, to a player past the tower-index lesson who has claimed nothing yet.
public partial class BaseController
{
    public void CallSeasonStart()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (player == null || player.ShowSeasonStart || !TutorialGates.ShouldPlayerSeeIndexButton(player, TutorialController.Content))
        {
            return;
        }
        BaseNeighbours neighbours = BaseServices.Neighbours;
        if (!neighbours.IsSeasonActive || neighbours.IsLeaderboardsLocked)
        {
            SetShown(NewSeasonStart, false);
            return;
        }
        if (!IsRewardClaimed())
        {
            player.ShowSeasonStart = true;
            manager!.SaveValue("ShowSeasonStart", true);
            SetShown(NewSeasonStart, true);
        }
    }

    /// <summary>Whether any season-pass reward has been claimed this season.</summary>
    public bool IsRewardClaimed()
    {
        PlayerData? player = BasePlayer.Player;
        return player != null && player.IsClaimedProPass.Contains(true);
    }

    /// <summary>The notice's button: it is not shown again this season.</summary>
    public void OpenRewardsNewSeason()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("openDailyRewards");
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (player != null)
        {
            player.ShowSeasonStart = true;
            manager!.SaveValue("ShowSeasonStart", true);
        }
        SetShown(NewSeasonStart, false);
    }
}
