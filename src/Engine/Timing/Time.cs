namespace Revoduvev.Engine.Timing;

/// <summary>
/// The engine's clocks, advanced only by the frame loop. Scaled time stops at a time scale of 0;
/// unscaled time and <see cref="realtimeSinceStartup"/> always run. Inside FixedUpdate,
/// <see cref="deltaTime"/> is the fixed step.
/// </summary>
public static class Time
{
    private static float timeScaleValue = 1f;
    private static float fixedDeltaTimeValue = 0.02f;
    private static float frameDeltaTime;

    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float fixedTime { get; private set; }
    public static float fixedUnscaledTime { get; private set; }
    public static int frameCount { get; private set; }
    public static float realtimeSinceStartup { get; private set; }
    public static double realtimeSinceStartupAsDouble { get; private set; }
    public static float timeSinceLevelLoad => time - levelLoadTime;
    public static bool inFixedTimeStep { get; private set; }
    public static float smoothDeltaTime { get; private set; }

    /// <summary>The longest step of game time one frame may take; a stall beyond it is dropped.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    private static float levelLoadTime;

    public static float deltaTime => inFixedTimeStep ? fixedDeltaTimeValue : frameDeltaTime;

    public static float fixedDeltaTime
    {
        get => fixedDeltaTimeValue;
        set => fixedDeltaTimeValue = Math.Max(0.0001f, value);
    }

    public static float timeScale
    {
        get => timeScaleValue;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                Diagnostics.Debug.LogError($"Time scale can't be negative (got {value}).");
                return;
            }
            timeScaleValue = value;
        }
    }

    /// <summary>Starts a frame of <paramref name="realSeconds"/> of wall time.</summary>
    internal static void BeginFrame(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
        {
            realSeconds = 0f;
        }
        frameCount++;
        realtimeSinceStartupAsDouble += realSeconds;
        realtimeSinceStartup = (float)realtimeSinceStartupAsDouble;
        unscaledDeltaTime = realSeconds;
        unscaledTime += realSeconds;
        frameDeltaTime = Math.Min(realSeconds, maximumDeltaTime) * timeScaleValue;
        time += frameDeltaTime;
        smoothDeltaTime = smoothDeltaTime == 0f ? frameDeltaTime : smoothDeltaTime * 0.8f + frameDeltaTime * 0.2f;
    }

    /// <summary>True while another fixed step fits in the game time of this frame; enters the step.</summary>
    internal static bool TryBeginFixedStep()
    {
        if (fixedTime + fixedDeltaTimeValue > time + 1e-6f)
        {
            return false;
        }
        fixedTime += fixedDeltaTimeValue;
        fixedUnscaledTime = unscaledTime;
        inFixedTimeStep = true;
        return true;
    }

    internal static void EndFixedStep() => inFixedTimeStep = false;

    internal static void MarkLevelLoaded() => levelLoadTime = time;

    internal static void Reset()
    {
        time = unscaledTime = unscaledDeltaTime = fixedTime = fixedUnscaledTime = 0f;
        realtimeSinceStartup = 0f;
        realtimeSinceStartupAsDouble = 0d;
        frameCount = 0;
        frameDeltaTime = 0f;
        smoothDeltaTime = 0f;
        levelLoadTime = 0f;
        inFixedTimeStep = false;
        timeScaleValue = 1f;
        fixedDeltaTimeValue = 0.02f;
        maximumDeltaTime = 1f / 3f;
    }
}
