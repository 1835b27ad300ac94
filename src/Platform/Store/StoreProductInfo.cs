using System.Globalization;

namespace Revoduvev.Platform.Store;

/// <summary>One product the store sells: its id, display name, price and currency.</summary>
public sealed record StoreProductInfo(string Id, string Name, decimal Price, string Currency)
{
    /// <summary>The price as a player reads it: the currency's symbol where it has a common one.</summary>
    public string PriceText => Currency.ToUpperInvariant() switch
    {
        "USD" => "$" + Price.ToString("0.00", CultureInfo.InvariantCulture),
        "EUR" => "€" + Price.ToString("0.00", CultureInfo.InvariantCulture),
        "GBP" => "£" + Price.ToString("0.00", CultureInfo.InvariantCulture),
        _ => Price.ToString("0.00", CultureInfo.InvariantCulture) + " " + Currency,
    };
}
