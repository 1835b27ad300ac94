using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>
/// The end of the ally paths: an ally (its body on the ally layer, the unit on the parent) or a
/// remote-controlled vehicle (on the mine layer) that enters has reached the enemy base.
/// Anything on another layer is ignored.
/// </summary>
public class EnemyBaseFinalPoint : MonoBehaviour
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other == null)
        {
            return;
        }
        GameObject go = other.gameObject;
        if (go.layer == LayerNumber.Ally)
        {
            Transform parent = other.transform.parent!;
            IReachesEnemyBase? ally = parent != null ? parent.GetComponent<IReachesEnemyBase>() : null;
            if (ally != null)
            {
                ally.CollideWithEnemyBase();
            }
        }
        else if (go.layer == LayerNumber.FactoryTowerMine)
        {
            IReachesEnemyBase? vehicle = go.GetComponent<IReachesEnemyBase>();
            if (vehicle != null)
            {
                vehicle.CollideWithEnemyBase();
            }
        }
    }
}
