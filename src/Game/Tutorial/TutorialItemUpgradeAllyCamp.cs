/*
 * Teaches the camp upgrade in two steps joined by static events, which outside code raises through
 * the Raise methods. StartTutorial lifts the left camp's sprite over the overlay and waits for
 * OnOpenAllyCamp. FinishFirstStep then scrolls the camp's panel to the upgrade, locks it except
 * for that button and waits for OnUpgradedCamp. FinishTutorial gives back the camp's sorting, the
 * panel's scrolling and its touches before it saves and removes the component, so whatever a step
 * changes on shared scene objects needs its counterpart there.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Core;
using SortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The camp upgrade lesson (content id 39): the left camp is drawn above the overlay and any tap opens
/// its panel; the panel is then held still with only its upgrade touchable until an upgrade is bought.
/// The battle keeps running all along.
/// </summary>
public class TutorialItemUpgradeAllyCamp : TutorialBattleItem
{
    public const int StepCount = 2;
    public const int CampOrder = 30;
    /// <summary>
    /// Above the panel, which is lifted to 30, so the button is drawn over it.
    /// </summary>
    public const int ButtonOrder = 32;
    public const float ArrowDelay = 0.7f;

    public SpriteRenderer? AllyBaseSpriteRenderer;
    public GameObject? ArrowCampClick;
    public GameObject? CampParticle;
    public OpenBaseUpgradeAllyCampTutorial? openBaseScript;
    public Canvas? AllyPanelUpgradeButtonRangedUnit;
    public GraphicRaycaster? AllyPanelUpgradeButtonRangedUnityGraphicRaycaster;
    public GameObject? UpgradeCampArrowPrefab;
    public GameObject? UpgradeCampButtonParticle;
    /// <summary>
    /// Set only while the upgrade arrow's delay is running.
    /// </summary>
    public Coroutine? tutorialCorutine;
    public static event Action? OnOpenAllyCamp;
    public static event Action? OnUpgradedCamp;

    /// <summary>
    /// The camp sprite's own layer and order, taken before the lift and put back by FinishTutorial.
    /// </summary>
    private (string layer, int order) campSorting;
    private Canvas? panelCanvas;

    public static void RaiseOnOpenAllyCamp() => OnOpenAllyCamp?.Invoke();

    public static void RaiseOnUpgradedCamp() => OnUpgradedCamp?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        SetUIForFirstItemInTutorial();
    }

    /// <summary>Step 0: the camp lifted, an arrow on it, and a touch catcher that opens its panel.</summary>
    public void SetUIForFirstItemInTutorial()
    {
        // Looked up before anything is shown or subscribed, so a map without the camp is abandoned
        // with nothing to undo.
        AllyBaseSpriteRenderer = LeftCampImage();
        if (AllyBaseSpriteRenderer == null)
        {
            AbandonUnrecorded("the map has no left ally camp");
            return;
        }
        ShowOverlay(SmallTemplate, null);
        // Must be read before the two lines below overwrite it, or the camp would stay on the
        // tutorial layer after the lesson.
        campSorting = (AllyBaseSpriteRenderer.sortingLayerName, AllyBaseSpriteRenderer.sortingOrder);
        AllyBaseSpriteRenderer.sortingLayerName = SortingLayer.TutorialCanvas;
        AllyBaseSpriteRenderer.sortingOrder = CampOrder;
        openBaseScript = AllyBaseSpriteRenderer.gameObject.AddComponent<OpenBaseUpgradeAllyCampTutorial>();
        if (tutorialUIObject != null)
        {
            // The offset is the camp's world centre, on the arrow's own side whichever side of the map it is.
            Vector3 centre = AllyBaseSpriteRenderer.bounds.center;
            // A camp centred at (-4.2, 1.5) gives the offset (4.2, 1.5).
            var offset = new Vector3(Mathf.Abs(centre.x), Mathf.Abs(centre.y), 0f);
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ArrowCampClick, root, AllyBaseSpriteRenderer.transform, offset, Enums.ArrowPosition.Right, true, 15f);
            CreateParticle(ref CampParticle, root, AllyBaseSpriteRenderer.transform, Enums.ParticleType.NormalObjectParticle);
        }
        OnOpenAllyCamp += FinishFirstStep;
    }

    /// <summary>Step 1, the panel opened: held still at its upgrade, the only thing it lets be touched.</summary>
    public void FinishFirstStep()
    {
        // The touch catcher goes first: with the panel open, a tap has no need to open it again.
        DestroyComponent(ref openBaseScript);
        DestroyObject(ref ArrowCampClick);
        DestroyObject(ref CampParticle);
        IncrementTutorialStep();
        OnOpenAllyCamp -= FinishFirstStep;
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        // Places the column by code, then the scroll rect is disabled so that the player cannot
        // drag the upgrade out of place.
        ScrollToTarget();
        if (r != null && r.AllyPanelScrollRect != null)
        {
            r.AllyPanelScrollRect.enabled = false;
        }
        // Lifted without asking for a raycaster, since the panel as a whole is not to take
        // touches.
        panelCanvas = TutorialLift.Lift(r != null ? r.AllyPanel : null, TutorialLift.ElementOrder, false);
        if (r != null && r.AllyPanelRaycaster != null)
        {
            // Turns off touches for the whole panel; the upgrade button gets a canvas and
            // raycaster of its own below and so still takes them.
            r.AllyPanelRaycaster.enabled = false;
        }
        AllyPanelUpgradeButtonRangedUnit = TutorialLift.Lift(r != null ? r.AllyPanelUpgradeButton : null, ButtonOrder, true, out AllyPanelUpgradeButtonRangedUnityGraphicRaycaster);
        if (tutorialUIObject != null)
        {
            ShowStep(tutorialUIObject);
            // Pulls the text box's right edge in by 680 units, then the next call mirrors the
            // bubble to the other side.
            tutorialUIObject.SetTextRectTransformSize(0f, 0f, -680f, 0f);
            tutorialUIObject.SetTutorialOnRightSide();
        }
        tutorialCorutine = StartCoroutine(CreateArrowPrefabUpgradeButton());
        // Subscribed only now, so an upgrade counts once the panel step has been set up.
        OnUpgradedCamp += FinishTutorial;
    }

    /// <summary>The column at the upgrade: below the holder above it, its layout's bottom inset and spacing.</summary>
    public void ScrollToTarget()
    {
        // Sets the content's height offset directly and leaves x alone. Without a content
        // RectTransform it does nothing, and the panel stays where it was.
        TutorialBattleReference? r = Reference;
        if (r == null || r.ContentAllyPanel == null || r.ContentAllyPanel.transform is not RectTransform content)
        {
            return;
        }
        float above = r.AutoHolderAllyPanel != null && r.AutoHolderAllyPanel.transform is RectTransform holder ? holder.rect.height : 0f;
        VerticalLayoutGroup? layout = r.VerticalLayoutGroup != null ? r.VerticalLayoutGroup.GetComponent<VerticalLayoutGroup>() : null;
        float inset = layout != null ? layout.padding.bottom + layout.spacing : 0f;
        // With a holder 120 high, a bottom padding of 10 and a spacing of 20, y becomes 150; a
        // missing holder or layout counts as 0.
        content.anchoredPosition = new Vector2(content.anchoredPosition.x, above + inset);
    }

    /// <summary>
    /// Waits 0.7 s before pointing at the button, and reads Reference again afterwards rather than
    /// holding it across the wait.
    /// </summary>
    public IEnumerator CreateArrowPrefabUpgradeButton()
    {
        yield return new WaitForSeconds(ArrowDelay);
        TutorialBattleReference? r = Reference;
        PointAt(r != null ? r.AllyPanelUpgradeButton : null, ref UpgradeCampArrowPrefab, ref UpgradeCampButtonParticle, Enums.ArrowPosition.Left, true, 0.7f);
        tutorialCorutine = null;
    }

    /// <summary>An upgrade was bought: the panel works as before and the lesson is recorded.</summary>
    public void FinishTutorial()
    {
        // An upgrade bought within the delay would otherwise be followed by an arrow on a finished
        // lesson.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        // The camp stays lifted through both steps and returns to its saved sorting only here.
        if (AllyBaseSpriteRenderer != null)
        {
            AllyBaseSpriteRenderer.sortingLayerName = campSorting.layer;
            AllyBaseSpriteRenderer.sortingOrder = campSorting.order;
        }
        OnUpgradedCamp -= FinishTutorial;
        TutorialBattleReference? r = Reference;
        if (r != null && r.AllyPanelRaycaster != null)
        {
            r.AllyPanelRaycaster.enabled = true;
        }
        // Only turns the panel's override sorting off and keeps its canvas, whereas the button's
        // canvas and raycaster are destroyed by the next line.
        TutorialLift.Lower(panelCanvas);
        TutorialLift.Remove(ref AllyPanelUpgradeButtonRangedUnit, ref AllyPanelUpgradeButtonRangedUnityGraphicRaycaster);
        if (r != null && r.AllyPanelScrollRect != null)
        {
            r.AllyPanelScrollRect.enabled = true;
        }
        DestroyOverlay();
        DestroyObject(ref UpgradeCampArrowPrefab);
        DestroyObject(ref UpgradeCampButtonParticle);
        // Comes after the panel works again; the lesson is recorded first and the component
        // removed last.
        SaveTutorial();
        RemoveComponent();
    }

    public override void OnDisable()
    {
        // Both events are static, so clearing them keeps a later raise from reaching this
        // component; nothing is recorded here.
        OnOpenAllyCamp = null;
        OnUpgradedCamp = null;
    }
}
