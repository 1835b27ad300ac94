namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Tweens one value read and written through a getter and a setter. The start value is read when
/// the delay is over (unless <see cref="From"/> gave one); a relative tween adds its end value to
/// the start. Yoyo passes run backwards; incremental passes carry on by the same change.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly TweenValueOps<T> ops;
    private readonly Func<T, T, T>? adjustEnd;
    private T startValue = default!;
    private T endValue;
    private T givenEnd;
    private bool hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenValueOps<T> ops, Func<T, T, T>? adjustEnd = null)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        givenEnd = endValue;
        this.duration = Math.Max(0f, duration);
        this.ops = ops;
        this.adjustEnd = adjustEnd;
    }

    public T StartValue => startValue;

    public T EndValue => endValue;

    /// <summary>Starts from <paramref name="value"/> instead of the current one, and shows it at once.</summary>
    public Tweener<T> From(T value)
    {
        if (started)
        {
            return this;
        }
        hasFrom = true;
        startValue = value;
        if (TargetAlive)
        {
            setter(value);
        }
        return this;
    }

    /// <summary>
    /// Plays a finished or killed tweener again toward <paramref name="endValue"/> over
    /// <paramref name="duration"/> seconds from the value then current, as one made now with the
    /// same getter, setter and settings would play: it steps after the tweens made before it. An
    /// owner that aims its tween again and again (a plane landing and taking off all battle) then
    /// makes nothing. False, and nothing changes, while it still plays, inside a sequence, or
    /// while the tweens are being stepped (a new one would only step from the next frame).
    /// </summary>
    public bool Reaim(T endValue, float duration)
    {
        if (!killed || parent != null || TweenEngine.Stepping)
        {
            return false;
        }
        this.endValue = endValue;
        givenEnd = endValue;
        startValue = default!;
        hasFrom = false;
        this.duration = Math.Max(0f, duration);
        killed = false;
        started = false;
        completed = false;
        paused = false;
        parked = false;
        position = 0f;
        delayElapsed = 0f;
        TweenEngine.MoveToEnd(this);
        return true;
    }

    internal override bool Renew()
    {
        if (!base.Renew())
        {
            return false;
        }
        // A relative or adjusted end was worked out from the last start.
        endValue = givenEnd;
        if (hasFrom && TargetAlive)
        {
            setter(startValue);
        }
        return true;
    }

    protected override void Startup()
    {
        if (!hasFrom)
        {
            startValue = getter();
        }
        if (isRelative)
        {
            endValue = ops.Add(startValue, endValue);
        }
        else if (adjustEnd != null)
        {
            endValue = adjustEnd(startValue, endValue);
        }
    }

    protected override void ApplyAt(int loopIndex, float loopTime)
    {
        float ratio = duration <= 0f ? 1f : loopTime / duration;
        if (loopType == LoopType.Yoyo && loopIndex % 2 == 1)
        {
            ratio = 1f - ratio;
        }
        float eased = Easing.Evaluate(ease, ratio);
        T value;
        if (loopType == LoopType.Incremental && loopIndex > 0)
        {
            value = ops.LerpUnclamped(startValue, endValue, loopIndex + eased);
        }
        else
        {
            // The ends are written as given, so a finished tween lands exactly on its end value.
            value = ratio >= 1f ? endValue : ratio <= 0f ? startValue : ops.LerpUnclamped(startValue, endValue, eased);
        }
        setter(value);
    }
}
