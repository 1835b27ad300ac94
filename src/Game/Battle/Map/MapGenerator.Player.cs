using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings and research that the map reads.</summary>
public partial class MapGenerator
{
    private static bool PlayerStateAvailable() => true;

    /// <summary>A stored 0 hides the trip wire; a setting never stored leaves the map as drawn.</summary>
    private void ApplyTripWireSetting()
    {
        if (BattlePlayerSettings.TripWire() is int value && value == 0)
        {
            ToggleTripWire(false);
        }
    }

    private void ApplyCampResearch()
    {
        if (BattleServices.Controller.allyCheaperCamp1)
        {
            UnlockRightCamp();
        }
    }
}
