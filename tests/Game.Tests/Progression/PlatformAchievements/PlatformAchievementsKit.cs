using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.PlatformAchievements;
using Revoduvev.Game.Tests.Base;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.GameServices;

namespace Revoduvev.Game.Tests.Progression.PlatformAchievements;

/// <summary>
/// A player, the achievements manager on the shipped ids, and the game services' real stand-in on
/// a file of the test's data folder (opened again by <see cref="Restart"/>, as a new run would),
/// seen through a recorder.
/// </summary>
public abstract class PlatformAchievementsKit : BaseTestBase
{
    private readonly List<GameServicesStore> stores = new();
    private readonly Func<bool> servicesBefore = Achievements.IsPlayServicesExistOnPhone;

    protected PlatformAchievementsKit()
    {
        // The services answer on the context of the calling thread: the game's main thread has it from the start.
        FrameLoop.BindMainThread();
        Manager = AddPlayer();
        Reports = new GameObject("Achievements").AddComponent<Achievements>();
        PlatformAchievementsSetup.ReadIds(Reports, PlatformAchievementsSetup.ConfigPath);
        Achievements.IsPlayServicesExistOnPhone = () => ServicesPresent;
        Services = Restart();
    }

    protected PlayerDataManager Manager { get; }

    protected PlayerData Player => Manager.Player!;

    protected Achievements Reports { get; }

    protected RecordingGameServices Services { get; private set; }

    protected LocalGameServicesAchievements Local { get; private set; } = null!;

    protected bool ServicesPresent { get; set; } = true;

    protected string StorePath => Path.Combine(DataFolder, "game-services.db");

    /// <summary>A new stand-in on the same file, installed in the manager.</summary>
    protected RecordingGameServices Restart()
    {
        GameServicesCatalog catalog = GameServicesCatalog.Load(PlatformAchievementsSetup.ConfigPath, out string? problem)
            ?? throw new InvalidOperationException(problem);
        GameServicesStore store = GameServicesStore.OpenFile(StorePath);
        stores.Add(store);
        Local = new LocalGameServicesAchievements(catalog, store, new ScriptedSignInDialog(), static () => PlatformAchievementsScreen.Open());
        Services = new RecordingGameServices(Local);
        Reports.Platform = Services;
        return Services;
    }

    /// <summary>Steps frames until no call is in flight for a few frames running (the completions start new calls).</summary>
    protected void Settle()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        int quiet = 0;
        while (quiet < 5)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "The game services' calls did not settle.");
            Step();
            Thread.Sleep(1);
            quiet = Services.InFlight == 0 && FrameLoop.Context.Pending == 0 ? quiet + 1 : 0;
        }
    }

    /// <summary>The platform's steps of an achievement now, read past the recorder.</summary>
    protected int StepsOf(string id)
    {
        Task<IReadOnlyList<PlatformAchievement>> load = Local.LoadAchievementsAsync();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!load.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Step();
            Thread.Sleep(1);
        }
        Assert.True(load.IsCompleted, "The game services did not answer a load.");
        return load.Result.Single(a => a.Id == id).CurrentSteps;
    }

    /// <summary>Puts the platform at <paramref name="steps"/> before the test's calls.</summary>
    protected void OnPlatform(string id, int steps)
    {
        _ = Local.IncrementAsync(id, steps);
        Assert.Equal(steps, StepsOf(id));
    }

    public override void Dispose()
    {
        Achievements.IsPlayServicesExistOnPhone = servicesBefore;
        base.Dispose();
        stores.ForEach(s => s.Dispose());
    }
}
