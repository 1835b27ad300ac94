namespace Revoduvev.Game.Core;

public static partial class Helpers
{
    /// <summary>
    /// Millions and hundreds of thousands truncated to two decimals with "M" or "K" (1.99M, 123.45K,
    /// 150K); smaller numbers as "N0". Current culture, as the device shows numbers.
    /// </summary>
    public static string KiloFormat(float num)
    {
        if (num >= 1_000_000f)
        {
            return TruncateDecimal((decimal)num / 1_000_000m, 2) + "M";
        }
        if (num >= 100_000f)
        {
            return TruncateDecimal((decimal)num / 1000m, 2) + "K";
        }
        return num.ToString("N0");
    }

    /// <summary>Cuts <paramref name="value"/> (towards zero) to <paramref name="precision"/> decimals.</summary>
    public static decimal TruncateDecimal(decimal value, int precision)
    {
        decimal step = (decimal)Math.Pow(10, precision);
        return decimal.Truncate(value * step) / step;
    }
}
