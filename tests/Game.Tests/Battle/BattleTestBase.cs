/*
 * Puts the static battle services and the time scale into a known state before and after each
 * test, so that nothing one test changes reaches the next.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>An empty engine with the battle's services replaced by recording fakes.</summary>
public abstract class BattleTestBase : EngineTestBase
{
    internal readonly FakeBattleController Controller = new();
    internal readonly FakeBattleInterface Ui = new();

    protected BattleTestBase()
    {
        BattleServices.Reset();
        // The fakes go in after the reset, which would otherwise remove them.
        BattleServices.Controller = Controller;
        BattleServices.Interface = Ui;
        Time.timeScale = 1f;
    }

    public override void Dispose()
    {
        BattleServices.Reset();
        Time.timeScale = 1f;
        base.Dispose();
    }
}
