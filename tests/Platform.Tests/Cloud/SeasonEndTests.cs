/*
 * Tests what an operator runs at the end of a season: paying rewards, exporting boards, closing
 * the season's dates and adding trophies. The steps work through CloudAdministration directly on
 * the server; only the hall of fame check signs a player in, to read the result as the game does.
 * Each test seeds its input, runs the step and reads back nodes, files or function output.
 * PayRewards and AddTrophies take a JSON array and return how many rows were applied and how many
 * were skipped, and anything but an array throws JsonException.
 */
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>The operator's season end: the boards exported as the season tool reads them, its rewards file paid to the players' records.</summary>
public sealed class SeasonEndTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Rewards_reach_the_listed_players_records_once_and_nothing_else()
    {
        var admin = new CloudAdministration(_cloud.Server);
        admin.SetNode("PlayerData_v2/uidA", "{\"goldCoins\":5}");
        // uidB already holds a reward of 5 common boxes, which shows whether a payment replaces
        // the old value or adds to it.
        admin.SetNode("PlayerData_v2/uidB", "{\"goldCoins\":6,\"SeasonRewards\":{\"CommonBoxNum\":5}}");
        // Two rows can be paid. The other three are skipped: an id with no player record, an id
        // whose slash would point inside uidA's record, and a row with no id, hence (2, 3).
        const string rewards = """
            [
              {"UserId":"uidA","Name":"A","SeasonRewards":{"GodLikeBoxNum":5,"LegendaryBoxNum":0,"EpicBoxNum":5,"RareBoxNum":0,"CommonBoxNum":0}},
              {"UserId":"uidB","Name":"B","SeasonRewards":{"GodLikeBoxNum":0,"LegendaryBoxNum":5,"EpicBoxNum":0,"RareBoxNum":0,"CommonBoxNum":-3}},
              {"UserId":"nobody","Name":"C","SeasonRewards":{"GodLikeBoxNum":5}},
              {"UserId":"uidA/goldCoins","Name":"D","SeasonRewards":{"GodLikeBoxNum":5}},
              {"Name":"E"}
            ]
            """;

        Assert.Equal((2, 3), SeasonEnd.PayRewards(admin, rewards));
        // The second run gives the same counts, and the amounts read below are still 5 and not 10.
        // Rewards are set, not added, so the same file can be paid again.
        Assert.Equal((2, 3), SeasonEnd.PayRewards(admin, rewards));

        JsonNode a = JsonNode.Parse(admin.GetNode("PlayerData_v2/uidA")!)!;
        Assert.Equal(5, a["SeasonRewards"]!["GodLikeBoxNum"]!.GetValue<int>());
        Assert.Equal(5, a["SeasonRewards"]!["EpicBoxNum"]!.GetValue<int>());
        // The coins are unchanged, so the payment touched only SeasonRewards and kept the rest of
        // the record.
        Assert.Equal(5, a["goldCoins"]!.GetValue<int>());
        JsonNode b = JsonNode.Parse(admin.GetNode("PlayerData_v2/uidB/SeasonRewards")!)!;
        Assert.Equal(5, b["LegendaryBoxNum"]!.GetValue<int>());
        // The row asked for -3 and the record held 5; the negative amount is stored as 0 and the
        // old value is gone.
        Assert.Equal(0, b["CommonBoxNum"]!.GetValue<int>());
        // A skipped row must not create a record for an unknown player.
        Assert.Null(admin.GetNode("PlayerData_v2/nobody"));
        Assert.Throws<System.Text.Json.JsonException>(() => SeasonEnd.PayRewards(admin, "{}"));
    }

    [Fact]
    public void The_boards_are_exported_under_the_season_tools_names_and_the_season_ends_into_its_post_season()
    {
        var admin = new CloudAdministration(_cloud.Server);
        admin.SetNode("SeasonLeaderBoard/uidA", "{\"Name\":\"A\",\"SeasonPoints\":60}");
        // The random name keeps parallel runs apart, and the folder does not exist yet when the
        // export starts.
        string folder = Path.Combine(Path.GetTempPath(), "season-end-" + Guid.NewGuid().ToString("N"));
        try
        {
            SeasonEnd.ExportBoards(admin, folder);
            // The node is spelled SeasonLeaderBoard but the file SeasonLeaderboard, a difference
            // that matters on case-sensitive file systems.
            Assert.Equal(60, JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "SeasonLeaderboard.json")))!["uidA"]!["SeasonPoints"]!.GetValue<int>());
            // A board without entries still gets its file, holding an empty object.
            Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "Leaderboard3.json")));
        }
        finally
        {
            Directory.Delete(folder, true);
        }

        var now = new DateTime(2026, 12, 31, 1, 0, 0, DateTimeKind.Utc);
        // Builds a season as of 20 days before now, 11 December, and then ends it at now, keeping
        // its name.
        JsonNode ended = JsonNode.Parse(SharedContentSeed.SeasonEnded(SharedContentSeed.Season("{\"SeasonName\":\"Season 3\"}", now.AddDays(-20)), now))!;
        // ParseExact throws on any other layout, so this also checks that the dates are written in
        // the shared format.
        DateTime Date(string key) => DateTime.ParseExact(ended[key]!.GetValue<string>(), SharedContentSeed.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        // The current moment must lie after the season's finish and before the end of the
        // post-season, with both limits included.
        Assert.InRange(now, Date("FinishingCurrentSeasonDate"), Date("FinishingCurrentPostSeason"));
        Assert.True(Date("StartingCurrentSeasonDate") < Date("FinishingCurrentSeasonDate"));
        // The next season starts exactly when the post-season ends, with no gap between them.
        Assert.Equal(Date("FinishingCurrentPostSeason"), Date("StartingNewSeasonDate"));
        Assert.Equal("Season 3", ended["SeasonName"]!.GetValue<string>());
    }

    [Fact]
    public async Task Trophies_add_up_in_the_hall_of_fame_the_leaderboards_list()
    {
        var admin = new CloudAdministration(_cloud.Server);
        // The existing entry has no user id and must survive the additions below with its 4
        // trophies.
        admin.SetNode("HallOfFame", "[{\"Name\":\"Old\",\"Trophies\":4}]");
        // Rows A and B count. The id ../x is not usable and D adds nothing, so both are skipped,
        // hence (2, 2).
        const string trophies = """
            [
              {"UserId":"uidA","Name":"A","TrophiesToAdd":3},
              {"UserId":"uidB","Name":"B","TrophiesToAdd":1},
              {"UserId":"../x","Name":"C","TrophiesToAdd":2},
              {"UserId":"uidC","Name":"D","TrophiesToAdd":0}
            ]
            """;

        Assert.Equal((2, 2), SeasonEnd.AddTrophies(admin, trophies));
        // The row is matched by user id, not by name: uidB goes from 1 to 6 and takes the new name
        // B2.
        SeasonEnd.AddTrophies(admin, "[{\"UserId\":\"uidB\",\"Name\":\"B2\",\"TrophiesToAdd\":5}]");

        var player = await _cloud.Api.SignInAnonymouslyAsync();
        JsonArray hall = JsonNode.Parse(await _cloud.Api.CallFunctionAsync(player.SessionToken, "GetHallOfFameList", null))!.AsArray();
        // Read through the player-facing function, which sorts by trophies, highest first: 6, 4,
        // 3.
        Assert.Equal(["B2:6", "Old:4", "A:3"], hall.Select(r => $"{r!["Name"]}:{r["Trophies"]}"));
        Assert.Throws<System.Text.Json.JsonException>(() => SeasonEnd.AddTrophies(admin, "{}"));
    }
}
