/*
 * Maps an inventory kind to the number that belongs to it, with one switch for each family of
 * kinds. Item starts from the player's state and hands what is not a currency on to Token, while
 * Token, Powerup and Box read a model the caller passes in. Nothing is cached or written here, so
 * a count is only as fresh as the object it was read from.
 */
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>Where each inventory entry's count comes from in the player's state and its change events' models.</summary>
public static class InventoryCounts
{
    /// <summary>
    /// Null when there is no manager or it holds no player, so callers must check before asking for
    /// a count.
    /// </summary>
    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager.Player;
        }
    }

    /// <summary>
    /// A kind that is neither a currency nor a forge token gets null from Token and ends as 0,
    /// which looks the same as an empty stock.
    /// </summary>
    public static int Item(PlayerData player, InventoryItems kind) => kind switch
    {
        InventoryItems.GoldCoins => player.GoldCoins,
        InventoryItems.AlienHardware => player.AlienHardware,
        InventoryItems.ResearchToken => player.TechTokens,
        _ => Token(player.GetTowerForgeTokens(), kind) ?? 0,
    };

    /// <summary>The count of a token kind; null for a kind that is not a forge token.</summary>
    public static int? Token(TokenForgeItemsModel tokens, InventoryItems kind) => kind switch
    {
        InventoryItems.InfantryTokenForgeToken => tokens.InfantryTokens,
        InventoryItems.SupportTokenForgeToken => tokens.SupportTokens,
        InventoryItems.BombardmentTokenForgeToken => tokens.BombardmentTokens,
        InventoryItems.AlienTokenForgeToken => tokens.AlienTokens,
        _ => null,
    };

    /// <summary>
    /// Null means the kind has no field here, which a caller can tell apart from a real count of 0.
    /// </summary>
    public static int? Powerup(PowerupsItemsModel model, PowerupItemsType kind) => kind switch
    {
        PowerupItemsType.Energy1000 => model.Energy1000k,
        PowerupItemsType.Energy5000 => model.Energy5000k,
        PowerupItemsType.Lives25 => model.Lives25,
        PowerupItemsType.AmmoDrop => model.AmmoDrop,
        PowerupItemsType.TacticalNuke => model.TacticalNuke,
        PowerupItemsType.TierCTower => model.TierCTower,
        PowerupItemsType.TierBTower => model.TierBTower,
        PowerupItemsType.TierATower => model.TierATower,
        PowerupItemsType.SonicDisruptor => model.SonicDisruptor,
        PowerupItemsType.AlliedMech => model.AlliedMech,
        _ => null,
    };

    /// <summary>
    /// An unlisted kind gives 0 rather than null, unlike in Token and Powerup.
    /// </summary>
    public static int Box(LootBoxItemsModel model, TreasuresItems kind) => kind switch
    {
        TreasuresItems.CommonBox => model.CommonBox,
        TreasuresItems.RareBox => model.RareBox,
        TreasuresItems.EpicBox => model.EpicBox,
        TreasuresItems.LegendaryBox => model.LegendaryBox,
        TreasuresItems.GodLikeBox => model.GodLikeBox,
        _ => 0,
    };
}
