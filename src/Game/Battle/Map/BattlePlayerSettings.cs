namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings that the battle map reads.</summary>
public static class BattlePlayerSettings
{
    /// <summary>Where the stored trip-wire setting is read; null when never stored.</summary>
    public static Func<int?> TripWireSource { get; set; } = () => null;

    public static int? TripWire() => TripWireSource();
}
