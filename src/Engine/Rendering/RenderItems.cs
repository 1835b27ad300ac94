using Revoduvev.Engine.Core;
namespace Revoduvev.Engine.Rendering;

/// <summary>
/// The renderers one frame draws from one set (the changing world, or the unchanging one that is
/// cached), with their sort keys: filled while culling, sorted, then emitted into a draw list.
/// The arrays grow and are kept, so a warmed-up frame allocates nothing.
/// </summary>
internal sealed class RenderItems
{
    private SortItem[] items = new SortItem[256];
    private ulong[] unitKeys = new ulong[256];
    private int[] drawOrder = new int[256];
    private int count;
    private readonly RadixSorter<int> sorter = new();

    /// <summary>Below this many items a comparison sort is as quick.</summary>
    private const int RadixFrom = 128;

    public int Count => count;

    /// <summary>The unit key (layer and order) of the item at <paramref name="index"/> in the order added.</summary>
    public long DrawKeyAt(int index) => items[index].DrawKey;

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }

    public void Add(Renderer r, int rank, bool anyGroups, int frame)
    {
        int at = Grow();
        ref SortItem item = ref items[at];
        item.Renderer = r;
        SortingGroup? nearest = null;
        SortingGroup? outermost = null;
        if (anyGroups)
        {
            if (!r.groupsKnown)
            {
                SortingGroup.Find(r.transform, out r.nearestGroup, out r.outermostGroup);
                r.groupsKnown = true;
            }
            nearest = r.nearestGroup;
            outermost = r.outermostGroup;
        }
        int layerValue = r.LayerValue;
        int order = r.ClampedOrder;
        if (outermost == null)
        {
            unitKeys[at] = SortItem.Pack(layerValue, order, rank);
            item.DrawKey = DrawList.MakeSortKey(layerValue, order);
            item.MidKey = 0;
            item.MidRank = 0;
            item.InnerKey = 0;
            item.InnerRank = 0;
            return;
        }
        int groupLayer = outermost.LayerValue;
        int groupOrder = outermost.ClampedOrder;
        unitKeys[at] = SortItem.Pack(groupLayer, groupOrder, outermost.RankIn(frame, rank));
        item.DrawKey = DrawList.MakeSortKey(groupLayer, groupOrder);
        long own = DrawList.MakeSortKey(layerValue, order);
        if (ReferenceEquals(nearest, outermost))
        {
            item.MidKey = own;
            item.MidRank = rank;
            item.InnerKey = 0;
            item.InnerRank = 0;
        }
        else
        {
            item.MidKey = DrawList.MakeSortKey(nearest!.LayerValue, nearest.ClampedOrder);
            item.MidRank = nearest.RankIn(frame, rank);
            item.InnerKey = own;
            item.InnerRank = rank;
        }
    }

    /// <summary>Moves every item of <paramref name="other"/> here (unsorted, keys kept) and empties it.</summary>
    public void TakeAll(RenderItems other)
    {
        for (int i = 0; i < other.count; i++)
        {
            int at = Grow();
            items[at] = other.items[i];
            unitKeys[at] = other.unitKeys[i];
        }
        other.Clear();
    }

    private int Grow()
    {
        if (count == items.Length)
        {
            int size = items.Length * 2;
            Array.Resize(ref items, size);
            Array.Resize(ref unitKeys, size);
            Array.Resize(ref drawOrder, size);
        }
        int at = count++;
        drawOrder[at] = at;
        return at;
    }

    /// <summary>Sorts by unit, then orders the members inside each group.</summary>
    public void Sort()
    {
        int n = count;
        for (int i = 0; i < n; i++)
        {
            drawOrder[i] = i;
        }
        // Unit keys differ unless units are one group, whose members are put in order below, so
        // any sort gives the same order.
        if (n < RadixFrom)
        {
            Array.Sort(unitKeys, drawOrder, 0, n);
        }
        else
        {
            sorter.Sort(ref unitKeys, ref drawOrder, n);
        }
        int start = 0;
        while (start < n)
        {
            int end = start + 1;
            while (end < n && unitKeys[end] == unitKeys[start])
            {
                end++;
            }
            if (end - start > 1)
            {
                SortInside(start, end);
            }
            start = end;
        }
    }

    /// <summary>Insertion sort of one group's members: groups are small and this keeps equal ones in place.</summary>
    private void SortInside(int start, int end)
    {
        for (int i = start + 1; i < end; i++)
        {
            int moving = drawOrder[i];
            int j = i - 1;
            while (j >= start && SortItem.CompareInside(items[drawOrder[j]], items[moving]) > 0)
            {
                drawOrder[j + 1] = drawOrder[j];
                j--;
            }
            drawOrder[j + 1] = moving;
        }
    }

    /// <summary>Adds the sorted items' commands to <paramref name="list"/>.</summary>
    public void Emit(DrawList list, in RenderView view)
    {
        long previous = long.MinValue;
        int sub = 0;
        for (int i = 0; i < count; i++)
        {
            if (i + 8 < count)
            {
                Prefetcher.Fetch(items[drawOrder[i + 8]].Renderer);
            }
            ref SortItem item = ref items[drawOrder[i]];
            sub = item.DrawKey == previous ? sub + 1 : 0;
            previous = item.DrawKey;
            // Within one layer and order, the sub key keeps this system's order even if others add at the same key.
            item.Renderer.Draw(list, view, item.DrawKey | (uint)Math.Min(sub, 0xFFFF));
        }
    }
}
