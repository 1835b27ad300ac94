namespace Revoduvev.Game.App;

/// <summary>
/// The calls the shell makes into subsystems built beside it (battle, base clock, daily
/// challenge, achievements, main menu, flying platform). Each owner installs its part in
/// <see cref="ShellServices.Neighbours"/>; until then the inert stand-in does nothing.
/// </summary>
public interface IShellNeighbours
{
    /// <summary>The current battle's world (0 Austria, 1 Rome, 2 Mongolia, 3 Greece); -1 without a battle.</summary>
    int BattleTimeline { get; }

    /// <summary>The id of the last tutorial of the first-time experience; null while the tutorial content is absent.</summary>
    int? LastTutorialIdForFTUX { get; }

    /// <summary>Whether the battle in progress is the daily challenge.</summary>
    bool IsDailyChallange { get; }

    /// <summary>Whether a battle controller exists.</summary>
    bool HasBattleController { get; }

    /// <summary>Clears the daily-challenge mark.</summary>
    void ClearDailyChallange();

    /// <summary>The battle's research reloads the player's own research after a daily challenge.</summary>
    void ResetResearchFromDaily();

    /// <summary>The game clock fetches the network time again.</summary>
    void UpdateGameClock();

    /// <summary>Posts the energy-tower achievement progress at the end of a battle.</summary>
    void CheckTowerEnergyProgressOnEndLevel();

    /// <summary>Stops spawning and removes the map, enemies, allies and towers.</summary>
    void DestroyGame();

    /// <summary>The main menu's intro widgets play their closing animations.</summary>
    void PlayMainMenuClosingAnimations();

    /// <summary>The flying platform re-reads its own sound volume from the settings.</summary>
    void ReadFlyingPlatformVolume();
}
