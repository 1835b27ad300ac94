using System.Text;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The daily challenge in the cloud, read as one chain: the shared schedule ("DailyChalenge",
/// the start-up fetch with its retries, handed on through <see cref="StartupResults.DailyChallenge"/>),
/// then the player's played list ("DailyUsersDataChallenge"/&lt;uid&gt;), then the day's level
/// file from the file store. Only the schedule read retries. Every failure leaves the previous
/// data in place; in the base scene it shows the not-loaded alert. The list is written back whole.
/// </summary>
public sealed class FirebaseDailyChallange : IDailyChallengeCloud
{
    public const string ScheduleNode = "DailyChalenge";
    public const string UserNode = "DailyUsersDataChallenge";
    public const string StorageFolder = "DailyChallengesV3";
    public const long MaxFileBytes = 5242880;
    public const string NotLoadedText = "The Daily Challenge is not yet loaded, please try again shortly!";
    public const float NotLoadedSeconds = 6f;

    public DatabaseReference? DatabaseReferenceDailyChallangeGlobal;
    public DatabaseReference? DatabaseReferenceDailyChallangeUser;
    public ICloudStorage? storage;
    public string storageRef = "";
    public string? JSonRef;

    public StartupFetch Fetch { get; } = new("Daily Challenge");

    public int fetchRetryCount => Fetch.RetryCount;

    /// <summary>Whether a user is signed in, for the calls that come from the daily challenge's data; the cloud manager's answer by default.</summary>
    public Func<bool> IsSignedIn { get; set; } = DefaultIsSignedIn;

    /// <summary>The last link of the chain started, for callers that wait on it (tests).</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The file store and its root; the local store has a single bucket, so the root is empty.</summary>
    public void SetDailyChallangeFirebaseStorage(ICloudStorage store, string bucketRoot = "")
    {
        storage = store;
        storageRef = bucketRoot;
    }

    public void SetFirebaseReferenceForDailyChallange(DatabaseReference root, string userId)
    {
        DatabaseReferenceDailyChallangeGlobal = root.Child(ScheduleNode);
        DatabaseReferenceDailyChallangeUser = root.Child(UserNode).Child(userId);
        DatabaseReferenceDailyChallangeGlobal.KeepSynced(false);
        DatabaseReferenceDailyChallangeUser.KeepSynced(false);
    }

    /// <summary>The schedule's fetch: a schedule read goes to the daily challenge's data, which asks for the rest.</summary>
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

    /// <summary>The base's own start asks for the chain again.</summary>
    public void LoadDailyChallange()
    {
        EnsureStorage();
        Pending = LoadDailyChallange(IsSignedIn);
    }

    public void LoadDailyChallangeProgress()
    {
        DatabaseReference? node = DatabaseReferenceDailyChallangeUser;
        if (!IsSignedIn() || node == null)
        {
            return;
        }
        Pending = ReadPlayedList(node);
    }

    public void SetDailyChallange()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily == null || !daily.IsDailyAvailable)
        {
            // No readable day: there is no file to ask for.
            return;
        }
        GetJson(daily.DailyNumber);
    }

    public void GetJson(int dailyNumber)
    {
        JSonRef = FilePath(storageRef, dailyNumber);
        DownloadJsonFile();
    }

    public void DownloadJsonFile()
    {
        EnsureStorage();
        if (storage == null || JSonRef == null)
        {
            ShowNotLoadedAlert();
            return;
        }
        Pending = Download(storage, JSonRef);
    }

    public void SaveDailyUsersChallenge()
    {
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        DatabaseReference? node = DatabaseReferenceDailyChallangeUser;
        if (!IsSignedIn() || node == null || daily == null)
        {
            return;
        }
        string json = daily.PlayedDailyChallangeToString();
        PlayerCloudTasks.Write(() => node.SetRawJsonValueAsync(json), UserNode, inDocument: false);
    }

    /// <summary>"DailyChallengesV3/dailyChallengeN.json" under the bucket's root.</summary>
    public static string FilePath(string bucketRoot, int dailyNumber)
    {
        string file = StorageFolder + "/dailyChallenge" + dailyNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json";
        return string.IsNullOrEmpty(bucketRoot) ? file : bucketRoot.TrimEnd('/') + "/" + file;
    }

    /// <summary>Only the base tells the player; everywhere else the daily challenge is not on screen.</summary>
    public static void ShowNotLoadedAlert()
    {
        if (SceneManager.GetActiveScene().name == SceneNames.Base && MainMenuController.Instance != null)
        {
            MenuFeedback.Alert(NotLoadedText, NotLoadedSeconds);
        }
    }

    private async Task ReadPlayedList(DatabaseReference node)
    {
        DataSnapshot snapshot;
        try
        {
            snapshot = await node.GetValueAsync();
        }
        catch (Exception ex) when (ex is CloudException or OperationCanceledException or IOException)
        {
            // Not retried and not shown: the list stays as it was.
            Debug.LogWarning($"The player's daily challenges could not be read: {ex.Message}");
            return;
        }
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (daily == null)
        {
            return;
        }
        string? json = snapshot.Exists ? snapshot.GetRawJsonValue() : null;
        PlayedLevelsDailyChallenge? played = json == null ? null : Fetch.Parse<PlayedLevelsDailyChallenge>(json);
        if (played != null)
        {
            played.ListOfPlayedDailyChallenges ??= new List<DailyProgress>();
            daily.PlayedDailyChallange = played;
        }
        daily.SelectDailyChallange();
        SetDailyChallange();
        if (played == null)
        {
            ShowNotLoadedAlert();
        }
    }

    private static async Task Download(ICloudStorage store, string path)
    {
        byte[] bytes;
        try
        {
            bytes = await store.GetBytesAsync(path, MaxFileBytes);
        }
        catch (Exception ex) when (ex is CloudException or OperationCanceledException or IOException)
        {
            Debug.LogWarning($"The daily challenge's level '{path}' could not be downloaded: {ex.Message}");
            ShowNotLoadedAlert();
            return;
        }
        LevelData[] levels = JsonHelper.FromJson<LevelData>(Encoding.UTF8.GetString(bytes));
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        if (levels.Length == 0 || daily == null)
        {
            // A file without levels is treated like a missing one: the previous level stays.
            Debug.LogError($"The daily challenge's level '{path}' holds no level.");
            ShowNotLoadedAlert();
            return;
        }
        daily.LevelData = levels;
    }

    /// <summary>The file store of the cloud manager's app when none was given.</summary>
    private void EnsureStorage()
    {
        if (storage != null)
        {
            return;
        }
        FirebaseManager manager = FirebaseManager.Instance;
        CloudClient? app = manager != null ? manager.app : null;
        if (app != null)
        {
            SetDailyChallangeFirebaseStorage(app.Storage);
        }
    }

    private static bool DefaultIsSignedIn()
    {
        FirebaseManager manager = FirebaseManager.Instance;
        return manager != null && manager.IsUserLogged;
    }
}
