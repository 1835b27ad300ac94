using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>A ranged enemy's reach trigger: what enters joins its reach list, what leaves it goes.</summary>
public class enemyRange : MonoBehaviour
{
    public EnemyController? enemyController;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (enemyController != null)
        {
            enemyController.Trigger_OnEnter(other);
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (enemyController != null)
        {
            enemyController.RangeExit(other);
        }
    }
}
