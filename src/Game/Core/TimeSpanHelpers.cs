/*
 * Formats a TimeSpan as countdown or timer text without keeping state. Each method tests the
 * largest unit first and falls through to smaller ones, so the order of the branches matters. The
 * leading unit comes from WholeDays or WholeHours, and the rest from the span's own components,
 * which are cut and not rounded.
 */
namespace Revoduvev.Game.Core;

/// <summary>
/// Countdown texts. The day branch needs more than one day (exactly one day shows 24 hours);
/// the hour branch starts at exactly one hour. Days and hours of the first two branches are whole
/// totals; minutes and seconds are the span's components.
/// </summary>
public static class TimeSpanHelpers
{
    /// <summary>
    /// 1 day 5 hours gives "1d 05h", exactly 24 hours gives "24h 00m", and 90 seconds gives "1m
    /// 30s".
    /// </summary>
    public static string GetCountdownStringShort(TimeSpan span)
    {
        if (span.TotalDays > 1)
        {
            return string.Format("{0}d {1:00}h", WholeDays(span), span.Hours);
        }
        if (span.TotalHours >= 1)
        {
            return string.Format("{0}h {1:00}m", WholeHours(span), span.Minutes);
        }
        return string.Format("{0}m {1:00}s", span.Minutes, span.Seconds);
    }

    public static string GetCountdownStringShortProPass(TimeSpan span)
    {
        // The second unit is dropped when its component is zero: 2 days 30 minutes has an hour
        // component of 0 and shows "2 Days".
        if (span.TotalDays > 1)
        {
            return span.Hours == 0
                ? string.Format("{0} Days", WholeDays(span))
                : string.Format("{0} Days {1} Hours", WholeDays(span), span.Hours);
        }
        if (span.TotalHours >= 1)
        {
            return span.Minutes == 0
                ? string.Format("{0} Hours", WholeHours(span))
                : string.Format("{0} Hours {1} Minutes", WholeHours(span), span.Minutes);
        }
        return string.Format("{0} Minutes {1:00} Seconds", span.Minutes, span.Seconds);
    }

    /// <summary>
    /// Shows up to three units: 1 day 2 hours 3 minutes gives "1d 02h 03min".
    /// </summary>
    public static string GetCountdownStringLong(TimeSpan span)
    {
        if (span.TotalDays > 1)
        {
            return string.Format("{0}d {1} {2}", WholeDays(span), HoursIfAny(span), MinutesIfAny(span));
        }
        if (span.TotalHours >= 1)
        {
            return string.Format("{0}h {1} {2}", WholeHours(span), MinutesIfAny(span), SecondsIfAny(span));
        }
        // Negative spans fail both tests above and end here; without this branch, minus 5 minutes
        // would start with "-05min".
        if (span < TimeSpan.Zero)
        {
            return "00 min";
        }
        return string.Format("{0:00}min {1}", span.Minutes, SecondsIfAny(span));
    }

    public static string HoursIfAny(TimeSpan span) => span.Hours > 0 ? string.Format("{0:00}h", span.Hours) : "";

    public static string MinutesIfAny(TimeSpan span) => span.Minutes > 0 ? string.Format("{0:00}min", span.Minutes) : "";

    public static string SecondsIfAny(TimeSpan span) => span.Seconds > 0 ? string.Format("{0:00}sec", span.Seconds) : "";

    /// <summary>"h:mm:ss" from one hour on, else "mm:ss".</summary>
    public static string GetTimerString(TimeSpan span)
    {
        if (span.TotalHours >= 1)
        {
            // Hours are the total, so 25 hours shows "25:00:00" and does not wrap to 1.
            return string.Format("{0}:{1:00}:{2:00}", WholeHours(span), span.Minutes, span.Seconds);
        }
        return string.Format("{0:00}:{1:00}", span.Minutes, span.Seconds);
    }

    /// <summary>
    /// Callers have already checked that the total is at least one, so the floor simply drops the
    /// fraction.
    /// </summary>
    private static int WholeDays(TimeSpan span) => (int)Math.Floor(span.TotalDays);

    private static int WholeHours(TimeSpan span) => (int)Math.Floor(span.TotalHours);
}
