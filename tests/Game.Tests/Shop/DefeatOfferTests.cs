/*
 * Tests how the defeat screen picks a product to continue with. SelectProduct gathers the products
 * that may be offered, draws one by weight and, for the tower product, also draws a tower and
 * takes the store product of its tier. Controller supplies two known towers of different tiers,
 * and the fake store supplies products and prices. The static helpers for the draw, the discount
 * and the powerup names are checked directly with plain numbers.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>The defeat's continue offer: which products may be offered, the weighted choice and the discount text.</summary>
public sealed class DefeatOfferTests : ShellTestBase
{
    private readonly PlayerDataManager manager;

    public DefeatOfferTests()
    {
        ShopServices.Writer = new RecordingFieldWriter();
        ShopServices.Store = new FakeStore();
        manager = AddPlayer();
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Each call makes a new controller with its own tower list, so a test can compare the offers
    /// before and after the player's towers change.
    /// </summary>
    private static ProductOnDefeatController Controller()
    {
        ProductOnDefeatController c = new GameObject("Offers").AddComponent<ProductOnDefeatController>();
        c.TowerList = new List<TowerUnlocked>
        {
            new() { TowerName = "Mortar", TowerNum = 7, TowerTierRank = TowerTier.MidTier, Probability = 5 },
            new() { TowerName = "Tank", TowerNum = 14, TowerTierRank = TowerTier.HighTier, Probability = 5 },
        };
        return c;
    }

    [Fact]
    public void EveryCandidateIsOfferedOutsideEndlessAndTheTowerOnlyWhileOneIsNotOwned()
    {
        ProductOnDefeatController c = Controller();
        c.SelectProduct();
        Assert.Equal(new[] { "continue_permanent_10_lives", "continue_powerup_pack_discount", "continue_powerups", "continue_unlock_towers" }, c.AvailableProducts.Select(p => p.ProductID));
        Assert.Equal(2, c.AvailableTowersForUnlock.Count);

        // With each tower claimed there is nothing left to unlock, so the tower product must drop
        // out of the candidates.
        manager.Player!.towerClaimedArray = Enumerable.Repeat(true, PlayerData.TowerKindCount).ToArray();
        ProductOnDefeatController owned = Controller();
        owned.SelectProduct();
        Assert.DoesNotContain(owned.AvailableProducts, p => p.ProductID == "continue_unlock_towers");
    }

    [Fact]
    public void TheChosenTowerSellsTheProductOfItsTier()
    {
        ProductOnDefeatController c = Controller();
        // Taking the maximum makes each draw land on the last entry: the tower product first, then
        // the Tank, whose high tier decides the product sold.
        c.RandomInclusive = (min, max) => max;
        c.SelectProduct();
        Assert.Equal("continue_unlock_towers", c.SelectedProduct!.ProductID);
        Assert.NotNull(c.SelectedProduct.Product);
        Assert.Equal("Tank", c.TowerSelected!.TowerName);
        Assert.Equal("continue_tower_unlock_hightier", c.ProductReady!.ProductId);
        Assert.Equal("Continue with 10 lives and permanently unlock the Tank!", c.ProductReady.ProductName);
    }

    /// <summary>
    /// Weights of 5 give bands ending at 5, 10 and 15, so 10 is still index 1 and 11 is index 2.
    /// The draw begins at 0, not 1, and 0 falls into the first band, which makes that entry
    /// slightly more likely.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    public void ADrawFromZeroWalksTheWeightsInOrderAndZeroTakesTheFirst(int r, int index) =>
        Assert.Equal(index, ProductOnDefeatController.PickIndex(new[] { 5, 5, 5 }, (_, _) => r));

    /// <summary>
    /// 4.99 down to 2.49 saves 50.1 percent and shows as 50. A zero price on either side gives N/A,
    /// which also avoids dividing by zero. The cases are doubles because attributes cannot hold
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(4.99, 2.49, "50")]
    [InlineData(10.0, 4.99, "50")]
    [InlineData(0.0, 2.49, "N/A")]
    [InlineData(4.99, 0.0, "N/A")]
    public void TheDiscountIsAWholePercentOrNA(double regular, double discounted, string off) =>
        Assert.Equal(off, ProductOnDefeatController.DiscountPercent((decimal)regular, (decimal)discounted));

    [Fact]
    public void ThePowerupsTableSumsTo4900AndNamesTheirKinds()
    {
        Assert.Equal(4900, WeightedDraw.Total(ProductOnDefeatController.PowerUpsTable));
        Assert.Equal(4, ProductOnDefeatController.SelectPowerUpContinue("Tactical Nuke"));
        // A name that is not known falls back to kind 0 instead of throwing.
        Assert.Equal(0, ProductOnDefeatController.SelectPowerUpContinue("Unknown"));
        Assert.Equal("+25 Lives", WeightedDraw.Pick(ProductOnDefeatController.PowerUpsTable, 1600));
    }
}
