using Revoduvev.Engine.Devices;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>Keyboard shortcuts for the send-wave button and the auto-send toggle.</summary>
public class BattleDebugKeys : MonoBehaviour
{
    public override void Update()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            game.sendWavePress();
        }
        if (Input.GetKeyDown(KeyCode.A))
        {
            game.autoSend = !game.autoSend;
        }
    }
}
