/*
 * Named server functions and stored files are answered here, mostly from read-only store calls.
 * CallFunctionAsync sends the receipt functions to a write path of their own and maps the other
 * names to queries, whose JSON result goes back as text. TextArgument unpacks the single string
 * that some functions take. ReadFileAsync fetches a file's bytes by normalized path under a size
 * cap.
 */
using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

// Server functions called by name, and the file store.
public sealed partial class LocalCloudServer
{
    /// <summary>
    /// The receipt functions are split off first because they change data and need Store.Write; the
    /// rest share one read.
    /// </summary>
    public Task<string> CallFunctionAsync(string? session, string name, string? argumentJson) => IsReceiptFunction(name)
        ? Run(() => CallReceiptFunction(session, name, argumentJson))
        : Run(() => Store.Read(c =>
    {
        // Resolved before the name is looked at, so this step also runs for functions that do not
        // use the uid.
        var uid = ResolveUid(c, session, out _);
        // Names are matched exactly, letter case and spelling included; changing one here makes
        // callers that send the present text get NotFound.
        JsonNode result = name switch
        {
            "checkNameExists" => NameExists(c, TextArgument(argumentJson)),
            "GetHallOfFameList" => HallOfFame(c),
            "SeasonPointsLeaderBoard" => Leaderboards.Top(c, Leaderboards.SeasonPoints),
            "LeaderboardFirst" => Leaderboards.Top(c, Leaderboards.First),
            "LeaderboardSecond" => Leaderboards.Top(c, Leaderboards.Second),
            "LeaderboardThird" => Leaderboards.Top(c, Leaderboards.Third),
            "UserPositionInSeasonLeaderBoard" => Leaderboards.PositionOf(c, Leaderboards.SeasonPoints, TextArgument(argumentJson), uid),
            "UserPositionInFirstLeaderboard" => Leaderboards.PositionOf(c, Leaderboards.First, TextArgument(argumentJson), uid),
            "UserPositionInSecondeaderboard" => Leaderboards.PositionOf(c, Leaderboards.Second, TextArgument(argumentJson), uid),
            "UserPositionInThirdLeaderboard" => Leaderboards.PositionOf(c, Leaderboards.Third, TextArgument(argumentJson), uid),
            _ => throw new CloudException(CloudErrorCode.NotFound, CloudErrorTexts.FunctionNotFound),
        };
        return JsonTree.Write(result);
    }));

    public Task<byte[]> ReadFileAsync(string? session, string path, long maxBytes) => Run(() =>
    {
        var normalized = StoragePath.Normalize(path);
        return Store.Read(c =>
        {
            ResolveUid(c, session, out _);
            // The length is asked for first, so a file over the cap is refused without loading its
            // bytes.
            var size = CloudStore.Scalar(c, "SELECT length(data) FROM files WHERE path = $path", ("$path", normalized));
            if (size == null)
            {
                throw new CloudException(CloudErrorCode.NotFound, CloudErrorTexts.FileNotFound);
            }
            // The smaller of the two limits holds: with maxBytes 1000 and an option of 500, a file
            // of 500 bytes passes and one of 501 is refused.
            if (Convert.ToInt64(size) > Math.Min(maxBytes, _options.MaxFileBytes))
            {
                throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.FileTooLarge);
            }
            return (byte[])CloudStore.Scalar(c, "SELECT data FROM files WHERE path = $path", ("$path", normalized))!;
        });
    });

    /// <summary>
    /// The argument must be a JSON string, quotes included: "Ann" in quotes gives Ann, while a
    /// number or an object gives InvalidArgument.
    /// </summary>
    private static string TextArgument(string? json)
    {
        var node = JsonTree.Parse(json);
        if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
        {
            return value.GetValue<string>();
        }
        throw new CloudException(CloudErrorCode.InvalidArgument, CloudErrorTexts.InvalidArgument);
    }

    /// <summary>Whether a name is taken: in the name records or as a player's current name, letter case ignored.</summary>
    private static bool NameExists(DbConnection c, string name)
    {
        // Only the comparison expressions, built for the connection at hand, are put into the SQL
        // text; the name itself travels as a parameter.
        var hits = CloudStore.Scalar(
            c,
            $"""
            SELECT COUNT(*) FROM nodes
            WHERE (root = $names AND {CloudSql.EqualsNoCase(c, CloudSql.JsonString(c), "$name")})
               OR (root = $players AND {CloudSql.EqualsNoCase(c, CloudSql.JsonText(c, "playerName"), "$name")})
            """,
            ("$names", CloudRules.PlayerNamesRoot), ("$players", "PlayerData_v2"), ("$name", name));
        return Convert.ToInt64(hits) > 0;
    }

    /// <summary>The hall-of-fame content (written with the admin tool), most trophies first, ties as stored.</summary>
    private static JsonArray HallOfFame(DbConnection c)
    {
        var node = CloudStore.ReadNode(c, CloudPath.Parse(CloudRules.HallOfFameRoot));
        // The list may be stored as an array or as an object with keys, whose values are then the
        // rows. Anything else, a missing node included, gives an empty list.
        var rows = node switch
        {
            JsonArray array => array.ToList(),
            JsonObject obj => obj.Select(p => p.Value).ToList(),
            _ => [],
        };
        // Entries that are not objects are dropped. Trophies of 5, 9 and 5 come out as 9, the
        // first 5, the second 5. Rows are cloned because a JsonNode can have only one parent, and
        // these still belong to the node read.
        var ordered = rows
            .OfType<JsonObject>()
            .Select((row, index) => (row, index, trophies: Trophies(row)))
            .OrderByDescending(t => t.trophies)
            .ThenBy(t => t.index)
            .Select(t => (JsonNode)t.row.DeepClone());
        return new JsonArray(ordered.ToArray());
    }

    /// <summary>
    /// A missing count, or one that cannot be read as a long, such as the text "12", ranks as 0
    /// instead of failing the whole list.
    /// </summary>
    private static long Trophies(JsonObject row) =>
        row["Trophies"] is JsonValue value && value.TryGetValue<long>(out var n) ? n : 0;
}
