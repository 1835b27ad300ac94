using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// A season's end as its operator runs it on the cloud: the four boards' final standings exported
/// as the season-end tool reads them, and the tool's rewards file paid out, each listed player's
/// boxes written to that player's record, where the game shows them at its next start.
/// </summary>
public static class SeasonEnd
{
    public const string PlayerRoot = "PlayerData_v2";
    public const string RewardsChild = "SeasonRewards";

    /// <summary>The boards' nodes and the export file the season-end tool reads for each, in the same order.</summary>
    public static readonly string[] BoardNodes = ["SeasonLeaderBoard", "LeaderboardFirst", "LeaderboardSecond", "LeaderboardThird"];
    public static readonly string[] ExportFiles = ["SeasonLeaderboard.json", "Leaderboard1.json", "Leaderboard2.json", "Leaderboard3.json"];

    private static readonly string[] BoxCounts = ["GodLikeBoxNum", "LegendaryBoxNum", "EpicBoxNum", "RareBoxNum", "CommonBoxNum"];

    /// <summary>Writes each board's node into <paramref name="folder"/> under its export name (an empty board as {}).</summary>
    public static void ExportBoards(ICloudAdministration admin, string folder)
    {
        Directory.CreateDirectory(folder);
        for (int i = 0; i < BoardNodes.Length; i++)
        {
            File.WriteAllText(Path.Combine(folder, ExportFiles[i]), admin.GetNode(BoardNodes[i]) ?? "{}");
        }
    }

    /// <summary>
    /// Writes the boxes of every entry of the rewards file (an array of <c>UserId</c> and
    /// <c>SeasonRewards</c>) to that player's record, replacing what was owed, so paying the same
    /// file twice pays once. An entry whose player has no record, or whose user id is not a plain
    /// key, is passed over and counted.
    /// </summary>
    public static (int Paid, int Skipped) PayRewards(ICloudAdministration admin, string rewardsJson)
    {
        if (JsonNode.Parse(rewardsJson) is not JsonArray entries)
        {
            throw new JsonException("the rewards file is not a JSON array");
        }
        int paid = 0, skipped = 0;
        foreach (JsonNode? entry in entries)
        {
            string? uid = entry?["UserId"] is JsonValue id && id.TryGetValue(out string? text) ? text : null;
            if (uid == null || !IsPlainKey(uid) || admin.GetNode(PlayerRoot + "/" + uid) == null)
            {
                skipped++;
                continue;
            }
            var boxes = new JsonObject();
            foreach (string count in BoxCounts)
            {
                boxes[count] = entry!["SeasonRewards"]?[count] is JsonValue v && v.TryGetValue(out int n) ? Math.Max(0, n) : 0;
            }
            admin.SetNode(PlayerRoot + "/" + uid + "/" + RewardsChild, boxes.ToJsonString());
            paid++;
        }
        return (paid, skipped);
    }

    /// <summary>
    /// Adds the season tool's trophies (an array of <c>UserId</c>, <c>Name</c> and <c>TrophiesToAdd</c>)
    /// to the hall of fame, one row per player keyed by user id, the name brought up to date.
    /// Rows the hall already holds in another shape are kept. Each run adds again: run it once a season.
    /// </summary>
    public static (int Added, int Skipped) AddTrophies(ICloudAdministration admin, string trophiesJson)
    {
        if (JsonNode.Parse(trophiesJson) is not JsonArray entries)
        {
            throw new JsonException("the trophies file is not a JSON array");
        }
        JsonObject hall = admin.GetNode(CloudRules.HallOfFameRoot) is { } stored ? HallRows(JsonNode.Parse(stored)) : [];
        int added = 0, skipped = 0;
        foreach (JsonNode? entry in entries)
        {
            string? uid = entry?["UserId"] is JsonValue id && id.TryGetValue(out string? text) ? text : null;
            int trophies = entry?["TrophiesToAdd"] is JsonValue t && t.TryGetValue(out int n) ? n : 0;
            if (uid == null || !IsPlainKey(uid) || trophies <= 0)
            {
                skipped++;
                continue;
            }
            JsonObject row = hall[uid] as JsonObject ?? [];
            int before = row["Trophies"] is JsonValue v && v.TryGetValue(out int had) ? had : 0;
            row["Trophies"] = before + trophies;
            if (entry!["Name"] is JsonValue name && name.TryGetValue(out string? playerName))
            {
                row["Name"] = playerName;
            }
            hall[uid] = row;
            added++;
        }
        admin.SetNode(CloudRules.HallOfFameRoot, hall.ToJsonString());
        return (added, skipped);
    }

    // A hall written by hand as a list keeps its rows under keys of their own.
    private static JsonObject HallRows(JsonNode? stored) => stored switch
    {
        JsonObject rows => rows,
        JsonArray list => new JsonObject(list.Select((row, i) => KeyValuePair.Create("row" + i, row?.DeepClone()))),
        _ => [],
    };

    // A user id names one record: no separators or path tricks from the file reach the cloud's path.
    private static bool IsPlainKey(string uid) =>
        uid.Length is > 0 and <= 128 && uid.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
