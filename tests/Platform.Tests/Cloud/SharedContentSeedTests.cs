/*
 * Checks what a restart with a seed directory puts into the shared nodes and the file storage. A
 * test sets SeedDirectory before it calls Restart, then reads the result through an anonymous
 * client or from the server itself. Some tests use the game's own seed folder, others write small
 * seed files whose contents show which source won. Faults in seeds or stored nodes must not stop
 * the server, so they are looked for in the harness's log.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>The local server starts with the season and the daily challenge a live backend holds, and keeps what it already has.</summary>
public sealed class SharedContentSeedTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    /// <summary>
    /// Climbs from the test binaries' directory through its parents until the folder is found, so
    /// the depth of the output directory does not matter. Past the root, dir is null and the method
    /// throws instead of returning a path that does not exist.
    /// </summary>
    private static string GameSeedFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "Resources", "CloudSeed");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("assets/Resources/CloudSeed");
    }

    /// <summary>
    /// The client is handed over undisposed so that the caller can go on to download levels with
    /// it. The caller must dispose it.
    /// </summary>
    private async Task<(JsonNode? Season, JsonNode? Daily, CloudClient Client)> ReadShared()
    {
        var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        // A missing value becomes the text "null", which JsonNode.Parse turns into a null node.
        // Absent content thus reaches the tests as null instead of making Parse throw.
        var season = JsonNode.Parse((await client.Database.GetReference(SharedContentSeed.SeasonNode).GetValueAsync()).GetRawJsonValue() ?? "null");
        var daily = JsonNode.Parse((await client.Database.GetReference(SharedContentSeed.DailyNode).GetValueAsync()).GetRawJsonValue() ?? "null");
        return (season, daily, client);
    }

    [Fact]
    public void A_fresh_server_holds_a_running_season_and_todays_daily_challenge() => ManualPumpContext.Run(async _ =>
    {
        _cloud.SeedDirectory = GameSeedFolder();
        _cloud.Restart();

        var (season, daily, client) = await ReadShared();
        using (client)
        {
            // Dates are compared with the harness's clock, not the machine's, because tests can
            // advance it.
            DateTime now = _cloud.Time.Now.UtcDateTime;
            DateTime Date(string key) => DateTime.ParseExact(season![key]!.GetValue<string>(), SharedContentSeed.DateFormat, CultureInfo.InvariantCulture);
            Assert.InRange(now, Date("StartingCurrentSeasonDate"), Date("FinishingCurrentSeasonDate"));
            Assert.NotEmpty(season!["Rewards"]!.AsArray());
            // Days count from 1, so a challenge that starts today is on day 1.
            Assert.Equal(1, SharedContentSeed.DayNumber(daily!.ToJsonString(), now));
            var level = await client.Storage.GetBytesAsync(SharedContentSeed.DailyLevelPath(1), 5242880);
            Assert.Equal(File.ReadAllBytes(Path.Combine(GameSeedFolder(), SharedContentSeed.DailyLevelFileFor(1))), level);
        }
    });

    /// <summary>
    /// The seven files repeat in turn: day 8 gives (8 - 1) % 7 + 1 = 1, and day 16 gives (16 - 1) %
    /// 7 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, "dailyChallenge-level1.json")]
    [InlineData(7, "dailyChallenge-level7.json")]
    [InlineData(8, "dailyChallenge-level1.json")]
    [InlineData(16, "dailyChallenge-level2.json")]
    public void The_game_seeds_its_week_of_daily_levels_in_turn(int day, string file)
    {
        Assert.Equal(file, SharedContentSeed.DailyLevelFileFor(day));
        Assert.Equal(file, SharedContentSeed.DailySeedFile(GameSeedFolder(), day));
        Assert.True(File.Exists(Path.Combine(GameSeedFolder(), file)));
        // A folder without numbered level files falls back to the single level file name.
        Assert.Equal(SharedContentSeed.DailyLevelFile, SharedContentSeed.DailySeedFile(_cloud.DataDirectory, day));
    }

    [Fact]
    public void Existing_nodes_and_files_are_kept_and_only_the_missing_day_gets_the_seed_level() => ManualPumpContext.Run(async _ =>
    {
        // The seeds say "Seeded" and level 9, while the content stored beforehand says "Live" and
        // level 3, so each value read back names its source.
        var seeds = Path.Combine(_cloud.DataDirectory, "seeds");
        Directory.CreateDirectory(seeds);
        File.WriteAllText(Path.Combine(seeds, SharedContentSeed.SeasonTemplateFile), "{\"SeasonName\":\"Seeded\",\"Rewards\":[]}");
        File.WriteAllText(Path.Combine(seeds, SharedContentSeed.DailyLevelFile), "{\"levelArray\":[{\"levelNum\":9}]}");
        const string season = "{\"SeasonName\":\"Live\",\"Rewards\":[]}";
        // The start is placed so that today is day 3 of the schedule.
        string schedule = SharedContentSeed.DailySchedule(SharedContentSeed.DailyStart(_cloud.Time.Now.UtcDateTime, 3));
        using (var admin = new CloudAdministration(_cloud.Server))
        {
            admin.SetSharedNode(SharedContentSeed.SeasonNode, season);
            admin.SetSharedNode(SharedContentSeed.DailyNode, schedule);
            admin.UploadFile(SharedContentSeed.DailyLevelPath(3), Encoding.UTF8.GetBytes("{\"levelArray\":[{\"levelNum\":3}]}"));
        }

        _cloud.SeedDirectory = seeds;
        _cloud.Restart();
        // The first restart falls on day 3, whose level is already uploaded. The clock then moves
        // to day 4, which has no level, so the second restart has a gap to fill from the seed.
        _cloud.Time.Advance(TimeSpan.FromDays(1));
        _cloud.Restart();

        var (readSeason, readDaily, client) = await ReadShared();
        using (client)
        {
            Assert.Equal("Live", readSeason!["SeasonName"]!.GetValue<string>());
            // Parsing and writing the schedule again removes differences in spacing, but the order
            // of its properties still counts.
            Assert.Equal(JsonNode.Parse(schedule)!.ToJsonString(), readDaily!.ToJsonString());
            Assert.Equal("{\"levelArray\":[{\"levelNum\":3}]}", Encoding.UTF8.GetString(await client.Storage.GetBytesAsync(SharedContentSeed.DailyLevelPath(3), 5242880)));
            Assert.Equal("{\"levelArray\":[{\"levelNum\":9}]}", Encoding.UTF8.GetString(await client.Storage.GetBytesAsync(SharedContentSeed.DailyLevelPath(4), 5242880)));
        }
    });

    [Fact]
    public void Missing_or_broken_seed_files_are_logged_and_leave_the_content_absent() => ManualPumpContext.Run(async _ =>
    {
        var seeds = Path.Combine(_cloud.DataDirectory, "broken-seeds");
        Directory.CreateDirectory(seeds);
        // The season template is broken and the daily level file is not written at all, so one
        // restart covers both faults.
        File.WriteAllText(Path.Combine(seeds, SharedContentSeed.SeasonTemplateFile), "[not json");

        _cloud.SeedDirectory = seeds;
        _cloud.Restart();

        var (season, daily, client) = await ReadShared();
        using (client)
        {
            Assert.Null(season);
            // The schedule does not depend on the level file, so it is present even though the
            // download below fails.
            Assert.NotNull(daily);
            Assert.Contains(_cloud.LogLines, l => l.Contains("error", StringComparison.Ordinal) && l.Contains(SharedContentSeed.SeasonNode, StringComparison.Ordinal));
            Assert.Contains(_cloud.LogLines, l => l.Contains("error", StringComparison.Ordinal) && l.Contains(SharedContentSeed.DailyLevelFile, StringComparison.Ordinal));
            await Expect.Fails(client.Storage.GetBytesAsync(SharedContentSeed.DailyLevelPath(1), 5242880));
        }
    });

    /// <summary>
    /// The first two cases cut the JSON off in the middle. The third is complete but repeats a
    /// property name, which a check of the syntax alone would let through.
    /// </summary>
    [Theory]
    [InlineData(SharedContentSeed.SeasonNode, "{\"Rewards\":[{\"Tier\":")]
    [InlineData(SharedContentSeed.DailyNode, "{\"Rewards\":[{\"Tier\":")]
    [InlineData(SharedContentSeed.DailyNode, "{\"IsDailyActivated\":true,\"IsDailyActivated\":true,\"StartingTime\":\"1\"}")]
    public void A_damaged_shared_node_is_logged_and_skipped_and_the_server_still_starts(string node, string damaged) => ManualPumpContext.Run(async _ =>
    {
        _cloud.SeedDirectory = GameSeedFolder();
        // This restart seeds the shared nodes, so that the UPDATE below finds a row to damage.
        _cloud.Restart();
        var player = await _cloud.Server.SignInAnonymouslyAsync();
        var document = "PlayerData_v2/" + player.User.UserId;
        await _cloud.Server.SetNodeAsync(player.SessionToken, document, "{\"goldCoins\":75}");
        // Writes straight to the table, because the damaged text has to get past the server's own
        // node calls.
        _cloud.Server.Store.Write(c => CloudStore.Execute(
            c, "UPDATE nodes SET json = $json WHERE root = $root", ("$json", damaged), ("$root", node)));

        _cloud.Restart();

        // The session token and the player's document from before the restart must still work
        // beside the damaged node.
        Assert.Equal("{\"goldCoins\":75}", await _cloud.Server.GetNodeAsync(player.SessionToken, document));
        Assert.Equal(CloudErrorCode.InvalidData, (await Expect.Fails(_cloud.Server.GetNodeAsync(player.SessionToken, node))).Code);
        Assert.Contains(_cloud.LogLines, l => l.Contains("error", StringComparison.Ordinal) && l.Contains(node, StringComparison.Ordinal) && l.Contains("skipped", StringComparison.Ordinal));
    });
}
