/*
 * Feeds saves of earlier versions to FirebasePlayerDataController, either as a full load from the
 * cloud or by calling FixPlayerData on a player placed in memory. Stored results are compared with
 * the expected fixtures or with the player that PlayerDataManager holds. The tutorial count, the
 * clock and the content are static services: the constructor and Start replace them so that
 * migrated values can be predicted, and Start must run before the controller is used.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Online;

/// <summary>Old documents (fixtures under Online/Fixtures) brought to the current save version.</summary>
public class PlayerDataMigrationTests : EngineTestBase
{
    private readonly PlayerDataManager manager;
    private readonly FirebasePlayerDataController controller = new();
    /// <summary>
    /// The same clock serves the migration and the assertion, so the stored transition time can be
    /// compared to the tick.
    /// </summary>
    private readonly FakeClock clock = new();
    private readonly List<string> failures = new();

    public PlayerDataMigrationTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        controller.LoadFailed += failures.Add;
        // A fixed count keeps the expected documents independent of how many tutorials the game
        // has. The delegate is static and outlives the test, which is why Dispose puts the default
        // back.
        FirebasePlayerDataController.TutorialCount = static () => 4;
    }

    public override void Dispose()
    {
        FirebasePlayerDataController.TutorialCount = FirebasePlayerDataController.DefaultTutorialCount;
        base.Dispose();
    }

    private static string Fixture(string name) => File.ReadAllText(Path.Combine(RepoPaths.Root, "tests", "Game.Tests", "Online", "Fixtures", name));

    private async Task<PlayerCloudFixture> Start()
    {
        PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        // The clock and the content are set once the fixture is up and before the controller gets
        // its reference, so the migrations run with these and not with the services in place until
        // then.
        PlayerServices.Clock = clock;
        PlayerServices.Content = new FakeContent();
        controller.SetFirebaseReferenceForPlayer(cloud.Client.Database.RootReference, cloud.UserId);
        return cloud;
    }

    /// <summary>
    /// Compares the fields named in the expected document and ignores others in the stored one. An
    /// absent field reads as null, so it also satisfies an expected null.
    /// </summary>
    private static void AssertHolds(JsonObject expected, JsonObject doc)
    {
        foreach ((string key, JsonNode? value) in expected)
        {
            Assert.True(JsonNode.DeepEquals(value, doc[key]), $"{key}: expected {value?.ToJsonString() ?? "null"}, stored {doc[key]?.ToJsonString() ?? "absent"}");
        }
    }

    [Theory]
    [InlineData("v1-veteran", "PlayerData")]
    [InlineData("v1-wanderer", "PlayerData")]
    [InlineData("v2-newcomer", "PlayerData_v2")]
    public async Task OldDocumentsEndAsTheExpectedDocument(string fixture, string node)
    {
        using PlayerCloudFixture cloud = await Start();
        // Old documents are put where the first version left them, past the rules.
        cloud.SetAsAdmin($"{node}/{cloud.UserId}", Fixture(fixture + ".json"));

        await controller.LoadPlayerData();

        Assert.True(failures.Count == 0, string.Join("; ", failures));
        JsonObject doc = JsonNode.Parse((await cloud.ReadAsync())!)!.AsObject();
        AssertHolds(JsonNode.Parse(Fixture(fixture + ".expected.json"))!.AsObject(), doc);
        // The transition time and the untouched source document apply to first-version saves,
        // which move from PlayerData to the current node. The v2 fixture is changed in place, so
        // its source does not survive.
        if (node == "PlayerData")
        {
            Assert.Equal(clock.CurrentTime.Ticks, (long)doc["v2DataTransitionTime"]!);
            // The first version's document stays as it was.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Fixture(fixture + ".json")), JsonNode.Parse((await cloud.ReadAsAdminAsync("PlayerData/" + cloud.UserId))!)));
        }
    }

    [Fact]
    public async Task EveryNamedWriteOfAVeteranMigrationReachesTheCloud()
    {
        using PlayerCloudFixture cloud = await Start();
        // No load runs here, so the flag and the player that a load would provide are set by hand
        // before the repairs.
        manager.IsPlayerInit = true;
        manager.Player = GameJson.FromJson<PlayerData>(Fixture("v1-veteran.json"));

        // The repairs alone, without the whole-document write that ends a load (which alone
        // carries the fields the migrations change without a named write).
        controller.FixPlayerData();

        JsonObject doc = JsonNode.Parse((await cloud.ReadAsync())!)!.AsObject();
        // The player in memory goes through the same serializer as the saves, so field names and
        // value forms match the stored document.
        JsonObject memory = JsonNode.Parse(GameJson.ToJson(manager.Player!))!.AsObject();
        string[] written =
        {
            "HasGoodDataForV2", "HasGoodDataForV3", "v2DataTransitionTime", "PlayedEventsTutorial",
            "GoldMineRome", "isLabaratoryConstructed", "ScavangerAustria", "TowerForgeCreated", "alienHardware", "goldCoins",
            "powerups", "TFtokens", "towerExperience", "levelsCompleteRome", "levelsCompleteMongolia", "levelsCompleteGreece",
            "levelsCompleteAustria", "researchUnlockedArray", "techTokens", "topLevelBeatAustria", "UserSettings", "TowerSkinInventory",
        };
        foreach (string key in written)
        {
            // Presence is checked first, because a field that is null in memory and absent in the
            // cloud would pass the comparison below.
            Assert.True(doc.ContainsKey(key), key + " was not written");
            Assert.True(JsonNode.DeepEquals(memory[key], doc[key]), $"{key}: written {doc[key]?.ToJsonString()}, held {memory[key]?.ToJsonString()}");
        }
        // The loop only shows that memory and cloud agree. The fixed amount also catches a
        // migration that puts the same wrong sum in both.
        Assert.Equal(63200, (int)doc["goldCoins"]!);
    }

    [Fact]
    public async Task AMigratedDocumentIsNotMigratedAgain()
    {
        using PlayerCloudFixture cloud = await Start();
        manager.IsPlayerInit = true;
        manager.Player = GameJson.FromJson<PlayerData>(Fixture("v1-veteran.json"));
        controller.FixPlayerData();
        // The trip through JSON imitates a later load: whatever stops a second migration has to be
        // part of the saved document.
        string once = GameJson.ToJson(manager.Player!);

        manager.Player = GameJson.FromJson<PlayerData>(once);
        controller.FixPlayerData();

        // Coins and Rome levels are among the fields the migration writes, so a second pass that
        // paid or converted again would show in these two values.
        Assert.Equal(63200, manager.Player!.GoldCoins);
        Assert.Equal(4, manager.Player.levelsCompleteRome[0]);
    }
}
