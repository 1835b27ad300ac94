using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Map;

/// <summary>The player's settings and research that the map reads.</summary>
public partial class MapGenerator
{
    public const string Unlocked2ndCampKey = "unlocked2ndCamp";

    private static bool PlayerStateAvailable() => PlayerDataManager.Instance != null;

    /// <summary>A stored 0 hides the trip wire; a setting never stored leaves the map as drawn.</summary>
    private void ApplyTripWireSetting()
    {
        if (BattlePlayerSettings.TripWire() is int value && value == 0)
        {
            ToggleTripWire(false);
        }
    }

    /// <summary>The research that opens the second camp counts the battle and opens it at once.</summary>
    private void ApplyCampResearch()
    {
        if (!BattleServices.Controller.allyCheaperCamp1)
        {
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager != null ? manager.Player : null;
        if (player != null)
        {
            player.unlocked2ndCamp += 1;
            manager!.SaveValue(Unlocked2ndCampKey, player.unlocked2ndCamp);
        }
        UnlockRightCamp();
    }
}
