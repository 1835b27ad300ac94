using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Making tweens from a getter and a setter, and acting on running tweens by id or target.
/// An id or target matches a tween whose <c>SetId</c> value equals it, or whose target is it.
/// Tweens inside sequences match too, so killing one by id stops it in its sequence.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of tweens that set none (sequences default to linear).</summary>
    public static Ease defaultEase = Ease.OutQuad;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenValues.Float);

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenValues.Int);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenValues.Vector2);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenValues.Vector3);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenValues.Color);

    /// <summary>A tween of any value type, given its arithmetic.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, TweenValueOps<T> ops) =>
        new(getter, setter, endValue, duration, ops);

    /// <summary>Tweens only the alpha of a colour property.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        new(() => getter().a, a => setter(getter().WithAlpha(a)), endAlpha, duration, TweenValues.Float);

    public static Sequence Sequence() => new();

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds (game time unless unscaled).</summary>
    public static Tween DelayedCall(float delay, Action callback, bool unscaled = false)
    {
        float dummy = 0f;
        Tweener<float> t = To(() => dummy, v => dummy = v, 1f, 0f);
        t.delay = Math.Max(0f, delay);
        t.unscaled = unscaled;
        t.onComplete = callback;
        return t;
    }

    /// <summary>Kills the tweens with this id or target; returns how many.</summary>
    public static int Kill(object idOrTarget, bool complete = false)
    {
        int count = 0;
        List<Tween> found = Matching(idOrTarget);
        try
        {
            foreach (Tween tween in found)
            {
                tween.Kill(complete);
                count++;
            }
        }
        finally
        {
            Return(found);
        }
        return count;
    }

    public static void KillAll(bool complete = false)
    {
        foreach (Tween tween in TweenEngine.Active.ToArray())
        {
            tween.Kill(complete);
        }
    }

    /// <summary>True when a live tween has this id or target (and, when asked, is playing rather than paused).</summary>
    public static bool IsTweening(object idOrTarget, bool alsoCheckIfIsPlaying = false)
    {
        List<Tween> found = Matching(idOrTarget);
        try
        {
            foreach (Tween tween in found)
            {
                if (!tween.completed && (!alsoCheckIfIsPlaying || tween.IsPlaying()))
                {
                    return true;
                }
            }
        }
        finally
        {
            Return(found);
        }
        return false;
    }

    public static int Complete(object idOrTarget)
    {
        int count = 0;
        List<Tween> found = Matching(idOrTarget);
        try
        {
            foreach (Tween tween in found)
            {
                tween.Complete();
                count++;
            }
        }
        finally
        {
            Return(found);
        }
        return count;
    }

    public static int Pause(object idOrTarget)
    {
        int count = 0;
        List<Tween> found = Matching(idOrTarget);
        try
        {
            foreach (Tween tween in found)
            {
                tween.Pause();
                count++;
            }
        }
        finally
        {
            Return(found);
        }
        return count;
    }

    public static int Play(object idOrTarget)
    {
        int count = 0;
        List<Tween> found = Matching(idOrTarget);
        try
        {
            foreach (Tween tween in found)
            {
                tween.Play();
                count++;
            }
        }
        finally
        {
            Return(found);
        }
        return count;
    }

    /// <summary>Live top-level tweens (sequences count once).</summary>
    public static int TotalActiveTweens() => TweenEngine.Active.Count(static t => !t.killed);

    // Lists for the matches, kept for the next call (a killed tween's callback may ask again, so more than one).
    private static readonly Stack<List<Tween>> spareLists = new();

    private static void Return(List<Tween> found)
    {
        found.Clear();
        spareLists.Push(found);
    }

    private static List<Tween> Matching(object idOrTarget)
    {
        List<Tween> found = spareLists.Count > 0 ? spareLists.Pop() : new List<Tween>();
        IReadOnlyList<Tween> active = TweenEngine.Active;
        for (int i = 0; i < active.Count; i++)
        {
            Collect(active[i], idOrTarget, found);
        }
        return found;
    }

    private static void Collect(Tween tween, object key, List<Tween> found)
    {
        if (tween.killed)
        {
            return;
        }
        if (Equals(tween.id, key) || ReferenceEquals(tween.target, key))
        {
            found.Add(tween);
        }
        if (tween is Sequence sequence)
        {
            for (int i = 0; i < sequence.ItemCount; i++)
            {
                Tween? child = sequence.ItemTween(i);
                if (child != null)
                {
                    Collect(child, key, found);
                }
            }
        }
    }
}
