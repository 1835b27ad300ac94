using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Revoduvev.Bench;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Skia;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The peak battle (<see cref="PeakBattle"/>: hundreds of enemies, three dozen towers, their
/// projectiles) stepped headless at 1/60 s. One operation is <see cref="Frames"/> frames, so the
/// mean per frame is the reported time divided by it; each iteration also prints the median and
/// the 99th percentile of single frames. Goal: under 2 ms a frame.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class PeakBattleBenchmarks
{
    public const int Frames = 300;

    private readonly List<double> frameMs = new();
    private int shotsBefore;

    [IterationSetup]
    public void Setup()
    {
        Pictures.Rasterizer ??= new SkiaPictureRasterizer();
        PeakBattle.Start();
        frameMs.Clear();
        shotsBefore = PeakBattle.Shots;
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public int PeakBattleFrame()
    {
        var watch = new Stopwatch();
        for (int i = 0; i < Frames; i++)
        {
            watch.Restart();
            PeakBattle.Step();
            frameMs.Add(watch.Elapsed.TotalMilliseconds);
        }
        return PeakBattle.Enemies;
    }

    [IterationCleanup]
    public void Report()
    {
        (double median, double p99) = PeakBattle.Spread(frameMs);
        Console.WriteLine($"// peak battle: {PeakBattle.Describe()}, {PeakBattle.ShotRate(shotsBefore, Frames)}; update median {median:F2} ms, 99th percentile {p99:F2} ms");
    }

    [GlobalCleanup]
    public void Finish() => PeakBattle.Finish();
}
