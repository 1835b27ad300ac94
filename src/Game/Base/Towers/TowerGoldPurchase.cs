using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Towers;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Base.Towers;

/// <summary>
/// Buying a tower kind for gold, shared by the towers screen and the tower menu. A kind already
/// owned, or not yet in the game, is refused before anything is charged, so a second press never pays twice.
/// </summary>
public static class TowerGoldPurchase
{
    public enum Outcome
    {
        Bought,
        AlreadyOwned,
        NotInGame,
        NotEnoughGold,
        NoPlayer,
    }

    /// <summary>What a purchase of <paramref name="towerNum"/> at <paramref name="price"/> would come to, without changing anything.</summary>
    public static Outcome Check(PlayerData? p, int towerNum, int price)
    {
        if (p == null || towerNum < 0 || towerNum >= PlayerData.TowerKindCount)
        {
            return Outcome.NoPlayer;
        }
        if (TowersPanel.IsClaimed(towerNum))
        {
            return Outcome.AlreadyOwned;
        }
        if (!abilityContainer.IsBuyable(towerNum))
        {
            // Gold is never taken for a kind the battles cannot field yet.
            return Outcome.NotInGame;
        }
        return p.GoldCoins < price ? Outcome.NotEnoughGold : Outcome.Bought;
    }

    /// <summary>Charges the price, marks the kind owned and writes both; answers what happened.</summary>
    public static Outcome Buy(int towerNum, int price)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        Outcome outcome = Check(p, towerNum, price);
        if (outcome != Outcome.Bought || p == null || manager == null)
        {
            return outcome;
        }
        MenuFeedback.Sound("achievement");
        p.GoldCoins -= Math.Max(0, price);
        bool[] claimed = p.towerClaimedArray ?? new bool[PlayerData.TowerKindCount];
        if (claimed.Length < PlayerData.TowerKindCount)
        {
            Array.Resize(ref claimed, PlayerData.TowerKindCount);
        }
        claimed[towerNum] = true;
        p.towerClaimedArray = claimed;
        manager.SaveValue("towerClaimedArray", claimed);
        MenuFeedback.Event("unlock_tower_only", AnalyticsParameter.Of("unlockTowerTowerNum", towerNum));
        manager.PlayerSaveCoins();
        return Outcome.Bought;
    }
}
