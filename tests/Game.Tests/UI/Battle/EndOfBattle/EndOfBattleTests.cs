/*
 * Checks what happens once a battle is over: star counts, rewards and their doubling, season
 * points, the statistics text, and the victory and defeat screens. A test sets fields on the game
 * and the player, calls uiController or a menu, and reads the outcome from the player, the list of
 * earned rewards or the menus on the hub. Random amounts go through ui.drawInclusive, which the
 * constructor binds to a seeded generator and some tests replace with fixed draws. Effects on
 * boards, offers and lessons are read from the recording neighbours.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle.Outcome;
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tests.UI.Battle.EndOfBattle;

public class EndOfBattleTests : PopupTestBase
{
    private readonly uiController ui;
    private readonly InertOutcomeNeighbours outcome = new();
    /// <summary>
    /// Not readonly, because the gold test swaps in other seeds. The delegate set in the
    /// constructor reads this field at each draw, so a swap takes effect at once.
    /// </summary>
    private System.Random rng = new(7);

    public EndOfBattleTests()
    {
        ui = uiController.Instance;
        // Random.Next leaves out its upper bound, so 1 is added: a draw from 50 to 150 can return
        // 150.
        ui.drawInclusive = (min, max) => rng.Next(min, max + 1);
        OutcomeServices.Neighbours = outcome;
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyAWinWithTheChallengeStarCountsAThreeStarMission(int stars, int counted)
    {
        Game.victoryStars = stars;
        // Called twice to show that each call counts: four stars give 2, three stars give 0.
        ui.victoryPanelUI();
        ui.victoryPanelUI();

        Assert.Equal(2 * counted, Manager.Player!.ThreeStarMissionWon);
        Assert.Equal(2 * counted, EndNeighbours.threeStarChecks);
    }

    [Fact]
    public void AWonBattleQueuesTheVictoryScreenWithItsRewardsAndSeasonPoints()
    {
        outcome.IsSeasonActive = true;
        Game.seasonPointsThisBattle = 35;
        Game.firstTimeBeatingCampaign = true;
        Game.gameLevel = 0;
        // Read before the panel call, because that call both lists the reward and pays it out.
        int gold = Manager.Player!.GoldCoins;

        ui.victoryPanelUI();

        VictoryMenu menu = Hub.victoryMenu!;
        Assert.True(menu.IsShown());
        Assert.True(menu.IsRewardsTabOpen);
        RewardData reward = Assert.Single(ui.RewardsEarnedOnVictory);
        Assert.Equal(RewardNumber.GoldCoins, reward.RewardType);
        Assert.InRange(reward.RewardAmount, 50, 150);
        Assert.Equal(gold + reward.RewardAmount, Manager.Player.GoldCoins);
        Assert.Equal(35, Manager.Player.seasonPoints);
        Assert.Equal(1, EndNeighbours.seasonBoardUpdates);
        Assert.Single(menu.rewardUiList);
    }

    [Fact]
    public void ALostBattleRecordsItsKindPausesAndShowsTheDefeatScreenWithItsStatistics()
    {
        Speed.SetGameSpeed(1);
        Game.Lives = 0;
        var spawner = new GameObject("Spawner").AddComponent<Revoduvev.Game.Battle.Waves.enemySpawnController>();
        Game.enemySpawnController = spawner;
        spawner.enemyTypePresent = new[] { true, false, true, false, false };
        // Kind 0 is already marked as lost to. Kinds 0 and 2 are present in the battle, so the
        // defeat must be recorded against 2.
        Manager.Player!.defeatedBy = new[] { 1, 0, 0, 0, 0 };

        ui.defeatPanelUI();
        // The pause and the defeat screen are checked after these frames, not straight after the
        // call.
        Frames(60);

        Assert.True(Paused);
        Assert.Equal(new[] { 1, 0, 1, 0, 0 }, Manager.Player.defeatedBy);
        DefeatMenu menu = Hub.defeatMenu!;
        Assert.True(menu.IsShown());
        Assert.False(menu.IsRewardsTabOpen);
        Assert.StartsWith("<sprite=0>Waves Completed: 0\n", menu.statsLeft!.text);
        Assert.Contains("<sprite=0>Alien Hardware Salvaged After Defeat: 0\n", menu.statsLeft.text);
    }

    /// <summary>
    /// In the first row kind 0 is already marked, so kind 2 is set. In the second both present
    /// kinds are marked, so nothing changes and the result is false. The third starts with no marks
    /// and sets kind 4, the one present.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true, false, false }, new[] { 1, 0, 0, 0, 0 }, new[] { 1, 0, 1, 0, 0 }, true)]
    [InlineData(new[] { true, false, true, false, false }, new[] { 1, 0, 1, 0, 0 }, new[] { 1, 0, 1, 0, 0 }, false)]
    [InlineData(new[] { false, false, false, false, true }, new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 1 }, true)]
    public void TheDefeatIsRecordedAgainstTheFirstPresentKindNeverLostTo(bool[] present, int[] before, int[] after, bool stored)
    {
        Assert.Equal(stored, uiController.RecordDefeatedBy(present, before));
        // The method writes into the array it is given, so the array passed as before now has to
        // equal after.
        Assert.Equal(after, before);
    }

    /// <summary>
    /// A loss of 20 from zero stays at 0, and a gain of 40 is added in full. The same 40 is dropped
    /// when no season is active or when the player's flag is not 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -20, 0)]
    [InlineData(true, 0, 40, 40)]
    [InlineData(false, 0, 40, 0)]
    [InlineData(true, 1, 40, 0)]
    public void SeasonPointsGoOnlyToAFlaglessPlayerInAnActiveSeasonAndNeverBelowZero(bool season, int flag, int battle, int expected)
    {
        outcome.IsSeasonActive = season;
        EndNeighbours.PlayerFlag = flag;
        Game.seasonPointsThisBattle = battle;

        uiController.AddSeasonPoints(true);

        Assert.Equal(expected, Manager.Player!.seasonPoints);
        // When points are handed out, the battle's own figure must be raised to zero as well: -20
        // may not remain in seasonPointsThisBattle. The other two conditions excuse rows where
        // nothing is handed out.
        Assert.True(Game.seasonPointsThisBattle >= 0 || !season || flag != 0);
    }

    [Fact]
    public void EndlessBoardsAreUpdatedOnlyWhenLoadedAndBehindThePlayer()
    {
        outcome.IsSeasonActive = true;
        Game.endless = true;
        Manager.Player!.seasonPoints = 100;
        Game.seasonPointsThisBattle = 20;
        // The player reaches 100 + 20 = 120. Board 1 at 119 is behind and gets updated; board 3 at
        // 120 is level and is left alone, as are boards given no points here.
        EndNeighbours.boardSeasonPoints[1] = 119;
        EndNeighbours.boardSeasonPoints[3] = 120;

        uiController.AddSeasonPoints(false);

        Assert.Equal(new[] { 1 }, EndNeighbours.boardsUpdated);
    }

    [Fact]
    public void ALostTimeTrialBeginsWithItsTimeAndEmptyBestTowersShowZero()
    {
        Game.endless = true;
        Game.endlessMode = GameController.TimeTrialMode;
        // 125.5 seconds are 2 minutes, 5 seconds and 50 hundredths, printed as 02:05:50.
        Game.timer = 125.5f;
        Game.Lives = 0;

        (string left, string right) = uiController.GetBattleStats(Game, Manager.Player!, null);

        Assert.StartsWith("<sprite=0>Defeated At Time: 02:05:50\n", left);
        // Nothing is printed between the label and the zero, hence the two spaces.
        Assert.Contains("<sprite=0>Most Energy:  (0)\n", left);
        Assert.EndsWith("<sprite=0>Most Damage:  (0)\n", right);
        Assert.DoesNotContain("Salvaged", left);
    }

    [Fact]
    public void TheStatisticsOfACampaignBattleCountOnlyThisBattlesShare()
    {
        Manager.Player!.kills = 150;
        // Kills and experience are running totals on the player, so the value at the start is
        // subtracted: 150 - 100 = 50 and 900 - 400 = 500. The powerup count already belongs to
        // this battle and is shown as it is.
        Game.killsAtStart = 100;
        Manager.Player.Exp = 900;
        Game.xpAtStart = 400;
        Game.powerupsBattleStats = 2;
        Game.Lives = 5;
        Game.WaveNum = 7;

        (string left, string right) = uiController.GetBattleStats(Game, Manager.Player, null);

        Assert.StartsWith("<sprite=0>Waves Completed: 7\n", left);
        Assert.Contains("<sprite=0>Enemies Killed: 50\n", right);
        Assert.Contains("<sprite=0>XP Gained: 500\n", right);
        Assert.Contains("<sprite=0>Powerups Used: 2\n", right);
    }

    /// <summary>
    /// The accepted range runs from half to one and a half times the listed amount with fractions
    /// dropped, so an amount of 1 may give 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(1, 0, 1)]
    public void AFirstCampaignWinDrawsItsGoldAroundTheListedAmount(int listed, int min, int max)
    {
        // The nested braces add to lists that these objects create themselves, so those lists must
        // not be null.
        ScriptableObjectContainer.Instance.CampaignRewardsScriptableObject = new CampaignRewards
        {
            levelNum = { new LevelNum { campaignRewards = { new RewardListItems { rewardNum = 0, amount = listed } } } },
        };
        Game.firstTimeBeatingCampaign = true;
        for (int seed = 0; seed < 20; seed++)
        {
            rng = new System.Random(seed);
            ui.SetRewardsOnVictory();
            // Asking for a single reward on each of the 20 passes also requires every call to
            // start a new list and not add to the last one.
            Assert.InRange(Assert.Single(ui.RewardsEarnedOnVictory).RewardAmount, min, max);
        }
    }

    /// <summary>
    /// Wave 99 earns nothing and wave 100 earns one reward, so the boundary itself counts.
    /// </summary>
    [Theory]
    [InlineData(99, 3, 0)]
    [InlineData(100, 3, 1)]
    public void AnEndlessRunEarnsForgeTokensFromWaveOneHundred(int waves, int mode, int count)
    {
        Game.endless = true;
        Game.endlessMode = mode;
        Game.WaveNum = waves;

        ui.SetRewardsOnVictory();

        Assert.Equal(count, ui.RewardsEarnedOnVictory.Count);
        foreach (RewardData r in ui.RewardsEarnedOnVictory)
        {
            Assert.InRange(r.RewardType, RewardNumber.TokensInfantry, RewardNumber.TokensAlien);
            Assert.InRange(r.RewardAmount, 20, 40);
        }
    }

    [Fact]
    public void TheForgeTokenKindRollFollowsItsTable()
    {
        int next = 0;
        // The first and last draw of each band: 1 to 10 gives 19, 11 to 16 gives 20, 17 to 22
        // gives 21, and 23 to 26 gives 22.
        int[] draws = { 1, 10, 11, 16, 17, 22, 23, 26 };
        // Ignores the requested range and hands out the draws in order. One draw per roll is
        // assumed; a second would shift the results and run past the end of the array.
        ui.drawInclusive = (_, _) => draws[next++];
        int[] kinds = draws.Select(_ => ui.ForgeTokenKind()).ToArray();

        Assert.Equal(new[] { 19, 19, 20, 20, 21, 21, 22, 22 }, kinds);
    }

    [Fact]
    public void AFirstPlatformGameGrantsOnlyThePlatformToken()
    {
        Game.flyingPlatformMode = true;
        // Hardware and forge rewards are filled in so that the test can show them being left out
        // on a first game.
        EndNeighbours.Platform = new PlatformBattle(score: 500, hardwareReward: 9, forgeReward: (19, 4), IsPlayingFirstTime: true);

        ui.SetRewardsOnVictory();

        RewardData r = Assert.Single(ui.RewardsEarnedOnVictory);
        Assert.Equal(RewardNumber.TokensPlatform, r.RewardType);
        Assert.Equal(1, Manager.Player!.GetPlatformData(false).tokensEarned);
    }

    [Fact]
    public void WatchingTheDoublingVideoGrantsTheRewardAgainWhileTheListKeepsOneRecord()
    {
        // A star on level 3 meets the unlock level set on the next line; without it no doubling
        // would be pending.
        Manager.Player!.SetCampaignStar(3, 1, false);
        ScriptableObjectContainer.Instance.FeatureUnlocksByLevelScriptableObject.dontShowDoubleRewardAdsUntilCampaignLvl = 3;
        Game.firstTimeBeatingCampaignChallenge = true;
        Game.timeline = Timeline.Austria;
        // Always takes the lowest draw, which fixes the reward at 5.
        ui.drawInclusive = (min, _) => min;
        int before = Manager.Player.AlienHardware;

        ui.SetRewardsOnVictory();
        Assert.True(ui.IsDoublingPending);
        ui.WatchedDoubleReward();

        // The 5 is paid once with the victory and once after the video, 10 in all, while the list
        // still shows one record of 5.
        Assert.Equal(before + 10, Manager.Player.AlienHardware);
        Assert.Equal(5, Assert.Single(ui.RewardsEarnedOnVictory).RewardAmount);
        Assert.False(ui.IsDoublingPending);
    }

    [Fact]
    public void BeforeTheUnlockLevelIsWonNoRewardIsOfferedForDoubling()
    {
        ScriptableObjectContainer.Instance.FeatureUnlocksByLevelScriptableObject.dontShowDoubleRewardAdsUntilCampaignLvl = 3;
        Game.firstTimeBeatingCampaignChallenge = true;
        // No campaign star is set in this test, so the reward is earned but the unlock level of 3
        // is not met.
        Game.timeline = Timeline.Rome;

        ui.SetRewardsOnVictory();

        Assert.Single(ui.RewardsEarnedOnVictory);
        Assert.False(ui.IsDoublingPending);
    }

    [Fact]
    public void TheFramedRowIsTheFirstOfTheDoubledRewardsNumber()
    {
        ui.RewardsEarnedOnVictory.Add(new RewardData(0, 10, "Gold Coins"));
        ui.RewardsEarnedOnVictory.Add(new RewardData(1, 5, "Alien Hardware"));
        ui.RewardsEarnedOnVictory.Add(new RewardData(0, 20, "Gold Coins"));
        // Selects the third record, yet the first row gets the frame: rows are matched by reward
        // number, and both records have number 0.
        ui.SelectedRewardForDouble = ui.RewardsEarnedOnVictory[2];

        Hub.victoryMenu!.Show();

        Assert.Equal(new[] { true, false, false }, Hub.victoryMenu.rewardUiList.Select(r => r.IsFramed));
    }

    /// <summary>
    /// Levels 34 and 124 are last levels of a world, so Next is hidden there, while 33 still offers
    /// it. An endless battle hides it whatever the level.
    /// </summary>
    [Theory]
    [InlineData(33, false, true)]
    [InlineData(34, false, false)]
    [InlineData(124, false, false)]
    [InlineData(10, true, false)]
    public void NextIsOfferedUnlessTheBattleIsEndlessOrAWorldsLastLevel(int level, bool endless, bool next)
    {
        Game.gameLevel = level;
        Game.endless = endless;

        Hub.victoryMenu!.Show();

        Assert.True(Hub.victoryMenu.homeButton!.gameObject.activeSelf);
        Assert.True(Hub.victoryMenu.restartButton!.gameObject.activeSelf);
        Assert.Equal(next, Hub.victoryMenu.nextMapButton!.gameObject.activeSelf);
    }

    /// <summary>
    /// Levels count from zero, so 7 is the eighth. Both the level and the reward kind must match,
    /// and the other two rows break one condition each.
    /// </summary>
    [Theory]
    [InlineData(7, RewardNumber.AlienHardware, true)]
    [InlineData(6, RewardNumber.AlienHardware, false)]
    [InlineData(7, RewardNumber.GoldCoins, false)]
    public void The_victory_of_the_eighth_level_with_alien_hardware_shows_its_lesson(int level, int reward, bool shown)
    {
        Game.gameLevel = level;
        ui.RewardsEarnedOnVictory.Add(new RewardData(reward, 2, "Reward"));

        Hub.victoryMenu!.Show();

        Assert.Equal(shown, outcome.tutorialsShown.Contains(49));
    }

    [Fact]
    public void NextGoesOnceToTheBaseWithTheCampaignMapOpenForTwoTaps()
    {
        PlayerPrefs.SetInt("levelSelect", 4);
        Hub.victoryMenu!.Show();

        Hub.victoryMenu.NextButtonClick();
        // The second click must not load the scene again, and the stored level selection must
        // still be 4 afterwards.
        Hub.victoryMenu.NextButtonClick();

        Assert.Equal(4, PlayerPrefs.GetInt("levelSelect", 0));
        Assert.Equal(1, PlayerPrefs.GetInt("OpenCampaignMapOnStart", 0));
        Assert.Equal(new[] { SceneNames.Base }, Shell.scenes);
    }

    [Fact]
    public void HomeWithAPendingDoublingShowsTheOfferWhoseDeclineLeavesForTheBase()
    {
        Manager.Player!.SetCampaignStar(3, 1, false);
        ScriptableObjectContainer.Instance.FeatureUnlocksByLevelScriptableObject.dontShowDoubleRewardAdsUntilCampaignLvl = 3;
        // The reward has to be given before DoubleReward is called, so that there is one to offer.
        ui.giveReward(RewardNumber.GoldCoins, 30);
        ui.DoubleReward();
        Hub.victoryMenu!.Show();

        // Showing the offer, declining it and leaving for the base all happen within this click;
        // no frames run before the checks.
        Hub.victoryMenu.HomeButtonClick();

        Assert.Equal(1, EndNeighbours.offersShown);
        Assert.False(ui.IsDoublingPending);
        Assert.Equal(new[] { SceneNames.Base }, Shell.scenes);
    }

    [Fact]
    public void ABoughtContinueReplaysTheWaveWithTenMoreLivesThanItsStart()
    {
        Game.LivesOnStartWave = 12;
        Game.Lives = 0;
        Game.WaveNum = 3;

        ui.WatchedVideoToContinueAfterDefeat();

        // Lives are counted from the start of the wave, 12 + 10 = 22, and not from the 0 left at
        // defeat. The offer's text shows that new total, and time stands still until its button is
        // clicked.
        Assert.Equal(22, Game.Lives);
        Assert.Equal(0f, Revoduvev.Engine.Timing.Time.timeScale);
        ContinueOfferStandIn offer = ContinueOfferStandIn.Current!;
        Assert.True(offer.IsContinuedShown);
        Assert.Equal("+22", offer.continuedText!.text);

        offer.ContinuedButtonClick();
        Assert.Equal(1f, Revoduvev.Engine.Timing.Time.timeScale);
    }

    /// <summary>
    /// Modes 0 and 1 count as won with the stars given here. Mode 0 without a star is lost, and so
    /// is mode 2 even with one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, false)]
    public void DecliningTheContinueEndsAStarredEasyOrMediumRunAsWon(int mode, int stars, bool won)
    {
        Game.endless = true;
        Game.endlessMode = mode;
        Game.endlessStars = stars;

        ui.ContinueOnDefeatPanel();
        Frames(90);

        Assert.Equal(won, Hub.victoryMenu!.IsShown());
        // Checked together with the victory screen so that exactly one of the two is open.
        Assert.Equal(!won, Hub.defeatMenu!.IsShown());
    }
}
