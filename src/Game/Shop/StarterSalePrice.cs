using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Shop;

/// <summary>The sale box's price line: "Only " and the store's price of the sale pack.</summary>
public sealed class StarterSalePrice : MonoBehaviour
{
    public Text? SalePriceText;

    public override void Start()
    {
        if (SalePriceText == null)
        {
            return;
        }
        try
        {
            SalePriceText.text = "Only " + (ShopProducts.Current.Find(ProductIds.StarterPackSale)?.Price() ?? Products.NoPrice);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Debug.Log(e.Message);
        }
    }
}
