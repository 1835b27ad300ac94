/*
 * Runs the tool from start to end: parse the options, find the game and the levels, play the
 * battles, then judge, write and optionally compare. Everything after the battles works on the
 * same sorted result list, so goals, report and chart agree. Bad input ends the run with code 2
 * before any battle starts. Failed battles do not stop it: they are collected, left out of the
 * results and turned into exit code 1 at the end.
 */
using Revoduvev.Tools.Balance;
using ShellProgressBar;

// The balance report: every campaign level (or a sample) autoplayed by each strategy on a few
// seeds, in parallel game processes; report.md, difficulty.png and the goals' verdicts. Exit code
// 1 when a goal is broken or a battle could not be played, 2 for a bad command line.
if (!BalanceOptions.TryParse(args, out BalanceOptions options, out string error))
{
    Console.Error.WriteLine($"Balance: {error}");
    Console.Error.WriteLine(BalanceOptions.Usage);
    return 2;
}
string root = FindRoot();
string game = options.Game ?? Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", "Revoduvev.dll");
if (!File.Exists(game))
{
    Console.Error.WriteLine($"Balance: the game is not built at {game} (dotnet build -c Release, or --game).");
    return 2;
}
string outDir = options.Out ?? Path.Combine(root, "docs", "balance");
Directory.CreateDirectory(outDir);
List<CampaignLevel> levels = options.Pick(Campaign.Load(Path.Combine(root, "assets")));
if (levels.Count == 0)
{
    Console.Error.WriteLine("Balance: no campaign level matches.");
    return 2;
}
// One job per level, strategy and seed, with seeds counted from 1: 4 levels, 3 strategies and 3
// seeds make 36 battles.
var jobs = (from level in levels from s in options.Strategies from seed in Enumerable.Range(1, options.Seeds) select new BattleRunner.Job(level, s, seed)).ToList();
// The process id keeps two runs at the same time out of each other's data folders.
string scratch = Path.Combine(Path.GetTempPath(), $"revoduvev-balance-{Environment.ProcessId}");
Directory.CreateDirectory(scratch);
Console.WriteLine($"Balance: {jobs.Count} battles ({levels.Count} levels × {options.Strategies.Count} strategies × {options.Seeds} seeds), {options.Jobs} at a time.");
// A plain list is enough although battles run in parallel, because RunAll calls the callback under
// its lock. The same holds for the counter n below.
var failures = new List<string>();
var runner = new BattleRunner(game, scratch);
List<BattleResultLine> results;
// Redirected output gets one plain line per battle; a progress bar redraws itself and needs a
// console.
if (Console.IsOutputRedirected)
{
    int n = 0;
    results = await runner.RunAll(jobs, options.Jobs, (job, line, err) =>
    {
        n++;
        Console.WriteLine($"[{n}/{jobs.Count}] {job.Level.World} {(line != null ? FormatLine(line) : $"{job.Level.Level} {job.Strategy} seed {job.Seed}: FAILED, {err}")}");
        if (line == null)
        {
            failures.Add($"{job.Level.World} {job.Level.Level} {job.Strategy} seed {job.Seed}: {err}");
        }
    });
}
else
{
    // Disposed at the end of this block, before the verdicts are printed.
    using var bar = new ProgressBar(jobs.Count, "Autoplaying", new ProgressBarOptions { ProgressCharacter = '─', CollapseWhenFinished = false });
    results = await runner.RunAll(jobs, options.Jobs, (job, line, err) =>
    {
        if (line == null)
        {
            failures.Add($"{job.Level.World} {job.Level.Level} {job.Strategy} seed {job.Seed}: {err}");
        }
        bar.Tick($"{job.Level.World} {job.Level.Level} {job.Strategy} seed {job.Seed}: {(line == null ? "FAILED" : line.Victory ? "victory" : "defeat")}");
    });
}
// A battle with a result has already tried to delete its own folder; this removes the rest,
// including those of failed battles. A file still in use is no reason to lose the results, so an
// IOException is ignored.
try
{
    Directory.Delete(scratch, recursive: true);
}
catch (IOException)
{
}
// RunAll returns results in the order the battles finished, which varies from run to run. Sorting
// by campaign order, level, strategy and seed removes that variation.
results = results.OrderBy(r => Array.FindIndex(Campaign.Worlds, w => w.name == r.World)).ThenBy(r => r.Level).ThenBy(r => r.Strategy).ThenBy(r => r.Seed).ToList();
List<GoalResult> goals = BalanceGoals.Check(levels, results);
string report = BalanceReport.Write(levels, results, options.Strategies, goals, options.Seeds);
File.WriteAllText(Path.Combine(outDir, "report.md"), report);
DifficultyChart.Save(Path.Combine(outDir, "difficulty.png"), levels, results, options.Strategies);
Console.WriteLine();
foreach (GoalResult g in goals)
{
    Console.WriteLine($"{(g.State == GoalState.Holds ? "holds" : g.State == GoalState.Broken ? "BROKEN" : "not checked")}: {g.Goal} ({g.Detail})");
}
foreach (string f in failures)
{
    Console.WriteLine($"FAILED battle: {f}");
}
Console.WriteLine($"Wrote {Path.Combine(outDir, "report.md")} and difficulty.png.");
// Stays empty without --compare, so the exit code below needs no separate case. A report path that
// does not exist counts as a difference.
var differences = new List<string>();
if (options.Compare != null)
{
    differences = File.Exists(options.Compare)
        ? ReportComparison.Differences(File.ReadAllText(options.Compare), report)
        : new List<string> { $"{options.Compare} does not exist" };
    foreach (string d in differences)
    {
        Console.WriteLine($"DIFFERS from the committed report: {d}");
    }
    if (differences.Count == 0)
    {
        Console.WriteLine($"The battles run read as in {options.Compare}.");
    }
}
// NotChecked goals do not fail the run, so a small sample can still end with 0.
return goals.Any(g => g.State == GoalState.Broken) || failures.Count > 0 || differences.Count > 0 ? 1 : 0;

// Leaves out the world, which the caller prints in front.
static string FormatLine(BattleResultLine l) =>
    $"{l.Level} {l.Strategy} seed {l.Seed}: {(l.Victory ? "victory" : "defeat")}, stars {l.Stars}, lives lost {l.LivesLost}, waves {l.Waves}/{l.TotalWaves}";

// Climbs from the folder of the running tool to the first one holding the solution file, so the
// tool works from any current directory. If none is found, the current directory is used.
static string FindRoot()
{
    for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
    {
        if (File.Exists(Path.Combine(d.FullName, "Revoduvev.sln")))
        {
            return d.FullName;
        }
    }
    return Directory.GetCurrentDirectory();
}
