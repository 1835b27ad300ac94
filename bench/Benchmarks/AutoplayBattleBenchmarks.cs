using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The bench's 30-wave battle (<see cref="ThirtyWaveLevel"/>) played headless by the strong autoplay
/// bot, through the program as `--headless --scene Battle --autoplay good` runs it, side by side with
/// the same battle keeping its draw list and interface layout (REVODUVEV_HEADLESS_DRAW=1). The
/// measured time includes the program's start; each run prints the battle loop's own speed
/// against real time (the log's "Played … × real time" line). The goal: at least 200×. These
/// iterations run warm in one process; `autoplay` (<see cref="AutoplayRun"/>) plays each battle in
/// a process of its own.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3)]
public class AutoplayBattleBenchmarks
{
    private string data = "";

    [Params(false, true)]
    public bool Drawing { get; set; }

    [GlobalSetup]
    public void Content() => Application.SetAssetsPath(ThirtyWaveLevel.Assets(Application.assetsPath));

    [IterationSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        Debug.ClearRecent();
        data = Path.Combine(Path.GetTempPath(), $"revoduvev-bench-autoplay-{Guid.NewGuid():N}");
        Environment.SetEnvironmentVariable("REVODUVEV_HEADLESS_DRAW", Drawing ? "1" : null);
    }

    [Benchmark]
    public int GoodPlaysTheLevel() => Revoduvev.Desktop.Program.Main(new[]
    {
        "--headless", "--data", data, "--scene", "Battle", "--level", ThirtyWaveLevel.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), "--autoplay", "good",
    });

    [IterationCleanup]
    public void Report()
    {
        string? played = Debug.Recent.Select(e => e.Message).LastOrDefault(m => m.StartsWith("Played ", StringComparison.Ordinal));
        Console.WriteLine($"// autoplay (drawing {(Drawing ? "on" : "off")}): {played ?? "no battle loop line"}");
        Environment.SetEnvironmentVariable("REVODUVEV_HEADLESS_DRAW", null);
        FrameLoop.Reset();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
