/*
 * Covers the buffs that command centres, drones, supply depots and energy towers give to a tower
 * inside their area. The tests move supports in and out by setting positions and then step the
 * engine, since it is the physics overlap that adds or removes a support. Where several supports
 * overlap, the largest value counts for each buff separately, and the next one takes over when its
 * giver leaves. Area builds the tagged trigger that a tower recognises a support by.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class SupportBuffTests : BattleTestBase
{
    private const float Tick = 0.02f;

    [Fact]
    public void TwoCommandCentresGiveTheLargerFactorAndTheOtherWhenItLeaves()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        CommandCenterTower weak = TowerTestKit.CommandCenter(new Vector3(10f, 0f, 0f), damage: 1.2f, name: "Weak");
        CommandCenterTower strong = TowerTestKit.CommandCenter(new Vector3(20f, 0f, 0f), damage: 1.5f, name: "Strong");
        // Only the weak centre has a critical factor. With both in range, damage must come from
        // the strong one and the critical chance from the weak one, which shows that each buff is
        // compared on its own.
        weak.CriticalChanceMultiplier = 1.4f;
        Step(1, Tick);

        weak.transform.position = new Vector3(0.5f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(1.2f, tower.DamageMultiplierFromCommandCenter);
        strong.transform.position = new Vector3(-0.5f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(1.5f, tower.DamageMultiplierFromCommandCenter);
        Assert.Equal(1.2f, tower.FireRateMultiplierFromCommandCenter);
        Assert.Equal(1.4f, tower.CriticalChanceMultiplierFromCommandCenter);

        strong.transform.position = new Vector3(20f, 0f, 0f);
        Step(1, Tick);
        // Losing the strong centre falls back to the weak one's 1.2, not to the neutral 1.
        Assert.Equal(1.2f, tower.DamageMultiplierFromCommandCenter);
        weak.transform.position = new Vector3(10f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(1f, tower.DamageMultiplierFromCommandCenter);
        Assert.Equal(1f, tower.FireRateMultiplierFromCommandCenter);
        Assert.Empty(tower.CommandCenterTowerInRange);

        // Left, it no longer hears the centre's changes.
        weak.DamageMultiplier = 3f;
        weak.RaiseEvent();
        Assert.Equal(1f, tower.DamageMultiplierFromCommandCenter);
    }

    [Fact]
    public void ANonInfantryTowerGetsDamageAndFireRateButNoCritFactors()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        // This flag alone decides whether the critical factors below are passed on.
        tower.InfantryTower = false;
        CommandCenterTower cc = TowerTestKit.CommandCenter(new Vector3(0.5f, 0f, 0f), damage: 1.3f);
        cc.CriticalChanceMultiplier = 1.5f;
        cc.CriticalDamageMultiplier = 1.5f;

        Step(1, Tick);

        Assert.Equal(1.3f, tower.DamageMultiplierFromCommandCenter);
        Assert.Equal(1.2f, tower.FireRateMultiplierFromCommandCenter);
        Assert.Equal(1f, tower.CriticalChanceMultiplierFromCommandCenter);
        Assert.Equal(1f, tower.CriticalDamageMultiplierFromCommandCenter);
    }

    [Fact]
    public void ACommandCentreUpgradeReachesTheTowersInItsArea()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        CommandCenterTower cc = TowerTestKit.CommandCenter(new Vector3(0.5f, 0f, 0f));
        Step(1, Tick);
        Assert.False(tower.CanSeeCamoBuffFromCommandCenter);

        // No step follows the upgrades, so the centre itself must tell the towers already in its
        // area; waiting for another overlap would fail the test.
        cc.specificTowerUpgrade("1,1");
        cc.specificTowerUpgrade("1,4");
        cc.SuperUpgrade();

        Assert.True(tower.CanSeeCamoBuffFromCommandCenter);
        Assert.Equal(1.2f, tower.DamageMultiplierFromCommandCenter, 5);
        Assert.True(tower.CanDamageAliensBuffFromCommandCenter);
        // The centre lies inside its own area but must not list itself.
        Assert.Empty(cc.CommandCenterTowerInRange);
    }

    [Fact]
    public void ACommandCentreArrivingMidWindUpDoesNotStallTheTower()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(0.5f, 0f, 0f), camo: true);
        // The hidden enemy cannot be targeted yet, so a plain one gives the tower something to
        // wind up on.
        TowerTestKit.Enemy("Plain", new Vector3(-0.5f, 0f, 0f));
        Step(1, Tick);
        tower.AcquireTargetIfNoTarget();
        // These two values put the tower in the middle of a shot by hand: not free to shoot,
        // firing animation running.
        tower.canShoot = false;
        tower.Firing = tower.fireAnimNum;
        CommandCenterTower cc = TowerTestKit.CommandCenter(new Vector3(20f, 0f, 0f));
        cc.CanSeeCamoBuff = true;
        Step(1, Tick);

        // Gaining camouflage sight makes the tower scan its range afresh, which breaks off the
        // wind-up. Unless canShoot and the animation are reset with it, the tower would wait for a
        // shot that never comes.
        cc.transform.position = new Vector3(0f, 0.5f, 0f);
        Step(2, Tick);

        Assert.True(tower.canShoot);
        Assert.Equal(tower.idleAnimNum, tower.Firing);
        // The re-scan lists what is inside anew, now with camouflage sight.
        Assert.Contains(e, tower.enemiesInRange);
    }

    private static DroneTower Drone(Vector3 at, float factor, string name)
    {
        DroneTower drone = TowerTestKit.Tower<DroneTower>(at, 1f, name);
        drone.towerName = "Drone Tower";
        drone.TowerRangeMultiplier = factor;
        Area(drone, DroneTower.RangeTag, 1f);
        return drone;
    }

    private static void Area(TowerController support, string tag, float radius)
    {
        // The tag tells the tower which kind of support the area belongs to. Parenting without
        // keeping the world position centres the area on the support and lets it move along.
        var area = new GameObject(support.name + " area") { tag = tag };
        area.transform.SetParent(support.transform, false);
        var c = area.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = radius;
    }

    [Fact]
    public void DronesTakeTheLargestFactorAndRescaleTheRangeBackExactly()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.towerRange!.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
        DroneTower big = Drone(new Vector3(0.5f, 0f, 0f), 1.25f, "Big");
        DroneTower small = Drone(new Vector3(20f, 0f, 0f), 1.1f, "Small");
        Step(1, Tick);
        Assert.Equal(1.25f, tower.DroneBuffRangeMultiplier);

        small.transform.position = new Vector3(-0.5f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(1.25f, tower.DroneBuffRangeMultiplier);
        // The comparison has no tolerance, so the scale must be worked out from the unbuffed 1.3
        // each time: 1.3 x 1.25 = 1.625. Dividing the old factor out again could leave a rounding
        // error that grows with each change.
        Assert.Equal(1.3f * 1.25f, tower.towerRange.transform.localScale.x);

        big.transform.position = new Vector3(20f, 20f, 0f);
        Step(1, Tick);
        Assert.Equal(1.1f, tower.DroneBuffRangeMultiplier);
        Assert.Equal(1.3f * 1.1f, tower.towerRange.transform.localScale.x);

        small.transform.position = new Vector3(20f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(1f, tower.DroneBuffRangeMultiplier);
        Assert.Equal(1.3f, tower.towerRange.transform.localScale.x);
    }

    [Fact]
    public void DronesNeverReachTheSupportKinds()
    {
        TowerController depot = TowerTestKit.Tower(Vector3.zero);
        // The name is what marks this tower as a support kind, which drones leave out entirely: it
        // is not even listed as being in range.
        depot.towerName = "Supply Depot Tower";
        Drone(new Vector3(0.5f, 0f, 0f), 1.25f, "D");

        Step(1, Tick);

        Assert.Empty(depot.DroneTowersinRange);
        Assert.Equal(1f, depot.DroneBuffRangeMultiplier);
    }

    /// <summary>
    /// With the default zeros a depot changes neither magazine nor reload time, so a test can look
    /// at its mere arrival.
    /// </summary>
    private static SupplyDepotTower Depot(Vector3 at, string name, int capacity = 0, float reload = 0f)
    {
        SupplyDepotTower depot = TowerTestKit.Tower<SupplyDepotTower>(at, 1f, name);
        depot.AmmoCapacityIncreased = capacity;
        depot.ReloadSpeedIncreased = reload;
        Area(depot, SupplyDepotTower.RangeTag, 1f);
        return depot;
    }

    [Fact]
    public void ADepotsMagazineIsTakenBackAndAnOverdrawnMagazineRefilled()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.fullAmmo = 10;
        tower.Ammo = 10;
        SupplyDepotTower depot = Depot(new Vector3(20f, 0f, 0f), "Depot", capacity: 5);
        Step(1, Tick);

        depot.transform.position = new Vector3(0.5f, 0f, 0f);
        Step(1, Tick);
        // The bonus of 5 goes to the rounds in the magazine as well as to its size.
        Assert.Equal(15, tower.fullAmmo);
        Assert.Equal(15, tower.Ammo);

        // Taking the 5 rounds back from 3 would leave -2, so the tower gets a full magazine of its
        // normal size instead.
        tower.Ammo = 3;
        depot.transform.position = new Vector3(20f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(10, tower.fullAmmo);
        Assert.Equal(10, tower.Ammo);
    }

    [Fact]
    public void AnEmptyMagazineIsRefilledWhenADepotArrives()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.fullAmmo = 10;
        tower.Ammo = 0;
        // This depot adds no capacity, so the refill can only come from its arrival at an empty
        // magazine.
        Depot(new Vector3(0.5f, 0f, 0f), "Depot");

        Step(1, Tick);

        Assert.Equal(10, tower.Ammo);
    }

    [Fact]
    public void ReloadTimeIsResetBeforeTheLargerReductionAndRestoredWhenBothLeave()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.reloadTime = 5f;
        SupplyDepotTower first = Depot(new Vector3(0.5f, 0f, 0f), "First", reload: 0.2f);
        SupplyDepotTower second = Depot(new Vector3(20f, 0f, 0f), "Second", reload: 0.3f);
        Step(1, Tick);
        // 5 seconds less 20% are 4.
        Assert.Equal(4f, tower.reloadTime, 5);

        second.transform.position = new Vector3(-0.5f, 0f, 0f);
        Step(1, Tick);
        // The larger cut is taken from the original 5, giving 5 x 0.7 = 3.5. Applied on top of the
        // first it would be 4 x 0.7 = 2.8.
        Assert.Equal(3.5f, tower.reloadTime, 5);
        // The seconds taken off, 5 x 0.3 = 1.5, are kept so that they can be given back when the
        // depots leave.
        Assert.Equal(1.5f, tower.ReloadTimeAddedBySupplyTowerInNumber, 5);

        // Both leave within one tick, so the restored time must not depend on a step between the
        // two departures.
        first.transform.position = new Vector3(20f, 0f, 0f);
        second.transform.position = new Vector3(20f, 20f, 0f);
        Step(1, Tick);
        Assert.Equal(5f, tower.reloadTime, 5);
    }

    [Fact]
    public void EnergyTowersGiveTheLargestExtraEnergyPerKill()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        energyTower a = TowerTestKit.Tower<energyTower>(new Vector3(0.5f, 0f, 0f), 1f, "A");
        a.AddEnergyOnDeathToOtherTowers = 2;
        Area(a, energyTower.BaseRangeTag, 1f);
        energyTower b = TowerTestKit.Tower<energyTower>(new Vector3(-0.5f, 0f, 0f), 1f, "B");
        b.AddEnergyOnDeathToOtherTowers = 3;
        Area(b, energyTower.BaseRangeTag, 1f);

        Step(1, Tick);
        // The larger bonus counts, not the sum of 5, while energyTowerBaseRange counts the energy
        // towers in reach.
        Assert.Equal(3, tower.AddEnergyOnDeath);
        Assert.Equal(2, tower.energyTowerBaseRange);

        b.transform.position = new Vector3(20f, 0f, 0f);
        Step(1, Tick);
        // With B gone the tower falls back to A's bonus of 2, and the count drops to 1.
        Assert.Equal(2, tower.AddEnergyOnDeath);
        Assert.Equal(1, tower.energyTowerBaseRange);
    }
}
