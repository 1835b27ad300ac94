using Revoduvev.Engine.Devices;
using Revoduvev.Engine.UI;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// Keyboard shortcuts for the send-wave button and the auto-send toggle. They press the display's
/// own button and switch, so the switch shows what the key chose and a replayed wave restarts as a
/// click would; without a display they reach the battle directly.
/// </summary>
public class BattleDebugKeys : MonoBehaviour
{
    public override void Update()
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return;
        }
        IngameUI? hud = Hud();
        if (Input.GetKeyDown(KeyCode.Return))
        {
            SendWave(game, hud);
        }
        if (Input.GetKeyDown(KeyCode.A))
        {
            if (hud != null && hud.autoToggle != null)
            {
                hud.autoToggle.isOn = !hud.autoToggle.isOn;
            }
            else
            {
                game.autoSend = !game.autoSend;
            }
        }
    }

    private static void SendWave(GameController game, IngameUI? hud)
    {
        Button? button = hud != null ? hud.sendWaveButton : null;
        if (hud == null || button == null)
        {
            game.sendWavePress();
            return;
        }
        // The key stands for the button: not while it is hidden or switched off.
        if (button.gameObject.activeInHierarchy && button.interactable)
        {
            hud.SendWaveButtonClick();
        }
    }

    private static IngameUI? Hud()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        return hub != null ? hub.ingameUi : null;
    }
}
