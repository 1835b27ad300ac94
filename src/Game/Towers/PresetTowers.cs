using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Towers;

/// <summary>A level's pre-placed tower: committed without payment, then given the stage's upgrades.</summary>
public static class PresetTowers
{
    public static void Place(TowerController tower, TowerSpawnData preset)
    {
        tower.campaignTower = true;
        tower.campaignTowerCheckNoSale = true;
        tower.campaignPlaceTower();
        int[] s = tower.upgradeStatus;
        (s[0], s[1], s[2], s[3], s[4], s[5]) = (preset.major1, preset.major2, preset.major3, preset.minor1, preset.minor2, preset.minor3);
        for (int path = 1; path <= 3; path++)
        {
            for (int level = 1; level <= tower.upgradeStatus[path - 1]; level++)
            {
                tower.AddSpecialAbbilities();
                tower.specificTowerUpgrade(path + "," + level);
            }
        }
        tower.MinorUpgrades(3, s[3]);
        tower.MinorUpgrades(4, s[4]);
        tower.MinorUpgrades(5, s[5]);
        tower.lockPaths();
        if (preset.super == 1)
        {
            tower.PerformSuperUpgradeCampaign();
        }
        if (preset.targeting > 0)
        {
            tower.attackType = preset.targeting - 1;
        }
    }
}
