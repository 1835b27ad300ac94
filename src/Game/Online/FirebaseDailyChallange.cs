using System.Text;
using System.Text.Json;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The daily challenge's cloud reads and writes, as one chain: the shared schedule
/// ("DailyChalenge"), then the player's played list ("DailyUsersDataChallenge"/&lt;uid&gt;), then
/// the day's level file from the file store. Only the schedule read retries (up to 10 times, then
/// one non-fatal report). Every failure leaves the previous data in place; in the base scene it
/// shows the not-loaded alert.
/// </summary>
public sealed class FirebaseDailyChallange : IDailyChallengeCloud
{
    public const string GlobalNode = "DailyChalenge";
    public const string UsersNode = "DailyUsersDataChallenge";
    public const string StorageFolder = "DailyChallengesV3";
    public const long MaxFileBytes = 5242880;
    public const int MaxRetries = 10;
    public const string NotLoadedAlert = "The Daily Challenge is not yet loaded, please try again shortly!";
    public const string RetryLabel = "Daily Challenge";

    public DatabaseReference? DatabaseReferenceDailyChallangeGlobal;
    public DatabaseReference? DatabaseReferenceDailyChallangeUser;
    public ICloudStorage? storage;
    public string storageRef = "";
    public string? JSonRef;
    public int fetchRetryCount;
    private string? referencedUser;

    /// <summary>Whether a user is signed in; the cloud manager's answer by default.</summary>
    public Func<bool> IsSignedIn { get; set; } = DefaultIsSignedIn;

    /// <summary>The chain in progress, for callers that wait on it (tests).</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The file store and its root; the local store has a single bucket, so the root is empty.</summary>
    public void SetDailyChallangeFirebaseStorage(ICloudStorage store, string bucketRoot = "")
    {
        storage = store;
        storageRef = bucketRoot;
    }

    public void SetFirebaseReferenceForDailyChallange(DatabaseReference root, string userId)
    {
        DatabaseReferenceDailyChallangeGlobal = root.Child(GlobalNode);
        DatabaseReferenceDailyChallangeUser = root.Child(UsersNode).Child(userId);
        DatabaseReferenceDailyChallangeGlobal.KeepSynced(false);
        DatabaseReferenceDailyChallangeUser.KeepSynced(false);
        referencedUser = userId;
    }

    public void LoadDailyChallange()
    {
        EnsureReferences();
        if (!IsSignedIn() || DatabaseReferenceDailyChallangeGlobal == null)
        {
            return;
        }
        Pending = ReadSchedule(DatabaseReferenceDailyChallangeGlobal);
    }

    /// <summary>The start-up fetch: the schedule read with the caller's sign-in test, awaited as one task.</summary>
    public Task LoadDailyChallange(Func<bool> isSignedIn)
    {
        IsSignedIn = isSignedIn;
        Pending = Task.CompletedTask;
        LoadDailyChallange();
        return Pending;
    }

    public void LoadDailyChallangeProgress()
    {
        if (!IsSignedIn() || DatabaseReferenceDailyChallangeUser == null)
        {
            return;
        }
        Pending = ReadPlayedList(DatabaseReferenceDailyChallangeUser);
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
        PlayerCloudTasks.Write(() => node.SetRawJsonValueAsync(json), UsersNode);
    }

    /// <summary>"DailyChallengesV3/dailyChallengeN.json" under the bucket's root.</summary>
    public static string FilePath(string bucketRoot, int dailyNumber)
    {
        string file = StorageFolder + "/dailyChallenge" + dailyNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json";
        return string.IsNullOrEmpty(bucketRoot) ? file : bucketRoot.TrimEnd('/') + "/" + file;
    }

    /// <summary>The alert, only in the base scene while its controller is there.</summary>
    public static void ShowNotLoadedAlert()
    {
        if (SceneManager.GetActiveScene().name != SceneNames.Base || MainMenuController.Instance == null)
        {
            return;
        }
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlert(NotLoadedAlert, 6f);
        }
    }

    private async Task ReadSchedule(DatabaseReference node)
    {
        DataSnapshot snapshot;
        try
        {
            snapshot = await node.GetValueAsync();
        }
        catch (Exception ex) when (ex is CloudException or OperationCanceledException or IOException)
        {
            Debug.LogWarning($"The daily challenge's schedule could not be read: {ex.Message}");
            ShowNotLoadedAlert();
            Retry();
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.dailyChallengeLoaded = true;
        }
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        DailyRewardGlobalData? record = Parse<DailyRewardGlobalData>(snapshot, GlobalNode);
        if (record != null)
        {
            // Kept for readers that come later than the fetch (the base's daily button).
            StartupResults.DailyChallenge.Set(record);
        }
        if (record == null || daily == null)
        {
            ShowNotLoadedAlert();
            return;
        }
        daily.GlobalData = record;
        daily.LoadProgressDaily();
    }

    private void Retry()
    {
        fetchRetryCount++;
        if (fetchRetryCount <= MaxRetries)
        {
            LoadDailyChallange();
            return;
        }
        CrashlyticsHelpers.LogAsException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Failed Fetching Startup Data - " + RetryLabel + " - retry count {0}", fetchRetryCount));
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
        PlayedLevelsDailyChallenge? played = Parse<PlayedLevelsDailyChallenge>(snapshot, UsersNode);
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

    private async Task Download(ICloudStorage store, string path)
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
            // A file without levels is treated like a missing one: yesterday's data stays.
            Debug.LogError($"The daily challenge's level '{path}' holds no level.");
            ShowNotLoadedAlert();
            return;
        }
        daily.LevelData = levels;
    }

    private static T? Parse<T>(DataSnapshot snapshot, string what) where T : class
    {
        string? json = snapshot.GetRawJsonValue();
        if (json == null)
        {
            return null;
        }
        try
        {
            return GameJson.FromJson<T>(json);
        }
        catch (JsonException ex)
        {
            Debug.LogError($"The cloud record '{what}' could not be read: {ex.Message}");
            return null;
        }
    }

    /// <summary>Takes the store and the user's references from the cloud manager when they were not set for the signed-in user.</summary>
    private void EnsureReferences()
    {
        FirebaseManager manager = FirebaseManager.Instance;
        CloudClient? app = manager != null ? manager.app : null;
        CloudUser? user = manager != null ? manager.CurrentUser : null;
        if (app == null || user == null)
        {
            return;
        }
        if (storage == null)
        {
            SetDailyChallangeFirebaseStorage(app.Storage);
        }
        if (referencedUser != user.UserId)
        {
            SetFirebaseReferenceForDailyChallange(app.Database.RootReference, user.UserId);
        }
    }

    private static bool DefaultIsSignedIn()
    {
        FirebaseManager manager = FirebaseManager.Instance;
        return manager != null && manager.CurrentUser != null;
    }
}
