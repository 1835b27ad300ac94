/*
 * Sends scene changes through the loading screen and follows them until the target scene is
 * active. The constructor registers two small scenes, and loading the first one creates the
 * screen. A request then sets the time scale, shows a tip, waits in real time by that tip's length
 * and only then starts the load. Further tests cover refused requests, the simpler screen, the
 * world splashes and the calls made when a battle is left.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tests.App;

/// <summary>Scene changes through the loading screen: time scale, tip, real-time wait, load and the battle's tear-down.</summary>
public sealed class LoadingScreenTests : ShellTestBase
{
    private const string FromScene = "ShellTest-From";
    private const string ToScene = "ShellTest-To";
    private static readonly string HundredCharacters = new('t', 100);

    private LoadingScreenUi screen = null!;
    private PlayerDataManager manager = null!;
    private ScriptableObjectContainer content = null!;

    public LoadingScreenTests()
    {
        // The screen field is filled by this factory, so it is null until FromScene has been
        // loaded below.
        SceneManager.Register(FromScene, () => screen = LoadingScreenView.Create());
        SceneManager.Register(ToScene, () => new GameObject("Arrived"));
        SceneManager.LoadSceneImmediate(FromScene);
        manager = AddPlayer(new GameSettings { GameTips = 0 });
        // Tips are shown only to a player with a first star, so the tests start with a completed
        // level.
        manager.Player!.levelsCompleteRome[0] = 3;
        content = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        // The first tip has 100 characters, which makes a wait of 4.8 s for a player with no
        // battles. With two tips, the counter wraps after index 1.
        content.GameTipsScriptScriptableObject.gameTips = new[] { HundredCharacters, "second tip" };
        Step();
    }

    private static bool Arrived => SceneManager.GetActiveScene().name == ToScene;

    private GameSettings Settings => manager.Player!.UserSettings!;

    [Fact]
    public void OnTheWayIntoACampaignBattleTheLevelsMapPictureIsShown()
    {
        Settings.TimeLine = Timeline.Mongolia;
        Revoduvev.Engine.Storage.PlayerPrefs.SetInt("levelSelect", 3);
        Revoduvev.Engine.Storage.PlayerPrefs.SetInt("endlessMode", 0);

        // The picture is chosen from the stored world and level, so both are set before the call.
        // For any target but a battle, the holder around the picture is hidden.
        screen.ShowMapPicture(SceneNames.Battle);
        Assert.True(screen.MapPicture!.transform.parent!.gameObject.activeSelf);
        Assert.Equal("MapPictures/Map38", screen.MapPicture.sprite!.name);

        screen.ShowMapPicture(SceneNames.Base);
        Assert.False(screen.MapPicture.transform.parent!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.75f)]
    [InlineData(2.5f)]
    public void EveryChangeSetsTimeScaleOneAndPassesThroughTheLoadingScreen(float scale)
    {
        Time.timeScale = scale;
        Settings.GameTips = 1;

        // The one second asked for does not set the wait; the tip does.
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);

        Assert.Equal(1f, Time.timeScale);
        Assert.True(screen.IsShown);
        Assert.Equal("second tip", screen.tipsText!.text);
        Assert.True(screen.tipBacking!.activeSelf, "a tip reads on a plate of its own");
        Assert.Equal(0, Settings.GameTips);
        Assert.Equal(LoadingScreenUi.SliderStart, screen.slider!.value, 4);

        // The counter wrapped to 0: the wait is exactly three seconds of real time.
        Time.timeScale = 0f;
        // The scale is zero during the wait, so only real time can end it. The load has not begun
        // at 2.9 s and has at 3.1 s, when the scale is 1 again.
        RunSeconds(2.9f);
        Assert.Null(screen.loadingOperation);
        Assert.Equal(LoadingScreenUi.SliderStart, screen.slider.value, 4);
        Assert.False(Arrived);

        RunSeconds(0.2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.NotNull(screen.loadingOperation);
        // The load itself takes a few frames, so arrival is checked only after stepping them.
        Step(5);
        Assert.True(Arrived);
    }

    [Fact]
    public void TheWaitFollowsTheLengthOfTheTipJustShown()
    {
        // The 0.1 s asked for is again overruled: the load starts between 4.7 and 4.9 s.
        GameCommunicationManager.RaiseChangeScene(ToScene, 0.1f);
        Assert.Equal(HundredCharacters, screen.tipsText!.text);
        Assert.Equal(4.8f, screen.getTipDelay(), 3);
        RunSeconds(4.7f);
        Assert.Null(screen.loadingOperation);
        RunSeconds(0.2f);
        Assert.NotNull(screen.loadingOperation);
    }

    [Fact]
    public void TheSliderFollowsTheLoadAndNeverDropsBelowItsStart()
    {
        // A longer load gives several slider values to compare. The number is static, so it is put
        // back in the finally block even when an assertion fails.
        SceneManager.AsyncLoadFrames = 9;
        try
        {
            GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
            RunSeconds(4.8f);
            var seen = new List<float>();
            // The limit of 30 values ends the loop if the target scene never becomes active.
            while (!Arrived && seen.Count < 30)
            {
                Step();
                if (!Arrived)
                {
                    seen.Add(screen.slider!.value);
                }
            }
            Assert.All(seen, v => Assert.InRange(v, LoadingScreenUi.SliderStart, 1f));
            // A list equal to its sorted copy never goes down, so the slider cannot jump back.
            Assert.Equal(seen.OrderBy(v => v), seen);
            Assert.True(seen[^1] > 0.8f);
        }
        finally
        {
            SceneManager.AsyncLoadFrames = 3;
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    public void AStoredTipIndexPastAShorterListWraps(int stored)
    {
        Settings.GameTips = stored;
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
        // With two tips, 7 wraps to the second and 2 to the first. Six seconds cover either wait,
        // 3 s after the counter wraps to 0 or 4.8 s for the long tip.
        Assert.Equal(stored % 2 == 0 ? HundredCharacters : "second tip", screen.tipsText!.text);
        RunSeconds(6f);
        Assert.True(Arrived);
    }

    [Fact]
    public void WithNoTipsThereIsNoTipAndAThreeSecondWait()
    {
        content.GameTipsScriptScriptableObject.gameTips = Array.Empty<string>();
        Settings.GameTips = 4;
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
        Assert.Equal("", screen.tipsText!.text);
        // The stale counter of 4 has no effect when the list is empty.
        Assert.Equal(3f, screen.getTipDelay());
        RunSeconds(3.2f);
        Step(5);
        Assert.True(Arrived);
    }

    [Fact]
    public void APlayerWithoutTheFirstStarSeesNoTipAndTheCounterStays()
    {
        manager.Player!.levelsCompleteRome[0] = 0;
        Settings.GameTips = 1;
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
        Assert.Equal("", screen.tipsText!.text);
        Assert.False(screen.tipBacking!.activeSelf);
        Assert.Equal(1, Settings.GameTips);
        // The wait is still worked out from the unchanged counter: 1 points back to the tip of 100
        // characters, so the player waits 4.8 s without seeing a tip.
        Assert.Equal(4.8f, screen.getTipDelay(), 3);
    }

    [Fact]
    public void ASecondRequestDuringAChangeIsIgnored()
    {
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
        // The second request asks for the other scene, so arriving at ToScene shows that the first
        // was kept.
        screen.changeScene(FromScene, 1f);
        Assert.Single(Logged("ignored"));
        RunSeconds(5f);
        Step(5);
        Assert.True(Arrived);
    }

    [Fact]
    public void AChangeToASceneThatDoesNotExistIsRefusedAndTheScreenStaysUsable()
    {
        GameCommunicationManager.RaiseChangeScene("No-Such-Scene", 1f);
        Assert.Single(Logged("there is no such scene"));
        Assert.False(screen.IsShown);
        // A valid request straight afterwards must work, which shows that the refusal left no
        // change marked as under way.
        GameCommunicationManager.RaiseChangeScene(ToScene, 1f);
        RunSeconds(5f);
        Step(5);
        Assert.True(Arrived);
    }

    [Fact]
    public void TheSimplerScreenWaitsTheSecondsAskedForWithoutATip()
    {
        // The full screen is disabled so that the simpler one handles the request.
        screen.enabled = false;
        LoadingScreen simple = new GameObject("LoadingScreen").AddComponent<LoadingScreen>();
        simple.g = new GameObject("Cover");
        simple.g.SetActive(false);
        Time.timeScale = 0f;

        GameCommunicationManager.RaiseChangeScene(ToScene, 1.5f);

        Assert.Equal(1f, Time.timeScale);
        Assert.True(simple.g.activeSelf);
        // No tip is shown here, so the counter must not move.
        Assert.Equal(0, Settings.GameTips);
        // This screen does use the seconds asked for: nothing has loaded at 1.4 s, and the load is
        // under way after 1.6 s, on real time.
        RunSeconds(1.4f);
        Assert.Null(simple.loadingOperation);
        RunSeconds(0.2f);
        Step(5);
        Assert.True(Arrived);
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void TheSplashIsTheCurrentWorlds(int? timeline, bool rome, bool mongolia)
    {
        Settings.TimeLine = timeline;
        screen.LoadingSplash();
        // An unset world falls back to Rome, as 0 and 1 do. The row for null passes false for
        // rome, so the fallback is stated here.
        Assert.Equal(rome || timeline == null, screen.RomeSplash!.activeSelf);
        Assert.Equal(mongolia, screen.MongoliaSplash!.activeSelf);
        Assert.Equal(timeline == 3, screen.GreeceSplash!.activeSelf);
    }

    [Fact]
    public void AWorldsMapIsDrawnOnlyOnceItsSplashIsShown()
    {
        Revoduvev.Engine.UI.Image map = screen.MongoliaSplash!.transform.Find("Map")!.GetComponent<Revoduvev.Engine.UI.Image>()!;
        Assert.Null(map.sprite);

        Settings.TimeLine = Timeline.Mongolia;
        // The parent is activated first, so that the splash is really visible when it is chosen.
        screen.LoadingScreen!.SetActive(true);
        screen.LoadingSplash();

        Assert.Equal("Campaign/map-mongolia", map.sprite!.name);
        Assert.Equal(new Revoduvev.Engine.Mathematics.Vector2(1920, 1080), map.sprite.pixelSize);
        // The world that was not shown still has no picture, so a map is loaded only when needed.
        Assert.Null(screen.GreeceSplash!.transform.Find("Map")!.GetComponent<Revoduvev.Engine.UI.Image>()!.sprite);
    }

    [Theory]
    [InlineData("Base", true)]
    [InlineData("Battle", false)]
    public void LeavingABattleRefreshesTheClockAndTearsTheBattleDown(string target, bool dailyCleared)
    {
        var neighbours = new RecordingNeighbours();
        ShellServices.Neighbours = neighbours;

        LoadingScreenUi.LeaveBattle(target);

        // The lists are compared in order. Going to the base also clears the daily challenge and
        // its research, while going on to another battle keeps them.
        string[] expected = dailyCleared
            ? new[] { "UpdateGameClock", "ClearDailyChallange", "ResetResearchFromDaily", "CheckTowerEnergyProgressOnEndLevel", "DestroyGame" }
            : new[] { "UpdateGameClock", "CheckTowerEnergyProgressOnEndLevel", "DestroyGame" };
        Assert.Equal(expected, neighbours.Calls);
    }

    /// <summary>
    /// Reports a running daily challenge and a battle controller in both rows, so the target scene
    /// alone accounts for the difference in calls.
    /// </summary>
    private sealed class RecordingNeighbours : InertShellNeighbours
    {
        public List<string> Calls { get; } = new();

        public override bool IsDailyChallange => true;

        public override bool HasBattleController => true;

        public override void UpdateGameClock() => Calls.Add(nameof(UpdateGameClock));

        public override void ClearDailyChallange() => Calls.Add(nameof(ClearDailyChallange));

        public override void ResetResearchFromDaily() => Calls.Add(nameof(ResetResearchFromDaily));

        public override void CheckTowerEnergyProgressOnEndLevel() => Calls.Add(nameof(CheckTowerEnergyProgressOnEndLevel));

        public override void DestroyGame() => Calls.Add(nameof(DestroyGame));
    }
}
