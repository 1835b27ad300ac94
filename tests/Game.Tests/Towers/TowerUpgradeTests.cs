/*
 * Drives a tower's TryUpgradeTower in a small test battle and checks what a purchase moves:
 * energy, gold, upgrade levels, closed paths and counters. The constructor gives each test a fresh
 * kit with 1000 energy and one rifle entry, then a tower of that kind. Indexes 0 to 2 are the
 * major paths at 250, and 3 to 5 the minor ones, starting at 100. The tower subclass at the end
 * keeps the upgrade keys it is handed, so the tests can see both the key and its moment.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class TowerUpgradeTests : BattleTestBase
{
    private readonly TowerBattleKit kit;
    private readonly KeyedTower tower;

    public TowerUpgradeTests()
    {
        kit = new TowerBattleKit(energy: 1000);
        kit.Entry(TowerNumber.Rifle, major: 250, minorCost: 100, minorStep: 50);
        tower = TowerTestKit.Tower<KeyedTower>(Vector3.zero);
        tower.towerNum = TowerNumber.Rifle;
        tower.bulletDamage = 10f;
    }

    [Fact]
    public void AMajorLevelPaysRecordsCountsAndHandsTheKindItsKeyBeforeTheLevelRises()
    {
        // Index 1 is the second path, so its key reads "2,1": path 2, level 1. The trailing 0 is
        // the level read inside the callback, which proves that specificTowerUpgrade runs before
        // upgradeStatus[1] becomes 1.
        Assert.True(tower.TryUpgradeTower(1));

        Assert.Equal(new[] { "2,1 at 0" }, tower.keys);
        Assert.Equal(1, tower.upgradeStatus[1]);
        Assert.Equal(750, kit.Game.Energy);
        Assert.Equal(250, tower.spentOnTower);
        Assert.Equal(1, tower.SpecialAbbilities);
        Assert.Equal(1, kit.Game.towerMajorUpgrades);
        Assert.Equal(1, Manager.Player!.path2Upgrades[TowerNumber.Rifle]);
    }

    [Fact]
    public void StartingTwoPathsClosesTheThirdForGood()
    {
        Assert.True(tower.TryUpgradeTower(0));
        Assert.True(tower.TryUpgradeTower(2));
        Assert.True(tower.upgradePathLocked[1]);

        // The energy is read here because the two major levels have already been paid for; the
        // closed path must cost nothing on top of them.
        int energy = kit.Game.Energy;
        Assert.False(tower.TryUpgradeTower(1));
        Assert.Equal(energy, kit.Game.Energy);
        Assert.Contains("Upgrade Path Closed! (4)", kit.Shell.alerts);

        // Damage and range minors close the fire-rate minor.
        Assert.True(tower.TryUpgradeTower(3));
        Assert.True(tower.TryUpgradeTower(5));
        Assert.True(tower.upgradePathLocked[4]);
        Assert.Equal(11f, tower.bulletDamage, 3);
        Assert.Equal(2, kit.Game.towerMinorUpgrades);
    }

    [Fact]
    public void ARefusedPurchaseChangesNothing()
    {
        kit.Game.Energy = 50;
        Manager.Player!.GoldCoins = 0;
        var shop = new CountingShop();
        // The neighbours are static, so the finally block has to put them back; otherwise this
        // shop would stay in place for later tests.
        TowerNeighbours.Current = shop;
        try
        {
            // 50 energy and no gold for a 250 level: the shop opens and nothing is bought.
            Assert.False(tower.TryUpgradeTower(0));
            Assert.False(tower.TryUpgradeTower(3));
            Assert.Equal(new[] { "Not enough Gold! (4)" }, kit.Shell.alerts);
            Assert.Equal(1, shop.opened);
            Assert.Equal(50, kit.Game.Energy);
            Assert.Equal(new int[6], tower.upgradeStatus);
            Assert.Equal(0, tower.spentOnTower);
            Assert.Equal(0, tower.savings);
            Assert.Empty(tower.keys);
            Assert.Equal(10f, tower.bulletDamage);

            tower.upgradeStatus[0] = 4;
            Assert.False(tower.TryUpgradeTower(0));
            Assert.Equal("Max Upgrade Reached! (4)", kit.Shell.alerts[^1]);
        }
        finally
        {
            TowerNeighbours.Reset();
        }
    }

    [Fact]
    public void GoldPaysWhatTheEnergyLacksOnMajorLevelsOnly()
    {
        kit.Game.Energy = 240;
        Manager.Player!.GoldCoins = 100;

        // The level costs 250 and only 240 energy is there: the energy falls to 0, gold covers the
        // last 10, and spentOnTower counts the 240 energy alone.
        Assert.True(tower.TryUpgradeTower(0));

        Assert.Equal(0, kit.Game.Energy);
        Assert.Equal(240, tower.spentOnTower);
        Assert.True(Manager.Player.GoldCoins < 100);
    }

    [Fact]
    public void TheDiscountGoesToTheDepotThatSavedTheMost()
    {
        SupplyDepotTower low = TowerTestKit.Tower<SupplyDepotTower>(new Vector3(5f, 0f, 0f), name: "Low");
        SupplyDepotTower high = TowerTestKit.Tower<SupplyDepotTower>(new Vector3(6f, 0f, 0f), name: "High");
        low.energySaved = 5;
        high.energySaved = 30;
        high.SellForFullRefund = true;
        tower.SupplyDepotTowerInRange.Add(low);
        tower.SupplyDepotTowerInRange.Add(high);
        tower.ReduceFirstTwoTiersBySupplyDepot = 0.1f;

        // The reduction of 0.1 takes 25 off 250, so 225 is paid and 775 remains. The 25 is
        // credited to the depot with the higher energySaved, 30 to 55, and that depot loses its
        // full refund.
        Assert.True(tower.TryUpgradeTower(0));

        Assert.Equal(775, kit.Game.Energy);
        Assert.Equal(55, high.energySaved);
        Assert.Equal(5, low.energySaved);
        Assert.False(high.SellForFullRefund);
        Assert.Equal(0, tower.savings);
    }

    /// <summary>A kind that writes down the keys it receives and the level of that path at the time.</summary>
    private sealed class KeyedTower : TowerController
    {
        public readonly List<string> keys = new();

        /// <summary>
        /// The key's first character is the path counted from 1, so '2' - '1' gives index 1 in
        /// upgradeStatus.
        /// </summary>
        public override void specificTowerUpgrade(string upgrade) =>
            keys.Add($"{upgrade} at {upgradeStatus[upgrade[0] - '1']}");
    }

    private sealed class CountingShop : ITowerNeighbours
    {
        public int opened;

        public int infantryGeneralFirstTowerDiscount => 0;

        public void ShowPanelPacks() => opened++;
    }
}
