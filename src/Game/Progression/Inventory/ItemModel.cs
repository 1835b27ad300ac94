using Revoduvev.Engine.Rendering;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>One entry of the items tab: a currency or token kind with its picture and texts.</summary>
[Serializable]
public class ItemModel
{
    public InventoryItems InventoryType;
    public Sprite? SpriteItem;
    public string Heading = "";
    public string Description = "";
    public int Amount;
    public bool CanBuy = true;

    public void SetAmount(int amount) => Amount = amount;
}
