/*
 * Checks the factory tower as a whole: its starting values, the effect of its upgrades, the
 * throwing and wearing out of mines, the stats page and saving. Most tests build a factory through
 * the kit, hand it points in MinePositionsInRange, let seconds pass and then look at the mines or
 * vehicles that are out and at the ammunition left. The kit's battle is already sending a wave,
 * which the factory needs before it throws. Upgrade tests compare snapshots taken by Stats before
 * and after a single upgrade.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Factory;

/// <summary>The factory tower: its set-up, upgrades, mines, wave ends and the saved battle.</summary>
public sealed class FactoryTowerTests : FactoryKit
{
    [Theory]
    [InlineData(false, 155f, 1f)]
    [InlineData(true, 102.3f, 0.6f)]
    public void TheFactoryIsSetUpWithAFullMagazineOfThreeAndATrialWeakensOnlyItsMines(bool trial, float damage, float blast)
    {
        // The trial flag has to be set before the factory is built, because the weaker mines are
        // part of its set-up: 155 × 0.66 = 102.3. The vehicles' 250 is the same in both rows.
        Game.ttrial = trial;

        FactoryTower f = Factory(Vector3.zero);

        Assert.Equal((3, 3, 10f, 2f, 5f), (f.fullAmmo, f.ammo, f.reloadTime, f.fireRateTower, f.bulletSpeed));
        Assert.Equal(damage, f.bulletDamage, 3);
        Assert.Equal(blast, f.MineBlastRadius, 3);
        Assert.Equal(250f, f.rcVehicleExplosionDamage);
        Assert.True(f.canSeeCamo);
        Assert.Equal("Factory Tower", f.towerName);
        Assert.Equal((8, 2, true), (f.Mines.Count, f.RcVehicles.Count, f.barricade != null));
    }

    /// <summary>
    /// Pairs an upgrade key with the stats it changes, in the order in which Stats lists them. A
    /// flag that turns true appears by name alone, other stats as name=value. The rows start from a
    /// fresh factory, so "1,4" gives 155 × 1.2 = 186 and does not build on the 170.5 of "1,1". The
    /// unknown key "9,9" changes nothing.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { "1,1", "lock1;dmg=170.5" },
        { "1,2", "full=6;ammo=6" },
        { "1,3", "life=1" },
        { "1,4", "dmg=186" },
        { "2,1", "lock0;rc;dmg=0;full=1;ammo=1;reload=30" },
        { "2,2", "click" },
        { "2,3", "aoeMult=1.25" },
        { "2,4", "aoe=2.25;blast=2.25" },
        { "3,1", "range=3.08" },
        { "3,2", "reload=8" },
        { "3,3", "dmg=193.75;rcDmg=500" },
        { "3,4", "reload=7" },
        { "9,9", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachUpgradeChangesWhatItsRowSays(string key, string changes)
    {
        FactoryTower f = Factory(Vector3.zero);
        Dictionary<string, string> before = Stats(f);

        f.specificTowerUpgrade(key);

        Dictionary<string, string> after = Stats(f);
        // Keeps only the entries whose text differs, so a side effect that the row does not name
        // fails the test as well. A flag turning false would show up as name=false.
        var changed = after.Where(kv => before[kv.Key] != kv.Value).Select(kv => kv.Value == "true" ? kv.Key : kv.Key + "=" + kv.Value);
        Assert.Equal(changes, string.Join(";", changed));
    }

    [Fact]
    public void OnTheFlyingPlatformLongLifeMinesThrowFasterInstead()
    {
        Game.flyingPlatformMode = true;
        FactoryTower f = Factory(Vector3.zero);

        f.specificTowerUpgrade("1,3");

        // Without the platform this upgrade sets the life span to 1. Here the life span stays 0,
        // the time between shots drops from 2 to 1.6 and the damage rises to 155 × 1.1 = 170.5.
        Assert.Equal((1.6f, 0), (f.fireRateTower, f.ProjectileLifeSpan));
        Assert.Equal(170.5f, f.bulletDamage, 3);
    }

    [Fact]
    public void TheSuperUpgradeRefillsTheMagazineAndGivesEveryMineTheAlienLook()
    {
        FactoryTower f = Factory(Vector3.zero);
        f.Ammo = 1;

        f.PerformSuperUpgradeCampaign();

        Assert.Equal(3, f.ammo);
        Assert.True(f.canDamageAliens);
        // Covers the whole pool, including mines not yet thrown, and compares references: the
        // mines share the one sprite held by the factory.
        Assert.All(f.Mines, m => Assert.Same(f.SuperUpgradedMine, m.MineSprite!.sprite));
    }

    /// <summary>
    /// Turns the stats that upgrades may touch into text, so that two snapshots can be compared key
    /// by key. A new stat has to be added here before a row can name it, and its place here fixes
    /// its place in the row.
    /// </summary>
    private static Dictionary<string, string> Stats(FactoryTower f)
    {
        // Rounding to three decimals hides float noise, so 155 × 1.1 reads 170.5, and the
        // invariant culture keeps the decimal point on any machine.
        static string N(float v) => MathF.Round(v, 3).ToString(CultureInfo.InvariantCulture);
        return new()
        {
            ["lock0"] = f.upgradePathLocked[0] ? "true" : "false",
            ["lock1"] = f.upgradePathLocked[1] ? "true" : "false",
            ["rc"] = f.shootsRcVehicles ? "true" : "false",
            ["click"] = f.isRcVehicleClickable ? "true" : "false",
            ["dmg"] = N(f.bulletDamage),
            ["full"] = f.fullAmmo.ToString(CultureInfo.InvariantCulture),
            ["ammo"] = f.ammo.ToString(CultureInfo.InvariantCulture),
            ["life"] = f.ProjectileLifeSpan.ToString(CultureInfo.InvariantCulture),
            ["reload"] = N(f.reloadTime),
            ["aoeMult"] = N(f.rcVehicleAoeDamageMultiplier),
            ["aoe"] = N(f.rcVehicleAoeRadius),
            ["blast"] = N(f.rcVehicleDamageRadius),
            ["rcDmg"] = N(f.rcVehicleExplosionDamage),
            ["range"] = N(f.RangeScale),
        };
    }

    [Fact]
    public void AMineIsThrownOntoAFreePointAndWithEveryPointTakenNothingIsThrownNorSpent()
    {
        FactoryTower f = Factory(Vector3.zero);
        BarricadeWaypointData point = Point(new Vector3(1f, 0f, 0f), (0, 0, 1f));
        f.MinePositionsInRange.Add(point);

        Seconds(3f);

        MineController mine = Assert.Single(MinesOut(f));
        Assert.Same(point.transform, mine.transform.parent);
        Assert.True(mine.Placed);
        Assert.Equal(2, f.ammo);

        // Five seconds are more than two firing intervals of 2 s, so further throws were due. The
        // only point is occupied, and the ammunition stays at 2 because a throw that finds no
        // point costs nothing.
        Seconds(5f);

        Assert.Single(MinesOut(f));
        Assert.Equal(2, f.ammo);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ThePlacedFactorysRangeListsTheMapsBarricadePointsInItsReachAndABeingPlacedOneListsNone()
    {
        Revoduvev.Game.Tests.Battle.BattleTestMaps.Load(Revoduvev.Game.Tests.Battle.BattleTestMaps.File(
            Revoduvev.Game.Tests.Battle.BattleTestMaps.Points((-6, 0), (6, 0))));
        // Built out of the way, marked as being placed and only then moved to the spot where the
        // second factory stands. Both have the same points in reach, so the flag alone explains
        // the empty list.
        var placing = (FactoryTower)TowerServices.Build(TowerNumber.Factory, new Vector3(0f, 5f, 0f));
        placing.beingPlaced = true;
        placing.transform.position = new Vector3(0f, 1f, 0f);
        FactoryTower f = Factory(new Vector3(0f, 1f, 0f));
        Step(2);

        Assert.Empty(placing.MinePositionsInRange);
        Assert.InRange(f.MinePositionsInRange.Count, 5, 8);
        Assert.All(f.MinePositionsInRange, p => Assert.InRange(Vector3.Distance(p.transform.position, f.transform.position), 0f, FactoryTowerBuilder.Reach + 0.1f));
        // Equal counts mean that no point was listed twice.
        Assert.Equal(f.MinePositionsInRange.Count, f.MinePositionsInRange.Distinct().Count());

        // Put down, the range collects them anew.
        placing.beingPlaced = false;
        // Once placed, it stands where the other factory does, so it has to collect the same
        // number of points.
        placing.SetPositionOnStart();
        Step(2);
        Assert.Equal(f.MinePositionsInRange.Count, placing.MinePositionsInRange.Count);
    }

    [Fact]
    public void SellingTheFactoryTakesItsMinesOffTheMap()
    {
        FactoryTower f = Factory(Vector3.zero);
        f.MinePositionsInRange.Add(Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));
        Seconds(3f);
        MineController mine = Assert.Single(MinesOut(f));

        EngineObject.Destroy(f.gameObject);
        Step(2);

        // The mine hangs under its point, so destroying the factory object does not take it along
        // by itself; the factory has to remove it. A standing barricade, by contrast, stays.
        Assert.True(mine == null);
    }

    [Fact]
    public void NothingIsThrownBetweenWaves()
    {
        // The kit turns sending on, so it is switched off here. The free point and full magazine
        // rule out other reasons for not throwing.
        Game.sending = false;
        FactoryTower f = Factory(Vector3.zero);
        f.MinePositionsInRange.Add(Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));

        Seconds(5f);

        Assert.Empty(MinesOut(f));
        Assert.Equal(3, f.ammo);
    }

    [Fact]
    public void AFlyerCrossesAnArmedMineUnharmedAndAWalkerSetsItOffHurtingWalkersOnly()
    {
        FactoryTower f = Factory(Vector3.zero);
        f.MinePositionsInRange.Add(Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));
        Seconds(3f);
        MineController mine = Assert.Single(MinesOut(f));

        EnemyController flyer = FiringKit.Enemy("Flyer", new Vector3(1f, 0.1f, 0f));
        flyer.flying = true;
        // The flyer spends three steps within 0.1 of the mine; the disabled animator shows that
        // the blast has not begun.
        Step(3);
        Assert.True(mine.gameObject.activeSelf);
        Assert.False(mine.Animator!.enabled);

        EnemyController walker = FiringKit.Enemy("Walker", new Vector3(1.1f, 0f, 0f));
        Seconds(1f);

        Assert.Equal(1000m - 155m, walker.currentHP);
        Assert.Equal(1000m, flyer.currentHP);
        Assert.False(mine.gameObject.activeSelf);
        Assert.Same(f.transform, mine.transform.parent);
        // Only the walker's 155 is credited to the factory, although the flyer was just as close
        // to the blast.
        Assert.Equal(155f, f.damageGiven);
    }

    [Fact]
    public void AMineOfDurabilityOneSurvivesOneWaveEndAndGoesAtTheNextWhileLongLifeExtendsPlacedMines()
    {
        FactoryTower f = Factory(Vector3.zero);
        f.MinePositionsInRange.Add(Point(new Vector3(1f, 0f, 0f), (0, 0, 1f)));
        f.MinePositionsInRange.Add(Point(new Vector3(-1f, 0f, 0f), (0, 0, 1f)));
        // Set before the throw, because a mine takes over the factory's life span when it goes
        // out.
        f.ProjectileLifeSpan = 1;
        Seconds(3f);
        MineController first = Assert.Single(MinesOut(f));
        f.specificTowerUpgrade("1,3");
        // The upgrade adds a wave to the mine already lying there: 1 + 1 = 2. The count is then
        // put back to 1 to test durability one.
        Assert.Equal(2, first.WavesLeft);
        first.WavesLeft = 1;

        // With one wave left, the first wave end uses it up and the mine stays; the second finds
        // none left and sends the mine home.
        f.OnWaveEnd();
        Assert.True(first.gameObject.activeSelf);
        f.OnWaveEnd();

        Assert.False(first.gameObject.activeSelf);
        Assert.Same(f.transform, first.transform.parent);
    }

    [Fact]
    public void AfterRemoteControlTheFactorySendsOneVehicleAMagazineThenReloadsThirtySeconds()
    {
        var map = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        map.enemyPath = new[] { Waypoints((-3f, 0f), (3f, 0f)), Array.Empty<Transform>(), Array.Empty<Transform>() };
        FactoryTower f = Factory(Vector3.zero);
        f.specificTowerUpgrade("2,1");
        // The distance of 4 matches the road: the path starts at x = -3 and the point lies at x =
        // 1.
        f.MinePositionsInRange.Add(Point(new Vector3(1f, 0f, 0f), (0, 0, 4f)));

        Seconds(3f);

        RcVehicleController vehicle = f.RcVehicles.Single(v => v.gameObject.activeSelf);
        Assert.True(vehicle.isActivated);
        // The vehicle landed at x = 1 and drives back towards the path's start at x = -3, so a
        // smaller x shows that it is already moving.
        Assert.True(vehicle.transform.position.x < 1f);
        // The upgrade cuts the magazine to one, so a single vehicle empties it and starts the
        // reload of 30 s.
        Assert.Equal(0, f.ammo);
        Assert.True(f.reloading);
        Assert.Equal(30f, f.reloadTime);
        Assert.Equal(0, f.shooter!.lastShotPathRcVehicle);

        f.OnWaveEnd();
        Assert.False(vehicle.gameObject.activeSelf);
    }

    /// <summary>
    /// Makes one transform for each coordinate pair, in the order given, which is the order of the
    /// path.
    /// </summary>
    private static Transform[] Waypoints(params (float X, float Y)[] at) => at.Select((p, i) =>
    {
        var w = new GameObject("W" + i);
        w.transform.position = new Vector3(p.X, p.Y, 0f);
        return w.transform;
    }).ToArray();

    [Fact]
    public void TheStatsPageShowsTheMinesOrTheCarsAndTheBarricade()
    {
        // Fixes the culture, since the page's numbers are compared as text.
        using var culture = new Revoduvev.Game.Tests.Support.CultureScope("en-US");
        FactoryTower mines = Factory(Vector3.zero);
        FactoryTower cars = Factory(new Vector3(3f, 0f, 0f));
        foreach (string key in new[] { "2,1", "2,2", "2,3" })
        {
            cars.specificTowerUpgrade(key);
        }
        cars.PerformSuperUpgradeCampaign();

        string m = Revoduvev.Game.UI.Battle.TowerPanel.TowerStatsText.GetStats(mines);
        string r = Revoduvev.Game.UI.Battle.TowerPanel.TowerStatsText.GetStats(cars);

        Assert.Contains(Line("Mine Damage:", "155"), m);
        // The page shows radii times ten, so a blast radius of 1 reads 10. The factor of 1.25 from
        // "2,3" appears further down as a bonus of 25%.
        Assert.Contains(Line("Blast Radius:", "10"), m);
        Assert.DoesNotContain("Barricade", m);
        Assert.DoesNotContain("Mine Damage", r);
        Assert.Contains(Line("RC Car Damage:", "250"), r);
        Assert.Contains(Line("RC Car Radius:", "15"), r);
        Assert.Contains(Line("Bonus Damage:", "25%"), r);
        Assert.Contains(Line("Barricade Health:", "1000"), r);
        Assert.Contains(Line("Reload Time:", "30s"), r);
    }

    private static string Line(string header, string value) => Revoduvev.Game.Core.TextHelpers.GetStatsLine(header, value);

    [Fact]
    public void ASavedBattleResumesTheFactoryWithItsUpgradesAndStatistics()
    {
        FactoryTower f = Factory(new Vector3(2f, 1f, 0f));
        // Applying an upgrade by key and recording its level are separate steps here: level 2 at
        // index 1 stands for the "2,1" and "2,2" applied below.
        f.upgradeStatus[1] = 2;
        f.specificTowerUpgrade("2,1");
        f.specificTowerUpgrade("2,2");
        f.damageGiven = 1234f;
        f.EnergyGenerated = 56;

        var back = (FactoryTower)SavedTowers.Restore(SavedTowers.Capture(f))!;

        Assert.True(back.shootsRcVehicles && back.isRcVehicleClickable);
        // The reload time of 30 is not the starting value of 10, so the restored factory has the
        // effect of "2,1" and not just its record.
        Assert.Equal((1234f, 56, 30f), (back.damageGiven, back.EnergyGenerated, back.reloadTime));
    }
}
