/*
 * Applies the buffs of the supply depots in range to this tower and takes them off again. Each
 * change first undoes what was applied before, using the amounts recorded on the tower, and then
 * applies the best value among the depots still present. Those recorded amounts must match what
 * was really added, or the magazine and reload time drift from their base values.
 */
namespace Revoduvev.Game.Towers;

/// <summary>The supply depot's buffs: magazine, reload time, cheaper upgrades, infinite ammunition.</summary>
public partial class TowerController
{
    /// <summary>A supply depot entered or changed its values.</summary>
    public void TowerRangeAdded()
    {
        RestartTowerAddBySupplyTowerOnAdd();
        // Destroyed depots are left out. Buffs do not stack: depots adding 2 and 5 rounds give 5.
        var list = SupplyDepotTowerInRange.Where(d => d != null).ToList();
        if (list.Count > 0)
        {
            if (InfantryTower)
            {
                IncreaseAmmoOnEveryReloadBy = list.Max(d => d.AmmoEveryReloadIncreaseAmmo);
            }
            int a = list.Max(d => d.AmmoCapacityIncreased);
            IncreaseAmmoBySupplyDepot = a;
            if (InfantryTower)
            {
                // The reset above has zeroed the recorded amount, so grow equals a: 4 of 10 rounds
                // with a depot adding 5 becomes 9 of 15.
                int grow = a - AmmoAddedBySupplyTowerOnUpgrade;
                fullAmmo += grow;
                Ammo = ammo + grow;
                AmmoAddedBySupplyTowerOnUpgrade = a;
            }
            float f = list.Max(d => d.ReloadSpeedIncreased);
            IncreaseReloadTimeBySupplyDepot = f;
            if (InfantryTower)
            {
                // A reload time of 2 with a reduction of 0.25 becomes 1.5, and the 0.5 taken off
                // is recorded so that it can be added back exactly.
                float d = f - ReloadTimeAddedBySupplyTower;
                float t = reloadTime;
                reloadTime = t - d * t;
                ReloadTimeAddedBySupplyTower += d;
                ReloadTimeAddedBySupplyTowerInNumber += d * t;
            }
            // The price reductions apply to every kind of tower, not just infantry.
            ReduceMinorCostBySupplyDepot = list.Max(d => d.ReduceMinorPrice);
            ReduceFirstTwoTiersBySupplyDepot = list.Max(d => d.ReducePriceFirstTwoTiers);
            ReduceLastTwoTiers = list.Max(d => d.ReducePriceLastTwoTiers);
            ReduceHardwareCost = list.Max(d => d.ReducePriceHardware);
        }
        InfiniteAmmoBySupplyDepot = list.Any(d => d.SuperUpgradeInfiniteAmmo);
        if ((InfiniteAmmoBySupplyDepot && InfantryTower) || InfiniteAmmoByTower)
        {
            Ammo = fullAmmo;
        }
    }

    public void TowerRangeRemoved() => RestartTowerAddBySupplyTowerOnRemove();

    /// <summary>A supply depot left: every depot buff is undone, then those that remain are applied again.</summary>
    public void RestartTowerAddBySupplyTowerOnRemove()
    {
        // TowerRangeAdded resets once more, which subtracts nothing because the recorded amounts
        // are already zero.
        RestartTowerAddBySupplyTowerOnAdd();
        if (SupplyDepotTowerInRange.Any(d => d != null))
        {
            TowerRangeAdded();
        }
    }

    public void RestartTowerAddBySupplyTowerOnAdd()
    {
        // Filled before the depot's rounds come off, so 15 of 15 ends as 10 of 10.
        if ((InfantryTower && InfiniteAmmoBySupplyDepot) || InfiniteAmmoByTower)
        {
            InfiniteAmmoBySupplyDepot = false;
            Ammo = fullAmmo;
        }
        // Rounds gained through reloads stay while any depot remains in range.
        if (!SupplyDepotTowerInRange.Any(d => d != null))
        {
            RestartAmmoOnReload();
        }
        RestartAmmoUpgrade();
        RestartAmmoReloadTime();
        RestartMinorCost();
        RestartFirstTwoTiersCost();
        RestartLastTwoTiersCost();
        RestartHardwareCost();
    }

    public void RestartAmmoOnReload()
    {
        IncreaseAmmoOnEveryReloadBy = 0;
        fullAmmo -= AmmoAddedBySupplyTowerOnReload;
        Ammo = ammo - AmmoAddedBySupplyTowerOnReload;
        if (ammo <= 0)
        {
            Ammo = fullAmmo;
        }
        AmmoAddedBySupplyTowerOnReload = 0;
    }

    public void RestartAmmoUpgrade()
    {
        IncreaseAmmoBySupplyDepot = 0;
        fullAmmo -= AmmoAddedBySupplyTowerOnUpgrade;
        Ammo = ammo - AmmoAddedBySupplyTowerOnUpgrade;
        // With 3 of 15 rounds left and 5 of them added, the subtraction falls below zero, so the
        // tower gets its full 10 instead.
        if (ammo <= 0)
        {
            Ammo = fullAmmo;
        }
        AmmoAddedBySupplyTowerOnUpgrade = 0;
    }

    public void RestartAmmoReloadTime()
    {
        // Adds back the recorded amount, not the fraction, which would now be taken of the
        // shortened time.
        reloadTime += ReloadTimeAddedBySupplyTowerInNumber;
        IncreaseReloadTimeBySupplyDepot = 0f;
        ReloadTimeAddedBySupplyTower = 0f;
        ReloadTimeAddedBySupplyTowerInNumber = 0f;
    }

    public void RestartInfiniteAmmo() => InfiniteAmmoBySupplyDepot = false;

    public void RestartMinorCost() => ReduceMinorCostBySupplyDepot = 0f;

    public void RestartFirstTwoTiersCost() => ReduceFirstTwoTiersBySupplyDepot = 0f;

    public void RestartLastTwoTiersCost() => ReduceLastTwoTiers = 0f;

    public void RestartHardwareCost() => ReduceHardwareCost = 0f;
}
