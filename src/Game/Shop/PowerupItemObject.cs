using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Shop;

/// <summary>A powerup's name and picture, for the purchase-complete popup of the random powerup.</summary>
[Serializable]
public sealed class PowerupItemObject
{
    public string Heading = "";
    public Sprite? itemImage;
}
