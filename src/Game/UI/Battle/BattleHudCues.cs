using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The display's cues, made from small feedback steps on real time: a counter punches and flashes
/// its colour (energy spent flashes red), the wave-complete message fades in and out, the send
/// button dips when pressed and bounces when a tutorial points at it, the screen shakes.
/// </summary>
public static class BattleHudCues
{
    public static readonly Color Spent = Color.FromHex("#F05A50");

    public static void Build(IngameUI hud, RectTransform hudRect)
    {
        hud.energyGainAnim = Counter(hud.energyText, Color.white);
        hud.energyLoseAnim = Counter(hud.energyText, Spent);
        hud.livesChangeAnim = Counter(hud.livesText, Color.white);
        hud.waveChangeAnim = Counter(hud.wavesKillsText, Color.white);
        hud.alienHardwareGainAnim = Counter(hud.alienHardwareText, Color.white);
        hud.alienHardwareSpendAnim = Counter(hud.alienHardwareText, Spent);
        if (hud.sendWaveButton != null)
        {
            Transform send = hud.sendWaveButton.transform;
            hud.sendButtonClickAnim = Player(send.gameObject);
            hud.sendButtonClickAnim.AddFeedback(new ScaleFeedback { AnimateScaleTarget = send, PunchAmount = new Vector3(-0.08f, -0.08f, 0f), AnimateScaleDuration = 0.25f, Vibrato = 2 });
            hud.sendButtonBounceAnim = Player(send.gameObject);
            hud.sendButtonBounceAnim.Loops = -1;
            hud.sendButtonBounceAnim.AddFeedback(new ScaleFeedback { AnimateScaleTarget = send, PunchAmount = new Vector3(0.08f, 0.08f, 0f), AnimateScaleDuration = 0.6f, Vibrato = 1 });
            hud.sendButtonBounceAnim.AddFeedback(new PauseFeedback { PauseDuration = 0.5f });
        }
        hud.screenShakeAnim = Player(hudRect.gameObject);
        hud.screenShakeAnim.AddFeedback(new PositionFeedback { AnimatePositionTarget = hudRect, Mode = PositionMode.Shake, ShakeStrength = new Vector3(14f, 10f, 0f), AnimatePositionDuration = 0.35f });
        BuildWaveComplete(hud, hudRect);
        BuildPlacementPulse(hud, hudRect);
    }

    /// <summary>A counter's text punches and flashes <paramref name="flash"/>.</summary>
    private static FeedbackPlayer? Counter(Text? text, Color flash)
    {
        if (text == null)
        {
            return null;
        }
        FeedbackPlayer cue = Player(text.gameObject);
        // Energy changes on every kill: the counter replays the sequence built at its first cue.
        cue.KeepSequence = true;
        cue.AddFeedback(new ScaleFeedback { AnimateScaleTarget = text.transform, PunchAmount = new Vector3(0.18f, 0.18f, 0f), AnimateScaleDuration = 0.3f, Vibrato = 2 });
        cue.AddFeedback(new ColorFeedback { Target = text, FlashColor = flash, ColorDuration = 0.3f });
        return cue;
    }

    /// <summary>Below the counters: "WAVE COMPLETE" and the reward, in for a moment, then out.</summary>
    private static void BuildWaveComplete(IngameUI hud, RectTransform hudRect)
    {
        RectTransform rt = ShellUi.Anchor(ShellUi.NewRect("WaveComplete", hudRect), 0.5f, 1f, 0f, -210f, 640f, 150f);
        CanvasGroup group = rt.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        Image back = ShellUi.Panel(rt);
        back.raycastTarget = false;
        hud.waveCompleteText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Title", rt), 0.5f, 1f, 0f, -45f, 600f, 70f), "<b>WAVE COMPLETE</b>", 50f);
        hud.waveCompleteText.color = ShellUi.Gold;
        hud.waveCompleteEnergyText = ShellUi.Label(ShellUi.Anchor(ShellUi.NewRect("Reward", rt), 0.5f, 0f, 0f, 40f, 600f, 60f), "", 44f);
        hud.waveCompleteEnergyText.color = ShellUi.Energy;
        rt.gameObject.SetActive(false);
        // The player lives on the display, which is always active, so the message can be switched on.
        FeedbackPlayer cue = Player(hudRect.gameObject);
        cue.AddFeedback(new SetActiveFeedback { TargetObject = rt.gameObject, State = ActiveMode.Activate });
        cue.AddFeedback(new FadeFeedback { Target = group, UseFrom = true, From = 0f, To = 1f, FadeDuration = 0.25f });
        cue.AddFeedback(new ScaleFeedback { AnimateScaleTarget = rt, PunchAmount = new Vector3(0.1f, 0.1f, 0f), AnimateScaleDuration = 0.35f, Vibrato = 2 });
        cue.AddFeedback(new PauseFeedback { PauseDuration = 1.6f });
        cue.AddFeedback(new FadeFeedback { Target = group, To = 0f, FadeDuration = 0.4f });
        cue.AddFeedback(new PauseFeedback { PauseDuration = 0.4f });
        cue.AddFeedback(new SetActiveFeedback { TargetObject = rt.gameObject, State = ActiveMode.Deactivate });
        hud.waveCompleteMessageAnim = cue;
    }

    /// <summary>While a tower is carried the map's edge glows softly, so placing reads as a mode.</summary>
    private static void BuildPlacementPulse(IngameUI hud, RectTransform hudRect)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("PlacementPulse", hudRect));
        rt.SetAsFirstSibling();
        Image frame = rt.gameObject.AddComponent<Image>();
        frame.sprite = UISprites.RoundedFrame(new Color(0f, 0f, 0f, 0f), ShellUi.Energy, 24, 16);
        frame.type = Image.Type.Sliced;
        frame.raycastTarget = false;
        frame.color = hud.pulseResetColor;
        hud.pulseImageAlpha = frame;
        FeedbackPlayer pulse = Player(hudRect.gameObject);
        pulse.Loops = -1;
        pulse.AddFeedback(new ColorFeedback { Target = frame, FlashColor = new Color(1f, 1f, 1f, 0.55f), ColorDuration = 1.2f });
        hud.placementPulse = pulse;
    }

    private static FeedbackPlayer Player(GameObject host)
    {
        FeedbackPlayer player = host.AddComponent<FeedbackPlayer>();
        player.IgnoreTimeScale = true;
        return player;
    }
}
