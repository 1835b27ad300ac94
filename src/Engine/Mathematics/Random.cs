namespace Revoduvev.Engine.Mathematics;

/// <summary>
/// The game's random numbers: one seedable stream for the whole process, so a seeded test or a
/// replay draws the same values. Integer ranges exclude the upper bound; float ranges include it.
/// </summary>
public static class Random
{
    private static System.Random rng = new();
    private static int seedValue = Environment.TickCount;

    /// <summary>Restarts the stream from <paramref name="seed"/>.</summary>
    public static void InitState(int seed)
    {
        seedValue = seed;
        rng = new System.Random(seed);
    }

    public static int seed => seedValue;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float value => (float)(rng.NextInt64(0, (1L << 24) + 1) / (double)(1 << 24));

    /// <summary>An int in [min, max); when max is below min, in (max, min]; min when they are equal.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive > minInclusive)
        {
            return rng.Next(minInclusive, maxExclusive);
        }
        if (maxExclusive < minInclusive)
        {
            return rng.Next(maxExclusive + 1, minInclusive + 1);
        }
        return minInclusive;
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * value;

    public static Vector2 insideUnitCircle
    {
        get
        {
            double angle = rng.NextDouble() * Math.PI * 2d;
            double radius = Math.Sqrt(rng.NextDouble());
            return new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
        }
    }

    public static Vector3 insideUnitSphere
    {
        get
        {
            Vector3 direction = onUnitSphere;
            float radius = MathF.Cbrt((float)rng.NextDouble());
            return direction * radius;
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            double z = rng.NextDouble() * 2d - 1d;
            double angle = rng.NextDouble() * Math.PI * 2d;
            double r = Math.Sqrt(1d - z * z);
            return new Vector3((float)(r * Math.Cos(angle)), (float)(r * Math.Sin(angle)), (float)z);
        }
    }

    public static Quaternion rotation => Quaternion.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    public static Color ColorHSV(float hueMin = 0f, float hueMax = 1f, float saturationMin = 0f, float saturationMax = 1f, float valueMin = 0f, float valueMax = 1f)
    {
        float h = Range(hueMin, hueMax), s = Range(saturationMin, saturationMax), v = Range(valueMin, valueMax);
        float c = v * s;
        float hp = (h % 1f) * 6f;
        float x = c * (1f - MathF.Abs(hp % 2f - 1f));
        (float r, float g, float b) = (int)hp switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        float m = v - c;
        return new Color(r + m, g + m, b + m, 1f);
    }
}
