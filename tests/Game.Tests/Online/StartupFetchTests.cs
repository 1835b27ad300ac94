/*
 * Loads the start-up records from a local cloud and checks the kept values, the flags on the
 * player data manager and the retry counters. Start connects the controllers to the cloud, a test
 * writes records as administrator or queues faults, and the loads then fill StartupResults and set
 * the manager's flags. Those results are static, so they are cleared before and after each test.
 * The manager is created in the constructor because the loads report to it without being handed
 * it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

/// <summary>The start-up fetches that follow the player's load: what each keeps, and their retries.</summary>
public class StartupFetchTests : EngineTestBase
{
    private readonly PlayerDataManager manager;
    /// <summary>
    /// Its controllers receive their cloud references in Start, so a test calls that before any
    /// load.
    /// </summary>
    private readonly FirebaseDatabaseController database = new(null!);
    /// <summary>
    /// Constantly true, so no outcome here depends on the player having signed out.
    /// </summary>
    private static readonly Func<bool> SignedIn = static () => true;

    public StartupFetchTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        StartupResults.Clear();
    }

    public override void Dispose()
    {
        StartupResults.Clear();
        base.Dispose();
    }

    /// <summary>
    /// The caller owns the returned fixture and disposes it. The leaderboard controller is given
    /// the cloud functions instead of the database root, so its faults are queued under a different
    /// service. The daily challenge also needs the user's id.
    /// </summary>
    private async Task<PlayerCloudFixture> Start()
    {
        PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        DatabaseReference root = cloud.Client.Database.RootReference;
        database.ProPassController.SetFirebaseReferenceForProPass(root);
        database.GameVersionController.SetFirebaseReferenceForGameVersion(root);
        database.MaintanceModeController.SetFirebaseReferenceForMaintanceMode(root);
        database.DailyChallangeController.SetFirebaseReferenceForDailyChallange(root, cloud.UserId);
        database.LeaderboardDataController.SetFunctionsLeaderboards(cloud.Client.Functions);
        return cloud;
    }

    /// <summary>
    /// Each load is awaited before the next begins, so the flags are final when this returns.
    /// </summary>
    private async Task LoadAll()
    {
        await database.ProPassController.LoadProPassData(SignedIn);
        await database.LeaderboardDataController.CallTrophiesPoints();
        await database.DailyChallangeController.LoadDailyChallange(SignedIn);
        await database.GameVersionController.LoadVersionCode(SignedIn, null);
        await database.MaintanceModeController.LoadMaintanceMode(SignedIn);
        await database.MaintanceModeController.LoadMassMessagingSystem(SignedIn);
    }

    [Fact]
    public async Task EachFetchKeepsItsRecordAndSetsItsFlag()
    {
        using PlayerCloudFixture cloud = await Start();
        cloud.SetAsAdmin("ProPassData", """{"SeasonName":"Frost","StartingCurrentSeasonDate":"2026-01-01T00:00:00","Rewards":[{"IsFreeReward":true,"RewardType":2,"RewardQuantity":50,"RequiredPoints":100}]}""");
        cloud.SetAsAdmin("VersionCode", """{"BundleVersionCode":58,"BundleVersionCodeIos":3}""");
        cloud.SetAsAdmin("MassMessageSystem", """{"UnderMaintance":true,"Heading":"News","Description":"A new world","MaintanceModeIdentifier":7}""");
        // The node name has a single l in its second word and must match the name the load reads.
        // A corrected spelling here would leave the daily challenge without its record.
        cloud.SetAsAdmin("DailyChalenge", """{"IsDailyActivated":true,"StartingTime":"5249019994116290048"}""");
        cloud.SetAsAdmin("HallOfFame", """[{"Name":"Ada","Trophies":3}]""");

        await LoadAll();

        Assert.Equal("Frost", StartupResults.SeasonPass.Value!.SeasonName);
        Assert.Equal(100, StartupResults.SeasonPass.Value.Rewards[0].RequiredPoints);
        Assert.Equal(58, StartupResults.VersionCode.Value!.BundleVersionCode);
        Assert.Equal(7, StartupResults.MassMessaging.Value!.MaintanceModeIdentifier);
        Assert.True(StartupResults.DailyChallenge.Value!.IsDailyActivated);
        Assert.Equal("Ada", Assert.Single(StartupResults.HallOfFame.Value!).Name);
        // An empty maintenance node is still a loaded one.
        Assert.Null(StartupResults.MaintenanceMode.Value);
        Assert.True(manager.maintenanceModeLoaded && manager.hallOfFameTrophiesLoaded && manager.dailyChallengeLoaded);
        Assert.True(manager.AreLoadingTasksDone);
    }

    [Fact]
    public async Task AnEmptySeasonPassNodeLeavesTheLoadingUnfinished()
    {
        using PlayerCloudFixture cloud = await Start();
        await LoadAll();
        // No node was written, yet the version, maintenance and messaging loads count as done. The
        // season pass needs a record, and without its flag AreLoadingTasksDone stays false.
        Assert.False(manager.proPassDataLoaded);
        Assert.True(manager.versionCodeLoaded && manager.maintenanceModeLoaded && manager.massMessagingLoaded);
        Assert.False(manager.AreLoadingTasksDone);
    }

    /// <summary>
    /// The counter goes up with each failed read, and a read is repeated while it is at most 10.
    /// With 10 failures the eleventh read succeeds and the counter stays at 10. With 11 the
    /// eleventh read fails too, the counter reaches 11 and the load gives up. With 50 it stops at
    /// the same point.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(10, 10, true)]
    [InlineData(11, 11, false)]
    [InlineData(50, 11, false)]
    public async Task AFailingReadIsRetriedTenTimesThenReportedOnce(int failures, int retries, bool loaded)
    {
        using PlayerCloudFixture cloud = await Start();
        cloud.SetAsAdmin("VersionCode", """{"BundleVersionCode":2}""");
        cloud.Client.Faults.FailNext(CloudService.Database, failures);

        await database.GameVersionController.LoadVersionCode(SignedIn, null);

        // The counter keeps its value after a success: three failures followed by a good read
        // leave it at 3.
        Assert.Equal(retries, database.GameVersionController.fetchRetryCount);
        Assert.Equal(loaded, manager.versionCodeLoaded);
        // The first check counts reports with any number, the second pins that number to 11.
        // Together they rule out a report for each retry.
        Assert.Equal(loaded ? 0 : 1, Logged("Failed Fetching Startup Data - VersionCode - retry count").Length);
        Assert.Equal(loaded ? 0 : 1, Logged("Failed Fetching Startup Data - VersionCode - retry count 11").Length);
    }

    [Fact]
    public async Task TheHallOfFameCountsItsOwnRetriesAndNeverResetsThem()
    {
        using PlayerCloudFixture cloud = await Start();
        // The first call uses 11 of the 12 failures, its first try and ten retries, and leaves one
        // for the second call.
        cloud.Client.Faults.FailNext(CloudService.Functions, 12);

        await database.LeaderboardDataController.CallTrophiesPoints();
        Assert.Single(Logged("Failed Fetching Startup Data - Leaderboards - retry count 11"));

        // Past ten, a later failure is reported after its first try.
        await database.LeaderboardDataController.CallTrophiesPoints();
        Assert.Single(Logged("Failed Fetching Startup Data - Leaderboards - retry count 12"));
        Assert.False(manager.hallOfFameTrophiesLoaded);
        // The season pass has a counter of its own, which the leaderboard's failures must not
        // touch.
        Assert.Equal(0, database.ProPassController.retryCount);
    }

    [Fact]
    public async Task ARecordThatDoesNotParseIsLoggedAndKeptFromReaders()
    {
        using PlayerCloudFixture cloud = await Start();
        // The rewards are a string where a list is expected, so the read succeeds but the parsing
        // fails. The flag stays unset and readers get null, not a half-filled record.
        cloud.SetAsAdmin("ProPassData", """{"SeasonName":12345,"Rewards":"none"}""");
        await database.ProPassController.LoadProPassData(SignedIn);
        Assert.Null(StartupResults.SeasonPass.Value);
        Assert.False(manager.proPassDataLoaded);
        Assert.Contains(Errors, e => e.Contains("ProPass", StringComparison.Ordinal));
    }
}
