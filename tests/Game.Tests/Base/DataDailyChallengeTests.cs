using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class DataDailyChallengeTests : BaseTestBase
{
    private static readonly DateTime Start = new(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A null start leaves GlobalData itself null, while an empty string gives a schedule whose
    /// start cannot be read. These are two separate failure cases.
    /// </summary>
    private DataDailyChallenge Daily(string? startingTime, DateTime now)
    {
        PlayerServices.Clock = new FakeClock { CurrentTime = now };
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        daily.GlobalData = startingTime == null ? null : new DailyRewardGlobalData { StartingTime = startingTime, IsDailyActivated = true };
        return daily;
    }

    /// <summary>
    /// The number is the count of whole elapsed days plus one: 23:59 gives 0 + 1 = 1, 24:00 gives
    /// 2, and 24 * 11 + 5 = 269 hours hold 11 whole days, giving 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(23, 59, 1)]
    [InlineData(24, 0, 2)]
    [InlineData(24 * 11 + 5, 0, 12)]
    public void The_day_number_counts_whole_UTC_days_from_the_start(int hours, int minutes, int expected)
    {
        DataDailyChallenge daily = Daily(DailyStartTime.Pack(Start), Start.AddHours(hours).AddMinutes(minutes));

        daily.SelectDailyChallange();

        Assert.True(daily.IsDailyAvailable);
        Assert.Equal(expected, daily.DailyNumber);
    }

    [Fact]
    public void A_local_kind_start_holds_UTC_ticks_so_the_time_zone_does_not_move_the_day()
    {
        // In the binary form of a DateTime the top bits hold its kind, and the highest bit marks
        // local time. The ticks below it stay in UTC, so they must be used without a zone
        // conversion.
        long localKind = Start.Ticks | unchecked((long)0x8000_0000_0000_0000);
        // One minute before the day changes, so a start moved back by even a minute would give day
        // 2.
        DataDailyChallenge daily = Daily(localKind.ToString(System.Globalization.CultureInfo.InvariantCulture), Start.AddHours(23).AddMinutes(59));

        daily.SelectDailyChallange();

        Assert.Equal(1, daily.DailyNumber);
    }

    /// <summary>
    /// Covers a missing schedule, empty text, a word, a negative number and a number too large for
    /// 64 bits.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-4611686018427387904")]
    [InlineData("99999999999999999999")]
    public void A_start_that_cannot_be_read_leaves_the_challenge_unavailable_instead_of_a_made_up_day(string? startingTime)
    {
        DataDailyChallenge daily = Daily(startingTime, Start);
        // A leftover day is planted so that the zero below proves a reset and not just an
        // untouched default.
        daily.DailyNumber = 7;

        daily.SelectDailyChallange();

        Assert.False(daily.IsDailyAvailable);
        Assert.Equal(0, daily.DailyNumber);
        Assert.False(daily.HasTodaysLevel());
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void Seen_days_are_stored_under_their_keys_and_read_back_at_start()
    {
        DataDailyChallenge daily = Daily(DailyStartTime.Pack(Start), Start);
        foreach (int day in new[] { 3, 4, 9 })
        {
            daily.DailyNumber = day;
            if (!daily.CheckDailyViewed())
            {
                daily.SaveDailyViewed();
            }
            // Looks at the same day a second time. It must already count as viewed, which is why
            // three days leave a stored count of 3 and not 6.
            if (!daily.CheckDailyViewed())
            {
                daily.SaveDailyViewed();
            }
        }

        Assert.Equal(3, PlayerPrefs.GetInt(DataDailyChallenge.ViewedCountKey));
        // Entries are stored under the list key followed by their index from 0, in the order in
        // which the days were seen.
        Assert.Equal(new[] { 3, 4, 9 }, Enumerable.Range(0, 3).Select(k => PlayerPrefs.GetInt(DataDailyChallenge.ViewedListKey + k)));

        FrameLoop.Reset();
        // A new holder has no list of its own, so the three days can come only from PlayerPrefs
        // once its start-up has run.
        DataDailyChallenge again = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        Step();
        Assert.Equal(new List<int> { 3, 4, 9 }, again.ViewedDailyChallenges);
    }

    [Fact]
    public void Started_then_won_keeps_one_entry_for_the_day_and_writes_the_list_each_time()
    {
        var cloud = new CountingCloud();
        DataDailyChallenge.Cloud = cloud;
        DataDailyChallenge daily = Daily(DailyStartTime.Pack(Start), Start);
        daily.DailyNumber = 12;

        daily.AddDailyChallange();
        Assert.True(daily.CheckIsDailyPlayed());
        Assert.False(daily.CheckIsDailyWin());
        Assert.Equal("{\"ListOfPlayedDailyChallenges\":[{\"DayNum\":12,\"IsFinished\":false}]}", daily.PlayedDailyChallangeToString());

        daily.SetVictoryDailyChallenge();

        Assert.True(daily.CheckIsDailyWin());
        // Winning marks the entry made by AddDailyChallange as finished and adds no second entry
        // for day 12.
        Assert.Single(daily.PlayedDailyChallange.ListOfPlayedDailyChallenges);
        // One save comes from starting the day and one from winning it.
        Assert.Equal(2, cloud.Saves);
    }

    [Fact]
    public void The_battle_reads_the_holder_through_its_seam()
    {
        DataDailyChallenge daily = Daily(DailyStartTime.Pack(Start), Start);

        Assert.IsType<DailyChallengeBattleData>(WaveServices.DailyChallenge);
        Assert.True(WaveServices.DailyChallenge.Exists);
        Assert.False(WaveServices.DailyChallenge.IsDailyChallange);
        // The flag changes on the holder after the seam was read once, so the next read shows that
        // the seam asks the holder again and keeps no copy.
        daily.IsDailyChallange = true;
        Assert.True(WaveServices.DailyChallenge.IsDailyChallange);
    }

    /// <summary>
    /// Loading does nothing here, so the holder keeps the state that the test gave it and only
    /// saves are counted.
    /// </summary>
    private sealed class CountingCloud : IDailyChallengeCloud
    {
        public int Saves { get; private set; }

        public void LoadDailyChallange()
        {
        }

        public void LoadDailyChallangeProgress()
        {
        }

        public void SaveDailyUsersChallenge() => Saves++;
    }
}
