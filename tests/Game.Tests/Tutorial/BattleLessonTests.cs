/*
 * Runs the battle lessons in a full battle built without a display, and holds the setup and
 * helpers that the other part of the class uses too. StartBattle registers and loads the battle
 * scene, a test starts a lesson by id or by the game event that leads to it, and Press, a raised
 * event or a real game action moves it on. The checks cover three effects that have to be undone
 * together: stopped time, elements lifted above the overlay, and disabled input. Much of the
 * wiring is static, so the constructor resets it before a test and Dispose after it.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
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
using Revoduvev.Game.UI.Battle.AllyPanel;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The battle lessons headless, in a battle built as the battle scene builds it.</summary>
public sealed partial class BattleLessonTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;

    /// <summary>
    /// The service seams are reset first so that nothing from an earlier test is left in them when
    /// the content is installed. The player then owns just the handgun and the shotgun, and lessons
    /// 0 to 4 count as played, which keeps them from starting in the battles here.
    /// </summary>
    public BattleLessonTests()
    {
        BattleServices.Reset();
        WaveServices.Reset();
        OutcomeServices.Reset();
        BattleScene.InstallContent();
        PlayerPrefs.SetInt("endlessMode", 0);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData { towerClaimedArray = new bool[PlayerData.TowerKindCount] };
        manager.Player.towerClaimedArray[TowerNumber.Handgun] = true;
        manager.Player.towerClaimedArray[TowerNumber.Shotgun] = true;
        manager.Player.PlayedEventsTutorial.AddRange(new[] { 0, 1, 2, 3, 4 });
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
    }

    public override void Dispose()
    {
        // The switch is an environment variable of the whole process and the fields below it are
        // static, so they would outlive this instance. They are cleared while the engine is still
        // up, before base.Dispose.
        Environment.SetEnvironmentVariable(TutorialDeveloperLesson.Switch, null);
        TutorialController.LeftOut = null;
        TutorialItemPowerUpNukeIntroController.Panel = null;
        OutcomeServices.Reset();
        towerButtonContainer.Index = new InertTowerIndex();
        PlayerPrefs.DeleteKey("levelSelect");
        PlayerPrefs.DeleteKey("endlessMode");
        Time.timeScale = 1f;
        base.Dispose();
        folder.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>A campaign battle on the level index, with the camps, the display and the tutorial object.</summary>
    private static void StartBattle(int level)
    {
        // The preference counts from 1 while the parameter counts from 0: StartBattle(2) stores 3
        // and opens the third level.
        PlayerPrefs.SetInt("levelSelect", level + 1);
        // The display is built before the tutorial objects because TutorialBattleScene.Add takes
        // it as its argument. Speed control and map generator come ahead of the core objects.
        SceneManager.Register(SceneNames.Battle, () =>
        {
            new GameObject("Speed").AddComponent<GameSpeedController>();
            new GameObject("MapGenerator").AddComponent<MapGenerator>();
            BattleCoreObjects.Add();
            AllyScene.Add();
            towerButtonContainer.Index = new Revoduvev.Game.Base.Towers.TowerIndexOpener();
            UIControllerBattle hud = BattleHudBuilder.Build();
            TutorialBattleScene.Add(hud);
        });
        SceneManager.LoadSceneImmediate(SceneNames.Battle);
        // Setup needs a few frames to finish. Checking isSetUp here makes a failed setup stop the
        // test with its own error text, not with a puzzling failure further on.
        Step(5);
        Assert.True(InitGame.Instance.isSetUp, InitGame.Instance.setupError);
    }

    private static T? Lesson<T>() where T : TutorialItemController
    {
        // Returns null both when there is no tutorial controller and when the lesson is not on it,
        // so a null result alone means only that the lesson is not running.
        TutorialController controller = TutorialController.Instance;
        return controller == null ? null : controller.GetComponent<T>();
    }

    /// <summary>
    /// Throws when the lesson has no overlay, so a press also asserts that there is a bubble to
    /// press.
    /// </summary>
    private static void Press(TutorialItemController lesson) => lesson.tutorialUIObject!.tutorialButton!.onClick.Invoke();

    private static bool IsLifted(GameObject? element, int order)
    {
        // Lifted means that the element's own Canvas overrides sorting on the tutorial layer at
        // exactly the given order. An element without a Canvas, or null itself, counts as not
        // lifted.
        Canvas? canvas = element == null ? null : element.GetComponent<Canvas>();
        return canvas != null && canvas.overrideSorting && canvas.sortingLayerName == "TutorialCanvas" && canvas.sortingOrder == order;
    }

    /// <summary>
    /// The ending is checked as well because step numbers share their first digits: a search for
    /// step 1 would also find a line ending in 13, which does not end in "&lt;/b&gt;1".
    /// </summary>
    private static int FtueLogs(int step) => Logged("FTUE ANALYTICS step #: </color></b>" + step).Count(e => e.Message.EndsWith("</b>" + step, StringComparison.Ordinal));

    /// <summary>The time scale at the moment the FTUE step is logged.</summary>
    private static Func<float?> TimeScaleAtFtue(int step)
    {
        // The value is taken inside the log callback, since the scale may change again within the
        // same frame. The returned function gives null until the step has been logged, and the
        // latest value if it is logged more than once.
        float? seen = null;
        Debug.logMessageReceived += entry =>
        {
            if (entry.Message.EndsWith("step #: </color></b>" + step, StringComparison.Ordinal))
            {
                seen = Time.timeScale;
            }
        };
        return () => seen;
    }

    /// <summary>
    /// Each row pairs a lesson's id with the component that must run it. They share one course:
    /// time stops at the start, and a single press records the lesson and restores the chosen
    /// speed, here speed 2 with a scale of 1.75.
    /// </summary>
    [Theory]
    [InlineData(27, typeof(TutorialItemArmorUnitIntroController))]
    [InlineData(53, typeof(TutorialItemUnlockAlienEMP))]
    [InlineData(12, typeof(TutorialItemFirstBossIntroController))]
    [InlineData(28, typeof(TutorialItemFirstTimevsCamo))]
    [InlineData(10, typeof(TutorialItemFirstTimevsBerserk))]
    [InlineData(29, typeof(TutorialItemFirstTimevsCatapult))]
    [InlineData(30, typeof(TutorialItemFirstTimevsBatteringRam))]
    [InlineData(41, typeof(TutorialItemFirstTimevsAliens))]
    [InlineData(42, typeof(TutorialItemFirstTimevsFlying))]
    [InlineData(43, typeof(TutorialItemFirstTimevsAlienBoss))]
    [InlineData(55, typeof(TutorialItemFirstTimevsPortalBoss))]
    [InlineData(44, typeof(TutorialItemFirstTimeAllyCampFull))]
    public void A_one_text_lesson_stops_the_battle_until_its_button_and_resumes_at_the_chosen_speed(int id, Type item)
    {
        StartBattle(2);
        GameSpeedController.Instance.SetGameSpeed(2);
        // The listeners must be attached before the lesson starts, or a step logged early would be
        // missed.
        Func<float?> at20 = TimeScaleAtFtue(20);
        Func<float?> at22 = TimeScaleAtFtue(22);

        TutorialController.Instance.ShowTutorial(id);

        var lesson = (TutorialItemController)TutorialController.Instance.GetComponent(item)!;
        Assert.NotNull(lesson);
        Assert.Single(Logged($"Tutorial {id} started ({item.Name})"));
        Assert.Equal(0f, Time.timeScale);
        // Comparing the last word avoids the places where the overlay puts icons for keywords.
        Assert.Equal(TutorialController.Content.Find(id)!.StepData[0].Description.Split(' ')[^1], lesson.tutorialUIObject!.tutorialDescriptionText!.text.Split(' ')[^1]);
        Press(lesson);
        Step(2);

        Assert.Equal(1.75f, Time.timeScale);
        Assert.Contains(id, Player.PlayedEventsTutorial);
        Assert.Null(TutorialController.Instance.GetComponent(item));
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
        // Only lesson 12 marks the first boss as encountered; the other rows must leave that entry
        // false.
        Assert.Equal(id == 12, Player.enemiesEncountered[TutorialItemFirstBossIntroController.FirstBossEnemy]);
        // The berserk lesson logs before the game runs again, the first boss lesson after.
        Assert.Equal(id == 10 ? 0f : null, at20());
        Assert.Equal(id == 12 ? 1.75f : null, at22());
    }

    [Fact]
    public void The_first_allies_stop_the_battle_until_the_left_camp_sends_them()
    {
        StartBattle(1);
        allySpawnController spawner = allySpawnController.Instance;
        // The camps train while the first wave is sent.
        GameController.Instance.sendWavePress();
        // The lesson comes when a trained ally is waiting, so frames are run until it appears. The
        // cap of 3600 frames lets a lesson that never comes fail at the next assertion and not
        // hang the run.
        for (int i = 0; i < 60 * 60 && Lesson<TutorialItemSendAlliesIntroController>() == null; i++)
        {
            Step();
        }
        var lesson = Lesson<TutorialItemSendAlliesIntroController>()!;
        Assert.NotNull(lesson);
        // The lesson must arrive while the first wave is still the current one, counted as 0.
        Assert.Equal(0, GameController.Instance.WaveNum);
        Assert.Equal(0f, Time.timeScale);
        Assert.All(towerButtonContainer.Instance.towerButtons, b => Assert.False(b.enabled));
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.True(IsLifted(r.SendAlliesLeft, TutorialItemSendAlliesIntroController.SendOrder));
        Assert.Equal("TutorialCanvas", lesson.AllyInCamp!.sortingLayerName);
        Assert.Equal("TutorialCanvas", AllyBase.Instance.BaseImageLeft!.sortingLayerName);
        // The ally is kept in a local because the lesson is gone by the time its sorting layer is
        // checked again.
        SortingGroup ally = lesson.AllyInCamp;
        Assert.NotNull(lesson.ArrowSendAllies);
        // Thirty more frames show that the pause does not run out by itself; only sending the
        // allies ends it.
        Step(30);
        Assert.Equal(0f, Time.timeScale);

        r.SendAlliesLeftButton!.onClick.Invoke();
        Step(2);

        Assert.Equal(1f, Time.timeScale);
        Assert.All(towerButtonContainer.Instance.towerButtons, b => Assert.True(b.enabled));
        Assert.NotEqual("TutorialCanvas", ally.sortingLayerName);
        Assert.NotEqual("TutorialCanvas", AllyBase.Instance.BaseImageLeft!.sortingLayerName);
        Assert.Equal(1, FtueLogs(13));
        Assert.Contains(5, Player.PlayedEventsTutorial);
        Assert.Null(Lesson<TutorialItemSendAlliesIntroController>());
        // The camp is empty, so the press really sent the allies and did not merely close the
        // lesson.
        Assert.Empty(spawner.alliesInBaseLeft);
    }

    [Fact]
    public void A_lesson_without_its_element_ends_unrecorded_with_the_battle_running()
    {
        StartBattle(2);
        // Each of the three lessons is deprived of what it points at: lesson 5 of an ally in the
        // left camp, lesson 8 of the powerups panel, lesson 31 of the seven towers.
        allySpawnController.Instance.alliesInBaseLeft.Clear();
        // The battle has its powerups panel: without it the nuke lesson has nothing to point at.
        TutorialItemPowerUpNukeIntroController.Panel = null;
        int nukes = Player.GetPowerup((int)Enums.PowerupItemsType.TacticalNuke);

        TutorialController.Instance.ShowTutorial(5);
        TutorialController.Instance.ShowTutorial(8);
        TutorialController.Instance.ShowTutorial(31);
        // Lesson 31 shows its text first and looks for its tower only after the press. The count
        // is read before that press, so equality afterwards shows that no hardware was handed out
        // for a lesson that could not go on.
        int hardware = Player.AlienHardware;
        Press(Lesson<TutorialItemCampaignLevel19ForceSuperUpgrade>()!);
        Step(2);

        Assert.Equal(hardware, Player.AlienHardware);
        Assert.Equal(1f, Time.timeScale);
        // The ids stay out of the record, so these lessons can be shown again when their elements
        // are there.
        Assert.DoesNotContain(5, Player.PlayedEventsTutorial);
        Assert.DoesNotContain(8, Player.PlayedEventsTutorial);
        Assert.DoesNotContain(31, Player.PlayedEventsTutorial);
        // The nuke lesson gives away a nuke when it runs; an unchanged count shows that it stopped
        // before the gift.
        Assert.Equal(nukes, Player.GetPowerup((int)Enums.PowerupItemsType.TacticalNuke));
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
        Assert.Single(Logged("no ally waits in the left camp"));
        Assert.Single(Logged("no powerup button"));
        Assert.Single(Logged("fewer than 7 towers in play"));
        Assert.All(towerButtonContainer.Instance.towerButtons, b => Assert.True(b.enabled));
    }

    [Fact]
    public void The_notable_waves_lesson_takes_the_screen_over_and_no_game_time_passes()
    {
        StartBattle(2);
        GameSpeedController.Instance.SetGameSpeed(3);
        GameController game = GameController.Instance;
        // The first wave must not bring the lesson. It is ended and a second one sent, because the
        // lesson depends on the second sending.
        game.sendWavePress();
        Step();
        Assert.Null(Lesson<TutorialItemKeyWavesDescribeIntroController>());
        game.endOfWave();
        Step();
        // The second wave's sending queues the lesson.
        game.sendWavePress();
        Step();
        var lesson = Lesson<TutorialItemKeyWavesDescribeIntroController>()!;
        Assert.NotNull(lesson);
        Assert.Equal(0f, Time.timeScale);
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.True(IsLifted(r.WaveKillsHolder, 30));
        Assert.NotNull(lesson.ArrowClickOnSkullIcon);

        WavesInfoMenu screen = UIControllerBattle.Instance.wavesInfoMenu!;
        UIControllerBattle.Instance.ingameUi!.KillsButtonClick();
        Step();
        Assert.True(screen.IsShown());
        Assert.Equal(1, lesson.currentStepInTutorial);
        // The waves screen normally resumes the battle when it closes. The lesson switches that
        // off while it explains the screen, so that closing it cannot start time early.
        Assert.False(screen.unpauseOnHide);
        Assert.Null(r.WaveKillsHolder!.GetComponent<GraphicRaycaster>());
        // The overlay's background is fully transparent in this step, which leaves the waves
        // screen visible behind the text.
        Assert.Equal(0f, lesson.tutorialUIObject!.BackgroundTutorial!.GetComponent<Image>()!.color.a);

        Press(lesson);
        Step();
        // The flag is restored as soon as the text on the screen is dismissed, yet time must still
        // stand at 0 after the screen closes, because the lesson has one more text to show.
        Assert.True(screen.unpauseOnHide);
        Assert.Null(lesson.tutorialUIObject);
        screen.CloseButtonClick();
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(2, lesson.currentStepInTutorial);
        Assert.Equal(1, FtueLogs(15));

        // Only the last press lets time run again, at the speed chosen before the lesson: speed 3
        // gives 2.5.
        Press(lesson);
        Step(2);
        Assert.Equal(2.5f, Time.timeScale);
        Assert.Contains(7, Player.PlayedEventsTutorial);
    }

    [Fact]
    public void The_rally_flag_lesson_is_recorded_as_it_starts_and_pauses_the_battle()
    {
        StartBattle(2);
        TutorialController.Instance.ShowTutorial(11);
        var lesson = Lesson<TutorialItemExplainRallyFlagIntroController>()!;

        // This lesson is recorded at its start and not at its press. The count at the end checks
        // that finishing it does not add the id a second time.
        Assert.Contains(11, Player.PlayedEventsTutorial);
        Assert.Equal(0f, Time.timeScale);
        Press(lesson);
        Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, FtueLogs(21));
        Assert.Equal(1, Player.PlayedEventsTutorial.Count(id => id == 11));
    }

    [Fact]
    public void The_camp_upgrade_lesson_opens_the_left_camp_on_any_tap_and_waits_for_an_upgrade()
    {
        // A manual input backend replaces the real one before the battle is built, so that the tap
        // can be made up frame by frame.
        var input = new ManualInput();
        Input.Backend = input;
        StartBattle(2);
        TutorialController.Instance.ShowTutorial(39);
        var lesson = Lesson<TutorialItemUpgradeAllyCamp>()!;
        Assert.Equal("TutorialCanvas", AllyBase.Instance.BaseImageLeft!.sortingLayerName);
        // Unlike most lessons with an action, this one leaves the battle running.
        Assert.Equal(1f, Time.timeScale);

        // The point lies in a corner, away from the camp, to show that the position of the tap
        // does not matter. Press and release take a frame each so that both changes are seen.
        input.MousePosition = new Vector2(5f, 5f);
        input.SetMouseButton(0, true);
        Step();
        input.SetMouseButton(0, false);
        Step();

        AllyPanel panel = AllyPanel.Current!;
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.True(panel.IsShown());
        Assert.Equal(AllyCamp.Left, panel.SelectedCamp);
        Assert.Equal(1, lesson.currentStepInTutorial);
        // The panel's own raycaster and scrolling are off while the upgrade button gets a canvas
        // at order 32 and a raycaster of its own, which makes it the part of the panel that can be
        // pressed.
        Assert.False(r.AllyPanelRaycaster!.enabled);
        Assert.False(r.AllyPanelScrollRect!.enabled);
        Assert.True(IsLifted(r.AllyPanelUpgradeButton, 32));
        Assert.NotNull(r.AllyPanelUpgradeButton!.GetComponent<GraphicRaycaster>());
        // The arrow is delayed: it is still absent after 30 further frames and there after 50.
        Step(30);
        Assert.Null(lesson.UpgradeCampArrowPrefab);
        Step(20);
        Assert.NotNull(lesson.UpgradeCampArrowPrefab);

        // The energy is raised far above any need so that the upgrade cannot be refused for its
        // price; a real upgrade is what ends the lesson.
        GameController.Instance.Energy = 100000;
        panel.DoUpgrade(1);
        Step(2);

        Assert.Contains(39, Player.PlayedEventsTutorial);
        Assert.True(r.AllyPanelRaycaster.enabled);
        Assert.True(r.AllyPanelScrollRect.enabled);
        Assert.Null(r.AllyPanelUpgradeButton.GetComponent<GraphicRaycaster>());
        Assert.NotEqual("TutorialCanvas", AllyBase.Instance.BaseImageLeft!.sortingLayerName);
    }

    [Fact]
    public void A_battle_after_an_unfinished_camp_lesson_has_a_working_ally_panel()
    {
        var input = new ManualInput();
        Input.Backend = input;
        StartBattle(2);
        TutorialController.Instance.ShowTutorial(39);
        // The tap brings the lesson to its second step, where the panel's raycaster and scrolling
        // are switched off. The battle is then left in exactly that state.
        input.SetMouseButton(0, true);
        Step();
        input.SetMouseButton(0, false);
        Step();
        Assert.Equal(1, Lesson<TutorialItemUpgradeAllyCamp>()!.currentStepInTutorial);

        StartBattle(2);
        // The lesson's events are static and outlive the first scene. Raising them in the second
        // battle checks that the abandoned lesson no longer answers: the panel must work normally
        // and 39 must stay unrecorded.
        TutorialItemUpgradeAllyCamp.RaiseOnOpenAllyCamp();
        TutorialItemUpgradeAllyCamp.RaiseOnUpgradedCamp();
        UIControllerBattle.Instance.ShowAllyPanel(AllyCamp.Left);
        Step(2);

        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.True(AllyPanel.Current!.IsShown());
        Assert.True(r.AllyPanelRaycaster!.enabled);
        Assert.True(r.AllyPanelScrollRect!.enabled);
        Assert.False(r.AllyPanel!.GetComponent<Canvas>()!.overrideSorting);
        Assert.DoesNotContain(39, Player.PlayedEventsTutorial);
    }

    /// <summary>
    /// The rows surround the condition: level 4 is too early even in a later wave, level 5 is
    /// refused at wave 0, and level 5 at wave 1 asks for lesson 44.
    /// </summary>
    [Theory]
    [InlineData(4, 2, false)]
    [InlineData(5, 0, false)]
    [InlineData(5, 1, true)]
    public void The_full_camp_lesson_waits_for_the_second_wave_after_level_four_and_comes_once(int level, int wave, bool shown)
    {
        var asked = new List<int>();
        // The hook is static, so it is removed in the finally block. Two method-group delegates on
        // the same list compare equal, which is why the removal finds the one added here.
        AllyTutorialHooks.OnShowTutorial += asked.Add;
        try
        {
            // No full battle is needed: the check reads the level and wave from a bare controller,
            // which is created before the camps ask for it.
            var game = new GameObject("Game").AddComponent<GameController>();
            game.gameLevel = level;
            game.WaveNum = wave;
            var spawner = new GameObject("Camps").AddComponent<allySpawnController>();
            spawner.CheckForFullCampTutorial();
            // The second call must add nothing, so the expected list holds a single 44.
            spawner.CheckForFullCampTutorial();
            Assert.Equal(shown ? new[] { 44 } : Array.Empty<int>(), asked);
        }
        finally
        {
            AllyTutorialHooks.OnShowTutorial -= asked.Add;
        }
    }

    /// <summary>The powerups panel as the nuke lesson sees it: it takes a nuke when one is used.</summary>
    private sealed class FakePowerups : IPowerupsLessonPanel
    {
        /// <summary>
        /// There is one entry for each powerup, indexed by its enum value; the nuke's is the last
        /// of the five.
        /// </summary>
        public readonly bool[] interactable = { true, true, true, true, true };
        public int updates;

        public void LeaveOnlyNukeInteractable()
        {
            // Everything is switched off before the nuke is switched on again; the other way round
            // would lock the nuke too.
            Array.Fill(interactable, false);
            interactable[(int)Enums.PowerupItemsType.TacticalNuke] = true;
        }

        public void UpdateNums()
        {
            // The count lets a test check that the lesson refreshes the panel exactly once, and
            // the refresh frees the buttons the lesson had locked.
            updates++;
            Array.Fill(interactable, true);
        }
    }

    private FakePowerups NukePanel()
    {
        // Call this after StartBattle, since it fills the battle's references and hangs the
        // objects on its display, and before ShowTutorial(8), which needs them. The panel starts
        // hidden, as it is until the player opens it.
        var fake = new FakePowerups();
        TutorialItemPowerUpNukeIntroController.Panel = fake;
        TutorialBattleReference r = TutorialBattleReference.Instance;
        RectTransform hud = (RectTransform)UIControllerBattle.Instance.ingameUi!.transform;
        r.PowerUpButton = new GameObject("PowerupButton", typeof(RectTransform)).gameObject;
        r.PowerUpButton.transform.SetParent(hud, false);
        r.PowerUpPanel = new GameObject("PowerupsPanel", typeof(RectTransform)).gameObject;
        r.PowerUpPanel.transform.SetParent(hud, false);
        r.PowerUpPanel.SetActive(false);
        r.PowerupGuideButton = new GameObject("PowerupGuide").gameObject;
        return fake;
    }

    [Fact]
    public void The_nuke_lesson_gives_the_nuke_its_use_takes_and_only_the_nuke_can_be_pressed()
    {
        StartBattle(2);
        FakePowerups panel = NukePanel();
        int nukes = Player.GetPowerup((int)Enums.PowerupItemsType.TacticalNuke);
        TutorialBattleReference r = TutorialBattleReference.Instance;

        TutorialController.Instance.ShowTutorial(8);
        var lesson = Lesson<TutorialItemPowerUpNukeIntroController>()!;
        // The nuke is given at the start of the lesson, before the player has opened anything.
        Assert.Equal(nukes + 1, Player.GetPowerup((int)Enums.PowerupItemsType.TacticalNuke));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(IsLifted(r.PowerUpButton, 31));
        Assert.True(IsLifted(r.PowerUpPanel, 30));
        // The hidden panel is lifted in advance but stays closed, so that it appears above the
        // overlay once the player opens it.
        Assert.False(r.PowerUpPanel!.activeSelf);
        Assert.False(r.PowerupGuideButton!.activeSelf);

        // Raising the event stands for the player opening the panel. The lesson then takes the
        // raycaster and arrow off the button and leaves only the nuke usable.
        TutorialItemPowerUpNukeIntroController.RaiseOnPowerUpOpen();
        Step();
        Assert.Equal(new[] { false, false, false, false, true }, panel.interactable);
        Assert.Null(r.PowerUpButton!.GetComponent<GraphicRaycaster>());
        Assert.Null(lesson.ArrowFreePowerupButton);

        // The panel's use takes the nuke and saves the count, then tells the lesson.
        Player.SetPowerUp((int)Enums.PowerupItemsType.TacticalNuke, -1);
        TutorialItemPowerUpNukeIntroController.RaiseOnPowerupUsed();
        Step(2);

        Assert.Equal(nukes, Player.GetPowerup((int)Enums.PowerupItemsType.TacticalNuke));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, panel.updates);
        Assert.True(r.PowerupGuideButton.activeSelf);
        Assert.Contains(8, Player.PlayedEventsTutorial);
        Assert.Equal(1, FtueLogs(16));
    }

    [Fact]
    public void A_victory_during_the_nuke_lesson_records_it()
    {
        StartBattle(2);
        NukePanel();
        TutorialController.Instance.ShowTutorial(8);

        // The victory screen ends the lesson although the nuke was not used, and it still counts
        // as played.
        UIControllerBattle.Instance.victoryMenu!.Show();
        Step(2);

        Assert.Contains(8, Player.PlayedEventsTutorial);
        Assert.Null(Lesson<TutorialItemPowerUpNukeIntroController>());
    }

    [Fact]
    public void The_nuke_lesson_starts_when_the_fifth_wave_of_the_third_level_has_spawned()
    {
        StartBattle(2);
        GameController game = GameController.Instance;
        var shown = new List<int>();
        // WaveNum counts from 0: 3 is the fourth wave and must do nothing, 4 is the fifth and
        // starts the lesson.
        game.WaveNum = 3;
        game.StartPowerupTutorial();
        Assert.Null(Lesson<TutorialItemPowerUpNukeIntroController>());
        game.WaveNum = 4;
        game.StartPowerupTutorial();
        Assert.Single(Logged("Tutorial 8 started (TutorialItemPowerUpNukeIntroController)"));
    }

    /// <summary>Seven handguns in play, the seventh with both paths done, as the nineteenth level's presets.</summary>
    private static TowerController SevenTowers()
    {
        TowerController last = null!;
        for (int i = 0; i < 7; i++)
        {
            // The towers stand in a row, two units apart, from x = -6 to x = 6. They are
            // registered in the order they are built, so the last one returned is the seventh in
            // play.
            last = TowerServices.Build(TowerNumber.Handgun, new Vector3(-6f + 2f * i, -2f, 0f));
            TowerServices.Register(last);
        }
        // The state is written directly, without purchases: two major paths at level 4, the third
        // closed, and 8 special abilities for the 4 + 4 levels.
        last.upgradeStatus = new[] { 4, 4, 0, 0, 0, 0 };
        last.upgradePathLocked[2] = true;
        last.SpecialAbbilities = 8;
        return last;
    }

    [Fact]
    public void The_forced_super_upgrade_holds_the_player_on_the_seventh_tower_until_it_is_tried()
    {
        StartBattle(2);
        TowerController seventh = SevenTowers();
        Step(2);
        Player.AlienHardware = 3;
        TutorialController.Instance.ShowTutorial(31);
        var lesson = Lesson<TutorialItemCampaignLevel19ForceSuperUpgrade>()!;
        // Nothing is given and time runs while the first text is up; both the hardware and the
        // selection of the tower wait for the press.
        Assert.Equal(3, Player.AlienHardware);
        Assert.Equal(1f, Time.timeScale);

        Press(lesson);
        // The press adds 2 to the 3 already held. The player's stock is raised, not set to a fixed
        // number.
        Assert.Equal(5, Player.AlienHardware);
        TowerPanel panel = TowerPanel.Current!;
        TutorialBattleReference r = TutorialBattleReference.Instance;
        Assert.Same(seventh, panel.ShownTower);
        // The close button and the panel's raycaster are off, so the player cannot leave the
        // tower; the super upgrade button has a raycaster of its own and stays usable.
        Assert.False(r.CloseTowerPanelButton!.enabled);
        Assert.False(r.TowerPanelGraphicRaycaster!.enabled);
        Assert.True(IsLifted(r.TowerSuperUpgradeButton, 32));
        Assert.NotNull(r.TowerSuperUpgradeButton!.GetComponent<GraphicRaycaster>());
        Assert.Equal("TutorialCanvas", lesson.towerSortingGroup!.sortingLayerName);
        // The arrow follows the press late: it is absent after 6 frames and present after 16.
        Step(6);
        Assert.Null(lesson.ArrowClickOnUpgrade);
        Step(10);
        Assert.NotNull(lesson.ArrowClickOnUpgrade);

        GameController.Instance.Energy = 100000;
        // The real purchase ends the lesson, so energy is made plentiful first and the hardware
        // comes from the press.
        panel.DoSuperUpgrade();
        Step(2);

        Assert.True(seventh.isSuperUpgraded);
        Assert.Contains(31, Player.PlayedEventsTutorial);
        Assert.True(r.CloseTowerPanelButton.enabled);
        Assert.True(r.TowerPanelGraphicRaycaster.enabled);
        Assert.False(r.TowerPanel!.GetComponent<Canvas>()!.overrideSorting);
        Assert.Null(r.TowerSuperUpgradeButton.GetComponent<GraphicRaycaster>());
        // The SortingGroup was put on the tower only for the lesson and must be removed with it,
        // or the tower would keep drawing on the tutorial layer.
        Assert.Null(seventh.GetComponent<SortingGroup>());
    }

    [Fact]
    public void The_developer_switch_shows_its_lesson_in_place_of_the_battles_own()
    {
        Environment.SetEnvironmentVariable(TutorialDeveloperLesson.Switch, "27");
        // Lesson 27 is recorded beforehand to show that the switch ignores the record. Both this
        // and the variable must be set before the battle starts, because the lesson is chosen
        // during its setup.
        Player.PlayedEventsTutorial.Add(27);
        StartBattle(1);

        Assert.NotNull(Lesson<TutorialItemArmorUnitIntroController>());
        // Level index 1 would normally open with the shotgun lesson, so its absence shows that the
        // developer lesson takes its place and does not join it.
        Assert.Null(Lesson<TutorialItemBuyShotgunTowerController>());
        Assert.Single(Logged("Developer lesson: tutorial 27"));
    }

    [Fact]
    public void A_run_nobody_watches_leaves_out_the_lessons_that_would_stop_it()
    {
        StartBattle(2);
        TutorialController.LeftOut = TutorialController.LeftOutOfUnwatchedRuns;

        // Both of these lessons stop time and wait for a press, which would hold an unwatched run
        // forever.
        TutorialController.Instance.ShowTutorial(27);
        TutorialController.Instance.ShowTutorial(11);
        Step(2);

        Assert.Equal(1f, Time.timeScale);
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
        Assert.DoesNotContain(27, Player.PlayedEventsTutorial);
        Assert.DoesNotContain(11, Player.PlayedEventsTutorial);
        // A lesson left out also reports itself as not built, so code that asks IsTutorialBuilt
        // passes it over, while lesson 1 stays available.
        Assert.False(TutorialController.IsTutorialBuilt(27));
        Assert.True(TutorialController.IsTutorialBuilt(1));
    }
}
