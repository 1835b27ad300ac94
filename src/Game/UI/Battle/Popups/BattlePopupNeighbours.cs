using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Tutorial.Guide;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// The battle popups' neighbours: the battle's guide, the tutorials through the outcome's tutorial seam
/// (which the tutorials fill in) and the head-up display's shake.
/// </summary>
public sealed class BattlePopupNeighbours : IPopupNeighbours
{
    public int screenShakes { get; private set; }

    /// <summary>The enemy table of the battle's world, by the controller's timeline.</summary>
    public string IngameCurrentEnemiesGuideName
    {
        get
        {
            GameController game = GameController.Instance;
            return GuidePanel.GetIngameCurrentEnemiesGuideName(game != null ? game.timeline : -1);
        }
    }

    public void OpenGuide(int category, string entryName) => GuideOpener.OpenGuide(entryName, (GuideCategory)category);

    public void ShowTutorial(int tutorialId)
    {
        if (!OutcomeServices.Neighbours.IsPlayedTutorialItem(tutorialId))
        {
            OutcomeServices.Neighbours.ShowTutorial(tutorialId);
        }
    }

    /// <summary>The head-up display's shake, when the display has one.</summary>
    public void PlayScreenShake()
    {
        screenShakes++;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null && hub.ingameUi.screenShakeAnim != null)
        {
            hub.ingameUi.screenShakeAnim.PlayFeedbacks();
        }
    }
}
