/*
 * Leads the player through two presses, each reported through a static event. StartTutorial shows
 * the overlay, lifts and points at the campaign button, and waits for OnCampaignButtonClick. Its
 * handler, FinishFirstStep, moves the lift to the play button, starts the delayed arrow and waits
 * for OnPlayButtonClick, which ends in FinishResearchItem. Both buttons share one pair of canvas
 * and raycaster fields, so the first lift has to be removed before the second is made.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The campaign screen (content id 6, which no trigger shows): the campaign button is pointed at, then
/// the stage screen's play button; starting the battle records the lesson.
/// </summary>
public class TutorialItemCampaignScreenIntroController : TutorialBaseItem
{
    public const int StepCount = 2;
    public const float ArrowDelay = 0.3f;

    public Canvas? CampaignButtonCanvas;
    public GraphicRaycaster? CampaignButtonRaycaster;
    public GameObject? CampaignButtonArrow;
    public GameObject? CampaignButtonParticle;
    public GameObject? CampaignButtonPlayArrow;
    public GameObject? CampaignButtonPlayParticle;
    public Coroutine? tutorialCorutine;
    public static event Action? OnCampaignButtonClick;
    public static event Action? OnPlayButtonClick;

    /// <summary>
    /// With no lesson listening the event is null and the call does nothing, so a press outside the
    /// lesson has no effect here.
    /// </summary>
    public static void RaiseOnCampaignButtonClick() => OnCampaignButtonClick?.Invoke();

    public static void RaiseOnPlayButtonClick() => OnPlayButtonClick?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        SetUIForFirstItemInTutorial();
    }

    public void SetUIForFirstItemInTutorial()
    {
        TutorialBaseReference? r = Reference;
        if (r != null && r.CampaignButton == null)
        {
            r.CampaignButton = GameObject.Find("CampaignButton");
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // With the overlay's own button off, only the press on the highlighted button moves
            // the lesson on.
            tutorialUIObject.SetButtonActive(false);
        }
        SetCampaignButton(r != null ? r.CampaignButton : null);
        OnCampaignButtonClick += FinishFirstStep;
    }

    public void SetCampaignButton(GameObject? button)
    {
        CampaignButtonCanvas = TutorialLift.Lift(button, TutorialLift.AboveOrder, true, out CampaignButtonRaycaster);
        PointAt(button, ref CampaignButtonArrow, ref CampaignButtonParticle, Enums.ArrowPosition.Right, 0.5f);
    }

    /// <summary>Step 1, the stage screen is open: its play button.</summary>
    public void FinishFirstStep()
    {
        IncrementTutorialStep();
        DestroyObject(ref CampaignButtonArrow);
        DestroyObject(ref CampaignButtonParticle);
        // Comes before the play button is lifted below: that lift overwrites the same two fields,
        // and the campaign button's canvas could then no longer be removed.
        TutorialLift.Remove(ref CampaignButtonCanvas, ref CampaignButtonRaycaster);
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetText(GetTutorialStepDescription());
        }
        TutorialBaseReference? r = Reference;
        if (r != null && r.PlayCampaign == null)
        {
            r.PlayCampaign = GameObject.Find("PlayButton");
        }
        GameObject? play = r != null ? r.PlayCampaign : null;
        // The play button keeps this canvas: the battle loads at once after its press.
        CampaignButtonCanvas = TutorialLift.Lift(play, TutorialLift.AboveOrder, true, out CampaignButtonRaycaster);
        // Unsubscribing here keeps a second press of the campaign button from raising the step
        // again and starting a second arrow coroutine.
        OnCampaignButtonClick -= FinishFirstStep;
        OnPlayButtonClick += FinishResearchItem;
        tutorialCorutine = StartCoroutine(CreateArrowPrefabConstructButton(play));
    }

    public IEnumerator CreateArrowPrefabConstructButton(GameObject? play)
    {
        yield return new WaitForSeconds(ArrowDelay);
        PointAt(play, ref CampaignButtonPlayArrow, ref CampaignButtonPlayParticle, Enums.ArrowPosition.Top, 0.7f);
        tutorialCorutine = null;
    }

    public override void FinishResearchItem()
    {
        DestroyObject(ref CampaignButtonPlayArrow);
        DestroyObject(ref CampaignButtonPlayParticle);
        DestroyOverlay();
        OnPlayButtonClick -= FinishResearchItem;
        // A play press within the 0.3 seconds of ArrowDelay finds the coroutine still waiting;
        // stopping it keeps an arrow from being made after the overlay has gone.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        base.FinishResearchItem();
    }

    public override void OnDisable()
    {
        // The events are static and would outlive this object, so clearing them drops handlers
        // left by a lesson that ended midway, along with any other subscriber.
        OnCampaignButtonClick = null;
        OnPlayButtonClick = null;
    }
}
