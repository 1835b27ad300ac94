using Revoduvev.Engine.Loop;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

// Start-up: dependency check, configuration, the user check.
public sealed partial class FirebaseManager
{
    public const string AttributionLoginEvent = "af_login";

    /// <summary>Start-up entry, on <see cref="FirebaseCommunicationManager.InitFirebase"/>.</summary>
    public void InitFirebase()
    {
        if (dependencyStatus == DependencyStatus.Available)
        {
            SetFirebase();
            return;
        }
        if (checkingDependencies)
        {
            return;
        }
        checkingDependencies = true;
        DependencyCheck = CheckDependenciesThenStart();
    }

    private async Task CheckDependenciesThenStart()
    {
        DependencyStatus status = await CheckAndFixDependenciesAsync();
        checkingDependencies = false;
        if (this == null)
        {
            return;
        }
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            // No retry: the next start of the logo scene checks again.
            Debug.LogError($"Could not resolve all cloud dependencies: {status}");
            return;
        }
        SetFirebase();
    }

    /// <summary>Opens the cloud app and signs its stored session back in, so the user check sees a returning player.</summary>
    private async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        try
        {
            app ??= CreateClient != null ? CreateClient() : OpenDefaultClient();
            await app.InitializeAsync();
            return DependencyStatus.Available;
        }
        catch (Exception ex)
        {
            // The boundary of the cloud's opening: whatever failed leaves the game offline, not crashed.
            Debug.LogError($"The cloud services could not be opened: {ex.GetType().Name}: {ex.Message}");
            if (app != null)
            {
                app.Dispose();
                app = null;
            }
            return ex is UnauthorizedAccessException ? DependencyStatus.UnavailablePermission : DependencyStatus.UnavailableOther;
        }
    }

    /// <summary>The cloud server named by the command line or the settings, else the embedded one in the data folder.</summary>
    private CloudClient OpenDefaultClient()
    {
        string dataDirectory = DataDirectory ?? Application.persistentDataPath;
        Uri? address = CloudSettings.Address;
        ISignInDialog? dialog = NoGameServicesDialog.IsOn ? new NoGameServicesDialog() : null;
        if (address != null && dialog == null)
        {
            // On a shared server each install is its own platform player, as each device would be.
            dialog = new ScriptedSignInDialog { IdentityPrefix = "local-player-" + CloudSettings.InstallId(dataDirectory) };
        }
        var options = new CloudOptions
        {
            DataDirectory = dataDirectory,
            Log = static line => Debug.Log(line),
            SignInDialog = dialog,
            SharedContentFolder = Path.Combine(Application.assetsPath, "Resources", "CloudSeed"),
        };
        if (address == null)
        {
            return CloudClient.CreateEmbedded(options);
        }
        Debug.Log($"The cloud is the server at {address.GetLeftPart(UriPartial.Authority)}.");
        return CloudClient.CreateRemote(address, options, CloudSettings.ProviderKey);
    }

    public void SetFirebase()
    {
        Notices.OnlineCheckUI.Ensure(app!.Connectivity);
        auth = app.Auth;
        if (PlayerServices.Cloud is not LocalPlayerCloud)
        {
            PlayerServices.Cloud = new LocalPlayerCloud(app);
        }
        CrashlyticsHelpers.Service = app.CrashReports;
        CrashlyticsHelpers.IsCloudInitialized = IsCloudUp;
        ShellServices.Session = this;
        ConfigureFirebaseServices();
        Progression.PlatformAchievements.PlatformAchievementsSetup.Install(app!);
        CheckUser();
    }

    private bool IsCloudUp() => this != null && FirebaseInitialized;

    public void ConfigureFirebaseServices()
    {
        app!.Database.SetPersistenceEnabled(false);
        AuthManager.FacebookController.InitFacebook();
        // The daily challenge's files are reached through `app`.
        DatabaseManager.LeaderboardDataController.SetFunctionsLeaderboards(app.Functions);
        Shop.StoreStartup.Functions = app.Functions;
        SetupFirebaseMessagingAndTriggerPopupOnIos();
        RegisterHandlers();
        FirebaseInitialized = true;
    }

    /// <summary>
    /// Checks the current user: a signed-in one is reloaded (one result event); anyone else is
    /// signed in silently through the game services when present, and told through
    /// <see cref="FirebaseCommunicationManager.OnFirebaseInitialized"/> which providers to offer.
    /// </summary>
    public void CheckUser()
    {
        if (auth == null)
        {
            Debug.LogWarning("The user cannot be checked before the cloud services are open.");
            return;
        }
        CloudUser? user = auth.CurrentUser;
        if (user != null)
        {
            Debug.Log("Cloud: a user is signed in; reloading the account.");
            _ = AuthenticateGamesPlatformSilently(null);
            AuthManager.ReloadUser(user.HasProvider(CloudProviderIds.Password));
        }
        else
        {
            Debug.Log("Cloud: nobody is signed in.");
            SignInUserOnStart();
        }
        try
        {
            PlayerCloudTasks.Forget(app!.Analytics.LogEvent(AttributionLoginEvent), AttributionLoginEvent);
        }
        catch (Exception ex) when (ex is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Debug.LogError(ex.Message);
        }
    }

    /// <summary>Silent game-services check for a player who is not signed in.</summary>
    public void SignInUserOnStart() => _ = AuthenticateGamesPlatformSilently(answered =>
    {
        if (IsPlayServicesExistOnPhone && !IsResetOrDeletedAccount)
        {
            AuthManager.GooglePlayController.SignInWithGooglePlayGames();
        }
        FirebaseCommunicationManager.RaiseOnFirebaseInitialized(IsPlayServicesExistOnPhone);
    });

    /// <summary>Asks the game services to authenticate without showing anything; success sets <see cref="IsPlayServicesExistOnPhone"/>.</summary>
    private async Task AuthenticateGamesPlatformSilently(Action<bool>? then)
    {
        ICloudProviderLogin? login = ProviderLogin;
        bool success = false;
        if (login != null)
        {
            try
            {
                ProviderLoginResult answer = await login.LogInAsync(CloudProviderIds.GameServices, silent: true);
                success = answer.Outcome == ProviderLoginOutcome.Success;
            }
            catch (CloudException ex)
            {
                Debug.LogWarning($"The game services did not answer: {ex.Message}");
            }
        }
        if (this == null)
        {
            return;
        }
        IsPlayServicesExistOnPhone = success;
        then?.Invoke(success);
    }

    public void SetupFirebaseMessagingAndTriggerPopupOnIos()
    {
        if (HasSubscribedToFCMEvents)
        {
            return;
        }
        NotificationController.SubscribeNewsNotif();
        app!.Messaging.TokenRegistrationOnInitEnabled = true;
        HasSubscribedToFCMEvents = true;
    }
}
