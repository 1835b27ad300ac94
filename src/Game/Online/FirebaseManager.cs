using Revoduvev.Engine.Loop;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The persistent holder of the cloud services: the account core, the database controller and
/// push messaging, the handles of the cloud app and its sign-in service, and the flags the rest
/// of the game reads (services ready, game services present, providers linked).
/// Lifecycle: enabled → listens to <see cref="FirebaseCommunicationManager.InitFirebase"/>, which
/// the logo scene raises each time it starts; the first start opens the cloud (the dependency
/// check), every start configures the services and checks the user. <see cref="FirebaseCommunicationManager.OnFirebaseReset"/>
/// (sign-out, deletion, another account loaded) clears the flags until the next start.
/// </summary>
public sealed partial class FirebaseManager : MonoSingletonDontDestroyOnLoad<FirebaseManager>, ICloudSession
{
    public FirebaseUserManager AuthManager;
    public FirebaseDatabaseController DatabaseManager;
    public FirebasePushNotificationController NotificationController;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>The cloud app: every cloud service of this device.</summary>
    public CloudClient? app;
    public ICloudAuth? auth;
    public bool FirebaseInitialized;
    public bool IsPlayServicesExistOnPhone;
    public bool IsGooglePlayLinked;
    public bool IsEmailLinked;
    public bool IsFacebookLinked;
    public bool isAppleLinked;
    public bool IsResetOrDeletedAccount;
    public GameVersion? GlobalVersionCodeGame;

    public bool HasSubscribedToFCMEvents;

    private bool checkingDependencies;

    public FirebaseManager()
    {
        AuthManager = new FirebaseUserManager(this);
        DatabaseManager = new FirebaseDatabaseController(this);
        NotificationController = new FirebasePushNotificationController(this);
    }

    public ICloudAuth? CurrentFirebaseAuth => auth;

    /// <summary>Opens the cloud app; the embedded local cloud in <see cref="DataDirectory"/> unless tests give their own.</summary>
    public Func<CloudClient>? CreateClient { get; set; }

    /// <summary>Where the embedded cloud keeps its files; the data folder unless set.</summary>
    public string? DataDirectory { get; set; }

    /// <summary>The running dependency check, for callers that want to wait for it (tests).</summary>
    public Task? DependencyCheck { get; private set; }

    bool ICloudSession.FirebaseInitialized => FirebaseInitialized;

    public bool IsUserLogged => AuthManager.AuthenticationService.IsUserLogged();

    public CloudUser? CurrentUser => auth == null ? null : auth.CurrentUser;

    /// <summary>The provider side of platform and social sign-in; null before the app is open.</summary>
    public ICloudProviderLogin? ProviderLogin => app == null ? null : app.ProviderLogin;

    public override void OnEnable()
    {
        FirebaseCommunicationManager.InitFirebase -= InitFirebase;
        FirebaseCommunicationManager.InitFirebase += InitFirebase;
        ShellServices.Session = this;
    }

    public override void OnDisable()
    {
        AuthManager.UserIsLoaded = false;
        FirebaseCommunicationManager.InitFirebase -= InitFirebase;
        UnregisterHandlers();
        DatabaseManager.UnSubscribeMaintenance();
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

    private void CloseCloud()
    {
        if (app == null)
        {
            return;
        }
        if (PlayerServices.Cloud is LocalPlayerCloud)
        {
            PlayerServices.Cloud = null;
        }
        CrashlyticsHelpers.Reset();
        FinishPendingWrites();
        app.Dispose();
        app = null;
        auth = null;
        FirebaseInitialized = false;
        dependencyStatus = DependencyStatus.UnavailableOther;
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
}
