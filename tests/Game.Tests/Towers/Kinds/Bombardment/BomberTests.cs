/*
 * Drives the bomber at three levels: its statistics as text dictionaries compared with golden
 * strings, its release methods called by hand with the plane placed at chosen points, and whole
 * runs stepped frame by frame at sixty frames a second. Fresh gives a tower that is only built,
 * while Working also activates it, which the tests that read the run's edges and distances need.
 * BombardmentResearch.Override is static state shared between tests, so Dispose clears it.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Bombardment;

/// <summary>The bomber: its bombs, the stick's spacing, the heavy bomb, aimed drops, the screen edges and its upgrade table.</summary>
public sealed class BomberTests : InfantryKindTestBase
{
    private readonly TowerBattleKit kit;

    public BomberTests()
        : base(withCatalogue: false)
    {
        // Built after the base constructor has run; the wave test later switches sending on
        // through it.
        kit = new TowerBattleKit();
    }

    public override void Dispose()
    {
        // The override is static and would otherwise leak into the set-up numbers of later tests.
        BombardmentResearch.Override = null;
        base.Dispose();
    }

    private static BomberTower Fresh(Vector3? at = null) => Build<BomberTower>(TowerNumber.Bomber, at ?? new Vector3(0f, -2f, 0f));

    /// <summary>A bomber at work: its turn points made as when its placement ends.</summary>
    private static BomberTower Working()
    {
        BomberTower bomber = Fresh();
        bomber.ActivateTower();
        return bomber;
    }

    /// <summary>
    /// Adds the bomber's own fields to the common ones. Comparing the whole dictionary means an
    /// upgrade that touches a statistic its row doesn't list fails the test.
    /// </summary>
    private static Dictionary<string, string> Stats(BomberTower t)
    {
        Dictionary<string, string> s = KindStats.Of(t);
        s["blast"] = F(t.BlastRadius);
        s["bomblets"] = t.clusterBombs.ToString(CultureInfo.InvariantCulture);
        s["bombletDmg"] = F(t.clusterBombDamage);
        s["moab"] = t.HasMoab ? "true" : "false";
        s["center"] = t.CenterShot ? "true" : "false";
        s["mid"] = t.GoesTroughMid ? "true" : "false";
        s["noRange"] = t.noRangeMinor ? "true" : "false";
        return s;
    }

    /// <summary>
    /// Four decimals hide float noise, so 30 × 0.9 × 0.95 reads 25.65; the invariant culture keeps
    /// the decimal point.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Statistics of a bomber without research or upgrades. A new key in Stats isn't checked at
    /// set-up until it is listed here too.
    /// </summary>
    private const string SetUp = "fire=5;speed=3.5;dmg=500;reload=30;full=6;ammo=6;armor=1.5;large=1;priority=None;blast=1;bomblets=0;bombletDmg=50;moab=false;center=false;mid=false;noRange=true";

    [Fact]
    public void TheBomberIsSetUpWithItsStatisticsAndResearch()
    {
        // Must be read before the override is set, because research enters the numbers while the
        // tower is built.
        Dictionary<string, string> plain = Stats(Fresh());
        BombardmentResearch.Override = new BombardmentResearch.Values
        {
            bombardmentBomberReload = 0.9f,
            bombardmentGeneralBlastRadius = 1f,
            bombardmentGeneralDamage = 1.1f,
            bombardmentGeneralReloadSpeed = 0.95f,
            bombardmentGeneralDamageVsArmor = 0.25f,
        };
        Dictionary<string, string> researched = Stats(Fresh());

        Assert.Equal(KindStats.With(plain, SetUp), plain);
        // A key given twice takes its later value. Damage is 500 × 1.1 = 550 and reload 30 × 0.9 ×
        // 0.95 = 25.65, while blast and armor are sums: 1 + 1 = 2 and 1.5 + 0.25 = 1.75.
        Assert.Equal(KindStats.With(plain, SetUp + ";dmg=550;reload=25.65;blast=2;armor=1.75"), researched);
    }

    /// <summary>
    /// Each row starts from a new bomber, so the values don't build on the rows above: "1,3" gives
    /// 500 × 1.25 = 625, not a raise on the 600 of "1,1". The last key belongs to no upgrade and
    /// must change no statistic.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { "1,1", "lock1=true;dmg=600" },
        { "1,2", "blast=1.5" },
        { "1,3", "dmg=625" },
        { "1,4", "moab=true;full=1;ammo=1;blast=4.5;dmg=1500;reload=36" },
        { "2,1", "lock0=true;full=10;ammo=10;dmg=375" },
        { "2,2", "bomblets=4" },
        { "2,3", "bombletDmg=100" },
        { "2,4", "bomblets=4" },
        { "3,1", "armor=1.75" },
        { "3,2", "blast=1.5" },
        { "3,3", "armor=1.75" },
        { "3,4", "reload=24.999" },
        { "super", "aliens=true;super=true;priority=Alien;center=true;mid=true" },
        { "3,5", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryUpgradeChangesExactlyItsStatistics(string key, string changes)
    {
        BomberTower bomber = Working();
        // A value other than zero, so that the reset to the first bomb checked below can be seen.
        bomber.CurrentBullet = 3;
        // Taken before the upgrade: the current statistics with only the row's changes laid over
        // them.
        Dictionary<string, string> expected = KindStats.With(Stats(bomber), changes);

        if (key == "super")
        {
            bomber.SuperUpgrade();
        }
        else
        {
            bomber.specificTowerUpgrade(key);
            Assert.Equal(0, bomber.CurrentBullet);
        }

        Assert.Equal(expected, Stats(bomber));
    }

    [Fact]
    public void AfterTheLongStickTheSuperUpgradeAimsRatherThanCentresAndTheRangeMovesToTheMiddle()
    {
        BomberTower bomber = Working();
        // Without this upgrade the super upgrade sets CenterShot, as the "super" row shows; with
        // it the flag must stay off.
        bomber.specificTowerUpgrade("2,1");

        bomber.SuperUpgrade();

        Assert.False(bomber.CenterShot);
        Assert.True(bomber.GoesTroughMid);
        Assert.Equal(bomber.ScreenCenterY, bomber.towerRange!.transform.position.y, 3);
        // The spacing follows the enlarged magazine of ten bombs, not the six of the set-up.
        Assert.Equal(bomber.TotalDistance / 10f, bomber.DistanceBetweenShells, 3);
    }

    [Theory]
    [InlineData(16f / 9f, 8.8889f)]
    [InlineData(4f / 3f, 6.6667f)]
    public void TheScreenEdgesFollowTheAspect(float aspect, float halfWidth)
    {
        // The second argument is half the view's height, so the half width is 5 × aspect: 5 × 16/9
        // = 8.8889. Vertically the edges lie at 2 + 5 = 7 and 2 - 5 = -3, around the camera's own
        // position.
        BomberScreen s = BomberScreen.Of(new Vector3(1f, 2f, -10f), 5f, aspect);

        Assert.Equal(1f - halfWidth, s.StartPosX, 3);
        Assert.Equal(1f + halfWidth, s.EndPosX, 3);
        Assert.Equal((7f, 2f, -3f), (s.EndPosY, s.ScreenCenterY, s.BottomY));
        Assert.Equal(s.StartPosX, s.LeftX);
    }

    [Fact]
    public void TheKthBombOfTheStickFallsAtEightTenthsOfKOverTheMagazineOfTheRun()
    {
        BomberTower bomber = Working();
        var drops = new List<float>();
        // The run calls the stick while bombs are left.
        for (float x = bomber.LeftSideOfScreen.x - 1f; x < bomber.RightSideOfScreen.x + 1f && bomber.ammo > 0; x += 0.01f)
        {
            int before = bomber.ammo;
            // The plane is moved by hand in steps of 0.01 and no frame runs, so only its position
            // decides when a bomb is due.
            bomber.BomberGameObject!.position = new Vector3(x, bomber.LeftSideOfScreen.y, 0f);
            bomber.BaseShooting();
            if (bomber.ammo < before)
            {
                drops.Add(x - bomber.LeftSideOfScreen.x);
            }
        }

        Assert.Equal(6, drops.Count);
        for (int k = 1; k <= 6; k++)
        {
            // The first bomb is due at 0.8/6, about 0.133 of the width, and the sixth at 0.8. A
            // drop may be seen up to one 0.01 step late, hence the tolerance of 0.011 and none on
            // the early side.
            float due = bomber.TotalDistance * 0.8f * k / 6f;
            Assert.InRange(drops[k - 1], due, due + 0.011f);
        }
        // Even bombs leave from the left release point, odd ones from the right.
        Assert.Equal(bomber.LeftShooter!.position.y, bomber.ShellsList[0].transform.position.y, 3);
    }

    [Fact]
    public void TheHeavyBombFallsAtARandomPointOfEachRunOrAtTheMiddleAfterTheSuperUpgrade()
    {
        BomberTower bomber = Working();
        bomber.specificTowerUpgrade("1,4");
        var points = new HashSet<float>();
        for (int run = 0; run < 40; run++)
        {
            // Clearing the flag makes the next call choose a new drop distance; left set, the old
            // one would stand.
            bomber.HasDistanceForMoab = false;
            // The run restarts one unit before the left edge, short of the smallest drop distance.
            bomber.BomberGameObject!.position = bomber.LeftSideOfScreen - new Vector3(1f, 0f, 0f);
            bomber.MoabShooting();
            Assert.InRange(bomber.DistanceToDropMoab, 1f, bomber.TotalDistance - 5f);
            points.Add(bomber.DistanceToDropMoab);
        }
        // Forty draws should hardly ever repeat, so more than thirty different values rules out a
        // fixed or coarse choice while allowing a few duplicates.
        Assert.True(points.Count > 30);

        bomber.SuperUpgrade();
        bomber.HasDistanceForMoab = false;
        bomber.MoabShooting();
        Assert.Equal(bomber.TotalDistance * 0.5f, bomber.DistanceToDropMoab, 3);
    }

    [Fact]
    public void WithFewerEnemiesThanBombsEveryEnemyIsAimedAtAndTheRestFallStraightDown()
    {
        enemySpawnController spawner = new GameObject("Spawner").AddComponent<enemySpawnController>();
        var enemies = new[] { new Vector3(-3f, 1f, 0f), new Vector3(-1f, 0.5f, 0f), new Vector3(2f, -1f, 0f) }
            .Select((p, i) => FiringKit.Enemy("E" + i, p).gameObject).ToList();
        // The enemies are put straight into the spawner's list, which is where the bomber finds
        // its targets here; no wave is run.
        spawner.enemiesInPlay.AddRange(enemies);
        BomberTower bomber = Working();
        bomber.specificTowerUpgrade("2,1");

        bomber.GetCalculatedPositions();

        // The expected order is from the largest x to the smallest, the reverse of the order in
        // which the enemies were listed.
        Assert.Equal(new[] { enemies[2].transform.position, enemies[1].transform.position, enemies[0].transform.position }, bomber.TargetPositions);
        // To the right of all three targets, and not moved again while the magazine empties.
        bomber.BomberGameObject!.position = new Vector3(5f, 0f, 0f);
        var drops = new List<(Vector3 target, Vector3 release)>();
        // The limit of 12 exceeds the magazine of 10, so a bomber that never ran out would fail
        // the count instead of looping forever.
        for (int i = 0; i < 12 && bomber.ammo > 0; i++)
        {
            // Read before the shot, so the recorded target and release point belong to the bomb
            // about to fall.
            BomberShell bomb = bomber.ShellsList[bomber.CurrentBullet];
            bomber.CalculatedShooting();
            drops.Add((bomb.Target, bomb.transform.position));
        }
        Assert.Equal(10, drops.Count);
        Assert.Equal(new[] { enemies[2].transform.position, enemies[1].transform.position, enemies[0].transform.position }, drops.Take(3).Select(d => d.target));
        // Once the three targets are used up, a bomb's target is its own release point, which is
        // what falling straight down means here.
        Assert.All(drops.Skip(3), d => Assert.True(d.release == d.target, $"{d.target} is not {d.release}"));
    }

    [Fact]
    public void APlaneWaitsFiveSecondsIntoAWaveThenFliesOneRunAndLandsReadyAgain()
    {
        BomberTower bomber = Working();
        Step(2);
        kit.Game.sending = true;

        // Four seconds are too few; the 70 frames after them bring the total to 310, just past the
        // 300 of five seconds.
        Step(60 * 4);
        Assert.False(bomber.Flying);
        Step(70);
        Assert.True(bomber.Flying);

        // Twenty seconds is only a ceiling; the loop ends on the frame the plane lands.
        for (int i = 0; i < 60 * 20 && bomber.Flying; i++)
        {
            Step();
        }

        Assert.False(bomber.Flying);
        Assert.True(bomber.IsOnStartPos);
        // The magazine is emptied although no enemy was placed, and landing alone doesn't refill
        // it; the reload follows within the next frames.
        Assert.Equal(0, bomber.ammo);
        Assert.Equal(bomber.AirfieldTransform!.position, bomber.BomberGameObject!.position);
        Step(3);
        Assert.True(bomber.reloading, "an empty parked plane reloads");
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }

    [Fact]
    public void ABombBlastsEveryEnemyItsGrowingAreaReachesOnce()
    {
        // The tower stands far off, so only the bomb dropped by hand can hurt the enemies at the
        // origin.
        BomberTower bomber = Fresh(new Vector3(30f, 30f, 0f));
        EnemyController near = FiringKit.Enemy("Near", new Vector3(0.5f, 0f, 0f), hp: 1e6f);
        EnemyController far = FiringKit.Enemy("Far", new Vector3(1.8f, 0f, 0f), hp: 1e6f);
        BomberShell bomb = bomber.ShellsList[0];
        // Dropped again from the pool, the same bomb blasts as the first time.
        for (int drop = 1; drop <= 2; drop++)
        {
            bomb.transform.position = Vector3.zero;
            bomb.Target = Vector3.zero;
            bomb.TowerThatCreatedBullet = bomber;
            // The blast of 2 takes in both enemies, at 0.5 and 1.8 from the landing point.
            bomb.setStats(500f, 3.5f, 0f, 0f, 2f);
            bomb.gameObject.SetActive(true);

            Step(150);

            // Exactly 500 is lost per drop: 999,500 and then 999,000. An area that hit the same
            // enemy again while growing would take more.
            Assert.Equal(1e6m - 500m * drop, near.currentHP);
            Assert.Equal(1e6m - 500m * drop, far.currentHP);
            Assert.False(bomb.gameObject.activeSelf);
            Assert.False(bomb.shellRadius!.activeSelf);
            // A spent bomb goes back under its tower, inactive and with its blast area off, which
            // lets the second pass drop it again.
            Assert.Equal(bomber.transform, bomb.transform.parent);
        }
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }
}
