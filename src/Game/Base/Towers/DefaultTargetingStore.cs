using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The targeting mode each tower kind starts in, read and written for the towers screen and the tower menu.</summary>
public static class DefaultTargetingStore
{
    public static int Get(int towerNum)
    {
        int[]? targeting = TowersPanel.Player?.defaultTowerTargeting;
        return targeting != null && towerNum >= 0 && towerNum < targeting.Length ? targeting[towerNum] : 0;
    }

    /// <summary>Stores the kind's mode and writes the whole array; false when there is no player or no such kind.</summary>
    public static bool Set(int towerNum, int value)
    {
        PlayerData? p = TowersPanel.Player;
        if (p == null || towerNum < 0 || towerNum >= PlayerData.TowerKindCount)
        {
            return false;
        }
        int[] targeting = p.defaultTowerTargeting ?? new int[PlayerData.TowerKindCount];
        if (targeting.Length < PlayerData.TowerKindCount)
        {
            Array.Resize(ref targeting, PlayerData.TowerKindCount);
        }
        targeting[towerNum] = value;
        p.defaultTowerTargeting = targeting;
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveValue("defaultTowerTargeting", targeting);
        }
        return true;
    }
}
