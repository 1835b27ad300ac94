using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>An empty engine with a loaded player and the battle's services replaced by recording fakes.</summary>
public abstract class BattleTestBase : EngineTestBase
{
    internal readonly FakeBattleController Controller = new();
    internal readonly FakeBattleInterface Ui = new();
    internal readonly PlayerDataManager Manager;
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "revoduvev-battle-" + Guid.NewGuid().ToString("N"));

    protected BattleTestBase()
    {
        Directory.CreateDirectory(dataFolder);
        Application.SetPersistentDataPath(dataFolder);
        BattleServices.Reset();
        BattleServices.Controller = Controller;
        BattleServices.Interface = Ui;
        Time.timeScale = 1f;
        Manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // The process's first manager survives scene changes; later tests' managers must too.
        EngineObject.DontDestroyOnLoad(Manager.gameObject);
        Manager.Player = new PlayerData();
    }

    /// <summary>Stores the player's trip-wire setting (null: never stored).</summary>
    internal void SetTripWire(int? value) => Manager.Player!.UserSettings = new GameSettings { TripWire = value };

    public override void Dispose()
    {
        BattleServices.Reset();
        Time.timeScale = 1f;
        base.Dispose();
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
