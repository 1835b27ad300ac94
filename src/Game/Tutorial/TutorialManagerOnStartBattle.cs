using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Tutorial;

/// <summary>Chooses the tutorial of the battle that starts, once its level, mode and the player's state are set.</summary>
public class TutorialManagerOnStartBattle : MonoBehaviour
{
    public override void OnEnable() => InitGame.OnGameInit += CheckForTutorial;

    public override void OnDisable() => InitGame.OnGameInit -= CheckForTutorial;

    public void CheckForTutorial()
    {
        GameController game = GameController.Instance;
        TutorialController controller = TutorialController.Instance;
        if (game == null || controller == null || TutorialDeveloperLesson.TryShow(controller))
        {
            return;
        }
        if (!game.endless && !game.IsCampaignLevel)
        {
            // A platform run's or the daily challenge's level number is a map's, not a campaign level's:
            // the campaign's lessons are not theirs (the platform run brings its own).
            return;
        }
        int id = game.gameLevel switch
        {
            0 => 1,
            1 => 4,
            3 => 9,
            _ => TutorialTriggers.None,
        };
        if (id == TutorialTriggers.None)
        {
            TutorialBattleSelectTutorialController select = TutorialBattleSelectTutorialController.Instance;
            if (select != null)
            {
                select.GetTutorialsOnStartGame();
            }
            return;
        }
        controller.ShowTutorial(id);
    }
}
