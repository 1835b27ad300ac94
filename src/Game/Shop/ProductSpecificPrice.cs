using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Shop;

/// <summary>A price label: the store's own price text for a product, empty when the store has none.</summary>
public sealed class ProductSpecificPrice : MonoBehaviour
{
    public string ProductID = "";
    public Text? PriceText;

    public override void OnEnable()
    {
        if (PriceText != null)
        {
            PriceText.text = ShopServices.Store?.GetLocalizedPriceString(ProductID) ?? "";
        }
    }
}
