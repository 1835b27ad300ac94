/*
 * Runs the daily challenge's cloud traffic against a test cloud, from the shared schedule to the
 * level held by DataDailyChallenge. The schedule's start and the clock give the day number, the
 * number selects the level file, and the player's own list of played days is read and written
 * beside it. A test sets up the schedule, files and stored list first, calls Chain to connect the
 * objects, and then calls LoadDailyChallange. Loading finishes over later frames, so results are
 * checked only after WaitFor.
 */
using System.Text;
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Base;

public sealed class FirebaseDailyChallangeTests : BaseTestBase
{
    private static readonly DateTime Now = new(2026, 5, 12, 15, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// One level whose number equals the day in the file name, so a test can tell from the loaded
    /// data which file was read.
    /// </summary>
    private static string LevelFile(int levelNum) =>
        "{\"levelArray\":[{\"Description\":\"Day " + levelNum + "\",\"levelNum\":" + levelNum + ",\"mapNum\":2,\"levelLives\":20,\"levelEnergy\":600}]}";

    private static (DataDailyChallenge daily, FirebaseDailyChallange cloud) Chain(PlayerCloudFixture fixture)
    {
        PlayerDataManager manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        PlayerServices.Clock = new FakeClock { CurrentTime = Now };
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        // Sign-in is answered with a constant true, so loading does not depend on a real login.
        var cloud = new FirebaseDailyChallange { IsSignedIn = static () => true };
        cloud.SetDailyChallangeFirebaseStorage(fixture.Client.Storage);
        cloud.SetFirebaseReferenceForDailyChallange(fixture.Client.Database.RootReference, fixture.UserId);
        // The holder saves through this static member, so later changes to the played list end up
        // in the fixture's database under its user.
        DataDailyChallenge.Cloud = cloud;
        return (daily, cloud);
    }

    private static void Schedule(PlayerCloudFixture fixture, int todaysNumber) => fixture.AsAdmin(admin =>
    {
        // Counts back from today's midnight so that today gets the wanted number: for 12 on 12
        // May, 1 - 12 = -11 days gives 1 May, and 11 whole days plus one is 12.
        string start = DailyStartTime.Pack(Now.Date.AddDays(1 - todaysNumber));
        admin.SetSharedNode(FirebaseDailyChallange.ScheduleNode, "{\"IsDailyActivated\":true,\"StartingTime\":\"" + start + "\"}");
    });

    [Fact]
    public void A_new_player_still_gets_the_days_level_from_the_file_of_that_number()
    {
        using PlayerCloudFixture fixture = Run(PlayerCloudFixture.StartAsync);
        Schedule(fixture, 12);
        fixture.AsAdmin(admin =>
        {
            // The previous day's file is present too, so a day number that is off by one would
            // load level 11 and be noticed.
            admin.UploadFile("DailyChallengesV3/dailyChallenge11.json", Encoding.UTF8.GetBytes(LevelFile(11)));
            admin.UploadFile("DailyChallengesV3/dailyChallenge12.json", Encoding.UTF8.GetBytes(LevelFile(12)));
        });
        (DataDailyChallenge daily, FirebaseDailyChallange cloud) = Chain(fixture);

        cloud.LoadDailyChallange();

        // The file can be chosen only once the day number is known, so waiting for the level also
        // covers the schedule step.
        Assert.True(WaitFor(() => daily.LevelData.Length > 0));
        Assert.Equal(12, daily.DailyNumber);
        Assert.Equal("DailyChallengesV3/dailyChallenge12.json", cloud.JSonRef);
        Assert.Equal(12, daily.LevelData[0].levelNum);
        Assert.True(daily.HasTodaysLevel());
        // No list was stored for this player. That must give an empty list and must not stop the
        // level from loading.
        Assert.Empty(daily.PlayedDailyChallange.ListOfPlayedDailyChallenges);
        Assert.True(PlayerDataManager.Instance.dailyChallengeLoaded);
    }

    [Fact]
    public void The_players_list_comes_from_the_cloud_and_goes_back_whole_when_it_changes()
    {
        using PlayerCloudFixture fixture = Run(PlayerCloudFixture.StartAsync);
        Schedule(fixture, 12);
        fixture.AsAdmin(admin => admin.UploadFile("DailyChallengesV3/dailyChallenge12.json", Encoding.UTF8.GetBytes(LevelFile(12))));
        Run(async () =>
        {
            // Written through the player's own connection, at the node where the game looks for
            // this user's list.
            await fixture.Client.Database.RootReference.Child(FirebaseDailyChallange.UserNode).Child(fixture.UserId)
                .SetRawJsonValueAsync("{\"ListOfPlayedDailyChallenges\":[{\"DayNum\":11,\"IsFinished\":true}]}");
            return 0;
        });
        (DataDailyChallenge daily, FirebaseDailyChallange cloud) = Chain(fixture);

        cloud.LoadDailyChallange();
        // The stored list has to be in place before it is changed; adding day 12 to a list not yet
        // loaded would write back a list without day 11.
        Assert.True(WaitFor(() => daily.LevelData.Length > 0));
        Assert.Single(daily.PlayedDailyChallange.ListOfPlayedDailyChallenges);
        daily.AddDailyChallange();
        daily.SetVictoryDailyChallenge();

        string? stored = Run(() => fixture.ReadAsAdminAsync(FirebaseDailyChallange.UserNode + "/" + fixture.UserId));
        // Day 11 is still there, which shows that the whole list is written, and day 12 appears
        // once, already marked as finished.
        Assert.Equal("{\"ListOfPlayedDailyChallenges\":[{\"DayNum\":11,\"IsFinished\":true},{\"DayNum\":12,\"IsFinished\":true}]}", stored);
    }

    [Fact]
    public void A_missing_day_file_leaves_the_previous_level_in_place()
    {
        using PlayerCloudFixture fixture = Run(PlayerCloudFixture.StartAsync);
        // Day 13 is scheduled but no file is uploaded for it, so the schedule step succeeds and
        // the download fails.
        Schedule(fixture, 13);
        (DataDailyChallenge daily, FirebaseDailyChallange cloud) = Chain(fixture);
        var yesterday = new Revoduvev.Game.Data.Models.LevelData { levelNum = 12 };
        daily.LevelData = new[] { yesterday };

        cloud.LoadDailyChallange();

        // A failed download leaves no new level to wait for, so the logged message marks the end
        // of the attempt.
        Assert.True(WaitFor(() => Logged("could not be downloaded").Length > 0));
        Assert.Equal(13, daily.DailyNumber);
        Assert.Same(yesterday, daily.LevelData[0]);
    }

    [Fact]
    public void A_schedule_that_cannot_be_read_is_asked_again_ten_times_then_reported_once()
    {
        using PlayerCloudFixture fixture = Run(PlayerCloudFixture.StartAsync);
        Schedule(fixture, 12);
        (DataDailyChallenge daily, FirebaseDailyChallange cloud) = Chain(fixture);
        // Eleven failures cover the first attempt and the ten repeats, so no attempt gets through.
        fixture.Client.Faults.FailNext(CloudService.Database, 11);

        cloud.LoadDailyChallange();

        Assert.True(WaitFor(() => cloud.fetchRetryCount == 11));
        // The counter can reach 11 before the last step has finished, so the pending work is given
        // time to end before the log is read.
        WaitFor(() => cloud.Pending.IsCompleted);
        Assert.Single(Logged("Failed Fetching Startup Data - Daily Challenge - retry count 11"));
        Assert.Null(daily.GlobalData);
        Assert.False(daily.IsDailyAvailable);
    }
}
