using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The trigger of the cryogenic cone: the enemies inside it, and a fresh chill for one that walks out.</summary>
public class CryoCollision : MonoBehaviour
{
    public TowerController? TowerController;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (TowerController is cryogenicTower cryo && BlastTargets.Touched(other, out EnemyController? enemy) && enemy != null)
        {
            cryo.EnteredSpray(enemy, other.gameObject.name);
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (TowerController is not cryogenicTower cryo || !BlastTargets.Touched(other, out EnemyController? enemy) || enemy == null)
        {
            return;
        }
        cryo.enemiesInSuperUpgradeRange.Remove(enemy);
        // A body leaving the cone is not chilled: the enemy died inside it.
        if (enemy.currentHP <= 0m)
        {
            return;
        }
        cryo.LeftSpray(enemy);
    }
}
