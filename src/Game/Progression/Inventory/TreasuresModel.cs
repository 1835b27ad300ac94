using Revoduvev.Engine.Rendering;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>One entry of the treasures tab; the heading is the box's name in the reveal.</summary>
[Serializable]
public class TreasuresModel
{
    public TreasuresItems LootBoxType;
    public Sprite? SpriteItem;
    public string Heading = "";
    public string Description = "";
    public int Amount;
}
