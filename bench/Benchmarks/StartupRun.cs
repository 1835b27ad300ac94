using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Revoduvev.Bench;

namespace Revoduvev.Benchmarks;

/// <summary>
/// Start-up time: `startup [--runs N] [--game DLL] [--against DLL]` starts the built game on the main
/// menu (`--scene Main-Menu`) in the window N times, each in a process of its own as a player starts it,
/// and reads the line the window logs when its first frame is on screen. With --against a second build
/// (a copy of an older one) starts in turn with it, round by round, so both see the same load. Each
/// build first starts once untimed with its own data folder, which every timed start then finds as a
/// returning player's. Needs a display: run it under `xvfb-run -a -s "-screen 0 1280x720x24"`.
/// </summary>
public static partial class StartupRun
{
    /// <summary>Seconds from the program's start to the main menu's first frame on screen.</summary>
    public const double Goal = 1.5;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("startup: no display; run it under xvfb-run -a -s \"-screen 0 1280x720x24\"");
            return 2;
        }
        int runs = BenchArgs.Int(args, "--runs", 7) is int r and > 0 ? r : 7;
        string game = Path.GetFullPath(BenchArgs.Text(args, "--game") ?? BuiltGame());
        string? against = BenchArgs.Text(args, "--against") is string other ? Path.GetFullPath(other) : null;
        var sides = new List<(string Name, string Dll, List<double> Seconds)> { ("this build", game, new List<double>()) };
        if (against != null)
        {
            sides.Add(("against", against, new List<double>()));
        }
        foreach ((string name, string dll, _) in sides)
        {
            if (!File.Exists(dll))
            {
                Console.Error.WriteLine($"startup: no game at {dll} (build it with dotnet build -c Release)");
                return 2;
            }
            Console.WriteLine($"// {name}: {dll}");
        }
        Console.WriteLine($"// {runs} starts on the main menu each; {Environment.ProcessorCount} processors, load {PeakMeasure.LoadAverage()}");
        string root = Path.Combine(Path.GetTempPath(), $"revoduvev-bench-startup-{Guid.NewGuid():N}");
        try
        {
            for (int side = 0; side < sides.Count; side++)
            {
                // Untimed: the data folder is made and the files the game reads are in the disk cache.
                Start(sides[side].Dll, Path.Combine(root, side.ToString(CultureInfo.InvariantCulture)));
            }
            for (int round = 1; round <= runs; round++)
            {
                var line = new List<string>();
                for (int side = 0; side < sides.Count; side++)
                {
                    double? seconds = Start(sides[side].Dll, Path.Combine(root, side.ToString(CultureInfo.InvariantCulture)));
                    if (seconds is double s)
                    {
                        sides[side].Seconds.Add(s);
                    }
                    line.Add($"{sides[side].Name} {(seconds is double v ? v.ToString("0.00", CultureInfo.InvariantCulture) + " s" : "no first-frame line")}");
                }
                Console.WriteLine($"round {round}: {string.Join(", ", line)} (load {PeakMeasure.LoadAverage()})");
            }
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, true);
            }
        }
        foreach ((string name, _, List<double> seconds) in sides)
        {
            if (seconds.Count == 0)
            {
                Console.WriteLine($"{name}: no start reached the main menu's first frame");
                return 1;
            }
            var sorted = seconds.Order().ToList();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: median {1:0.00} s, fastest {2:0.00} s, slowest {3:0.00} s",
                name, PeakBattle.Spread(seconds).Median, sorted[0], sorted[^1]));
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "goal: start to the main menu on screen under {0} s (median): {1:0.00} s, {2}",
            Goal, PeakBattle.Spread(sides[0].Seconds).Median, PeakBattle.Against(PeakBattle.Spread(sides[0].Seconds).Median, Goal)));
        Console.WriteLine($"// load {PeakMeasure.LoadAverage()}");
        return 0;
    }

    /// <summary>One start on the main menu for three frames; the seconds its first frame took, from its log line.</summary>
    private static double? Start(string dll, string data)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in new[] { dll, "--data", data, "--scene", "Main-Menu", "--frames", "3" })
        {
            start.ArgumentList.Add(arg);
        }
        using Process game = Process.Start(start)!;
        double? seconds = null;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        while (game.StandardOutput.ReadLine() is string line)
        {
            Match m = FirstFrameLine().Match(line);
            if (m.Success)
            {
                seconds = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            }
        }
        game.WaitForExit();
        return seconds;
    }

    /// <summary>The Release build of the game in this repository.</summary>
    private static string BuiltGame()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Revoduvev.sln")))
            {
                return Path.Combine(dir.FullName, "src", "Desktop", "bin", "Release", "net10.0", "Revoduvev.dll");
            }
        }
        return "Revoduvev.dll";
    }


    [GeneratedRegex(@"First frame on screen ([\d.]+) s after the program started")]
    private static partial Regex FirstFrameLine();
}
