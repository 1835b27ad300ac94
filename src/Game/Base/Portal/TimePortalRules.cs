using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Portal;

/// <summary>Which timelines the portal reaches, and the progress lines of a timeline's card.</summary>
public static class TimePortalRules
{
    /// <summary>Rome level 25 opens Mongolia; Mongolia level 25 (with the purchase) opens Greece.</summary>
    public const int GateLevelIndex = 24;
    public const int ChallengeLevels = 10;
    public const int MissionStars = 3;

    /// <summary>Austria once Rome's portal level is won; Rome always; Mongolia after Rome level 25; Greece after Mongolia level 25 and the unlock.</summary>
    public static bool IsUnlocked(int timeline, PlayerData? player, int unlockPortalBuilding) => timeline switch
    {
        Timeline.Austria => player != null && Won(player.levelsCompleteRome, unlockPortalBuilding),
        Timeline.Rome => true,
        Timeline.Mongolia => player != null && Won(player.levelsCompleteRome, GateLevelIndex),
        Timeline.Greece => IsPossibleToTravelToGreece(player),
        _ => false,
    };

    public static bool IsMongoliaDone(PlayerData? player) => player != null && Won(player.levelsCompleteMongolia, GateLevelIndex);

    public static bool IsPossibleToTravelToGreece(PlayerData? player) => IsMongoliaDone(player) && player!.GreeceWorldUnlocked;

    public static bool IsPossibleToBuyGreece(PlayerData? player) => IsMongoliaDone(player) && !player!.GreeceWorldUnlocked;

    /// <summary>The stars of a timeline's levels: 0 Austria, 2 Mongolia, 3 Greece, any other Rome.</summary>
    public static int[] GetLevelCompleteArray(PlayerData player, int timeline) => timeline switch
    {
        Timeline.Austria => player.levelsCompleteAustria,
        Timeline.Mongolia => player.levelsCompleteMongolia,
        Timeline.Greece => player.levelsCompleteGreece,
        _ => player.levelsCompleteRome,
    };

    /// <summary>Campaign levels (all but the last ten entries) with a star.</summary>
    public static int GetCompletedLevels(int[] levels) => levels.Take(CampaignCount(levels)).Count(s => s > 0);

    /// <summary>Challenge levels (the last ten entries) with a star.</summary>
    public static int GetChallangeLevels(int[] levels) => levels.Skip(CampaignCount(levels)).Count(s => s > 0);

    /// <summary>Levels won with their challenge mission, over the whole array.</summary>
    public static int GetChallangeMissions(int[] levels) => levels.Count(s => s > MissionStars);

    public static int CampaignCount(int[] levels) => Math.Max(0, levels.Length - ChallengeLevels);

    private static bool Won(int[]? stars, int index) => stars != null && index >= 0 && index < stars.Length && stars[index] >= 1;
}
