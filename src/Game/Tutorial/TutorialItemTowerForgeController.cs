/*
 * Walks the player through building the tower forge and forging a node, as a chain of handlers.
 * StartTutorial leads to SetFirstStepTutorial, and the static events, raised from outside through
 * the Raise methods, move it on when the construction panel opens, the forge is built and a node
 * is forged. Between building and forging, the overlay's own button takes over. A handler
 * unsubscribes itself before or while subscribing the next, so the steps run in order. Finishing
 * and being disabled both end in MarkDone, which acts once.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Forge;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The tower forge (id 13): the forge shows unbuilt, the player builds it (topped up to at least 11
/// infantry tokens), reads what it does and forges a first node. However it ends, even by leaving the
/// base, the forge counts as built and the lesson as done.
/// </summary>
public class TutorialItemTowerForgeController : TutorialBaseItem
{
    public const int StepCount = 5;
    public const int TokenTopUp = 10;
    public const float ArrowDelay = 0.3f;
    /// <summary>
    /// One above the 32 that StartThirdItem gives the overlay, which is still up when the button is
    /// lifted; the forge screen lies lower, at 31.
    /// </summary>
    public const int ForgeButtonOrder = 33;

    public Canvas? TowerForgeBuildingCanvas;
    public GraphicRaycaster? TowerForgeBuildingRaycaster;
    public GameObject? TowerForgeBuildingArrow;
    public GameObject? TowerForgeBuildingParticle;
    public TutorialPanelSorting? TowerForgeConstructionPanel;
    public Canvas? TowerForgeConstructionButton;
    public GraphicRaycaster? TowerForgeButtonRaycaster;
    public GameObject? TowerForgeConstructionButtonArrow;
    public GameObject? TowerForgeConstructionParticle;
    public Canvas? TowerForgeResearchButton;
    public GraphicRaycaster? TowerForgeResearchGraphicRaycaster;
    public GameObject? TowerForgeResearchButtonArrow;
    public GameObject? TowerForgeResearchParticle;
    /// <summary>
    /// Set only while the build arrow's delay is running; PointAtBuild clears it once the arrow is
    /// up.
    /// </summary>
    public Coroutine? tutorialCorutine;
    /// <summary>
    /// The events are static, so their subscribers outlive a scene change unless removed; OnDisable
    /// clears all three.
    /// </summary>
    public static event Action? OnOpenConstructTowerForge;
    public static event Action? OnTowerForgeBuidlingConstructed;
    public static event Action? OnTowerForgeUpgraded;

    /// <summary>
    /// The lifted forge screen, kept from StartThirdItem so that FinishResearchItem can restore its
    /// sorting.
    /// </summary>
    private TutorialPanelSorting? forgeScreen;
    /// <summary>
    /// Set by the first MarkDone, so that finishing and the later disabling do not save twice.
    /// </summary>
    private bool finished;

    public static void RaiseOnOpenConstructTowerForge() => OnOpenConstructTowerForge?.Invoke();

    public static void RaiseOnTowerForgeBuidlingConstructed() => OnTowerForgeBuidlingConstructed?.Invoke();

    public static void RaiseOnTowerForgeUpgraded() => OnTowerForgeUpgraded?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBaseScene.TakeForge();
        SetFirstStepTutorial();
    }

    /// <summary>
    /// Step 0: shows the forge as unbuilt and lifts the building above the overlay with an arrow on
    /// it. The step ends when OnOpenConstructTowerForge is raised, not by a button.
    /// </summary>
    public void SetFirstStepTutorial()
    {
        PlayerData? p = TutorialController.Player;
        if (p != null)
        {
            // In memory only: however the lesson ends, the forge is written as built.
            p.TowerForgeCreated = false;
        }
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.TowerForgeBuilding != null)
        {
            hub.TowerForgeBuilding.SetTowerForgeImageBuilding();
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // No continue button here: the player has to tap the building itself to go on.
            tutorialUIObject.SetButtonActive(false);
        }
        GameObject? building = Reference != null ? Reference.TowerForgeSelectedBuilding() : null;
        TowerForgeBuildingCanvas = TutorialLift.Lift(building, TutorialLift.AboveOrder, true, out TowerForgeBuildingRaycaster);
        PointAt(building, ref TowerForgeBuildingArrow, ref TowerForgeBuildingParticle, Enums.ArrowPosition.Right, 0.5f);
        OnOpenConstructTowerForge += StartSecondItem;
    }

    /// <summary>
    /// Step 1, the construction panel opened: the building's lift and arrow go, and the panel is
    /// lifted with its build button on top.
    /// </summary>
    public void StartSecondItem()
    {
        IncrementTutorialStep();
        DestroyObject(ref TowerForgeBuildingArrow);
        DestroyObject(ref TowerForgeBuildingParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref TowerForgeBuildingCanvas, ref TowerForgeBuildingRaycaster);
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // The overlay stays only as a background; its text box and portrait are hidden.
            tutorialUIObject.DisableGeneralAndText();
        }
        TutorialBaseReference? r = Reference;
        TowerForgeConstructionPanel = TutorialPanelSorting.Lift(r != null ? r.TowerForgeConstructionPanel : null, TutorialLift.AboveOrder);
        GameObject? build = r != null ? r.TowerForgeConstructBuildingButton : null;
        // Order 32 puts the button over its own panel, just lifted to 31; its own raycaster keeps
        // it touchable.
        TowerForgeConstructionButton = TutorialLift.Lift(build, TutorialLift.ArrowOrder, true, out TowerForgeButtonRaycaster);
        PlayerData? p = TutorialController.Player;
        int infantry = (int)Enums.TokenForgeItems.InfantryTokenForgeToken;
        // The limit itself is included: a balance of 10 is still written to, one of 11 is left
        // alone.
        if (p != null && p.GetTowerForgeToken(infantry) <= TokenTopUp)
        {
            // Written by the forge operation, as every token balance is.
            p.SetTowerForgeTokens(infantry, TokenTopUp);
        }
        tutorialCorutine = StartCoroutine(PointAtBuild(build));
        // Without this, opening the panel again would run the step a second time and advance the
        // count once more.
        OnOpenConstructTowerForge -= StartSecondItem;
        OnTowerForgeBuidlingConstructed += StartThirdItem;
    }

    /// <summary>
    /// Shows the arrow on the build button after ArrowDelay, then clears the handle so
    /// StartThirdItem does not stop a routine that has ended.
    /// </summary>
    private IEnumerator PointAtBuild(GameObject? build)
    {
        yield return new WaitForSeconds(ArrowDelay);
        PointAt(build, ref TowerForgeConstructionButtonArrow, ref TowerForgeConstructionParticle, Enums.ArrowPosition.Right, 0.7f);
        tutorialCorutine = null;
    }

    /// <summary>Step 2, the forge stands and its screen is open: a bubble above it explains it.</summary>
    public void StartThirdItem()
    {
        OnTowerForgeBuidlingConstructed -= StartThirdItem;
        DestroyObject(ref TowerForgeConstructionButtonArrow);
        DestroyObject(ref TowerForgeConstructionParticle);
        TutorialLift.Remove(ref TowerForgeConstructionButton, ref TowerForgeButtonRaycaster);
        DestroyOverlay();
        // If the forge is built within the 0.3 s delay, the routine is still waiting and would put
        // up an arrow for a step that is over.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        TowerForgeConstructionPanel?.Restore();
        TowerForgeConstructionPanel = null;
        IncrementTutorialStep();
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // The button replaces the events from here: a press runs StartFourthItem, which
            // rebinds it to the next stage.
            tutorialUIObject.SetButton(StartFourthItem);
            tutorialUIObject.SetButtonActive(true);
            Canvas? own = tutorialUIObject.GetCanvasObject();
            if (own != null)
            {
                // Above the forge screen, which is lifted to 31.
                own.sortingLayerName = SortingLayer.TutorialCanvas;
                own.sortingOrder = TutorialLift.ArrowOrder;
            }
        }
        TutorialBaseScene.TakeForge();
        forgeScreen = TutorialPanelSorting.Lift(Reference != null ? Reference.TowerForgePanel : null, TutorialLift.AboveOrder);
    }

    /// <summary>
    /// Step 3: the same overlay stays and only its text and button action change.
    /// </summary>
    public void StartFourthItem()
    {
        IncrementTutorialStep();
        if (tutorialUIObject == null)
        {
            return;
        }
        tutorialUIObject.SetText(GetTutorialStepDescription());
        PlayerData? p = TutorialController.Player;
        // A forge already worked on (an old save) needs no first node.
        bool forged = p != null && p.TFpath1.Length > 0 && p.TFpath1[0] > 0;
        // With a first path entry of 1 the button ends the lesson at once; with 0, or an empty
        // path, it goes on to the forging step.
        tutorialUIObject.SetButton(forged ? FinishResearchItem : StartFifthItem);
    }

    /// <summary>
    /// Step 4: the button is hidden and the forge button lifted, so only OnTowerForgeUpgraded,
    /// raised when a node is forged, leads on.
    /// </summary>
    public void StartFifthItem()
    {
        IncrementTutorialStep();
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetText(GetTutorialStepDescription());
            tutorialUIObject.SetButtonActive(false);
        }
        GameObject? forge = Reference != null ? Reference.TowerForgePanelResearchButton : null;
        TowerForgeResearchButton = TutorialLift.Lift(forge, ForgeButtonOrder, true, out TowerForgeResearchGraphicRaycaster);
        PointAt(forge, ref TowerForgeResearchButtonArrow, ref TowerForgeResearchParticle, Enums.ArrowPosition.Right, 0.7f);
        OnTowerForgeUpgraded += FinishResearchItem;
    }

    /// <summary>
    /// Reached from the overlay's button when a node was already forged, or from
    /// OnTowerForgeUpgraded. On the first route nothing was subscribed or lifted in step 4, and the
    /// removals below simply find nothing.
    /// </summary>
    public override void FinishResearchItem()
    {
        OnTowerForgeUpgraded -= FinishResearchItem;
        DestroyOverlay();
        TutorialLift.Remove(ref TowerForgeResearchButton, ref TowerForgeResearchGraphicRaycaster);
        DestroyObject(ref TowerForgeResearchButtonArrow);
        DestroyObject(ref TowerForgeResearchParticle);
        forgeScreen?.Restore();
        forgeScreen = null;
        MarkDone();
    }

    /// <summary>Leaving the base at any step still leaves the forge built and the lesson done.</summary>
    public override void OnDisable()
    {
        // Does nothing after a normal finish, since finished is already set; otherwise this is
        // what records the lesson.
        MarkDone();
        OnOpenConstructTowerForge = null;
        OnTowerForgeBuidlingConstructed = null;
        OnTowerForgeUpgraded = null;
    }

    private void MarkDone()
    {
        if (finished)
        {
            return;
        }
        // Set before the saving and removal below, so a call that comes back through OnDisable
        // returns at once.
        finished = true;
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        if (manager != null && p != null)
        {
            // Undoes the false that SetFirstStepTutorial put in memory, and the next line writes
            // the same value to the save.
            p.TowerForgeCreated = true;
            manager.SaveValue("TowerForgeCreated", true);
        }
        // Runs even without a player manager: the lesson is recorded although the forge flag could
        // not be.
        SaveTutorial();
        RemoveComponent();
    }
}
