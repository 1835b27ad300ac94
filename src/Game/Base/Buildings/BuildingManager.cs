using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;

namespace Revoduvev.Game.Base.Buildings;

/// <summary>
/// Resets the base buildings' records in the player's state (an account reset, the move to the
/// current save format) and deletes the local files older versions kept for them, so they can
/// never be read again. Both operations change the record in memory only; the caller saves.
/// </summary>
public class BuildingManager : MonoSingleton<BuildingManager>
{
    public const string TestDataFolder = "BuildingData";

    public static readonly string[] LegacyFiles = { "GoldMineManager", "GoldMineManagerMongolia", "GoldMineManagerGreece", "ScavangerOffice", "TimeData" };

    public void RewriteBuildingsData() => Rewrite(CurrentPlayer());

    public void SetBuildingsTestData() => LoadTestData(CurrentPlayer());

    /// <summary>The legacy files go; every building, the daily rewards and the clock record start again.</summary>
    public static void Rewrite(PlayerData? player)
    {
        foreach (string name in LegacyFiles)
        {
            if (JsonHelper.IsFileExist(name))
            {
                JsonHelper.DeleteFile(name);
            }
        }
        if (player == null)
        {
            return;
        }
        player.GoldMineRome = new BuildingOfficeModel();
        player.ScavangerAustria = NewScavengerOffice();
        player.DailyRewards = new DailyRewardsModel { FirstStart = true };
        player.TimeManager = new TimeModel();
    }

    /// <summary>The scavengers' record of a new account: not built, trips of 60 minutes bringing 2 alien hardware.</summary>
    public static ScavangerOfficeModel NewScavengerOffice() => new(
        currentLevel: 0, buildingUpgradeInProgress: false, scavsInProgress: false, timeForReturnScavs: 60,
        numberOfAlienHardware: 2, canClaim: false, scavsConstructed: false);

    /// <summary>The developer test records shipped under "BuildingData"; a record that cannot be read leaves its field empty.</summary>
    public static void LoadTestData(PlayerData? player)
    {
        if (player == null)
        {
            return;
        }
        player.GoldMineRome = JsonHelper.ReadFile<BuildingOfficeModel>("GoldMineManager", TestDataFolder);
        player.ScavangerAustria = JsonHelper.ReadFile<ScavangerOfficeModel>("ScavangerOffice", TestDataFolder);
        player.DailyRewards = JsonHelper.ReadFile<DailyRewardsModel>("DailyRewards", TestDataFolder);
        player.TimeManager = new TimeModel();
    }

    private static PlayerData? CurrentPlayer()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        return manager != null ? manager.Player : null;
    }
}
