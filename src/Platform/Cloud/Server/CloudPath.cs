/*
 * Checks slash-separated database paths and holds their segments. The constructor is private, so
 * callers go through TryParse, or Parse, which throws where TryParse returns false. Overlaps
 * compares two parsed paths.
 */
using System.Text.RegularExpressions;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>A checked database path: one to 32 segments of letters, digits, '-' and '_'.</summary>
public sealed partial class CloudPath
{
    public const int MaxDepth = 32;
    public const int MaxSegmentLength = 128;

    private CloudPath(string[] segments)
    {
        Segments = segments;
    }

    public IReadOnlyList<string> Segments { get; }

    public int Depth => Segments.Count;

    public string Root => Segments[0];

    public string this[int index] => Segments[index];

    public override string ToString() => string.Join('/', Segments);

    public static bool TryParse(string? path, out CloudPath result)
    {
        // Callers that get false also get this empty path, on which Root would throw.
        result = new CloudPath([]);
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }
        // Outer slashes are dropped, so "/a/b/" gives a and b; "a//b" leaves an empty part,
        // refused below.
        var parts = path.Trim('/').Split('/');
        if (parts.Length == 0 || parts.Length > MaxDepth)
        {
            return false;
        }
        foreach (var part in parts)
        {
            if (part.Length == 0 || part.Length > MaxSegmentLength || !SegmentPattern().IsMatch(part))
            {
                return false;
            }
        }
        result = new CloudPath(parts);
        return true;
    }

    public static CloudPath Parse(string? path) =>
        TryParse(path, out var result) ? result : throw new CloudException(CloudErrorCode.InvalidPath, CloudErrorTexts.InvalidPath);

    /// <summary>Whether one path lies on the other's branch (equal, ancestor or descendant).</summary>
    public bool Overlaps(CloudPath other)
    {
        // Comparing the shorter length suffices: a/b and a/b/c match over 2 segments, a/b and a/c
        // differ at index 1.
        var n = Math.Min(Depth, other.Depth);
        for (var i = 0; i < n; i++)
        {
            if (Segments[i] != other.Segments[i])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Unlike $, \z does not match before a final newline, so "a\n" is refused.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-]+\z")]
    private static partial Regex SegmentPattern();
}
