/*
 * Leads the player through four presses, each reported by a static event that the pressed screens
 * raise through the RaiseOn methods. Control runs from StartTutorial to OpenGoldMinePanel,
 * GoldsCollected, OpenShop and FinishResearchItem; each stage unsubscribes itself, undoes its
 * lifts, shows the next overlay and subscribes the next stage. The stages share the overlay, the
 * step index and one coroutine handle for the delayed arrow. StartTutorial first checks that the
 * whole route exists, and the later stages rely on that check when they use Reference without
 * testing it.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Core;
using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first full gold mine (id 17): the player opens the mine, collects its gold, presses the mine's
/// shop button, which opens the shop on its items, and presses the one-alien-hardware offer; the shop
/// and the mine's popup then close. The press ends the lesson whether the purchase succeeds or not.
/// </summary>
public class TutorialItemFirstTimeGoldMineFull : TutorialBaseItem
{
    public const int StepCount = 4;
    /// <summary>
    /// Seconds of game time between showing a step and pointing at its target; WaitForSeconds
    /// follows the time scale, so the wait stands still while that is zero.
    /// </summary>
    public const float ArrowDelay = 0.6f;

    public Canvas? GoldMineBuildingCanvas;
    public GraphicRaycaster? GoldMineBuildingRaycaster;
    public GameObject? GoldMineBuildingArrow;
    public GameObject? GoldMineBuildingParticle;
    public static event Action? OnOpenGoldMine;
    public Canvas? GoldMineCollectGoldButton;
    public GraphicRaycaster? GoldMineCollectGraphicRaycaster;
    public GameObject? GoldMineCollectGoldsButtonArrow;
    public GameObject? GoldMineCollectGoldsParticle;
    public static event Action? OnGoldsCollected;
    public Canvas? GoldMineShopButton;
    public GraphicRaycaster? GoldMineShopButtonRaycaster;
    public GameObject? GoldMineShopButtonButtonArrow;
    public GameObject? GoldMineShopButtonParticle;
    public static event Action? OnShopButtonClick;
    public Canvas? AlienHardwareShopButton;
    public GraphicRaycaster? AlienHardwareShopButtonRaycaster;
    public GameObject? AlienHardwareShopButtonButtonArrow;
    public GameObject? AlienHardwareShopButtonParticle;
    public static event Action? OnBuyAlienHardware;
    public Coroutine? tutorialCorutine;

    /// <summary>
    /// Both hold what is needed to undo a panel's lift: the mine's is taken in step 1 and restored
    /// in step 3, the shop's is taken in step 3 and restored by the finish.
    /// </summary>
    private TutorialPanelSorting? minePanel;
    private TutorialPanelSorting? shopPanel;

    /// <summary>
    /// Raising an event without a subscriber does nothing, so screens can call these outside the
    /// lesson, and a press that belongs to another step is ignored.
    /// </summary>
    public static void RaiseOnOpenGoldMine() => OnOpenGoldMine?.Invoke();

    public static void RaiseOnGoldsCollected() => OnGoldsCollected?.Invoke();

    public static void RaiseOnShopButtonClick() => OnShopButtonClick?.Invoke();

    public static void RaiseOnBuyAlienHardware() => OnBuyAlienHardware?.Invoke();

    private static ShopMenu? Shop => ShopScreens.ShopOfScene;

    private static GoldMinePopUp? MinePopUp
    {
        get
        {
            UIControllerBase hub = UIControllerBase.Instance;
            return hub != null && hub.GoldMinePopUpPanelPopUp != null ? hub.GoldMinePopUpPanelPopUp : null;
        }
    }

    /// <summary>Step 0: the full mine's building lifted and pointed at.</summary>
    public override void StartTutorial()
    {
        // Must precede the check below, which looks for the shop and its panel.
        TutorialBaseScene.TakeShop();
        string? missing = MissingElement();
        if (missing != null)
        {
            Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}) cannot run: {missing}. It ends unrecorded.");
            // Removes the item without SaveTutorial, so the id is not added to the finished list.
            RemoveComponent();
            return;
        }
        base.StartTutorial();
        ShowStepOverlay(Template(r => r.SmallTutorialDown, TutorialOverlayTemplates.SmallDown), false);
        GameObject? building = Reference!.GoldMineBuilding;
        GoldMineBuildingCanvas = TutorialLift.Lift(building, TutorialLift.ArrowOrder, true, out GoldMineBuildingRaycaster);
        PointAt(building, ref GoldMineBuildingArrow, ref GoldMineBuildingParticle, Enums.ArrowPosition.Right, 0.5f);
        OnOpenGoldMine += OpenGoldMinePanel;
    }

    /// <summary>Everything the lesson leads through, checked before it changes anything; null when all are there.</summary>
    private static string? MissingElement()
    {
        // The order matters: the reference object is tested first because the later tests read its
        // fields, and the first gap found is the one reported.
        TutorialBaseReference? r = Reference;
        return r == null ? "the base has no tutorial references"
            : r.GoldMineBuilding == null ? "the base has no gold mine"
            : MinePopUp == null || r.GoldMinePanel == null ? "the gold mine has no popup"
            : r.CollectGoldButton == null ? "the gold mine's popup has no collect button"
            : r.ButtonShopGoldMine == null ? "the gold mine's popup has no shop button"
            : Shop == null || r.ShopPanel == null ? "the base has no shop"
            : r.AlienHardwareButtonBuy == null ? "the shop has no alien hardware offer"
            : null;
    }

    /// <summary>Step 1, the full mine opened: only its collect button reacts.</summary>
    public void OpenGoldMinePanel()
    {
        // Unsubscribing first keeps a second press from running the step again and advancing the
        // index twice.
        OnOpenGoldMine -= OpenGoldMinePanel;
        DestroyOverlay();
        TutorialLift.Remove(ref GoldMineBuildingCanvas, ref GoldMineBuildingRaycaster);
        DestroyObject(ref GoldMineBuildingArrow);
        DestroyObject(ref GoldMineBuildingParticle);
        // The step's text and portrait are looked up by this index, so it must move before the new
        // overlay is made.
        IncrementTutorialStep();
        ShowStepOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small), true);
        TutorialBaseReference r = Reference!;
        minePanel = TutorialPanelSorting.Lift(r.GoldMinePanel, TutorialLift.AboveOrder);
        // The handle is kept so that the next step can cancel an arrow that has not appeared yet.
        tutorialCorutine = StartCoroutine(PointLater(r.CollectGoldButton, 1));
        GoldMineCollectGoldButton = TutorialLift.Lift(r.CollectGoldButton, TutorialLift.ArrowOrder, true, out GoldMineCollectGraphicRaycaster);
        OnGoldsCollected += GoldsCollected;
    }

    /// <summary>Step 2, the gold collected: the popup's shop button, which cannot open the packs for now.</summary>
    public void GoldsCollected()
    {
        OnGoldsCollected -= GoldsCollected;
        // If the gold is collected 0.3 s after the popup opens, the 0.6 s wait is still running;
        // left alone, it would later point at the collect button during the shop step.
        StopArrowRoutine();
        TutorialLift.Remove(ref GoldMineCollectGoldButton, ref GoldMineCollectGraphicRaycaster);
        // The arrow and the particle live under the overlay and go with it.
        DestroyOverlay();
        (GoldMineCollectGoldsButtonArrow, GoldMineCollectGoldsParticle) = (null, null);
        IncrementTutorialStep();
        ShowStepOverlay(Template(r => r.SmallTutorialDown, TutorialOverlayTemplates.SmallDown), true);
        GameObject? button = Reference!.ButtonShopGoldMine;
        GoldMineShopButton = TutorialLift.Lift(button, TutorialLift.ArrowOrder, true, out GoldMineShopButtonRaycaster);
        tutorialCorutine = StartCoroutine(PointLater(button, 2));
        ShopMenu? shop = Shop;
        if (shop != null)
        {
            shop.UnsubscribeEvents();
        }
        OnShopButtonClick += OpenShop;
    }

    /// <summary>Step 3, the shop button pressed: the shop opens on its items, and only the alien hardware offer reacts.</summary>
    public void OpenShop()
    {
        OnShopButtonClick -= OpenShop;
        ShopMenu? shop = Shop;
        if (shop != null)
        {
            // Pairs with UnsubscribeEvents in GoldsCollected, and comes before the request to open
            // the shop, which is raised only when something listens for it.
            shop.SubscribeEvents();
        }
        StopArrowRoutine();
        DestroyOverlay();
        TutorialLift.Remove(ref GoldMineShopButton, ref GoldMineShopButtonRaycaster);
        (GoldMineShopButtonButtonArrow, GoldMineShopButtonParticle) = (null, null);
        // The mine's panel gets its sorting back before the shop's panel is lifted.
        minePanel?.Restore();
        minePanel = null;
        TutorialBaseReference r = Reference!;
        shopPanel = TutorialPanelSorting.Lift(r.ShopPanel, TutorialLift.ElementOrder);
        if (ShopMenu.HasOpenShopListeners)
        {
            ShopMenu.RaiseOpenShopFromOtherPanels(ShopTabs.Items);
        }
        IncrementTutorialStep();
        ShowStepOverlay(Template(t => t.SmallTutorial, TutorialOverlayTemplates.Small), true);
        AlienHardwareShopButton = TutorialLift.Lift(r.AlienHardwareButtonBuy, TutorialLift.ArrowOrder, true, out AlienHardwareShopButtonRaycaster);
        tutorialCorutine = StartCoroutine(PointLater(r.AlienHardwareButtonBuy, 3));
        // The offer's press leads straight to the finish; no further step is shown.
        OnBuyAlienHardware += FinishResearchItem;
    }

    /// <summary>The offer pressed: the shop and the mine's popup close and are as before.</summary>
    public override void FinishResearchItem()
    {
        StopArrowRoutine();
        DestroyOverlay();
        TutorialLift.Remove(ref AlienHardwareShopButton, ref AlienHardwareShopButtonRaycaster);
        (AlienHardwareShopButtonButtonArrow, AlienHardwareShopButtonParticle) = (null, null);
        OnBuyAlienHardware -= FinishResearchItem;
        ShopMenu? shop = Shop;
        if (shop != null)
        {
            shop.CloseShopPanel();
        }
        GoldMinePopUp? mine = MinePopUp;
        if (mine != null)
        {
            mine.CloseGoldMinePopUp();
        }
        shopPanel?.Restore();
        shopPanel = null;
        // Last, because it records the id and schedules this component's removal, after the
        // lesson's own changes are undone.
        base.FinishResearchItem();
    }

    /// <summary>The step's overlay with its portrait and text, no button; its bubble above lifted panels when asked.</summary>
    private void ShowStepOverlay(string template, bool aboveLifted)
    {
        tutorialUIObject = NewOverlay(template);
        if (tutorialUIObject == null)
        {
            return;
        }
        // These steps advance only through the game's own buttons, so the overlay's button is
        // hidden.
        tutorialUIObject.SetButtonActive(false);
        if (aboveLifted)
        {
            tutorialUIObject.SetGeneralAndTextBoxContainerSortingOrder(TutorialLift.AboveOrder);
        }
    }

    private IEnumerator PointLater(GameObject? target, int step)
    {
        yield return new WaitForSeconds(ArrowDelay);
        // An iterator cannot take ref parameters, so the step number chooses which arrow and
        // particle fields PointAt fills.
        switch (step)
        {
            case 1:
                PointAt(target, ref GoldMineCollectGoldsButtonArrow, ref GoldMineCollectGoldsParticle, Enums.ArrowPosition.Right, 0.7f);
                break;
            case 2:
                PointAt(target, ref GoldMineShopButtonButtonArrow, ref GoldMineShopButtonParticle, Enums.ArrowPosition.Top, 0.7f);
                break;
            default:
                PointAt(target, ref AlienHardwareShopButtonButtonArrow, ref AlienHardwareShopButtonParticle, Enums.ArrowPosition.Top, 0.7f);
                break;
        }
        // The routine has ended by itself, so StopArrowRoutine has nothing left to stop.
        tutorialCorutine = null;
    }

    private void StopArrowRoutine()
    {
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
    }

    /// <summary>
    /// Static events outlive the component, and a handler left behind would keep calling a removed
    /// item. Setting them to null drops every subscriber, not just this item's.
    /// </summary>
    public override void OnDisable()
    {
        OnOpenGoldMine = null;
        OnGoldsCollected = null;
        OnShopButtonClick = null;
        OnBuyAlienHardware = null;
    }
}
