/*
 * Wraps the previously installed shell neighbours and adds the base's own answers in front of
 * them. Questions are answered true if either side says so, while commands run the local step
 * first and then always pass to the inner object. Members the base has no part in are forwarded
 * unchanged.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Base;

/// <summary>
/// The shell's calls into the game clock, the daily challenge and the battle's research. Every
/// other call goes on to the neighbours installed before, so other owners can wrap the same way.
/// </summary>
public sealed class BaseShellNeighbours : IShellNeighbours
{
    /// <summary>
    /// Fixed at construction, so neighbours installed later must wrap this object rather than
    /// replace what it holds.
    /// </summary>
    private readonly IShellNeighbours inner;

    public BaseShellNeighbours(IShellNeighbours inner)
    {
        this.inner = inner;
    }

    public int BattleTimeline => inner.BattleTimeline;

    public int? LastTutorialIdForFTUX => inner.LastTutorialIdForFTUX;

    /// <summary>
    /// The inner neighbours are asked only when the daily challenge itself answers no.
    /// </summary>
    public bool IsDailyChallange => DataDailyChallenge.IsTodaysBattleDaily() || inner.IsDailyChallange;

    public bool HasBattleController => GameController.Instance != null || inner.HasBattleController;

    public void ClearDailyChallange()
    {
        // A missing instance skips only the local step; the inner call below still runs.
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily != null)
        {
            daily.IsDailyChallange = false;
        }
        inner.ClearDailyChallange();
    }

    public void ResetResearchFromDaily()
    {
        GameController game = GameController.Instance;
        // The battle's research controller can be absent even while a battle exists, so both are
        // tested.
        if (game != null && game.rc != null)
        {
            game.rc.resetResearchFromDaily();
        }
        inner.ResetResearchFromDaily();
    }

    public void UpdateGameClock()
    {
        BaseTimeController clock = BaseTimeController.Instance;
        if (clock != null)
        {
            clock.UpdateTime();
        }
        inner.UpdateGameClock();
    }

    public void CheckTowerEnergyProgressOnEndLevel() => inner.CheckTowerEnergyProgressOnEndLevel();

    public void DestroyGame() => inner.DestroyGame();

    public void PlayMainMenuClosingAnimations() => inner.PlayMainMenuClosingAnimations();

    public void ReadFlyingPlatformVolume() => inner.ReadFlyingPlatformVolume();
}
