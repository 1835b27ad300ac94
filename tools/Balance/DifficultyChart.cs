/*
 * Draws two plots side by side in one PNG from the same filtered runs as the report's tables. Each
 * world and strategy with results gives one line in both plots, averaged over the seeds level by
 * level.
 */
using ScottPlot;

namespace Revoduvev.Tools.Balance;

/// <summary>difficulty.png: lives lost (left) and win rate (right) per level and strategy, a line per world and strategy.</summary>
public static class DifficultyChart
{
    public static void Save(string path, IReadOnlyList<CampaignLevel> levels, IReadOnlyList<BattleResultLine> results, IReadOnlyList<string> strategies)
    {
        var multi = new Multiplot();
        multi.AddPlots(2);
        multi.Layout = new ScottPlot.MultiplotLayouts.Columns();
        Plot lives = multi.GetPlot(0);
        Plot wins = multi.GetPlot(1);
        lives.Title("Lives lost");
        wins.Title("Win rate");
        foreach (Plot p in new[] { lives, wins })
        {
            p.XLabel("Level");
            p.ShowLegend(Alignment.UpperLeft);
        }
        var palette = new ScottPlot.Palettes.Category10();
        int colour = 0;
        foreach (IGrouping<string, CampaignLevel> world in levels.GroupBy(l => l.World))
        {
            // Scatter joins the points in the order given, so the levels must be sorted for the
            // line to run from left to right.
            var ordered = world.OrderBy(l => l.Level).ToList();
            foreach (string s in strategies)
            {
                var xs = new List<double>();
                var lost = new List<double>();
                var rate = new List<double>();
                foreach (CampaignLevel level in ordered)
                {
                    var runs = results.Where(r => r.World == level.World && r.Level == level.Level && r.Strategy == s).ToList();
                    if (runs.Count == 0)
                    {
                        // A level without runs gets no point; the line goes straight from its
                        // neighbour before to the one after.
                        continue;
                    }
                    xs.Add(level.Level);
                    lost.Add(runs.Average(r => r.LivesLost));
                    // The cast keeps the fraction: 2 wins of 3 give 0.67, where whole-number
                    // division would give 0.
                    rate.Add(runs.Count(r => r.Victory) / (double)runs.Count);
                }
                if (xs.Count == 0)
                {
                    continue;
                }
                // One colour serves both plots, so a line can be followed from one to the other.
                // The index moves on only when a line is drawn.
                Color c = palette.GetColor(colour++);
                var a = lives.Add.Scatter(xs.ToArray(), lost.ToArray(), c);
                a.LegendText = $"{world.Key} {s}";
                var b = wins.Add.Scatter(xs.ToArray(), rate.ToArray(), c);
                b.LegendText = $"{world.Key} {s}";
            }
        }
        // Win rates lie between 0 and 1; the small margin keeps lines at either end clear of the
        // frame.
        wins.Axes.SetLimitsY(-0.05, 1.05);
        multi.SavePng(path, 1400, 600);
    }
}
