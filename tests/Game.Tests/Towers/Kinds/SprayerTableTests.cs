/*
 * Reads a tower's statistics into a dictionary of short keys and texts, so that one assertion
 * compares the whole set and also catches a value that changed when it should not. Fresh builds
 * the tower, Stats reads it, and KindStats.With lays a row such as "dmg=69;crit=20" over a
 * dictionary to give the expected one. The research test fills the static research sources before
 * it builds its towers, and Dispose clears them again.
 */
using System.Globalization;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The bunker and the three sprayers: their set-up and golden upgrade tables, with and without research.</summary>
public sealed class SprayerTableTests : InfantryKindTestBase
{
    /// <summary>
    /// Both research sources are static and outlive the test object. Left set, they would change
    /// the ticks and magazines of towers built by later tests.
    /// </summary>
    public override void Dispose()
    {
        SprayerResearch.Override = null;
        InfantryResearch.Reset();
        base.Dispose();
    }

    private static TowerController Fresh(int kind) => TowerServices.Build(kind, new Vector3(50f, 50f, 0f));

    /// <summary>
    /// Extends the common statistics from KindStats with the slow, ice and poison values. Keys for
    /// spray and poison towers exist only when the tower has that class, so a row must not name
    /// them for another kind.
    /// </summary>
    private static Dictionary<string, string> Stats(TowerController t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        s["slow"] = F(t.slowPercent);
        s["iceTime"] = t.iceEffectTime.ToString(CultureInfo.InvariantCulture);
        s["iceDot"] = F(t.iceDamageOverTime);
        s["poisonTime"] = t.PoisonEffectTime.ToString(CultureInfo.InvariantCulture);
        if (t is SprayTower spray)
        {
            s["sprayTick"] = F(spray.BulletSprayTime);
            s["sprayLength"] = F(spray.particleDuration);
            s["grace"] = F(spray.MaxTimeWithoutEnemy);
        }
        if (t is AlienPoisonTower poison)
        {
            s["buff"] = F(poison.DamageBuff);
        }
        return s;
    }

    /// <summary>
    /// Rounds to four decimals and writes a point in any culture. A tick of one third becomes
    /// "0.3333", which a row can spell exactly.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Values straight after building, without upgrades or research. They are also the base for
    /// reading Rows: the bunker's 60 damage here becomes 66 there after "1,1".
    /// </summary>
    public static TheoryData<int, string> SetUps => new()
    {
        { TowerNumber.MachineGunBunker, "fire=0.4;speed=15;dmg=60;crit=15;mult=2;reload=4;full=100;ammo=100;range=1.7;offset=90;large=1" },
        { TowerNumber.FlameTower, "fire=1.5;speed=10;dmg=0;reload=6.5;full=50;ammo=50;property=3;offset=68;large=1;effect=20;flame=5;tick=0.5;priority=Large;grace=0.5;sprayTick=0;sprayLength=0" },
        { TowerNumber.Cryo, "fire=0.7;speed=10;dmg=0;reload=5;full=20;ammo=20;property=2;offset=95;large=1;slow=33;iceTime=6;iceDot=5;tick=1;priority=Large;grace=0.2" },
        { TowerNumber.AlienPoison, "fire=1;speed=41;dmg=0;reload=8;full=20;ammo=20;property=4;offset=90;large=1;effect=50;poisonTime=5;tick=0.5;priority=Alien;armor=1.5;grace=0.5;buff=1" },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachKindIsSetUpWithItsStatistics(int kind, string expected)
    {
        TowerController tower = Fresh(kind);
        Dictionary<string, string> actual = Stats(tower);

        // The expected text is laid over the tower's own values, so a key that the row leaves out
        // compares with itself. A row therefore checks just the keys it names.
        Assert.Equal(KindStats.With(actual, expected), actual);
        // The original rate has to start equal to the current one. The anim values in Rows fit
        // original divided by new interval: 0.4 / 0.3 gives 1.3333 for the bunker's "3,2".
        Assert.Equal(tower.fireRateTower, tower.OriginalFireRate);
    }

    /// <summary>
    /// Each row is applied to a fresh tower, so the numbers are not cumulative: the bunker's "1,2"
    /// gives 69 damage from the base 60, not from the 66 of "1,1". Likewise its range of 1.87 is
    /// 1.7 times 1.1. The last four rows hold keys that match no upgrade, among them "1, 1" with a
    /// space and the empty key, and must leave the statistics as they were.
    /// </summary>
    public static TheoryData<int, string, string> Rows => new()
    {
        { TowerNumber.MachineGunBunker, "1,1", "dmg=66" },
        { TowerNumber.MachineGunBunker, "1,2", "dmg=69;crit=20" },
        { TowerNumber.MachineGunBunker, "1,3", "dmg=72;crit=20" },
        { TowerNumber.MachineGunBunker, "1,4", "dmg=78;mult=2.5" },
        { TowerNumber.MachineGunBunker, "2,1", "reload=3.2" },
        { TowerNumber.MachineGunBunker, "2,2", "range=1.87;mult=2.5" },
        { TowerNumber.MachineGunBunker, "2,3", "reload=3.125" },
        { TowerNumber.MachineGunBunker, "2,4", "range=2.125;crit=40" },
        { TowerNumber.MachineGunBunker, "3,1", "full=115;ammo=115" },
        { TowerNumber.MachineGunBunker, "3,2", "fire=0.3;anim=1.3333" },
        { TowerNumber.MachineGunBunker, "3,3", "full=120;ammo=120" },
        { TowerNumber.MachineGunBunker, "3,4", "fire=0.26;anim=1.5385" },
        { TowerNumber.MachineGunBunker, "super", "aliens=true;super=true;priority=Alien" },
        { TowerNumber.FlameTower, "1,1", "flame=7" },
        { TowerNumber.FlameTower, "1,2", "full=56;ammo=56" },
        { TowerNumber.FlameTower, "1,3", "flame=8" },
        { TowerNumber.FlameTower, "1,4", "flame=10" },
        { TowerNumber.FlameTower, "2,1", "full=54;ammo=54" },
        { TowerNumber.FlameTower, "2,2", "effect=25" },
        { TowerNumber.FlameTower, "2,3", "effect=30" },
        { TowerNumber.FlameTower, "2,4", "effect=35" },
        { TowerNumber.FlameTower, "3,1", "fire=1.35;anim=1.1111" },
        { TowerNumber.FlameTower, "3,2", "reload=4.0001" },
        { TowerNumber.FlameTower, "3,3", "fire=1.2;anim=1.25" },
        { TowerNumber.FlameTower, "3,4", "tick=0.25" },
        { TowerNumber.FlameTower, "super", "aliens=true;super=true;priority=Alien;reload=13;sprayTick=1;sprayLength=50" },
        { TowerNumber.Cryo, "1,1", "slow=43" },
        { TowerNumber.Cryo, "1,2", "full=26;ammo=26" },
        { TowerNumber.Cryo, "1,3", "slow=48" },
        { TowerNumber.Cryo, "1,4", "slow=53" },
        { TowerNumber.Cryo, "2,1", "full=24;ammo=24" },
        { TowerNumber.Cryo, "2,2", "iceTime=9;reload=3.75" },
        { TowerNumber.Cryo, "2,3", "iceTime=8;iceDot=10" },
        { TowerNumber.Cryo, "2,4", "fire=0.56;anim=1.25" },
        { TowerNumber.Cryo, "3,1", "iceDot=10" },
        { TowerNumber.Cryo, "3,2", "tick=0.4" },
        { TowerNumber.Cryo, "3,3", "iceDot=15" },
        { TowerNumber.Cryo, "3,4", "tick=0.2" },
        { TowerNumber.Cryo, "super", "aliens=true;super=true;priority=Alien;reload=15;full=40;ammo=40;sprayTick=1;sprayLength=40" },
        { TowerNumber.AlienPoison, "1,1", "effect=70" },
        { TowerNumber.AlienPoison, "1,2", "full=32;ammo=32" },
        { TowerNumber.AlienPoison, "1,3", "effect=80" },
        { TowerNumber.AlienPoison, "1,4", "effect=100" },
        { TowerNumber.AlienPoison, "2,1", "slow=10;poisonTime=8" },
        { TowerNumber.AlienPoison, "2,2", "reload=6" },
        { TowerNumber.AlienPoison, "2,3", "buff=1.1;poisonTime=12" },
        { TowerNumber.AlienPoison, "2,4", "slow=15;buff=1.15" },
        { TowerNumber.AlienPoison, "3,1", "full=28;ammo=28" },
        { TowerNumber.AlienPoison, "3,2", "tick=0.3333" },
        { TowerNumber.AlienPoison, "3,3", "fire=0.75;anim=1.3333" },
        { TowerNumber.AlienPoison, "3,4", "tick=0.2" },
        // An alien kind keeps its own priority; the base step makes it hurt aliens.
        { TowerNumber.AlienPoison, "super", "aliens=true;super=true;reload=12;sprayTick=1;sprayLength=20" },
        { TowerNumber.FlameTower, "0,0", "" },
        { TowerNumber.Cryo, "4,1", "" },
        { TowerNumber.AlienPoison, "1, 1", "" },
        { TowerNumber.MachineGunBunker, "", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = Fresh(kind);
        // Taken before the upgrade, so all that the row does not name must keep its old value.
        // This makes the comparison stricter than the one for SetUps.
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

    /// <summary>
    /// Compares with the unresearched numbers of SetUps and Rows, first after building and then
    /// after upgrades, to show that research acts at both points.
    /// </summary>
    [Fact]
    public void ResearchShortensTheTicksAndLengthensMagazinesAndPoison()
    {
        var rc = new Revoduvev.Engine.Core.GameObject("Research").AddComponent<ResearchController>();
        // The flags are indexed by node number, so the array must exist at its full applied length
        // before the three tick nodes are set.
        rc.r = new bool[ResearchNodes.AppliedNodeCount];
        rc.r[SprayerResearch.FlameTicksNode] = rc.r[SprayerResearch.CryoTicksNode] = rc.r[SprayerResearch.PoisonTicksNode] = true;
        rc.infantryMGBunkerAmmo = 10;
        rc.infantryGeneralAmmo = 1;
        rc.alienPoisonDuration = 2;
        rc.infantryMGBunkerSuper = 2f;
        SprayerResearch.Override = rc;
        // The infantry values are constructed from rc, so its fields are filled in before this
        // line. The towers follow after both sources are set, because the magazine sizes are
        // already checked right after building.
        InfantryResearch.Current = new ResearchInfantryValues(rc);

        TowerController flame = Fresh(TowerNumber.FlameTower);
        TowerController cryo = Fresh(TowerNumber.Cryo);
        TowerController poison = Fresh(TowerNumber.AlienPoison);
        TowerController bunker = Fresh(TowerNumber.MachineGunBunker);

        // The flame tick falls from 0.5 to a third, and the magazine is 50 plus the general bonus
        // of 1.
        Assert.Equal((0.3333f, 51), ((float)Math.Round(flame.TickRateTowers, 4), flame.fullAmmo));
        Assert.Equal(0.5f, cryo.TickRateTowers);
        // The poison time doubles from 5 to 10 through the duration factor of 2.
        Assert.Equal((0.3333f, 10), ((float)Math.Round(poison.TickRateTowers, 4), poison.PoisonEffectTime));
        // The bunker takes both bonuses: 100 + 10 + 1 = 111.
        Assert.Equal(111, bunker.fullAmmo);
        flame.specificTowerUpgrade("3,4");
        cryo.specificTowerUpgrade("3,2");
        poison.specificTowerUpgrade("3,4");
        poison.specificTowerUpgrade("2,3");
        bunker.SuperUpgrade();
        // With research these tiers end lower than in Rows: 0.2 instead of 0.25 for flame, and
        // 0.285714 instead of 0.4 for cryo.
        Assert.Equal(0.2f, flame.TickRateTowers);
        Assert.Equal(0.285714f, cryo.TickRateTowers);
        // The factor also applies to the time set by "2,3": 12 times 2 is 24.
        Assert.Equal((0.166667f, 24), (poison.TickRateTowers, poison.PoisonEffectTime));
        // The researched super factor of 2 doubles the bunker's range of 1.7. Without research,
        // its super row in Rows leaves the range alone.
        Assert.Equal(3.4f, bunker.RangeScale, 4);
    }

    /// <summary>
    /// "3,2" already shortens the tick from 0.5 to a third. Taking "3,4" on top must still reach
    /// the same 0.2 as "3,4" alone, so the earlier tier neither blocks the later one nor compounds
    /// with it.
    /// </summary>
    [Fact]
    public void PoisonTicksAfterTheFastPathStillTakeTheLastTier()
    {
        TowerController poison = Fresh(TowerNumber.AlienPoison);

        poison.specificTowerUpgrade("3,2");
        poison.specificTowerUpgrade("3,4");

        Assert.Equal(0.2f, poison.TickRateTowers);
    }
}
