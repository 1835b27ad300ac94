/*
 * Applies a stage record to a map that is already built, mostly by translating its fields into
 * calls on BattleServices. loadTowers depends on towerSpawnPlacements, which loadMap fills, so
 * loadMap has to run first. The right camp is opened through UnlockRightCamp, the same helper that
 * ApplyCampResearch calls during loadMap, which is why loadCamps asks whether it is open already.
 */
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Map;

/// <summary>What the stage record presets on the map: towers, limits, blocked features, camps, powerups.</summary>
public partial class MapGenerator
{
    /// <summary>Builds the stage's preset towers at their map points, in order.</summary>
    public void loadTowers(TowerSpawnData[] t)
    {
        foreach (TowerSpawnData entry in t)
        {
            // towerSpawnPlacements starts as an empty array, so before loadMap has run each entry
            // fails this test and is logged and skipped instead of throwing.
            if (entry == null || entry.waypointNum < 0 || entry.waypointNum >= towerSpawnPlacements.Length)
            {
                // Levels are checked when loaded; this only guards a caller that skipped the check.
                Debug.LogError($"Preset tower point {(entry == null ? -1 : entry.waypointNum)} is not on this map.");
                continue;
            }
            Vector3 p = towerSpawnPlacements[entry.waypointNum].position;
            BattleServices.Towers.PlacePresetTower(entry, new Vector3(p.x, p.y, 0f));
        }
    }

    /// <summary>
    /// Null entries are skipped; the limit number goes to the tower service unchanged.
    /// </summary>
    public void loadLimits(TowerLimitData[] t)
    {
        foreach (TowerLimitData entry in t)
        {
            if (entry != null)
            {
                BattleServices.Towers.limitTowerFunction(entry.towerNum, entry.limit);
            }
        }
    }

    /// <summary>
    /// The flags count only when they equal 1; another value leaves the feature as it was. A
    /// blocked camp needs two calls, one to stop sending and one to show the lock in the interface.
    /// </summary>
    public void blockElements(LevelData level)
    {
        if (level.noPowerups == 1)
        {
            blockPowerups();
        }
        if (level.noAllyCamp1 == 1)
        {
            BattleServices.Camps.BlockSend(left: true);
            BattleServices.Interface.ShowCampLocked(left: true);
        }
        if (level.noAllyCamp2 == 1)
        {
            BattleServices.Camps.BlockSend(left: false);
            BattleServices.Interface.ShowCampLocked(left: false);
        }
        foreach (NoTowersData entry in level.noTowersArray ?? Array.Empty<NoTowersData>())
        {
            if (entry != null)
            {
                BattleServices.Towers.blockTower(entry.towerNum);
            }
        }
    }

    public void blockPowerups() => BattleServices.Interface.BlockPowerups();

    /// <summary>
    /// Camp 1 is the left camp (true) and camp 2 the right (false). Each count field says how often
    /// its upgrade is raised: camp1Major1 = 2 calls RaiseCampMajor(true, 0, timer) twice. Major
    /// upgrades are numbered from 0 but minor ones from 1, so keep the two schemes apart when
    /// adding a line.
    /// </summary>
    public void loadCamps(LevelData l)
    {
        IAllyCamps camps = BattleServices.Camps;
        // Read once, so the major upgrades raised here share one time stamp.
        float timer = BattleServices.Controller.waveTimer;
        // Opening comes before the camp 2 upgrades below, and is skipped when research has opened
        // the camp already.
        if (!camps.secondCampUnlocked && l.unlock2ndCamp == 1)
        {
            UnlockRightCamp();
        }
        Repeat(l.camp1Major1, () => camps.RaiseCampMajor(true, 0, timer));
        Repeat(l.camp1Major2, () => camps.RaiseCampMajor(true, 1, timer));
        Repeat(l.camp2Major1, () => camps.RaiseCampMajor(false, 0, timer));
        Repeat(l.camp2Major2, () => camps.RaiseCampMajor(false, 1, timer));
        Repeat(l.camp1Minor1, () => camps.RaiseCampMinor(true, 1));
        Repeat(l.camp1Minor2, () => camps.RaiseCampMinor(true, 2));
        Repeat(l.camp1Minor3, () => camps.RaiseCampMinor(true, 3));
        Repeat(l.camp1Minor4, () => camps.RaiseCampMinor(true, 4));
        Repeat(l.camp2Minor1, () => camps.RaiseCampMinor(false, 1));
        Repeat(l.camp2Minor2, () => camps.RaiseCampMinor(false, 2));
        Repeat(l.camp2Minor3, () => camps.RaiseCampMinor(false, 3));
        Repeat(l.camp2Minor4, () => camps.RaiseCampMinor(false, 4));
        if (l.camp1SuperUpgrade == 1)
        {
            camps.SuperUpgradeCamp(true);
        }
        if (l.camp2SuperUpgrade == 1)
        {
            camps.SuperUpgradeCamp(false);
        }
    }

    /// <summary>A missing or empty list changes nothing; otherwise the battle gets its own copy.</summary>
    public void loadPowerups(int[]? powerups)
    {
        if (powerups == null || powerups.Length == 0)
        {
            return;
        }
        BattleServices.Controller.SetCampaignPowerups((int[])powerups.Clone());
        BattleServices.Interface.ShowCampaignPowerups();
    }

    /// <summary>Opens the right camp for this battle, from the battle clock's present time.</summary>
    private static void UnlockRightCamp()
    {
        BattleServices.Camps.UnlockRightCamp(BattleServices.Controller.waveTimer);
        BattleServices.Interface.ShowRightCampUnlocked();
    }

    /// <summary>
    /// A count of zero or less runs nothing, so a stage that leaves a field at 0 doesn't touch that
    /// upgrade.
    /// </summary>
    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
        {
            action();
        }
    }
}
