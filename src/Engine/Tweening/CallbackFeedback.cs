namespace Revoduvev.Engine.Tweening;

/// <summary>Calls code at its moment (particles, vibration stand-ins); <see cref="OnStop"/> when the player stops early.</summary>
[Serializable]
public sealed class CallbackFeedback : Feedback
{
    public Action? OnPlay;
    public Action? OnStop;

    /// <summary>Seconds the effect is taken to last (it only counts toward the player's total duration).</summary>
    public float EffectDuration;

    public override float Duration => Math.Max(0f, EffectDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
        Action? play = OnPlay;
        if (play != null)
        {
            sequence.InsertCallback(at, play);
        }
        if (EffectDuration > 0f)
        {
            sequence.InsertCallback(at + EffectDuration, static () => { });
        }
    }

    protected override bool CaptureInitialValues() => true;

    internal override void RestoreInitialValues()
    {
    }

    internal override void Stop() => Tween.Call(OnStop);
}
