using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Online;

/// <summary>
/// The game's model of the four season leaderboards: per board the list last fetched, the
/// player's own entry and place (-1 until asked), and how the own entries follow the player's
/// scores. Nothing is written outside the active season. A changed score empties its board's
/// list and place, so the popup fetches both again.
/// </summary>
public sealed class LeaderboardController : MonoSingletonDontDestroyOnLoad<LeaderboardController>
{
    public SeasonPointsLeaderBoard[] SeasonPointsLeaderboard = [];
    public SeasonPointsLeaderBoard SeasonPointsLeaderboardUserData = new();
    public int CurrentUserPositionSeason = -1;
    public ScoreLeaderBoardDamageAndTimeModel[] Leaderboard3 = [];
    public ScoreLeaderBoardDamageAndTimeModel Leaderboard3UserData = new();
    public int CurrentPositionLeaderboardThree = -1;
    public ScoreLeaderBoardDamageAndTimeModel[] Leaderboard1 = [];
    public ScoreLeaderBoardDamageAndTimeModel Leaderboard1UserData = new();
    public int CurrentPositionLeaderboardOne = -1;
    public ScoreLeaderBoardDamageAndTimeModel[] Leaderboard2 = [];
    public ScoreLeaderBoardDamageAndTimeModel Leaderboard2UserData = new();
    public int CurrentPositionLeaderboardTwo = -1;

    /// <summary>The cloud side; the running cloud manager's by default.</summary>
    public FirebaseLeaderboardController? Cloud { get; set; }

    /// <summary>Whether the season is active; the season pass's answer by default.</summary>
    public Func<bool>? SeasonActive { get; set; }

    public override void Awake()
    {
        base.Awake();
        StartupResults.SeasonPass.Arrived += OnSeasonDataArrived;
    }

    public override void OnDestroy()
    {
        StartupResults.SeasonPass.Arrived -= OnSeasonDataArrived;
        base.OnDestroy();
    }

    /// <summary>The season data came in after sign-in: during the season the own entries are loaded and repaired.</summary>
    private void OnSeasonDataArrived(ProPass data)
    {
        if (Instance != this || !ProPassRules.InWindow(data.StartingCurrentSeasonDate, data.FinishingCurrentSeasonDate, ProPassManager.Now))
        {
            return;
        }
        Pending = LoadAll();
    }

    /// <summary>The last loads started at the season data's arrival, for callers that wait (tests).</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private FirebaseLeaderboardController? CurrentCloud
    {
        get
        {
            if (Cloud != null)
            {
                return Cloud;
            }
            FirebaseManager manager = FirebaseManager.Instance;
            return manager == null ? null : manager.DatabaseManager.LeaderboardDataController;
        }
    }

    private bool IsSeasonActive()
    {
        if (SeasonActive != null)
        {
            return SeasonActive();
        }
        ProPassManager pass = ProPassManager.Instance;
        return pass != null && pass.IsSeasonActive();
    }

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager == null ? null : manager.Player;
        }
    }

    public ScoreLeaderBoardDamageAndTimeModel UserData(int board) => board switch
    {
        1 => Leaderboard1UserData,
        2 => Leaderboard2UserData,
        _ => Leaderboard3UserData,
    };

    public void SetUserData(int board, ScoreLeaderBoardDamageAndTimeModel entry)
    {
        switch (board)
        {
            case 1: Leaderboard1UserData = entry; break;
            case 2: Leaderboard2UserData = entry; break;
            default: Leaderboard3UserData = entry; break;
        }
    }

    public ScoreLeaderBoardDamageAndTimeModel[] List(int board) => board switch
    {
        1 => Leaderboard1,
        2 => Leaderboard2,
        _ => Leaderboard3,
    };

    public void SetList(int board, ScoreLeaderBoardDamageAndTimeModel[] list)
    {
        switch (board)
        {
            case 1: Leaderboard1 = list; break;
            case 2: Leaderboard2 = list; break;
            default: Leaderboard3 = list; break;
        }
    }

    /// <summary>The player's 0-based place on a board (0 is the season-points board), -1 when not yet asked.</summary>
    public int Position(int board) => board switch
    {
        0 => CurrentUserPositionSeason,
        1 => CurrentPositionLeaderboardOne,
        2 => CurrentPositionLeaderboardTwo,
        _ => CurrentPositionLeaderboardThree,
    };

    public void SetPosition(int board, int place)
    {
        switch (board)
        {
            case 0: CurrentUserPositionSeason = place; break;
            case 1: CurrentPositionLeaderboardOne = place; break;
            case 2: CurrentPositionLeaderboardTwo = place; break;
            default: CurrentPositionLeaderboardThree = place; break;
        }
    }

    /// <summary>The season reset empties every list, so the next showing fetches again.</summary>
    public void ClearLists()
    {
        SeasonPointsLeaderboard = [];
        Leaderboard1 = [];
        Leaderboard2 = [];
        Leaderboard3 = [];
    }

    public void LoadSeasonPointsUserData() => CurrentCloud?.LoadSeasonLeaderboardUserData();

    public void LoadLeaderboardOne() => CurrentCloud?.LoadLeaderboardOneUserData();

    public void LoadLeaderboardTwo() => CurrentCloud?.LoadLeaderboardTwoUserData();

    public void LoadLeaderboardThree() => CurrentCloud?.LoadLeaderBoardThreeData();

    /// <summary>The four own-entry loads, only while the season is active.</summary>
    public void UpdateLeaderBoard()
    {
        if (!IsSeasonActive())
        {
            return;
        }
        LoadSeasonPointsUserData();
        LoadLeaderboardOne();
        LoadLeaderboardTwo();
        LoadLeaderboardThree();
    }

    /// <summary>The four own-entry loads as one task, for callers that wait (the sign-in's season data, tests).</summary>
    public Task LoadAll()
    {
        FirebaseLeaderboardController? cloud = CurrentCloud;
        return cloud == null
            ? Task.CompletedTask
            : Task.WhenAll(cloud.LoadOwnEntry(0), cloud.LoadOwnEntry(1), cloud.LoadOwnEntry(2), cloud.LoadOwnEntry(3));
    }

    /// <summary>The four own-entry resets of a new season, as one task.</summary>
    public Task ResetLeaderBoard()
    {
        FirebaseLeaderboardController? cloud = CurrentCloud;
        return cloud == null
            ? Task.CompletedTask
            : Task.WhenAll(cloud.ResetOwnEntry(0), cloud.ResetOwnEntry(1), cloud.ResetOwnEntry(2), cloud.ResetOwnEntry(3));
    }

    /// <summary>After a battle added season points: "SeasonPoints", then "Name" once.</summary>
    public void UpdateSeasonUserLeaderboard()
    {
        PlayerData? player = Player;
        if (!IsSeasonActive() || player == null || player.seasonPoints == 0)
        {
            return;
        }
        CurrentUserPositionSeason = -1;
        CurrentCloud?.SaveField(0, "SeasonPoints", player.seasonPoints);
        SeasonPointsLeaderboard = [];
        SeasonPointsLeaderboardUserData.SeasonPoints = player.seasonPoints;
        if (string.IsNullOrEmpty(SeasonPointsLeaderboardUserData.Name))
        {
            SeasonPointsLeaderboardUserData.Name = player.PlayerName;
            CurrentCloud?.SaveField(0, "Name", player.PlayerName);
        }
    }

    public void UpdateLeaderboardOne() => UpdateScore(1);

    public void UpdateUserLeaderboardTwo() => UpdateScore(2);

    public void UpdateUserLeaderboardThree() => UpdateScore(3);

    /// <summary>A new best on board 1-3; board three's entry does not get the season points in the cloud.</summary>
    public void UpdateScore(int board)
    {
        if (!TryOwnScore(board, out PlayerData player, out float score))
        {
            return;
        }
        FirebaseLeaderboardController? cloud = CurrentCloud;
        SetPosition(board, -1);
        cloud?.SaveField(board, "Points", score);
        if (board != 3)
        {
            cloud?.SaveField(board, "SeasonPoints", player.seasonPoints);
        }
        SetList(board, []);
        ScoreLeaderBoardDamageAndTimeModel entry = UserData(board);
        entry.Points = score;
        entry.SeasonPoints = player.seasonPoints;
        NameOnce(board, entry, player);
    }

    public void UpdateLeaderboardOneUserSeasonPointsLeaderboard() => RefreshSeasonPoints(1);

    public void UpdateLeaderboardTwoUserSeasonPointsLeaderboard() => RefreshSeasonPoints(2);

    public void UpdateSeasonPointsLeaderboardThree() => RefreshSeasonPoints(3);

    /// <summary>An endless battle's new season points onto board 1-3's entry; the board's list and place stay.</summary>
    public void RefreshSeasonPoints(int board)
    {
        if (!TryOwnScore(board, out PlayerData player, out float score))
        {
            return;
        }
        FirebaseLeaderboardController? cloud = CurrentCloud;
        ScoreLeaderBoardDamageAndTimeModel entry = UserData(board);
        cloud?.SaveField(board, "SeasonPoints", player.seasonPoints);
        entry.SeasonPoints = player.seasonPoints;
        NameOnce(board, entry, player);
        entry.Points = score;
        cloud?.SaveField(board, "Points", score);
    }

    /// <summary>While the season runs, the player and their own score on board 1-3, when there is one.</summary>
    private bool TryOwnScore(int board, out PlayerData player, out float score)
    {
        player = Player!;
        score = 0f;
        if (!IsSeasonActive() || Player == null)
        {
            return false;
        }
        score = FirebaseLeaderboardController.LocalScore(player, board);
        return score != 0f;
    }

    private void NameOnce(int board, ScoreLeaderBoardDamageAndTimeModel entry, PlayerData player)
    {
        if (string.IsNullOrEmpty(entry.Name))
        {
            entry.Name = player.PlayerName;
            CurrentCloud?.SaveField(board, "Name", player.PlayerName);
        }
    }
}
