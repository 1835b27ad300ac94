/*
 * Runs the two powerup lessons inside a complete battle scene instead of a small test field. The
 * constructor prepares the services, the player and the content, StartBattle then loads the scene
 * and returns its controller, HUD and panel, and each test starts a lesson by number through
 * TutorialController. Dispose puts back the static state, stored keys and time scale that the
 * battle and the lessons change.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tests.Allies.Powerups;

/// <summary>The lessons on the battle's own powerups panel: the nuke lesson (open it, only the nuke can be pressed, its use ends the lesson) and the free-powerups explanation.</summary>
public sealed class PowerupLessonsTests : EngineTestBase
{
    /// <summary>
    /// Field initialisers run before the base constructor and the constructor body, so the folder
    /// exists before the PlayerDataManager is created.
    /// </summary>
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;

    public PowerupLessonsTests()
    {
        // The services are static and may hold what an earlier test installed, so they are reset
        // before the battle content goes in.
        BattleServices.Reset();
        WaveServices.Reset();
        OutcomeServices.Reset();
        BattleScene.InstallContent();
        PlayerPrefs.SetInt("endlessMode", 0);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // Loading the battle scene would otherwise destroy the manager and the player data the
        // assertions read later.
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData { towerClaimedArray = new bool[PlayerData.TowerKindCount] };
        manager.Player.towerClaimedArray[TowerNumber.Handgun] = true;
        // Lessons 0 to 4 count as already played, so the battle opens for a player who is past
        // them.
        manager.Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3, 4 });
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
    }

    public override void Dispose()
    {
        // The lesson refers to its panel through a static, which would otherwise still point into
        // this battle after the test.
        TutorialItemPowerUpNukeIntroController.Panel = null;
        OutcomeServices.Reset();
        towerButtonContainer.Index = new InertTowerIndex();
        PlayerPrefs.DeleteKey("levelSelect");
        PlayerPrefs.DeleteKey("endlessMode");
        // The nuke lesson stops time; without this, a test that fails halfway would leave later
        // ones standing still.
        Time.timeScale = 1f;
        base.Dispose();
        // The folder goes last, after the base class has cleaned up the engine.
        folder.Dispose();
    }

    /// <summary>Rome's third level, built as the battle scene builds it, with the lessons' object.</summary>
    private static (GameController game, IngameUI hud, PowerupsPanel panel) StartBattle()
    {
        // The level must be stored before the scene loads, since the map is built during loading.
        PlayerPrefs.SetInt("levelSelect", 3);
        // The delegate runs at the load below, not here. Its order matters: the powerup world
        // needs both the controller and the HUD hub, and the lessons need the hub.
        SceneManager.Register(SceneNames.Battle, () =>
        {
            new GameObject("Speed").AddComponent<GameSpeedController>();
            new GameObject("MapGenerator").AddComponent<MapGenerator>();
            GameController built = BattleCoreObjects.Add();
            AllyScene.Add();
            UIControllerBattle hub = BattleHudBuilder.Build();
            PowerupWorldBuilder.Build(built, hub);
            TutorialBattleScene.Add(hub);
        });
        SceneManager.LoadSceneImmediate(SceneNames.Battle);
        Step(5);
        // Setup has to be complete after the first frames; if not, the recorded setup error
        // becomes the failure message.
        Assert.True(InitGame.Instance.isSetUp, InitGame.Instance.setupError);
        IngameUI hud = UIControllerBattle.Instance.ingameUi!;
        return (GameController.Instance, hud, hud.powerupsPanel!);
    }

    [Fact]
    public void TheLessonsNukeIsTheOnlyEntryToPressAndItsUseEndsTheLessonWithTheCountAsBefore()
    {
        PlayerData player = manager.Player!;
        // Two Lives powerups are in stock, so the lesson, and not an empty stock, is what keeps
        // that entry from being pressed.
        player.SetPowerUp((int)PowerupType.Lives, 2);
        (GameController game, IngameUI hud, PowerupsPanel panel) = StartBattle();
        Assert.Same(panel, TutorialItemPowerUpNukeIntroController.Panel);
        int nukes = player.GetPowerup((int)PowerupType.Nuke);

        TutorialController.Instance.ShowTutorial(8);
        Assert.True(panel.powerupButton!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        hud.PowerupsButtonPress();
        // Time is stopped at this point, so the panel has to open without relying on scaled time.
        Step(30);

        Assert.True(panel.IsPanelOpen());
        Assert.Equal(new[] { PowerupType.Nuke }, panel.powerupButtons.Where(i => i.button!.interactable).Select(i => i.powerupType));
        Assert.False(panel.helpButton!.interactable);
        // The lesson adds one nuke for its duration. Using it brings the stock back to the number
        // read before the lesson, so the player pays nothing.
        Assert.Equal((nukes + 1).ToString(), panel.powerupButtons[(int)PowerupType.Nuke].numberText!.text);

        // The lesson comes while the level's fifth wave is on the map.
        game.sending = true;
        panel.powerupButtons[(int)PowerupType.Nuke].ButtonClick();
        Step(2);

        Assert.Equal(nukes, player.GetPowerup((int)PowerupType.Nuke));
        Assert.Contains(8, player.PlayedEventsTutorial);
        Assert.Equal(1f, Time.timeScale);
        // The countdown shows that the press really launched the nuke and did not merely close the
        // lesson.
        Assert.True(hud.nukeCountdown!.activeSelf);
    }

    [Fact]
    public void TheFreePowerupsLessonLiftsTheButtonToBeSeenNotPressedAndIsRecordedOnItsButton()
    {
        (_, _, PowerupsPanel panel) = StartBattle();

        TutorialController.Instance.ShowTutorial(54);
        var lesson = TutorialController.Instance.GetComponent<TutorialItemExplainCampaignPowerups>()!;
        // The lesson lifts the button by giving it a Canvas of its own with a higher sorting
        // order. That Canvas has no GraphicRaycaster, so the button is seen above the rest but
        // takes no clicks.
        Canvas lifted = panel.powerupButton!.GetComponent<Canvas>()!;
        Assert.True(lifted.overrideSorting);
        Assert.Equal(TutorialLift.AboveOrder, lifted.sortingOrder);
        Assert.Null(panel.powerupButton.GetComponent<GraphicRaycaster>());
        // Unlike the nuke lesson, this one lets the battle run on.
        Assert.Equal(1f, Time.timeScale);

        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Step(2);

        // Ending the lesson must also take the added Canvas away, or the button would stay above
        // the rest of the HUD.
        Assert.Null(panel.powerupButton.GetComponent<Canvas>());
        Assert.Contains(54, manager.Player!.PlayedEventsTutorial);
        Assert.Null(TutorialController.Instance.GetComponent<TutorialItemExplainCampaignPowerups>());
    }

    [Fact]
    public void WithoutAPowerupButtonTheFreePowerupsLessonShowsOnlyItsText()
    {
        StartBattle();
        // The button is removed after the battle is built and before the lesson looks for it.
        TutorialBattleReference.Instance.PowerUpButton = null;

        TutorialController.Instance.ShowTutorial(54);

        var lesson = TutorialController.Instance.GetComponent<TutorialItemExplainCampaignPowerups>()!;
        Assert.NotNull(lesson.tutorialUIObject);
        // The missing button is reported in the log, and the lesson must still show its text,
        // close and be recorded.
        Assert.Contains(Engine.Diagnostics.Debug.Recent, e => e.Message.Contains("no powerup button", StringComparison.Ordinal));
        lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();
        Step(2);
        Assert.Contains(54, manager.Player!.PlayedEventsTutorial);
    }
}
