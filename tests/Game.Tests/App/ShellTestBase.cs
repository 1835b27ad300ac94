/*
 * Gives shell tests a clean start by resetting static services before and after each test and
 * pointing storage at a temporary folder. Derived tests add a player with AddPlayer, move time
 * with RunSeconds and choose a signed-in user through FakeSession.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.App;

/// <summary>An empty engine on a throw-away data folder, with the shell's seams back at their stand-ins.</summary>
public abstract class ShellTestBase : EngineTestBase
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the folder exists before any
    /// constructor body touches storage.
    /// </summary>
    private readonly TempDataFolder data = new();

    protected ShellTestBase()
    {
        ShellServices.Reset();
        CrashlyticsHelpers.Reset();
        DeviceInfo.Reset();
        PlayerServices.Reset();
        // Reads the preferences again now that the new folder is in place, dropping values an
        // earlier test left in memory.
        PlayerPrefs.Reload();
        AudioClips.Folder = Path.Combine(RepoPaths.Assets, "Audio");
    }

    public override void Dispose()
    {
        // The engine goes first and the folder last, so anything written during teardown still has
        // a place to land.
        base.Dispose();
        ShellServices.Reset();
        CrashlyticsHelpers.Reset();
        DeviceInfo.Reset();
        PlayerServices.Reset();
        data.Dispose();
    }

    /// <summary>Lets the writes in flight land; their completions come back through the main thread's queue, so frames are stepped meanwhile.</summary>
    protected static void FinishWrites()
    {
        Task idle = PlayerCloudTasks.WhenIdle();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Gives up after ten seconds without failing; a caller that depends on the writes has to
        // check them itself.
        while (!idle.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>A manager holding a fresh player; initialised after its first frame when asked.</summary>
    protected static PlayerDataManager AddPlayer(GameSettings? settings = null)
    {
        // No frame is stepped here, so the caller decides when the manager starts. Without an
        // argument the player gets default settings.
        PlayerDataManager manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData { UserSettings = settings ?? new GameSettings() };
        return manager;
    }

    /// <summary>
    /// Rounds up so at least the asked time passes: 1.1 seconds at 0.5 a frame makes 3 frames, or
    /// 1.5 seconds.
    /// </summary>
    protected static void RunSeconds(float seconds, float dt = Frame) => Step((int)MathF.Ceiling(seconds / dt), dt);

    protected sealed class FakeSession : ICloudSession
    {
        public bool FirebaseInitialized { get; set; } = true;

        public bool IsUserLogged => CurrentUser != null;

        public CloudUser? CurrentUser { get; set; }

        public static FakeSession Guest() => new() { CurrentUser = User(false, anonymous: true) };

        public static FakeSession Email(bool verified) => new() { CurrentUser = User(verified, anonymous: false, CloudProviderIds.Password) };

        /// <summary>
        /// A user without providers has no email either, which is how Guest differs from Email;
        /// both share one id.
        /// </summary>
        private static CloudUser User(bool verified, bool anonymous, params string[] providers) => new(
            "user-1",
            providers.Length > 0 ? "player@example.com" : null,
            verified,
            anonymous,
            providers.Select(p => new CloudProviderInfo(p, "player@example.com")).ToArray(),
            DateTimeOffset.UnixEpoch,
            DateTimeOffset.UnixEpoch);
    }
}
