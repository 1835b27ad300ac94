using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Data.Balancing;

public sealed partial class BalancingReport
{
    public const string CampaignLevelFile = "waveData";
    public const string DamageTrialFile = "TrialWaves/DamageTrial";

    /// <summary>Where the report takes enemy values; the battle's catalogue replaces the stand-in.</summary>
    public static IBalancingEnemySource EnemySource { get; set; } = new MissingEnemyCatalogue();

    /// <summary>Reads a level file resource into its levels; null when it is missing.</summary>
    public static LevelData[]? LoadLevels(string resource)
    {
        TextAsset? asset = Resources.Load<TextAsset>(resource);
        return asset == null ? null : JsonHelper.FromJson<LevelData>(asset.text);
    }

    /// <summary>
    /// The command line's report: <paramref name="levelArg"/> is a level number of the campaign
    /// level file, or FILE:LEVEL for another level file (for example "waveData-mongol:3").
    /// Prints the enemy report and the spawn-time report of all the level's waves.
    /// Exit codes: 0 printed, 1 level file missing, 2 input refused.
    /// </summary>
    public static int Run(string levelArg, TextWriter output)
    {
        string file = CampaignLevelFile;
        string number = levelArg.Trim();
        int colon = number.LastIndexOf(':');
        if (colon >= 0)
        {
            file = number[..colon];
            number = number[(colon + 1)..];
        }
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) || level < 1 || file.Length == 0)
        {
            output.WriteLine($"--balance needs a level number of 1 or more (or FILE:LEVEL), not '{levelArg}'.");
            return 2;
        }
        LevelData[]? levels = LoadLevels(file);
        if (levels == null)
        {
            output.WriteLine($"Level file '{file}' was not found.");
            return 1;
        }
        var report = new BalancingReport(EnemySource);
        BalancingOutcome enemies = report.EnemyReport(levels, campaign: true, level, 1, int.MaxValue);
        foreach (string line in enemies.Messages)
        {
            output.WriteLine(line);
        }
        if (enemies.Report == null)
        {
            return 2;
        }
        BalancingOutcome times = report.SpawnTimeReport(levels, level, 1, int.MaxValue);
        output.WriteLine();
        output.WriteLine(times.Report);
        return 0;
    }
}
