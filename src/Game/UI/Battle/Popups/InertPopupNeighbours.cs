using Revoduvev.Game.Battle.Outcome;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>
/// Stands in until the guide and the tutorials exist: the guide is only logged, a tutorial is passed
/// to the outcome's tutorial seam and never holds the pause, so the queue resumes the battle.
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

    public bool ShowTutorial(int tutorialId)
    {
        if (!OutcomeServices.Neighbours.IsPlayedTutorialItem(tutorialId))
        {
            OutcomeServices.Neighbours.ShowTutorial(tutorialId);
        }
        return false;
    }

    public void PlayScreenShake() => screenShakes++;
}
