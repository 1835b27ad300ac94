/*
 * Pins tower and upgrade prices to exact numbers. The theories call the pure arithmetic in
 * TowerPrices directly, while the two facts build a TowerBattleKit and go through TowerController,
 * so that the catalogue, the register, the battle state and the depot reductions all take part.
 * The first-tower fact also swaps the static TowerNeighbours.Current for a private stub and must
 * put it back afterwards.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class TowerPriceTests : BattleTestBase
{
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 120)]
    [InlineData(2, 130)]
    [InlineData(3, 200)]
    [InlineData(4, 240)]
    [InlineData(5, 420)]
    [InlineData(6, 730)]
    [InlineData(7, 1180)]
    [InlineData(8, 1340)]
    public void TheBuyLadderRoundsToTensWithTiesToEven(int inPlay, int price) =>
        Assert.Equal(price, TowerPrices.BuyLadder(100, inPlay));

    /// <summary>
    /// The discount is rounded, not the final price: 250 * 0.05 = 12.5 rounds to the even 12, which
    /// leaves 238, where rounding half up would leave 237.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 250, 225)]
    [InlineData(0.05f, 250, 238)]
    [InlineData(0f, 250, 250)]
    public void ADepotDiscountIsRoundedHalfToEven(float reduction, int cost, int price) =>
        Assert.Equal(price, cost - TowerPrices.Discount(reduction, cost));

    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(60, 100, 0)]
    [InlineData(250, 100, 150)]
    public void TheFirstTowerDiscountNeverMakesAPriceNegative(int cost, int discount, int price) =>
        Assert.Equal(price, TowerPrices.FirstTowerPrice(cost, discount));

    /// <summary>
    /// The result is an index into the whole status array, not within the group of three: with
    /// first 3, paths 3 and 5 started give 4. While fewer than two paths of the group are started
    /// the result is -1, however far the one has gone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 0, 0 }, 0, 1)]
    [InlineData(new[] { 1, 1, 0, 0, 0, 0 }, 0, 2)]
    [InlineData(new[] { 0, 2, 1, 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 3, 0, 0, 0, 0, 0 }, 0, -1)]
    [InlineData(new[] { 0, 0, 0, 1, 0, 1 }, 3, 4)]
    [InlineData(new[] { 0, 0, 0, 1, 1, 0 }, 3, 5)]
    [InlineData(new[] { 0, 0, 0, 0, 2, 3 }, 3, 3)]
    public void TwoStartedPathsCloseTheThird(int[] status, int first, int locked) =>
        Assert.Equal(locked, TowerPrices.LockedByTwoOfThree(status, first));

    /// <summary>
    /// A tenth of the price is added per tower in play: 100 + 2 * 10 = 120. Unlike the buy ladder,
    /// three towers give 130 and not 200.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 120)]
    [InlineData(100, 3, 130)]
    [InlineData(100, 0, 100)]
    public void AGrantedTowerIsWorthItsPriceAndATenthPerTowerOfItsKind(int cost, int inPlay, int value) =>
        Assert.Equal(value, TowerPrices.GrantedValue(cost, inPlay));

    [Fact]
    public void TheFirstTowerOfABattleGetsTheResearchDiscountUntilOneIsBoughtAndTheBattleRuns()
    {
        var kit = new TowerBattleKit();
        kit.Entry(TowerNumber.CommandCenter, towerCost: 100);
        // The discount equals the tower's cost, so 0 means it was applied and 100 means it was
        // not.
        TowerNeighbours.Current = new Discount(100);
        try
        {
            Assert.Equal(0, TowerController.BaseTowerCost(TowerNumber.CommandCenter));

            // Bought once, but the battle has not started and only pre-placed towers stand: still the first.
            kit.Register.towersEverBought.Add(TowerNumber.CommandCenter);
            TowerController preset = TowerTestKit.Tower(Vector3.zero);
            preset.campaignTowerCheckNoSale = true;
            kit.Register.towersInPlay.Add(preset);
            Assert.Equal(0, TowerController.BaseTowerCost(TowerNumber.CommandCenter));

            // Starting the battle is enough to end the discount, since the kind is already in
            // towersEverBought.
            kit.Game.gameStarted = true;
            Assert.Equal(100, TowerController.BaseTowerCost(TowerNumber.CommandCenter));

            kit.Game.gameStarted = false;
            // With the battle stopped again, one standing tower that is not pre-placed ends the
            // discount as well.
            preset.campaignTowerCheckNoSale = false;
            Assert.Equal(100, TowerController.BaseTowerCost(TowerNumber.CommandCenter));

            // The count alone drives the ladder here: three in play turn 100 into 200, as in the
            // ladder rows above.
            kit.Register.towersInPlayCount[TowerNumber.CommandCenter] = 3;
            Assert.Equal(200, TowerController.TowerCostCalculateCreatedTowers(TowerNumber.CommandCenter));
        }
        finally
        {
            // TowerNeighbours is static, so without this the stub's discount would leak into later
            // tests, even after a failed assertion.
            TowerNeighbours.Reset();
        }
    }

    [Fact]
    public void UpgradePricesFollowTheCatalogueTheLevelAndTheDepotReductions()
    {
        var kit = new TowerBattleKit();
        kit.Entry(TowerNumber.CommandCenter, major: 250, minorCost: 100, minorStep: 50);
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.towerNum = TowerNumber.CommandCenter;
        tower.upgradeStatus[3] = 2;
        // Two minors already bought: 100 + 2 * 50 = 200.
        Assert.Equal(200, tower.GetMinorUpgradePrice(3, out int minorDiscount));
        Assert.Equal(0, minorDiscount);

        tower.ReduceFirstTwoTiersBySupplyDepot = 0.05f;
        tower.ReduceLastTwoTiers = 0.5f;
        Assert.Equal(238, tower.GetMajorUpgradeFullPrice(0, 0, out int discount));
        Assert.Equal(12, discount);
        // Level index 2 costs 750 and takes the last-two-tiers reduction of 0.5, not the depot's
        // 0.05, which gives 375.
        Assert.Equal(375, tower.GetMajorUpgradeFullPrice(0, 2, out _));

        // Short of energy by a little: the battle's energy and gold for the rest.
        kit.Game.Energy = 300;
        // With the reduction gone, the second level of path 1 costs the full 500 against 300
        // energy, so all the energy is used and 200 is left for gold to cover.
        tower.ReduceFirstTwoTiersBySupplyDepot = 0f;
        tower.upgradeStatus[1] = 1;
        (int energy, int gold) = tower.GetMajorUpgradePriceForCurrentUpgradeStatus(1, out _);
        Assert.Equal(300, energy);
        Assert.True(gold > 0);
    }

    private sealed class Discount : ITowerNeighbours
    {
        public Discount(int value) => infantryGeneralFirstTowerDiscount = value;

        public int infantryGeneralFirstTowerDiscount { get; }

        public void ShowPanelPacks()
        {
        }
    }
}
