namespace Revoduvev.Game.Data.Content;

[Serializable]
public class TowerSkin
{
    /// <summary>Picture shown while a tower with the skin is dragged.</summary>
    public string TowerSprite = "";
    public string TowerName = "";
    public bool BuyInapp;
    public string InappId = "";
}
