using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.App.Counters;

/// <summary>The gold counter's gain effect: restarted on every growth, nothing on a spend.</summary>
public sealed class CoinsAnimationControllerUI : MonoBehaviour
{
    public FeedbackPlayer? AnimPlayerIncrease;
    public FeedbackPlayer? AnimPlayerDecrease;

    public override void OnEnable() => GameCommunicationManager.OnGoldCoinsChangeAnim += PlayAnimation;

    public override void OnDisable() => GameCommunicationManager.OnGoldCoinsChangeAnim -= PlayAnimation;

    public void PlayAnimation(bool increase) => CounterEffect.Play(AnimPlayerIncrease, increase);
}
