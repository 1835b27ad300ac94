/*
 * Makes a boss summon units onto its own path while it lives. Start picks the summon type and the
 * two intervals from the boss's name. Update then chooses the trigger each frame: distance marks
 * while the boss has speed, a timer while it stands. Both lead to Summon, which finds a place
 * behind the boss along its path, creates the unit there, enters it in the spawner's counts and
 * gives it its stats. Segment supplies the path direction used for both the placement and the
 * unit's facing.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Waves;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>A boss that opens portals behind itself and brings enemies through: by distance while it walks, by time while it stands.</summary>
public class PortalBoss : MonoBehaviour
{
    public const string GroundPortalBossName = "Alien Ground Portal Boss";
    public const string FlyingPortalBossName = "Alien Flying Portal Boss";
    public const string RomeBossName = "Legate of the Iron Legion";
    public const string MongoliaBossName = "Khan of the Golden Horde";
    public const string GreeceBossName = "Shah of the Immortals";

    public EnemyController? ec;
    public float distanceInterval = 3f;
    /// <summary>
    /// Number of the next distance mark to reach; the mark lies at distanceInterval * counter.
    /// </summary>
    public int counter = 1;
    public ParticleSystem? fromFuture;
    public float CounterIntervalWhenStay = 2f;
    public float TimeWhenStay;
    public int type;
    public Vector3 particleLocalPosition;
    /// <summary>The catalogue entry of the last unit summoned.</summary>
    public EnemyEntry? customEnemies;

    public override void Start()
    {
        if (fromFuture != null)
        {
            // Kept so that Summon can put the particles back after it has moved them to a
            // waypoint.
            particleLocalPosition = fromFuture.transform.localPosition;
        }
        string name = ec != null ? ec.enemyName : "";
        (int Type, float Distance, float Stay)? kind = name switch
        {
            GroundPortalBossName => (0, 1.4f, 2f),
            FlyingPortalBossName => (1, 1.2f, 2f),
            RomeBossName => (2, 3f, 6f),
            MongoliaBossName => (3, 3f, 7f),
            GreeceBossName => (4, 3f, 7f),
            _ => null,
        };
        // A boss with another name, or no ec, keeps the type and intervals already in the fields.
        if (kind != null)
        {
            (type, distanceInterval, CounterIntervalWhenStay) = kind.Value;
        }
        counter = 1;
    }

    public override void Update()
    {
        if (ec == null || !ec.alive)
        {
            return;
        }
        if (ec.moveSpeed > 0f)
        {
            // With an interval of 1.4 the marks are 1.4, 2.8, 4.2 and so on. One mark is handled
            // per frame, so a boss that jumps over several catches up in the following frames.
            if (ec.distanceTraveled >= distanceInterval * counter)
            {
                // The mark is used up before the summon, so one that Summon abandons is not tried
                // again.
                counter += 1;
                portalSpawn();
                TimeWhenStay = 0f;
            }
            return;
        }
        // Standing time adds up over separate stops, because only a portal from either trigger
        // sets it back to zero.
        TimeWhenStay += Time.deltaTime;
        if (TimeWhenStay >= CounterIntervalWhenStay)
        {
            TimeWhenStay = 0f;
            portalSpawnStay();
        }
    }

    public void portalSpawn() => Summon(standing: false);

    public void portalSpawnStay() => Summon(standing: true);

    private void Summon(bool standing)
    {
        EnemyController? boss = ec;
        MapGenerator map = MapGenerator.Instance;
        enemySpawnController spawner = enemySpawnController.Instance;
        if (boss == null || !boss.alive || map == null || spawner == null)
        {
            return;
        }
        PlayAnimation(boss, standing);
        // A path index outside the map's table gives an empty path; Segment then returns zero and
        // the unit appears at the boss's own position.
        Transform[] path = boss.path >= 0 && boss.path < map.enemyPath.Length ? map.enemyPath[boss.path] : Array.Empty<Transform>();
        Vector3 p = boss.transform.position;
        Vector3 d = Segment(path, boss.waypointIndex);
        Vector3 spawnAt = p - d * boss.distanceFromDiePosition;
        int wi = boss.waypointIndex;
        // A negative local y means the spawn point lies behind the previous waypoint along that
        // waypoint's up axis. The test needs wi > 1 so that an earlier segment exists to step back
        // to.
        if (wi > 1 && wi - 1 < path.Length && path[wi - 1].InverseTransformPoint(spawnAt).y < 0f)
        {
            // The portal would open behind the last corner: the boss steps back to it and the portal follows the path round.
            boss.waypointIndex = wi - 1;
            d = Segment(path, boss.waypointIndex);
            Vector3 corner = path[boss.waypointIndex].position;
            // Only the length left over after reaching the corner is laid along the earlier
            // segment: with a distance of 2 and the boss 0.5 past the corner, the portal opens 1.5
            // before it.
            spawnAt = corner - d * (boss.distanceFromDiePosition - Vector3.Distance(p, corner));
        }
        else if (!standing && wi >= 0 && wi < path.Length)
        {
            Vector3 body = boss.characterObject != null ? boss.characterObject.transform.position : p;
            Vector3 next = path[wi].position;
            bool past = Vector3.Distance(spawnAt, body) > Vector3.Distance(next, body);
            if (past)
            {
                spawnAt = next;
            }
            if (fromFuture != null)
            {
                if (past)
                {
                    fromFuture.transform.position = next;
                }
                else
                {
                    // An earlier summon may have left the particles at a waypoint, so the position
                    // saved by Start is restored.
                    fromFuture.transform.localPosition = particleLocalPosition;
                }
            }
        }
        int unitType = spawner.nextPortalBossEnemy(type);
        customEnemies = spawner.Default(unitType);
        GameObject? template = spawner.TemplateOf(unitType);
        if (template == null)
        {
            Debug.LogError($"The portal boss cannot summon unit type {unitType}: it has no template.");
            return;
        }
        GameObject minion = Instantiate(template, new Vector3(spawnAt.x, spawnAt.y, 0f), Quaternion.identity);
        EnemyController? e = minion.GetComponent<EnemyController>();
        if (e == null)
        {
            Destroy(minion);
            return;
        }
        // A zero direction has no facing to give, so the template's rotation stays.
        if (e.characterObject != null && d.magnitude > 0f)
        {
            e.characterObject.transform.up = d;
        }
        // The unit is held still until its stats are set; its speed is taken from
        // originalMoveSpeed afterwards.
        e.moveSpeed = 0f;
        e.distanceTraveled = boss.distanceTraveled;
        // Read after the possible step back above, so the unit heads for the waypoint that ends
        // the segment it stands on.
        e.waypointIndex = boss.waypointIndex;
        minion.SetActive(true);
        if (fromFuture != null)
        {
            fromFuture.Play();
        }
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("mechArrive");
        }
        spawner.enemiesInPlay.Add(minion);
        SortingGroup? group = minion.GetComponent<SortingGroup>();
        if (group != null)
        {
            group.sortingOrder = spawner.enemyOrderInLayer;
        }
        // Raised for each summoned unit so that the next one gets a different sorting order.
        spawner.enemyOrderInLayer += 1;
        spawner.lastEnemySpawnTime = Time.time;
        spawner.totalEnemiesSent += 1;
        spawner.numEnemies += 1;
        EnemyEntry c = customEnemies;
        e.setStatsInstantiate(c.MoveSpeed, c.Damage, c.EnergyReward, c.MaxHp, c.LivesToRemove, unitType, c.large, boss.path, c.flying, c.camo, c.alien, c.berserk, c.armor, c.slowResistance, c.fireResistance, c.poisonResistance);
        e.moveSpeed = e.originalMoveSpeed;
        GameController game = GameController.Instance;
        // Runs last, when the new unit is already in enemiesInPlay and numEnemies.
        if (game != null)
        {
            game.EndOfWaveCheck();
        }
    }

    /// <summary>
    /// Only types 0 and 1 have a summoning animation here; type 1 uses the same one on layer 0
    /// whether walking or standing, and the other types play nothing.
    /// </summary>
    private void PlayAnimation(EnemyController boss, bool standing)
    {
        if (boss.animator == null)
        {
            return;
        }
        if (type == 1)
        {
            boss.animator.Play("CreateEnemy", 0);
        }
        else if (type == 0)
        {
            boss.animator.Play(standing ? "Create Enemy Stay" : "Create Enemy", 1);
        }
    }

    /// <summary>The unit direction from waypoint i − 1 to waypoint i; zero when too short or out of the path.</summary>
    private static Vector3 Segment(Transform[] path, int i)
    {
        if (i < 1 || i >= path.Length)
        {
            return Vector3.zero;
        }
        Vector3 d = path[i].position - path[i - 1].position;
        // Height is dropped so that waypoints at different z still give a direction in the map
        // plane.
        d = new Vector3(d.x, d.y, 0f);
        return d.magnitude < 0.00001f ? Vector3.zero : d.normalized;
    }
}
