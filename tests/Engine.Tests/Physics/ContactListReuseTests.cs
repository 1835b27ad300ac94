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

    [Fact]
    public void A_shot_handed_a_large_spare_list_leaves_it_for_the_burst_that_needs_it()
    {
        for (int i = 0; i < 300; i++)
        {
            Mover(i);
        }
        // The burst's list grows to hold the crowd, leaving each smaller one spare.
        CircleCollider2D burst = Circle("Burst", 1f, 0.75f, 5f);
        PhysicsWorld.Instance.Run();
        burst.enabled = false;
        PhysicsWorld.Instance.Run();
        // Shots far off take the spare lists, the burst's largest among them, and touch nothing.
        var shots = new List<CircleCollider2D>();
        for (int i = 0; i < 6; i++)
        {
            shots.Add(Circle($"Shot{i}", 40f + i, 40f, 0.1f));
        }
        PhysicsWorld.Instance.Run();
        shots.ForEach(s => s.enabled = false);
        PhysicsWorld.Instance.Run();

        long before = GC.GetAllocatedBytesForCurrentThread();
        burst.enabled = true;
        shots.ForEach(s => s.enabled = true);
        PhysicsWorld.Instance.Run();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // At most one small list for a shot; a list for the crowd is 8 KB.
        Assert.InRange(allocated, 0, 1024);
    }

    private static CircleCollider2D Mover(int i) => Circle($"Mover{i}", (i % 20) * 0.1f, (i / 20) * 0.1f, 0.2f, trigger: false);
}
