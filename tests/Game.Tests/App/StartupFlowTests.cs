using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.App;

/// <summary>The game's start as the program runs it: the logo signs a guest in on the local cloud, loads a new player and hands over to the main menu.</summary>
public sealed class StartupFlowTests : ShellTestBase
{
    public StartupFlowTests()
    {
        LogoScene.Register();
        MainMenuScene.Register();
    }

    public override void Dispose()
    {
        PlayerCloudTasks.WhenIdle().Wait(TimeSpan.FromSeconds(10));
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
    public void ANewGuestIsSignedInLoadedFromTheTemplateAndReachesTheMainMenu()
    {
        SceneManager.LoadSceneImmediate(SceneNames.Logo);
        ChangeSceneLogo logo = EngineObject.FindObjectOfType<ChangeSceneLogo>()!;
        logo.mainMenuBuildIndex = SceneManager.RegisteredNames.ToList().IndexOf(SceneNames.MainMenu);
        KeepAcrossScenes(PlayerDataManager.Instance, ScriptableObjectContainer.Instance, LocalCloudStartup.Instance, NotificationManager.Instance, DisplayNotificatinController.Instance);

        // The cloud answers in wall-clock time, so frames are given real time to pass.
        var clock = System.Diagnostics.Stopwatch.StartNew();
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
}
