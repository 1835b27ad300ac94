/*
 * Checks what AmmunitionDrop.Apply does to a mixed set of towers passed to it directly. The four
 * towers cover an idle one, one in the middle of a reload and two factories that differ in a
 * single upgrade.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Kinds;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Allies;

/// <summary>The ammunition crate over the towers in play.</summary>
public sealed class AmmunitionDropTests : InfantryKindTestBase
{
    [Fact]
    public void EveryTowerHoldsTenMagazinesAndAReloadEndsAtOnceButTheRadioCarFactoryKeepsItsOwn()
    {
        TowerController rifle = TowerServices.Build(TowerNumber.Rifle, new Vector3(0f, 0f, 0f));
        TowerController reloading = TowerServices.Build(TowerNumber.Handgun, new Vector3(3f, 0f, 0f));
        // An empty magazine and a started reload give the crate something to interrupt.
        reloading.Ammo = 0;
        reloading.startReloading();
        TowerController mines = TowerServices.Build(TowerNumber.Factory, new Vector3(6f, 0f, 0f));
        TowerController cars = TowerServices.Build(TowerNumber.Factory, new Vector3(9f, 0f, 0f));
        // This upgrade alone separates the two factories: the one without it is refilled, the one
        // with it must keep the count read below.
        cars.upgradeStatus[1] = 1;
        int carsAmmo = cars.ammo;

        AmmunitionDrop.Apply(new[] { rifle, reloading, mines, cars });

        Assert.Equal(rifle.fullAmmo * 10, rifle.ammo);
        // The reload has to end along with the refill, and its sprite must disappear too.
        Assert.Equal((false, reloading.fullAmmo * 10), (reloading.reloading, reloading.ammo));
        Assert.False(reloading.myReloadSprite!.activeSelf);
        Assert.Equal(mines.fullAmmo * 10, mines.ammo);
        Assert.Equal(carsAmmo, cars.ammo);
    }
}
