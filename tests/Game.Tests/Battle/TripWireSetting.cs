using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Stores the player's trip-wire setting for a test.</summary>
internal static class TripWireSetting
{
    public static void Set(int? value) => BattlePlayerSettings.TripWireSource = () => value;
}
