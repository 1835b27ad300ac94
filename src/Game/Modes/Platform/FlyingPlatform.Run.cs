using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The run's clock and score.</summary>
public partial class FlyingPlatform
{
    /// <summary>The run's length less the battle clock.</summary>
    public TimeSpan GetTimeLeft()
    {
        GameController game = GameController.Instance;
        TimeSpan length = game != null && game.IsPlayingFirstTimeFlyingPlatform() ? Settings.gameDurationFirstGame : Settings.gameDuration;
        float timer = game != null ? game.timer : 0f;
        return length - TimeSpan.FromSeconds(timer);
    }

    public bool IsTimerDone() => GetTimeLeft().TotalSeconds < 1d;

    /// <summary>Every frame while the battle clock runs and the run is not won: the countdown, then the victory at 0.</summary>
    public void TimerTick()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.FlyingPlatformUpdateText();
        }
        if (IsTimerDone())
        {
            GameController game = GameController.Instance;
            if (game != null)
            {
                game.Victory();
            }
        }
    }

    /// <summary>An enemy died in the run; nothing counts once the time is over.</summary>
    public void EnemyKilled(int livesToRemove)
    {
        if (IsTimerDone())
        {
            return;
        }
        kills += 1;
        score += livesToRemove;
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        if (p != null && game != null && !game.IsPlayingFirstTimeFlyingPlatform())
        {
            // Saved with the record at the end of the run.
            p.GetPlatformData(true).totalScore += livesToRemove;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetFlyingPlatformScore(score);
        }
    }
}
