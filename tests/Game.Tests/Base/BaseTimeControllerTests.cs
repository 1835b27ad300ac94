/*
 * Drives the base clock by hand through a simulated frame loop and a controllable network time
 * source. A test creates the controller, lets it send its first time request, then answers or
 * fails that request and advances simulated seconds. StartClock has to come before
 * TimeSource.Answer or TimeSource.Fail, since the controller's start-up is what sends the request
 * being answered. Between them the tests cover ticking, focus changes, saving to the cloud and the
 * new request made after a battle.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class BaseTimeControllerTests : BaseTestBase
{
    private static readonly DateTime Network = new(2026, 5, 4, 12, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Runs one frame of zero length, so the controller starts and sends its first request while no
    /// clock time passes.
    /// </summary>
    private BaseTimeController StartClock()
    {
        BaseTimeController clock = new GameObject("BaseTimeController").AddComponent<BaseTimeController>();
        Step(1, 0f);
        return clock;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(0f)]
    public void Without_network_it_runs_on_the_device_clock_one_second_per_real_second_whatever_the_time_scale(float timeScale)
    {
        BaseTimeController clock = StartClock();
        Time.timeScale = timeScale;
        Assert.Same(clock, PlayerServices.Clock);
        Assert.Equal(1, TimeSource.Requests);
        // The device clock moves after the request but before the failure, so the next check shows
        // that the fallback takes the device time at the moment of failure, not at start-up.
        DeviceNow = DeviceNow.AddMinutes(3);
        TimeSource.Fail();
        Assert.Equal(DeviceNow, clock.CurrentTime);

        RunSeconds(5f);

        // Five real seconds must add exactly 5 in each case. A clock bound to scaled time would
        // gain 12.5 seconds at 2.5 and none at 0.
        Assert.Equal(DeviceNow.AddSeconds(5), clock.CurrentTime);
    }

    [Fact]
    public void A_synchronisation_raises_one_focus_event_and_the_next_second_comes_a_full_second_later()
    {
        BaseTimeController clock = StartClock();
        // Leaves half a second already counted when the answer arrives. If the answer did not
        // restart the count, 0.5 + 0.75 would pass one second and the zero-tick check below would
        // fail.
        RunSeconds(0.5f);
        int focusEvents = 0;
        int ticks = 0;
        clock.ApplicationFocusChanged += () => focusEvents++;
        clock.TimeChanged += () => ticks++;

        TimeSource.Answer(Network);

        Assert.Equal(1, focusEvents);
        Assert.Equal(Network, clock.CurrentTime);
        Assert.Equal(Network, clock.DateTimeOnLoad);
        RunSeconds(0.75f);
        Assert.Equal(0, ticks);
        RunSeconds(0.25f);
        Assert.Equal(1, ticks);
        Assert.Equal(Network.AddSeconds(1), clock.CurrentTime);
    }

    [Fact]
    public void Losing_focus_drops_the_per_second_listeners_until_they_register_again_on_the_next_answer()
    {
        BaseTimeController clock = StartClock();
        TimeSource.Answer(Network);
        int ticks = 0;
        void OnSecond() => ticks++;
        clock.TimeChanged += OnSecond;
        // The focus event puts the listener back once. Had the first registration survived the
        // focus loss, two seconds would give 4 ticks instead of 2.
        clock.ApplicationFocusChanged += () => clock.TimeChanged += OnSecond;

        FrameLoop.SetFocus(false);
        RunSeconds(3f);
        Assert.Equal(0, ticks);
        Assert.True(clock.isPaused);

        FrameLoop.SetFocus(true);
        Assert.False(clock.isPaused);
        Assert.Equal(2, TimeSource.Requests);
        TimeSource.Answer(Network.AddMinutes(10));
        RunSeconds(2f);

        Assert.Equal(2, ticks);
        Assert.Equal(Network.AddMinutes(10).AddSeconds(2), clock.CurrentTime);
    }

    [Fact]
    public void An_answer_that_arrives_without_focus_sets_the_time_but_raises_nothing()
    {
        BaseTimeController clock = StartClock();
        int focusEvents = 0;
        clock.ApplicationFocusChanged += () => focusEvents++;
        // Focus goes while the first request is still pending, so its answer reaches a paused
        // clock.
        FrameLoop.SetFocus(false);

        TimeSource.Answer(Network);

        Assert.Equal(0, focusEvents);
        Assert.Equal(Network, clock.CurrentTime);
    }

    [Fact]
    public void Disabling_saves_the_time_once_while_losing_focus_always_saves()
    {
        using PlayerCloudFixture cloud = Run(PlayerCloudFixture.StartAsync);
        PlayerDataManager manager = AddPlayer();
        BaseTimeController clock = StartClock();
        manager.IsPlayerInit = true;
        TimeSource.Answer(Network);

        clock.SaveOnDisable();
        clock.CurrentTime = Network.AddHours(1);
        // The second call has to be ignored: the clock now reads 13:30, yet the stored ticks must
        // still be those of 12:30.
        clock.SaveOnDisable();
        string? afterDisable = Run(() => cloud.ReadAsync(BaseTimeController.TimeManagerNode));
        Assert.Equal("{\"LastSavedTime\":" + Network.Ticks + "}", afterDisable);

        // Focus loss is not bound by the once-only rule of SaveOnDisable, so the 13:30 value now
        // replaces the stored one.
        FrameLoop.SetFocus(false);
        string? afterFocusLoss = Run(() => cloud.ReadAsync(BaseTimeController.TimeManagerNode));
        Assert.Equal("{\"LastSavedTime\":" + Network.AddHours(1).Ticks + "}", afterFocusLoss);
    }

    [Fact]
    public void Without_an_initialised_player_nothing_is_saved_and_the_clock_still_runs()
    {
        PlayerDataManager manager = AddPlayer();
        BaseTimeController clock = StartClock();
        TimeSource.Answer(Network);

        // The player object exists but IsPlayerInit was not set here, so the call must leave both
        // SavedOnDisable and the player's time record untouched.
        clock.SaveOnDisable();
        RunSeconds(1f);

        Assert.False(clock.SavedOnDisable);
        Assert.Null(manager.Player!.TimeManager);
        Assert.Equal(Network.AddSeconds(1), clock.CurrentTime);
    }

    [Fact]
    public void Leaving_a_battle_synchronises_the_clock_again()
    {
        StartClock();
        ShellServices.Neighbours = new BaseShellNeighbours(ShellServices.Neighbours);
        // The start-up request is settled first, which leaves the battle exit as the source of the
        // second request.
        TimeSource.Answer(Network);

        LoadingScreenUi.LeaveBattle(SceneNames.Base);

        Assert.Equal(2, TimeSource.Requests);
    }
}
