namespace Revoduvev.Game.Data.Content;

/// <summary>One level of an upgrade slot.</summary>
[Serializable]
public class UpgradeArray
{
    public string name = "";
    public string description = "";
    public string simpleDescription = "";
    /// <summary>Picture name of the level's icon.</summary>
    public string icon = "";
    public int cost;
    /// <summary>Price growth per minor level.</summary>
    public int costMultiplier;
    public bool camoVision;
    /// <summary>Range factor shown in the panel's preview (0: no change).</summary>
    public float rangePreview;
}
