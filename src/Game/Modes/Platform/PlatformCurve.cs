using Revoduvev.Engine.Animation;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>A keyframed curve of the platform settings: (time, value) pairs joined by straight segments.</summary>
[Serializable]
public class PlatformCurve
{
    /// <summary>Each entry is [time, value]; times run from 0 to 1 over the run.</summary>
    public float[][] keys = Array.Empty<float[]>();

    [NonSerialized]
    private AnimationCurve? curve;

    public float Evaluate(float time)
    {
        curve ??= AnimationCurve.Lines(keys.Where(k => k != null && k.Length >= 2).Select(k => (k[0], k[1])).ToArray());
        return curve.Evaluate(time);
    }

    public static PlatformCurve Of(params (float time, float value)[] points) =>
        new() { keys = points.Select(p => new[] { p.time, p.value }).ToArray() };
}
