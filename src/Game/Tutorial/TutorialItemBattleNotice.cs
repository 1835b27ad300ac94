namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A one-text battle lesson: its bubble stops the battle until its button is pressed, then the battle
/// goes on at the chosen speed and the lesson is recorded. Members differ in the overlay, the kind of
/// pause and what they do at their finish.
/// </summary>
public abstract class TutorialItemBattleNotice : TutorialBattleItem
{
    public const int StepCount = 1;

    /// <summary>The battle's popup pause (panels closed) in place of stopping game time only.</summary>
    protected virtual bool PausesGameplay => false;

    protected virtual bool ShowsLow => false;

    public override void StartTutorial()
    {
        base.StartTutorial();
        ShowOverlay(ShowsLow ? SmallDownTemplate : SmallTemplate, FinishResearchItem);
        if (PausesGameplay)
        {
            PauseGameplay();
        }
        else
        {
            PauseTime();
        }
    }

    public override void FinishResearchItem()
    {
        BeforeResume();
        // Only the time scale comes back: panels closed by the pause stay closed.
        UnpauseTime();
        DestroyOverlay();
        AfterResume();
        base.FinishResearchItem();
    }

    protected virtual void BeforeResume()
    {
    }

    protected virtual void AfterResume()
    {
    }
}
