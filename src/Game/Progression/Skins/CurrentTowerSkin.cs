using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>A skin's name with its tower.</summary>
[Serializable]
public class CurrentTowerSkin
{
    public string SkinName = "";
    public TowerNumArray? Tower;
}
