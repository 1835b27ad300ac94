/*
 * Checks how endless battles earn stars and what a defeat means once a star is held. Endless
 * builds a 20-life battle with small wave thresholds and switches the controller to the wanted
 * mode; the tests then set the wave or star count directly and call the controller, with no
 * enemies to fight. Losing the lives after a star is recorded as a victory, but Easy first offers
 * a continue while Hard goes straight to the victory panel. The last test checks the pay for
 * playing time on its own.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using static Revoduvev.Game.Core.Enums;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>Endless stars by wave thresholds, and an endless defeat after a star that counts as a win.</summary>
public class EndlessTests : OutcomeTestBase
{
    private GameController Endless(int mode)
    {
        // Thresholds of 2, 4 and 6 waves keep the star tests short, and 15 and 40 differ so that a
        // payment shows which mode and star count it came from.
        Content.GameDataScriptableObject = new GameTips
        {
            waves1star = 2,
            waves2star = 4,
            waves3star = 6,
            pointsEasyEndlessVictoryOneStar = 15,
            pointsHardEndlessVictoryTwoStars = 40,
        };
        BattleTestField field = Field(Level(20, 0, Wave(), Wave()));
        GameController game = field.game;
        game.endless = true;
        game.endlessMode = mode;
        game.mapNum = 3;
        return game;
    }

    [Fact]
    public void TheStarWaveEarnsItsStarOnceAndTheFurthestWaveIsKept()
    {
        GameController game = Endless((int)Trials.Easy);
        PlayerData p = Manager.Player!;
        game.WaveNum = 2;
        game.checkForEndlessModeStars();
        // Wave 3 lies between the thresholds of 2 and 4: it adds no star or second banner, yet it
        // moves the furthest wave from 2 to 3.
        game.WaveNum = 3;
        game.checkForEndlessModeStars();

        Assert.Equal(1, game.endlessStars);
        Assert.Equal(1, p.GetTrialsStar(Trials.Easy, 3));
        Assert.Equal(1, p.stars);
        Assert.Equal(3, p.GetTrialsFurthestWave(Trials.Easy, 3));
        Assert.Equal(new[] { "Wave 2 Defeated. 1 Victory Star Earned!" }, Shell.alerts);
    }

    [Fact]
    public void LosingEasyAfterAStarOffersAContinueFirstAndDecliningWins()
    {
        GameController game = Endless((int)Trials.Easy);
        game.endlessStars = 1;
        // Takes all 20 lives at once, which ends the battle inside this call.
        game.removeLives(20);

        Assert.True(game.victory);
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
        Assert.Equal(1, Manager.Player!.victories);
        Assert.Equal(1, Popups.defeatScreensWithOffers);
        Step(90);
        // The win is already recorded, but its panel is held back while the continue is on offer;
        // CallVictory stands for the player declining.
        Assert.Equal(0, Popups.victoryPanels);

        game.CallVictory();
        Step(90);
        Assert.Equal(1, Popups.victoryPanels);
        Assert.Equal(15, game.seasonPointsThisBattle);
    }

    [Fact]
    public void LosingHardAfterTwoStarsGoesStraightToTheVictory()
    {
        GameController game = Endless((int)Trials.Hard);
        game.endlessStars = 2;
        game.removeLives(20);
        Step(90);
        Assert.Equal(0, Popups.defeatScreensWithOffers);
        Assert.Equal(1, Popups.victoryPanels);
        Assert.Equal(40, game.seasonPointsThisBattle);
        Assert.Equal(1, Neighbours.endlessSavesDeleted);
    }

    /// <summary>
    /// Minutes are cut to whole ones before the rate applies: 30.9 pays 30 × 10 = 300, and 45 would
    /// pay 450 but stops at 400.
    /// </summary>
    [Theory]
    [InlineData(30.9, 300)]
    [InlineData(45.0, 400)]
    [InlineData(40.0, 400)]
    [InlineData(0.5, 0)]
    public void PlayingTimeIsPaidPerWholeMinuteUpToTheCap(double minutes, int points) =>
        Assert.Equal(points, StarRules.PlayingTimePoints(minutes, new GameTips { pointsPerMinute = 10, maxBattleTimePoints = 400 }));
}
