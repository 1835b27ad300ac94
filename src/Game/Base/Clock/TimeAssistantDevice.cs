using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Clock;

/// <summary>The device's UTC clock as the game clock falls back to it (replaceable through <see cref="TimeAssistant.DeviceUtcNow"/>).</summary>
public static class TimeAssistantDevice
{
    public static DateTime UtcNow() => DateTime.SpecifyKind(TimeAssistant.DeviceUtcNow(), DateTimeKind.Utc);
}
