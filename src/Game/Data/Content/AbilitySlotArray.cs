namespace Revoduvev.Game.Data.Content;

/// <summary>An upgrade slot: a major path or a minor, with one entry per level.</summary>
[Serializable]
public class AbilitySlotArray
{
    public string AbilitySlotName = "";
    public UpgradeArray[] upgadeNum = Array.Empty<UpgradeArray>();
}
