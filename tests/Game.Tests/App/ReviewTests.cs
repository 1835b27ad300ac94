/*
 * Checks when the game may ask for a rating and what the player sees when it does. The controller
 * tests run the review flow over a few frames against a local service, then count prompts, log
 * lines and recorded cloud events. Other tests call the local service or the star helper directly,
 * with values on both sides of a limit. The service factory and the cloud are static, so the
 * constructor installs the fakes and Dispose must put neutral ones back.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Review;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Review;

namespace Revoduvev.Game.Tests.App;

public sealed class ReviewTests : BaseTestBase
{
    private readonly AnalyticsOnlyCloud cloud = new();
    private readonly FakePrompt prompt = new();

    public ReviewTests()
    {
        PlayerServices.Cloud = cloud;
        // The clock is passed as a function that reads DeviceNow at call time, so a test can move
        // time forward after the service exists.
        ReviewController.ServiceFactory = () => new LocalReviewService(() => prompt, ReviewScript.Show, () => DeviceNow);
    }

    public override void Dispose()
    {
        // The factory is static and would otherwise carry this test's prompt into later tests. It
        // is replaced before the base class tears its own state down.
        ReviewController.ServiceFactory = () => new LocalReviewService(() => null, ReviewScript.Decline);
        PlayerServices.Cloud = null;
        base.Dispose();
    }

    private static ReviewController NewController() => new GameObject("PlayerDataManager").AddComponent<ReviewController>();

    /// <summary>
    /// Counts by event name, so other analytics recorded during the flow do not disturb the result.
    /// </summary>
    private int Requested => cloud.Recorded.Events.Count(e => e.Name == ReviewController.RequestedReviewEvent);

    /// <summary>
    /// The banner is observed through its log line, so changing the ALERT prefix in the controller
    /// breaks this count.
    /// </summary>
    private static int Banners => Logged("ALERT: " + ReviewController.AlertText).Length;

    [Fact]
    public void ASecondReviewWithinADayOfGameTimeLaunchesWithoutTheBanner()
    {
        ReviewController review = NewController();
        review.SetReviewDialog();
        Step(3);
        Assert.Equal(1, prompt.Asked);
        Assert.Equal(1, Banners);
        Assert.Single(Logged("StartingFlow"));

        // 23 hours after the first banner the prompt is asked again, but the banner count stays at
        // one.
        DeviceNow = DeviceNow.AddHours(23);
        review.SetReviewDialog();
        Step(3);
        Assert.Equal(2, prompt.Asked);
        Assert.Equal(1, Banners);
        Assert.Equal(2, Requested);

        // Now 25 hours have passed since the banner but just 2 since the last review. The banner
        // returns, so the day is measured from the last banner and a review without one must not
        // renew the stored time.
        DeviceNow = DeviceNow.AddHours(2);
        review.SetReviewDialog();
        Step(3);
        Assert.Equal(2, Banners);
    }

    [Fact]
    public void AFailedTicketShowsNoBannerAndSendsNothing()
    {
        // Replaces the constructor's factory before the controller is made, so the request for a
        // ticket fails and the flow ends before banner, event and prompt.
        ReviewController.ServiceFactory = () => new LocalReviewService(() => prompt, ReviewScript.Fail);
        NewController().SetReviewDialog();
        Step(3);

        Assert.Single(Logged("ERROR" + LocalReviewService.UnavailableError));
        Assert.Equal(0, Banners);
        Assert.Equal(0, Requested);
        Assert.Equal(0, prompt.Asked);
    }

    [Fact]
    public void AStoredReminderTimeThatDoesNotParseCountsAsNeverStoredAndIsOverwritten()
    {
        PlayerPrefs.SetString(ReviewController.LastAlertTimePPKey, "yesterday");
        ReviewController review = NewController();

        Assert.True(review.ShouldShowDisplayAlert());
        Assert.Contains(Errors, e => e.Contains(ReviewController.LastAlertTimePPKey, StringComparison.Ordinal));
        review.SaveLastDisplayAlertTime();
        // The time is stored as the invariant text of DateTime.ToBinary, the form a later check
        // has to parse; saving it turns the next answer to false.
        Assert.Equal(DeviceNow.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString(ReviewController.LastAlertTimePPKey));
        Assert.False(review.ShouldShowDisplayAlert());
    }

    [Fact]
    public async Task TheLocalStoreStaysQuietWithinThirtyDaysOfItsLastShowing()
    {
        // The lambda captures this local, so assigning to it moves the service's clock.
        DateTime now = DeviceNow;
        var service = new LocalReviewService(() => prompt, ReviewScript.Player, () => now);
        Assert.Null(await Launch(service));
        now = now.AddDays(29);
        // On day 29 the launch still reports no error although the prompt is not asked: staying
        // quiet counts as success. Two more days make 31, and the prompt appears again.
        Assert.Null(await Launch(service));
        Assert.Equal(1, prompt.Asked);
        now = now.AddDays(2);
        Assert.Null(await Launch(service));
        Assert.Equal(2, prompt.Asked);
        // A ticket with a new Guid was not handed out by this service, so it is refused with an
        // error even though its time is current.
        Assert.Equal(LocalReviewService.InvalidTicketError, await service.LaunchReviewFlowAsync(new ReviewTicket(Guid.NewGuid(), now)));
    }

    /// <summary>
    /// Requests a ticket and launches with it at once, giving back the launch error, or null for
    /// success. A failed request would pass a null ticket on.
    /// </summary>
    private static async Task<string?> Launch(LocalReviewService service) =>
        await service.LaunchReviewFlowAsync((await service.RequestReviewFlowAsync()).Ticket!);

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ThreeFinishedDailiesQualify(int finished, bool expected)
    {
        var played = new PlayedLevelsDailyChallenge();
        for (int i = 0; i < 5; i++)
        {
            // Five entries are stored and the first ones are finished, so the helper has to count
            // finished days and not list length: 2 > 2 fails, 3 > 2 holds.
            played.ListOfPlayedDailyChallenges.Add(new DailyProgress { DayNum = i, IsFinished = i < finished });
        }
        Assert.Equal(expected, ReviewStarHelper.FinishedDailies(played) > 2);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TenBuildingPointsQualify(int points, bool expected)
    {
        PlayerDataManager manager = AddPlayer();
        PlayerData p = manager.Player!;
        p.GoldMineRome = new BuildingOfficeModel { CurrentLevel = 3 };
        p.ScavangerAustria = new ScavangerOfficeModel { CurrentLevel = 2 };
        p.researchUnlockedArray[0] = p.researchUnlockedArray[1] = true;
        p.TFpath1[0] = 1;
        p.TFpath2[1] = 2;
        // The setup above is worth 9 points to the helper, although the numbers and flags written
        // add up to 10. The loop therefore runs zero times for 9 points and once for 10, adding
        // one path level.
        for (int i = 0; i < points - 9; i++)
        {
            p.TFpath3[i] = 1;
        }

        Assert.Equal(points, ReviewStarHelper.BuildingPoints(p));
        Assert.Equal(expected, ReviewStarHelper.IsPossibleToShowReviewDialogUpgradeBuildings());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ThePlatformRuleHoldsOnlyAtExactlyFiveGames(int games, bool expected)
    {
        PlayerDataManager manager = AddPlayer();
        // The rule is an equality, not a minimum: 4 and 6 games both give false.
        manager.Player!.GetPlatformData(true).gamesStarted = games;
        Assert.Equal(expected, ReviewStarHelper.IsPossibleToShowRevewDialogFlyingPlatform());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TrialsQualifyWithMoreThanThreeStarredLevels(int starred, bool expected)
    {
        PlayerDataManager manager = AddPlayer();
        for (int i = 0; i < starred; i++)
        {
            // Stars go to levels 0, 2, 4 and 6, so the result depends on how many levels have a
            // star and not on an unbroken run.
            manager.Player!.SetTrialsStar(Revoduvev.Game.Core.Enums.Trials.TimeTrial, i * 2, 1, false);
        }
        Assert.Equal(expected, ReviewStarHelper.IsPossibleToShowReviewDialogTrials(4));
        // The same stars must not qualify for argument 5, whichever count was set.
        Assert.False(ReviewStarHelper.IsPossibleToShowReviewDialogTrials(5));
    }

    [Theory]
    [InlineData("Collect 75 Campaign Stars", true)]
    [InlineData("Reach Player Level 25", true)]
    [InlineData("Reach Player Level 24", false)]
    public void OnlyTheNamedAchievementsAskForAReview(string title, bool asks)
    {
        PlayerDataManager manager = AddPlayer();
        ReviewController review = NewController();
        // The static call below receives no controller, so the manager has to hold one before the
        // achievement is reported.
        manager.ReviewDialog = review;

        Assert.Equal(asks, ReviewController.OnAchievementCompleted(title));
        Step(3);
        Assert.Equal(asks ? 1 : 0, prompt.Asked);
    }

    /// <summary>
    /// Answers five within the Ask call itself, so no test has to wait for a player. Asked rises
    /// before the answer, so code run by the callback already sees the new count.
    /// </summary>
    private sealed class FakePrompt : IRatingPrompt
    {
        public int Asked { get; private set; }

        public void Ask(Action<int> answered)
        {
            Asked++;
            answered(5);
        }
    }
}
