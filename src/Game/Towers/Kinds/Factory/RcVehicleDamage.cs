using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the vehicle's blast trigger: each enemy collider entering it is hit once.</summary>
public class RcVehicleDamage : MonoBehaviour
{
    public RcVehicleController? RcVehicle;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (RcVehicle != null && BlastTargets.Touched(other, out EnemyController? enemy) && enemy != null)
        {
            RcVehicle.DamageEnemy(enemy);
        }
    }
}
