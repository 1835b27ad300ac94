using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Data;

/// <summary>The player state's design data, read from the content container when it is in the scene.</summary>
public sealed class ContainerPlayerContent : IPlayerContent
{
    public static ContainerPlayerContent Shared { get; } = new();

    private static ScriptableObjectContainer? Container
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container : null;
        }
    }

    /// <summary>-1 (no level) without a container.</summary>
    public int UnlockGoldMineLevel => Container?.FeatureUnlocksByLevelScriptableObject.unlockGoldMineLevel ?? -1;

    public IReadOnlyList<int> TowerXpThresholds =>
        Container?.FeatureUnlocksByLevelScriptableObject.towerXPLevels.Select(t => t.xpRequired).ToArray() ?? Array.Empty<int>();

    public float? ScavengerTripMinutes(int level)
    {
        List<ScavsLevel>? levels = Container?.ScavangerBuilding.LevelList;
        return levels != null && level >= 0 && level < levels.Count ? levels[level].tripTime : null;
    }

    public GoldMineLevelData? GoldMineLevel(int level)
    {
        List<RecruitmentLevel>? levels = Container?.RomeGoldMine.LevelList;
        return levels != null && level >= 0 && level < levels.Count ? new GoldMineLevelData(levels[level].Rate, levels[level].Capacity) : null;
    }

    public NotificationText? Notification(int entry)
    {
        List<NotificationsData>? texts = Container?.NotificationScriptableObject.NotificationsData;
        return texts != null && entry >= 0 && entry < texts.Count ? new NotificationText(texts[entry].Title ?? "", texts[entry].Description ?? "") : null;
    }
}
