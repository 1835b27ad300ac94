/*
 * Holds one drawn bonus key in dropChoice and turns it into a saved grant. CalculateBonusReward
 * draws the key, ClaimBonus grants it and ClearBonus empties it, so a draw has to come before a
 * claim. BonusItemProPass reads the same key to choose its icon, and DailyRewardClaimSkins claims
 * it for a pass holder.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The pass holder's bonus: with each doubled reward claimed without an ad, one item drawn by
/// weight (alien hardware most often, a god-like box rarely) and granted on the claim.
/// </summary>
public sealed class BonusRewardController : MonoSingleton<BonusRewardController>
{
    /// <summary>
    /// The weights add up to 2500, so "alien" has 1500 in 2500, or 60 percent, and "godlikeBox" 1
    /// in 2500. Changing one weight shifts the odds of all the others.
    /// </summary>
    public static readonly IReadOnlyList<KeyValuePair<string, int>> Table = new KeyValuePair<string, int>[]
    {
        new("alien", 1500), new("1000energy", 200), new("5000energy", 73), new("25lives", 106), new("ammoDrop", 95),
        new("nuke", 95), new("tierCTower", 133), new("tierBTower", 66), new("tierATower", 30), new("sonicDisruptor", 106),
        new("alliedMech", 75), new("commonBox", 10), new("rareBox", 5), new("epicBox", 3), new("legendaryBox", 2), new("godlikeBox", 1),
    };

    public string dropChoice = "";
    public Dictionary<string, int> tableCommon = Table.ToDictionary(e => e.Key, e => e.Value);
    /// <summary>
    /// Two entries per key, both 1: "nuke" gives "nukeMin" and "nukeMax". ClaimBonus indexes both
    /// directly, so a key missing either one would throw.
    /// </summary>
    public Dictionary<string, int> tableCommonAmounts = Table.SelectMany(e => new[] { new KeyValuePair<string, int>(e.Key + "Min", 1), new KeyValuePair<string, int>(e.Key + "Max", 1) }).ToDictionary(e => e.Key, e => e.Value);

    /// <summary>
    /// A replaceable source of chance for both the draw and the amount; the + 1 makes max itself a
    /// possible result.
    /// </summary>
    public Func<int, int, int> RandomInclusive = static (min, max) => Random.Range(min, max + 1);

    public bool HasBonusReward => !string.IsNullOrWhiteSpace(dropChoice);

    public string GetBonusRewardName => dropChoice;

    public void CalculateBonusReward() => dropChoice = WeightedDraw.Draw(Table, RandomInclusive) ?? "";

    public void ClearBonus() => dropChoice = "";

    /// <summary>Grants the drawn bonus (it stays drawn until cleared); nothing for an empty or unknown key.</summary>
    public void ClaimBonus()
    {
        PlayerData? player = Purchasing.Player;
        if (player == null || !tableCommon.ContainsKey(dropChoice))
        {
            return;
        }
        int amount = RandomInclusive(tableCommonAmounts[dropChoice + "Min"], tableCommonAmounts[dropChoice + "Max"]);
        if (dropChoice == "alien")
        {
            player.AlienHardware += amount;
            ShopServices.Writer.Write("alienHardware", player.AlienHardware);
            return;
        }
        int box = LootBoxKind(dropChoice);
        if (box >= 0)
        {
            player.SetLootBox(box, amount);
            ShopServices.Writer.WriteOwn("lootBoxes");
            return;
        }
        // Whatever is neither alien hardware nor a box is stored as a power-up, including the
        // energy, lives and tower keys.
        player.SetPowerUp(RandomPowerup.PowerupKind(dropChoice), amount);
        ShopServices.Writer.WriteOwn("powerups");
    }

    private static int LootBoxKind(string key) => key switch
    {
        "commonBox" => (int)Enums.TreasuresItems.CommonBox,
        "rareBox" => (int)Enums.TreasuresItems.RareBox,
        "epicBox" => (int)Enums.TreasuresItems.EpicBox,
        "legendaryBox" => (int)Enums.TreasuresItems.LegendaryBox,
        "godlikeBox" => (int)Enums.TreasuresItems.GodLikeBox,
        _ => -1,
    };
}
