namespace Revoduvev.Game.Progression.Rewards;

/// <summary>The achievement rows' icons by icon index (content "AchievementIconList"); an entry without a picture is unused.</summary>
[Serializable]
public class AchievementIconList
{
    public AchievementIcon?[] icons = Array.Empty<AchievementIcon?>();
}

/// <summary>One row icon: its picture and frame under Art/, its place in the row and its size.</summary>
[Serializable]
public class AchievementIcon
{
    public string? picture;
    public string? border;
    public float x;
    public float y;
    public float width = 96f;
    public float height = 96f;
}
