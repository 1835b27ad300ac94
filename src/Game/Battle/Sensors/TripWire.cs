using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Sensors;

/// <summary>
/// The trip wire across a road: when the first enemy crosses it, and the player has the trip
/// wire switched on, the game drops to speed 1 and the battle controller runs the rest.
/// </summary>
public class TripWire : MonoBehaviour
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other == null || other.gameObject.layer != LayerNumber.Enemy || BattleServices.Controller.tripWireTriggered)
        {
            return;
        }
        if (BattlePlayerSettings.TripWire() != 1)
        {
            return;
        }
        BattleServices.Camps.gameSpeedBeforeActivateAbility = 1;
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.SetGameSpeed(1);
        }
        BattleServices.Controller.tripWireDelayStart();
    }
}
