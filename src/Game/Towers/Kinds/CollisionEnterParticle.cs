using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The trigger of the flame jet and the poison cone: it keeps the owner's list of enemies inside
/// the spray and leaves the burn or the poison on an enemy that walks out alive.
/// </summary>
public class CollisionEnterParticle : MonoBehaviour
{
    public TowerController? TowerController;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (TowerController == null || !BlastTargets.Touched(other, out EnemyController? enemy) || enemy == null)
        {
            return;
        }
        if (enemy.iceCoRunning)
        {
            enemy.StopIceEffect();
        }
        TowerController.MarkLastHit(enemy);
        if (TowerController is (flameTower or AlienPoisonTower) and SprayTower spray)
        {
            spray.EnteredSpray(enemy, other.gameObject.name);
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (TowerController == null || !BlastTargets.Touched(other, out EnemyController? enemy) || enemy == null)
        {
            return;
        }
        if (TowerController is not (flameTower or AlienPoisonTower) || TowerController is not SprayTower spray)
        {
            return;
        }
        spray.enemiesInSuperUpgradeRange.Remove(enemy);
        if (enemy.currentHP <= 0m)
        {
            return;
        }
        if (enemy.fireCoRunning)
        {
            enemy.StopFireEffectSpray();
        }
        TowerController.MarkLastHit(enemy);
        spray.LeftSpray(enemy);
    }
}
