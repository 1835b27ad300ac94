/*
 * Answers the player state's questions about unlocks, tower experience, buildings and
 * notifications from the ScriptableObjectContainer. Every lookup fetches the container again, so
 * one that appears later is picked up without resetting the shared instance. Without a container
 * the answers are -1, an empty list or null, and callers have to handle these.
 */
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Data;

/// <summary>The player state's design data, read from the content container when it is in the scene.</summary>
public sealed class ContainerPlayerContent : IPlayerContent
{
    public static ContainerPlayerContent Shared { get; } = new();

    /// <summary>-1 (no level) without a container.</summary>
    public int UnlockGoldMineLevel
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.FeatureUnlocksByLevelScriptableObject.unlockGoldMineLevel : -1;
        }
    }

    /// <summary>
    /// Builds a new array on each read, in the order of towerXPLevels, so a caller that loops
    /// should keep the result.
    /// </summary>
    public IReadOnlyList<int> TowerXpThresholds
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null
                ? container.FeatureUnlocksByLevelScriptableObject.towerXPLevels.Select(t => t.xpRequired).ToArray()
                : Array.Empty<int>();
        }
    }

    /// <summary>
    /// The level is a zero-based list position: with 5 levels, 0 to 4 give a trip time, while -1
    /// and 5 give null.
    /// </summary>
    public float? ScavengerTripMinutes(int level)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        if (container == null || level < 0 || level >= container.ScavangerBuilding.LevelList.Count)
        {
            return null;
        }
        return container.ScavangerBuilding.LevelList[level].tripTime;
    }

    /// <summary>
    /// Follows the same range rule as the scavenger's levels, and hands out only rate and capacity.
    /// </summary>
    public GoldMineLevelData? GoldMineLevel(int level)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        if (container == null || level < 0 || level >= container.RomeGoldMine.LevelList.Count)
        {
            return null;
        }
        RecruitmentLevel data = container.RomeGoldMine.LevelList[level];
        return new GoldMineLevelData(data.Rate, data.Capacity);
    }

    public NotificationText? Notification(int entry)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        // A missing container and a missing list both end up as null here, so one test below
        // covers both. A null title or description becomes empty text.
        List<NotificationsData>? texts = container != null ? container.NotificationScriptableObject.NotificationsData : null;
        return texts != null && entry >= 0 && entry < texts.Count ? new NotificationText(texts[entry].Title ?? "", texts[entry].Description ?? "") : null;
    }
}
