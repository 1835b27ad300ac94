/*
 * Runs the loading of a player's document through FirebasePlayerDataController against a cloud
 * fixture and reads the stored result back. Start ties the controller to the fixture's database
 * and user; then a test stores a document or hands JSON text to the controller. PlayerDataManager
 * receives the loaded player, and the failures list collects what LoadFailed reports, so a
 * rejected document shows in both. The sale-window case needs no cloud, because it calls the date
 * check on a PlayerData directly.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Online;

public class PlayerDataLoadTests : EngineTestBase
{
    private readonly PlayerDataManager manager;
    private readonly FirebasePlayerDataController controller = new();
    private readonly List<string> failures = new();

    public PlayerDataLoadTests()
    {
        // Built after the base has reset the engine.
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        controller.LoadFailed += failures.Add;
    }

    private static JsonObject Doc(string? json) => JsonNode.Parse(json!)!.AsObject();

    /// <summary>
    /// The controller needs its reference before it can load or save, so cloud tests begin here.
    /// The caller owns the returned fixture and disposes it.
    /// </summary>
    private async Task<PlayerCloudFixture> Start()
    {
        PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        controller.SetFirebaseReferenceForPlayer(cloud.Client.Database.RootReference, cloud.UserId);
        return cloud;
    }

    [Fact]
    public async Task CurrentDocumentIsRepairedAndWrittenBack()
    {
        using PlayerCloudFixture cloud = await Start();
        // Both HasGoodData flags are set, so the document counts as migrated and the changes
        // checked below come from the repairs. The fields mix arrays that are too short, too long,
        // empty or null with a top level that the stars do not support.
        var old = new JsonObject
        {
            ["playerName"] = "Gale",
            ["HasGoodDataForV2"] = 1,
            ["HasGoodDataForV3"] = 1,
            ["goldCoins"] = 77,
            ["topLevelBeat"] = 130,
            ["levelsCompleteRome"] = new JsonArray(3, 3, 2, 1, 1, 2, 3, 1, 1, 1),
            ["levelsCompleteAustria"] = new JsonArray(1, 2, 0, 3),
            ["researchUnlockedArray"] = new JsonArray(Enumerable.Range(0, 95).Select(_ => (JsonNode?)false).ToArray()),
            ["enemiesKilledArray"] = new JsonArray(5, 6),
            ["enemiesEncountered"] = null,
            ["topLevelBeatAustria"] = 0,
            ["TowerSkinInventory"] = new JsonArray(),
            ["BuyedSkins"] = new JsonArray(0, 2),
            [PlayerData.TrialsStarsName(Revoduvev.Game.Core.Enums.Trials.Easy)] = new JsonArray(2, 1, 0, 0),
        };
        await cloud.Cloud.PlayerUserData!.SetRawJsonValueAsync(old.ToJsonString());

        await controller.LoadPlayerData();

        // The recent log lines are added to the message, because a failed load may explain itself
        // only there.
        Assert.True(failures.Count == 0, string.Join("; ", failures) + string.Join("; ", Revoduvev.Engine.Diagnostics.Debug.Recent));
        Assert.True(manager.IsPlayerInit);
        JsonObject doc = Doc(await cloud.ReadAsync());
        Assert.Equal("Gale", (string?)doc["playerName"]);
        Assert.Equal(77, (int)doc["goldCoins"]!);
        // Both top levels fit the number of levels with stars less one. Rome has ten such levels,
        // which turns 130 into 9. Austria has three (1, 2 and 3 stars around a gap), which turns 0
        // into 2 even though its last star is at index 3.
        Assert.Equal(9, (int)doc["topLevelBeat"]!);
        Assert.Equal(2, (int)doc["topLevelBeatAustria"]!);
        // Arrays are brought to a fixed length in both directions: Rome grows from 10 entries to
        // 35 and Austria from 4 to 20, while the research array is cut from 95 to 91.
        Assert.Equal(35, doc["levelsCompleteRome"]!.AsArray().Count);
        Assert.Equal(20, doc["levelsCompleteAustria"]!.AsArray().Count);
        Assert.Equal(91, doc["researchUnlockedArray"]!.AsArray().Count);
        JsonArray killed = doc["enemiesKilledArray"]!.AsArray();
        Assert.Equal(64, killed.Count);
        // Growing the array keeps the counts it already held at their indexes.
        Assert.Equal(6, (int)killed[1]!);
        Assert.Equal(64, doc["enemiesEncountered"]!.AsArray().Count);
        // The stored document had no UserSettings, so the repairs must have created the object
        // before its Tutorial value can be read.
        Assert.Equal(0, (int)doc["UserSettings"]!["Tutorial"]!);
        Assert.Equal(2, doc[PlayerData.TrialsStarsName(Revoduvev.Game.Core.Enums.Trials.Easy)]!.AsArray().Count);
        JsonArray skins = doc["TowerSkinInventory"]!.AsArray();
        Assert.Equal(PlayerData.TowerKindCount, skins.Count);
        Assert.Single(skins[0]!["SkinsBuyed"]!.AsArray());
        Assert.Equal(3, skins[1]!["SkinsBuyed"]!.AsArray().Count);
        // Repairs go to the current node, and the first version's node must not come into being.
        // It is read with administrator rights because it lies outside the player's current
        // document.
        Assert.Null(await cloud.ReadAsAdminAsync("PlayerData/" + cloud.UserId));
    }

    [Fact]
    public async Task FirstVersionDocumentIsStoredUnderTheCurrentNode()
    {
        using PlayerCloudFixture cloud = await Start();
        // The handler gets the old JSON directly, so nothing has to be stored under the first
        // version's node. The result must be found in the current document, already repaired to 64
        // entries.
        controller.OnPlayerDataV1Loaded(new JsonObject { ["playerName"] = "Old Timer", ["goldCoins"] = 12 }.ToJsonString());
        JsonObject doc = Doc(await cloud.ReadAsync());
        Assert.Equal("Old Timer", (string?)doc["playerName"]);
        Assert.Equal(64, doc["enemiesEncountered"]!.AsArray().Count);
    }

    [Fact]
    public async Task NoDocumentStartsANewPlayerFromTheTemplate()
    {
        using PlayerCloudFixture cloud = await Start();
        await controller.LoadPlayerData();
        Assert.True(failures.Count == 0, string.Join("; ", failures) + string.Join("; ", Revoduvev.Engine.Diagnostics.Debug.Recent));
        JsonObject doc = Doc(await cloud.ReadAsync());
        // The name is generated as Player followed by at least five digits, so the test checks its
        // form and not a value.
        Assert.Matches("^Player[0-9]{5,}$", (string?)doc["playerName"]);
        Assert.NotNull(doc["AccountCreationTime"]);
        Assert.False((bool)doc["FreeProPack"]!);
    }

    /// <summary>
    /// The three rows are valid JSON of the wrong shape: a text, an array, and an object with text
    /// where a number belongs. Each must stop the load before anything is written, or the player's
    /// only copy would be lost.
    /// </summary>
    [Theory]
    [InlineData("\"just text\"")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"goldCoins\":\"lots\"}")]
    public async Task UnreadableDocumentIsNeverWrittenOver(string json)
    {
        using PlayerCloudFixture cloud = await Start();
        await cloud.Cloud.PlayerUserData!.SetRawJsonValueAsync(json);
        // The text is read back before the load, so the comparison is between two stored forms and
        // does not depend on how the cloud formats JSON.
        string? before = await cloud.ReadAsync();
        await controller.LoadPlayerData();
        Assert.Single(failures);
        Assert.False(manager.IsPlayerInit);
        Assert.Equal(before, await cloud.ReadAsync());
    }

    /// <summary>
    /// The rows test the edges of the windows: on 8 November 14:59:59.5 is outside and 15:00:00
    /// inside, and on 27 December 14:59:59 is inside and 15:00:00 outside.
    /// </summary>
    [Theory]
    [InlineData("2024-10-18T14:59:59", true)]
    [InlineData("2024-11-08T14:59:59.5", false)]
    [InlineData("2024-11-08T15:00:00", true)]
    [InlineData("2024-12-27T14:59:59", true)]
    [InlineData("2024-12-27T15:00:00", false)]
    public void AnExpiredPassBoughtInASaleWindowGetsTheWindowsEnd(string bought, bool moved)
    {
        long buy = DateTime.Parse(bought, System.Globalization.CultureInfo.InvariantCulture).Ticks;
        long expiry = new DateTime(2025, 1, 1).Ticks;
        var p = new PlayerData { ProPackBuyed = true, ProPassBuyedTime = buy, ProPassExpiringTime = expiry };
        // The current date is passed in, and 2026 lies after the expiry of 1 January 2025, so the
        // pass counts as expired in each row.
        FirebasePlayerDataController.ValidateProPassDate(manager, p, new DateTime(2026, 1, 1));
        // A moved pass loses its purchase time and ends on 27 December 2024 at 14:59:59, even when
        // it was bought in October. Otherwise both values stay as they were.
        Assert.Equal(moved ? null : buy, p.ProPassBuyedTime);
        Assert.Equal(moved ? new DateTime(2024, 12, 27, 14, 59, 59).Ticks : expiry, p.ProPassExpiringTime);
    }

    [Fact]
    public async Task DeviceOfferFlagIsFoldedIn()
    {
        using PlayerCloudFixture cloud = await Start();
        // The device value is 0, yet the player and the stored document both end at 1. The key is
        // removed as well, so a later load finds nothing left to fold in.
        Revoduvev.Engine.Storage.PlayerPrefs.SetInt(FirebasePlayerDataController.OfferFinishedKey, 0);
        controller.SetUpPlayer(new JsonObject { ["playerName"] = "Gale", ["playerLevel"] = 30, ["HasGoodDataForV2"] = 1, ["HasGoodDataForV3"] = 1 }.ToJsonString());
        Assert.Equal(1, manager.Player!.StarterPackOfterExpired);
        Assert.False(Revoduvev.Engine.Storage.PlayerPrefs.HasKey(FirebasePlayerDataController.OfferFinishedKey));
        Assert.Equal(1, (int)Doc(await cloud.ReadAsync())["StarterPackOfterExpired"]!);
    }
}
