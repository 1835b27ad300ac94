namespace Revoduvev.Game.Battle.Seams;

/// <summary>Stands in until the battle save exists: nothing saved, it only counts the saves asked for.</summary>
public sealed class InertBattleSnapshot : IBattleSnapshot
{
    public int savesRequested { get; private set; }

    public bool IsSaved(bool endless) => false;

    public void SaveCurrentWave(bool endless) => savesRequested++;

    public void LoadLastPlayedWaveData(bool endless)
    {
    }
}
