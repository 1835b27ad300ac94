using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Plays a prepared list of feedback steps (scale punches, moves, fades, flashes, sounds, waits,
/// shows and hides, effect hooks) as one sequence, on game time or, with
/// <see cref="IgnoreTimeScale"/>, on real time. Playing again while playing starts over from the
/// current values. The values the steps change are remembered at their first play;
/// <see cref="RestoreInitialValues"/> writes them back. Disabling the player stops it.
/// </summary>
public sealed class FeedbackPlayer : Behaviour
{
    public List<Feedback> FeedbacksList = new();

    /// <summary>Plays on real time, so it runs while the game is paused.</summary>
    public bool IgnoreTimeScale;

    /// <summary>Times the whole list plays; -1 repeats until stopped.</summary>
    public int Loops = 1;

    public FeedbackEvent OnPlay = new();
    public FeedbackEvent OnComplete = new();

    /// <summary>
    /// Keeps the sequence built at the first play and plays it again from its start each time, so
    /// a player replayed very often (a hit flash) builds nothing per play. Only for steps that stay
    /// as they were set up.
    /// </summary>
    public bool KeepSequence;

    private Sequence? running;
    private Sequence? kept;

    public bool IsPlaying => running != null && running.IsActive() && !running.IsComplete();

    /// <summary>Seconds one play lasts (all loops; one pass when it repeats forever).</summary>
    public float TotalDuration
    {
        get
        {
            float once = Layout(null);
            return Loops > 1 ? once * Loops : once;
        }
    }

    public T AddFeedback<T>(T feedback) where T : Feedback
    {
        FeedbacksList.Add(feedback);
        return feedback;
    }

    /// <summary>Finds the first active step of type <typeparamref name="T"/> matching <paramref name="match"/>.</summary>
    public T? GetFeedbackOfType<T>(Func<T, bool>? match = null) where T : Feedback =>
        FeedbacksList.OfType<T>().FirstOrDefault(f => f.Active && (match == null || match(f)));

    public void PlayFeedbacks()
    {
        if (isDestroyed || !isActiveAndEnabled)
        {
            return;
        }
        KillRunning();
        if (KeepSequence && kept != null && kept.Renew())
        {
            running = kept;
            OnPlay.Invoke();
            return;
        }
        running = Build();
        OnPlay.Invoke();
    }

    // Apart from PlayFeedbacks so that its replay path allocates no closure: the compiler makes the
    // captured locals' holder on entry to the scope that declares them.
    private Sequence Build()
    {
        Sequence sequence = Tweens.Sequence().SetTarget(this).SetUnscaled(IgnoreTimeScale);
        Layout(sequence);
        bool keep = KeepSequence;
        kept = keep ? sequence : null;
        sequence.SetLoops(Loops == 0 ? 1 : Loops).SetAutoKill(!keep).OnComplete(() =>
        {
            if (ReferenceEquals(running, sequence))
            {
                running = null;
            }
            if (keep)
            {
                // Waits off the engine's list for its next play instead of being stepped at its end every frame.
                sequence.Park();
            }
            OnComplete.Invoke();
        });
        return sequence;
    }

    /// <summary>Stops where it is (values stay as they are).</summary>
    public void StopFeedbacks()
    {
        if (running == null)
        {
            return;
        }
        KillRunning();
        foreach (Feedback f in FeedbacksList)
        {
            if (f.Active)
            {
                f.Stop();
            }
        }
    }

    /// <summary>Stops and plays from the start.</summary>
    public void RestartFeedbacks()
    {
        StopFeedbacks();
        PlayFeedbacks();
    }

    /// <summary>Clears the run state so the next play starts fresh; the remembered values stay.</summary>
    public void ResetFeedbacks() => KillRunning();

    /// <summary>Writes back the values the steps changed, as they were before the first play.</summary>
    public void RestoreInitialValues()
    {
        for (int i = FeedbacksList.Count - 1; i >= 0; i--)
        {
            FeedbacksList[i].RestoreInitialValues();
        }
    }

    public override void OnDisable() => StopFeedbacks();

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        running = null;
        kept = null;
    }

    private void KillRunning()
    {
        Sequence? sequence = running;
        running = null;
        if (sequence != null && sequence.IsActive())
        {
            if (ReferenceEquals(sequence, kept))
            {
                sequence.Park();
            }
            else
            {
                sequence.Kill();
            }
        }
    }

    /// <summary>Places the steps on a timeline (into <paramref name="sequence"/> when given); returns its length.</summary>
    private float Layout(Sequence? sequence)
    {
        float cursor = 0f;
        float end = 0f;
        foreach (Feedback f in FeedbacksList)
        {
            if (f == null || !f.Active)
            {
                continue;
            }
            float start = cursor + Math.Max(0f, f.InitialDelay);
            if (f is PauseFeedback)
            {
                cursor = start + f.Duration;
                end = Math.Max(end, cursor);
                continue;
            }
            end = Math.Max(end, start + f.Duration);
            if (sequence != null)
            {
                f.CaptureOnce();
                f.AddTo(sequence, start);
            }
        }
        if (sequence != null && end > sequence.Duration(false))
        {
            // Trailing waits still count: the player is busy until they are over.
            sequence.InsertCallback(end, static () => { });
        }
        return end;
    }
}
