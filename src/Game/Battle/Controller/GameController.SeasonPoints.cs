using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>Season points, the leaderboards and the endless stars and records at each endless wave end.</summary>
public partial class GameController
{
    /// <summary>Clock readings at the first sending of a wave and at the end.</summary>
    public DateTime TimeOnStartBattle;
    public DateTime TimeOnEndBattle;

    /// <summary>The playing-time points already in <see cref="seasonPointsThisBattle"/>.</summary>
    public int timeSeasonPointsCounted;

    /// <summary>
    /// Points for the playing time since the battle's start. The battle's time is counted once: a
    /// later end (a defeat after a continue, a victory) adds only what the longer time is worth more.
    /// </summary>
    public void timerSeasonPoints()
    {
        if (flyingPlatformMode)
        {
            return;
        }
        TimeOnEndBattle = OutcomeServices.Now();
        // A battle never started has played no time.
        double minutes = TimeOnStartBattle == default ? 0d : (TimeOnEndBattle - TimeOnStartBattle).TotalMinutes;
        int points = StarRules.PlayingTimePoints(minutes, Tips());
        if (points > timeSeasonPointsCounted)
        {
            seasonPointsThisBattle += points - timeSeasonPointsCounted;
            timeSeasonPointsCounted = points;
        }
    }

    public void GiveEndlessSeasonPoints(int endlessMode) =>
        seasonPointsThisBattle += StarRules.EndlessPoints(endlessMode, endlessStars, Tips());

    /// <summary>Best time-trial time, on map 0 only.</summary>
    public void SaveLeaderboardOne()
    {
        PlayerData? p = Player;
        IOutcomeNeighbours n = OutcomeServices.Neighbours;
        if (p == null || !n.IsSeasonActive || !n.CanPlayerGetSeasonPoints || mapNum != 0)
        {
            return;
        }
        if (p.Leaderboard1 == 0f || timer < p.Leaderboard1)
        {
            p.Leaderboard1 = timer;
            PlayerDataManager.Instance.SaveValue("Leaderboard1", p.Leaderboard1);
            n.UpdateLeaderboard(1, p.Leaderboard1);
        }
    }

    /// <summary>Furthest Insane endless wave.</summary>
    public void SaveLeaderboardTwo()
    {
        PlayerData? p = Player;
        IOutcomeNeighbours n = OutcomeServices.Neighbours;
        if (p == null || !n.IsSeasonActive || !n.CanPlayerGetSeasonPoints)
        {
            return;
        }
        if (p.Leaderboard2 < waveNum)
        {
            p.Leaderboard2 = waveNum;
            PlayerDataManager.Instance.SaveValue("Leaderboard2", p.Leaderboard2);
            n.UpdateLeaderboard(2, p.Leaderboard2);
        }
    }

    /// <summary>At each endless wave end: the stars reached at their wave, and the furthest wave.</summary>
    public void checkForEndlessModeStars()
    {
        if (!EndlessProper)
        {
            return;
        }
        GameTips tips = Tips();
        int stars = StarRules.EndlessStarsAtWave(waveNum, tips);
        if (stars > 0)
        {
            (string text, float seconds) = stars switch
            {
                1 => (" Defeated. 1 Victory Star Earned!", 5f),
                2 => (" Defeated. 2 Victory Stars Earned!", 7f),
                _ => (" Defeated. 3 Victory Stars Earned! Keep playing to reach a record wave.", 6f),
            };
            Seams.BattleServices.Shell.displayAlert("Wave " + waveNum + text, seconds);
            endlessStars = stars;
            saveEndlessStars();
        }
        saveEndlessFurthestWave();
    }

    public void saveEndlessStars()
    {
        PlayerData? p = Player;
        if (p == null)
        {
            return;
        }
        var mode = (Trials)endlessMode;
        int stored = p.GetTrialsStar(mode, mapNum);
        if (stored >= endlessStars)
        {
            return;
        }
        p.stars += endlessStars - stored;
        PlayerDataManager.Instance.SaveValue("stars", p.stars);
        p.SetTrialsStar(mode, mapNum, Math.Clamp(endlessStars, 0, 3), true);
        if (stored == 2 && endlessStars == 3)
        {
            firstTimeBeatingEndless3Star = true;
        }
    }

    public void saveEndlessFurthestWave()
    {
        PlayerData? p = Player;
        if (p == null)
        {
            return;
        }
        var mode = (Trials)endlessMode;
        if (mode == Trials.Insane)
        {
            SaveLeaderboardTwo();
        }
        if (p.GetTrialsFurthestWave(mode, mapNum) < waveNum)
        {
            p.SetTrialsFurthestWave(mode, mapNum, waveNum, true);
        }
    }
}
