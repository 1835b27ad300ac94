namespace Revoduvev.Game.Data.Content;

/// <summary>A kind's super upgrade and the alien hardware its tower costs.</summary>
[Serializable]
public class SuperUpgrade
{
    public string name = "";
    public string description = "";
    public string simpleDescription = "";
    public string icon = "";
    public int EnergyCost;
    public int HardwareCost;
    /// <summary>Alien hardware charged when a tower of the kind is bought.</summary>
    public int baseTowerHardwareCost;
    public float rangePreview;
}
