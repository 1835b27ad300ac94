using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Shop;

/// <summary>One row of the shop's catalogue: what a product is called, shows, holds and what its buy button does.</summary>
[Serializable]
public sealed class Products
{
    public const string NoPrice = "N/A";

    public string MainHeading = "";
    public string Heading = "";
    public string ProductID = "";
    public string Description = "";

    /// <summary>The product's picture (an art path such as "Shop/gold-pack").</summary>
    public string? ProductImage;

    /// <summary>The name of the <see cref="ShopProducts"/> buy entry point the buy button runs.</summary>
    public string BuyAction = "";
    public List<ProductItems> Items = new();
    public bool IsNoteEnabled;
    public string NoteText = "";
    public bool OneTimeOfferEnabled;
    public string OneTimeOfferText = "";
    public bool SaleBoxEnabled;
    public bool ProPassText;

    /// <summary>The store's price text for the product, or "N/A" when it has none.</summary>
    public string Price()
    {
        IInAppStore? store = ShopServices.Store;
        string? text = store != null && store.IsReady ? store.GetLocalizedPriceString(ProductID) : null;
        return string.IsNullOrEmpty(text) ? NoPrice : text;
    }
}
