namespace Revoduvev.Platform.Store;

/// <summary>
/// The in-app store as the game sees it: ask for a product by id, hear back once it is bought
/// or has failed, and read its localized price. Goods are granted on the completion only.
/// Reports come on the thread that the store's dialog answered on; the game posts them to its
/// main thread.
/// </summary>
public interface IInAppStore
{
    /// <summary>False until the catalogue has loaded; a store that is not ready fails every purchase.</summary>
    bool IsReady { get; }

    event Action<StorePurchase>? PurchaseCompleted;

    /// <summary>The purchase and the reason it failed (a cancel is a failure too).</summary>
    event Action<StorePurchase, string>? PurchaseFailed;

    void InitiatePurchase(string productId);

    /// <summary>The grant has run: the purchase's receipt is marked delivered.</summary>
    void ConfirmDelivered(StorePurchase purchase);

    /// <summary>The price as the store writes it ("$4.99"), or null for an unknown product.</summary>
    string? GetLocalizedPriceString(string productId);

    /// <summary>The price as a number in the store's currency, or null for an unknown product.</summary>
    decimal? GetLocalizedPrice(string productId);
}
