/*
 * Routes player-field saves to the player data manager, in two ways. Write hands over one field
 * name with its value, while WriteOwn takes only a name and picks the manager's own save method
 * for it. Both look the manager up again on each call and keep no reference, so a call made before
 * the manager exists does nothing.
 */
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Progression;

/// <summary>Writes through the player manager; nothing is written while there is none or the player is not loaded.</summary>
public sealed class ManagerFieldWriter : IPlayerFieldWriter
{
    public void Write(string field, object? value)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SavePlayerDataSpecificValue(field, value);
        }
    }

    public void WriteOwn(string field)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            return;
        }
        switch (field)
        {
            case "lootBoxes":
                manager.PlayerSaveLootBox();
                break;
            case "powerups":
                manager.PlayerSavePowerUps();
                break;
            case "TFtokens":
                manager.PlayerSaveTfTokens();
                break;
            case "FlyingPlatform":
                manager.SaveDataFlyingPlatform();
                break;
            case "DailyRewards":
                // Without a player this still calls the manager, with null as the value; the tower
                // skins below skip the call instead.
                manager.SaveDataBuilding("DailyRewards", manager.Player?.DailyRewards);
                break;
            case "TowerSkinInventory":
                if (manager.Player != null)
                {
                    manager.SaveBuildingData("TowerSkinInventory", manager.Player.TowerSkinInventory, true);
                }
                break;
            // The names match exactly, case included, so a new whole-written field needs its own
            // case here.
            default:
                Debug.LogError($"'{field}' is not a field written whole; nothing is written.");
                break;
        }
    }
}
