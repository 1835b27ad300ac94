/*
 * Checks what the autoplay bot is taken to have when it starts a given level: towers, alien
 * hardware and finished research, together with the text forms of strategies and result lines. The
 * calls are static and need no running battle. Most ownership and research cases use small tables
 * written here, so their results can be followed by hand, while the catalogue and hardware tests
 * load the real content. Boolean arrays are turned into the list of their true indexes before
 * comparison.
 */
using Revoduvev.Game.Battle.Autoplay;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Battle.Autoplay;

/// <summary>What the bot owns at a level: the lessons' towers, then each kind from the level after the one that wins it.</summary>
public class AutoplayOwnershipTests
{
    // By tower number: handgun 1, shotgun gold only, energy 4, rifle 3, a kind not built at 2, one won in Mongolia at 60.
    private static readonly int[] Unlocks = { 1, 999, 4, 3, 2, 60 };

    /// <summary>
    /// Kind 4 has unlock level 2 but is not built, so it is missing from every expected list.
    /// </summary>
    private static bool Built(int kind) => kind != 4;

    /// <summary>
    /// A kind is owned once the level reaches its number: the rifle, at 3, is missing at level 2
    /// and there at level 3. The shotgun comes at level 1 in spite of its 999, as a lesson tower.
    /// Unlock numbers run on across worlds, so kind 5 at 60 is still missing at the start of
    /// Mongolia and there at the start of Greece.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 0, new[] { TowerNumber.Handgun })]
    [InlineData(Timeline.Rome, 1, new[] { TowerNumber.Handgun, TowerNumber.Shotgun })]
    [InlineData(Timeline.Rome, 2, new[] { TowerNumber.Handgun, TowerNumber.Shotgun })]
    [InlineData(Timeline.Rome, 3, new[] { TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Rifle })]
    [InlineData(Timeline.Rome, 4, new[] { TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Energy, TowerNumber.Rifle })]
    [InlineData(Timeline.Mongolia, 0, new[] { TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Energy, TowerNumber.Rifle })]
    [InlineData(Timeline.Greece, 0, new[] { TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Energy, TowerNumber.Rifle, 5 })]
    public void The_kinds_owned_follow_the_levels_won(int world, int level, int[] expected)
    {
        bool[] owned = AutoplayOwnership.OwnedKinds(world, level, Unlocks, Built);
        Assert.Equal(expected, Enumerable.Range(0, owned.Length).Where(k => owned[k]));
    }

    [Fact]
    public void The_catalogue_gives_rome_s_third_level_the_rifle_and_never_a_kind_sold_for_gold()
    {
        int[] unlocks = BattleScene.TowerUnlockLevels();
        bool[] atThird = AutoplayOwnership.OwnedKinds(Timeline.Rome, 3, unlocks, TowerKinds.IsBuilt);
        Assert.True(atThird[TowerNumber.Rifle]);
        // One level earlier the rifle must still be missing, which pins the exact level at which
        // it arrives.
        Assert.False(AutoplayOwnership.OwnedKinds(Timeline.Rome, 2, unlocks, TowerKinds.IsBuilt)[TowerNumber.Rifle]);
        bool[] late = AutoplayOwnership.OwnedKinds(Timeline.Austria, 30, unlocks, TowerKinds.IsBuilt);
        // The shotgun is left out of the check because the lessons give it although it is sold for
        // gold.
        Assert.All(Enumerable.Range(0, unlocks.Length).Where(k => unlocks[k] >= 999 && k != TowerNumber.Shotgun), k => Assert.False(late[k]));
    }

    /// <summary>
    /// Only levels already won pay. At Rome 31 that is level 30 with 20 + 2 × 30 = 80. Levels 30 to
    /// 34 pay 80 + 82 + 84 + 86 + 88 = 420 by the start of Mongolia, and Austria's first level adds
    /// 50 for 470.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 30, 0)]
    [InlineData(Timeline.Rome, 31, 80)]
    [InlineData(Timeline.Mongolia, 0, 420)]
    [InlineData(Timeline.Austria, 1, 470)]
    public void The_bot_holds_the_alien_hardware_the_rewards_of_the_levels_won_paid(int world, int level, int hardware)
    {
        // Rome's extra levels (30 on) pay 20 + 2 × level hardware; Austria's first pays 50.
        CampaignRewards rewards = ContentRecords.Load<CampaignRewards>()!;
        Assert.Equal(hardware, AutoplayOwnership.HardwareEarned(world, level, rewards));
        // Without a reward table the answer is zero, not an exception.
        Assert.Equal(0, AutoplayOwnership.HardwareEarned(world, level, null));
    }

    // A chain of two free nodes, one asking tower energy, one asking camp energy, a node after it, a second free start.
    private static readonly List<Revoduvev.Game.Base.Laboratory.LabResearchNode> Tree = new()
    {
        new() { nodeNum = 0, preReq = 999 },
        new() { nodeNum = 1, preReq = 0, preReqTowerNum = 3, towerEnergyReq = 500 },
        new() { nodeNum = 2, preReq = 0 },
        new() { nodeNum = 3, preReq = 999, allyEnergyReq = 100 },
        new() { nodeNum = 4, preReq = 1 },
        new() { nodeNum = 5, preReq = 999 },
    };

    /// <summary>
    /// Tokens are half the levels won, rounded down: 5 levels give 2. They go to nodes 0 and 2,
    /// since node 1 asks tower energy. Even the 15 tokens at level 30 add just node 5, because node
    /// 3 asks camp energy and node 4 waits for node 1.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 0, new int[0])]
    [InlineData(Timeline.Rome, 2, new[] { 0 })]
    [InlineData(Timeline.Rome, 5, new[] { 0, 2 })]
    [InlineData(Timeline.Rome, 30, new[] { 0, 2, 5 })]
    [InlineData(Timeline.Mongolia, 0, new[] { 0, 2, 5 })]
    public void Research_takes_a_token_every_two_levels_won_for_open_nodes_that_ask_no_energy_made(int world, int level, int[] expected)
    {
        bool[] done = AutoplayOwnership.Research(world, level, Tree);
        Assert.Equal(expected, Enumerable.Range(0, done.Length).Where(n => done[n]));
    }

    /// <summary>
    /// Letter case does not matter, but a numeral is refused, although the standard enum parsing
    /// would accept it.
    /// </summary>
    [Theory]
    [InlineData("none", true, AutoplayStrategy.None)]
    [InlineData("GOOD", true, AutoplayStrategy.Good)]
    [InlineData("1", false, AutoplayStrategy.None)]
    [InlineData("clever", false, AutoplayStrategy.None)]
    public void Strategies_are_named_not_numbered(string text, bool ok, AutoplayStrategy expected)
    {
        Assert.Equal(ok, AutoplayLine.TryParseStrategy(text, out AutoplayStrategy s));
        // The parsed value counts only on success; the None in the failing rows is never compared.
        if (ok)
        {
            Assert.Equal(expected, s);
        }
    }

    [Fact]
    public void A_result_line_reads_back_as_written()
    {
        var line = new AutoplayLine(3, AutoplayStrategy.Basic, 2, false, 0, 20, 5, 7, 1210, 3, 133.2f);
        string text = line.ToString();
        Assert.Equal("Autoplay 3 basic seed 2: defeat, stars 0, lives lost 20, waves 5/7, energy left 1210, towers placed 3, time 133.2 s", text);
        // The prefix stands for a log line, so the parser has to find the result inside a longer
        // text.
        Assert.True(AutoplayLine.TryParse("[info] " + text, out AutoplayLine back));
        Assert.Equal(line, back);
        Assert.False(AutoplayLine.TryParse("Victory: 4 of 4 waves", out _));
    }
}
