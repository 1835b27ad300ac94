/*
 * Checks how EnemyController.takeDamage turns a hit into lost hit points, and how damage and
 * energy are credited to the attacker. Enemy and Hit fix most arguments at plain values, so that a
 * test changes only the factors it is about. Hit points are decimals and are compared exactly,
 * down to the number of decimal places in one test. The credit tests build a BattleTestField
 * first, because the wave's damage total and the energy are read from its game.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The chain of damage factors of one hit, and its credit.</summary>
public class DamageTests : EngineTestBase
{
    /// <summary>
    /// An alien needs both kind number 13 and the alien flag, so one parameter sets the two
    /// together. The 5 is the base reward that the kill energy test counts on.
    /// </summary>
    private static EnemyController Enemy(float hp, bool alien = false, bool armor = false, bool large = false)
    {
        var enemy = new GameObject("Enemy").AddComponent<EnemyController>();
        enemy.setStatsInstantiate(1f, 1f, 5, hp, 1, alien ? 13 : 0, large, 0, false, false, alien, false, armor, 0, 0, 0);
        return enemy;
    }

    /// <summary>
    /// The critical factor 2 is passed on every hit but counts only when crit is true.
    /// </summary>
    private static void Hit(EnemyController e, float damage, bool canDamageAliens = true, bool crit = false, float armorMult = 1f, float largeMult = 1f) =>
        e.takeDamage(damage, crit, 2f, canDamageAliens, 1f, null, largeMult, 1f, false, armorMult, false, 1f);

    /// <summary>
    /// The loss is 10 times the factors: an alien's raised shield lets 0.1 through, a camp hit on
    /// an alien takes 15, and a large target at factor 3 takes 30. An armour factor of 2 takes 20,
    /// yet 0.5 still takes 10, so it never weakens a hit here.
    /// </summary>
    [Theory]
    // alien, shield down, camp hit, armour, armour factor, large, crit, can hurt aliens → hit points left of 100 after a 10 hit
    [InlineData(false, false, false, false, 1f, false, false, true, 90)]
    [InlineData(true, false, false, false, 1f, false, false, false, 99.9)]
    [InlineData(true, true, false, false, 1f, false, false, false, 90)]
    [InlineData(true, false, true, false, 1f, false, false, true, 85)]
    [InlineData(false, false, true, false, 1f, false, false, true, 90)]
    [InlineData(false, false, false, true, 2f, false, false, true, 80)]
    [InlineData(false, false, false, true, 0.5f, false, false, true, 90)]
    [InlineData(false, false, false, false, 1f, true, false, true, 70)]
    [InlineData(false, false, false, false, 1f, false, true, true, 80)]
    public void TheFactorsOfAHitApplyInTurn(bool alien, bool shieldDown, bool campHit, bool armor, float armorMult, bool large, bool crit, bool canDamageAliens, double hpLeft)
    {
        EnemyController e = Enemy(100f, alien, armor, large);
        e.isAlienShieldDown = shieldDown;
        if (campHit)
        {
            // A hit counts as the camp's when the camp's time is the later of the two.
            e.lastHitFromCampTime = 2f;
            e.lastHitFromTowerTime = 1f;
        }
        Hit(e, 10f, canDamageAliens, crit, armorMult, large ? 3f : 1f);
        // The cast from double rounds to about 15 digits, so 99.9 becomes exactly 99.9 and can be
        // compared without a tolerance.
        Assert.Equal((decimal)hpLeft, e.currentHP);
    }

    [Theory]
    // damages in turn; the effect factors super tank, poison, omega weapon, remote-control vehicle
    [InlineData(new[] { 10f }, 1f, 1f, 1f, 1f)]
    [InlineData(new[] { 7.3f, 7.3f, 12.5f, 7.3f }, 1f, 1f, 1f, 1f)]
    [InlineData(new[] { 7.3f, 0.1f }, 1.35f, 1f, 1.2f, 1f)]
    [InlineData(new[] { 3.7f, 3.7f }, 1f, 1.15f, 1f, 0.85f)]
    [InlineData(new[] { 1234.567f }, 1.1f, 1.3f, 1.7f, 1.9f)]
    public void AHitIsTheDecimalProductOfItsFactorsToTheLastDigitAndScale(float[] damages, float superTank, float poison, float omega, float rcVehicle)
    {
        // Enough hit points to outlast every row: the heaviest hit, 1234.567 doubled and
        // multiplied by its four factors, takes about 11,405.
        EnemyController e = Enemy(1_000_000f);
        e.HitBySuperTank = superTank;
        e.HitByPoison = poison;
        e.HitByOmegaWeapon = omega;
        e.factoryRcVehicleDamageMultiplier = rcVehicle;
        foreach (float damage in damages)
        {
            foreach (bool crit in new[] { false, true })
            {
                decimal before = e.currentHP;
                Hit(e, damage, crit: crit);
                // Each factor becomes a decimal before multiplying. A product taken in float would
                // lose digits and fail the comparison of bits.
                decimal expected = (decimal)damage * (decimal)(crit ? 2f : 1f) * (decimal)1f * (decimal)superTank * (decimal)poison
                    * (decimal)omega * (decimal)rcVehicle;
                // GetBits also exposes the scale, so 10 and 10.0 differ here although they are
                // equal as decimals.
                Assert.Equal(decimal.GetBits(expected), decimal.GetBits(e.tempDamageTracker));
                Assert.Equal(decimal.GetBits(before - expected), decimal.GetBits(e.currentHP));
            }
        }
    }

    [Fact]
    public void AKillingBlowCreditsOnlyWhatWasLeftAndLaterHitsAreIgnored()
    {
        var field = new BattleTestField(Level(20, 0));
        EnemyController e = Enemy(10f);
        var tower = new StubTower(4);
        // The credit goes to lastHitFrom, so it has to be set before the first hit.
        e.lastHitFrom = tower;
        Hit(e, 4f);
        // Only 6 of these 25 are left to take, so the credit is 4 + 6 = 10, while the hit points
        // still fall to 10 - 29 = -19.
        Hit(e, 25f);
        Assert.False(e.alive);
        Assert.Equal(10f, tower.damageGiven);
        Assert.Equal(10m, field.game.totalDamageThisWave);
        int energy = field.game.Energy;
        // The enemy is already dead; a hit that counted would leave -44 and raise the totals.
        Hit(e, 25f);
        Assert.Equal(10f, tower.damageGiven);
        Assert.Equal(10m, field.game.totalDamageThisWave);
        Assert.Equal(energy, field.game.Energy);
        Assert.Equal(-19m, e.currentHP);
    }

    [Fact]
    public void AKillIsWorthTheCrystalTimesTheRewardWithTheAttackersFactors()
    {
        var field = new BattleTestField(Level(20, 0));
        GameController game = field.game;
        game.endlessEnergyPerKillMultiplier = 2;
        game.endlessMoreOrLessEnergyPerKill = 1;
        EnemyController e = Enemy(10f);
        e.lastHitFrom = new StubTower(4, addEnergyOnDeath: 3);
        // (5 × 2 + 1 + 3) × crystal 2
        Assert.Equal(28, e.KillEnergy(game, 1));
        // The base of 14 is now multiplied by 1.5, giving 21; with 0 as the last argument there is
        // no doubling.
        e.EnergyMultiplierTower = 1.5f;
        Assert.Equal(21, e.KillEnergy(game, 0));
    }

    [Fact]
    public void TheFirstHitOnAKindThatGainsCamouflageHidesItAndHalvesItsSpeed()
    {
        var e = new GameObject("Enemy").AddComponent<EnemyController>();
        // Kind 8 is the one that hides when hit. It starts at speed 2, so one halving gives 1 and
        // a second would show as 0.5.
        e.setStatsInstantiate(2f, 1f, 5, 100f, 1, 8, false, 0, false, false, false, false, false, 0, 0, 0);
        Hit(e, 1f);
        Assert.True(e.camo);
        Assert.Equal(1f, e.moveSpeed);
        Assert.Equal(1f, e.originalMoveSpeed);
        Hit(e, 1f);
        Assert.Equal(1f, e.moveSpeed);
    }
}
