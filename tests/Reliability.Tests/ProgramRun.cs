using System.Diagnostics;

namespace Revoduvev.Reliability.Tests;

/// <summary>The built program, headless, on a data folder; killed at a given moment or left to finish.</summary>
public static class ProgramRun
{
    /// <summary>The log line that says the start-up is over: signed in, loaded, written back.</summary>
    public const string MenuLine = "Scene 'Main-Menu' is running";

    /// <summary>How a run ended: killed by us, or on its own with an exit code; when the main menu came, if it did.</summary>
    public sealed record Outcome(bool Killed, int ExitCode, string Output, TimeSpan? MenuAfter);

    public static Outcome Start(string dataFolder, int frames, TimeSpan? killAfter)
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
        process.OutputDataReceived += (_, e) =>
        {
            if (menuAfter == null && e.Data?.Contains(MenuLine, StringComparison.Ordinal) == true)
            {
                menuAfter = clock.Elapsed;
            }
            Append(output, e.Data);
        };
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        TimeSpan limit = killAfter ?? TimeSpan.FromSeconds(60);
        bool ended = process.WaitForExit(limit);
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
