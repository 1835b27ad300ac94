using BenchmarkDotNet.Attributes;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Benchmarks;

/// <summary>
/// A frame of enemy sensors: each of 500 enemies walks, then casts a zero-length circle into a
/// 30-hit buffer against the allies, as the melee sensor does every frame.
/// </summary>
[MemoryDiagnoser]
public class PhysicsSensorCastBenchmark
{
    private const float Dt = 1f / 60f;
    private readonly RaycastHit2D[] hits = new RaycastHit2D[30];
    private PhysicsBattleField field = null!;

    [GlobalSetup]
    public void Setup() => field = new PhysicsBattleField(500, 60, 40, true);

    [Benchmark]
    public int WalkAndCastPerEnemy()
    {
        int found = 0;
        for (int i = 0; i < field.enemies.Count; i++)
        {
            field.Walk(i, Dt);
            found += Physics2D.CircleCastNonAlloc((Vector2)field.enemies[i].position, 0.4f, Vector2.up, hits, 0f, 1 << PhysicsBattleField.AllyLayer);
        }
        return found;
    }
}
