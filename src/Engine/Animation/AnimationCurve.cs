namespace Revoduvev.Engine.Animation;

/// <summary>
/// A value over time through keys, with cubic (Hermite) segments shaped by the key slopes. Before
/// the first key and after the last the curve holds their values.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keyList = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (Keyframe key in keys)
        {
            AddKey(key);
        }
    }

    public IReadOnlyList<Keyframe> keys => keyList;

    public int length => keyList.Count;

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float duration => keyList.Count == 0 ? 0f : keyList[^1].time;

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Adds a key in time order (a key at the same time is replaced); returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        int index = keyList.FindIndex(k => k.time >= key.time);
        if (index < 0)
        {
            keyList.Add(key);
            return keyList.Count - 1;
        }
        if (keyList[index].time == key.time)
        {
            keyList[index] = key;
        }
        else
        {
            keyList.Insert(index, key);
        }
        return index;
    }

    public float Evaluate(float time)
    {
        int count = keyList.Count;
        if (count == 0)
        {
            return 0f;
        }
        if (time <= keyList[0].time)
        {
            return keyList[0].value;
        }
        if (time >= keyList[count - 1].time)
        {
            return keyList[count - 1].value;
        }
        int hi = 1;
        while (keyList[hi].time <= time)
        {
            hi++;
        }
        Keyframe a = keyList[hi - 1];
        Keyframe b = keyList[hi];
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
        {
            return a.value;
        }
        float span = b.time - a.time;
        if (span <= 0f)
        {
            return b.value;
        }
        float s = (time - a.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        Lines((timeStart, valueStart), (timeEnd, valueEnd));

    /// <summary>A smooth S from (t0, v0) to (t1, v1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Straight segments through the points.</summary>
    public static AnimationCurve Lines(params (float time, float value)[] points)
    {
        var curve = new AnimationCurve();
        var sorted = points.OrderBy(p => p.time).ToArray();
        for (int i = 0; i < sorted.Length; i++)
        {
            float inSlope = i > 0 ? Slope(sorted[i - 1], sorted[i]) : 0f;
            float outSlope = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : 0f;
            curve.AddKey(new Keyframe(sorted[i].time, sorted[i].value, inSlope, outSlope));
        }
        return curve;
    }

    /// <summary>Holds each point's value until the next point.</summary>
    public static AnimationCurve Steps(params (float time, float value)[] points)
    {
        var curve = new AnimationCurve();
        foreach ((float time, float value) in points)
        {
            curve.AddKey(new Keyframe(time, value, float.PositiveInfinity, float.PositiveInfinity));
        }
        return curve;
    }

    private static float Slope((float time, float value) a, (float time, float value) b) =>
        b.time > a.time ? (b.value - a.value) / (b.time - a.time) : 0f;
}
