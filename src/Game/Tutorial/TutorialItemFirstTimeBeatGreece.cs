namespace Revoduvev.Game.Tutorial;

/// <summary>Greece's twenty-fifth level won (id 23): two low bubbles.</summary>
public class TutorialItemFirstTimeBeatGreece : TutorialItemBaseNotice
{
    public const int StepCount = 2;

    protected override bool TwoSteps => true;
}
