using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.GameServices;

/// <summary>
/// The game services' progress per player, in a table of the local cloud's SQLite file. It is no
/// node of the database tree, so the game's own database calls can neither read nor write it.
/// </summary>
public sealed class GameServicesStore : IDisposable
{
    private readonly CloudStore _store;
    private readonly bool _owned;

    private GameServicesStore(CloudStore store, bool owned)
    {
        _store = store;
        _owned = owned;
        _store.Write(c => CloudStore.Execute(c, """
            CREATE TABLE IF NOT EXISTS game_services_achievements(
                player TEXT NOT NULL,
                id TEXT NOT NULL,
                steps INTEGER NOT NULL,
                percent DOUBLE PRECISION NOT NULL,
                unlocked INTEGER NOT NULL,
                PRIMARY KEY(player, id));
            """));
    }

    /// <summary>The embedded cloud's own file; a cloud behind another server gets a file of its own in the data folder.</summary>
    public static GameServicesStore For(CloudClient cloud) => cloud.Server is LocalCloudServer local
        ? new GameServicesStore(local.Store, owned: false)
        : OpenFile(Path.Combine(cloud.Options.DataDirectory, "LocalCloud", "game-services.db"));

    public static GameServicesStore OpenFile(string path) => new(new CloudStore(path), owned: true);

    internal Dictionary<string, (int Steps, double Percent, bool Unlocked)> Load(string player) => _store.Read(c =>
    {
        var rows = new Dictionary<string, (int, double, bool)>(StringComparer.Ordinal);
        using var command = CloudStore.Command(c, "SELECT id, steps, percent, unlocked FROM game_services_achievements WHERE player = $player", ("$player", player));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows[reader.GetString(0)] = (Convert.ToInt32(reader.GetValue(1)), Convert.ToDouble(reader.GetValue(2)), Convert.ToInt64(reader.GetValue(3)) != 0);
        }
        return rows;
    });

    internal void Save(string player, string id, int steps, double percent, bool unlocked) => _store.Write(c => CloudStore.Execute(
        c,
        """
        INSERT INTO game_services_achievements(player, id, steps, percent, unlocked) VALUES($player, $id, $steps, $percent, $unlocked)
        ON CONFLICT(player, id) DO UPDATE SET steps = excluded.steps, percent = excluded.percent, unlocked = excluded.unlocked
        """,
        ("$player", player), ("$id", id), ("$steps", steps), ("$percent", percent), ("$unlocked", unlocked ? 1 : 0)));

    internal void Delete(string player, string id) => _store.Write(c => CloudStore.Execute(
        c, "DELETE FROM game_services_achievements WHERE player = $player AND id = $id", ("$player", player), ("$id", id)));

    public void Dispose()
    {
        if (_owned)
        {
            _store.Dispose();
        }
    }
}
