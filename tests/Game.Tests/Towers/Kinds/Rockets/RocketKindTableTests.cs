/*
 * Compares formatted snapshots of four tower kinds with tables of expected text. Stats turns a
 * tower into a dictionary of strings, and KindStats.With lays a row's "key=value" list over such a
 * dictionary to make the expected one. The set-up theory lays the row over the snapshot it is
 * checking, so it tests just the keys the row names. The upgrade theory takes its snapshot before
 * upgrading, so a statistic the row leaves out must stay as it was. A separate fact sets a static
 * research override, which Dispose clears after each test.
 */
using System.Globalization;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Rockets;

/// <summary>Golden tables of the rocket launcher, rocket artillery, tank and helicopter: set-up, every upgrade and the super upgrade.</summary>
public sealed class RocketKindTableTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        // The override is static, so a value left here would enter the towers that later tests
        // build and shift their table numbers.
        BombardmentResearch.Override = null;
        base.Dispose();
    }

    /// <summary>
    /// Rounding to four places hides float noise, so a fire rate of ten thirds reads "3.3333". The
    /// invariant culture keeps the decimal point whatever the machine's locale, which the table
    /// strings depend on.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds to the shared statistics the values that only these kinds have. A key added here enters
    /// both sides of the upgrade comparison, so an upgrade that changes it needs the key in its
    /// row.
    /// </summary>
    private static Dictionary<string, string> Stats(TowerController t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        // Launcher, tank and helicopter expose their blast under properties of their own. The
        // artillery falls to the default arm and is read from the common field.
        s["blast"] = t switch
        {
            RocketLauncherTower l => F(l.BlastRadius),
            TankTower k => F(k.BlastRadius),
            HelicopterTower h => F(h.MissileBlastRadius),
            _ => F(t.blastRadius),
        };
        // Written in lower case by hand, as are the missiles, while the bools inside "shrapnel"
        // and "mg" are formatted by .NET as "True" and "False". The rows must match each spelling
        // exactly.
        s["lock2"] = t.upgradePathLocked[2] ? "true" : "false";
        switch (t)
        {
            case RocketLauncherTower l:
                s["stun"] = F(l.StunTime);
                break;
            case RocketArtilleryTower r:
                s["shrapnel"] = r.HasShrapnel + "/" + r.ShrapnelCount + "/" + F(r.ShrapnelDamage);
                s["salvo"] = F(r.NumOfSecondsToShootAllAmmo);
                break;
            case TankTower k:
                // The order is on/fire rate/damage/critical chance/critical multiplier/animation
                // speed, so "False/0.3/80/10/2/1" is a gun that is off, with 80 damage and a 10
                // percent chance of a double hit.
                s["mg"] = $"{k.mgTurnedOn}/{F(k.MGFireRate)}/{F(k.MGDamage)}/{F(k.MGCritChance)}/{F(k.MGCritMultiplier)}/{F(k.MGAnimSpeedMultiplier)}";
                s["mark"] = F(k.DamageBuff) + "/" + F(k.DurationOfDamageBuff);
                break;
            case HelicopterTower h:
                s["missiles"] = h.HasMissiles ? "true" : "false";
                break;
        }
        return s;
    }

    /// <summary>
    /// Freshly built towers without upgrades or research. These numbers are also the base from
    /// which the upgrade rows are worked out, so a changed set-up value usually moves several of
    /// those rows too.
    /// </summary>
    public static TheoryData<int, string> SetUps => new()
    {
        { TowerNumber.RocketLauncher, "fire=3.3333;anim=1;speed=10;dmg=50;reload=4.5;full=4;ammo=4;range=1.9;large=5;armor=1;priority=Large;blast=1.5;stun=0" },
        { TowerNumber.RocketArtillery, "fire=0.9;anim=2;speed=6;dmg=125;crit=0;reload=9;full=6;ammo=6;range=3;large=1;armor=1.5;tick=0.5;blast=2.5;effect=0;flame=0;property=0;shrapnel=False/0/0;salvo=3" },
        { TowerNumber.Tank, "fire=4;anim=1;speed=21;dmg=250;reload=6;full=6;ammo=6;range=2.2;large=1;armor=1.5;priority=Armor;offset=90;blast=2.3;mg=False/0.3/80/10/2/1;mark=1/0" },
        { TowerNumber.Helicopter, "fire=0.6;anim=1;speed=19;dmg=66;crit=10;mult=2;reload=5;full=20;ammo=20;range=2;large=1;armor=1.5;priority=Armor;offset=90;blast=1.2;missiles=false" },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachKindIsSetUpWithItsStatistics(int kind, string setUp)
    {
        Dictionary<string, string> stats = Stats(TowerServices.Build(kind, new Vector3(50f, 50f, 0f)));

        // The expected side starts from the same snapshot, so only keys named in the row can
        // differ. A statistic missing from the row passes unchecked.
        Assert.Equal(KindStats.With(stats, setUp), stats);
    }

    [Fact]
    public void ResearchEntersTheSetUps()
    {
        // Has to be set before the towers are built, because the test reads their statistics
        // straight after building.
        BombardmentResearch.Override = new BombardmentResearch.Values
        {
            bombardmentGeneralBlastRadius = 1f,
            bombardmentGeneralDamage = 1.1f,
            bombardmentGeneralReloadSpeed = 0.95f,
            bombardmentGeneralDamageVsArmor = 0.25f,
            bombardmentRocketArtilleryReload = 0.9f,
        };

        var ra = (RocketArtilleryTower)TowerServices.Build(TowerNumber.RocketArtillery, new Vector3(50f, 50f, 0f));
        var tank = (TankTower)TowerServices.Build(TowerNumber.Tank, new Vector3(-50f, 50f, 0f));
        var heli = (HelicopterTower)TowerServices.Build(TowerNumber.Helicopter, new Vector3(50f, -50f, 0f));

        // Reload takes both factors, 9 × 0.95 × 0.9 = 7.695, and damage is 125 × 1.1 = 137.5.
        // Blast radius and armor multiplier are sums instead: 2.5 + 1 = 3.5 and 1.5 + 0.25 = 1.75.
        Assert.Equal((7.695f, 137.5f, 3.5f, 1.75f), (ra.reloadTime, ra.bulletDamage, ra.blastRadius, ra.armorMultiplier), new ApproxTuple());
        Assert.Equal(3.3f, tank.BlastRadius, 4);
        // The artillery's own reload factor must not reach the helicopter: 5 × 0.95 = 4.75.
        Assert.Equal((4.75f, 72.6f, 2.2f, 1.75f), (heli.reloadTime, heli.bulletDamage, heli.MissileBlastRadius, heli.armorMultiplier), new ApproxTuple());
    }

    /// <summary>
    /// The key is "path,tier" or "super". Each row upgrades a new tower, so tiers do not build on
    /// one another: the tank's "1,2" gives 250 × 1.3334 = 333.35 and its "1,3" gives 250 × 1.25 =
    /// 312.5. This also explains half-finished states such as the artillery's "1,3", which has five
    /// shrapnel pieces but shrapnel still off.
    /// </summary>
    public static TheoryData<int, string, string> Rows => new()
    {
        { TowerNumber.RocketLauncher, "1,1", "large=7.5;priority=Large" },
        { TowerNumber.RocketLauncher, "1,4", "large=15;priority=Large" },
        { TowerNumber.RocketLauncher, "2,1", "lock2=true;armor=1.1" },
        // Camouflage sight alone: the large-enemy priority stays.
        { TowerNumber.RocketLauncher, "2,2", "camo=true;range=2.09" },
        { TowerNumber.RocketLauncher, "2,3", "armor=1.15" },
        { TowerNumber.RocketLauncher, "2,4", "range=2.28" },
        { TowerNumber.RocketLauncher, "3,1", "lock1=true;reload=4.0001" },
        { TowerNumber.RocketLauncher, "3,2", "full=5;ammo=5" },
        { TowerNumber.RocketLauncher, "3,3", "reload=3.9375" },
        { TowerNumber.RocketLauncher, "3,4", "fire=2.6666;anim=1.25" },
        { TowerNumber.RocketLauncher, "super", "aliens=true;super=true;large=10;priority=Large;stun=0.2" },
        { TowerNumber.RocketArtillery, "1,1", "lock1=true;shrapnel=True/5/45" },
        { TowerNumber.RocketArtillery, "1,2", "shrapnel=False/0/35" },
        { TowerNumber.RocketArtillery, "1,3", "shrapnel=False/5/0" },
        { TowerNumber.RocketArtillery, "1,4", "dmg=200" },
        { TowerNumber.RocketArtillery, "2,1", "lock0=true;property=1;flame=2;effect=15;priority=Large" },
        { TowerNumber.RocketArtillery, "2,2", "effect=20" },
        { TowerNumber.RocketArtillery, "2,3", "flame=3;effect=25" },
        { TowerNumber.RocketArtillery, "2,4", "blast=3.8;effect=40" },
        { TowerNumber.RocketArtillery, "3,1", "armor=1.75" },
        { TowerNumber.RocketArtillery, "3,2", "range=3.6" },
        { TowerNumber.RocketArtillery, "3,4", "fire=0.75;anim=2" },
        { TowerNumber.RocketArtillery, "super", "aliens=true;super=true;priority=Alien;salvo=2;fire=0.3333;anim=3" },
        { TowerNumber.Tank, "1,1", "dmg=340.9;armor=1.75;priority=Armor" },
        { TowerNumber.Tank, "1,2", "dmg=333.35" },
        { TowerNumber.Tank, "1,3", "dmg=312.5" },
        { TowerNumber.Tank, "1,4", "armor=1.75;priority=Armor;blast=4.3" },
        { TowerNumber.Tank, "2,1", "range=2.42" },
        { TowerNumber.Tank, "2,2", "reload=4.9998" },
        { TowerNumber.Tank, "2,3", "range=2.64;fire=3;anim=1.3333" },
        { TowerNumber.Tank, "2,4", "reload=4.8" },
        { TowerNumber.Tank, "3,1", "mg=True/0.3/80/10/2/1" },
        { TowerNumber.Tank, "3,2", "mg=False/0.3/120/10/2/1" },
        { TowerNumber.Tank, "3,3", "mg=False/0.3/80/50/2/1" },
        { TowerNumber.Tank, "3,4", "mg=False/0.15/80/10/2/2" },
        { TowerNumber.Tank, "super", "aliens=true;super=true;priority=Alien;mark=1.1/5" },
        // Without the laboratory's research the gatling drive leaves 0.7576 of the damage per round.
        { TowerNumber.Helicopter, "1,1", "lock1=true;crit=20;fire=0.3;dmg=50.0016;anim=2" },
        { TowerNumber.Helicopter, "1,2", "dmg=92.4;armor=1.75;priority=Armor" },
        { TowerNumber.Helicopter, "1,3", "crit=25;mult=2.5;armor=1.75;priority=Armor" },
        { TowerNumber.Helicopter, "1,4", "crit=25;fire=0.3;dmg=94.2876;anim=2" },
        { TowerNumber.Helicopter, "2,1", "lock0=true;fire=1.44;anim=0.4167;crit=0;full=2;ammo=2;missiles=true;dmg=399.96" },
        { TowerNumber.Helicopter, "2,2", "range=2.3" },
        { TowerNumber.Helicopter, "2,3", "full=22;ammo=22;dmg=82.5;fire=0.45;anim=1.3333" },
        { TowerNumber.Helicopter, "2,4", "full=22;ammo=22;dmg=79.2;fire=0.48;anim=1.25" },
        { TowerNumber.Helicopter, "3,1", "reload=4" },
        { TowerNumber.Helicopter, "3,2", "camo=true;priority=Camo" },
        { TowerNumber.Helicopter, "3,3", "reload=3.75" },
        { TowerNumber.Helicopter, "3,4", "range=2.4" },
        { TowerNumber.Helicopter, "super", "aliens=true;super=true;priority=Alien" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = TowerServices.Build(kind, new Vector3(50f, 50f, 0f));
        // One round left makes a refill visible. The launcher's "3,2" must bring it to 5, while a
        // row that does not name ammo expects it to stay at 1.
        tower.Ammo = 1;
        // A super upgrade must also fill the magazine, so that expectation is added here rather
        // than in each super row. Both the snapshot and fullAmmo are read before the upgrade runs,
        // so the order of these lines matters.
        Dictionary<string, string> expected = KindStats.With(Stats(tower), changes + (key == "super" && !changes.Contains("ammo=") ? ";ammo=" + tower.fullAmmo : ""));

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
    /// Compares the four products and sums within a tolerance, since float arithmetic such as 9 ×
    /// 0.95 × 0.9 need not land exactly on 7.695f.
    /// </summary>
    private sealed class ApproxTuple : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4);

        /// <summary>
        /// Values that count as equal must share a hash code, and nearly equal floats would hash
        /// differently, so a constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;

        private static bool Near(float a, float b) => Math.Abs(a - b) < 1e-3f;
    }
}
