/*
 * Turns one launch animation into a throw. Shoot picks the vehicle or the mine branch by the
 * factory's mode, then adds the barricade when the factory is super upgraded. Each branch first
 * checks that the battle is still on, chooses a point from MinePositionsInRange, fills in the
 * deployable's owner, goal, position and stats, and activates it last. For the barricade that
 * order is essential, because its OnEnable reads those values. The factory holds the shared state:
 * ammunition, readiness, the loaded deployable and the once-a-wave flag.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The factory's throw, called by its launch animation: a mine onto a random free barricade point
/// in range, or a vehicle onto the farthest point of the next path in turn; super upgraded, also
/// the barricade once a wave. A point is free while nothing is parented to it.
/// </summary>
public class FactoryShootController : TowerShootController
{
    public const string ThrowSound = "factoryShoot";

    /// <summary>The path of the last vehicle sent; the first goes to path 0.</summary>
    public int lastShotPathRcVehicle = -1;

    /// <summary>Draws the index among the free points; tests fix it.</summary>
    public Func<int, int> Pick = count => Random.Range(0, count);

    /// <summary>
    /// Null when the controlling tower is of another type; Shoot then does nothing.
    /// </summary>
    public FactoryTower? FactoryTower => TowerController as FactoryTower;

    public void Shoot()
    {
        FactoryTower? factory = FactoryTower;
        if (factory == null)
        {
            return;
        }
        if (factory.shootsRcVehicles)
        {
            ShootRcVehicle(factory);
        }
        else
        {
            ShootMine(factory);
        }
        if (factory.isSuperUpgraded)
        {
            ShootBarricade(factory);
        }
    }

    /// <summary>
    /// A missing controller counts as a battle still running, and the controller is handed out so
    /// that the caller can test Sending on it.
    /// </summary>
    private static bool BattleOver(out GameController? game)
    {
        game = GameController.Instance;
        return game != null && (game.victory || game.defeat);
    }

    /// <summary>
    /// A missing controller counts as not sending, so mines and vehicles are not thrown without
    /// one.
    /// </summary>
    private static bool Sending(GameController? game) => game != null && game.sending;

    /// <summary>The listed points that exist and carry nothing.</summary>
    public static List<BarricadeWaypointData> FreePoints(FactoryTower factory) =>
        factory.MinePositionsInRange.Where(p => p != null && p.transform.childCount == 0).ToList();

    /// <summary>
    /// Clears the shot timer and makes the factory ready again if ammunition is left; with none,
    /// canShoot keeps its value.
    /// </summary>
    private static void BackToIdle(FactoryTower factory)
    {
        factory.lastShotTime = 0f;
        if (factory.ammo > 0)
        {
            factory.canShoot = true;
        }
    }

    public void ShootMine(FactoryTower factory)
    {
        // After victory or defeat the method leaves at once, with the loaded mine, the ammunition
        // and Firing unchanged.
        if (BattleOver(out GameController? game))
        {
            return;
        }
        // Between waves the loaded mine is let go without using a shot, and the factory returns to
        // idle.
        if (!Sending(game))
        {
            factory.CurrentMine = null;
            BackToIdle(factory);
            factory.Firing = factory.idleAnimNum;
            return;
        }
        List<BarricadeWaypointData> free = FreePoints(factory);
        MineController? mine = factory.CurrentMine;
        if (free.Count > 0 && mine != null)
        {
            // The clamp keeps a replaced Pick inside the list: an answer of 7 with three free
            // points gives index 2.
            BarricadeWaypointData point = free[Math.Clamp(Pick(free.Count), 0, free.Count - 1)];
            Count();
            UseShot(factory, towerMayKeep: false);
            SoundEffect(ThrowSound);
            Launch(factory, mine.transform);
            mine.TowerThatCreatedMine = factory;
            mine.LandPosition = point.transform;
            mine.transform.position = LaunchPoint(factory);
            mine.SetStats(factory.ProjectileLifeSpan, factory.bulletSpeed, factory.bulletDamage, factory.bulletCritChance,
                factory.bulletCritMultiplier, factory.MineBlastRadius, false);
            // Activated last, once the owner, the goal, the position and the stats are in place.
            mine.gameObject.SetActive(true);
            factory.CurrentMine = null;
            BackToIdle(factory);
        }
        // Reached with or without a throw, so the launch animation also ends when no point is free
        // or no mine is loaded.
        factory.Firing = factory.idleAnimNum;
    }

    public void ShootBarricade(FactoryTower factory)
    {
        BarricadeController? barricade = factory.barricade;
        // Unlike the other two throws, this one does not ask whether a wave is being sent. A
        // barricade still on the map blocks a new one, even in a later wave.
        if (BattleOver(out _) || barricade == null || barricade.IsInGame() || factory.wasBarricadeDeployedThisWave)
        {
            return;
        }
        List<BarricadeWaypointData> candidates = FreePoints(factory);
        if (candidates.Count == 0)
        {
            return;
        }
        List<BarricadeWaypointData> clear = candidates.Where(p =>
        {
            RayCasterBarricade? caster = p.GetComponent<RayCasterBarricade>();
            // A point without a ray caster cannot be checked, so it is not counted as clear.
            return caster != null && !caster.IsEnemyOnBarricadePosition();
        }).ToList();
        // Points without an enemy on them are preferred, but if there are none the barricade still
        // goes to some free point.
        List<BarricadeWaypointData> from = clear.Count > 0 ? clear : candidates;
        BarricadeWaypointData point = from[Math.Clamp(Pick(from.Count), 0, from.Count - 1)];
        Launch(factory, barricade.transform);
        barricade.TowerThatCreatedMine = factory;
        barricade.LandPosition = point.transform;
        // Holds only until activation if the factory has a bulletOrigin, because the barricade's
        // OnEnable then moves it to that muzzle.
        barricade.transform.position = LaunchPoint(factory);
        barricade.alive = true;
        barricade.Speed = factory.bulletSpeed;
        barricade.WavesLeft = factory.ProjectileLifeSpan;
        barricade.maxHP = factory.BarricadeHP;
        // Health and alive are set again on every throw because the same barricade is reused and
        // may come back wrecked.
        barricade.Health = factory.BarricadeHP;
        barricade.alien = factory.isSuperUpgraded;
        barricade.gameObject.SetActive(true);
        // Set only after a real launch, so a try that found no free point can be repeated in the
        // same wave.
        factory.wasBarricadeDeployedThisWave = true;
    }

    public void ShootRcVehicle(FactoryTower factory)
    {
        if (BattleOver(out GameController? game))
        {
            return;
        }
        if (!Sending(game))
        {
            factory.CurrentRcVehicle = null;
            BackToIdle(factory);
            factory.Firing = factory.idleAnimNum;
            return;
        }
        RcVehicleController? vehicle = factory.CurrentRcVehicle;
        if (vehicle == null)
        {
            return;
        }
        (int path, BarricadeWaypointData? point) = ChoosePath(factory.MinePositionsInRange, lastShotPathRcVehicle);
        // No path has a point in range; the method leaves before any ammunition is spent.
        if (point == null)
        {
            return;
        }
        // The chosen point may lie on several paths, so the record for this path is needed to know
        // where along it the vehicle joins.
        BarricadePathData? record = point.paths.FirstOrDefault(r => r.pathIndex == path);
        if (record == null)
        {
            Debug.LogError("FactoryShootController: pathData is null!");
            return;
        }
        factory.Ammo = factory.ammo - 1;
        SoundEffect(ThrowSound);
        vehicle.TowerThatCreatedMe = factory;
        vehicle.throwGoalTransform = point.transform;
        vehicle.path = path;
        vehicle.waypointIndex = record.previousWaypointIndex;
        vehicle.transform.position = LaunchPoint(factory);
        vehicle.SetStats(factory.rcVehicleExplosionDamage, factory.rcVehicleAoeRadius, factory.rcVehicleDamageRadius,
            factory.rcVehicleAoeDamageMultiplier, factory.isRcVehicleClickable, factory.canDamageAliens, factory.DamageMultiplierFromCommandCenter);
        vehicle.gameObject.SetActive(true);
        factory.lastShotTime = 0f;
        // Stored only after a launch, so a failed try does not use up a path's turn.
        lastShotPathRcVehicle = path;
        if (factory.ammo > 0)
        {
            factory.canShoot = true;
        }
    }

    /// <summary>
    /// The vehicle's path and goal: the paths in turn after <paramref name="lastPath"/>, skipping
    /// those without a point in range; on a path, its point farthest from the enemies' entry.
    /// </summary>
    public static (int Path, BarricadeWaypointData? Point) ChoosePath(IEnumerable<BarricadeWaypointData> points, int lastPath)
    {
        // Groups the points by path index; a point that serves two paths appears in both groups.
        var groups = new Dictionary<int, List<BarricadeWaypointData>>();
        foreach (BarricadeWaypointData point in points)
        {
            if (point == null || point.paths.Count == 0)
            {
                continue;
            }
            foreach (BarricadePathData record in point.paths)
            {
                if (!groups.TryGetValue(record.pathIndex, out List<BarricadeWaypointData>? group))
                {
                    group = new List<BarricadeWaypointData>();
                    groups[record.pathIndex] = group;
                }
                // A point with two records for the same path is listed once.
                if (!group.Contains(point))
                {
                    group.Add(point);
                }
            }
        }
        // Tries paths 0 to 2, ending with the last one used: after path 1 the order is 2, 0, 1.
        // The starting value -1 gives 0, 1, 2.
        for (int i = 1; i <= 3; i++)
        {
            // The second remainder keeps the index from going negative, since % in C# takes the
            // sign of its left operand: -4 % 3 is -1, which becomes 2.
            int path = ((i + lastPath) % 3 + 3) % 3;
            if (groups.TryGetValue(path, out List<BarricadeWaypointData>? group) && group.Count > 0)
            {
                // OrderByDescending is stable: equal distances keep the list's order.
                BarricadeWaypointData farthest = group.OrderByDescending(p => p.paths.First(r => r.pathIndex == path).distanceToPathStart).First();
                // Of points 4, 9 and 7 away from the path's start, the one at 9 is returned.
                return (path, farthest);
            }
        }
        return (-1, null);
    }

    /// <summary>
    /// Prefers StartPosition, then the factory's bulletOrigin, then the factory's own position, so
    /// there is a launch point even when neither is set.
    /// </summary>
    private Vector3 LaunchPoint(FactoryTower factory)
    {
        if (StartPosition != null)
        {
            return StartPosition.position;
        }
        return factory.bulletOrigin != null ? factory.bulletOrigin.transform.position : factory.transform.position;
    }

    /// <summary>The deployable starts at the muzzle.</summary>
    private static void Launch(FactoryTower factory, Transform deployable)
    {
        if (factory.bulletOrigin != null)
        {
            deployable.position = factory.bulletOrigin.transform.position;
        }
    }
}
