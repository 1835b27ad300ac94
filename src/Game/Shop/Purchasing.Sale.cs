using System.Globalization;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Shop;

// The starter sale's clock, kept in the player's state as a 64-bit binary date-time.
public sealed partial class Purchasing
{
    /// <summary>The sale's stored expiry; the minimum date-time when none was stored or it cannot be read.</summary>
    public static DateTime GetOfferExpireTime()
    {
        string? stored = Player?.StarterPackSaleExpireTime;
        return ParseOfferExpireTime(stored);
    }

    public static DateTime ParseOfferExpireTime(string? stored)
    {
        if (stored == "0" || string.IsNullOrEmpty(stored))
        {
            return DateTime.MinValue;
        }
        try
        {
            return DateTime.FromBinary(long.Parse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            CrashlyticsHelpers.LogException(e);
            return DateTime.MinValue;
        }
    }

    /// <summary>Whether the sale runs: its expiry is now or later on the game clock.</summary>
    public static bool IsStarterPackOnSale() => GetOfferExpireTime().Ticks >= ProPassManager.Now.Ticks;
}
