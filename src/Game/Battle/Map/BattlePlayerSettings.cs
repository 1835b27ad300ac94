using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings that the battle map reads.</summary>
public static class BattlePlayerSettings
{
    /// <summary>The stored trip-wire setting (0 off, 1 on); null when never stored or no player is loaded.</summary>
    public static int? TripWire()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        return player?.UserSettings?.TripWire;
    }
}
