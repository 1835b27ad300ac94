using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The notable waves (id 7, third campaign level at its second wave): with game time stopped the
/// wave counter is pointed at until it opens the notable-waves screen; a bubble explains the screen,
/// and once it is closed a last bubble holds the battle until its button, so no game time passes.
/// </summary>
public class TutorialItemKeyWavesDescribeIntroController : TutorialBattleItem
{
    public const int StepCount = 3;
    public const int FtueStep = 15;

    public static event Action? OnOpenKeyEnemiesInWaves;
    public GameObject? ArrowClickOnSkullIcon;
    public GameObject? SkullIconParticle;
    public Canvas? SkullIconCanvas;
    public GraphicRaycaster? SkullIconRaycaster;
    public static event Action? OnNotableWavesClose;

    public static void RaiseOnOpenKeyEnemiesInWaves() => OnOpenKeyEnemiesInWaves?.Invoke();

    public static void RaiseOnNotableWavesClose() => OnNotableWavesClose?.Invoke();

    private static WavesInfoMenu? Screen
    {
        get
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            return hub != null && hub.wavesInfoMenu != null ? hub.wavesInfoMenu : null;
        }
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        ShowOverlay(SmallTemplate, null);
        TutorialBattleReference? r = Reference;
        GameObject? kills = r != null ? r.WaveKillsHolder : null;
        if (kills == null)
        {
            AbandonUnrecorded("the battle has no wave counter");
            return;
        }
        PointAt(kills, ref ArrowClickOnSkullIcon, ref SkullIconParticle, Enums.ArrowPosition.Top, true, 0.7f);
        OnOpenKeyEnemiesInWaves += SetSecondItem;
        SkullIconCanvas = TutorialLift.Lift(kills, TutorialLift.ElementOrder, true, out SkullIconRaycaster);
        PauseTime();
    }

    /// <summary>Step 1, the screen opened (time was already stopped, so it holds no pause of its own).</summary>
    public void SetSecondItem()
    {
        IncrementTutorialStep();
        TutorialLift.Remove(ref SkullIconCanvas, ref SkullIconRaycaster);
        DestroyObject(ref SkullIconParticle);
        DestroyObject(ref ArrowClickOnSkullIcon);
        // The bubble moves low, below the screen's list, which shows undimmed beneath it.
        DestroyOverlay();
        tutorialUIObject = NewOverlay(SmallDownTemplate);
        if (tutorialUIObject != null)
        {
            Image? background = tutorialUIObject.BackgroundTutorial != null ? tutorialUIObject.BackgroundTutorial.GetComponent<Image>() : null;
            if (background != null)
            {
                background.color = new Color(0f, 0f, 0f, 0f);
            }
            tutorialUIObject.SetButton(SetThirdItem);
            tutorialUIObject.SetButtonActive(true);
        }
    }

    /// <summary>The bubble goes; closing the screen now brings game time back.</summary>
    public void SetThirdItem()
    {
        OnNotableWavesClose += OnWaveClose;
        WavesInfoMenu? screen = Screen;
        if (screen != null)
        {
            screen.unpauseOnHide = true;
        }
        OnOpenKeyEnemiesInWaves -= SetSecondItem;
        DestroyOverlay();
        if (screen != null && screen.CloseButtonAnimation != null)
        {
            screen.CloseButtonAnimation.PlayFeedbacks();
        }
    }

    /// <summary>Step 2, the screen closed: the battle stops again at once for the last bubble.</summary>
    public void OnWaveClose()
    {
        OnNotableWavesClose -= OnWaveClose;
        IncrementTutorialStep();
        ShowOverlay(SmallTemplate, FinishResearchItem);
        PauseTime();
        WavesInfoMenu? screen = Screen;
        if (screen != null && screen.CloseButtonAnimation != null)
        {
            screen.CloseButtonAnimation.StopFeedbacks();
        }
        Ftue(FtueStep);
    }

    public override void FinishResearchItem()
    {
        UnpauseTime();
        DestroyOverlay();
        base.FinishResearchItem();
    }

    public override void OnDisable()
    {
        OnOpenKeyEnemiesInWaves = null;
        OnNotableWavesClose = null;
    }
}
