using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

/// <summary>An empty engine on a throw-away data folder, a hand-answered time source and a device clock that stands still until moved.</summary>
public abstract class BaseTestBase : EngineTestBase
{
    private readonly TempDataFolder data = new();
    private readonly Func<DateTime> deviceBefore = TimeAssistant.DeviceUtcNow;

    protected BaseTestBase()
    {
        ShellServices.Reset();
        PlayerServices.Reset();
        WaveServices.Reset();
        MenuServices.Reset();
        BaseServices.Reset();
        DataDailyChallenge.Cloud = new InertDailyChallengeCloud();
        StartupResults.Clear();
        PlayerPrefs.Reload();
        PlayerPrefs.DeleteAll();
        BaseTimeController.TimeSource = TimeSource;
        TimeAssistant.DeviceUtcNow = () => DeviceNow;
    }

    protected ManualTimeSource TimeSource { get; } = new();

    protected DateTime DeviceNow { get; set; } = new(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc);

    protected string DataFolder => data.Path;

    /// <summary>A manager holding a fresh player; its first frame marks it not initialised, as a real start does.</summary>
    protected static PlayerDataManager AddPlayer(int timeline = 1)
    {
        PlayerDataManager manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData { UserSettings = new GameSettings { TimeLine = timeline, CutScene = 1 } };
        return manager;
    }

    /// <summary>
    /// Past the manager's first frame, marked initialised: a scene built now sees a signed-in
    /// player and does not start the cloud itself as a developer run would.
    /// </summary>
    protected static void InitPlayer(PlayerDataManager manager)
    {
        Step(1, 0f);
        manager.IsPlayerInit = true;
    }

    /// <summary>Steps frames (with a little real time for the cloud's threads) until the condition holds; false after 20 s.</summary>
    protected static bool WaitFor(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            FrameLoop.Step(0f);
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>A cloud call waited for from the frame loop's thread, whose context only stepping pumps.</summary>
    protected static T Run<T>(Func<Task<T>> call)
    {
        Task<T> task = Task.Run(call);
        Assert.True(WaitFor(() => task.IsCompleted), "the cloud call did not finish");
        return task.GetAwaiter().GetResult();
    }

    protected static void RunSeconds(float seconds, float dt = 0.25f) => Step((int)MathF.Round(seconds / dt), dt);

    public override void Dispose()
    {
        base.Dispose();
        TimeAssistant.DeviceUtcNow = deviceBefore;
        BaseTimeController.TimeSource = new DeviceTimeSource();
        DataDailyChallenge.Cloud = new InertDailyChallengeCloud();
        StartupResults.Clear();
        ShellServices.Reset();
        PlayerServices.Reset();
        WaveServices.Reset();
        MenuServices.Reset();
        BaseServices.Reset();
        data.Dispose();
    }
}
