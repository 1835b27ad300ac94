namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// Who may touch which database node. The server asks these on every call; the admin tool
/// works on the store directly and is not bound by them.
/// </summary>
public static class CloudRules
{
    /// <summary>Content the backend publishes; players only read it.</summary>
    public static readonly IReadOnlySet<string> SharedRoots = new HashSet<string>(StringComparer.Ordinal)
    {
        "DailyChalenge", "ProPassData", "VersionCode", "MaintanceMode", "MassMessageSystem",
    };

    /// <summary>Roots keyed by user id whose owner reads and writes its own child.</summary>
    public static readonly IReadOnlySet<string> PlayerRoots = new HashSet<string>(StringComparer.Ordinal)
    {
        "PlayerData_v2", "DailyUsersDataChallenge", "SeasonLeaderBoard", "LeaderboardFirst", "LeaderboardSecond", "LeaderboardThird",
    };

    /// <summary>The first save version's document: its owner may still read it, nothing writes it any more.</summary>
    public const string LegacyPlayerRoot = "PlayerData";

    /// <summary>Append-only: a player adds a new child holding a name and can read nothing back.</summary>
    public const string PlayerNamesRoot = "PlayerNames";

    /// <summary>Server-side content that only the functions read (the admin tool writes it).</summary>
    public const string HallOfFameRoot = "HallOfFame";

    /// <summary>Purchase receipts keyed by user id: written only by the server's functions, read by their owner.</summary>
    public const string ReceiptsRoot = "Receipts";

    public const int MaxPlayerNameLength = 64;

    /// <summary>Roots stored as one document; every other root is stored one row per child key.</summary>
    public static bool IsSingleDocumentRoot(string root) => SharedRoots.Contains(root) || root == HallOfFameRoot;

    public static bool IsOwnedRoot(string root) => PlayerRoots.Contains(root) || root == LegacyPlayerRoot || root == ReceiptsRoot;

    public static bool CanRead(string? uid, CloudPath path)
    {
        if (uid == null)
        {
            return false;
        }
        if (SharedRoots.Contains(path.Root))
        {
            return true;
        }
        return IsOwnedRoot(path.Root) && path.Depth >= 2 && path[1] == uid;
    }

    /// <param name="nodeExists">Whether the target node already holds a value (matters for the names root).</param>
    /// <param name="valueIsText">Whether the value written is a JSON string.</param>
    public static bool CanWrite(string? uid, CloudPath path, bool nodeExists, bool valueIsText, int textLength)
    {
        if (uid == null)
        {
            return false;
        }
        if (path.Root == PlayerNamesRoot)
        {
            return path.Depth == 2 && !nodeExists && valueIsText && textLength <= MaxPlayerNameLength;
        }
        return PlayerRoots.Contains(path.Root) && path.Depth >= 2 && path[1] == uid;
    }
}
