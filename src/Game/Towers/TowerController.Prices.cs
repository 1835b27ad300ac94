using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Towers;

/// <summary>What a tower costs to buy and what its next upgrades cost, supply-depot discounts included.</summary>
public partial class TowerController
{
    /// <summary>The catalogue price, less the research discount while this would be the battle's first tower.</summary>
    public static int BaseTowerCost(int towerNum)
    {
        abilityContainer? catalogue = abilityContainer.Current;
        TowerNumArray? entry = catalogue != null ? catalogue.Entry(towerNum) : null;
        int cost = entry != null ? entry.towerCost : 0;
        threeStarMissions register = threeStarMissions.Instance;
        GameController game = GameController.Instance;
        bool started = game != null && game.gameStarted;
        if (register != null && register.towersEverBought.Count > 0
            && (started || register.towersInPlay.Any(t => t is TowerController tc && !tc.campaignTowerCheckNoSale)))
        {
            return cost;
        }
        return TowerPrices.FirstTowerPrice(cost, TowerNeighbours.Current.infantryGeneralFirstTowerDiscount);
    }

    /// <summary>The energy price of the next tower of the kind: the base price up the ladder of towers of that kind on the map.</summary>
    public static int TowerCostCalculateCreatedTowers(int towerNum)
    {
        threeStarMissions register = threeStarMissions.Instance;
        int n = register != null && towerNum >= 0 && towerNum < register.towersInPlayCount.Length ? register.towersInPlayCount[towerNum] : 0;
        return TowerPrices.BuyLadder(BaseTowerCost(towerNum), n);
    }

    public int GetMinorUpgradePrice(int minorUpgradeIndex, out int discount)
    {
        UpgradeArray? e = UpgradeLevel(minorUpgradeIndex, 0);
        int price = e != null ? e.cost + e.costMultiplier * upgradeStatus[minorUpgradeIndex] : 0;
        discount = TowerPrices.Discount(ReduceMinorCostBySupplyDepot, price);
        return price - discount;
    }

    public int GetMajorUpgradeFullPrice(int majorUpgradePath, int majorUpgradeLevel, out int discount)
    {
        UpgradeArray? e = UpgradeLevel(majorUpgradePath, majorUpgradeLevel);
        int cost = e != null ? e.cost : 0;
        float reduction = TowerPrices.MajorReduction(majorUpgradeLevel, ReduceFirstTwoTiersBySupplyDepot, ReduceLastTwoTiers);
        discount = TowerPrices.Discount(reduction, cost);
        return cost - discount;
    }

    /// <summary>The full price split into what the battle's energy covers and the gold for the rest.</summary>
    public (int energy, int gold) GetMajorUpgradeEarlyPrice(int majorUpgradePath, int majorUpgradeLevel, out int discount) =>
        PriceHelpers.GetEarlyPriceEnergy(GetMajorUpgradeFullPrice(majorUpgradePath, majorUpgradeLevel, out discount), BattleEnergy);

    public (int energy, int gold) GetMajorUpgradePriceForCurrentUpgradeStatus(int majorUpgradePath, out int discount) =>
        GetMajorUpgradeEarlyPrice(majorUpgradePath, upgradeStatus[majorUpgradePath], out discount);

    public bool CheckIsMinorUpgradeMaxReached(int choice) => upgradeStatus[choice] >= MaxMinorLevel(choice);

    public bool CheckIsUpgradeLocked(int choice) => upgradePathLocked[choice];

    /// <summary>The number of levels of a major path in the catalogue (0 when the kind has none).</summary>
    public int MajorPathLevels(int path)
    {
        AbilitySlotArray[] slots = AbilitySlots();
        return path >= 0 && path < slots.Length ? slots[path].upgadeNum.Length : 0;
    }

    /// <summary>The battle's energy (0 outside a battle).</summary>
    public static int BattleEnergy
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null ? game.Energy : 0;
        }
    }

    private int MaxMinorLevel(int choice)
    {
        int[] max = abil != null ? abil.maxUpgradesMinorAbil : Array.Empty<int>();
        return choice >= 0 && choice < max.Length ? max[choice] : 0;
    }

    private float MinorRate(int choice)
    {
        float[] rates = abil != null ? abil.upgradeIncreaseRate : Array.Empty<float>();
        return choice >= 0 && choice < rates.Length ? rates[choice] : 1f;
    }

    private AbilitySlotArray[] AbilitySlots()
    {
        TowerNumArray? entry = abil != null ? abil.Entry(towerNum) : null;
        return entry != null ? entry.abilityNum : Array.Empty<AbilitySlotArray>();
    }

    private UpgradeArray? UpgradeLevel(int slot, int level)
    {
        AbilitySlotArray[] slots = AbilitySlots();
        if (slot < 0 || slot >= slots.Length || level < 0 || level >= slots[slot].upgadeNum.Length)
        {
            return null;
        }
        return slots[slot].upgadeNum[level];
    }
}
