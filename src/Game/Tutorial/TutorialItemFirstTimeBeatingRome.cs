namespace Revoduvev.Game.Tutorial;

/// <summary>Rome's twenty-fifth level won (id 46): two low bubbles.</summary>
public class TutorialItemFirstTimeBeatingRome : TutorialItemBaseNotice
{
    public const int StepCount = 2;

    protected override bool TwoSteps => true;
}
