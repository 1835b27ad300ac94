/*
 * Drives the leaderboard popup without a server. The popup asks FirebaseLeaderboardController for
 * a list and the player's place, and that controller calls ScriptedFunctions, which notes each
 * name and answers from a table. Tests fill in the answers and the player's own entry in the
 * model, open a board and wait for the popup's pending work before reading its rows. The last two
 * theories check LeaderboardTexts directly.
 */
using System.Globalization;
using Revoduvev.Engine.Core;
using Revoduvev.Game.App;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.Base.Leaderboards;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.App;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Base.Leaderboards;

/// <summary>The leaderboard popup headless: which board a selector shows, the rows and the own row, the score texts, and switching.</summary>
public sealed class LeaderBoardPopUpTests : ShellTestBase
{
    private readonly ScriptedFunctions functions = new();
    private readonly LeaderboardController model;
    private readonly ProPassManager pass;
    private readonly PlayerDataManager manager;
    private readonly LeaderBoardPopUp popup;
    /// <summary>
    /// Taken by the field initialiser, before the constructor switches the shared culture to en-US,
    /// so Dispose can put the earlier one back.
    /// </summary>
    private readonly CultureInfo culture = GetCulture.CurrentCulture;

    public LeaderBoardPopUpTests()
    {
        GetCulture.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        manager = AddPlayer();
        pass = new GameObject("ProPassManager").AddComponent<ProPassManager>();
        // Three distinct headings and column names, so that a board shown under the wrong one is
        // noticed.
        pass.ProPassData = new ProPass
        {
            SeasonName = "Season 13",
            LeaderboardFirstHeading = "Fastest trial",
            LeaderboardFirstHeadingTable = "Time",
            LeaderboardSecondHeading = "Endless Insane",
            LeaderboardSecondHeadingTable = "Wave",
            LeaderboardThirdHeading = "Flying platform",
            LeaderboardThirdHeadingTable = "Score",
        };
        model = new GameObject("LeaderboardController").AddComponent<LeaderboardController>();
        var cloud = new FirebaseLeaderboardController();
        cloud.SetFunctionsLeaderboards(functions);
        popup = LeaderBoardView.Create();
        popup.Model = model;
        popup.Cloud = cloud;
        // Lets the new components run their start code before a test opens the popup.
        Step();
    }

    public override void Dispose()
    {
        GetCulture.CurrentCulture = culture;
        base.Dispose();
    }

    /// <summary>
    /// Builds a list in falling order: P0 has 5000 points, P1 4999, P2 4998. A count of 0 gives an
    /// empty JSON array.
    /// </summary>
    private static string SeasonList(int count) =>
        "[" + string.Join(",", Enumerable.Range(0, count).Select(i => $$"""{"Name":"P{{i}}","SeasonPoints":{{5000 - i}}}""")) + "]";

    /// <summary>
    /// Opening only starts the loading. Awaiting Pending lets it finish, so the rows and the
    /// switching lock can be read reliably.
    /// </summary>
    private async Task Open(LeaderboardType type)
    {
        popup.OpenFromEndlessStage(type);
        await popup.Pending;
    }

    /// <summary>
    /// The selector's numbers don't match the server's: One shows the third list, Two the first and
    /// Three the second. Headings and columns have to follow the same mapping.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardType.SeasonPoints, "Season Points", "Points", "SeasonPointsLeaderBoard")]
    [InlineData(LeaderboardType.LeaderboardOne, "Flying platform", "Score", "LeaderboardThird")]
    [InlineData(LeaderboardType.LeaderboardTwo, "Fastest trial", "Time", "LeaderboardFirst")]
    [InlineData(LeaderboardType.LeaderboardThree, "Endless Insane", "Wave", "LeaderboardSecond")]
    public async Task ASelectorShowsItsBoardUnderTheSeasonsHeading(LeaderboardType type, string heading, string column, string listFunction)
    {
        functions.Answers[listFunction] = "[]";
        await Open(type);

        Assert.True(popup.IsOpen);
        Assert.Equal(LeaderBoardPopUp.LeaderboardTab, popup.tabsController!.GetCurrentIndex());
        Assert.Equal((heading, column), (popup.LeaderBoardHeading!.text, popup.TablePointsName!.text));
        // Only the first call is checked, because a request for the player's place may follow the
        // list.
        Assert.Equal(listFunction, functions.Calls[0]);
    }

    [Theory]
    [InlineData(Revoduvev.Game.Modes.Trials.LeaderboardKind.LeaderboardOne, LeaderboardType.LeaderboardOne)]
    [InlineData(Revoduvev.Game.Modes.Trials.LeaderboardKind.LeaderboardThree, LeaderboardType.LeaderboardThree)]
    public void ATrialPopupsLeaderboardButtonOpensThePopupOnItsBoard(Revoduvev.Game.Modes.Trials.LeaderboardKind kind, LeaderboardType board)
    {
        // Both lists get an answer, so whichever board a row opens finds one.
        functions.Answers["LeaderboardFirst"] = functions.Answers["LeaderboardThird"] = "[]";

        Assert.True(new Revoduvev.Game.Scenes.BaseSceneStageNeighbours().OpenLeaderboardFromEndlessStage(kind));

        Assert.True(popup.IsOpen);
        Assert.Equal(board, popup.CurrentLeaderboard);
    }

    [Fact]
    public async Task APlaceInTheListColoursThatRowAndAddsNone()
    {
        functions.Answers["SeasonPointsLeaderBoard"] = SeasonList(25);
        // Places from the server are zero-based, so 2 is the third row and is shown as #3.
        functions.Answers["UserPositionInSeasonLeaderBoard"] = "2";
        model.SeasonPointsLeaderboardUserData = new SeasonPointsLeaderBoard { Name = "P2", SeasonPoints = 4998 };

        await Open(LeaderboardType.SeasonPoints);

        Assert.Equal(25, popup.Rows.Count);
        // Compares the indexes of all coloured rows, so a second coloured row would fail as well.
        Assert.Equal([2], popup.Rows.Select((r, i) => (r, i)).Where(x => x.r.IsUserColored).Select(x => x.i));
        Assert.Equal("#3 P2", popup.Rows[2].NameText!.text);
        Assert.Equal("4,998", popup.Rows[2].PointsText!.text);
        Assert.Equal(2, model.CurrentUserPositionSeason);
        Assert.True(popup.CanChangeLeaderboard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public async Task ABoardWithNoRowSaysSoInsteadOfShowingAnEmptyTable(int entries, bool noted)
    {
        functions.Answers["SeasonPointsLeaderBoard"] = SeasonList(entries);
        // A place of -1 means the player is not on the board, so no own row is added and the
        // number of rows equals the number of entries.
        functions.Answers["UserPositionInSeasonLeaderBoard"] = "-1";
        model.SeasonPointsLeaderboardUserData = new SeasonPointsLeaderBoard { Name = "Ada", SeasonPoints = 0 };

        await Open(LeaderboardType.SeasonPoints);

        Assert.Equal(entries, popup.Rows.Count);
        Assert.Equal(noted, popup.EmptyBoardNote!.activeSelf);
    }

    /// <summary>
    /// The list ends at index 24 and the player is at 39, shown as #40. With points, a gap and an
    /// own row are appended; with 0 points neither is.
    /// </summary>
    [Theory]
    [InlineData(1250, true)]
    [InlineData(0, false)]
    public async Task APlaceBelowTheListGetsTheGapAndItsOwnRowOnlyWithPoints(int points, bool ownRow)
    {
        functions.Answers["SeasonPointsLeaderBoard"] = SeasonList(25);
        functions.Answers["UserPositionInSeasonLeaderBoard"] = "39";
        model.SeasonPointsLeaderboardUserData = new SeasonPointsLeaderBoard { Name = "Ada", SeasonPoints = points };

        await Open(LeaderboardType.SeasonPoints);

        Assert.Equal(ownRow ? 26 : 25, popup.Rows.Count);
        // The gap is a child of the table but not one of the Rows, which is why 25 entries give 27
        // children and 26 rows. It sits at child index 25, between the list and the own row.
        Assert.Equal(ownRow ? 27 : 25, popup.ParentLeaderBoardItem!.childCount);
        if (ownRow)
        {
            LeaderBoardEntry last = popup.Rows[^1];
            // The chest text is empty because places past index 24 earn no reward.
            Assert.Equal(("#40 Ada", "1,250", ""), (last.NameText!.text, last.PointsText!.text, last.ChestText!.text));
            Assert.True(last.IsUserColored);
            Assert.Equal("Gap", popup.ParentLeaderBoardItem.GetChild(25).name);
        }
    }

    [Fact]
    public async Task BoardTwoWithoutAWaveNeverAsksForThePlace()
    {
        functions.Answers["LeaderboardSecond"] = """[{"Name":"Ada","Points":0,"SeasonPoints":3}]""";
        // With 0 points there is no place to ask for, so the list is the only call expected.
        model.Leaderboard2UserData = new ScoreLeaderBoardDamageAndTimeModel { Name = "Ada", Points = 0f };

        await Open(LeaderboardType.LeaderboardThree);

        Assert.Equal(["LeaderboardSecond"], functions.Calls);
        Assert.True(popup.CanChangeLeaderboard);
    }

    [Fact]
    public async Task ACachedBoardShowsWithoutACallAndItsPlaceIsAskedOnce()
    {
        functions.Answers["LeaderboardFirst"] = """[{"Name":"Bob","Points":83.456,"SeasonPoints":3}]""";
        functions.Answers["UserPositionInFirstLeaderboard"] = "0";
        model.Leaderboard1UserData = new ScoreLeaderBoardDamageAndTimeModel { Name = "Bob", Points = 83.456f };

        await Open(LeaderboardType.LeaderboardTwo);
        // The second opening must be served from what the first one stored, so neither the list
        // nor the place is requested again.
        await Open(LeaderboardType.LeaderboardTwo);

        Assert.Equal(["LeaderboardFirst", "UserPositionInFirstLeaderboard"], functions.Calls);
        // The 83.456 seconds are shown as 1 minute, 23 seconds and 45 hundredths.
        Assert.Equal("01:23:45", popup.Rows[0].PointsText!.text);
    }

    [Fact]
    public async Task SwitchingWaitsForTheBoardAndWrapsAround()
    {
        // Holds the season list back until SetResult, which keeps the popup in its loading state
        // for as long as the test needs.
        var list = new TaskCompletionSource<string>();
        functions.Pending["SeasonPointsLeaderBoard"] = list;
        popup.CurrentLeaderboard = LeaderboardType.LeaderboardThree;
        functions.Answers["LeaderboardSecond"] = "[]";
        // Without points the place is not requested, so this board finishes loading with just its
        // list.
        model.Leaderboard2UserData.Points = 0f;
        await Open(LeaderboardType.LeaderboardThree);

        // LeaderboardThree is the last board, so the next one wraps to SeasonPoints, whose list is
        // still held back.
        popup.NextLeaderBoard();
        Assert.Equal(LeaderboardType.SeasonPoints, popup.CurrentLeaderboard);
        // Both presses come while the board is loading and must be ignored. A single press would
        // already move the selection if the lock failed.
        popup.NextLeaderBoard();
        popup.PrevLeaderBoard();
        Assert.Equal(LeaderboardType.SeasonPoints, popup.CurrentLeaderboard);

        functions.Answers["UserPositionInSeasonLeaderBoard"] = "-1";
        list.SetResult("[]");
        await popup.Pending;
        // The board has loaded, so switching works again and going back from the first board wraps
        // to the last.
        popup.PrevLeaderBoard();
        Assert.Equal(LeaderboardType.LeaderboardThree, popup.CurrentLeaderboard);
    }

    [Fact]
    public async Task AFailedListKeepsSwitchingLockedUntilShownAgain()
    {
        // The failed call does not surface as an exception here: awaiting Pending completes
        // normally, and only the switching lock shows that the board never arrived.
        await Open(LeaderboardType.SeasonPoints);   // no answer: the call fails
        Assert.False(popup.CanChangeLeaderboard);
        popup.NextLeaderBoard();
        Assert.Equal(LeaderboardType.SeasonPoints, popup.CurrentLeaderboard);
    }

    [Fact]
    public void BeforeTheFirstStarTheButtonAlertsInsteadOfOpening()
    {
        // The banner has to exist before the button is pressed, as it is where the refusal is
        // displayed.
        DisplayNotificatinController banner = AlertBannerView.Create();
        popup.OpenLeaderBoardPanel();
        Assert.False(popup.IsOpen);
        Assert.Equal(LeaderBoardPopUp.FirstStarText, banner.displayAlertText!.text);

        // One star on the first level is enough. This entry opens the rewards tab, unlike the
        // route from the endless stage, which opens the leaderboard tab.
        manager.Player!.levelsCompleteRome[0] = 1;
        popup.OpenLeaderBoardPanel();
        Assert.True(popup.IsOpen);
        Assert.Equal(LeaderBoardPopUp.RewardsTab, popup.tabsController!.GetCurrentIndex());
    }

    /// <summary>
    /// The same board can change its format with the season: 83.456 on board 1 is a time in Season
    /// 13 but a whole number in Season 4. Board 3 likewise shows seconds with two decimals or a
    /// grouped number.
    /// </summary>
    [Theory]
    [InlineData(1, "Season 13", 83.456f, "01:23:45")]
    [InlineData(1, "Season 4", 83.456f, "83")]
    [InlineData(2, "Season 11", 61f, "01:01:00")]
    [InlineData(3, "Season 4", 12.5f, "12.50s")]
    [InlineData(3, "Season 13", 12500f, "12,500")]
    public void TheScoreTextFollowsTheSeason(int board, string season, float points, string expected) =>
        Assert.Equal(expected, LeaderboardTexts.Score(board, points, season, CultureInfo.GetCultureInfo("en-US")));

    /// <summary>
    /// The index is the zero-based place. Index 24 is the last with a reward, so 25 and the -1 of a
    /// player without a place both give an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "<sprite=1>x5 <sprite=5>x3")]
    [InlineData(2, "<sprite=1>x5 <sprite=5>")]
    [InlineData(4, "<sprite=1>x5")]
    [InlineData(5, "<sprite=3>x5")]
    [InlineData(14, "<sprite=2>x5")]
    [InlineData(19, "<sprite=4>x5")]
    [InlineData(24, "<sprite=0>x5")]
    [InlineData(25, "")]
    [InlineData(-1, "")]
    public void TheRewardTextFollowsThePlace(int index, string expected) => Assert.Equal(expected, LeaderboardTexts.ChestText(index));

    /// <summary>Server functions answering from a table; a name without an answer fails.</summary>
    private sealed class ScriptedFunctions : ICloudFunctions
    {
        public Dictionary<string, string> Answers { get; } = new();

        /// <summary>
        /// Calls listed here stay open until the test completes them, and they take precedence over
        /// Answers.
        /// </summary>
        public Dictionary<string, TaskCompletionSource<string>> Pending { get; } = new();

        public List<string> Calls { get; } = new();

        public Task<string> CallAsync(string name, object? data = null)
        {
            // Noted before the answer is looked up, so calls that fail or stay open are counted
            // too.
            Calls.Add(name);
            // Removing the entry makes it serve one call only; a later call of the same name falls
            // through to Answers.
            if (Pending.Remove(name, out TaskCompletionSource<string>? waiting))
            {
                return waiting.Task;
            }
            // A missing answer comes back as a faulted task and is not thrown here, so the caller
            // meets the error when it awaits.
            return Answers.TryGetValue(name, out string? answer)
                ? Task.FromResult(answer)
                : Task.FromException<string>(new CloudException(CloudErrorCode.Network, "no answer"));
        }
    }
}
