using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.Popups;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The bookkeeping of a won and a lost battle: missions, season points, the defeated-by record.</summary>
public partial class uiController
{
    public const int VictoryStarsWithMission = 4;

    /// <summary>Once per won battle, from the battle core's victory routine.</summary>
    public void victoryPanelUI()
    {
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        IEndOfBattleNeighbours n = EndOfBattleServices.Neighbours;
        if (game != null && game.flyingPlatformMode)
        {
            SetRewardsOnVictory();
        }
        else if (!daily)
        {
            if (game != null && game.victoryStars == VictoryStarsWithMission && p != null)
            {
                n.CheckThreeStarMissions();
                p.ThreeStarMissionWon += 1;
                Save("ThreeStarMissionWon", p.ThreeStarMissionWon);
            }
            SetRewardsOnVictory();
        }
        else if (!n.CheckIsDailyWin())
        {
            n.SetVictoryDailyChallenge();
            SetRewardsDaily();
        }
        FireLevelFinishedEvent(true);
        AddSeasonPoints(true);
        PopupQueueControllerBattle queue = PopupQueueControllerBattle.Instance;
        if (queue != null)
        {
            queue.AddVictoryScreenToQueue();
            queue.SortAndShowQueue();
        }
    }

    /// <summary>A lost battle without (or after declining) a continue.</summary>
    public void defeatPanelUI()
    {
        PopupPause.Pause();
        FireLevelFinishedEvent(false);
        if (WaveServices.DailyChallenge.IsDailyChallange)
        {
            string? hint = EndOfBattleServices.Neighbours.DailyHint;
            if (!string.IsNullOrEmpty(hint))
            {
                EndOfBattleServices.Neighbours.ShowHint(hint);
            }
        }
        AddSeasonPoints(false);
        RecordDefeatedBy();
        DefeatMenu? defeat = DefeatMenu.Current;
        if (defeat != null)
        {
            defeat.Show(false);
        }
    }

    /// <summary>
    /// The first enemy kind present in this battle that the player had never lost to gets its
    /// counter raised from 0 to 1; nothing is stored when no kind qualifies.
    /// </summary>
    public static bool RecordDefeatedBy(bool[] present, int[] defeatedBy)
    {
        for (int i = 0; i < present.Length && i < defeatedBy.Length; i++)
        {
            if (present[i] && defeatedBy[i] == 0)
            {
                defeatedBy[i] += 1;
                return true;
            }
        }
        return false;
    }

    private static void RecordDefeatedBy()
    {
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        if (game == null || p == null || game.enemySpawnController == null)
        {
            return;
        }
        if (RecordDefeatedBy(game.enemySpawnController.enemyTypePresent, p.defeatedBy))
        {
            Save("defeatedBy", p.defeatedBy);
        }
    }

    /// <summary>
    /// The battle's season points for a player who may earn them in an active season. A victory
    /// updates the endless boards before storing and the season board last; a defeat the reverse.
    /// </summary>
    public static void AddSeasonPoints(bool victory)
    {
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        IOutcomeNeighbours outcome = OutcomeServices.Neighbours;
        IEndOfBattleNeighbours n = EndOfBattleServices.Neighbours;
        if (game == null || p == null || !outcome.IsSeasonActive || !outcome.CanPlayerGetSeasonPoints || n.PlayerFlag != 0)
        {
            return;
        }
        if (game.seasonPointsThisBattle < 0)
        {
            game.seasonPointsThisBattle = 0;
        }
        p.seasonPoints += game.seasonPointsThisBattle;
        if (victory)
        {
            UpdateEndlessBoards(game, p, n);
            Save("seasonPoints", p.seasonPoints);
            n.UpdateSeasonUserLeaderboard();
        }
        else
        {
            n.UpdateSeasonUserLeaderboard();
            UpdateEndlessBoards(game, p, n);
            Save("seasonPoints", p.seasonPoints);
        }
    }

    private static void UpdateEndlessBoards(GameController game, PlayerData p, IEndOfBattleNeighbours n)
    {
        if (!game.endless)
        {
            return;
        }
        for (int board = 1; board <= 3; board++)
        {
            int? points = n.LeaderboardUserSeasonPoints(board);
            if (points.HasValue && points.Value < p.seasonPoints)
            {
                n.UpdateLeaderboardSeasonPoints(board);
            }
        }
    }

    private static void Save(string name, object value)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveValue(name, value);
        }
    }
}
