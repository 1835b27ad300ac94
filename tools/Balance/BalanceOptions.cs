/*
 * Reads the command line into one options object and applies its level filters to the campaign.
 * TryParse starts from the defaults, overwrites them option by option and stops at the first bad
 * one with a message, which Program prints together with Usage. The setters are private, so after
 * parsing the values stay as they are. Pick is called later, once the campaign is loaded, and
 * decides which levels are played, judged and reported.
 */
using System.Globalization;

namespace Revoduvev.Tools.Balance;

/// <summary>
/// The tool's command line: --levels A-B (within each world; default all), --worlds LIST, --sample
/// (each world's first, middle and last level), --strategies LIST (default none,basic,good),
/// --seeds N (default 3), --jobs N (default one per core), --out DIR (default docs/balance),
/// --game DLL (default the Release build), --compare REPORT (a committed report the fresh one must match).
/// </summary>
public sealed class BalanceOptions
{
    /// <summary>
    /// Entries must stay lower case, because TryParse lowers the user's names before looking them
    /// up here. Their order is also the default column order of the report.
    /// </summary>
    public static readonly string[] AllStrategies = { "none", "basic", "good" };

    /// <summary>
    /// Null means no lower bound, and a null LastLevel no upper one. Levels are numbered from 0
    /// within each world and both bounds are inclusive.
    /// </summary>
    public int? FirstLevel { get; private set; }

    public int? LastLevel { get; private set; }

    /// <summary>
    /// Null means every world.
    /// </summary>
    public HashSet<string>? Worlds { get; private set; }

    public bool Sample { get; private set; }

    public List<string> Strategies { get; private set; } = AllStrategies.ToList();

    public int Seeds { get; private set; } = 3;

    public int Jobs { get; private set; } = Environment.ProcessorCount;

    public string? Out { get; private set; }

    public string? Game { get; private set; }

    /// <summary>A committed report the fresh one must agree with, level by level, for the battles run.</summary>
    public string? Compare { get; private set; }

    public const string Usage = "usage: Balance [--levels A-B] [--worlds Rome,...] [--sample] [--strategies none,basic,good] [--seeds 3] [--jobs N] [--out DIR] [--game Revoduvev.dll] [--compare REPORT.md]";

    /// <summary>
    /// On false, error is filled and options may hold the values read so far, so callers should use
    /// it only after true. A repeated option overwrites the earlier value.
    /// </summary>
    public static bool TryParse(string[] args, out BalanceOptions options, out string error)
    {
        options = new BalanceOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // The one option without a value, so it is handled before the check that a value
            // follows.
            if (a == "--sample")
            {
                options.Sample = true;
                continue;
            }
            if (i + 1 >= args.Length)
            {
                error = $"{a} needs a value";
                return false;
            }
            // Takes the next argument as the value whatever it looks like and moves i past it, so
            // the loop does not read it as an option.
            string v = args[++i];
            switch (a)
            {
                case "--levels":
                    string[] range = v.Split('-');
                    // A lone N splits into one part, so range[0] and range[^1] are the same and N
                    // becomes both bounds. For 3-7 the second call demands at least 3; 7-3 fails
                    // there. In -1 the first part is empty and does not parse.
                    if (range.Length is < 1 or > 2 || !Whole(range[0], 0, out int first) || !Whole(range[^1], first, out int last))
                    {
                        error = $"--levels needs A-B (0 ≤ A ≤ B) or N, not '{v}'";
                        return false;
                    }
                    options.FirstLevel = first;
                    options.LastLevel = last;
                    break;
                case "--worlds":
                    // The set ignores case, so rome passes the check below and also matches Rome
                    // in Pick.
                    options.Worlds = v.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet(StringComparer.OrdinalIgnoreCase);
                    if (options.Worlds.Any(w => !Campaign.Worlds.Any(c => c.name.Equals(w, StringComparison.OrdinalIgnoreCase))))
                    {
                        error = $"--worlds takes {string.Join(", ", Campaign.Worlds.Select(w => w.name))}, not '{v}'";
                        return false;
                    }
                    break;
                case "--strategies":
                    // Lowered before Distinct, so Good,good is one strategy; a duplicate would
                    // queue the same battles twice. The user's order is kept and becomes the order
                    // of the report's columns.
                    options.Strategies = v.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(s => s.ToLowerInvariant()).Distinct().ToList();
                    if (options.Strategies.Count == 0 || options.Strategies.Any(s => !AllStrategies.Contains(s)))
                    {
                        error = $"--strategies takes none, basic and good, not '{v}'";
                        return false;
                    }
                    break;
                case "--seeds":
                    if (!Whole(v, 1, out int seeds))
                    {
                        error = $"--seeds needs a whole number of at least 1, not '{v}'";
                        return false;
                    }
                    options.Seeds = seeds;
                    break;
                case "--jobs":
                    if (!Whole(v, 1, out int jobs))
                    {
                        error = $"--jobs needs a whole number of at least 1, not '{v}'";
                        return false;
                    }
                    options.Jobs = jobs;
                    break;
                case "--out":
                    options.Out = Path.GetFullPath(v);
                    break;
                case "--game":
                    options.Game = Path.GetFullPath(v);
                    break;
                case "--compare":
                    options.Compare = Path.GetFullPath(v);
                    break;
                default:
                    error = $"unknown option '{a}'";
                    return false;
            }
        }
        return true;
    }

    /// <summary>The levels these options pick out of the campaign.</summary>
    public List<CampaignLevel> Pick(IReadOnlyList<CampaignLevel> levels)
    {
        // The filters come first and the sample is drawn from what they leave: --levels 3-7 with
        // --sample gives 3, 5 and 7 where all five exist.
        IEnumerable<CampaignLevel> picked = levels.Where(l => (Worlds == null || Worlds.Contains(l.World))
            && (FirstLevel == null || l.Level >= FirstLevel) && (LastLevel == null || l.Level <= LastLevel));
        if (!Sample)
        {
            return picked.ToList();
        }
        var sample = new List<CampaignLevel>();
        foreach (IGrouping<string, CampaignLevel> world in picked.GroupBy(l => l.World))
        {
            var ordered = world.OrderBy(l => l.Level).ToList();
            // Ten levels give positions 0, 5 and 9. Short worlds repeat a position, such as 0, 1
            // and 1 for two levels, and Distinct drops the repeat so that no battle is queued
            // twice. A group has at least one level, so the indexes exist.
            sample.AddRange(new[] { ordered[0], ordered[ordered.Count / 2], ordered[^1] }.Distinct());
        }
        return sample;
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, refusing signs, spaces and separators; a number too
    /// large for an int fails as well.
    /// </summary>
    private static bool Whole(string text, int least, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= least;
}
