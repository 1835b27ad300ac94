using System.Diagnostics;

namespace Revoduvev.Tools.Balance;

/// <summary>
/// Plays each battle in its own game process (headless, a fresh data folder each), as many at a
/// time as there are jobs, and reads each one's result line.
/// </summary>
public sealed class BattleRunner
{
    /// <summary>A battle that has not ended by then is stopped and counted as a failed run.</summary>
    public static readonly TimeSpan BattleTimeout = TimeSpan.FromMinutes(10);

    private readonly string gameDll;
    private readonly string scratch;

    public BattleRunner(string gameDll, string scratch)
    {
        this.gameDll = gameDll;
        this.scratch = scratch;
    }

    public sealed record Job(CampaignLevel Level, string Strategy, int Seed);

    /// <summary>Runs every job; <paramref name="done"/> is told of each finished one (its line, or null and the error).</summary>
    public async Task<List<BattleResultLine>> RunAll(IReadOnlyList<Job> jobs, int parallel, Action<Job, BattleResultLine?, string?> done)
    {
        var results = new List<BattleResultLine>();
        var gate = new object();
        await Parallel.ForEachAsync(jobs, new ParallelOptions { MaxDegreeOfParallelism = parallel }, async (job, token) =>
        {
            (BattleResultLine? line, string? error) = await Run(job, token);
            lock (gate)
            {
                if (line != null)
                {
                    results.Add(line);
                }
                done(job, line, error);
            }
        });
        return results;
    }

    private async Task<(BattleResultLine?, string?)> Run(Job job, CancellationToken token)
    {
        string data = Path.Combine(scratch, $"{job.Level.World}-{job.Level.Level}-{job.Strategy}-{job.Seed}");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { gameDll, "--headless", "--data", data, "--scene", "Battle", "--world", job.Level.World,
            "--level", job.Level.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), "--autoplay", job.Strategy,
            "--seed", job.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }
        // A battle process lives seconds: without profile-guided tiering its code is optimized
        // sooner and compiled fewer times, which costs less processor time than that tiering wins.
        start.Environment["DOTNET_TieredPGO"] = "0";
        // Headless for sure: no window opens, whatever display this machine has.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync(token);
        Task<string> errors = process.StandardError.ReadToEndAsync(token);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(token);
        timeout.CancelAfter(BattleTimeout);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return (null, $"did not end within {BattleTimeout.TotalMinutes:0} minutes");
        }
        string text = await output;
        BattleResultLine? line = BattleResultLine.Find(job.Level.World, text);
        if (line == null)
        {
            string err = (await errors).Trim();
            return (null, $"exit code {process.ExitCode}, no result line{(err.Length > 0 ? ": " + err.Split('\n')[^1] : "")}");
        }
        TryDelete(data);
        return (line, null);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
