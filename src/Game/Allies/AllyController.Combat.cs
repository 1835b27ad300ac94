/*
 * Turns sensor contacts into a target and lands the blows on that target. The sensor callbacks set
 * attackingUnit, Update then calls Attack or rangedAttack at the firing interval, and those only
 * pick the pose and raise currentlyAttacking. Damage follows later, when a clip event calls
 * AttackAnim, AttackMech or RangedAttackShoot. While currentlyAttacking is set Update does not
 * walk; a melee strike clears it on landing, but a shot does not, so ranged clips rely on
 * AttackingState or ResetCurrentlyAttacking.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Allies;

/// <summary>Meeting enemies through the sensor, and the melee strike and ranged shot that the attack clips time.</summary>
public partial class AllyController
{
    public void Trigger_OnEnemyEnter(Collider2D collider)
    {
        if (collider == null)
        {
            return;
        }
        Transform? parent = collider.transform.parent;
        EnemyController? enemy = parent != null ? parent.GetComponent<EnemyController>() : null;
        // A reach object marks a ranged troop, which may target flyers; without one, a flyer is
        // never stored as the target.
        if (enemy != null && (range != null || !enemy.flying))
        {
            attackingUnit = enemy;
        }
        // A melee troop that met only a flyer walks on next frame.
        moveSpeed = 0f;
    }

    /// <summary>
    /// With no target left, Update goes back to walking as soon as currentlyAttacking is false.
    /// </summary>
    public void Trigger_OnEnemyExit(Collider2D collider) => attackingUnit = null;

    /// <summary>Starts a strike; it lands on the clip's event (<see cref="AttackAnim"/>).</summary>
    public virtual void Attack(EnemyController target)
    {
        // A dead target leaves pose, facing and flags untouched, so no strike is pending.
        if (target == null || !(target.currentHP > 0m))
        {
            return;
        }
        attackingUnit = target;
        currentlyAttacking = true;
        Face(target.transform.position);
        SetAllyState(animAttackNum);
    }

    /// <summary>
    /// The target is kept apart from attackingUnit, so an enemy leaving the sensor in mid-clip does
    /// not cancel the shot. The caller must pass a non-null target.
    /// </summary>
    public void rangedAttack(EnemyController target)
    {
        currentlyAttacking = true;
        rangedTarget = target;
        Face(target.transform.position);
        SetAllyState(animAttackNum);
    }

    private void Face(Vector3 at)
    {
        if (characterObject != null)
        {
            characterObject.transform.rotation = FacingOf(at - characterObject.transform.position);
        }
    }

    public void AttackAnim() => LandStrike(playSound: true);

    public void AttackMech() => LandStrike(playSound: false);

    /// <summary>
    /// Reads attackingUnit when the event fires, not when the strike began: if the enemy has left
    /// by then, no damage is dealt and the troop goes idle. Both branches release
    /// currentlyAttacking, otherwise the troop would stay rooted.
    /// </summary>
    private void LandStrike(bool playSound)
    {
        EnemyController? target = attackingUnit;
        if (target != null)
        {
            if (playSound)
            {
                Sound(IsMech ? "mechAttack" : "sword");
            }
            HitEnemy(target, damage * DamageBonusFromCommandCenter, campSpawnedFrom, melee: true);
        }
        else
        {
            SetAllyState(animIdleNum);
        }
        currentlyAttacking = false;
    }

    /// <summary>A troop's hit: credited to its camp, no critical, able to hurt aliens, berserk kept.</summary>
    public static void HitEnemy(EnemyController enemy, float damage, string camp, bool melee)
    {
        // The camp credit is written before takeDamage, so it is already in place while the damage
        // is processed.
        enemy.lastHitFromCampTime = Time.time;
        enemy.isLastHitFromCampByAlly = true;
        enemy.lastHitFromCamp = camp;
        enemy.takeDamage(damage, false, 1f, true, 1f, null, 1f, 1f, melee, 1f, false, 1f);
    }

    public void AttackingState() => currentlyAttacking = false;

    public void ResetCurrentlyAttacking() => currentlyAttacking = false;

    public void ResetSpeed()
    {
        // Acts only on a full stop, so a speed raised by a command centre is not overwritten.
        // Update does the same for other troops but skips the mech.
        if (moveSpeed == 0f)
        {
            moveSpeed = originalMoveSpeed;
        }
    }

    public void StopMoving() => moveSpeed = 0f;

    /// <summary>The shot leaves on the clip's event.</summary>
    public void RangedAttackShoot()
    {
        Sound("sling");
        EnemyController? target = rangedTarget;
        if (target != null && projectile != null)
        {
            Vector3 from = projectileOrigin != null ? projectileOrigin.position : SensorBody.position;
            var start = new Vector3(from.x, from.y, projectile.transform.position.z);
            GameObject shot = Instantiate(projectile, start, Quaternion.identity);
            // The template is kept inactive, so the copy has to be switched on.
            shot.SetActive(true);
            allyProjectile? p = shot.GetComponent<allyProjectile>();
            if (p != null)
            {
                p.target = target.gameObject;
                p.startPosition = start;
                p.speed = projectileSpeed;
                // The bonus is fixed at launch: damage 4 with a multiplier of 1.5 carries 6, even
                // if the troop leaves the centre's range during the flight.
                p.damage = damage * DamageBonusFromCommandCenter;
                p.campSpawnedFrom = campSpawnedFrom;
                shot.transform.rotation = FacingOf(target.transform.position - start);
                // Raised last, after target, start, speed and damage are filled in.
                p.set = true;
            }
        }
        // A second shoot event without a new rangedAttack finds no target and fires nothing.
        rangedTarget = null;
    }

    private static void Sound(string name)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}
