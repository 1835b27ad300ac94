/*
 * Checks how ResearchController turns the player's researchUnlockedArray into named bonus fields.
 * The Research helper sets flags on a new player and then adds the controller, which works out its
 * fields as it starts. Value and the two table-wide tests read those fields by reflection. The
 * remaining tests follow the bonuses outward: into the battle's GameController, through the daily
 * challenge, which suspends them, into the tower prices, and into the gold mine's static lookup.
 */
using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.Base;

public sealed class ResearchControllerTests : BaseTestBase
{
    // The fields consumers multiply by: 1 without research. Every other numeric field is added (0).
    private static readonly string[] Factors =
    {
        "infantryLMGSuper", "infantryARRange", "supportEnergyRange", "suppportDroneBonusRange", "supportCommandCenterAlly",
        "bombardmentMortarRange", "bombardmentBomberReload", "bombardmentRocketArtilleryReload", "bombardmentGeneralDamage",
        "bombardmentGeneralReloadSpeed", "alienLaserSuper", "alienOmegaReload", "allyBonusEnergyMultiplier",
        // Kinds multiply by these too: the bunker's super range and the poison's duration.
        "infantryMGBunkerSuper", "alienPoisonDuration",
    };

    /// <summary>
    /// The flags go in before the component is added, because a flag set afterwards reaches the
    /// fields only through updateResearchStats. Called with no nodes it gives the controller of a
    /// player without research.
    /// </summary>
    private static ResearchController Research(params int[] nodes)
    {
        PlayerDataManager manager = AddPlayer();
        foreach (int node in nodes)
        {
            manager.Player!.researchUnlockedArray[node] = true;
        }
        return new GameObject("Research").AddComponent<ResearchController>();
    }

    /// <summary>
    /// The field name is plain text, so renaming a field in ResearchController still compiles and
    /// fails here at run time with a null reference. The value comes back boxed in the field's own
    /// type.
    /// </summary>
    private static object Value(ResearchController rc, string field) =>
        typeof(ResearchController).GetField(field, BindingFlags.Public | BindingFlags.Instance)!.GetValue(rc)!;

    /// <summary>
    /// Each expected literal must have the field's type, because boxed values are compared: an int
    /// field needs 1, a float field 1.1f.
    /// </summary>
    [Theory]
    [InlineData(0, "infantryHandgunCritDamage", 0.5f)]
    [InlineData(1, "infantryShotgunBullets", true)]
    [InlineData(6, "infantryLMGSuper", 0.9f)]
    [InlineData(9, "infantryARRange", 1.15f)]
    [InlineData(12, "infantryGeneralFirstTowerDiscount", 100)]
    [InlineData(20, "supportSupplyDepotSuper", 4000)]
    [InlineData(25, "supportCommandCenterAlly", 1.1f)]
    [InlineData(26, "supportGeneralBonusEnergy", 1)]
    [InlineData(34, "bombardmentHelicopterMinigun", 0.2424f)]
    [InlineData(38, "bombardmentGeneralDamageVsArmor", 0.25f)]
    [InlineData(39, "infantryGeneralManualReload", true)]
    [InlineData(44, "alienLaserSuper", 2f)]
    [InlineData(47, "alienOmegaAmmo", 1)]
    [InlineData(51, "allyCheaperCamp", 500)]
    [InlineData(55, "allyCheaperCamp1", true)]
    [InlineData(63, "abilityAlienEMPCooldown", 60)]
    [InlineData(64, "buildingGoldMineCapacity", 25)]
    [InlineData(69, "buildingScavengerHardware", 3)]
    public void A_researched_node_sets_its_named_bonus(int node, string field, object expected)
    {
        ResearchController rc = Research(node);

        Assert.Equal(expected, Value(rc, field));
    }

    /// <summary>
    /// Node 48 gives 1.5 and node 52 gives 2. With both researched the result is 2, neither the sum
    /// 3.5 nor the product 3, so the later node replaces the earlier one.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1f)]
    [InlineData(new[] { 48 }, 1.5f)]
    [InlineData(new[] { 52 }, 2f)]
    [InlineData(new[] { 48, 52 }, 2f)]
    public void The_higher_node_wins_where_two_set_one_field(int[] nodes, float multiplier)
    {
        Assert.Equal(multiplier, Research(nodes).allyBonusEnergyMultiplier);
    }

    [Fact]
    public void The_table_covers_nodes_0_to_69_and_nodes_beyond_set_nothing()
    {
        Assert.Equal(70, ResearchNodes.Count);
        ResearchController none = Research();
        // These indexes lie past the 70 table entries but still inside the player's flag array, so
        // they can be set without an exception and must have no effect.
        ResearchController late = Research(70, 80, 90);
        // The field r is left out because it is the flag array itself, which does differ between
        // the two controllers.
        foreach (FieldInfo field in typeof(ResearchController).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.Name != "r"))
        {
            Assert.Equal(field.GetValue(none), field.GetValue(late));
        }
    }

    [Fact]
    public void Without_research_factors_are_1_and_every_other_bonus_is_off()
    {
        ResearchController rc = Research();
        foreach (FieldInfo field in typeof(ResearchController).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.Name != "r"))
        {
            // Chooses the neutral value in the field's own type: 1 or 1f for a name in Factors,
            // otherwise false, 0 or 0f. Equals on boxed values is strict about type, so an int
            // field compared with 0f would fail. A new multiplying field has to be added to
            // Factors, or it is expected to be 0.
            object expected = Factors.Contains(field.Name) ? (field.FieldType == typeof(int) ? (object)1 : 1f) : field.FieldType == typeof(bool) ? false : field.FieldType == typeof(int) ? (object)0 : 0f;
            Assert.True(expected.Equals(field.GetValue(rc)), $"{field.Name} is {field.GetValue(rc)} without research");
        }
    }

    [Fact]
    public void In_the_daily_challenge_every_bonus_is_off_and_returns_when_the_battle_is_left()
    {
        PlayerDataManager manager = AddPlayer();
        Array.Fill(manager.Player!.researchUnlockedArray, true);
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        // Set before the battle objects are added, so the controller already sees the daily
        // challenge when it first works out its bonuses.
        daily.IsDailyChallange = true;
        GameController game = BattleCoreObjects.Add();
        ResearchController rc = game.rc!;

        // The player's flags are all true, so these false ones show that the controller reads a
        // different array during the challenge. It has 91 entries, and the factor below falls back
        // to 1, not 0.
        Assert.All(rc.r, flag => Assert.False(flag));
        Assert.Equal(91, rc.r.Length);
        Assert.Equal(1f, game.allyBonusEnergyMultiplier);
        Assert.False(game.allyCheaperCamp1);

        // Wraps the neighbours already in place, and must be installed before LeaveBattle for the
        // leaving to go through them.
        ShellServices.Neighbours = new BaseShellNeighbours(ShellServices.Neighbours);
        LoadingScreenUi.LeaveBattle(SceneNames.Base);

        Assert.False(daily.IsDailyChallange);
        // Everything is researched, so node 52's factor of 2 wins over node 48's 1.5. The same
        // GameController gets its bonuses back without being rebuilt.
        Assert.Equal(2f, game.allyBonusEnergyMultiplier);
        Assert.Equal(1f, game.supportGeneralBonusEnergy);
        Assert.True(game.allyCheaperCamp1);
    }

    [Fact]
    public void The_first_tower_discount_reaches_the_tower_prices_through_their_seam()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.researchUnlockedArray[12] = true;
        var towers = new ResearchTowerNeighbours(new Revoduvev.Game.Towers.InertTowerNeighbours());
        // No research has been worked out yet, so the discount is 0 although the flag is set.
        // After the battle objects are added the same wrapper answers 100, so it looks the value
        // up at each read.
        Assert.Equal(0, towers.infantryGeneralFirstTowerDiscount);

        BattleCoreObjects.Add();

        Assert.Equal(100, towers.infantryGeneralFirstTowerDiscount);
    }

    [Fact]
    public void The_flags_are_the_players_own_array_so_a_new_research_shows_on_the_next_update()
    {
        PlayerDataManager manager = AddPlayer();
        ResearchController rc = new GameObject("Research").AddComponent<ResearchController>();
        Assert.Same(manager.Player!.researchUnlockedArray, rc.r);

        manager.Player.researchUnlockedArray[50] = true;
        // The shared array makes the new flag visible in r at once, but allyCampCapacity changes
        // to 5 only when the stats are worked out again.
        rc.updateResearchStats();

        Assert.Equal(5, rc.allyCampCapacity);
    }

    [Theory]
    [InlineData(new[] { 68 }, 75)]
    [InlineData(new[] { 64, 66 }, 50)]
    [InlineData(new[] { 64 }, 25)]
    [InlineData(new int[0], 0)]
    public void The_gold_mine_bonus_reads_the_players_array_directly(int[] nodes, int expected)
    {
        PlayerDataManager manager = AddPlayer();
        foreach (int node in nodes)
        {
            manager.Player!.researchUnlockedArray[node] = true;
        }
        // No ResearchController exists in this test: the static method needs only the player. Node
        // 68 gives the full 75 without nodes 64 and 66 being researched.
        Assert.Equal(expected, ResearchController.GetGoldMineExtraCapacity());
    }
}
