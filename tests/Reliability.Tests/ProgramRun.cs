using System.Diagnostics;

namespace Revoduvev.Reliability.Tests;

/// <summary>The built program, headless, on a data folder; killed at a given moment or left to finish.</summary>
public static class ProgramRun
{
    /// <summary>The log line that says the start-up is over: signed in, loaded, written back.</summary>
    public const string MenuLine = "Scene 'Main-Menu' is running";

    /// <summary>How a run ended: killed by us, or on its own with an exit code; when the main menu came, if it did.</summary>
    public sealed record Outcome(bool Killed, int ExitCode, string Output, TimeSpan? MenuAfter);

    /// <summary>
    /// Runs the program; it is killed <paramref name="killAfter"/> after its start, or
    /// <paramref name="settleAfterMenu"/> after its main menu came (the whole start-up, written
    /// down, whatever the machine's speed), or else left to end on its own.
    /// </summary>
    public static Outcome Start(string dataFolder, int frames, TimeSpan? killAfter, TimeSpan? settleAfterMenu = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { RepoPaths.Program, "--headless", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data", dataFolder })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var output = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();
        TimeSpan? menuAfter = null;
        using var menu = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (menuAfter == null && e.Data?.Contains(MenuLine, StringComparison.Ordinal) == true)
            {
                menuAfter = clock.Elapsed;
                menu.Set();
            }
            Append(output, e.Data);
        };
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        TimeSpan limit = killAfter ?? TimeSpan.FromSeconds(60);
        if (settleAfterMenu is TimeSpan settle && menu.Wait(limit))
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
            return new Outcome(!ended, ended ? process.ExitCode : -1, output.ToString(), menuAfter);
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
