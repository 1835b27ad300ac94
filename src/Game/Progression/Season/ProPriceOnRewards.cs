using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Season;

/// <summary>The pass's store price, written each time the label shows (empty while the store has none).</summary>
public sealed class ProPriceOnRewards : MonoBehaviour
{
    public string ProductID = Shop.ProductIds.ProPack;
    public Text? PriceText;

    public override void OnEnable()
    {
        if (PriceText != null)
        {
            PriceText.text = SetPrice();
        }
    }

    public string SetPrice() => Shop.ShopServices.Store?.GetLocalizedPriceString(ProductID) ?? "";
}
