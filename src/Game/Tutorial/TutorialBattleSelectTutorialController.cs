/*
 * Decides which lesson opens a battle and passes its id to TutorialController, which skips
 * finished lessons and starts the others. It keeps no state of its own.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tutorial;

/// <summary>The battle-start choice for every level other than 0, 1 and 3, and the full-camp lesson's entry point.</summary>
public class TutorialBattleSelectTutorialController : MonoSingleton<TutorialBattleSelectTutorialController>
{
    public const int FullCampTutorial = 44;

    /// <summary>
    /// Does nothing until both the game and the tutorial controller exist, so call it after they
    /// are set up.
    /// </summary>
    public void GetTutorialsOnStartGame()
    {
        GameController game = GameController.Instance;
        TutorialController controller = TutorialController.Instance;
        if (game == null || controller == null)
        {
            return;
        }
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        // Without the content container a default record is used, so the choice still gets an
        // object to read.
        TimeBasedPowerupScriptableObject abilities = container != null ? container.TimeBasedPowerUpData : new TimeBasedPowerupScriptableObject();
        int id = TutorialTriggers.GetTutorialsOnStartGame(TutorialController.Player, game.gameLevel, game.endless, game.endlessMode, abilities);
        if (id != TutorialTriggers.None)
        {
            controller.ShowTutorial(id);
        }
    }

    /// <summary>
    /// May be called repeatedly: the controller ignores a finished lesson and keeps a running copy.
    /// </summary>
    public void FirstTimeAllyCampFull()
    {
        TutorialController controller = TutorialController.Instance;
        if (controller != null)
        {
            controller.ShowTutorial(FullCampTutorial);
        }
    }
}
