/*
 * Turns trigger contacts with a circle around a tower into the lists the tower works from.
 * Entering and leaving colliders are sorted by tag and layer into three independent cases: tower
 * footprints, barricade points for a factory, and enemies. Enemies pass through Admits before they
 * join the tower's enemiesInRange, and a leaving enemy may also end the current attack. The
 * transform's scale is the reach itself, so upgrades multiply it and add up by compounding.
 * Showing and tinting the circle only touch the sprite and leave the contacts alone.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The tower's reach: a circular trigger whose scale sets the reach. Its contacts keep the
/// tower's enemy list (entry order) and a support tower's list of towers up to date.
/// </summary>
public partial class TowerRange : MonoBehaviour
{
    /// <summary>
    /// While this is null both trigger handlers return at once, so contacts made before it is set
    /// are not recorded.
    /// </summary>
    public TowerController? towerController;
    public MinimumDistance? MinimumDistance;
    public SpriteRenderer? spriteRenderer;
    /// <summary>Template: the tower keeps its target when the target leaves the range.</summary>
    public bool MortarAndHowitzer;
    /// <summary>
    /// The enemy of the latest enemy-layer contact, entering or leaving, whether or not it was
    /// admitted; null when that contact had no unit.
    /// </summary>
    public EnemyController? enemyController;
    public Color CannotPlaceColor = new(0.85f, 0.19f, 0.15f, 0.44f);
    public Color CanPlaceColor = new(0.263f, 0.714f, 0.85f, 0.44f);
    /// <summary>
    /// Filled by the trigger handlers for towers that can buff others; the energy tower reads it to
    /// work out its luck and drops destroyed entries from it.
    /// </summary>
    public List<TowerController> towersInRange = new();
    public Vector3 OriginalRangeScale = Vector3.one;
    /// <summary>
    /// Share lost per earlier minor step in increaseMinorRange; Awake overwrites whatever was set
    /// before.
    /// </summary>
    public float rate;
    /// <summary>
    /// Factor of the latest increaseMinorRange call, kept so that the energy tower can scale its
    /// aura by the same amount.
    /// </summary>
    public float tempScale;

    public override void Awake() => rate = 0.0008f;

    public override void Start()
    {
        // A renderer that is already assigned wins; otherwise the one on this object is used, and
        // without either the show and tint calls skip the sprite.
        if (spriteRenderer == null)
        {
            spriteRenderer = GetComponent<SpriteRenderer>();
        }
    }

    public void showRangeCircle() => SetCircle(true);

    public void hideRangeCircle() => SetCircle(false);

    private void SetCircle(bool shown)
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.enabled = shown;
        }
        // The inner dead zone follows the outer circle, so both appear and vanish together.
        if (MinimumDistance != null)
        {
            if (shown)
            {
                MinimumDistance.showRangeCircle();
            }
            else
            {
                MinimumDistance.hideRangeCircle();
            }
        }
    }

    public void canPlaceColor() => Tint(CanPlaceColor);

    public void cannotPlaceColor() => Tint(CannotPlaceColor);

    private void Tint(Color c)
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.color = c;
        }
    }

    /// <summary>
    /// Multiplies the current scale, so calls compound: 1.15 and then 1.2 give 1.38 times the
    /// starting reach.
    /// </summary>
    public void increaseRange(float increaseScale) => transform.localScale *= increaseScale;

    /// <summary>One minor range upgrade; each after the first counts a little less.</summary>
    public void increaseMinorRange(float increaseScale, int t)
    {
        // With t = 0 the full factor applies; with t = 10 and a factor of 1.05 it is 0.9992^10 ×
        // 1.05, about 1.042.
        tempScale = MathF.Pow(1f - rate, t) * increaseScale;
        transform.localScale *= tempScale;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        TowerController? tower = towerController;
        if (tower == null)
        {
            return;
        }
        if (TowerHelpers.CanBuffTowersInRange(tower.towerNum) && other.CompareTag(towerBoundary.Tag))
        {
            towerBoundary? footprint = other.GetComponent<towerBoundary>();
            // The Contains test keeps a tower from being listed, and so counted for luck, twice.
            if (footprint != null && footprint.towerController != null && !towersInRange.Contains(footprint.towerController))
            {
                towersInRange.Add(footprint.towerController);
                // Runs after the Add, because the luck sum is taken from towersInRange.
                RecalculateLuck(tower);
            }
        }
        if (other.gameObject.layer == LayerNumber.FactoryTowerBarricade && tower is FactoryTower factory)
        {
            BarricadeWaypointData? point = other.GetComponent<BarricadeWaypointData>();
            if (point != null)
            {
                factory.AdmitBarricadePoint(point);
            }
        }
        if (other.gameObject.layer == LayerNumber.Enemy)
        {
            EnemyController? enemy = EnemyOf(other);
            enemyController = enemy;
            // The list is only appended to here, which keeps it in order of entry.
            if (enemy != null && Admits(tower, enemy))
            {
                tower.enemiesInRange.Add(enemy);
            }
        }
    }

    /// <summary>An energy tower's luck follows the towers in its reach.</summary>
    private static void RecalculateLuck(TowerController tower)
    {
        if (tower is energyTower energy)
        {
            energy.CalculateLuckChance();
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        TowerController? tower = towerController;
        if (tower == null)
        {
            return;
        }
        if (TowerHelpers.CanBuffTowersInRange(tower.towerNum) && other.CompareTag(towerBoundary.Tag))
        {
            towerBoundary? footprint = other.GetComponent<towerBoundary>();
            if (footprint != null && footprint.towerController != null)
            {
                towersInRange.Remove(footprint.towerController);
                // Runs after the removal, so the departed tower no longer counts towards the luck.
                RecalculateLuck(tower);
            }
        }
        if (other.gameObject.layer == LayerNumber.FactoryTowerBarricade && tower is FactoryTower factory)
        {
            BarricadeWaypointData? point = other.GetComponent<BarricadeWaypointData>();
            if (point != null)
            {
                factory.ReleaseBarricadePoint(point);
            }
        }
        if (other.gameObject.layer != LayerNumber.Enemy)
        {
            return;
        }
        EnemyController? enemy = EnemyOf(other);
        enemyController = enemy;
        if (enemy == null)
        {
            return;
        }
        // Unlike entry, leaving has no test for health or camouflage: an enemy that died or
        // changed state inside must still come off the list.
        EnemyList.Remove(tower.enemiesInRange, enemy);
        if (tower is Kinds.AlienLaserTurretTower laser)
        {
            laser.EnemyLeftRange(enemy);
        }
        // Only the loss of the current target stops the attack; another enemy leaving does not
        // disturb it. With MortarAndHowitzer set, the target is kept although it is no longer
        // listed.
        if (!MortarAndHowitzer && tower.enemyTarget == enemy)
        {
            tower.CancelAttack();
            tower.enemyTarget = null;
        }
    }

    /// <summary>Whether a newly entering enemy is listed: alive, seen, not yet listed, not inside the inner circle.</summary>
    public bool Admits(TowerController tower, EnemyController enemy)
    {
        if (enemy.currentHP <= 0m || !enemy.alive || EnemyList.Contains(tower.enemiesInRange, enemy))
        {
            return false;
        }
        // Camouflage is judged at the moment of this call, by the tower's own sight or the command
        // centre's buff.
        if (enemy.camo && !CanSee(tower))
        {
            return false;
        }
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && enemy.isUnderFlyingPlatform)
        {
            return false;
        }
        // A tower without an inner circle has no dead zone and accepts the enemy here.
        return MinimumDistance == null || !MinimumDistance.Touches(enemy);
    }

    public static bool CanSee(TowerController tower) => tower.canSeeCamo || tower.CanSeeCamoBuffFromCommandCenter;

    /// <summary>An enemy's trigger sits on a child of the unit; the unit is its parent.</summary>
    public static EnemyController? EnemyOf(Collider2D other)
    {
        // The parent is tried first and the collider's own object is the fallback; null means
        // neither carries an EnemyController.
        Transform? parent = other.transform.parent;
        EnemyController? enemy = parent != null ? parent.GetComponent<EnemyController>() : null;
        return enemy != null ? enemy : other.GetComponent<EnemyController>();
    }
}
