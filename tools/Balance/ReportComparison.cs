namespace Revoduvev.Tools.Balance;

/// <summary>
/// Compares a fresh report with a committed one: every strategy's cells (won, stars, lives lost,
/// energy left) of every level the fresh report holds must read the same in the committed one.
/// The same seeds play the same battles, so a difference means the content or the game changed
/// after the committed report was written.
/// </summary>
public static class ReportComparison
{
    public static List<string> Differences(string committed, string fresh)
    {
        Dictionary<(string World, string Level, string Strategy), string> old = Cells(committed);
        var problems = new List<string>();
        foreach (((string world, string level, string strategy), string cells) in Cells(fresh))
        {
            if (!old.TryGetValue((world, level, strategy), out string? was))
            {
                problems.Add($"{world} {level} {strategy}: not in the committed report");
            }
            else if (was != cells)
            {
                problems.Add($"{world} {level} {strategy}: committed {was}, fresh {cells}");
            }
        }
        return problems;
    }

    /// <summary>The cells of each world's table by world, level and strategy, as "won, stars | lives | energy".</summary>
    private static Dictionary<(string, string, string), string> Cells(string markdown)
    {
        var cells = new Dictionary<(string, string, string), string>();
        string world = "";
        List<string>? strategies = null;
        foreach (string raw in markdown.Split('\n'))
        {
            string line = raw.TrimEnd('\r');
            if (line.StartsWith("## ", StringComparison.Ordinal))
            {
                world = line[3..].Trim();
                strategies = null;
                continue;
            }
            if (!line.StartsWith('|') || line.StartsWith("| ---", StringComparison.Ordinal))
            {
                continue;
            }
            string[] parts = line.Trim('|').Split('|').Select(p => p.Trim()).ToArray();
            if (parts[0] == "Level")
            {
                // Three columns a strategy after level, skulls and waves: "good: won, stars".
                strategies = parts.Skip(3).Where((_, i) => i % 3 == 0).Select(p => p.Split(':')[0]).ToList();
                continue;
            }
            if (strategies == null)
            {
                continue;
            }
            for (int s = 0; s < strategies.Count && 3 + 3 * s + 2 < parts.Length; s++)
            {
                if (parts[3 + 3 * s] != "–")
                {
                    cells[(world, parts[0], strategies[s])] = string.Join(" | ", parts.Skip(3 + 3 * s).Take(3));
                }
            }
        }
        return cells;
    }
}
