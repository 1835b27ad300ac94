using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online;
using Revoduvev.Game.Scenes;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.App;

/// <summary>The game's start as the program runs it: the logo signs a new player in silently on the local cloud, loads them from the template and hands over to the main menu.</summary>
public sealed class StartupFlowTests : ShellTestBase
{
    public StartupFlowTests()
    {
        LogoScene.Register();
        MainMenuScene.Register();
    }

    public override void Dispose()
    {
        FinishWrites();
        base.Dispose();
    }

    /// <summary>The first instance of a run survives scene changes; earlier tests may have made that one already.</summary>
    private static void KeepAcrossScenes(params MonoBehaviour[] managers)
    {
        foreach (MonoBehaviour manager in managers)
        {
            EngineObject.DontDestroyOnLoad(manager.gameObject);
        }
    }

    [Fact]
    public void ANewPlayerIsSignedInSilentlyLoadedFromTheTemplateAndReachesTheMainMenu()
    {
        SceneManager.LoadSceneImmediate(SceneNames.Logo);
        ChangeSceneLogo logo = EngineObject.FindObjectOfType<ChangeSceneLogo>()!;
        logo.mainMenuBuildIndex = SceneManager.RegisteredNames.ToList().IndexOf(SceneNames.MainMenu);
        KeepAcrossScenes(PlayerDataManager.Instance, ScriptableObjectContainer.Instance, FirebaseManager.Instance, AppleAuthController.Instance, NotificationManager.Instance, DisplayNotificatinController.Instance);

        // The cloud answers in wall-clock time: the sign-in is given the time it needs before the
        // logo's clock runs on, as a machine under load would be slower than the logo.
        Step();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!ShellServices.Session!.IsUserLogged && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            FrameLoop.Context.Pump();
            Thread.Sleep(2);
        }
        clock.Restart();
        while (SceneManager.GetActiveScene().name != SceneNames.MainMenu && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Step();
            Thread.Sleep(2);
        }

        Assert.Equal(SceneNames.MainMenu, SceneManager.GetActiveScene().name);
        PlayerDataManager manager = PlayerDataManager.Instance;
        Assert.True(manager != null && manager.IsPlayerInit);
        Assert.NotNull(manager.Player);
        Assert.True(ShellServices.Session!.IsUserLogged);
        Assert.True(ShellServices.Session.FirebaseInitialized);
        Assert.True(DisplayNotificatinController.Instance != null);
        Assert.NotNull(EngineObject.FindObjectOfType<LoadingScreenUi>());
    }

    [Fact]
    public async Task AStoredDocumentThatDoesNotReadIsReportedAndNeverWrittenOver()
    {
        string folder = Application.persistentDataPath;
        const string bad = "{\"goldCoins\":\"lots\"}";
        string userId;
        using (var client = CloudClient.CreateEmbedded(new CloudOptions { DataDirectory = folder }))
        {
            CloudUser user = await client.Auth.SignInAnonymouslyAsync();
            userId = user.UserId;
            await client.Database.GetReference("PlayerData_v2/" + userId).SetRawJsonValueAsync(bad);
        }

        PlayerDataManager manager = AddPlayer();
        manager.Player = null;
        var cloud = new GameObject("FirebaseManager");
        FirebaseManager startup = cloud.AddComponent<FirebaseManager>();
        cloud.AddComponent<Revoduvev.Game.Online.SignIn.LogoSceneSignInHandler>();
        Step();
        FirebaseCommunicationManager.RaiseInitFirebase();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (startup.DatabaseManager.PlayerLoad?.IsCompleted != true && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Step();
            Thread.Sleep(2);
        }

        Assert.True(startup.IsUserLogged);
        Assert.Equal(userId, startup.CurrentUser!.UserId);
        Assert.False(manager.IsPlayerInit);
        Assert.Null(manager.Player);

        // The report is written in the background.
        string file = Path.Combine(folder, "crash-reports.jsonl");
        clock.Restart();
        while (!(File.Exists(file) && File.ReadAllText(file).Contains("could not be loaded", StringComparison.Ordinal)) && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Step();
            Thread.Sleep(5);
        }
        Assert.Contains("could not be loaded", File.ReadAllText(file));
    }
}
