/*
 * Turns an achievement's text key into a number taken from the player's saved counters. Of tries
 * the fixed keys first, then the per-tower energy keys, and gives null when neither matches.
 * AchivmentController.Progress divides the result by the achievement's goal and counts null as 0.
 * The helpers add up or index the counter arrays, and nothing here changes the player.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>The lifetime statistic an achievement's key measures, read from the player's state.</summary>
public static class AchievementStatistics
{
    /// <summary>
    /// A name's position is its index in towersEnergyGenerated, so entries must not be reordered or
    /// removed: "Cryo" is 6 and "Bomber" is 19. The null at 18 keeps the later positions right and
    /// can match no key.
    /// </summary>
    private static readonly string[] TowerEnergyKeys =
    {
        "Handgun", "Shotgun", "Energy", "Rifle", "Artillery", "LMG", "Cryo", "Mortar", "AR", "Flamethrower", "Sniper",
        "SMG", "RocketLauncher", "RocketArtillery", "Tank", "MachineGunBunker", "Factory", "SupplyDepot", null!,
        "Bomber", "Drone", "Helicopter", "Plasma", "Laser", "Poison", "Omega",
    };

    /// <summary>The statistic of <paramref name="key"/>; null for a key outside the table.</summary>
    public static float? Of(PlayerData p, string? key)
    {
        // A local function, so the platform data is fetched only for the keys that need it.
        FlyingPlatformModel Platform() => p.GetPlatformData(false);
        // Whole-number counters become float on return, so values above 16,777,216 may be rounded.
        switch (key)
        {
            case "stars" or "TotalStarsEarned": return p.stars;
            case "kills": return p.kills;
            case "campaignLevel": return p.topLevelBeat;
            case "campaignLevelAustria": return p.topLevelBeatAustria;
            case "playerLevel": return p.PlayerLevel;
            case "energy": return p.energyGenerated;
            case "projectiles": return p.projectilesFired;
            case "victories": return p.victories;
            case "defeats": return p.defeats;
            case "loseLives": return p.livesLost;
            case "threeStarMissions": return ChallengeMissionsWon(p);
            case "DailyChallengesCompleted": return p.dailyTrialsCompleted;
            case "towerSuperUpgrades": return Sum(p.superUpgrades);
            case "towerMajorUpgrades": return MajorUpgrades(p);
            case "minorUpgrades": return p.totalAMinorUpgrades + p.totalTMinorUpgrades;
            case "towerSaleProceeds": return p.towerSaleProceeds;
            // The highest count of any one tower, not the total: 3, 9 and 4 give 9. The length
            // check is needed because Max throws on an empty array.
            case "purchaseSingleTowerTimes": return p.timesPlaced.Length == 0 ? 0 : Math.Max(0, p.timesPlaced.Max());
            case "purchasedCommandCenter": return At(p.timesPlaced, TowerNumber.CommandCenter);
            case "troops": return Sum(p.troopsSentToFuture);
            case "generateEnergyAllies": return p.alliesEnergyGenerated;
            case "spawnTotalAllies": return p.alliesSpawnedBase + p.alliesSpawnedHeavy + p.alliesSpawnedRanged;
            case "spawnHeavyAllies": return p.alliesSpawnedHeavy;
            case "spawnRangedAllies": return p.alliesSpawnedRanged;
            case "unlock2ndCamp": return p.unlocked2ndCamp;
            case "usePowerup": return Sum(p.powerupsUsed);
            case "useNuke": return At(p.powerupsUsed, 4);
            case "useTierA": return At(p.powerupsUsed, 7);
            case "collectGold": return p.goldCollected;
            case "collectHardware": return p.hardwareScavenged;
            case "buildingUpgrades": return p.buildingUpgrades;
            case "researchNumUnlocked": return p.researchUnlockedArray?.Count(r => r) ?? 0;
            case "TowerForgeComplete": return Sum(p.TFpath1) + Sum(p.TFpath2) + Sum(p.TFpath3);
            case "openLootBox": return Sum(p.lootBoxesOpened);
            case "TotalEnergyFlyingPlatform": return Platform().energyGenerated;
            case "flyingPlatformTotalScore": return Platform().totalScore;
            case "TimesPlayedFlyingPlatform": return Platform().gamesStarted;
            case "TotalDistanceTraveledFlyingPlatform": return Platform().distanceTraveled;
            case "TotalMinigunDamageFlyingPlatform": return Platform().minigunDamageDealt;
        }
        // Reached only by keys the switch did not return for, so "generateEnergyAllies" never gets
        // here. "generateEnergyCryo" leaves "Cryo" and reads index 6; an unlisted or differently
        // cased name falls through to null.
        if (key != null && key.StartsWith("generateEnergy", StringComparison.Ordinal))
        {
            int n = Array.IndexOf(TowerEnergyKeys, key["generateEnergy".Length..]);
            if (n >= 0)
            {
                return At(p.towersEnergyGenerated, n);
            }
        }
        return null;
    }

    /// <summary>Campaign levels whose challenge mission is won (star value 4 or more).</summary>
    public static int ChallengeMissionsWon(PlayerData p)
    {
        int won = 0;
        for (int i = 0; i < p.GetCampaignLevelCount(); i++)
        {
            // Star values 3, 4 and 5 on three levels count as two wins.
            if (p.GetCampaignStar(i) >= 4)
            {
                won++;
            }
        }
        return won;
    }

    private static int MajorUpgrades(PlayerData p)
    {
        int total = 0;
        for (int k = 0; k < p.path1Upgrades.Length; k++)
        {
            // Path 1 sets the range, and an entry absent from path 2 or 3 counts as 0. Path 1 of 1
            // and 2, path 2 of only 3 and no path 3 give 6.
            total += p.path1Upgrades[k] + At(p.path2Upgrades, k) + At(p.path3Upgrades, k);
        }
        return total;
    }

    /// <summary>
    /// A null array gives 0; LINQ's Sum throws on integer overflow instead of wrapping round.
    /// </summary>
    private static int Sum(int[]? values) => values?.Sum() ?? 0;

    /// <summary>
    /// A missing array or an index outside it reads as 0, so a shorter saved array means "none yet"
    /// and not an exception.
    /// </summary>
    private static int At(int[]? values, int i) => values != null && i >= 0 && i < values.Length ? values[i] : 0;
}
