using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Shop;

/// <summary>A real-money card: its price and heading from the catalogue, a buy button and a learn-more button.</summary>
public sealed class ShopProductCash : MonoBehaviour
{
    public string ProductId = "";
    public Text? Price;
    public Text? Heading;

    /// <summary>The card's picture and kind line, filled with the heading (the catalogue may load after the card is built).</summary>
    public Image? Picture;
    public Text? Kind;

    public void SetPriceAndHeading(ShopProducts products)
    {
        Products? row = products.Find(ProductId);
        if (row != null && Picture != null)
        {
            Picture.sprite = ShopArt.Picture(row.ProductImage);
        }
        if (row != null && Kind != null)
        {
            Kind.text = row.MainHeading;
        }
        if (Price != null)
        {
            Price.text = row != null ? row.Price() : Products.NoPrice;
        }
        if (Heading != null && row != null)
        {
            Heading.text = row.Heading;
        }
    }

    /// <summary>Asks the store for the product; the scene's purchase-complete popup is prepared with its picture and name.</summary>
    public void BuyItem()
    {
        ShopProducts products = ShopProducts.Current;
        Products? row = products.Find(ProductId);
        if (row == null)
        {
            Debug.LogError($"The shop card {ProductId} has no catalogue row.");
            return;
        }
        ShopScreens.PreparePurchaseComplete(row);
        products.RunBuyAction(row);
    }

    public void ButtonLearnMoreClick()
    {
        MenuFeedback.Click();
        ShopScreens.OpenLearnMore(ProductId);
    }
}
