using System.Diagnostics;
using Revoduvev.Bench;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.DrawBench;

/// <summary>
/// Stands between the frame loop and the window's renderer and splits the draw into its parts:
/// the draw list (from the start of the render phase to here: the world's renderers, the
/// interface's canvases and the list's sort), the wait for the frame before to be shown (the swap:
/// a software rasterizer finishes that frame's pixels here), and the renderer's own calls.
/// </summary>
public sealed class TimedRenderer : IRenderBackend
{
    private readonly RaylibRenderer inner;
    private readonly RenderStart start;

    // Between the world's render systems and the canvases, and after every render system (before the sort).
    private readonly RenderStart afterWorld = new(150);
    private readonly RenderStart afterAll = new(int.MaxValue);

    public TimedRenderer(RaylibRenderer inner, RenderStart start)
    {
        this.inner = inner;
        this.start = start;
        redrawsBefore = inner.LayerRedraws;
        Engine.Loop.FrameLoop.AddSystem(afterWorld);
        Engine.Loop.FrameLoop.AddSystem(afterAll);
    }

    public List<double> ListCpu { get; } = new();
    public List<double> WorldCpu { get; } = new();
    public List<double> InterfaceCpu { get; } = new();
    public List<double> SortCpu { get; } = new();
    public List<double> SwapWall { get; } = new();
    public List<double> CallsCpu { get; } = new();
    public List<double> CallsWall { get; } = new();
    public List<double> ListBytes { get; } = new();
    public List<double> CallsBytes { get; } = new();

    public int ScreenWidth => inner.ScreenWidth;

    public int ScreenHeight => inner.ScreenHeight;

    private int redrawsBefore;

    public void Clear()
    {
        redrawsBefore = inner.LayerRedraws;
        ListCpu.Clear();
        WorldCpu.Clear();
        InterfaceCpu.Clear();
        SortCpu.Clear();
        SwapWall.Clear();
        CallsCpu.Clear();
        CallsWall.Clear();
        ListBytes.Clear();
        CallsBytes.Clear();
    }

    public void Render(DrawList list, Color clear)
    {
        double cpu = PeakBattle.ThreadCpuMs();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        ListCpu.Add(cpu - start.CpuMs);
        WorldCpu.Add(afterWorld.CpuMs - start.CpuMs);
        InterfaceCpu.Add(afterAll.CpuMs - afterWorld.CpuMs);
        SortCpu.Add(cpu - afterAll.CpuMs);
        ListBytes.Add(bytes - start.Bytes);
        long t0 = Stopwatch.GetTimestamp();
        inner.Present();
        long t1 = Stopwatch.GetTimestamp();
        double cpu1 = PeakBattle.ThreadCpuMs();
        inner.Render(list, clear);
        long t2 = Stopwatch.GetTimestamp();
        CallsCpu.Add(PeakBattle.ThreadCpuMs() - cpu1);
        CallsBytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        SwapWall.Add((t1 - t0) * 1000.0 / Stopwatch.Frequency);
        CallsWall.Add((t2 - t1) * 1000.0 / Stopwatch.Frequency);
    }

    public void RequestScreenshot(string path) => inner.RequestScreenshot(path);

    public void Present() => inner.Present();

    public void Print()
    {
        Console.WriteLine($"    cached layer (ground, roads, decorations) drawn {inner.LayerRedraws - redrawsBefore} times in {CallsWall.Count} frames");
        Line("draw list: collect + sort (processor time)", ListCpu);
        Line("  the world's renderers: cull, sort, commands", WorldCpu);
        Line("  the interface's canvases", InterfaceCpu);
        Line("  the draw list's sort", SortCpu);
        Line("swap: waiting for the frame before (wall)", SwapWall);
        Line("renderer calls (processor time)", CallsCpu);
        Line("renderer calls (wall)", CallsWall);
        (double lb, _) = PeakBattle.Spread(ListBytes);
        (double cb, _) = PeakBattle.Spread(CallsBytes);
        Console.WriteLine($"    allocated while drawing: draw list {lb:F0} bytes a frame, renderer {cb:F0} (medians)");
    }

    private static void Line(string name, List<double> samples)
    {
        if (samples.Count == 0)
        {
            return;
        }
        (double m, double p) = PeakBattle.Spread(samples);
        Console.WriteLine($"    {name}: median {m:F2} ms, 99th percentile {p:F2} ms");
    }
}
