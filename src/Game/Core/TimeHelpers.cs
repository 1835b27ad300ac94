namespace Revoduvev.Game.Core;

public static class TimeHelpers
{
    public static TimeSpan OneSecond => TimeSpan.FromSeconds(1);

    /// <summary>A span of <paramref name="time"/> hours.</summary>
    public static TimeSpan TimeSpanFromFloat(float time) => TimeSpan.FromHours(time);
}
