using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Revoduvev.Bench;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The bench's 30-wave battle (<see cref="ThirtyWaveLevel"/>) played by the `good` bot through the
/// program as `--headless --scene Battle --autoplay good` runs it, outside BenchmarkDotNet:
/// `autoplay [--rounds N] [--battles K] [--seed S]`. Each round plays it with drawing off and then
/// on (REVODUVEV_HEADLESS_DRAW=1: the draw list and the interface layout kept), each in a process
/// of its own as a command line or the balance tool starts one (so the first battle pays the
/// just-in-time compiling; with K above 1 the same process plays K battles, the later ones warm),
/// and prints per battle the frames, the processor time a frame of the main thread and of the
/// whole process, and game time against each (× real time); then the medians and the goal.
/// </summary>
public static partial class AutoplayRun
{
    public const double Goal = 200;
    private const double FrameSeconds = 1.0 / 60.0;
    private const string FiguresMark = "// figures ";
    private static readonly StepClock clock = new();

    public static int Run(string[] args)
    {
        int seed = Option(args, "--seed", 1);
        int battles = Option(args, "--battles", 1);
        if (args.Contains("--one"))
        {
            return PlayHere(args.Contains("--drawing"), seed, battles);
        }
        int rounds = Option(args, "--rounds", 3);
        Console.WriteLine($"// {ThirtyWaveLevel.Waves}-wave battle (Rome's level {ThirtyWaveLevel.Level}, its waves 9-19 again), good, seed {seed}; {Environment.ProcessorCount} processors, load {Load()}");
        var runs = new Dictionary<(bool Drawing, bool Warm), List<Figures>>();
        for (int round = 1; round <= rounds; round++)
        {
            foreach (bool drawing in new[] { false, true })
            {
                List<Figures> played = PlayInProcess(drawing, seed, battles);
                for (int i = 0; i < played.Count; i++)
                {
                    (bool, bool) key = (drawing, i > 0);
                    if (!runs.TryGetValue(key, out List<Figures>? list))
                    {
                        runs[key] = list = new List<Figures>();
                    }
                    list.Add(played[i]);
                    Console.WriteLine($"round {round} drawing {(drawing ? "on " : "off")} {(i == 0 ? "first" : "warm ")}: {played[i]}");
                }
            }
        }
        foreach (((bool drawing, bool warm), List<Figures> list) in runs.OrderBy(r => r.Key.Warm).ThenBy(r => r.Key.Drawing))
        {
            double thread = Median(list.Select(f => f.ThreadMsPerFrame));
            double process = Median(list.Select(f => f.ProcessMsPerFrame));
            double wall = Median(list.Select(f => f.WallMsPerFrame));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "median drawing {0} {1}: main thread {2:0.000} ms/frame ({3:0}×), process {4:0.000} ms/frame ({5:0}×), wall {6:0.000} ms/frame ({7:0}×)",
                drawing ? "on " : "off", warm ? "warm " : "first", thread, Times(thread), process, Times(process), wall, Times(wall)));
        }
        double headless = runs.TryGetValue((false, false), out List<Figures>? first) ? Times(Median(first.Select(f => f.ProcessMsPerFrame))) : 0;
        Console.WriteLine($"goal a process's headless battle at least {Goal}× real time on one core (the process's processor time): {headless:0}×, {(headless >= Goal ? "met" : "MISSED")}; load {Load()}");
        return 0;
    }

    /// <summary>Plays in a new process of this bench and reads its figures lines.</summary>
    private static List<Figures> PlayInProcess(bool drawing, int seed, int battles)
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
        Match m = PlayedLine().Match(played);
        int loopFrames = m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        double wall = m.Success ? double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) : 0;
        double process = m.Success ? double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture) : 0;
        FrameLoop.Reset();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
        return new Figures(line, loopFrames, clock.LastFrames(loopFrames) / Math.Max(1, loopFrames - 1), process * 1000 / Math.Max(1, loopFrames), wall * 1000 / Math.Max(1, loopFrames));
    }

    private static double Times(double msPerFrame) => FrameSeconds * 1000 / Math.Max(msPerFrame, 1e-9);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    private static int Option(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
    }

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

    /// <summary>The main thread's processor time at the start of every frame, so the battle loop's own frames can be told apart from the set-up's.</summary>
    private sealed class StepClock : IEngineSystem
    {
        private readonly List<double> starts = new(1 << 17);

        public FramePhase Phase => FramePhase.Input;

        public int Order => int.MinValue;

        public void Run() => starts.Add(PeakBattle.ThreadCpuMs());

        /// <summary>Processor time between the starts of the last <paramref name="frames"/> frames.</summary>
        public double LastFrames(int frames) => frames < 2 || frames > starts.Count ? 0 : starts[^1] - starts[^frames];

        public void Clear() => starts.Clear();

        public void Reset()
        {
        }
    }
}
