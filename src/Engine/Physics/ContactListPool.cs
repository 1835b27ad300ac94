using System.Runtime.InteropServices;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Colliders' lists of contacts, kept by capacity. A list that fills up is swapped for a larger
/// one from here and goes back itself, and a collider leaving the world hands its list back, so
/// a battle that keeps making colliders and filling towers' ranges stops allocating once each
/// size has been needed as often as it is at once.
/// </summary>
internal sealed class ContactListPool
{
    /// <summary>The smallest capacity: most colliders touch a handful of others.</summary>
    private const int SmallestShift = 4;
    private const int Sizes = 27;

    private readonly Stack<List<ContactLink>>?[] spare = new Stack<List<ContactLink>>?[Sizes];

    /// <summary>An empty list for a collider entering the world with room for <paramref name="room"/> links, else a spare larger one.</summary>
    public List<ContactLink> Take(int room) => TakeAtLeast(SizeHolding(room));

    /// <summary>A list twice the size holding the full list's links in their order; the full one goes back.</summary>
    public List<ContactLink> Grow(List<ContactLink> full)
    {
        List<ContactLink> larger = TakeAtLeast(SizeOf(full.Capacity) + 1);
        larger.AddRange(CollectionsMarshal.AsSpan(full));
        Return(full);
        return larger;
    }

    public void Return(List<ContactLink> list)
    {
        list.Clear();
        (spare[SizeOf(list.Capacity)] ??= new Stack<List<ContactLink>>()).Push(list);
    }

    private List<ContactLink> TakeAtLeast(int size)
    {
        for (int s = size; s < Sizes; s++)
        {
            if (spare[s] is { Count: > 0 } stack)
            {
                return stack.Pop();
            }
        }
        return new List<ContactLink>(1 << (Math.Min(size, Sizes - 1) + SmallestShift));
    }

    /// <summary>The smallest size class whose lists hold <paramref name="room"/> links.</summary>
    private static int SizeHolding(int room) =>
        Math.Clamp(System.Numerics.BitOperations.Log2((uint)Math.Max(room - 1, 1)) + 1 - SmallestShift, 0, Sizes - 1);

    /// <summary>The size class of a capacity: the largest power of two it holds, from the smallest.</summary>
    private static int SizeOf(int capacity) =>
        Math.Clamp(System.Numerics.BitOperations.Log2((uint)Math.Max(capacity, 1)) - SmallestShift, 0, Sizes - 1);
}
