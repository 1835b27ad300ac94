namespace Revoduvev.Game.App;

/// <summary>The neighbours while none is installed: no battle, no daily challenge, nothing to do.</summary>
public class InertShellNeighbours : IShellNeighbours
{
    public virtual int BattleTimeline => -1;

    public virtual int? LastTutorialIdForFTUX => Tutorial.TutorialController.LastTutorialIdForFTUX;

    public virtual bool IsDailyChallange => false;

    public virtual bool HasBattleController => false;

    public virtual void ClearDailyChallange()
    {
    }

    public virtual void ResetResearchFromDaily()
    {
    }

    public virtual void UpdateGameClock()
    {
    }

    public virtual void CheckTowerEnergyProgressOnEndLevel() => Progression.PlatformAchievements.Achievements.IfPresent(a => a.CheckTowerEnergyProgressOnEndLevel());

    public virtual void DestroyGame()
    {
    }

    public virtual void PlayMainMenuClosingAnimations()
    {
    }

    /// <summary>The sound-effects volume changed: a running platform hears it at once.</summary>
    public virtual void ReadFlyingPlatformVolume()
    {
        Battle.Controller.GameController game = Battle.Controller.GameController.Instance;
        if (game != null && game.flyingPlatformObject != null)
        {
            game.flyingPlatformObject.ReadUserVolumeFromSettings();
        }
    }
}
