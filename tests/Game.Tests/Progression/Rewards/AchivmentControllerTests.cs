/*
 * Covers the achievement list from content to payout: how claimed flags are fitted to the entries,
 * how rows are ordered, and when a claim pays. Most tests set player statistics, install entries
 * through List, call CreateAchivmentsLists and then read the two row lists, the counter text or
 * the player record. Flags belong to entries by position, which is why the tests check array
 * length and row numbers. The last two tests cover the load check on bad content and the texts in
 * the real content.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Progression.Rewards;
using GameRewards = Revoduvev.Game.Data.Models.Rewards;

namespace Revoduvev.Game.Tests.Progression.Rewards;

public sealed class AchivmentControllerTests : RewardsKit
{
    /// <summary>
    /// The type goes by its alias because plain Rewards would bind to the enclosing test namespace.
    /// The key names the player statistic that is measured against the goal.
    /// </summary>
    private static GameRewards Goal(string key, int goal, string reward = "gold", int amount = 50) =>
        new() { rewardType = key, rewardText = key + " " + goal, rewardGoalNum = goal, rewardIconType = reward, rewardAmount = amount };

    /// <summary>
    /// Replaces the kit's empty achievement content before the controller exists. The caller still
    /// has to run CreateAchivmentsLists, after setting the statistics it needs.
    /// </summary>
    private AchivmentController List(params GameRewards[] entries)
    {
        Manager.GameData!.rewards = entries;
        var controller = new GameObject("Achievements").AddComponent<AchivmentController>();
        controller.percentCompleteText = new GameObject("Count").AddComponent<Text>();
        return controller;
    }

    [Fact]
    public void Flags_grow_to_the_content_equal_progress_keeps_content_order_and_claimed_rows_come_last()
    {
        Player.kills = 10;
        Player.victories = 1;
        Player.rewardsClaimedArray = new[] { true };
        // Entry 0 is reached (10 of 5) and already claimed. Victories stand at half their goal and
        // lead the open rows; defeats and loseLives tie, so they stay in content order, giving 1,
        // 2, 3.
        AchivmentController list = List(Goal("kills", 5), Goal("victories", 2), Goal("defeats", 4), Goal("loseLives", 4));

        list.CreateAchivmentsLists();

        Assert.Equal(4, Player.rewardsClaimedArray.Length);
        Assert.Contains("rewardsClaimedArray", Writes.Fields);
        Assert.Equal(new[] { 1, 2, 3 }, list.NotClaimedReward.Select(r => r.RewardNum));
        Assert.Equal(new[] { 0 }, list.ClaimedReward.Select(r => r.RewardNum));
        Assert.Equal("1/4", list.percentCompleteText!.text);
    }

    [Fact]
    public void A_claimed_achievement_whose_statistic_was_reset_is_open_again_and_its_flag_written_false()
    {
        Player.rewardsClaimedArray = new[] { true };
        // Kills are left unset, so the goal of 5 isn't met although the flag says claimed;
        // building the list must clear the flag and move the row back to the open ones.
        AchivmentController list = List(Goal("kills", 5));

        list.CreateAchivmentsLists();

        Assert.False(Player.rewardsClaimedArray[0]);
        Assert.Single(list.NotClaimedReward);
        Assert.Equal("0/1", list.percentCompleteText!.text);
    }

    [Fact]
    public void Challenge_missions_count_only_levels_won_with_their_mission()
    {
        Player.levelsCompleteRome[3] = 3;
        Player.levelsCompleteRome[4] = 4;
        Player.levelsCompleteGreece[0] = 4;
        // The two levels holding 4 count, across both maps. The level holding 3 doesn't, nor does
        // the kit's Rome level 0, which holds 1.
        Assert.Equal(2f, AchievementStatistics.Of(Player, "threeStarMissions"));
    }

    [Fact]
    public void A_claim_pays_once_only_when_the_goal_is_reached_and_its_gold_is_not_collected_gold()
    {
        Player.kills = 3;
        AchivmentController list = List(Goal("kills", 5));
        list.CreateAchivmentsLists();
        // 3 kills of 5, so the claim must leave the gold at 0.
        list.claimReward(0);
        Assert.Equal(0, Player.GoldCoins);

        // The list isn't rebuilt after this change, so the claim has to look at the current
        // statistic. The repeated call must not raise 50 to 100.
        Player.kills = 5;
        list.claimReward(0);
        list.claimReward(0);

        Assert.Equal(50, Player.GoldCoins);
        Assert.Equal(0, Player.goldCollected);
        Assert.True(Player.rewardsClaimedArray[0]);
        Assert.False(list.IsAchivmentsClaimable());
    }

    [Fact]
    public void The_counter_of_no_claim_reads_zero_over_the_entries()
    {
        AchivmentController list = List(Enumerable.Range(1, 60).Select(g => Goal("kills", g)).ToArray());
        list.CreateAchivmentsLists();
        Assert.Equal("0/60", list.percentCompleteText!.text);
    }

    [Fact]
    public void Content_with_a_goal_of_zero_or_a_short_calendar_is_refused_and_logged()
    {
        // Two separate faults: 27 calendar days instead of 28, and a goal of 0 beside a valid goal
        // of 5.
        var data = new GameData { dailyRewards = Calendar().Take(27).ToArray(), rewards = new[] { Goal("kills", 0), Goal("kills", 5) } };

        GameDataLoadCheck.RefuseBadRewards(data);

        Assert.Empty(data.dailyRewards!);
        // The refused entry becomes null instead of being removed, so the entry after it keeps its
        // index and with it its claimed flag.
        Assert.Null(data.rewards![0]);
        Assert.NotNull(data.rewards[1]);
        Assert.Equal(2, Errors.Count(e => e.StartsWith("gameData:", StringComparison.Ordinal)));

        Manager.GameData = data;
        AchivmentController list = List(data.rewards);
        list.CreateAchivmentsLists();
        // The null slot is left out of the total, hence one entry and not two.
        Assert.Equal("0/1", list.percentCompleteText!.text);
        Assert.Null(DailyRewardsController.CurrentDay());
    }

    [Fact]
    public void The_shipped_achievements_hold_the_three_texts_the_review_prompt_follows()
    {
        // Taken before loading, this is the kit's empty array. Finding it empty at the end shows
        // the texts came from LoadGameData and not from the kit.
        GameRewards?[] shipped = Manager.GameData!.rewards!;
        Manager.LoadGameData();
        string?[] texts = Manager.GameData!.rewards!.Select(r => r?.rewardText).ToArray();
        Assert.All(AchivmentController.ReviewTexts, t => Assert.Contains(t, texts));
        Assert.Empty(shipped);
    }
}
