namespace Revoduvev.Game.Tutorial;

/// <summary>The first Easy endless battle (mode 0) greets the player with its rules in two texts (id 33).</summary>
public class TutorialItemExplainEndlessEasy : TutorialItemTwoTextExplanation
{
    protected override void ShowFirstStep() => SetUIHighlightGoldMine();

    /// <summary>Step 0 under its old name: it highlights nothing, it shows the first text.</summary>
    public void SetUIHighlightGoldMine() => SetUiStartTutorial();
}
