/*
 * Runs the scavengers lesson along one of two routes, chosen in StartTutorial from the menu's
 * current timeline. The portal route goes from SelectTimePortalBuilding through GoToAustriaWorld
 * to FinishTravelToAustria, which only cleans up. The office route goes from SetFirstStepTutorial
 * through StartSecondItem and StartThirdItem to FinishResearchItem, which saves and records. Each
 * stage waits on a static event raised through the RaiseOn methods, removes what it put on screen
 * and subscribes the next, so an event raised before its stage has no listener. Both routes share
 * tutorialUIObject, and the office route's delayed arrows share tutorialCorutine.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The scavengers (id 14). Outside Austria the time portal is pointed at, then its Austria entry, and
/// the journey reloads the base with nothing recorded; in Austria the office is built and its first
/// trip sent, which records the lesson.
/// </summary>
public class TutorialItemScavangerBuilding : TutorialBaseItem
{
    /// <summary>
    /// Counts the office route: its first step plus the two IncrementTutorialStep calls, 1 + 2 = 3.
    /// The portal route never increments the step.
    /// </summary>
    public const int StepCount = 3;
    public const string PortalText = "You have unlocked the Scavengers! Head to Austria using the Time Portal to check it out!";
    public const string TravelText = "Tap here to travel to Austria using the Time Portal!";
    /// <summary>
    /// Seconds before the arrow at the build button; the send button's arrow waits twice as long,
    /// 0.6 against 0.3.
    /// </summary>
    public const float BuildArrowDelay = 0.3f;
    public const float SendArrowDelay = 0.6f;

    /// <summary>
    /// Canvas and raycaster pairs are what TutorialLift.Lift handed back, held so that
    /// TutorialLift.Remove can undo the lift. TutorialPanelSorting fields are undone with Restore
    /// instead.
    /// </summary>
    public Canvas? TimePortalBuildingCanvas;
    public GraphicRaycaster? TimePortalBuildingRaycaster;
    public GameObject? TimePortalBuildingArrow;
    public GameObject? TimePortalBuildingParticle;
    public Canvas? GoToAustriaButtonCanvas;
    public GraphicRaycaster? GoToAustriaButtonRaycaster;
    public GameObject? GoToAustriaButtonArrow;
    public GameObject? GoToAustriaButtonParticle;
    public Canvas? ScavangerBuildingCanvas;
    public GraphicRaycaster? ScavangerBuildingRaycaster;
    public GameObject? ScavangerBuildingArrow;
    public GameObject? ScavangerBuildingParticle;
    public TutorialPanelSorting? ScavangerConstructionPanel;
    public Canvas? ScavangerConstructionButton;
    public GraphicRaycaster? ScavangerButtonRaycaster;
    public GameObject? ScavangerConstructionButtonArrow;
    public GameObject? ScavangerConstructionParticle;
    public Canvas? ScavangerSentScavsButton;
    public GraphicRaycaster? ScavangerSentScavsGraphicRaycaster;
    public GameObject? ScavangerSentScavsButtonArrow;
    public GameObject? ScavangerSentScavsParticle;
    /// <summary>
    /// The delayed arrow still waiting, or null. One field is enough because StartThirdItem stops
    /// the build arrow before it schedules the send arrow.
    /// </summary>
    public Coroutine? tutorialCorutine;

    /// <summary>
    /// Static, so the portal, the construction panel and the office can report progress without
    /// knowing whether a lesson is running.
    /// </summary>
    public static event Action? OnOpenTimePortal;
    public static event Action? OnOpenTimePortalFinishAnimation;
    public static event Action? OnChangeScene;
    public static event Action? OnOpenConstructScavanger;
    public static event Action? OnScavangerBuidlingConstructed;
    public static event Action? OnSentScavs;

    /// <summary>
    /// Holds the office panel's lifted sorting from StartThirdItem until FinishResearchItem
    /// restores it.
    /// </summary>
    private TutorialPanelSorting? scavengerPanel;

    /// <summary>
    /// C# lets only the declaring class invoke an event, hence these wrappers; with no subscriber
    /// they do nothing.
    /// </summary>
    public static void RaiseOnOpenTimePortal() => OnOpenTimePortal?.Invoke();

    public static void RaiseOnOpenTimePortalFinishAnimation() => OnOpenTimePortalFinishAnimation?.Invoke();

    public static void RaiseOnChangeScene() => OnChangeScene?.Invoke();

    public static void RaiseOnOpenConstructScavanger() => OnOpenConstructScavanger?.Invoke();

    public static void RaiseOnScavangerBuidlingConstructed() => OnScavangerBuidlingConstructed?.Invoke();

    public static void RaiseOnSentScavs() => OnSentScavs?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        // Called before either route starts, because both read their buildings and buttons from
        // Reference.
        TutorialBaseScene.TakeScavengers();
        MainMenuController menu = MainMenuController.Instance;
        // With no menu instance the world counts as Rome, which leads to the portal route.
        int world = menu != null ? menu.timeline : Timeline.Rome;
        if (world != Timeline.Austria)
        {
            SelectTimePortalBuilding();
        }
        else
        {
            SetFirstStepTutorial();
        }
    }

    // The portal route: its texts are the lesson's own, spoken by the Austrian advisor.
    public void SelectTimePortalBuilding()
    {
        GameObject? portal = Reference != null ? Reference.TimePortalSelectedBuilding() : null;
        // Checked before any overlay, lift or subscription, so Abandon has nothing to clean up.
        if (portal == null)
        {
            Abandon("the base has no time portal");
            return;
        }
        PortalOverlay(PortalText, false);
        TimePortalBuildingCanvas = TutorialLift.Lift(portal, TutorialLift.AboveOrder, true, out TimePortalBuildingRaycaster);
        PointAt(portal, ref TimePortalBuildingArrow, ref TimePortalBuildingParticle, Enums.ArrowPosition.Right, 1f);
        // Two events cover one opening: OnOpenTimePortal clears the pointer at once, and the end
        // of the animation shows the travel step. They must come in that order, because
        // GoToAustriaWorld unsubscribes the clearing handler.
        OnOpenTimePortalFinishAnimation += GoToAustriaWorld;
        OnOpenTimePortal += DisableTimePortalGraphics;
    }

    /// <summary>
    /// Stays subscribed after it runs; GoToAustriaWorld removes it.
    /// </summary>
    public void DisableTimePortalGraphics()
    {
        TutorialLift.Remove(ref TimePortalBuildingCanvas, ref TimePortalBuildingRaycaster);
        DestroyObject(ref TimePortalBuildingArrow);
        DestroyObject(ref TimePortalBuildingParticle);
        DestroyOverlay();
    }

    public void GoToAustriaWorld()
    {
        OnOpenTimePortal -= DisableTimePortalGraphics;
        // Passing true also raises the advisor and the text box to AboveOrder, which the first
        // portal bubble does not do.
        PortalOverlay(TravelText, true);
        TutorialBaseReference? r = Reference;
        // The lift and the arrow use different objects: the whole Austria entry is raised, while
        // the arrow points at the travel button.
        GoToAustriaButtonCanvas = TutorialLift.Lift(r != null ? r.AustriaWorldTimePortal : null, TutorialLift.ElementOrder, true, out GoToAustriaButtonRaycaster);
        PointAt(r != null ? r.TravelToAustriaButton : null, ref GoToAustriaButtonArrow, ref GoToAustriaButtonParticle, Enums.ArrowPosition.Left, 0.7f);
        OnOpenTimePortalFinishAnimation -= GoToAustriaWorld;
        OnChangeScene += FinishTravelToAustria;
    }

    /// <summary>The journey starts: nothing is recorded, and the base reloads in Austria.</summary>
    public void FinishTravelToAustria()
    {
        // Does not call FinishResearchItem, so the lesson stays open; a later StartTutorial with
        // the timeline at Austria takes the office route.
        TutorialLift.Remove(ref GoToAustriaButtonCanvas, ref GoToAustriaButtonRaycaster);
        DestroyObject(ref GoToAustriaButtonArrow);
        DestroyObject(ref GoToAustriaButtonParticle);
        DestroyOverlay();
        OnChangeScene -= FinishTravelToAustria;
    }

    /// <summary>
    /// Builds the overlay for both portal bubbles. The advisor and text are set here, replacing
    /// whatever the shared small template shows, and the overlay's button is off because the
    /// portal's events move the lesson on.
    /// </summary>
    private void PortalOverlay(string text, bool above)
    {
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject == null)
        {
            return;
        }
        tutorialUIObject.SetGeneralImage(Enums.GeneralSelect.AustrianGeneral);
        tutorialUIObject.SetText(text);
        tutorialUIObject.SetButtonActive(false);
        if (above)
        {
            tutorialUIObject.SetGeneralAndTextBoxContainerSortingOrder(TutorialLift.AboveOrder);
        }
    }

    // The building route.
    public void SetFirstStepTutorial()
    {
        GameObject? building = Reference != null ? Reference.ScavangerBuilding : null;
        // As on the portal route, this leaves before anything is shown or subscribed.
        if (building == null)
        {
            Abandon("the base has no scavengers' office");
            return;
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorialDown, TutorialOverlayTemplates.SmallDown));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        ScavangerBuildingCanvas = TutorialLift.Lift(building, TutorialLift.AboveOrder, true, out ScavangerBuildingRaycaster);
        PointAt(building, ref ScavangerBuildingArrow, ref ScavangerBuildingParticle, Enums.ArrowPosition.Right, 0.5f);
        // Subscribed only once the office exists, so an abandoned lesson leaves no handler behind.
        OnOpenConstructScavanger += StartSecondItem;
    }

    public void StartSecondItem()
    {
        IncrementTutorialStep();
        OnOpenConstructScavanger -= StartSecondItem;
        DestroyObject(ref ScavangerBuildingArrow);
        DestroyObject(ref ScavangerBuildingParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref ScavangerBuildingCanvas, ref ScavangerBuildingRaycaster);
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // This step shows no advisor or text; the overlay is there only behind the lifted
            // construction panel.
            tutorialUIObject.DisableGeneralAndText();
        }
        TutorialBaseReference? r = Reference;
        ScavangerConstructionPanel = TutorialPanelSorting.Lift(r != null ? r.ScavangerConstructionPanel : null, TutorialLift.AboveOrder);
        GameObject? build = r != null ? r.ScavangerConstructBuildingButton : null;
        // The button gets its own lift at ArrowOrder, separate from the AboveOrder of the panel
        // that was just raised.
        ScavangerConstructionButton = TutorialLift.Lift(build, TutorialLift.ArrowOrder, true, out ScavangerButtonRaycaster);
        // The button may be missing here; only the office building itself is required for the
        // lesson to go on.
        tutorialCorutine = StartCoroutine(PointLater(build, BuildArrowDelay, false));
        OnScavangerBuidlingConstructed += StartThirdItem;
    }

    public void StartThirdItem()
    {
        DestroyObject(ref ScavangerConstructionButtonArrow);
        DestroyObject(ref ScavangerConstructionParticle);
        TutorialLift.Remove(ref ScavangerConstructionButton, ref ScavangerButtonRaycaster);
        DestroyOverlay();
        // If the office is built within the 0.3 s wait, the arrow is still pending and would
        // appear in the next step. Stopping after the destroys is enough, since a coroutine cannot
        // resume in the middle of this method.
        StopArrowRoutine();
        // Construction hides the panel; it is put back as it was.
        ScavangerConstructionPanel?.Restore();
        ScavangerConstructionPanel = null;
        // StartSecondItem has already removed itself; removing a handler that is not subscribed
        // has no effect.
        OnOpenConstructScavanger -= StartSecondItem;
        OnScavangerBuidlingConstructed -= StartThirdItem;
        IncrementTutorialStep();
        UIControllerBase hub = UIControllerBase.Instance;
        // Opens the office's popup for the player, so the send button can be the next thing
        // pointed at. Without the popup the step still continues and waits for OnSentScavs.
        if (hub != null && hub.ScavangerPopUp != null)
        {
            hub.ScavangerPopUp.OpenScavangerPopUp();
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
            tutorialUIObject.SetGeneralAndTextBoxContainerSortingOrder(TutorialLift.AboveOrder);
        }
        TutorialBaseReference? r = Reference;
        scavengerPanel = TutorialPanelSorting.Lift(r != null ? r.ScavangerPanel : null, TutorialLift.AboveOrder);
        GameObject? send = r != null ? r.ScavangerPanelResearchButton : null;
        ScavangerSentScavsButton = TutorialLift.Lift(send, TutorialLift.ArrowOrder, true, out ScavangerSentScavsGraphicRaycaster);
        tutorialCorutine = StartCoroutine(PointLater(send, SendArrowDelay, true));
        // Subscribes the finishing override directly, so sending the first trip both cleans up
        // this step and records the lesson.
        OnSentScavs += FinishResearchItem;
    }

    /// <summary>
    /// An iterator cannot take ref parameters, so the flag picks which arrow and particle fields
    /// PointAt fills: true for the send button, false for the build button.
    /// </summary>
    private IEnumerator PointLater(GameObject? target, float delay, bool send)
    {
        yield return new WaitForSeconds(delay);
        if (send)
        {
            PointAt(target, ref ScavangerSentScavsButtonArrow, ref ScavangerSentScavsParticle, Enums.ArrowPosition.Right, 0.7f);
        }
        else
        {
            PointAt(target, ref ScavangerConstructionButtonArrow, ref ScavangerConstructionParticle, Enums.ArrowPosition.Right, 0.7f);
        }
        // Runs after the wait, when the field already holds this routine's handle, so a later
        // StopArrowRoutine does nothing.
        tutorialCorutine = null;
    }

    /// <summary>The first trip is out: the office's record is written and the lesson recorded.</summary>
    public override void FinishResearchItem()
    {
        // A trip sent within the 0.6 s wait would otherwise be followed by an arrow that nothing
        // removes.
        StopArrowRoutine();
        TutorialLift.Remove(ref ScavangerSentScavsButton, ref ScavangerSentScavsGraphicRaycaster);
        DestroyObject(ref ScavangerSentScavsButtonArrow);
        DestroyObject(ref ScavangerSentScavsParticle);
        DestroyOverlay();
        OnSentScavs -= FinishResearchItem;
        UIControllerBase hub = UIControllerBase.Instance;
        // Each link is checked, so a base without the portal popup or its animation skips the
        // bounce and still records the lesson.
        if (hub != null && hub.TimePortalPopUp != null && hub.TimePortalPopUp.PortalBounceAnimation != null)
        {
            hub.TimePortalPopUp.PortalBounceAnimation.PlayFeedbacks();
        }
        scavengerPanel?.Restore();
        scavengerPanel = null;
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager != null && p != null)
        {
            // The string names the record and must stay matched with the ScavangerAustria value
            // passed beside it. The save comes before the base records the lesson, and is skipped
            // when there is no manager or player.
            manager.SaveDataBuilding("ScavangerAustria", p.ScavangerAustria);
        }
        base.FinishResearchItem();
    }

    /// <summary>
    /// Clears all six events whatever the route or stage, because static handlers would otherwise
    /// outlive this component when the scene changes.
    /// </summary>
    public override void OnDisable()
    {
        OnOpenTimePortal = null;
        OnOpenTimePortalFinishAnimation = null;
        OnChangeScene = null;
        OnOpenConstructScavanger = null;
        OnScavangerBuidlingConstructed = null;
        OnSentScavs = null;
    }

    /// <summary>
    /// Logs which object is missing and removes the component without calling FinishResearchItem,
    /// which is what keeps the lesson unrecorded. Call it only before a step has shown or
    /// subscribed anything, as it undoes nothing itself.
    /// </summary>
    private void Abandon(string missing)
    {
        Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}) cannot run: {missing}. It ends unrecorded.");
        RemoveComponent();
    }

    private void StopArrowRoutine()
    {
        // Skips the call when no arrow is pending, either because none was scheduled or because
        // PointLater has finished.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
    }
}
