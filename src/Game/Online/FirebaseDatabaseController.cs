using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The database side of a sign-in: on <see cref="FirebaseCommunicationManager.FirebaseDatabaseSetReferences"/>
/// it points the player's writes at the user's document once per sign-in and loads the state
/// (the current document, else the first version's, else a new player from the template).
/// </summary>
public sealed class FirebaseDatabaseController
{
    private readonly FirebaseManager manager;

    public FirebaseDatabaseController(FirebaseManager manager)
    {
        this.manager = manager;
        PlayerDataController.LoadFailed += ReportLoadFailure;
    }

    /// <summary>The player's state could not be loaded (a failed or cancelled read, or a document that does not parse).</summary>
    public event Action<string>? PlayerLoadFailed;

    /// <summary>Reads, repairs and writes back the player's state.</summary>
    public FirebasePlayerDataController PlayerDataController { get; } = new();

    /// <summary>The shared list of given names and the name check.</summary>
    public FirebasePlayerNames PlayerNames { get; } = new();

    public FirebaseProPassController ProPassController { get; } = new();

    public FirebaseDailyChallange DailyChallangeController { get; } = new();

    public FirebaseLeaderboardController LeaderboardDataController { get; } = new();

    public FirebaseMaintanceMode MaintanceModeController { get; } = new();

    public VersionCodeController GameVersionController { get; } = new();

    /// <summary>The running start-up fetches, for callers that want to wait for them (tests).</summary>
    public Task? StartUpFetches { get; private set; }

    /// <summary>The running load of the player's state, for callers that want to wait for it (tests).</summary>
    public Task? PlayerLoad { get; private set; }

    /// <summary>Sets the references for <paramref name="userId"/> and starts the load; a second call for the same sign-in does nothing.</summary>
    public void SetDatabaseRefences(string userId)
    {
        if (manager == null || manager.AuthManager.UserIsLoaded || manager.app == null || string.IsNullOrEmpty(userId))
        {
            return;
        }
        if (PlayerServices.Cloud is not LocalPlayerCloud playerCloud)
        {
            playerCloud = new LocalPlayerCloud(manager.app);
            PlayerServices.Cloud = playerCloud;
        }
        playerCloud.SetReferenceForPlayer(userId);
        playerCloud.StartUpReads = LoadStartUpData;
        DatabaseReference root = manager.app.Database.RootReference;
        DailyChallangeController.SetFirebaseReferenceForDailyChallange(root, userId);
        ProPassController.SetFirebaseReferenceForProPass(root);
        GameVersionController.SetFirebaseReferenceForGameVersion(root);
        MaintanceModeController.SetFirebaseReferenceForMaintanceMode(root);
        PlayerNames.SetFirebaseReferenceForPlayerNames(root);
        LeaderboardDataController.SetFirebaseReferenceForLeaderBoards(root, userId);
        PlayerNames.Functions = LeaderboardDataController.functions ?? manager.app.Functions;
        manager.app.Analytics.SetUserId(userId);
        manager.app.CrashReports.SetUserId(userId);
        manager.AuthManager.UserIsLoaded = true;
        PlayerDataController.IsSignedIn = () => manager.IsUserLogged;
        PlayerDataController.SetFirebaseReferenceForPlayer(manager.app.Database.RootReference, userId);
        PlayerLoad = LoadPlayerReportingFailures();
    }

    public void UnSubscribeMaintenance() => MaintanceModeController.UnSubscribeEvents();

    /// <summary>
    /// After the player's state has loaded: season pass, hall of fame, daily challenge, version
    /// code, maintenance and news, in that order, each with its own retries.
    /// </summary>
    public void LoadStartUpData()
    {
        Func<bool> signedIn = () => manager != null && manager.IsUserLogged;
        StartUpFetches = Task.WhenAll(
            ProPassController.LoadProPassData(signedIn),
            signedIn() ? LeaderboardDataController.CallTrophiesPoints() : Task.CompletedTask,
            DailyChallangeController.LoadDailyChallange(signedIn),
            GameVersionController.LoadVersionCode(signedIn, manager),
            MaintanceModeController.LoadMaintanceMode(signedIn),
            MaintanceModeController.LoadMassMessagingSystem(signedIn));
    }

    /// <summary>Loads the player's state again after a failed load, for the same sign-in.</summary>
    public void RetryPlayerLoad()
    {
        if (manager == null || !manager.AuthManager.UserIsLoaded || PlayerDataController.databaseReferencePlayerUserData == null)
        {
            return;
        }
        PlayerDataManager player = PlayerDataManager.Instance;
        if (player != null && player.IsPlayerInit)
        {
            return;
        }
        PlayerLoad = LoadPlayerReportingFailures();
    }

    private async Task LoadPlayerReportingFailures()
    {
        try
        {
            await PlayerDataController.LoadPlayerData();
        }
        catch (Exception ex)
        {
            // The load's own boundary: whatever went wrong is reported, and nothing is written.
            ReportLoadFailure(ex.GetBaseException().Message);
        }
    }

    private void ReportLoadFailure(string text)
    {
        CrashlyticsHelpers.LogAsException($"The player's state could not be loaded: {text}");
        PlayerLoadFailed?.Invoke(text);
    }
}
