/*
 * Feeds made-up battle results to BalanceGoals.Check and looks at the state of each goal it
 * returns. Most tests start from Healthy, a set of results that meets every goal, and change only
 * the battles that matter to one goal, so a different state can be traced to that change. The last
 * two tests cover the rank correlation and the reading of a result line by themselves.
 */
namespace Revoduvev.Tools.Balance.Tests;

/// <summary>The goals over small made-up campaigns: each holds, breaks or is not checked as the battles say.</summary>
public class BalanceGoalsTests
{
    /// <summary>
    /// Six levels, 0 to 5, whose last value climbs from 1.0 to 1.5, in step with the lives that
    /// good loses in Healthy.
    /// </summary>
    private static readonly List<CampaignLevel> Rome = Enumerable.Range(0, 6).Select(i => new CampaignLevel("Rome", i, 4 + i, 1f + i * 0.1f)).ToList();

    /// <summary>
    /// A win gets 2 stars and 4 of 4 waves, a defeat no stars and 2 of 4; the other figures are the
    /// same for all battles.
    /// </summary>
    private static BattleResultLine Run(int level, string strategy, int seed, bool won, int lost = 0) =>
        new("Rome", level, strategy, seed, won, won ? 2 : 0, lost, won ? 4 : 2, 4, 100, 3, 60f);

    /// <summary>A campaign where every goal holds: good wins losing more lives by level, none loses past the lesson, basic loses the last half.</summary>
    private static List<BattleResultLine> Healthy() =>
        (from level in Enumerable.Range(0, 6)
         from seed in Enumerable.Range(1, 3)
         from r in new[]
         {
             Run(level, "good", seed, true, level),
             Run(level, "none", seed, level == 0, 20),
             Run(level, "basic", seed, level < 3, level < 3 ? 2 : 20),
         }
         select r).ToList();

    /// <summary>
    /// Finds a goal by the opening words of its text; Single throws unless exactly one goal
    /// matches, so rewording a goal means changing these tests too.
    /// </summary>
    private static GoalState StateOf(List<GoalResult> goals, string start) => goals.Single(g => g.Goal.StartsWith(start, StringComparison.Ordinal)).State;

    [Fact]
    public void A_healthy_campaign_holds_every_goal()
    {
        List<GoalResult> goals = BalanceGoals.Check(Rome, Healthy());
        Assert.All(goals, g => Assert.Equal(GoalState.Holds, g.State));
    }

    [Fact]
    public void Good_losing_a_level_on_two_seeds_breaks_its_goal_and_one_seed_does_not()
    {
        // Only Victory is flipped; the stars and waves stay those of a win. Good now wins level 2
        // on two seeds of three, which is still enough.
        List<BattleResultLine> one = Healthy().Select(r => r.Strategy == "good" && r.Level == 2 && r.Seed == 1 ? r with { Victory = false } : r).ToList();
        Assert.Equal(GoalState.Holds, StateOf(BalanceGoals.Check(Rome, one), "good wins"));
        List<BattleResultLine> two = one.Select(r => r.Strategy == "good" && r.Level == 2 && r.Seed == 2 ? r with { Victory = false } : r).ToList();
        GoalResult broken = BalanceGoals.Check(Rome, two).Single(g => g.Goal.StartsWith("good wins", StringComparison.Ordinal));
        Assert.Equal(GoalState.Broken, broken.State);
        // The detail names the level with its wins over its seeds: seeds 1 and 2 are lost, which
        // leaves 1 of 3.
        Assert.Contains("Rome 2 (1/3)", broken.Detail);
    }

    [Fact]
    public void None_may_win_only_the_first_lesson()
    {
        // A single win on one seed of level 1 is enough to break this goal, unlike the goal for
        // good, which forgives one seed.
        List<BattleResultLine> results = Healthy().Select(r => r.Strategy == "none" && r.Level == 1 && r.Seed == 3 ? r with { Victory = true } : r).ToList();
        Assert.Equal(GoalState.Broken, StateOf(BalanceGoals.Check(Rome, results), "none loses"));
    }

    [Fact]
    public void Basic_losing_early_levels_rather_than_late_ones_breaks_its_goal()
    {
        // Basic still loses three levels of six, but now 0 to 2 instead of 3 to 5, so it is the
        // place of the defeats and not their number that breaks the goal.
        List<BattleResultLine> results = Healthy().Select(r => r.Strategy == "basic" ? r with { Victory = r.Level >= 3 } : r).ToList();
        Assert.Equal(GoalState.Broken, StateOf(BalanceGoals.Check(Rome, results), "basic loses"));
    }

    [Fact]
    public void Difficulty_falling_as_good_loses_more_breaks_the_ranking_goal()
    {
        // Lives lost now fall from 10 to 5 while the levels' difficulty rises, the exact reverse
        // of the order the goal wants.
        List<BattleResultLine> results = Healthy().Select(r => r.Strategy == "good" ? r with { LivesLost = 10 - r.Level } : r).ToList();
        Assert.Equal(GoalState.Broken, StateOf(BalanceGoals.Check(Rome, results), "Rome's MapDifficulty"));
    }

    [Fact]
    public void Goals_without_their_battles_are_not_checked()
    {
        // Six battles remain: good on levels 0 and 1, three seeds each. That is enough to judge
        // whether good wins, but not to judge the ranking.
        List<BattleResultLine> goodOnly = Healthy().Where(r => r.Strategy == "good" && r.Level < 2).ToList();
        List<GoalResult> goals = BalanceGoals.Check(Rome, goodOnly);
        Assert.Equal(GoalState.Holds, StateOf(goals, "good wins"));
        Assert.Equal(GoalState.NotChecked, StateOf(goals, "none loses"));
        Assert.Equal(GoalState.NotChecked, StateOf(goals, "basic loses"));
        Assert.Equal(GoalState.NotChecked, StateOf(goals, "Rome's MapDifficulty"));
    }

    /// <summary>
    /// In the third case the two zeros share rank 1.5, giving ranks 1, 2, 3 against 1.5, 1.5, 3.
    /// The deviations give 1.5 / sqrt(2 * 1.5) = 0.866, compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 1, 2, 3, 4 }, new double[] { 10, 20, 30, 40 }, 1.0)]
    [InlineData(new double[] { 1, 2, 3, 4 }, new double[] { 4, 3, 2, 1 }, -1.0)]
    [InlineData(new double[] { 1, 2, 3 }, new double[] { 0, 0, 5 }, 0.866)]
    public void Rank_correlation_counts_ties_at_their_mean_rank(double[] x, double[] y, double expected) =>
        Assert.Equal(expected, RankCorrelation.Spearman(x, y), 3);

    [Fact]
    public void A_result_line_is_found_in_the_game_s_output()
    {
        // The first line also speaks of a victory but must be passed over. The world is not in the
        // printed line, so the caller supplies it.
        BattleResultLine? line = BattleResultLine.Find("Rome", "Victory: 4 of 4 waves.\nAutoplay 2 good seed 3: victory, stars 2, lives lost 3, waves 6/6, energy left 156, towers placed 4, time 107.5 s\n");
        Assert.Equal(new BattleResultLine("Rome", 2, "good", 3, true, 2, 3, 6, 6, 156, 4, 107.5f), line);
        Assert.Null(BattleResultLine.Find("Rome", "Defeat: at wave 3 of 7"));
    }
}
