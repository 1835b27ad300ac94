namespace Revoduvev.Game.Battle.Seams;

/// <summary>Stands in while no save controller runs (tests of the battle alone): nothing saved, it only counts the saves asked for.</summary>
public sealed class InertBattleSnapshot : IBattleSnapshot
{
    public int savesRequested { get; private set; }

    public bool IsSavedFor(bool endless, int gameLevel, int endlessMode) => false;

    public void SaveCurrentWave(bool endless) => savesRequested++;

    public void LoadLastPlayedWaveData(bool endless)
    {
    }
}
