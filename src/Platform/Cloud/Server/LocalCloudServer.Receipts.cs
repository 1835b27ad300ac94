/*
 * A purchase is kept as a receipt node under the player's uid, first recorded as undelivered and
 * later marked delivered. CallFunctionAsync passes both function names to CallReceiptFunction,
 * which does the work in one store write. The order id returned by the first call is the argument
 * of the second, and ReceiptPath turns it into the node's path both times.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

// Purchase receipts: the store's completion writes one per order, the game's grant marks it
// delivered. Players cannot write the receipts root; these functions do it for them.
public sealed partial class LocalCloudServer
{
    public const string RecordPurchaseFunction = "recordPurchase";
    public const string MarkPurchaseDeliveredFunction = "markPurchaseDelivered";

    private static bool IsReceiptFunction(string name) => name is RecordPurchaseFunction or MarkPurchaseDeliveredFunction;

    private string CallReceiptFunction(string? session, string name, string? argumentJson) => Store.Write(c =>
    {
        // The uid in the path comes from the session and not from the argument, so a caller
        // reaches only receipts under their own uid.
        var uid = ResolveUid(c, session, out _);
        if (name == RecordPurchaseFunction)
        {
            var argument = JsonTree.Parse(argumentJson) as JsonObject;
            var product = argument?["productId"] is JsonValue p && p.GetValueKind() == JsonValueKind.String ? p.GetValue<string>() : null;
            // A missing or unreadable price becomes -1 and is refused below, while a price of 0 is
            // accepted.
            var price = argument?["price"] is JsonValue v && v.TryGetValue<decimal>(out var amount) ? amount : -1m;
            // A currency that is missing or not text falls back to USD; one longer than 8
            // characters is refused.
            var currency = argument?["currency"] is JsonValue cur && cur.GetValueKind() == JsonValueKind.String ? cur.GetValue<string>() : "USD";
            if (string.IsNullOrWhiteSpace(product) || product.Length > 128 || price < 0 || currency.Length > 8)
            {
                throw new CloudException(CloudErrorCode.InvalidArgument, CloudErrorTexts.InvalidArgument);
            }
            var order = SecureTokens.NewPushKey(_options.Time.GetUtcNow());
            var receipt = new JsonObject
            {
                ["product"] = product,
                ["price"] = price,
                ["currency"] = currency,
                ["time"] = NowMs,
                ["delivered"] = false,
            };
            CloudStore.WriteNode(c, ReceiptPath(uid, order), receipt, null, _options.MaxNodeBytes);
            // Written as a JSON string, quotes included, which is the form TextArgument expects
            // when the id comes back.
            return JsonTree.Write(JsonValue.Create(order));
        }
        var orderId = TextArgument(argumentJson);
        var path = ReceiptPath(uid, orderId);
        if (CloudStore.ReadNode(c, path) is not JsonObject existing)
        {
            throw new CloudException(CloudErrorCode.NotFound, CloudErrorTexts.InvalidArgument);
        }
        // Changes a copy and keeps the other fields. Marking a receipt twice writes the same value
        // again and still returns true.
        var delivered = (JsonObject)existing.DeepClone();
        delivered["delivered"] = true;
        CloudStore.WriteNode(c, path, delivered, null, _options.MaxNodeBytes);
        return "true";
    });

    private static CloudPath ReceiptPath(string uid, string orderId)
    {
        // Exactly root, uid and order are allowed: an order id such as "a/b" makes the path four
        // deep and is refused, so it cannot point inside a receipt.
        if (!CloudPath.TryParse(CloudRules.ReceiptsRoot + "/" + uid + "/" + orderId, out var path) || path.Depth != 3)
        {
            throw new CloudException(CloudErrorCode.InvalidArgument, CloudErrorTexts.InvalidArgument);
        }
        return path;
    }
}
