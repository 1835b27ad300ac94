namespace Revoduvev.Game.Tutorial;

/// <summary>An explanation of two texts at the bottom of the screen; the battle goes on under it.</summary>
public abstract class TutorialItemTwoTextExplanation : TutorialItemExplanation
{
    public const int StepCount = 2;

    protected override int Steps => StepCount;

    protected override void ShowFirstStep() => SetUiStartTutorial();

    public void SetUiStartTutorial() => ShowFirstText();

    protected override void NextStep() => StartSecondStep();

    public void StartSecondStep() => ShowNextText();
}
