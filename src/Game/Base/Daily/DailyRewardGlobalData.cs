namespace Revoduvev.Game.Base.Daily;

/// <summary>
/// The cloud's daily-challenge record ("DailyChalenge", read only). <see cref="StartingTime"/> is
/// the decimal text of a packed 64-bit date: the lower 62 bits the ticks of day 1, the upper two
/// the kind (bit 62 UTC, bit 63 local; a local value holds UTC ticks).
/// </summary>
[Serializable]
public sealed class DailyRewardGlobalData
{
    public bool IsDailyActivated;
    public string? StartingTime;

    public DailyRewardGlobalData()
    {
    }

    public DailyRewardGlobalData(string startingTime, bool isDailyActivated)
    {
        StartingTime = startingTime;
        IsDailyActivated = isDailyActivated;
    }
}
