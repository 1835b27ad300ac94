/*
 * Lifts the flying-platform button above a one-text overlay until the overlay's button is pressed.
 * The finish undoes the lift and the overlay, plays the button's animation if present, and hands
 * over to the base finish last.
 */
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>One message pointing at the flying-platform button once it is unlocked (id 50).</summary>
public class TutorialItemFPUnlockInBase : TutorialBaseItem
{
    public const int StepCount = 1;

    public Canvas? TowerPanelIconCanvas;

    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButton(FinishResearchItem);
        }
        TutorialBaseReference? r = Reference;
        // Shown above the overlay, not pressed: no raycaster.
        TowerPanelIconCanvas = TutorialLift.Lift(r != null ? r.FPButton : null, TutorialLift.ArrowOrder, false);
    }

    public override void FinishResearchItem()
    {
        // Destroy is given the Canvas component, so only the lift goes and the button's object
        // stays. It is null when nothing was lifted.
        if (TowerPanelIconCanvas != null)
        {
            Destroy(TowerPanelIconCanvas);
            TowerPanelIconCanvas = null;
        }
        DestroyOverlay();
        TutorialBaseReference? r = Reference;
        if (r != null && r.FPButtonButtonAnimation != null)
        {
            r.FPButtonButtonAnimation.PlayFeedbacks();
        }
        base.FinishResearchItem();
    }
}
