namespace Revoduvev.Game.Core;

public static class MapNumberHelpers
{
    /// <summary>The maps whose mission is about powerups: 13, 20-23, 41-44 and 66-68.</summary>
    public static bool IsPowerupMission(int mapIndex) =>
        mapIndex == 13 || mapIndex is >= 20 and <= 23 || mapIndex is >= 41 and <= 44 || mapIndex is >= 66 and <= 68;
}
