/*
 * Leads the player through building the laboratory and buying a first research, in four steps.
 * StartTutorial points at the building and OnOpenResearchLab leads to ConstructionStep;
 * OnResearchLabConstructed leads to ResearchStep, which opens the laboratory and starts
 * ExplainResearch. The button of that explanation calls BuyStep, and OnResearchUpgrade then calls
 * Done, which cleans up and ends through Finish. The steps share one overlay field and one
 * coroutine field, and each step removes the lifts and pointers it no longer needs.
 */
using System.Collections;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The laboratory lesson (id 2, after the first battle): tap the laboratory, build it, then buy the
/// first research. The laboratory counts as unbuilt from the lesson's start, so that it is built in
/// the lesson; its end sets the campaign button bouncing.
/// </summary>
public partial class TutorialItemLabIntroController : TutorialBaseItem
{
    /// <summary>
    /// The opening step plus one increment each in ConstructionStep, ResearchStep and BuyStep: 1 +
    /// 3 = 4.
    /// </summary>
    public const int StepCount = 4;
    public const float ConstructArrowDelay = 0.6f;
    public const float ResearchOverlayDelay = 0.3f;

    /// <summary>
    /// Static, so game code can raise them without holding the lesson; with no subscriber the
    /// raisers do nothing.
    /// </summary>
    public static event Action? OnOpenResearchLab;
    public static event Action? OnResearchUpgrade;
    public static event Action? OnResearchLabConstructed;

    public Canvas? ResearchLabBuildingCanvas;
    public GraphicRaycaster? ResearchLabBuildingRaycaster;
    public GameObject? ResearchLabBuildingArrow;
    public GameObject? ResearchLabBuildingParticle;
    public Canvas? ResearchLabConstructionPanel;
    public Canvas? ResearchLabConstructionButton;
    public GraphicRaycaster? ResearchLabConstructionButtonRaycaster;
    public GameObject? ResearchLabConstructionButtonArrow;
    public GameObject? ResearchLabConstructionParticle;
    public Canvas? ResearchLabButton;
    public GraphicRaycaster? ResearchLabButtonRaycaster;
    public GameObject? ResearchLabButtonArrow;
    public GameObject? ResearchLabButtonParticle;
    /// <summary>
    /// Used for two waits in turn: the arrow at the build button, then the delay before the
    /// research text.
    /// </summary>
    public Coroutine? tutorialCorutine;

    // Raisers: the laboratory building, its construction popup and its research button call these.
    public static void RaiseOnOpenResearchLab() => OnOpenResearchLab?.Invoke();

    public static void RaiseOnResearchUpgrade() => OnResearchUpgrade?.Invoke();

    public static void RaiseOnResearchLabConstructed() => OnResearchLabConstructed?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorialDown, TutorialOverlayTemplates.SmallDown));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(false);
        }
        TutorialBaseReference? r = Reference;
        GameObject? building = r != null ? r.ResearchLabBuilding : null;
        ResearchLabBuildingCanvas = TutorialLift.Lift(building, TutorialLift.AboveOrder, true, out ResearchLabBuildingRaycaster);
        // Both are needed: the building gives the arrow its place and size, and the overlay's
        // transform is the root it is created under.
        if (building != null && tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ResearchLabBuildingArrow, root, building.transform, SizeOf(building), Enums.ArrowPosition.Left, true, 0.7f);
            CreateParticle(ref ResearchLabBuildingParticle, root, building.transform, Enums.ParticleType.WiderObjectParticle);
        }
        OnOpenResearchLab += ConstructionStep;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null && manager.Player != null)
        {
            // The flag is changed on the loaded player and in the stored value, so that both say
            // unbuilt if the game is left before the laboratory is built.
            manager.Player.isLabaratoryConstructed = false;
            manager.SaveValue("isLabaratoryConstructed", false);
        }
        // Keeps the campaign button from drawing attention away from the lesson; Finish starts the
        // bounce again.
        LabServices.Neighbours.StopCampaignButtonBounce();
    }

    /// <summary>The laboratory was tapped: its construction panel shows, and its build button is pointed at.</summary>
    public void ConstructionStep()
    {
        IncrementTutorialStep();
        DestroyObject(ref ResearchLabBuildingArrow);
        DestroyObject(ref ResearchLabBuildingParticle);
        DestroyOverlay();
        TutorialLift.Remove(ref ResearchLabBuildingCanvas, ref ResearchLabBuildingRaycaster);
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            // The text is switched off, but the overlay itself must stay: PointAtConstructButton
            // uses its transform as the root for the arrow.
            tutorialUIObject.DisableGeneralAndText();
        }
        TutorialBaseReference? r = Reference;
        GameObject? panel = r != null ? r.ResearchLabConstructionPanel : null;
        if (panel != null)
        {
            ResearchLabConstructionPanel = TutorialLift.Lift(panel, TutorialLift.AboveOrder, false);
            // The panel is lifted without a raycaster and its own is disabled, so its other
            // controls take no taps. The build button still does, through the raycaster it gets
            // from its own lift just below.
            SetEnabled(panel.GetComponent<GraphicRaycaster>(), false);
        }
        ResearchLabConstructionButton = TutorialLift.Lift(r != null ? r.ResearchLabConstructBuildingButton : null, TutorialLift.AboveOrder, true, out ResearchLabConstructionButtonRaycaster);
        tutorialCorutine = StartCoroutine(PointAtConstructButton());
        OnResearchLabConstructed += ResearchStep;
    }

    /// <summary>
    /// Looks up the button and the overlay after the wait, not before, since either may be gone by
    /// then; in that case nothing is drawn.
    /// </summary>
    private IEnumerator PointAtConstructButton()
    {
        yield return new WaitForSeconds(ConstructArrowDelay);
        TutorialBaseReference? r = Reference;
        GameObject? button = r != null ? r.ResearchLabConstructBuildingButton : null;
        if (button != null && tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ResearchLabConstructionButtonArrow, root, button.transform, SizeOf(button), Enums.ArrowPosition.Right, true, 0.7f);
            CreateParticle(ref ResearchLabConstructionParticle, root, button.transform, Enums.ParticleType.NormalObjectParticle);
        }
    }

    /// <summary>The laboratory is built: its screen opens on the first node, then the research is explained.</summary>
    public void ResearchStep()
    {
        // Building within 0.6 seconds leaves the arrow routine waiting; it is stopped so that it
        // cannot draw onto a later overlay.
        if (tutorialCorutine != null)
        {
            StopCoroutine(tutorialCorutine);
            tutorialCorutine = null;
        }
        IncrementTutorialStep();
        MenuFeedback.Ftue(9);
        TutorialBaseReference? r = Reference;
        if (r != null && r.LabMenuPopUp != null)
        {
            r.LabMenuPopUp.ShowLab(0);
        }
        // ConstructionStep clears the building's pointers and lift too; repeating it here leaves
        // none behind when this step begins.
        DestroyObject(ref ResearchLabBuildingArrow);
        DestroyObject(ref ResearchLabBuildingParticle);
        TutorialLift.Remove(ref ResearchLabBuildingCanvas, ref ResearchLabBuildingRaycaster);
        DestroyObject(ref ResearchLabConstructionButtonArrow);
        DestroyObject(ref ResearchLabConstructionParticle);
        TutorialLift.Remove(ref ResearchLabConstructionButton, ref ResearchLabConstructionButtonRaycaster);
        // The panel was lifted without a raycaster, so it is lowered through its canvas alone
        // instead of through Remove.
        TutorialLift.Lower(ResearchLabConstructionPanel);
        DestroyOverlay();
        // Unsubscribes itself, so another construction event cannot run this step again.
        OnResearchLabConstructed -= ResearchStep;
        // The text waits 0.3 seconds after the laboratory screen is asked to open.
        tutorialCorutine = StartCoroutine(ExplainResearch());
    }

    private IEnumerator ExplainResearch()
    {
        yield return new WaitForSeconds(ResearchOverlayDelay);
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject == null)
        {
            yield break;
        }
        tutorialUIObject.SetButtonActive(true);
        Image? dim = tutorialUIObject.BackgroundTutorial != null ? tutorialUIObject.BackgroundTutorial.GetComponent<Image>() : null;
        if (dim != null)
        {
            // Black at 20 percent opacity, so the laboratory screen stays readable behind the
            // text.
            dim.color = new Color(0f, 0f, 0f, 0.2f);
        }
        tutorialUIObject.SetButton(BuyStep);
    }

    /// <summary>The research button is pointed at.</summary>
    public void BuyStep()
    {
        // This step keeps the overlay made by ExplainResearch instead of building a new one; the
        // step count moves first, then ShowStep is given that same overlay.
        IncrementTutorialStep();
        ShowStep(tutorialUIObject);
        if (tutorialUIObject != null)
        {
            // With the button gone, the way on is buying the research, which raises
            // OnResearchUpgrade.
            tutorialUIObject.SetButtonActive(false);
        }
        TutorialBaseReference? r = Reference;
        GameObject? button = r != null ? r.ResearchUpgradeButton : null;
        ResearchLabButton = TutorialLift.Lift(button, TutorialLift.AboveOrder, true, out ResearchLabButtonRaycaster);
        if (button != null && tutorialUIObject != null)
        {
            Transform root = tutorialUIObject.transform;
            CreateArrowPrefab(ref ResearchLabButtonArrow, root, button.transform, SizeOf(button), Enums.ArrowPosition.Right, true, 0.7f);
            CreateParticle(ref ResearchLabButtonParticle, root, button.transform, Enums.ParticleType.NormalObjectParticle);
        }
        OnResearchUpgrade += Done;
    }

    /// <summary>The first research is bought: the screen closes and the campaign button starts bouncing.</summary>
    public void Done()
    {
        DestroyObject(ref ResearchLabButtonArrow);
        DestroyObject(ref ResearchLabButtonParticle);
        TutorialLift.Remove(ref ResearchLabButton, ref ResearchLabButtonRaycaster);
        DestroyOverlay();
        TutorialBaseReference? r = Reference;
        if (r != null && r.LabMenuPopUp != null)
        {
            // Closed only after the research button's lift and the overlay are gone, so no lesson
            // object is left on the closing screen.
            r.LabMenuPopUp.ClosePopUp();
        }
        MenuFeedback.Ftue(10);
        OnOpenResearchLab -= ConstructionStep;
        // Removed before the lesson finishes, so later research purchases do not call Done again.
        OnResearchUpgrade -= Done;
        Finish();
    }

    /// <summary>Not reached by the steps: an extra message whose button ends the lesson.</summary>
    public void StartSixItem()
    {
        IncrementTutorialStep();
        DestroyOverlay();
        tutorialUIObject = NewOverlay(Template(r => r.SmallTutorial, TutorialOverlayTemplates.Small));
        if (tutorialUIObject != null)
        {
            tutorialUIObject.SetButtonActive(true);
            tutorialUIObject.SetButton(Finish);
        }
    }

    /// <summary>
    /// The common ending for Done and StartSixItem. Done has already destroyed the overlay, but
    /// StartSixItem has not. The bounce is stopped before it is started, so it begins from rest
    /// even if it was already running.
    /// </summary>
    private void Finish()
    {
        DestroyOverlay();
        LabServices.Neighbours.StopCampaignButtonBounce();
        LabServices.Neighbours.ActivateCampaignButtonBounce();
        FinishResearchItem();
    }

    public override void OnDisable()
    {
        OnOpenResearchLab = null;
        OnResearchUpgrade = null;
    }

    /// <summary>
    /// Gives the arrow its target's size. A RectTransform of 200 by 80 yields (200, 80, 0); a
    /// target with a plain transform has no rect, so 150 is used on each axis.
    /// </summary>
    private static Vector3 SizeOf(GameObject target) =>
        target.transform is RectTransform rt ? new Vector3(rt.rect.width, rt.rect.height, 0f) : new Vector3(150f, 150f, 150f);

    /// <summary>
    /// Accepts null because the panel may carry no GraphicRaycaster; then there is nothing to
    /// switch.
    /// </summary>
    private static void SetEnabled(Behaviour? behaviour, bool enabled)
    {
        if (behaviour != null)
        {
            behaviour.enabled = enabled;
        }
    }
}
