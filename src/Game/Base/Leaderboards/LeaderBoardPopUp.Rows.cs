/*
 * Turns cached leaderboard data into rows, then settles where the player stands. BuildBoardRows
 * empties the list, adds the rows and starts OwnRow, which may ask the cloud for the place and
 * ends in Finish, where the spinner goes and board switching is unlocked. The hall of fame has its
 * own path: CallTrophiesPoints only stores a new list in StartupResults, and SetHallOfFameContent
 * draws it.
 */
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Base.Leaderboards;

// The board rows, the player's own row and the hall-of-fame rows.
public partial class LeaderBoardPopUp
{
    /// <summary>The rows shown now, in order (tests and the own-row step).</summary>
    public List<LeaderBoardEntry> Rows { get; } = new();

    private Task BuildBoardRows(LeaderboardController model, int board)
    {
        ClearContainer(ParentLeaderBoardItem);
        // Cleared together with the container, because OwnRow uses a zero-based place as an index
        // into this list.
        Rows.Clear();
        if (EmptyBoardNote != null)
        {
            // Hidden while loading; Finish decides from the final row count whether to show it
            // again.
            EmptyBoardNote.SetActive(false);
        }
        string? season = Season.SeasonName;
        if (board == 0)
        {
            SeasonPointsLeaderBoard[] list = model.SeasonPointsLeaderboard;
            for (int i = 0; i < list.Length; i++)
            {
                // Passed as another user's row even if it is the player's, since the place is not
                // known yet; OwnRow colours it later.
                AddRow(LeaderboardTexts.PlaceName(i, list[i].Name, Culture), LeaderboardTexts.SeasonScore(list[i], Culture), false, i);
            }
        }
        else
        {
            ScoreLeaderBoardDamageAndTimeModel[] list = model.List(board);
            for (int i = 0; i < list.Length; i++)
            {
                AddRow(LeaderboardTexts.PlaceName(i, list[i].Name, Culture), LeaderboardTexts.Score(board, list[i].Points, season, Culture), false, i);
            }
        }
        Debug.Log($"Leaderboard {board} shows {Rows.Count} rows: " + string.Join("; ", Rows.Select(r => r.Describe())));
        // Not awaited here: OwnRow runs up to its first pending await, so the list scrolls to the
        // top without waiting for the cloud's reply. The caller gets the task to wait on.
        Task own = OwnRow(model, board);
        if (LeaderBoardScroll != null)
        {
            LeaderBoardScroll.verticalNormalizedPosition = 1f;
        }
        return own;
    }

    private void AddRow(string name, string score, bool isCurrentUser, int place)
    {
        // Without a template or container no row is made, so Rows stays empty and Finish shows the
        // empty-board note.
        if (LeaderbordItem == null || ParentLeaderBoardItem == null)
        {
            return;
        }
        LeaderBoardEntry row = LeaderbordItem(ParentLeaderBoardItem);
        row.SetNameAndPoints(name, score, isCurrentUser, LeaderboardTexts.ChestText(place));
        Rows.Add(row);
    }

    /// <summary>The player's row: coloured in the list, or after the gap marker below it; the place is asked once per score.</summary>
    private async Task OwnRow(LeaderboardController model, int board)
    {
        if (ParentLeaderBoardItem != null)
        {
            ParentLeaderBoardItem.gameObject.SetActive(true);
        }
        string? ownName = board == 0 ? model.SeasonPointsLeaderboardUserData.Name : model.UserData(board).Name;
        float ownScore = board == 0 ? model.SeasonPointsLeaderboardUserData.SeasonPoints : model.UserData(board).Points;
        // On board 2 a score of zero or less ends the search before any place is asked for.
        if (board == 2 && ownScore <= 0f)
        {
            Finish();
            return;
        }
        // Here -1 means no place is cached yet, so the cloud is asked.
        int place = model.Position(board);
        if (place == -1)
        {
            try
            {
                FirebaseLeaderboardController cloud = CurrentCloud ?? throw new InvalidOperationException("The cloud is not set up.");
                place = int.Parse(await cloud.GetPosition(board, ownName), System.Globalization.CultureInfo.InvariantCulture);
                // Cached so that the next showing of this board skips the request; a reply of -1
                // is still asked again next time.
                model.SetPosition(board, place);
            }
            catch (Exception ex)
            {
                Debug.LogWarning("The player's leaderboard place could not be fetched: " + ex.GetBaseException().Message);
                // A failed request only costs the player's own row; the board stays usable because
                // Finish still runs.
                place = -1;
            }
            if (place == -1)
            {
                Finish();
                return;
            }
        }
        // Places count from zero: 24 is "#25" and is coloured inside the list, while 25 is "#26"
        // and goes below the gap marker.
        if (place < LeaderboardTexts.RewardedRows)
        {
            // A place below 25 beyond the rows shown (a list cut short) gets no row.
            if (place < Rows.Count)
            {
                Rows[place].SetUserColor();
            }
        }
        else if (ownScore > 0f)
        {
            if (DotObject != null && ParentLeaderBoardItem != null)
            {
                DotObject(ParentLeaderBoardItem);
            }
            string score = board == 0
                ? LeaderboardTexts.SeasonScore(model.SeasonPointsLeaderboardUserData, Culture)
                : LeaderboardTexts.Score(board, ownScore, Season.SeasonName, Culture);
            AddRow(LeaderboardTexts.PlaceName(place, ownName, Culture), score, true, place);
        }
        Finish();
    }

    /// <summary>
    /// Each return path of OwnRow must come through here, or the spinner stays up and the switch
    /// arrows stay locked.
    /// </summary>
    private void Finish()
    {
        SetSpinner(false);
        CanChangeLeaderboard = true;
        if (EmptyBoardNote != null)
        {
            EmptyBoardNote.SetActive(Rows.Count == 0);
        }
    }

    /// <summary>The hall-of-fame tab's show event: rows once the start-up fetch has brought the list.</summary>
    public void SetHallOfFameContent()
    {
        TrophiesModel[]? list = StartupResults.HallOfFame.Value;
        bool empty = list == null || list.Length == 0;
        if (EmptyHallOfFameNote != null)
        {
            // Rows left from an earlier showing keep the note hidden, because an empty list
            // returns below without clearing them.
            EmptyHallOfFameNote.SetActive(empty && (ParentHallOfFame == null || ParentHallOfFame.childCount == 0));
        }
        if (list == null || list.Length == 0)
        {
            return;
        }
        ClearContainer(ParentHallOfFame);
        if (HallOfFameObject != null && ParentHallOfFame != null)
        {
            for (int i = 0; i < list.Length; i++)
            {
                HallOfFameObject(ParentHallOfFame).SetNameAndTrophies(
                    LeaderboardTexts.PlaceName(i, list[i].Name, Culture),
                    "<sprite=0>x" + list[i].Trophies.ToString("N0", Culture));
            }
        }
        if (HallOfFameScroll != null)
        {
            HallOfFameScroll.verticalNormalizedPosition = 1f;
        }
    }

    /// <summary>Fetches the hall of fame again; the rows follow at the tab's next showing, and a failure is ignored.</summary>
    public async void CallTrophiesPoints()
    {
        try
        {
            FirebaseLeaderboardController? cloud = CurrentCloud;
            if (cloud == null)
            {
                return;
            }
            TrophiesModel[]? rows = Data.Json.GameJson.FromJson<TrophiesModel[]>(await cloud.GetTrophiesList());
            if (rows != null)
            {
                StartupResults.HallOfFame.Set(rows);
            }
        }
        catch (Exception ex)
        {
            // Caught here because no caller can await or catch the failure of an async void
            // method.
            Debug.Log("The hall of fame was not fetched again: " + ex.GetBaseException().Message);
        }
    }

    private static void ClearContainer(Transform? parent)
    {
        if (parent == null)
        {
            return;
        }
        // Runs backwards so that removing a child does not shift the indexes still to be visited.
        for (int i = parent.childCount - 1; i >= 0; i--)
        {
            DestroyImmediate(parent.GetChild(i).gameObject);
        }
    }
}
