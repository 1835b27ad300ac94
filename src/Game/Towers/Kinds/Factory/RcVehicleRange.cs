/*
 * Passes the aura trigger's enter and exit events to the vehicle's EnterAura and LeaveAura, after
 * FactoryTargets resolves the collider to an enemy; other colliders are ignored.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the vehicle's aura trigger: enemies coming in and going out.</summary>
public class RcVehicleRange : MonoBehaviour
{
    public RcVehicleController? rcVehicleController;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        EnemyController? enemy = other != null ? FactoryTargets.EnemyOf(other) : null;
        if (rcVehicleController != null && enemy != null)
        {
            rcVehicleController.EnterAura(enemy);
        }
    }

    /// <summary>
    /// Only covers enemies that leave while the trigger is on; StartExplosion and DestroyRcVehicle
    /// release the rest through ReleaseAura.
    /// </summary>
    public override void OnTriggerExit2D(Collider2D other)
    {
        EnemyController? enemy = other != null ? FactoryTargets.EnemyOf(other) : null;
        if (rcVehicleController != null && enemy != null)
        {
            rcVehicleController.LeaveAura(enemy);
        }
    }
}
