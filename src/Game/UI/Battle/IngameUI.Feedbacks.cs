using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle;

/// <summary>
/// The display's cues: counters punch when they change (energy gained and spent apart), the wave
/// counter and the wave-complete message, the send button's press and bounce, the screen shake.
/// Each is a feedback on real time, so it plays while the battle is paused or fast.
/// </summary>
public partial class IngameUI
{
    public FeedbackPlayer? alienHardwareGainAnim;
    public FeedbackPlayer? alienHardwareSpendAnim;
    public FeedbackPlayer? energyGainAnim;
    public FeedbackPlayer? energyLoseAnim;
    public FeedbackPlayer? livesChangeAnim;
    public FeedbackPlayer? waveChangeAnim;
    public FeedbackPlayer? waveCompleteMessageAnim;
    public FeedbackPlayer? sendButtonClickAnim;
    public FeedbackPlayer? majorUpgradeAnim;
    public FeedbackPlayer? superUpgradeAnim;
    public FeedbackPlayer? screenShakeAnim;
    public FeedbackPlayer? sendButtonBounceAnim;
    public Text? waveCompleteText;
    public Text? waveCompleteEnergyText;

    private void SubscribeFeedbacks()
    {
        GameCommunicationManager.OnEnergyChangeAnim += EnergyTextAnim;
        GameCommunicationManager.OnLivesChangeAnim += LivesTextAnim;
        GameCommunicationManager.OnWaveChangeAnim += WaveNumTextAnim;
        GameCommunicationManager.OnAlienHardwareChangeAnim += AlienHardwareTextAnim;
    }

    private void UnsubscribeFeedbacks()
    {
        GameCommunicationManager.OnEnergyChangeAnim -= EnergyTextAnim;
        GameCommunicationManager.OnLivesChangeAnim -= LivesTextAnim;
        GameCommunicationManager.OnWaveChangeAnim -= WaveNumTextAnim;
        GameCommunicationManager.OnAlienHardwareChangeAnim -= AlienHardwareTextAnim;
    }

    public void EnergyTextAnim(bool increase) => Play(increase ? energyGainAnim : energyLoseAnim);

    public void AlienHardwareTextAnim(bool increase) => Play(increase ? alienHardwareGainAnim : alienHardwareSpendAnim);

    public void LivesTextAnim() => Play(livesChangeAnim);

    /// <summary>The wave counter's cue; with the field clear, the message of the wave's energy reward too.</summary>
    public void WaveNumTextAnim()
    {
        Play(waveChangeAnim);
        turnOnUILabels();
        GameController game = GameController.Instance;
        var spawner = game != null ? game.enemySpawnController : null;
        if (game == null || (spawner != null && spawner.enemiesInPlay.Count > 0))
        {
            return;
        }
        if (waveCompleteEnergyText != null)
        {
            waveCompleteEnergyText.text = string.Format("+ {0}<sprite=0>", game.GetRewardEnergyForCurrentWave());
        }
        Play(waveCompleteMessageAnim);
    }

    /// <summary>The send button bounces on the level whose tutorial points at it, before its first wave.</summary>
    public void CheckTutorialSendButtonEffect()
    {
        if (IsAlliedLockedCampaignTutorial())
        {
            Play(sendButtonBounceAnim);
        }
    }

    /// <summary>The tutorials' level is not known yet (no tutorial content): no level asks for the bounce.</summary>
    public static Func<bool> IsAlliedLockedCampaignTutorial { get; set; } = static () => false;

    /// <summary>After a send: a running bounce stops and goes back, then the press cue plays.</summary>
    private void PlaySendPress()
    {
        if (sendButtonBounceAnim != null && sendButtonBounceAnim.IsPlaying)
        {
            sendButtonBounceAnim.StopFeedbacks();
            sendButtonBounceAnim.RestoreInitialValues();
        }
        Play(sendButtonClickAnim);
    }

    private static void Play(FeedbackPlayer? cue)
    {
        if (cue != null)
        {
            cue.StopFeedbacks();
            cue.PlayFeedbacks();
        }
    }
}
