using Revoduvev.Game.Battle.Outcome;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// Stands in until the guide exists (it is only logged); tutorials go to the outcome's tutorial seam,
/// which the tutorials fill in.
/// </summary>
public sealed class InertPopupNeighbours : IPopupNeighbours
{
    public readonly List<(int category, string entry)> guidesOpened = new();

    public int screenShakes { get; private set; }

    public string IngameCurrentEnemiesGuideName => "Enemies";

    public void OpenGuide(int category, string entryName)
    {
        guidesOpened.Add((category, entryName));
        Debug.Log($"Guide {category}: {entryName}");
    }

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
