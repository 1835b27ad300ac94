namespace Revoduvev.Game.Shop;

/// <summary>The defeat offers' content (assets/Content/ProductOnDefeatContent.json): the continue products and the towers they may unlock.</summary>
[Serializable]
public sealed class ProductOnDefeatContent
{
    public List<ProductList> ContinueProducts = new();
    public List<TowerUnlocked> TowerList = new();
}
