using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Buildings;

/// <summary>
/// The upgrade tests the producing buildings share, on a building's current level, its number of
/// rows and its next row's requirement and price (null at the last row).
/// </summary>
public static class BuildingUpgradeChecks
{
    public static bool IsMaxLevel(int? currentLevel, int rows) => currentLevel == null || currentLevel + 1 >= rows;

    public static bool IsPlayerReachedLevel(int? lvlRequired)
    {
        PlayerData? player = BasePlayer.Player;
        return lvlRequired != null && player != null && player.PlayerLevel >= lvlRequired;
    }

    public static bool IsPlayerHaveGolds(int? upgradeCost)
    {
        PlayerData? player = BasePlayer.Player;
        return upgradeCost != null && player != null && player.GoldCoins >= upgradeCost;
    }

    public static bool IsPlayerHaveTokens()
    {
        PlayerData? player = BasePlayer.Player;
        return player != null && player.TechTokens > 0;
    }

    /// <summary>The gold of the next row and, from the second upgrade on, one tech token.</summary>
    public static bool IsPlayerHaveCoinsAndTokens(int? currentLevel, int? upgradeCost) =>
        IsPlayerHaveGolds(upgradeCost) && currentLevel != null && (currentLevel == 0 || IsPlayerHaveTokens());
}
