using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The controller's game-time routines: the sonic disruptor's minute and the trip wire's rest.</summary>
public sealed class BattlePowerupEffectTests : BattleTestBase
{
    private readonly GameController game;

    public BattlePowerupEffectTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        // The battle has started: its start-up sets the effects back.
        Step();
    }

    [Fact]
    public void TheDisruptorsMinuteIsGameTimeAt25ItEndsAfter24RealSecondsAndAPauseHoldsIt()
    {
        var overlay = new GameObject("Sonic");
        overlay.SetActive(false);
        game.sonicEffectGraphic = overlay;
        Time.timeScale = 2.5f;

        game.sonicDisruptor();
        Step(60 * 10);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);
        Assert.True(overlay.activeSelf);

        Time.timeScale = 0f;
        Step(60 * 30);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);

        Time.timeScale = 2.5f;
        Step(60 * 13 + 30);
        Assert.Equal(GameController.SonicFactor, game.sonicEffect);
        Step(60);
        Assert.Equal(1f, game.sonicEffect);
        Assert.False(overlay.activeSelf);
    }

    [Fact]
    public void TheTripWireRestsTenGameSecondsThenArmsAgain()
    {
        game.tripWireDelayStart();
        Step(60 * 9);
        Assert.True(game.tripWireTriggered);

        Step(60 + 5);

        Assert.False(game.tripWireTriggered);
    }
}
