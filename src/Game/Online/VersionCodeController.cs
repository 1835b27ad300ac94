using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>The newest build's version code ("VersionCode") and its start-up fetch.</summary>
public sealed class VersionCodeController
{
    public const string VersionCodeNode = "VersionCode";

    public DatabaseReference? DatabaseReferenceVersionCodeGame;

    public StartupFetch Fetch { get; } = new("VersionCode");

    public int fetchRetryCount => Fetch.RetryCount;

    public void SetFirebaseReferenceForGameVersion(DatabaseReference root)
    {
        DatabaseReferenceVersionCodeGame = root.Child(VersionCodeNode);
        DatabaseReferenceVersionCodeGame.KeepSynced(false);
    }

    public Task LoadVersionCode(Func<bool> isSignedIn, FirebaseManager? manager)
    {
        DatabaseReference? node = DatabaseReferenceVersionCodeGame;
        if (!isSignedIn() || node == null)
        {
            return Task.CompletedTask;
        }
        return Fetch.Run(() => node.GetValueAsync(), snapshot =>
        {
            MarkLoaded();
            string? json = snapshot.Exists ? snapshot.GetRawJsonValue() : null;
            if (json == null)
            {
                return;
            }
            Debug.Log("Version Code Json " + json);
            GameVersion? version = Fetch.Parse<GameVersion>(json);
            if (version == null)
            {
                return;
            }
            if (manager != null)
            {
                manager.GlobalVersionCodeGame = version;
            }
            StartupResults.VersionCode.Set(version);
            FirebaseCommunicationManager.RaiseOnVersionCodeLoaded();
        });
    }

    /// <summary>This build's code, from the content record raised with each release.</summary>
    public static string? InstalledCode
    {
        get
        {
            Data.Content.ScriptableObjectContainer container = Data.Content.ScriptableObjectContainer.Instance;
            return container != null ? container.VersionCodeScriptableObject.VersionCode : null;
        }
    }

    /// <summary>Records this build's code in the player's document.</summary>
    public void SaveVersionCode()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null || manager.Player == null || InstalledCode == null)
        {
            return;
        }
        manager.Player.GameVersion = InstalledCode;
        manager.SaveValue("GameVersion", manager.Player.GameVersion);
    }

    /// <summary>
    /// Would publish a fresh record (both codes 1) over "VersionCode". A player's client may not
    /// write shared nodes, so the cloud refuses it and the refusal is logged; the version is
    /// published with the admin tool.
    /// </summary>
    public async Task SaveVersion()
    {
        DatabaseReference? node = DatabaseReferenceVersionCodeGame;
        if (node == null)
        {
            return;
        }
        try
        {
            await node.SetRawJsonValueAsync(Data.Json.GameJson.ToJson(new GameVersion()));
        }
        catch (CloudException e)
        {
            Debug.LogWarning($"The version code was not published: {e.Message}");
        }
    }

    private static void MarkLoaded()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.versionCodeLoaded = true;
        }
    }
}
