using System.Globalization;

namespace Revoduvev.Game.Towers.Developer;

/// <summary>
/// The developer list of towers to place at battle start, "N[:P…][+]" entries split by commas:
/// tower number N, each path P (1 to 3) bought to its last tier in order, "+" a super upgrade.
/// </summary>
public static class DeveloperKindList
{
    public readonly record struct Entry(int Kind, int[] Paths, bool Super);

    /// <summary>The entries that read; every other one is named in <paramref name="problems"/> and skipped.</summary>
    public static List<Entry> Parse(string? list, Func<int, bool> isBuilt, out List<string> problems)
    {
        var entries = new List<Entry>();
        problems = new List<string>();
        foreach (string raw in (list ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string text = raw;
            bool super = text.EndsWith('+');
            if (super)
            {
                text = text[..^1];
            }
            string[] parts = text.Split(':');
            if (parts.Length > 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int kind))
            {
                problems.Add($"\"{raw}\" is not N[:P…][+]");
                continue;
            }
            if (!isBuilt(kind))
            {
                problems.Add($"\"{raw}\": tower {kind} cannot be built");
                continue;
            }
            string paths = parts.Length == 2 ? parts[1] : "";
            if ((parts.Length == 2 && paths.Length == 0) || paths.Any(c => c is < '1' or > '3'))
            {
                problems.Add($"\"{raw}\": paths are digits 1 to 3");
                continue;
            }
            entries.Add(new Entry(kind, paths.Select(c => c - '0').ToArray(), super));
        }
        return entries;
    }
}
