namespace Revoduvev.Game.Battle.Seams;

/// <summary>The battle-in-progress save: one slot for the campaign, one for endless.</summary>
public interface IBattleSnapshot
{
    /// <summary>A save of this kind exists and was made on this level (and, in endless, this mode).</summary>
    bool IsSavedFor(bool endless, int gameLevel, int endlessMode);

    /// <summary>Writes the battle as it stands after a wave end.</summary>
    void SaveCurrentWave(bool endless);

    /// <summary>Restores a saved battle into the controller.</summary>
    void LoadLastPlayedWaveData(bool endless);
}
