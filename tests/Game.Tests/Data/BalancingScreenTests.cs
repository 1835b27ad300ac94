/*
 * Runs the balancing screen against a two-wave level written to a temporary assets folder. The
 * constructor writes the file and points Application at the folder, each test adds the screen to a
 * GameObject and calls Step so that it starts, and Dispose puts the repository's path back. The
 * assets path is static state, so it must be set before the screen loads its waves.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Balancing;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

public sealed class BalancingScreenTests : EngineTestBase
{
    private readonly string assets = Path.Combine(Path.GetTempPath(), "revoduvev-balance-" + Guid.NewGuid().ToString("N"));

    public BalancingScreenTests()
    {
        Directory.CreateDirectory(Path.Combine(assets, "Resources"));
        // The second wave leaves numToSpawn out; the report still counts one enemy for it.
        var level = new LevelData
        {
            waveArray = new[]
            {
                new WaveData { enemyArray = new[] { new EnemyData { unitType = 0, numToSpawn = 2, maxHP = 10, energyReward = 3, timeToNextSpawn = 1 } } },
                new WaveData { enemyArray = new[] { new EnemyData { unitType = 0, maxHP = 5, energyReward = 1, timeToNextSpawn = 30 } } },
            },
        };
        File.WriteAllText(Path.Combine(assets, "Resources", "waveData.json"), GameJson.ToJson(new Wrapper<LevelData> { levelArray = new[] { level } }));
        Application.SetAssetsPath(assets);
    }

    [Fact]
    public void FieldsParseIntegersAndTheButtonsShowAndLogTheReports()
    {
        var fieldsSet = new List<string>();
        var shown = new List<string>();
        var screen = new GameObject("Balancing").AddComponent<balancingTest>();
        screen.FieldTextSet += (field, text) => fieldsSet.Add(field + "=" + text);
        screen.ReportShown += shown.Add;
        Step();
        Assert.Equal(new[] { "numWaves=99999", "startWave=1" }, fieldsSet);
        Assert.Equal((99999, 1), (screen.numWaves, screen.startWave));

        screen.SetCampaignLevelText("1");
        // Text that is not an integer is logged and leaves startWave at 1.
        screen.SetStartWaveText("two");
        Assert.Single(Logged("ENTER AN INTEGER"));
        Assert.Equal(1, screen.startWave);

        screen.echoData("campaign");
        // Two enemies of 10 HP and 3 energy give 20 and 6; the single enemy of wave 2 raises the
        // totals to 25, 7 and 3.
        Assert.Equal("Wave 1:   #= 2   HP= 20   EN= 6\nWave 2:   #= 1   HP= 5   EN= 1\n\nTotal HP: 25   Total Energy: 7   Total Enemies: 3", screen.report);
        Assert.Single(Logged("Campaign Level: 1"));
        Assert.Single(Logged("Total HP: 25"));

        screen.TestBattleTime();
        // Two spawns of 1s and one of 30s make 32s, and 32 / 60 is 0.53333336 as a float.
        Assert.Equal("Wave 1:  Wave Time: 2s\nWave 2:  Wave Time: 30s\n\nTotal Time (minutes): 0.53333336", screen.report);
        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void ALevelNumberOfZeroOnlySaysSo()
    {
        var screen = new GameObject("Balancing").AddComponent<balancingTest>();
        Step();
        screen.SetCampaignLevelText("0");
        // Earlier messages are dropped so that the exact comparison below sees only what echoData
        // logs.
        Debug.ClearRecent();
        screen.echoData("campaign");
        Assert.Equal(new[] { BalancingReport.LevelRefused }, Debug.Recent.Select(e => e.Message));
        Assert.Equal("", screen.report);
    }

    public override void Dispose()
    {
        // The path is put back first, so that it never points at a deleted folder.
        Application.SetAssetsPath(RepoPaths.Assets);
        Directory.Delete(assets, recursive: true);
        base.Dispose();
    }
}
