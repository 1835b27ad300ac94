using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The leaderboards' cloud traffic: the player's four own entries (season points, boards one
/// to three, each keyed by the user id), their single-field writes, and the server functions
/// for the ranked lists, the player's places and the hall of fame. Boards are numbered 0 (season
/// points) to 3. The functions handle is shared with the name check.
/// </summary>
public sealed partial class FirebaseLeaderboardController
{
    public const string HallOfFameFunction = "GetHallOfFameList";
    public const string PushFailedText = "Failed to push data to Firebase Realtime Database.";

    /// <summary>Own-entry nodes under the root, by board.</summary>
    public static readonly string[] Nodes = ["SeasonLeaderBoard", "LeaderboardFirst", "LeaderboardSecond", "LeaderboardThird"];

    public static readonly string[] ListFunctions = ["SeasonPointsLeaderBoard", "LeaderboardFirst", "LeaderboardSecond", "LeaderboardThird"];

    public static readonly string[] PositionFunctions = ["UserPositionInSeasonLeaderBoard", "UserPositionInFirstLeaderboard", "UserPositionInSecondeaderboard", "UserPositionInThirdLeaderboard"];

    /// <summary>The player-state fields holding the local copies of boards one to three.</summary>
    public static readonly string[] LocalScoreFields = ["seasonPoints", "Leaderboard1", "Leaderboard2", "Leaderboard3"];

    public ICloudFunctions? functions;

    public DatabaseReference? DatabaseReferenceSeasonPointsModeLeaderboard;
    public DatabaseReference? DatabaseReferenceLeaderboard1;
    public DatabaseReference? DatabaseReferenceLeaderboard2;
    public DatabaseReference? DatabaseReferenceLeaderboard3;

    public StartupFetch TrophiesFetch { get; } = new("Leaderboards");

    public int trophiesPointsRetryCount => TrophiesFetch.RetryCount;

    /// <summary>Whether the cloud's sign-in handle is set; loads, resets and writes do nothing before.</summary>
    public Func<bool> IsSignedIn { get; set; } = DefaultIsSignedIn;

    /// <summary>The model whose cached own entries the loads replace; the running one by default.</summary>
    public LeaderboardController? Model { get; set; }

    /// <summary>Every write this controller issues, as node path and value JSON (for tests and logs).</summary>
    public event Action<string, string>? Wrote;

    private LeaderboardController? CurrentModel => Model != null ? Model : LeaderboardController.Instance;

    public void SetFunctionsLeaderboards(ICloudFunctions? handle) => functions = handle;

    public void SetFirebaseReferenceForLeaderBoards(DatabaseReference root, string userId)
    {
        DatabaseReferenceSeasonPointsModeLeaderboard = OwnEntry(root, 0, userId);
        DatabaseReferenceLeaderboard1 = OwnEntry(root, 1, userId);
        DatabaseReferenceLeaderboard2 = OwnEntry(root, 2, userId);
        DatabaseReferenceLeaderboard3 = OwnEntry(root, 3, userId);
    }

    private static DatabaseReference OwnEntry(DatabaseReference root, int board, string userId)
    {
        DatabaseReference node = root.Child(Nodes[board]).Child(userId);
        node.KeepSynced(false);
        return node;
    }

    public DatabaseReference? Reference(int board) => board switch
    {
        0 => DatabaseReferenceSeasonPointsModeLeaderboard,
        1 => DatabaseReferenceLeaderboard1,
        2 => DatabaseReferenceLeaderboard2,
        3 => DatabaseReferenceLeaderboard3,
        _ => null,
    };

    public void SaveSeasonPointsInLeaderboard(string? objectName, object? value) => SaveField(0, objectName, value);

    public void SavePointsLeaderboardOne(string? objectName, object? value) => SaveField(1, objectName, value);

    public void SavePointsLeaderboardTwo(string? objectName, object? value) => SaveField(2, objectName, value);

    public void SavePointsLeaderboardThree(string? objectName, object? value) => SaveField(3, objectName, value);

    /// <summary>Sets one child of a board's own entry; not awaited, and a failure is only logged.</summary>
    public void SaveField(int board, string? objectName, object? value)
    {
        DatabaseReference? node = Reference(board);
        if (string.IsNullOrEmpty(objectName) || value == null || !IsSignedIn() || node == null)
        {
            return;
        }
        DatabaseReference child = node.Child(objectName);
        Wrote?.Invoke(child.Path, Data.Json.GameJson.ToJson(value));
        PlayerCloudTasks.Write(() => child.SetValueAsync(value), child.Path, inDocument: false, retry: false);
    }

    public Task<string> GetLeaderboardSeasonPoints() => GetList(0);

    public Task<string> GetLeaderboardOne() => GetList(1);

    public Task<string> GetLeaderboardSecond() => GetList(2);

    public Task<string> GetLeaderboardThird() => GetList(3);

    public Task<string> GetList(int board) => Call(ListFunctions[board], null);

    public Task<string> UserPositionInListSeasonPoints(string? name) => GetPosition(0, name);

    public Task<string> UserPositionInListLeaderboardOne(string? name) => GetPosition(1, name);

    public Task<string> UserPositionInLeaderboardSecond(string? name) => GetPosition(2, name);

    public Task<string> UserPositionInLeaderboardThird(string? name) => GetPosition(3, name);

    public Task<string> GetPosition(int board, string? name) => Call(PositionFunctions[board], name ?? "");

    public Task<string> GetTrophiesList() => Call(HallOfFameFunction, null);

    private async Task<string> Call(string function, object? data)
    {
        ICloudFunctions handle = functions ?? throw new InvalidOperationException("The server functions are not set up.");
        return await handle.CallAsync(function, data);
    }

    /// <summary>The hall of fame at start-up; an answer that does not parse leaves the list as it was.</summary>
    public Task CallTrophiesPoints() => TrophiesFetch.Run(GetTrophiesList, json =>
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.hallOfFameTrophiesLoaded = true;
        }
        TrophiesModel[]? rows = TrophiesFetch.Parse<TrophiesModel[]>(json);
        if (rows != null)
        {
            StartupResults.HallOfFame.Set(rows);
        }
    });

    private static bool DefaultIsSignedIn()
    {
        FirebaseManager manager = FirebaseManager.Instance;
        return manager != null && manager.auth != null;
    }

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager.Player;
        }
    }

    private static bool IsResetedSeason()
    {
        ProPassManager pass = ProPassManager.Instance;
        return pass != null && pass.IsResetedSeason();
    }
}
