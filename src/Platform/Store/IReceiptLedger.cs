namespace Revoduvev.Platform.Store;

/// <summary>Where each completed purchase leaves its receipt (the cloud's server functions).</summary>
public interface IReceiptLedger
{
    /// <summary>Writes a receipt not yet delivered and answers its order id.</summary>
    Task<string> RecordAsync(string productId, decimal price, string currency);

    Task MarkDeliveredAsync(string orderId);
}
