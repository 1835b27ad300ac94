namespace Revoduvev.Game.Data.Content;

/// <summary>The catalogue as it is stored: read from assets/Content/TowerCatalogue.json by the battle's catalogue.</summary>
[Serializable]
public class TowerCatalogue
{
    /// <summary>Highest level of each upgrade index (the minors 3..5 are read).</summary>
    public int[] maxUpgradesMinorAbil = Array.Empty<int>();
    /// <summary>Factor applied per minor level, by upgrade index.</summary>
    public float[] upgradeIncreaseRate = Array.Empty<float>();
    public TowerNumArray[] towerNum = Array.Empty<TowerNumArray>();
}
