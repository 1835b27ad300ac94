using System.Globalization;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The trials screen's numbers and texts as plain functions: the grid's sizes and map ranges, the
/// trial stars of a map, the mode pages' records and thresholds, which season ranks which mode,
/// and the daily tab's warning about towers the player lacks.
/// </summary>
public static class TrialRules
{
    public const int ModeCount = 6;
    public const int MaxStarsPerMap = ModeCount * 3;
    public const float DefaultAspectRatio = 2.166f;
    public const float DefaultSpacing = 120f;
    public const float DefaultWidth = 420f;
    public const float DefaultHeight = 214f;

    /// <summary>What the grid keeps free above and below its two rows of cards.</summary>
    public const float GridFrame = 98.3f;
    public const int CardsPerColumn = 2;
    public const float WarningShare = 0.2f;
    public const int TowerKinds = 26;

    /// <summary>The season whose boards rank the trials in the other way round.</summary>
    public const string SwappedSeasonTrials = "Season 13";

    /// <summary>The season whose boards rank the stage-ready popup's modes in the other way round.</summary>
    public const string SwappedSeasonStageReady = "Season 5";

    public static float CalculatePercentageDifference(float firstNumber, float secondNumber) =>
        Math.Abs(firstNumber - secondNumber) / ((Math.Abs(firstNumber) + Math.Abs(secondNumber)) / 2f);

    /// <summary>The card scale r on a screen of this aspect ratio: 1 at the design's 2.166, larger the further from it.</summary>
    public static float CardScale(float aspectRatio) => 1f + CalculatePercentageDifference(aspectRatio, DefaultAspectRatio);

    /// <summary>The content's top padding that centres the two rows in a grid of this height.</summary>
    public static float TopPadding(float gridHeight, float r) => (gridHeight - (r * DefaultHeight * CardsPerColumn + GridFrame)) * 0.5f;

    /// <summary>The trial map indices of a world, the end excluded; empty for an unknown world.</summary>
    public static (int Start, int End) WorldMaps(int world) => world switch
    {
        Timeline.Austria => (CampaignLevel.AustriaStart, CampaignLevel.AustriaEnd + 1),
        Timeline.Rome => (CampaignLevel.RomeStart, CampaignLevel.MongoliaStart),
        Timeline.Mongolia => (CampaignLevel.MongoliaStart, CampaignLevel.GreeceStart),
        Timeline.Greece => (CampaignLevel.GreeceStart, CampaignLevel.AustriaStart),
        _ => (0, 0),
    };

    public static int Columns(int cards) => (cards + CardsPerColumn - 1) / CardsPerColumn;

    /// <summary>The six modes' trial stars on a map index (each 0-3 as stored).</summary>
    public static int[] StarsPerMode(PlayerData? player, int map)
    {
        var stars = new int[ModeCount];
        for (int m = 0; m < ModeCount && player != null; m++)
        {
            stars[m] = player.GetTrialsStar((Enums.Trials)m, map);
        }
        return stars;
    }

    public static int TrialStars(PlayerData? player, int map) => StarsPerMode(player, map).Sum();

    public static string StarsOutOf18(int stars) => stars.ToString(CultureInfo.InvariantCulture) + "/" + MaxStarsPerMap.ToString(CultureInfo.InvariantCulture);

    /// <summary>The next mode forward or back, wrapping at both ends of <paramref name="count"/> modes.</summary>
    public static int Step(int mode, int delta, int count = ModeCount) => ((mode + delta) % count + count) % count;

    /// <summary>A best time as two-digit minutes, seconds and hundredths ("01:23:45" for 83.456 s).</summary>
    public static string TrialTime(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss\:ff", CultureInfo.InvariantCulture);

    /// <summary>The mode popup's record line of a mode on a map index.</summary>
    public static string RecordText(int mode, PlayerData? player, int map)
    {
        CultureInfo c = CultureInfo.CurrentCulture;
        switch (mode)
        {
            case >= 0 and <= 3:
                int wave = player?.GetTrialsFurthestWave((Enums.Trials)mode, map) ?? 0;
                return wave < 1 ? " Record Wave: N/A" : " Record Wave: " + wave.ToString(c);
            case 4:
                float time = player?.GetTrialsRecord(Enums.Trials.TimeTrial, map) ?? 0f;
                return time > 0f ? " Record Time: " + TrialTime(time) : " Record Time: N/A";
            case 5:
                float damage = player?.GetTrialsRecord(Enums.Trials.DamageTrial, map) ?? 0f;
                return damage > 0f ? " Record: " + damage.ToString("N0", c) : " Record: N/A";
            default:
                return " N/A";
        }
    }

    /// <summary>
    /// The mode popup's leaderboard: the board its season button opens for a mode on a 1-based
    /// map number, or null when the button stays hidden.
    /// </summary>
    public static LeaderboardKind? SeasonBoard(string? season, int mode, int mapNumber)
    {
        if (season == SwappedSeasonTrials)
        {
            return mode == 4 && mapNumber == 1 ? LeaderboardKind.LeaderboardTwo
                : mode == 3 ? LeaderboardKind.LeaderboardThree : null;
        }
        return mode == 5 && mapNumber == 26 ? LeaderboardKind.LeaderboardTwo
            : mode == 2 ? LeaderboardKind.LeaderboardThree : null;
    }

    /// <summary>The stage-ready popup's leaderboard for a mode on a 0-based map index, or null when hidden.</summary>
    public static LeaderboardKind? StageReadyBoard(string? season, int mode, int mapIndex)
    {
        bool swapped = season == SwappedSeasonStageReady;
        return mode switch
        {
            2 when swapped => LeaderboardKind.LeaderboardOne,
            3 when !swapped => LeaderboardKind.LeaderboardOne,
            4 when !swapped && mapIndex == 16 => LeaderboardKind.LeaderboardTwo,
            5 when swapped && mapIndex == 14 => LeaderboardKind.LeaderboardTwo,
            _ => null,
        };
    }

    /// <summary>The stage-ready popup's thresholds line, with the text's star icon before each group.</summary>
    public static string StarRequirements(int mode, GameTips tips)
    {
        CultureInfo c = CultureInfo.CurrentCulture;
        const string One = "<sprite=0>= ";
        const string Two = "   <sprite=0><sprite=0>= ";
        const string Three = "   <sprite=0><sprite=0><sprite=0>= ";
        return mode switch
        {
            4 => One + tips.time1star / 60 + " minutes" + Two + tips.time2star / 60 + " minutes" + Three + tips.time3star / 60 + " minutes",
            5 => One + tips.damage1star.ToString("N0", c) + " damage" + Two + tips.damage2star.ToString("N0", c) + " damage" + Three + tips.damage3star.ToString("N0", c) + " damage",
            _ => One + tips.waves1star + " waves" + Two + tips.waves2star + " waves" + Three + tips.waves3star + " waves",
        };
    }

    /// <summary>The stage-ready popup's top star icons shown: for each mode with stars, the icon of its count (three per mode).</summary>
    public static IEnumerable<int> TopStarIcons(IReadOnlyList<int> starsPerMode)
    {
        for (int k = 0; k < starsPerMode.Count; k++)
        {
            if (starsPerMode[k] > 0)
            {
                yield return 3 * k + Math.Min(starsPerMode[k], 3) - 1;
            }
        }
    }

    /// <summary>
    /// The towers a daily level allows that the player does not own, and how many it allows:
    /// every kind not banned by <paramref name="banned"/> (null when the level bans none).
    /// </summary>
    public static (int Missing, int Playable) MissingTowers(IReadOnlyList<bool>? owned, IReadOnlyCollection<int>? banned)
    {
        int playable = TowerKinds - (banned?.Count ?? 0);
        int missing = 0;
        for (int i = 0; i < TowerKinds; i++)
        {
            bool has = owned != null && i < owned.Count && owned[i];
            if (!has && (banned == null || !banned.Contains(i)))
            {
                missing++;
            }
        }
        return (missing, playable);
    }

    /// <summary>Whether more than a fifth of the towers the level allows are not the player's (never when it allows none).</summary>
    public static bool ShowsTowerWarning(int missing, int playable) => playable > 0 && (float)missing / playable > WarningShare;
}
