using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression;

/// <summary>
/// One item of a box: the weighted walk over <see cref="LootBoxDataSet.tableDrops"/> and the
/// amount from the box kind's range, both from an injected random source; and the fixed first
/// items of the first Epic box.
/// </summary>
public static class LootRoll
{
    public const int FixedGoldMin = 151;
    public const int FixedGoldMax = 190;
    public const int FixedHardwareMin = 3;
    public const int FixedHardwareMax = 8;

    /// <summary>The kind that value <paramref name="rand"/> (1 to the weights' sum) lands on.</summary>
    public static LootBoxRewards KindAt(int rand)
    {
        foreach (KeyValuePair<LootBoxRewards, int> entry in LootBoxDataSet.tableDrops)
        {
            rand -= entry.Value;
            if (rand <= 0)
            {
                return entry.Key;
            }
        }
        // Past the sum (not reachable from the roll): the last kind walked.
        return LootBoxDataSet.tableDrops[^1].Key;
    }

    public static LootBoxRewards RollKind(ILootRandom random) => KindAt(random.Range(1, LootBoxDataSet.SumWeights));

    /// <summary>An amount of <paramref name="kind"/> for a box of kind <paramref name="boxType"/>.</summary>
    public static int RollAmount(TreasuresItems boxType, LootBoxRewards kind, ILootRandom random)
    {
        IReadOnlyDictionary<string, int> table = LootBoxDataSet.GetDictionary(boxType);
        int min = LootBoxDataSet.PosibilityOfSpecificItem(table, kind + "Min");
        int max = LootBoxDataSet.PosibilityOfSpecificItem(table, kind + "Max");
        return random.Range(min, max);
    }

    public static (LootBoxRewards kind, int amount) Roll(TreasuresItems boxType, ILootRandom random)
    {
        LootBoxRewards kind = RollKind(random);
        return (kind, RollAmount(boxType, kind, random));
    }

    /// <summary>
    /// Place <paramref name="place"/> of a box opened while no Epic box has been opened yet: a
    /// powerup, gold, alien hardware for places 0 to 2. The places after those (a Legendary or
    /// Godlike box) are rolled normally, so no place of the box is left without an item.
    /// </summary>
    public static (LootBoxRewards kind, int amount) FixedFirstItem(int place, TreasuresItems boxType, ILootRandom random) => place switch
    {
        0 => (random.Range(0, 2) switch
        {
            0 => LootBoxRewards.AlliedMech,
            1 => LootBoxRewards.SonicDisruptor,
            _ => LootBoxRewards.TacticalNuke,
        }, 1),
        1 => (LootBoxRewards.GoldCoins, random.Range(FixedGoldMin, FixedGoldMax)),
        2 => (LootBoxRewards.AlienHardware, random.Range(FixedHardwareMin, FixedHardwareMax)),
        _ => Roll(boxType, random),
    };

    /// <summary>The items a box of kind <paramref name="boxType"/> yields: one more than its kind's number.</summary>
    public static int ItemCount(TreasuresItems boxType) => (int)boxType + 1;
}
