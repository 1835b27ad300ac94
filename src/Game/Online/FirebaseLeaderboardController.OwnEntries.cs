/*
 * Reads the player's own entry on one board, hands it to the leaderboard model, then brings the
 * cloud copy in line with the local player state or, on a reset, zeroes it and the board's local
 * score. Loading and resetting share the same path: ReadOwnEntry fetches the JSON, ParseEntry
 * turns it into a record, and WriteWhole sends each change. Board 0 uses a season-points record,
 * the others a score record. The board's node reference must be set and the user signed in
 * beforehand, otherwise a call ends without effect.
 */
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// Loading, repairing and resetting the own entries. The local state wins: each field that
/// differs from it costs one whole-record write, so a load makes up to three.
/// </summary>
public sealed partial class FirebaseLeaderboardController
{
    public Task LoadSeasonLeaderboardUserData() => LoadOwnEntry(0);

    public Task LoadLeaderboardOneUserData() => LoadOwnEntry(1);

    public Task LoadLeaderboardTwoUserData() => LoadOwnEntry(2);

    public Task LoadLeaderBoardThreeData() => LoadOwnEntry(3);

    public Task ResetLeaderBoardSeasonPoints() => ResetOwnEntry(0);

    public Task ResetLeaderBoardOneUserData() => ResetOwnEntry(1);

    public Task ResetLeaderboardTwoUserData() => ResetOwnEntry(2);

    public Task ResetLeaderboardThreeUserData() => ResetOwnEntry(3);

    /// <summary>The local copy of a board's score: season points, or <c>Leaderboard1</c> to <c>Leaderboard3</c>.</summary>
    public static float LocalScore(PlayerData player, int board) => board switch
    {
        0 => player.seasonPoints,
        1 => player.Leaderboard1,
        2 => player.Leaderboard2,
        _ => player.Leaderboard3,
    };

    public async Task LoadOwnEntry(int board)
    {
        (DatabaseReference node, string json)? read = await ReadOwnEntry(board);
        // Looked up after the await, so the values are those current once the read has finished.
        PlayerData? player = Player;
        LeaderboardController? model = CurrentModel;
        if (read is not { } r || player == null || model == null)
        {
            return;
        }
        // Empty JSON means the read succeeded and found no entry, so one may be created; a failed
        // read came back as null and has already returned above, so it cannot lead to a creation.
        if (r.json.Length == 0)
        {
            CreateMissingEntry(board, r.node, player, model);
            return;
        }
        if (board == 0)
        {
            SeasonPointsLeaderBoard? entry = ParseEntry<SeasonPointsLeaderBoard>(r);
            if (entry == null)
            {
                return;
            }
            model.SeasonPointsLeaderboardUserData = entry;
            if (entry.Name != player.PlayerName)
            {
                entry.Name = player.PlayerName;
                WriteWhole(r.node, entry);
            }
            // Each write carries the record as it stands at that moment. With "A"/40 in the cloud
            // and "B"/55 locally, the first write sends "B"/40 and this one "B"/55.
            if (entry.SeasonPoints != player.seasonPoints)
            {
                entry.SeasonPoints = player.seasonPoints;
                WriteWhole(r.node, entry);
            }
            return;
        }
        ScoreLeaderBoardDamageAndTimeModel? score = ParseEntry<ScoreLeaderBoardDamageAndTimeModel>(r);
        if (score == null)
        {
            return;
        }
        model.SetUserData(board, score);
        if (score.Name != player.PlayerName)
        {
            score.Name = player.PlayerName;
            WriteWhole(r.node, score);
        }
        float local = LocalScore(player, board);
        // Any difference counts, not just a higher local score: 120 in the cloud and 90 locally
        // ends as 90.
        if (score.Points != local)
        {
            score.Points = local;
            WriteWhole(r.node, score);
        }
        if (score.SeasonPoints != player.seasonPoints)
        {
            score.SeasonPoints = player.seasonPoints;
            WriteWhole(r.node, score);
        }
    }

    /// <summary>A missing entry is made only for a score of this season's: one above 0, with the player's reset inside the season.</summary>
    private void CreateMissingEntry(int board, DatabaseReference node, PlayerData player, LeaderboardController model)
    {
        float local = LocalScore(player, board);
        // IsResetedSeason is also false while there is no ProPassManager, so no entry is made
        // then.
        if (local <= 0f || !IsResetedSeason())
        {
            return;
        }
        object entry;
        if (board == 0)
        {
            var season = new SeasonPointsLeaderBoard { Name = player.PlayerName, SeasonPoints = player.seasonPoints };
            model.SeasonPointsLeaderboardUserData = season;
            entry = season;
        }
        else
        {
            var score = new ScoreLeaderBoardDamageAndTimeModel { Name = player.PlayerName, SeasonPoints = player.seasonPoints, Points = local };
            model.SetUserData(board, score);
            entry = score;
        }
        // Serialized before the write is queued, so later changes to the entry, which the model
        // has also been given, do not alter what is sent.
        string json = GameJson.ToJson(entry);
        Wrote?.Invoke(node.Path, json);
        PlayerCloudTasks.Write(async () =>
        {
            try
            {
                await node.SetRawJsonValueAsync(json);
            }
            catch (Exception ex)
            {
                Debug.LogError(PushFailedText + " " + ex.GetBaseException().Message);
                // Rethrown after logging so that the task handed to PlayerCloudTasks still ends as
                // failed.
                throw;
            }
        }, node.Path, inDocument: false, retry: false);
    }

    /// <summary>At a new season the existing entries are zeroed, in the cloud and locally; a missing one is left alone.</summary>
    public async Task ResetOwnEntry(int board)
    {
        (DatabaseReference node, string json)? read = await ReadOwnEntry(board);
        PlayerData? player = Player;
        LeaderboardController? model = CurrentModel;
        if (read is not { } r || r.json.Length == 0 || player == null || model == null)
        {
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (board == 0)
        {
            SeasonPointsLeaderBoard? entry = ParseEntry<SeasonPointsLeaderBoard>(r);
            if (entry == null)
            {
                return;
            }
            model.SeasonPointsLeaderboardUserData = entry;
            if (entry.Name != player.PlayerName)
            {
                entry.Name = player.PlayerName;
                WriteWhole(r.node, entry);
            }
            entry.SeasonPoints = 0;
            WriteWhole(r.node, entry);
            player.seasonPoints = 0;
            // LocalScoreFields is indexed by board number, so its order must match the boards: 0
            // is "seasonPoints", 2 is "Leaderboard2".
            manager.SaveValue(LocalScoreFields[0], 0);
            return;
        }
        ScoreLeaderBoardDamageAndTimeModel? score = ParseEntry<ScoreLeaderBoardDamageAndTimeModel>(r);
        if (score == null)
        {
            return;
        }
        model.SetUserData(board, score);
        if (score.Name != player.PlayerName)
        {
            score.Name = player.PlayerName;
            WriteWhole(r.node, score);
        }
        score.Points = 0f;
        WriteWhole(r.node, score);
        // Clears the entry's copy of the season points; the player's own seasonPoints is zeroed by
        // the reset of board 0.
        score.SeasonPoints = 0;
        WriteWhole(r.node, score);
        switch (board)
        {
            case 1: player.Leaderboard1 = 0f; break;
            case 2: player.Leaderboard2 = 0f; break;
            // Stands for board 3 alone: Reference gives null for numbers outside 0 to 3, so those
            // have returned before this point.
            default: player.Leaderboard3 = 0f; break;
        }
        manager.SaveValue(LocalScoreFields[board], 0f);
    }

    /// <summary>One read of the own entry; the JSON is empty for a missing node, and a failed read is logged and gives none.</summary>
    private async Task<(DatabaseReference node, string json)?> ReadOwnEntry(int board)
    {
        DatabaseReference? node = Reference(board);
        if (!IsSignedIn() || node == null)
        {
            return null;
        }
        try
        {
            DataSnapshot snapshot = await node.GetValueAsync();
            // An existing node whose raw JSON is null is treated like a missing one.
            return (node, snapshot.Exists ? snapshot.GetRawJsonValue() ?? "" : "");
        }
        catch (Exception ex)
        {
            // A failed or cancelled read changes nothing.
            Debug.Log(ex.GetBaseException().Message);
            return null;
        }
    }

    /// <summary>A record that does not parse is logged and left as it is in the cloud.</summary>
    private T? ParseEntry<T>((DatabaseReference node, string json) read)
        where T : class
    {
        try
        {
            // Callers treat a null result like a failed parse and stop before touching the model
            // or the cloud. Exception types outside the filter below pass on to them.
            return GameJson.FromJson<T>(read.json);
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            Debug.LogError($"The leaderboard entry at {read.node} does not parse ({ex.Message}); it is left as it is.");
            return null;
        }
    }

    /// <summary>
    /// Sends the full record over the node without waiting for the result, so callers carry on
    /// before the write is done. Wrote is raised first and therefore reports a write that was
    /// issued, not one that succeeded.
    /// </summary>
    private void WriteWhole(DatabaseReference node, object entry)
    {
        string json = GameJson.ToJson(entry);
        Wrote?.Invoke(node.Path, json);
        PlayerCloudTasks.Write(() => node.SetRawJsonValueAsync(json), node.Path, inDocument: false, retry: false);
    }
}
