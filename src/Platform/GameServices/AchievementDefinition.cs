namespace Revoduvev.Platform.GameServices;

/// <summary>One achievement as the game-services account configures it: id, kind, steps (incremental only) and what its screen shows.</summary>
public sealed record AchievementDefinition(string Id, AchievementKind Kind, int TotalSteps, string Title, string Description, string Icon);
