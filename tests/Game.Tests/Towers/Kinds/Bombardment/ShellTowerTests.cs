/*
 * Checks the mortar and the artillery, first as tables of statistics and then in play, where Step
 * advances the battle by sixtieths of a second and the tests watch shells, enemies, bomblets and
 * shrapnel. Enemies are given far more health than a hit takes, so damage can be read as an exact
 * difference. Several tests call one stage directly, such as the release of bomblets, to keep its
 * timing apart from aiming and flight. Research lives in static state, which Dispose clears.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Bombardment;

/// <summary>The mortar and the artillery: set-up, golden upgrade tables, the dead zone, the shell's flight and blast, reloads and bomblets.</summary>
public sealed class ShellTowerTests : InfantryKindTestBase
{
    public override void Dispose()
    {
        BombardmentResearch.Override = null;
        // Withdraws the research published for the battle; it reaches the set-up by its own route,
        // so clearing the override alone isn't enough.
        Revoduvev.Game.Base.Research.ResearchInForce.Publish(null);
        base.Dispose();
    }

    /// <summary>
    /// The default place is far from the origin, where the tests put their enemies, so a tower
    /// built only for its numbers has no target.
    /// </summary>
    private static T Fresh<T>(int kind, Vector3? at = null) where T : TowerController => Build<T>(kind, at ?? new Vector3(50f, 50f, 0f));

    private static Dictionary<string, string> Stats(TowerController t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        s["blast"] = F(t.blastRadius);
        s["bomblets"] = t.clusterBombs.ToString(CultureInfo.InvariantCulture);
        s["bombletDmg"] = F(t.clusterBombDamage);
        // The radius field is the inner dead zone and radiusNormalRange the outer reach; a target
        // must lie between them.
        s["dead"] = F(t.radius);
        s["reach"] = F(t.radiusNormalRange);
        // The dash gives both kinds the same keys, so one helper and one table serve them.
        s["stun"] = t is artilleryTower a ? F(a.stunTime) : "-";
        s["shrapnel"] = t is mortarTower m ? F(m.shrapnelDamage) : "-";
        return s;
    }

    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keys left out of these strings, such as the mortar's bombletDmg, are compared with
    /// themselves at set-up and so aren't pinned there.
    /// </summary>
    private const string MortarSetUp = "fire=2;dmg=100;reload=4;full=6;ammo=6;range=2.3;armor=1.5;large=1;priority=Armor;tick=1;effect=0;flame=0;property=0;blast=1.5;bomblets=0;dead=0.8;reach=2.3;shrapnel=45";
    private const string ArtillerySetUp = "fire=2.5;dmg=125;reload=6;full=4;ammo=4;range=2.8;armor=1.5;large=1;priority=Armor;crit=0;blast=2;bomblets=0;bombletDmg=20;dead=0.9;reach=2.8;stun=0.1";

    [Fact]
    public void BothAreSetUpWithTheirStatistics()
    {
        Dictionary<string, string> mortar = Stats(Fresh<mortarTower>(TowerNumber.Mortar));
        Dictionary<string, string> artillery = Stats(Fresh<artilleryTower>(TowerNumber.Artillery));

        Assert.Equal(KindStats.With(mortar, MortarSetUp), mortar);
        Assert.Equal(KindStats.With(artillery, ArtillerySetUp), artillery);
    }

    [Fact]
    public void ResearchEntersTheSetUp()
    {
        BombardmentResearch.Override = new BombardmentResearch.Values
        {
            bombardmentMortarRange = 0.9f,
            bombardmentMortarAmmo = 1,
            bombardmentArtilleryCluster = 2,
            bombardmentArtilleryAmmo = 1,
            bombardmentGeneralBlastRadius = 1f,
            bombardmentGeneralDamage = 1.1f,
            bombardmentGeneralReloadSpeed = 0.95f,
            bombardmentGeneralDamageVsArmor = 0.25f,
        };

        Dictionary<string, string> mortar = Stats(Fresh<mortarTower>(TowerNumber.Mortar));
        Dictionary<string, string> artillery = Stats(Fresh<artilleryTower>(TowerNumber.Artillery));

        // The mortar's dead zone shrinks to 0.9 of its size.
        Assert.Equal(KindStats.With(mortar, MortarSetUp + ";dead=0.72;full=7;ammo=7;reload=3.8;dmg=110;blast=2.5;armor=1.75"), mortar);
        Assert.Equal(KindStats.With(artillery, ArtillerySetUp + ";full=5;ammo=5;reload=5.7;dmg=137.5;blast=3;armor=1.75;bomblets=2"), artillery);
    }

    [Fact]
    public void TheResearchInForceForTheBattleReachesTheSetUp()
    {
        var rc = new GameObject("Research").AddComponent<Revoduvev.Game.Base.Research.ResearchController>();
        rc.bombardmentArtilleryAmmo = 1;
        rc.bombardmentGeneralDamage = 1.1f;
        // Unlike the override, this is the route through a ResearchController. It must be
        // published before the tower is built: 4 + 1 = 5 shells and 125 × 1.1 = 137.5 damage.
        Revoduvev.Game.Base.Research.ResearchInForce.Publish(rc);

        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery);

        Assert.Equal((5, 137.5f), (artillery.fullAmmo, artillery.bulletDamage));
    }

    /// <summary>
    /// Rows are applied to a new tower, so the values don't accumulate: artillery "2,4" is 125 ×
    /// 1.55 = 193.75 with none of the earlier tiers in it. Range upgrades must move range and reach
    /// together, 2.3 × 1.05 = 2.415, and leave the dead zone alone. The unknown keys "4,1" and ""
    /// must change nothing.
    /// </summary>
    public static TheoryData<int, string, string> Rows => new()
    {
        { TowerNumber.Mortar, "1,1", "dmg=120" },
        { TowerNumber.Mortar, "1,2", "blast=2" },
        { TowerNumber.Mortar, "1,3", "dmg=125" },
        { TowerNumber.Mortar, "1,4", "blast=2.5" },
        { TowerNumber.Mortar, "2,1", "range=2.415;reach=2.415" },
        { TowerNumber.Mortar, "2,2", "armor=1.75;priority=Armor" },
        { TowerNumber.Mortar, "2,3", "range=2.53;reach=2.53" },
        { TowerNumber.Mortar, "2,4", "armor=1.75;priority=Armor" },
        { TowerNumber.Mortar, "3,1", "property=1;effect=15;flame=5;priority=Large" },
        { TowerNumber.Mortar, "3,2", "reload=3.6" },
        { TowerNumber.Mortar, "3,3", "reload=3.4" },
        { TowerNumber.Mortar, "3,4", "effect=15;tick=0.6667" },
        { TowerNumber.Mortar, "super", "aliens=true;super=true;priority=Alien" },
        { TowerNumber.Mortar, "4,1", "" },
        { TowerNumber.Artillery, "1,1", "bomblets=4" },
        { TowerNumber.Artillery, "1,2", "bombletDmg=35" },
        { TowerNumber.Artillery, "1,3", "bomblets=4" },
        { TowerNumber.Artillery, "1,4", "bombletDmg=45" },
        { TowerNumber.Artillery, "2,1", "blast=2.5;dmg=137.5" },
        { TowerNumber.Artillery, "2,2", "dmg=156.25" },
        { TowerNumber.Artillery, "2,3", "blast=2.5;dmg=175" },
        { TowerNumber.Artillery, "2,4", "blast=3;dmg=193.75" },
        { TowerNumber.Artillery, "3,1", "armor=1.75" },
        { TowerNumber.Artillery, "3,2", "reload=4.8" },
        { TowerNumber.Artillery, "3,3", "armor=1.75" },
        { TowerNumber.Artillery, "3,4", "reload=4.5" },
        { TowerNumber.Artillery, "super", "aliens=true;super=true;priority=Alien;stun=0.3" },
        { TowerNumber.Artillery, "", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(int kind, string key, string changes)
    {
        TowerController tower = TowerServices.Build(kind, new Vector3(50f, 50f, 0f));
        // A nearly empty magazine shows which upgrades refill it.
        tower.Ammo = 1;
        // Only the super upgrade refills the magazine, so its row gains the full ammo; after the
        // others the single shell must still be there.
        Dictionary<string, string> expected = KindStats.With(Stats(tower), changes + (key == "super" ? ";ammo=" + tower.fullAmmo : ""));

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
    public void AnEnemyInsideTheDeadZoneIsNeverTargetedEvenAlone()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        // About 0.36 from the mortar, well inside the dead zone of 0.8.
        EnemyController near = FiringKit.Enemy("Near", new Vector3(0.3f, 0.2f, 0f), hp: 1e6f);

        Step(240);

        Assert.Null(mortar.enemyTarget);
        Assert.DoesNotContain(near, mortar.enemiesInRange);
        Assert.Equal(1e6m, near.currentHP);
        // A full magazine shows that no shell was fired at all, not merely that the shots missed.
        Assert.Equal(mortar.fullAmmo, mortar.ammo);
    }

    [Fact]
    public void TheMortarLobsAtATargetBetweenItsRangesAndTheBlastHitsEveryoneThere()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        // A stands about 1.84 from the mortar, between 0.8 and 2.3. B is about 0.14 from A, so one
        // blast of radius 1.5 covers both.
        EnemyController a = FiringKit.Enemy("A", new Vector3(1.8f, 0.4f, 0f), hp: 1e6f);
        EnemyController b = FiringKit.Enemy("B", new Vector3(1.9f, 0.5f, 0f), hp: 1e6f);

        Step(240);

        Assert.True(mortar.ammo < mortar.fullAmmo);
        Assert.True(a.currentHP < 1e6m && b.currentHP < 1e6m, $"A {a.currentHP}, B {b.currentHP}");
        // Every hit takes the full 100, without falling off towards the edge of the blast; the
        // number of hits is left open.
        Assert.Equal(0m, (1e6m - a.currentHP) % 100m);
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }

    [Fact]
    public void IncendiaryShellsSetWhatTheyHitOnFire()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        mortar.specificTowerUpgrade("3,1");
        EnemyController a = FiringKit.Enemy("A", new Vector3(1.8f, 0.4f, 0f), hp: 1e6f);
        bool burning = false;

        // Stops on the first burning frame, so the check doesn't depend on how long the fire
        // lasts.
        for (int i = 0; i < 240 && !burning; i++)
        {
            Step();
            burning = a.fireDamageTime > 0;
        }

        Assert.True(burning);
        Assert.Equal(15f, a.fireDamage);
    }

    [Fact]
    public void AShellLeadsAWalkingEnemyAndLandsOnIt()
    {
        var map = new GameObject("MapGenerator").AddComponent<Revoduvev.Game.Battle.Map.MapGenerator>();
        Transform[] road = new[] { new Vector3(-4f, 1.5f, 0f), new Vector3(4f, 1.5f, 0f) }
            .Select((p, i) => { var t = new GameObject("Waypoint" + i).transform; t.position = p; return t; }).ToArray();
        // Only path 0 has waypoints; the walker below is set on it, heading for waypoint 1.
        map.enemyPath = new[] { road, Array.Empty<Transform>(), Array.Empty<Transform>() };
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        // It starts about 3.35 away, out of reach, and comes within the 2.3 range near x = -1.74,
        // so the mortar has to open fire on a moving target.
        EnemyController walker = FiringKit.Enemy("Walker", new Vector3(-3f, 1.5f, 0f), hp: 1e6f);
        (walker.path, walker.waypointIndex, walker.moveSpeed) = (0, 1, 1.5f);
        walker.enabled = true;
        ShellController shell = mortar.ShellsList[0];
        // NaN means that no shell has landed yet, and it ends the loop below once replaced.
        float miss = float.NaN;

        // Measured when the blast shows, as the shell lands.
        for (int i = 0; i < 60 * 6 && float.IsNaN(miss); i++)
        {
            Step();
            if (shell.shellRadius!.activeSelf)
            {
                miss = Vector2.Distance(shell.shellLandPosition, walker.transform.position);
            }
        }

        // Aimed where the enemy stood, the shell would miss by its walk over the flight (about half a unit).
        Assert.InRange(miss, 0f, 0.15f);
        // The lead must not push the landing point into the dead zone or beyond the reach; the
        // mortar stands at the origin, so the distance is measured from there.
        Assert.InRange(Vector2.Distance(shell.shellLandPosition, Vector2.zero), mortar.radius, mortar.radiusNormalRange);
        // The blast needs a few frames after it shows before its damage can be relied on.
        Step(5);
        Assert.True(walker.currentHP < 1e6m);
    }

    [Fact]
    public void AShellLandsExactlyOnItsPoint()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        ShellController shell = mortar.ShellsList[0];
        shell.speed = 7f;
        // An uneven point, which whole steps of 7/60 won't hit by chance, so the last step has to
        // be cut short to land on it.
        mortar.shellLandPosition = new Vector3(1.2345f, 0.6789f, 0f);
        shell.anim = null;
        shell.towerThatCreatedBullet = mortar;
        shell.setStats(0f, 100f, 0f, 0f, 1.5f, 0);
        shell.gameObject.SetActive(true);
        Vector3? landed = null;

        for (int i = 0; i < 120 && landed == null; i++)
        {
            Vector3 before = shell.transform.position;
            Step();
            if (!shell.gameObject.activeSelf)
            {
                // By the time the shell is seen inactive it is back under its tower, so the
                // landing point is rebuilt from the frame before: either it was already there, or
                // one more step of 7/60 reaches it. MoveTowards never overshoots, so a shell that
                // vanished too early gives a different point.
                landed = before == mortar.shellLandPosition ? before : Vector3.MoveTowards(before, mortar.shellLandPosition, 7f / 60f);
            }
        }

        Assert.Equal(mortar.shellLandPosition, landed);
        Assert.Equal(mortar.transform, shell.transform.parent);
    }

    [Fact]
    public void TheLastShellStartsTheReloadWhenItIsReleased()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        FiringKit.Enemy("A", new Vector3(1.8f, 0.4f, 0f), hp: 1e6f);
        // One shell left, so the first shot empties the magazine.
        mortar.Ammo = 1;

        for (int i = 0; i < 240 && !mortar.reloading; i++)
        {
            Step();
        }

        Assert.True(mortar.reloading);
        Assert.Equal(0, mortar.ammo);
        // Checked on the frame the reload begins, while the shell is still active: the reload
        // doesn't wait for it to land.
        Assert.Contains(mortar.ShellsList, s => s.gameObject.activeSelf);
    }

    [Fact]
    public void AnEmptyArtilleryReloadsInsteadOfStallingAndKeepsItsTurnForAShot()
    {
        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery, Vector3.zero);
        FiringKit.Enemy("A", new Vector3(1.8f, 0.4f, 0f), hp: 1e6f);
        // Two frames let the tower find its target before the magazine is emptied.
        Step(2);
        artillery.Ammo = 0;
        artillery.lastShotTime = 100f;

        artillery.TowerAction();

        Assert.True(artillery.reloading);
        // The attempt without ammo must not use up the right to shoot, or the tower could stay
        // silent after reloading.
        Assert.True(artillery.canShoot);
        // Seven seconds cover the six-second reload and leave time for another shot.
        Step(60 * 7);
        Assert.False(artillery.reloading);
        Assert.True(artillery.ammo < artillery.fullAmmo, "it fires again after the reload");
    }

    [Fact]
    public void AnArtilleryShellStunsWhatItHits()
    {
        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery, Vector3.zero);
        EnemyController a = FiringKit.Enemy("A", new Vector3(1.8f, 0.4f, 0f), hp: 1e6f);
        bool stunned = false;

        // Looked at every frame, because the stun of a tenth of a second would be over long before
        // the four seconds are.
        for (int i = 0; i < 240 && !stunned; i++)
        {
            Step();
            stunned = a.IsStunEffect;
        }

        Assert.True(stunned);
    }

    [Fact]
    public void BombletsBurstAtAFifthOfASecondAndAreGoneAtHalfASecondHittingEachEnemyOncePerEntry()
    {
        // The tower is out of reach of the origin, so the enemy can lose health only to the
        // bomblet.
        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery, new Vector3(20f, 20f, 0f));
        artillery.clusterBombDamage = 7f;
        EnemyController e = FiringKit.Enemy("E", Vector3.zero, hp: 1000f);
        GameObject bomblet = EngineObject.Instantiate(artillery.ClusterBombObject!, Vector3.zero, Quaternion.identity);
        var carrier = bomblet.GetComponent<ClusterBombController>()!;
        carrier.towerThatCreatedBullet = artillery;
        bomblet.transform.GetChild(0).gameObject.SetActive(true);

        // Frame 11 is 0.18 seconds, just before the burst at 0.2, and frame 13 is just after it.
        // Likewise frames 29 and 31 lie on either side of the end at 0.5.
        Step(11);
        Assert.False(carrier.anim!.enabled);
        Step(2);
        Assert.True(carrier.anim.enabled);
        Assert.Equal(993m, e.currentHP);
        Step(16);
        Assert.True(bomblet != null);
        Step(2);
        // The variable still holds its reference; the engine's comparison reports a destroyed
        // object as null. This bomblet was instantiated directly, whereas one thrown by the tower
        // is only switched off for reuse.
        Assert.True(bomblet == null);
        // Still 993 after the bomblet has gone: the enemy stayed in the area and was hit only
        // once.
        Assert.Equal(993m, e.currentHP);
    }

    [Fact]
    public void ASpentBombletIsThrownAgainAsANewOne()
    {
        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery, new Vector3(20f, 20f, 0f));
        artillery.clusterBombs = 1;
        artillery.clusterBombDamage = 7f;
        EnemyController e = FiringKit.Enemy("E", Vector3.zero, hp: 1000f);
        GameObject? first = null;
        for (int shell = 1; shell <= 2; shell++)
        {
            artillery.InstantiateClusterBombs(Vector3.zero);
            // The bomblet is released after a fifth of a second, about frame 12, so at frame 14 it
            // is out but hasn't burst.
            Step(14);
            ClusterBombController bomblet = Assert.Single(EngineObject.FindObjectsOfType<ClusterBombController>());
            first ??= bomblet.gameObject;
            // The second throw must bring back the very same object, which is why the checks below
            // go over everything the first burst changed.
            Assert.Same(first, bomblet.gameObject);
            Assert.Same(artillery, bomblet.towerThatCreatedBullet);
            Assert.False(bomblet.anim!.enabled);
            Assert.True(bomblet.transform.Find("Look")!.gameObject.activeSelf);
            Assert.False(bomblet.transform.Find("Burst")!.gameObject.activeSelf);
            Assert.True(bomblet.shellRadius!.activeSelf);
            // The enemy walks into the bomblet's area, wherever the throw put it.
            e.transform.position = bomblet.transform.position;

            Step(14);
            Assert.True(bomblet.anim.enabled);
            Assert.False(bomblet.transform.Find("Look")!.gameObject.activeSelf);
            Assert.True(bomblet.transform.Find("Burst")!.gameObject.activeSelf);
            // Seven per throw, so 993 and then 986: the reused bomblet must be able to hit an
            // enemy it has hit before.
            Assert.Equal(1000m - 7m * shell, e.currentHP);
            Step(25);
            Assert.False(bomblet.gameObject.activeSelf);
            // The spent bomblet still exists but is inactive, and the search passes over inactive
            // objects.
            Assert.Empty(EngineObject.FindObjectsOfType<ClusterBombController>());
            // Moved away so that the next bomblet can't touch the enemy before the test places it
            // there.
            e.transform.position = new Vector3(-10f, 0f, 0f);
        }
    }

    [Fact]
    public void AShellWithBombletsReleasesThemRoundTheLandingPointOneEveryFifthOfASecond()
    {
        artilleryTower artillery = Fresh<artilleryTower>(TowerNumber.Artillery, new Vector3(20f, 20f, 0f));
        artillery.clusterBombs = 3;

        artillery.InstantiateClusterBombs(Vector3.zero);
        // Releases fall near frames 12, 24 and 36, so there is one bomblet at frame 13 and three
        // at frame 37. The first is then about 25 frames old, short of the 30 at which it would
        // disappear.
        Step(13);
        int early = EngineObject.FindObjectsOfType<ClusterBombController>().Length;
        Step(24);
        int all = EngineObject.FindObjectsOfType<ClusterBombController>().Length;

        Assert.Equal((1, 3), (early, all));
        Assert.All(EngineObject.FindObjectsOfType<ClusterBombController>(), b => Assert.True(Vector2.Distance(b.transform.position, Vector2.zero) <= 1f));
    }

    [Fact]
    public void ASuperUpgradedMortarsShellBurstsIntoARingOfShrapnel()
    {
        mortarTower mortar = Fresh<mortarTower>(TowerNumber.Mortar, Vector3.zero);
        mortar.PerformSuperUpgradeCampaign();
        ShellController shell = mortar.ShellsList[0];
        shell.towerThatCreatedBullet = mortar;
        shell.transform.position = new Vector3(1.5f, 0f, 0f);

        // Called directly, so the shell's flight and blast play no part; only its position and its
        // tower matter.
        shell.InstantiateShrapnell();
        Step();

        ShrapnelMainObject ring = Assert.Single(EngineObject.FindObjectsOfType<ShrapnelMainObject>());
        Shrapnel[] pieces = ring.GetComponentsInChildren<Shrapnel>();
        Assert.Equal(9, pieces.Length);
        // The pieces carry the mortar's shrapnel damage of 45 and the tower itself, so their hits
        // can be credited to it.
        Assert.All(pieces, p => Assert.Equal((45f, mortar), (p.damage, p.TowerThatCreatBullet)));
        Step(60);
        Assert.False(ring.gameObject.activeSelf, "the ring goes once its pieces have left its area");

        // The spent ring bursts again from its pool: the same objects, set back as the template is.
        shell.transform.position = new Vector3(-3f, 2f, 0f);
        // No frame is stepped before the checks, so the ring must be fully reset within this call.
        shell.InstantiateShrapnell();
        Assert.True(ring.gameObject.activeSelf);
        Assert.Equal((9, new Vector3(-3f, 2f, 0f)), (ring.ShrapnelCount, ring.transform.position));
        Assert.Equal(pieces, ring.GetComponentsInChildren<Shrapnel>());
        // Pieces that flew off and were switched off must be active again at the ring's centre, or
        // the second burst would be incomplete.
        Assert.All(pieces, p => Assert.Equal((true, Vector3.zero, 45f), (p.gameObject.activeSelf, p.transform.localPosition, p.damage)));
        Step(60);
        Assert.False(ring.gameObject.activeSelf);
    }
}
