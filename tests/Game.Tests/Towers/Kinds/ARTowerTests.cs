/*
 * Checks the AR tower by turning its statistics into a table of strings, over which KindStats.With
 * lays the expected changes; in the upgrade test, a statistic that moves without being listed
 * therefore fails too. Forge and research values live in statics, so tests set them before Fresh
 * builds the tower, and Dispose clears them. The timed tests move the tower to the origin, put an
 * enemy beside it and step at 60 frames a second.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The AR tower: its set-up, its golden upgrade table, bursts against single shots, and the grenade.</summary>
public sealed class ARTowerTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        TowerForge.Override = null;
        InfantryResearch.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Built away from the origin, where the enemies are placed; a test that wants shots has to
    /// move the tower there first.
    /// </summary>
    private static ARTower Fresh() => (ARTower)TowerServices.Build(TowerNumber.Ar, new Vector3(50f, 50f, 0f));

    private static Dictionary<string, string> Stats(ARTower t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        s["burstOff"] = t.burstDisabled ? "true" : "false";
        // The invariant culture keeps the decimal point the same on every machine, as the tables
        // are compared as text.
        s["grenade"] = t.grenadeDamage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return s;
    }

    private const string SetUp = "fire=0.2833;speed=38;dmg=66;crit=20;mult=2;reload=2.6;full=30;ammo=30;range=1.9;offset=90;armor=1.5;large=1;priority=Armor;burstOff=false;grenade=2200";

    [Fact]
    public void TheTowerIsSetUpWithItsStatistics()
    {
        ARTower tower = Fresh();
        Dictionary<string, string> actual = Stats(tower);

        // The expected text is laid over the actual table, so only the keys named in SetUp are
        // really checked; any other key is compared with itself.
        Assert.Equal(KindStats.With(actual, SetUp), actual);
        Assert.Equal(tower.fireRateTower, tower.OriginalFireRate);
        Assert.Equal(1f, tower.fireRateBurstPause);
        Assert.Equal((10, 5f), (tower.BurstAttack, tower.GrenadeFireRate));
        Assert.Equal("AR Tower", tower.towerName);
    }

    [Fact]
    public void ForgeAndResearchEnterTheSetUp()
    {
        TowerForge.Override = Forge(p1: 1.2f, p2: 0.9f, p3: 0.5f);
        Manager.Player!.TFpath1[TowerNumber.Ar] = 10;
        Manager.Player.TFpath2[TowerNumber.Ar] = 10;
        Manager.Player.TFpath3[TowerNumber.Ar] = 4;
        InfantryResearch.Current = new ArResearch();

        // Pairs added after SetUp replace its earlier ones. The first two paths are factors, 66 ×
        // 1.2 = 79.2 and 1.9 × 0.9 = 1.71, while the third is added, 1 + 0.5 = 1.5. The research's
        // range factor of 1.15 does not enter here.
        Dictionary<string, string> actual = Stats(Fresh());

        // Two mastered paths give the second bonus; the research adds one round to the magazine.
        Assert.Equal(KindStats.With(actual, SetUp + ";dmg=79.2;range=1.71;large=1.5;full=31;ammo=31;alienMult=1.1"), actual);
    }

    /// <summary>
    /// Each row lists only what one upgrade changes on a fresh tower, so rows of a path do not
    /// build on each other. "2,1" gives 1.9 × 0.85 = 1.615 for the range; "2,4" gives 0.2833 × 0.7
    /// = 0.1983 for the interval and 1 / 0.7 = 1.4286 for the clip. The last rows hold keys that
    /// match no upgrade, among them one with a space, and must change nothing.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { "1,1", "lock1=true;burstOff=true;fire=1.7;dmg=297;crit=50" },
        { "1,2", "crit=30;range=2.28;camo=true;priority=Camo" },
        { "1,3", "crit=30;mult=2.5" },
        { "1,4", "crit=100;mult=3;armor=1.6;priority=Armor" },
        { "2,1", "lock0=true;burstOff=true;crit=5;range=1.615" },
        { "2,2", "range=1.995;camo=true;priority=Camo" },
        { "2,3", "dmg=132" },
        { "2,4", "fire=0.1983;anim=1.4286" },
        { "3,1", "armor=1.7;dmg=69.3;full=40;ammo=40" },
        { "3,2", "reload=1.8" },
        { "3,3", "armor=1.7;dmg=72.6;full=50;ammo=50" },
        { "3,4", "dmg=75.9;full=70;ammo=70" },
        { "super", "aliens=true;super=true;priority=Alien" },
        { "0,0", "" },
        { "4,1", "" },
        { "1, 1", "" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(string key, string changes)
    {
        ARTower tower = Fresh();
        // Taken before the upgrade, since a table read afterwards would already contain any
        // unlisted change and hide it.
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
    public void TheFastRiflePathKeepsItsRangeWithTheRangeResearch()
    {
        InfantryResearch.Current = new ArResearch();
        ARTower tower = Fresh();

        tower.specificTowerUpgrade("2,1");

        // Without the research this path cuts the range to 1.615. With it the range stays at 1.9
        // rather than 1.615 × 1.15 = 1.857, so the research makes up the loss instead of scaling
        // the reduced range.
        Assert.Equal(1.9f, tower.RangeScale, 4);
    }

    [Fact]
    public void TheSuperUpgradeRefillsOnlyAMagazineBelowFull()
    {
        ARTower low = Fresh();
        low.Ammo = 3;
        ARTower over = Fresh();
        over.Ammo = 45;

        low.SuperUpgrade();
        over.SuperUpgrade();

        // A magazine of 3 is filled to 30, while one already holding 45 is not cut down to 30.
        Assert.Equal((30, 45), (low.ammo, over.ammo));
    }

    [Theory]
    [InlineData(false, 1.2f, false)]
    [InlineData(false, 1.3f, true)]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 0.28f, false)]
    public void BurstsWaitThePauseOnTopOfTheIntervalAndSingleShotsOnlyTheInterval(bool single, float sinceLastShot, bool ready)
    {
        ARTower tower = Fresh();
        tower.burstDisabled = single;
        // A burst needs 1 + 0.2833 = 1.2833 s, so 1.2 is too early and 1.3 is ready. A single shot
        // needs only 0.2833 s, which lies between 0.28 and 0.3.
        tower.lastShotTime = sinceLastShot;

        Assert.Equal(ready, tower.IsReadyToShoot());
    }

    [Fact]
    public void ABurstFiresFourRoundsThenPausesWhileSingleShotsFireOneAtATime()
    {
        ARTower burst = Fresh();
        burst.transform.position = Vector3.zero;
        // Ten million hit points keep the enemy alive as a target through the whole test.
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.9f, 0.4f, 0f), hp: 1e7f);

        // One burst: the first comes once the pause and the interval have passed.
        Step(90, 1f / 60f);

        // After 1.5 s the wait of 1.2833 s has passed once, so exactly four of the 30 rounds are
        // gone.
        Assert.Equal(26, burst.ammo);
        Assert.True(e.currentHP < 1e7m);
        // The next waits the pause and the interval after the burst's last round.
        Step(60, 1f / 60f);
        Assert.Equal(26, burst.ammo);
        Step(30, 1f / 60f);
        // At 3 s in total the second burst is complete: 26 − 4 = 22.
        Assert.Equal(22, burst.ammo);

        // This upgrade sets burstDisabled, so the same tower goes on with single shots and without
        // the pause.
        burst.specificTowerUpgrade("2,1");
        int before = burst.ammo;
        Step(60, 1f / 60f);
        // Single shots every 0.28 s: a few rounds, one at a time, none in fours.
        Assert.InRange(before - burst.ammo, 2, 4);
    }

    [Fact]
    public void AnEmptyMagazineReloadsBeforeAnyShotEvenWithATargetInRange()
    {
        ARTower tower = Fresh();
        tower.transform.position = Vector3.zero;
        tower.Ammo = 0;
        // The timer is far past the interval and the enemy is in range, so only the empty magazine
        // holds the fire.
        tower.lastShotTime = 5f;
        EnemyController e = FiringKit.Enemy("E", new Vector3(0.9f, 0.4f, 0f), hp: 1e7f);

        Step(120, 1f / 60f);

        Assert.Equal(1e7m, e.currentHP);
        // The 2 s stepped so far are short of the 2.6 s reload; the next second takes it past the
        // end.
        Assert.True(tower.reloading);
        Step(60, 1f / 60f);
        Assert.False(tower.reloading);
        Assert.Equal(30, tower.ammo);
    }

    [Fact]
    public void TheGrenadeIsThrownOnlyWhileTheGunIsIdleAndDelaysTheNextBullet()
    {
        ARTower tower = Fresh();
        tower.transform.position = Vector3.zero;
        FiringKit.Enemy("E", new Vector3(0.9f, 0.4f, 0f), hp: 1e7f);
        Step(1, 1f / 60f);
        tower.PerformSuperUpgradeCampaign();
        tower.canShoot = false;
        // 6 s is past the grenade's interval of 5 s, so the attack state set below is the only
        // thing that holds the throw back.
        tower.LastShootGrenade = 6f;
        tower.lastShotTime = 0.5f;
        tower.animator!.Play(ARTower.AttackState);
        Step(1, 1f / 60f);

        Assert.Null(tower.Grenade);

        tower.animator.Play(GunRig.IdleState);
        Step(1, 1f / 60f);

        Assert.NotNull(tower.Grenade);
        // The timer started at 0.5 and gained two frames of 1/60 s, and the throw took off 1 s,
        // which puts the next bullet back by that second.
        Assert.Equal(0.5f + 2f / 60f - 1f, tower.lastShotTime, 3);
        Assert.True(tower.LastShootGrenade < 0.1f);
    }

    [Fact]
    public void AThrownGrenadeBlastsEveryEnemyWhereItLands()
    {
        ARTower tower = Fresh();
        tower.transform.position = Vector3.zero;
        EnemyController a = FiringKit.Enemy("A", new Vector3(0.9f, 0.4f, 0f), hp: 1e7f);
        EnemyController b = FiringKit.Enemy("B", new Vector3(1.2f, 0.5f, 0f), hp: 1e7f);
        Step(1, 1f / 60f);
        tower.PerformSuperUpgradeCampaign();
        tower.LastShootGrenade = 6f;
        tower.canShoot = false;

        Step(90, 1f / 60f);

        // Each enemy must lose at least the grenade's full 2200, so the damage is not shared out
        // between them; the lower bound tolerates other hits.
        Assert.True(1e7m - a.currentHP >= 2200m, $"A lost {1e7m - a.currentHP}");
        Assert.True(1e7m - b.currentHP >= 2200m, $"B lost {1e7m - b.currentHP}");
        // A grenade that has landed must be inactive again, or it would stay in the field.
        Assert.DoesNotContain(tower.GrenadeBullets, g => g.gameObject.activeSelf);
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }

    /// <summary>
    /// Builds a forge table with the same values for 26 kinds, so that a tower number can serve
    /// directly as the index.
    /// </summary>
    private static towerForgeAbilities Forge(float p1, float p2, float p3)
    {
        var rec = new towerForgeAbilities();
        for (int k = 0; k < 26; k++)
        {
            var kind = new TFtowers { bonusPath1 = 1.05f, bonusPath2 = 1.1f, bonusCompletion = 1.2f, pathIsFactor = new[] { true, true, false } };
            // The eleven entries are levels 0 to 10. Level 0 is neutral, 1 for the two factor
            // paths and 0 for the added third, and all higher levels share one amount.
            for (int l = 0; l <= 10; l++)
            {
                kind.path1.Add(new pathAbilities { amount = l == 0 ? 1f : p1 });
                kind.path2.Add(new pathAbilities { amount = l == 0 ? 1f : p2 });
                kind.path3.Add(new pathAbilities { amount = l == 0 ? 0f : p3 });
            }
            rec.TowersList.Add(kind);
        }
        return rec;
    }

    /// <summary>
    /// The AR tests rely on the extra round and the range factor of 1.15; the remaining members
    /// only complete the interface.
    /// </summary>
    private sealed class ArResearch : IInfantryResearch
    {
        public float infantryGeneralAmmo => 1f;

        public float infantryHandgunCritDamage => 0f;

        public float infantryRifleBounce => 0f;

        public float infantrySMGDamageVsSmall => 0f;

        public float infantryLMGSuper => 1f;

        public float infantryARRange => 1.15f;

        public bool SniperPierceDone => false;

        public bool infantryShotgunBullets => false;
    }
}
