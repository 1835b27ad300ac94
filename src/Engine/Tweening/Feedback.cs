namespace Revoduvev.Engine.Tweening;

/// <summary>
/// One step of a <see cref="FeedbackPlayer"/>. Steps start together, each after its own
/// <see cref="InitialDelay"/>, except that a <see cref="PauseFeedback"/> holds back every step
/// after it. A step remembers the values it changes the first time it plays, so the player can
/// put them back. Steps are plain data: a copied object gets copies aimed at its own parts.
/// </summary>
[Serializable]
public abstract class Feedback
{
    /// <summary>Inactive steps are skipped.</summary>
    public bool Active = true;

    public string Label = "";

    /// <summary>Seconds from the step's place in the player to its start.</summary>
    public float InitialDelay;

    internal bool hasInitialValues;

    /// <summary>Seconds the step itself lasts.</summary>
    public abstract float Duration { get; }

    /// <summary>Adds the step's tweens and calls to <paramref name="sequence"/> at <paramref name="at"/> seconds.</summary>
    internal abstract void AddTo(Sequence sequence, float at);

    internal void CaptureOnce()
    {
        if (!hasInitialValues)
        {
            hasInitialValues = CaptureInitialValues();
        }
    }

    /// <summary>Reads the values the step will change; false when its target is missing.</summary>
    protected abstract bool CaptureInitialValues();

    /// <summary>Writes back the values read before the first play.</summary>
    internal abstract void RestoreInitialValues();

    /// <summary>Called when the player stops early.</summary>
    internal virtual void Stop()
    {
    }
}
