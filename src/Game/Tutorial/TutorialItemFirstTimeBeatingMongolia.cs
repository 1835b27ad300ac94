namespace Revoduvev.Game.Tutorial;

/// <summary>Mongolia's twenty-fifth level won (id 21): two low bubbles.</summary>
public class TutorialItemFirstTimeBeatingMongolia : TutorialItemBaseNotice
{
    public const int StepCount = 2;

    protected override bool TwoSteps => true;
}
