/*
 * Checks the stars a won battle gives and where they are stored. The tables in StarRules are
 * tested directly with values on and beside each threshold. The campaign and time-trial tests
 * prepare a player and a controller, call FinishVictory, and compare the player's stars before and
 * after. The last test goes through Victory with a cloud fixture, so it has to pump the frame loop
 * until the writes are done before it reads them back.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Core.Enums;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>The stars of a won battle: the campaign table, the trials' thresholds, and what is recorded.</summary>
public class StarTests : OutcomeTestBase
{
    /// <summary>
    /// Shared by the tests of this class, which just read it. Less time is better, so the times
    /// rise as the stars fall, while the damage values fall with them.
    /// </summary>
    private static readonly GameTips Thresholds = new()
    {
        time3star = 60,
        time2star = 90,
        time1star = 120,
        damage3star = 3000,
        damage2star = 2000,
        damage1star = 1000,
        pointsTimeTrial1StarVictory = 5,
        pointsTimeTrial2StarVictory = 10,
        pointsTimeTrial3StarVictory = 20,
    };

    [Theory]
    // lives lost, challenge mission done, stars held before → stars stored after, total gained
    [InlineData(0, false, 0, 3, 3)]
    [InlineData(5, false, 0, 2, 2)]
    [InlineData(6, false, 0, 1, 1)]
    [InlineData(0, true, 3, 4, 1)]
    [InlineData(0, false, 3, 3, 0)]
    [InlineData(6, false, 2, 2, 0)]
    [InlineData(5, false, 1, 2, 1)]
    [InlineData(0, true, 4, 4, 0)]
    public void ACampaignWinRaisesTheLevelsStarsAndNeverLowersThem(int livesLost, bool mission, int held, int storedAfter, int gained)
    {
        const int level = 7;
        BattleTestField field = Field(Level(20, 0, Wave()));
        PlayerData p = Manager.Player!;
        p.SetCampaignStar(level, held, false);
        // A starting total apart from zero, set after the level's own stars, so that the gain can
        // be read as the difference from 10.
        p.stars = 10;
        GameController game = field.game;
        game.gameLevel = level;
        // The controller compares the new result with this count, so it must match what the player
        // holds.
        game.victoryStarsOnStart = held;
        game.livesLostBattleStats = livesLost;
        // Kept in step with the count above, because the mission judge refuses any battle with a
        // lost life.
        game.lostLives = livesLost > 0;
        // Mission 28 is "no tower bought"; a purchase fails it.
        field.map.threeStarMissionNum = 28;
        if (!mission)
        {
            field.register.towersEverBought.Add(3);
        }

        game.FinishVictory();

        Assert.Equal(storedAfter, p.GetCampaignStar(level));
        // The total grows by the difference alone: a level going from 1 star to 2 adds 1, and a
        // worse result adds nothing.
        Assert.Equal(10 + gained, p.stars);
        Assert.Equal(held == 0, game.firstTimeBeatingCampaign);
        Assert.Equal(held < 4 && storedAfter == 4, game.firstTimeBeatingCampaignChallenge);
        // Moves on the first win of the level; with stars already held it keeps this player's
        // starting 0.
        Assert.Equal(held == 0 ? level + 1 : 0, p.topLevelBeat);
        Assert.Equal(1, Popups.victoryPanels);
    }

    /// <summary>
    /// The mission adds one star to whatever the lives give: 3 becomes 4, and with six lives lost 1
    /// becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(5, false, 2)]
    [InlineData(6, false, 1)]
    [InlineData(0, true, 4)]
    [InlineData(6, true, 2)]
    public void TheCampaignTable(int livesLost, bool mission, int stars) =>
        Assert.Equal(stars, StarRules.CampaignStars(livesLost, mission));

    /// <summary>
    /// Each limit still earns its star: 60 seconds gives three, 60.01 gives two.
    /// </summary>
    [Theory]
    [InlineData(60f, 3)]
    [InlineData(60.01f, 2)]
    [InlineData(90f, 2)]
    [InlineData(120f, 1)]
    [InlineData(120.5f, 0)]
    public void TimeTrialStarsAtTheirThresholds(float seconds, int stars) =>
        Assert.Equal(stars, StarRules.TimeTrialStars(seconds, Thresholds));

    /// <summary>
    /// Passed as text because an attribute cannot hold a decimal. The near misses need that
    /// precision: 2999.9999 would round to 3000 as a float, and 999.99999999999999 to 1000 even as
    /// a double.
    /// </summary>
    [Theory]
    [InlineData("2999.9999", 2)]
    [InlineData("3000", 3)]
    [InlineData("1000", 1)]
    [InlineData("999.99999999999999", 0)]
    public void DamageTrialStarsCompareAsDecimals(string damage, int stars) =>
        Assert.Equal(stars, StarRules.DamageTrialStars(decimal.Parse(damage, System.Globalization.CultureInfo.InvariantCulture), Thresholds));

    [Fact]
    public void AWonTimeTrialKeepsTheBetterRecordAndRaisesItsStars()
    {
        Content.GameDataScriptableObject = Thresholds;
        BattleTestField field = Field(Level(20, 0, Wave()));
        PlayerData p = Manager.Player!;
        p.SetTrialsRecord(Trials.TimeTrial, 2, 100f, false);
        p.SetTrialsStar(Trials.TimeTrial, 2, 1, false);
        GameController game = field.game;
        game.endless = true;
        game.ttrial = true;
        game.endlessMode = (int)Trials.TimeTrial;
        game.mapNum = 2;
        // Better than the stored 100 and exactly on the two-star limit, so the level goes from one
        // star to two and the win pays 10 points.
        game.timer = 90f;

        game.FinishVictory();

        Assert.Equal(90f, p.GetTrialsRecord(Trials.TimeTrial, 2));
        Assert.Equal(2, p.GetTrialsStar(Trials.TimeTrial, 2));
        Assert.Equal(1, p.stars);
        Assert.Equal(2, game.victoryStars);
        Assert.Equal(10, game.seasonPointsThisBattle);
    }

    [Fact]
    public async Task TheWinAndItsStarsReachTheCloudAndUnlockTheTowersOfTheNextLevel()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        BattleTestField field = Field(Level(20, 0, Wave()));
        // The manager's start reads the player anew; the loaded player is installed after it.
        Step();
        Manager.IsPlayerInit = true;
        // Beating level 8 opens level 9, so the towers at indexes 1 and 3 unlock; the other two
        // need lower levels.
        Neighbours.TowerLevelsRequired = new[] { 0, 9, 4, 9 };
        GameController game = field.game;
        game.gameLevel = 8;

        game.Victory();
        // The finish of the victory comes some frames after the call, so these have to run before
        // anything is checked.
        Step(90);
        // The writes continue on the frame loop's context: pump it until they are out, then leave it.
        for (int i = 0; i < 1000 && !PlayerCloudTasks.WhenIdle().IsCompleted; i++)
        {
            // Gives the background work time to finish, while Step runs the continuations it posts
            // to the loop. A thousand rounds is the limit, so a lost write fails an assertion
            // instead of hanging the test.
            Thread.Sleep(1);
            Step();
        }
        // The awaits below would otherwise post back to a frame loop that is no longer being
        // stepped, and the test would hang.
        SynchronizationContext.SetSynchronizationContext(null);

        PlayerData p = Manager.Player!;
        Assert.Equal(1, p.victories);
        Assert.Equal(3, p.GetCampaignStar(8));
        Assert.Equal(new[] { 1, 3 }, Popups.towersUnlocked);
        Assert.Equal(1, Neighbours.campaignSavesDeleted);
        Assert.Equal("1", await cloud.ReadAsync("victories"));
        Assert.Equal("3", await cloud.ReadAsync("stars"));
        // The index is the level: eight zeros for 0 to 7, then the three stars of level 8.
        Assert.StartsWith("[0,0,0,0,0,0,0,0,3", await cloud.ReadAsync("levelsCompleteRome"));
        Assert.StartsWith("[false,true,false,true", await cloud.ReadAsync("towerClaimedArray"));
    }
}
