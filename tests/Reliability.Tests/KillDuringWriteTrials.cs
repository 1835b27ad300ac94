using System.Globalization;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// The real program, killed without warning at a random moment of its start-up (when it signs
/// in, seeds the cloud, loads, repairs and writes the player's document back whole, and saves
/// its settings), then the data folder is read as the next start would find it. A sample of
/// <see cref="DefaultTrials"/> runs in CI; set <see cref="TrialsVariable"/> (e.g. to 200) for more.
/// </summary>
public sealed class KillDuringWriteTrials(Report report, ITestOutputHelper output) : IClassFixture<Report>
{
    public const string TrialsVariable = "REVODUVEV_RELIABILITY_TRIALS";
    public const int DefaultTrials = 20;
    private const int Seed = 20261230;
    private const string KeptName = "\"TrialKeeper\"";
    private const string SettingsMarker = "reliabilityMarker";
    private const int MarkerValue = 7;

    /// <summary>Frames a killed run is given: far more than the kill leaves it, so the kill always comes first.</summary>
    private const int KilledRunFrames = 1_000_000;

    private static readonly TimeSpan EarliestKill = TimeSpan.FromMilliseconds(150);

    /// <summary>How long a whole start is left running after its main menu came: long enough for the settings to be saved.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(1500);

    /// <summary>How long after the main menu came (in the first run) a kill may still fall: the settings' save follows it.</summary>
    private static readonly TimeSpan AfterMenu = TimeSpan.FromMilliseconds(1500);

    private static int Trials =>
        int.TryParse(Environment.GetEnvironmentVariable(TrialsVariable), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : DefaultTrials;

    [Fact]
    public void Killing_the_program_while_it_writes_loses_and_corrupts_nothing()
    {
        Assert.True(File.Exists(RepoPaths.Program), "the program is not built: " + RepoPaths.Program);
        var random = new Random(Seed);
        using var work = new TempFolder("kill-trials");
        string kept = work.Sub("kept");
        (string uid, TimeSpan menuAfter) = PreparePlayer(kept);
        // Kills fall anywhere in the start-up as this machine runs it, when all the writing happens.
        TimeSpan latestKill = menuAfter + AfterMenu;
        // A first start goes on along a new player's road into the first battle (lessons, base, battle start all save).
        ProgramRun.Outcome road = ProgramRun.Start(work.Sub("road"), KilledRunFrames, null, AfterMenu, ProgramRun.NewPlayerRoad, ProgramRun.BattleLine);
        bool onRoad = road.AwaitedAfter != null;
        TimeSpan latestFreshKill = onRoad ? road.AwaitedAfter!.Value + AfterMenu : latestKill;
        var tally = new Tally();

        for (int trial = 0; trial < Trials; trial++)
        {
            double at = random.NextDouble();
            // Every fifth trial is a first start (account, template document, seeding, the road on); the others a player coming back.
            if (trial % 5 == 4)
            {
                FirstStartTrial(work.Sub("fresh-" + trial), EarliestKill + (latestFreshKill - EarliestKill) * at, onRoad, tally);
            }
            else
            {
                ComingBackTrial(kept, uid, EarliestKill + (latestKill - EarliestKill) * at, tally);
            }
        }
        // After all that, the player starts normally and finds everything.
        ProgramRun.Outcome last = ProgramRun.Start(kept, KilledRunFrames, null, Settle);
        Judge(kept, uid, last, tally, "final start to the main menu", trial: false);
        tally.Trials = Trials;

        report.Line(output, $"Kill-during-write trials: {tally.Trials} trials ({tally.Killed} killed mid-run, from {EarliestKill.TotalMilliseconds:F0} ms to {latestKill.TotalMilliseconds:F0} ms into a start, "
            + $"to {latestFreshKill.TotalMilliseconds:F0} ms into a first start{(onRoad ? " going on into the first battle" : "")}), {tally.Lost} lost, {tally.Corrupted} corrupted, {tally.Crashes} crashes (seed {Seed}).");
        foreach (string line in tally.Runs.Concat(tally.Problems))
        {
            output.WriteLine(line);
        }
        Assert.True(tally.Lost == 0 && tally.Corrupted == 0 && tally.Crashes == 0, string.Join(Environment.NewLine, tally.Problems));
    }

    /// <summary>A first run makes the player; then its name and a setting are put in place as progress that must survive.</summary>
    private static (string Uid, TimeSpan AwaitedAfter) PreparePlayer(string folder)
    {
        ProgramRun.Outcome first = ProgramRun.Start(folder, KilledRunFrames, null, Settle);
        Assert.True(first.AwaitedAfter != null && (first.Killed || first.ExitCode == 0), "the first run failed: " + first.Output);
        SaveState state = SaveState.Read(folder);
        Assert.NotNull(state.SignedInUid);
        using (var admin = new CloudAdministration(new CloudServerOptions { DataDirectory = folder }))
        {
            admin.SetNode($"{SaveState.DocumentRoot}/{state.SignedInUid}/playerName", KeptName);
        }
        string settingsPath = Path.Combine(folder, "settings.json");
        JsonObject settings = JsonNode.Parse(File.ReadAllText(settingsPath))!.AsObject();
        ((JsonObject)(settings["ints"] ??= new JsonObject()))[SettingsMarker] = MarkerValue;
        File.WriteAllText(settingsPath, settings.ToJsonString());
        return (state.SignedInUid!, first.AwaitedAfter!.Value);
    }

    private static void ComingBackTrial(string folder, string uid, TimeSpan killAfter, Tally tally)
    {
        ProgramRun.Outcome run = ProgramRun.Start(folder, KilledRunFrames, killAfter);
        Judge(folder, uid, run, tally, $"killed after {killAfter.TotalMilliseconds:F0} ms");
    }

    private static void FirstStartTrial(string folder, TimeSpan killAfter, bool onRoad, Tally tally)
    {
        ProgramRun.Outcome run = ProgramRun.Start(folder, KilledRunFrames, killAfter, presses: onRoad ? ProgramRun.NewPlayerRoad : null);
        string what = $"first start killed after {killAfter.TotalMilliseconds:F0} ms";
        Count(run, tally, what);
        SaveState state = SaveState.Read(folder);
        if (state.Corrupted)
        {
            tally.Corrupt($"{what}: {Describe(state)}");
            return;
        }
        // Whatever the kill left, the next start gets a player going.
        ProgramRun.Outcome again = ProgramRun.Start(folder, KilledRunFrames, null, Settle);
        SaveState after = SaveState.Read(folder);
        if (again.AwaitedAfter == null || after.Corrupted || after.SignedInUid == null || after.Document == null)
        {
            tally.Corrupt($"{what}: the next start found no player ({(again.AwaitedAfter == null ? "no main menu" : "menu")}; {Describe(after)})");
        }
    }

    private static void Judge(string folder, string uid, ProgramRun.Outcome run, Tally tally, string what, bool trial = true)
    {
        Count(run, tally, what, trial);
        SaveState state = SaveState.Read(folder);
        // A file some loader found unreadable and moved aside (settings, encrypted local files).
        string[] asides = [.. Directory.GetFiles(folder, "*.corrupt-*", SearchOption.AllDirectories),
            .. Directory.GetFiles(folder, "*" + Revoduvev.Game.Data.Files.JsonHelper.BadFileSuffix, SearchOption.AllDirectories)];
        if (state.Corrupted || asides.Length > 0)
        {
            tally.Corrupt($"{what}: {Describe(state)}; moved aside: {string.Join(", ", asides.Select(Path.GetFileName))}");
            return;
        }
        if (state.SignedInUid != uid || state.DocumentField("playerName") != KeptName || state.SettingsInt(SettingsMarker) != MarkerValue)
        {
            tally.Lose($"{what}: {Describe(state)}");
        }
    }

    private static void Count(ProgramRun.Outcome run, Tally tally, string what, bool trial = true)
    {
        tally.Runs.Add($"{what}: {(run.Killed ? "killed" : "ended with code " + run.ExitCode.ToString(CultureInfo.InvariantCulture))}");
        if (run.Killed)
        {
            tally.Killed += trial ? 1 : 0;
        }
        else if (run.ExitCode != 0)
        {
            tally.Crash($"{what}: ended by itself with code {run.ExitCode}: {run.Output}");
            return;
        }
        // An exception caught only by the frame loop is a crash too, even if the run went on.
        string? thrown = run.Output.Split('\n').FirstOrDefault(l => l.Contains("[exception]", StringComparison.Ordinal));
        if (thrown != null)
        {
            tally.Crash($"{what}: {thrown}");
        }
    }

    private static string Describe(SaveState s) =>
        $"database {s.DatabaseProblem ?? "whole"}, signed in {(s.SignedInUid == null ? "nobody" : "an account")}, "
        + $"document {(s.Document == null ? "absent" : s.DocumentProblem ?? "readable")}, name {s.DocumentField("playerName") ?? "none"}, "
        + $"settings {(s.SettingsPresent ? s.SettingsProblem ?? "whole" : "absent")}, marker {s.SettingsInt(SettingsMarker)?.ToString(CultureInfo.InvariantCulture) ?? "none"}";

    private sealed class Tally
    {
        public int Trials { get; set; }

        public int Killed { get; set; }

        public int Lost { get; private set; }

        public int Corrupted { get; private set; }

        public int Crashes { get; private set; }

        public List<string> Problems { get; } = [];

        public List<string> Runs { get; } = [];

        public void Lose(string why)
        {
            Lost++;
            Problems.Add("lost: " + why);
        }

        public void Corrupt(string why)
        {
            Corrupted++;
            Problems.Add("corrupted: " + why);
        }

        public void Crash(string why)
        {
            Crashes++;
            Problems.Add("crash: " + why);
        }
    }
}
