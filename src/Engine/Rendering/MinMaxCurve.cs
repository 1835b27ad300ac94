namespace Revoduvev.Engine.Rendering;

/// <summary>A particle setting that is one value, or picked at random between two for each particle.</summary>
[Serializable]
public struct MinMaxCurve
{
    public float constantMin;
    public float constantMax;

    public MinMaxCurve(float constant)
    {
        constantMin = constant;
        constantMax = constant;
    }

    public MinMaxCurve(float min, float max)
    {
        constantMin = min;
        constantMax = max;
    }

    /// <summary>The value when it is a single one (the larger bound otherwise).</summary>
    public float constant
    {
        readonly get => constantMax;
        set
        {
            constantMin = value;
            constantMax = value;
        }
    }

    /// <summary>The value at <paramref name="random01"/> between the two bounds.</summary>
    public readonly float Evaluate(float random01) => constantMin + (constantMax - constantMin) * random01;

    public static implicit operator MinMaxCurve(float constant) => new(constant);
}
