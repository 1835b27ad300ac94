/*
 * Turns a loot kind's numeric value into a name and a picture, and an amount of it into a change
 * of PlayerData followed by a write. The two tables run parallel in the order of LootBoxRewards,
 * and KindCount bounds both. LootBoxScript.SaveValues calls Grant for each kind drawn, before the
 * reveal, while the popup's cells use the name and picture lookups.
 */
using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>Each loot kind's shown name and picture, and how an amount of it reaches the player's state and the cloud.</summary>
public static class LootGrant
{
    /// <summary>
    /// Indexed by the kind's value, so an entry's place matters: a new kind needs its entry at the
    /// same index here and in Pictures.
    /// </summary>
    private static readonly string[] Names =
    {
        "Gold Coins", "Alien Hardware", "+1000 Energy Powerup", "+5000 Energy Powerup", "+25 Lives Powerup",
        "Ammo Drop Powerup", "Tactical Nuke Powerup", "Tier C Tower Powerup", "Tier B Tower Powerup", "Tier A Tower Powerup",
        "Sonic Disruptor Powerup", "Allied Mech Powerup", "Common Treasure", "Rare Treasure", "Epic Treasure",
        "Legendary Treasure", "Godlike Treasure", "Infantry Forge Token", "Support Forge Token", "Bombardment Forge Token",
        "Alien Forge Token", "Platform Fuel",
    };

    private static readonly string[] Pictures =
    {
        "gold", "hardware", "energy1k", "energy5k", "lives", "ammo", "nuke", "tierC", "tierB", "tierA", "sonic", "mech",
        "box-common", "box-rare", "box-epic", "box-legendary", "box-godlike",
        "token-infantry", "token-support", "token-bombardment", "token-alien", "fuel",
    };

    /// <summary>
    /// Raising this without lengthening both tables makes the lookups below throw; LootBoxScript
    /// also loops up to it when it resets and grants.
    /// </summary>
    public const int KindCount = 22;

    public static string ShownName(LootBoxRewards kind) => (int)kind is >= 0 and < KindCount ? Names[(int)kind] : kind.ToString();

    /// <summary>The picture of a kind under Art/Loot/; gold is the game's one coin picture.</summary>
    public static string Picture(LootBoxRewards kind)
    {
        // A value outside the table falls back to gold. Kind 0 gives "Icons/gold", kind 17 gives
        // "Loot/token-infantry".
        string name = (int)kind is >= 0 and < KindCount ? Pictures[(int)kind] : "gold";
        return name == "gold" ? "Icons/gold" : "Loot/" + name;
    }

    /// <summary>Adds <paramref name="amount"/> of <paramref name="kind"/> and writes the field it changed.</summary>
    public static void Grant(PlayerData player, LootBoxRewards kind, int amount, IPlayerFieldWriter writer)
    {
        // The range cases rely on each family being contiguous in the enum. A kind that matches no
        // case changes nothing and writes nothing.
        switch (kind)
        {
            case LootBoxRewards.GoldCoins:
                player.GoldCoins += amount;
                writer.Write("goldCoins", player.GoldCoins);
                break;
            case LootBoxRewards.AlienHardware:
                player.AlienHardware += amount;
                writer.Write("alienHardware", player.AlienHardware);
                break;
            case >= LootBoxRewards.Energy1k and <= LootBoxRewards.AlliedMech:
                // Subtracting the family's first kind gives a slot counted from 0. The amount is
                // passed as it is, not as a new total.
                player.SetPowerUp(kind - LootBoxRewards.Energy1k, amount);
                writer.WriteOwn("powerups");
                break;
            case >= LootBoxRewards.TreasureCommon and <= LootBoxRewards.TreasureGodlike:
                player.SetLootBox(kind - LootBoxRewards.TreasureCommon, amount);
                // WriteOwn receives only the field's name, not a value, so the change to the
                // player comes first.
                writer.WriteOwn("lootBoxes");
                break;
            case >= LootBoxRewards.TokensInfantry and <= LootBoxRewards.TokensAlien:
                player.SetTowerForgeTokens(kind - LootBoxRewards.TokensInfantry, amount);
                writer.WriteOwn("TFtokens");
                break;
            case LootBoxRewards.PlatformFuel:
                player.GetPlatformData(true).fuel += amount;
                writer.WriteOwn("FlyingPlatform");
                break;
        }
    }
}
