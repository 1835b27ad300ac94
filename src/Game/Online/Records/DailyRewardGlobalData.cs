namespace Revoduvev.Game.Online.Records;

/// <summary>The daily challenge's schedule ("DailyChalenge"): whether it runs and when its day 1 was.</summary>
[Serializable]
public sealed class DailyRewardGlobalData
{
    public bool IsDailyActivated;

    /// <summary>The decimal form of the binary date of day 1.</summary>
    public string? StartingTime;
}
