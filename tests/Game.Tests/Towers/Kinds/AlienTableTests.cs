using System.Globalization;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The laser, plasma and omega kinds: their set-up and golden upgrade tables, with and without research.</summary>
public sealed class AlienTableTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        SprayerResearch.Override = null;
        base.Dispose();
    }

    private static TowerController Fresh(int kind) => TowerServices.Build(kind, new Vector3(50f, 50f, 0f));

    private static Dictionary<string, string> Stats(TowerController t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        s["lock2"] = B(t.upgradePathLocked[2]);
        if (t is AlienLaserTurretTower l)
        {
            s["beams"] = l.LaserCount.ToString(CultureInfo.InvariantCulture);
            s["made"] = l.ActiveLasers.Count.ToString(CultureInfo.InvariantCulture);
            s["ramping"] = B(l.Ramping);
            s["rampMult"] = F(l.RampingMultiplier);
            s["maxRamp"] = F(l.MaxRampingDamage);
            s["original"] = F(l.OriginalBulletDamage);
            s["fireOn"] = B(l.FireActivated);
            s["red"] = B(l.ActiveLasers.All(b => b.Laser!.startColor == AlienLaserTurretTower.FireColor));
        }
        return s;
    }

    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    private static string B(bool b) => b ? "true" : "false";

    public static TheoryData<int, string> SetUps => new()
    {
        { TowerNumber.AlienLaser, "fire=0.25;speed=41;dmg=80;reload=20;full=80;ammo=80;offset=90;large=1;armor=1.5;tick=0.5;priority=Alien;beams=1;made=1;ramping=false;rampMult=1;maxRamp=0;original=80;fireOn=false;red=false;effect=0;flame=0;property=0" },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachKindIsSetUpWithItsStatistics(int kind, string expected)
    {
        TowerController tower = Fresh(kind);
        Dictionary<string, string> actual = Stats(tower);

        Assert.Equal(KindStats.With(actual, expected), actual);
        Assert.Equal(tower.fireRateTower, tower.OriginalFireRate);
    }

    public static TheoryData<int, string, string> Rows => new()
    {
        { TowerNumber.AlienLaser, "1,1", "lock1=true;ramping=true;rampMult=1.1;maxRamp=150;priority=Large" },
        // The ramp path's faster ticks are not written to the clip, but the clip factor is kept.
        { TowerNumber.AlienLaser, "1,2", "range=1.84;rampMult=1.25;maxRamp=200;fire=0.1675;anim=1.4925" },
        { TowerNumber.AlienLaser, "1,3", "ramping=true;rampMult=1.75;maxRamp=250" },
        { TowerNumber.AlienLaser, "1,4", "ramping=true;rampMult=4;range=1.92;maxRamp=300;fire=0.1675;anim=1.4925" },
        { TowerNumber.AlienLaser, "2,1", "lock0=true;range=1.36;beams=3;made=3;dmg=56;original=56" },
        { TowerNumber.AlienLaser, "2,2", "beams=6;made=6" },
        { TowerNumber.AlienLaser, "2,3", "dmg=120;original=120" },
        { TowerNumber.AlienLaser, "2,4", "beams=9;made=9" },
        { TowerNumber.AlienLaser, "3,1", "fireOn=true;property=1;effect=25;flame=5;red=true" },
        { TowerNumber.AlienLaser, "3,2", "fireOn=true;effect=35;red=true" },
        { TowerNumber.AlienLaser, "3,3", "fireOn=true;effect=40;flame=10;red=true" },
        { TowerNumber.AlienLaser, "3,4", "fireOn=true;full=130;ammo=130" },
        { TowerNumber.AlienLaser, "super", "aliens=true;super=true;maxRamp=100;flame=40;range=2.4" },
        { TowerNumber.AlienLaser, "0,0", "" },
        { TowerNumber.AlienLaser, "2, 1", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = Fresh(kind);
        Dictionary<string, string> expected = KindStats.With(Stats(tower), changes);

        if (key == "super")
        {
            tower.SuperUpgrade();
        }
        else
        {
            tower.specificTowerUpgrade(key);
        }

        Assert.Equal(expected, Stats(tower));
    }

    [Fact]
    public void TheSplitBeamsOfTheFirePathAreMadeRed()
    {
        var tower = (AlienLaserTurretTower)Fresh(TowerNumber.AlienLaser);
        tower.specificTowerUpgrade("3,1");

        tower.specificTowerUpgrade("2,1");

        Assert.Equal(3, tower.ActiveLasers.Count);
        Assert.All(tower.ActiveLasers, b => Assert.Equal(AlienLaserTurretTower.FireColor, b.Laser!.endColor));
    }

    [Fact]
    public void ResearchQuickensTheLaserTicksAndWidensItsSuperUpgrade()
    {
        var rc = new Revoduvev.Engine.Core.GameObject("Research").AddComponent<ResearchController>();
        rc.r = new bool[ResearchNodes.AppliedNodeCount];
        rc.r[AlienResearch.LaserTicksNode] = true;
        rc.alienLaserSuper = 2f;
        SprayerResearch.Override = rc;

        TowerController laser = Fresh(TowerNumber.AlienLaser);
        float range = laser.RangeScale;
        laser.SuperUpgrade();

        Assert.Equal(0.333334f, laser.TickRateTowers);
        Assert.Equal(range * 2f, laser.RangeScale, 4);
    }

    [Fact]
    public void ADamageMinorOnARampingLaserSurvivesTheNextReset()
    {
        var tower = (AlienLaserTurretTower)Fresh(TowerNumber.AlienLaser);
        tower.specificTowerUpgrade("1,1");
        tower.upgradeStatus[3] = 0;

        tower.ApplyMinorUpgrades(3);
        float raised = tower.bulletDamage;
        tower.ActiveLasers[0].ResetDamage();

        Assert.True(raised > 80f);
        Assert.Equal(raised, tower.bulletDamage);
    }

    [Fact]
    public void TheFirePathBoughtMidRampKeepsTheRampsStart()
    {
        var tower = (AlienLaserTurretTower)Fresh(TowerNumber.AlienLaser);
        tower.specificTowerUpgrade("1,1");
        tower.bulletDamage = 140f;

        tower.specificTowerUpgrade("3,1");

        Assert.Equal(80f, tower.OriginalBulletDamage);
    }
}
