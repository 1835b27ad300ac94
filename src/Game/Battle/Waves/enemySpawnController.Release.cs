/*
 * Turns a wave entry into a live enemy and drives the time trial's parallel waves. A unit type is
 * looked up in the lazily loaded catalogue, the entry's own values are laid over those defaults,
 * and the resulting stats go to the release step, which instantiates a template on the path's
 * first waypoint. Resolving must come before releasing, and it also leaves its results in shared
 * temp fields that the next resolve overwrites. The time-trial loop runs this chain for each
 * listed wave whose delay has passed, keeping progress in the wave's own holder.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Battle.Waves;

/// <summary>Resolving an entry against the catalogue, and releasing the enemy onto its path.</summary>
public partial class enemySpawnController
{
    public const int GroundPortalBoss = 23;
    /// <summary>
    /// Added to the sorting order of flyers and the ground portal boss, so they draw over ground
    /// enemies released well after them.
    /// </summary>
    public const int FlyingOrderOffset = 9999;

    /// <summary>
    /// One instance is handed out for all unknown types, so a write to it would show up in every
    /// later fallback.
    /// </summary>
    private static readonly EnemyEntry Blank = new();

    /// <summary>The catalogue entry of a unit type; a blank one (logged once) for a type the catalogue lacks.</summary>
    public EnemyEntry Default(int unitType)
    {
        CustomEnemies cat = Catalogue();
        if (unitType >= 0 && unitType < cat.EnemiesList.Count && cat.EnemiesList[unitType] != null)
        {
            return cat.EnemiesList[unitType];
        }
        // Add returns true only the first time, which limits the log to once per type even though
        // this runs on each spawn check.
        if (reportedTypes.Add(unitType))
        {
            Debug.LogError($"The enemy catalogue has no unit type {unitType}; its entry's blank fields stay 0.");
        }
        return Blank;
    }

    public CustomEnemies Catalogue()
    {
        if (catalogue != null)
        {
            return catalogue;
        }
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        // An empty container list falls through to the stored records, then to an empty catalogue.
        // Whatever is chosen is cached, so a container filled later is not picked up.
        catalogue = container != null && container.CustomEnemiesScriptableObject.EnemiesList.Count > 0
            ? container.CustomEnemiesScriptableObject
            : ContentRecords.Load<CustomEnemies>() ?? new CustomEnemies();
        return catalogue;
    }

    /// <summary>
    /// The values an entry spawns with: each zero or false field takes the unit type's default,
    /// 999 lives means none, the path falls back to one the map has. Fills the temp fields.
    /// </summary>
    public EnemyStats Resolve(EnemyData e, int unitType)
    {
        EnemyEntry d = Default(unitType);
        tempUnitType = unitType;
        // Zero means "not set" here and below, so an entry cannot ask for a true 0 where the
        // catalogue has a value.
        tempMoveSpeed = e.moveSpeed != 0f ? e.moveSpeed : d.MoveSpeed;
        tempDamage = e.damage != 0f ? e.damage : d.Damage;
        // No catalogue default applies here; the entry's value is only capped, so 1.5 becomes 1
        // and 0.5 stays.
        TempFireMultiplayer = Math.Min(e.fireRateMultiplayer, 1f);
        tempEnergyReward = e.energyReward != 0 ? e.energyReward : d.EnergyReward;
        tempMaxHP = e.maxHP != 0f ? e.maxHP : d.MaxHp;
        // With a default of 2, an entry value of 999 gives 0, 0 gives 2 and 5 gives 5.
        tempLivesToRemove = e.livesToTake == NoLives ? 0 : e.livesToTake != 0 ? e.livesToTake : d.LivesToRemove;
        // The copy count is not part of the returned stats; the spawning loops read it from this
        // field to decide when to move to the next entry.
        tempRepeat = e.numToSpawn;
        // Flags are combined with "or": an entry can add a trait to its unit type but cannot take
        // one away.
        tempLargeEnemy = e.large || d.large;
        tempPath = ResolvePath(e.path);
        tempFlyingEnemy = e.flying || d.flying;
        tempCamoEnemy = e.camo || d.camo;
        tempAlienEnemy = e.alien || d.alien;
        tempBerserkEnemy = e.berserk || d.berserk;
        tempMedicEnemy = e.medic || d.medic;
        tempArmorEnemy = e.armor || d.armor;
        tempSlowResistance = e.slowResistance != 0 ? e.slowResistance : d.slowResistance;
        tempFireResistance = e.fireResistance != 0 ? e.fireResistance : d.fireResistance;
        tempPoisonResistance = e.poisonResistance != 0 ? e.poisonResistance : d.poisonResistance;
        return new EnemyStats
        {
            fireRateMultiplayer = TempFireMultiplayer,
            moveSpeed = tempMoveSpeed,
            damage = tempDamage,
            energyReward = tempEnergyReward,
            hp = tempMaxHP,
            livesToRemove = tempLivesToRemove,
            enemyNum = unitType,
            largeEnemy = tempLargeEnemy,
            path = tempPath,
            flying = tempFlyingEnemy,
            camo = tempCamoEnemy,
            alien = tempAlienEnemy,
            berserk = tempBerserkEnemy,
            medic = tempMedicEnemy,
            armor = tempArmorEnemy,
            slowResistance = tempSlowResistance,
            fireResistance = tempFireResistance,
            poisonResistance = tempPoisonResistance,
        };
    }

    /// <summary>Path 0, 1 or 2 as the map has them; anything else walks path 0.</summary>
    public static int ResolvePath(int p)
    {
        if (p is < 0 or > 2)
        {
            return 0;
        }
        MapGenerator map = MapGenerator.Instance;
        return map != null ? map.ResolvePath(p) : 0;
    }

    /// <summary>Creates the enemy at its path's first waypoint and gives it its values; null when it cannot stand there.</summary>
    public EnemyController? Release(EnemyStats stats)
    {
        GameObject? template = TemplateFor(stats.enemyNum);
        MapGenerator map = MapGenerator.Instance;
        // A missing map or a path index past the map's list becomes an empty array, so the check
        // below handles every case alike.
        Transform[] waypoints = map != null && stats.path < map.enemyPath.Length ? map.enemyPath[stats.path] : Array.Empty<Transform>();
        if (template == null || waypoints.Length == 0)
        {
            // Types from 0 up map to negative keys (0 to -1, 5 to -6), so this report does not
            // collide with the catalogue's report in the same set.
            if (reportedTypes.Add(-1 - stats.enemyNum))
            {
                Debug.LogError($"Unit type {stats.enemyNum} cannot be released (no template or no path {stats.path}); it counts as sent.");
            }
            // Both spawning loops ignore this result and still lower their counts, so a missing
            // template cannot keep a wave from ending.
            return null;
        }
        GameObject obj = Instantiate(template, waypoints[0].position, Quaternion.identity);
        enemiesInPlay.Add(obj);
        spawnedEnemy = obj;
        MarkPresent(stats);
        EnemyController enemy = obj.GetComponent<EnemyController>()!;
        if (enemy != null)
        {
            enemy.SetStats(stats);
        }
        SortingGroup group = obj.GetComponent<SortingGroup>()!;
        if (group != null)
        {
            // With the counter at 12, a ground enemy gets order 12 and a flyer 10011. The counter
            // rises on each release, so later enemies of the same group draw above earlier ones.
            group.sortingOrder = stats.flying || stats.enemyNum == GroundPortalBoss ? enemyOrderInLayer + FlyingOrderOffset : enemyOrderInLayer;
        }
        enemyOrderInLayer += 1;
        // Activation comes last, once the stats and the sorting order are in place.
        obj.SetActive(true);
        return enemy;
    }

    private void MarkPresent(EnemyStats s)
    {
        // The first match wins, so a large camo enemy marks only slot 0. An enemy matching nothing
        // gets -1 and marks no slot.
        int kind = s.camo ? 0 : s.largeEnemy ? 1 : s.alien ? 2 : s.path == 2 ? 3 : s.berserk ? 4 : -1;
        if (kind >= 0)
        {
            enemyTypePresent[kind] = true;
        }
    }

    public GameObject? TemplateOf(int unitType) => TemplateFor(unitType);

    private GameObject? TemplateFor(int unitType)
    {
        if (unitType >= 0 && unitType < enemyTypeArray.Length && enemyTypeArray[unitType] != null)
        {
            return enemyTypeArray[unitType];
        }
        // A failed load is cached as null too, so a missing resource is looked up only once per
        // type.
        if (!loadedTemplates.TryGetValue(unitType, out GameObject? template))
        {
            template = Resources.Load<GameObject>(TemplatePrefix + unitType);
            loadedTemplates[unitType] = template;
        }
        return template;
    }

    /// <summary>The time trial: every running wave spawns on its own delays and copies.</summary>
    public void startSpawningEnemiesTimeTrial()
    {
        for (int i = 0; i < waves.Count; i++)
        {
            waveHolder h = waves[i];
            // A wave with no entries left has its count zeroed, so the check at the bottom removes
            // it.
            if (h.enemyIndex >= h.storedWave.Length)
            {
                h.numberEnemiesToSpawn = 0;
            }
            else
            {
                EnemyData e = h.storedWave[h.enemyIndex];
                int type = EraShifted(e.unitType);
                float delay = e.timeToNextSpawn != 0f ? e.timeToNextSpawn : Default(type).timeToNextSpawn;
                // A waiting wave is skipped without holding up the others; each wave releases at
                // most one enemy per call.
                if (Time.time - h.lastEnemySpawnTime <= delay)
                {
                    continue;
                }
                // The type was fixed above, so this draw affects the next spawn check, in
                // whichever wave that falls, and not the current enemy.
                if (timeline0)
                {
                    nextTimeline0Offset();
                }
                EnemyStats stats = Resolve(e, type);
                h.tempRepeat = tempRepeat;
                Release(stats);
                h.lastEnemySpawnTime = Time.time;
                totalEnemiesSent += 1;
                h.numberEnemiesToSpawn -= 1;
                // With 3 copies, repeat goes 0 to 3, then 2, then reaches 1 and resets to 0 as the
                // index advances: three enemies in all.
                AdvanceCopies(ref h.enemyIndex, ref h.repeat, h.tempRepeat);
            }
            if (h.numberEnemiesToSpawn <= 0)
            {
                waves.RemoveAt(i);
                // Removal shifts the next wave into this slot, so stepping back keeps it from
                // being skipped.
                i--;
                ttWaveStarted = false;
            }
        }
    }
}
