using Revoduvev.Game.Online;

namespace Revoduvev.Game.Base.Daily;

/// <summary>The cloud manager's daily-challenge controller, found when it is needed (it is made with the cloud manager).</summary>
public sealed class ManagedDailyChallengeCloud : IDailyChallengeCloud
{
    public void LoadDailyChallange() => Controller()?.LoadDailyChallange();

    public void LoadDailyChallangeProgress() => Controller()?.LoadDailyChallangeProgress();

    public void SaveDailyUsersChallenge() => Controller()?.SaveDailyUsersChallenge();

    private static FirebaseDailyChallange? Controller()
    {
        FirebaseManager manager = FirebaseManager.Instance;
        return manager != null && manager.DatabaseManager != null ? manager.DatabaseManager.DailyChallangeController : null;
    }
}
