/*
 * Tests what the player's base does on start and when its campaign and daily buttons are used. A
 * test first adds a player and edits the progress, then activates a BaseController or
 * UIControllerBase, or builds the whole base scene, because the controllers read the player as
 * they start. It then calls a button's method and checks the player data, PlayerPrefs, the log,
 * the active scene or the scene asked for through the ChangeScene event. BaseServices, PlayerPrefs
 * and that event are static, so state set there outlives the object that set it until it is reset
 * or removed.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Base;

public sealed class BaseControllerTests : BaseTestBase
{
    /// <summary>
    /// Stands in for the stage screen: it counts the requests to open it and answers true, so a
    /// test can tell one opening from none or two.
    /// </summary>
    private sealed class RecordingNeighbours : BaseNeighbours
    {
        public int StageMenuOpened { get; private set; }

        public override bool OpenStageMenu()
        {
            StageMenuOpened++;
            return true;
        }
    }

    /// <summary>
    /// Builds the controller on an inactive object, so whatever the callback assigns is in place
    /// when SetActive(true) runs the controller's startup. The tests read the results straight
    /// after this returns, without stepping a frame. The player must already exist by then.
    /// </summary>
    private static BaseController Controller(Action<BaseController>? before = null)
    {
        var go = new GameObject("BaseController");
        go.SetActive(false);
        BaseController controller = go.AddComponent<BaseController>();
        before?.Invoke(controller);
        go.SetActive(true);
        return controller;
    }

    /// <summary>
    /// The timeline is also the position in the array list below: modern, Rome, Mongolia, Greece.
    /// Timeline 2 must therefore give false, false, true, false for the buildings, and a hidden
    /// lock, since only timeline 0 shows it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Only_the_Austria_base_keeps_the_campaign_lock_and_each_world_shows_its_own_set(int timeline, bool lockShown)
    {
        AddPlayer(timeline);
        var sets = new List<GameObject>();
        BaseController controller = Controller(c =>
        {
            c.campaignLock = new GameObject("CampaignLock");
            foreach (List<GameObject> set in new[] { c.modernArray, c.romeArray, c.mongoliaArray, c.greeceArray })
            {
                var building = new GameObject("Building");
                set.Add(building);
                sets.Add(building);
            }
        });

        Assert.Equal(lockShown, controller.campaignLock!.activeSelf);
        Assert.Equal(Enumerable.Range(0, 4).Select(world => world == timeline), sets.Select(s => s.activeSelf));
        // The default of -1 tells a key that was written as 0 apart from one that was never
        // written.
        Assert.Equal(0, PlayerPrefs.GetInt("flyingPlatformMode", -1));
    }

    [Fact]
    public void Greece_unlocks_once_at_200_watched_ads()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.adsWatched = 199;
        BaseController controller = Controller();
        Assert.False(manager.Player.GreeceWorldUnlocked);

        // At 199 the controller's own start left Greece locked, so 200 is the exact threshold. The
        // check runs twice to show that the alert is logged only for the call that unlocks.
        manager.Player.adsWatched = 200;
        controller.CheckForGreeceUnlockViaAds();
        controller.CheckForGreeceUnlockViaAds();

        Assert.True(manager.Player.GreeceWorldUnlocked);
        Assert.Single(Logged(BaseController.GreeceFreeAlert));
    }

    /// <summary>
    /// Outside timeline 0 both alerts show even with Austria's first level unbeaten. In timeline 0
    /// the ordinary alert needs that win, and the endless one stays hidden in either case.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(0, false, false, false)]
    [InlineData(0, true, true, false)]
    public void The_daily_alert_waits_for_Austrias_first_level_there_and_never_shows_on_its_endless_screen(int timeline, bool austriaFirstWon, bool trials, bool endless)
    {
        PlayerDataManager manager = AddPlayer(timeline);
        // Daily Trials are unlocked in all three rows, so a hidden alert can come only from the
        // timeline and the Austria win.
        manager.Player!.levelsCompleteRome[BasePlayer.Unlocks.UnlockDailyTrials] = 1;
        manager.Player.levelsCompleteAustria[0] = austriaFirstWon ? 1 : 0;
        new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>().DailyNumber = 5;
        BaseController controller = Controller(c =>
        {
            c.AlertTrials = new GameObject("AlertTrials");
            c.AlertTrialsInEndlessScreen = new GameObject("AlertEndless");
            // Both alerts start hidden, so one that is active afterwards must have been switched
            // on by the controller.
            c.AlertTrials.SetActive(false);
            c.AlertTrialsInEndlessScreen.SetActive(false);
        });

        Assert.Equal(trials, controller.AlertTrials!.activeSelf);
        Assert.Equal(endless, controller.AlertTrialsInEndlessScreen!.activeSelf);
    }

    [Fact]
    public void The_daily_challenge_does_not_start_without_todays_level()
    {
        AddPlayer();
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        BaseController controller = Controller();
        string? asked = null;
        Action<string, float> onChange = (scene, _) => asked = scene;
        Revoduvev.Game.Core.GameCommunicationManager.ChangeScene += onChange;
        // The event is static: without the removal in finally, a failed assert would leave this
        // handler attached for later tests.
        try
        {
            controller.StartDailyChallange();
            Assert.False(daily.IsDailyChallange);
            Assert.Null(asked);

            // The first call found no level for today and changed nothing. Now the day is
            // available, has a number and carries a level, so the same call goes through.
            daily.IsDailyAvailable = true;
            daily.DailyNumber = 4;
            daily.LevelData = new[] { new LevelData { levelNum = 2, mapNum = 2 } };
            controller.StartDailyChallange();
        }
        finally
        {
            Revoduvev.Game.Core.GameCommunicationManager.ChangeScene -= onChange;
        }

        Assert.True(daily.IsDailyChallange);
        // Starting is enough to count the day as played; no battle has been fought at this point.
        Assert.True(daily.CheckIsDailyPlayed());
        Assert.Equal(SceneNames.Battle, asked);
    }

    [Fact]
    public void The_daily_button_tells_a_new_player_when_the_daily_trials_open_and_starts_them_once_they_are()
    {
        PlayerDataManager manager = AddPlayer();
        DataDailyChallenge daily = new GameObject("DataDailyChallenge").AddComponent<DataDailyChallenge>();
        daily.IsDailyAvailable = true;
        daily.DailyNumber = 4;
        daily.LevelData = new[] { new LevelData { levelNum = 2, mapNum = 2 } };
        BaseController controller = Controller();
        string? asked = null;
        Action<string, float> onChange = (scene, _) => asked = scene;
        Revoduvev.Game.Core.GameCommunicationManager.ChangeScene += onChange;
        try
        {
            controller.OpenDailyChallenge();
            Assert.Null(asked);
            Assert.False(daily.IsDailyChallange);
            // The constant is an index into the level array, which starts at 0, while the message
            // counts levels from 1; hence the added one.
            Assert.Single(Logged($"Beat Campaign {BasePlayer.Unlocks.UnlockDailyTrials + 1} to unlock Daily Trials!"));

            // The win goes to the very index that the lock checks, so this one entry turns the
            // second press from a message into a start.
            manager.Player!.levelsCompleteRome[BasePlayer.Unlocks.UnlockDailyTrials] = 1;
            controller.OpenDailyChallenge();
        }
        finally
        {
            Revoduvev.Game.Core.GameCommunicationManager.ChangeScene -= onChange;
        }

        Assert.Equal(SceneNames.Battle, asked);
        Assert.True(daily.IsDailyChallange);
    }

    [Fact]
    public void The_campaign_bounce_stops_for_good_once_Rome_level_10_is_won_and_a_pending_campaign_map_opens_once()
    {
        PlayerDataManager manager = AddPlayer();
        var neighbours = new RecordingNeighbours();
        BaseServices.Neighbours = neighbours;
        // Leaves a request for the campaign map, as if set before the base was entered. The hub
        // must open the map once and delete the key, or the map would open again on the next
        // start.
        PlayerPrefs.SetInt(UIControllerBase.OpenCampaignMapOnStartKey, 1);
        UIControllerBase ui = Hub();
        Assert.Equal(1, neighbours.StageMenuOpened);
        Assert.False(PlayerPrefs.HasKey(UIControllerBase.OpenCampaignMapOnStartKey));
        Assert.False(ui.CampaignButtonBounceAnimation!.IsPlaying);

        // Begins again with a new player and no pending request; this time the hub starts the
        // bounce by itself.
        FrameLoop.Reset();
        AddPlayer();
        ui = Hub();
        Assert.True(ui.CampaignButtonBounceAnimation!.IsPlaying);
        ui.StopCampaignButtonBounce();
        Assert.False(ui.CampaignButtonBounceAnimation.IsPlaying);

        // Index 9 is level 10. Once it is won, even a direct call to start the bounce has no
        // effect.
        PlayerDataManager.Instance.Player!.levelsCompleteRome[9] = 1;
        ui.ActivateCampaignButtonBounce();
        Assert.False(ui.CampaignButtonBounceAnimation.IsPlaying);
        _ = manager;
    }

    [Fact]
    public void The_campaign_button_without_a_stage_screen_starts_the_next_level_to_play()
    {
        PlayerDataManager manager = AddPlayer();
        // Indexes 0 and 1 are beaten, so the next level to play is at index 2, stored below as 3
        // because levelSelect counts from 1.
        manager.Player!.levelsCompleteRome[0] = 3;
        manager.Player.levelsCompleteRome[1] = 1;
        // A bare marker object takes the place of the battle, so the scene change can be observed
        // without building a real one.
        SceneManager.Register(SceneNames.Battle, () => new GameObject("BattleMarker"));
        InitPlayer(manager);
        BaseScene.Build();
        // Must follow Build(): it drops the neighbours the base works with, leaving no stage
        // screen to open, so the campaign button goes straight to a battle.
        BaseServices.Reset();
        Step();
        BaseController controller = (BaseController)BaseController.Instance;

        controller.OpenCampaign();
        // Runs 16 frames of 0.25 s, because the battle scene does not have to be active as soon as
        // the button is pressed.
        RunSeconds(4f);

        Assert.Equal(SceneNames.Battle, SceneManager.GetActiveScene().name);
        Assert.Equal(3, PlayerPrefs.GetInt("levelSelect"));
    }

    [Fact]
    public void In_the_base_scene_the_campaign_button_opens_the_campaign_map()
    {
        AddPlayer();
        // Registered although it must not be reached: a wrong jump to battle would then show up in
        // the active scene's name.
        SceneManager.Register(SceneNames.Battle, () => new GameObject("BattleMarker"));
        BaseScene.Build();
        Step();
        BaseController controller = (BaseController)BaseController.Instance;

        controller.OpenCampaign();
        Step();

        Assert.NotEqual(SceneNames.Battle, SceneManager.GetActiveScene().name);
        Assert.True(Revoduvev.Game.Modes.StageController.Instance != null && Revoduvev.Game.Modes.StageController.Instance.gameObject.activeInHierarchy);
    }

    [Fact]
    public void After_the_laboratory_lesson_the_campaign_map_opened_from_the_base_gives_its_own_lesson()
    {
        PlayerDataManager manager = AddPlayer();
        // With lessons 0 to 2 played and the laboratory built, the earlier lessons are out of the
        // way and the map's own introduction is the one to appear.
        manager.Player!.PlayedEventsTutorial = new List<int> { 0, 1, 2 };
        manager.Player.isLabaratoryConstructed = true;
        BaseScene.Build();
        Step();
        BaseController controller = (BaseController)BaseController.Instance;

        controller.OpenCampaign();
        Step();

        Assert.NotNull(EngineObject.FindObjectOfType<Revoduvev.Game.Tutorial.TutorialItemExplainCampaignIntroController>());
    }

    [Fact]
    public void The_base_scene_sets_up_the_layers_its_lessons_draw_on_even_before_any_battle()
    {
        // Called without names to clear the layers, so that layers set up earlier in the run
        // cannot make this test pass.
        Revoduvev.Engine.Rendering.SortingLayer.SetLayers();
        AddPlayer();
        BaseScene.Build();
        Step();

        // Compares the sequence as well as the names, since the order of sorting layers decides
        // what is drawn on top.
        Assert.Equal(Revoduvev.Game.Battle.BattleSortingLayers.Order, Revoduvev.Engine.Rendering.SortingLayer.layers.Select(l => l.name));
    }

    /// <summary>
    /// Activates the hub only after its bounce is assigned, because its startup decides during
    /// SetActive(true) whether to play it. Callers set the player, PlayerPrefs and neighbours
    /// beforehand.
    /// </summary>
    private static UIControllerBase Hub()
    {
        var go = new GameObject("UIControllerBase");
        go.SetActive(false);
        UIControllerBase ui = go.AddComponent<UIControllerBase>();
        var button = new GameObject("CampaignButton");
        FeedbackPlayer bounce = button.AddComponent<FeedbackPlayer>();
        bounce.Loops = -1;
        bounce.AddFeedback(new ScaleFeedback { AnimateScaleTarget = button.transform, AnimateScaleDuration = 0.5f });
        ui.CampaignButtonBounceAnimation = bounce;
        go.SetActive(true);
        return ui;
    }
}
