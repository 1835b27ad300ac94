/*
 * Writes two balance reports from made-up battles and compares their texts with
 * ReportComparison.Differences, the committed report first and the fresh one second. The
 * comparison is one-sided: the fresh report may leave out battles that the committed one has, but
 * a fresh battle that the committed report lacks is a problem.
 */
namespace Revoduvev.Tools.Balance.Tests;

/// <summary>A fresh sample against the committed report: the same battles read the same, a changed one is named.</summary>
public class ReportComparisonTests
{
    private static readonly List<CampaignLevel> Rome = Enumerable.Range(0, 3).Select(i => new CampaignLevel("Rome", i, 4 + i, 1f + i * 0.5f)).ToList();

    private static BattleResultLine Run(int level, string strategy, int seed, bool won, int lost) =>
        new("Rome", level, strategy, seed, won, won ? 3 : 0, lost, won ? 4 : 2, 4, 100 + level, 3, 60f);

    /// <summary>
    /// The goals are left empty, so the reports differ only by their levels, battles and
    /// strategies.
    /// </summary>
    private static string Report(IReadOnlyList<CampaignLevel> levels, IEnumerable<BattleResultLine> runs, params string[] strategies) =>
        BalanceReport.Write(levels, runs.ToList(), strategies, new List<GoalResult>(), 1);

    /// <summary>
    /// Nine battles on seed 1: none loses each level with 20 lives lost, while basic and good win
    /// and lose as many lives as the level's number.
    /// </summary>
    private static readonly List<BattleResultLine> Full = (from l in Enumerable.Range(0, 3)
                                                           from s in new[] { "none", "basic", "good" }
                                                           select Run(l, s, 1, s != "none", s == "none" ? 20 : l)).ToList();

    [Fact]
    public void A_sample_of_the_same_battles_reads_as_the_full_report()
    {
        string committed = Report(Rome, Full, "none", "basic", "good");
        List<CampaignLevel> sample = new() { Rome[0], Rome[2] };
        // Level 1 and basic are left out and the strategies come in another order; neither may
        // count as a difference.
        string fresh = Report(sample, Full.Where(r => r.Level != 1 && r.Strategy != "basic"), "good", "none");

        Assert.Empty(ReportComparison.Differences(committed, fresh));
    }

    [Fact]
    public void A_battle_that_changed_or_is_missing_is_named()
    {
        string committed = Report(Rome.Take(2).ToList(), Full.Where(r => r.Level < 2), "none", "basic", "good");
        // Good loses 7 lives on level 1 instead of 1. Level 2 is missing from the committed
        // report, and level 0 is the same in both, so it must not be named.
        var changed = Full.Select(r => r.Level == 1 && r.Strategy == "good" ? r with { LivesLost = 7 } : r).ToList();
        string fresh = Report(Rome, changed, "none", "basic", "good");

        List<string> problems = ReportComparison.Differences(committed, fresh);

        Assert.Contains(problems, p => p.StartsWith("Rome 1 good: committed", StringComparison.Ordinal));
        Assert.Contains(problems, p => p == "Rome 2 good: not in the committed report");
        Assert.DoesNotContain(problems, p => p.StartsWith("Rome 0", StringComparison.Ordinal));
    }
}
