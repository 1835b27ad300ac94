/*
 * Pins the weighted tables behind the bonus reward and the random powerup, then follows a draw to
 * the player's goods. WeightedDraw.Pick turns a number into a key by walking the table, and the
 * controllers take their number from RandomInclusive, which the tests replace to force a result. A
 * bonus is drawn, claimed and cleared in separate calls, whereas the random powerup draws and
 * grants in one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>The two weighted draws at their boundaries, and the bonus's claim and clear.</summary>
public sealed class BonusDrawTests : ShellTestBase
{
    private readonly PlayerDataManager manager;

    public BonusDrawTests()
    {
        ShopServices.Writer = new RecordingFieldWriter();
        manager = AddPlayer();
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Draws start at 1 and each entry's upper bound belongs to it: 1500 is still alien and 1501 is
    /// the next key. Only 2500 gives godlikeBox, so its weight is 1. Reordering the table would
    /// move these limits.
    /// </summary>
    [Theory]
    [InlineData(1, "alien")]
    [InlineData(1500, "alien")]
    [InlineData(1501, "1000energy")]
    [InlineData(2499, "legendaryBox")]
    [InlineData(2500, "godlikeBox")]
    public void TheBonusTableIsWalkedInOrder(int r, string key) => Assert.Equal(key, WeightedDraw.Pick(BonusRewardController.Table, r));

    [Theory]
    [InlineData(1000, "1000energy")]
    [InlineData(1001, "5000energy")]
    [InlineData(3408, "alliedMech")]
    public void TheRandomPowerupTableIsWalkedInOrder(int r, string key) => Assert.Equal(key, WeightedDraw.Pick(RandomPowerup.Table, r));

    /// <summary>
    /// The totals are the upper limits of the draws, so a changed weight must be matched here and
    /// in the boundary cases.
    /// </summary>
    [Fact]
    public void TheTablesSumToTheirTotals()
    {
        Assert.Equal(2500, WeightedDraw.Total(BonusRewardController.Table));
        Assert.Equal(3408, WeightedDraw.Total(RandomPowerup.Table));
    }

    [Fact]
    public void ABonusClaimedTwiceGrantsTwiceAndNothingOnceCleared()
    {
        BonusRewardController bonus = new GameObject("Bonus").AddComponent<BonusRewardController>();
        // The bonus draw is recognised by its upper limit of 2500 and forced to the last entry,
        // godlikeBox, which is loot box kind 4. Other draws get their minimum.
        bonus.RandomInclusive = (min, max) => max == 2500 ? 2500 : min;

        bonus.CalculateBonusReward();
        bonus.ClaimBonus();
        // Claiming does not use the bonus up; ClearBonus does. Callers must clear it to stop a
        // further grant.
        bonus.ClaimBonus();
        Assert.Equal(2, manager.Player!.GetLootBox(4));

        bonus.ClearBonus();
        bonus.ClaimBonus();
        Assert.False(bonus.HasBonusReward);
        Assert.Equal(2, manager.Player.GetLootBox(4));
    }

    [Fact]
    public void TheRandomPowerupGrantsTheDrawnKindOnce()
    {
        RandomPowerup random = new GameObject("Random").AddComponent<RandomPowerup>();
        // 3408 is the table's total and so selects its last entry, whatever range is asked for.
        random.RandomInclusive = (_, _) => 3408;
        random.SelectPowerup();
        Assert.Equal("alliedMech", random.dropChoice);
        Assert.Equal(1, manager.Player!.GetPowerup(9));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("alien", 1)]
    [InlineData("nuke", 8)]
    [InlineData("godlikeBox", 16)]
    [InlineData("alliedMech", 18)]
    public void TheBonusIconIsTheKeysChild(string key, int child) => Assert.Equal(child, BonusItemProPass.IconIndex(key));
}
