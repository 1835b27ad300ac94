/*
 * Checks the frame dispatchers' rules for handlers: they run in joining order, may leave while
 * being called, and are dropped when the enemy dispatcher is disabled.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Frame;

namespace Revoduvev.Game.Tests.Battle;

public class DispatcherTests : BattleTestBase
{
    [Fact]
    public void HandlersRunOnceAFrameInJoiningOrderAndLeavingTakesEffectNextFrame()
    {
        var hub = new GameObject("Dispatchers");
        OtherUpdates other = hub.AddComponent<OtherUpdates>();
        Step();
        var calls = new List<string>();
        OtherUpdates.Delegate? second = null;
        other.MoveDelegate += () => calls.Add("first");
        // The variable is declared beforehand so the handler can name itself. Delegates are
        // immutable, so removing it mid-call leaves the running list intact and "third" is still
        // called in that frame.
        second = () =>
        {
            calls.Add("second");
            other.MoveDelegate -= second;
        };
        other.MoveDelegate += second;
        other.MoveDelegate += () => calls.Add("third");

        Step(2);

        Assert.Equal(new[] { "first", "second", "third", "first", "third" }, calls);
    }

    [Fact]
    public void DisablingTheEnemyDispatcherDropsItsHandlers()
    {
        MoveEnemy enemies = new GameObject("Dispatchers").AddComponent<MoveEnemy>();
        int calls = 0;
        enemies.MoveDelegate += () => calls++;

        enemies.enabled = false;
        // Enabling again does not bring the handlers back; they would have to join anew.
        enemies.enabled = true;
        Step(3);

        Assert.Null(enemies.MoveDelegate);
        Assert.Equal(0, calls);
        MoveAlly allies = enemies.gameObject.AddComponent<MoveAlly>();
        Step();
        Assert.Null(allies.MoveDelegate);
    }
}
