/*
 * Holds the numbers, names and colours that the game's lookup helpers must return, and compares
 * the helpers with them. The Towers table is the reference for tower names and predicates, and one
 * loop checks it across a range wider than the table. Rewards, enemies, layers and enums are
 * checked through reflection or fixed values, so renumbering a constant fails here. Numbers
 * without an entry must make the name and reward lookups throw.
 */
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Core;

public sealed class EnumerationTablesTests
{
    // number, name, category (I infantry, B bombardment, S support, A alien, - none), prioritises, attacks, reloads, buffs
    private static readonly (int num, string name, char cat, bool prio, bool attack, bool reload, bool buff)[] Towers =
    {
        (0, "Handgun Tower", 'I', true, true, true, false),
        (1, "Shotgun Tower", 'I', true, true, true, false),
        (2, "Energy Tower", 'S', false, false, false, true),
        (3, "Rifle Tower", 'I', true, true, true, false),
        (4, "Artillery Tower", 'B', true, true, false, false),
        (5, "Light Machine Gun Tower", 'I', true, true, true, false),
        (6, "Cryogenic Tower", 'S', true, true, true, false),
        (7, "Mortar Tower", 'B', true, true, false, false),
        (8, "AR Tower", 'I', true, true, true, false),
        (9, "Flame Tower", 'I', true, true, true, false),
        (10, "Sniper Tower", 'I', true, true, true, false),
        (11, "Submachine Gun Tower", 'I', true, true, true, false),
        (12, "Rocket Launcher Tower", 'I', true, true, true, false),
        (13, "Rocket Artillery Tower", 'B', true, true, true, false),
        (14, "Tank Tower", 'B', true, true, true, false),
        (15, "Machine Gun Bunker Tower", 'I', false, true, true, false),
        (16, "Factory Tower", 'S', false, true, true, false),
        (17, "Supply Depot Tower", 'S', false, false, false, true),
        (18, "Command Center Tower", 'S', false, false, false, true),
        (19, "Bomber Tower", 'B', false, true, false, false),
        (20, "Drone Tower", 'S', false, true, true, true),
        (21, "Helicopter Tower", 'B', true, true, true, false),
        (22, "Alien Plasma Tower", 'A', true, true, true, false),
        (23, "Alien Laser Tower", 'A', true, true, true, false),
        (24, "Alien Poison Tower", 'A', true, true, true, false),
        (25, "Alien Omega Tower", 'A', true, true, true, false),
        (98, "Flying Platform Minigun Tower", '-', true, true, true, false),
        (99, "Ballista", '-', true, true, true, false),
    };

    /// <summary>
    /// A new tower needs a row in Towers, otherwise its number is treated as unknown and the checks
    /// for absent numbers fail.
    /// </summary>
    [Fact]
    public void TowerNamesAndPredicatesMatchTheTableOverTheWholeRange()
    {
        // The range runs past both ends of the table and through the gap from 26 to 97, so a
        // predicate written as a loose comparison, such as num >= 22, would be caught.
        for (int num = -5; num <= 105; num++)
        {
            // Searching for the index keeps a missing row apart from tower 0: the rows are value
            // tuples, so Array.Find would return a default row whose num is 0.
            int row = Array.FindIndex(Towers, t => t.num == num);
            if (row < 0)
            {
                // A single true predicate fails the whole expression, and the message then names
                // the tower number.
                Assert.False(TowerHelpers.IsInfantryTower(num) || TowerHelpers.IsBombardmentTower(num) || TowerHelpers.IsSupportTower(num)
                    || TowerHelpers.IsAlienTower(num) || TowerHelpers.IsAbleToPrioritizeEnemies(num) || TowerHelpers.CanAttack(num)
                    || TowerHelpers.CanReload(num) || TowerHelpers.CanBuffTowersInRange(num) || TowerHelpers.HasInaccuracy(num), $"tower {num}");
                // A switch expression with no matching arm throws this exception and carries the
                // input in UnmatchedValue.
                var error = Assert.Throws<SwitchExpressionException>(() => NameHelpers.GetTowerName(num));
                Assert.Equal(num, error.UnmatchedValue);
                continue;
            }
            var t = Towers[row];
            Assert.Equal(t.name, NameHelpers.GetTowerName(num));
            // Rows marked '-' (98 and 99) match none of the four letters, so all four category
            // predicates must be false for them.
            Assert.Equal(t.cat == 'I', TowerHelpers.IsInfantryTower(num));
            Assert.Equal(t.cat == 'B', TowerHelpers.IsBombardmentTower(num));
            Assert.Equal(t.cat == 'S', TowerHelpers.IsSupportTower(num));
            Assert.Equal(t.cat == 'A', TowerHelpers.IsAlienTower(num));
            Assert.Equal(t.prio, TowerHelpers.IsAbleToPrioritizeEnemies(num));
            Assert.Equal(t.attack, TowerHelpers.CanAttack(num));
            Assert.Equal(t.reload, TowerHelpers.CanReload(num));
            Assert.Equal(t.buff, TowerHelpers.CanBuffTowersInRange(num));
            // Inaccuracy has no column in the table. It is not the same as the bombardment
            // category: 14 and 21 are bombardment towers, yet must return false.
            Assert.Equal(num is 4 or 7 or 13 or 19, TowerHelpers.HasInaccuracy(num));
        }
    }

    [Theory]
    [InlineData(0, "Gold Coins")]
    [InlineData(1, "Alien Hardware")]
    [InlineData(4, "+1,000 Energy")]
    [InlineData(5, "+5,000 Energy")]
    [InlineData(6, "+25 Lives")]
    [InlineData(13, "Allied Mech")]
    [InlineData(18, "Godlike Treasure")]
    [InlineData(22, "Alien Forge Token")]
    [InlineData(23, "Platform Token")]
    public void RewardTexts(int reward, string text)
    {
        Assert.Equal(text, RewardHelpers.GetRewardString(reward));
    }

    /// <summary>
    /// 2 and 3 are gaps inside the reward range, while -1 and 24 lie just outside its ends.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(24)]
    public void RewardNumbersOutsideTheTableFail(int reward)
    {
        var error = Assert.Throws<SwitchExpressionException>(() => RewardHelpers.GetRewardString(reward));
        Assert.Equal(reward, error.UnmatchedValue);
    }

    [Fact]
    public void EveryRewardConstantHasItsText()
    {
        // GetFields returns the public fields, and null is passed to GetValue because constants
        // have no instance. A public field that is not an int would break the cast.
        int[] values = typeof(RewardNumber).GetFields().Select(f => (int)f.GetValue(null)!).ToArray();
        // The comparison is ordered, so the constants must come back ascending: 0 to 23 without 2
        // and 3, which makes 22 values.
        Assert.Equal(Enumerable.Range(0, 24).Except(new[] { 2, 3 }), values);
        Assert.All(values, v => Assert.NotEmpty(RewardHelpers.GetRewardString(v)));
    }

    [Fact]
    public void ConstantSetsKeepTheirStoredNumbers()
    {
        int[] enemies = typeof(EnemyNumber).GetFields().Select(f => (int)f.GetValue(null)!).ToArray();
        Assert.Equal(Enumerable.Range(0, 64), enemies);
        // The Chinese and Persian variants sit at offsets 25 and 38 from the base enemy. Checking
        // the infantry and the plated ram shows that the offsets hold at two places in the list.
        Assert.Equal(EnemyNumber.Barbarian + 25, EnemyNumber.ChineseInfantry);
        Assert.Equal(EnemyNumber.Barbarian + 38, EnemyNumber.PersianInfantry);
        Assert.Equal(EnemyNumber.FullyPlatedBatteringRam + 25, EnemyNumber.ChineseFullyPlatedRam);
        Assert.Equal(EnemyNumber.FullyPlatedBatteringRam + 38, EnemyNumber.PersianFullyPlatedRam);
        Assert.Equal(63, EnemyNumber.TreasureThief);

        // Layers are tested as mask bits: 256 is bit 8 and 512 is bit 9.
        Assert.Equal(256, 1 << LayerNumber.Enemy);
        Assert.Equal(512, 1 << LayerNumber.Ally);
        Assert.Equal(27, LayerNumber.FactoryTowerRange);
        Assert.Equal("Ally & Enemy UI", SortingLayer.AllyEnemyUI);
        Assert.Equal(124, CampaignLevel.AustriaEnd);
        Assert.Equal(3, Timeline.Greece);

        Assert.Equal(21, (int)Enums.LootBoxRewards.PlatformFuel);
        Assert.Equal(5, (int)Enums.Trials.DamageTrial);
        // The count and the last number work together: 42 names counted from 0 end at 41, so a
        // name inserted earlier shifts the last one and fails.
        Assert.Equal(42, Enum.GetValues<Enums.AchievementNames>().Length);
        Assert.Equal(41, (int)Enums.AchievementNames.achievement_AlienPlasmaTower);
        Assert.Equal(3, (int)Enums.TowerType.Alien);
    }

    /// <summary>
    /// Channels are scaled to 255 and cut, not rounded: 0.5 gives 127.5 and so 7F, where rounding
    /// up would give 80. Alpha is written even when the colour is opaque.
    /// </summary>
    public static TheoryData<Color, string> HexCases() => new()
    {
        { new Color(0.5f, 0.5f, 0.5f, 1f), "#7F7F7FFF" },
        { ColorHelpers.InsufficientResourcesColor, "#FF5649FF" },
        { ColorHelpers.DimmedInsufficientResourcesColor, "#A34F47FF" },
        { ColorHelpers.DisableColorTransparency, "#FFFFFF99" },
        { new Color(0f, 0f, 0f, 0f), "#00000000" },
    };

    [Theory]
    [MemberData(nameof(HexCases))]
    public void ColorToHexTruncatesEachChannel(Color color, string hex)
    {
        Assert.Equal(hex, ColorHelpers.ColorToHex(color));
    }

    [Fact]
    public void InsufficientResourcesHex()
    {
        // The ready-made string must equal what ColorToHex gives for InsufficientResourcesColor in
        // the cases above, so the two have to change together.
        Assert.Equal("#FF5649FF", ColorHelpers.InsufficientResourcesColorHex);
    }
}
