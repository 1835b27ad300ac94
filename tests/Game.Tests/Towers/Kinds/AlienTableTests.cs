/*
 * Checks the laser, plasma and omega towers as tables of strings: Stats adds the fields of a
 * tower's own kind to the common ones, and KindStats.With lays the expected changes over them.
 * Research and forge values come in through static overrides, which tests set before Fresh builds
 * the tower and Dispose clears again. No test steps the clock; the results are read straight after
 * the calls.
 */
using System.Globalization;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The laser, plasma and omega kinds: their set-up and golden upgrade tables, with and without research.</summary>
public sealed class AlienTableTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        // Both overrides are static and would otherwise shape the towers built by later tests.
        SprayerResearch.Override = null;
        TowerForge.Override = null;
        base.Dispose();
    }

    private static TowerController Fresh(int kind) => TowerServices.Build(kind, new Vector3(50f, 50f, 0f));

    private static Dictionary<string, string> Stats(TowerController t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        // No row names this key, so an upgrade that locked the third path would fail its
        // comparison.
        s["lock2"] = B(t.upgradePathLocked[2]);
        if (t is AlienLaserTurretTower l)
        {
            s["beams"] = l.LaserCount.ToString(CultureInfo.InvariantCulture);
            // Counted apart from LaserCount, so a raised beam number without the beams actually
            // being made is caught.
            s["made"] = l.ActiveLasers.Count.ToString(CultureInfo.InvariantCulture);
            s["ramping"] = B(l.Ramping);
            s["rampMult"] = F(l.RampingMultiplier);
            s["maxRamp"] = F(l.MaxRampingDamage);
            s["original"] = F(l.OriginalBulletDamage);
            s["fireOn"] = B(l.FireActivated);
            // True only if all beams made start in the fire colour. An empty list would also give
            // true, which is why the count of beams is in the table as well.
            s["red"] = B(l.ActiveLasers.All(b => b.Laser!.startColor == AlienLaserTurretTower.FireColor));
        }
        if (t is AlienPlasmaTurretTower p)
        {
            s["blast"] = F(p.BlastRadius);
            s["look"] = p.BulletSprite.ToString(CultureInfo.InvariantCulture);
            s["splinterDmg"] = F(p.plasmaShrapnelDamage);
            s["splinters"] = p.ShrapnelCount.ToString(CultureInfo.InvariantCulture);
            s["slow"] = F(p.slowPercent);
            s["iceTime"] = p.iceEffectTime.ToString(CultureInfo.InvariantCulture);
            s["iceDot"] = F(p.iceDamageOverTime);
        }
        if (t is AlienOmegaWeaponTower o)
        {
            s["blast"] = F(o.BlastRadius);
            s["nonLarge"] = F(o.NonLargeEnemyMultiplier);
            s["energyMult"] = F(o.EnergyFromKillsMultiplier);
            s["stun"] = F(o.StunTime);
            s["boost"] = F(o.DamageBoost);
            s["weaken"] = B(o.ChangesDamageOmegaWeapon);
        }
        return s;
    }

    /// <summary>
    /// Rounding to four places drops most float noise, so 1 / 0.67 reads 1.4925. Large values still
    /// show their float steps, about 0.0001 at this size, which is why the rows hold 1666.6699 and
    /// not 1666.67.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    private static string B(bool b) => b ? "true" : "false";

    /// <summary>
    /// Keys left out of a text, such as the laser's range, are not checked by the set-up test,
    /// because the text is laid over the actual table.
    /// </summary>
    public static TheoryData<int, string> SetUps => new()
    {
        { TowerNumber.AlienLaser, "fire=0.25;speed=41;dmg=80;reload=20;full=80;ammo=80;offset=90;large=1;armor=1.5;tick=0.5;priority=Alien;beams=1;made=1;ramping=false;rampMult=1;maxRamp=0;original=80;fireOn=false;red=false;effect=0;flame=0;property=0" },
        { TowerNumber.AlienPlasma, "fire=3;anim=1;speed=11;dmg=600;crit=0;mult=2;reload=7;full=10;ammo=10;tick=1;blast=2;slow=0;iceTime=0;iceDot=0;splinterDmg=100;splinters=0;large=1;priority=Alien;armor=1.5;look=0;offset=90" },
        { TowerNumber.AlienOmega, "fire=5;speed=6;dmg=1000;reload=25;full=2;ammo=2;blast=4;aliens=true;large=1;priority=Alien;armor=1.5;nonLarge=1;energyMult=1;stun=0;boost=1;weaken=false;offset=90" },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachKindIsSetUpWithItsStatistics(int kind, string expected)
    {
        TowerController tower = Fresh(kind);
        Dictionary<string, string> actual = Stats(tower);

        Assert.Equal(KindStats.With(actual, expected), actual);
        // Without forge levels the interval and its unscaled original are the same; the forge test
        // below shows them apart.
        Assert.Equal(tower.fireRateTower, tower.OriginalFireRate);
    }

    /// <summary>
    /// Each row starts from a fresh tower, so "2,2" gives six beams without the damage cut of
    /// "2,1". Intervals and clips move inversely: the laser's 0.25 × 0.67 = 0.1675 goes with 1 /
    /// 0.67 = 1.4925, and the plasma's 3 × 0.6 = 1.8 with 1 / 0.6 = 1.6667. Keys that match no
    /// upgrade, such as "4,1" or one with a space, must change nothing.
    /// </summary>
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
        { TowerNumber.AlienPlasma, "1,1", "lock1=true;look=1;dmg=720" },
        { TowerNumber.AlienPlasma, "1,2", "blast=3" },
        { TowerNumber.AlienPlasma, "1,3", "crit=20" },
        { TowerNumber.AlienPlasma, "1,4", "dmg=833.34;mult=3" },
        { TowerNumber.AlienPlasma, "2,1", "lock0=true;property=2;look=2;iceTime=5;iceDot=25;slow=20;dmg=0" },
        { TowerNumber.AlienPlasma, "2,2", "blast=3;iceTime=5" },
        { TowerNumber.AlienPlasma, "2,3", "slow=30" },
        { TowerNumber.AlienPlasma, "2,4", "iceDot=50;tick=0.5" },
        { TowerNumber.AlienPlasma, "3,1", "full=15;ammo=15" },
        { TowerNumber.AlienPlasma, "3,2", "reload=5.0001" },
        { TowerNumber.AlienPlasma, "3,3", "range=2.86" },
        { TowerNumber.AlienPlasma, "3,4", "fire=1.8;anim=1.6667" },
        { TowerNumber.AlienPlasma, "super", "aliens=true;super=true;splinters=30" },
        { TowerNumber.AlienOmega, "1,1", "dmg=1500;reload=30" },
        { TowerNumber.AlienOmega, "1,2", "nonLarge=2.5" },
        { TowerNumber.AlienOmega, "1,3", "large=3" },
        { TowerNumber.AlienOmega, "1,4", "dmg=1666.6699;reload=33.3333" },
        { TowerNumber.AlienOmega, "2,1", "range=3" },
        { TowerNumber.AlienOmega, "2,2", "blast=7" },
        { TowerNumber.AlienOmega, "2,3", "range=3.6" },
        { TowerNumber.AlienOmega, "2,4", "blast=9" },
        { TowerNumber.AlienOmega, "3,1", "energyMult=2" },
        { TowerNumber.AlienOmega, "3,2", "boost=1.15" },
        { TowerNumber.AlienOmega, "3,3", "weaken=true" },
        { TowerNumber.AlienOmega, "3,4", "boost=1.15" },
        { TowerNumber.AlienOmega, "super", "super=true;stun=3;dmg=3000" },
        { TowerNumber.AlienOmega, "4,1", "" },
        { TowerNumber.AlienLaser, "2, 1", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = Fresh(kind);
        // The table holds strings read before the upgrade, so later changes to the tower cannot
        // reach it and any unlisted one shows up as a difference.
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
        // The fire path is bought first, so the two beams added by the split are made afterwards
        // and have to pick up the colour then. The table rows only recolour the one beam already
        // there.
        tower.specificTowerUpgrade("3,1");

        tower.specificTowerUpgrade("2,1");

        Assert.Equal(3, tower.ActiveLasers.Count);
        // Looks at the end colour, as the table's "red" entry reads only the start colour.
        Assert.All(tower.ActiveLasers, b => Assert.Equal(AlienLaserTurretTower.FireColor, b.Laser!.endColor));
    }

    [Fact]
    public void ResearchQuickensTheLaserTicksAndWidensItsSuperUpgrade()
    {
        var rc = new Revoduvev.Engine.Core.GameObject("Research").AddComponent<ResearchController>();
        // The flags are indexed by node number, so the array needs its full length before a node
        // is set.
        rc.r = new bool[ResearchNodes.AppliedNodeCount];
        rc.r[AlienResearch.LaserTicksNode] = true;
        rc.alienLaserSuper = 2f;
        // Has to be in place before Fresh, so that the tower is already built with the research.
        SprayerResearch.Override = rc;

        TowerController laser = Fresh(TowerNumber.AlienLaser);
        // Read before the upgrade, so the check needs no fixed base range.
        float range = laser.RangeScale;
        laser.SuperUpgrade();

        // Down from the 0.5 s between ticks in the set-up table.
        Assert.Equal(0.333334f, laser.TickRateTowers);
        // The research value of 2 is the whole factor on the earlier range; no other super upgrade
        // factor comes on top.
        Assert.Equal(range * 2f, laser.RangeScale, 4);
    }

    [Fact]
    public void ResearchAddsSplintersAndGivesTheOmegaAnotherBallAndAQuickerReload()
    {
        var rc = new Revoduvev.Engine.Core.GameObject("Research").AddComponent<ResearchController>();
        rc.r = new bool[ResearchNodes.AppliedNodeCount];
        rc.alienPlasmaSplitterDamage = 25;
        rc.alienPlasmaShrapnelIncrease = 20;
        rc.alienOmegaAmmo = 1;
        rc.alienOmegaReload = 0.8f;
        SprayerResearch.Override = rc;

        var plasma = (AlienPlasmaTurretTower)Fresh(TowerNumber.AlienPlasma);
        plasma.SuperUpgrade();
        TowerController omega = Fresh(TowerNumber.AlienOmega);
        omega.SuperUpgrade();

        // Splinter damage is 100 + 25 = 125 and their number 30 + 20 = 50, so both research values
        // are added.
        Assert.Equal((125f, 50), (plasma.plasmaShrapnelDamage, plasma.ShrapnelCount));
        // The extra ball raises the magazine from 2 to 3 and is loaded too, so the tower does not
        // start one short.
        Assert.Equal((3, 3), (omega.fullAmmo, omega.ammo));
        // The reload value is a factor, unlike the added ones above: 25 × 0.8 = 20.
        Assert.Equal(20f, omega.reloadTime, 4);
    }

    [Fact]
    public void ThePlasmaIntervalFollowsItsForgeFactorAndTheClipFollowsInversely()
    {
        // Reads the game's own forge content, so a change to that file's plasma values also
        // changes the numbers expected here.
        TowerForge.Override = GameJson.FromJson<towerForgeAbilities>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "towerForgeAbilities.json")));
        // One level for each kind, indexed by tower number and starting at 0, so only the plasma's
        // first path has an effect.
        Manager.Player!.TFpath1 = new int[26];
        Manager.Player.TFpath1[TowerNumber.AlienPlasma] = 5;

        TowerController plasma = Fresh(TowerNumber.AlienPlasma);

        // Level 5 of the capacitor path is a factor of 0.925.
        Assert.Equal(3f * 0.925f, plasma.fireRateTower, 4);
        // The original stays at 3 while the interval falls to 2.775, and the clip speeds up by 1 /
        // 0.925, about 1.081, to keep pace with it.
        Assert.Equal(3f, plasma.OriginalFireRate);
        Assert.Equal(1f / 0.925f, plasma.fireRateAnimationMultiplier, 4);
    }

    [Fact]
    public void ADamageMinorOnARampingLaserSurvivesTheNextReset()
    {
        var tower = (AlienLaserTurretTower)Fresh(TowerNumber.AlienLaser);
        // Ramping is switched on first, as the beam then has a starting damage to which
        // ResetDamage returns.
        tower.specificTowerUpgrade("1,1");
        tower.upgradeStatus[3] = 0;

        tower.ApplyMinorUpgrades(3);
        float raised = tower.bulletDamage;
        // The reset puts back the damage from which the ramp starts. The minor upgrade must
        // therefore have raised that value too, or the damage would fall back to 80.
        tower.ActiveLasers[0].ResetDamage();

        Assert.True(raised > 80f);
        Assert.Equal(raised, tower.bulletDamage);
    }

    [Fact]
    public void TheFirePathBoughtMidRampKeepsTheRampsStart()
    {
        var tower = (AlienLaserTurretTower)Fresh(TowerNumber.AlienLaser);
        tower.specificTowerUpgrade("1,1");
        // Sets the damage as if a ramp had climbed from 80 to 140 when the next upgrade is bought.
        tower.bulletDamage = 140f;

        tower.specificTowerUpgrade("3,1");

        // If the upgrade took the current damage as the start, later resets would return to 140
        // and the ramp would never drop to 80 again.
        Assert.Equal(80f, tower.OriginalBulletDamage);
    }
}
