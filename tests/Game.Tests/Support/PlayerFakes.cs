/*
 * In-memory doubles for the clock, content, analytics and cloud interfaces that player code
 * consumes. Tests set the settable properties first, run the code, then read back what was
 * recorded: a save count, an event list, a property map. AnalyticsOnlyCloud exposes one
 * RecordingAnalytics twice, as the concrete Recorded for assertions and as Analytics for the code
 * under test. Both clocks stand still until a test assigns a new value.
 */
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Support;

/// <summary>A game clock moved by hand.</summary>
public sealed class FakeClock : IGameClock
{
    /// <summary>
    /// No kind is given, so this is DateTimeKind.Unspecified, and a conversion to UTC would depend
    /// on the machine's time zone.
    /// </summary>
    public DateTime CurrentTime { get; set; } = new(2026, 3, 1, 12, 0, 0);

    public int Saves { get; private set; }

    public void SaveOnDisable() => Saves++;
}

/// <summary>Content records with a few levels of each building and texts for every reminder.</summary>
public sealed class FakeContent : IPlayerContent
{
    public Dictionary<int, float> TripMinutes { get; } = new() { [0] = 60f, [1] = 45f };

    /// <summary>
    /// Level 2 has a rate of 0, so capacity divided by rate has no finite answer there.
    /// </summary>
    public Dictionary<int, GoldMineLevelData> MineLevels { get; } = new()
    {
        [0] = new GoldMineLevelData(Rate: 120, Capacity: 1000),
        [1] = new GoldMineLevelData(Rate: 30, Capacity: 100),
        [2] = new GoldMineLevelData(Rate: 0, Capacity: 100),
    };

    public int UnlockGoldMineLevel { get; set; } = 2;

    public IReadOnlyList<int> TowerXpThresholds { get; set; } = new[] { 0, 100, 300, 900 };

    /// <summary>
    /// A level missing from the dictionary gives null instead of throwing; as set up here, level 2
    /// has no trip time.
    /// </summary>
    public float? ScavengerTripMinutes(int level) => TripMinutes.TryGetValue(level, out float m) ? m : null;

    public GoldMineLevelData? GoldMineLevel(int level) => MineLevels.TryGetValue(level, out GoldMineLevelData l) ? l : null;

    public NotificationText? Notification(int entry) => entry is >= 0 and <= 5 ? new NotificationText("Title " + entry, "Text " + entry) : null;
}

/// <summary>Analytics that keep what they were given.</summary>
public sealed class RecordingAnalytics : ICloudAnalytics
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public Dictionary<string, string?> UserProperties { get; } = new();

    public Task LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        Events.Add((name, parameters));
        return Task.CompletedTask;
    }

    public void SetUserId(string? userId)
    {
    }

    /// <summary>
    /// The last value set for a name wins, and a null is stored under its key rather than removing
    /// it.
    /// </summary>
    public void SetUserProperty(string name, string? value) => UserProperties[name] = value;
}

/// <summary>A cloud manager without a database: enough for analytics.</summary>
public sealed class AnalyticsOnlyCloud : IPlayerCloud
{
    public RecordingAnalytics Recorded { get; } = new();

    public ICloudAuth? Auth => null;

    public DatabaseReference? PlayerUserData => null;

    public ICloudAnalytics? Analytics => Recorded;

    public void SavePlayerName(string name)
    {
    }

    public void LoadStartUpData()
    {
    }
}

/// <summary>A device clock moved by hand, in UTC.</summary>
public sealed class ManualTimeProvider : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Pinning the zone to UTC keeps GetLocalNow equal to Now on every machine.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
