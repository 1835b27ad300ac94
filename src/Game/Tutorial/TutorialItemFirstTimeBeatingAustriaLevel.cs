using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first victory on Austria's first level (id 40): the victory waits for these two texts, and
/// their finish starts it, so the victory screen follows the lesson. Leaving the battle during the
/// lesson starts no victory and records nothing.
/// </summary>
public class TutorialItemFirstTimeBeatingAustriaLevel : TutorialItemTwoTextExplanation
{
    protected override void EndLesson()
    {
        base.EndLesson();
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.CallVictory();
        }
        else
        {
            Debug.LogWarning("The first Austria victory's lesson ended with no battle to hand the victory to.");
        }
    }
}
