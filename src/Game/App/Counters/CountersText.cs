using System.Globalization;

namespace Revoduvev.Game.App.Counters;

/// <summary>Amounts as the counters write them: group separators, no decimals, in the culture noted at start-up.</summary>
public static class CountersText
{
    public static string Amount(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);
}
