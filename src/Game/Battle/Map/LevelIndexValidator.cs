using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// Checks the indexes a level takes from its data before the battle uses them: levels of the
/// daily challenge come from the cloud, so a bad tower kind, tower point or path must refuse
/// the level instead of breaking the battle. A wave's path 2 or 3 on a map without it is valid:
/// the spawner falls back to an existing path. A level without waves, a wave without enemies
/// or a negative count would make a battle that never ends, so they are refused as well.
/// </summary>
public static class LevelIndexValidator
{
    public static List<string> Check(LevelData level, int towerPointCount, int towerKindCount, int unitTypeCount = -1)
    {
        var p = new List<string>();
        TowerSpawnData[] presets = level.towerSpawnArray ?? Array.Empty<TowerSpawnData>();
        for (int i = 0; i < presets.Length; i++)
        {
            TowerSpawnData t = presets[i];
            if (t == null)
            {
                p.Add($"towerSpawnArray[{i}] is empty.");
                continue;
            }
            if (t.towerNum < 0 || t.towerNum >= towerKindCount)
            {
                p.Add($"towerSpawnArray[{i}].towerNum {t.towerNum} is not a tower kind (0-{towerKindCount - 1}).");
            }
            if (t.waypointNum < 0 || t.waypointNum >= towerPointCount)
            {
                p.Add($"towerSpawnArray[{i}].waypointNum {t.waypointNum} is not a tower point of the map (0-{towerPointCount - 1}).");
            }
        }
        TowerLimitData[] limits = level.towerLimitArray ?? Array.Empty<TowerLimitData>();
        for (int i = 0; i < limits.Length; i++)
        {
            if (limits[i] == null || limits[i].towerNum < 0 || limits[i].towerNum >= towerKindCount)
            {
                p.Add($"towerLimitArray[{i}] does not name a tower kind.");
            }
        }
        NoTowersData[] blocked = level.noTowersArray ?? Array.Empty<NoTowersData>();
        for (int i = 0; i < blocked.Length; i++)
        {
            if (blocked[i] == null || blocked[i].towerNum < 0 || blocked[i].towerNum >= towerKindCount)
            {
                p.Add($"noTowersArray[{i}] does not name a tower kind.");
            }
        }
        WaveData[] waves = level.waveArray ?? Array.Empty<WaveData>();
        if (waves.Length == 0)
        {
            p.Add("it has no waves.");
        }
        for (int w = 0; w < waves.Length; w++)
        {
            EnemyData[] entries = waves[w]?.enemyArray ?? Array.Empty<EnemyData>();
            if (entries.Length == 0)
            {
                p.Add($"wave {w + 1} has no enemies.");
            }
            for (int e = 0; e < entries.Length; e++)
            {
                EnemyData entry = entries[e];
                if (entry == null)
                {
                    p.Add($"wave {w + 1} entry {e + 1} is empty.");
                    continue;
                }
                if (entry.numToSpawn < 0)
                {
                    p.Add($"wave {w + 1} entry {e + 1} spawns {entry.numToSpawn} enemies; a count is 0 or more.");
                }
                if (entry.path < 0 || entry.path > 2)
                {
                    p.Add($"wave {w + 1} entry {e + 1} walks path {entry.path}; paths are 0, 1 and 2.");
                }
                if (unitTypeCount >= 0 && (entry.unitType < 0 || entry.unitType >= unitTypeCount))
                {
                    p.Add($"wave {w + 1} entry {e + 1} names unit type {entry.unitType}, not in the enemy catalogue.");
                }
            }
        }
        return p;
    }
}
