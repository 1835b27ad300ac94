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
        Console.WriteLine("before drag: " + PlayDriver.PressableButtons());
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
        play.Until(() => game.WaveNum >= 1 && !game.sending, 60 * 120, "the first wave's end");
        play.Step(60);

        // The lesson points at the tower: its panel opens on a tap.
        var tower = EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().First(t => t.gameObject.activeInHierarchy);
        var point = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(tower.transform.position);
        play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(point.x, point.y));
        play.Step(30);
        Assert.True(Revoduvev.Game.UI.Battle.UIControllerBattle.Instance.towerPanel.IsShown);
        play.Click("Major00");
        play.Click("Buy");
        play.Step(30);
        Assert.Equal(1, tower.upgradeStatus[0]);

        // Enemies come on: the lesson hands over the bomb.
        play.Click("Close");
        play.Click("SendWaveButton");
        string last = "";
        for (int i = 0; i < 120; i++)
        {
            play.Step(60);
            string now = $"wave {game.WaveNum} sending {game.sending} enemies {EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().Length} lives {game.Lives} victory {game.victory} scale {Revoduvev.Engine.Timing.Time.timeScale} | {PlayDriver.PressableButtons()}";
            if (now != last) { last = now; Console.WriteLine($"t{i} " + now); }
            if (play.Shows("ContinueButton")) { Console.WriteLine("continue"); play.Click("ContinueButton"); }
        }
        Console.WriteLine($"after tower tap at {point.x},{point.y} tower {tower.transform.position.x},{tower.transform.position.y}: open {Revoduvev.Game.UI.Battle.UIControllerBattle.Instance.towerPanel.IsShown} placed {tower.beingPlaced} drag {tower.canDrag} " + PlayDriver.PressableButtons());
    }
}
