/*
 * Covers the daily reward cycle: starting a record, becoming ready at the end of the day,
 * claiming, and moving to the next day or the next 28-day cycle. Tests put a record on the player
 * first, usually with Ready, then call Started and act on the controller. Results are read from
 * the player record, the recorded field writes and the recorded offers. Day numbers are
 * zero-based, so 6 is day 7 and 27 is day 28. The last two tests cover the countdown text and the
 * rule for opening the popup.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.Rewards;

namespace Revoduvev.Game.Tests.Progression.Rewards;

public sealed class DailyRewardsControllerTests : RewardsKit
{
    /// <summary>
    /// Looked up on each use, so it follows a record that was replaced during the test.
    /// </summary>
    private DailyRewardsModel Record => Player.DailyRewards!;

    /// <summary>
    /// The step lets the new component start, and starting already changes the player, so the
    /// record must be in place before this call.
    /// </summary>
    private DailyRewardsController Started()
    {
        DailyRewardsController daily = new GameObject("DailyRewards").AddComponent<DailyRewardsController>();
        Step(1, 0f);
        return daily;
    }

    /// <summary>
    /// Replaces the whole record with one that ended an hour before the clock's time and may be
    /// claimed. It can be called again under a running controller, as the skin test does.
    /// </summary>
    private void Ready(int day, int cycle = 0)
    {
        Player.CurrentDailyRewardsLevel = cycle;
        Player.DailyRewards = new DailyRewardsModel { CurrentLevel = day, CanClaim = true, FinishedTimeReward = Clock.CurrentTime.AddHours(-1).Ticks };
    }

    [Fact]
    public void A_new_record_started_at_half_a_minute_to_midnight_is_ready_at_midnight_not_a_day_later()
    {
        Clock.CurrentTime = new DateTime(2026, 6, 1, 23, 59, 30, DateTimeKind.Utc);
        Player.DailyRewards = new DailyRewardsModel { FirstStart = true };
        Started();
        Assert.True(Record.InProgress);
        Assert.False(Record.FirstStart);
        Assert.Contains("DailyRewards", Writes.Fields);

        // From 23:59:30, 28 seconds lead to 23:59:58, which is still too early. The next one
        // reaches 23:59:59, less than a second before the day's last tick, and the reward must be
        // ready without any further step.
        for (int s = 0; s < 28; s++)
        {
            Clock.AddOneSecond();
        }
        Assert.False(Record.CanClaim);
        Clock.AddOneSecond();

        Assert.True(Record.CanClaim);
        Assert.False(Record.InProgress);
    }

    [Fact]
    public void Claiming_day_28_starts_day_1_of_the_next_cycle_and_writes_the_cycle()
    {
        Ready(27, cycle: 1);
        DailyRewardsController daily = Started();

        daily.Claim();

        Assert.Equal(0, Record.CurrentLevel);
        Assert.Equal(2, Player.CurrentDailyRewardsLevel);
        Assert.Contains("CurrentDailyRewardsLevel", Writes.Fields);
        Assert.True(Record.InProgress);
        // The new finish is the last tick of the clock's current day, 1 June, not 24 hours after
        // the claim.
        Assert.Equal(new DateTime(2026, 6, 1).AddDays(1).AddTicks(-1).Ticks, Record.FinishedTimeReward);
    }

    [Fact]
    public void A_skin_day_gives_the_skin_without_an_ad_in_the_first_cycle_and_its_reward_with_one_later()
    {
        Ready(6);
        DailyRewardsController daily = Started();
        daily.Claim();
        // In cycle 0 the skin replaces the day's box: loot box 1 stays at 0 and no doubling is
        // offered.
        Assert.True(Player.TowerSkinInventory[0].IsSkinBuyed(1));
        Assert.Equal(new[] { "HandGun TowerSkin" }, Offers.Skins);
        Assert.Empty(Offers.Doubles);
        Assert.Equal(0, Player.GetLootBox(1));

        // Same day one cycle later, with the skin now owned: the claim pays the box2 reward into
        // loot box 1 and offers to double it.
        Ready(6, cycle: 1);
        daily.Claim();
        Assert.Equal(1, Player.GetLootBox(1));
        Assert.Equal(new[] { "Rare Treasures 1 WatchDailyRewardVideo" }, Offers.Doubles);
    }

    /// <summary>
    /// Each row meets one of the two conditions: index 7 in the first cycle, or an early day in
    /// cycle 1. The skin arrives on starting, without a claim.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(2, 1)]
    public void A_player_past_day_7_or_in_a_later_cycle_without_the_shotgun_skin_gets_it_and_wears_it(int day, int cycle)
    {
        Ready(day, cycle);
        Started();
        Assert.True(Player.TowerSkinInventory[1].IsSkinBuyed(1));
        Assert.Equal(1, Player.TowerCurrentSkins[1]);
        Assert.Contains("TowerCurrentSkins", Writes.Fields);
    }

    [Fact]
    public void Gold_also_counts_as_collected_gold_and_its_doubling_once_does_the_same_again()
    {
        Ready(0);
        DailyRewardsController daily = Started();
        daily.Claim();
        Assert.Equal(100, Player.GoldCoins);
        Assert.Equal(100, Player.goldCollected);

        // Both ways of doubling are tried after one claim. Only one may pay, so 100 becomes 200
        // and not 300.
        daily.WatchedAdReward();
        daily.ProPassDoubleReward();

        Assert.Equal(200, Player.GoldCoins);
        Assert.Equal(200, Player.goldCollected);
    }

    [Fact]
    public void A_claim_is_granted_only_while_the_day_is_ready_so_a_second_tap_gives_nothing()
    {
        Ready(0);
        DailyRewardsController daily = Started();
        daily.Claim();
        daily.Claim();

        Assert.Equal(100, Player.GoldCoins);
        Assert.Equal(1, Record.CurrentLevel);
        Assert.Single(Offers.Doubles);
    }

    [Fact]
    public void A_finish_two_days_ahead_of_the_clock_comes_back_to_the_end_of_today()
    {
        // With the clock at noon on 1 June this finish lies on 3 June; starting must pull it back
        // to the last tick of 1 June.
        Player.DailyRewards = new DailyRewardsModel { InProgress = true, FinishedTimeReward = Clock.CurrentTime.AddDays(2).Ticks };
        Started();
        Assert.Equal(new DateTime(2026, 6, 2).AddTicks(-1).Ticks, Record.FinishedTimeReward);
    }

    /// <summary>
    /// Each part carries a leading space. Zero days, hours and minutes are skipped, as in 3 hours
    /// and 5 seconds, but zero seconds stay, as in exactly one day.
    /// </summary>
    [Theory]
    [InlineData(86400, " 1d 0s")]
    [InlineData(59, " 59s")]
    [InlineData(3 * 3600 + 5, " 3h 5s")]
    [InlineData(3661, " 1h 1m 1s")]
    public void The_countdown_names_only_its_parts_above_zero_and_always_the_seconds(int seconds, string expected) =>
        Assert.Equal(expected, DailyRewardsRules.Countdown(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_rewards_popup_stays_closed_until_the_first_campaign_level_is_won()
    {
        // The kit marks this level as won, so it has to be cleared first.
        Player.levelsCompleteRome[0] = 0;
        var popup = new GameObject("Rewards").AddComponent<RewardScript>();
        popup.Popup = new GameObject("Window");
        popup.Popup.SetActive(false);

        popup.OpenPopUp();
        Assert.False(popup.IsOpen);

        Player.levelsCompleteRome[0] = 1;
        popup.OpenPopUp();
        Assert.True(popup.IsOpen);
    }
}
