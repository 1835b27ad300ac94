/*
 * Runs the tower lessons: buying the shotgun on the second level, the alien hardware row, and the
 * base's first visit to the tower index. The constructor resets the static battle services and
 * seeds a player that outlives scene loads; StartBattle then registers and loads a battle scene
 * built from code, and Dispose undoes static state. Gold, owned towers and played ids must be set
 * before StartBattle, because the shotgun lesson starts while the scene comes up. Lesson and
 * IsLifted read the outcome: which lesson component is live, and whether an element is raised onto
 * the tutorial layer.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base.Towers;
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
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>
/// The tower lessons headless: the second level's shotgun purchase in a real battle scene, the victory's
/// alien hardware row, and the base's first visit to the tower index.
/// </summary>
public sealed class TowerLessonTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;

    public TowerLessonTests()
    {
        // These services are static, so whatever an earlier test installed would otherwise carry
        // over.
        BattleServices.Reset();
        WaveServices.Reset();
        OutcomeServices.Reset();
        BattleScene.InstallContent();
        // The stored level counts from one and the controller's from zero: 2 here is gameLevel 1
        // in the battle.
        PlayerPrefs.SetInt("levelSelect", 2);
        PlayerPrefs.SetInt("endlessMode", 0);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // The player data has to survive the scene load in StartBattle, as the lessons read and
        // write it there.
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData { towerClaimedArray = new bool[PlayerData.TowerKindCount] };
        manager.Player.towerClaimedArray[TowerNumber.Handgun] = true;
        manager.Player.levelsCompleteRome[0] = 3;
        // Ids 0 to 3 are played and 4, the shotgun lesson, is not, so the second level still has
        // it to show.
        manager.Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3 });
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
    }

    public override void Dispose()
    {
        OutcomeServices.Reset();
        // StartBattle sets this static to a real opener, which must not outlast the test.
        towerButtonContainer.Index = new InertTowerIndex();
        PlayerPrefs.DeleteKey("levelSelect");
        PlayerPrefs.DeleteKey("endlessMode");
        // A test may end with the game paused, and a time scale of 0 would stop game time in the
        // next one.
        Time.timeScale = 1f;
        base.Dispose();
        folder.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>The second campaign level as the battle scene builds it, with the tower index reachable.</summary>
    private static void StartBattle()
    {
        // Registering only stores the recipe; the objects are created when the scene is loaded
        // below.
        SceneManager.Register(SceneNames.Battle, () =>
        {
            new GameObject("Speed").AddComponent<GameSpeedController>();
            new GameObject("MapGenerator").AddComponent<MapGenerator>();
            BattleCoreObjects.Add();
            towerButtonContainer.Index = new TowerIndexOpener();
            UIControllerBattle hud = BattleHudBuilder.Build();
            TutorialBattleScene.Add(hud);
        });
        SceneManager.LoadSceneImmediate(SceneNames.Battle);
        // A few frames let the new objects start and the level open its lesson.
        Step(5);
    }

    /// <summary>
    /// Lessons are components on the controller's own object, so null means either that the scene
    /// has no controller or that this lesson is not running.
    /// </summary>
    private static T? Lesson<T>() where T : TutorialItemController
    {
        TutorialController controller = TutorialController.Instance;
        return controller == null ? null : controller.GetComponent<T>();
    }

    /// <summary>
    /// An element counts as lifted only when its own Canvas overrides sorting on the tutorial layer
    /// at exactly ElementOrder. A null element, a missing canvas or another order gives false, so
    /// the negative asserts also pass once the canvas has been removed.
    /// </summary>
    private static bool IsLifted(GameObject? element)
    {
        Canvas? canvas = element == null ? null : element.GetComponent<Canvas>();
        return canvas != null && canvas.overrideSorting && canvas.sortingLayerName == "TutorialCanvas" && canvas.sortingOrder == TutorialLift.ElementOrder;
    }

    [Fact]
    public void The_second_level_leads_from_the_shotgun_button_to_buying_it_and_it_joins_the_bar_at_once()
    {
        Player.GoldCoins = 100;
        StartBattle();
        Assert.Equal(1, GameController.Instance.gameLevel);
        var lesson = Lesson<TutorialItemBuyShotgunTowerController>()!;
        Assert.NotNull(lesson);
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.True(IsLifted(r.ShotGunTowerButton));
        Assert.StartsWith("A new weapon", lesson.tutorialUIObject!.tutorialDescriptionText!.text);
        towerButtonManager shotgun = towerButtonContainer.Instance.Find(TowerNumber.Shotgun)!;
        Assert.False(shotgun.unlocked);

        // The bar's own gate for the index is still closed: the lesson's press opens it anyway.
        Assert.False(towerButtonContainer.Index.ShouldPlayerSeeIndexButton());
        shotgun.BuyTowersButtonPress(TowerNumber.Shotgun);
        // Thirty frames leave room for the index to finish opening before its contents are
        // checked.
        Step(30);

        TowersPanel index = TowersPanel.Current!;
        Assert.True(index.IsShown());
        Assert.Equal(TowerNumber.Shotgun, index.TowerInfoPanel!.TowerInfo!.towerNum);
        // The player started with 100, so opening the index from the lesson's button has added
        // 250.
        Assert.Equal(350, Player.GoldCoins);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.False(IsLifted(r.ShotGunTowerButton));
        Assert.True(IsLifted(r.ButtonBuyTower));
        Assert.False(index.AlienHardwareHolder!.activeSelf);
        Assert.NotNull(lesson.BuyTowerArrowPrefab);

        // Closed before buying, the index opens again from the shotgun's button.
        index.ClosePanel();
        shotgun.BuyTowersButtonPress(TowerNumber.Shotgun);
        Step(30);
        Assert.True(index.IsShown());
        // Still 350: the gift comes once, however often the index is reopened from the button.
        Assert.Equal(350, Player.GoldCoins);

        index.ProceedToBuyTower();
        index.BuyTower();
        Step(2);

        // The shotgun costs 250, so 350 falls back to the 100 the player had before the lesson.
        Assert.Equal(100, Player.GoldCoins);
        Assert.True(Player.towerClaimedArray![TowerNumber.Shotgun]);
        Assert.True(shotgun.unlocked);
        Assert.Contains(4, Player.PlayedEventsTutorial);
        // The purchase ends the lesson and removes its component, while the index stays open until
        // ClosePanel below, after which time runs at 1 again.
        Assert.Null(Lesson<TutorialItemBuyShotgunTowerController>());
        Assert.False(IsLifted(r.ButtonBuyTower));

        index.ClosePanel();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_battle_won_without_the_shotgun_lesson_leaves_no_bubble_over_the_victory_screen()
    {
        Player.GoldCoins = 100;
        StartBattle();
        var lesson = Lesson<TutorialItemBuyShotgunTowerController>()!;
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.NotNull(lesson.tutorialUIObject);
        Assert.True(IsLifted(r.ShotGunTowerButton));

        // The lesson does not hold the battle: the player sends the waves and wins.
        Revoduvev.Game.UI.Battle.EndOfBattle.VictoryMenu victory = EngineObject.FindObjectOfType<Revoduvev.Game.UI.Battle.EndOfBattle.VictoryMenu>(true)!;
        victory.Show();
        Step(2);

        // Showing the victory has to clear the bubble, the arrow and the lifted button, though the
        // lesson was never finished and 4 therefore stays unplayed.
        Assert.Null(lesson.tutorialUIObject);
        Assert.Null(lesson.ShotGunArrowPrefab);
        Assert.False(IsLifted(r.ShotGunTowerButton));
        Assert.DoesNotContain(4, Player.PlayedEventsTutorial);
        // The flag belongs to the type, not to the lesson instance, so a value left true would
        // outlive this battle.
        Assert.False(TutorialItemBuyShotgunTowerController.WaitsForIndex);
    }

    [Fact]
    public void A_player_who_owns_the_shotgun_has_the_lesson_recorded_silently()
    {
        Player.towerClaimedArray![TowerNumber.Shotgun] = true;
        Player.GoldCoins = 100;
        StartBattle();

        // Owning the tower is enough to record 4 during the scene's start: no overlay is created
        // and no gold is given, so the 100 stays as it was.
        Assert.Contains(4, Player.PlayedEventsTutorial);
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
        Assert.Equal(100, Player.GoldCoins);
        Assert.Empty(Logged("step #: </color></b>11"));
    }

    [Fact]
    public void The_index_opened_in_a_running_battle_pauses_it_and_resumes_only_what_it_paused()
    {
        // With 4 already played the shotgun lesson stays away, and the pause seen below can only
        // come from the index.
        Player.PlayedEventsTutorial.Add(4);
        StartBattle();
        towerButtonContainer.Index.OpenPanel(TowerNumber.Rifle);
        Step(30);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(TowerNumber.Rifle, TowersPanel.Current!.TowerInfoPanel!.TowerInfo!.towerNum);
        TowersPanel.Current.ClosePanel();
        Assert.Equal(1f, Time.timeScale);

        // Paused already (the settings, say): the index neither pauses nor resumes.
        GameSpeedController.Instance.PauseTime();
        towerButtonContainer.Index.OpenPanel(0);
        Step(30);
        TowersPanel.Current.ClosePanel();
        // The index gives back only a pause it made itself, so closing it leaves the earlier pause
        // in force.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void The_settings_and_the_tower_panels_info_open_the_index_on_their_tower()
    {
        Player.PlayedEventsTutorial.Add(4);
        StartBattle();
        // This route names no tower, and the index comes up on the handgun.
        Assert.True(Revoduvev.Game.App.Menu.MenuServices.Neighbours.OpenTowerIndex());
        Step(30);
        Assert.Equal(TowerNumber.Handgun, TowersPanel.Current!.TowerInfoPanel!.TowerInfo!.towerNum);
        TowersPanel.Current.ClosePanel();

        // This route passes a tower, so the index has to move from the handgun to the LMG on its
        // second opening.
        new Revoduvev.Game.UI.Battle.TowerPanel.TowerPanelNeighbours().OpenTowerIndex(TowerNumber.LMG);
        Step(30);
        Assert.True(TowersPanel.Current.IsShown());
        Assert.Equal(TowerNumber.LMG, TowersPanel.Current.TowerInfoPanel.TowerInfo!.towerNum);
    }

    [Fact]
    public void The_alien_hardware_lesson_lifts_its_row_and_leaves_game_time_alone()
    {
        Player.PlayedEventsTutorial.Add(4);
        StartBattle();
        GameSpeedController.Instance.PauseTime();
        // The lesson is asked for by id, without a won battle, while the game is paused, so any
        // change it made to the time scale would show.
        TutorialController.Instance.ShowTutorial(49);
        var lesson = Lesson<TutorialItemAlienHardwareReward>()!;
        Assert.StartsWith("Victories can bring Alien Hardware", lesson.tutorialUIObject!.tutorialDescriptionText!.text);
        Assert.Equal(0f, Time.timeScale);

        lesson.tutorialUIObject.tutorialButton!.onClick.Invoke();
        // The frames after the press would reveal a lesson that resumes time late, when it is
        // removed.
        Step(2);

        Assert.Contains(49, Player.PlayedEventsTutorial);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void The_bases_first_visit_clears_at_the_opening_and_explains_when_the_opening_ends()
    {
        Canvas canvas = new GameObject("BaseCanvas").AddComponent<Canvas>();
        TutorialBaseReference r = TutorialBaseScene.Add();
        // The destruction is carried out by the Step below, so this component is gone before the
        // lesson is shown.
        EngineObject.Destroy(r.GetComponent<Revoduvev.Game.Base.Startup.PanelControllerBaseScene>()!);
        var icon = new GameObject("TowersButton");
        icon.AddComponent<RectTransform>().SetParent(canvas.transform, false);
        // A bare object under a canvas is enough for the lesson to point its arrow at and to lift.
        r.TowerPanelIcon = icon;
        Step();
        TutorialController.Instance.ShowTutorial(26);
        var lesson = Lesson<TutorialItemFirstTimeTowerPanel>()!;
        Assert.NotNull(lesson.TowerPanelIconArrow);
        Assert.True(icon.GetComponent<Canvas>()!.overrideSorting);

        // Two moments are kept apart here. Opening clears the bubble and the arrow at once while
        // the step is still 0; only when the opening has run its course does the lesson reach step
        // 1 and show its next text.
        TowersPanel index = TowerIndexOpener.Open(0);
        Assert.Null(lesson.tutorialUIObject);
        Assert.Null(lesson.TowerPanelIconArrow);
        Assert.Equal(0, lesson.currentStepInTutorial);

        Step(30);
        Assert.Equal(1, lesson.currentStepInTutorial);
        Assert.StartsWith("Each tower shows", lesson.tutorialUIObject!.tutorialDescriptionText!.text);
        lesson.tutorialUIObject.tutorialButton!.onClick.Invoke();
        Step(2);
        Assert.Contains(26, Player.PlayedEventsTutorial);
        Assert.True(index.IsShown());
    }

    [Fact]
    public void Opening_the_index_in_a_battle_moves_the_bases_lesson_no_further()
    {
        Player.PlayedEventsTutorial.Add(4);
        StartBattle();
        TutorialController.Instance.ShowTutorial(26);
        var lesson = Lesson<TutorialItemFirstTimeTowerPanel>()!;
        towerButtonContainer.Index.OpenPanel(0);
        Step(30);
        // The battle opens the same index, but the base's lesson must not take that for its first
        // visit: it stays at step 0 with its bubble up.
        Assert.Equal(0, lesson.currentStepInTutorial);
        Assert.NotNull(lesson.tutorialUIObject);
    }
}
