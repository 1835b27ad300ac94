using Revoduvev.Bench;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Skia;
using Revoduvev.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.DrawBench;

/// <summary>
/// The peak battle in a window: each frame is stepped at 1/60 s of game time and split at the
/// start of the render phase into update (input, physics, scripts, late update) and draw (the
/// draw list and its sort, the swap of the frame before, and the renderer's calls until the frame
/// is handed to the driver; the rasterizer finishes it during the next update). Prints the
/// median and the 99th percentile of each. Run under Xvfb with Mesa's software renderer on 8 threads:
/// LP_NUM_THREADS=8 xvfb-run -a -s "-screen 0 1280x720x24" dotnet bench/DrawBench/bin/Release/net10.0/Revoduvev.DrawBench.dll battle [shot.png]
/// </summary>
public static class BattleRun
{
    public const int Frames = 600;

    public static int Run(string? screenshot)
    {
        Engine.Diagnostics.Debug.WriteToConsole = false;
        using var window = new RaylibWindow("DrawBench battle");
        window.Open();
        RL.SetTargetFPS(0);
        Pictures.Rasterizer = new SkiaPictureRasterizer();
        FontLocator.InstallDefaults();
        PeakBattle.Start();

        var measure = new PeakMeasure();
        var timed = new TimedRenderer(window.Renderer, measure.Marker);
        FrameLoop.Renderer = timed;
        // The rest of the process's processor time is mostly the software rasterizer's threads filling pixels.
        TimeSpan processBefore = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        double mainBefore = PeakBattle.ThreadCpuMs();
        measure.Run(Frames, screenshot == null ? null : () => window.Renderer.RequestScreenshot(screenshot));
        measure.Print($"at {RL.GetScreenWidth()}x{RL.GetScreenHeight()}, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}", window: true);
        double processMs = (System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - processBefore).TotalMilliseconds / Frames;
        double mainMs = (PeakBattle.ThreadCpuMs() - mainBefore) / Frames;
        Console.WriteLine($"  processor time a frame: {processMs:F1} ms in all, {mainMs:F1} on the main thread, {processMs - mainMs:F1} on the others (the rasterizer's threads)");
        timed.Print();
        RedrawLastFrame(window.Renderer);
        RedrawWithout(window.Renderer);
        Console.WriteLine($"  world renderers: {RenderSystem.Instance.RendererCount} enabled, {RenderSystem.Instance.DrawnCount} seen by the camera in the last frame");
        DrawCensus.Print(FrameLoop.DrawList, RL.GetScreenWidth(), RL.GetScreenHeight());
        DrawCensus.PrintPictures(FrameLoop.DrawList);
        PeakBattle.Finish();
        return 0;
    }

    /// <summary>
    /// What each sorting layer of the last frame costs: the frame drawn again without that layer's
    /// commands, against the whole frame drawn in the same rounds.
    /// </summary>
    private static void RedrawWithout(RaylibRenderer renderer)
    {
        DrawList whole = FrameLoop.DrawList;
        var layersSeen = new SortedSet<long>();
        foreach (DrawCommand c in whole.Commands)
        {
            layersSeen.Add(c.SortKey >> 40);
        }
        var names = SortingLayer.layers.ToDictionary(l => (long)l.value + 1024, l => l.name);
        var part = new DrawList();
        if (whole.Count > 0 && whole.Commands[0].Shape == DrawShape.Layer)
        {
            part.Add(whole.Commands[0]);
            (double groundWall, _, double groundRaster) = Redraw(renderer, part, 240);
            Console.WriteLine($"    the cached ground alone: {groundWall:F2} ms a frame (wall), rasterizer's threads {groundRaster:F2} ms");
        }
        foreach (long layer in layersSeen)
        {
            part.Clear();
            foreach (DrawCommand c in whole.Commands)
            {
                if (c.SortKey >> 40 != layer)
                {
                    part.Add(c);
                }
            }
            (double allWall, _, double allRaster) = Redraw(renderer, whole, 60);
            (double wall, _, double raster) = Redraw(renderer, part, 60);
            Console.WriteLine($"    without layer {(names.TryGetValue(layer, out string? n) ? n : layer.ToString())}: rasterizer's threads {allRaster - raster:F2} ms less ({raster:F2} of {allRaster:F2}), wall {allWall - wall:F2} ms less");
        }
    }

    private static (double Wall, double Main, double Raster) Redraw(RaylibRenderer renderer, DrawList list, int times)
    {
        var process = System.Diagnostics.Process.GetCurrentProcess();
        renderer.Render(list, FrameLoop.ClearColor);
        renderer.Present();
        process.Refresh();
        TimeSpan processBefore = process.TotalProcessorTime;
        double mainBefore = PeakBattle.ThreadCpuMs();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        for (int i = 0; i < times; i++)
        {
            renderer.Render(list, FrameLoop.ClearColor);
        }
        renderer.Present();
        double wall = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds / times;
        process.Refresh();
        double all = (process.TotalProcessorTime - processBefore).TotalMilliseconds / times;
        double main = (PeakBattle.ThreadCpuMs() - mainBefore) / times;
        return (wall, main, all - main);
    }

    /// <summary>
    /// The last frame's draw list drawn again and again with nothing updated between: what the
    /// renderer costs the main thread and the rasterizer's threads for one fixed picture.
    /// </summary>
    private static void RedrawLastFrame(RaylibRenderer renderer)
    {
        const int times = 120;
        (double wall, double main, double raster) = Redraw(renderer, FrameLoop.DrawList, times);
        Console.WriteLine($"    the last frame drawn again {times} times: {wall:F2} ms a frame (wall), main thread {main:F2} ms, rasterizer's threads {raster:F2} ms of processor time");
    }
}
