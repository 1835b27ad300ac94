namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings that the battle map reads.</summary>
public static class BattlePlayerSettings
{
    /// <summary>The stored trip-wire setting; null when never stored.</summary>
    public static int? TripWire() => null;
}
