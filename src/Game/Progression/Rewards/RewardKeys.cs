using Revoduvev.Game.Data;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>
/// The reward keys the daily calendar and the achievements share ("gold", "alien", "box1".."box5",
/// the four forge tokens, "platformFuel"), the achievements' own two and the calendar's two skins:
/// what each grants and the picture that names it.
/// </summary>
public static class RewardKeys
{
    public const string Gold = "gold";
    public const string HandgunSkin = "HandGun TowerSkin";
    public const string ShotgunSkin = "S.W.A.T. Team Shotgun Skin";

    /// <summary>The loot kind a shared key grants, or null for a key outside the shared table.</summary>
    public static LootBoxRewards? LootKind(string? key) => key switch
    {
        Gold => LootBoxRewards.GoldCoins,
        "alien" => LootBoxRewards.AlienHardware,
        "box1" => LootBoxRewards.TreasureCommon,
        "box2" => LootBoxRewards.TreasureRare,
        "box3" => LootBoxRewards.TreasureEpic,
        "box4" => LootBoxRewards.TreasureLegendary,
        "box5" => LootBoxRewards.TreasureGodlike,
        "tokenInfantry" => LootBoxRewards.TokensInfantry,
        "tokenSupport" => LootBoxRewards.TokensSupport,
        "tokenBombardment" => LootBoxRewards.TokensBombardment,
        "tokenAlien" => LootBoxRewards.TokensAlien,
        "platformFuel" => LootBoxRewards.PlatformFuel,
        _ => null,
    };

    /// <summary>
    /// Grants <paramref name="amount"/> of a shared key or of the achievements' "platformTokens" and
    /// "researchToken"; false (nothing granted) for any other key.
    /// </summary>
    public static bool Grant(PlayerData player, string? key, int amount, IPlayerFieldWriter writer)
    {
        if (LootKind(key) is LootBoxRewards kind)
        {
            LootGrant.Grant(player, kind, amount, writer);
            return true;
        }
        switch (key)
        {
            case "platformTokens":
                player.GetPlatformData(true).tokens += amount;
                writer.WriteOwn("FlyingPlatform");
                return true;
            case "researchToken":
                player.TechTokens += amount;
                writer.Write("techTokens", player.TechTokens);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The picture of a key under Art/, or null for a key without one.</summary>
    public static string? Picture(string? key) => key switch
    {
        HandgunSkin or ShotgunSkin => "Shop/tower-skin",
        "platformTokens" => "Shop/platform-tokens",
        "researchToken" => "Loot/research",
        Gold => "Icons/gold",
        _ => LootKind(key) is LootBoxRewards kind ? LootGrant.Picture(kind) : null,
    };
}
