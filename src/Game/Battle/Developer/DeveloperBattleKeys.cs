using Revoduvev.Engine.Devices;
using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.Battle.Developer;

/// <summary>Keys for the speed buttons until the battle's head-up display exists: 1, 2, 3 and P to pause or resume.</summary>
public class DeveloperBattleKeys : MonoBehaviour
{
    public override void Update()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed == null || Controller.GameController.BattleEnded)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Alpha1))
        {
            speed.SetGameSpeed(1);
        }
        else if (Input.GetKeyDown(KeyCode.Alpha2))
        {
            speed.SetGameSpeed(2);
        }
        else if (Input.GetKeyDown(KeyCode.Alpha3))
        {
            speed.SetGameSpeed(3);
        }
        else if (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Space))
        {
            if (speed.IsTimePaused())
            {
                speed.UnpauseTime();
            }
            else
            {
                speed.PauseTime();
            }
        }
    }
}
