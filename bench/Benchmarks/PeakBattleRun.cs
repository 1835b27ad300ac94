using Revoduvev.Bench;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Skia;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The full peak battle headless, outside BenchmarkDotNet: `peak [--enemies N] [--frames F] [--scaling] [--own-fire]`.
/// Prints per phase (update; draw list and sort) the median and 99th percentile of the main
/// thread's processor time (a loaded machine stretches wall time, not this) and of wall time, the
/// bytes allocated a frame, and the goals against their bounds. `--scaling` also plays the battle
/// at 2,000 enemies and prints the ratio of the two updates. `--own-fire` plays the battle with every
/// tower firing its own pool at its own pace (the battle builds before the fuller air played).
/// </summary>
public static class PeakBattleRun
{
    public static int Run(string[] args)
    {
        int enemies = Option(args, "--enemies", PeakBattle.DefaultEnemies);
        int frames = Option(args, "--frames", 600);
        Pictures.Rasterizer ??= new SkiaPictureRasterizer();
        bool fullAir = !args.Contains("--own-fire");
        PeakBattle.Start(enemies, fullAir: fullAir);
        var peak = new PeakMeasure();
        peak.Run(frames);
        peak.Print("headless", window: false);
        if (args.Contains("--scaling"))
        {
            PeakBattle.Start(2000, fullAir: fullAir);
            var crowd = new PeakMeasure();
            crowd.Run(frames / 2);
            crowd.Print("headless", window: false);
            double ratio = PeakBattle.Spread(crowd.UpdateCpu).Median / PeakBattle.Spread(peak.UpdateCpu).Median;
            Console.WriteLine($"goal update at 2000 enemies at most 4.5 times the update at {enemies}: {ratio:F2} times, {PeakBattle.Against(ratio, 4.5)}");
        }
        FrameLoop.Shutdown();
        return 0;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
    }
}
