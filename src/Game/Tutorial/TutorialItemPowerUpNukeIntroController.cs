using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The Tactical Nuke (id 8, third campaign level once its fifth wave has spawned): one nuke is given
/// and, with game time stopped, the powerup button is pointed at; in the opened panel only the nuke can
/// be pressed. Using it lets time run again as it falls, and records the lesson; a victory shown first
/// records it too.
/// </summary>
public class TutorialItemPowerUpNukeIntroController : TutorialBattleItem
{
    public const int StepCount = 1;
    public const int FtueStep = 16;
    public const int NukesGiven = 1;

    public static event Action? OnPowerupUsed;
    public static event Action? OnPowerUpOpen;
    public Canvas? powerupButtonCanvas;
    public GraphicRaycaster? powerupRaycaster;
    public Canvas? powerupPanelCanvas;
    public GraphicRaycaster? powerupPanelRaycaster;
    public GameObject? ArrowFreePowerupButton;
    public GameObject? ParticleFreePowerupButton;
    public static event Action? OnFinishTutorial;

    /// <summary>The battle's powerups panel, once it is built; without it the lesson cannot run.</summary>
    public static IPowerupsLessonPanel? Panel { get; set; }

    public static void RaiseOnPowerupUsed() => OnPowerupUsed?.Invoke();

    public static void RaiseOnPowerUpOpen() => OnPowerUpOpen?.Invoke();

    public static void RaiseOnFinishTutorial() => OnFinishTutorial?.Invoke();

    public override void StartTutorial()
    {
        base.StartTutorial();
        TutorialBattleReference? r = Reference;
        if (Panel == null || r == null || r.PowerUpButton == null || r.PowerUpPanel == null)
        {
            // Checked before the nuke is given, so the player's count stays as it was.
            AbandonUnrecorded("the battle has no powerup button or panel");
            return;
        }
        StartFirstItem();
    }

    public void StartFirstItem()
    {
        PlayerData? p = TutorialController.Player;
        if (p != null)
        {
            // The use takes it again and saves the count.
            p.SetPowerUp((int)Enums.PowerupItemsType.TacticalNuke, NukesGiven);
        }
        OnPowerupUsed += FinishTutorialStep;
        OnFinishTutorial += FinishResearchItem;
        ShowOverlay(SmallDownTemplate, null);
        SetPowerUpButtonCanvas();
        SetPowerUpPanelCanvas();
        PauseTime();
    }

    public void SetPowerUpButtonCanvas()
    {
        OnPowerUpOpen += DisableInteractonPowerupButton;
        TutorialBattleReference? r = Reference;
        GameObject? button = r != null ? r.PowerUpButton : null;
        if (button == null)
        {
            return;
        }
        button.SetActive(true);
        powerupButtonCanvas = TutorialLift.Lift(button, TutorialLift.AboveOrder, true, out powerupRaycaster);
        PointAt(button, ref ArrowFreePowerupButton, ref ParticleFreePowerupButton, Enums.ArrowPosition.Top, true, 0.7f);
    }

    /// <summary>Lifted while shut, so it is above the overlay the moment the player opens it.</summary>
    public void SetPowerUpPanelCanvas()
    {
        TutorialBattleReference? r = Reference;
        GameObject? panel = r != null ? r.PowerUpPanel : null;
        if (panel != null)
        {
            panel.SetActive(true);
            powerupPanelCanvas = TutorialLift.Lift(panel, TutorialLift.ElementOrder, true, out powerupPanelRaycaster);
            panel.SetActive(false);
        }
        if (r != null && r.PowerupGuideButton != null)
        {
            r.PowerupGuideButton.SetActive(false);
        }
    }

    /// <summary>The panel has opened: the button stays lifted but untouchable, and only the nuke can be pressed.</summary>
    public void DisableInteractonPowerupButton()
    {
        DestroyObject(ref ArrowFreePowerupButton);
        DestroyObject(ref ParticleFreePowerupButton);
        DestroyComponent(ref powerupRaycaster);
        if (Panel != null)
        {
            Panel.LeaveOnlyNukeInteractable();
        }
        OnPowerUpOpen -= DisableInteractonPowerupButton;
    }

    /// <summary>The nuke was used: the panel works as before and time runs as it falls.</summary>
    public void FinishTutorialStep()
    {
        Ftue(FtueStep);
        TutorialBattleReference? r = Reference;
        if (r != null && r.PowerupGuideButton != null)
        {
            r.PowerupGuideButton.SetActive(true);
        }
        if (Panel != null)
        {
            Panel.UpdateNums();
        }
        GraphicRaycaster? none = null;
        TutorialLift.Remove(ref powerupButtonCanvas, ref none);
        TutorialLift.Remove(ref powerupPanelCanvas, ref powerupPanelRaycaster);
        DestroyComponent(ref powerupRaycaster);
        DestroyObject(ref ArrowFreePowerupButton);
        DestroyObject(ref ParticleFreePowerupButton);
        DestroyOverlay();
        UnpauseTime();
        OnPowerupUsed -= FinishTutorialStep;
        FinishResearchItem();
    }

    public override void FinishResearchItem()
    {
        base.FinishResearchItem();
        OnFinishTutorial -= FinishResearchItem;
    }

    public override void OnDisable()
    {
        OnPowerUpOpen = null;
        OnPowerupUsed = null;
        OnFinishTutorial = null;
    }
}
