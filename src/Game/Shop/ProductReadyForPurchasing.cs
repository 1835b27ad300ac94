using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Shop;

/// <summary>The continue offer prepared for a defeat: its texts, picture, product and buy action.</summary>
public sealed class ProductReadyForPurchasing
{
    public string ProductHeadingShopPanel = "";
    public string ProductHeading = "";
    public string ProductName = "";
    public string ProductId = "";
    public string ProductDescription = "";
    public Sprite? ProductSprite;
    public int Amount;
    public Action? BuyAction;
    public string AdditionalShortText = "";
}
