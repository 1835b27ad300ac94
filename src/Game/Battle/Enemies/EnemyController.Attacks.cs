/*
 * Fights in two steps: a per-frame call chooses a target and enters the attack state, and an
 * animation event later deals the damage. For melee, Attack starts the strike and AttackAnim lands
 * it; for ranged units, RangedAttack aims and RangedAttackAnim fires through
 * CreateProjectileAndFire. The triggers fill enemiesInRange with collider objects, while
 * attackingUnit holds the unit that owns the collider, so UnitOf has to convert between them.
 * lastAttackTime is set when an attack ends, and both kinds wait for fireRateEnemy from then.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Sensing soldiers and barricades, and fighting them: melee strikes and ranged shots whose timing
/// comes from the animation's events (see <see cref="AnimationControllerEnemy"/>).
/// </summary>
public partial class EnemyController
{
    /// <summary>
    /// Replaces animAttackNum once a strike is over. EnemyAttackMotion starts a motion while the
    /// state is animAttackNum, so leaving that state keeps one attack from being played again.
    /// </summary>
    public const int StrikeLandedState = 99;

    public Vector3 startPosition;
    public GameObject? newBullet;
    public enemyProjectile? bulletComp;
    public Vector3 dirAttack;
    public float angleAttack;
    public Vector3 dirRotationRanged;
    public float angleRotationRanged;

    /// <summary>The fighting target behind a collider's object: its parent's target component.</summary>
    public static IEnemyTarget? TargetOf(GameObject? entry)
    {
        if (entry == null)
        {
            return null;
        }
        GameObject owner = UnitOf(entry);
        return owner.GetComponent<IEnemyTarget>();
    }

    /// <summary>
    /// An object without a parent counts as its own unit.
    /// </summary>
    private static GameObject UnitOf(GameObject entry) => entry.transform.parent != null ? entry.transform.parent.gameObject : entry;

    /// <summary>Something entered the sensor ahead (or the ranged reach).</summary>
    public virtual void Trigger_OnEnter(Collider2D other)
    {
        if (other == null)
        {
            return;
        }
        GameObject entry = other.gameObject;
        // Refusing duplicates keeps one entry per collider, so the single Remove in LeaveReach is
        // enough to forget it.
        if (enemiesInRange.Contains(entry) || entry.layer != LayerNumber.Ally)
        {
            return;
        }
        if (flying)
        {
            // Flying enemies pass over barricades: they fight soldiers only.
            IEnemyTarget? target = TargetOf(entry);
            // An object without a target component is passed over as well. Returning here leaves
            // moveSpeed alone, so the flier does not stop.
            if (target == null || !target.IsSoldier)
            {
                return;
            }
        }
        enemiesInRange.Add(entry);
        // The enemy halts as soon as something is in reach. LeaveReach does not restore the speed;
        // walking on goes through RestartMoveSpeed.
        moveSpeed = 0f;
    }

    public virtual void Trigger_OnExit(Collider2D other) => LeaveReach(other, clearTarget: true);

    /// <summary>Leaving the ranged reach keeps the target being aimed at.</summary>
    public void RangeExit(Collider2D other) => LeaveReach(other, clearTarget: false);

    private void LeaveReach(Collider2D other, bool clearTarget)
    {
        if (other == null)
        {
            // With no collider to identify what left, the destroyed entries are cleared out
            // instead.
            enemiesInRange.RemoveAll(u => u == null);
            return;
        }
        GameObject entry = other.gameObject;
        // Something that was never in the list cannot clear the target.
        if (entry.layer != LayerNumber.Ally || !enemiesInRange.Remove(entry))
        {
            return;
        }
        // Compares units, not colliders, because attackingUnit holds the parent.
        if (clearTarget && attackingUnit != null && attackingUnit == UnitOf(entry))
        {
            attackingUnit = null;
        }
    }

    /// <summary>One frame of fighting what is in reach.</summary>
    protected virtual void Fight()
    {
        // Having a range object is what makes an enemy a ranged one.
        if (range == null)
        {
            Attack();
        }
        else
        {
            RangedAttack();
        }
    }

    /// <summary>A target that has fallen (an ally or barricade without hit points).</summary>
    protected virtual bool IsDefeatedTarget(GameObject target) => !target.activeInHierarchy;

    /// <summary>
    /// Worked out afresh at each use, so it follows the current factors: damage 4 with factors 1.5
    /// and 0.5 gives 3.
    /// </summary>
    private float HitStrength => damage * berserkSpeed * BattleServices.Controller.sonicEffect;

    /// <summary>
    /// The comparison is strict: with an interval of 2 s, exactly 2 s after the last attack is
    /// still too early.
    /// </summary>
    private bool IntervalPassed => Time.time - lastAttackTime > fireRateEnemy;

    public void Attack()
    {
        GameObject? first = enemiesInRange.Count > 0 ? enemiesInRange[0] : null;
        if (first == null)
        {
            // A count above zero with a null first entry means that the unit was destroyed. One
            // such entry is removed per call, and the next one is tried on the following call.
            if (enemiesInRange.Count > 0)
            {
                enemiesInRange.RemoveAt(0);
            }
            return;
        }
        IEnemyTarget? target = TargetOf(first);
        if (target == null || !IntervalPassed)
        {
            return;
        }
        // A barricade is struck whatever its health; the strike lands only while it has some.
        if (!target.IsSoldier || target.TargetHealth > 0f)
        {
            StartStrike(UnitOf(first));
        }
    }

    /// <summary>
    /// Leaves lastAttackTime alone; AttackAnim sets it, so the interval runs from the landing of
    /// the strike and not from its start.
    /// </summary>
    private void StartStrike(GameObject unit)
    {
        PlaySound(MeleeSound(enemyNum));
        attackingUnit = unit;
        currentlyAttacking = true;
        SetEnemyState(animAttackNum);
    }

    /// <summary>Animation event: the strike lands.</summary>
    public void AttackAnim()
    {
        // The target is looked up again because it may have been destroyed or have lost its health
        // since the strike began.
        IEnemyTarget? target = attackingUnit != null ? attackingUnit.GetComponent<IEnemyTarget>() : null;
        if (target != null && target.TargetHealth > 0f)
        {
            float hit = HitStrength;
            // Health is read before the damage is dealt, so the test below compares against what
            // the target had: a hit of 5 on 5 left drops the target, a hit of 5 on 6 keeps it.
            float left = target.TargetHealth;
            target.TakeEnemyDamage(hit);
            if (hit >= left)
            {
                attackingUnit = null;
            }
        }
        else
        {
            // Nothing was left to hit, so the enemy is free at once. The interval below restarts
            // all the same.
            currentlyAttacking = false;
        }
        SetEnemyState(StrikeLandedState);
        lastAttackTime = Time.time;
    }

    public void RangedAttack()
    {
        if (!IntervalPassed || !CanAttackRangedUnit)
        {
            return;
        }
        // Taken before a target is chosen, so further calls return early until the flag is set
        // again. RangedAttackFirstAlly gives it back when it finds nobody to shoot.
        CanAttackRangedUnit = false;
        if (attackingUnit == null)
        {
            RangedAttackFirstAlly();
            return;
        }
        IEnemyTarget? target = attackingUnit.GetComponent<IEnemyTarget>();
        if (target != null && target.TargetHealth > 0f)
        {
            AimAt(attackingUnit);
        }
    }

    /// <summary>
    /// Takes the first entry with health left, in the order they came into reach; entries without
    /// health are skipped but stay in the list.
    /// </summary>
    public void RangedAttackFirstAlly()
    {
        enemiesInRange.RemoveAll(u => u == null);
        foreach (GameObject entry in enemiesInRange)
        {
            IEnemyTarget? target = TargetOf(entry);
            if (target != null && target.TargetHealth > 0f)
            {
                AimAt(UnitOf(entry));
                return;
            }
        }
        // Without this the failed search would block later attempts, since RangedAttack has
        // already taken the flag.
        CanAttackRangedUnit = true;
        attackingUnit = null;
    }

    private void AimAt(GameObject unit)
    {
        currentlyAttacking = true;
        SetEnemyState(animAttackNum);
        attackingUnit = unit;
    }

    /// <summary>Animation event: the shot leaves.</summary>
    public void RangedAttackAnim()
    {
        PlaySound(RangedSound(enemyNum));
        if (attackingUnit == null)
        {
            // The target was lost between aiming and firing, so the first unit still in reach
            // takes its place. With none left, the interval restarts and no shot is made.
            enemiesInRange.RemoveAll(u => u == null);
            if (enemiesInRange.Count == 0)
            {
                lastAttackTime = Time.time;
                return;
            }
            attackingUnit = UnitOf(enemiesInRange[0]);
        }
        CreateProjectileAndFire();
    }

    public void CreateProjectileAndFire()
    {
        enemiesInRange.RemoveAll(u => u == null);
        // The shot is aimed at the first unit still in reach, read from the list again and not
        // from attackingUnit.
        GameObject? target = enemiesInRange.Count > 0 ? UnitOf(enemiesInRange[0]) : null;
        if (projectile != null && target != null)
        {
            Vector3 origin = projectileOrigin != null ? projectileOrigin.transform.position : GetPosition();
            // Takes x and y from the muzzle, or from the enemy when it has none, but keeps the
            // projectile template's own z.
            startPosition = new Vector3(origin.x, origin.y, projectile.transform.position.z);
            newBullet = Instantiate(projectile, startPosition, Quaternion.identity);
            // A copy of an inactive template starts inactive, so it is switched on here.
            newBullet.SetActive(true);
            bulletComp = newBullet.GetComponent<enemyProjectile>();
            if (bulletComp != null)
            {
                bulletComp.target = target;
                bulletComp.startPosition = startPosition;
                bulletComp.Enemy = this;
                // Hit strength is passed as a number at the moment of firing.
                bulletComp.setStats(projectileSpeed, HitStrength);
            }
        }
        else if (target == null)
        {
            // Nothing left to shoot at: the shot ends here.
            return;
        }
        // Also reached when there is a target but no projectile template: the interval restarts
        // and the enemy goes idle without a shot. Clearing the target makes the next RangedAttack
        // choose afresh.
        lastAttackTime = Time.time;
        attackingUnit = null;
        SetEnemyState(animIdleNumForRangedUnits);
    }

    /// <summary>Melee facing: the body turns to the target over 0.3 s.</summary>
    public void SetRotationAttack(Transform target)
    {
        if (target == null || characterObject == null)
        {
            return;
        }
        dirAttack = target.position - characterObject.transform.position;
        // Atan2 measures from the x axis, while the body at rotation 0 faces up, hence the 90
        // degrees taken off below: a target straight above gives 90 and a rotation of 0, one to
        // the right gives 0 and a rotation of -90.
        angleAttack = MathF.Atan2(dirAttack.y, dirAttack.x) * Mathf.Rad2Deg;
        characterObject.transform.TweenRotate(new Vector3(0f, 0f, angleAttack - 90f), 0.3f).SetId(AttackTurnTweenId);
    }

    /// <summary>
    /// Turns at once instead of over time, and measures from the enemy's own position, not from the
    /// body's.
    /// </summary>
    public void RotationRangedAttack(Transform target)
    {
        if (target == null || characterObject == null)
        {
            return;
        }
        dirRotationRanged = target.position - transform.position;
        angleRotationRanged = MathF.Atan2(dirRotationRanged.y, dirRotationRanged.x) * Mathf.Rad2Deg;
        characterObject.transform.rotation = Quaternion.Euler(0f, 0f, angleRotationRanged - 90f);
    }

    /// <summary>
    /// Null means a silent strike, as for types 6 to 9; PlaySound ignores it.
    /// </summary>
    public static string? MeleeSound(int unitType) => unitType switch
    {
        (>= 0 and <= 5) or (>= 25 and <= 31) or (>= 38 and <= 44) => "sword",
        >= 13 and <= 15 => "meleeAlienAttack",
        (>= 10 and <= 12) or (>= 35 and <= 37) or (>= 48 and <= 50) => "batteringRam",
        _ => null,
    };

    /// <summary>
    /// Unlike MeleeSound it has a sound for every type, because unlisted ones get the general shot.
    /// </summary>
    public static string RangedSound(int unitType) => unitType switch
    {
        9 or 34 or 47 => "catapult",
        >= 16 and <= 18 => "rangedAlienAttack",
        >= 19 and <= 22 => "alienPlasma",
        _ => "rangedAttack",
    };

    /// <summary>
    /// Does nothing without an effects controller, so fighting does not depend on sound being
    /// present.
    /// </summary>
    private static void PlaySound(string? name)
    {
        effectsController fx = effectsController.Instance;
        if (name != null && fx != null)
        {
            fx.fx(name);
        }
    }
}
