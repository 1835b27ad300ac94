using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// Two roads of the trials screen for a player who has won Rome: an endless battle left after a
/// few waves by quitting the game and continued from the screen's continue popup after the next
/// start, and the day's challenge won with its rewards and its season points, which open the
/// season pass's first reward.
/// </summary>
public sealed class EndlessAndDailyPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void An_endless_run_left_by_quitting_is_continued_at_its_next_wave_after_the_next_start()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();

        // Easy endless on Rome's first map, three waves with the bot.
        play.Click("Trials");
        play.Click("0");
        StartTheBattle("StartLevel");
        // Each wave's end saves the run: played until the save holds a third wave.
        FightWithTheBotUntil(Timeline.Rome, 0, _ => SaveSystemController.Instance.IsLastLevelEndlessSaved && SavedWave.CurrentWave >= 3);
        Assert.Equal(0, PlayerPrefs.GetInt("endlessMode"));
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerEndlessPath), "no endless save file");
        int wave = SavedWave.CurrentWave, towers = SaveSystemController.Instance.LastSavedWaveEndlessMap.PlacedTowers.Count;
        Assert.True(towers > 0, "the bot placed no tower");

        QuitAndStartAgain();
        IntoTheBase();
        play.Click("Trials");
        // The screen offers the saved run at once.
        play.Click("ContinueSavedButton");
        play.UntilScene(SceneNames.Battle, 60 * 30);
        play.Until(() => InitGame.Instance != null && InitGame.Instance.isSetUp, 60 * 10, "the resumed battle's set-up", wallSeconds: 20);
        GameController game = GameController.Instance;
        Assert.True(game.endless);
        Assert.Equal(wave, game.WaveNum);
        Assert.Equal(towers, PlacedTowers);
        Assert.NotEmpty(Logged("Battle resumed (endless"));

        // It plays on from there once the player sends the next wave.
        play.Click("SendWaveButton");
        game = FightWithTheBotUntil(Timeline.Rome, 0, g => g.WaveNum > wave + 1);
        Assert.True(game.Lives > 0);
    }

    [Fact]
    public void The_days_challenge_won_from_the_base_pays_its_rewards_and_counts_in_the_cloud()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();
        int hardware = Player.AlienHardware;
        Revoduvev.Game.Base.Daily.DataDailyChallenge daily = Revoduvev.Game.Base.Daily.DataDailyChallenge.Instance;
        Assert.False(daily.CheckIsDailyWin());

        play.Click("DailyChallengeButton");
        StartTheBattle("StartDailyChallange");
        FightWithTheBot(Timeline.Rome, 0);
        HomeFromTheEndOfTheBattle();

        Assert.Equal(1, Player.dailyTrialsCompleted);
        // The seeded first day pays 300 gold and 5 alien hardware, once: the day is marked won.
        Assert.True(Player.AlienHardware >= hardware + 5, $"alien hardware {hardware} -> {Player.AlienHardware}");
        Assert.True(daily.CheckIsDailyWin());
        var document = CloudDocument();
        Assert.Equal(1, document.GetProperty("dailyTrialsCompleted").GetInt32());
        Assert.Equal(Player.AlienHardware, document.GetProperty("alienHardware").GetInt32());
    }

    [Fact]
    public void Season_points_won_in_the_days_challenge_open_the_first_season_reward_which_is_claimed()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        // Part way to the first tier (150 points): the day's challenge pays 60 and a point a minute.
        Player.seasonPoints = 100;
        PlayerDataManager.Instance.SavePlayerData();
        FinishWrites();
        IntoTheBase();

        play.Click("DailyChallengeButton");
        StartTheBattle("StartDailyChallange");
        FightWithTheBot(Timeline.Rome, 0);
        HomeFromTheEndOfTheBattle();
        Assert.True(Player.seasonPoints >= 160, $"{Player.seasonPoints} season points after the challenge");
        Assert.Equal(Player.seasonPoints, CloudDocument().GetProperty("seasonPoints").GetInt32());

        int gold = Player.GoldCoins;
        play.Click("SeasonButton");
        play.Click("Reward0/ClaimReward");
        play.Step(30);
        if (play.Shows("ContinueClaimed"))
        {
            play.Click("ContinueClaimed");
        }
        Assert.True(Player.IsClaimedProPass[0]);
        // The first tier is 250 gold.
        Assert.Equal(gold + 250, Player.GoldCoins);
        var document = CloudDocument();
        Assert.True(document.GetProperty("IsClaimedProPass")[0].GetBoolean());
        Assert.Equal(Player.GoldCoins, document.GetProperty("goldCoins").GetInt32());
    }

    private static GeneralLevelInformation SavedWave => SaveSystemController.Instance.LastSavedWaveEndlessMap.CurrentWaveInformation;

}
