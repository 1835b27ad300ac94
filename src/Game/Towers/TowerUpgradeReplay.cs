namespace Revoduvev.Game.Towers;

/// <summary>
/// Gives a standing tower upgrade levels without charging, as the level's presets and a resumed
/// battle do: each major level in path order with its badge step and kind effect ("1,1", "1,2",
/// then "2,k", "3,k"), then the minor levels, the path lock and a free super upgrade.
/// </summary>
public static class TowerUpgradeReplay
{
    public static void Apply(TowerController tower, int major1, int major2, int major3, int minor1, int minor2, int minor3, bool super)
    {
        int[] s = tower.upgradeStatus;
        (s[0], s[1], s[2], s[3], s[4], s[5]) = (major1, major2, major3, minor1, minor2, minor3);
        for (int path = 1; path <= 3; path++)
        {
            for (int level = 1; level <= s[path - 1]; level++)
            {
                tower.AddSpecialAbbilities();
                tower.specificTowerUpgrade(path + "," + level);
            }
        }
        tower.MinorUpgrades(3, s[3]);
        tower.MinorUpgrades(4, s[4]);
        tower.MinorUpgrades(5, s[5]);
        tower.lockPaths();
        if (super)
        {
            tower.PerformSuperUpgradeCampaign();
        }
    }
}
