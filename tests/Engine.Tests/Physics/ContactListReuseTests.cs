using Revoduvev.Engine.Core;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// Colliders' lists of contacts come back for reuse by size: a pooled burst switched on again
/// over a crowd, while enemies die and new ones walk on, finds room for the crowd without
/// allocating, however the crowd's lists were handed round meanwhile.
/// </summary>
[Collection("Engine")]
public sealed class ContactListReuseTests : PhysicsFixture
{
    [Fact]
    public void A_burst_switched_on_again_over_a_crowd_allocates_nothing()
    {
        var crowd = new List<CircleCollider2D>();
        for (int i = 0; i < 300; i++)
        {
            crowd.Add(Mover(i));
        }
        CircleCollider2D burst = Circle("Burst", 1f, 0.75f, 5f);
        PhysicsWorld.Instance.Run();
        long allocated = 0;
        for (int round = 0; round < 4; round++)
        {
            // The burst goes off, an enemy dies, the burst comes back and a new enemy walks on.
            burst.enabled = false;
            EngineObject.DestroyImmediate(crowd[round].gameObject);
            long before = GC.GetAllocatedBytesForCurrentThread();
            burst.enabled = true;
            PhysicsWorld.Instance.Run();
            // The first round also makes the contacts that stand in while the old ones owe their exits.
            allocated += round == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            crowd[round] = Mover(round);
            PhysicsWorld.Instance.Run();
        }

        Assert.Equal(0, allocated);
    }

    private static CircleCollider2D Mover(int i) => Circle($"Mover{i}", (i % 20) * 0.1f, (i / 20) * 0.1f, 0.2f, trigger: false);
}
