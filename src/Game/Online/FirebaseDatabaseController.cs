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
        PlayerDataController.LoadFailed += text => CrashlyticsHelpers.LogAsException($"The player's state could not be loaded: {text}");
    }

    /// <summary>Reads, repairs and writes back the player's state.</summary>
    public FirebasePlayerDataController PlayerDataController { get; } = new();

    /// <summary>The shared list of given names and the name check.</summary>
    public FirebasePlayerNames PlayerNames { get; } = new();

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
        PlayerNames.SetFirebaseReferenceForPlayerNames(manager.app.Database.RootReference);
        PlayerNames.Functions = manager.app.Functions;
        manager.app.Analytics.SetUserId(userId);
        manager.app.CrashReports.SetUserId(userId);
        manager.AuthManager.UserIsLoaded = true;
        PlayerDataController.IsSignedIn = () => manager.IsUserLogged;
        PlayerDataController.SetFirebaseReferenceForPlayer(manager.app.Database.RootReference, userId);
        PlayerLoad = LoadPlayerReportingFailures();
    }

    /// <summary>The maintenance node's listener stops; there is none to stop yet.</summary>
    public void UnSubscribeMaintenance()
    {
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
            CrashlyticsHelpers.LogAsException($"The player's state could not be loaded: {ex.GetBaseException().Message}");
        }
    }
}
