/*
 * Guides the player into the trials in two stages joined by a static event. StartTutorial lifts
 * the trials building above an overlay, starts a delayed arrow and subscribes DescribeTrials to
 * OnTrialsOpen. When that event is raised, DescribeTrials clears the first stage and shows a new
 * overlay whose button calls FinishResearchItem.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The trials (id 19): the trials building is pointed at until the trials screen opens, where a second
/// bubble explains them; its button records the lesson. The trials screen raises <see cref="OnTrialsOpen"/>.
/// </summary>
public class TutorialItemTrialsUnlocked : TutorialBaseItem
{
    public const int StepCount = 2;
    public const float ArrowDelay = 0.6f;
    public const string TrialsBuildingName = "Trials";

    public Canvas? TrialsCanvas;
    public GraphicRaycaster? TrialsRaycaster;
    public GameObject? TrialsArrow;
    public GameObject? TrialsParticle;
    /// <summary>
    /// Set only while the arrow's delay is running, so DescribeTrials knows whether there is a
    /// routine to stop.
    /// </summary>
    public Coroutine? tutorialCorutine;
    public static event Action? OnTrialsOpen;

    /// <summary>The trials screen was allowed and filled, just before it shows.</summary>
    public static void RaiseOnTrialsOpen() => OnTrialsOpen?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        SetHighlightTrialsButton();
    }

    public void SetHighlightTrialsButton()
    {
        TutorialBaseReference? r = Reference;
        // The building is looked up by name only when the reference has none, and the result is
        // kept there.
        if (r != null && r.TrialsButton == null)
        {
            r.TrialsButton = GameObject.Find(TrialsBuildingName);
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // The way on is a tap on the building, so the continue button is hidden.
            tutorialUIObject.SetButtonActive(false);
        }
        GameObject? trials = r != null ? r.TrialsButton : null;
        TrialsCanvas = TutorialLift.Lift(trials, TutorialLift.AboveOrder, true, out TrialsRaycaster);
        tutorialCorutine = StartCoroutine(CreateArrowPrefabCampaignButton(trials));
        OnTrialsOpen += DescribeTrials;
    }

    /// <summary>
    /// Waits 0.6 s, points at the building and clears its own handle.
    /// </summary>
    public IEnumerator CreateArrowPrefabCampaignButton(GameObject? trials)
    {
        yield return new WaitForSeconds(ArrowDelay);
        PointAt(trials, ref TrialsArrow, ref TrialsParticle, Enums.ArrowPosition.Left, 0.7f);
        tutorialCorutine = null;
    }

    /// <summary>Step 1, the trials screen opened.</summary>
    public void DescribeTrials()
    {
        // Unsubscribes first, so opening the screen again cannot add another step and overlay.
        OnTrialsOpen -= DescribeTrials;
        TutorialLift.Remove(ref TrialsCanvas, ref TrialsRaycaster);
        // If the screen opens within the 0.6 s, the waiting routine would otherwise put an arrow
        // on the building after the cleanup below.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        DestroyObject(ref TrialsArrow);
        DestroyObject(ref TrialsParticle);
        DestroyOverlay();
        IncrementTutorialStep();
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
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

    /// <summary>
    /// The event is static and would keep a handler of this component after it is gone.
    /// </summary>
    public override void OnDisable() => OnTrialsOpen = null;
}
