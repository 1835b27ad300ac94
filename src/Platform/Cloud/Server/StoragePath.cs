/*
 * Checks a file-store path and returns it without its outer slashes, or throws a CloudException.
 */
using System.Text.RegularExpressions;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>File-store paths: up to eight segments of letters, digits, '.', '-' and '_', never "." or "..".</summary>
public static partial class StoragePath
{
    public static string Normalize(string? path)
    {
        var parts = (path ?? "").Trim('/').Split('/');
        // Split gives at least one part, so null, "" and "/" become one empty segment and are
        // refused, as is "a//b".
        if (parts.Length is 0 or > 8 || parts.Any(p => p.Length is 0 or > 128 || p is "." or ".." || !Segment().IsMatch(p)))
        {
            throw new CloudException(CloudErrorCode.InvalidPath, CloudErrorTexts.InvalidPath);
        }
        return string.Join('/', parts);
    }

    [GeneratedRegex(@"\A[A-Za-z0-9._-]+\z")]
    private static partial Regex Segment();
}
