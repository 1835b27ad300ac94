/*
 * Damages valid inputs with a seeded Mutator and feeds them to the game's loaders, from the player
 * document and settings to maps and cloud nodes. Each test builds a valid input, makes damaged
 * copies, mostly through Damaged, and hands Fuzz a delegate that runs the loader and says whether
 * it took the input. Fuzz counts the outcomes, reports them and fails on any exception. The
 * loaders work through static state (data path, settings, cipher settings), which the constructor
 * sets up and Dispose clears, so the order of steps in both matters.
 */
using Microsoft.Data.Sqlite;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;
using Revoduvev.TestSupport;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Every loader of stored or downloaded data, fed damaged copies of a real input from a fixed
/// seed. A loader may take an input or refuse it (logged, a safe fallback); nothing it is fed
/// may throw past it. Each reports inputs, taken, refused and crashes.
/// </summary>
public sealed class LoaderFuzzing : EngineTestFixture, IClassFixture<Report>
{
    /// <summary>
    /// Tests needing a second mutator add 1, 2 or 3 to this, so its damage does not repeat the
    /// sequence Damaged draws. Changing the seed changes the inputs, and an input number from an
    /// earlier report then means another text.
    /// </summary>
    private const int Seed = 42_042;
    private const int Inputs = 300;

    /// <summary>Each of these starts a server on a damaged store, so fewer of them.</summary>
    private const int SharedNodeInputs = 200;

    private readonly Report report;
    private readonly ITestOutputHelper output;
    private readonly TempFolder data = new("fuzz");

    public LoaderFuzzing(Report report, ITestOutputHelper output)
    {
        this.report = report;
        this.output = output;
        // The path is set before the reload so that settings come from this test's own folder.
        Application.SetPersistentDataPath(data.Path);
        PlayerPrefs.Reload();
        EncryptionHelper.Settings = SaveCipherSettings.Load(Path.Combine(RepoPaths.Assets, "Config", "appsettings.json"));
    }

    public override void Dispose()
    {
        // Static, so it would otherwise stay set for whatever test runs next.
        EncryptionHelper.Settings = null;
        PlayerServices.Reset();
        base.Dispose();
        data.Dispose();
    }

    private static string Asset(string relative) => File.ReadAllText(Path.Combine(RepoPaths.Assets, relative));

    /// <summary>Runs <paramref name="load"/> on every input; true from it means taken, false refused, a throw a crash.</summary>
    private void Fuzz(string loader, IEnumerable<string> inputs, Func<string, bool> load)
    {
        int count = 0, taken = 0, refused = 0;
        var crashes = new List<string>();
        // The inputs are made lazily by this loop, outside the try: an exception while damaging or
        // encrypting one ends the test and is not counted as a loader crash.
        foreach (string input in inputs)
        {
            count++;
            try
            {
                if (load(input))
                {
                    taken++;
                }
                else
                {
                    refused++;
                }
            }
            catch (Exception ex)
            {
                // The number counts from 1 in seed order, so "input 7" is the seventh text
                // generated and can be made again.
                crashes.Add($"{ex.GetType().Name}: {ex.Message} (input {count})");
            }
        }
        report.Line(output, $"Fuzzed {loader}: {count} inputs, {taken} taken, {refused} refused, {crashes.Count} crashes (seed {Seed}).");
        Assert.True(crashes.Count == 0, string.Join(Environment.NewLine, crashes.Take(10)));
    }

    /// <summary>
    /// Each copy is made from the intact text, so damage does not build up from one input to the
    /// next. The mutator starts anew on each enumeration, giving the same copies again.
    /// </summary>
    private static IEnumerable<string> Damaged(string valid, int count = Inputs)
    {
        var mutator = new Mutator(Seed);
        for (int i = 0; i < count; i++)
        {
            yield return mutator.Mutate(valid);
        }
    }

    [Fact]
    public void Player_document()
    {
        PlayerDataManager manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        var controller = new FirebasePlayerDataController();
        string valid = GameJson.ToJson(NewPlayerTemplate.Load()!, prettyPrint: false);
        Fuzz("player document", Damaged(valid), json =>
        {
            // Cleared before each input, or a player left by an earlier one would make a refused
            // document look taken.
            manager.IsPlayerInit = false;
            manager.Player = null;
            controller.SetUpPlayer(json);
            return manager.IsPlayerInit;
        });
    }

    [Fact]
    public void Encrypted_local_files()
    {
        string valid = Asset("Resources/BuildingData/DailyRewards.json");
        string cipher = EncryptionHelper.AESEncryption(valid);
        var mutator = new Mutator(Seed + 1);
        // Half the inputs damage the cipher text, half are damaged records sealed properly.
        IEnumerable<string> inputs = Damaged(valid, Inputs / 2).Select(EncryptionHelper.AESEncryption)
            .Concat(Enumerable.Range(0, Inputs / 2).Select(_ => mutator.Mutate(cipher)));
        // The 150 properly sealed inputs come first and get past decryption to the JSON reader;
        // inputs 151 to 300 test the decryption itself.
        Fuzz("encrypted local files", inputs, text =>
        {
            File.WriteAllText(JsonHelper.GetFilePath("DailyRewards"), text);
            return JsonHelper.ReadFile<DailyRewardsModel>("DailyRewards") != null;
        });
    }

    [Fact]
    public void Stored_settings()
    {
        // One key of each kind, saved by PlayerPrefs itself, so the text to damage is in its real
        // file format.
        PlayerPrefs.SetInt("levelSelect", 12);
        PlayerPrefs.SetFloat("volume", 0.5f);
        PlayerPrefs.SetString("name", "Gale");
        PlayerPrefs.Save();
        string valid = File.ReadAllText(PlayerPrefs.FilePath);
        Fuzz("stored settings", Damaged(valid), text =>
        {
            // Puts the file back each time, since a refused one is gone from this path after the
            // reload.
            File.WriteAllText(PlayerPrefs.FilePath, text);
            PlayerPrefs.Reload();
            // Read whole or not at all: an input that was refused leaves no key behind.
            bool refused = !File.Exists(PlayerPrefs.FilePath);
            if (refused && (PlayerPrefs.HasKey("levelSelect") || PlayerPrefs.HasKey("volume") || PlayerPrefs.HasKey("name")))
            {
                // Fuzz counts this throw as a crash, so a half-read file fails the test instead of
                // passing as a refusal.
                throw new InvalidOperationException("a refused file left settings behind");
            }
            // The damage may have changed this value's type or range; the result does not matter,
            // only that reading it does not throw.
            PlayerPrefs.GetInt("levelSelect");
            return !refused;
        });
    }

    [Fact]
    public void New_player_template()
    {
        string valid = Asset("Resources/playerData.txt").Trim();
        // Decrypted so that half the inputs can be damaged as plain JSON and sealed again, while
        // the rest damage the cipher text.
        string plain = EncryptionHelper.AESDecryption(valid);
        var mutator = new Mutator(Seed + 2);
        IEnumerable<string> inputs = Damaged(plain, Inputs / 2).Select(EncryptionHelper.AESEncryption)
            .Concat(Enumerable.Range(0, Inputs / 2).Select(_ => mutator.Mutate(valid)));
        Fuzz("new player template", inputs, text => NewPlayerTemplate.Parse(text) != null);
    }

    /// <summary>
    /// Taken means at least one level came out; an empty array counts as refused, and a null would
    /// throw here and count as a crash.
    /// </summary>
    [Fact]
    public void Level_files() =>
        Fuzz("level files", Damaged(Asset("Resources/waveData.json")), json => JsonHelper.FromJson<LevelData>(json).Length > 0);

    [Fact]
    public void Map_files() =>
        Fuzz("map files", Damaged(Asset("Resources/Maps/Map1.json")), json => MapFileReader.Parse(json, "Maps/Map1") != null);

    [Fact]
    public void Shared_nodes()
    {
        string seeds = Path.Combine(RepoPaths.Assets, "Resources", "CloudSeed");
        // Taken once, so the schedule is built and later judged against the same moment.
        DateTime now = DateTime.UtcNow;
        string season = SharedContentSeed.Season(Asset("Resources/CloudSeed/SeasonTemplate.json"), now);
        string schedule = SharedContentSeed.DailySchedule(SharedContentSeed.DailyStart(now, 3));
        var mutator = new Mutator(Seed + 3);
        string[] nodes = [SharedContentSeed.SeasonNode, SharedContentSeed.DailyNode];
        // Must keep step with the index that picks the text below: input 0 is a season for
        // nodes[0], input 1 a schedule for nodes[1], input 2 a season again. It also numbers the
        // folders, so each input gets a new store.
        int n = 0;
        IEnumerable<string> inputs = Enumerable.Range(0, SharedNodeInputs).Select(i => mutator.Mutate(i % 2 == 0 ? season : schedule));
        Fuzz("shared nodes", inputs, json =>
        {
            // The damaged text goes into the store as a disk would leave it, past every check.
            string node = nodes[n % nodes.Length];
            string folder = data.Sub("cloud-" + n++);
            var options = new CloudServerOptions { DataDirectory = folder, PasswordIterations = 1_000, SeedDirectory = seeds };
            // Started and closed at once to create and seed the database; the UPDATE below changes
            // only a row that exists.
            using (new LocalCloudServer(options))
            {
            }
            // Without pooling, closing the connection releases the file before the server opens it
            // again.
            using (var connection = new SqliteConnection($"Data Source={options.DatabasePath};Pooling=False"))
            {
                connection.Open();
                using SqliteCommand command = connection.CreateCommand();
                command.CommandText = "UPDATE nodes SET json = $json WHERE root = $root";
                command.Parameters.AddWithValue("$json", json);
                command.Parameters.AddWithValue("$root", node);
                command.ExecuteNonQuery();
            }
            // Starting on the damaged store and signing in stand outside the try, so an exception
            // from either counts as a crash.
            using var server = new LocalCloudServer(options);
            AuthSession player = server.SignInAnonymouslyAsync().GetAwaiter().GetResult();
            string? read;
            try
            {
                // GetResult rethrows the CloudException itself, not wrapped in an
                // AggregateException, so the catch below can see it.
                read = server.GetNodeAsync(player.SessionToken, node).GetAwaiter().GetResult();
            }
            catch (CloudException)
            {
                return false;
            }
            // What the game makes of what it was given.
            return read != null && (node == SharedContentSeed.DailyNode
                ? SharedContentSeed.DayNumber(read, now) != null
                : new StartupFetch("ProPass").Parse<ProPass>(read) != null);
        });
    }
}
