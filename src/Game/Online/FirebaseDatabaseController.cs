using System.Text.Json;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The database side of a sign-in: on <see cref="FirebaseCommunicationManager.FirebaseDatabaseSetReferences"/>
/// it points the player's writes at the user's document once per sign-in and loads the state
/// (a new player from the template). The loader is the simple one the game has so far: the
/// document as it stands, no older record, no migration or repair.
/// </summary>
public sealed class FirebaseDatabaseController
{
    private readonly FirebaseManager manager;

    public FirebaseDatabaseController(FirebaseManager manager)
    {
        this.manager = manager;
    }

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
        PlayerLoad = LoadPlayerReportingFailures(playerCloud);
    }

    /// <summary>The maintenance node's listener stops; there is none to stop yet.</summary>
    public void UnSubscribeMaintenance()
    {
    }

    private static async Task LoadPlayerReportingFailures(LocalPlayerCloud playerCloud)
    {
        try
        {
            await LoadPlayer(playerCloud);
        }
        catch (Exception ex)
        {
            // The load's own boundary: whatever went wrong is reported, and the logo waits.
            CrashlyticsHelpers.LogAsException($"The player's state could not be loaded: {ex.GetBaseException().Message}");
        }
    }

    private static async Task LoadPlayer(LocalPlayerCloud playerCloud)
    {
        DataSnapshot snapshot = await playerCloud.PlayerUserData!.GetValueAsync();
        bool isNew = !snapshot.Exists;
        PlayerData? player = isNew ? NewPlayerTemplate.Load() : Parse(snapshot.GetRawJsonValue());
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (player == null || manager == null)
        {
            // A bad document is never written over; the player stays on the logo with the error reported.
            CrashlyticsHelpers.LogAsException("The player's state could not be loaded; nothing is written to the cloud.");
            return;
        }
        manager.Player = player;
        manager.IsPlayerInit = true;
        Debug.Log(isNew ? "Cloud: a new player starts from the template." : "Cloud: the player's state is loaded.");
        if (isNew)
        {
            manager.SavePlayerData();
        }
        FirebaseCommunicationManager.RaiseOnPlayerDataLoaded();
    }

    private static PlayerData? Parse(string? json)
    {
        try
        {
            return json == null ? null : GameJson.FromJson<PlayerData>(json);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            Debug.LogError($"The player's cloud document could not be read: {ex.Message}");
            return null;
        }
    }
}
