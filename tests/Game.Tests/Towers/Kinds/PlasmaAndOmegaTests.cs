/*
 * Builds real towers at the origin, stands enemies beside them and lets the towers fire by
 * themselves. Build applies the upgrades, StepUntil advances frames until a shot has had its
 * effect, and Dealt turns the enemy's remaining health into damage. Enemies get ten million health
 * so that they outlive the blasts and can be inspected afterwards. The last test instead saves and
 * restores upgraded towers and compares the two.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The plasma turret's balls and splinters and the omega weapon's ball and marks, in a running wave.</summary>
public sealed class PlasmaAndOmegaTests : InfantryKindTestBase
{
    public PlasmaAndOmegaTests()
    {
        // Every test needs the running-wave flag, so it is set before any tower is built.
        new GameObject("Game").AddComponent<GameController>().sending = true;
    }

    /// <summary>
    /// Applies the keys in the order given: "super" calls the super upgrade, and any other key is a
    /// "path,tier" pair, so "2,1" is the first tier of the second path.
    /// </summary>
    private static T Build<T>(int kind, params string[] upgrades)
        where T : TowerController
    {
        var tower = (T)TowerServices.Build(kind, Vector3.zero);
        foreach (string key in upgrades)
        {
            if (key == "super")
            {
                tower.SuperUpgrade();
            }
            else
            {
                tower.specificTowerUpgrade(key);
            }
        }
        tower.lastShotTime = 10f;
        return tower;
    }

    private static EnemyController Standing(string name, float x, float y = 0.5f, float hp = 1e7f) =>
        FiringKit.Enemy(name, new Vector3(x, y, 0f), hp);

    /// <summary>
    /// The hp argument must equal the health the enemy was given. Near 1e7 neighbouring floats are
    /// 1 apart, so with the default the result is a whole number.
    /// </summary>
    private static float Dealt(EnemyController e, float hp = 1e7f) => hp - (float)e.currentHP;

    /// <summary>
    /// Checks the condition before each step, so nothing runs if it already holds. The closing
    /// assertion makes a timeout fail here instead of in a later, less clear check.
    /// </summary>
    private static void StepUntil(Func<bool> done, int frames = 600)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            Step();
        }
        Assert.True(done(), "the condition did not hold in time");
    }

    [Fact]
    public void APlasmaBallHitsEveryEnemyInItsSmallBlastOnce()
    {
        var tower = Build<AlienPlasmaTurretTower>(TowerNumber.AlienPlasma);
        EnemyController a = Standing("A", 1.2f);
        EnemyController b = Standing("B", 1.3f);
        // Stands 1.1 above the other two, outside the small blast.
        EnemyController far = Standing("Far", 1.2f, 1.6f);

        PlasmaBullet ball = tower.PlasmaList[0];
        // The explosion look is on for only part of the time, so it is sampled on each frame, both
        // up to the first damage and after it.
        bool lookShown = false;
        StepUntil(() =>
        {
            lookShown |= ball.ExplosionParticle[0]!.activeInHierarchy;
            return Dealt(a) > 0f;
        });
        // Forty more frames let the blast run out; damage of exactly 600 afterwards shows that
        // nobody was hit a second time.
        for (int i = 0; i < 40; i++)
        {
            Step();
            lookShown |= ball.ExplosionParticle[0]!.activeInHierarchy;
        }

        Assert.True(lookShown, "the plain ball's explosion look showed");
        Assert.False(ball.ExplosionParticle[0]!.activeSelf);
        Assert.Equal(600f, Dealt(a), 1);
        Assert.Equal(600f, Dealt(b), 1);
        Assert.Equal(0f, Dealt(far));
    }

    [Fact]
    public void ABallWhoseTargetIsGoneExplodesWhereItIsAndReturnsToThePool()
    {
        var tower = Build<AlienPlasmaTurretTower>(TowerNumber.AlienPlasma);
        PlasmaBullet ball = tower.PlasmaList[0];
        EnemyController e = Standing("E", 1.8f);
        StepUntil(() => ball.gameObject.activeSelf);

        // One step lets the destruction take effect before the position is noted; the two steps
        // after it must leave the ball where it was.
        EngineObject.Destroy(e.gameObject);
        Step();
        Vector3 where = ball.transform.position;
        Step(2);

        Assert.True(ball.hit);
        Assert.Equal(where.x, ball.transform.position.x, 1);
        StepUntil(() => !ball.gameObject.activeSelf, 60);
        Assert.Contains(ball, tower.PlasmaList);
    }

    [Fact]
    public void ColdBallsDealNoDirectDamageButChill()
    {
        var tower = Build<AlienPlasmaTurretTower>(TowerNumber.AlienPlasma, "2,1", "2,2", "2,3", "2,4");
        EnemyController e = Standing("E", 1.2f);

        // Waits for the chill itself and not for damage, so the amount read next is that of the
        // first cold tick alone.
        StepUntil(() => e.iceCoRunning);

        // The blast adds nothing to the first cold tick.
        Assert.Equal(0f, tower.PlasmaList[0].damage);
        Assert.Equal(tower.iceDamageOverTime, Dealt(e), 1);
        Step(90);
        Assert.True(Dealt(e) > 50f, "the cold ticks hurt");
    }

    [Fact]
    public void OnlyTheLastBallOfASuperUpgradedMagazineBurstsIntoEvenlySpreadSplinters()
    {
        var tower = Build<AlienPlasmaTurretTower>(TowerNumber.AlienPlasma, "super");
        // With two balls in the magazine, the first shot is an ordinary one and the second is the
        // last.
        tower.fullAmmo = 2;
        tower.Ammo = 2;
        PlasmaBullet ball = tower.PlasmaList[0];
        Standing("E", 1.2f);

        StepUntil(() => tower.ammo == 1);
        Step(40);
        // A burst in use has no parent, which tells it from those still held under another object.
        // Forty frames after the first shot none may be loose.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<ShrapnelMainObject>(), m => m.transform.parent == null);

        StepUntil(() => tower.ammo == 0);
        // Looks for a splinter whose parent is itself at the top level, meaning a piece of a
        // released burst.
        StepUntil(() => EngineObject.FindObjectsOfType<Shrapnel>().Count(p => p.transform.parent != null && p.transform.parent.parent == null) > 0, 120);
        ShrapnelMainObject burst = EngineObject.FindObjectsOfType<ShrapnelMainObject>().Single(m => m.transform.parent == null);
        // Sorting makes the check independent of the order of the pieces: 30 pieces over 360
        // degrees stand 12 apart, at 0, 12, 24 and so on to 348.
        float[] turns = burst.GetComponentsInChildren<Shrapnel>().Select(p => p.transform.localRotation.eulerAngles.z).OrderBy(z => z).ToArray();

        Assert.Equal(30, turns.Length);
        for (int i = 0; i < turns.Length; i++)
        {
            Assert.Equal(12f * i, turns[i], 2);
        }
        Assert.All(burst.GetComponentsInChildren<Shrapnel>(), p => Assert.Equal(100f, p.damage));
        Assert.False(tower.canShoot);
    }

    [Fact]
    public void TheOmegaBallFliesToWhereItsEnemyStoodAndExplodesInALargeBlast()
    {
        var tower = Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega);
        OmegaWeaponProjectile ball = tower.ListOfProjectiles[0];
        EnemyController e = Standing("E", 1.8f);
        StepUntil(() => ball.gameObject.activeSelf);
        // The aim point is noted before the enemy is moved 0.7 up, so the ball can be shown to
        // keep to the old point and not follow.
        Vector3 aimed = ball.targetPosition;
        e.transform.position = new Vector3(1.8f, 1.2f, 0f);

        StepUntil(() => ball.hit);

        Assert.Null(ball.target);
        Assert.True(Vector2.Distance(ball.transform.position, aimed) < OmegaWeaponProjectile.ArrivalDistance);
        Step(10);
        // The blast, a unit across its radius, still reaches the enemy 0.7 away.
        Assert.Equal(1000f, Dealt(e), 1);
    }

    /// <summary>
    /// The second upgrade replaces the first boost and does not multiply with it: both together
    /// give 1.3, not 1.15 times 1.3.
    /// </summary>
    [Theory]
    [InlineData(new[] { "3,2" }, 1.15f)]
    [InlineData(new[] { "3,2", "3,4" }, 1.3f)]
    public void TheOmegaMarkMakesTheEnemiesHitTakeMoreDamage(string[] upgrades, float boost)
    {
        var tower = Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega, upgrades);
        EnemyController e = Standing("E", 1.2f);

        StepUntil(() => Dealt(e) > 0f);

        Assert.Equal(boost, e.HitByOmegaWeapon, 4);
        Assert.Equal(boost, tower.DamageBoost, 4);
    }

    [Fact]
    public void ThreeWeakeningBlastsLeaveTheEnemyWith0953OfItsAttack()
    {
        var tower = Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega, "3,3");
        // Five shots in the magazine let the three blasts come without a reload between them.
        tower.fullAmmo = 5;
        tower.Ammo = 5;
        EnemyController e = Standing("E", 1.2f);
        e.damage = 100f;

        // Three blasts of 1000 make 3000, and the bound of 2999 leaves room for rounding. Stopping
        // there keeps a fourth blast from lowering the attack further; the expected value is about
        // 85.74.
        StepUntil(() => Dealt(e) >= 2999f, 60 * 20);

        Assert.Equal(100f * 0.95f * 0.95f * 0.95f, e.damage, 3);
    }

    [Fact]
    public void OnlyTheSuperUpgradedOmegaStunsAndThenForThreeSeconds()
    {
        var plain = Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega);
        Assert.Equal(0f, plain.StunTime);
        EnemyController e = Standing("E", 1.2f);
        StepUntil(() => Dealt(e) > 0f);
        Step(5);
        Assert.False(e.IsStunEffect);

        // The first tower is removed so that only the upgraded one can act on the new enemy. That
        // enemy stands at the same offset from its tower, 1.2 across and 0.5 up, as in the first
        // half.
        EngineObject.Destroy(plain.gameObject);
        var super = Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega, "super");
        super.transform.position = new Vector3(0f, 3f, 0f);
        EnemyController s = Standing("S", 1.2f, 3.5f);
        StepUntil(() => Dealt(s) > 0f);
        Step(5);

        Assert.True(s.IsStunEffect);
        // Half a second longer than the three-second stun.
        Step(60 * 3 + 30);
        Assert.False(s.IsStunEffect);
    }

    [Fact]
    public void AnOmegaKillGivesTheEnergyFactorOfPath3()
    {
        Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega, "3,1");
        EnemyController e = Standing("E", 1.2f);

        StepUntil(() => Dealt(e) > 0f);

        // The factor is read from the enemy while it is still alive, since one blast takes only a
        // small part of its health.
        Assert.Equal(2f, e.OmegaWeaponEnergyMultiplier);
    }

    /// <summary>
    /// The path counts from zero here but from one in the upgrade key: path 1 with tier 3 applies
    /// "2,1", "2,2" and "2,3".
    /// </summary>
    [Theory]
    [InlineData(TowerNumber.AlienLaser, 0, 4)]
    [InlineData(TowerNumber.AlienLaser, 1, 4)]
    [InlineData(TowerNumber.AlienPlasma, 1, 3)]
    [InlineData(TowerNumber.AlienOmega, 2, 4)]
    public void ASavedAlienTowerResumesWithItsUpgradesAndStatistics(int kind, int path, int tier)
    {
        TowerController before = TowerServices.Build(kind, new Vector3(1f, -2f, 0f));
        for (int t = 1; t <= tier; t++)
        {
            // The tier is recorded in the status as well as applied, one tier at a time from the
            // lowest up.
            before.upgradeStatus[path] = t;
            before.specificTowerUpgrade((path + 1) + "," + t);
        }
        before.PerformSuperUpgradeCampaign();
        (before.damageGiven, before.EnergyGenerated, before.spentOnTower) = (1234.5f, 321, 2600);

        // The copy is built only from the captured save, then runs for sixty frames before it is
        // compared with the first tower.
        TowerController after = SavedTowers.Restore(SavedTowers.Capture(before))!;
        Step(60);

        Assert.Equal(before.GetType(), after.GetType());
        Assert.Equal((1234.5f, 321, 2600, true), (after.damageGiven, after.EnergyGenerated, after.spentOnTower, after.isSuperUpgraded));
        Assert.Equal((before.bulletDamage, before.reloadTime, before.fullAmmo, before.RangeScale), (after.bulletDamage, after.reloadTime, after.fullAmmo, after.RangeScale));
        // Compares the values that exist on one kind of tower only; the stun time of 3 shows that
        // the super upgrade came back too.
        switch (after)
        {
            case AlienLaserTurretTower l:
                Assert.Equal(((AlienLaserTurretTower)before).LaserCount, l.ActiveLasers.Count);
                Assert.Equal(((AlienLaserTurretTower)before).MaxRampingDamage, l.MaxRampingDamage);
                break;
            case AlienPlasmaTurretTower p:
                Assert.Equal(((AlienPlasmaTurretTower)before).ShrapnelCount, p.ShrapnelCount);
                break;
            case AlienOmegaWeaponTower o:
                Assert.Equal((((AlienOmegaWeaponTower)before).BlastRadius, 3f), (o.BlastRadius, o.StunTime));
                break;
        }
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }
}
