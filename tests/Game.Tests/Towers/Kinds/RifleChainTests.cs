/*
 * Follows a single bouncing bullet through small groups of enemies. Fire takes the first bullet of
 * the rifle's pool and starts it just left of a chosen enemy, and each test sets maxImpactsChain
 * on the rifle beforehand. Every hit takes 10 of 1000 health, so the health left tells how often
 * each enemy was struck.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The rifle's bouncing bullet: its chain length, its choice of the next enemy and its bounce speed.</summary>
public sealed class RifleChainTests : InfantryKindTestBase
{
    private readonly rifleTower rifle;

    /// <summary>
    /// The rifle stands 20 units left of the origin, away from the enemies, and serves as owner of
    /// the bullet and holder of its chain limit.
    /// </summary>
    public RifleChainTests()
        : base(withCatalogue: false) => rifle = Build<rifleTower>(TowerNumber.Rifle, new Vector3(-20f, 0f, 0f));

    private RifleSuperUpgradeBullet Fire(EnemyController first, float speed = 30f)
    {
        RifleSuperUpgradeBullet b = rifle.SuperUpgradeBullets[0];
        b.towerThatCreatedBullet = rifle;
        b.target = first;
        b.gameObject.SetActive(true);
        b.transform.position = first.transform.position - new Vector3(0.2f, 0f, 0f);
        // Without critical hits each impact deals exactly 10, which the health checks need.
        b.critChance = 0f;
        b.speed = speed;
        b.damage = 10f;
        return b;
    }

    [Fact]
    public void WithNoBouncesTheBulletHitsOneEnemyAndTurnsOff()
    {
        rifle.maxImpactsChain = 0;
        EnemyController a = FiringKit.Enemy("A", new Vector3(0f, 0f, 0f));
        EnemyController b = FiringKit.Enemy("B", new Vector3(1f, 0f, 0f));
        RifleSuperUpgradeBullet bullet = Fire(a);

        Step(10);

        Assert.Equal(990m, a.currentHP);
        Assert.Equal(1000m, b.currentHP);
        Assert.False(bullet.gameObject.activeSelf);
    }

    [Fact]
    public void TheBulletBouncesToTheNearestEnemyNotYetHitAndBackWhenAllWereHit()
    {
        // The limit counts bounces after the first hit, so three of them make four hits: two on A
        // and one on each of the others.
        rifle.maxImpactsChain = 3;
        EnemyController a = FiringKit.Enemy("A", new Vector3(0f, 0f, 0f));
        EnemyController near = FiringKit.Enemy("Near", new Vector3(0.8f, 0f, 0f));
        EnemyController far = FiringKit.Enemy("Far", new Vector3(-1f, 0f, 0f));
        Step(1);
        Fire(a);

        Step(120);

        // A, then Near (nearest), then Far (the only one not hit), then the nearest of all, A, again.
        Assert.Equal(980m, a.currentHP);
        Assert.Equal(990m, near.currentHP);
        Assert.Equal(990m, far.currentHP);
    }

    [Fact]
    public void ABounceSlowsTheBulletButNeverBelowItsFloor()
    {
        // Twenty bounces at 3 each would take a speed of 12 far below zero, so the floor has to
        // come into play.
        rifle.maxImpactsChain = 20;
        EnemyController a = FiringKit.Enemy("A", new Vector3(0f, 0f, 0f));
        FiringKit.Enemy("B", new Vector3(0.6f, 0f, 0f));
        Step(1);
        RifleSuperUpgradeBullet bullet = Fire(a, speed: 12f);
        bullet.speedDecreasePerImpact = 3f;
        var speeds = new List<float>();

        for (int i = 0; i < 300 && bullet.gameObject.activeSelf; i++)
        {
            Step();
            speeds.Add(bullet.speed);
        }

        // Distinct keeps the order of first appearance: 12 before any bounce, 9 after one, then
        // the floor for all the rest.
        Assert.Equal(new[] { 12f, 9f, RifleSuperUpgradeBullet.MinimumBounceSpeed }, speeds.Distinct());
        Assert.False(bullet.gameObject.activeSelf);
    }

    /// <summary>
    /// Three bounces are allowed, but with no other enemy to go to the bullet turns off and does
    /// not strike the same one again.
    /// </summary>
    [Fact]
    public void AnAloneEnemyEndsTheChainAfterItsHit()
    {
        rifle.maxImpactsChain = 3;
        EnemyController a = FiringKit.Enemy("A", new Vector3(0f, 0f, 0f));
        RifleSuperUpgradeBullet bullet = Fire(a);

        Step(5);

        Assert.Equal(990m, a.currentHP);
        Assert.False(bullet.gameObject.activeSelf);
    }
}
