/*
 * Checks how the battle display reacts to changes in the battle: wave and energy cues, the send
 * button, the quit menu, hints, the gold counter, captions and offer texts. The constructor
 * creates the speed controller, the spawner and the game controller first, then builds the display
 * over them and steps once. Most tests change a property on the game or press a button on the
 * display, then look at animations, texts or active objects. Cues start as soon as the property is
 * set, while their objects and endings need steps.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class HudCueTests : BattleTestBase
{
    private readonly GameController game;
    private readonly enemySpawnController spawner;
    private readonly UIControllerBattle hub;
    private readonly IngameUI hud;

    public HudCueTests()
    {
        new GameObject("Speed").AddComponent<GameSpeedController>();
        var core = new GameObject("Game");
        spawner = core.AddComponent<enemySpawnController>();
        game = core.AddComponent<GameController>();
        game.enemySpawnController = spawner;
        hub = BattleHudBuilder.Build();
        hud = hub.ingameUi!;
        Step();
    }

    [Fact]
    public void AWaveChangeWithTheFieldClearShowsTheWavesEnergyRewardOtherwiseOnlyTheCounterCue()
    {
        game.totalWaves = 10;
        // One enemy in play means the field is not clear, so the change to wave 1 moves only the
        // counter. Once the list is emptied, the change to wave 2 also brings the message with its
        // reward of 60.
        spawner.enemiesInPlay.Add(new GameObject("Enemy"));
        game.WaveNum = 1;
        Assert.True(hud.waveChangeAnim!.IsPlaying);
        Assert.False(hud.waveCompleteMessageAnim!.IsPlaying);

        spawner.enemiesInPlay.Clear();
        game.WaveNum = 2;
        Assert.Equal("+ 60<sprite=0>", hud.waveCompleteEnergyText!.text);
        Step();
        Assert.True(hud.waveCompleteText!.gameObject.activeInHierarchy);
        // Real time: the message goes even while the battle is paused.
        GameSpeedController.Instance.PauseTime();
        Step(200);
        Assert.False(hud.waveCompleteText.gameObject.activeInHierarchy);
    }

    [Fact]
    public void EnergyGainedAndSpentHaveTheirOwnCues()
    {
        game.Energy = 100;
        Assert.True(hud.energyGainAnim!.IsPlaying);
        Assert.False(hud.energyLoseAnim!.IsPlaying);
        // The steps give the gain cue time to run out, because the check after the spending
        // expects it to have stopped.
        Step(60);
        game.Energy = 40;
        Assert.True(hud.energyLoseAnim.IsPlaying);
        Assert.False(hud.energyGainAnim.IsPlaying);
    }

    [Fact]
    public void AfterAContinueTheSendButtonSendsTheReplayedWaveOnce()
    {
        game.totalWaves = 10;
        // The flag marks the next press as a replay of the wave. That press must use it up, so
        // that later presses send waves in the normal way.
        hud.isSendButtonRestartingWave = true;
        hud.SendWaveButtonClick();

        Assert.False(hud.isSendButtonRestartingWave);
        Assert.True(game.sending);
        Assert.True(hud.sendButtonClickAnim!.IsPlaying);
    }

    [Fact]
    public void TheQuitMenuCanGoBackToTheLastSavedWave()
    {
        var shell = new RecordingScenes();
        // The recorder takes the shell's place, so the requested scene ends up in a list. Going
        // back to the saved wave is expected to ask for the battle scene once.
        BattleServices.Shell = shell;
        QuitBattleMenu quit = hub.quitBattleMenu!;
        quit.Show();
        Assert.True(quit.RestartLastSavedWave!.activeInHierarchy);

        quit.RestartLastSavedWaveClick();

        Assert.False(quit.IsShown());
        Assert.Equal(new[] { "Battle" }, shell.scenes);
    }

    [Fact]
    public void AHintShowsItsLineWithoutPausingAndCloses()
    {
        HintPopup hint = hub.hintPopup!;
        hint.ShowHint("Build towers where the road bends.");
        Assert.True(hint.IsShown());
        Assert.Equal("Build towers where the road bends.", hint.hintText!.text);
        Assert.False(GameSpeedController.Instance.IsTimePaused());
        hint.CloseButtonClick();
        Assert.False(hint.IsShown());
    }

    [Fact]
    public void TheGoldCounterShowsThePlayersCoinsAtTheStart()
    {
        Manager.Player!.GoldCoins = 12345;
        // A second display is built because the one from the constructor existed before the coins
        // were set. Two counters can then be found, and the last one is read.
        BattleHudBuilder.Build();
        Step();
        goldCoinsInBattle gold = EngineObject.FindObjectsOfType<goldCoinsInBattle>().Last();
        Assert.Equal(12345.ToString("N0"), gold.coinsText!.text);
    }

    [Fact]
    public void TheCountersCaptionsShowBetweenWavesUntilTheTwentiethRomeLevelIsWon()
    {
        hud.UpdateTexts();
        Assert.True(hud.labelEnergy!.activeSelf);
        game.totalWaves = 10;
        hud.SendWaveButtonClick();
        Assert.False(hud.labelEnergy.activeSelf);

        // The list counts from zero, so index 19 is the twentieth level. Once it has a result
        // above zero, asking for the captions must leave them off.
        Manager.Player!.levelsCompleteRome[19] = 3;
        hud.turnOnUILabels();
        Assert.False(hud.labelWaves!.activeSelf);
    }

    /// <summary>
    /// The percentage is the saving relative to the full price: 10 down to 5 is 50, and 3 down to 2
    /// is 33.3, shown as 33. A full price of 0 gives no text, as there is nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "One time offer! 50% off!")]
    [InlineData(3, 2, "One time offer! 33% off!")]
    [InlineData(0, 5, "")]
    public void TheStarterPackOfferNeedsAFullPrice(int full, int sale, string text) =>
        Assert.Equal(text, BattleOfferTexts.OneTimeOffer(full, sale));

    /// <summary>
    /// Keeps the scene names in the order they were requested and drops the delay. Alerts are
    /// ignored.
    /// </summary>
    private sealed class RecordingScenes : IAppShell
    {
        public readonly List<string> scenes = new();

        public void displayAlert(string textToAlert, float timeToAlert)
        {
        }

        public void changeScene(string scene, float time) => scenes.Add(scene);
    }
}
