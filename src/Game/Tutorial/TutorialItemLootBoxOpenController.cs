/*
 * Runs the loot box lesson as a chain of event handlers. Raise turns a LootBoxTutorialStep into
 * one of five static events, and StartTutorial subscribes the handlers for the first two. From
 * there each stage clears the lifts, arrows and overlay of the one before and subscribes the next,
 * until the closing step calls FinishResearchItem. The expected order is DisableInventoryButton,
 * InventoryOpen, OpenTreasuresTab, OpenLootBox, then the close; a later step raised too early
 * finds no handler and is lost. Objects to point at are shared through Reference, and
 * tutorialCorutine holds the one delayed arrow that may be pending.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Progression.Inventory;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// Opening a loot box (id 16): the inventory button, the treasures tab, the Epic box the lesson selects
/// (one is given when the player holds none) and its open button, then the closed result, which closes
/// the inventory and records the lesson.
/// </summary>
public class TutorialItemLootBoxOpenController : TutorialBaseItem
{
    /// <summary>
    /// Matches the step counter's path: the opening step plus the two IncrementTutorialStep calls,
    /// 1 + 2 = 3.
    /// </summary>
    public const int StepCount = 3;
    /// <summary>
    /// Looked up in PlayedEventsTutorial when this lesson finishes; it is not this lesson's own id.
    /// </summary>
    public const int TrialsTutorial = 19;
    /// <summary>
    /// Seconds between a step's overlay appearing and its arrow; WaitForSeconds counts scaled game
    /// time, so a time scale of 0 would hold the arrow back.
    /// </summary>
    public const float ArrowDelay = 0.3f;
    public const string InventoryButtonName = "InventoryButton";

    /// <summary>
    /// Each canvas and raycaster pair below comes from TutorialLift.Lift and is kept so that
    /// TutorialLift.Remove can undo exactly that lift when its step ends.
    /// </summary>
    public Canvas? InventoryButtonCanvas;
    public GraphicRaycaster? InventoryButtonRaycaster;
    /// <summary>
    /// The events are static, so whoever raises a step needs no reference to the running lesson,
    /// but handlers outlive the component unless they are removed.
    /// </summary>
    public static event Action? OnInventoryOpen;
    public static event Action? OnDisableInventoryButton;
    public GameObject? InventoryIconArrow;
    public GameObject? InventoryIconParticle;
    public static event Action? OnOpenTreasuresTab;
    public Canvas? TreasuresTabButtonCanvas;
    public GraphicRaycaster? TreasuresTabRaycaster;
    public GameObject? TreasureTabArrow;
    public GameObject? TreasureTabParticle;
    public Canvas? OpenTreasuresButton;
    public GraphicRaycaster? OpenTreasuresRaycaster;
    public static event Action? OnOpenLootBox;
    public GameObject? LootBoxOpenArrow;
    public GameObject? LootBoxOpenParticle;
    public static event Action? OnCloseLootBox;
    public Canvas? EpicLootBoxRightSide;
    public TutorialPanelSorting? EpicLootBoxLeftSide;
    /// <summary>
    /// The arrow still waiting out ArrowDelay, or null when none is pending.
    /// </summary>
    public Coroutine? tutorialCorutine;

    /// <summary>The inventory's and the result screen's steps, as the base's progression neighbours pass them on.</summary>
    public static void Raise(LootBoxTutorialStep step)
    {
        // The last arm is a catch-all: a value added to the enum without its own arm here would
        // raise OnCloseLootBox and could end the lesson.
        Action? handler = step switch
        {
            LootBoxTutorialStep.DisableInventoryButton => OnDisableInventoryButton,
            LootBoxTutorialStep.InventoryOpen => OnInventoryOpen,
            LootBoxTutorialStep.OpenTreasuresTab => OnOpenTreasuresTab,
            LootBoxTutorialStep.OpenLootBox => OnOpenLootBox,
            _ => OnCloseLootBox,
        };
        // Null when no lesson is listening, so raising a step outside the lesson does nothing.
        // Delegates are immutable, so a handler may unsubscribe itself while this call is running.
        handler?.Invoke();
    }

    /// <summary>
    /// Cast once here because the player's boxes are looked up by int, and TakeInventory compares
    /// entries with the same number.
    /// </summary>
    private static int EpicBox => (int)Enums.TreasuresItems.EpicBox;

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBaseReference? r = Reference;
        // A button already set on the reference wins; the search by name is only the fallback, and
        // GameObject.Find returns active objects only.
        if (r != null && r.InventoryButton == null)
        {
            r.InventoryButton = GameObject.Find(InventoryButtonName);
        }
        GameObject? button = r != null ? r.InventoryButton : null;
        // Leaves before a box is given, an overlay made or a handler subscribed, so there is
        // nothing to undo.
        if (button == null)
        {
            Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}) cannot run: the base has no inventory button. It ends unrecorded.");
            RemoveComponent();
            return;
        }
        PlayerData? p = TutorialController.Player;
        // Tops up only an empty stock: a count of 0 becomes 1, while a count of 3 stays 3.
        if (p != null && p.GetLootBox(EpicBox) <= 0)
        {
            // Opening the box writes the boxes; the lesson does not.
            p.SetLootBox(EpicBox, 1);
        }
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // The bubble's own button is switched off because this step moves on through the
            // inventory's events, not through the overlay.
            tutorialUIObject.SetButtonActive(false);
        }
        InventoryButtonCanvas = TutorialLift.Lift(button, TutorialLift.AboveOrder, true, out InventoryButtonRaycaster);
        PointAt(button, ref InventoryIconArrow, ref InventoryIconParticle, Enums.ArrowPosition.Down, 0.7f);
        OnInventoryOpen += SetTutorialForClickOnLootBoxTab;
        OnDisableInventoryButton += DisableInventoryButton;
    }

    /// <summary>The inventory opened: the first bubble goes at once.</summary>
    public void DisableInventoryButton()
    {
        // Has to run before SetTutorialForClickOnLootBoxTab, which drops this handler and then
        // puts a new overlay in tutorialUIObject.
        TutorialLift.Remove(ref InventoryButtonCanvas, ref InventoryButtonRaycaster);
        DestroyObject(ref InventoryIconArrow);
        DestroyObject(ref InventoryIconParticle);
        DestroyOverlay();
    }

    /// <summary>Step 1, the inventory is open: the treasures tab.</summary>
    public void SetTutorialForClickOnLootBoxTab()
    {
        IncrementTutorialStep();
        OnDisableInventoryButton -= DisableInventoryButton;
        // Fills the reference's tab, open button and Epic entry; it must come before the tab is
        // read below, or a first opening would find nothing to lift.
        TakeInventory();
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorialDown, TutorialOverlayTemplates.SmallDown));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        GameObject? tab = Reference != null ? Reference.TreasuresTabButton : null;
        TreasuresTabButtonCanvas = TutorialLift.Lift(tab, TutorialLift.AboveOrder, true, out TreasuresTabRaycaster);
        // The handle is kept so that a quick tap on the tab can cancel the arrow before it is
        // created.
        tutorialCorutine = StartCoroutine(PointAtTab(tab));
        OnInventoryOpen -= SetTutorialForClickOnLootBoxTab;
        OnOpenTreasuresTab += SetTutorialForClickOnOpenTreasure;
    }

    private IEnumerator PointAtTab(GameObject? tab)
    {
        yield return new WaitForSeconds(ArrowDelay);
        PointAt(tab, ref TreasureTabArrow, ref TreasureTabParticle, Enums.ArrowPosition.Top, 0.7f);
        // Reached only after the wait, so it clears the handle StartCoroutine returned, and
        // StopArrowRoutine then has nothing to stop.
        tutorialCorutine = null;
    }

    /// <summary>Step 2, the treasures tab: the Epic box selected and its open button pointed at.</summary>
    public void SetTutorialForClickOnOpenTreasure()
    {
        // If the tab is tapped 0.1 s into the 0.3 s wait, the arrow does not exist yet; without
        // this stop it would appear after the cleanup below and stay.
        StopArrowRoutine();
        OnOpenTreasuresTab -= SetTutorialForClickOnOpenTreasure;
        DestroyObject(ref TreasureTabArrow);
        DestroyObject(ref TreasureTabParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref TreasuresTabButtonCanvas, ref TreasuresTabRaycaster);
        IncrementTutorialStep();
        tutorialUIObject = NewOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        TutorialBaseReference? r = Reference;
        GameObject? open = r != null ? r.TreasuresButtonOpen : null;
        OpenTreasuresButton = TutorialLift.Lift(open, TutorialLift.AboveOrder, true, out OpenTreasuresRaycaster);
        InventoryPopUp? inventory = InventoryPopUp.Instance;
        TreasuresInventoryItem? epic = r != null && r.TreasureItemForTutorial != null ? r.TreasureItemForTutorial.GetComponent<TreasuresInventoryItem>() : null;
        if (inventory != null && inventory.TreasuresPanel != null && epic != null)
        {
            // Goes through the panel's own click handling, so the Epic entry is the current one
            // before the open button is pointed at. With no panel or entry the step continues
            // without selecting.
            inventory.TreasuresPanel.ItemClick(epic);
        }
        tutorialCorutine = StartCoroutine(PointAtOpenButton(open));
        OnOpenLootBox += SetTutorialAfterFinshLootBoxSpin;
    }

    private IEnumerator PointAtOpenButton(GameObject? open)
    {
        yield return new WaitForSeconds(ArrowDelay);
        PointAt(open, ref LootBoxOpenArrow, ref LootBoxOpenParticle, Enums.ArrowPosition.Right, 0.7f);
        TutorialBaseReference? r = Reference;
        // The Epic box's entry shows above the overlay without taking touches.
        GameObject? icon = r == null ? null : r.EpicLootBoxIcon != null ? r.EpicLootBoxIcon.gameObject : r.TreasureItemForTutorial;
        // The entry and its description are lifted only after the delay, so both fields are still
        // null if the box is opened sooner.
        EpicLootBoxLeftSide = TutorialPanelSorting.Lift(icon, TutorialLift.ArrowOrder);
        EpicLootBoxRightSide = TutorialLift.Lift(r != null ? r.EpicLootBoxIconDescription : null, TutorialLift.AboveOrder, false);
        tutorialCorutine = null;
    }

    /// <summary>The box is being opened: its reveal plays with no overlay.</summary>
    public void SetTutorialAfterFinshLootBoxSpin()
    {
        // Stops the pending routine first, since it would otherwise lift the Epic entry and its
        // description as well as show the arrow after this cleanup.
        StopArrowRoutine();
        EpicLootBoxLeftSide?.Restore();
        EpicLootBoxLeftSide = null;
        // The description was lifted without a raycaster, so an empty local fills the second ref
        // argument that Remove requires.
        GraphicRaycaster? none = null;
        TutorialLift.Remove(ref EpicLootBoxRightSide, ref none);
        DestroyObject(ref LootBoxOpenArrow);
        DestroyObject(ref LootBoxOpenParticle);
        TutorialLift.Remove(ref OpenTreasuresButton, ref OpenTreasuresRaycaster);
        DestroyOverlay();
        OnOpenLootBox -= SetTutorialAfterFinshLootBoxSpin;
        OnCloseLootBox += SetTutorialItemForFinishFTUE;
    }

    /// <summary>The result was closed: the inventory closes and the lesson is recorded.</summary>
    public void SetTutorialItemForFinishFTUE()
    {
        InventoryPopUp? inventory = InventoryPopUp.Instance;
        if (inventory != null)
        {
            inventory.ClosePanel();
        }
        // Recording comes after the inventory has been told to close, and still happens when there
        // is no inventory instance.
        FinishResearchItem();
        OnCloseLootBox -= SetTutorialItemForFinishFTUE;
    }

    /// <summary>
    /// Restarts the campaign button's bounce if the trials lesson has already been played, then
    /// leaves the recording to the base. A missing player, hub or animation skips only the bounce.
    /// </summary>
    public override void FinishResearchItem()
    {
        PlayerData? p = TutorialController.Player;
        UIControllerBase hub = UIControllerBase.Instance;
        if (p != null && p.PlayedEventsTutorial.Contains(TrialsTutorial) && hub != null && hub.CampaignButtonBounceAnimation != null)
        {
            // Stop and reset come first so that a bounce already under way starts again from its
            // beginning.
            hub.CampaignButtonBounceAnimation.StopFeedbacks();
            hub.CampaignButtonBounceAnimation.ResetFeedbacks();
            hub.CampaignButtonBounceAnimation.PlayFeedbacks();
        }
        base.FinishResearchItem();
    }

    /// <summary>
    /// Assigning null drops every subscriber at once, whichever step the lesson had reached, so no
    /// static event keeps calling into a disabled component.
    /// </summary>
    public override void OnDisable()
    {
        OnInventoryOpen = null;
        OnDisableInventoryButton = null;
        OnOpenTreasuresTab = null;
        OnOpenLootBox = null;
        OnCloseLootBox = null;
    }

    /// <summary>The inventory is built when it first opens; its treasures tab, open button and Epic box are taken then.</summary>
    private static void TakeInventory()
    {
        // Fills only fields that are still null, so objects already set on the reference are kept
        // and repeated calls do not replace them.
        TutorialBaseReference? r = Reference;
        InventoryPopUp? inventory = InventoryPopUp.Instance;
        if (r == null || inventory == null)
        {
            return;
        }
        // The count must exceed the index before TabData is read at TreasuresTab, or the indexer
        // would throw.
        if (r.TreasuresTabButton == null && inventory.tabsController != null && inventory.tabsController.TabData.Count > InventoryPopUp.TreasuresTab)
        {
            Image? tab = inventory.tabsController.TabData[InventoryPopUp.TreasuresTab].TabSprite;
            r.TreasuresTabButton = tab != null ? tab.gameObject : null;
        }
        TreasuresTab? treasures = inventory.TreasuresPanel;
        if (treasures == null)
        {
            return;
        }
        if (r.TreasuresButtonOpen == null && treasures.ItemDescription != null && treasures.ItemDescription.OpenChest != null)
        {
            r.TreasuresButtonOpen = treasures.ItemDescription.OpenChest.gameObject;
        }
        // Null when no entry holds an Epic box; the reference is then left as it was.
        TreasuresInventoryItem? epic = treasures.ItemsTreasures.FirstOrDefault(i => i != null && (int)i.Item.LootBoxType == EpicBox);
        if (r.TreasureItemForTutorial == null && epic != null)
        {
            r.TreasureItemForTutorial = epic.gameObject;
            // Set together with the entry, so the description always belongs to the panel the
            // entry was taken from.
            r.EpicLootBoxIconDescription = treasures.ItemDescription != null ? treasures.ItemDescription.gameObject : null;
        }
    }

    private void StopArrowRoutine()
    {
        // The handle is null both before an arrow is scheduled and after it is shown, so callers
        // need not know which case applies.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
    }
}
