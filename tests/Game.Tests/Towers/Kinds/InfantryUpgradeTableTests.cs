/*
 * Pins the numbers of six kinds as text tables. A row is laid over a snapshot from KindStats, so a
 * row names only what it changes and the rest of the snapshot must stay as it was. Every case
 * builds its own tower, so upgrades are measured from the set-up and never from one another. The
 * later tests cover what a snapshot cannot show: unknown keys, a magazine that is already fuller,
 * which bullets are fired, and the change of gun.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>
/// The golden tables: each kind's set-up, then every upgrade key and the super upgrade on a fresh
/// tower, comparing every statistic (those a row does not name must not move). No forge levels and
/// no research.
/// </summary>
public sealed class InfantryUpgradeTableTests : InfantryKindTestBase
{
    private static TowerController Fresh(int kind) => TowerServices.Build(kind, new Vector3(50f, 50f, 0f));

    /// <summary>
    /// Values are compared as text in the form KindStats writes: at most four decimals, no trailing
    /// zeros, a point as separator and lower-case booleans. "fire=1.0" would fail where "fire=1"
    /// passes.
    /// </summary>
    public static TheoryData<int, string> SetUps => new()
    {
        { TowerNumber.Handgun, "fire=0.6;speed=15;dmg=30;crit=5;mult=1.5;reload=2;full=12;range=1.6;offset=95;doubleTap=false" },
        { TowerNumber.Shotgun, "fire=1;speed=21;dmg=100;crit=5;mult=2;reload=3.5;full=6;range=1.4;offset=74;armor=1.5;priority=Armor;effect=0;tick=1" },
        { TowerNumber.Rifle, "fire=1.02;speed=35;dmg=40;crit=10;mult=2;reload=3.5;full=10;range=2.1;offset=74;chain=2" },
        { TowerNumber.LMG, "fire=0.333;speed=25;dmg=33;crit=5;mult=2;reload=0;full=40;range=1.8;offset=84.2;endless=true;pierce=false;maxImpact=0;pierceHits=0" },
        { TowerNumber.SMG, "fire=0.2;speed=40;dmg=10;crit=10;mult=2;reload=4;full=36;range=1.5;offset=82.5;small=5" },
        { TowerNumber.Sniper, "fire=3;speed=41;dmg=200;crit=20;mult=2;reload=5.6;full=5;range=3.2;offset=90;camo=true;priority=Camo;pierceHits=3" },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachKindIsSetUpWithItsStatistics(int kind, string stats)
    {
        Dictionary<string, string> actual = KindStats.Of(Fresh(kind));

        // The expected table is the tower's own snapshot with the row laid over it, so this checks
        // the statistics the row names and no others.
        Assert.Equal(KindStats.With(actual, stats), actual);
        // A new tower starts with a full magazine.
        Assert.Equal(actual["full"], actual["ammo"]);
    }

    /// <summary>
    /// Each row starts from a fresh tower, so 1,3 on the handgun gives 30 * 1.3 = 39 whether or not
    /// 1,2 would come first in play. Where the interval changes, anim is the old interval over the
    /// new one: the shotgun's 2,4 gives 1 / 0.75 = 1.3333 and the rifle's 3,3 gives 1.02 / 1.122 =
    /// 0.9091. Figures such as 2.6999 and 43.9999 are the results to four places and must not be
    /// tidied to 2.7 or 44.
    /// </summary>
    public static TheoryData<int, string, string> Rows => new()
    {
        { TowerNumber.Handgun, "1,1", "doubleTap=true" },
        { TowerNumber.Handgun, "1,2", "dmg=36" },
        { TowerNumber.Handgun, "1,3", "dmg=39" },
        { TowerNumber.Handgun, "1,4", "dmg=42" },
        { TowerNumber.Handgun, "2,1", "full=18;ammo=18" },
        { TowerNumber.Handgun, "2,2", "reload=1.5" },
        { TowerNumber.Handgun, "2,3", "full=24;ammo=24" },
        { TowerNumber.Handgun, "2,4", "reload=1" },
        { TowerNumber.Handgun, "3,1", "crit=15;mult=1.75;camo=true;priority=Camo" },
        { TowerNumber.Handgun, "3,2", "crit=10" },
        { TowerNumber.Handgun, "3,3", "crit=20;mult=1.75" },
        { TowerNumber.Handgun, "3,4", "crit=20;mult=2.5;range=1.76" },
        { TowerNumber.Handgun, "super", "crit=55;range=1.76;aliens=true;super=true;priority=Alien" },

        { TowerNumber.Shotgun, "1,1", "crit=10;dmg=105" },
        { TowerNumber.Shotgun, "1,2", "crit=10;mult=2.25;dmg=110" },
        { TowerNumber.Shotgun, "1,3", "crit=10;mult=2.25;dmg=115" },
        { TowerNumber.Shotgun, "1,4", "crit=15;dmg=200" },
        { TowerNumber.Shotgun, "2,1", "range=1.54;full=9;ammo=9" },
        { TowerNumber.Shotgun, "2,2", "reload=2.8" },
        { TowerNumber.Shotgun, "2,3", "reload=2.45" },
        { TowerNumber.Shotgun, "2,4", "range=1.61;fire=0.75;anim=1.3333" },
        { TowerNumber.Shotgun, "3,1", "property=1;effect=20;flame=2;priority=Large" },
        { TowerNumber.Shotgun, "3,2", "flame=3;armor=1.75" },
        { TowerNumber.Shotgun, "3,3", "effect=20;armor=1.75" },
        { TowerNumber.Shotgun, "3,4", "tick=0.6667" },
        { TowerNumber.Shotgun, "super", "range=1.54;crit=25;mult=2.5;aliens=true;super=true;priority=Alien" },

        { TowerNumber.Rifle, "1,1", "camo=true;priority=Camo;range=2.226" },
        { TowerNumber.Rifle, "1,2", "range=2.268;crit=17" },
        { TowerNumber.Rifle, "1,3", "range=2.31;crit=23" },
        { TowerNumber.Rifle, "1,4", "range=2.394;crit=30" },
        { TowerNumber.Rifle, "2,1", "full=15;ammo=15" },
        { TowerNumber.Rifle, "2,2", "reload=2.6999" },
        { TowerNumber.Rifle, "2,3", "reload=1.9446" },
        { TowerNumber.Rifle, "2,4", "range=1.575;fire=0.51;anim=2;dmg=34;full=15;ammo=15" },
        { TowerNumber.Rifle, "3,1", "dmg=44;mult=2.5" },
        { TowerNumber.Rifle, "3,2", "dmg=48" },
        { TowerNumber.Rifle, "3,3", "dmg=52;fire=1.122;anim=0.9091" },
        { TowerNumber.Rifle, "3,4", "dmg=56;fire=1.224;anim=0.8333;mult=2.5" },
        { TowerNumber.Rifle, "super", "chain=5;aliens=true;super=true;priority=Alien" },

        { TowerNumber.LMG, "1,1", "crit=10;dmg=43.9999" },
        { TowerNumber.LMG, "1,2", "crit=10;mult=2.5" },
        { TowerNumber.LMG, "1,3", "crit=10;dmg=49.5" },
        { TowerNumber.LMG, "1,4", "crit=15;mult=2.5" },
        { TowerNumber.LMG, "2,1", "large=1.25;priority=Large" },
        { TowerNumber.LMG, "2,2", "pierce=true;maxImpact=2;pierceHits=2" },
        { TowerNumber.LMG, "2,3", "large=1.25;priority=Large" },
        { TowerNumber.LMG, "2,4", "pierce=true;maxImpact=3;pierceHits=3" },
        { TowerNumber.LMG, "3,1", "fire=0.2997;anim=1.1111" },
        { TowerNumber.LMG, "3,2", "fire=0.2664;anim=1.25" },
        { TowerNumber.LMG, "3,3", "fire=0.2331;anim=1.4286" },
        { TowerNumber.LMG, "3,4", "fire=0.1998;anim=1.6667" },
        { TowerNumber.LMG, "super", "range=2.25;berserk=true;aliens=true;super=true;priority=Alien" },

        { TowerNumber.SMG, "1,1", "small=6" },
        { TowerNumber.SMG, "1,2", "small=6.5" },
        { TowerNumber.SMG, "1,3", "small=7" },
        { TowerNumber.SMG, "1,4", "small=7.5;mult=2.5" },
        { TowerNumber.SMG, "2,1", "full=51;ammo=51" },
        { TowerNumber.SMG, "2,2", "reload=3" },
        { TowerNumber.SMG, "2,3", "full=71;ammo=71" },
        { TowerNumber.SMG, "2,4", "reload=2" },
        { TowerNumber.SMG, "3,1", "fire=0.19;anim=1.0526;crit=15" },
        { TowerNumber.SMG, "3,2", "fire=0.18;anim=1.1111;crit=15" },
        { TowerNumber.SMG, "3,3", "fire=0.17;anim=1.1765;crit=15" },
        { TowerNumber.SMG, "3,4", "fire=0.16;anim=1.25;crit=15" },
        { TowerNumber.SMG, "super", "full=61;ammo=61;fire=0.1;anim=2;aliens=true;super=true;priority=Alien" },

        { TowerNumber.Sniper, "1,1", "crit=30;mult=2.25;lock1=true" },
        { TowerNumber.Sniper, "1,2", "crit=40;mult=2.5;large=1.25;priority=Large" },
        { TowerNumber.Sniper, "1,3", "crit=45;mult=2.75;fire=3.6;anim=0.8333" },
        { TowerNumber.Sniper, "1,4", "crit=100;mult=3;fire=3.9;anim=0.7692" },
        { TowerNumber.Sniper, "2,1", "full=7;ammo=7;lock0=true;armor=1.25;priority=Armor" },
        { TowerNumber.Sniper, "2,2", "reload=2.8" },
        { TowerNumber.Sniper, "2,3", "full=8;ammo=8;armor=1.25;priority=Armor" },
        { TowerNumber.Sniper, "2,4", "fire=1.5;anim=2" },
        { TowerNumber.Sniper, "3,1", "dmg=180;pierceHits=4" },
        { TowerNumber.Sniper, "3,2", "dmg=180;pierceHits=4" },
        { TowerNumber.Sniper, "3,3", "dmg=180;pierceHits=4" },
        { TowerNumber.Sniper, "3,4", "dmg=180;pierceHits=4" },
        { TowerNumber.Sniper, "super", "pierceHits=99999;aliens=true;super=true;priority=Alien" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = Fresh(kind);
        // The snapshot has to be taken before the upgrade, since it supplies the expected value of
        // each statistic the row leaves out.
        Dictionary<string, string> expected = KindStats.With(KindStats.Of(tower), changes);

        // "super" is a key of this table only; that upgrade has its own method and does not go
        // through specificTowerUpgrade.
        if (key == "super")
        {
            tower.SuperUpgrade();
        }
        else
        {
            tower.specificTowerUpgrade(key);
        }

        // The whole snapshot is compared, so an upgrade that also moves a statistic missing from
        // its row fails here.
        Assert.Equal(expected, KindStats.Of(tower));
    }

    /// <summary>
    /// The keys miss in different ways: a path below 1 or above 3, a level above 4, an empty key,
    /// and "3, 1", which shows that a key must match to the character, because the sniper does have
    /// "3,1".
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.Handgun, "0,0")]
    [InlineData(TowerNumber.Rifle, "4,1")]
    [InlineData(TowerNumber.LMG, "1,5")]
    [InlineData(TowerNumber.SMG, "")]
    [InlineData(TowerNumber.Sniper, "3, 1")]
    public void AnUnknownKeyChangesNothing(int kind, string key)
    {
        TowerController tower = Fresh(kind);
        Dictionary<string, string> before = KindStats.Of(tower);

        tower.specificTowerUpgrade(key);

        Assert.Equal(before, KindStats.Of(tower));
    }

    [Theory]
    [InlineData(TowerNumber.Handgun, "2,1", 18)]
    [InlineData(TowerNumber.Rifle, "2,4", 15)]
    [InlineData(TowerNumber.SMG, "2,3", 71)]
    public void AMagazineUpgradeNeverCutsAFullerMagazine(int kind, string key, int magazine)
    {
        TowerController tower = Fresh(kind);
        // 100 rounds are more than any of the new magazines hold. A fresh handgun goes from 12 to
        // 18 in both numbers, but here only fullAmmo may move: setting the rounds to the new size
        // would throw 82 away.
        tower.Ammo = 100;

        tower.specificTowerUpgrade(key);

        Assert.Equal(magazine, tower.fullAmmo);
        Assert.Equal(100, tower.Ammo);
    }

    [Fact]
    public void AfterThePiercingUpgradeTheLmgFiresOnlyPiercingBullets()
    {
        var lmg = (LMGTower)Fresh(TowerNumber.LMG);
        lmg.specificTowerUpgrade("2,2");
        FiringKit2.StandingEnemy(new Vector3(50.8f, 50f, 0f));

        // 90 frames are 1.5 seconds, several times the LMG's interval of 0.333 seconds, so it has
        // time to fire at the enemy 0.8 to its right.
        Step(90, 1f / 60f);

        // The tower's current bullet must come from the piercing list, and no bullet of the
        // ordinary list may be in flight.
        Assert.Contains(lmg.bullet, lmg.PierceBulletList);
        Assert.All(lmg.BulletList, b => Assert.False(b.gameObject.activeSelf));
    }

    [Fact]
    public void TheSmgsSuperUpgradeRestartsTheCycleOnItsNewGun()
    {
        var smg = (SMGTower)Fresh(TowerNumber.SMG);
        // The old gun is kept here because the upgrade points rotationObject at another object,
        // after which the tower no longer leads to it.
        GameObjectProbe regular = new(smg.rotationObject!);
        // Leaves the old gun in the middle of its cycle, so canShoot can be true at the end only
        // if the upgrade, or the frame after it, restarted the cycle.
        smg.canShoot = false;
        smg.lastShotTime = 0.15f;

        smg.SuperUpgrade();
        Step(1, 1f / 60f);

        Assert.True(regular.Gone);
        Assert.Same(smg.superUpgradeSMGGameObject, smg.rotationObject);
        Assert.True(smg.rotationObject!.activeSelf);
        Assert.True(smg.canShoot);
        Assert.Null(smg.enemyTarget);
        Assert.Same(smg.superUpgradeAnimator, smg.animator);
    }

    private sealed class GameObjectProbe(Revoduvev.Engine.Core.GameObject target)
    {
        /// <summary>
        /// The captured reference is never reassigned, so this turns true only because the engine's
        /// GameObject compares equal to null once it has been destroyed.
        /// </summary>
        public bool Gone => target == null;
    }
}
