/*
 * Passes calls timed by the body's animation on to the EnemyController, which holds the fighting
 * state and does the work. EnemyAttackMotion calls the same methods, first the turn and later the
 * strike or shot. Without an enemy assigned each call does nothing.
 */
namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Relays the body's animation events to its enemy: strikes, shots, turning and walking on.</summary>
public class AnimationControllerEnemy : MonoBehaviour
{
    public EnemyController? EnemyController;
    public GameObject? enemyGameObject;

    public void AttackAnim()
    {
        if (EnemyController != null)
        {
            EnemyController.AttackAnim();
        }
    }

    /// <summary>
    /// Restarts the attack interval without dealing a strike.
    /// </summary>
    public void AnimTime()
    {
        if (EnemyController != null)
        {
            EnemyController.lastAttackTime = Time.time;
        }
    }

    public void AttackRangedAnim()
    {
        if (EnemyController != null)
        {
            EnemyController.RangedAttackAnim();
        }
    }

    public void CheckEnemyRanged()
    {
    }

    public void RotationRangedUnit()
    {
        EnemyController? e = EnemyController;
        if (e == null)
        {
            return;
        }
        // A target already chosen keeps priority; the first unit in reach is taken only when there
        // is none.
        if (e.attackingUnit != null)
        {
            e.RotationRangedAttack(e.attackingUnit.transform);
            return;
        }
        if (e.enemiesInRange.Count > 0 && e.enemiesInRange[0] != null && e.enemiesInRange[0].activeInHierarchy)
        {
            enemyGameObject = e.enemiesInRange[0];
            e.RotationRangedAttack(enemyGameObject.transform);
            // The list holds collider objects while attackingUnit holds the unit that owns them,
            // so the parent is stored, or the object itself when it has no parent.
            e.attackingUnit = enemyGameObject.transform.parent != null ? enemyGameObject.transform.parent.gameObject : enemyGameObject;
        }
    }

    public void AttackingState()
    {
        if (EnemyController != null)
        {
            // Clears only the flag; the chosen target stays.
            EnemyController.currentlyAttacking = false;
        }
    }

    public void RestartMoveSpeed()
    {
        if (EnemyController != null)
        {
            EnemyController.RestartMoveSpeed();
        }
    }

    public void Rotation()
    {
        // Unlike the ranged turn, this one picks no target of its own.
        if (EnemyController != null && EnemyController.attackingUnit != null)
        {
            EnemyController.SetRotationAttack(EnemyController.attackingUnit.transform);
        }
    }
}
