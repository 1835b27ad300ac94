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

    private static void MarkLoaded()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.versionCodeLoaded = true;
        }
    }
}
