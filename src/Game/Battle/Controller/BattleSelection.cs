using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// What the stored selection means: the level over all worlds, the index into the wave file,
/// the wave file and the map to build. Campaign levels count from 1 within their world; endless
/// and trial battles use 10001 and up (the map index + 10001).
/// </summary>
public readonly record struct BattleSelection(int gameLevel, int lvl, bool endless, int mapNum, string waveFile, int mapToBuild)
{
    public const int EndlessStart = 10000;

    /// <summary>The world file of a timeline: Rome "waveData", Mongolia, Greece, Austria.</summary>
    public static string WorldWaveFile(int timeline) => timeline switch
    {
        Timeline.Mongolia => "waveData-mongol",
        Timeline.Greece => "waveData-greece",
        Timeline.Austria => "waveData-austria",
        _ => "waveData",
    };

    /// <summary>First campaign level of a world over all worlds.</summary>
    public static int WorldOffset(int timeline) => timeline switch
    {
        Timeline.Greece => CampaignLevel.GreeceStart,
        Timeline.Mongolia => CampaignLevel.MongoliaStart,
        Timeline.Austria => CampaignLevel.AustriaStart,
        _ => CampaignLevel.RomeStart,
    };

    /// <summary>
    /// The battle of stored "levelSelect" and "endlessMode" in world <paramref name="timeline"/>.
    /// The campaign's map comes from its level record (<see cref="mapToBuild"/> is -1 then).
    /// </summary>
    public static BattleSelection FromSettings(int levelSelect, int endlessMode, int timeline)
    {
        int level = levelSelect - 1;
        if (level >= EndlessStart)
        {
            string file = endlessMode switch
            {
                (int)Enums.Trials.TimeTrial => "TrialWaves/TimeTrial",
                (int)Enums.Trials.DamageTrial => "TrialWaves/DamageTrial",
                _ => "waveDataEndless",
            };
            return new BattleSelection(level, 0, true, level - EndlessStart, file, level - 9999);
        }
        return new BattleSelection(level + WorldOffset(timeline), level, false, 0, WorldWaveFile(timeline), -1);
    }

    /// <summary>Endless difficulty table: starting energy added, energy per kill added, energy-per-kill factor.</summary>
    public static (int startEnergy, int perKill, int factor) EndlessTuning(int endlessMode) => endlessMode switch
    {
        0 => (500, 2, 1),
        1 => (250, 1, 1),
        2 => (0, 0, 1),
        3 => (-250, -1, 1),
        4 => (0, 0, 5),
        5 => (0, 0, 10),
        _ => (0, 0, 1),
    };

    /// <summary>The loot tuning's high range by player level and mode.</summary>
    public static int LootDropHighRange(int playerLevel, bool endless)
    {
        int baseRange = endless ? playerLevel * 2400 + 500000 : playerLevel * 1200 + 400000;
        int offset = playerLevel switch
        {
            < 11 => -250000,
            <= 15 => -150000,
            <= 20 => -50000,
            <= 25 => 1000,
            <= 30 => 10000,
            <= 40 => 50000,
            <= 50 => 100000,
            <= 75 => 150000,
            <= 100 => 200000,
            <= 125 => 250000,
            _ => 300000,
        };
        return baseRange + offset;
    }
}
