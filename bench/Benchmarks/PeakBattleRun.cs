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
/// at 2,000 enemies and at the peak's count, both as an even stream along the road, and prints the ratio of the two updates. `--own-fire` plays the battle with every
/// tower firing its own pool at its own pace (the battle builds before the fuller air played).
/// </summary>
public static class PeakBattleRun
{
    public static int Run(string[] args)
    {
        int enemies = BenchArgs.Int(args, "--enemies", PeakBattle.DefaultEnemies);
        int frames = BenchArgs.Int(args, "--frames", 600);
        Pictures.Rasterizer ??= new SkiaPictureRasterizer();
        bool fullAir = !args.Contains("--own-fire");
        PeakBattle.Start(enemies, fullAir: fullAir);
        var peak = new PeakMeasure();
        peak.Run(frames);
        peak.Print("headless", window: false);
        if (args.Contains("--scaling"))
        {
            // The peak battle's crowd stands as one block in reach of part of the towers; a crowd of
            // 2,000 covers the whole road and keeps every tower at work. Against each other, both
            // crowds walk on as an even stream at one pace, so only the crowd's thickness differs.
            var streams = new List<PeakMeasure>();
            foreach (int count in new[] { enemies, PeakBattle.StreamEnemies })
            {
                PeakBattle.Start(count, fullAir: fullAir, stream: true);
                var run = new PeakMeasure();
                run.Run(frames / 2);
                Console.WriteLine($"stream of {count}, one walking on every {PeakBattle.SpawnEvery} frames, {PeakBattle.Walk:F1} s along the road:");
                // The goals are the peak battle's; a stream only measures for the ratio below.
                run.Print("headless", window: false, goals: false);
                streams.Add(run);
            }
            double low = PeakBattle.Spread(streams[0].UpdateCpu).Median;
            double high = PeakBattle.Spread(streams[1].UpdateCpu).Median;
            double ratio = high / low;
            Console.WriteLine($"  the stream of {PeakBattle.StreamEnemies} against the peak battle's block of {enemies}: {high / PeakBattle.Spread(peak.UpdateCpu).Median:F2} times");
            Console.WriteLine($"goal update at {PeakBattle.StreamEnemies} enemies at most 4.5 times the update at {enemies} (both streams): {low:F2} / {high:F2} ms, {ratio:F2} times, {PeakBattle.Against(ratio, 4.5)}");
        }
        PeakBattle.Finish();
        return 0;
    }
}
