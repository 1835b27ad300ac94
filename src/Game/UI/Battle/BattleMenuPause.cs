using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle;

/// <summary>How a battle menu pauses: only a running battle, and it resumes only the pause it made.</summary>
public static class BattleMenuPause
{
    /// <summary>Pauses through the hub when the battle is running; true when this call made the pause.</summary>
    public static bool PauseIfRunning()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (speed != null && !speed.IsTimePaused() && hub != null)
        {
            hub.PauseGameplay();
            return true;
        }
        return false;
    }

    /// <summary>Resumes when <paramref name="madePause"/> says the menu paused, and clears it.</summary>
    public static void ResumeIfMade(ref bool madePause)
    {
        if (!madePause)
        {
            return;
        }
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.UnpauseTime();
        }
        madePause = false;
    }
}
