using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.TestSupport;

/// <summary>
/// Starts each test from an empty engine: no objects, clocks at zero, quiet log. Test projects
/// derive their own base from it and put it in their "Engine" collection, so such tests run serially.
/// </summary>
public abstract class EngineTestFixture : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected EngineTestFixture()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        Debug.ClearRecent();
    }

    protected static void Step(int frames = 1, float dt = Frame) => FrameLoop.Run(frames, dt);

    /// <summary>The error and exception lines logged since the test began.</summary>
    protected static IEnumerable<string> Errors => Debug.Recent.Where(e => e.Type is LogType.Error or LogType.Exception).Select(e => e.Message);

    /// <summary>The lines logged since the test began that contain <paramref name="containing"/>.</summary>
    protected static LogEntry[] Logged(string containing) =>
        Debug.Recent.Where(e => e.Message.Contains(containing, StringComparison.Ordinal)).ToArray();

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
