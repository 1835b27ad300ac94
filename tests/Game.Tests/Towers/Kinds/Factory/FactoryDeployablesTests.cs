/*
 * Checks what the factory sends out besides mines: the barricade, and the remote-controlled
 * vehicles with their paths, auras and blasts. Barricade tests go through Deploy, which upgrades a
 * factory and waits until the barricade stands on a point. Vehicle tests either take one from the
 * factory's pool with Vehicle and drive it by hand, or let the upgraded factory throw it.
 * Barricades and vehicles become children of the point they land on and of the factory again when
 * they go home, so the parent shows where they belong.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Factory;

/// <summary>The barricade, the vehicles' choice of path, their aura and their detonation.</summary>
public sealed class FactoryDeployablesTests : FactoryKit
{
    /// <summary>
    /// Gives the factory its points by hand, applies the vehicle upgrade and the super upgrade,
    /// then runs 3 s (180 steps) for the throw to land. The checks stop a test early if the
    /// barricade is not standing.
    /// </summary>
    private static BarricadeController Deploy(FactoryTower f, params BarricadeWaypointData[] points)
    {
        f.MinePositionsInRange.AddRange(points);
        // Radio cars take no point, so the barricade chooses among all of them.
        f.specificTowerUpgrade("2,1");
        f.PerformSuperUpgradeCampaign();
        Seconds(3f);
        BarricadeController b = f.barricade!;
        Assert.True(b.IsInGame());
        Assert.True(b.Placed);
        return b;
    }

    [Fact]
    public void TheBarricadePrefersAPointWithoutAnEnemyAndElseLandsOnOne()
    {
        // The taken point is first in the list, and the kit's default pick is index 0. Landing on
        // the second point therefore shows that the enemy's presence decided, not the order.
        BarricadeWaypointData taken = Point(new Vector3(1f, 0f, 0f), (0, 0, 1f));
        BarricadeWaypointData clear = Point(new Vector3(-1f, 0f, 0f), (0, 0, 1f));
        FiringKit.Enemy("OnPoint", new Vector3(1f, 0f, 0f));
        FactoryTower f = Factory(Vector3.zero);

        BarricadeController b = Deploy(f, taken, clear);
        Assert.Same(clear.transform, b.transform.parent);

        // This factory knows one point only and an enemy stands on it, so the barricade has to
        // land there all the same.
        FiringKit.Enemy("OnOnlyPoint", new Vector3(2f, 0f, 0f));
        FactoryTower g = Factory(new Vector3(0f, 3f, 0f));
        BarricadeController c = Deploy(g, Point(new Vector3(2f, 0f, 0f), (0, 0, 1f)));
        Assert.Equal(new Vector3(2f, 0f, 0f), c.transform.position);
    }

    [Fact]
    public void OneBarricadeAWaveIsHealedAtTheWaveEndAndAMinuteAfterTheLastSpawnOneBlowFellsIt()
    {
        FactoryTower f = Factory(Vector3.zero);
        BarricadeController b = Deploy(f, Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));
        Assert.Equal(1000f, b.Health);
        Assert.True(f.wasBarricadeDeployedThisWave);

        b.takeDamage(300f);
        Game.barricadeCheck = true;
        Game.barricadeTime = 10f;
        // With the last spawn at 10 and the clock at 69.9, 59.9 s have passed and damage still
        // counts normally: 1000 - 300 - 100 = 600.
        Game.timer = 69.9f;
        b.takeDamage(100f);
        Assert.Equal(600f, b.Health);

        f.OnWaveEnd();
        Assert.Equal(1000f, b.Health);
        Assert.False(f.wasBarricadeDeployedThisWave);

        // Now exactly 60 s have passed, so a blow of 1 fells a barricade that was just healed to
        // 1000.
        Game.timer = 70f;
        b.takeDamage(1f);
        Assert.False(b.alive);
        Assert.False(b.BarricadeCollider!.activeSelf);
        // The felled barricade loses its collider at once but stays visible for a while; after 1.2
        // s it is inactive and back under its factory.
        Seconds(1.2f);
        Assert.False(b.gameObject.activeSelf);
        Assert.Same(f.transform, b.transform.parent);
    }

    [Fact]
    public void ABarricadeFelledAfterItsFactoryWasSoldIsRemovedForGood()
    {
        FactoryTower f = Factory(Vector3.zero);
        BarricadeController b = Deploy(f, Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));

        EngineObject.Destroy(f.gameObject);
        Step(2);
        // The barricade hangs under its point, not under the factory, so it outlives the sale.
        Assert.True(b != null && b.gameObject.activeSelf);
        b.takeDamage(5000f);
        Seconds(1.2f);

        // The variable still holds its reference; the comparison is true because the engine treats
        // a destroyed object as null. With no factory to return to, the barricade is destroyed
        // instead of pooled.
        Assert.True(b == null);
    }

    [Fact]
    public void EnemiesStrikeTheStandingBarricadeThroughItsTarget()
    {
        FactoryTower f = Factory(Vector3.zero);
        BarricadeController b = Deploy(f, Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));

        // Enemies find what they strike through the collider object, so the lookup starts from
        // there and the damage has to arrive at the barricade: 1000 - 50 = 950.
        IEnemyTarget? target = EnemyController.TargetOf(b.BarricadeCollider);

        Assert.NotNull(target);
        Assert.False(target!.IsSoldier);
        target.TakeEnemyDamage(50f);
        Assert.Equal(950f, target.TargetHealth);
    }

    [Fact]
    public void VehiclesTakeThePathsInTurnSkippingThoseWithoutAPointAndAimForTheFarthestPoint()
    {
        // Each record reads (path, previous waypoint, distance from the path's start). Path 0 has
        // points at 1 and 6, while paths 1 and 2 share one point at 2 and 3.
        BarricadeWaypointData near0 = Point(Vector3.zero, (0, 0, 1f));
        BarricadeWaypointData far0 = Point(Vector3.zero, (0, 1, 6f));
        BarricadeWaypointData both = Point(Vector3.zero, (1, 0, 2f), (2, 3, 3f));
        var all = new List<BarricadeWaypointData> { near0, far0, both };

        // The second argument is the path used last, with -1 for none. The search starts at the
        // path after it: -1 leads to path 0, where distance 6 beats 1; 1 leads to 2; and 2 wraps
        // round to 0.
        Assert.Equal((0, far0), FactoryShootController.ChoosePath(all, -1));
        Assert.Equal((2, both), FactoryShootController.ChoosePath(all, 1));
        Assert.Equal((0, far0), FactoryShootController.ChoosePath(all, 2));
        Assert.Equal((1, both), FactoryShootController.ChoosePath(all, 0));
        var onlyPath1 = new List<BarricadeWaypointData> { Point(Vector3.zero, (1, 2, 5f)) };
        Assert.Equal(1, FactoryShootController.ChoosePath(onlyPath1, -1).Path);
        // Paths 2 and 0 have no point and are skipped, so the search comes back to the path it
        // used last.
        Assert.Equal(1, FactoryShootController.ChoosePath(onlyPath1, 1).Path);
        // A point without records serves no path, so the answer is -1 and no point.
        Assert.Equal((-1, (BarricadeWaypointData?)null), FactoryShootController.ChoosePath(new[] { Point(Vector3.zero) }, -1));
    }

    /// <summary>
    /// Readies a pooled vehicle with a blast of 100 but leaves it inactive. The goal is the factory
    /// itself until a test sets another, and the caller activates the vehicle when it should fly.
    /// </summary>
    private static RcVehicleController Vehicle(FactoryTower f, int index, float factor, bool clickable)
    {
        RcVehicleController v = f.RcVehicles[index];
        v.throwGoalTransform = f.transform;
        v.SetStats(100f, 1.5f, 1.5f, factor, clickable, false, 1f);
        return v;
    }

    [Fact]
    public void InTwoAurasTheLargerFactorAppliesThenTheOtherOnceItLeavesAndCamouflageStaysOff()
    {
        FactoryTower f = Factory(Vector3.zero);
        EnemyController enemy = FiringKit.Enemy("Camo", new Vector3(5f, 0f, 0f));
        enemy.camo = true;
        enemy.berserk = true;
        enemy.berserkSpeed = 2;
        RcVehicleController weak = Vehicle(f, 0, 1.1f, false);
        RcVehicleController strong = Vehicle(f, 1, 1.25f, false);

        // The weaker aura comes first, so 1.25 has to replace 1.1. When the stronger leaves, the
        // factor falls back to 1.1, and to 1 after the last.
        weak.EnterAura(enemy);
        strong.EnterAura(enemy);
        Assert.Equal(1.25f, enemy.factoryRcVehicleDamageMultiplier);
        strong.LeaveAura(enemy);
        Assert.Equal(1.1f, enemy.factoryRcVehicleDamageMultiplier);
        weak.LeaveAura(enemy);

        Assert.Equal(1f, enemy.factoryRcVehicleDamageMultiplier);
        Assert.False(enemy.camo);
        // Leaving the auras restores the damage factor only: camouflage and berserk stay off, and
        // the berserk speed stays at 1 instead of its earlier 2.
        Assert.Equal((false, 1), (enemy.berserk, enemy.berserkSpeed));
    }

    [Fact]
    public void ADrivingVehicleStripsAnAliensShieldWhenAlienAndItsFactorEndsWhenItGoesHome()
    {
        FactoryTower f = Factory(Vector3.zero);
        RcVehicleController v = Vehicle(f, 0, 1.25f, false);
        // Sets the same stats again, but with the flag that lets the vehicle strip alien shields.
        v.SetStats(100f, 1.5f, 1.5f, 1.25f, false, true, 1f);
        EnemyController alien = FiringKit.Enemy("Alien", new Vector3(3f, 0f, 0f));
        alien.alien = true;
        v.throwGoalTransform = Point(new Vector3(3f, 0f, 0f)).transform;
        v.gameObject.SetActive(true);
        Seconds(1.5f);

        Assert.True(alien.isAlienShieldDown);
        Assert.Equal(1.25f, alien.factoryRcVehicleDamageMultiplier);

        // The wave end sends the vehicle home without a call to LeaveAura here, so the enemy has
        // to be freed of the factor by the recall itself.
        f.OnWaveEnd();
        Step(2);

        Assert.Equal(1f, alien.factoryRcVehicleDamageMultiplier);
        Assert.Empty(alien.factoryRcVehiclesInRange);
    }

    [Fact]
    public void AVehicleDrivesBackAlongItsPathAndReturnsHomeAtTheEnemyBaseUnexploded()
    {
        Revoduvev.Game.Tests.Battle.BattleTestMaps.Load(Revoduvev.Game.Tests.Battle.BattleTestMaps.File(
            Revoduvev.Game.Tests.Battle.BattleTestMaps.Points((-2, 0), (0, 0), (0, 3))));
        FactoryTower f = Factory(new Vector3(1f, 1f, 0f));
        f.specificTowerUpgrade("2,1");
        // The walker stands on the road between the first two waypoints, so the returning vehicle
        // has to pass it. It loses its camouflage to the aura but keeps all its health, which
        // shows that no blast took place.
        EnemyController walker = FiringKit.Enemy("Walker", new Vector3(-1f, 0f, 0f));
        walker.camo = true;

        Seconds(3f);
        RcVehicleController v = f.RcVehicles.Single(x => x.gameObject.activeSelf);
        Assert.True(v.isActivated);
        Assert.Equal((0, 1), (v.path, v.waypointIndex));
        Seconds(6f);

        Assert.False(v.gameObject.activeSelf);
        Assert.Same(f.transform, v.transform.parent);
        Assert.Equal(1000m, walker.currentHP);
        Assert.False(walker.camo);
        Assert.Empty(walker.factoryRcVehiclesInRange);
    }

    [Fact]
    public void ATapOnTheRoadReachesTheVehicleBeforeTheRangeCirclesThere()
    {
        FactoryTower f = Factory(new Vector3(1f, 0f, 0f));
        RcVehicleController v = Vehicle(f, 0, 1f, true);
        v.throwGoalTransform = Point(new Vector3(2f, 0f, 0f)).transform;
        v.gameObject.SetActive(true);
        // Gives the vehicle time to land at (2, 0), one unit from the factory, before the tap is
        // tested on that spot.
        Seconds(1f);

        GameObject? hit = Revoduvev.Game.Towers.Placement.TowerPointerRaycaster.ObjectAt(new Vector2(2f, 0f));

        Assert.Same(v.gameObject, hit);
    }

    [Fact]
    public void OnlyALandedClickableVehicleDetonatesOnATapAndItsBlastSparesFlyers()
    {
        FactoryTower f = Factory(Vector3.zero);
        RcVehicleController locked = Vehicle(f, 0, 1f, clickable: false);
        // Marks the vehicle as landed by hand, so that only the missing clickable flag can hold
        // back the detonation. A disabled animator means that it has not begun.
        locked.isActivated = true;
        locked.OnClick();
        Assert.False(locked.animator!.enabled);

        RcVehicleController flying = Vehicle(f, 1, 1f, clickable: true);
        flying.gameObject.SetActive(true);
        flying.throwGoalTransform = Point(new Vector3(3f, 0f, 0f)).transform;
        flying.OnClick();
        // Both have to be false: the tap in flight neither lands the vehicle nor starts its blast.
        Assert.False(flying.isActivated || flying.animator!.enabled);

        EnemyController walker = FiringKit.Enemy("Walker", new Vector3(3.2f, 0f, 0f));
        // Walker and flyer are both 0.2 from the landing point, well within the blast radius of
        // 1.5, so only the flying flag sets them apart. The walker ends at 1000 - 100 = 900.
        EnemyController flyer = FiringKit.Enemy("Flyer", new Vector3(3f, 0.2f, 0f));
        flyer.flying = true;
        Seconds(1f);
        Assert.True(flying.isActivated);
        flying.OnClick();
        Seconds(1f);

        Assert.Equal(900m, walker.currentHP);
        Assert.Equal(1000m, flyer.currentHP);
        Assert.False(flying.gameObject.activeSelf);
        Assert.Same(f.transform, flying.transform.parent);
    }
}
