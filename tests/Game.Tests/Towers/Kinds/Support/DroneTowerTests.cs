/*
 * Follows a drone tower from its passive state, where it just multiplies range, to missiles from
 * path one and a saucer from the super upgrade. Enemies get a million hit points so that they
 * survive, and the damage is read as the difference from that start. Frames are stepped until the
 * first hit or a limit of 120, since a missile or shot needs time to arrive.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.Towers.Kinds.Support;

/// <summary>The drone tower: its range factor, hellfire missiles and the super upgrade's saucer.</summary>
public sealed class DroneTowerTests : InfantryKindTestBase
{
    /// <summary>
    /// The override is static, so it is cleared before the next test builds a drone.
    /// </summary>
    public override void Dispose()
    {
        SupportResearch.Override = null;
        base.Dispose();
    }

    private static DroneTower Drone(Vector3 at) => Build<DroneTower>(TowerNumber.Drone, at);

    [Fact]
    public void AnUnarmedDroneNeverFiresButItsFactorActsAtOnce()
    {
        DroneTower drone = Drone(Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(1f, 0f, 0f), hp: 1e6f);

        // Two seconds with an enemy well within reach, long enough for an armed drone to have hit
        // it, as the missile test shows with the same limit.
        Step(120);

        Assert.Equal(1e6m, e.currentHP);
        Assert.Equal(1.05f, drone.TowerRangeMultiplier, 4);
        Assert.Equal(0, drone.fullAmmo);
    }

    [Fact]
    public void PathTwoAndTheResearchRaiseTheFactor()
    {
        SupportResearch.Override = new SupportResearch.Values { suppportDroneBonusRange = 1.1f };
        DroneTower drone = Drone(Vector3.zero);

        drone.specificTowerUpgrade("2,3");

        // The tier adds 0.15 to the base 1.05 before research multiplies the sum: 1.2 × 1.1 =
        // 1.32. Multiplying first and adding afterwards would give 1.305.
        Assert.Equal((1.05f + 0.15f) * 1.1f, drone.TowerRangeMultiplier, 4);
    }

    [Fact]
    public void HellfireMissilesExplodeOnTheTargetAndTheIntervalFallsToFortyEightHundredths()
    {
        DroneTower drone = Drone(Vector3.zero);
        drone.specificTowerUpgrade("1,1");
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.2f, 0.3f, 0f), hp: 1e6f);

        // Stops at the first loss of health, so a second missile cannot add to the 150 checked
        // below.
        for (int i = 0; i < 120 && e.currentHP == 1e6m; i++)
        {
            Step();
        }

        Assert.Equal(1e6m - 150m, e.currentHP);
        Assert.Equal(1, drone.ammo);
        drone.specificTowerUpgrade("1,3");
        drone.specificTowerUpgrade("1,4");
        Assert.Equal(0.48f, drone.FireRateHellfire, 5);
        // The tuple mixes a count with floats, and exact equality would fail on rounding, hence
        // the tolerant comparer.
        Assert.Equal((4, 300f, 2.3f), (drone.fullAmmo, drone.HellfireMissilesDamage, drone.HellfireMissilesBlastRadius), new Near());
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheSuperUpgradesSaucerOrbitsAndShootsWithoutAmmunition()
    {
        DroneTower drone = Drone(Vector3.zero);
        // The drone takes no path one tier, so its own missiles stay unarmed and the damage below
        // must come from the saucer.
        drone.PerformSuperUpgradeCampaign();
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.2f, 0.3f, 0f), hp: 1e6f);
        DroneUFOController saucer = drone.SuperUpgradeUfo!;
        Vector3 start = saucer.transform.position;

        for (int i = 0; i < 120 && e.currentHP == 1e6m; i++)
        {
            Step();
        }

        Assert.True(saucer.gameObject.activeInHierarchy);
        Assert.True(e.currentHP < 1e6m);
        // Shots do 100 each and more than one may land in the frame that ends the loop, so the
        // loss is checked as a multiple of 100.
        Assert.Equal(0m, (1e6m - e.currentHP) % 100m);
        Assert.Equal(0, drone.ammo);
        Assert.True(Manager.Player!.projectilesFired > 0);
        Assert.NotEqual(start, saucer.transform.position);
        // The drone stands at the origin, so this distance is the orbit's radius. It must hold
        // after the saucer has moved.
        Assert.Equal(0.6f, Vector2.Distance(saucer.transform.position, Vector2.zero), 3);
    }

    [Fact]
    public void TheStatsPageShowsAnArmedDronesMissilesAndItsSaucer()
    {
        using var culture = new CultureScope("en-US");
        DroneTower drone = Drone(Vector3.zero);
        // Read before the upgrades, as the text of a drone that has no missile damage to show.
        string unarmed = TowerStatsText.GetStats(drone);
        drone.specificTowerUpgrade("1,1");
        drone.PerformSuperUpgradeCampaign();

        string stats = TowerStatsText.GetStats(drone);

        Assert.DoesNotContain("Damage:", unarmed.Replace("Damage Dealt:", "", StringComparison.Ordinal));
        Assert.Contains(TextHelpers.GetStatsLine("Damage:", "150"), stats);
        Assert.Contains(TextHelpers.GetStatsLine("Blast Radius:", "20"), stats);
        Assert.Contains(TextHelpers.GetStatsLine("UFO Damage:", "100"), stats);
        Assert.Contains(TextHelpers.GetStatsLine("UFO Fire Rate:", "0.5s"), stats);
    }

    [Fact]
    public void RemovingTheDroneTakesItsSaucerAndMissilesWithIt()
    {
        DroneTower drone = Drone(Vector3.zero);
        drone.PerformSuperUpgradeCampaign();
        DroneUFOController saucer = drone.SuperUpgradeUfo!;
        // The missile object exists before any path one tier arms the drone, so there is one to
        // check even here.
        RocketController missile = drone.ListOfMissiles[0];

        // The step lets the destruction take effect. Both references are kept from before, and
        // compare equal to null once the engine has destroyed the objects.
        EngineObject.Destroy(drone.gameObject);
        Step();

        Assert.True(saucer == null && missile == null);
    }

    /// <summary>
    /// Counts must match exactly, damage within 0.1 and radius within 0.0001.
    /// </summary>
    private sealed class Near : IEqualityComparer<(int, float, float)>
    {
        public bool Equals((int, float, float) a, (int, float, float) b) =>
            a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.1f && Math.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash. With a tolerance no finer hash can promise
        /// that, so it is constant.
        /// </summary>
        public int GetHashCode((int, float, float) obj) => 0;
    }
}
