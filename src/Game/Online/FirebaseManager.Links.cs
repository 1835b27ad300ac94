using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

// The manager's handlers of the cloud hub: link flags and reset.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Registers the four handlers of a configured start-up. Each is removed before it is added,
    /// so a start-up repeated without a reset in between does not handle every result twice.
    /// </summary>
    private void RegisterHandlers()
    {
        UnregisterHandlers();
        FirebaseCommunicationManager.OnFirebaseReset += ResetFirebaseManager;
        FirebaseCommunicationManager.FirebaseDatabaseSetReferences += DatabaseManager.SetDatabaseRefences;
        FirebaseCommunicationManager.OnCheckUserAccountLinkProvider += CheckProviderDataForLinks;
        FirebaseCommunicationManager.OnUpdateLinkStatusBasedOnProviders += UpdateLinkStatusBasedOnProviders;
    }

    private void UnregisterHandlers()
    {
        FirebaseCommunicationManager.OnFirebaseReset -= ResetFirebaseManager;
        FirebaseCommunicationManager.FirebaseDatabaseSetReferences -= DatabaseManager.SetDatabaseRefences;
        FirebaseCommunicationManager.OnCheckUserAccountLinkProvider -= CheckProviderDataForLinks;
        FirebaseCommunicationManager.OnUpdateLinkStatusBasedOnProviders -= UpdateLinkStatusBasedOnProviders;
    }

    /// <summary>Sets the four link flags from an address's provider ids; an empty list changes nothing.</summary>
    public void UpdateLinkStatusBasedOnProviders(List<string>? providers)
    {
        if (providers == null || providers.Count == 0)
        {
            Debug.LogWarning("No providers linked with the current account.");
            return;
        }
        IsFacebookLinked = providers.Contains(CloudProviderIds.Social);
        IsEmailLinked = providers.Contains(CloudProviderIds.Password);
        IsGooglePlayLinked = providers.Contains(CloudProviderIds.GameServices);
        isAppleLinked = providers.Contains(CloudProviderIds.Apple);
    }

    /// <summary>Sets the four link flags from the signed-in user's provider entries.</summary>
    public void CheckProviderDataForLinks(IEnumerable<IAuthProviderEntry> providerData)
    {
        var ids = providerData.Select(p => p.ProviderId).ToList();
        IsGooglePlayLinked = ids.Contains(CloudProviderIds.GameServices);
        IsEmailLinked = ids.Contains(CloudProviderIds.Password);
        IsFacebookLinked = ids.Contains(CloudProviderIds.Social);
        isAppleLinked = ids.Contains(CloudProviderIds.Apple);
    }

    /// <summary>
    /// On <see cref="FirebaseCommunicationManager.OnFirebaseReset"/>: back to not configured. It
    /// neither signs out nor changes the scene; the raiser does what follows.
    /// </summary>
    public void ResetFirebaseManager()
    {
        AuthManager.UserIsLoaded = false;
        FirebaseInitialized = false;
        IsGooglePlayLinked = false;
        IsEmailLinked = false;
        IsFacebookLinked = false;
        isAppleLinked = false;
        UnregisterHandlers();
        DatabaseManager.UnSubscribeMaintenance();
    }
}
