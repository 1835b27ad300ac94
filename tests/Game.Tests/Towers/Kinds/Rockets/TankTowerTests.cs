/*
 * Runs a tank against enemies with a million hit points, so that none dies and the lost hit points
 * tell which weapon hit. Each test builds the tank at the origin, upgrades it if needed, places
 * enemies beside it and advances the clock with Step before reading the state.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Rockets;

/// <summary>The tank: its main gun's shells, the machine gun's own target and rests, and the super upgrade's mark.</summary>
public sealed class TankTowerTests : InfantryKindTestBase
{
    [Fact]
    public void TheMainGunsShellsExplodeOnTheTarget()
    {
        TankTower tank = Build<TankTower>(TowerNumber.Tank, Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.5f, 0.3f, 0f), hp: 1e6f);

        Step(60 * 5);

        Assert.True(e.currentHP < 1e6m);
        // Main gun shells do 250 each, so the loss must be a multiple of it; a single machine gun
        // round of 80 would leave a remainder. The check above rules out a loss of zero, which
        // would pass here as well.
        Assert.Equal(0m, (1e6m - e.currentHP) % 250m);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheMachineGunKeepsItsOwnTargetAndIsSilentWhileTheGunReloads()
    {
        TankTower tank = Build<TankTower>(TowerNumber.Tank, Vector3.zero);
        tank.specificTowerUpgrade("3,1");
        EnemyController a = FiringKit.Enemy("A", new Vector3(1.2f, 0.3f, 0f), hp: 1e6f, toEnd: 5f);
        EnemyController b = FiringKit.Enemy("B", new Vector3(-1.2f, 0.3f, 0f), hp: 1e6f, toEnd: 6f);
        Step(30);
        EnemyController? mg = tank.EnemyTargetMG;
        Assert.NotNull(mg);

        // Points the main gun at the other enemy, so a machine gun that merely followed the main
        // target would change its own.
        tank.enemyTarget = mg == a ? b : a;
        Step(30);
        Assert.Same(mg, tank.EnemyTargetMG);

        tank.startReloading();
        // A bullet already on its way still lands.
        Step(10);
        // The sum catches damage to either enemy, whichever of them the machine gun had picked.
        decimal before = a.currentHP + b.currentHP;
        float waited = tank.LastShotTimeMG;
        Step(60);
        Assert.Equal(before, a.currentHP + b.currentHP);
        Assert.Equal(waited, tank.LastShotTimeMG);
    }

    [Fact]
    public void AfterTheLastMachineGunTierItFiresEveryFifteenHundredths()
    {
        TankTower tank = Build<TankTower>(TowerNumber.Tank, Vector3.zero);
        // Applied in turn to one tank, the tiers add up: the first switches the gun on, then
        // damage goes from 80 to 120, critical chance from 10 to 50 and the fire interval from 0.3
        // to 0.15.
        foreach (string key in new[] { "3,1", "3,2", "3,3", "3,4" })
        {
            tank.specificTowerUpgrade(key);
        }

        Assert.Equal(0.15f, tank.MGFireRate, 5);
        Assert.Equal((120f, 50f, 2f), (tank.MGDamage, tank.MGCritChance, tank.MGAnimSpeedMultiplier));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASuperUpgradedTanksShellMarksWhatItHits(bool super)
    {
        TankTower tank = Build<TankTower>(TowerNumber.Tank, Vector3.zero);
        if (super)
        {
            tank.PerformSuperUpgradeCampaign();
        }
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.5f, 0.3f, 0f), hp: 1e6f);

        // Stops at the first damage, so the mark is read right after the hit and not after it may
        // have run out. The step limit ends the loop if no shell lands.
        for (int i = 0; i < 60 * 5 && e.currentHP == 1e6m; i++)
        {
            Step();
        }

        Assert.True(e.currentHP < 1e6m);
        // Max turns an unmarked enemy's value into 1, meaning no bonus, even if the field holds
        // less than that.
        Assert.Equal(super ? 1.1f : 1f, Math.Max(1f, e.HitBySuperTank), 4);
    }
}
