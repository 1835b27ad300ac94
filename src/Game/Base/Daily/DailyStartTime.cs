namespace Revoduvev.Game.Base.Daily;

/// <summary>
/// The packed start moment of the daily challenge and the day number it gives. The day is
/// counted in UTC: a local-kind value already holds UTC ticks, so the device's time zone never
/// moves the day boundary.
/// </summary>
public static class DailyStartTime
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const ulong LocalAndUtcBits = 0xC000_0000_0000_0000;

    /// <summary>The UTC ticks of the packed text; null when it is missing, not a number, of an unknown kind or out of range.</summary>
    public static long? ParseUtcTicks(string? text)
    {
        if (!long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out long packed))
        {
            return null;
        }
        if (((ulong)packed & LocalAndUtcBits) == LocalAndUtcBits)
        {
            return null;
        }
        long ticks = packed & TicksMask;
        return ticks <= DateTime.MaxValue.Ticks ? ticks : null;
    }

    /// <summary>Whole UTC days from the start to <paramref name="nowUtc"/>, truncated toward zero, plus 1; null before day 1.</summary>
    public static int? DayNumber(long startUtcTicks, DateTime nowUtc)
    {
        long days = (nowUtc.Ticks - startUtcTicks) / TimeSpan.TicksPerDay;
        long number = days + 1;
        return number is >= 1 and <= int.MaxValue ? (int)number : null;
    }

    /// <summary>The packed text of a UTC moment, as the backend stores it.</summary>
    public static string Pack(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture);
}
