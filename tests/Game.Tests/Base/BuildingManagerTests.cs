/*
 * Checks how BuildingManager resets a player's base records and how it fills them with test data.
 * The reset test plants old save files and used records, calls Rewrite, then compares the new
 * records as JSON text, so field names, order and default values are checked together. The other
 * test loads the shipped test records into an empty player.
 */
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;

namespace Revoduvev.Game.Tests.Base;

public sealed class BuildingManagerTests : BaseTestBase
{
    [Fact]
    public void A_rewrite_deletes_every_legacy_file_and_starts_every_record_again()
    {
        // Without real files on disk, the later check that no legacy file exists would pass even
        // if Rewrite deleted nothing.
        foreach (string name in new[] { "GoldMineManager", "GoldMineManagerGreece", "TimeData" })
        {
            File.WriteAllText(JsonHelper.GetFilePath(name), "old");
        }
        // The records start with values unlike the expected ones, such as level 5 and a saved time
        // of 42, so a record that Rewrite skipped would be noticed.
        var player = new PlayerData
        {
            GoldMineRome = new BuildingOfficeModel(5, 300, 123, true),
            ScavangerAustria = new ScavangerOfficeModel(3, true, true, 999, 9, true, true),
            DailyRewards = new DailyRewardsModel { CurrentLevel = 9, CanClaim = true },
            TimeManager = new TimeModel { LastSavedTime = 42 },
        };

        BuildingManager.Rewrite(player);
        // The second call finds the files already gone and the records already new, and must still
        // end in the same state.
        BuildingManager.Rewrite(player);

        Assert.All(BuildingManager.LegacyFiles, name => Assert.False(JsonHelper.IsFileExist(name), name));
        Assert.Equal("{\"CurrentLevel\":0,\"LastSavedTroopTime\":0,\"CurrentItems\":0,\"IsBuildingConstructed\":false}", GameJsonOf(player.GoldMineRome));
        // A fresh scavenger record is not all zeros: the return time starts at 60 and the hardware
        // count at 2.
        Assert.Equal("{\"CurrentLevel\":0,\"BuildingUpgradeInProgress\":false,\"ScavsInProgress\":false,\"StartedSendedScavs\":0,\"TimeForReturnScavs\":60,\"NumberOfAlienHardware\":2,\"CanClaim\":false,\"ScavsConstructed\":false}", GameJsonOf(player.ScavangerAustria));
        Assert.Equal("{\"CurrentLevel\":0,\"RewardStartedTime\":0,\"FinishedTimeReward\":0,\"InProgress\":false,\"CanClaim\":false,\"FirstStart\":true}", GameJsonOf(player.DailyRewards));
        Assert.Equal(0, player.TimeManager!.LastSavedTime);
    }

    [Fact]
    public void The_test_records_load_from_the_shipped_folder()
    {
        var player = new PlayerData();

        BuildingManager.LoadTestData(player);

        Assert.True(player.GoldMineRome!.IsBuildingConstructed);
        Assert.True(player.ScavangerAustria!.ScavsConstructed);
        Assert.NotNull(player.DailyRewards);
        Assert.Equal(0, player.TimeManager!.LastSavedTime);
    }

    private static string GameJsonOf(object? record) => Revoduvev.Game.Data.Json.GameJson.ToJson(record);
}
