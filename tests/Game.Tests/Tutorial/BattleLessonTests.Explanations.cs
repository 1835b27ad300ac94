/*
 * Covers the lessons that explain something without asking for an action, together with the way
 * the first Austria victory waits for its lesson. Tests start a battle through StartBattle, or
 * through StartEndless and StartIn when a mode or a campaign world has to be chosen first, and
 * then compare the overlay's text with the content record. Some lessons start with the battle, and
 * others are called by id through ShowTutorial. FramesToVictoryScreen steps the game and measures
 * how long a victory takes to reach its screen, which separates a waiting victory from one that
 * runs straight on.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tests.Tutorial;

/// <summary>The lessons that only explain: their texts, what they lift, and the first Austria victory's hand-over.</summary>
public sealed partial class BattleLessonTests
{
    /// <summary>An endless battle (or a trial) in the mode, on the first map.</summary>
    private static void StartEndless(int mode)
    {
        // The mode has to be stored before the battle is built, because StartBattle loads the
        // scene at once. Dispose deletes the preference again.
        PlayerPrefs.SetInt("endlessMode", mode);
        StartBattle(BattleSelection.EndlessStart);
    }

    /// <summary>A campaign battle on the world's level.</summary>
    private void StartIn(int timeline, int level)
    {
        // The settings object is replaced as a whole and must be in place before the battle loads.
        // The world decides what the level index means: index 0 in Austria becomes gameLevel 105.
        Player.UserSettings = new GameSettings { TimeLine = timeline };
        StartBattle(level);
    }

    private static string Text(TutorialItemController lesson) => lesson.tutorialUIObject!.tutorialDescriptionText!.text;

    /// <summary>The record's steps as the overlay shows them (icons put in for their keywords).</summary>
    private static string StepText(int id, int step) => TextHelpers.GetTextWithIcons(TutorialController.Content.Find(id)!.StepData[step].Description, false);

    [Fact]
    public void Each_endless_difficulty_greets_its_first_battle_once_with_two_texts()
    {
        // Endless battles on easy and normal have separate lessons, 33 and 34. Finishing the easy
        // one therefore silences the second easy battle, while the first normal battle still
        // greets.
        StartEndless((int)Enums.Trials.Easy);
        var easy = Lesson<TutorialItemExplainEndlessEasy>()!;
        Assert.NotNull(easy);
        Assert.Single(Logged("Tutorial 33 started (TutorialItemExplainEndlessEasy)"));
        Assert.Equal(StepText(33, 0), Text(easy));
        Sprite? portrait = easy.tutorialUIObject!.GeneralImage!.sprite;
        Assert.Equal(1f, Time.timeScale);
        Press(easy);
        Assert.Equal(StepText(33, 1), Text(easy));
        // The second text keeps the first one's portrait: the sprite must be the same object, not
        // merely one that looks alike.
        Assert.Same(portrait, easy.tutorialUIObject.GeneralImage.sprite);
        Assert.DoesNotContain(33, Player.PlayedEventsTutorial);
        Press(easy);
        Step(2);
        Assert.Contains(33, Player.PlayedEventsTutorial);
        Assert.Null(Lesson<TutorialItemExplainEndlessEasy>());
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());

        StartEndless((int)Enums.Trials.Easy);
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());

        StartEndless((int)Enums.Trials.Normal);
        Assert.NotNull(Lesson<TutorialItemExplainEndlessNormal>());
        Assert.Single(Logged("Tutorial 34 started (TutorialItemExplainEndlessNormal)"));
    }

    /// <summary>
    /// The last value of a row is the number of texts. Inside the loop the id must still be absent
    /// from the record before each press, so with 3 texts the third press is the one that records
    /// it.
    /// </summary>
    [Theory]
    [InlineData(32, typeof(TutorialItemFirstTimeShortcutPath), 1)]
    [InlineData(36, typeof(TutorialItemExplainEndlessInsane), 2)]
    [InlineData(37, typeof(TutorialItemExplainTimeTrial), 2)]
    [InlineData(38, typeof(TutorialItemExplainDamageTrial), 2)]
    [InlineData(51, typeof(TutorialItemFPlatformIntroController), 3)]
    public void An_explanation_shows_its_texts_in_turn_with_the_battle_running_and_is_recorded_after_the_last(int id, Type item, int texts)
    {
        StartBattle(2);
        TutorialController.Instance.ShowTutorial(id);
        var lesson = (TutorialItemController)TutorialController.Instance.GetComponent(item)!;
        for (int step = 0; step < texts; step++)
        {
            Assert.Equal(StepText(id, step), Text(lesson));
            Assert.Equal(1f, Time.timeScale);
            Assert.DoesNotContain(id, Player.PlayedEventsTutorial);
            Press(lesson);
        }
        Step(2);

        Assert.Contains(id, Player.PlayedEventsTutorial);
        Assert.Null(TutorialController.Instance.GetComponent(item));
        Assert.Null(EngineObject.FindObjectOfType<TutorialMainScreenUIController>());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(18)]
    public void A_platform_run_on_a_map_numbered_like_a_campaign_lesson_level_greets_with_its_own_lesson_only(int map)
    {
        PlayerPrefs.SetInt("flyingPlatformMode", 1);
        PlayerPrefs.SetInt("flyingPlatformMap", map);
        try
        {
            // Level 0 is passed, yet gameLevel becomes the map from the preferences: in platform
            // mode the stored map wins over levelSelect. The finally block removes both keys
            // because Dispose does not touch them.
            StartBattle(0);
            Assert.Equal(map, GameController.Instance.gameLevel);
            TutorialController controller = TutorialController.Instance;
            // Comparing the whole list of lesson components also catches a campaign lesson that
            // starts beside the platform one.
            Assert.Equal(new[] { typeof(TutorialItemFPlatformIntroController) }, controller.GetComponents<TutorialItemController>().Select(c => c.GetType()));
        }
        finally
        {
            PlayerPrefs.DeleteKey("flyingPlatformMode");
            PlayerPrefs.DeleteKey("flyingPlatformMap");
        }
    }

    [Fact]
    public void The_filter_lesson_stops_time_while_only_the_filter_bar_takes_touches_and_resumes_at_the_chosen_speed()
    {
        StartBattle(6);
        var lesson = Lesson<TutorialItemTowerFilterIntroController>()!;
        Assert.NotNull(lesson);
        TutorialBattleReference r = TutorialBattleReference.Instance;
        // An empty handler is put in so that the null check after the press proves that the
        // lesson's end clears the callback.
        UIControllerBattle.Instance.OnStartFilterTutorial = () => { };
        Assert.Equal(0f, Time.timeScale);
        Assert.True(r.Filters!.activeInHierarchy);
        Assert.True(IsLifted(r.Filters, 31));
        Assert.True(r.Filters.GetComponent<GraphicRaycaster>()!.enabled);
        Assert.True(IsLifted(r.RightSideBar, 31));
        // The side bar is lifted to the same order as the filters but its raycaster is off, so it
        // can be seen and not touched; the filters' own enabled raycaster is what takes the
        // touches.
        Assert.False(r.RightSideBarGraphicRaycaster!.enabled);

        // The player chose the fastest speed before pressing on.
        GameSpeedController.Instance.SelectedGameSpeed = 3;
        Press(lesson);
        Step(2);

        Assert.Equal(2.5f, Time.timeScale);
        Assert.Contains(48, Player.PlayedEventsTutorial);
        // The filters lose the Canvas and raycaster they were given, whereas the side bar keeps
        // its Canvas and only has its override switched off and its raycaster switched on again.
        Assert.Null(r.Filters.GetComponent<Canvas>());
        Assert.Null(r.Filters.GetComponent<GraphicRaycaster>());
        Assert.False(r.RightSideBar!.GetComponent<Canvas>()!.overrideSorting);
        Assert.True(r.RightSideBarGraphicRaycaster.enabled);
        Assert.Null(UIControllerBattle.Instance.OnStartFilterTutorial);
        // The bar it taught stays for the rest of the battle, its level not won yet.
        UIControllerBattle.Instance.ingameUi!.SetTowerFilterVisible(true);
        Assert.True(r.Filters.activeSelf);
    }

    [Fact]
    public void After_the_locked_towers_lesson_the_handgun_stays_locked_and_the_shotgun_usable()
    {
        StartIn(Timeline.Mongolia, 0);
        var lesson = Lesson<TutorialItemExplainLockedCampaignTowers>()!;
        Assert.NotNull(lesson);
        towerButtonManager handgun = towerButtonContainer.Instance.Find(TowerNumber.Handgun)!;
        towerButtonManager shotgun = towerButtonContainer.Instance.Find(TowerNumber.Shotgun)!;
        Assert.True(IsLifted(handgun.gameObject, 30));
        Assert.True(IsLifted(shotgun.gameObject, 30));
        // Both buttons are interactable during the lesson, but the handgun has no raycaster on its
        // lifted canvas. Its lock shows only after the press, although the player has claimed the
        // tower.
        Assert.Null(handgun.GetComponent<GraphicRaycaster>());
        Assert.True(handgun.interactable);
        Assert.True(shotgun.interactable);

        Press(lesson);
        Step(2);

        Assert.False(handgun.interactable);
        Assert.True(shotgun.interactable);
        Assert.Null(handgun.GetComponent<Canvas>());
        Assert.Null(shotgun.GetComponent<Canvas>());
        Assert.Contains(45, Player.PlayedEventsTutorial);
    }

    [Fact]
    public void The_filter_and_locked_towers_lessons_without_their_elements_log_it_and_show_their_text_alone()
    {
        StartBattle(2);
        TutorialBattleReference r = TutorialBattleReference.Instance;
        // The elements are taken away after the battle is built and before the lessons start. Both
        // the button list and the two direct references are emptied, so neither route can supply a
        // handgun or shotgun button.
        r.Filters = null;
        towerButtonContainer.Instance.towerButtons = Array.Empty<towerButtonManager>();
        r.HandGunTowerButton = null;
        r.ShotGunTowerButton = null;

        TutorialController.Instance.ShowTutorial(48);
        var filter = Lesson<TutorialItemTowerFilterIntroController>()!;
        Assert.Equal(StepText(48, 0), Text(filter));
        Press(filter);
        TutorialController.Instance.ShowTutorial(45);
        var towers = Lesson<TutorialItemExplainLockedCampaignTowers>()!;
        Assert.Equal(StepText(45, 0), Text(towers));
        Press(towers);
        Step(2);

        Assert.Single(Logged("the battle has no tower filter bar"));
        Assert.Single(Logged("the buy bar has no handgun button"));
        Assert.Single(Logged("the buy bar has no shotgun button"));
        // The filter lesson normally stops time, so a scale of 1 shows that it also ends properly
        // without its bar.
        Assert.Equal(1f, Time.timeScale);
        Assert.Contains(48, Player.PlayedEventsTutorial);
        Assert.Contains(45, Player.PlayedEventsTutorial);
    }

    /// <summary>Frames until the victory screen shows, or -1 within the limit.</summary>
    private static int FramesToVictoryScreen(int limit)
    {
        // The screen is tested before each step, so the result is the number of frames stepped: 0
        // means it was already showing. A limit of 180 runs 180 frames before giving up with -1.
        for (int i = 0; i < limit; i++)
        {
            if (UIControllerBattle.Instance.victoryMenu!.IsShown())
            {
                return i;
            }
            Step();
        }
        return -1;
    }

    [Fact]
    public void The_first_Austria_victory_waits_for_its_two_texts_and_the_second_goes_straight_to_the_victory_screen()
    {
        StartIn(Timeline.Austria, 0);
        Assert.Equal(105, GameController.Instance.gameLevel);
        GameController.Instance.Victory();
        var lesson = Lesson<TutorialItemFirstTimeBeatingAustriaLevel>()!;
        Assert.NotNull(lesson);
        // After 180 frames the victory is still held back by the unread lesson. The id is recorded
        // at the second press, and only then does the one-second wait run, about 60 frames, hence
        // the range of 50 to 70.
        Assert.Equal(-1, FramesToVictoryScreen(180));
        Assert.Equal(StepText(40, 0), Text(lesson));
        Press(lesson);
        Assert.Equal(StepText(40, 1), Text(lesson));
        Press(lesson);
        Assert.Contains(40, Player.PlayedEventsTutorial);
        // The victory routine waits its second.
        Assert.InRange(FramesToVictoryScreen(180), 50, 70);

        // With 40 recorded, the same victory creates no lesson and needs only the usual wait.
        StartIn(Timeline.Austria, 0);
        GameController.Instance.Victory();
        Assert.Null(Lesson<TutorialItemFirstTimeBeatingAustriaLevel>());
        Assert.InRange(FramesToVictoryScreen(180), 50, 70);
    }

    [Fact]
    public void Leaving_the_battle_during_the_first_Austria_victory_lesson_records_nothing_and_starts_no_victory()
    {
        StartIn(Timeline.Austria, 0);
        GameController.Instance.Victory();
        Assert.NotNull(Lesson<TutorialItemFirstTimeBeatingAustriaLevel>());

        // Loading another battle abandons the lesson with its texts unread. The new battle must
        // not inherit the pending victory, so 180 frames bring no screen and the victory flag
        // stays false.
        StartIn(Timeline.Austria, 0);
        Assert.Equal(-1, FramesToVictoryScreen(180));
        Assert.False(GameController.Instance.victory);
        Assert.DoesNotContain(40, Player.PlayedEventsTutorial);
    }

    [Fact]
    public void A_run_nobody_watches_goes_from_the_first_Austria_victory_straight_to_the_victory_screen()
    {
        // LeftOut is static and Dispose resets it. Victory must notice that the lesson is left out
        // and go on by itself, since nobody would press its button; the id stays unrecorded, so a
        // watched run can still show it.
        TutorialController.LeftOut = TutorialController.LeftOutOfUnwatchedRuns;
        StartIn(Timeline.Austria, 0);
        GameController.Instance.Victory();

        Assert.Null(Lesson<TutorialItemFirstTimeBeatingAustriaLevel>());
        Assert.InRange(FramesToVictoryScreen(180), 50, 70);
        Assert.DoesNotContain(40, Player.PlayedEventsTutorial);
    }
}
