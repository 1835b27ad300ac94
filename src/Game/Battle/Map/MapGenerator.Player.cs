using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings and research that the map reads.</summary>
public partial class MapGenerator
{
    private static bool PlayerStateAvailable() => true;

    private void ApplyTripWireSetting()
    {
    }

    private void ApplyCampResearch()
    {
        if (BattleServices.Controller.allyCheaperCamp1)
        {
            UnlockRightCamp();
        }
    }
}
