namespace Revoduvev.Engine.Core;

/// <summary>
/// The behaviours called in one per-frame phase. Removal leaves a hole that is compacted after
/// a phase once holes pile up, and additions during a phase wait for the next one, so the list
/// never changes under its own iteration.
/// </summary>
internal sealed class BehaviourList
{
    private readonly Func<MonoBehaviour, int> getSlot;
    private readonly Action<MonoBehaviour, int> setSlot;
    private MonoBehaviour?[] items = new MonoBehaviour?[64];
    private int count;
    private int holes;

    public BehaviourList(Func<MonoBehaviour, int> getSlot, Action<MonoBehaviour, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
    }

    public int Count => count - holes;

    public void Add(MonoBehaviour mb)
    {
        if (getSlot(mb) >= 0)
        {
            return;
        }
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        setSlot(mb, count);
        items[count++] = mb;
    }

    public void Remove(MonoBehaviour mb)
    {
        int slot = getSlot(mb);
        if (slot < 0 || slot >= count || !ReferenceEquals(items[slot], mb))
        {
            return;
        }
        items[slot] = null;
        setSlot(mb, -1);
        holes++;
    }

    /// <summary>Calls <paramref name="call"/> on each member present when the phase began.</summary>
    public void ForEach(Action<MonoBehaviour> call)
    {
        int end = count;
        MonoBehaviour?[] list = items;
        for (int i = 0; i < end; i++)
        {
            // Behaviours lie all over the heap: each is asked for a few calls ahead of its own.
            if (i + 4 < end)
            {
                Prefetcher.Fetch(list[i + 4]);
            }
            MonoBehaviour? mb = list[i];
            if (mb is not null && !mb.isDestroyed)
            {
                call(mb);
            }
        }
        Compact();
    }

    private void Compact()
    {
        // Pools switch a few behaviours off every frame: squeezing thousands of members for each
        // hole cost more than stepping over the holes, so the list is squeezed once a quarter of
        // it is holes. The members keep their order either way.
        if (holes == 0 || holes * 4 < count)
        {
            return;
        }
        int write = 0;
        while (items[write] is not null)
        {
            write++;
        }
        for (int read = write + 1; read < count; read++)
        {
            MonoBehaviour? mb = items[read];
            if (mb is not null)
            {
                items[write] = mb;
                setSlot(mb, write);
                write++;
            }
        }
        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++)
        {
            if (items[i] is { } mb)
            {
                setSlot(mb, -1);
            }
        }
        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }
}
