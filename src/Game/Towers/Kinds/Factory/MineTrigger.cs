using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the mine's proximity trigger: an enemy's collider coming near trips the mine.</summary>
public class MineTrigger : MonoBehaviour
{
    public MineController? Mine;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (Mine == null || other == null)
        {
            return;
        }
        Battle.Enemies.EnemyController? enemy = FactoryTargets.EnemyOf(other);
        if (enemy != null)
        {
            Mine.Trip(enemy);
        }
    }
}
