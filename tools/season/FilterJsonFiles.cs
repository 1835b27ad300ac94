/*
 * Ranks players on four boards and writes two files from the standings: trophies and reward boxes.
 * Each of the two Create methods reads the exports again through ReadInputs, walks the boards that
 * Standings yields, gathers one row per user id and saves the rows with SaveJson. They share the
 * list properties but don't depend on each other, so either can run alone or first. Reading is
 * lenient about missing files and fields, but a file of the wrong shape throws before that method
 * writes its output.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Season;

/// <summary>
/// Turns the final exports of the four leaderboards into the season's trophies (3, 2 and 1 for
/// places 1 to 3 of each board) and reward boxes (5 of a kind per band of five places, top 25).
/// Players are matched across boards by user id. Each run starts from empty lists, so running
/// twice gives the same files. Board one holds times: it ranks the lowest positive time first,
/// as the game's own list does, and leaves out entries without a time.
/// </summary>
public sealed class FilterJsonFiles
{
    /// <summary>
    /// Ranked cuts every board while it is read, and matches the last band in AddPoints. Raising it
    /// alone would add players with no boxes to the rewards file.
    /// </summary>
    public const int Ranked = 25;
    public const string SavedLog = "SeasonPointsList saved to JSON file.";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Touches no files: folders and file names are used only when a Create method runs, so the
    /// names below can still be set after construction.
    /// </summary>
    public FilterJsonFiles(string inputFolder, string outputFolder, Action<string>? log = null)
    {
        InputFolder = inputFolder;
        OutputFolder = outputFolder;
        Log = log ?? Console.WriteLine;
    }

    public string InputFolder { get; }
    public string OutputFolder { get; }
    public Action<string> Log { get; }

    public string SeasonPointsName { get; set; } = "SeasonLeaderboard.json";
    public string FirstLeaderboardName { get; set; } = "Leaderboard1.json";
    public string SecondLeaderboardName { get; set; } = "Leaderboard2.json";
    public string ThirdLeaderboardName { get; set; } = "Leaderboard3.json";
    public string SaveTrophies { get; set; } = "TrophiesFinal";
    public string SaveRewards { get; set; } = "RewardsFinal";

    public List<SeasonPointsModelCMS> SeasonPointsList { get; private set; } = [];
    public List<LeaderboardModel2_3CMS> Leaderboard1List { get; private set; } = [];
    public List<LeaderboardModel2_3CMS> Leaderboard2List { get; private set; } = [];
    public List<LeaderboardModel2_3CMS> Leaderboard3List { get; private set; } = [];
    public List<TrophiesList> TrophiesToAddList { get; private set; } = [];
    public List<RewardsUsers> RewardsForUsers { get; private set; } = [];

    public void CreateTrophiesList()
    {
        ReadInputs();
        TrophiesToAddList = [];
        foreach ((string id, string? name)[] board in Standings())
        {
            // A board may hold fewer than three players, or none. Index 0 earns 3, index 1 earns 2
            // and index 2 earns 1, so a player who is first on one board and third on another ends
            // with 3 + 1 = 4.
            for (int i = 0; i < Math.Min(3, board.Length); i++)
            {
                TrophiesList? row = TrophiesToAddList.Find(t => t.UserId == board[i].id);
                if (row == null)
                {
                    // The row takes its name from the first board the player appears on, and rows
                    // stay in order of first appearance.
                    TrophiesToAddList.Add(new TrophiesList { UserId = board[i].id, Name = board[i].name, TrophiesToAdd = 3 - i });
                }
                else
                {
                    row.TrophiesToAdd += 3 - i;
                }
            }
        }
        SaveJson(JsonSerializer.Serialize(TrophiesToAddList, Indented), Path.Combine(OutputFolder, SaveTrophies));
    }

    public void CreateRewardsList()
    {
        ReadInputs();
        RewardsForUsers = [];
        foreach ((string id, string? name)[] board in Standings())
        {
            for (int i = 0; i < board.Length; i++)
            {
                // The row must exist before AddPoints, whose First throws when the id is not in
                // the list.
                if (!RewardsForUsers.Exists(r => r.UserId == board[i].id))
                {
                    RewardsForUsers.Add(new RewardsUsers { UserId = board[i].id, Name = board[i].name });
                }
                AddPoints(i, board[i].id);
            }
        }
        SaveJson(JsonSerializer.Serialize(RewardsForUsers, Indented), Path.Combine(OutputFolder, SaveRewards));
    }

    /// <summary>Five boxes of the kind for a 0-based place; nothing from place 26 on.</summary>
    public void AddPoints(int currentPosition, string id)
    {
        // Boxes add up across boards: index 1 on one board and index 11 on another give 5 GodLike
        // and 5 Epic. The arms are tried from the top, so each needs only its upper bound; index 4
        // is still GodLike and index 5 is Legendary.
        SeasonRewards rewards = RewardsForUsers.First(r => r.UserId == id).SeasonRewards;
        switch (currentPosition)
        {
            case < 5: rewards.GodLikeBoxNum += 5; break;
            case < 10: rewards.LegendaryBoxNum += 5; break;
            case < 15: rewards.EpicBoxNum += 5; break;
            case < 20: rewards.RareBoxNum += 5; break;
            case < 25: rewards.CommonBoxNum += 5; break;
        }
    }

    public void SaveJson(string json, string path)
    {
        // GetFullPath comes first because a bare file name has an empty folder part, which
        // CreateDirectory rejects. An existing file is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, json);
        Log(SavedLog);
    }

    /// <summary>
    /// Brings the two row types to one shape, best place first, so that an array index is a 0-based
    /// place. It reads the lists as they stand when enumerated, hence ReadInputs must have run.
    /// </summary>
    private IEnumerable<(string id, string? name)[]> Standings()
    {
        yield return [.. SeasonPointsList.Select(s => (s.UserId, s.Name))];
        yield return [.. Leaderboard1List.Select(s => (s.UserId, s.Name))];
        yield return [.. Leaderboard2List.Select(s => (s.UserId, s.Name))];
        yield return [.. Leaderboard3List.Select(s => (s.UserId, s.Name))];
    }

    /// <summary>Reads the four exports afresh; a missing one adds nothing. Ties keep the export's order.</summary>
    private void ReadInputs()
    {
        SeasonPointsList = [.. Read(SeasonPointsName, (id, o) => new SeasonPointsModelCMS { UserId = id, Name = Text(o, "Name"), SeasonPoints = (int)Number(o, "SeasonPoints") })
            .OrderByDescending(s => s.SeasonPoints).Take(Ranked)];
        // A missing time reads as 0 and would win an ascending sort, so the filter comes before
        // sorting and cutting: 0, 41.5 and 39 rank as 39, 41.5.
        Leaderboard1List = [.. ReadBoard(FirstLeaderboardName).Where(s => s.Points > 0f).OrderBy(s => s.Points).Take(Ranked)];
        // Here the highest score leads, and an entry without points stays in with 0, at the bottom
        // unless scores are negative.
        Leaderboard2List = [.. ReadBoard(SecondLeaderboardName).OrderByDescending(s => s.Points).Take(Ranked)];
        Leaderboard3List = [.. ReadBoard(ThirdLeaderboardName).OrderByDescending(s => s.Points).Take(Ranked)];
    }

    private List<LeaderboardModel2_3CMS> ReadBoard(string name) =>
        Read(name, (id, o) => new LeaderboardModel2_3CMS { UserId = id, Name = Text(o, "Name"), SeasonPoints = (float)Number(o, "SeasonPoints"), Points = (float)Number(o, "Points") });

    /// <summary>
    /// Calls make once per property, with the property's key as user id. An entry that is not an
    /// object is passed as null, which Text and Number turn into null and 0.
    /// </summary>
    private List<T> Read<T>(string name, Func<string, JsonObject?, T> make)
    {
        string path = Path.Combine(InputFolder, name);
        if (!File.Exists(path))
        {
            return [];
        }
        // Broken JSON throws a JsonException here, while a file holding just null parses to null
        // and counts as empty.
        JsonNode? root = JsonNode.Parse(File.ReadAllText(path));
        if (root == null)
        {
            return [];
        }
        if (root is not JsonObject entries)
        {
            throw new InvalidDataException($"{path}: an export is one object of user id to entry.");
        }
        return [.. entries.Select(e => make(e.Key, e.Value as JsonObject))];
    }

    private static string? Text(JsonObject? entry, string key) =>
        entry?[key] is JsonValue v && v.TryGetValue(out string? s) ? s : null;

    /// <summary>
    /// Strict about type: a number written as text, such as "12", gives 0, as does a missing key.
    /// </summary>
    private static double Number(JsonObject? entry, string key) =>
        entry?[key] is JsonValue v && v.TryGetValue(out double d) ? d : 0d;
}
