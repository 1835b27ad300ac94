namespace Revoduvev.Game.Data.Content;

/// <summary>One level of the scavenger office.</summary>
[Serializable]
public class ScavsLevel
{
    /// <summary>Picture, by art path.</summary>
    public string? BuildingImage;
    public int LvlRequired;
    /// <summary>Alien hardware per trip.</summary>
    public int AlienHardwareRecived;
    /// <summary>Minutes per trip.</summary>
    public float tripTime;
    public int UpgradeCost;
}
