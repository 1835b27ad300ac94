using System.Globalization;
using System.Text;

namespace Revoduvev.Game.Progression.Rewards;

/// <summary>The calendar's day arithmetic on the game clock (UTC ticks) and its countdown text.</summary>
public static class DailyRewardsRules
{
    public const int CalendarDays = 28;

    /// <summary>The last tick of the day <paramref name="now"/> falls on.</summary>
    public static DateTime EndOfDay(DateTime now) => now.Date.AddDays(1).AddTicks(-1);

    /// <summary>The moment of stored ticks; ticks outside the calendar (a damaged record) count as its ends.</summary>
    public static DateTime Moment(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    /// <summary>The wait is over once its finish lies strictly before now.</summary>
    public static bool IsFinished(long finishTicks, DateTime now) => Moment(finishTicks) < now;

    public static TimeSpan TimeToFinish(long finishTicks, DateTime now) => Moment(finishTicks) - now;

    /// <summary>A finish on a later date than today (the clock went back) comes back to the end of today.</summary>
    public static long ClampFinish(long finishTicks, DateTime now)
    {
        DateTime end = EndOfDay(now);
        return Moment(finishTicks).Date > end ? end.Ticks : finishTicks;
    }

    /// <summary>" 3h 5s": days, hours and minutes when above 0, seconds always, each after a space.</summary>
    public static string Countdown(TimeSpan span)
    {
        var text = new StringBuilder(" ");
        if (span.Days > 0)
        {
            text.Append(span.Days.ToString(CultureInfo.InvariantCulture)).Append("d ");
        }
        if (span.Hours > 0)
        {
            text.Append(span.Hours.ToString(CultureInfo.InvariantCulture)).Append("h ");
        }
        if (span.Minutes > 0)
        {
            text.Append(span.Minutes.ToString(CultureInfo.InvariantCulture)).Append("m ");
        }
        text.Append(span.Seconds.ToString(CultureInfo.InvariantCulture)).Append('s');
        return text.ToString();
    }
}
