namespace Revoduvev.Game.Tutorial;

/// <summary>
/// A base notice: the advisor speaks one or two bubbles and the last press of the continue button
/// records it. It highlights nothing, listens to nothing and leaves game time alone; a base that ends
/// before the last press shows it again at its next trigger.
/// </summary>
public abstract class TutorialItemBaseNotice : TutorialBaseItem
{
    /// <summary>A notice in two bubbles changes its text on the same overlay.</summary>
    protected virtual bool TwoSteps => false;

    /// <summary>The big overlay of a world's first visit, in place of the low bubble.</summary>
    protected virtual bool Big => false;

    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Big ? Template(r => r.MainTutorial, TutorialOverlayTemplates.Main) : Template(r => r.SmallTutorialDown, TutorialOverlayTemplates.SmallDown));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(TwoSteps ? SecondStep : FinishResearchItem);
        }
    }

    public void SecondStep()
    {
        IncrementTutorialStep();
        ShowStep(tutorialUIObject);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
    }

    public override void FinishResearchItem()
    {
        DestroyOverlay();
        base.FinishResearchItem();
    }
}
