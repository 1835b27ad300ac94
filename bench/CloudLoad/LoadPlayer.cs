/*
 * Drives one simulated player through a repeating cycle of five turns and keeps the last values
 * the server accepted, for comparison with the stored data after the run. JoinAsync must finish
 * first, because it sets the session token and user id that the later calls use. PlayAsync then
 * paces the turns, CallAsync chooses the call for a turn, and Timed reports its duration to the
 * LoadStats the players share.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Bench.CloudLoad;

/// <summary>
/// One simulated player: signs up and in through the game's own HTTP client, then makes one call
/// a second (save, read, board entry, board read, or a try at another player's document), and
/// remembers what it wrote so the run can check it afterwards.
/// </summary>
internal sealed class LoadPlayer(int index, ICloudServer server, LoadStats stats)
{
    public string Email => $"load-player-{index}-{Run}@example.com";

    /// <summary>Tells this run's players from an earlier run's in a kept database.</summary>
    public static string Run { get; } = Guid.NewGuid().ToString("N")[..8];

    public string Password => "load-password-" + index;

    public string? Uid { get; private set; }

    /// <summary>
    /// Stays -1 until a save completes, so checks can skip a player with nothing saved. It changes
    /// only after the awaited call returns, which keeps a failed save from becoming the expected
    /// value.
    /// </summary>
    public int LastSavedCoins { get; private set; } = -1;

    public int LastPoints { get; private set; }

    public int CrossReadsAllowed { get; private set; }

    private string? _session;

    public async Task JoinAsync()
    {
        await Timed("signUp", () => server.SignUpWithEmailAsync(Email, Password));
        var session = await Timed("signIn", () => server.SignInWithEmailAsync(Email, Password));
        _session = session.SessionToken;
        Uid = session.User.UserId;
    }

    /// <summary>One call a second, from a start spread over the first second, until <paramref name="until"/>.</summary>
    public async Task PlayAsync(IReadOnlyList<LoadPlayer> everyone, DateTime until, int seed)
    {
        var random = new Random(seed);
        await Task.Delay(random.Next(1000));
        var next = DateTime.UtcNow;
        for (var turn = 0; DateTime.UtcNow < until; turn++)
        {
            await CallAsync(turn, random, everyone);
            // The schedule advances from the planned time, not from the end of the call, so slow
            // calls don't lower the rate. A 300 ms call leaves a 700 ms wait; after a 2.5 s call
            // the next ones run without waiting until the schedule is caught up.
            next += TimeSpan.FromSeconds(1);
            var wait = next - DateTime.UtcNow;
            if (wait > TimeSpan.Zero)
            {
                await Task.Delay(wait);
            }
        }
    }

    private async Task CallAsync(int turn, Random random, IReadOnlyList<LoadPlayer> everyone)
    {
        var document = "PlayerData_v2/" + Uid;
        switch (turn % 5)
        {
            case 0:
                // Grows with the turn, so a stale document is recognisable: player 3 saves 3 on
                // turn 0 and 53 on turn 5.
                var coins = turn * 10 + index;
                await Timed("save", () => server.SetNodeAsync(_session, document, new JsonObject { ["goldCoins"] = coins, ["playerName"] = "Load" + index }.ToJsonString()));
                LastSavedCoins = coins;
                break;
            case 1:
                var read = await Timed("read", () => server.GetNodeAsync(_session, document));
                if (LastSavedCoins >= 0 && JsonNode.Parse(read!)?["goldCoins"]?.GetValue<int>() != LastSavedCoins)
                {
                    stats.Fault($"player {index} read back a document it did not write last");
                }
                break;
            case 2:
                var points = random.Next(1, 1_000_000);
                await Timed("boardEntry", () => server.SetNodeAsync(_session, "LeaderboardSecond/" + Uid, new JsonObject { ["Name"] = "Load" + index, ["Points"] = points }.ToJsonString()));
                LastPoints = points;
                break;
            case 3:
                await Timed("boardRead", () => server.CallFunctionAsync(_session, "LeaderboardSecond", null));
                break;
            default:
                var other = everyone[random.Next(everyone.Count)];
                // Drawing oneself makes no call this turn. For another player, PermissionDenied is
                // the expected answer and is swallowed; a call that returns normally counts as a
                // forbidden read, and other errors end this player's run.
                if (other != this)
                {
                    try
                    {
                        await Timed("otherRead", () => server.GetNodeAsync(_session, "PlayerData_v2/" + other.Uid));
                        CrossReadsAllowed++;
                    }
                    catch (CloudException e) when (e.Code == CloudErrorCode.PermissionDenied)
                    {
                    }
                }
                break;
        }
    }

    private async Task<T> Timed<T>(string kind, Func<Task<T>> call)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            return await call();
        }
        finally
        {
            // Recorded in the finally block, so failed calls, including the denied reads, count in
            // the latencies too.
            stats.Add(kind, clock.Elapsed.TotalMilliseconds);
        }
    }

    private Task Timed(string kind, Func<Task> call) => Timed(kind, async () =>
    {
        await call();
        return 0;
    });
}
