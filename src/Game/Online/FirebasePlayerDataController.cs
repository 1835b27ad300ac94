using System.Text.Json;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// Reads the player's state once per sign-in: the current document, else the first version's,
/// else a new player from the template; repairs it and writes it back whole. A document that
/// cannot be parsed is never written over: the load stops with an error and nothing is written.
/// </summary>
public sealed partial class FirebasePlayerDataController
{
    public const string PlayerDataNode = "PlayerData_v2";
    public const string PlayerDataV1Node = "PlayerData";

    public DatabaseReference? databaseReferencePlayerUserData;
    public DatabaseReference? databaseReferencePlayerUserData_v1;

    /// <summary>Whether someone is signed in; the load does nothing otherwise.</summary>
    public Func<bool> IsSignedIn { get; set; } = () => true;

    /// <summary>Raised with the error's text when the load failed or the document could not be read.</summary>
    public event Action<string>? LoadFailed;

    public void SetFirebaseReferenceForPlayer(DatabaseReference root, string userId)
    {
        databaseReferencePlayerUserData = root.Child(PlayerDataNode).Child(userId);
        databaseReferencePlayerUserData_v1 = root.Child(PlayerDataV1Node).Child(userId);
        databaseReferencePlayerUserData.KeepSynced(false);
        databaseReferencePlayerUserData_v1.KeepSynced(false);
    }

    /// <summary>The whole load; completes when the state is installed or the load has stopped.</summary>
    public async Task LoadPlayerData()
    {
        if (!IsSignedIn() || databaseReferencePlayerUserData == null)
        {
            return;
        }
        DataSnapshot? snapshot = await Read(databaseReferencePlayerUserData);
        if (snapshot == null)
        {
            return;
        }
        if (!snapshot.Exists)
        {
            await LoadOldPlayerDataFromV1();
            return;
        }
        SetUpPlayer(snapshot);
    }

    public async Task LoadOldPlayerDataFromV1()
    {
        if (databaseReferencePlayerUserData_v1 == null)
        {
            return;
        }
        DataSnapshot? snapshot = await Read(databaseReferencePlayerUserData_v1);
        if (snapshot != null)
        {
            OnPlayerDataV1Loaded(snapshot);
        }
    }

    public void OnPlayerDataLoaded(DataSnapshot snapshot) => SetUpPlayer(snapshot);

    public void SetUpPlayer(DataSnapshot snapshot) => SetUpPlayer(snapshot.GetRawJsonValue());

    /// <summary>The current document's raw JSON: parsed, repaired and written back.</summary>
    public void SetUpPlayer(string? json)
    {
        if (InstallParsed(json))
        {
            FixPlayerData();
            OnAfterPlayerDataLoaded();
        }
    }

    public void OnPlayerDataV1Loaded(DataSnapshot snapshot) => OnPlayerDataV1Loaded(snapshot.Exists ? snapshot.GetRawJsonValue() : null);

    /// <summary>The first version's raw JSON, or null for a new player.</summary>
    public void OnPlayerDataV1Loaded(string? json)
    {
        if (json != null)
        {
            if (!InstallParsed(json))
            {
                return;
            }
            FixPlayerData();
        }
        else if (!StartNewPlayer())
        {
            return;
        }
        OnAfterPlayerDataLoaded();
    }

    public void OnPlayerDataLoadFailed(Exception exception)
    {
        string text = exception.GetBaseException().Message;
        Debug.LogError($"Data load failed: {text}");
        LoadFailed?.Invoke(text);
    }

    public void OnPlayerDataLoadCancelled()
    {
        Debug.LogWarning("Data load was cancelled.");
        LoadFailed?.Invoke("Data load was cancelled.");
    }

    private async Task<DataSnapshot?> Read(DatabaseReference node)
    {
        try
        {
            return await node.GetValueAsync();
        }
        catch (OperationCanceledException)
        {
            OnPlayerDataLoadCancelled();
        }
        catch (Exception ex)
        {
            OnPlayerDataLoadFailed(ex);
        }
        return null;
    }

    /// <summary>Parses the document into the manager; only a parsed document marks the player initialised.</summary>
    private bool InstallParsed(string? json)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = Parse(json);
        if (manager == null || player == null)
        {
            string text = "The player's cloud document could not be read; it is left as it is.";
            Debug.LogError(text);
            LoadFailed?.Invoke(text);
            return false;
        }
        manager.IsPlayerInit = true;
        manager.Player = player;
        return true;
    }

    private static PlayerData? Parse(string? json)
    {
        try
        {
            return json == null ? null : GameJson.FromJson<PlayerData>(json);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            Debug.LogError($"The player's cloud document could not be parsed: {ex.Message}");
            return null;
        }
    }

    /// <summary>A new player from the template, with a creation time and a generated name.</summary>
    private bool StartNewPlayer()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = NewPlayerTemplate.Load();
        if (manager == null || player == null)
        {
            string text = "The new player's template could not be read; nothing is written.";
            Debug.LogError(text);
            LoadFailed?.Invoke(text);
            return false;
        }
        MenuServices.Neighbours.DeleteSavedCampaignLevel();
        MenuServices.Neighbours.DeleteSavedEndlessLevel();
        manager.IsPlayerInit = true;
        manager.Player = player;
        player.AccountCreationTime = Clock().Ticks;
        player.ProPassExpiringTime = null;
        player.ProPassPurchasedTime = null;
        player.FreeProPack = false;
        manager.CreateName();
        ICloudAnalytics? analytics = PlayerServices.Cloud?.Analytics;
        if (analytics != null)
        {
            PlayerCloudTasks.Forget(analytics.LogEvent("FTUE", AnalyticsParameter.Of("step", 1)), "FTUE");
        }
        return true;
    }

    private static DateTime Clock() => PlayerServices.Clock?.CurrentTime ?? DateTime.UtcNow;

    /// <summary>Last steps of every load: the whole document is written, then the hub hears of it.</summary>
    public void OnAfterPlayerDataLoaded()
    {
        PlayerDataManager? manager = PlayerDataManager.Instance;
        if (manager == null || manager.Player == null)
        {
            return;
        }
        PlayerData player = manager!.Player!;
        FoldInDeviceValues(manager, player);
        (player.UserSettings ??= new GameSettings()).Tutorial = 0;
        manager!.SaveDataRawJson();
        Modes.Platform.FlyingPlatformBaseController.ForgetFlyingPlatformSkinIfNotOwned();
        FirebaseCommunicationManager.RaiseOnPlayerDataLoaded();
    }
}
