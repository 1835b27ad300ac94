using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Buildings;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Base.GoldMine;

// The player's actions: claim, upgrade and the double reward, with the checks the popup makes.
public partial class GoldMineBuilding
{
    public const string MaxLevelAlert = "Max Level Reached!";
    public const int DoubleRewardAbove = 10;
    public const int DoubleRewardTutorial = 15;

    public bool IsMaxLevel() => BuildingUpgradeChecks.IsMaxLevel(Record?.CurrentLevel, Levels.Count);

    public bool IsPlayerReachedNextLevel() => BuildingUpgradeChecks.IsPlayerReachedLevel(NextRow()?.LvlRequired);

    /// <summary>The gold of the next row and, from the second upgrade on, one tech token.</summary>
    public bool IsPlayerHaveCoinsAndTokensForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveCoinsAndTokens(Record?.CurrentLevel, NextRow()?.UpgradeCost);

    public bool IsPlayerHaveGoldsForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveGolds(NextRow()?.UpgradeCost);

    public bool IsPlayerHaveTokensForUpgrade() => BuildingUpgradeChecks.IsPlayerHaveTokens();

    /// <summary>Empties the mine into the purse and restarts the interval; the popup calls it only with coins stored.</summary>
    public void ClaimGold()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        BuildingOfficeModel? record = Record;
        if (manager == null || player == null || record == null)
        {
            return;
        }
        int items = record.CurrentItems;
        player.GoldCoins = player.GoldCoins + items;
        goldCollected = items;
        if (items > DoubleRewardAbove && player.PlayedEventsTutorial.Contains(DoubleRewardTutorial))
        {
            SetDoubleRewardGoldCoins();
        }
        manager.PlayerSaveCoins();
        player.goldCollected += items;
        manager.SaveValue("goldCollected", player.goldCollected);
        MenuFeedback.Event("claim_mine_gold", AnalyticsParameter.Of("mineClaimedGold", items));
        record.CurrentItems = 0;
        record.LastSavedTroopTime = Now().Ticks;
        manager.SaveDataBuilding(RecordNode, record);
    }

    /// <summary>
    /// Claims what is stored and pays the next row in one gold change; from the second upgrade on
    /// also one tech token. The caller has checked the row, the player level and the price.
    /// </summary>
    public void Upgrade()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        BuildingOfficeModel? record = Record;
        if (manager == null || player == null || record == null)
        {
            return;
        }
        RecruitmentLevel? next = NextRow();
        if (IsMaxLevel() || next == null)
        {
            MenuFeedback.Alert(MaxLevelAlert, 4f);
            return;
        }
        player.goldCollected += record.CurrentItems;
        manager.SaveValue("goldCollected", player.goldCollected);
        record.LastSavedTroopTime = Now().Ticks;
        player.GoldCoins = player.GoldCoins + record.CurrentItems - next.UpgradeCost;
        record.CurrentItems = 0;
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
        SetBuildingsImages();
    }

    /// <summary>The watch-a-video offer of the claimed amount once more; it opens with the ads' panel.</summary>
    public void SetDoubleRewardGoldCoins() =>
        BaseServices.Neighbours.OfferDoubleReward("Gold Coins", goldCollected, AdRewardSprite, WatchedAdReward, DoubleRewardForProPass);

    /// <summary>The ad of the double reward was watched to the end: the claimed amount once more.</summary>
    public void WatchedAdReward() => GrantClaimedAgain();

    /// <summary>The season pass's double reward, without an ad.</summary>
    public void DoubleRewardForProPass() => GrantClaimedAgain();

    private void GrantClaimedAgain()
    {
        PlayerDataManager? manager = BasePlayer.Manager;
        PlayerData? player = manager != null ? manager.Player : null;
        if (manager == null || player == null)
        {
            return;
        }
        player.goldCollected += goldCollected;
        manager.SaveValue("goldCollected", player.goldCollected);
        player.GoldCoins = player.GoldCoins + goldCollected;
        manager.PlayerSaveCoins();
    }
}
