namespace Revoduvev.Game.Data.BattleSave;

/// <summary>
/// A battle left between waves, as written after the wave: level state and statistics, every
/// placed tower and both ally camps. The field names and their order are the stored format.
/// </summary>
public sealed class LastPlayedMapInformation
{
    public GeneralLevelInformation CurrentWaveInformation = new();
    public List<LastPlacedTower> PlacedTowers = new();
    public LastBaseInformation AllyCampSavedInfo = new();
}
