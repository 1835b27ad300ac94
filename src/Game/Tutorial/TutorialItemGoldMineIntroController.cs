/*
 * Walks the player through the gold mine in three steps, each moved on by a static event that the
 * Raise methods fire. StartTutorial resets the mine's record and shows step 0;
 * OnOpenConstructGoldMine then leads to StartThirdItem, OnGoldBuildingConstructed to
 * StartFourthStep and OnGoldsCollected to FinishResearchItem. Each handler clears the overlay,
 * lifts and arrows of the step before it, sets up its own and subscribes to the event that ends
 * it. The canvas, raycaster, arrow and particle fields carry those objects from the step that
 * makes them to the step that removes them.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The gold mine (id 15): the Rome mine is set back to unbuilt with 15 gold waiting; the player opens
/// it, builds it, and its popup opens by itself on the collect button, whose press ends the lesson.
/// </summary>
public class TutorialItemGoldMineIntroController : TutorialBaseItem
{
    public const int StepCount = 3;
    public const int LessonGold = 15;
    public const float ArrowDelay = 0.6f;

    public Canvas? GoldMineBuildingCanvas;
    public GraphicRaycaster? GoldMineBuildingRaycaster;
    /// <summary>
    /// The events are static while their handlers belong to one lesson object, so handlers must be
    /// taken off again or they would keep a finished lesson reachable.
    /// </summary>
    public static event Action? OnOpenConstructGoldMine;
    public GameObject? GoldMineBuildingArrow;
    public GameObject? GoldMineBuildingParticle;
    public TutorialPanelSorting? GoldMineConstructionPanel;
    public Canvas? GoldMineConstructionButton;
    public GraphicRaycaster? GoldMineConstructionButtonRaycaster;
    public static event Action? OnGoldBuildingConstructed;
    public GameObject? GoldMineConstructionButtonArrow;
    public GameObject? GoldMineConstructionParticle;
    public Canvas? GoldMineCollectGoldButton;
    public GraphicRaycaster? GoldMineCollectGraphicRaycaster;
    public GameObject? GoldMineCollectGoldsButtonArrow;
    public GameObject? GoldMineCollectGoldsParticle;
    public static event Action? OnGoldsCollected;
    /// <summary>
    /// Holds the waiting PointLater routine, for the build button first and the collect button
    /// later; null when no arrow is pending.
    /// </summary>
    public Coroutine? tutorialCorutine;

    /// <summary>
    /// The lifted mine popup of the last step, kept so that FinishResearchItem can put its sorting
    /// back.
    /// </summary>
    private TutorialPanelSorting? minePanel;

    public static void RaiseOnOpenConstructGoldMine() => OnOpenConstructGoldMine?.Invoke();

    public static void RaiseOnGoldBuildingConstructed() => OnGoldBuildingConstructed?.Invoke();

    public static void RaiseOnGoldsCollected() => OnGoldsCollected?.Invoke();

    public override void StartTutorial()
    {
        TutorialBaseReference? r = Reference;
        BuildingOfficeModel? mine = GoldMineBuilding.Record;
        // Checked before the record is touched and before base.StartTutorial, so a base without a
        // mine leaves no half-started lesson behind.
        if (r == null || r.GoldMineBuilding == null || mine == null)
        {
            Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}) cannot run: the base has no gold mine. It ends unrecorded.");
            RemoveComponent();
            return;
        }
        // The lesson builds the mine from scratch and collects a known amount, whatever stood before.
        mine.IsBuildingConstructed = false;
        mine.CurrentItems = LessonGold;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveDataBuilding(GoldMineBuilding.RecordNode, mine);
        }
        // Comes after the flag is cleared, so that the picture matches the record before the
        // building is pointed at.
        RedrawMine();
        base.StartTutorial();
        StartFirstItem();
    }

    /// <summary>Step 0: the mine's building lifted and pointed at.</summary>
    public void StartFirstItem()
    {
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorialDown, TutorialOverlayTemplates.SmallDown));
        if (tutorialUIObject != null)
        {
            // The overlay gets no button here: the step ends when the mine is opened, not when the
            // text is dismissed.
            tutorialUIObject.SetButtonActive(false);
        }
        TutorialBaseReference? r = Reference;
        GameObject? building = r != null ? r.GoldMineBuilding : null;
        GoldMineBuildingCanvas = TutorialLift.Lift(building, TutorialLift.AboveOrder, true, out GoldMineBuildingRaycaster);
        PointAt(building, ref GoldMineBuildingArrow, ref GoldMineBuildingParticle, Enums.ArrowPosition.Right, 0.5f);
        OnOpenConstructGoldMine += StartThirdItem;
    }

    /// <summary>Step 1, the build popup opened: only its build button reacts.</summary>
    public void StartThirdItem()
    {
        IncrementTutorialStep();
        DestroyObject(ref GoldMineBuildingArrow);
        DestroyObject(ref GoldMineBuildingParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref GoldMineBuildingCanvas, ref GoldMineBuildingRaycaster);
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.DisableGeneralAndText();
        }
        TutorialBaseReference? r = Reference;
        GoldMineConstructionPanel = TutorialPanelSorting.Lift(r != null ? r.GoldMineConstructionPanel : null, TutorialLift.AboveOrder);
        GameObject? build = r != null ? r.GoldMineConstructBuildingButton : null;
        GoldMineConstructionButton = TutorialLift.Lift(build, TutorialLift.ArrowOrder, true, out GoldMineConstructionButtonRaycaster);
        // The arrow comes 0.6 seconds later; the routine is stored so that StartFourthStep can
        // cancel it if the player builds sooner.
        tutorialCorutine = StartCoroutine(PointLater(build, 1));
        OnGoldBuildingConstructed += StartFourthStep;
    }

    /// <summary>Step 2, the mine was built: its popup opens on the waiting gold.</summary>
    public void StartFourthStep()
    {
        // Stopped before the arrow is destroyed. If the build is done after 0.3 seconds, the
        // routine is still waiting and would otherwise create an arrow for a step that is over.
        StopArrowRoutine();
        DestroyObject(ref GoldMineConstructionButtonArrow);
        DestroyObject(ref GoldMineConstructionParticle);
        TutorialLift.Remove(ref GoldMineConstructionButton, ref GoldMineConstructionButtonRaycaster);
        DestroyOverlay();
        GoldMineConstructionPanel?.Restore();
        GoldMineConstructionPanel = null;
        OnOpenConstructGoldMine -= StartThirdItem;
        OnGoldBuildingConstructed -= StartFourthStep;
        IncrementTutorialStep();
        // A new mine starts empty; the lesson's gold waits in it all the same, or the claim would wait forever.
        BuildingOfficeModel? record = GoldMineBuilding.Record;
        // Only tops up: a record holding 0 is raised to 15 and saved, while one holding 20 stays
        // as it is.
        if (record != null && record.CurrentItems < LessonGold)
        {
            record.CurrentItems = LessonGold;
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.SaveDataBuilding(GoldMineBuilding.RecordNode, record);
            }
        }
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.GoldMinePopUpPanelPopUp != null)
        {
            // Opened from code, so the player goes from building straight to collecting without
            // tapping the mine again.
            hub.GoldMinePopUpPanelPopUp.OpenGoldMinePopUp();
        }
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
            tutorialUIObject.SetGeneralAndTextBoxContainerSortingOrder(TutorialLift.AboveOrder);
        }
        TutorialBaseReference? r = Reference;
        minePanel = TutorialPanelSorting.Lift(r != null ? r.GoldMinePanel : null, TutorialLift.AboveOrder);
        GameObject? collect = r != null ? r.CollectGoldButton : null;
        tutorialCorutine = StartCoroutine(PointLater(collect, 2));
        GoldMineCollectGoldButton = TutorialLift.Lift(collect, TutorialLift.ArrowOrder, true, out GoldMineCollectGraphicRaycaster);
        // From here the collect press itself ends the lesson, as the overlay's button is switched
        // off.
        OnGoldsCollected += FinishResearchItem;
    }

    /// <summary>
    /// Serves both delayed arrows. An iterator cannot take ref parameters, so the step number
    /// chooses which pair of fields PointAt fills: 1 for the build button, any other value for the
    /// collect button.
    /// </summary>
    private IEnumerator PointLater(GameObject? target, int step)
    {
        yield return new WaitForSeconds(ArrowDelay);
        if (step == 1)
        {
            PointAt(target, ref GoldMineConstructionButtonArrow, ref GoldMineConstructionParticle, Enums.ArrowPosition.Right, 0.7f);
        }
        else
        {
            PointAt(target, ref GoldMineCollectGoldsButtonArrow, ref GoldMineCollectGoldsParticle, Enums.ArrowPosition.Right, 0.7f);
        }
        // Marks the wait as over, so StopArrowRoutine does not try to stop a routine that has run
        // to its end.
        tutorialCorutine = null;
    }

    /// <summary>The gold was collected: the popup is as before, and its close button is pointed out.</summary>
    public override void FinishResearchItem()
    {
        // Covers a collect press within the 0.6 seconds before the arrow appears.
        StopArrowRoutine();
        minePanel?.Restore();
        minePanel = null;
        TutorialLift.Remove(ref GoldMineCollectGoldButton, ref GoldMineCollectGraphicRaycaster);
        DestroyObject(ref GoldMineCollectGoldsButtonArrow);
        DestroyObject(ref GoldMineCollectGoldsParticle);
        DestroyOverlay();
        // Unsubscribed so that later collections in normal play do not end the lesson a second
        // time.
        OnGoldsCollected -= FinishResearchItem;
        TutorialBaseReference? r = Reference;
        if (r != null && r.CloseGoldMineButtonAnimation != null)
        {
            r.CloseGoldMineButtonAnimation.PlayFeedbacks();
        }
        base.FinishResearchItem();
    }

    /// <summary>
    /// Assigning null drops every subscriber at once, whichever step the lesson was in when it was
    /// disabled.
    /// </summary>
    public override void OnDisable()
    {
        OnOpenConstructGoldMine = null;
        OnGoldBuildingConstructed = null;
        OnGoldsCollected = null;
    }

    /// <summary>
    /// Safe to call with no routine pending; clearing the field makes a second call do nothing.
    /// </summary>
    private void StopArrowRoutine()
    {
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
    }

    /// <summary>The building shows its unbuilt site again.</summary>
    private static void RedrawMine()
    {
        // The argument true includes inactive objects, so the mine is found even while it is
        // hidden.
        GoldMineBuilding? mine = FindObjectOfType<GoldMineBuilding>(true);
        if (mine != null)
        {
            mine.SetBuildingsImages();
        }
    }
}
