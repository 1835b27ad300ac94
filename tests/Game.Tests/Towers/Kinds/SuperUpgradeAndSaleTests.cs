/*
 * Runs super upgrades and sales against a battle field that starts with 5000 energy, and checks
 * the balances, the tower and the per-kind limiter together. The constructor puts in a shell that
 * records alerts, so a refusal can be read as text. The price, refusal and granted value rules are
 * static functions and are tested with plain numbers, while the other tests build towers and, for
 * removal, step frames.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The super upgrade's price, refusal and per-kind limit; selling and removal.</summary>
public sealed class SuperUpgradeAndSaleTests : BattleTestBase
{
    private readonly FiringKit.AlertShell shell = new();
    private readonly BattleTestField field;

    /// <summary>
    /// The shell is set before the first frame, and the single step lets the field and the
    /// catalogue run once before a test uses them.
    /// </summary>
    public SuperUpgradeAndSaleTests()
    {
        field = new BattleTestField(BattleTestField.Level(20, 5000, BattleTestField.Wave()));
        BattleServices.Shell = shell;
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        Step(1);
    }

    /// <summary>
    /// The rows fit a reduction that is rounded by itself, halves to even, and then subtracted. For
    /// 3 at 0.5 it is 1.5, rounded to 2, which leaves 1. For 10 at 0.25 it is 2.5, rounded to 2,
    /// which leaves 8. For 1 at full reduction the result would be 0 and is raised to 1. Rounding
    /// the final price instead would turn the first case into 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1)]
    [InlineData(1, 1f, 1)]
    [InlineData(10, 0f, 10)]
    [InlineData(10, 0.25f, 8)]
    [InlineData(14, 0.5f, 7)]
    public void TheHardwarePriceTakesTheDepotsRoundedReductionButNeverFallsBelowOne(int cost, float reduction, int price)
    {
        Assert.Equal(price, TowerController.SuperUpgradeHardware(cost, reduction));
    }

    /// <summary>
    /// The first three numbers are the needs and the next three the holdings. Short resources are
    /// joined in the fixed order energy, hardware, coins. A need of 0 is met by a holding of 0, so
    /// it is not named.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 0, 0, 0, "Not enough Energy & Alien Hardware & Gold Coins!")]
    [InlineData(10, 0, 0, 5, 0, 0, "Not enough Energy!")]
    [InlineData(10, 1, 10, 0, 5, 0, "Not enough Energy & Gold Coins!")]
    [InlineData(0, 5, 0, 0, 1, 0, "Not enough Alien Hardware!")]
    [InlineData(0, 5, 50, 0, 1, 0, "Not enough Alien Hardware & Gold Coins!")]
    public void TheRefusalNamesEveryResourceThatIsShort(int e, int h, int g, int haveE, int haveH, int haveG, string text)
    {
        Assert.Equal(text, TowerController.GetNotEnoughText(e, h, g, haveE, haveH, haveG));
    }

    [Fact]
    public void ABoughtSuperUpgradeIsPaidRecordedAndLimitsItsKind()
    {
        Manager.Player!.AlienHardware = 25;
        TowerController handgun = TowerServices.Build(TowerNumber.Handgun, new Vector3(30f, 30f, 0f));
        int spent = handgun.spentOnTower;

        // The recorded alerts serve as the failure message, so a refusal shows its reason in the
        // test output.
        Assert.True(handgun.TryPerformSuperUpgrade(), string.Join(";", shell.alerts));

        // The handgun's upgrade costs 1800 energy and 10 hardware, which leaves 15 of 25. Both
        // amounts are also booked on the tower, where a later sale reads them.
        Assert.Equal(5000 - 1800, field.game.Energy);
        Assert.Equal(15, Manager.Player.AlienHardware);
        Assert.Equal((spent + 1800, 10), (handgun.spentOnTower, handgun.hardwareSpent));
        Assert.True(handgun.isSuperUpgraded && handgun.canDamageAliens);
        Assert.True(handgun.SuperUpgradeGlow!.activeSelf);
        Assert.True(field.game.superUpgradeLimiter[TowerNumber.Handgun]);
        Assert.Equal(1, Manager.Player.superUpgrades[TowerNumber.Handgun]);
        Assert.Equal(1, field.register.numSuperUpgradedTowers);
        Assert.Equal(10, field.game.totalHardwareSpentThisBattle);
    }

    [Fact]
    public void ARefusedSuperUpgradeChangesNothingAndNamesTheShortfall()
    {
        Manager.Player!.AlienHardware = 2;
        TowerController rifle = TowerServices.Build(TowerNumber.Rifle, new Vector3(30f, 30f, 0f));
        rifle.savings = 7;

        Assert.False(rifle.TryPerformSuperUpgrade());

        // Coins are the sole shortfall, so 2 hardware is enough for the rifle.
        Assert.Equal(new[] { "Not enough Gold Coins!" }, shell.alerts);
        Assert.Equal(5000, field.game.Energy);
        Assert.Equal(2, Manager.Player.AlienHardware);
        Assert.False(rifle.isSuperUpgraded);
        // Savings do change on a refusal: the 7 set above is cleared, while energy and hardware
        // stay.
        Assert.Equal(0, rifle.savings);
        Assert.False(field.game.superUpgradeLimiter[TowerNumber.Rifle]);
    }

    /// <summary>
    /// The limiter flag closes a kind. For the handgun one super upgrade sets it, but here the
    /// limit is 2, so the first call leaves it open and the second closes it. Calling the limiter
    /// directly keeps prices out of the test.
    /// </summary>
    [Fact]
    public void CryogenicTowersMayBeSuperUpgradedUpToTheResearchedLimit()
    {
        field.game.MaxCryoGenicLimiterSuperUpgradedTowers = 2;
        TowerController cryo = TowerTestKit.Tower(new Vector3(30f, 30f, 0f));
        cryo.towerNum = TowerNumber.Cryo;

        cryo.UpdateSuperUpgradeLimiter();
        Assert.False(field.game.superUpgradeLimiter[TowerNumber.Cryo]);
        cryo.UpdateSuperUpgradeLimiter();
        Assert.True(field.game.superUpgradeLimiter[TowerNumber.Cryo]);
    }

    [Fact]
    public void AnAlienKindKeepsItsOwnPriorityWhenSuperUpgraded()
    {
        TowerController alien = TowerTestKit.Tower(new Vector3(30f, 30f, 0f));
        alien.towerNum = TowerNumber.AlienLaser;
        // Set before the upgrade, so that a switch to Alien, as the bunker's super upgrade makes,
        // would show up as a change from Large.
        alien.SetSmartTargeting(Revoduvev.Game.Battle.Enemies.TowerPriorityTargeting.Large);

        alien.SuperUpgrade();

        Assert.Equal(Revoduvev.Game.Battle.Enemies.TowerPriorityTargeting.Large, alien.autoPriorityTargeting);
        Assert.True(alien.canDamageAliens);
    }

    /// <summary>
    /// A third of 220 is 73.33 and is paid as 73. The 5 hardware comes back with the full refund
    /// and is lost otherwise.
    /// </summary>
    [Theory]
    [InlineData(true, 220, 5, 220, 5)]
    [InlineData(false, 220, 5, 73, 0)]
    [InlineData(false, 150, 0, 50, 0)]
    public void ASaleReturnsEverythingOrAThirdAndTheHardwareOnlyInFull(bool full, int spent, int hardware, int energyBack, int hardwareBack)
    {
        Manager.Player!.AlienHardware = 0;
        TowerController tower = TowerServices.Build(TowerNumber.Handgun, new Vector3(30f, 30f, 0f));
        // The sale is checked against the list and count of towers in play, so the tower has to be
        // registered first.
        TowerServices.Register(tower);
        tower.SellForFullRefund = full;
        // Overwrites what building the handgun booked, so the expected refund does not depend on
        // its price.
        tower.spentOnTower = spent;
        tower.hardwareSpent = hardware;

        Assert.Equal(energyBack, tower.SellTower());

        Assert.Equal(5000 + energyBack, field.game.Energy);
        Assert.Equal(hardwareBack, Manager.Player.AlienHardware);
        Assert.DoesNotContain(tower, field.register.towersInPlay);
        Assert.Equal(0, field.register.towersInPlayCount[TowerNumber.Handgun]);
    }

    [Fact]
    public void ASoldTowerStandsStillForAFractionOfASecondThenGoesAndFreesItsSuperUpgrade()
    {
        TowerController tower = TowerServices.Build(TowerNumber.Handgun, new Vector3(30f, 30f, 0f));
        tower.PerformSuperUpgradeCampaign();
        Assert.True(field.game.superUpgradeLimiter[TowerNumber.Handgun]);
        GameObject root = tower.gameObject;

        tower.SellTower();
        Assert.True(tower.beingSold);
        // The limiter opens at the moment of sale, while the object is still standing. A second
        // sale in that time pays 0, so the refund cannot be collected twice.
        Assert.False(field.game.superUpgradeLimiter[TowerNumber.Handgun]);
        Assert.Equal(0, tower.SellTower());

        // The tower outlives 15 frames and is gone by 25, a quarter to under half a second at 60
        // frames a second. The variable still holds its reference; comparing with null is true
        // because the engine treats a destroyed object as null.
        Step(15);
        Assert.True(root != null);
        Step(10);
        Assert.True(root == null);
    }

    /// <summary>
    /// Adds a tenth of the price for each tower in play: 100 + 2 × 10 = 120.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 120)]
    [InlineData(100, 3, 130)]
    public void AGrantedTowerIsWorthItsPriceAndATenthPerTowerOfItsKind(int cost, int inPlay, int value)
    {
        Assert.Equal(value, TowerPrices.GrantedValue(cost, inPlay));
    }
}
