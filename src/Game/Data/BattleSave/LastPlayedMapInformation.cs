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

    /// <summary>
    /// The tier (1 to 3) of a tower crate from the player's stock that was opened but whose tower
    /// was not placed when the battle was saved; 0 for none (and in files written before it).
    /// The resume gives the crate back to the stock once.
    /// </summary>
    public int UnplacedCrateTower;
}
