namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Chained settings for tweens and sequences. Set them in the frame the tween is made: the start
/// values are read, and <c>SetRelative</c> applied, when the tween first steps.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="delay"/> seconds before starting (only before the first pass).</summary>
    public static T SetDelay<T>(this T tween, float delay) where T : Tween
    {
        if (!tween.started)
        {
            tween.delay = Math.Max(0f, delay);
        }
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> passes in all; -1 loops forever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (tween.parent != null && loops < 0)
        {
            loops = 1;
        }
        tween.loops = loops == 0 ? 1 : loops;
        tween.loopType = loopType;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.id = id;
        return tween;
    }

    /// <summary>Ties the tween to <paramref name="target"/>: killed with it when it is an engine object.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.target = target;
        return tween;
    }

    /// <summary>Runs on unscaled time, so it keeps playing while the game is paused (time scale 0).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.unscaled = unscaled;
        return tween;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        if (!tween.started)
        {
            tween.isRelative = relative;
        }
        return tween;
    }

    /// <summary>With false, a completed tween stays alive (it can be rewound or restarted) until killed.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        if (tween.parent == null)
        {
            tween.autoKill = autoKill;
        }
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Called at the end of each pass, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onStepComplete = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Called when the tween is killed by code or on completion (not when its target died).</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }

    /// <summary>Starts paused; call <see cref="Tween.Play"/> to run it.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.paused = true;
        return tween;
    }
}
