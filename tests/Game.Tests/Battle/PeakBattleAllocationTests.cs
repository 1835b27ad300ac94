using Revoduvev.Bench;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>
/// The peak battle (the benchmarks' own: every tower kind with its upgrades, 500 enemies on the
/// road) once it stands full: the air holds its thousand rockets, shells and bullets and the pools
/// behind them have grown to it. A per-frame allocation that creeps back in shows here before it
/// shows as collections in a long battle. Its enemies cannot fall and none reaches the road's end
/// while it is timed, because a new enemy walking on is built afresh (enemies are not pooled) and
/// would hide what the rest allocates. What is left is lists and pools reaching a new high now and
/// then as the crowd shifts.
/// </summary>
public class PeakBattleAllocationTests : EngineTestBase
{
    private const int Frames = 600;
    // The crowd's front has reached the end and been replaced by then, and the next leaves later
    // than the timed frames end.
    private const int FillSeconds = 33;
    private const double BoundBytes = 1024;

    [Fact]
    public void AStandingPeakBattleAllocatesUnderAKilobyteAFrame()
    {
        PeakBattle.Start(spread: false, enemyHp: 1e12f);
        // The air fills, the crowd's front walks off and is replaced, and the rest stands in the fire.
        for (int i = 0; i < FillSeconds * 60; i++)
        {
            PeakBattle.Step();
        }
        var spawner = Game.Battle.Waves.enemySpawnController.Instance;
        int released = spawner.enemyOrderInLayer;
        var peak = new PeakMeasure();
        peak.Run(Frames);

        Assert.Equal(released, spawner.enemyOrderInLayer);
        Assert.True(PeakBattle.Enemies >= PeakBattle.DefaultEnemies && PeakBattle.Projectiles >= PeakBattle.ProjectilesGoal, PeakBattle.Describe());
        double mean = peak.Bytes.Average();
        var worst = peak.Bytes.OrderByDescending(b => b).Take(5).Select(b => b.ToString("F0"));
        Assert.True(mean <= BoundBytes,
            $"{mean:F0} bytes allocated a frame on average over {Frames} frames (bound {BoundBytes}); worst frames {string.Join(", ", worst)}; {PeakBattle.Describe()}");
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(PeakBattle.DataFolder))
        {
            Directory.Delete(PeakBattle.DataFolder, recursive: true);
        }
    }
}
