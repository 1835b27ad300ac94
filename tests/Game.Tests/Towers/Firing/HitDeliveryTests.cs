/*
 * Hands bullets straight to the tower's TakeDamageBullet, without flight or collision, and reads
 * the result from the enemy's hit points, last-hit fields and effect flags. The constructor gives
 * each test an unanimated gun and one enemy with 1000 hit points. FiringKit.Shot reuses the gun's
 * first pooled bullet and rewrites its values, so two shots in one test are the same object.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using EngineRandom = Revoduvev.Engine.Mathematics.Random;

namespace Revoduvev.Game.Tests.Towers.Firing;

/// <summary>A bullet's hit: kill credit, the critical roll on a seeded stream, and the effect of its type.</summary>
public sealed class HitDeliveryTests : EngineTestBase
{
    private readonly GunTower tower;
    private readonly EnemyController enemy;

    public HitDeliveryTests()
    {
        tower = FiringKit.Gun(Vector3.zero, animated: false);
        enemy = FiringKit.Enemy("E", new Vector3(1f, 0f, 0f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(37.5f)]
    [InlineData(37f)]
    public void AHitIsCriticalWhenTheChanceIsAboveTheRollOfZeroToNinetyNine(float chance)
    {
        var outcomes = new HashSet<bool>();
        for (int seed = 0; seed < 300; seed++)
        {
            EngineRandom.InitState(seed);
            // Predicts the tower's roll from a second generator with the same seed. This holds
            // only while the engine's stream matches System.Random and the critical roll is the
            // first draw after InitState.
            int roll = new System.Random(seed).Next(0, 100);
            // Refilled on each pass so that one hit is measured: 10 damage leaves 990, and a
            // critical hit at multiplier 2 leaves 980.
            enemy.currentHP = 1000m;

            tower.TakeDamageBullet(FiringKit.Shot(tower, enemy, damage: 10f, crit: chance));

            // The comparison is strict: a chance of 37 is not critical on a roll of 37, but 37.5
            // is. A chance of 100 beats even 99, and 0 beats nothing.
            bool critical = chance > roll;
            outcomes.Add(critical);
            Assert.Equal(critical ? 980m : 990m, enemy.currentHP);
        }
        // Keeps the loop from passing on one kind of hit alone: a chance between the ends must
        // have shown both outcomes, the ends just one.
        Assert.Equal(chance is > 0f and < 100f ? 2 : 1, outcomes.Count);
    }

    [Fact]
    public void TheHitIsCreditedToTheTowerThatFiredAtThisMoment()
    {
        // Moves the clock on first, so a time stamp left at zero would not match the current time.
        Step(3);
        tower.TakeDamageBullet(FiringKit.Shot(tower, enemy));

        Assert.Same(tower, enemy.lastHitFrom);
        Assert.Equal(Revoduvev.Engine.Timing.Time.time, enemy.lastHitFromTowerTime);
    }

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(BulletType.FireBullet, true, false, false)]
    [InlineData(BulletType.Cryo, false, true, false)]
    [InlineData(BulletType.FlamethrowerFire, true, false, false)]
    [InlineData(BulletType.Poison, false, false, true)]
    [InlineData(7, false, false, false)]
    public void TheBulletsTypeDecidesTheEffect(int type, bool burns, bool freezes, bool poisons)
    {
        tower.bulletDamageEffect = 4f;
        tower.flameEfectTime = 3;
        tower.slowPercent = 30f;
        tower.iceEffectTime = 2;
        tower.PoisonEffectTime = 5;

        tower.TakeDamageBullet(FiringKit.Shot(tower, enemy, type: type));

        Assert.Equal(burns, enemy.fireCoRunning);
        Assert.Equal(freezes, enemy.iceCoRunning);
        Assert.Equal(poisons, enemy.PoisonCoRunning);
    }

    [Fact]
    public void AKillingHitAddsNoEffect()
    {
        // 10 damage against 5 hit points kills, so the burning that this bullet type otherwise
        // starts must not begin.
        enemy.currentHP = 5m;
        tower.TakeDamageBullet(FiringKit.Shot(tower, enemy, damage: 10f, type: BulletType.FireBullet));

        Assert.False(enemy.fireCoRunning);
    }

    [Fact]
    public void APoisonedEnemyHitAgainOnlyHasItsPoisonTimeRenewed()
    {
        tower.bulletDamageEffect = 4f;
        tower.slowPercent = 20f;
        tower.PoisonEffectTime = 5;
        tower.TakeDamageBullet(FiringKit.Shot(tower, enemy, type: BulletType.Poison));
        // Lets part of the 5 s run down, so that a renewed time can be told from one that never
        // moved.
        Step(150);
        Assert.True(enemy.PoisonCoRunning);
        Assert.True(enemy.PoisonDamageTime < 5f);
        float speed = enemy.moveSpeed;

        tower.bulletDamageEffect = 40f;
        tower.slowPercent = 60f;
        tower.TakeDamageBullet(FiringKit.Shot(tower, enemy, type: BulletType.Poison));

        // Only the time goes back to 5. The damage stays at 4 although the second hit carried 40,
        // and the speed ignores the stronger slow of 60.
        Assert.Equal(5f, enemy.PoisonDamageTime);
        Assert.Equal(4f, enemy.PoisonDamage);
        Assert.Equal(speed, enemy.moveSpeed);
    }

    [Fact]
    public void ABulletWithoutATargetDeliversNothing()
    {
        BulletController shot = FiringKit.Shot(tower, enemy);
        shot.target = null;
        tower.TakeDamageBullet(shot);

        Assert.Equal(1000m, enemy.currentHP);
        Assert.Null(enemy.lastHitFrom);
    }
}
