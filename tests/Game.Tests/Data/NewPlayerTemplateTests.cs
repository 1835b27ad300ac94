/*
 * Verifies the encrypted template from which a new player is made, using the shipped assets and
 * key. The constructor sets the assets path and the static cipher settings that loading depends
 * on, and Dispose clears the cipher again. The tests look at the loaded PlayerData, the lengths of
 * its arrays, the match between the asset and its plain source, and the handling of unreadable
 * text.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

/// <summary>The shipped template of a new player: it decrypts with the shipped key and is a player who can start playing.</summary>
public sealed class NewPlayerTemplateTests : EngineTestBase
{
    /// <summary>
    /// The readable source lives outside assets/, beside it under tools/, so this path holds only
    /// in a repository checkout.
    /// </summary>
    private static readonly string Source = Path.Combine(RepoPaths.Assets, "..", "tools", "TemplateTool", "NewPlayerTemplate.json");

    public NewPlayerTemplateTests()
    {
        Application.SetAssetsPath(RepoPaths.Assets);
        // The shipped settings are used rather than a test key, so a changed key without a renewed
        // template fails here.
        EncryptionHelper.Settings = SaveCipherSettings.Load(Path.Combine(RepoPaths.Assets, "Config", "appsettings.json"));
    }

    public override void Dispose()
    {
        EncryptionHelper.Settings = null;
        base.Dispose();
    }

    [Fact]
    public void TheTemplateLoadsIntoAPlayerWhoCanStartTheFirstBattle()
    {
        PlayerData player = NewPlayerTemplate.Load()!;

        Assert.Equal(1, player.PlayerLevel);
        Assert.Equal(0, player.Exp);
        Assert.True(player.HasGoodDataForV2 > 0 && player.HasGoodDataForV3 > 0); // never sent through an old version's reset
        Assert.Equal(PlayerData.TowerKindCount, player.towerClaimedArray!.Length);
        Assert.True(player.towerClaimedArray[TowerNumber.Handgun]);
        // Together with the line above, a count of one means that the handgun is the only tower
        // owned at the start.
        Assert.Equal(1, player.towerClaimedArray.Count(owned => owned));
        Assert.Equal(0, player.GetCampaignStar(0));
        Assert.True(player.GoldCoins > 0);
        Assert.True(player.GetPowerups().Energy1000k > 0);
        Assert.NotNull(player.UserSettings!.TripWire);
        Assert.Equal(0.55f, player.UserSettings.MusicVolume);
        // The preselection has one place per available slot, so the two must change together.
        Assert.Equal(player.AvailableSlotsForAbilities, player.PreSelectedAbilities.Length);
        // Skin 0 must be owned for every tower kind, including those the player has not claimed
        // yet.
        Assert.All(player.TowerSkinInventory, skins => Assert.True(skins.IsSkinBuyed(0)));
        Assert.Equal(PlayerData.TowerKindCount, player.TowerSkinInventory.Count);
        Assert.True(player.DailyRewards!.FirstStart);
        Assert.Equal((60, 2), (player.ScavangerAustria!.TimeForReturnScavs, player.ScavangerAustria.NumberOfAlienHardware));
        Assert.False(player.GoldMineRome!.IsBuildingConstructed);
    }

    [Fact]
    public void EveryArrayIsAtItsFullLength()
    {
        PlayerData player = NewPlayerTemplate.Load()!;

        // One tuple compares all lengths in a single assertion, position by position, so both
        // lists must keep the same order. For example, the fifth pair expects 147 entries in
        // rewardsClaimedArray. A change to an array's length needs a new template as well as a new
        // number here.
        Assert.Equal(
            (35, 35, 35, 20, 147, 30, 91, 64, 64, 26, 26, 10, 5, 4, 5, 26, 26, 3),
            (player.levelsCompleteRome.Length, player.levelsCompleteMongolia.Length, player.levelsCompleteGreece.Length,
             player.levelsCompleteAustria.Length, player.rewardsClaimedArray.Length, player.towerExperience.Length,
             player.researchUnlockedArray.Length, player.enemiesEncountered.Length, player.enemiesKilledArray!.Length,
             player.timesPlaced.Length, player.defaultTowerTargeting!.Length, player.powerupsUsed!.Length,
             player.lootBoxesOpened!.Length, player.abilitiesUsed.Length, player.defeatedBy.Length,
             player.TFpath1.Length, player.TowerCurrentSkins.Length, player.FTUEEvents.Length));
        Assert.Equal(0, player.GetTrialsStar(Enums.Trials.Easy, 0)); // trials arrays are stored trimmed: one entry
    }

    [Fact]
    public void TheAssetIsTheEncryptionOfTheCommittedSource()
    {
        string plain = File.ReadAllText(Source);
        JsonObject source = JsonNode.Parse(plain)!.AsObject();
        // The comparison covers order as well as names, so a key that is added, dropped or moved
        // in the source is caught.
        Assert.Equal(PlayerDataJsonTests.StoredKeys, source.Select(p => p.Key).ToArray());

        string asset = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", NewPlayerTemplate.ResourceName + ".txt"));
        // The source passes through PlayerData and is written again, so its own spacing does not
        // count, only the values that the model keeps.
        string expected = GameJson.ToJson(GameJson.FromJson<PlayerData>(plain)!, prettyPrint: true);
        // The decrypted text is compared rather than the ciphertext, and Trim allows for a line
        // break at the end of the asset.
        Assert.True(EncryptionHelper.AESDecryption(asset.Trim()) == expected,
            "assets/Resources/playerData.txt is stale: run dotnet run --project tools/TemplateTool");
    }

    [Fact]
    public void AnUnreadableTemplateIsReportedNotThrown()
    {
        // The two inputs fail at different stages: the first cannot be decoded from Base64, the
        // second decrypts well but is broken JSON.
        Assert.Null(NewPlayerTemplate.Parse("not base64!"));
        Assert.Null(NewPlayerTemplate.Parse(EncryptionHelper.AESEncryption("{ broken")));
        // One report for each input; more or fewer would mean a failure logged twice or passed
        // over in silence.
        Assert.Equal(2, Logged("could not be read").Length);
    }
}
