using System.Diagnostics;

namespace Revoduvev.Reliability.Tests;

/// <summary>The built program, headless, on a data folder; killed at a given moment or left to finish.</summary>
public static class ProgramRun
{
    /// <summary>The log line that says the start-up is over: signed in, loaded, written back.</summary>
    public const string MenuLine = "Scene 'Main-Menu' is running";

    /// <summary>The log line that says a new player's road (see <see cref="NewPlayerRoad"/>) reached the first battle.</summary>
    public const string BattleLine = "Scene 'Battle' is running";

    /// <summary>A new player's presses from the main menu through the base's welcome into the first battle.</summary>
    public static readonly string[] NewPlayerRoad = ["--press", "NewGameButton", "--press", "ContinueButton", "--press", "ContinueButton"];

    /// <summary>How a run ended: killed by us, or on its own with an exit code; when the awaited line came, if it did.</summary>
    public sealed record Outcome(bool Killed, int ExitCode, string Output, TimeSpan? AwaitedAfter);

    /// <summary>
    /// Runs the program, with <paramref name="presses"/> if given; it is killed <paramref name="killAfter"/>
    /// after its start, or <paramref name="settleAfterAwaited"/> after the <paramref name="awaited"/> log
    /// line came (the whole start-up, written down, whatever the machine's speed), or else left to end on its own.
    /// </summary>
    public static Outcome Start(string dataFolder, int frames, TimeSpan? killAfter, TimeSpan? settleAfterAwaited = null, string[]? presses = null, string awaited = MenuLine,
        (string Name, string Value)[]? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { RepoPaths.Program, "--headless", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data", dataFolder }.Concat(presses ?? []))
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        foreach ((string name, string value) in environment ?? [])
        {
            start.Environment[name] = value;
        }
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var output = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();
        TimeSpan? awaitedAfter = null;
        using var awaitedCame = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (awaitedAfter == null && e.Data?.Contains(awaited, StringComparison.Ordinal) == true)
            {
                awaitedAfter = clock.Elapsed;
                awaitedCame.Set();
            }
            Append(output, e.Data);
        };
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        TimeSpan limit = killAfter ?? TimeSpan.FromSeconds(60);
        if (settleAfterAwaited is TimeSpan settle && awaitedCame.Wait(limit))
        {
            limit = clock.Elapsed + settle;
        }
        bool ended = process.WaitForExit(limit - clock.Elapsed < TimeSpan.Zero ? TimeSpan.Zero : limit - clock.Elapsed);
        if (!ended)
        {
            // SIGKILL: no handler, no flush, no quit hook runs, as when the power goes.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        process.WaitForExit();
        lock (output)
        {
            return new Outcome(!ended, ended ? process.ExitCode : -1, output.ToString(), awaitedAfter);
        }
    }

    private static void Append(System.Text.StringBuilder output, string? line)
    {
        if (line != null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }
}
