using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App.Counters;

/// <summary>The alien-hardware counter's gain effect: restarted on every growth, nothing on a spend.</summary>
public sealed class AlienHardwareUIAnimation : MonoBehaviour
{
    public FeedbackPlayer? AnimPlayerIncrease;
    public FeedbackPlayer? AnimPlayerDecrease;

    public override void OnEnable() => GameCommunicationManager.OnAlienHardwareChangeAnim += PlayAnimation;

    public override void OnDisable() => GameCommunicationManager.OnAlienHardwareChangeAnim -= PlayAnimation;

    public void PlayAnimation(bool increase) => CounterEffect.Play(AnimPlayerIncrease, increase);
}
