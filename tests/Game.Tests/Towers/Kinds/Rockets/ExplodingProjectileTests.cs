using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Rockets;

/// <summary>The exploding projectiles: where they arrive, who their blast hits, and a shot whose target is gone.</summary>
public sealed class ExplodingProjectileTests : InfantryKindTestBase
{
    private static readonly Vector3 Far = new(50f, 50f, 0f);

    /// <summary>A rocket of a launcher far away, in flight from <paramref name="from"/> at <paramref name="target"/>.</summary>
    private static RocketController Rocket(EnemyController? target, Vector3 from, float speed = 0.01f, float damage = 100f, float blast = 1.5f)
    {
        RocketLauncherTower owner = Build<RocketLauncherTower>(TowerNumber.RocketLauncher, Far);
        RocketController rocket = owner.RocketsList[0];
        rocket.towerThatCreatedBullet = owner;
        rocket.target = target;
        rocket.gameObject.SetActive(true);
        rocket.transform.position = from;
        rocket.setStats(speed, damage, 0f, 2f, 0, false, blast);
        return rocket;
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void ARocketExplodesWithinThreeTenthsOfItsTargetMeasuredInThePlane(float distance, bool explodes)
    {
        EnemyController e = FiringKit.Enemy("E", Vector3.zero, hp: 1e6f);
        // The aim point sits well off the plane: only the planar distance counts.
        RocketController rocket = Rocket(e, new Vector3(distance, 0f, 2f));
        rocket.transform.position = new Vector3(distance, 0f, 2f);

        rocket.Update();

        Assert.Equal(explodes, rocket.hit);
        Assert.Equal(explodes, rocket.anim!.enabled);
    }

    [Fact]
    public void TheBlastHitsEveryEnemyInsideOnceAndOneThatWalksInDuringTheExplosion()
    {
        EnemyController a = FiringKit.Enemy("A", Vector3.zero, hp: 1e6f);
        EnemyController b = FiringKit.Enemy("B", new Vector3(0.2f, 0.1f, 0f), hp: 1e6f);
        EnemyController late = FiringKit.Enemy("Late", new Vector3(3f, 0f, 0f), hp: 1e6f);
        RocketController rocket = Rocket(a, new Vector3(0.1f, 0f, 0f));

        Step(6);
        Assert.True(rocket.hit);
        late.transform.position = new Vector3(0.15f, -0.15f, 0f);
        Step(40);

        Assert.Equal((1e6m - 100m, 1e6m - 100m, 1e6m - 100m), (a.currentHP, b.currentHP, late.currentHP));
        Assert.False(rocket.gameObject.activeSelf);
        Assert.Equal(rocket.towerThatCreatedBullet!.transform, rocket.transform.parent);
    }

    [Fact]
    public void ARocketWhoseTargetIsGoneExplodesWhereItIsAndReturnsToItsPool()
    {
        EnemyController gone = FiringKit.Enemy("Gone", new Vector3(2f, 0f, 0f), hp: 1e6f);
        EnemyController beside = FiringKit.Enemy("Beside", new Vector3(0.1f, 0f, 0f), hp: 1e6f);
        RocketController rocket = Rocket(gone, Vector3.zero, speed: 1f);
        Step(2);
        EngineObject.Destroy(gone.gameObject);

        Step(40);

        Assert.True(rocket.hit);
        Assert.False(rocket.gameObject.activeSelf);
        Assert.Equal(1e6m - 100m, beside.currentHP);
    }

    [Fact]
    public void BeforeTheSuperUpgradeALaunchersRocketsDoNotStunAndAfterItLargeEnemiesAre()
    {
        EnemyController small = FiringKit.Enemy("Small", Vector3.zero, hp: 1e6f);
        EnemyController large = FiringKit.Enemy("Large", new Vector3(0.1f, 0f, 0f), hp: 1e6f);
        large.largeEnemy = true;
        Rocket(small, new Vector3(0.1f, 0f, 0f));
        Step(30);
        Assert.False(large.IsStunEffect);

        RocketController super = Rocket(small, new Vector3(0.1f, 0f, 0f));
        ((RocketLauncherTower)super.towerThatCreatedBullet!).PerformSuperUpgradeCampaign();
        Step(8);

        Assert.True(large.IsStunEffect);
        Assert.False(small.IsStunEffect);
    }
}
