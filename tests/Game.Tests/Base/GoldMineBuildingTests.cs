/*
 * Exercises the gold mine's production, claim, upgrade and reminder rules on GoldMineBuilding
 * itself, without its main popup. The tests arrange the stored record, the player and the hand-set
 * clock that GoldMineKit provides, call the mine and read the outcome back from that same record
 * and player. Time reaches the mine either as a gap passed to AddGoldOnStart or by moving
 * Clock.CurrentTime and letting its start or its ticks react. CurrentItems and LastSavedTroopTime
 * belong together: the first is what is stored, the second marks where the running interval began.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class GoldMineBuildingTests : GoldMineKit
{
    /// <summary>
    /// After 12 minutes two whole intervals are paid and 2 minutes stay on the next coin. From 57
    /// stored coins, 52.5 minutes hold ten intervals but only three coins fit under 60; the
    /// remaining 2.5 shows that all ten intervals are used up. At 4.9 minutes nothing is due, so
    /// the stamp stays where it was.
    /// </summary>
    [Theory]
    // Rate 12 an hour: one coin every 5 minutes.
    [InlineData(0, 12.0, 2, 2.0)]
    [InlineData(57, 52.5, 60, 2.5)]
    [InlineData(0, 4.9, 0, 4.9)]
    public void The_catch_up_pays_whole_intervals_keeps_the_part_spent_and_stops_at_capacity(int stored, double gapMinutes, int expected, double minutesIntoNextCoin)
    {
        Record.CurrentItems = stored;
        Record.LastSavedTroopTime = Now.AddMinutes(-gapMinutes).Ticks;
        GoldMineBuilding mine = Mine();

        mine.AddGoldOnStart(TimeSpan.FromMinutes(gapMinutes));

        Assert.Equal(expected, Record.CurrentItems);
        // The stamp must have moved forward by whole intervals only. Rebuilding the date from
        // ticks loses its UTC kind, which doesn't matter because subtraction compares ticks alone.
        Assert.Equal(minutesIntoNextCoin, (Now - new DateTime(Record.LastSavedTroopTime)).TotalMinutes, 3);
    }

    /// <summary>
    /// The first row is at its capacity of 60, the second has a stamp 30 minutes in the future.
    /// Neither may gain or lose coins, and neither may have its stamp moved.
    /// </summary>
    [Theory]
    [InlineData(60, 100.0)]
    [InlineData(10, -30.0)]
    public void A_full_mine_or_a_clock_that_went_back_changes_nothing(int stored, double gapMinutes)
    {
        Record.CurrentItems = stored;
        long start = Now.AddMinutes(-gapMinutes).Ticks;
        Record.LastSavedTroopTime = start;
        GoldMineBuilding mine = Mine();

        mine.AddGoldOnStart(TimeSpan.FromMinutes(gapMinutes));
        // The tick path runs after the catch-up on the same state, so both ways of adding gold
        // have to refuse.
        mine.AddGoldPerTime();

        Assert.Equal(stored, Record.CurrentItems);
        Assert.Equal(start, Record.LastSavedTroopTime);
    }

    [Fact]
    public void The_scene_start_catches_up_from_the_stored_pair_and_then_ticks_once_per_clock_second()
    {
        // Eleven minutes are two coins and one minute towards the third, which leaves the four
        // minutes used below.
        Record.LastSavedTroopTime = Now.AddMinutes(-11).Ticks;
        Mine();
        Step(1, 0f);
        Assert.Equal(2, Record.CurrentItems);
        int added = 0;
        // Subscribing after the first step keeps the two catch-up coins out of the count, so only
        // coins from ticks are seen.
        GoldMineBuilding.Instance.OnGoldAdded += () => added++;

        // The next coin is 4 minutes away: one clock second short of it nothing comes, then exactly one.
        Clock.CurrentTime = Now.AddMinutes(4).AddSeconds(-2);
        // This second ends one short of the coin. The next one lands exactly on it, and the third
        // must not add another.
        Clock.AddOneSecond();
        Assert.Equal(2, Record.CurrentItems);
        Clock.AddOneSecond();
        Clock.AddOneSecond();

        Assert.Equal(3, Record.CurrentItems);
        Assert.Equal(1, added);
        // The stamp is the moment the coin fell due, not the clock's present time, which is
        // already a second later.
        Assert.Equal(Now.AddMinutes(4).Ticks, Record.LastSavedTroopTime);
    }

    [Fact]
    public void A_locked_mine_does_not_produce_but_an_unbuilt_open_one_does()
    {
        // Index 2 is the unlock level the kit sets, and 0 there means it is not won.
        Player.levelsCompleteRome[2] = 0;
        GoldMineBuilding mine = Mine();
        mine.AddGoldOnStart(TimeSpan.FromHours(1));
        Assert.Equal(0, Record.CurrentItems);

        Player.levelsCompleteRome[2] = 1;
        // Only the won level gates production, so clearing the construction flag must still give a
        // full hour's 12 coins.
        Record.IsBuildingConstructed = false;
        mine.AddGoldOnStart(TimeSpan.FromHours(1));
        Assert.Equal(12, Record.CurrentItems);
    }

    [Fact]
    public void A_newly_built_mine_starts_empty_and_its_first_claim_pays_only_what_it_made_since()
    {
        // A full 60 coins on an unbuilt record would show up in the first claim if construction
        // failed to clear them.
        Player.GoldMineRome = new BuildingOfficeModel { IsBuildingConstructed = false, CurrentItems = 60 };
        GoldMineBuilding mine = Mine();
        var build = new GameObject("BuildGoldMinePopUp").AddComponent<Revoduvev.Game.Base.Construction.BuildGoldMinePopUp>();
        // The popup stands alone here, with no scene to wire it, so it needs its mine handed over
        // before UpgradeBuilding.
        build.selectedGoldMine = mine;

        build.UpgradeBuilding();
        Step(1, 0f);
        Assert.True(Record.IsBuildingConstructed);
        Assert.Equal(0, Record.CurrentItems);

        Clock.CurrentTime = Now.AddMinutes(11);
        mine.StartUpStep();
        mine.ClaimGold();

        // Eleven minutes after construction make two coins, so 1000 becomes 1002 rather than 1062
        // or more.
        Assert.Equal(1002, Player.GoldCoins);
    }

    [Fact]
    public void A_claim_pays_the_stored_coins_restarts_the_interval_and_writes_the_record()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        GoldMineBuilding mine = Mine();
        Step(1, 0f);
        Manager.IsPlayerInit = true;
        Record.CurrentItems = 11;
        // Three minutes of the interval have already run. The claim drops them by moving the stamp
        // to Now.
        Record.LastSavedTroopTime = Now.AddMinutes(-3).Ticks;
        Player.goldCollected = 5;

        mine.ClaimGold();

        Assert.Equal(1011, Player.GoldCoins);
        // Starting the player's total at 5 shows that the claim adds its 11 coins instead of
        // overwriting the total.
        Assert.Equal(16, Player.goldCollected);
        Assert.Equal(11, mine.goldCollected);
        Assert.Equal(0, Record.CurrentItems);
        Assert.Equal(Now.Ticks, Record.LastSavedTroopTime);
        // The stored text is compared as a whole, so renaming, reordering or adding a field of the
        // record breaks this check.
        Assert.Equal("{\"CurrentLevel\":0,\"LastSavedTroopTime\":" + Now.Ticks + ",\"CurrentItems\":0,\"IsBuildingConstructed\":true}",
            Run(() => cloud.ReadAsync(GoldMineBuilding.RecordNode)));
        Assert.Equal("1011", Run(() => cloud.ReadAsync("goldCoins")));
    }

    [Fact]
    public void An_upgrade_claims_the_stored_coins_and_pays_gold_first_then_gold_and_a_token()
    {
        GoldMineBuilding mine = Mine();
        // Level 5 meets the requirement of both later rows, which leaves price as the only thing
        // that can refuse.
        Player.PlayerLevel = 5;
        Record.CurrentItems = 40;

        Assert.True(mine.IsPlayerHaveCoinsAndTokensForUpgrade());
        mine.Upgrade();
        // The 40 stored coins are paid out and the price of 100 is taken: 1000 + 40 - 100 = 940.
        Assert.Equal(940, Player.GoldCoins);
        Assert.Equal(0, Record.CurrentItems);
        Assert.Equal(1, Record.CurrentLevel);
        Assert.Equal(1, Player.buildingUpgrades);

        Player.GoldCoins = 20000;
        // The gold covers the 12500 of the third row, so this refusal can only come from the
        // missing token.
        Assert.False(mine.IsPlayerHaveCoinsAndTokensForUpgrade());
        Player.TechTokens = 1;
        Assert.True(mine.IsPlayerHaveCoinsAndTokensForUpgrade());
        mine.Upgrade();

        Assert.Equal(7500, Player.GoldCoins);
        Assert.Equal(0, Player.TechTokens);
        Assert.Equal(2, Record.CurrentLevel);
        // Levels are zero-based, so 2 is the last of the kit's three rows.
        Assert.True(mine.IsMaxLevel());
    }

    [Fact]
    public void At_the_last_row_or_below_the_player_level_the_checks_refuse_and_an_upgrade_only_says_so()
    {
        GoldMineBuilding mine = Mine();
        Assert.False(mine.IsPlayerReachedNextLevel());
        Player.PlayerLevel = 2;
        Assert.True(mine.IsPlayerReachedNextLevel());
        // One coin short of the second row's price of 100.
        Player.GoldCoins = 99;
        Assert.False(mine.IsPlayerHaveGoldsForUpgrade());

        // With no row after index 2, Upgrade must leave level and gold alone and log its alert
        // once.
        Record.CurrentLevel = 2;
        mine.Upgrade();

        Assert.Equal(2, Record.CurrentLevel);
        Assert.Equal(99, Player.GoldCoins);
        Assert.False(mine.IsPlayerReachedNextLevel());
        Assert.Single(Logged(GoldMineBuilding.MaxLevelAlert));
    }

    [Fact]
    public void The_research_bonus_raises_the_capacity_and_a_shrunken_capacity_cuts_the_stored_coins()
    {
        // This research flag takes the first row's capacity from 60 to 110.
        Player.researchUnlockedArray[66] = true;
        GoldMineBuilding mine = Mine();
        Assert.Equal(110, mine.GetGoldMineCapacity());

        // More than even the raised capacity holds, so SetGoldMineItems has to cut the record
        // itself down to 110.
        Record.CurrentItems = 200;
        mine.SetGoldMineItems();

        Assert.Equal(110, Record.CurrentItems);
    }

    [Fact]
    public void The_full_mine_reminder_is_planned_from_the_shipped_level_list()
    {
        // Loading replaces the kit's small table, so the figures below depend on the shipped first
        // row: changing its rate or capacity changes the expected delay.
        Container.LoadContent();
        // The shipped unlock level is won, whichever it is.
        Player.levelsCompleteRome[Container.FeatureUnlocksByLevelScriptableObject.unlockGoldMineLevel] = 1;
        Record.CurrentLevel = 0;
        Record.CurrentItems = 40;

        BaseReminder reminder = Assert.Single(BaseReminders.Plan(Player, Now), r => r.NotificationEntry == BaseReminders.GoldMineEntry);

        // 60 coins missing at 20 an hour.
        Assert.Equal(TimeSpan.FromHours(3), reminder.Delay);
    }
}
