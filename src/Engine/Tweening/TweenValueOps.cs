/*
 * Supplies the interpolation and addition that Tweener<T> needs for each value type: the lerp
 * yields the value written at a step, and the add turns a relative end into an absolute one at
 * startup.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
public sealed class TweenValueOps<T>
{
    public TweenValueOps(Func<T, T, float, T> lerpUnclamped, Func<T, T, T> add)
    {
        LerpUnclamped = lerpUnclamped;
        Add = add;
    }

    /// <summary>
    /// Has to extrapolate, because incremental loops pass loopIndex + eased, which goes past 1 from
    /// the second pass on.
    /// </summary>
    public Func<T, T, float, T> LerpUnclamped { get; }

    public Func<T, T, T> Add { get; }
}

/// <summary>The value types tweens know.</summary>
public static class TweenValues
{
    public static readonly TweenValueOps<float> Float = new(Mathf.LerpUnclamped, static (a, b) => a + b);

    /// <summary>
    /// Rounds to the nearest integer, halves away from zero: 0 to 5 at t = 0.5 gives 2.5, so 3.
    /// </summary>
    public static readonly TweenValueOps<int> Int = new(
        static (a, b, t) => (int)MathF.Round(a + (b - a) * t, MidpointRounding.AwayFromZero), static (a, b) => a + b);

    public static readonly TweenValueOps<Vector2> Vector2 = new(Mathematics.Vector2.LerpUnclamped, static (a, b) => a + b);

    public static readonly TweenValueOps<Vector3> Vector3 = new(Mathematics.Vector3.LerpUnclamped, static (a, b) => a + b);

    public static readonly TweenValueOps<Color> Color = new(
        static (a, b, t) => new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t),
        static (a, b) => a + b);
}
