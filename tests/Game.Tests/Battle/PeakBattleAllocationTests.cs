using Revoduvev.Bench;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>
/// A short peak battle (the benchmarks' own: every tower kind with its upgrades, the air full of
/// rockets and bullets, 500 enemies on the road) while it stands: a per-frame allocation that
/// creeps back in shows here before it shows as collections in a long battle. Its enemies cannot
/// fall and none reaches the road's end while it is timed, because a new enemy walking on is built
/// afresh (enemies are not pooled) and would hide what the rest allocates. The goal is under a
/// kilobyte a frame; the bound is what the battle still allocates (contact lists growing as the
/// crowd fills the towers' ranges, effect routines, shrapnel pieces and hit sequences made the
/// first time), with room for noise, and comes down as those go.
/// </summary>
public class PeakBattleAllocationTests : EngineTestBase
{
    private const int Frames = 180;
    private const int FillSeconds = 16;
    private const double GoalBytes = 1024;
    private const double BoundBytes = 10 * 1024;
    // The crowd has not reached the far towers yet, so the air holds fewer than at the benchmark's peak.
    private const int MinProjectiles = 500;

    [Fact]
    public void AStandingPeakBattleAllocatesNoMoreAFrameThanItsBound()
    {
        PeakBattle.Start(spread: false, enemyHp: 1e12f);
        // The air fills while the crowd walks on; the first of it is still far from the end.
        for (int i = 0; i < FillSeconds * 60; i++)
        {
            PeakBattle.Step();
        }
        var spawner = Game.Battle.Waves.enemySpawnController.Instance;
        int released = spawner.enemyOrderInLayer;
        var peak = new PeakMeasure();
        peak.Run(Frames);

        Assert.Equal(released, spawner.enemyOrderInLayer);
        Assert.True(PeakBattle.Enemies >= PeakBattle.DefaultEnemies && PeakBattle.Projectiles >= MinProjectiles, PeakBattle.Describe());
        double mean = peak.Bytes.Average();
        var worst = peak.Bytes.OrderByDescending(b => b).Take(5).Select(b => b.ToString("F0"));
        Assert.True(mean <= BoundBytes,
            $"{mean:F0} bytes allocated a frame on average over {Frames} frames (bound {BoundBytes}, goal {GoalBytes}); worst frames {string.Join(", ", worst)}; {PeakBattle.Describe()}");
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
