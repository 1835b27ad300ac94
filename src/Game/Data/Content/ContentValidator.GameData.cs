/*
 * Checks the game data's experience table, reward calendar and achievements, handing each
 * condition to Require with a message and the list p. The key sets and the statistic table at the
 * top define which names the data may use. CheckGameData goes through the three sections in turn,
 * and a failed check does not end the run, so later steps must cope with data already found bad.
 * The achievements also depend on the experience table, whose length bounds player-level goals.
 */
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Content;

public static partial class ContentValidator
{
    /// <summary>Days of the daily-reward calendar.</summary>
    public const int CalendarDays = 28;

    /// <summary>Achievements, as long as the player's claimed flags.</summary>
    public const int Achievements = 147;

    /// <summary>
    /// Matching is ordinal, so "Gold" is not accepted for "gold".
    /// </summary>
    private static readonly HashSet<string> dailyKeys = new(StringComparer.Ordinal)
    {
        "gold", "alien", "box1", "box2", "box3", "box4", "box5",
        "tokenInfantry", "tokenSupport", "tokenBombardment", "tokenAlien", "platformFuel",
    };

    private static readonly HashSet<string> skinKeys = new(StringComparer.Ordinal) { "HandGun TowerSkin", "S.W.A.T. Team Shotgun Skin" };

    /// <summary>
    /// The calendar's keys plus "platformTokens" and "researchToken"; a calendar day with either of
    /// those two is reported.
    /// </summary>
    private static readonly HashSet<string> achievementRewardKeys = new(StringComparer.Ordinal)
    {
        "gold", "alien", "box1", "box2", "box3", "box4", "box5",
        "tokenInfantry", "tokenSupport", "tokenBombardment", "tokenAlien", "platformFuel", "platformTokens", "researchToken",
    };

    /// <summary>Tower names of the per-tower energy statistics ("generateEnergy" + name).</summary>
    // Declared before the statistic table, which reads it while the type initialises.
    internal static readonly string[] TowerEnergyKeys =
    {
        "Handgun", "Shotgun", "Energy", "Rifle", "Artillery", "LMG", "Cryo", "Mortar", "AR", "Flamethrower", "Sniper",
        "SMG", "RocketLauncher", "RocketArtillery", "Tank", "MachineGunBunker", "Factory", "SupplyDepot", "Bomber",
        "Drone", "Helicopter", "Plasma", "Laser", "Poison", "Omega",
    };

    /// <summary>The statistics an achievement can measure, with the largest value each can reach (0: no bound).</summary>
    internal static readonly Dictionary<string, int> StatisticKeys = BuildStatisticKeys();

    /// <summary>
    /// A goal above a nonzero value is reported: campaignLevelAustria accepts 20 but not 21, and
    /// TowerForgeComplete accepts up to 26 * 30 = 780. The 0 for playerLevel is not its final
    /// bound, because CheckGameData uses the experience table's length instead.
    /// </summary>
    private static Dictionary<string, int> BuildStatisticKeys()
    {
        var keys = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["stars"] = 0,
            ["TotalStarsEarned"] = 0,
            ["kills"] = 0,
            ["campaignLevel"] = 105,
            ["campaignLevelAustria"] = 20,
            ["playerLevel"] = 0,
            ["energy"] = 0,
            ["projectiles"] = 0,
            ["victories"] = 0,
            ["defeats"] = 0,
            ["loseLives"] = 0,
            ["threeStarMissions"] = CampaignLevels,
            ["DailyChallengesCompleted"] = 0,
            ["towerSuperUpgrades"] = 0,
            ["towerMajorUpgrades"] = 0,
            ["minorUpgrades"] = 0,
            ["towerSaleProceeds"] = 0,
            ["purchaseSingleTowerTimes"] = 0,
            ["purchasedCommandCenter"] = 0,
            ["troops"] = 0,
            ["generateEnergyAllies"] = 0,
            ["spawnTotalAllies"] = 0,
            ["spawnHeavyAllies"] = 0,
            ["spawnRangedAllies"] = 0,
            ["unlock2ndCamp"] = 0,
            ["usePowerup"] = 0,
            ["useNuke"] = 0,
            ["useTierA"] = 0,
            ["collectGold"] = 0,
            ["collectHardware"] = 0,
            ["buildingUpgrades"] = 0,
            ["researchNumUnlocked"] = 0,
            ["TowerForgeComplete"] = 26 * 30,
            ["openLootBox"] = 0,
            ["TotalEnergyFlyingPlatform"] = 0,
            ["flyingPlatformTotalScore"] = 0,
            ["TimesPlayedFlyingPlatform"] = 0,
            ["TotalDistanceTraveledFlyingPlatform"] = 0,
            ["TotalMinigunDamageFlyingPlatform"] = 0,
        };
        // Adds one unbounded key per tower, such as "generateEnergyHandgun". A new tower name in
        // TowerEnergyKeys is therefore accepted as a statistic without a second edit.
        foreach (string tower in TowerEnergyKeys)
        {
            keys["generateEnergy" + tower] = 0;
        }
        return keys;
    }


    private static void CheckGameData(GameData d, List<string> p)
    {
        const string f = "Resources/gameData.json";
        // A missing array is treated as empty, here and in the sections below, so it is reported
        // by the length check and does not break the loop.
        int[] table = d.experienceTable ?? Array.Empty<int>();
        Require(table.Length > 1, $"{f}: experienceTable is empty.", p);
        for (int i = 0; i < table.Length; i++)
        {
            // The first entry must be above 0 and each later one strictly above its predecessor:
            // 100, 250, 250 is reported at index 2.
            Require(table[i] > (i == 0 ? 0 : table[i - 1]), $"{f}: experienceTable[{i}] must be above the entry before it.", p);
        }

        DailyRewards[] days = d.dailyRewards ?? Array.Empty<DailyRewards>();
        Require(days.Length == CalendarDays, $"{f}: dailyRewards needs {CalendarDays} days, has {days.Length}.", p);
        // Runs over the days that are present, not over CalendarDays, so a calendar of the wrong
        // length still has its entries checked.
        for (int i = 0; i < days.Length; i++)
        {
            DailyRewards day = days[i];
            Require(day.rewardType != null && dailyKeys.Contains(day.rewardType), $"{f}: dailyRewards[{i}].rewardType '{day.rewardType}' is not a reward key.", p);
            Require(day.rewardAmount > 0, $"{f}: dailyRewards[{i}].rewardAmount must be above 0.", p);
            Require(!string.IsNullOrWhiteSpace(day.rewardName) && !string.IsNullOrWhiteSpace(day.rewardNameSingular), $"{f}: dailyRewards[{i}] needs rewardName and rewardNameSingular.", p);
            // SkinName matters only on a day that unlocks a skin; on other days it may hold
            // anything.
            Require(!day.CanUnlockSkin || (day.SkinName != null && skinKeys.Contains(day.SkinName)), $"{f}: dailyRewards[{i}].SkinName '{day.SkinName}' is not a skin key.", p);
        }

        Rewards[] achievements = d.rewards ?? Array.Empty<Rewards>();
        Require(achievements.Length == Achievements, $"{f}: rewards needs {Achievements} achievements, has {achievements.Length}.", p);
        // Holds pairs of statistic and goal. "kills" with 100 and "kills" with 500 can stand side
        // by side, but a second "kills" with 100 makes Add return false and is reported.
        var seen = new HashSet<(string?, int)>();
        for (int i = 0; i < achievements.Length; i++)
        {
            Rewards a = achievements[i];
            // The null test must come first, because ContainsKey throws on a null key.
            bool known = a.rewardType != null && StatisticKeys.ContainsKey(a.rewardType);
            Require(known, $"{f}: rewards[{i}].rewardType '{a.rewardType}' is not a statistic key.", p);
            Require(a.rewardIconType != null && achievementRewardKeys.Contains(a.rewardIconType), $"{f}: rewards[{i}].rewardIconType '{a.rewardIconType}' is not a reward key.", p);
            Require(a.rewardGoalNum > 0, $"{f}: rewards[{i}].rewardGoalNum must be above 0.", p);
            Require(a.rewardAmount > 0, $"{f}: rewards[{i}].rewardAmount must be above 0.", p);
            Require(!string.IsNullOrWhiteSpace(a.rewardText), $"{f}: rewards[{i}].rewardText is empty.", p);
            Require(seen.Add((a.rewardType, a.rewardGoalNum)), $"{f}: rewards[{i}] repeats the goal of an earlier achievement.", p);
            // An unknown type was reported above, and looking up its bound would throw.
            if (known)
            {
                // With 50 experience entries a playerLevel goal of 50 passes and 51 is reported.
                // An empty table gives 0, which counts as no bound, but the table itself has been
                // reported by then.
                int bound = a.rewardType == "playerLevel" ? table.Length : StatisticKeys[a.rewardType!];
                Require(bound == 0 || a.rewardGoalNum <= bound, $"{f}: rewards[{i}].rewardGoalNum {a.rewardGoalNum} can never be reached ({a.rewardType} stops at {bound}).", p);
            }
        }
    }
}
