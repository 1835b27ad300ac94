/*
 * Drives the settings window as a player would and checks what reaches the player's settings, the
 * local preferences, the cloud and the neighbouring menu code. A test adds a player or session
 * first, because the window reads them when it opens, then builds the window with OpenMainTab and
 * changes its controls. Scene changes, trip wire events and neighbour calls are collected in
 * lists. Cloud calls go through Run, which keeps the main thread's queue moving while the test
 * waits.
 */
using System.Text.Json;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class SettingsPanelTests : ShellTestBase
{
    private readonly RecordingMenuNeighbours neighbours = new();
    private readonly List<bool> tripWireEvents = new();
    private readonly List<(string Scene, float Delay)> changes = new();

    public SettingsPanelTests()
    {
        MenuServices.Neighbours = neighbours;
        GameCommunicationManager.OnSettingsTripWireChange += tripWireEvents.Add;
        GameCommunicationManager.ChangeScene += OnChangeScene;
    }

    public override void Dispose()
    {
        // Removing a freshly written method group works because delegates are equal when target
        // and method are equal. Left subscribed, the static events would keep feeding this test's
        // lists.
        GameCommunicationManager.OnSettingsTripWireChange -= tripWireEvents.Add;
        GameCommunicationManager.ChangeScene -= OnChangeScene;
        MenuServices.Reset();
        base.Dispose();
    }

    /// <summary>
    /// A named method rather than a lambda, so that Dispose can remove the same handler.
    /// </summary>
    private void OnChangeScene(string scene, float delay) => changes.Add((scene, delay));

    [Fact]
    public void TheSwitchesStartSilentlyFromTheSettingsAndEveryChangeIsSaved()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer(new GameSettings { TripWire = 1, AutoTargeting = 1, ShowStatsInGame = 0, AutosendEnemies = 1, fps60 = 0, MusicVolume = 0.3f });
        MainPanelSettings main = OpenMainTab(out _);
        manager.IsPlayerInit = true; // the manager's first frame starts it uninitialised

        // Filling the switches from the settings must not look like a player's change, or opening
        // the window would raise events.
        Assert.Empty(tripWireEvents);
        // The priority switch is the inverse of its setting: AutoTargeting 1 shows it off, and
        // turning it on further down writes 0.
        Assert.Equal((true, false, false, true, false), (IsOn(main.tripToggle), IsOn(main.priorityToggle), IsOn(main.showStatsToggle), IsOn(main.autoSendEnemiesToggle), IsOn(main.fps60Toggle)));
        Assert.True(main.tripToggle!.enabledObject!.activeSelf);
        Assert.False(main.priorityToggle!.enabledObject!.activeSelf);
        // EffectsVolume was left unset in the settings, and its slider then stands at 1.
        Assert.Equal((0.3f, 1f), (main.musicVolumeSlider!.value, main.effectsVolumeSlider!.value));

        main.tripToggle.toggle!.isOn = false;
        main.priorityToggle.toggle!.isOn = true;
        main.fps60Toggle!.toggle!.isOn = true;

        GameSettings s = manager.Player!.UserSettings!;
        // One event for the one trip wire change; the other two switches do not raise it.
        Assert.Equal(new[] { false }, tripWireEvents);
        Assert.Equal((0, 0, 1), (s.TripWire, s.AutoTargeting, s.fps60));
        Assert.Equal(60, Revoduvev.Engine.Loop.Application.targetFrameRate);
        // The save is carried out over the following frames, so it is read back from the cloud
        // after stepping.
        Step(3);
        using JsonDocument saved = JsonDocument.Parse(Run(() => cloud.ReadAsync("UserSettings"))!);
        Assert.Equal(0, saved.RootElement.GetProperty("TripWire").GetInt32());
        Assert.Equal(0, saved.RootElement.GetProperty("AutoTargeting").GetInt32());
    }

    [Fact]
    public void VolumesAreWrittenAndTheEffectsVolumeIsStored()
    {
        PlayerDataManager manager = AddPlayer(new GameSettings());
        MainPanelSettings main = OpenMainTab(out _);

        main.musicVolumeSlider!.value = 0.25f;
        main.effectsVolumeSlider!.value = 0.4f;

        Assert.Equal((0.25f, 0.4f), (manager.Player!.UserSettings!.MusicVolume, manager.Player.UserSettings.EffectsVolume));
        // The effects volume goes to the local preferences as well as to the player's settings.
        Assert.Equal(0.4f, PlayerPrefs.GetFloat("effectsVolume"));
        // Moving the sliders starts timed work that is still running right after the change and
        // has ended 0.2 seconds later.
        Assert.True(main.coRunning);
        RunSeconds(0.2f);
        Assert.False(main.coRunning);
    }

    [Fact]
    public void WithNotificationsOffBothChannelButtonsShowOff()
    {
        // Settings left at their defaults count as notifications off here.
        AddPlayer(new GameSettings());
        MainPanelSettings main = OpenMainTab(out _);

        // Compares by reference, so the button must show the panel's own off sprite and not an
        // equal copy.
        Assert.Same(main.toggleSpriteOff, main.NotificationBaseButton!.sprite);
        Assert.Same(main.toggleSpriteOff, main.NotificationNewsButton!.sprite);
    }

    [Fact]
    public void TheResetKeepsTheNameAndGreeceAndLeadsToTheMainMenu()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerServices.Clock = new FakeClock();
        // Loaded flag, timeline and frame rate are all set away from what the reset leaves, so
        // each has to change to pass.
        PlayerDataManager manager = AddPlayer(new GameSettings { HasLoaded = true, TimeLine = 3, fps60 = 1 });
        PlayerData old = manager.Player!;
        old.PlayerName = "Valeria";
        old.GreeceWorldUnlocked = true;
        old.ProPackBuyed = true;
        old.GoldCoins = 9999;
        PlayerPrefs.SetInt("levelSelect", 12);
        OpenMainTab(out SettingsPanel panel);
        // Set after the window has opened, because opening steps frames and the manager's first
        // frame clears the flag.
        manager.IsPlayerInit = true;

        panel.ResetAccount();

        PlayerData fresh = manager.Player!;
        // The reset puts a new object in the manager and does not clear the old one, so a
        // reference taken earlier goes stale.
        Assert.NotSame(old, fresh);
        Assert.Equal(("Valeria", true, false, true), (fresh.PlayerName, fresh.GreeceWorldUnlocked, fresh.ProPackBuyed, fresh.AccountReset));
        Assert.Equal(PlayerDataManager.ResetProPassBuyedTime, fresh.ProPassBuyedTime);
        Assert.Null(fresh.ProPassExpiringTime);
        // Comparing with a second FakeClock works because a new one reports the same time.
        Assert.Equal(new FakeClock().CurrentTime.Ticks, fresh.AccountCreationTime);
        GameSettings s = fresh.UserSettings!;
        Assert.Equal((false, 1, 0, 0.55f, 1f), (s.HasLoaded, s.TimeLine, s.fps60, s.MusicVolume, s.EffectsVolume));
        Assert.False(PlayerPrefs.HasKey("levelSelect"));
        Assert.Equal(1f, PlayerPrefs.GetFloat("effectsVolume"));
        Assert.Equal(new[] { (SceneNames.MainMenu, 1f) }, changes);
        // A full reset drops both saved battles, campaign first; the comparison is sensitive to
        // order.
        Assert.Equal(new[] { "DeleteSavedCampaignLevel", "DeleteSavedEndlessLevel" }, neighbours.Calls);
        Step(3);
        // Cloud values are read as raw JSON, hence the bare true and the quotes inside the name's
        // text.
        Assert.Equal("true", Run(() => cloud.ReadAsync("AccountReset")));
        Assert.Equal("\"Valeria\"", Run(() => cloud.ReadAsync("playerName")));
        Assert.False(panel.IsShown());
    }

    /// <summary>
    /// Mode -1 removes the campaign battle and 3 the endless one, while 4 removes nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, "DeleteSavedCampaignLevel")]
    [InlineData(3, "DeleteSavedEndlessLevel")]
    [InlineData(4, null)]
    public void RestartingForgetsOnlyTheBattleItRestarts(int endlessMode, string? deleted)
    {
        neighbours.Endless = endlessMode;
        OpenMainTab(out SettingsPanel panel);

        panel.DeleteSavedGames();

        Assert.Equal(deleted == null ? Array.Empty<string>() : new[] { deleted }, neighbours.Calls);
    }

    [Fact]
    public void TheWindowOpensOnItsFirstTabAndTheSupportTextNamesTheUser()
    {
        // Has to be in place before the window opens, since the support text takes its user id
        // from the session. The expected text starts with a space.
        ShellServices.Session = FakeSession.Guest();
        OpenMainTab(out SettingsPanel panel);

        Assert.True(panel.IsShown());
        Assert.Equal(0, panel.tabsController!.GetCurrentIndex());
        Assert.Equal(" user-1", panel.playerUID!.text);
        panel.ButtonPress(SettingsPanel.AccountTab);
        // Ties the AccountTab constant to position 2 in the tab list; reordering the tabs breaks
        // this.
        Assert.True(panel.tabsController.TabData[2].ContainerObject!.activeSelf);
        panel.ClosePanel();
        Assert.False(panel.IsShown());
    }

    /// <summary>Cloud calls off the frame loop's context, which the test thread holds after a step and never pumps while it waits.</summary>
    /// <summary>
    /// A cloud call waited for from the frame loop's thread: its answers come back through the main
    /// thread's queue, so the queue is pumped meanwhile (blocking outright could wait for ever).
    /// </summary>
    private static T Run<T>(Func<Task<T>> call)
    {
        // Task.Run starts the call on a pool thread, away from the frame loop's context held by
        // the test thread.
        Task<T> task = Task.Run(call);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Revoduvev.Engine.Loop.FrameLoop.Context.Pump();
            Thread.Sleep(1);
        }
        // Checked before the result is taken, because GetResult on an unfinished task would block
        // past the 20 second limit. On a finished one it rethrows the call's own exception, not an
        // AggregateException.
        Assert.True(task.IsCompleted, "the cloud call did not finish");
        return task.GetAwaiter().GetResult();
    }

    private static bool IsOn(Revoduvev.Game.App.Widgets.ToggleWithTwoImages? t) => t!.toggle!.isOn;

    /// <summary>
    /// Builds the window under a new canvas, opens it and steps two frames so its components have
    /// started. The search includes inactive children, so the main tab is found even when hidden.
    /// </summary>
    private static MainPanelSettings OpenMainTab(out SettingsPanel panel)
    {
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        panel = SettingsPanelBuilder.Build(canvas.transform, false);
        panel.OpenSettings();
        Step(2);
        return panel.GetComponentInChildren<MainPanelSettings>(true)!;
    }
}
