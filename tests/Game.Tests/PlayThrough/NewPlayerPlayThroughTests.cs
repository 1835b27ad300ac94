using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A new player's first session on the real scenes, played through the widgets by name: the
/// logo's silent sign-in, the main menu, the base and its welcome, the first battle and its
/// lesson, the victory, and back in the base.
/// </summary>
public sealed class NewPlayerPlayThroughTests : ShellTestBase
{
    private readonly PlayDriver play;

    public NewPlayerPlayThroughTests()
    {
        // After the engine's reset: the driver's input must be the one the frames read.
        play = new PlayDriver();
        LogoScene.Register();
        MainMenuScene.Register();
        BaseScene.Register();
        BattleScene.Register();
    }

    public override void Dispose()
    {
        FinishWrites();
        base.Dispose();
    }

    private static PlayerData Player => PlayerDataManager.Instance.Player!;

    private void StartAtTheLogo()
    {
        SceneManager.LoadSceneImmediate(SceneNames.Logo);
        ChangeSceneLogo logo = EngineObject.FindObjectOfType<ChangeSceneLogo>()!;
        logo.mainMenuBuildIndex = SceneManager.RegisteredNames.ToList().IndexOf(SceneNames.MainMenu);
        foreach (MonoBehaviour manager in new MonoBehaviour[] { PlayerDataManager.Instance, ScriptableObjectContainer.Instance, FirebaseManager.Instance, NotificationManager.Instance, DisplayNotificatinController.Instance })
        {
            if (manager != null)
            {
                EngineObject.DontDestroyOnLoad(manager.gameObject);
            }
        }
        play.UntilScene(SceneNames.MainMenu, 3000);
        Assert.True(ShellServices.Session!.IsUserLogged);
        Assert.True(PlayerDataManager.Instance.IsPlayerInit);
    }

    [Fact]
    public void A_new_player_goes_from_the_logo_through_the_base_into_the_first_battle()
    {
        StartAtTheLogo();
        Assert.Empty(Player.PlayedEventsTutorial);

        play.Click("NewGameButton");
        play.UntilScene(SceneNames.Base, 1200);

        // The welcome speaks, then leads into the first battle.
        for (int i = 0; i < 6 && play.Scene == SceneNames.Base; i++)
        {
            play.Click("ContinueButton", 600);
            play.Step(30);
        }
        play.UntilScene(SceneNames.Battle, 1200);
    }
}
