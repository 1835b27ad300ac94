using Revoduvev.Engine.Core;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// Enemies are built afresh all battle long: the list of listeners a destroyed one's object had
/// comes back for the next, so its first trigger message allocates nothing, and a handler that
/// adds a listener to its own object mid-delivery still sees the old list to its end.
/// </summary>
[Collection("Engine")]
public sealed class TriggerListenerReuseTests : PhysicsFixture
{
    private sealed class Counter : MonoBehaviour
    {
        public int enters;

        public override void OnTriggerEnter2D(Collider2D other) => enters++;
    }

    [Fact]
    public void A_new_enemy_hears_its_first_enter_without_allocating()
    {
        Circle("Range", 0f, 0f, 3f);
        PhysicsWorld.Instance.Run();
        long allocated = 0;
        Counter? last = null;
        for (int round = 0; round < 4; round++)
        {
            CircleCollider2D enemy = Circle($"Enemy{round}", 0.5f, 0f, 0.3f, trigger: false);
            last = enemy.gameObject.AddComponent<Counter>();
            long before = GC.GetAllocatedBytesForCurrentThread();
            PhysicsWorld.Instance.Run();
            // The first round makes the list the later ones reuse.
            allocated += round == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            EngineObject.DestroyImmediate(enemy.gameObject);
            PhysicsWorld.Instance.Run();
        }

        Assert.Equal(1, last!.enters);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_listener_added_mid_delivery_hears_the_next_message_not_this_one()
    {
        TriggerLog range = Circle("Range", 0f, 0f, 3f).gameObject.AddComponent<TriggerLog>();
        var log = range.log;
        range.onEnter = (self, _) =>
        {
            if (self.gameObject.GetComponents<TriggerLog>().Length == 1)
            {
                self.gameObject.AddComponent<TriggerLog>().log = log;
            }
        };
        Circle("A", 0.5f, 0f, 0.3f, trigger: false);
        PhysicsWorld.Instance.Run();
        Circle("B", -0.5f, 0f, 0.3f, trigger: false);
        PhysicsWorld.Instance.Run();

        Assert.Equal(new[] { "Enter Range A", "Enter Range B", "Enter Range B" }, log.Where(e => e.StartsWith("Enter", StringComparison.Ordinal)));
    }
}
