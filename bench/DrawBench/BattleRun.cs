using System.Diagnostics;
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

        var marker = new RenderStart();
        FrameLoop.AddSystem(marker);
        var update = new List<double>();
        var draw = new List<double>();
        var whole = new List<double>();
        int shots = PeakBattle.Shots;
        for (int i = 0; i < Frames; i++)
        {
            if (i == Frames - 1 && screenshot != null)
            {
                window.Renderer.RequestScreenshot(screenshot);
            }
            long start = Stopwatch.GetTimestamp();
            FrameLoop.Step(PeakBattle.Dt);
            long end = Stopwatch.GetTimestamp();
            update.Add(Ms(marker.Ticks - start));
            draw.Add(Ms(end - marker.Ticks));
            whole.Add(Ms(end - start));
        }
        (double um, double u99) = PeakBattle.Spread(update);
        (double dm, double d99) = PeakBattle.Spread(draw);
        (double fm, double f99) = PeakBattle.Spread(whole);
        Console.WriteLine($"peak battle at {RL.GetScreenWidth()}x{RL.GetScreenHeight()}, {Frames} frames, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}: {PeakBattle.Describe()}, {PeakBattle.ShotRate(shots, Frames)}");
        Console.WriteLine($"update: median {um:F2} ms, 99th percentile {u99:F2} ms (goal under 2 ms)");
        Console.WriteLine($"draw:   median {dm:F2} ms, 99th percentile {d99:F2} ms");
        Console.WriteLine($"frame:  median {fm:F2} ms, 99th percentile {f99:F2} ms (goal under 16 ms)");
        FrameLoop.Shutdown();
        return 0;
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>Notes the moment the render phase begins, before any other render system.</summary>
    private sealed class RenderStart : IEngineSystem
    {
        public long Ticks { get; private set; }

        public FramePhase Phase => FramePhase.Render;

        public int Order => int.MinValue;

        public void Run() => Ticks = Stopwatch.GetTimestamp();

        public void Reset()
        {
        }
    }
}
