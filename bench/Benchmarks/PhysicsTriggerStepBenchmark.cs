using BenchmarkDotNet.Attributes;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Benchmarks;

/// <summary>
/// One fixed step of a peak battle: 500 walking enemy triggers against 60 tower ranges. The goal
/// is a trigger step under 1 ms on one core. <see cref="WalkOnly"/> is the cost of moving the
/// enemies alone, to subtract.
/// </summary>
[MemoryDiagnoser]
public class PhysicsTriggerStepBenchmark
{
    private const float Dt = 0.02f;
    private PhysicsBattleField field = null!;

    [Params(true, false)]
    public bool EnemiesIgnoreEachOther { get; set; }

    [GlobalSetup]
    public void Setup() => field = new PhysicsBattleField(500, 60, 0, EnemiesIgnoreEachOther);

    [Benchmark(Baseline = true)]
    public void WalkOnly()
    {
        for (int i = 0; i < field.enemies.Count; i++)
        {
            field.Walk(i, Dt);
        }
    }

    [Benchmark]
    public void WalkAndTriggerStep()
    {
        for (int i = 0; i < field.enemies.Count; i++)
        {
            field.Walk(i, Dt);
        }
        PhysicsWorld.Instance.Run();
    }
}
