using System.Text;
using System.Text.RegularExpressions;

namespace Revoduvev.Game.NameFilter;

/// <summary>
/// Answers whether a text contains a banned entry: first as a plain substring of the
/// lower-cased text, then each entry as a whole-word pattern in which "*" is any short run of
/// characters and "?" any one character. Every other character of an entry is literal.
/// </summary>
public sealed class WordFilter
{
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(100);

    private readonly string[] entries;
    private readonly HashSet<string> entrySet;
    private readonly int longestEntry;
    private readonly Regex?[] patterns;

    public WordFilter(IEnumerable<string> bannedEntries)
    {
        entries = bannedEntries.Where(e => !string.IsNullOrEmpty(e)).ToArray();
        entrySet = new HashSet<string>(entries, StringComparer.Ordinal);
        longestEntry = entries.Length == 0 ? 0 : entries.Max(e => e.Length);
        patterns = new Regex?[entries.Length];
    }

    public int Count => entries.Length;

    public bool ContainsBannedEntry(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        string lower = text.ToLowerInvariant();
        if (ContainsExactSubstring(lower))
        {
            return true;
        }
        for (int i = 0; i < entries.Length; i++)
        {
            if (MatchesPattern(i, text))
            {
                return true;
            }
        }
        return false;
    }

    private bool ContainsExactSubstring(string lower)
    {
        for (int start = 0; start < lower.Length; start++)
        {
            int maxLength = Math.Min(longestEntry, lower.Length - start);
            for (int length = 1; length <= maxLength; length++)
            {
                if (entrySet.Contains(lower.Substring(start, length)))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private bool MatchesPattern(int index, string text)
    {
        Regex pattern = patterns[index] ??= BuildPattern(entries[index]);
        try
        {
            return pattern.IsMatch(text);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>The entry as a whole-word pattern; only "*" and "?" are special.</summary>
    public static Regex BuildPattern(string entry)
    {
        var builder = new StringBuilder(@"\b");
        foreach (char c in entry)
        {
            builder.Append(c switch
            {
                '*' => ".*?",
                '?' => ".",
                _ => Regex.Escape(c.ToString()),
            });
        }
        builder.Append(@"\b");
        return new Regex(builder.ToString(), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, MatchTimeout);
    }
}
