/*
 * Saves through PlayerDataManager while the fixture's client is set to fail its next database
 * call, then compares the stored document, the banner and PlayerCloudTasks.RefusedCount. The tests
 * start from Loaded, which stores a small document with 10 coins, and call FinishWrites after a
 * save so that its outcome is known before they read. The fault hits one call, so the following
 * write gets through and shows what it carries along.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Core;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

/// <summary>A save the cloud refuses is shown in the alert banner and sent again with the next change.</summary>
public sealed class RefusedSaveTests : ShellTestBase
{
    private readonly PlayerDataManager manager;
    private readonly DisplayNotificatinController banner;

    public RefusedSaveTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        banner = AlertBannerView.Create();
        CloudSaveAlert.Install();
        // The quiet state is static, so it is cleared here to keep a notice from an earlier test
        // from silencing this one's.
        CloudSaveAlert.ResetQuiet();
        Step();
    }

    /// <summary>Steps frames until the task is done: the cloud's completions come back through the main thread's queue.</summary>
    private static T Wait<T>(Task<T> task)
    {
        // Blocking on the task would stall, because its completion needs the frames stepped in
        // this loop.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Step();
            Thread.Sleep(1);
        }
        // GetResult rethrows the task's own exception, not one wrapped in an AggregateException.
        return task.GetAwaiter().GetResult();
    }

    private static JsonObject Read(PlayerCloudFixture cloud) => Doc(Wait(cloud.ReadAsync()));

    private static PlayerCloudFixture Loaded()
    {
        PlayerCloudFixture cloud = Wait(PlayerCloudFixture.StartAsync());
        var controller = new FirebasePlayerDataController();
        controller.SetFirebaseReferenceForPlayer(cloud.Client.Database.RootReference, cloud.UserId);
        // The two flags mark the document as migrated, so the coins stay at the 10 that the tests
        // count on.
        controller.SetUpPlayer(new JsonObject { ["playerName"] = "Gale", ["goldCoins"] = 10, ["HasGoodDataForV2"] = 1, ["HasGoodDataForV3"] = 1 }.ToJsonString());
        // The writes of the set-up must be done before a test arms its fault, or the fault would
        // hit one of them and not the save under test.
        FinishWrites();
        return cloud;
    }

    private static JsonObject Doc(string? json) => JsonNode.Parse(json!)!.AsObject();

    private bool BannerShowsTheNotice => banner.displayAlertPopup!.activeSelf && banner.displayAlertText!.text == CloudSaveAlert.Text;

    [Fact]
    public void ARefusedFieldIsShownAndSentAgainWithTheNextChange()
    {
        using PlayerCloudFixture cloud = Loaded();
        cloud.Client.Faults.FailNext(CloudService.Database);

        manager.SaveValue("goldCoins", 500);
        FinishWrites();
        // The refusal reaches the banner through the frame loop, so frames are stepped before it
        // is read.
        Step(2);

        Assert.True(BannerShowsTheNotice);
        // The cloud still holds the 10 from the set-up, while the refused 500 waits as the one
        // entry counted below.
        Assert.Equal(10, (int)Read(cloud)["goldCoins"]!);
        Assert.Equal(1, PlayerCloudTasks.RefusedCount);

        // The change is to another field, which shows that any waiting field goes along and not
        // just one that is saved again.
        manager.SaveValue("playerName", "Gale II");
        FinishWrites();

        JsonObject doc = Read(cloud);
        Assert.Equal(500, (int)doc["goldCoins"]!);
        Assert.Equal("Gale II", (string?)doc["playerName"]);
        Assert.Equal(0, PlayerCloudTasks.RefusedCount);
    }

    [Fact]
    public void ARefusedWholeDocumentIsBuiltAfreshWhenSentAgain()
    {
        using PlayerCloudFixture cloud = Loaded();
        cloud.Client.Faults.FailNext(CloudService.Database);
        manager.Player!.GoldCoins = 300;
        manager.SaveDataRawJson();
        FinishWrites();

        // The next change (a field written alone) brings the document, as it is now, along.
        manager.Player.GoldCoins = 350;
        manager.SaveValue("playerName", "Gale III");
        FinishWrites();

        JsonObject doc = Read(cloud);
        // A result of 350 and not 300 shows that the document was built from the player at the
        // time of sending, not kept as text from the refused attempt.
        Assert.Equal(350, (int)doc["goldCoins"]!);
        Assert.Equal("Gale III", (string?)doc["playerName"]);
    }

    [Fact]
    public void ANewerWriteOfTheSameFieldReplacesTheRefusedOne()
    {
        using PlayerCloudFixture cloud = Loaded();
        cloud.Client.Faults.FailNext(CloudService.Database);
        manager.SaveValue("goldCoins", 500);
        FinishWrites();

        // The newer value must drop the waiting 500. Were both sent, a late 500 could overwrite
        // the 20.
        manager.SaveValue("goldCoins", 20);
        FinishWrites();

        Assert.Equal(20, (int)Read(cloud)["goldCoins"]!);
        Assert.Equal(0, PlayerCloudTasks.RefusedCount);
    }
}
