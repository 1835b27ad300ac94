/*
 * Runs purchases through LocalInAppStore with a scripted answer in place of the confirmation
 * dialog, and reads the receipts back from the cloud. Open signs in a client, builds the store on
 * it and records the store's events as text. A purchase is started with InitiatePurchase and
 * awaited through Pending before events and receipts are checked. The last test calls the server
 * directly to check who may read and write receipts.
 */
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Store;
using Revoduvev.Platform.Tests.Cloud;

namespace Revoduvev.Platform.Tests.Store;

/// <summary>The local store against the real embedded cloud: the catalogue, the confirmation's answers and the receipts.</summary>
public sealed class LocalInAppStoreTests : IDisposable
{
    /// <summary>
    /// The repeated gold_pack row, priced at 50, shows that the first row of an id wins.
    /// </summary>
    private const string Catalog = """
        { "currency": "USD", "products": [
          { "id": "gold_pack", "name": "Pile of Gold", "price": 0.99 },
          { "id": "gold_pack", "name": "A second row of the same id", "price": 50 },
          { "id": "pro_pack", "name": "Season Pass", "price": 9.99 } ] }
        """;

    private readonly CloudHarness _cloud = new();
    private readonly List<string> _events = [];
    private readonly List<string> _log = [];

    public void Dispose() => _cloud.Dispose();

    private async Task<(LocalInAppStore Store, CloudClient Client)> Open(PurchaseAnswer answer)
    {
        var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        // The ledger takes a delegate, so it gets the client's Functions when it asks for them.
        var store = new LocalInAppStore(StoreCatalog.Parse(Catalog, out _), new ScriptedPurchaseDialog(answer), new CloudReceiptLedger(() => client.Functions), _log.Add);
        // Only the presence of an order id is recorded, since its value differs from one purchase
        // to the next.
        store.PurchaseCompleted += p => _events.Add("completed " + p.ProductId + " " + (p.OrderId != null));
        store.PurchaseFailed += (p, reason) => _events.Add("failed " + p.ProductId + ": " + reason);
        return (store, client);
    }

    /// <summary>
    /// Receipts lie under the user's id, keyed by order id. A player without any has no node, which
    /// is returned as null.
    /// </summary>
    private async Task<JsonObject?> Receipts(CloudClient client)
    {
        var node = await client.Database.GetReference("Receipts/" + client.Auth.CurrentUser!.UserId).GetValueAsync();
        return node.Exists ? JsonNode.Parse(node.GetRawJsonValue()!) as JsonObject : null;
    }

    [Fact]
    public async Task A_bought_product_leaves_an_undelivered_receipt_that_the_grant_marks_delivered()
    {
        var (store, client) = await Open(PurchaseAnswer.Buy);
        StorePurchase? bought = null;
        store.PurchaseCompleted += p => bought = p;

        store.InitiatePurchase("gold_pack");
        await store.Pending;

        Assert.Equal(["completed gold_pack True"], _events);
        var receipt = (JsonObject)(await Receipts(client))![bought!.OrderId!]!;
        Assert.Equal("gold_pack", (string?)receipt["product"]);
        // Read as decimal, so that 0.99 compares exactly.
        Assert.Equal(0.99m, (decimal)receipt["price"]!);
        Assert.False((bool)receipt["delivered"]!);

        store.ConfirmDelivered(bought);
        // ConfirmDelivered is not awaited, so the receipt is polled up to 200 times with 10 ms
        // between reads, about two seconds plus the reads themselves.
        for (var i = 0; i < 200 && !(bool)(await Receipts(client))![bought.OrderId!]!["delivered"]!; i++)
        {
            await Task.Delay(10);
        }
        // The store's log is the failure message, so a delivery that did not go through shows its
        // reason.
        Assert.True((bool)(await Receipts(client))![bought.OrderId!]!["delivered"]!, string.Join("\n", _log));
    }

    /// <summary>
    /// The two answers differ only in the reason reported. Neither may leave a receipt.
    /// </summary>
    [Theory]
    [InlineData(PurchaseAnswer.Cancel, LocalInAppStore.CancelledReason)]
    [InlineData(PurchaseAnswer.Fail, LocalInAppStore.DeclinedReason)]
    public async Task A_cancelled_or_declined_purchase_fails_and_leaves_no_receipt(PurchaseAnswer answer, string reason)
    {
        var (store, client) = await Open(answer);

        store.InitiatePurchase("pro_pack");
        await store.Pending;

        Assert.Equal(["failed pro_pack: " + reason], _events);
        Assert.Null(await Receipts(client));
    }

    [Fact]
    public async Task Prices_come_from_the_first_row_of_an_id_and_an_unknown_product_has_none()
    {
        var (store, _) = await Open(PurchaseAnswer.Buy);

        Assert.Equal("$0.99", store.GetLocalizedPriceString("gold_pack"));
        Assert.Equal(9.99m, store.GetLocalizedPrice("pro_pack"));
        Assert.Null(store.GetLocalizedPriceString("no_such_product"));
        // An unknown product fails before InitiatePurchase returns, so there is no need to await
        // Pending.
        store.InitiatePurchase("no_such_product");
        Assert.Equal(["failed no_such_product: " + LocalInAppStore.UnknownProductReason], _events);
    }

    /// <summary>
    /// The cases are an empty text, products that are not a list, a negative price and a product
    /// without an id.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"products\": 3 }")]
    [InlineData("{ \"products\": [ { \"id\": \"x\", \"name\": \"X\", \"price\": -1 } ] }")]
    [InlineData("{ \"products\": [ { \"name\": \"X\", \"price\": 1 } ] }")]
    public void A_malformed_catalogue_leaves_the_store_not_ready_and_every_purchase_failing(string json)
    {
        var catalog = StoreCatalog.Parse(json, out var problem);
        Assert.Null(catalog);
        Assert.NotNull(problem);

        // The null catalogue is accepted by the constructor and shows as IsReady being false. No
        // ledger is needed, since the purchase fails before any receipt is due.
        var store = new LocalInAppStore(catalog, new ScriptedPurchaseDialog(PurchaseAnswer.Buy), null);
        string? failure = null;
        store.PurchaseFailed += (_, reason) => failure = reason;
        store.InitiatePurchase("gold_pack");

        Assert.False(store.IsReady);
        Assert.Null(store.GetLocalizedPriceString("gold_pack"));
        Assert.Equal(LocalInAppStore.NotReadyReason, failure);
    }

    [Fact]
    public void A_missing_catalogue_file_is_named()
    {
        // A missing file gives null and a problem that names it, not an exception.
        Assert.Null(StoreCatalog.Load(Path.Combine(_cloud.DataDirectory, "nope.json"), out var problem));
        Assert.Contains("nope.json", problem);
    }

    [Fact]
    public async Task Players_read_their_own_receipts_but_write_none()
    {
        var me = await _cloud.Server.SignInAnonymouslyAsync();
        var other = await _cloud.Server.SignInAnonymouslyAsync();
        // The function answers with the order id as a JSON string, so it is deserialized to remove
        // the quotes.
        var order = System.Text.Json.JsonSerializer.Deserialize<string>(await _cloud.Server.CallFunctionAsync(me.SessionToken, "recordPurchase", """{"productId":"gold_pack","price":0.99,"currency":"USD"}""")!)!;

        Assert.NotNull(await _cloud.Server.GetNodeAsync(me.SessionToken, $"Receipts/{me.User.UserId}/{order}"));
        Assert.Equal(CloudErrorCode.PermissionDenied, (await Expect.Fails(_cloud.Server.GetNodeAsync(other.SessionToken, $"Receipts/{me.User.UserId}"))).Code);
        // Even the owner may not set the delivered flag by a direct write; markPurchaseDelivered
        // is the function for that.
        Assert.Equal(CloudErrorCode.PermissionDenied, (await Expect.Fails(_cloud.Server.SetNodeAsync(me.SessionToken, $"Receipts/{me.User.UserId}/{order}/delivered", "true"))).Code);
        // Another player's order is reported as not found, not as forbidden. The id is quoted
        // again because the argument must be JSON.
        Assert.Equal(CloudErrorCode.NotFound, (await Expect.Fails(_cloud.Server.CallFunctionAsync(other.SessionToken, "markPurchaseDelivered", "\"" + order + "\""))).Code);
        // A purchase without a productId is refused as an invalid argument.
        Assert.Equal(CloudErrorCode.InvalidArgument, (await Expect.Fails(_cloud.Server.CallFunctionAsync(me.SessionToken, "recordPurchase", """{"price":1}"""))).Code);
    }
}
