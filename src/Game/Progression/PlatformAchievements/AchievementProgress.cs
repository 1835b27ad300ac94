namespace Revoduvev.Game.Progression.PlatformAchievements;

/// <summary>A tower-energy achievement during one battle: the platform's percent at its start and the percent earned by now.</summary>
public sealed class AchievementProgress
{
    public string Id;
    public int PlayServiceProgress;
    public int CurrentProgress;

    public AchievementProgress(string id, int playServiceProgress, int currentProgress)
    {
        Id = id;
        PlayServiceProgress = playServiceProgress;
        CurrentProgress = currentProgress;
    }

    public AchievementProgress(string id, int playServiceProgress)
        : this(id, playServiceProgress, 0)
    {
    }

    /// <summary>Sends the steps earned beyond what the platform had; the tower achievements count 100 steps, one per percent.</summary>
    public void SaveAchievement()
    {
        Achievements achievements = Achievements.Instance;
        if (PlayServiceProgress < CurrentProgress && achievements != null)
        {
            achievements.SaveIncrementAchievement(Id, CurrentProgress - PlayServiceProgress);
        }
    }
}
