/*
 * Checks the wave balancing reports, from single calculations up to the command line entry point,
 * against exact text. Most tests share a small two-wave level and a fake enemy table whose numbers
 * can be added up by hand. The report classes take their enemies through IBalancingEnemySource,
 * while Run uses the static EnemySource and the assets path. Both are process-wide, so Dispose
 * puts them back after each test.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Balancing;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

[Collection("Engine")]
public sealed class BalancingReportTests : IDisposable
{
    /// <summary>
    /// Wave 1 is 3 x 100 + 250.5 = 550.5 HP and 3 x 5 + 20 = 35 energy. Wave 2 is 2 x 80 + 2 x 100
    /// = 360 HP and 2 x 4 + 2 x 5 = 18 energy: the two released enemies enter once for the whole
    /// entry and also raise the count from 2 to 4.
    /// </summary>
    private const string EnemyText =
        "Wave 1:   #= 4   HP= 550.5   EN= 35\n" +
        "Wave 2:   #= 4   HP= 360   EN= 18\n" +
        "\nTotal HP: 910.5   Total Energy: 53   Total Enemies: 8";

    /// <summary>
    /// Wave 1 takes 3 x 1.5 + 4 = 8.5 s and wave 2 takes 2 x 2 = 4 s; enemies released at death add
    /// no time. The total is 12.5 / 60 minutes.
    /// </summary>
    private const string TimeText =
        "Wave 1:  Wave Time: 8.5s\n" +
        "Wave 2:  Wave Time: 4s\n" +
        "\nTotal Time (minutes): 0.20833333";

    private readonly TempDataFolder folder = new();
    private readonly FakeEnemies enemies = new()
    {
        [0] = new BalancingEnemy(100, 5, 1.5f),
        [1] = new BalancingEnemy(80, 4, 2, EnemiesAfterDeath: 2, EnemyAfterDeathType: 0),
        [2] = new BalancingEnemy(999, 99, 9),
    };

    // Wave 1: three of type 0 from the catalogue, one of type 2 with its own values.
    // Wave 2: two of type 1, whose template releases two of type 0 at death.
    private static LevelData[] TwoWaveLevel() => new[]
    {
        new LevelData
        {
            waveArray = new[]
            {
                new WaveData { enemyArray = new[] { new EnemyData { unitType = 0, numToSpawn = 3 }, new EnemyData { unitType = 2, maxHP = 250.5f, energyReward = 20, timeToNextSpawn = 4 } } },
                new WaveData { enemyArray = new[] { new EnemyData { unitType = 1, numToSpawn = 2 } } },
            },
        },
    };

    [Fact]
    public void EnemyReportOfATwoWaveLevel()
    {
        // A wave count beyond the end of the level is cut to the waves that exist, so 99999 means
        // all of them.
        BalancingOutcome outcome = new BalancingReport(enemies).EnemyReport(TwoWaveLevel(), campaign: true, 1, 1, 99999);
        Assert.Equal(EnemyText, outcome.Report);
        Assert.Equal(new[] { "Campaign Level: 1", EnemyText }, outcome.Messages);
    }

    [Fact]
    public void SpawnTimeReportOfATwoWaveLevel()
    {
        BalancingOutcome outcome = new BalancingReport(enemies).SpawnTimeReport(TwoWaveLevel(), 1, 1, 99999);
        Assert.Equal(TimeText, outcome.Report);
    }

    [Theory]
    [InlineData(0, 1, 5, BalancingReport.LevelRefused)]
    [InlineData(-1, 1, 5, BalancingReport.LevelRefused)]
    [InlineData(2, 1, 5, BalancingReport.LevelRefused)]
    [InlineData(1, 0, 5, BalancingReport.StartWaveRefused)]
    [InlineData(1, -4, 5, BalancingReport.StartWaveRefused)]
    [InlineData(1, 3, 5, BalancingReport.StartWaveRefused)]
    [InlineData(1, 1, 0, BalancingReport.WaveCountRefused)]
    [InlineData(1, 1, -2, BalancingReport.WaveCountRefused)]
    public void RefusedInputsGiveOnlyTheirMessage(int level, int startWave, int numWaves, string message)
    {
        var report = new BalancingReport(enemies);
        foreach (BalancingOutcome outcome in new[] { report.EnemyReport(TwoWaveLevel(), true, level, startWave, numWaves), report.SpawnTimeReport(TwoWaveLevel(), level, startWave, numWaves) })
        {
            Assert.Null(outcome.Report);
            // Only the last message is compared, as others may come before it.
            Assert.Equal(message, outcome.Messages.Last());
            Assert.DoesNotContain(outcome.Messages, m => m.StartsWith("Wave", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(1, 1, "Wave 1:")]
    [InlineData(2, 1, "Wave 2:")]
    [InlineData(2, 50, "Wave 2:")]
    public void TheReportCoversTheChosenWaves(int startWave, int numWaves, string onlyLine)
    {
        string report = new BalancingReport(enemies).EnemyReport(TwoWaveLevel(), true, 1, startWave, numWaves).Report!;
        // The totals begin with "Total", so this filter keeps just the lines of single waves.
        string[] lines = report.Split('\n').Where(l => l.StartsWith("Wave", StringComparison.Ordinal)).ToArray();
        Assert.StartsWith(onlyLine, Assert.Single(lines));
    }

    [Fact]
    public void TrialReportUsesTheFirstLevelAndKeepsRunningTotals()
    {
        var report = new BalancingReport(enemies);
        // Level 0 is accepted here because a trial ignores the number and takes the first level.
        // Its text also lacks the closing totals.
        BalancingOutcome first = report.EnemyReport(TwoWaveLevel(), campaign: false, 0, 1, 99999);
        Assert.Equal("Wave 1:   #= 4   HP= 550.5   EN= 35\nWave 2:   #= 4   HP= 360   EN= 18\n", first.Report);
        report.EnemyReport(TwoWaveLevel(), campaign: false, 0, 1, 1);
        // The fields add up over calls on the same report object: 8 enemies from the first run
        // plus 4 from wave 1 alone make 12.
        Assert.Equal((910.5f + 550.5f, 53 + 35, 12), (report.totalHp, report.totalEnergy, report.totalEnemies));
    }

    [Fact]
    public void CommandLinePrintsBothReportsOfALevelFile()
    {
        string assets = folder.File("assets");
        Directory.CreateDirectory(Path.Combine(assets, "Resources", "TrialWaves"));
        File.WriteAllText(Path.Combine(assets, "Resources", "waveData.json"), GameJson.ToJson(new Wrapper<LevelData> { levelArray = TwoWaveLevel() }));
        File.WriteAllText(Path.Combine(assets, "Resources", "TrialWaves", "DamageTrial.json"), """{"levelArray": []}""");
        Application.SetAssetsPath(assets);
        BalancingReport.EnemySource = enemies;

        // A fixed line ending keeps the expected text the same on every platform.
        var output = new StringWriter { NewLine = "\n" };
        Assert.Equal(0, BalancingReport.Run("1", output));
        Assert.Equal("Campaign Level: 1\n" + EnemyText + "\n\n" + TimeText + "\n", output.ToString());

        // Exit code 2 stands for a level that is refused or cannot be read as a number, including
        // level 1 of an empty list; 1 is returned when the named level file does not exist.
        Assert.Equal(2, BalancingReport.Run("TrialWaves/DamageTrial:1", new StringWriter()));
        Assert.Equal(2, BalancingReport.Run("0", new StringWriter()));
        Assert.Equal(2, BalancingReport.Run("-3", new StringWriter()));
        Assert.Equal(2, BalancingReport.Run("two", new StringWriter()));
        Assert.Equal(1, BalancingReport.Run("waveData-nowhere:1", new StringWriter()));
    }

    [Fact]
    public void MissingCatalogueCountsZeroAndSaysSo()
    {
        BalancingOutcome outcome = new BalancingReport(new MissingEnemyCatalogue()).EnemyReport(TwoWaveLevel(), true, 1, 2, 1);
        // The count is 2 instead of 4, since without a template nothing is known about enemies
        // released at death.
        Assert.StartsWith("Wave 2:   #= 2   HP= 0   EN= 0\n", outcome.Report);
        Assert.Contains(Revoduvev.Engine.Diagnostics.Debug.Recent, e => e.Message.Contains("enemy catalogue is missing"));
    }

    [Fact]
    public void CatalogueValuesComeFromTheEnemyList()
    {
        var catalogue = new CustomEnemies
        {
            EnemiesList = { new Enemies { MaxHp = 100, EnergyReward = 5, timeToNextSpawn = 1.5f }, new Enemies { MaxHp = 80, EnergyReward = 4, timeToNextSpawn = 2, name = "splits" } },
        };
        // The unit type is the index in the list. The callback supplies how many enemies are
        // released at death and their type, here 2 of type 0.
        var source = new CatalogueEnemySource(catalogue, e => e.name == "splits" ? (2, 0) : (0, 0));
        Assert.Equal(new BalancingEnemy(80, 4, 2, 2, 0), source.GetEnemy(1));
        // An index past the end yields all zeros and logs an error naming the type, instead of
        // throwing.
        Assert.Equal(default, source.GetEnemy(7));
        Assert.Contains(TempDataFolder.Errors, e => e.Contains("unit type 7"));
    }

    [Fact]
    public void The_command_line_report_reads_the_games_enemy_catalogue()
    {
        Revoduvev.Game.Battle.Enemies.EnemyBalancingSource.Install();
        var output = new StringWriter();

        Assert.Equal(0, BalancingReport.Run("3", output));

        string first = output.ToString().Split('\n').First(l => l.StartsWith("Wave 1:", StringComparison.Ordinal));
        // The trailing space limits the match to an HP of exactly zero, so a value such as 0.5
        // would pass. Energy ends the line and has no space to match.
        Assert.DoesNotContain("HP= 0 ", first);
        Assert.DoesNotContain("EN= 0", first);
    }

    public void Dispose()
    {
        // Runs after a failed test too, so no later test sees the fake enemies or a path into the
        // folder deleted below.
        BalancingReport.EnemySource = new MissingEnemyCatalogue();
        Application.SetAssetsPath(RepoPaths.Assets);
        folder.Dispose();
    }

    private sealed class FakeEnemies : Dictionary<int, BalancingEnemy>, IBalancingEnemySource
    {
        /// <summary>
        /// Unknown types give a zero enemy, without an error entry.
        /// </summary>
        public BalancingEnemy GetEnemy(int unitType) => TryGetValue(unitType, out BalancingEnemy e) ? e : default;
    }
}
