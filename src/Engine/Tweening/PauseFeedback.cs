namespace Revoduvev.Engine.Tweening;

/// <summary>Waits: the steps after it start once it is over.</summary>
[Serializable]
public sealed class PauseFeedback : Feedback
{
    public float PauseDuration = 0.5f;

    public override float Duration => Math.Max(0f, PauseDuration);

    internal override void AddTo(Sequence sequence, float at)
    {
    }

    protected override bool CaptureInitialValues() => true;

    internal override void RestoreInitialValues()
    {
    }
}
