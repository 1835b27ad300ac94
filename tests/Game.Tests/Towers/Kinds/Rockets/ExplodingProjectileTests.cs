/*
 * Checks rockets, tank shells and artillery rockets around the moment of explosion. The arrival
 * tests put a projectile just inside or just outside its trigger distance and call Update once by
 * hand; the blast tests let frames run and compare health. Rocket supplies a launched rocket whose
 * launcher stands far off, so the tower plays no part in the fight. The later tests drive a whole
 * artillery launcher through salvo, reload and reuse of its shrapnel.
 */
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
    /// <summary>
    /// Towers that only own a projectile are built here, about 70 units from the enemies at the
    /// origin.
    /// </summary>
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

        // A single direct call makes one arrival check, with no frames in between that could carry
        // the rocket closer.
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
        // Starts 0.1 from its target, inside the trigger distance of 0.3, so it explodes at once.
        RocketController rocket = Rocket(a, new Vector3(0.1f, 0f, 0f));

        Step(6);
        Assert.True(rocket.hit);
        // Late stood at 3, outside the blast of 1.5, and is moved in while the explosion is still
        // running.
        late.transform.position = new Vector3(0.15f, -0.15f, 0f);
        Step(40);

        // A loss of exactly 100 for all three shows that the long explosion counts each enemy
        // once, whenever it came in.
        Assert.Equal((1e6m - 100m, 1e6m - 100m, 1e6m - 100m), (a.currentHP, b.currentHP, late.currentHP));
        Assert.False(rocket.gameObject.activeSelf);
        // Being a child of its launcher again means that the rocket is back in the pool.
        Assert.Equal(rocket.towerThatCreatedBullet!.transform, rocket.transform.parent);
    }

    [Fact]
    public void ARocketWhoseTargetIsGoneExplodesWhereItIsAndReturnsToItsPool()
    {
        EnemyController gone = FiringKit.Enemy("Gone", new Vector3(2f, 0f, 0f), hp: 1e6f);
        // Beside marks the place of the explosion: it is 0.1 from the start, while the target at 2
        // lies beyond the blast radius of 1.5.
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
        // Aimed at the small enemy, but the large one 0.1 away is inside the same blast, so its
        // missing stun is down to the launcher and not to distance.
        Rocket(small, new Vector3(0.1f, 0f, 0f));
        Step(30);
        Assert.False(large.IsStunEffect);

        // This rocket belongs to a new launcher, which is upgraded before any frame runs, so the
        // blast comes after the upgrade.
        RocketController super = Rocket(small, new Vector3(0.1f, 0f, 0f));
        ((RocketLauncherTower)super.towerThatCreatedBullet!).PerformSuperUpgradeCampaign();
        Step(8);

        Assert.True(large.IsStunEffect);
        Assert.False(small.IsStunEffect);
    }

    [Theory]
    [InlineData(0.24f, true)]
    [InlineData(0.26f, false)]
    public void ATankShellExplodesWithinAQuarterOfItsTargetMeasuredInThePlane(float distance, bool explodes)
    {
        EnemyController e = FiringKit.Enemy("E", Vector3.zero, hp: 1e6f);
        TankTower tank = Build<TankTower>(TowerNumber.Tank, Far);
        TankShellController shell = tank.ShellList[0];
        shell.towerThatCreatedBullet = tank;
        shell.target = e;
        shell.gameObject.SetActive(true);
        shell.setStats(0.01f, 100f, 0f, 2f, 0, false, 2.3f);
        // The shell is two units off the plane; measured in three dimensions, even the case at
        // 0.24 would be too far away to explode.
        shell.transform.position = new Vector3(distance, 0f, 2f);

        shell.Update();

        Assert.Equal(explodes, shell.Hit);
    }

    [Theory]
    [InlineData(0.009f, true)]
    [InlineData(0.011f, false)]
    public void ARocketArtilleryRocketExplodesWithinAHundredthOfItsLandingPointInThePlane(float distance, bool explodes)
    {
        RocketArtilleryTower launcher = Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, Far);
        RocketArtilleryRocketController rocket = launcher.RocketList[0];
        // This rocket flies to a point and not to an enemy, so the landing point is given on the
        // launcher and no enemy is placed.
        launcher.ShellLandPos = new Vector3(1f, 1f, 0f);
        rocket.setStats(0f, 100f, 0f, 2f, 2.5f, 0, 0, 0f);
        // Only the offset along x counts toward the hundredth; the three units of z must be
        // ignored.
        rocket.transform.position = new Vector3(1f + distance, 1f, 3f);

        rocket.Update();

        Assert.Equal(explodes, rocket.anim!.enabled);
    }

    [Fact]
    public void AStartedSalvoGoesOnToItsLastRocketAfterItsTargetIsGone()
    {
        RocketArtilleryTower launcher = Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(2f, 0.5f, 0f), hp: 1e6f);
        // Waits up to three seconds for the first shot, because the target may be removed only
        // once the salvo is under way.
        for (int i = 0; i < 60 * 3 && !launcher.hadInitialShot; i++)
        {
            Step();
        }
        Assert.True(launcher.hadInitialShot);
        EngineObject.Destroy(e.gameObject);

        // Five seconds must be enough for the rest of the salvo; an empty magazine and a started
        // reload then show that no rocket was held back.
        Step(60 * 5);

        Assert.True(launcher.reloading);
        Assert.Equal(0, launcher.ammo);
        // A rocket has left if it is marked as set or is already switched off after its explosion.
        Assert.All(launcher.RocketList, r => Assert.True(r.set || !r.gameObject.activeSelf, r.name + " left the launcher"));
        // The first rocket goes at where the target stood; the others at lead points kept within the ranges.
        Assert.All(launcher.RocketList.Skip(1), r => Assert.InRange(Vector2.Distance(r.shellLandPosition, Vector2.zero), launcher.radius - 1e-3f, launcher.radiusNormalRange + 1e-3f));
    }

    [Fact]
    public void AfterTheReloadTheRocketsStandOnTheLauncherAgain()
    {
        RocketArtilleryTower launcher = Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, Vector3.zero);
        // The reload is started directly, without firing a salvo first.
        launcher.startReloading();

        // Half a second more than the reload: a reload time of 4 would give 270 frames.
        Step((int)(60 * (launcher.reloadTime + 0.5f)));

        Assert.False(launcher.reloading);
        Assert.All(launcher.RocketList, r => Assert.Equal((true, launcher.RocketParent, false), (r.gameObject.activeSelf, r.transform.parent, r.set)));
        Assert.Same(launcher.RocketList[0], launcher.CurrentRocket);
    }

    [Fact]
    public void ARocketsShrapnelBurstIsUsedAgainOnceSpentWithAsManyPiecesAsTheNextShotAsks()
    {
        RocketArtilleryTower launcher = Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, Far);
        launcher.HasShrapnel = true;
        RocketArtilleryRocketController rocket = launcher.RocketList[0];
        // Stands straight above the burst, in the way of the piece that flies at angle 0.
        EnemyController e = FiringKit.Enemy("E", new Vector3(0f, 0.3f, 0f), hp: 1e6f);
        (rocket.ShrapnelPieceCount, rocket.ShrapnelDamage) = (5, 45f);
        rocket.transform.position = Vector3.zero;

        rocket.InstantiateShrapnell();
        // A burst in use has no parent, and Single also fails the test if more than one is loose.
        ShrapnelMainObject burst = EngineObject.FindObjectsOfType<ShrapnelMainObject>().Single(m => m.transform.parent == null);
        Shrapnel[] first = burst.GetComponentsInChildren<Shrapnel>();
        Step(90);
        // Kept as a baseline for the second burst, so the damage of the first needs only a lower
        // bound.
        decimal hurt = 1_000_000m - e.currentHP;

        Assert.Equal(5, first.Length);
        Assert.True(hurt >= 45m, "the piece flying up hits the enemy");
        Assert.False(burst.gameObject.activeSelf);

        (rocket.ShrapnelPieceCount, rocket.ShrapnelDamage) = (3, 60f);
        rocket.InstantiateShrapnell();
        Shrapnel[] second = burst.GetComponentsInChildren<Shrapnel>();

        Assert.True(burst.gameObject.activeSelf);
        // The second burst takes the first three of the old five pieces, the very same objects,
        // and the two left over do not take part.
        Assert.Equal(first.Take(3), second);
        // The spread is worked out anew for the smaller count: 360 divided by 3 is 120 degrees.
        Assert.Equal(new[] { 0f, 120f, 240f }, second.Select(p => MathF.Round(p.transform.localRotation.eulerAngles.z)));
        // Reused pieces must start from the centre again, with the new damage and their owner set.
        Assert.All(second, p => Assert.Equal((Vector3.zero, 60f, (TowerController)launcher), (p.transform.localPosition, p.damage, p.TowerThatCreatBullet)));
        Step(90);
        // Exactly 60 more means that one piece hit once, with the damage of the second shot and
        // not the 45 of the first.
        Assert.Equal(hurt + 60m, 1_000_000m - e.currentHP);
    }
}
