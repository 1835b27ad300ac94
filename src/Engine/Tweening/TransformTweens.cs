/*
 * Builds tweens that read and write a transform through closures, and sets the transform as their
 * target so they can be killed through it. Plain moves and scales interpolate the property itself.
 * Punch and shake instead tween a linear phase from 0 to 1 and compute an offset from a rest
 * value, which a hook reads when the tween starts. Rotations pass along a function that adapts the
 * end angles to the chosen mode.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Tweening;

/// <summary>Tweens of a transform's position, scale and rotation; the transform is their target.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.position, v => transform.position = v, endValue, duration).SetTarget(transform);

    /// <summary>
    /// Each step reads the current position again and replaces one axis, so an X and a Y tween can
    /// run together without undoing each other.
    /// </summary>
    public static Tweener<float> TweenMoveX(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.position.x, v => transform.position = With(transform.position, 0, v), endValue, duration).SetTarget(transform);

    public static Tweener<float> TweenMoveY(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.position.y, v => transform.position = With(transform.position, 1, v), endValue, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.localPosition, v => transform.localPosition = v, endValue, duration).SetTarget(transform);

    public static Tweener<float> TweenLocalMoveX(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.localPosition.x, v => transform.localPosition = With(transform.localPosition, 0, v), endValue, duration).SetTarget(transform);

    public static Tweener<float> TweenLocalMoveY(this Transform transform, float endValue, float duration) =>
        Tweens.To(() => transform.localPosition.y, v => transform.localPosition = With(transform.localPosition, 1, v), endValue, duration).SetTarget(transform);

    /// <summary>Tweens the local scale.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 endValue, float duration) =>
        Tweens.To(() => transform.localScale, v => transform.localScale = v, endValue, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, float endValue, float duration) =>
        transform.TweenScale(new Vector3(endValue, endValue, endValue), duration);

    /// <summary>Tweens the world rotation through euler angles.</summary>
    public static Tweener<Vector3> TweenRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        new Tweener<Vector3>(() => transform.eulerAngles, v => transform.eulerAngles = v, endValue, duration, TweenValues.Vector3, EndAngles(mode))
            .SetTarget(transform);

    public static Tweener<Vector3> TweenLocalRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        new Tweener<Vector3>(() => transform.localEulerAngles, v => transform.localEulerAngles = v, endValue, duration, TweenValues.Vector3, EndAngles(mode))
            .SetTarget(transform);

    /// <summary>
    /// Kicks the scale by <paramref name="punch"/> and lets it swing back to where it was, in
    /// <paramref name="vibrato"/> swings that shrink to nothing; <paramref name="elasticity"/> (0..1)
    /// is how far it swings past the rest scale.
    /// </summary>
    public static Tweener<float> TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        Vector3 rest = Vector3.zero;
        float phase = 0f;
        Tweener<float> t = Tweens.To(() => phase, p =>
        {
            phase = p;
            transform.localScale = rest + punch * Punch(p, vibrato, elasticity);
        }, 1f, duration).SetTarget(transform).SetEase(Ease.Linear);
        // Runs in StartIfNeeded, after any delay and before the first value is applied, so the
        // kick is measured from the scale the transform has at that moment, not from when the
        // tween was made.
        t.OnStartInternal(() => rest = transform.localScale);
        return t;
    }

    /// <summary>Shakes the local position by up to <paramref name="strength"/>, calming down to rest by the end.</summary>
    public static Tweener<float> TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, int seed = 0)
    {
        Vector3 rest = Vector3.zero;
        float phase = 0f;
        // Seed 0 takes the transform's instance id. An equal seed, with the same strength and the
        // same steps reached, gives the same offsets.
        var random = new System.Random(seed == 0 ? transform.GetInstanceID() : seed);
        int lastStep = -1;
        Vector3 from = Vector3.zero;
        Vector3 to = Vector3.zero;
        int steps = Math.Max(1, vibrato);
        Tweener<float> t = Tweens.To(() => phase, p =>
        {
            phase = p;
            // The last random offset need not be zero, so the end writes rest exactly.
            if (p >= 1f)
            {
                transform.localPosition = rest;
                return;
            }
            // The phase is cut into equal steps, each moving from one random offset to the next.
            // With 10 steps, p = 0.37 falls in step 3 with within = 0.7, so the position is 70% of
            // the way from the old offset to the new one.
            int step = (int)(p * steps);
            if (step != lastStep)
            {
                lastStep = step;
                // Starting from the previous goal avoids a jump between neighbouring steps. The
                // falloff shrinks the new goal as steps pass: with 10 steps it is 1 for step 0,
                // 0.7 for step 3 and 0.1 for step 9.
                from = to;
                float falloff = 1f - (float)step / steps;
                to = new Vector3(
                    (float)(random.NextDouble() * 2 - 1) * strength.x * falloff,
                    (float)(random.NextDouble() * 2 - 1) * strength.y * falloff,
                    (float)(random.NextDouble() * 2 - 1) * strength.z * falloff);
            }
            float within = p * steps - step;
            transform.localPosition = rest + Vector3.LerpUnclamped(from, to, within);
        }, 1f, duration).SetTarget(transform).SetEase(Ease.Linear);
        t.OnStartInternal(() => rest = transform.localPosition);
        return t;
    }

    /// <summary>Kills the tweens whose target is this component; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int KillTweens(this Component component, bool complete = false) => Tweens.Kill(component, complete);

    /// <summary>
    /// Gives the factor of the punch at phase p. The vibrato counts half waves of the sine: the
    /// first goes towards the punch, the second past rest, and so on, with those past rest scaled
    /// by elasticity. With vibrato 4 and elasticity 0.5, p = 0.375 gives a sine of -1, then -0.5,
    /// and times 0.625 that is -0.3125.
    /// </summary>
    internal static float Punch(float p, int vibrato, float elasticity)
    {
        if (p <= 0f || p >= 1f)
        {
            return 0f;
        }
        // A damped sine: the full kick first, then swings shrinking to rest.
        float wave = MathF.Sin(p * Math.Max(1, vibrato) * MathF.PI);
        if (wave < 0f)
        {
            wave *= Math.Clamp(elasticity, 0f, 1f);
        }
        return wave * (1f - p);
    }

    private static Vector3 With(Vector3 v, int axis, float value)
    {
        v[axis] = value;
        return v;
    }

    /// <summary>
    /// In Fast mode each end angle becomes the start plus the shortest signed difference: from 350
    /// to 10 that is 350 + 20 = 370, a turn of 20 degrees forward instead of 340 back.
    /// FastBeyond360 gives null, so no such adjustment is made.
    /// </summary>
    private static Func<Vector3, Vector3, Vector3>? EndAngles(RotateMode mode) => mode == RotateMode.Fast
        ? static (start, end) => new Vector3(
            start.x + Mathf.DeltaAngle(start.x, end.x),
            start.y + Mathf.DeltaAngle(start.y, end.y),
            start.z + Mathf.DeltaAngle(start.z, end.z))
        : null;
}
