namespace Revoduvev.Game.Tutorial;

/// <summary>The shortcut path: one text at the bottom of the screen while the battle goes on.</summary>
public class TutorialItemFirstTimeShortcutPath : TutorialItemExplanation
{
    public const int StepCount = 1;

    protected override int Steps => StepCount;

    protected override void ShowFirstStep() => SetUiStartTutorial();

    public void SetUiStartTutorial() => ShowFirstText();
}
