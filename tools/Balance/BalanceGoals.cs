/*
 * Turns the battle results into verdicts, one each for the two campaign-wide goals and one per
 * world for the other two. Check calls the four goal methods in a fixed order, and Program prints
 * that list, puts it in the report and lets a Broken entry set the exit code. Each goal method
 * collects a level's runs of one strategy through Of and skips levels without runs, so a partial
 * run is judged on what it played. Too few battles give NotChecked, which does not fail the tool.
 * No state is kept between calls.
 */
namespace Revoduvev.Tools.Balance;

/// <summary>
/// The campaign's balance goals over a set of autoplayed battles: the strong bot wins every level
/// on at least two thirds of its seeds; the bot that builds nothing loses every level but the first
/// lesson; the careless bot loses at least a third of each world's levels, and more in the world's
/// second half than in its first; within a world the map's difficulty rises with the lives the
/// strong bot loses (rank correlation at least 0.5). A goal is checked only on the battles run.
/// </summary>
public static class BalanceGoals
{
    public const double MinimumCorrelation = 0.5;

    public static List<GoalResult> Check(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results)
    {
        var goals = new List<GoalResult>
        {
            GoodWins(levels, results),
            NoneLoses(levels, results),
        };
        goals.AddRange(BasicLoses(levels, results));
        goals.AddRange(DifficultyFollowsLives(levels, results));
        return goals;
    }

    /// <summary>
    /// World and strategy are matched exactly, case included, so the strategy names passed in must
    /// be spelled as the result lines spell them.
    /// </summary>
    private static List<BattleResultLine> Of(IEnumerable<BattleResultLine> results, CampaignLevel level, string strategy) =>
        results.Where(r => r.World == level.World && r.Level == level.Level && r.Strategy == strategy).ToList();

    private static GoalResult GoodWins(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results)
    {
        const string goal = "good wins every level on at least 2 of 3 seeds";
        var failing = new List<string>();
        int checkedLevels = 0;
        foreach (CampaignLevel level in levels)
        {
            List<BattleResultLine> runs = Of(results, level, "good");
            // Skipping before checkedLevels is raised keeps a level that was not run from counting
            // as passed.
            if (runs.Count == 0)
            {
                continue;
            }
            checkedLevels++;
            int wins = runs.Count(r => r.Victory);
            // Compares wins/runs with 2/3 in whole numbers, so no rounding can tip the limit. 2
            // wins of 3 give 6 < 6, false, and the level passes; 1 of 3 gives 3 < 6 and it is
            // listed. With two seeds both must be won, as 1 win gives 3 < 4.
            if (wins * 3 < runs.Count * 2)
            {
                failing.Add($"{level.World} {level.Level} ({wins}/{runs.Count})");
            }
        }
        return Verdict(goal, checkedLevels, failing, $"{checkedLevels} levels");
    }

    private static GoalResult NoneLoses(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results)
    {
        const string goal = "none loses every level except the first lesson's";
        var failing = new List<string>();
        int checkedLevels = 0;
        // The first lesson is filtered out before counting, so running that level alone leaves
        // checkedLevels at 0 and the goal NotChecked.
        foreach (CampaignLevel level in levels.Where(l => !IsFirstLesson(l)))
        {
            List<BattleResultLine> runs = Of(results, level, "none");
            if (runs.Count == 0)
            {
                continue;
            }
            checkedLevels++;
            int wins = runs.Count(r => r.Victory);
            // A single win on any seed breaks this goal; no share of wins is tolerated here.
            if (wins > 0)
            {
                failing.Add($"{level.World} {level.Level} (won {wins}/{runs.Count})");
            }
        }
        return Verdict(goal, checkedLevels, failing, $"{checkedLevels} levels");
    }

    /// <summary>The first lesson is Rome's first level.</summary>
    public static bool IsFirstLesson(CampaignLevel level) => level.World == Campaign.Worlds[0].name && level.Level == 0;

    /// <summary>A level the careless bot loses on at least half its seeds counts as lost.</summary>
    private static IEnumerable<GoalResult> BasicLoses(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results)
    {
        foreach (IGrouping<string, CampaignLevel> world in levels.GroupBy(l => l.World))
        {
            var lost = new List<(CampaignLevel level, bool lost)>();
            // The order matters: the halves below are cut by position in this list, so it must run
            // from the world's first level to its last.
            foreach (CampaignLevel level in world.OrderBy(l => l.Level))
            {
                List<BattleResultLine> runs = Of(results, level, "basic");
                if (runs.Count > 0)
                {
                    // 1 loss in 2 runs gives 2 >= 2 and counts as lost; 1 loss in 3 gives 2 >= 3
                    // and does not.
                    lost.Add((level, runs.Count(r => !r.Victory) * 2 >= runs.Count));
                }
            }
            string goal = $"basic loses at least a third of {world.Key}'s levels, more towards its end";
            // Counts the levels that have basic runs, not those picked, since failed battles leave
            // no result.
            if (lost.Count < 3)
            {
                yield return new GoalResult(goal, GoalState.NotChecked, $"{lost.Count} levels run (3 needed)");
                continue;
            }
            int losses = lost.Count(l => l.lost);
            // Whole-number division leaves an odd list's middle level in neither half: with 5
            // levels, half is 2, early covers positions 0 and 1, late covers 3 and 4. The middle
            // one still counts in losses.
            int half = lost.Count / 2;
            int early = lost.Take(half).Count(l => l.lost);
            int late = lost.Skip(lost.Count - half).Count(l => l.lost);
            string detail = $"lost {losses} of {lost.Count}: first half {early}, second half {late}";
            // 1 loss in 3 levels meets the third exactly (3 >= 3), and equal halves pass, so
            // losses spread evenly over a world still hold.
            bool holds = losses * 3 >= lost.Count && late >= early;
            yield return new GoalResult(goal, holds ? GoalState.Holds : GoalState.Broken, detail);
        }
    }

    private static IEnumerable<GoalResult> DifficultyFollowsLives(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results)
    {
        foreach (IGrouping<string, CampaignLevel> world in levels.GroupBy(l => l.World))
        {
            var pairs = new List<(double skulls, double lives)>();
            foreach (CampaignLevel level in world)
            {
                List<BattleResultLine> runs = Of(results, level, "good");
                if (runs.Count > 0)
                {
                    // Each level gives one pair, its lives averaged over the seeds, so a level
                    // weighs the same however many of its battles finished.
                    pairs.Add((level.MapDifficulty, runs.Average(r => r.LivesLost)));
                }
            }
            string goal = $"{world.Key}'s MapDifficulty rises with the lives good loses (rank correlation ≥ {MinimumCorrelation:0.0})";
            if (pairs.Count < 3)
            {
                yield return new GoalResult(goal, GoalState.NotChecked, $"{pairs.Count} levels run (3 needed)");
                continue;
            }
            double rho = RankCorrelation.Spearman(pairs.Select(p => p.skulls).ToList(), pairs.Select(p => p.lives).ToList());
            // Spearman gives NaN when either list has the same value throughout. It must be caught
            // before the comparison below, because NaN >= 0.5 is false and would be reported as
            // Broken.
            if (double.IsNaN(rho))
            {
                yield return new GoalResult(goal, GoalState.NotChecked, "good lost the same lives on every level: no ranking");
                continue;
            }
            yield return new GoalResult(goal, rho >= MinimumCorrelation ? GoalState.Holds : GoalState.Broken, $"rho {rho:0.00} over {pairs.Count} levels");
        }
    }

    /// <summary>
    /// Shared ending of the two campaign-wide goals: no level checked means NotChecked, whatever
    /// failing holds. The detail passed in is shown when the goal holds; otherwise the list of
    /// failing levels takes its place.
    /// </summary>
    private static GoalResult Verdict(string goal, int checkedLevels, List<string> failing, string detail)
    {
        if (checkedLevels == 0)
        {
            return new GoalResult(goal, GoalState.NotChecked, "no battles of that strategy");
        }
        return failing.Count == 0
            ? new GoalResult(goal, GoalState.Holds, detail)
            : new GoalResult(goal, GoalState.Broken, "broken on " + string.Join(", ", failing));
    }
}
