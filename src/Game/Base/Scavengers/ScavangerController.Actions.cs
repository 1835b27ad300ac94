using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Base.Laboratory;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Base.Scavengers;

// The player's actions: send, claim, upgrade and the double reward, with the checks the popup makes.
public partial class ScavangerController
{
    public const string MaxLevelAlert = "Max Level Reached!";

    public bool IsMaxLevel() => BuildingUpgradeChecks.IsMaxLevel(Record?.CurrentLevel, Levels.Count);

    public bool IsPlayerReachedNextLevel() => BuildingUpgradeChecks.IsPlayerReachedLevel(NextRow()?.LvlRequired);

    /// <summary>The gold of the next row and, from the second upgrade on, one tech token.</summary>
    public bool IsPlayerHaveCoinsAndTokensForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveCoinsAndTokens(Record?.CurrentLevel, NextRow()?.UpgradeCost);

    public bool IsPlayerHaveGoldsForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveGolds(NextRow()?.UpgradeCost);

    public bool IsPlayerHaveTokensForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveTokens();

    /// <summary>
    /// Sends the jeeps: the record remembers the moment and is written. Only when no trip runs and
    /// the level is in the list; otherwise nothing (logged), so a second tap cannot restart a trip.
    /// </summary>
    public void SendScavanger()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        ScavangerOfficeModel? record = Record;
        if (manager == null || record == null)
        {
            return;
        }
        if (record.ScavsInProgress)
        {
            Debug.Log("The scavengers are already on a trip; the send is ignored.");
            return;
        }
        if (CurrentRow() == null)
        {
            return;
        }
        record.ScavsInProgress = true;
        record.StartedSendedScavs = Now().Ticks;
        ElapsedTime = TimeSpan.Zero;
        manager.SaveDataBuilding(RecordNode, record);
        SetBuildingNotification();
        SetCars();
    }

    /// <summary>
    /// Takes the haul of a returned trip into the purse and offers it once more. Only while a
    /// returned trip waits; otherwise nothing (logged), so a second tap pays nothing twice.
    /// </summary>
    public void ClaimScavanger()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        ScavangerOfficeModel? record = Record;
        if (manager == null || player == null || record == null)
        {
            return;
        }
        if (!CanCollectScavs())
        {
            Debug.Log("No returned scavenger trip waits for its claim; the claim is ignored.");
            return;
        }
        record.ScavsInProgress = false;
        manager.SaveDataBuilding(RecordNode, record);
        hardwareFound = Haul();
        player.AlienHardware = player.AlienHardware + hardwareFound;
        manager.PlayerSaveAlienHardware();
        player.hardwareScavenged += hardwareFound;
        if (player.hardwareScavenged >= 1)
        {
            SetDoubleRewardAlienHardware();
        }
        manager.SaveValue("hardwareScavenged", player.hardwareScavenged);
        MenuFeedback.Event("claim_scavengers", AnalyticsParameter.Of("hardwareClaimed", hardwareFound));
        SetBuildingNotification();
    }

    /// <summary>
    /// Pays the next row in gold and, from the second upgrade on, one tech token. The caller has
    /// checked the row, the player level and the price; jeeps still travelling refuse it silently.
    /// </summary>
    public void Upgrade()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        ScavangerOfficeModel? record = Record;
        if (manager == null || player == null || record == null)
        {
            return;
        }
        if (record.ScavsInProgress && !CanCollectScavs())
        {
            return;
        }
        if (CurrentRow() == null)
        {
            // A damaged record (logged by CurrentRow) is not upgraded either.
            return;
        }
        ScavsLevel? next = NextRow();
        if (IsMaxLevel() || next == null)
        {
            MenuFeedback.Alert(MaxLevelAlert, 4f);
            return;
        }
        player.GoldCoins = player.GoldCoins - next.UpgradeCost;
        manager.PlayerSaveCoins();
        if (record.CurrentLevel > 0)
        {
            player.TechTokens = player.TechTokens - 1;
            manager.PlayerSaveTechTokens();
        }
        player.buildingUpgrades += 1;
        record.CurrentLevel += 1;
        manager.SaveValue("buildingUpgrades", player.buildingUpgrades);
        manager.SaveDataBuilding(RecordNode, record);
        SetBuildingNotification();
        SetBuildingImage();
        SetCars();
        ILabNeighbours review = LabServices.Neighbours;
        if (review.IsPossibleToShowReviewDialogUpgradeBuildings)
        {
            review.OpenReviewDialog();
        }
    }

    /// <summary>The watch-a-video offer of the claimed hardware once more; it opens with the ads' panel.</summary>
    public void SetDoubleRewardAlienHardware() =>
        BaseServices.Neighbours.OfferDoubleReward("Alien Hardware", hardwareFound, AdRewardSprite, WatchedAdReward, DoubleRewardForProPass);

    /// <summary>The ad of the double reward was watched to the end: the claimed hardware once more.</summary>
    public void WatchedAdReward() => GrantClaimedAgain();

    /// <summary>The season pass's double reward, without an ad.</summary>
    public void DoubleRewardForProPass() => GrantClaimedAgain();

    // The statistic first, then the purse, as at the gold mine.
    private void GrantClaimedAgain()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (manager == null || player == null)
        {
            return;
        }
        player.hardwareScavenged += hardwareFound;
        manager.SaveValue("hardwareScavenged", player.hardwareScavenged);
        player.AlienHardware = player.AlienHardware + hardwareFound;
        manager.PlayerSaveAlienHardware();
    }
}
