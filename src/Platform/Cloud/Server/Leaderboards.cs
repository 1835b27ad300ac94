using System.Data.Common;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The ranked boards the server functions answer. Ranking is done in SQL over the entries'
/// score field; ties keep the order in which the entries were first written.
/// </summary>
public static class Leaderboards
{
    public const int ListSize = 25;

    /// <param name="Ascending">Board one holds times, where the lower time ranks first.</param>
    public sealed record Board(string Root, string ScoreField, bool Ascending, bool HasPoints);

    public static readonly Board SeasonPoints = new("SeasonLeaderBoard", "SeasonPoints", false, false);
    public static readonly Board First = new("LeaderboardFirst", "Points", true, true);
    public static readonly Board Second = new("LeaderboardSecond", "Points", false, true);
    public static readonly Board Third = new("LeaderboardThird", "Points", false, true);

    // Only entries with a positive number score are ranked: a zero is a reset entry, and on
    // the time board it would otherwise beat every real time.
    private static string RankedSql(DbConnection c, Board board) => $"""
        SELECT id, key, json, name,
               ROW_NUMBER() OVER (ORDER BY score {(board.Ascending ? "ASC" : "DESC")}, id ASC) - 1 AS place
        FROM (SELECT id, key, json, {CloudSql.JsonText(c, "Name")} AS name, {CloudSql.JsonNumber(c, board.ScoreField)} AS score
              FROM nodes WHERE root = $root) AS entries
        WHERE score > 0
        """;

    // The ranking's order without numbering every entry: the top needs only its first rows.
    private static string TopSql(DbConnection c, Board board) => $"""
        SELECT json FROM (SELECT id, json, {CloudSql.JsonNumber(c, board.ScoreField)} AS score FROM nodes WHERE root = $root) AS entries
        WHERE score > 0
        ORDER BY score {(board.Ascending ? "ASC" : "DESC")}, id ASC
        LIMIT $limit
        """;

    /// <summary>The top entries as a JSON array of records, first place first.</summary>
    public static JsonArray Top(DbConnection c, Board board, int limit = ListSize)
    {
        var list = new JsonArray();
        using var command = CloudStore.Command(c, TopSql(c, board), ("$root", board.Root), ("$limit", limit));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var entry = JsonTree.Parse(reader.GetString(0)) as JsonObject;
            list.Add(ToRecord(entry, board));
        }
        return list;
    }

    /// <summary>
    /// The 0-based place of the entry with that name, or -1. When several entries carry the
    /// name, the caller's own entry wins, so a shared name does not show someone else's row.
    /// </summary>
    public static int PositionOf(DbConnection c, Board board, string name, string callerUid)
    {
        var place = CloudStore.Scalar(
            c,
            $"SELECT place FROM ({RankedSql(c, board)}) AS ranked WHERE name = $name ORDER BY (key = $uid) DESC, place ASC LIMIT 1",
            ("$root", board.Root), ("$name", name), ("$uid", callerUid));
        return place == null ? -1 : Convert.ToInt32(place);
    }

    private static JsonObject ToRecord(JsonObject? entry, Board board)
    {
        var record = new JsonObject();
        Copy(entry, record, "Name");
        Copy(entry, record, "SeasonPoints");
        if (board.HasPoints)
        {
            Copy(entry, record, "Points");
        }
        return record;
    }

    private static void Copy(JsonObject? from, JsonObject to, string field)
    {
        if (from != null && from.TryGetPropertyValue(field, out var value) && value != null)
        {
            to[field] = value.DeepClone();
        }
    }
}
