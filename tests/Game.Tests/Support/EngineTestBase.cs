using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.Tests.Support;

/// <summary>Starts each test from an empty engine: no objects, clocks at zero, quiet log.</summary>
[Collection("Engine")]
public abstract class EngineTestBase : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected EngineTestBase()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        Debug.ClearRecent();
    }

    protected static void Step(int frames = 1, float dt = Frame) => FrameLoop.Run(frames, dt);

    protected static LogEntry[] Logged(string containing) =>
        Debug.Recent.Where(e => e.Message.Contains(containing, StringComparison.Ordinal)).ToArray();

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
