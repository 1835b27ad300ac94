/*
 * Buys one path of upgrades and the super upgrade on a tower, captures it with
 * SavedTowers.Capture, restores a second tower from the record and compares the two. Common
 * statistics are checked against the first tower, so they need no numbers here, while abilities
 * particular to a kind are checked against literals. The towers need the battle kit made in the
 * constructor before they are built.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Bombardment;

/// <summary>A saved battle brings each bombardment kind, the rocket launcher and the support kinds back with its upgrades replayed and its statistics.</summary>
public sealed class SavedBombardmentTests : InfantryKindTestBase
{
    public SavedBombardmentTests()
        : base(withCatalogue: false)
    {
        // Only the kit's construction matters; the tests never refer to it again.
        _ = new TowerBattleKit();
    }

    [Theory]
    [InlineData(TowerNumber.Mortar, 1, 3)]
    [InlineData(TowerNumber.Artillery, 0, 2)]
    [InlineData(TowerNumber.Bomber, 0, 4)]
    [InlineData(TowerNumber.RocketLauncher, 0, 4)]
    [InlineData(TowerNumber.RocketArtillery, 0, 3)]
    [InlineData(TowerNumber.Tank, 2, 4)]
    [InlineData(TowerNumber.Helicopter, 1, 4)]
    [InlineData(TowerNumber.Drone, 0, 4)]
    [InlineData(TowerNumber.Energy, 2, 4)]
    [InlineData(TowerNumber.SupplyDepot, 2, 4)]
    public void ASavedTowerResumesWithItsUpgradesAndStatistics(int kind, int path, int tier)
    {
        TowerController before = TowerServices.Build(kind, new Vector3(1f, -2f, 0f));
        for (int t = 1; t <= tier; t++)
        {
            // The path counts from zero here but from one in the upgrade key: path 1, tier 3 buys
            // "2,1", "2,2" and "2,3" in turn. The status is written by hand beside each purchase
            // and is compared again after the restore.
            before.upgradeStatus[path] = t;
            before.specificTowerUpgrade((path + 1) + "," + t);
        }
        before.PerformSuperUpgradeCampaign();
        (before.damageGiven, before.EnergyGenerated, before.spentOnTower) = (1234.5f, 321, 2600);

        LastPlacedTower saved = SavedTowers.Capture(before);
        TowerController after = SavedTowers.Restore(saved)!;
        // One second of play lets the restored tower start up, so the checks also catch statistics
        // that its first frames would overwrite.
        Step(60);

        Assert.Equal(before.GetType(), after.GetType());
        Assert.Equal((1234.5f, 321, 2600, true), (after.damageGiven, after.EnergyGenerated, after.spentOnTower, after.isSuperUpgraded));
        Assert.Equal(before.upgradeStatus[path], after.upgradeStatus[path]);
        Assert.Equal((before.bulletDamage, before.blastRadius, before.reloadTime, before.fullAmmo), (after.bulletDamage, after.blastRadius, after.reloadTime, after.fullAmmo));
        // Kinds without a case, such as the mortar and the artillery, rely on the common checks
        // above.
        switch (after)
        {
            case TankTower tank:
                Assert.Equal((true, true, 0.15f, 1.1f), (tank.mgTurnedOn, tank.MachineGunRotationObject!.gameObject.activeSelf, tank.MGFireRate, tank.DamageBuff));
                break;
            case HelicopterTower heli:
                Assert.Equal((true, 6, heli.fullAmmo), (heli.HasMissiles, heli.fullAmmo, heli.ammo));
                break;
            case RocketArtilleryTower ra:
                Assert.Equal((true, 10, 80f), (ra.HasShrapnel, ra.ShrapnelCount, ra.ShrapnelDamage));
                break;
            case DroneTower drone:
                // The damage is rounded because its multiplied float value needn't be exactly 300.
                Assert.Equal((true, 6, 300f, true), (drone.HasMissiles, drone.fullAmmo, MathF.Round(drone.HellfireMissilesDamage), drone.SuperUpgradeUfo!.gameObject.activeSelf));
                break;
            case energyTower energy:
                // The product comes to 450; it is left written out to show its factors.
                Assert.Equal((true, 2f * 100f * 1.5f * 1.5f), (energy.energyBlastActive, energy.energyBlastDamage));
                break;
            case SupplyDepotTower depot:
                Assert.Equal((60, true), (depot.energyToAdd, depot.SuperUpgradeInfiniteAmmo));
                break;
            case RocketLauncherTower launcher:
                Assert.Equal((35f, 0.2f), (launcher.largeEnemyMultiplier, launcher.StunTime));
                break;
        }
        if (after is BomberTower bomber)
        {
            // CenterShot is expected because this bomber bought only the first path; the long
            // stick of "2,1" would keep it off.
            Assert.True(bomber.HasMoab && bomber.CenterShot && bomber.GoesTroughMid);
            Assert.NotNull(bomber.StartPosition);
        }
        Assert.True(!Errors.Any(), string.Join("\n", Errors));
    }
}
