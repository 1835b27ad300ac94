/*
 * Runs a lesson of one step. StartTutorial looks up a waiting ally and the left send button, stops
 * the battle, brings the button, the ally and the camp image to the front, and subscribes to two
 * static events. RaiseOnSentAllies then leads to FinishFirstStep, which puts the sorting back,
 * removes the arrow and overlay, resumes the battle and ends in FinishResearchItem.
 * RaiseOnFinishTutorial reaches FinishResearchItem directly. The saved sorting pairs count only
 * while AllyInCamp and AllyBaseLeft are set.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Ui;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.BuyBar;
using SortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The first allies (id 5, second campaign level): the battle stops with the tower buttons disabled,
/// the left camp and its first waiting troop drawn above the overlay, and an arrow on the camp's send
/// button until the allies are sent. A victory shown first records it as it stands.
/// </summary>
public class TutorialItemSendAlliesIntroController : TutorialBattleItem
{
    public const int StepCount = 1;
    public const int FtueStep = 13;
    /// <summary>
    /// One more than CampOrder, so on a shared sorting layer the send button draws over the camp
    /// and the ally.
    /// </summary>
    public const int SendOrder = 32;
    public const int CampOrder = 31;

    public Canvas? sentAlliesButtonCanvas;
    public GraphicRaycaster? sentAlliesRaycaster;
    public SpriteRenderer? AllyBaseLeft;
    public SortingGroup? AllyInCamp;
    public GameObject? ArrowSendAllies;
    public GameObject? SendAlliesParticle;
    public static event Action? OnSentAllies;
    public static event Action? OnFinishTutorial;

    private (string layer, int order) campSorting;
    private (string layer, int order) allySorting;

    public static void RaiseOnSentAllies() => OnSentAllies?.Invoke();

    public static void RaiseOnFinishTutorial() => OnFinishTutorial?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBattleReference? r = Reference;
        if (r != null)
        {
            TutorialBattleScene.TakePanels(r);
        }
        allySpawnController spawner = allySpawnController.Instance;
        // Null entries are skipped, so an empty list and a list of nulls both give no waiting
        // ally.
        AllyController? waiting = spawner != null ? spawner.alliesInBaseLeft.FirstOrDefault(a => a != null) : null;
        GameObject? send = r != null ? r.SendAlliesLeft : null;
        // Checked before the towers are disabled, the battle is paused or a handler is subscribed,
        // so the early return leaves none of these to undo.
        if (waiting == null || send == null)
        {
            AbandonUnrecorded(waiting == null ? "no ally waits in the left camp" : "the left camp has no send button");
            return;
        }
        SetAllySendingPanelActive(true);
        SetTowersInteractions(false);
        PauseGameplay();
        ShowOverlay(SmallTemplate, null);
        sentAlliesButtonCanvas = TutorialLift.Lift(send, SendOrder, true, out sentAlliesRaycaster);
        OnSentAllies += FinishFirstStep;
        OnFinishTutorial += FinishResearchItem;
        AllyInCamp = waiting.sortingGroup;
        if (AllyInCamp != null)
        {
            // Read before SetSorting overwrites it; FinishFirstStep writes this pair back.
            allySorting = (AllyInCamp.sortingLayerName, AllyInCamp.sortingOrder);
            TutorialLift.SetSorting(AllyInCamp, SortingLayer.TutorialCanvas, CampOrder);
        }
        AllyBaseLeft = LeftCampImage();
        if (AllyBaseLeft != null)
        {
            campSorting = (AllyBaseLeft.sortingLayerName, AllyBaseLeft.sortingOrder);
            AllyBaseLeft.sortingLayerName = SortingLayer.TutorialCanvas;
            AllyBaseLeft.sortingOrder = CampOrder;
        }
        // The arrow prefers the button itself and falls back to the lifted object when the
        // reference holds no button.
        GameObject? button = r != null && r.SendAlliesLeftButton != null ? r.SendAlliesLeftButton.gameObject : send;
        PointAt(button, ref ArrowSendAllies, ref SendAlliesParticle, Enums.ArrowPosition.Down, true, 1.4f);
    }

    /// <summary>Sets the enabled flag of every tower button of the buy bar.</summary>
    public static void SetTowersInteractions(bool enabled)
    {
        towerButtonContainer bar = towerButtonContainer.Instance;
        if (bar == null)
        {
            return;
        }
        foreach (towerButtonManager button in bar.towerButtons)
        {
            if (button != null)
            {
                button.enabled = enabled;
            }
        }
    }

    /// <summary>The camps' send buttons, which the first level keeps hidden until this lesson.</summary>
    private static void SetAllySendingPanelActive(bool active)
    {
        // The true argument includes inactive objects; without it a panel that is still hidden
        // would not be found.
        AllySendPanel? panel = FindObjectOfType<AllySendPanel>(true);
        // The canvas's object is switched when the panel has one, otherwise the panel's own; with
        // no panel nothing happens.
        GameObject? shown = panel == null ? null : panel.canvas != null ? panel.canvas.gameObject : panel.gameObject;
        if (shown != null)
        {
            shown.SetActive(active);
        }
    }

    /// <summary>The allies were sent: everything goes back, the battle runs on, and the lesson is recorded.</summary>
    public void FinishFirstStep()
    {
        // Sorting is restored only for what StartTutorial raised. Both fields are cleared
        // afterwards, so a second call would not write old values again.
        if (AllyInCamp != null)
        {
            TutorialLift.SetSorting(AllyInCamp, allySorting.layer, allySorting.order);
        }
        if (AllyBaseLeft != null)
        {
            AllyBaseLeft.sortingLayerName = campSorting.layer;
            AllyBaseLeft.sortingOrder = campSorting.order;
        }
        (AllyInCamp, AllyBaseLeft) = (null, null);
        TutorialLift.Remove(ref sentAlliesButtonCanvas, ref sentAlliesRaycaster);
        DestroyObject(ref ArrowSendAllies);
        DestroyObject(ref SendAlliesParticle);
        DestroyOverlay();
        Ftue(FtueStep);
        ResumeGameplay();
        SetTowersInteractions(true);
        OnSentAllies -= FinishFirstStep;
        // Called directly, because sending the allies completes the lesson without waiting for the
        // finish event.
        FinishResearchItem();
    }

    public override void FinishResearchItem()
    {
        // Removed first, so a finish event raised after the allies were sent does not run this
        // method again.
        OnFinishTutorial -= FinishResearchItem;
        base.FinishResearchItem();
    }

    public override void OnDisable()
    {
        // Static events outlive this component. Setting them to null drops all subscribers at
        // once, so a later raise cannot call into a disabled lesson.
        OnSentAllies = null;
        OnFinishTutorial = null;
    }
}
