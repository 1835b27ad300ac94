namespace Revoduvev.Platform.Store;

/// <summary>
/// The store that works on this machine: products and prices from its catalogue, a confirmation
/// the buyer answers, and a receipt in the cloud for each completed purchase. Its continuations
/// keep the caller's context, so a purchase started on the game's main thread reports there.
/// </summary>
public sealed class LocalInAppStore : IInAppStore
{
    public const string NotReadyReason = "The store is not available.";
    public const string UnknownProductReason = "This product is not sold in the store.";
    public const string BusyReason = "Another purchase is still open.";
    public const string CancelledReason = "The purchase was cancelled.";
    public const string DeclinedReason = "The payment was declined.";
    public const string ReceiptReason = "The purchase could not be recorded; nothing was charged.";

    private readonly StoreCatalog? _catalog;
    private readonly IPurchaseDialog _dialog;
    private readonly IReceiptLedger? _ledger;
    private readonly Action<string>? _log;
    private bool _busy;

    /// <param name="catalog">Null leaves the store not ready: prices are unknown and every purchase fails.</param>
    /// <param name="ledger">Null writes no receipts (a store without a signed-in player).</param>
    public LocalInAppStore(StoreCatalog? catalog, IPurchaseDialog dialog, IReceiptLedger? ledger, Action<string>? log = null)
    {
        _catalog = catalog;
        _dialog = dialog;
        _ledger = ledger;
        _log = log;
    }

    public bool IsReady => _catalog != null;

    public event Action<StorePurchase>? PurchaseCompleted;

    public event Action<StorePurchase, string>? PurchaseFailed;

    /// <summary>The purchase in flight, for callers that wait on it (tests, scripted runs).</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public string? GetLocalizedPriceString(string productId) => _catalog?.Find(productId)?.PriceText;

    public decimal? GetLocalizedPrice(string productId) => _catalog?.Find(productId)?.Price;

    public void InitiatePurchase(string productId)
    {
        var product = _catalog?.Find(productId);
        if (_catalog == null || product == null)
        {
            Fail(new StorePurchase(productId, productId, null), _catalog == null ? NotReadyReason : UnknownProductReason);
            return;
        }
        if (_busy)
        {
            Fail(new StorePurchase(productId, product.Name, null), BusyReason);
            return;
        }
        _busy = true;
        Pending = Run(product);
    }

    public void ConfirmDelivered(StorePurchase purchase)
    {
        if (_ledger == null || purchase.OrderId == null)
        {
            return;
        }
        _ = MarkDelivered(purchase.OrderId);
    }

    private async Task Run(StoreProductInfo product)
    {
        try
        {
            var answer = await _dialog.AskAsync(product.Name, product.PriceText);
            if (answer != PurchaseAnswer.Buy)
            {
                Fail(new StorePurchase(product.Id, product.Name, null), answer == PurchaseAnswer.Cancel ? CancelledReason : DeclinedReason);
                return;
            }
            string? order = null;
            if (_ledger != null)
            {
                try
                {
                    order = await _ledger.RecordAsync(product.Id, product.Price, product.Currency);
                }
                catch (Exception e)
                {
                    // Without a receipt the purchase did not happen: no goods, no charge.
                    _log?.Invoke($"The receipt of {product.Id} could not be written: {e.GetType().Name}: {e.Message}");
                    Fail(new StorePurchase(product.Id, product.Name, null), ReceiptReason);
                    return;
                }
            }
            _busy = false;
            _log?.Invoke($"Store: {product.Id} bought (order {order ?? "none"}).");
            PurchaseCompleted?.Invoke(new StorePurchase(product.Id, product.Name, order));
        }
        finally
        {
            _busy = false;
        }
    }

    private async Task MarkDelivered(string orderId)
    {
        try
        {
            await _ledger!.MarkDeliveredAsync(orderId);
        }
        catch (Exception e)
        {
            _log?.Invoke($"The receipt {orderId} could not be marked delivered: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Fail(StorePurchase purchase, string reason)
    {
        _busy = false;
        _log?.Invoke($"Store: {purchase.ProductId} not bought: {reason}");
        PurchaseFailed?.Invoke(purchase, reason);
    }
}
