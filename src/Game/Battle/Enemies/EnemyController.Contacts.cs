using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Where the enemy meets the rest of the battle: contacts from its sensor, fighting, its health
/// bar and icons, and leaving play. Fighting, damage and the trait visuals are built on top of
/// these entry points; until then an enemy in contact only stands and faces what it met.
/// </summary>
public partial class EnemyController
{
    /// <summary>Something entered the sensor ahead: it joins the reach list once.</summary>
    public virtual void Trigger_OnEnter(Collider2D other)
    {
        if (other == null)
        {
            return;
        }
        GameObject unit = other.transform.parent != null ? other.transform.parent.gameObject : other.gameObject;
        if (!enemiesInRange.Contains(unit))
        {
            enemiesInRange.Add(unit);
        }
    }

    public virtual void Trigger_OnExit(Collider2D other)
    {
        if (other == null)
        {
            enemiesInRange.RemoveAll(u => u == null);
            return;
        }
        GameObject unit = other.transform.parent != null ? other.transform.parent.gameObject : other.gameObject;
        enemiesInRange.Remove(unit);
    }

    /// <summary>One frame of fighting what is in reach.</summary>
    protected virtual void Fight()
    {
        enemiesInRange.RemoveAll(u => u == null);
        if (enemiesInRange.Count == 0)
        {
            return;
        }
        attackingUnit = enemiesInRange[0];
        currentlyAttacking = true;
        SetEnemyState(animAttackNum);
    }

    /// <summary>A target that has fallen (an ally or barricade without hit points).</summary>
    protected virtual bool IsDefeatedTarget(GameObject target) => !target.activeInHierarchy;

    protected virtual void ShowAlienShield(bool show)
    {
    }

    /// <summary>The enemy reached the player's base at the end of its path.</summary>
    public virtual void CollideWithAllyBase()
    {
        alive = false;
        BattleServices.Controller.EnemyReachedBase(this);
    }

    /// <summary>The treasure thief got away: it leaves without costing lives.</summary>
    public virtual void treasureThiefDeath() => LeavePlay();
}
