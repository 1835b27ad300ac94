namespace Revoduvev.Game.Core;

/// <summary>
/// Where the early-buy prices read what the player holds: the battle's current energy and the
/// player's alien hardware. The battle controller and the player-state manager install these when
/// they start; until then both read 0.
/// </summary>
public static class EarlyPriceSources
{
    public static Func<int> BattleEnergy { get; set; } = static () => 0;

    public static Func<int> AlienHardware { get; set; } = static () => 0;
}
