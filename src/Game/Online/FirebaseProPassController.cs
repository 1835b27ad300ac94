/*
 * Fetches the season pass record from the cloud database and hands it to the rest of the game.
 * SetFirebaseReferenceForProPass has to run before LoadProPassData, which otherwise finds no
 * reference and returns a completed task without fetching. A parsed record goes to
 * StartupResults.SeasonPass, whose Arrived event LeaderboardController uses to load the player's
 * own entries.
 */
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>The season pass's shared node and its start-up fetch.</summary>
public sealed class FirebaseProPassController
{
    public const string ProPassNode = "ProPassData";

    public DatabaseReference? DatabaseReferenceProPassData;

    public StartupFetch Fetch { get; } = new("ProPass");

    public int retryCount => Fetch.RetryCount;

    public void SetFirebaseReferenceForProPass(DatabaseReference root)
    {
        DatabaseReferenceProPassData = root.Child(ProPassNode);
        DatabaseReferenceProPassData.KeepSynced(false);
    }

    /// <summary>Only a node that holds a season counts as loaded; an empty one leaves the flag unset.</summary>
    public Task LoadProPassData(Func<bool> isSignedIn)
    {
        DatabaseReference? node = DatabaseReferenceProPassData;
        if (!isSignedIn() || node == null)
        {
            return Task.CompletedTask;
        }
        return Fetch.Run(() => node.GetValueAsync(), snapshot =>
        {
            string? json = snapshot.Exists ? snapshot.GetRawJsonValue() : null;
            ProPass? pass = json == null ? null : Fetch.Parse<ProPass>(json);
            if (pass == null)
            {
                return;
            }
            // Published whether or not a player manager exists; without one only the loaded flag
            // is skipped. The record is set before the flag, so code that sees the flag raised
            // here can already read it.
            StartupResults.SeasonPass.Set(pass);
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.proPassDataLoaded = true;
            }
        });
    }
}
