/*
 * Homes on a target, strikes it on arrival and then looks for another to fly to. Update drives
 * this each frame: it flies on, or strikes and calls NextObjectRaycast while the chain allows. The
 * first strike goes through the tower's TakeDamageBullet, later ones through AddDamage, with
 * isBounce telling them apart. OnEnable resets the counters for a new shot, while the list of
 * struck enemies is cleared on disable.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The rifle's bullet: after its first hit it bounces on to the nearest enemy it has not hit yet,
/// slowing with each bounce, up to its tower's chain length.
/// </summary>
public class RifleSuperUpgradeBullet : BulletController
{
    /// <summary>A bounce never slows the bullet below this, so it never stalls or flies backwards.</summary>
    public const float MinimumBounceSpeed = 8f;

    /// <summary>
    /// Raised by AddDamage, so the first strike is not counted: with maxImpactCount 2 the bullet
    /// strikes up to three times.
    /// </summary>
    public int currentImpactCount;
    public bool isBounce;
    public List<Transform> targetsHitSoFar = new();
    public int maxImpactCount;
    public float speedDecreasePerImpact = 4f;
    public float nextTargetRange = 2f;
    public int layerMask = 1 << LayerNumber.Enemy;
    public RaycastHit2D[] hits = new RaycastHit2D[10];

    // Chains bounce many times a second: one candidate list and one comparison for all bullets.
    private static readonly List<Transform> Candidates = new();
    /// <summary>
    /// Must be set before each sort, because ByDistance measures from it.
    /// </summary>
    private static Vector2 sortFrom;
    private static readonly Comparison<Transform> ByDistance = static (a, b) => Vector2.Distance(sortFrom, a.position).CompareTo(Vector2.Distance(sortFrom, b.position));

    public override void OnEnable()
    {
        base.OnEnable();
        currentImpactCount = 0;
        isBounce = false;
        // Read from the owner at switch-on, so the owner must be set first; any other tower type
        // gives 0, and the bullet ends after its first strike.
        maxImpactCount = towerThatCreatedBullet is rifleTower rifle ? rifle.maxImpactsChain : 0;
    }

    public override void OnDisable() => targetsHitSoFar.Clear();

    public override void OnBecameInvisible() => TurnOffBullet();

    /// <summary>A chain is never cut short: the rifle's re-fire leaves it flying.</summary>
    public override void goToPosition()
    {
    }

    public override void Update()
    {
        if (target == null)
        {
            gameObject.SetActive(false);
            return;
        }
        Vector3 aim = target.GetPosition();
        // Within one step of the target counts as arrival: speed 20 and a 0.02 s frame make a step
        // of 0.4, so at 0.5 away it flies on and at 0.3 it strikes. A zero time step never
        // strikes.
        if (PlanarDistance(transform.position, aim) >= speed * Time.deltaTime)
        {
            FlyToward(aim, speed);
            if (Sprite != null)
            {
                Sprite.enabled = true;
            }
            return;
        }
        targetsHitSoFar.Add(target.transform);
        transform.position = new Vector3(aim.x, aim.y, 0f);
        if (isBounce)
        {
            AddDamage(target);
        }
        else
        {
            TowerController? tower = towerThatCreatedBullet;
            if (tower != null)
            {
                tower.enemyTarget = null;
                tower.TakeDamageBullet(this);
            }
        }
        if (currentImpactCount < maxImpactCount)
        {
            NextObjectRaycast();
        }
        else
        {
            TurnOffBullet();
        }
    }

    public void AddDamage(EnemyController enemy)
    {
        // Counted before the null check, so a bounce that deals no damage still uses up the chain.
        currentImpactCount++;
        TowerController? tower = towerThatCreatedBullet;
        if (tower == null || enemy == null)
        {
            return;
        }
        enemy.lastHitFrom = tower;
        enemy.lastHitFromTowerTime = Time.time;
        bool critical = TowerController.RollCritical(critChance);
        if (critical)
        {
            tower.PlayCritFeedback();
        }
        enemy.takeDamage(damage, critical, critMultiplier, tower.canDamageAliens || tower.CanDamageAliensBuffFromCommandCenter,
            tower.EnergyMultiplierFromTower, null, 1f, tower.alienEnemyMultiplier, false, 1f, false, 1f);
    }

    /// <summary>The nearest enemy within reach not hit yet (the nearest of all when every one was), else the chain ends.</summary>
    public void NextObjectRaycast()
    {
        // Zero cast distance makes this an overlap test of radius nextTargetRange around the
        // bullet; colliders beyond the ten slots of hits are left out.
        int count = Physics2D.CircleCastNonAlloc(transform.position, nextTargetRange, transform.up, hits, 0f, layerMask);
        EnemyController? current = target;
        List<Transform> candidates = Candidates;
        candidates.Clear();
        for (int i = 0; i < count; i++)
        {
            Transform? parent = hits[i].collider != null ? hits[i].collider!.transform.parent : null;
            if (parent != null && (current == null || parent != current.transform) && !candidates.Contains(parent))
            {
                candidates.Add(parent);
            }
        }
        if (candidates.Count == 0)
        {
            // The next Update sees no target and switches the bullet off.
            target = null;
            return;
        }
        sortFrom = transform.position;
        candidates.Sort(ByDistance);
        Transform? next = null;
        foreach (Transform c in candidates)
        {
            if (!targetsHitSoFar.Contains(c))
            {
                next = c;
                break;
            }
        }
        if (next == null)
        {
            // With only two enemies in reach, the bullet goes back and forth between them until
            // the count runs out.
            next = candidates[0];
        }
        candidates.Clear();
        EnemyController? enemy = next.GetComponent<EnemyController>();
        if (enemy == null)
        {
            gameObject.SetActive(false);
            return;
        }
        target = enemy;
        BulletRotation();
        if (damage < 0f)
        {
            damage = 0f;
        }
        // With the default loss of 4, speed 20 falls to 16, 12, then 8 and stays there; a bullet
        // already slower than 8, say 6, keeps its speed.
        speed = Math.Max(Math.Min(speed, MinimumBounceSpeed), speed - speedDecreasePerImpact);
        isBounce = true;
    }

    public void TurnOffBullet()
    {
        gameObject.SetActive(false);
        currentImpactCount = 0;
        isBounce = false;
        targetsHitSoFar.Clear();
    }
}
