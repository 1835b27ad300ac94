using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The maintenance switch ("MaintanceMode") and the news message ("MassMessageSystem"): their
/// start-up fetches. What the panels do with the records is theirs; the records wait in
/// <see cref="StartupResults"/>.
/// </summary>
public sealed class FirebaseMaintanceMode
{
    public const string MaintenanceNode = "MaintanceMode";
    public const string MassMessagingNode = "MassMessageSystem";

    public DatabaseReference? DatabaseReferenceMaintanceMode;
    public DatabaseReference? DatabaseReferenceMassMessagingSystem;

    public StartupFetch MaintenanceFetch { get; } = new("MaintenanceMode");

    public StartupFetch MessagingFetch { get; } = new("MassMessagingSystem");

    public int maintenanceModeRetryCount => MaintenanceFetch.RetryCount;

    public int messagingRetryCount => MessagingFetch.RetryCount;

    public void SetFirebaseReferenceForMaintanceMode(DatabaseReference root)
    {
        DatabaseReferenceMaintanceMode = root.Child(MaintenanceNode);
        DatabaseReferenceMassMessagingSystem = root.Child(MassMessagingNode);
        DatabaseReferenceMaintanceMode.KeepSynced(false);
        DatabaseReferenceMassMessagingSystem.KeepSynced(false);
    }

    /// <summary>The live listener belongs to the maintenance panel; there is none to stop yet.</summary>
    public void UnSubscribeEvents()
    {
    }

    public Task LoadMaintanceMode(Func<bool> isSignedIn) =>
        Load(isSignedIn, DatabaseReferenceMaintanceMode, MaintenanceFetch, StartupResults.MaintenanceMode, static m => m.maintenanceModeLoaded = true);

    public Task LoadMassMessagingSystem(Func<bool> isSignedIn) =>
        Load(isSignedIn, DatabaseReferenceMassMessagingSystem, MessagingFetch, StartupResults.MassMessaging, static m => m.massMessagingLoaded = true);

    /// <summary>A read that succeeds counts as loaded, even of an empty node.</summary>
    private static Task Load<T>(Func<bool> isSignedIn, DatabaseReference? node, StartupFetch fetch, StartupResult<T> result, Action<PlayerDataManager> markLoaded)
        where T : class
    {
        if (!isSignedIn() || node == null)
        {
            return Task.CompletedTask;
        }
        return fetch.Run(() => node.GetValueAsync(), snapshot =>
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            if (manager != null)
            {
                markLoaded(manager);
            }
            string? json = snapshot.Exists ? snapshot.GetRawJsonValue() : null;
            T? record = json == null ? null : fetch.Parse<T>(json);
            if (record != null)
            {
                result.Set(record);
            }
        });
    }
}
