/*
 * Evaluates colour and alpha from two independent key arrays by piecewise linear interpolation.
 * The evaluators rely on both arrays being non-empty and sorted by time; SetKeys enforces this and
 * SetEnds builds it directly. Evaluate overwrites the blended colour's alpha with the one from the
 * alpha keys, so alpha stored in a colour key does not affect the result. Arrays are cloned on the
 * way in and out, so a changed array takes effect only when it is assigned back.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>Colour and alpha keys blended linearly from 0 to 1 (trail and line colours, particle colour over life).</summary>
[Serializable]
public sealed class Gradient
{
    private GradientColorKey[] colorKeysValue = { new(Color.white, 0f), new(Color.white, 1f) };
    private GradientAlphaKey[] alphaKeysValue = { new(1f, 0f), new(1f, 1f) };

    public Gradient()
    {
    }

    /// <summary>A two-key gradient from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public Gradient(Color start, Color end) => SetEnds(start, end);

    public GradientColorKey[] colorKeys
    {
        get => (GradientColorKey[])colorKeysValue.Clone();
        set => SetKeys(value, alphaKeysValue);
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])alphaKeysValue.Clone();
        set => SetKeys(colorKeysValue, value);
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        // Null or empty input becomes a single white or opaque key, because the evaluators read
        // keys[0] unchecked.
        colorKeysValue = colorKeys is { Length: > 0 } ? (GradientColorKey[])colorKeys.Clone() : new[] { new GradientColorKey(Color.white, 0f) };
        alphaKeysValue = alphaKeys is { Length: > 0 } ? (GradientAlphaKey[])alphaKeys.Clone() : new[] { new GradientAlphaKey(1f, 0f) };
        // Array.Sort is not stable, so keys that share a time may end up in either order.
        Array.Sort(colorKeysValue, static (a, b) => a.time.CompareTo(b.time));
        Array.Sort(alphaKeysValue, static (a, b) => a.time.CompareTo(b.time));
    }

    internal void SetEnds(Color start, Color end)
    {
        colorKeysValue = new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) };
        alphaKeysValue = new[] { new GradientAlphaKey(start.a, 0f), new GradientAlphaKey(end.a, 1f) };
    }

    public Color Evaluate(float time)
    {
        float t = Mathf.Clamp01(time);
        Color c = EvaluateColor(t);
        c.a = EvaluateAlpha(t);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        GradientColorKey[] keys = colorKeysValue;
        if (t <= keys[0].time)
        {
            return keys[0].color;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            // Two keys at the same time make a hard step: exactly at that time the first one's
            // colour is returned, and just after it blending starts from the second.
            if (t <= keys[i].time)
            {
                float span = keys[i].time - keys[i - 1].time;
                // With keys at 0.2 and 0.6, t = 0.3 gives f = 0.1 / 0.4 = 0.25.
                float f = span > 0f ? (t - keys[i - 1].time) / span : 1f;
                return Color.Lerp(keys[i - 1].color, keys[i].color, f);
            }
        }
        return keys[^1].color;
    }

    private float EvaluateAlpha(float t)
    {
        GradientAlphaKey[] keys = alphaKeysValue;
        if (t <= keys[0].time)
        {
            return keys[0].alpha;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                float span = keys[i].time - keys[i - 1].time;
                float f = span > 0f ? (t - keys[i - 1].time) / span : 1f;
                // Alpha 1 at time 0 and 0 at time 0.5, evaluated at 0.2, gives f = 0.4 and a
                // result of 0.6.
                return keys[i - 1].alpha + (keys[i].alpha - keys[i - 1].alpha) * f;
            }
        }
        return keys[^1].alpha;
    }

    /// <summary>A separate copy with the same keys (renderers keep their own, so callers cannot change them behind their back).</summary>
    public static Gradient CopyOf(Gradient? source)
    {
        // A null source yields the default gradient, opaque white throughout.
        var copy = new Gradient();
        if (source != null)
        {
            copy.SetKeys(source.colorKeys, source.alphaKeys);
        }
        return copy;
    }
}
