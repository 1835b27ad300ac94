using System.Text.Json;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App;

/// <summary>
/// Start-up of the local cloud until the account screens take it over: when the logo scene
/// raises <see cref="FirebaseCommunicationManager.InitFirebase"/> it opens the embedded cloud in
/// the data folder, signs the stored session back in or a guest in, points the player's writes
/// at that user, loads the player's state (a new player from the template) and raises the
/// cloud hub's events in the order the rest of the game expects. Starts once per run.
/// </summary>
public class LocalCloudStartup : MonoSingletonDontDestroyOnLoad<LocalCloudStartup>, ICloudSession
{
    private CloudClient? client;
    private bool initialized;
    private bool started;

    public bool FirebaseInitialized => initialized;

    public bool IsUserLogged => client != null && client.Auth.CurrentUser != null;

    public CloudUser? CurrentUser => client?.Auth.CurrentUser;

    /// <summary>The running start-up, for callers that want to wait for it (tests).</summary>
    public Task? Startup { get; private set; }

    /// <summary>Where the cloud keeps its files; the data folder unless set.</summary>
    public string? DataDirectory { get; set; }

    public override void OnEnable()
    {
        FirebaseCommunicationManager.InitFirebase += StartCloud;
        ShellServices.Session = this;
    }

    public override void OnDisable()
    {
        FirebaseCommunicationManager.InitFirebase -= StartCloud;
    }

    public override void OnApplicationQuit() => CloseCloud();

    public override void OnDestroy()
    {
        if (ReferenceEquals(ShellServices.Session, this))
        {
            ShellServices.Session = null;
        }
        CloseCloud();
    }

    public void StartCloud()
    {
        if (started)
        {
            return;
        }
        started = true;
        Startup = RunStartupReportingFailures();
    }

    private async Task RunStartupReportingFailures()
    {
        try
        {
            await RunStartup();
        }
        catch (Exception ex)
        {
            // The start-up's own boundary: whatever went wrong is reported, and the logo waits.
            CrashlyticsHelpers.LogAsException($"The cloud start-up failed: {ex.GetBaseException().Message}");
        }
    }

    private async Task RunStartup()
    {
        client = CloudClient.CreateEmbedded(new CloudOptions
        {
            DataDirectory = DataDirectory ?? Application.persistentDataPath,
            Log = static line => Debug.Log(line),
        });
        var playerCloud = new LocalPlayerCloud(client);
        PlayerServices.Cloud = playerCloud;
        CrashlyticsHelpers.Service = client.CrashReports;
        CrashlyticsHelpers.IsCloudInitialized = () => initialized;
        initialized = true;

        CloudUser? restored = await client.InitializeAsync();
        CloudUser user = restored ?? await client.Auth.SignInAnonymouslyAsync();
        Debug.Log(restored != null ? "Cloud: the stored session is signed in again." : "Cloud: a guest is signed in.");
        FirebaseCommunicationManager.RaiseOnFirebaseInitialized(true);
        playerCloud.SetReferenceForPlayer(user.UserId);
        client.Analytics.SetUserId(user.UserId);
        client.CrashReports.SetUserId(user.UserId);
        FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(user.UserId);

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

    /// <summary>Gives the writes still in flight a few seconds to land before the cloud closes.</summary>
    private static void FinishPendingWrites()
    {
        Task idle = PlayerCloudTasks.WhenIdle();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!idle.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            // Their completions come back through the main thread's queue.
            FrameLoop.Context.Pump();
            Thread.Sleep(1);
        }
    }

    private void CloseCloud()
    {
        if (client == null)
        {
            return;
        }
        if (PlayerServices.Cloud is LocalPlayerCloud)
        {
            PlayerServices.Cloud = null;
        }
        CrashlyticsHelpers.Reset();
        FinishPendingWrites();
        client.Dispose();
        client = null;
        initialized = false;
    }
}
