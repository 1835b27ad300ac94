/*
 * Plays a real battle to its defeat, takes the continue and, in the main test, loses the same wave
 * again. LosingBattle builds a field that is sure to be lost, and StepUntil drives the frame loop
 * until the defeat flag is up. The tests then read the controller, the player and the recording
 * popups and neighbours. The fake Clock is moved by hand, because play time is paid in season
 * points.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>A defeat, the continue that replays the lost wave, and a second defeat.</summary>
public class ContinueTests : OutcomeTestBase
{
    /// <summary>
    /// The condition is tested before each frame and once more after the loop, so a state that
    /// already holds costs no frame and one reached on the last frame still counts. The limit of
    /// 1800 frames turns a stuck battle into a failed test.
    /// </summary>
    private void StepUntil(Func<bool> done, int maxFrames = 60 * 30)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            FrameLoop.Step(Frame);
        }
        Assert.True(done(), "the battle did not get there in time");
    }

    /// <summary>Two lives against three enemies that take five each: the first to arrive ends the battle.</summary>
    private BattleTestField LosingBattle()
    {
        Content.GameDataScriptableObject = new GameTips { pointsPerMinute = 10, maxBattleTimePoints = 400 };
        // Five lives taken from two is more than enough, so a single arrival decides the battle.
        var strong = new EnemyData { unitType = 0, numToSpawn = 3, timeToNextSpawn = 0.1f, livesToTake = 5 };
        BattleTestField field = Field(Level(2, 100, Wave(strong), Wave(strong)));
        field.game.gameLevel = 7;
        return field;
    }

    [Fact]
    public void DefeatContinueAndASecondDefeatKeepTheWaveResetTheLivesAndOfferNoSecondContinue()
    {
        BattleTestField field = LosingBattle();
        GameController game = field.game;
        PlayerData p = Manager.Player!;
        game.sendWavePress();
        game.totalHardwareSpentThisBattle = 7;
        Clock = Clock.AddMinutes(10);

        StepUntil(() => game.defeat);
        Assert.Equal(BattleResult.Defeat, BattleOutcome.Result);
        // Half of the 7 hardware spent comes back, rounded down: 3.
        Assert.Equal(3, p.AlienHardware);
        Assert.Equal(1, p.defeats);
        // Ten minutes at 10 points a minute, well under the cap of 400.
        Assert.Equal(100, game.seasonPointsThisBattle);
        Assert.True(game.isShownDefeatScreen);
        Assert.Equal(1, Popups.defeatScreensWithOffers);
        Assert.Equal(1, Neighbours.campaignSavesDeleted);
        int energy = game.Energy;

        game.RestartWave();
        Step(2);
        Assert.Equal(0, game.WaveNum);
        // The wave restarts with the level's two lives plus ten from the continue.
        Assert.Equal(2 + 10, game.Lives);
        // The flag must be down again, or the second StepUntil below would return without playing
        // a frame.
        Assert.False(game.defeat);
        Assert.False(game.sending);
        Assert.Equal(energy, game.Energy);
        Assert.Empty(field.Alive);
        Assert.Equal(BattleResult.None, BattleOutcome.Result);

        game.RestartWaveSending();
        game.totalHardwareSpentThisBattle += 5;
        Clock = Clock.AddMinutes(2);
        StepUntil(() => game.defeat);
        Assert.Equal(0, game.WaveNum);
        Assert.Equal(2, p.defeats);
        // Half of the 5 spent since the first refund, not half of all 12 again.
        Assert.Equal(3 + 2, p.AlienHardware);
        // Twelve minutes of play are worth 120 points in all, counted once.
        Assert.Equal(120, game.seasonPointsThisBattle);
        // Still one offer after two defeats: the second went to the plain defeat panel.
        Assert.Equal(1, Popups.defeatScreensWithOffers);
        Assert.Equal(1, Popups.defeatPanels);
    }

    [Fact]
    public void AllyExperienceOfTheLostWaveStillCountsAtTheContinue()
    {
        BattleTestField field = LosingBattle();
        GameController game = field.game;
        game.experienceMultiplier = 20;
        game.sendWavePress();
        StepUntil(() => game.defeat);
        // Read after the defeat, so that the difference below holds just what the continue pays.
        int exp = Manager.Player!.Exp;
        game.soldiersSentToFutureTemp = 2;

        game.RestartWave();

        // Two soldiers at a multiplier of 20 give 40, and the pending count is then cleared so
        // they cannot be paid twice.
        Assert.Equal(exp + 40, Manager.Player!.Exp);
        Assert.Equal(0, game.soldiersSentToFutureTemp);
    }

    [Fact]
    public void AnEndlessDefeatRefundsNothing()
    {
        BattleTestField field = LosingBattle();
        GameController game = field.game;
        game.endless = true;
        game.endlessMode = 2;
        game.sendWavePress();
        // In a campaign battle this spending would bring back 4, so the zero below shows the
        // endless rule at work.
        game.totalHardwareSpentThisBattle = 8;
        StepUntil(() => game.defeat);
        Assert.Equal(0, Manager.Player!.AlienHardware);
        // Endless Hard goes straight to the defeat panel.
        Assert.Equal(1, Popups.defeatPanels);
        Assert.Equal(0, Popups.defeatScreensWithOffers);
        Assert.Equal(1, Neighbours.endlessSavesDeleted);
    }
}
