/*
 * Runs the end-of-battle screens in the battle that the popup base sets up, and checks what they
 * log, grant, reveal and put back. The constructor places an outcome double and a recording cloud
 * in static service slots. A typical test then sets battle fields on Game, calls a panel or menu
 * method, and reads the recorded events, the player's counters or the menu's objects. Screens that
 * animate need Frames between the call and the checks. The cloud slot is emptied in Dispose, and
 * the two daily challenge tests reset the wave services themselves.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Battle.Outcome;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle.EndOfBattle;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.UI.Battle.EndOfBattle;

public class EndScreenFlowTests : PopupTestBase
{
    private readonly uiController ui;
    private readonly InertOutcomeNeighbours outcome = new();
    private readonly AnalyticsOnlyCloud cloud = new();

    public EndScreenFlowTests()
    {
        ui = uiController.Instance;
        OutcomeServices.Neighbours = outcome;
        PlayerServices.Cloud = cloud;
    }

    public override void Dispose()
    {
        // The slot is static, so it would outlive this instance and keep recording for whatever
        // runs next. It is emptied before the base tears down the rest.
        PlayerServices.Cloud = null;
        base.Dispose();
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so each lookup also proves that the
    /// parameter was logged exactly once.
    /// </summary>
    private static object? Value(AnalyticsParameter[] values, string name) => values.Single(v => v.Name == name).Value;

    [Fact]
    public void AWonBattleLogsItsFinishedLevelRecordInTheEventsOrder()
    {
        // Two logged values are differences: energy is 900 generated less the 400 at the start,
        // giving 500, and net hardware is 12 earned less 5 spent, giving 7. Distinct inputs keep a
        // swapped field from passing unnoticed.
        Manager.Player!.energyGenerated = 900;
        Game.energyGeneratedAtStart = 400;
        Game.livesLostBattleStats = 3;
        Game.WaveNum = 20;
        Game.timer = 301.5f;
        Game.hardwareEarned = 12;
        Game.totalHardwareSpentThisBattle = 5;
        Game.victoryStarsOnStart = 1;
        Game.victoryStars = 3;

        ui.victoryPanelUI();

        (string name, AnalyticsParameter[] values) = Assert.Single(cloud.Recorded.Events);
        Assert.Equal("finished_level", name);
        Assert.Equal(25, values.Length);
        Assert.Equal(25, values.Select(v => v.Name).Distinct().Count());
        Assert.Equal(new[] { "flMapNum", "flVictoryOrDefeat", "flLivesLost", "flEnergyGenerated" }, values.Take(4).Select(v => v.Name));
        // Skipping 23 of the 25 parameters leaves the last two, so the head and the tail of the
        // order are both pinned.
        Assert.Equal(new[] { "starsOnStart", "starsOnEnd" }, values.Skip(23).Select(v => v.Name));
        Assert.Equal("victory", Value(values, "flVictoryOrDefeat"));
        // Value returns an object, so the boxed type has to match as well: whole numbers are
        // expected as long and the time as double. The time 301.5 converts from float to double
        // without rounding.
        Assert.Equal(3L, Value(values, "flLivesLost"));
        Assert.Equal(500L, Value(values, "flEnergyGenerated"));
        Assert.Equal(20L, Value(values, "flWavesComplete"));
        Assert.Equal("campaign", Value(values, "flEndlessOrCampaign"));
        Assert.Equal(301.5d, Value(values, "flTimeToEndOfBattle"));
        Assert.Equal(7L, Value(values, "flNetHardware"));
        Assert.Equal(3L, Value(values, "starsOnEnd"));
    }

    [Fact]
    public void ALostBattleLogsDefeat()
    {
        Game.Lives = 0;
        ui.defeatPanelUI();

        (string _, AnalyticsParameter[] values) = Assert.Single(cloud.Recorded.Events);
        Assert.Equal("defeat", Value(values, "flVictoryOrDefeat"));
    }

    [Fact]
    public void WinningTodaysChallengeAgainLogsAndCountsPointsButGrantsNothing()
    {
        WaveServices.DailyChallenge = new OutcomeTestBase.DailyChallengeToday();
        outcome.IsSeasonActive = true;
        EndNeighbours.dailyRewards.Add((0, 500));
        // This flag makes the win a repeat. The reward of 500 waiting in the list must then reach
        // neither the screen nor the player's gold, while the 12 season points are still added and
        // the event is still logged.
        EndNeighbours.dailyWon = true;
        Game.seasonPointsThisBattle = 12;
        int gold = Manager.Player!.GoldCoins;

        ui.victoryPanelUI();

        Assert.Empty(ui.RewardsEarnedOnVictory);
        Assert.Equal(gold, Manager.Player.GoldCoins);
        Assert.Equal(12, Manager.Player.seasonPoints);
        Assert.Single(cloud.Recorded.Events);
        Assert.Equal(0, EndNeighbours.dailyWinsMarked);
        // The challenge was stored in a static service, so it is taken out again here.
        WaveServices.Reset();
    }

    [Fact]
    public void TheDaysFirstChallengeWinGrantsItsRewardsAndCountsTheTrial()
    {
        WaveServices.DailyChallenge = new OutcomeTestBase.DailyChallengeToday();
        EndNeighbours.dailyRewards.Add((0, 500));
        // Each pair is a reward type and an amount. Type 0 with 500 raises the gold by 500, while
        // type 14 is only checked for its place in the list, which keeps the order of the
        // neighbours' rewards.
        EndNeighbours.dailyRewards.Add((14, 1));
        int gold = Manager.Player!.GoldCoins;

        ui.victoryPanelUI();

        Assert.Equal(new[] { 0, 14 }, ui.RewardsEarnedOnVictory.Select(r => r.RewardType));
        Assert.Equal(gold + 500, Manager.Player.GoldCoins);
        Assert.Equal(1, Manager.Player.dailyTrialsCompleted);
        Assert.Equal(1, EndNeighbours.dailyWinsMarked);
        WaveServices.Reset();
    }

    /// <summary>
    /// Revealed stars run from one above the starting count up to the final count: 0 to 3 gives 1,
    /// 2, 3, and 3 to 4 gives only 4. With 3 to 3 nothing is revealed, yet the third star is still
    /// filled because it was won earlier. The fourth star fills only when the final count is 4, and
    /// the third argument is not used.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, new[] { 1, 2, 3 }, true, false)]
    [InlineData(0, 4, 3, new[] { 1, 2, 3, 4 }, true, true)]
    [InlineData(3, 3, 3, new int[0], true, false)]
    [InlineData(3, 4, 3, new[] { 4 }, true, true)]
    public void TheRevealFillsOnlyTheStarsWonNow(int before, int after, int _, int[] revealed, bool holder, bool fourth)
    {
        Game.victoryStarsOnStart = before;
        Game.victoryStars = after;
        VictoryMenu menu = Hub.victoryMenu!;

        menu.ShowWithAnimation();
        // The stars are filled over time, so 360 frames are run to get past the whole reveal. By
        // then the animator must have been switched off.
        Frames(60 * 6);

        Assert.Equal(revealed, menu.revealed);
        Assert.True(menu.star3Filled!.activeSelf);
        Assert.Equal(holder, menu.star4Container!.activeSelf);
        Assert.Equal(fourth, menu.star4Filled!.activeSelf);
        Assert.False(menu.animator!.enabled);
    }

    [Fact]
    public void WithNoRewardsAndNoSeasonPointsTheVictoryOpensOnTheStatistics()
    {
        Hub.victoryMenu!.Show();
        Assert.False(Hub.victoryMenu.IsRewardsTabOpen);
        // The tab graphic is mirrored for the statistics side, which shows as a horizontal scale
        // of -1.
        Assert.Equal(-1f, Hub.victoryMenu.tabsGraphicTransform!.localScale.x);
    }

    [Fact]
    public void AFirstDefeatOffersTheContinueOnlyAndItsDeclineShowsTheDefeatScreen()
    {
        Game.Lives = 0;
        Game.Defeat();
        Frames(60);

        DefeatMenu defeat = Hub.defeatMenu!;
        ContinueOfferStandIn offer = ContinueOfferStandIn.Current!;
        // The offer and the defeat screen must not be up together: the battle is paused behind the
        // offer, and the defeat screen waits until the offer is declined.
        Assert.True(offer.IsOfferShown);
        Assert.False(defeat.IsShown());
        Assert.True(Paused);

        offer.DeclineButtonClick();
        Frames(60);

        Assert.False(offer.IsOfferShown);
        Assert.True(defeat.IsShown());
        Assert.False(defeat.IsRewardsTabOpen);
        Assert.Contains("Waves Completed", defeat.statsLeft!.text);
    }

    [Fact]
    public void TwoBossesInPlayOnACampaignLossLogTheBossEventOnce()
    {
        var spawner = new GameObject("Spawner").AddComponent<enemySpawnController>();
        Game.enemySpawnController = spawner;
        // The level is held counting from zero but logged counting from one, so 4 here becomes 5
        // in the event.
        Game.gameLevel = 4;
        // Three enemies are in play, yet a single event is expected, so logging once per matching
        // enemy would fail the test.
        foreach (int type in new[] { 3, 52, 55 })
        {
            var enemy = new GameObject("Enemy" + type);
            enemy.AddComponent<EnemyController>().enemyNum = type;
            spawner.enemiesInPlay.Add(enemy);
        }

        DefeatMenu.LogBossDefeat();

        (string name, AnalyticsParameter[] values) = Assert.Single(cloud.Recorded.Events);
        Assert.Equal("lose_to_campaign_boss", name);
        Assert.Equal(5L, Value(values, "bossLossLevelNum"));
    }

    [Fact]
    public void TheDefeatScreensExitsLeaveOnceForTwoTaps()
    {
        Hub.defeatMenu!.Show(false);
        Frames(60);

        // Both exits are pressed with no frame in between. The first one wins and the second must
        // be ignored, so only the battle scene is requested.
        Hub.defeatMenu.RestartButtonClick();
        Hub.defeatMenu.HomeButtonClick();

        Assert.Equal(new[] { Revoduvev.Game.App.SceneNames.Battle }, Shell.scenes);
    }

    [Fact]
    public void TheInspectionMarksThePanelReadOnlyLiftsGroupedTowersAndPutsThemBack()
    {
        var missions = new GameObject("Missions").AddComponent<Revoduvev.Game.Battle.Controller.threeStarMissions>();
        var grouped = new GameObject("Grouped").AddComponent<PlacedTower>();
        // Only this tower gets a sorting group. Its layer and order are set to known values so
        // that the return to them can be checked at the end, while the plain tower covers the case
        // where there is no group to lift.
        var group = grouped.gameObject.AddComponent<Revoduvev.Engine.Rendering.SortingGroup>();
        group.sortingLayerName = "Towers";
        group.sortingOrder = 7;
        var plain = new GameObject("Plain").AddComponent<PlacedTower>();
        missions.towersInPlay.Add(grouped);
        missions.towersInPlay.Add(plain);
        EndGameTowerClick click = EndGameTowerClick.Instance;

        Hub.victoryMenu!.Show();
        Assert.True(EndOfBattleServices.TowerPanel.IsVictoryLayeringActive);
        Assert.Equal(2, click.towers.Count);
        // Towers are recorded in the order they were in play, so index 1 is the plain one, and its
        // missing group is kept as null.
        Assert.Null(click.towers[1].sortingGroup);

        // Showing the menu only records the towers. It is this button that moves the group to the
        // UI layer, three below the victory order, and leaving through Home restores both the
        // layer and the order 7.
        Hub.victoryMenu.ShowHideButtonClick();
        Assert.Equal("UI", group.sortingLayerName);
        Assert.Equal(click.VictoryOrder - 3, group.sortingOrder);

        Hub.victoryMenu.HomeButtonClick();
        Assert.Equal("Towers", group.sortingLayerName);
        Assert.Equal(7, group.sortingOrder);
        Assert.False(EndOfBattleServices.TowerPanel.IsVictoryLayeringActive);
    }

    /// <summary>
    /// The least a tower needs to be listed as in play: a component that implements the battle
    /// tower interface with fixed or plain values.
    /// </summary>
    private sealed class PlacedTower : MonoBehaviour, IBattleTower
    {
        public int towerNum => 0;

        public float damageGiven { get; set; }

        public int EnergyGenerated { get; set; }

        public int AddEnergyOnDeath => 0;
    }
}
