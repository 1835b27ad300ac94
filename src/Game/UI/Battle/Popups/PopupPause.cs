using Revoduvev.Game.Battle.Speed;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>The popups' pause and resume: through the interface hub, or the speed control when the hub is missing.</summary>
public static class PopupPause
{
    public static bool IsTimePaused
    {
        get
        {
            GameSpeedController speed = GameSpeedController.Instance;
            return speed != null ? speed.IsTimePaused() : Time.timeScale == 0f;
        }
    }

    public static void Pause()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.PauseGameplay();
            return;
        }
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.PauseTime();
        }
    }

    public static void Resume()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
            return;
        }
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.UnpauseTime();
        }
    }

    /// <summary>The active scene is the battle (the tower popups pause only there).</summary>
    public static bool InBattleScene => Revoduvev.Engine.SceneManagement.SceneManager.GetActiveScene().name == Revoduvev.Game.App.SceneNames.Battle;
}
