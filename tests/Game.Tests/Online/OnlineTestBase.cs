using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.App;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Online;

/// <summary>
/// The embedded local cloud on the test's data folder with a stepping clock and a recording
/// provider login, the cloud manager (with the logo's sign-in handler) and the player manager, and a
/// recorder of the cloud hub. The frame loop is stepped until what a test waits for arrives.
/// </summary>
public abstract class OnlineTestBase : ShellTestBase
{
    protected OnlineTestBase()
    {
        ServerOptions = new CloudServerOptions
        {
            DataDirectory = Application.persistentDataPath,
            PasswordIterations = 1_000,
            Time = Clock,
        };
        Server = new LocalCloudServer(ServerOptions);
    }

    protected SteppingClock Clock { get; } = new();

    protected RecordingSignInDialog Dialog { get; } = new();

    protected HubRecorder Hub { get; } = new();

    protected CloudServerOptions ServerOptions { get; }

    protected LocalCloudServer Server { get; }

    protected FirebaseManager Manager { get; set; } = null!;

    protected ICloudAuth Auth => Manager.CurrentFirebaseAuth!;

    protected CloudUser? User => Manager.CurrentUser;

    /// <summary>Builds the managers and runs the logo's start-up until the user check has answered.</summary>
    protected void StartUp(bool relay = true)
    {
        if (PlayerDataManager.Instance == null)
        {
            new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        }
        var cloud = new GameObject("FirebaseManager");
        Manager = cloud.AddComponent<FirebaseManager>();
        Manager.CreateClient = NewClient;
        if (relay)
        {
            cloud.AddComponent<Revoduvev.Game.Online.SignIn.LogoSceneSignInHandler>();
        }
        Step();
        Revoduvev.Game.Core.FirebaseCommunicationManager.RaiseInitFirebase();
        WaitUntil(() => Manager.FirebaseInitialized);
    }

    /// <summary>A start-up on a device without the game services: nobody is signed in, the hub's record is empty.</summary>
    protected void StartSignedOut()
    {
        Dialog.Enqueue(SignInDialogResult.Failed("no game services"));
        StartUp();
        WaitFor("Initialized:False");
        Settle();
        Hub.Clear();
    }

    /// <summary>A new run of the game on the same device: the managers are made again, the cloud's files stay.</summary>
    protected void RestartGame(bool relay = true)
    {
        FinishWrites();
        EngineObject.DestroyImmediate(Manager.gameObject);
        PlayerDataManager player = PlayerDataManager.Instance;
        if (player != null)
        {
            EngineObject.DestroyImmediate(player.gameObject);
        }
        Hub.Clear();
        StartUp(relay);
    }

    protected CloudClient NewClient() => new(Server, new CloudOptions
    {
        DataDirectory = Application.persistentDataPath,
        SignInDialog = Dialog,
        Time = Clock,
    });

    /// <summary>Steps frames (in wall-clock time, as the cloud answers in it) until the condition holds.</summary>
    protected static void WaitUntil(Func<bool> condition, string? what = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "Timed out waiting" + (what == null ? "" : " for " + what));
    }

    protected void WaitFor(string hubEvent) => WaitUntil(() => Hub.Saw(hubEvent), hubEvent);

    /// <summary>Lets every call in flight come back, for flows that report nothing.</summary>
    protected static void Settle()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMilliseconds(250) || FrameLoop.Context.Pending > 0)
        {
            Step();
            Thread.Sleep(1);
        }
    }

    protected IReadOnlyList<CloudOutboxMail> Outbox(string kind) =>
        CloudOutbox.ReadAll(ServerOptions.OutboxDirectory).Where(m => m.Kind == kind).ToList();

    protected (bool GamesPlatform, bool Email, bool Social, bool Apple) LinkFlags =>
        (Manager.IsGooglePlayLinked, Manager.IsEmailLinked, Manager.IsFacebookLinked, Manager.isAppleLinked);

    /// <summary>A verified e-mail account made from another device (its own session file), signed out again.</summary>
    protected string MakeVerifiedEmailAccount(string email, string password)
    {
        using CloudClient client = OtherDevice();
        CloudUser user = Await(client.Auth.CreateUserWithEmailAndPasswordAsync(email, password));
        Await(client.Auth.SendEmailVerificationAsync());
        Await(client.Auth.ApplyActionCodeAsync(Outbox(CloudOutboxMail.VerifyEmail).Last(m => m.To == email).Code));
        client.Auth.SignOut();
        return user.UserId;
    }

    protected CloudClient OtherDevice() => new(Server, new CloudOptions
    {
        DataDirectory = Path.Combine(Application.persistentDataPath, "other-device"),
        SignInDialog = Dialog,
        Time = Clock,
    });

    /// <summary>Steps frames until the task is done (its completion comes through the main thread's queue).</summary>
    protected static T Await<T>(Task<T> task)
    {
        WaitUntil(() => task.IsCompleted, "a cloud call");
        return task.GetAwaiter().GetResult();
    }

    protected static void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, "a cloud call");
        task.GetAwaiter().GetResult();
    }

    public override void Dispose()
    {
        FinishWrites();
        Hub.Dispose();
        base.Dispose();
        Server.Dispose();
    }
}
