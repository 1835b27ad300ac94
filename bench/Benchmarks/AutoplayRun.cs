using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Revoduvev.Bench;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The bench's 30-wave battle (<see cref="ThirtyWaveLevel"/>) played by the `good` bot through the
/// program as `--headless --scene Battle --autoplay good` runs it, outside BenchmarkDotNet:
/// `autoplay [--rounds N] [--battles K] [--seed S]`. Each round plays it three ways, each in a process
/// of its own as a command line or the balance tool starts one (so the first battle pays the
/// just-in-time compiling; with K above 1 the same process plays K battles, the later ones warm):
/// drawing off; drawing off with the runtime setting the balance tool gives its battles
/// (<see cref="BalanceRuntime"/>); drawing on (REVODUVEV_HEADLESS_DRAW=1: the draw list and the
/// interface layout kept). It prints per battle the frames, the processor time a frame of the main
/// thread and of the whole process, and game time against each (× real time); then the medians and
/// the goal.
/// </summary>
public static partial class AutoplayRun
{
    public const double Goal = 200;

    /// <summary>What tools/Balance sets for its game processes (see its BattleRunner).</summary>
    public const string BalanceRuntime = "DOTNET_TieredPGO=0";

    private const double FrameSeconds = 1.0 / 60.0;
    private const string FiguresMark = "// figures ";
    private static readonly StepClock clock = new();

    private static readonly (string Name, bool Drawing, string? Environment)[] Ways =
    {
        ("drawing off", false, null),
        ("drawing off, " + BalanceRuntime, false, BalanceRuntime),
        ("drawing on", true, null),
    };

    public static int Run(string[] args)
    {
        int seed = BenchArgs.Int(args, "--seed", 1);
        int battles = BenchArgs.Int(args, "--battles", 1);
        if (args.Contains("--one"))
        {
            return PlayHere(args.Contains("--drawing"), seed, battles);
        }
        int rounds = BenchArgs.Int(args, "--rounds", 3);
        Console.WriteLine($"// {ThirtyWaveLevel.Waves}-wave battle (Rome's level {ThirtyWaveLevel.Level}, its waves 9-19 again), good, seed {seed}; {Environment.ProcessorCount} processors, load {Load()}");
        var runs = new Dictionary<string, List<Figures>>();
        for (int round = 1; round <= rounds; round++)
        {
            foreach ((string name, bool drawing, string? environment) in Ways)
            {
                List<Figures> played = PlayInProcess(drawing, environment, seed, battles);
                for (int i = 0; i < played.Count; i++)
                {
                    string key = $"{name}, {(i == 0 ? "first battle" : "warm")}";
                    if (!runs.TryGetValue(key, out List<Figures>? list))
                    {
                        runs[key] = list = new List<Figures>();
                    }
                    list.Add(played[i]);
                    Console.WriteLine($"round {round} {key}: {played[i]}");
                }
            }
        }
        foreach ((string key, List<Figures> list) in runs)
        {
            double thread = Median(list.Select(f => f.ThreadMsPerFrame));
            double process = Median(list.Select(f => f.ProcessMsPerFrame));
            double wall = Median(list.Select(f => f.WallMsPerFrame));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "median {0}: main thread {1:0.000} ms/frame ({2:0}×), process {3:0.000} ms/frame ({4:0}×), wall {5:0.000} ms/frame ({6:0}×)",
                key, thread, Times(thread), process, Times(process), wall, Times(wall)));
        }
        foreach (string key in new[] { $"{Ways[0].Name}, first battle", $"{Ways[1].Name}, first battle" })
        {
            double times = runs.TryGetValue(key, out List<Figures>? first) ? Times(Median(first.Select(f => f.ProcessMsPerFrame))) : 0;
            Console.WriteLine($"goal at least {Goal}× real time on one core (the process's processor time), {key}: {times:0}×, {(times >= Goal ? "met" : "MISSED")}");
        }
        Console.WriteLine($"// load {Load()}");
        return 0;
    }

    /// <summary>Plays in a new process of this bench and reads its figures lines.</summary>
    private static List<Figures> PlayInProcess(bool drawing, string? environment, int seed, int battles)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(AutoplayRun).Assembly.Location);
        }
        foreach (string arg in new[] { "autoplay", "--one", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--battles", battles.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }
        if (drawing)
        {
            start.ArgumentList.Add("--drawing");
        }
        if (environment != null)
        {
            string[] pair = environment.Split('=', 2);
            start.Environment[pair[0]] = pair[1];
        }
        using Process child = Process.Start(start)!;
        var figures = new List<Figures>();
        while (child.StandardOutput.ReadLine() is string line)
        {
            if (line.StartsWith(FiguresMark, StringComparison.Ordinal) && Figures.Parse(line[FiguresMark.Length..]) is Figures f)
            {
                figures.Add(f);
            }
        }
        child.WaitForExit();
        return figures;
    }

    private static int PlayHere(bool drawing, int seed, int battles)
    {
        Application.SetAssetsPath(ThirtyWaveLevel.Assets(Application.assetsPath));
        for (int i = 0; i < battles; i++)
        {
            Figures f = Play(drawing, seed);
            Console.WriteLine(FiguresMark + f.Serialized());
        }
        return 0;
    }

    /// <summary>One battle in this process; its figures from the main thread's clock and the program's "Played" line.</summary>
    private static Figures Play(bool drawing, int seed)
    {
        Revoduvev.Engine.Diagnostics.Debug.WriteToConsole = false;
        FrameLoop.Reset();
        Revoduvev.Engine.Diagnostics.Debug.ClearRecent();
        clock.Clear();
        FrameLoop.AddSystem(clock);
        string data = Path.Combine(Path.GetTempPath(), $"revoduvev-bench-autoplay-{Guid.NewGuid():N}");
        Environment.SetEnvironmentVariable("REVODUVEV_HEADLESS_DRAW", drawing ? "1" : null);
        var args = new List<string> { "--headless", "--data", data, "--scene", "Battle", "--level", ThirtyWaveLevel.Level.ToString(CultureInfo.InvariantCulture), "--autoplay", "good", "--seed", seed.ToString(CultureInfo.InvariantCulture) };
        TextWriter output = Console.Out;
        Console.SetOut(TextWriter.Null);
        int[] collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
        TimeSpan paused = GC.GetTotalPauseDuration();
        long allocated = GC.GetTotalAllocatedBytes();
        try
        {
            Revoduvev.Desktop.Program.Main(args.ToArray());
        }
        finally
        {
            Console.SetOut(output);
            Environment.SetEnvironmentVariable("REVODUVEV_HEADLESS_DRAW", null);
        }
        string played = Revoduvev.Engine.Diagnostics.Debug.Recent.Select(e => e.Message).LastOrDefault(m => m.StartsWith("Played ", StringComparison.Ordinal)) ?? "";
        string line = Revoduvev.Engine.Diagnostics.Debug.Recent.Select(e => e.Message).LastOrDefault(m => ResultLine().IsMatch(m)) ?? "no result line";
        // The whole run's collections (set-up included): gen 0/1/2, their pauses, the bytes allocated.
        line += string.Format(CultureInfo.InvariantCulture, " | collections {0}/{1}/{2}, paused {3:0} ms, allocated {4:0} MB",
            GC.CollectionCount(0) - collections[0], GC.CollectionCount(1) - collections[1], GC.CollectionCount(2) - collections[2],
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, (GC.GetTotalAllocatedBytes() - allocated) / 1e6);
        Match m = PlayedLine().Match(played);
        int loopFrames = m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        double wall = m.Success ? double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) : 0;
        double process = m.Success ? double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture) : 0;
        FrameLoop.Reset();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
        return new Figures(line, loopFrames, clock.PerFrame(loopFrames), process * 1000 / Math.Max(1, loopFrames), wall * 1000 / Math.Max(1, loopFrames));
    }

    private static double Times(double msPerFrame) => FrameSeconds * 1000 / Math.Max(msPerFrame, 1e-9);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    [GeneratedRegex(@"^Played (\d+) frames .* in ([\d.]+) s: .*\(([\d.]+) s of processor time")]
    private static partial Regex PlayedLine();

    [GeneratedRegex(@"^Autoplay \d+ ")]
    private static partial Regex ResultLine();

    private sealed record Figures(string Line, int Frames, double ThreadMsPerFrame, double ProcessMsPerFrame, double WallMsPerFrame)
    {
        public string Serialized() => string.Join('\t', Frames.ToString(CultureInfo.InvariantCulture), ThreadMsPerFrame.ToString("R", CultureInfo.InvariantCulture),
            ProcessMsPerFrame.ToString("R", CultureInfo.InvariantCulture), WallMsPerFrame.ToString("R", CultureInfo.InvariantCulture), Line);

        public static Figures? Parse(string text)
        {
            string[] parts = text.Split('\t', 5);
            return parts.Length == 5
                ? new Figures(parts[4], int.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture),
                    double.Parse(parts[2], CultureInfo.InvariantCulture), double.Parse(parts[3], CultureInfo.InvariantCulture))
                : null;
        }


        public override string ToString() => string.Format(CultureInfo.InvariantCulture,
            "{0} frames, main thread {1:0.000} ms/frame ({2:0}×), process {3:0.000} ms/frame ({4:0}×), wall {5:0.000} ms/frame ({6:0}×) | {7}",
            Frames, ThreadMsPerFrame, Times(ThreadMsPerFrame), ProcessMsPerFrame, Times(ProcessMsPerFrame), WallMsPerFrame, Times(WallMsPerFrame), Line);
    }

    /// <summary>
    /// The main thread's processor time at the start of frames, so the battle loop's own frames can be
    /// told apart from the set-up's: every frame of the first <see cref="Everyone"/> (the set-up and the
    /// loop's start), then every <see cref="Spacing"/>th (reading the clock is a system call).
    /// </summary>
    private sealed class StepClock : IEngineSystem
    {
        private const int Everyone = 1000;
        private const int Spacing = 64;
        private readonly List<(int Frame, double Cpu)> marks = new(1 << 12);
        private int frame;

        public FramePhase Phase => FramePhase.Input;

        public int Order => int.MinValue;

        public void Run()
        {
            if (frame < Everyone || frame % Spacing == 0)
            {
                marks.Add((frame, PeakBattle.ThreadCpuMs()));
            }
            frame++;
        }

        /// <summary>Processor time a frame over the last <paramref name="frames"/> frames (to the last mark).</summary>
        public double PerFrame(int frames)
        {
            int first = frame - frames;
            int at = marks.FindIndex(m => m.Frame == first);
            if (frames < 2 || at < 0 || marks[^1].Frame <= first)
            {
                return 0;
            }
            return (marks[^1].Cpu - marks[at].Cpu) / (marks[^1].Frame - first);
        }

        public void Clear()
        {
            marks.Clear();
            frame = 0;
        }

        public void Reset()
        {
        }
    }
}
