namespace Revoduvev.Game.Progression.Inventory;

/// <summary>One entry of an inventory tab as authored: its kind's number, picture under Art/Loot/ and texts.</summary>
[Serializable]
public class InventoryEntryContent
{
    public int kind;
    public string picture = "";
    public string heading = "";
    public string description = "";
    public bool canBuy = true;
}
