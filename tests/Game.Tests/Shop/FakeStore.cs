/*
 * Stands in for the platform store and lets a test decide when a purchase ends. InitiatePurchase
 * only notes the request; nothing completes until the test calls Complete or Fail, which raise the
 * matching event synchronously. Products the game confirms are collected in Delivered.
 */
using Revoduvev.Platform.Store;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>A store whose purchases complete or fail when the test says so.</summary>
public sealed class FakeStore : IInAppStore
{
    public bool IsReady { get; set; } = true;

    public List<string> Requested { get; } = new();

    public List<StorePurchase> Delivered { get; } = new();

    public event Action<StorePurchase>? PurchaseCompleted;

    public event Action<StorePurchase, string>? PurchaseFailed;

    public void InitiatePurchase(string productId) => Requested.Add(productId);

    public void ConfirmDelivered(StorePurchase purchase) => Delivered.Add(purchase);

    /// <summary>
    /// The id "unknown" has no price, which lets a test reach the path without one.
    /// </summary>
    public string? GetLocalizedPriceString(string productId) => productId == "unknown" ? null : "$1.99";

    public decimal? GetLocalizedPrice(string productId) => productId == "unknown" ? null : 1.99m;

    /// <summary>
    /// Needs no earlier request, so a test can imitate a completion that arrives unasked.
    /// </summary>
    public StorePurchase Complete(string productId)
    {
        var purchase = new StorePurchase(productId, "Product " + productId, "order-" + productId);
        PurchaseCompleted?.Invoke(purchase);
        return purchase;
    }

    public void Fail(string productId, string reason) => PurchaseFailed?.Invoke(new StorePurchase(productId, "Product " + productId, null), reason);
}
