/*
 * Steps a gun tower in fixed frames of 0.125 s and checks its shot timer, its timed reload and its
 * manual reload at their boundaries. FiringKit.Gun supplies the tower for the two timing tests,
 * TowerTestKit a barer one for the others. The constructor puts an alert-recording shell into the
 * static BattleServices, so a refused reload reaches the test as text, and Dispose resets it.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers.Firing;

/// <summary>The fire-rate test, the timed reload and the reload by hand, stepped on the frame clock.</summary>
public sealed class FireAndReloadTests : EngineTestBase
{
    // Sums of eighths are exact in float, so "exactly one second" really is one second.
    private const float Tick = 0.125f;

    private readonly FiringKit.AlertShell shell = new();

    public FireAndReloadTests() => BattleServices.Shell = shell;

    public override void Dispose()
    {
        // The shell sits in a static, so without the reset it would outlive this test and collect
        // alerts from later ones.
        BattleServices.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheAttackStartsOnTheFirstFrameStrictlyPastTheInterval()
    {
        GunTower tower = FiringKit.Gun(Vector3.zero, animated: false);
        FiringKit.Enemy("E", new Vector3(1f, 0f, 0f));
        // Holding fire for two frames lets the tower take its target without starting an attack,
        // so the count below begins from a zeroed timer.
        tower.canShoot = false;
        Step(2, Tick);
        Assert.NotNull(tower.enemyTarget);

        tower.lastShotTime = 0f;
        tower.canShoot = true;
        var startedAt = new List<int>();
        for (int frame = 1; frame <= 10; frame++)
        {
            Step(1, Tick);
            // The count check keeps only the first frame with canShoot down, as it can stay down
            // on later frames.
            if (!tower.canShoot && startedAt.Count == 0)
            {
                startedAt.Add(frame);
            }
        }

        // Frame 8 brings the accumulator to exactly 1 s, which is not past the interval.
        Assert.Equal(new[] { 9 }, startedAt);
        Assert.Equal(tower.fireAnimNum, tower.Firing);
        Assert.Same(tower.BulletList[0], tower.bullet);
    }

    [Fact]
    public void AnEmptyMagazineReloadsForStrictlyLongerThanTheReloadTime()
    {
        GunTower tower = FiringKit.Gun(Vector3.zero, ammo: 6, animated: false);
        tower.Ammo = 0;
        tower.canShoot = false;
        Step(1, Tick);
        Assert.True(tower.reloading);
        Assert.Equal(1, tower.reloadEveryOtherCounter);

        // With a reload time of 2 s, 16 frames of 0.125 s make exactly 2 s, which is not yet past
        // it; the seventeenth frame ends the reload.
        Step(16, Tick);
        Assert.True(tower.reloading);

        Step(1, Tick);
        Assert.False(tower.reloading);
        Assert.Equal(6, tower.Ammo);
        Assert.True(tower.canShoot);
        // The timer comes back already at the full interval, so the first shot after a reload
        // needs no second wait.
        Assert.Equal(tower.fireRateTower, tower.lastShotTime);
    }

    [Fact]
    public void TheSupplyDepotGrowsTheMagazineOnTheFirstAndThirdReloads()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.fullAmmo = 6;
        tower.IncreaseAmmoOnEveryReloadBy = 2;
        var sizes = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            tower.startReloading();
            Step(1, Tick);
            tower.reload(0f);
            sizes.Add(tower.fullAmmo);
        }

        // From 6 rounds, the first reload gives 6 + 2 = 8, the second leaves it, the third gives
        // 10 and the fourth leaves it.
        Assert.Equal(new[] { 8, 8, 10, 10 }, sizes);
        Assert.Equal(4, tower.AmmoAddedBySupplyTowerOnReload);
        Assert.Equal(10, tower.Ammo);
    }

    [Theory]
    [InlineData(TowerNumber.CommandCenter, false, 2, TowerController.ManualReloadRefused, false)]
    [InlineData(TowerNumber.Rifle, true, 2, TowerController.AlreadyReloading, true)]
    [InlineData(TowerNumber.Rifle, false, 6, TowerController.AmmoAlreadyFull, false)]
    [InlineData(TowerNumber.Rifle, false, 2, null, true)]
    public void AReloadByHandIsRefusedWithItsReason(int kind, bool reloading, int ammo, string? alert, bool reloadingAfter)
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        tower.towerNum = kind;
        tower.fullAmmo = 6;
        tower.Ammo = ammo;
        tower.reloading = reloading;

        tower.manualReload();

        // A null alert marks the accepted case, where nothing may be shown and the reload only
        // starts, so the ammunition is still unchanged.
        Assert.Equal(alert == null ? Array.Empty<string>() : new[] { alert }, shell.alerts);
        Assert.Equal(reloadingAfter, tower.reloading);
        Assert.Equal(ammo, tower.Ammo);
    }
}
