/*
 * Turns a level's spawn data into a standing tower: ownership flags first, then placing, upgrades
 * and targeting.
 */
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
        TowerUpgradeReplay.Apply(tower, preset.major1, preset.major2, preset.major3, preset.minor1, preset.minor2, preset.minor3, preset.super == 1);
        // Targeting is stored one above attackType: 3 sets 2, and 0 keeps the tower's own.
        if (preset.targeting > 0)
        {
            tower.attackType = preset.targeting - 1;
        }
    }
}
