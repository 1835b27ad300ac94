/*
 * Runs the cloud server and its simulated players in one process, talking over real HTTP. Main
 * prepares a store used by this run alone, starts the host, signs the players up, lets them play
 * for the set time and reports the latencies. CheckAsync then compares what the players remember
 * with what the server returns, after all play has ended so that neither side is still changing.
 * The store is removed before the verdict is printed. Faults found by the checks decide between
 * exit codes 0 and 1; the latency goal is only reported.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Revoduvev.Platform.Cloud.Http;
using Revoduvev.Platform.Cloud.Server;
using Revoduvev.Tools.CloudServer;

namespace Revoduvev.Bench.CloudLoad;

/// <summary>
/// Load test of the cloud server on loopback:
///   CloudLoad [--players 500] [--seconds 30] [--store sqlite|postgres:CONNECTION]
/// N players sign up and in, then each makes a call a second; it prints requests per second and
/// the median and 99th percentile per call kind, then checks that no write was lost, no player
/// read another's document and the board matches the entries sent. Exit code 1 when a check fails.
/// </summary>
public static class Program
{
    private const double GoalP99Ms = 50;

    public static async Task<int> Main(string[] args)
    {
        var players = 500;
        var seconds = 30;
        var store = "sqlite";
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--players":
                    players = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case "--seconds":
                    seconds = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case "--store":
                    store = args[i + 1];
                    break;
                default:
                    Console.Error.WriteLine("usage: CloudLoad [--players N] [--seconds S] [--store sqlite|postgres:CONNECTION]");
                    return 2;
            }
        }
        var folder = Path.Combine(Path.GetTempPath(), "revoduvev-cloud-load-" + LoadPlayer.Run);
        string? postgres = store.StartsWith("postgres:", StringComparison.Ordinal) ? store["postgres:".Length..] : null;
        // A schema of the run's own: the board check must not see an earlier run's entries.
        var schema = "load_" + LoadPlayer.Run;
        // The schema has to exist before the server is built, since the server's connection string
        // names it as the search path.
        if (postgres != null)
        {
            await PostgresAsync(postgres, $"CREATE SCHEMA {schema}");
        }
        var options = new CloudServerOptions
        {
            DataDirectory = folder,
            // Sign-ups are not what is measured: a lighter hash keeps the ramp short.
            PasswordIterations = 10_000,
            PostgresConnectionString = postgres == null ? null : $"{postgres};Search Path={schema}",
        };
        using var server = new LocalCloudServer(options);
        // Port 0 lets the system choose a free port, so the real address can be read only after
        // StartAsync. The callback passes on only log lines that contain " failed: ".
        var host = CloudHttpHost.Build(server, ["http://127.0.0.1:0"], null, null, line =>
        {
            if (line.Contains(" failed: ", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
            }
        });
        await host.StartAsync();
        var address = new Uri(host.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
        // One connection pool serves all the clients. Its limit of 512 lets the default 500
        // players each have a request open at once; with more players, some could wait for a
        // connection, and that wait would count in their latencies.
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = 512, PooledConnectionLifetime = TimeSpan.FromMinutes(10) };
        var stats = new LoadStats();
        var clients = Enumerable.Range(0, players).Select(_ => new HttpCloudServer(address, TimeSpan.FromSeconds(30), handler: handler)).ToList();
        var everyone = clients.Select((c, i) => new LoadPlayer(i, c, stats)).ToList();
        Console.WriteLine($"{players} players against {address} ({(options.PostgresConnectionString != null ? "PostgreSQL" : "SQLite")}), {seconds} s.");

        var ramp = Stopwatch.StartNew();
        // At most 32 players join at a time. The wait at the gate happens before JoinAsync starts
        // its clocks, so it lengthens the ramp but not the sign-up and sign-in latencies.
        using (var gate = new SemaphoreSlim(32))
        {
            await Task.WhenAll(everyone.Select(async p =>
            {
                await gate.WaitAsync();
                try
                {
                    await p.JoinAsync();
                }
                finally
                {
                    gate.Release();
                }
            }));
        }
        Console.WriteLine($"Signed up and in: {ramp.Elapsed.TotalSeconds:0.0} s.");
        // ToList takes the figures now, before the two Clear calls remove them; from here on the
        // statistics cover the steady load only.
        var joins = stats.Report(ramp.Elapsed.TotalSeconds).ToList();
        stats.Clear("signUp");
        stats.Clear("signIn");

        var clock = Stopwatch.StartNew();
        var until = DateTime.UtcNow.AddSeconds(seconds);
        // The player's index is its seed, so its start delay and random draws repeat from run to
        // run.
        await Task.WhenAll(everyone.Select((p, i) => p.PlayAsync(everyone, until, i)));
        // Measured rather than assumed: calls begun just before the deadline still finish, so the
        // requests per second are divided by the real duration.
        var played = clock.Elapsed.TotalSeconds;
        Console.WriteLine("Sign-up ramp:");
        joins.ForEach(Console.WriteLine);
        Console.WriteLine($"Steady load ({played:0.0} s):");
        foreach (var line in stats.Report(played))
        {
            Console.WriteLine(line);
        }
        var p99 = stats.P99All();

        await CheckAsync(everyone, clients[0], stats);
        foreach (var c in clients)
        {
            c.Dispose();
        }
        await host.StopAsync();
        await host.DisposeAsync();
        // Dropped only once the host has stopped serving requests; CASCADE takes the tables in the
        // schema with it.
        if (postgres != null)
        {
            await PostgresAsync(postgres, $"DROP SCHEMA {schema} CASCADE");
        }
        // A folder that can't be deleted because of an IOException is left behind and doesn't
        // change the result.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        Console.WriteLine($"Goal: p99 under {GoalP99Ms} ms: {(p99 < GoalP99Ms ? "met" : "missed")} ({p99:0.0} ms).");
        // Prints the first 20 faults at most; the line after the loop gives the full count.
        foreach (var fault in stats.Faults.Take(20))
        {
            Console.WriteLine("FAULT: " + fault);
        }
        Console.WriteLine(stats.Faults.Count == 0 ? "Checks: no lost write, no read of another's document, the board matches the entries." : $"Checks: {stats.Faults.Count} faults.");
        return stats.Faults.Count == 0 ? 0 : 1;
    }

    private static async Task PostgresAsync(string connection, string sql)
    {
        await using var c = new Npgsql.NpgsqlConnection(connection);
        await c.OpenAsync();
        await using var command = new Npgsql.NpgsqlCommand(sql, c);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// Calls the server directly rather than through a player's Timed, so the checks add nothing to
    /// the latencies. One client can act for all the players because the session token is passed
    /// with each call.
    /// </summary>
    private static async Task CheckAsync(List<LoadPlayer> everyone, HttpCloudServer any, LoadStats stats)
    {
        foreach (var p in everyone)
        {
            if (p.CrossReadsAllowed > 0)
            {
                stats.Fault($"player {p.Email} read another player's document {p.CrossReadsAllowed} times");
            }
        }
        // Each player's document holds its last save.
        var session = (await any.SignInAnonymouslyAsync()).SessionToken;
        // Players without a completed save have no expected value and are skipped.
        foreach (var p in everyone.Where(p => p.LastSavedCoins >= 0))
        {
            var own = await any.SignInWithEmailAsync(p.Email, p.Password);
            var json = await any.GetNodeAsync(own.SessionToken, "PlayerData_v2/" + p.Uid);
            if (JsonNode.Parse(json!)?["goldCoins"]?.GetValue<int>() != p.LastSavedCoins)
            {
                stats.Fault($"{p.Email}: the last save was lost");
            }
        }
        // The board's top entries are the highest points sent, in order.
        var board = JsonNode.Parse(await any.CallFunctionAsync(session, "LeaderboardSecond", null))!.AsArray();
        // Each player's entry is overwritten by its next one, so only the last points count. The
        // list is cut to the board's length: with 900, 400 and 700 sent and a board of two, 900
        // and 700 are expected. Names aren't compared, so the order of players with equal points
        // doesn't matter.
        var sent = everyone.Where(p => p.LastPoints > 0).Select(p => p.LastPoints).OrderByDescending(x => x).Take(board.Count).ToList();
        var shown = board.Select(e => e!["Points"]!.GetValue<int>()).ToList();
        if (!sent.SequenceEqual(shown))
        {
            stats.Fault($"the board shows {string.Join(",", shown.Take(5))}… where the entries sent rank {string.Join(",", sent.Take(5))}…");
        }
    }
}
