/*
 * Follows the player's own entries on four boards between the local player data, the model's
 * cached copies and the cloud. Board 0 holds season points and boards 1 to 3 hold scores. Start
 * connects the controller to a cloud fixture, after which loads and updates can write, and each
 * write is recorded in order. Tests seed nodes as admin, run a load, reset or update, then compare
 * the writes, the stored entry and the cached one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Online;

/// <summary>The player's own leaderboard entries: how a load repairs or creates them, the season reset, and what each update writes.</summary>
public class LeaderboardOwnEntryTests : EngineTestBase
{
    private readonly PlayerDataManager manager;
    private readonly PlayerData player;
    private readonly ProPassManager pass;
    private readonly LeaderboardController model;
    /// <summary>
    /// Sign-in is fixed to true, so whether Start has set a database reference decides if anything
    /// can be written.
    /// </summary>
    private readonly FirebaseLeaderboardController cloud = new() { IsSignedIn = static () => true };
    /// <summary>
    /// Path and JSON in the order written. Several tests depend on that order, not just on the
    /// count.
    /// </summary>
    private readonly List<(string Path, string Json)> writes = [];

    public LeaderboardOwnEntryTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // The source of the recurring expectation "Ada", 40, 12. A reset time of now places the
        // player's scores inside the current season.
        player = new PlayerData { PlayerName = "Ada", seasonPoints = 40, Leaderboard1 = 12f, LastTimeReseted = DateTime.UtcNow.Ticks };
        manager.Player = player;
        manager.IsPlayerInit = true;
        pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
        DateTime now = DateTime.UtcNow;
        // Today lies in the middle of the season: it began 10 days ago and ends in 10, with 5 more
        // days of post-season.
        pass.ProPassData = new ProPass
        {
            StartingCurrentSeasonDate = now.AddDays(-10),
            FinishingCurrentSeasonDate = now.AddDays(10),
            FinishingCurrentPostSeason = now.AddDays(15),
        };
        model = new GameObject("LeaderboardController").AddComponent<LeaderboardController>();
        model.Cloud = cloud;
        // Fixed apart from the dates above, so a test can close the season by replacing this one
        // function.
        model.SeasonActive = static () => true;
        // The two refer to each other: loads fill the model's cached entries, and the model's
        // updates go out through the controller.
        cloud.Model = model;
        cloud.Wrote += (path, json) => writes.Add((path, json));
    }

    public override void Dispose()
    {
        // The startup results are static, and the season set by one test would otherwise reach the
        // next.
        StartupResults.Clear();
        base.Dispose();
    }

    /// <summary>
    /// The caller owns the fixture and disposes it. Skipping this call leaves the controller
    /// without a reference, which the last test uses.
    /// </summary>
    private async Task<PlayerCloudFixture> Start()
    {
        PlayerCloudFixture fixture = await PlayerCloudFixture.StartAsync();
        cloud.SetFirebaseReferenceForLeaderBoards(fixture.Client.Database.RootReference, fixture.UserId);
        return fixture;
    }

    /// <summary>
    /// The same path serves for seeding a node and for comparing recorded writes.
    /// </summary>
    private static string Node(PlayerCloudFixture fixture, int board) => FirebaseLeaderboardController.Nodes[board] + "/" + fixture.UserId;

    private static async Task<T?> ReadEntry<T>(PlayerCloudFixture fixture, int board)
        where T : class
    {
        // Reads what the cloud really stores, not the model's cached entry. A missing node gives
        // null, which tests tell apart from an entry of zeros.
        string? json = await fixture.ReadAsAdminAsync(Node(fixture, board));
        return json == null ? null : GameJson.FromJson<T>(json);
    }

    /// <summary>
    /// Name, season points and points are compared with Ada, 40 and 12, and each difference costs
    /// one write. Bob with 7 and 99 differs in three fields, so three writes follow. A missing name
    /// counts as a difference, and an equal entry costs nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"Old","SeasonPoints":40,"Points":12}""", 1)]   // renamed player
    [InlineData("""{"SeasonPoints":40,"Points":12}""", 1)]                // written only by field writes, no name
    [InlineData("""{"Name":"Ada","SeasonPoints":7,"Points":12}""", 1)]    // only the season points differ
    [InlineData("""{"Name":"Bob","SeasonPoints":7,"Points":99}""", 3)]    // the local state wins even over a better cloud score
    [InlineData("""{"Name":"Ada","SeasonPoints":40,"Points":12}""", 0)]
    public async Task ALoadRepairsTheEntryWithOneWholeWritePerDifference(string stored, int expectedWrites)
    {
        using PlayerCloudFixture fixture = await Start();
        fixture.SetAsAdmin(Node(fixture, 1), stored);

        await cloud.LoadLeaderboardOneUserData();

        Assert.Equal(expectedWrites, writes.Count);
        // The path is the entry itself, not a field below it, so each repair replaces the whole
        // entry.
        Assert.All(writes, w => Assert.Equal(Node(fixture, 1), w.Path));
        ScoreLeaderBoardDamageAndTimeModel? entry = await ReadEntry<ScoreLeaderBoardDamageAndTimeModel>(fixture, 1);
        Assert.Equal(("Ada", 40, 12f), (entry!.Name, entry.SeasonPoints, entry.Points));
        Assert.Equal(("Ada", 40, 12f), (model.Leaderboard1UserData.Name, model.Leaderboard1UserData.SeasonPoints, model.Leaderboard1UserData.Points));
    }

    /// <summary>
    /// This board's entry has no separate score, so at most two fields can differ. Here both do:
    /// "Old" against "Ada" and 3 against 40.
    /// </summary>
    [Fact]
    public async Task ASeasonPointsLoadRepairsNameAndPoints()
    {
        using PlayerCloudFixture fixture = await Start();
        fixture.SetAsAdmin(Node(fixture, 0), """{"Name":"Old","SeasonPoints":3}""");

        await cloud.LoadSeasonLeaderboardUserData();

        Assert.Equal(2, writes.Count);
        SeasonPointsLeaderBoard? entry = await ReadEntry<SeasonPointsLeaderBoard>(fixture, 0);
        Assert.Equal(("Ada", 40), (entry!.Name, entry.SeasonPoints));
        Assert.Equal("Ada", model.SeasonPointsLeaderboardUserData.Name);
    }

    /// <summary>
    /// Both conditions must hold: a score above zero, and a last reset within the running season.
    /// </summary>
    [Theory]
    [InlineData(0f, true, false)]    // nothing scored on the board
    [InlineData(30f, false, false)]  // the player's reset lies outside this season
    [InlineData(30f, true, true)]
    public async Task AMissingEntryIsMadeOnlyForAScoreOfThisSeason(float score, bool resetThisSeason, bool made)
    {
        using PlayerCloudFixture fixture = await Start();
        player.Leaderboard2 = score;
        if (!resetThisSeason)
        {
            // 60 days ago is well before the season's start 10 days ago, so the score of 30
            // belongs to an earlier season and makes no entry.
            player.LastTimeReseted = DateTime.UtcNow.AddDays(-60).Ticks;
        }

        await cloud.LoadLeaderboardTwoUserData();

        ScoreLeaderBoardDamageAndTimeModel? entry = await ReadEntry<ScoreLeaderBoardDamageAndTimeModel>(fixture, 2);
        Assert.Equal(made, entry != null);
        if (made)
        {
            Assert.Equal(("Ada", 40, 30f), (entry!.Name, entry.SeasonPoints, entry.Points));
            Assert.Equal("Ada", model.Leaderboard2UserData.Name);
        }
        else
        {
            Assert.Empty(writes);
            // The cached entry stays untouched as well, so the model does not claim an entry that
            // the cloud lacks.
            Assert.Null(model.Leaderboard2UserData.Name);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheSeasonDataLoadsTheEntriesOnlyDuringTheSeason(bool running)
    {
        using PlayerCloudFixture fixture = await Start();
        fixture.SetAsAdmin(Node(fixture, 1), """{"Name":"Old","SeasonPoints":40,"Points":12}""");
        DateTime now = DateTime.UtcNow;

        // Publishing the season is what starts the load; the test calls no load itself. The
        // running season began yesterday, the other starts tomorrow.
        StartupResults.SeasonPass.Set(new ProPass
        {
            StartingCurrentSeasonDate = now.AddDays(running ? -1 : 1),
            FinishingCurrentSeasonDate = now.AddDays(running ? 5 : 9),
            FinishingCurrentPostSeason = now.AddDays(12),
        });
        // The load runs on its own, so it has to finish before the cached entry is read.
        await model.Pending;

        // "Ada" and not the seeded "Old", because a load repairs the name. Null shows that no load
        // took place.
        Assert.Equal(running ? "Ada" : null, model.Leaderboard1UserData.Name);
    }

    [Fact]
    public async Task TheSeasonResetZeroesExistingEntriesAndLeavesMissingOnesAndTheirScores()
    {
        using PlayerCloudFixture fixture = await Start();
        player.Leaderboard2 = 8f;
        player.Leaderboard3 = 5f;
        // Board one alone gets a node, so it is the one board that the reset may touch.
        fixture.SetAsAdmin(Node(fixture, 1), """{"Name":"Old","SeasonPoints":40,"Points":12}""");

        await model.ResetLeaderBoard();

        ScoreLeaderBoardDamageAndTimeModel? one = await ReadEntry<ScoreLeaderBoardDamageAndTimeModel>(fixture, 1);
        // The name is brought up to date along with the zeroing, although the player was renamed
        // since the entry was stored.
        Assert.Equal(("Ada", 0, 0f), (one!.Name, one.SeasonPoints, one.Points));
        Assert.Equal(0f, player.Leaderboard1);
        // Boards two, three and the season-points board have no node: their local scores stay.
        Assert.Equal((8f, 5f, 40), (player.Leaderboard2, player.Leaderboard3, player.seasonPoints));
        Assert.Null(await fixture.ReadAsAdminAsync(Node(fixture, 2)));
        // Three writes, as many as board one's entry has changed fields: name, season points and
        // points. The other boards add none.
        Assert.Equal(3, writes.Count);
    }

    [Fact]
    public async Task TheFirstSeasonPointsUpdateWritesTheNameOnceAfterThePoints()
    {
        using PlayerCloudFixture fixture = await Start();
        // The list and the place are filled in advance so that the update can be seen to discard
        // them.
        model.SeasonPointsLeaderboard = [new SeasonPointsLeaderBoard { Name = "Bob", SeasonPoints = 90 }];
        model.CurrentUserPositionSeason = 3;

        model.UpdateSeasonUserLeaderboard();
        // Raised between the two updates to tell their writes apart: 40 in the first, 55 in the
        // second.
        player.seasonPoints = 55;
        model.UpdateSeasonUserLeaderboard();

        string seasonNode = Node(fixture, 0);
        // Updates write single fields, unlike the repairs of a load. The name follows the first
        // points because the cached entry has none yet, and the second update leaves it out.
        // Strings are stored as JSON, hence the inner quotes.
        Assert.Equal(
            [(seasonNode + "/SeasonPoints", "40"), (seasonNode + "/Name", "\"Ada\""), (seasonNode + "/SeasonPoints", "55")],
            writes);
        Assert.Empty(model.SeasonPointsLeaderboard);
        // -1 marks the place as unknown once the list is dropped.
        Assert.Equal(-1, model.CurrentUserPositionSeason);
        SeasonPointsLeaderBoard? entry = await ReadEntry<SeasonPointsLeaderBoard>(fixture, 0);
        Assert.Equal(("Ada", 55), (entry!.Name, entry.SeasonPoints));
    }

    [Fact]
    public async Task BoardThreeGetsNoSeasonPointsAndARefreshKeepsListAndPlace()
    {
        using PlayerCloudFixture fixture = await Start();
        player.Leaderboard3 = 700f;
        // With the cached name already set, board three's update has no name to send, so a single
        // write to Points is expected. Board one's name is unset, which is why its refresh writes
        // it.
        model.Leaderboard3UserData.Name = "Ada";
        model.Leaderboard3 = [new ScoreLeaderBoardDamageAndTimeModel { Name = "Bob", Points = 900 }];
        model.CurrentPositionLeaderboardThree = 4;
        model.Leaderboard1 = [new ScoreLeaderBoardDamageAndTimeModel { Name = "Ada", Points = 12 }];
        model.CurrentPositionLeaderboardOne = 0;

        // A score update discards its board's list and place, whereas the season-points refresh
        // after it keeps both.
        model.UpdateUserLeaderboardThree();
        model.UpdateLeaderboardOneUserSeasonPointsLeaderboard();

        Assert.Equal(
            [Node(fixture, 3) + "/Points", Node(fixture, 1) + "/SeasonPoints", Node(fixture, 1) + "/Name", Node(fixture, 1) + "/Points"],
            writes.Select(w => w.Path));
        Assert.Empty(model.Leaderboard3);
        Assert.Equal(-1, model.CurrentPositionLeaderboardThree);
        // Board three's cached entry does take the 40 season points, although no such field is
        // written to the cloud.
        Assert.Equal(40, model.Leaderboard3UserData.SeasonPoints);
        Assert.Single(model.Leaderboard1);
        Assert.Equal(0, model.CurrentPositionLeaderboardOne);
    }

    [Fact]
    public async Task ABattlesNewBestAndItsSeasonPointsReachTheirBoardsInTheCloud()
    {
        using PlayerCloudFixture fixture = await Start();
        // The battle code asks these static services whether a season is active, not the model's
        // SeasonActive, so both have to say yes.
        Revoduvev.Game.Battle.Outcome.OutcomeServices.Neighbours = new Revoduvev.Game.Battle.Outcome.InertOutcomeNeighbours { IsSeasonActive = true };
        Revoduvev.Game.UI.Battle.EndOfBattle.EndOfBattleServices.Neighbours = new Revoduvev.Game.UI.Battle.EndOfBattle.InertEndOfBattleNeighbours();
        try
        {
            // Zero means that the board has no earlier time, so 431.5 counts as a new best.
            player.Leaderboard1 = 0f;
            var game = new GameObject("Game").AddComponent<Revoduvev.Game.Battle.Controller.GameController>();
            game.endless = true;
            game.mapNum = 0;
            game.timer = 431.5f;
            // Added to the player's 40, which gives the 65 expected on both boards and in the
            // player data.
            game.seasonPointsThisBattle = 25;

            // A won time trial on the first map: its time is a new best, then the battle's season points.
            game.SaveLeaderboardOne();
            Revoduvev.Game.UI.Battle.EndOfBattle.uiController.AddSeasonPoints(true);

            // The trial is an endless battle: its board's entry takes the new season points too.
            ScoreLeaderBoardDamageAndTimeModel? time = await ReadEntry<ScoreLeaderBoardDamageAndTimeModel>(fixture, 1);
            Assert.Equal(("Ada", 65, 431.5f), (time!.Name, time.SeasonPoints, time.Points));
            SeasonPointsLeaderBoard? season = await ReadEntry<SeasonPointsLeaderBoard>(fixture, 0);
            Assert.Equal(("Ada", 65), (season!.Name, season.SeasonPoints));
            Assert.Equal(65, player.seasonPoints);
        }
        finally
        {
            // Reset even when an assertion fails, because these services are static and would
            // affect other tests.
            Revoduvev.Game.Battle.Outcome.OutcomeServices.Reset();
            Revoduvev.Game.UI.Battle.EndOfBattle.EndOfBattleServices.Reset();
        }
    }

    [Fact]
    public async Task OutsideTheSeasonNothingIsWrittenOrChanged()
    {
        using PlayerCloudFixture fixture = await Start();
        // The reference is set and the user signed in, so the closed season is the one thing that
        // holds the updates back.
        model.SeasonActive = static () => false;
        model.Leaderboard1 = [new ScoreLeaderBoardDamageAndTimeModel { Name = "Bob", Points = 9 }];

        model.UpdateSeasonUserLeaderboard();
        model.UpdateLeaderboardOne();
        model.UpdateLeaderboardOneUserSeasonPointsLeaderboard();

        Assert.Empty(writes);
        Assert.Single(model.Leaderboard1);
        // Still the default values: outside the season even the cached entry does not take over
        // the player's 40 and 12.
        Assert.Equal((0, 0f), (model.Leaderboard1UserData.SeasonPoints, model.Leaderboard1UserData.Points));
    }

    /// <summary>
    /// Start is not called, so the controller has no database reference although IsSignedIn says
    /// true.
    /// </summary>
    [Fact]
    public void BeforeSignInTheCachedValuesStillChangeButNothingIsWritten()
    {
        player.seasonPoints = 0;
        model.UpdateSeasonUserLeaderboard();
        Assert.Empty(writes);
        // The name is not cached while it could not be written. A null name is what makes a later
        // update send it.
        Assert.Null(model.SeasonPointsLeaderboardUserData.Name);

        model.UpdateLeaderboardOne();
        Assert.Empty(writes);
        // The player's score of 12 reaches the cached entry even though no write goes out.
        Assert.Equal(12f, model.Leaderboard1UserData.Points);
    }
}
