namespace Revoduvev.Game.Data;

/// <summary>The design data the player state reads from the content records; null where a record lacks the entry.</summary>
public interface IPlayerContent
{
    /// <summary>Minutes of one scavenger trip at an office level.</summary>
    float? ScavengerTripMinutes(int level);

    /// <summary>Gold per hour and capacity of a gold-mine level.</summary>
    GoldMineLevelData? GoldMineLevel(int level);

    /// <summary>The campaign level whose stars open the gold mine; negative when unknown.</summary>
    int UnlockGoldMineLevel { get; }

    /// <summary>Experience at which each tower mastery level starts (entry 0 for level 1).</summary>
    IReadOnlyList<int> TowerXpThresholds { get; }

    /// <summary>Title and text of a notification entry, by position.</summary>
    NotificationText? Notification(int entry);
}
