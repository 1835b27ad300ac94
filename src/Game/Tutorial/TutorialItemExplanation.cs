namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A battle lesson that only explains: one to three texts on one overlay, each moved on with the
/// overlay's button; the portrait of the first text stays for the later ones. Members differ in
/// their overlay, in what they lift while they talk and in what their finish hands over to.
/// </summary>
public abstract class TutorialItemExplanation : TutorialBattleItem
{
    /// <summary>How many of the record's steps the lesson shows.</summary>
    protected abstract int Steps { get; }

    /// <summary>The overlay with its bubble at the bottom of the screen.</summary>
    protected virtual bool ShowsLow => true;

    public override void StartTutorial()
    {
        base.StartTutorial();
        ShowFirstStep();
        if (tutorialUIObject == null)
        {
            // Without its overlay nobody could press on: the battle must not wait for it.
            Debug.LogError($"Tutorial {TutorialId} ({GetType().Name}) has no overlay to show: it ends unrecorded.");
            EndLesson();
            RemoveComponent();
        }
    }

    /// <summary>Step 0: the start changes and the overlay.</summary>
    protected virtual void ShowFirstStep() => ShowFirstText();

    /// <summary>The overlay with step 0's portrait and text, its button bound to what follows step 0.</summary>
    protected void ShowFirstText() => ShowOverlay(ShowsLow ? SmallDownTemplate : SmallTemplate, ButtonAction());

    /// <summary>The next step's text on the same overlay, the button bound to what follows it.</summary>
    protected void ShowNextText()
    {
        IncrementTutorialStep();
        if (tutorialUIObject == null)
        {
            return;
        }
        tutorialUIObject.SetText(GetTutorialStepDescription());
        tutorialUIObject.SetButton(ButtonAction());
    }

    /// <summary>The current step's button: the next step, or the finish after the last.</summary>
    private Action ButtonAction() => currentStepInTutorial + 1 < Steps ? NextStep : LastStepDone;

    protected virtual void NextStep() => ShowNextText();

    protected virtual void LastStepDone() => FinishResearchItem();

    public override void FinishResearchItem()
    {
        EndLesson();
        base.FinishResearchItem();
    }

    /// <summary>The finish's changes before the lesson is recorded: the overlay goes first.</summary>
    protected virtual void EndLesson() => DestroyOverlay();
}
