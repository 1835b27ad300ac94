using System.Text.Json;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Store;

/// <summary>
/// Receipts through the cloud's functions: only the server writes them, the owner may read them.
/// The functions are looked up at each call, so the cloud may open after the store.
/// </summary>
public sealed class CloudReceiptLedger(Func<ICloudFunctions?> functions) : IReceiptLedger
{
    public const string RecordFunction = "recordPurchase";
    public const string DeliveredFunction = "markPurchaseDelivered";

    public async Task<string> RecordAsync(string productId, decimal price, string currency)
    {
        var result = await Functions().CallAsync(RecordFunction, new Dictionary<string, object> { ["productId"] = productId, ["price"] = price, ["currency"] = currency }).ConfigureAwait(false);
        return JsonSerializer.Deserialize<string>(result) ?? throw new CloudException(CloudErrorCode.Unknown, "The receipt has no order id.");
    }

    public Task MarkDeliveredAsync(string orderId) => Functions().CallAsync(DeliveredFunction, orderId);

    private ICloudFunctions Functions() => functions() ?? throw new CloudException(CloudErrorCode.NotSignedIn, "The cloud is not open.");
}
