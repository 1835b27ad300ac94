using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.BattleSave;

namespace Revoduvev.Game.Allies;

/// <summary>
/// Puts both ally camps of a saved battle back: the second camp, the camp upgrades stepped one
/// level at a time from where the level's presets left them, the super upgrades, the next spawns,
/// the troops that were waiting, then the camps' statistics.
/// </summary>
public static class SavedCamps
{
    public static void Restore(LastBaseInformation saved, allySpawnController s, AllyBase? camps, float waveTimer)
    {
        if (!s.secondCampUnlocked && saved.IsSecondCampUnlocked)
        {
            s.OpenRightCamp(waveTimer);
            BattleServices.Interface.ShowRightCampUnlocked();
            s.UpdateLeftAndRightAllyText(false, false);
        }
        if (camps != null)
        {
            RaiseMajors(s, camps, AllyCamp.Left, saved.LeftBaseUpgrade, waveTimer);
            RaiseMajors(s, camps, AllyCamp.Right, saved.RightBaseUpgrade, waveTimer);
            RaiseMinors(s, camps, AllyCamp.Left, saved.LeftBaseUpgrade);
            RaiseMinors(s, camps, AllyCamp.Right, saved.RightBaseUpgrade);
            if (saved.LeftBaseUpgrade.SuperUpgraded && !camps.SuperUpgradeLeft)
            {
                camps.PerformSuperUpgrade("left", false);
            }
            if (saved.RightBaseUpgrade.SuperUpgraded && !camps.SuperUpgradeRight)
            {
                camps.PerformSuperUpgrade("right", false);
            }
        }
        s.NextSpawnLeft = s.NextSpawnLeftReserved = saved.LeftBaseUpgrade.NextSpawnBasic;
        s.NextSpawnHeavyLeft = saved.LeftBaseUpgrade.NextSpawnHeavy;
        s.NextSpawnRangedLeft = saved.LeftBaseUpgrade.NextSpawnRanged;
        s.NextSpawnRight = s.NextSpawnRightReserved = saved.RightBaseUpgrade.NextSpawnBasic;
        s.NextSpawnHeavyRight = saved.RightBaseUpgrade.NextSpawnHeavy;
        s.NextSpawnRangedRight = saved.RightBaseUpgrade.NextSpawnRanged;
        // The waiting troops come back before the counts, so spawning them counts nothing.
        SpawnWaiting(s, AllyCamp.Left, AllyType.Basic, saved.AlliesInLeftBase);
        SpawnWaiting(s, AllyCamp.Left, AllyType.Ranged, saved.RangedAlliesInLeftBase);
        SpawnWaiting(s, AllyCamp.Left, AllyType.Heavy, saved.HeavyAlliesInLeftBase);
        SpawnWaiting(s, AllyCamp.Right, AllyType.Basic, saved.AlliesInRightBase);
        SpawnWaiting(s, AllyCamp.Right, AllyType.Ranged, saved.RangedAlliesInRightBase);
        SpawnWaiting(s, AllyCamp.Right, AllyType.Heavy, saved.HeavyAlliesInRightBase);
        SetStats(s, saved.LeftBaseUpgrade, true);
        SetStats(s, saved.RightBaseUpgrade, false);
    }

    /// <summary>Major paths 0 (heavy) and 1 (ranged): each step advances the camp's level and records the step's time.</summary>
    private static void RaiseMajors(allySpawnController s, AllyBase camps, AllyCamp camp, CampUpgrades saved, float waveTimer)
    {
        int[] status = s.UpgradeStatus(camp);
        bool left = camp == AllyCamp.Left;
        int[] targets = { saved.MajorOneUpgrade, saved.MajorTwoUpgrade };
        for (int path = 0; path < targets.Length; path++)
        {
            // Counted, not tested on the status: a step that cannot happen must not loop.
            for (int level = status[path]; level < Math.Min(targets[path], AllyBase.MaxMajorLevel); level++)
            {
                camps.GiveMajorUpgrade(camp, path, waveTimer);
                if (path == 0)
                {
                    (left ? ref s.leftHeavy1stUpgradeTime : ref s.rightHeavy1stUpgradeTime) = waveTimer;
                }
                else
                {
                    (left ? ref s.leftRanged1stUpgradeTime : ref s.rightRanged1stUpgradeTime) = waveTimer;
                }
            }
        }
    }

    /// <summary>Status entries 2 to 5, one step at a time, each with its multiplier or spawn-interval effect.</summary>
    private static void RaiseMinors(allySpawnController s, AllyBase camps, AllyCamp camp, CampUpgrades saved)
    {
        int[] status = s.UpgradeStatus(camp);
        int[] targets = { saved.MinorOneUpgrade, saved.MinorTwoUpgrade, saved.MinorThreeUpgrade, saved.MinorFourthUpgrade };
        for (int k = 0; k < targets.Length; k++)
        {
            int choice = k + 2;
            int[] highest = s.stats.maxUpgradesMinorAbil;
            int max = choice < highest.Length ? Math.Min(targets[k], highest[choice]) : targets[k];
            for (int level = status[choice]; level < max; level++)
            {
                camps.GiveMinorUpgrade(camp, choice);
            }
        }
    }

    private static void SpawnWaiting(allySpawnController s, AllyCamp camp, AllyType type, List<int> allyNumbers)
    {
        int slot = (int)camp * 3 + (int)type;
        foreach (int allyNum in allyNumbers)
        {
            if (s.Entry(allyNum) == null)
            {
                Debug.LogWarning($"Saved troop {allyNum} of the {allySpawnController.CampText(camp)} camp is skipped: it is not in the ally table.");
                continue;
            }
            s.spawnAlly((int)camp, null, slot, type, allyNum, false);
        }
    }

    private static void SetStats(allySpawnController s, CampUpgrades c, bool left) =>
        s.SetStatsForLoadedLeftCamp(c.TotalEnergyGenerated, c.AllyEnergyGenerated, c.BallistaEnergyGenerated, c.AllyDamageGiven,
            c.BalistaDamageGiven, c.BasicAlliesSpawned, c.HeavyAlliesSpawned, c.RangedAlliesSpawned, left);
}
