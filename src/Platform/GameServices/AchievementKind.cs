namespace Revoduvev.Platform.GameServices;

/// <summary>A standard achievement is reported in percent and unlocks at 100; an incremental one counts steps to its total.</summary>
public enum AchievementKind
{
    Standard,
    Incremental,
}
