using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Shop;

/// <summary>Marks a product object with its id, which the pass shop's buy reads.</summary>
public sealed class ProductStats : MonoBehaviour
{
    public string ProductId = "";
    public Text? Price;
    public Text? Heading;

    public void SetPriceAndHeading(ShopProducts products)
    {
        Products? row = products.Find(ProductId);
        if (Price != null)
        {
            Price.text = row != null ? row.Price() : Products.NoPrice;
        }
        if (Heading != null && row != null)
        {
            Heading.text = row.Heading;
        }
    }
}
