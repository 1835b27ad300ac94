using Revoduvev.Game.Data;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The maintenance switch ("MaintanceMode") and the news message ("MassMessageSystem"): their
/// start-up fetches and the live listener of the maintenance switch. The records go to the two
/// notices (and wait in <see cref="StartupResults"/> for later readers).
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
        SubscribeEvents();
    }

    public void SubscribeEvents()
    {
        if (DatabaseReferenceMaintanceMode != null)
        {
            DatabaseReferenceMaintanceMode.ValueChanged -= HandleValueChangedMaintanceMode;
            DatabaseReferenceMaintanceMode.ValueChanged += HandleValueChangedMaintanceMode;
        }
    }

    /// <summary>On the cloud manager's reset and when it is disabled.</summary>
    public void UnSubscribeEvents()
    {
        if (DatabaseReferenceMaintanceMode != null)
        {
            DatabaseReferenceMaintanceMode.ValueChanged -= HandleValueChangedMaintanceMode;
        }
    }

    /// <summary>The live listener: a record changes the notice, an empty node or an unreadable record changes nothing.</summary>
    public void HandleValueChangedMaintanceMode(object? sender, ValueChangedEventArgs args)
    {
        if (args.Error != null)
        {
            Debug.LogError(args.Error.Message);
            return;
        }
        string? json = args.Snapshot != null && args.Snapshot.Exists ? args.Snapshot.GetRawJsonValue() : null;
        MaintanceMode? record = json == null ? null : MaintenanceFetch.Parse<MaintanceMode>(json);
        if (record != null)
        {
            ApplyMaintenance(record);
        }
    }

    public Task LoadMaintanceMode(Func<bool> isSignedIn) =>
        Load(isSignedIn, DatabaseReferenceMaintanceMode, MaintenanceFetch, StartupResults.MaintenanceMode, static m => m.maintenanceModeLoaded = true, ApplyMaintenance);

    public Task LoadMassMessagingSystem(Func<bool> isSignedIn) =>
        Load(isSignedIn, DatabaseReferenceMassMessagingSystem, MessagingFetch, StartupResults.MassMessaging, static m => m.massMessagingLoaded = true, static news =>
        {
            // Held until the main menu asks the version checker; nothing is shown here.
            Notices.MassMessagingSystem messages = Notices.MassMessagingSystem.Instance;
            if (messages != null)
            {
                messages.MassMesaggingData = news;
            }
        });

    private static void ApplyMaintenance(MaintanceMode record)
    {
        Notices.MaintanceModeController notice = Notices.MaintanceModeController.Instance;
        if (notice != null)
        {
            notice.Apply(record);
        }
    }

    /// <summary>A read that succeeds counts as loaded, even of an empty node.</summary>
    private static Task Load<T>(Func<bool> isSignedIn, DatabaseReference? node, StartupFetch fetch, StartupResult<T> result, Action<PlayerDataManager> markLoaded, Action<T> apply)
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
                apply(record);
            }
        });
    }
}
