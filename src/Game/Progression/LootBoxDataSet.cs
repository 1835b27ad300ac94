/*
 * Supplies the numbers behind a loot roll: a weight for each reward kind, shared by the box kinds,
 * and a minimum and maximum amount that depend on the box. At type initialisation Amounts turns
 * each column of Ranges into a string-keyed table. A caller picks the table with GetDictionary and
 * reads a bound from it with PosibilityOfSpecificItem. The static tables need no instance; only
 * SumWeightsTableCommon waits for Start.
 */
using Revoduvev.Game.Core;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>
/// The loot odds and amount ranges, built in code and alive for the whole run. The weights are
/// walked in insertion order (kinds 0 to 16, platform fuel, then the four forge tokens), which
/// decides which kind a roll lands on.
/// </summary>
public class LootBoxDataSet : MonoSingletonDontDestroyOnLoad<LootBoxDataSet>
{
    /// <summary>Weight of each kind, in the roll's walking order.</summary>
    public static readonly IReadOnlyList<KeyValuePair<LootBoxRewards, int>> tableDrops = new List<KeyValuePair<LootBoxRewards, int>>
    {
        new(LootBoxRewards.GoldCoins, 1088),
        new(LootBoxRewards.AlienHardware, 794),
        new(LootBoxRewards.Energy1k, 300),
        new(LootBoxRewards.Energy5k, 67),
        new(LootBoxRewards.Lives25, 100),
        new(LootBoxRewards.AmmoDrop, 85),
        new(LootBoxRewards.TacticalNuke, 85),
        new(LootBoxRewards.TowerTierC, 120),
        new(LootBoxRewards.TowerTierB, 60),
        new(LootBoxRewards.TowerTierA, 30),
        new(LootBoxRewards.SonicDisruptor, 100),
        new(LootBoxRewards.AlliedMech, 75),
        new(LootBoxRewards.TreasureCommon, 30),
        new(LootBoxRewards.TreasureRare, 15),
        new(LootBoxRewards.TreasureEpic, 10),
        new(LootBoxRewards.TreasureLegendary, 6),
        new(LootBoxRewards.TreasureGodlike, 3),
        new(LootBoxRewards.PlatformFuel, 24),
        new(LootBoxRewards.TokensInfantry, 32),
        new(LootBoxRewards.TokensSupport, 18),
        new(LootBoxRewards.TokensBombardment, 18),
        new(LootBoxRewards.TokensAlien, 12),
    };

    // Per kind (in value order 0-21), the (min, max) of Common, Rare, Epic, Legendary and Godlike boxes.
    private static readonly (int min, int max)[][] Ranges =
    {
        new[] { (30, 150), (30, 150), (50, 150), (75, 300), (150, 600) },
        new[] { (1, 8), (3, 8), (3, 10), (4, 14), (6, 22) },
        new[] { (1, 3), (1, 3), (1, 3), (2, 5), (2, 6) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 2), (1, 2) },
        new[] { (1, 1), (1, 1), (1, 2), (1, 2), (2, 4) },
        new[] { (1, 1), (1, 1), (1, 2), (1, 2), (1, 3) },
        new[] { (1, 1), (1, 1), (1, 2), (1, 2), (1, 3) },
        new[] { (1, 2), (1, 2), (1, 2), (1, 3), (2, 4) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 2), (1, 2) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 1), (1, 1) },
        new[] { (1, 1), (1, 1), (1, 2), (1, 2), (1, 3) },
        new[] { (1, 1), (1, 1), (1, 2), (1, 2), (1, 3) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 2), (1, 2) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 2), (1, 2) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 1), (1, 2) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 1), (1, 1) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 1), (1, 1) },
        new[] { (1, 10), (2, 12), (5, 15), (8, 23), (15, 36) },
        new[] { (1, 10), (2, 12), (5, 15), (8, 23), (15, 36) },
        new[] { (1, 10), (2, 12), (5, 15), (8, 23), (15, 36) },
        new[] { (1, 10), (2, 12), (5, 15), (8, 23), (15, 36) },
        new[] { (1, 1), (1, 1), (1, 1), (1, 2), (1, 3) },
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so these five tables must stay below
    /// Ranges; above it, Amounts would meet a null array. The argument is the column in Ranges,
    /// from Common at 0 to Godlike at 4.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> TableCommonAmounts = Amounts(0);
    public static readonly IReadOnlyDictionary<string, int> TableRareAmounts = Amounts(1);
    public static readonly IReadOnlyDictionary<string, int> TableEpicAmounts = Amounts(2);
    public static readonly IReadOnlyDictionary<string, int> TableLegendaryAmounts = Amounts(3);
    public static readonly IReadOnlyDictionary<string, int> TableGodlikeAmounts = Amounts(4);

    /// <summary>
    /// Stays 0 until Start has run; the static SumWeights can be read at any time.
    /// </summary>
    public int SumWeightsTableCommon;

    public override void Start() => SumWeightsTableCommon = SumWeights;

    /// <summary>
    /// Added up on each read, so it follows an edit of the weights. They now total 3072, which
    /// gives GoldCoins 1088 / 3072, about 35 percent, and TreasureGodlike 3 / 3072, about 0.1
    /// percent.
    /// </summary>
    public static int SumWeights => tableDrops.Sum(e => e.Value);

    /// <summary>
    /// The key is a kind's name followed by "Min" or "Max", such as "GoldCoinsMin", with exact
    /// letter case. A misspelt key gives 0 rather than an exception.
    /// </summary>
    public static int PosibilityOfSpecificItem(IReadOnlyDictionary<string, int> table, string keyToRetrive) =>
        table.TryGetValue(keyToRetrive, out int value) ? value : 0;

    /// <summary>The amounts table of a box kind: Rare, Epic, Legendary, Godlike, and Common for any other value.</summary>
    public static IReadOnlyDictionary<string, int> GetDictionary(TreasuresItems boxType) => boxType switch
    {
        TreasuresItems.RareBox => TableRareAmounts,
        TreasuresItems.EpicBox => TableEpicAmounts,
        TreasuresItems.LegendaryBox => TableLegendaryAmounts,
        TreasuresItems.GodLikeBox => TableGodlikeAmounts,
        _ => TableCommonAmounts,
    };

    /// <summary>
    /// Reads one column of Ranges down through the kinds and makes two entries per row, so 22 rows
    /// give 44 keys.
    /// </summary>
    private static Dictionary<string, int> Amounts(int box)
    {
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int kind = 0; kind < Ranges.Length; kind++)
        {
            // The row number is cast to the enum and its member name becomes the key, so rows must
            // follow the enum's values, and renaming a member renames its keys. For box 4, row 0
            // holds (150, 600): that kind's "Min" is 150 and its "Max" 600.
            string name = ((LootBoxRewards)kind).ToString();
            table[name + "Min"] = Ranges[kind][box].min;
            table[name + "Max"] = Ranges[kind][box].max;
        }
        return table;
    }
}
