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

        PlayTheFirstBattlesLesson();
    }

    private static int EnemiesOnTheMap => EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().Count(e => e.gameObject.activeInHierarchy);

    private int PlacedTowers => EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().Count(t => t.gameObject.activeInHierarchy);

    /// <summary>The lesson's words, then placing the handgun where the map has room.</summary>
    private void PlayTheFirstBattlesLesson()
    {
        play.Step(60);
        int guard = 0;
        while (!play.Shows("TowerButton0") || play.Shows("ContinueButton"))
        {
            Assert.True(guard++ < 10, "the lesson never asked for a tower; pressable: " + PlayDriver.PressableButtons());
            play.Click("ContinueButton", 600);
            play.Step(30);
        }
        var from = PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)PlayDriver.Find("TowerButton0")!.transform);
        play.Drag(from, new Revoduvev.Engine.Mathematics.Vector2(420f, 720f - 300f));
        play.Step(60);
        Console.WriteLine("after drag: towers " + PlacedTowers + " " + PlayDriver.PressableButtons());
        Assert.Equal(1, PlacedTowers);

        for (int i = 0; i < 5 && play.Shows("ContinueButton"); i++)
        {
            play.Click("ContinueButton");
            play.Step(30);
        }
        play.Click("SendWaveButton");
        var game = Revoduvev.Game.Battle.Controller.GameController.Instance;
        play.Until(() => game.WaveNum >= 1 && !game.sending && EnemiesOnTheMap == 0, 60 * 120, "the first wave's end");
        play.Step(60);

        // The lesson points at the tower: its panel opens on a tap.
        var tower = EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().First(t => t.gameObject.activeInHierarchy);
        var point = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(tower.transform.position);
        play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(point.x, point.y));
        play.Step(30);
        Assert.True(Revoduvev.Game.UI.Battle.UIControllerBattle.Instance.towerPanel.IsShown);
        // The lesson has chosen the first major upgrade and lifts its button alone.
        play.Click("Buy");
        play.Step(30);
        Assert.Equal(1, tower.upgradeStatus[0]);

        // Enemies come on: the lesson hands over the bomb.
        if (play.Shows("Close"))
        {
            play.Click("Close");
        }
        play.Click("SendWaveButton");
        bool bombed = false;
        for (int i = 0; i < 60 * 20 && !game.victory; i++)
        {
            play.Step(30);
            if (play.Shows("ContinueButton"))
            {
                play.Click("ContinueButton");
                play.Step(10);
                if (play.Shows("AbilityPowerupBombController") && !bombed)
                {
                    play.Click("AbilityPowerupBombController");
                    var enemy = EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().First();
                    var at = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(enemy.transform.position);
                    play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(at.x, at.y));
                    bombed = true;
                }
            }
            else if (!game.sending && !game.victory && play.Shows("SendWaveButton"))
            {
                play.Click("SendWaveButton");
            }
        }
        Assert.True(bombed, "the lesson never handed over the bomb");
        Assert.True(game.victory, "the first battle was not won");

        // Level-up and the other popups one at a time, then the victory menu.
        for (int i = 0; i < 8 && !play.Shows("Home"); i++)
        {
            play.Until(() => play.Shows("Continue") || play.Shows("ContinueButton") || play.Shows("Home"), 600, "the next popup of the victory");
            if (!play.Shows("Home"))
            {
                play.Click(play.Shows("Continue") ? "Continue" : "ContinueButton");
                play.Step(30);
            }
        }
        play.Until(() => play.Shows("Home"), 600, "the victory menu");
        Assert.True(Player.levelsCompleteRome[0] >= 1);
        Assert.Contains(1, Player.PlayedEventsTutorial);
        Console.WriteLine("victory menu: " + PlayDriver.PressableButtons());
        play.Click("Home");
        play.UntilScene(SceneNames.Base, 1200);
        play.Step(120);
        Console.WriteLine("base after victory: " + PlayDriver.PressableButtons());
    }
}
