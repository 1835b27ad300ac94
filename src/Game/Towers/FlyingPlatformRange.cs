/*
 * Keeps the targets of the platform's towers in step with what the platform covers. Trigger events
 * arrive for each collider in activeColliders, and the touch counts reduce them to one real entry
 * and one real exit for the whole shape. Entry flags the enemy or mine point and takes it out of
 * the towers' lists; exit clears the flag and puts it back for the towers that can reach it.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The flying platform's area (its body and its fitted wings): what is under the platform is
/// hidden from the platform's own towers, and shown to them again once it leaves every part.
/// </summary>
public class FlyingPlatformRange : MonoBehaviour
{
    /// <summary>The platform's colliders are on the layer taps and placement casts skip.</summary>
    public const int Layer = 2;

    /// <summary>
    /// While this is null, both trigger handlers do nothing.
    /// </summary>
    public FlyingPlatform? platform;
    public List<Collider2D> activeColliders = new();

    public override void Awake()
    {
        Collider2D? own = GetComponent<Collider2D>();
        // The Contains check keeps a collider already in the list from being counted twice, which
        // would make one touch look like two.
        if (own != null && !activeColliders.Contains(own))
        {
            activeColliders.Add(own);
        }
    }

    public bool IsMoreThanOneActiveCollider() => activeColliders.Count > 1;

    public int GetTouchCount(Collider2D collider)
    {
        int n = 0;
        foreach (Collider2D c in activeColliders)
        {
            // Entries that have become null are skipped, so they add nothing to the count.
            if (c != null && c.IsTouching(collider))
            {
                n++;
            }
        }
        return n;
    }

    public bool IsTouching(Collider2D collider) => GetTouchCount(collider) > 0;

    /// <summary>
    /// Meant for entry, where the part just entered is itself counted, so a second touch shows that
    /// the object was already covered.
    /// </summary>
    public bool IsAlreadyTouching(Collider2D collider) => GetTouchCount(collider) > 1;

    /// <summary>The tower's range reaches the enemy's collider.</summary>
    public static bool IsInRange(Collider2D enemyCollider, TowerController tower)
    {
        Collider2D? reach = tower.RangeCollider;
        return reach != null && reach.IsTouching(enemyCollider);
    }

    /// <summary>
    /// Moving from body to wing, an enemy touches two parts on entering the wing, so that event is
    /// ignored. Leaving the body still leaves one touch, so that exit is ignored too; leaving the
    /// wing brings the count to zero and restores the enemy.
    /// </summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (platform == null || (IsMoreThanOneActiveCollider() && IsAlreadyTouching(other)))
        {
            return;
        }
        if (other.gameObject.layer == LayerNumber.Enemy)
        {
            EnemyController? enemy = TowerRange.EnemyOf(other);
            if (enemy == null)
            {
                return;
            }
            enemy.isUnderFlyingPlatform = true;
            foreach (TowerController tower in platform.AllTowers)
            {
                tower.enemiesInRange.Remove(enemy);
            }
        }
        else if (MinePointOf(other) is BarricadeWaypointData point)
        {
            point.isUnderFlyingPlatform = true;
            foreach (TowerController tower in platform.AllTowers)
            {
                // Mine points are held by factory towers, so the platform's other towers have
                // nothing to remove.
                if (tower is FactoryTower factory)
                {
                    factory.MinePositionsInRange.Remove(point);
                }
            }
        }
    }

    /// <summary>
    /// Uses IsTouching rather than IsAlreadyTouching, because the part just left no longer counts
    /// and one remaining touch means still covered.
    /// </summary>
    public override void OnTriggerExit2D(Collider2D other)
    {
        if (platform == null || (IsMoreThanOneActiveCollider() && IsTouching(other)))
        {
            return;
        }
        if (other.gameObject.layer == LayerNumber.Enemy)
        {
            EnemyController? enemy = TowerRange.EnemyOf(other);
            if (enemy == null)
            {
                return;
            }
            enemy.isUnderFlyingPlatform = false;
            foreach (TowerController tower in platform.AllTowers)
            {
                // The enemy may have moved while hidden, so range and camo sight are tested afresh
                // for each tower; the Contains check prevents a double entry if the tower has
                // already listed it.
                if (IsInRange(other, tower) && (!enemy.camo || TowerRange.CanSee(tower)) && !tower.enemiesInRange.Contains(enemy))
                {
                    tower.enemiesInRange.Add(enemy);
                }
            }
        }
        else if (MinePointOf(other) is BarricadeWaypointData point)
        {
            point.isUnderFlyingPlatform = false;
            foreach (TowerController tower in platform.AllTowers)
            {
                if (tower is FactoryTower factory && IsInRange(other, tower) && !factory.MinePositionsInRange.Contains(point))
                {
                    factory.MinePositionsInRange.Add(point);
                }
            }
        }
    }

    private static BarricadeWaypointData? MinePointOf(Collider2D other)
    {
        if (other.gameObject.layer != LayerNumber.FactoryTowerBarricade)
        {
            return null;
        }
        BarricadeWaypointData? point = other.GetComponent<BarricadeWaypointData>();
        // The callers' type pattern tests the bare reference, so a component that merely compares
        // equal to null is turned into a real null here.
        return point != null ? point : null;
    }
}
