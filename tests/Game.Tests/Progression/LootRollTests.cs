/*
 * Checks the rules that turn random numbers into loot, without any popup or player. KindAt walks
 * the weights of LootBoxDataSet to find a kind, RollKind feeds it a number from the source, and
 * RollAmount then draws within the range of that kind and box. FixedFirstItem replaces the roll
 * for the first three places and hands later places back to it. ScriptedRandom returns the given
 * values first and then the lowest or highest allowed, which makes both ends of a range reachable.
 */
using Revoduvev.Game.Progression;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The weighted walk at its boundaries, the amounts per box kind and the first Epic box's fixed items.</summary>
public sealed class LootRollTests
{
    /// <summary>
    /// The sum is also the upper bound of the roll, so a changed weight moves it along with the
    /// boundaries listed below.
    /// </summary>
    [Fact]
    public void TheWeightsAddUpTo3072() => Assert.Equal(3072, LootBoxDataSet.SumWeights);

    /// <summary>
    /// The values sit on both sides of a boundary. Gold has weight 1088 and owns 1 to 1088;
    /// hardware follows with 1089 to 1882, a weight of 794; fuel owns 2969 to 2992, a weight of 24.
    /// </summary>
    [Theory]
    [InlineData(1, LootBoxRewards.GoldCoins)]
    [InlineData(1088, LootBoxRewards.GoldCoins)]
    [InlineData(1089, LootBoxRewards.AlienHardware)]
    [InlineData(1882, LootBoxRewards.AlienHardware)]
    [InlineData(1883, LootBoxRewards.Energy1k)]
    [InlineData(2968, LootBoxRewards.TreasureGodlike)]
    [InlineData(2969, LootBoxRewards.PlatformFuel)] // walked before the four tokens
    [InlineData(2992, LootBoxRewards.PlatformFuel)]
    [InlineData(2993, LootBoxRewards.TokensInfantry)]
    [InlineData(3061, LootBoxRewards.TokensAlien)]
    [InlineData(3072, LootBoxRewards.TokensAlien)]
    public void EachValueOfTheRollLandsOnItsKind(int rand, LootBoxRewards expected) => Assert.Equal(expected, LootRoll.KindAt(rand));

    /// <summary>
    /// Runs through all the possible rolls instead of sampling. A kind that no roll lands on is
    /// missing from the dictionary, so the lookup itself fails the test.
    /// </summary>
    [Fact]
    public void EveryKindWinsExactlyItsWeight()
    {
        var wins = Enumerable.Range(1, 3072).GroupBy(LootRoll.KindAt).ToDictionary(g => g.Key, g => g.Count());
        foreach (KeyValuePair<LootBoxRewards, int> entry in LootBoxDataSet.tableDrops)
        {
            Assert.Equal(entry.Value, wins[entry.Key]);
        }
    }

    [Fact]
    public void TheRollAsksTheSourceForOneTo3072()
    {
        var random = new ScriptedRandom(false, 1089);
        Assert.Equal(LootBoxRewards.AlienHardware, LootRoll.RollKind(random));
        Assert.Equal((1, 3072), random.Asked[0]);
    }

    /// <summary>
    /// The lowest and the highest source give the two ends of the range, and both are amounts that
    /// can be drawn.
    /// </summary>
    [Theory]
    [InlineData(TreasuresItems.CommonBox, LootBoxRewards.GoldCoins, 30, 150)]
    [InlineData(TreasuresItems.EpicBox, LootBoxRewards.GoldCoins, 50, 150)]
    [InlineData(TreasuresItems.GodLikeBox, LootBoxRewards.GoldCoins, 150, 600)]
    [InlineData(TreasuresItems.RareBox, LootBoxRewards.AlienHardware, 3, 8)]
    [InlineData(TreasuresItems.LegendaryBox, LootBoxRewards.Energy1k, 2, 5)]
    [InlineData(TreasuresItems.CommonBox, LootBoxRewards.TowerTierA, 1, 1)]
    [InlineData(TreasuresItems.GodLikeBox, LootBoxRewards.Lives25, 2, 4)]
    [InlineData(TreasuresItems.CommonBox, LootBoxRewards.TokensAlien, 1, 10)]
    [InlineData(TreasuresItems.RareBox, LootBoxRewards.TokensSupport, 2, 12)]
    [InlineData(TreasuresItems.GodLikeBox, LootBoxRewards.TokensInfantry, 15, 36)]
    [InlineData(TreasuresItems.GodLikeBox, LootBoxRewards.PlatformFuel, 1, 3)]
    [InlineData(TreasuresItems.LegendaryBox, LootBoxRewards.TreasureEpic, 1, 1)]
    public void AmountsComeFromTheBoxKindsRange(TreasuresItems box, LootBoxRewards kind, int min, int max)
    {
        Assert.Equal(min, LootRoll.RollAmount(box, kind, new ScriptedRandom(highest: false)));
        Assert.Equal(max, LootRoll.RollAmount(box, kind, new ScriptedRandom(highest: true)));
    }

    [Fact]
    public void EveryKindHasARangeInEveryBox()
    {
        foreach (TreasuresItems box in Enum.GetValues<TreasuresItems>())
        {
            IReadOnlyDictionary<string, int> table = LootBoxDataSet.GetDictionary(box);
            // Two keys per kind, its name followed by Min and Max, so 44 entries hold 22 kinds. A
            // minimum of at least 1 means that a drawn item is never empty.
            Assert.Equal(44, table.Count);
            foreach (LootBoxRewards kind in Enum.GetValues<LootBoxRewards>())
            {
                Assert.True(table[kind + "Min"] >= 1 && table[kind + "Min"] <= table[kind + "Max"], $"{box} {kind}");
            }
        }
    }

    /// <summary>
    /// The count is the kind's number plus one: Common is 0 and gives 1, Epic is 2 and gives 3,
    /// Godlike is 4 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(TreasuresItems.CommonBox, 1)]
    [InlineData(TreasuresItems.EpicBox, 3)]
    [InlineData(TreasuresItems.GodLikeBox, 5)]
    public void ABoxYieldsOneItemMoreThanItsKind(TreasuresItems box, int items) => Assert.Equal(items, LootRoll.ItemCount(box));

    /// <summary>
    /// In place 0 the source only chooses which powerup it is; the amount is 1 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0, LootBoxRewards.AlliedMech)]
    [InlineData(1, LootBoxRewards.SonicDisruptor)]
    [InlineData(2, LootBoxRewards.TacticalNuke)]
    public void TheFirstFixedItemIsOneOfThreePowerups(int choice, LootBoxRewards expected) =>
        Assert.Equal((expected, 1), LootRoll.FixedFirstItem(0, TreasuresItems.EpicBox, new ScriptedRandom(false, choice)));

    /// <summary>
    /// Place 1 gives 151 to 190 gold and place 2 up to 8 hardware. From place 3 on the usual roll
    /// applies: the highest source lands on 3072, alien tokens, with the Godlike maximum of 36,
    /// while 1089 gives hardware at the Godlike minimum of 6.
    /// </summary>
    [Fact]
    public void TheFixedItemsGiveGoldAndHardwareAndLaterPlacesAreRolled()
    {
        Assert.Equal((LootBoxRewards.GoldCoins, 151), LootRoll.FixedFirstItem(1, TreasuresItems.EpicBox, new ScriptedRandom(false)));
        Assert.Equal((LootBoxRewards.GoldCoins, 190), LootRoll.FixedFirstItem(1, TreasuresItems.EpicBox, new ScriptedRandom(true)));
        Assert.Equal((LootBoxRewards.AlienHardware, 8), LootRoll.FixedFirstItem(2, TreasuresItems.EpicBox, new ScriptedRandom(true)));
        // A Godlike box's fourth and fifth places get a rolled item, not nothing.
        Assert.Equal((LootBoxRewards.TokensAlien, 36), LootRoll.FixedFirstItem(3, TreasuresItems.GodLikeBox, new ScriptedRandom(true)));
        Assert.Equal((LootBoxRewards.AlienHardware, 6), LootRoll.FixedFirstItem(4, TreasuresItems.GodLikeBox, new ScriptedRandom(false, 1089)));
    }
}
