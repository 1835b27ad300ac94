namespace Revoduvev.Game.Tutorial;

/// <summary>The start of a flying-platform battle (id 51): three texts on how the platform fights, the battle going on under them.</summary>
public class TutorialItemFPlatformIntroController : TutorialItemExplanation
{
    public const int StepCount = 3;

    protected override int Steps => StepCount;

    protected override bool ShowsLow => false;

    protected override void ShowFirstStep() => SetUIForFirstItemInTutorial();

    public void SetUIForFirstItemInTutorial() => ShowFirstText();

    protected override void NextStep()
    {
        if (currentStepInTutorial == 0)
        {
            SecondStep();
        }
        else
        {
            ThirdStep();
        }
    }

    public void SecondStep() => ShowNextText();

    public void ThirdStep() => ShowNextText();

    protected override void LastStepDone() => FinishThirdStep();

    /// <summary>Recorded and removed first, then the overlay goes.</summary>
    public void FinishThirdStep()
    {
        SaveTutorial();
        RemoveComponent();
        DestroyOverlay();
    }
}
