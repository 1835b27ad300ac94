/*
 * Sends one wave over and over. Begin stores the entries and fills a queue with one item per
 * enemy; Update then takes one item at a time, waiting out each entry's delay. Once the queue is
 * empty it waits until the enemies in sent are gone, rests for restBetweenWaves and refills the
 * queue. Begin has to be called first, since an empty wave leaves Update idle.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Battle.Developer;

/// <summary>
/// A stand-in for the wave spawner while it does not exist: it sends the entries of one wave
/// along path 1 with their spawn delays, stats from the entry or else the enemy catalogue, and
/// sends the wave again once the field is clear.
/// </summary>
public class DeveloperSpawner : MonoBehaviour
{
    /// <summary>
    /// Caps the whole queue of one wave, not each entry.
    /// </summary>
    public const int MaxEnemiesPerWave = 24;

    public List<EnemyData> wave = new();
    public CustomEnemies catalogue = new();
    public float restBetweenWaves = 3f;

    public readonly List<EnemyController> sent = new();

    private readonly Queue<EnemyData> queue = new();
    private float nextSpawnTime;
    /// <summary>
    /// Time at which the field was first seen clear; a negative value means that no rest is
    /// running.
    /// </summary>
    private float clearSince = -1f;

    /// <summary>
    /// Null entries are dropped here, so the later steps need no check for them. The first enemy is
    /// due at once.
    /// </summary>
    public void Begin(IEnumerable<EnemyData> entries, CustomEnemies enemies)
    {
        wave = entries.Where(e => e != null).ToList();
        catalogue = enemies;
        Refill();
        nextSpawnTime = Time.time;
    }

    public override void Update()
    {
        // A destroyed enemy compares equal to null, which is how deaths are noticed here.
        sent.RemoveAll(e => e == null);
        if (queue.Count > 0)
        {
            if (Time.time >= nextSpawnTime)
            {
                // The entry leaves the queue before it is spawned, so one that cannot be spawned
                // is skipped and its delay still runs.
                EnemyData entry = queue.Dequeue();
                Spawn(entry);
                nextSpawnTime = Time.time + DelayOf(entry);
            }
            return;
        }
        // Enemies still on the field cancel a rest, and an empty wave never starts one.
        if (sent.Count > 0 || wave.Count == 0)
        {
            clearSince = -1f;
            return;
        }
        // With a rest of 3 s, a field clear at 40 s refills at about 43 s, and the first enemy
        // follows on a later frame once the last entry's delay has also passed.
        if (clearSince < 0f)
        {
            clearSince = Time.time;
        }
        else if (Time.time - clearSince >= restBetweenWaves)
        {
            clearSince = -1f;
            Refill();
        }
    }

    public EnemyController? Spawn(EnemyData entry)
    {
        MapGenerator map = MapGenerator.Instance;
        // unitType is the index into the catalogue. Outside it there are no defaults, and the
        // constants below apply, such as 10 hit points and speed 1.
        EnemyEntry? defaults = entry.unitType >= 0 && entry.unitType < catalogue.EnemiesList.Count ? catalogue.EnemiesList[entry.unitType] : null;
        GameObject? template = Resources.Load<GameObject>(EnemyTemplates.PathPrefix + entry.unitType);
        // enemyPath[0] is path 1, and its first point is where the enemy appears, so an empty path
        // sends nobody.
        if (map == null || template == null || map.enemyPath[0].Length == 0)
        {
            return null;
        }
        GameObject go = Instantiate(template, map.enemyPath[0][0].position, Quaternion.identity);
        EnemyController enemy = go.GetComponent<EnemyController>()!;
        // A 0 in the entry means "use the catalogue", so 999 is the way to write "takes no lives":
        // 999 gives 0, 0 gives the catalogue's value, 2 gives 2. Flags are joined with "or", so an
        // entry can add a trait but not remove one the catalogue sets.
        enemy.setStats(
            Pick(entry.moveSpeed, defaults?.MoveSpeed ?? 1f),
            Pick(entry.damage, defaults?.Damage ?? 1f),
            entry.energyReward != 0 ? entry.energyReward : defaults?.EnergyReward ?? 0,
            Pick(entry.maxHP, defaults?.MaxHp ?? 10f),
            entry.livesToTake == 999 ? 0 : entry.livesToTake != 0 ? entry.livesToTake : defaults?.LivesToRemove ?? 1,
            entry.unitType,
            entry.large || (defaults?.large ?? false),
            0,
            entry.flying || (defaults?.flying ?? false),
            entry.camo || (defaults?.camo ?? false),
            entry.alien || (defaults?.alien ?? false),
            entry.berserk || (defaults?.berserk ?? false),
            entry.medic || (defaults?.medic ?? false),
            entry.armor || (defaults?.armor ?? false),
            entry.slowResistance != 0 ? entry.slowResistance : defaults?.slowResistance ?? 0,
            entry.fireResistance != 0 ? entry.fireResistance : defaults?.fireResistance ?? 0,
            entry.poisonResistance != 0 ? entry.poisonResistance : defaults?.poisonResistance ?? 0,
            Pick(entry.fireRateMultiplayer, defaults?.FireRateMultiplayer ?? 1f));
        sent.Add(enemy);
        return enemy;
    }

    private void Refill()
    {
        queue.Clear();
        int total = 0;
        foreach (EnemyData entry in wave)
        {
            // A count of 0 or less still sends one. The total is shared by the entries: counts of
            // 20 and 10 queue 20 and then 4.
            for (int i = 0; i < Math.Max(1, entry.numToSpawn) && total < MaxEnemiesPerWave; i++, total++)
            {
                queue.Enqueue(entry);
            }
        }
    }

    /// <summary>
    /// The entry's own delay wins, then the catalogue's, then 1 s; values of 0 or less count as not
    /// set.
    /// </summary>
    private float DelayOf(EnemyData entry)
    {
        if (entry.timeToNextSpawn > 0f)
        {
            return entry.timeToNextSpawn;
        }
        EnemyEntry? defaults = entry.unitType >= 0 && entry.unitType < catalogue.EnemiesList.Count ? catalogue.EnemiesList[entry.unitType] : null;
        return defaults != null && defaults.timeToNextSpawn > 0f ? defaults.timeToNextSpawn : 1f;
    }

    /// <summary>
    /// Only an exact 0 counts as not set; a negative value is kept.
    /// </summary>
    private static float Pick(float value, float fallback) => value != 0f ? value : fallback;
}
