/*
 * Runs once per battle from Update, as soon as a switch is set and the map has a road. PlaceKinds
 * parses the list, finds spots, builds the towers and replays their upgrades, and RaiseCamps then
 * lifts both camps step by step. The placed towers and the camp target are kept in fields for
 * Report, which logs results once, at victory, defeat or program exit. Bad input is logged and
 * skipped, so the battle goes on without it.
 */
using System.Globalization;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// Developer switches for checking tower kinds and camp ballistas in a battle:
/// REVODUVEV_DEV_TOWERS_KINDS=LIST places one free tower per entry at battle start (tower points
/// nearest the road first, then free ground beside the road), with its paths bought in order and
/// an optional super upgrade; REVODUVEV_DEV_CAMP_LEVEL=N raises both camps to level N free. Each
/// reports what its towers did when the battle ends or the program stops.
/// </summary>
public class DeveloperKindsPreset : MonoBehaviour
{
    public const string KindsSwitch = "REVODUVEV_DEV_TOWERS_KINDS";
    public const string CampLevelSwitch = "REVODUVEV_DEV_CAMP_LEVEL";
    /// <summary>Placed towers keep this far from each other and from the road's centre line.</summary>
    public const float Spacing = RoadsideSpots.Spacing;
    public const float RoadClearance = RoadsideSpots.RoadClearance;

    /// <summary>
    /// Both switches are read when the component is created, so changing the environment later has
    /// no effect on it. Null means the switch is not set.
    /// </summary>
    private readonly string? kindsList = Environment.GetEnvironmentVariable(KindsSwitch);
    private readonly string? campLevel = Environment.GetEnvironmentVariable(CampLevelSwitch);
    private readonly List<(int kind, TowerController tower)> placed = new();
    /// <summary>
    /// Separate from reported: done marks that the setup was started and allows a report, reported
    /// keeps that report from being logged twice.
    /// </summary>
    private bool done;
    private bool reported;
    /// <summary>
    /// Stays -1 unless a valid level was asked for, and Report leaves out the camp line in that
    /// case.
    /// </summary>
    private int campTarget = -1;

    public override void Update()
    {
        if (!done && (kindsList != null || campLevel != null) && Time.frameCount > 2 && Ready())
        {
            // Set before the work, so an exception in the setup does not make it start again every
            // frame and place the first towers repeatedly.
            done = true;
            PlaceKinds();
            RaiseCamps();
        }
        GameController game = GameController.Instance;
        if (done && game != null && (game.victory || game.defeat))
        {
            Report();
        }
    }

    public override void OnApplicationQuit()
    {
        if (done)
        {
            Report();
        }
    }

    private static bool Ready()
    {
        MapGenerator map = MapGenerator.Instance;
        // Requires a first path of at least two points, since a single point gives no stretch of
        // road to place towers beside.
        return map != null && map.enemyPath.Length > 0 && map.enemyPath[0].Length > 1;
    }

    private void PlaceKinds()
    {
        if (kindsList == null)
        {
            return;
        }
        List<DeveloperKindList.Entry> entries = DeveloperKindList.Parse(kindsList, TowerKinds.IsBuilt, out List<string> problems);
        foreach (string problem in problems)
        {
            Debug.LogError($"{KindsSwitch}: {problem}; skipped.");
        }
        List<Vector3> spots = Spots(MapGenerator.Instance, entries.Count);
        // Entries take spots in list order, so the first ones get the places nearest the road. The
        // loop stops at the shorter of the two lists.
        for (int i = 0; i < entries.Count && i < spots.Count; i++)
        {
            DeveloperKindList.Entry entry = entries[i];
            TowerController tower = TowerServices.Build(entry.Kind, spots[i]);
            // The tower has to be placed before Replay applies its upgrades.
            tower.campaignPlaceTower();
            Replay(tower, entry);
            placed.Add((entry.Kind, tower));
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Developer tower {0} {1} placed at ({2:0.##}, {3:0.##})", entry.Kind, tower.towerName, spots[i].x, spots[i].y));
        }
        // With five entries and three spots, the first three towers stand and the message reports
        // two more.
        if (spots.Count < entries.Count)
        {
            Debug.LogError($"{KindsSwitch}: no free ground for {entries.Count - spots.Count} more towers.");
        }
    }

    /// <summary>Each path bought to its last tier as a saved tower is replayed: a locked path is refused and logged.</summary>
    private static void Replay(TowerController tower, DeveloperKindList.Entry entry)
    {
        // Paths are numbered from 1 in the list but from 0 in the tower's arrays, hence the "path
        // - 1". The key for specificTowerUpgrade keeps the number from 1: path 3, tier 2 is "3,2".
        foreach (int path in entry.Paths)
        {
            int levels = tower.MajorPathLevels(path - 1);
            // Starts above the tier already held, so a path listed twice is not bought twice: the
            // second pass starts past the last tier and does nothing.
            for (int tier = tower.upgradeStatus[path - 1] + 1; tier <= levels; tier++)
            {
                if (tower.upgradePathLocked[path - 1])
                {
                    Debug.LogWarning($"Developer tower {entry.Kind} {tower.towerName}: path {path} is closed at tier {tier}; refused.");
                    // Leaves only this path. The following digits are still tried, and a super
                    // upgrade is applied even if a path was refused.
                    break;
                }
                // The status is raised before the upgrade calls, and lockPaths comes last, so the
                // locks reflect the new tier when the next round tests them.
                tower.upgradeStatus[path - 1] = tier;
                tower.AddSpecialAbbilities();
                tower.specificTowerUpgrade(path + "," + tier);
                tower.lockPaths();
            }
        }
        if (entry.Super)
        {
            tower.PerformSuperUpgradeCampaign();
        }
    }

    /// <summary>Tower points nearest the road that no tower holds, then free ground beside the road.</summary>
    private static List<Vector3> Spots(MapGenerator map, int wanted)
    {
        threeStarMissions register = threeStarMissions.Instance;
        // Towers already in play count as taken ground. The null test drops destroyed towers still
        // on the register, whose transform could not be read.
        IEnumerable<Vector3> taken = register != null
            ? register.towersInPlay.OfType<TowerController>().Where(t => t != null).Select(t => t.transform.position)
            : Enumerable.Empty<Vector3>();
        return RoadsideSpots.Free(map, taken, wanted, Spacing);
    }

    /// <summary>Both camps to the level asked, free: the heavy path to its end, one ranged level, then the super upgrade.</summary>
    private void RaiseCamps()
    {
        if (campLevel == null)
        {
            return;
        }
        // NumberStyles.None accepts digits only, so "+3", "-1" and " 3" are refused, and 0 fails
        // the second test.
        if (!int.TryParse(campLevel, NumberStyles.None, CultureInfo.InvariantCulture, out campTarget) || campTarget < 1)
        {
            Debug.LogError($"{CampLevelSwitch}: \"{campLevel}\" is not a camp level of 1 or more; the camps keep their level.");
            // A failed TryParse has written 0 into the field, so the unset value is put back.
            campTarget = -1;
            return;
        }
        AllyBase camps = AllyBase.Instance;
        allySpawnController spawner = allySpawnController.Instance;
        GameController game = GameController.Instance;
        if (camps == null || spawner == null)
        {
            Debug.LogError($"{CampLevelSwitch}: this battle has no ally camps.");
            return;
        }
        float clock = game != null ? game.waveTimer : 0f;
        if (!spawner.secondCampUnlocked)
        {
            // The right camp must be open before the loop below upgrades it.
            spawner.OpenRightCamp(clock);
            spawner.UpdateLeftAndRightAllyText(false, false);
        }
        foreach (AllyCamp camp in new[] { AllyCamp.Left, AllyCamp.Right })
        {
            // Counts the steps from the camp's present level, one upgrade per round: from level 1
            // to a target of 4 it makes three rounds.
            for (int level = camp == AllyCamp.Left ? camps.BaseLevelLeft : camps.BaseLevelRight; level < campTarget; level++)
            {
                // Fetched again each round, since the previous round's upgrade decides which
                // branch comes next: path 0 up to its maximum, then one level of path 1, then the
                // super upgrade.
                int[] status = spawner.UpgradeStatus(camp);
                if (status[0] < AllyBase.MaxMajorLevel)
                {
                    camps.GiveMajorUpgrade(camp, 0, clock);
                }
                else if (status[1] == 0)
                {
                    camps.GiveMajorUpgrade(camp, 1, clock);
                }
                else if (!(camp == AllyCamp.Left ? camps.SuperUpgradeLeft : camps.SuperUpgradeRight))
                {
                    camps.PerformSuperUpgrade(camp == AllyCamp.Left ? "left" : "right", false);
                }
                else
                {
                    // Nothing is left to give in this order, so a higher target ends here and the
                    // camp stays below it. The log line after the loop shows the levels really
                    // reached.
                    break;
                }
            }
        }
        Debug.Log($"Camps raised to levels {camps.BaseLevelLeft} and {camps.BaseLevelRight}.");
    }

    private void Report()
    {
        // Update calls this each frame after the battle has ended, and quitting calls it again, so
        // only the first call may log.
        if (reported)
        {
            return;
        }
        reported = true;
        foreach ((int kind, TowerController tower) in placed)
        {
            // A tower destroyed during the battle compares equal to null and is left out of the
            // report.
            if (tower != null)
            {
                Debug.Log(string.Format(CultureInfo.InvariantCulture, "Developer tower {0} {1}: damage {2:0}, energy {3}", kind, tower.towerName, Math.Round(tower.damageGiven), tower.energyGenerated));
            }
        }
        AllyBase camps = AllyBase.Instance;
        allySpawnController spawner = allySpawnController.Instance;
        if (campTarget > 0 && camps != null && spawner != null)
        {
            // Counts the ballistas in the three lists at the time of the report, while the damage
            // is the sum of the spawner's left and right totals.
            int count = camps.ActiveBalistaList.Count + camps.ActiveBalistaLeftList.Count + camps.ActiveBalistaRightList.Count;
            float damage = spawner.damageGivenByBallistasLeft + spawner.damageGivenByBallistasRight;
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Camp ballistas: {0} placed, damage {1:0}", count, Math.Round(damage)));
        }
    }
}
