/*
 * Each test fires one bullet from the same kind of gun at enemies placed by hand, advances the
 * engine with Step and then looks at hit points and at whether the bullet is still active. An
 * inactive bullet has ended its flight. Enemies start at 1000 hit points and Fire gives the bullet
 * 10 damage, so 990 means exactly one hit and 1000 means none. The last test checks the numbers
 * copied into a bullet instead of its flight.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Firing;

/// <summary>Pooled bullets in flight: arrival within one step, no overshoot, lost targets, and a re-fire mid-flight.</summary>
public sealed class BulletFlightTests : EngineTestBase
{
    private readonly GunTower tower;

    public BulletFlightTests() => tower = FiringKit.Gun(Vector3.zero, range: 0.2f, animated: false);

    private BulletController Fire(EnemyController target, float speed)
    {
        BulletController b = FiringKit.Shot(tower, target, damage: 10f);
        b.transform.position = Vector3.zero;
        b.gameObject.SetActive(true);
        // Speed is assigned after activation so that the test's value stands, whatever was set
        // earlier.
        b.speed = speed;
        return b;
    }

    [Fact]
    public void ABulletLandsOnItsTargetWithoutPassingIt()
    {
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.35f, 0f, 0f));
        e.PivotOffset = 0f;
        BulletController b = Fire(e, speed: 6f);
        var xs = new List<float>();
        // The limit of ten steps keeps a bullet that never arrives from looping forever; the
        // assertion after the loop then fails.
        for (int i = 0; i < 10 && b.gameObject.activeSelf; i++)
        {
            Step();
            xs.Add(b.transform.position.x);
        }

        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(990m, e.currentHP);
        // Each recorded position is checked, the last one included, so an overshoot corrected on a
        // later frame would still be caught.
        Assert.All(xs, x => Assert.True(x <= 0.35f + 1e-5f));
    }

    [Fact]
    public void AFastBulletNearerThanOneStepHitsOnThatFrame()
    {
        EnemyController e = FiringKit.Enemy("E", new Vector3(2f, 0f, 0f));
        // At 1000 units per second the 2 units are covered in 0.002 seconds, so a bullet without
        // an arrival check within the step would fly past.
        BulletController b = Fire(e, speed: 1000f);

        Step();

        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(990m, e.currentHP);
        Assert.Null(b.target);
    }

    [Fact]
    public void ArrivalIsMeasuredInTheMapsPlane()
    {
        // The enemy's aim point stands off the plane the bullet flies in.
        EnemyController e = FiringKit.Enemy("E", new Vector3(1f, 0f, 3f));
        // With depth counted, the gap could not fall below 3 and the bullet would never arrive; in
        // the plane it has just 1 unit to cover.
        BulletController b = Fire(e, speed: 6f);

        Step(30);

        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(990m, e.currentHP);
    }

    [Fact]
    public void ABulletWhoseTargetDiesInFlightVanishesWithoutAHit()
    {
        EnemyController e = FiringKit.Enemy("E", new Vector3(3f, 0f, 0f));
        // Placed on the line to the target, so a bullet that picked a new target or hit whatever
        // it crossed would take hit points here.
        EnemyController bystander = FiringKit.Enemy("B", new Vector3(1f, 0f, 0f));
        BulletController b = Fire(e, speed: 2f);
        Step(5);

        EngineObject.DestroyImmediate(e.gameObject);
        Step();

        Assert.False(b.gameObject.activeSelf);
        Assert.Null(b.target);
        Assert.Equal(1000m, bystander.currentHP);
    }

    [Fact]
    public void ReFiringABulletStillInFlightLandsItsOldShotFirst()
    {
        EnemyController far = FiringKit.Enemy("Far", new Vector3(5f, 0f, 0f));
        BulletController b = Fire(far, speed: 1f);
        Step(2);
        // Hands the tower a bullet that is still flying. ShootBullet must settle that shot first,
        // since reusing the object would lose its damage; far is hit although the bullet has
        // barely left.
        tower.bullet = b;

        tower.ShootBullet();

        Assert.Equal(990m, far.currentHP);
        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(tower.fireAnimNum, tower.Firing);
    }

    [Fact]
    public void SetUpTakesTheCommandCentresFactorsAtTheShot()
    {
        EnemyController e = FiringKit.Enemy("E", new Vector3(5f, 0f, 0f));
        tower.DamageMultiplierFromCommandCenter = 1.5f;
        tower.CriticalChanceMultiplierFromCommandCenter = 2f;
        tower.CriticalDamageMultiplierFromCommandCenter = 1.25f;
        BulletController b = Fire(e, speed: 1f);

        // Damage becomes 10 * 1.5 = 15, critical chance 20 * 2 = 40 and critical multiplier 2 *
        // 1.25 = 2.5, while speed and type pass through unchanged.
        b.setStats(9f, 10f, 20f, 2f, 3, alien: false);

        Assert.Equal((9f, 15f, 40f, 2.5f, 3), (b.speed, b.damage, b.critChance, b.critMultiplier, b.type));
    }
}
