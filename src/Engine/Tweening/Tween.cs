using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// A timed change with an ease, an optional delay and loops. Tweens start playing when made and
/// advance once a frame after Update (scaled time, or unscaled with <c>SetUnscaled</c>). A tween
/// whose target is a destroyed engine object is killed silently before its next step. When it
/// completes it sets its end value exactly, calls OnComplete and is killed (unless auto-kill is
/// off). Callbacks that throw are logged and do not stop the tween.
/// </summary>
public abstract partial class Tween
{
    /// <summary>More loop passes than this in one step only fire their step callbacks this often.</summary>
    internal const int MaxStepCallbacksPerFrame = 16;

    internal object? id;
    internal object? target;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool unscaled;
    internal bool autoKill = true;
    internal bool isRelative;

    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    /// <summary>Engine-side start work (reading rest values) that user callbacks can't replace.</summary>
    internal Action? startupHook;

    /// <summary>Length of one pass in seconds.</summary>
    internal float duration;

    internal float delayElapsed;
    internal float position;
    internal bool started;
    internal bool completed;
    internal bool killed;
    internal bool paused;

    /// <summary>The sequence driving this tween, or null for a tween the engine steps itself.</summary>
    internal Sequence? parent;

    /// <summary>In the engine's list of tweens it steps.</summary>
    internal bool stepped;

    /// <summary>Paused and out of the engine's list until it is renewed (a kept sequence between plays).</summary>
    internal bool parked;

    protected Tween()
    {
        TweenEngine.Add(this);
    }

    public object? Id => id;

    public object? Target => target;

    /// <summary>Seconds of one pass, or of all passes (infinite loops give +infinity).</summary>
    public float Duration(bool includeLoops = true) => includeLoops ? FullDuration : duration;

    /// <summary>Seconds played, not counting the delay.</summary>
    public float Elapsed(bool includeLoops = true) =>
        includeLoops || duration <= 0f ? position : position - CompletedLoops() * duration;

    public float ElapsedPercentage(bool includeLoops = true)
    {
        float full = includeLoops ? FullDuration : duration;
        if (float.IsInfinity(full))
        {
            return duration <= 0f ? 1f : Elapsed(false) / duration;
        }
        return full <= 0f ? (completed ? 1f : 0f) : Elapsed(includeLoops) / full;
    }

    public int Loops() => loops;

    public int CompletedLoops() => duration <= 0f ? (completed ? Math.Max(1, loops) : 0) : ClampLoops((int)MathF.Floor(position / duration));

    public float Delay() => delay;

    /// <summary>False once killed.</summary>
    public bool IsActive() => !killed;

    public bool IsPlaying() => !killed && !paused && !completed && (parent == null || parent.IsPlaying());

    public bool IsComplete() => completed;

    public bool IsBackwards() => loopType == LoopType.Yoyo && duration > 0f && CompletedLoops() % 2 == 1 && !completed;

    internal bool IsNested => parent != null;

    internal float FullDuration => loops < 0 ? float.PositiveInfinity : duration * Math.Max(1, loops);

    /// <summary>True while the target (when it is an engine object) has not been destroyed.</summary>
    internal bool TargetAlive => target is not EngineObject e || EngineObject.IsAlive(e);

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (killed)
        {
            return;
        }
        if (complete && !completed && !float.IsInfinity(FullDuration))
        {
            StartIfNeeded();
            GotoPosition(FullDuration, true);
        }
        killed = true;
        OnKilled(false);
        Call(onKill);
    }

    /// <summary>Jumps to the end (infinite loops: the end of the current pass) and completes.</summary>
    public void Complete()
    {
        if (killed || completed)
        {
            return;
        }
        if (parent != null)
        {
            return;
        }
        float end = float.IsInfinity(FullDuration) ? (CompletedLoops() + 1) * duration : FullDuration;
        StartIfNeeded();
        GotoPosition(end, true);
        if (completed && autoKill)
        {
            Kill();
        }
    }

    public void Pause() => paused = true;

    public void Play() => paused = false;

    public void TogglePause() => paused = !paused;

    /// <summary>Goes back to the start and plays again (the delay runs again unless told otherwise).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed)
        {
            return;
        }
        Rewind(includeDelay);
        paused = false;
    }

    /// <summary>Goes back to the start values and pauses there.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (killed)
        {
            return;
        }
        if (started)
        {
            GotoPosition(0f, false);
        }
        completed = false;
        position = 0f;
        if (includeDelay)
        {
            delayElapsed = 0f;
        }
        OnRewound();
        paused = true;
    }

    /// <summary>Moves to <paramref name="to"/> seconds (loops included) and pauses or plays there.</summary>
    public void Goto(float to, bool andPlay = false)
    {
        if (killed)
        {
            return;
        }
        StartIfNeeded();
        delayElapsed = delay;
        GotoPosition(to, true);
        paused = !andPlay;
        if (completed && autoKill && parent == null)
        {
            Kill();
        }
    }

    /// <summary>One engine step of <paramref name="dt"/> seconds.</summary>
    internal void Advance(float dt)
    {
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay)
            {
                return;
            }
            dt = delayElapsed - delay;
        }
        StartIfNeeded();
        GotoPosition(position + dt, true);
        if (completed && autoKill && !killed)
        {
            Kill();
        }
    }

    internal void StartIfNeeded()
    {
        if (started)
        {
            return;
        }
        started = true;
        Startup();
        startupHook?.Invoke();
        Call(onStart);
    }

    /// <summary>
    /// Puts the tween at <paramref name="newPosition"/>: applies the value there and, going forward
    /// with <paramref name="fireCallbacks"/>, fires step and complete callbacks for what it passed.
    /// </summary>
    internal void GotoPosition(float newPosition, bool fireCallbacks)
    {
        if (killed)
        {
            return;
        }
        float full = FullDuration;
        newPosition = Math.Clamp(newPosition, 0f, full);
        int loopsBefore = CompletedLoops();
        bool forward = newPosition >= position;
        position = newPosition;
        bool reachedEnd = !float.IsInfinity(full) && newPosition >= full;
        int loopsAfter = CompletedLoops();
        if (duration <= 0f)
        {
            loopsAfter = reachedEnd ? Math.Max(1, loops) : 0;
        }

        if (forward && loopsAfter > loopsBefore && duration > 0f)
        {
            // Close each pass crossed before landing in the new one.
            for (int k = loopsBefore; k < loopsAfter && k - loopsBefore < MaxStepCallbacksPerFrame; k++)
            {
                OnLoopEnd(k, k + 1 < loopsAfter || !reachedEnd);
            }
        }

        int loopIndex;
        float loopTime;
        if (reachedEnd || duration <= 0f)
        {
            loopIndex = Math.Max(1, loops) - 1;
            loopTime = duration;
        }
        else
        {
            loopIndex = loopsAfter;
            loopTime = newPosition - loopIndex * duration;
        }
        if (TargetAlive)
        {
            ApplyAt(loopIndex, loopTime);
        }
        if (!fireCallbacks)
        {
            completed = reachedEnd;
            return;
        }
        Call(onUpdate);
        if (forward)
        {
            int steps = Math.Min(loopsAfter - loopsBefore, MaxStepCallbacksPerFrame);
            for (int i = 0; i < steps && !killed; i++)
            {
                Call(onStepComplete);
            }
        }
        if (reachedEnd && !completed)
        {
            completed = true;
            Call(onComplete);
        }
        else if (!reachedEnd)
        {
            completed = false;
        }
    }

    private int ClampLoops(int n) => loops < 0 ? n : Math.Min(n, Math.Max(1, loops));

    /// <summary>
    /// Asks for what a step reads after the tween itself, <paramref name="stage"/> by stage (each
    /// reads what the one before brought): its target, then a sequence's first part and its target.
    /// </summary>
    internal virtual void PrefetchParts(int stage)
    {
        if (stage == 0)
        {
            Prefetcher.Fetch(target);
        }
    }

    /// <summary>Reads start values (runs once, when the delay is over).</summary>
    protected abstract void Startup();

    /// <summary>Writes the value of pass <paramref name="loopIndex"/> at <paramref name="loopTime"/> seconds into it.</summary>
    protected abstract void ApplyAt(int loopIndex, float loopTime);

    /// <summary>Called for each pass that ends while moving forward, before the new position is applied.</summary>
    internal virtual void OnLoopEnd(int loopIndex, bool another)
    {
    }

    internal virtual void OnKilled(bool silent)
    {
    }

    internal virtual void OnRewound()
    {
    }

    /// <summary>
    /// Puts a stopped or finished tween back as it was when made, so it plays again without being
    /// built anew; false (and nothing changes) once it or a part of it has been killed.
    /// </summary>
    internal virtual bool Renew()
    {
        if (killed)
        {
            return false;
        }
        started = false;
        completed = false;
        position = 0f;
        delayElapsed = 0f;
        paused = false;
        if (parked)
        {
            TweenEngine.Unpark(this);
        }
        return true;
    }

    /// <summary>Pauses the tween and takes it off the engine's list until <see cref="Renew"/>: nothing is stepped for it meanwhile.</summary>
    internal void Park()
    {
        paused = true;
        parked = true;
    }

    internal void OnStartInternal(Action hook) => startupHook += hook;

    internal static void Call(Action? callback)
    {
        if (callback == null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }

    /// <summary>Marks the tween dead without callbacks (its target is gone, or the engine reset).</summary>
    internal void KillSilently()
    {
        killed = true;
        OnKilled(true);
    }
}
