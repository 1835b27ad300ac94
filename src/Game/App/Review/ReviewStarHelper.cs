/*
 * Reads the player's progress and compares it with a fixed threshold for each kind of success. It
 * only answers yes or no and changes nothing, so the caller does the asking. Missing player or
 * challenge data counts as no.
 */
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App.Review;

/// <summary>Whether a moment of success has come often enough to be worth asking for a review.</summary>
public static class ReviewStarHelper
{
    public static bool IsPossibleToShowReviewDialogDailyChallange()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        // Needs at least three finished challenges.
        return daily != null && FinishedDailies(daily.PlayedDailyChallange) > 2;
    }

    public static int FinishedDailies(PlayedLevelsDailyChallenge played) =>
        played.ListOfPlayedDailyChallenges.Count(p => p != null && p.IsFinished);

    public static bool IsPossibleToShowReviewDialogTrials(int trials)
    {
        PlayerData? player = BasePlayer.Player;
        int[]? stars = player?.GetTrialsStarsArrayReference((Enums.Trials)trials);
        // Counts trial entries with any star, not the stars themselves; four such entries are
        // enough.
        return stars != null && stars.Count(s => s > 0) > 3;
    }

    public static bool IsPossibleToShowReviewDialogUpgradeBuildings()
    {
        PlayerData? player = BasePlayer.Player;
        // Ten points are enough: building levels 4 and 3, two researches and one forged path make
        // 4 + 3 + 2 + 1 = 10.
        return player != null && BuildingPoints(player) > 9;
    }

    /// <summary>Building levels, finished researches and forged tower paths, all counted together.</summary>
    public static int BuildingPoints(PlayerData player) =>
        (player.GoldMineRome?.CurrentLevel ?? 0)
        + (player.ScavangerAustria?.CurrentLevel ?? 0)
        + player.researchUnlockedArray.Count(b => b)
        + player.TFpath1.Count(v => v > 0) + player.TFpath2.Count(v => v > 0) + player.TFpath3.Count(v => v > 0);

    public static bool IsPossibleToShowRevewDialogFlyingPlatform()
    {
        PlayerData? player = BasePlayer.Player;
        // An exact match, not a minimum: 4 and 6 both give false.
        return player != null && player.GetPlatformData(false).gamesStarted == 5;
    }
}
