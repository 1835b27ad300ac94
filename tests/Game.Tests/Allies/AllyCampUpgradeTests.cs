/*
 * Checks the rules for buying camp upgrades: which are locked, what they cost and what they change
 * in the spawner. Kinds 0 and 1 are the heavy and ranged major paths and kinds 2 to 5 the minor
 * ones, with levels kept per camp. Some tests buy through TryUpgradeAllyCamp, which checks and
 * charges, while others use the Give methods to reach a state without paying.
 */
using Revoduvev.Game.Allies;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

public class AllyCampUpgradeTests : BattleTestBase
{
    /// <summary>
    /// Once one path is at level 2 or higher, the other is locked as soon as it has reached level
    /// 1. With 0 and 3 the heavy path is still open, because it may take its first level.
    /// </summary>
    [Theory]
    // heavy, ranged, then the locks of the heavy and the ranged path
    [InlineData(1, 1, false, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(0, 3, false, false)]
    [InlineData(3, 0, false, false)]
    [InlineData(4, 1, false, true)]
    public void AtMostOneMajorPathPassesLevelOne(int heavy, int ranged, bool heavyLocked, bool rangedLocked)
    {
        var f = new AllyTestField();
        f.spawner.upgradeStatusLeft[0] = heavy;
        f.spawner.upgradeStatusLeft[1] = ranged;

        Assert.Equal(heavyLocked, f.camps.IsUpgradeLocked(0, AllyCamp.Left));
        Assert.Equal(rangedLocked, f.camps.IsUpgradeLocked(1, AllyCamp.Left));
    }

    [Fact]
    public void ACampOwnsAtMostTwoMinorTypes()
    {
        var f = new AllyTestField();
        f.camps.GiveMinorUpgrade(AllyCamp.Left, 2);
        f.camps.GiveMinorUpgrade(AllyCamp.Left, 3);

        // Kinds 2 and 3 are owned and can still rise, while 4 and 5 are locked. The right camp
        // owns none, so kind 4 stays open there.
        Assert.Equal(new[] { false, false, true, true }, Enumerable.Range(2, 4).Select(k => f.camps.IsUpgradeLocked(k, AllyCamp.Left)));
        Assert.False(f.camps.IsUpgradeLocked(4, AllyCamp.Right));
    }

    [Fact]
    public void AMajorPurchaseShortOfEnergyTakesAllTheEnergyAndTheGoldPart()
    {
        var f = new AllyTestField(energy: 60);
        // A price of 100 with 60 energy takes all 60, and the missing 40 is turned into gold. The
        // split is computed before the purchase, because buying empties the energy.
        Manager.Player!.GoldCoins = 500;
        (int energyPart, int goldPart) = Revoduvev.Game.Core.PriceHelpers.GetEarlyPriceEnergy(100, 60);

        Assert.True(f.camps.TryUpgradeAllyCamp(0, AllyCamp.Left));

        Assert.Equal(60, energyPart);
        Assert.True(goldPart > 0);
        Assert.Equal(0, f.game.Energy);
        Assert.Equal(500 - goldPart, Manager.Player.GoldCoins);
        Assert.Equal(1, f.spawner.upgradeStatusLeft[0]);
        Assert.Equal(1, f.camps.BaseLevelLeft);
        Assert.Equal(1, Manager.Player.campUpgrades);
    }

    [Fact]
    public void TheFifthHeavyLevelIsRefusedWithoutCharging()
    {
        var f = new AllyTestField(energy: 100000);
        for (int i = 0; i < 4; i++)
        {
            Assert.True(f.camps.TryUpgradeAllyCamp(0, AllyCamp.Left));
        }
        // The four levels have cost 100 + 200 + 300 + 400 = 1000, which leaves 99000. The refused
        // fifth must not change that.
        int energy = f.game.Energy;

        Assert.False(f.camps.TryUpgradeAllyCamp(0, AllyCamp.Left));

        Assert.Equal(energy, f.game.Energy);
        Assert.Equal(100 + 200 + 300 + 400, 100000 - energy);
    }

    [Fact]
    public void MinorLevelsRaiseLaterTroopsAndShortenTheCampsIntervals()
    {
        var f = new AllyTestField(energy: 1000);
        Assert.True(f.camps.TryUpgradeAllyCamp(3, AllyCamp.Left));
        Assert.True(f.camps.TryUpgradeAllyCamp(5, AllyCamp.Left));

        Assert.Equal(1000 - 100 - 100, f.game.Energy);
        Assert.Equal(1.25f, f.spawner.upgradeMultipliers[1]);
        // The first three entries are the left camp's, halved from 10, 20 and 15. The right camp's
        // three keep those values.
        Assert.Equal(new[] { 5f, 10f, 7.5f, 10f, 20f, 15f }, f.spawner.spawnTimes);
        Assert.Equal(1f * 1.25f, f.Spawn(AllyCamp.Left, AllyType.Basic).maxHP);
        // After the first level at 100, the next level of the same kind costs 150.
        Assert.Equal(150, f.camps.GetMinorUpgradePrice(3, AllyCamp.Left));
    }

    [Fact]
    public void ACampWhoseLevelPicturesRunOutTakesNoFurtherSteps()
    {
        var f = new AllyTestField();
        // Two pictures allow base levels 0 and 1. The second major upgrade and the super upgrade
        // find no further picture, so the level stays at 1 while the super upgrade itself still
        // counts.
        f.camps.allyBaseDataSO.baseSpritesLeft = new List<string> { "Allies/camp_0", "Allies/camp_1" };

        f.camps.GiveMajorUpgrade(AllyCamp.Left, 0, 0f);
        f.camps.GiveMajorUpgrade(AllyCamp.Left, 0, 0f);
        f.camps.PerformSuperUpgrade("left", false);

        Assert.Equal(1, f.camps.BaseLevelLeft);
        Assert.True(f.camps.SuperUpgradeLeft);
    }
}
