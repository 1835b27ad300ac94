using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The daily challenge's schedule ("DailyChalenge") and the player's record of played challenges:
/// the schedule's fetch. The schedule waits in <see cref="StartupResults.DailyChallenge"/> for the
/// daily challenge's data, which goes on from there.
/// </summary>
public sealed class FirebaseDailyChallange
{
    public const string ScheduleNode = "DailyChalenge";
    public const string UserNode = "DailyUsersDataChallenge";
    public const string NotLoadedText = "The Daily Challenge is not yet loaded, please try again shortly!";
    public const float NotLoadedSeconds = 6f;

    public DatabaseReference? DatabaseReferenceDailyChallangeGlobal;
    public DatabaseReference? DatabaseReferenceDailyChallangeUser;

    public StartupFetch Fetch { get; } = new("Daily Challenge");

    public int fetchRetryCount => Fetch.RetryCount;

    public void SetFirebaseReferenceForDailyChallange(DatabaseReference root, string userId)
    {
        DatabaseReferenceDailyChallangeGlobal = root.Child(ScheduleNode);
        DatabaseReferenceDailyChallangeUser = root.Child(UserNode).Child(userId);
        DatabaseReferenceDailyChallangeGlobal.KeepSynced(false);
        DatabaseReferenceDailyChallangeUser.KeepSynced(false);
    }

    public Task LoadDailyChallange(Func<bool> isSignedIn)
    {
        DatabaseReference? node = DatabaseReferenceDailyChallangeGlobal;
        if (!isSignedIn() || node == null)
        {
            return Task.CompletedTask;
        }
        return Fetch.Run(() => node.GetValueAsync(), snapshot =>
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.dailyChallengeLoaded = true;
            }
            string? json = snapshot.Exists ? snapshot.GetRawJsonValue() : null;
            DailyRewardGlobalData? schedule = json == null ? null : Fetch.Parse<DailyRewardGlobalData>(json);
            if (schedule == null)
            {
                ShowNotLoadedAlert();
                return;
            }
            StartupResults.DailyChallenge.Set(schedule);
        }, ShowNotLoadedAlert);
    }

    /// <summary>Only the base tells the player; everywhere else the daily challenge is not on screen.</summary>
    public static void ShowNotLoadedAlert()
    {
        if (SceneManager.GetActiveScene().name == SceneNames.Base && MainMenuController.Instance != null)
        {
            MenuFeedback.Alert(NotLoadedText, NotLoadedSeconds);
        }
    }
}
