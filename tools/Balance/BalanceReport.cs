/*
 * Builds the whole report as one Markdown string; Program writes it to disk and may compare it
 * with a committed one. Levels and strategies decide the rows and columns, and the results only
 * fill the cells, so a battle that failed leaves its place in the table. Numbers in the tables are
 * formatted with the invariant culture, so a machine's locale does not change them.
 */
using System.Globalization;
using System.Text;

namespace Revoduvev.Tools.Balance;

/// <summary>report.md: the goals' verdicts, then a table per world (level, waves, result and stars per strategy, lives lost, energy left).</summary>
public static class BalanceReport
{
    public static string Write(IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results, IReadOnlyList<string> strategies,
        IReadOnlyList<GoalResult> goals, int seeds)
    {
        var md = new StringBuilder();
        md.AppendLine("# Balance report");
        md.AppendLine();
        // Counts the battles that gave a result, which is fewer than levels × strategies × seeds
        // when some failed.
        md.AppendLine(CultureInfo.InvariantCulture, $"Autoplayed battles: {results.Count} ({string.Join(", ", strategies)}; {seeds} seeds a level). Written by `dotnet run --project tools/Balance`.");
        md.AppendLine();
        md.AppendLine("## Goals");
        md.AppendLine();
        foreach (GoalResult g in goals)
        {
            string mark = g.State switch { GoalState.Holds => "holds", GoalState.Broken => "**BROKEN**", _ => "not checked" };
            md.AppendLine(CultureInfo.InvariantCulture, $"- {g.Goal}: {mark} ({g.Detail})");
        }
        foreach (IGrouping<string, CampaignLevel> world in levels.GroupBy(l => l.World))
        {
            md.AppendLine();
            md.AppendLine(CultureInfo.InvariantCulture, $"## {world.Key}");
            md.AppendLine();
            var header = new StringBuilder("| Level | Skulls | Waves |");
            var rule = new StringBuilder("| --- | --- | --- |");
            foreach (string s in strategies)
            {
                // Three cells per strategy; the rule, the dashes for a missing level and the
                // filled row must keep the same number or the table falls apart.
                header.Append(CultureInfo.InvariantCulture, $" {s}: won, stars | {s}: lives lost | {s}: energy left |");
                rule.Append(" --- | --- | --- |");
            }
            md.AppendLine(header.ToString());
            md.AppendLine(rule.ToString());
            foreach (CampaignLevel level in world.OrderBy(l => l.Level))
            {
                // Levels are numbered from 0, as in the result lines. A level without a map record
                // shows 0.00 skulls.
                var row = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "| {0} | {1:0.00} | {2} |", level.Level, level.MapDifficulty, level.Waves));
                foreach (string s in strategies)
                {
                    var runs = results.Where(r => r.World == level.World && r.Level == level.Level && r.Strategy == s).ToList();
                    // Needed before the averages, as Average throws on an empty list.
                    if (runs.Count == 0)
                    {
                        row.Append(" – | – | – |");
                        continue;
                    }
                    // Wins are out of the runs that finished, not the seeds asked for. Three runs
                    // with 2 wins and stars 3, 2 and 0 read 2/3, 1.7★.
                    row.Append(string.Format(CultureInfo.InvariantCulture, " {0}/{1}, {2:0.0}★ | {3:0.0} | {4:0} |",
                        runs.Count(r => r.Victory), runs.Count, runs.Average(r => r.Stars), runs.Average(r => r.LivesLost), runs.Average(r => r.EnergyLeft)));
                }
                md.AppendLine(row.ToString());
            }
        }
        return md.ToString();
    }
}
