using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.BattleSave;

namespace Revoduvev.Game.Towers;

/// <summary>A placed tower as the battle save keeps it, and the tower built back from it when the battle resumes.</summary>
public static class SavedTowers
{
    public static LastPlacedTower Capture(TowerController t) => new()
    {
        TowerPosition = t.transform.position,
        TowerType = t.towerNum,
        MajorOneUpgrade = t.upgradeStatus[0],
        MajorTwoUpgrade = t.upgradeStatus[1],
        MajorThreeUpgrade = t.upgradeStatus[2],
        MinorUpgrade1 = t.upgradeStatus[3],
        MinorUpgrade2 = t.upgradeStatus[4],
        MinorUpgrade3 = t.upgradeStatus[5],
        IsSuperUpgraded = t.isSuperUpgraded,
        EnergySpendOnTower = t.spentOnTower,
        HardwareSpendOnTower = t.hardwareSpent,
        EnergyGenerated = t.EnergyGenerated,
        EnergyOriginalPrice = t.originalSpend,
        DamageDeal = t.damageGiven,
        AmmoIncreasedBySupplyDepot = t.AmmoAddedBySupplyTowerOnUpgrade,
        // The placed-by-the-level flag itself clears once the tower is active; this one stays.
        CampaignTower = t.campaignTowerCheckNoSale,
        PowerupTower = t.powerUpTower,
    };

    /// <summary>
    /// Builds the saved tower where it stood, committed as a restored one, with its upgrades
    /// replayed and its spending and statistics put back. None (logged) for a kind the game
    /// cannot build, so one odd entry does not stop the rest of the battle.
    /// </summary>
    public static TowerController? Restore(LastPlacedTower saved)
    {
        if (!TowerKinds.IsBuilt(saved.TowerType))
        {
            Debug.LogWarning($"Saved tower of kind {saved.TowerType} is skipped: the game cannot build that kind.");
            return null;
        }
        Vector3 p = saved.TowerPosition;
        TowerController tower = TowerServices.Build(saved.TowerType, new Vector3(p.x, p.y, p.z));
        tower.loadedTower = true;
        tower.campaignTower = saved.CampaignTower;
        tower.campaignTowerCheckNoSale = saved.CampaignTower;
        tower.powerUpTower = saved.PowerupTower;
        tower.SavedTowerPlace();
        if (tower.InfantryTower && saved.AmmoIncreasedBySupplyDepot > 0)
        {
            tower.AmmoAddedBySupplyTowerOnUpgrade = saved.AmmoIncreasedBySupplyDepot;
            tower.fullAmmo += saved.AmmoIncreasedBySupplyDepot;
            tower.Ammo = tower.fullAmmo;
        }
        TowerUpgradeReplay.Apply(tower, Level(saved.MajorOneUpgrade), Level(saved.MajorTwoUpgrade), Level(saved.MajorThreeUpgrade),
            Level(saved.MinorUpgrade1), Level(saved.MinorUpgrade2), Level(saved.MinorUpgrade3), saved.IsSuperUpgraded);
        tower.EnergyGenerated = saved.EnergyGenerated;
        tower.spentOnTower = saved.EnergySpendOnTower;
        tower.originalSpend = saved.EnergyOriginalPrice;
        tower.damageGiven = saved.DamageDeal;
        tower.hardwareSpent = saved.HardwareSpendOnTower;
        threeStarMissions register = threeStarMissions.Instance;
        if (!saved.CampaignTower && !saved.PowerupTower && register != null)
        {
            register.towersEverBought.Add(saved.TowerType);
        }
        return tower;
    }

    // A negative level in a hand-edited file would count down past nothing.
    private static int Level(int level) => Math.Max(0, level);
}
