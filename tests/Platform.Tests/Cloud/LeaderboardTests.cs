/*
 * Checks the ranking functions that the server computes from leaderboard nodes: sort order, ties,
 * the size limit, skipped entries, position by name and error codes. Most tests sign in guests
 * through the harness API, write one entry under each guest's user id, and compare the JSON text
 * that CallFunctionAsync returns. The class is abstract, so xUnit runs the inherited tests through
 * the nested classes at the end, once per backend. SkippableFact allows a run to be reported as
 * skipped instead of failed.
 */
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public abstract class LeaderboardTests : IDisposable
{
    private readonly CloudHarness _cloud;

    protected LeaderboardTests(CloudBackend backend) => _cloud = new(backend);

    public void Dispose() => _cloud.Dispose();

    [SkippableFact]
    public async Task Season_board_lists_the_top_25_in_order_with_ties_in_arrival_order()
    {
        // 30 players; scores 100, 100, 99, 99, ... so every score is shared by two players.
        var players = new List<(string Session, string Name, int Points)>();
        for (var i = 0; i < 30; i++)
        {
            var s = await _cloud.Api.SignInAnonymouslyAsync();
            // Integer division pairs neighbours: i = 0 and 1 give 100, and i = 29 gives 86. P24
            // and P25 both have 88, so the limit of 25 cuts through a tie and only the earlier
            // arrival, P24, stays on the board.
            var points = 100 - (i / 2);
            players.Add((s.SessionToken, $"P{i:00}", points));
            await _cloud.Api.SetNodeAsync(s.SessionToken, $"SeasonLeaderBoard/{s.User.UserId}", $"{{\"Name\":\"P{i:00}\",\"SeasonPoints\":{points}}}");
        }
        // A later update keeps the entry's place among equals.
        await _cloud.Api.SetNodeAsync(players[0].Session, $"SeasonLeaderBoard/{(await _cloud.Api.GetUserAsync(players[0].Session)).UserId}/SeasonPoints", "100");

        var list = JsonNode.Parse(await _cloud.Api.CallFunctionAsync(players[5].Session, "SeasonPointsLeaderBoard", null))!.AsArray();
        var again = await _cloud.Api.CallFunctionAsync(players[5].Session, "SeasonPointsLeaderBoard", null);

        Assert.Equal(25, list.Count);
        // The players were added in falling score order, so their insertion order is also the
        // expected ranking, ties included.
        Assert.Equal(players.Take(25).Select(p => p.Name), list.Select(e => (string?)e!["Name"]));
        Assert.Equal("{\"Name\":\"P00\",\"SeasonPoints\":100}", list[0]!.ToJsonString());
        Assert.Equal(list.ToJsonString(), again);
        // Positions count from zero, so P07, the eighth entry, is at 7. The argument is JSON text,
        // which is why the name carries its own quotes.
        Assert.Equal("7", await _cloud.Api.CallFunctionAsync(players[5].Session, "UserPositionInSeasonLeaderBoard", "\"P07\""));
        // A name that is not on the board gives -1, not an error.
        Assert.Equal("-1", await _cloud.Api.CallFunctionAsync(players[5].Session, "UserPositionInSeasonLeaderBoard", "\"Nobody\""));
    }

    [SkippableFact]
    public async Task Time_board_ranks_the_lowest_time_first_and_skips_empty_entries()
    {
        // The index becomes the name, so T1 holds the zero time that counts as empty. T2 and T4
        // tie at 12.25 and T2 was written first, which gives T2, T4, T0, T3.
        var times = new[] { "31.5", "0", "12.25", "44", "12.25" };
        var sessions = new List<string>();
        foreach (var (time, i) in times.Select((t, i) => (t, i)))
        {
            var s = await _cloud.Api.SignInAnonymouslyAsync();
            sessions.Add(s.SessionToken);
            // The time is pasted in as JSON text, so it reaches the server as a number exactly as
            // spelled above.
            await _cloud.Api.SetNodeAsync(s.SessionToken, $"LeaderboardFirst/{s.User.UserId}", $"{{\"Name\":\"T{i}\",\"SeasonPoints\":{i},\"Points\":{time}}}");
        }

        var list = JsonNode.Parse(await _cloud.Api.CallFunctionAsync(sessions[0], "LeaderboardFirst", null))!.AsArray();
        // Nothing was written to this board, and the result must be an empty array and not null.
        var waves = await _cloud.Api.CallFunctionAsync(sessions[0], "LeaderboardSecond", null);

        Assert.Equal(["T2", "T4", "T0", "T3"], list.Select(e => (string?)e!["Name"]));
        Assert.Equal("12.25", list[0]!["Points"]!.ToJsonString());
        Assert.Equal("[]", waves);
        // The entry left out of the list has no position either.
        Assert.Equal("-1", await _cloud.Api.CallFunctionAsync(sessions[0], "UserPositionInFirstLeaderboard", "\"T1\""));
    }

    [SkippableFact]
    public async Task Position_by_a_shared_name_finds_the_callers_own_entry()
    {
        var a = await _cloud.Api.SignInAnonymouslyAsync();
        var b = await _cloud.Api.SignInAnonymouslyAsync();
        await _cloud.Api.SetNodeAsync(a.SessionToken, $"LeaderboardThird/{a.User.UserId}", "{\"Name\":\"Same\",\"Points\":900}");
        await _cloud.Api.SetNodeAsync(b.SessionToken, $"LeaderboardThird/{b.User.UserId}", "{\"Name\":\"Same\",\"Points\":100}");

        // Both entries are called Same, so a lookup by name alone would give both callers one
        // answer. With 900 against 100 and the higher score first, a must get 0 and b must get 1.
        Assert.Equal("0", await _cloud.Api.CallFunctionAsync(a.SessionToken, "UserPositionInThirdLeaderboard", "\"Same\""));
        Assert.Equal("1", await _cloud.Api.CallFunctionAsync(b.SessionToken, "UserPositionInThirdLeaderboard", "\"Same\""));
    }

    [SkippableFact]
    public async Task Hall_of_fame_and_function_errors()
    {
        var a = await _cloud.Api.SignInAnonymouslyAsync();
        new Revoduvev.Platform.Cloud.Server.CloudAdministration(_cloud.Server).SetSharedNode(
            "HallOfFame", "[{\"Name\":\"B\",\"Trophies\":2},{\"Name\":\"A\",\"Trophies\":5},{\"Name\":\"C\",\"Trophies\":2}]");

        // The stored order is B, A, C. A moves up with 5 trophies, while B and C tie at 2 and keep
        // their stored order.
        Assert.Equal(
            "[{\"Name\":\"A\",\"Trophies\":5},{\"Name\":\"B\",\"Trophies\":2},{\"Name\":\"C\",\"Trophies\":2}]",
            await _cloud.Api.CallFunctionAsync(a.SessionToken, "GetHallOfFameList", null));
        Assert.Equal(CloudErrorCode.NotFound, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.CallFunctionAsync(a.SessionToken, "dropTables", null))).Code);
        // 42 is valid JSON but not a string, so the function exists and its argument is what gets
        // refused.
        Assert.Equal(CloudErrorCode.InvalidArgument, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.CallFunctionAsync(a.SessionToken, "checkNameExists", "42"))).Code);
        // The same function succeeded above with a session, so the null session is the only
        // difference.
        Assert.Equal(CloudErrorCode.NotSignedIn, (await Assert.ThrowsAsync<CloudException>(() => _cloud.Api.CallFunctionAsync(null, "GetHallOfFameList", null))).Code);
    }

    /// <summary>
    /// Each nested class only passes its backend to the base constructor. A further backend needs a
    /// class of its own here, or these tests will not run against it.
    /// </summary>
    public sealed class OnSqlite() : LeaderboardTests(CloudBackend.Sqlite);

    public sealed class OnPostgres() : LeaderboardTests(CloudBackend.Postgres);

    public sealed class OverHttp() : LeaderboardTests(CloudBackend.Http);
}
