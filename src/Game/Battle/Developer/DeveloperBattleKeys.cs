using Revoduvev.Engine.Devices;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Battle.Developer;

/// <summary>
/// The speed keys: 1, 2 and 3 press the display's own speed buttons (so 3 obeys the 3x lock and the
/// buttons always show the speed in force), P or Space pauses and resumes. While a popup or menu
/// holds the pause the keys do nothing, so the battle never runs behind it.
/// </summary>
public class DeveloperBattleKeys : MonoBehaviour
{
    public override void Update()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed == null || Controller.GameController.BattleEnded || (speed.IsTimePaused() && !speed.playerPaused))
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Alpha1))
        {
            Press(speed, 1);
        }
        else if (Input.GetKeyDown(KeyCode.Alpha2))
        {
            Press(speed, 2);
        }
        else if (Input.GetKeyDown(KeyCode.Alpha3))
        {
            Press(speed, 3);
        }
        else if (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Space))
        {
            speed.TogglePlayerPause();
        }
    }

    private static void Press(GameSpeedController speed, int gameSpeed)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        IngameUI? hud = hub != null ? hub.ingameUi : null;
        if (hud == null)
        {
            speed.SetGameSpeed(gameSpeed);
            return;
        }
        switch (gameSpeed)
        {
            case 1 when hud.speedButton1 != null:
                hud.speedButton1.Click();
                break;
            case 2 when hud.speedButton2 != null:
                hud.speedButton2.Click();
                break;
            case 3 when hud.fastForwardButton != null:
                hud.fastForwardButton.Click();
                break;
        }
    }
}
