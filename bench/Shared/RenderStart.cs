using System.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Bench;

/// <summary>
/// Notes the moment the render phase begins, before any other render system, so a frame splits
/// into update (input, physics, scripts, late update) and draw (the draw list and its sort, and
/// in a window the renderer's calls). Wall time and the main thread's processor time. Placed at
/// another order it marks a later point of the render phase (after the world's systems, after all).
/// </summary>
public sealed class RenderStart : IEngineSystem
{
    public RenderStart(int order = int.MinValue)
    {
        Order = order;
    }

    public long Ticks { get; private set; }

    public double CpuMs { get; private set; }

    /// <summary>Bytes the main thread had allocated when the render phase began.</summary>
    public long Bytes { get; private set; }

    public FramePhase Phase => FramePhase.Render;

    public int Order { get; }

    public void Run()
    {
        Ticks = Stopwatch.GetTimestamp();
        CpuMs = PeakBattle.ThreadCpuMs();
        Bytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Reset()
    {
    }
}
