/*
 * Tests achievement progress, its storage per player and the achievements screen, with the store
 * reached through a cloud client. Services builds each instance from the same catalogue and a new
 * client, and the sign-in dialog decides which player it acts for. Failing calls answer false or
 * an empty list instead of throwing, and tests look for the reason in _log. The pump passed in by
 * ManualPumpContext.Run tells whether code is on the main thread.
 */
using System.Collections.Concurrent;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.GameServices;
using Revoduvev.Platform.Tests.Cloud;

namespace Revoduvev.Platform.Tests.GameServices;

public sealed class LocalGameServicesAchievementsTests : IDisposable
{
    /// <summary>
    /// Tests rely on the order of these entries as well as on their ids. The step totals, 25 and
    /// 75, are the caps that the progress tests calculate with.
    /// </summary>
    private const string Catalog = """
        { "achievements": [
          { "name": "achievement_win_level_1", "id": "win_level_1", "kind": "standard", "title": "Win level 1", "icon": "Achievements/win-level-1" },
          { "id": "player_level_25", "kind": "incremental", "steps": 25, "title": "Reach level 25" },
          { "id": "player_level_75", "kind": "incremental", "steps": 75, "title": "Reach level 75" }
        ] }
        """;

    private readonly CloudHarness _cloud = new();
    /// <summary>
    /// A concurrent queue, so that lines may arrive from another thread while the test goes on.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = new();
    private readonly List<CloudClient> _clients = new();

    public void Dispose()
    {
        // Clients go first, while the server they talk to is still there.
        _clients.ForEach(c => c.Dispose());
        _cloud.Dispose();
    }

    /// <summary>
    /// Without a dialog of its own an instance uses the harness's, so such instances act for the
    /// same player and share progress. The screen is passed as a delegate and may be null.
    /// </summary>
    private LocalGameServicesAchievements Services(ISignInDialog? dialog = null, IAchievementsScreen? screen = null)
    {
        var client = _cloud.NewClient();
        _clients.Add(client);
        return new LocalGameServicesAchievements(
            GameServicesCatalog.Parse(Catalog, out _)!, GameServicesStore.For(client), dialog ?? _cloud.Dialog, () => screen, _log.Enqueue);
    }

    private static PlatformAchievement Of(IReadOnlyList<PlatformAchievement> list, string id) => list.Single(a => a.Id == id);

    [Fact]
    public void Calls_apply_in_order_answer_on_the_main_thread_and_increments_stop_at_the_total() => ManualPumpContext.Run(async pump =>
    {
        var services = Services();
        var onMain = new List<bool>();

        // Not awaited in between: the load still sees every increment made before it.
        var increments = Enumerable.Range(0, 3).Select(_ => services.IncrementAsync("player_level_25", 10)).ToList();
        var load = services.LoadIncrementalAchievementsAsync();
        foreach (var call in increments)
        {
            // ExecuteSynchronously runs the continuation on the thread that completes the call, so
            // IsCurrent records where the answer arrived. An ordinary continuation could be moved
            // to another thread and prove nothing.
            await call.ContinueWith(_ => onMain.Add(pump.IsCurrent), TaskContinuationOptions.ExecuteSynchronously);
        }
        var loaded = await load;

        Assert.All(await Task.WhenAll(increments), Assert.True);
        Assert.Equal([true, true, true], onMain);
        // The standard achievement is left out of the incremental list.
        Assert.Equal(["player_level_25", "player_level_75"], loaded.Select(a => a.Id));
        var level25 = Of(loaded, "player_level_25");
        // Three increments of 10 would make 30, but the count stops at 25, which is 100 percent
        // and unlocks.
        Assert.Equal((25, 100.0, true), (level25.CurrentSteps, level25.PercentCompleted, level25.Unlocked));
    });

    [Fact]
    public void Progress_is_raised_never_lowered_and_converts_percent_to_steps() => ManualPumpContext.Run(async _ =>
    {
        var services = Services();

        // A standard achievement keeps the highest percentage reported: 40 survives the later 10,
        // and 100 unlocks it.
        await services.ReportProgressAsync("win_level_1", 40);
        await services.ReportProgressAsync("win_level_1", 10);
        var halfway = Of(await services.LoadAchievementsAsync(), "win_level_1");
        await services.ReportProgressAsync("win_level_1", 100);
        await services.IncrementAsync("player_level_75", 35);
        // Ten percent of 75 steps is 7.5, below the 35 already counted, so this report must change
        // nothing.
        await services.ReportProgressAsync("player_level_75", 10);
        var all = await services.LoadAchievementsAsync();

        Assert.Equal((40.0, false), (halfway.PercentCompleted, halfway.Unlocked));
        Assert.True(Of(all, "win_level_1").Unlocked);
        var level75 = Of(all, "player_level_75");
        Assert.Equal(35, level75.CurrentSteps);
        Assert.Equal(100.0 * 35 / 75, level75.PercentCompleted, 10);
    });

    [Fact]
    public void Refused_and_failing_calls_answer_false_or_nothing_change_nothing_and_are_logged() => ManualPumpContext.Run(async _ =>
    {
        var services = Services();
        // Gives a known count of 5, against which the refused calls below are checked.
        await services.IncrementAsync("player_level_25", 5);

        // The three refusals are an unknown id, an increment on a standard achievement and a
        // negative number of steps.
        Assert.False(await services.IncrementAsync("no_such_achievement", 1));
        Assert.False(await services.IncrementAsync("win_level_1", 1));
        Assert.False(await services.IncrementAsync("player_level_25", -3));
        // While Fail is set, even valid calls fail, until it is cleared again.
        services.Fail = true;
        Assert.False(await services.IncrementAsync("player_level_25", 5));
        Assert.Empty(await services.LoadAchievementsAsync());
        services.Fail = false;

        // Still 5: neither the -3 nor the 5 sent while failing was applied.
        Assert.Equal(5, Of(await services.LoadAchievementsAsync(), "player_level_25").CurrentSteps);
        Assert.Contains(_log, l => l.Contains("unknown achievement \"no_such_achievement\""));
        Assert.Contains(_log, l => l.Contains("set to fail"));
    });

    [Fact]
    public void Without_a_game_services_player_every_call_fails() => ManualPumpContext.Run(async _ =>
    {
        var dialog = new ScriptedSignInDialog();
        dialog.Enqueue(SignInDialogResult.Failed("no game services on this device"));
        var services = Services(dialog);

        Assert.False(await services.ReportProgressAsync("win_level_1", 100));
        Assert.Empty(await services.LoadAchievementsAsync());
        // Two calls were made but the dialog appeared once, so the failed sign-in is remembered
        // and the player is not asked again.
        Assert.Equal(1, dialog.Shown);
    });

    [Fact]
    public void Progress_is_kept_per_player_across_a_restart_and_a_reset_clears_it() => ManualPumpContext.Run(async _ =>
    {
        await Services().IncrementAsync("player_level_25", 13);
        _cloud.Restart();

        var again = Services();
        var kept = Of(await again.LoadAchievementsAsync(), "player_level_25").CurrentSteps;
        // Another identity prefix makes another player on the same server, who must see 0 steps
        // although 13 are stored for the first.
        var other = new ScriptedSignInDialog { IdentityPrefix = "someone-else" };
        var othersSteps = Of(await Services(other).LoadAchievementsAsync(), "player_level_25").CurrentSteps;
        Assert.True(await again.ResetAsync("player_level_25"));

        Assert.Equal(13, kept);
        Assert.Equal(0, othersSteps);
        Assert.Equal(0, Of(await again.LoadAchievementsAsync(), "player_level_25").CurrentSteps);
    });

    [Fact]
    public void The_screen_is_shown_with_every_achievement_on_the_main_thread() => ManualPumpContext.Run(async pump =>
    {
        var screen = new RecordingScreen(pump);
        var services = Services(screen: screen);
        await services.ReportProgressAsync("win_level_1", 100);

        services.ShowAchievementsUI();
        // ShowAchievementsUI returns nothing to await, so the loop yields to let queued work run
        // until the screen has its list.
        while (screen.Shown == null)
        {
            await Task.Yield();
        }

        Assert.True(screen.OnMain);
        // Locked achievements are shown too, in catalogue order, so index 0 is the one unlocked
        // above.
        Assert.Equal(3, screen.Shown.Count);
        Assert.True(screen.Shown[0].Unlocked);
        Assert.Equal("Win level 1", screen.Shown[0].Definition.Title);
    });

    /// <summary>
    /// Each text breaks a different rule of the catalogue. An entry without an id is named by its
    /// position, counted from 0, and the others by their id.
    /// </summary>
    [Theory]
    [InlineData("[]", "an \"achievements\" list")]
    [InlineData("{\"achievements\":[{\"kind\":\"standard\"}]}", "entry 0 needs an \"id\"")]
    [InlineData("{\"achievements\":[{\"id\":\"a\",\"kind\":\"big\"}]}", "\"a\" needs a \"kind\"")]
    [InlineData("{\"achievements\":[{\"id\":\"a\",\"kind\":\"incremental\",\"steps\":0}]}", "needs \"steps\" of 1 or more")]
    [InlineData("{\"achievements\":[{\"id\":\"a\",\"kind\":\"standard\"},{\"id\":\"a\",\"kind\":\"standard\"}]}", "repeats the id \"a\"")]
    [InlineData("{", "not valid JSON")]
    public void A_malformed_catalogue_names_its_fault(string json, string problem)
    {
        Assert.Null(GameServicesCatalog.Parse(json, out var why));
        Assert.Contains(problem, why);
    }

    private sealed class RecordingScreen(ManualPumpContext pump) : IAchievementsScreen
    {
        public IReadOnlyList<PlatformAchievement>? Shown { get; private set; }

        public bool OnMain { get; private set; }

        public void Show(IReadOnlyList<PlatformAchievement> achievements)
        {
            // Set before Shown, because the waiting test takes a non-null Shown as the sign that
            // OnMain can be read.
            OnMain = pump.IsCurrent;
            Shown = achievements;
        }
    }
}
