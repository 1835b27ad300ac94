namespace Revoduvev.Game.Data.Content;

/// <summary>One level of the gold mine.</summary>
[Serializable]
public class RecruitmentLevel
{
    /// <summary>Picture, by art path.</summary>
    public string? BuildingImage;
    /// <summary>Player level needed.</summary>
    public int LvlRequired;
    /// <summary>Gold per hour.</summary>
    public int Rate;
    /// <summary>Gold the mine holds.</summary>
    public int Capacity;
    public int UpgradeCost;
}
