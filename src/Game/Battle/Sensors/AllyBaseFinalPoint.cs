using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>The end of the enemy paths: an enemy whose body enters has reached the player's base.</summary>
public class AllyBaseFinalPoint : MonoBehaviour
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other == null)
        {
            return;
        }
        Transform parent = other.transform.parent!;
        EnemyController? enemy = parent != null ? parent.GetComponent<EnemyController>() : null;
        if (enemy == null)
        {
            return;
        }
        enemy.alive = false;
        if (enemy.childCollider != null)
        {
            enemy.childCollider.enabled = false;
        }
        enemy.CollideWithAllyBase();
    }
}
