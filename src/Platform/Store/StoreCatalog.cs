/*
 * Reads the local store's JSON catalogue into products that are looked up by id. Load checks that
 * the file is there and hands its text to Parse, which validates the rows in order and fills the
 * dictionary behind Find and Products. A failure handled here comes back as null plus a problem
 * text, and one bad row refuses the whole catalogue, so a caller never gets a partly read one.
 */
using System.Text.Json;

namespace Revoduvev.Platform.Store;

/// <summary>
/// The products the local store sells, read from a JSON file of the form
/// <c>{ "currency": "USD", "products": [ { "id": "gold_pack", "name": "Gold Pack", "price": 1.99 } ] }</c>.
/// </summary>
public sealed class StoreCatalog
{
    /// <summary>
    /// Keyed by product id with ordinal comparison, so "Gold_Pack" does not find "gold_pack".
    /// </summary>
    private readonly Dictionary<string, StoreProductInfo> _products;

    private StoreCatalog(Dictionary<string, StoreProductInfo> products) => _products = products;

    public IReadOnlyCollection<StoreProductInfo> Products => _products.Values;

    public StoreProductInfo? Find(string productId) => _products.GetValueOrDefault(productId);

    /// <summary>The catalogue in <paramref name="path"/>, or null with the reason when it is missing or malformed.</summary>
    public static StoreCatalog? Load(string path, out string? problem)
    {
        if (!File.Exists(path))
        {
            problem = $"The store's catalogue {path} is missing.";
            return null;
        }
        try
        {
            return Parse(File.ReadAllText(path), out problem);
        }
        catch (IOException e)
        {
            problem = $"The store's catalogue {path} cannot be read: {e.Message}";
            return null;
        }
    }

    public static StoreCatalog? Parse(string json, out string? problem)
    {
        problem = null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            // The kind of the root is tested first because TryGetProperty throws on anything but
            // an object.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("products", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                problem = "The store's catalogue needs an object with a \"products\" list.";
                return null;
            }
            // One currency covers the whole catalogue; when it is absent or not a string, USD is
            // used instead of refusing the file.
            var currency = root.TryGetProperty("currency", out var c) && c.ValueKind == JsonValueKind.String ? c.GetString()! : "USD";
            var products = new Dictionary<string, StoreProductInfo>(StringComparer.Ordinal);
            var index = 0;
            foreach (var row in list.EnumerateArray())
            {
                // A price of 0 passes, and so does an empty name, but a blank id, a negative price
                // or a price written as the string "1.99" does not.
                if (row.ValueKind != JsonValueKind.Object
                    || !row.TryGetProperty("id", out var id) || id.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(id.GetString())
                    || !row.TryGetProperty("name", out var name) || name.ValueKind != JsonValueKind.String
                    || !row.TryGetProperty("price", out var price) || price.ValueKind != JsonValueKind.Number || !price.TryGetDecimal(out var amount) || amount < 0)
                {
                    problem = $"The store's catalogue: product {index} needs an id, a name and a price of 0 or more.";
                    return null;
                }
                // The first row of an id wins, as the shop's own lookups do.
                products.TryAdd(id.GetString()!, new StoreProductInfo(id.GetString()!, name.GetString()!, amount, currency));
                // Counts rows from 0, repeated ids included, so the number in the problem text is
                // the row's place in the JSON list.
                index++;
            }
            return new StoreCatalog(products);
        }
        catch (JsonException e)
        {
            problem = $"The store's catalogue is not valid JSON: {e.Message}";
            return null;
        }
    }
}
