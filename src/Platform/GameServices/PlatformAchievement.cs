namespace Revoduvev.Platform.GameServices;

/// <summary>A player's state of one achievement as a load answers it.</summary>
public sealed record PlatformAchievement(AchievementDefinition Definition, int CurrentSteps, double PercentCompleted, bool Unlocked)
{
    public string Id => Definition.Id;

    public bool IsIncremental => Definition.Kind == AchievementKind.Incremental;
}
