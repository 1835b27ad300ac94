namespace Revoduvev.Game.Base.Daily;

/// <summary>No cloud: nothing is read or written.</summary>
public sealed class InertDailyChallengeCloud : IDailyChallengeCloud
{
    public void LoadDailyChallange()
    {
    }

    public void LoadDailyChallangeProgress()
    {
    }

    public void SaveDailyUsersChallenge()
    {
    }
}
