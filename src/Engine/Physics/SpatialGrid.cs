using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// The broad phase: a uniform grid of square cells hashed into a fixed table of buckets. A
/// collider sits in the bucket of every cell its world box touches; cells that share a bucket
/// only cost an extra box test. Colliders spanning very many cells live in one list that every
/// search walks instead. Triggers are also kept in buckets of their own, so a collider that is
/// not a trigger finds its possible contacts without walking past the crowd around it.
/// </summary>
/// <remarks>
/// PERF: buckets hold small numbers (proxies) with their colliders' layers, and each proxy's box
/// and search stamp sit in one flat array, so a search filters a crowded bucket without touching
/// the colliders themselves; only those that pass are looked at. A proxy keeps its number while
/// its collider stays in the grid, and the buckets change exactly as a list of colliders would,
/// so searches find colliders in the same order.
/// </remarks>
internal sealed class SpatialGrid
{
    private const int BucketBits = 12;
    private const int BucketMask = (1 << BucketBits) - 1;
    private const int MaxCellsPerCollider = 64;
    private const float CellLimit = 1_000_000f;

    private readonly List<GridEntry>?[] buckets = new List<GridEntry>?[1 << BucketBits];
    private readonly List<GridEntry> oversized = new();
    private readonly List<TriggerGridEntry>?[] triggerBuckets = new List<TriggerGridEntry>?[1 << BucketBits];
    private readonly List<TriggerGridEntry> oversizedTriggers = new();
    private float cellSize = 2f;
    private float inverseCell = 0.5f;

    private Collider2D?[] proxies = new Collider2D?[64];
    private Proxy[] records = new Proxy[64];
    private PairRecord[] pairs = new PairRecord[64];

    // PERF: apart from the records, so marking a crowd's partners writes into a few cache lines.
    private long[] partnerMarks = new long[64];
    private readonly Stack<int> freeProxies = new();
    private int proxyCount;
    private int stamp;
    private int pairMark;

    public float CellSize
    {
        get => cellSize;
        set
        {
            cellSize = value;
            inverseCell = 1f / value;
        }
    }

    public int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * inverseCell, -CellLimit, CellLimit));

    private static int Hash(int cx, int cy) => ((cx * 73856093) ^ (cy * 19349663)) & BucketMask;

    /// <summary>The collider's object moved to another layer: searches by layer see it at once.</summary>
    public void SetLayer(Collider2D c, int layer)
    {
        int id = c.proxy;
        if (id < 0)
        {
            return;
        }
        int bit = 1 << layer;
        if (c.oversized)
        {
            SetLayerIn(oversized, id, bit);
            if (c.gridTrigger)
            {
                SetLayerIn(oversizedTriggers, id, bit);
            }
            return;
        }
        for (int cx = c.cellX0; cx <= c.cellX1; cx++)
        {
            for (int cy = c.cellY0; cy <= c.cellY1; cy++)
            {
                int h = Hash(cx, cy);
                SetLayerIn(buckets[h]!, id, bit);
                if (c.gridTrigger)
                {
                    SetLayerIn(triggerBuckets[h]!, id, bit);
                }
            }
        }
    }

    private static void SetLayerIn<T>(List<T> bucket, int id, int bit)
        where T : struct, IGridEntry
    {
        foreach (ref T e in CollectionsMarshal.AsSpan(bucket))
        {
            if (e.Id == id)
            {
                e.LayerBit = bit;
            }
        }
    }

    /// <summary>The trigger's box changed within the same cells: its entries in the trigger buckets take it.</summary>
    private void SetTriggerBoxes(Collider2D c)
    {
        int id = c.proxy;
        if (c.oversized)
        {
            SetBoxIn(oversizedTriggers, id, c);
            return;
        }
        for (int cx = c.cellX0; cx <= c.cellX1; cx++)
        {
            for (int cy = c.cellY0; cy <= c.cellY1; cy++)
            {
                SetBoxIn(triggerBuckets[Hash(cx, cy)]!, id, c);
            }
        }
    }

    private static void SetBoxIn(List<TriggerGridEntry> bucket, int id, Collider2D c)
    {
        Span<TriggerGridEntry> entries = CollectionsMarshal.AsSpan(bucket);
        entries[IndexOf(bucket, id)].SetBox(c.aabbMin, c.aabbMax);
    }

    /// <summary>
    /// Moves a collider to the cells of its current world box (its box is always taken); the
    /// buckets are left alone when the cells are unchanged.
    /// </summary>
    public void Update(Collider2D c)
    {
        int x0 = Cell(c.aabbMin.x);
        int y0 = Cell(c.aabbMin.y);
        int x1 = Cell(c.aabbMax.x);
        int y1 = Cell(c.aabbMax.y);
        bool trigger = c.isTrigger;
        if (c.proxy >= 0 && x0 == c.cellX0 && y0 == c.cellY0 && x1 == c.cellX1 && y1 == c.cellY1 && trigger == c.gridTrigger)
        {
            records[c.proxy].SetBox(c.aabbMin, c.aabbMax);
            pairs[c.proxy].shape = c.shape;
            if (trigger)
            {
                SetTriggerBoxes(c);
            }
            return;
        }
        // A collider keeps its proxy while it stays in the grid (contacts remember their partners' proxies).
        int id = c.proxy;
        if (id >= 0)
        {
            RemoveEntries(c, id);
            records[id].SetBox(c.aabbMin, c.aabbMax);
        }
        else
        {
            id = NewProxy(c);
        }
        pairs[id].shape = c.shape;
        pairs[id].trigger = trigger;
        var entry = new GridEntry(id, 1 << c.owner!.layer);
        var triggerEntry = new TriggerGridEntry(id, entry.layerBit, c.aabbMin, c.aabbMax);
        c.cellX0 = x0;
        c.cellY0 = y0;
        c.cellX1 = x1;
        c.cellY1 = y1;
        c.gridTrigger = trigger;
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        if (cells > MaxCellsPerCollider)
        {
            c.oversized = true;
            oversized.Add(entry);
            if (trigger)
            {
                oversizedTriggers.Add(triggerEntry);
            }
            return;
        }
        c.oversized = false;
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                int h = Hash(cx, cy);
                (buckets[h] ??= new List<GridEntry>(4)).Add(entry);
                if (trigger)
                {
                    (triggerBuckets[h] ??= new List<TriggerGridEntry>(4)).Add(triggerEntry);
                }
            }
        }
    }

    private int NewProxy(Collider2D c)
    {
        int id = freeProxies.Count > 0 ? freeProxies.Pop() : proxyCount++;
        if (id >= proxies.Length)
        {
            Array.Resize(ref proxies, proxies.Length * 2);
            Array.Resize(ref records, proxies.Length);
            Array.Resize(ref pairs, proxies.Length);
            Array.Resize(ref partnerMarks, proxies.Length);
        }
        c.proxy = id;
        proxies[id] = c;
        records[id] = default;
        records[id].SetBox(c.aabbMin, c.aabbMax);
        partnerMarks[id] = 0;
        pairs[id] = new PairRecord { owner = c.owner!, serial = c.serial, movedStep = int.MinValue };
        SetPairState(c);
        return id;
    }

    /// <summary>The collider's synced layer, body or simulated flag changed: the pair search reads them from its record.</summary>
    public void SetPairState(Collider2D c)
    {
        if (c.proxy < 0)
        {
            return;
        }
        ref PairRecord r = ref pairs[c.proxy];
        r.layer = c.syncedLayer;
        r.body = c.body;
        r.simulated = c.simulatedNow;
    }

    /// <summary>The proxy's record for the pair search.</summary>
    public ref PairRecord Pair(int id) => ref pairs[id];

    /// <summary>Asks the processor for the proxy's pair record before it is read (no effect elsewhere).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public unsafe void PrefetchPair(int id)
    {
        if (System.Runtime.Intrinsics.X86.Sse.IsSupported && (uint)id < (uint)pairs.Length)
        {
            byte* p = (byte*)Unsafe.AsPointer(ref pairs[id]);
            System.Runtime.Intrinsics.X86.Sse.Prefetch0(p);
            System.Runtime.Intrinsics.X86.Sse.Prefetch0(p + 64);
        }
    }

    public Collider2D ColliderOf(int id) => proxies[id]!;

    public void Remove(Collider2D c)
    {
        int id = c.proxy;
        if (id < 0)
        {
            return;
        }
        c.proxy = -1;
        proxies[id] = null;
        pairs[id] = default;
        freeProxies.Push(id);
        RemoveEntries(c, id);
    }

    private void RemoveEntries(Collider2D c, int id)
    {
        if (c.oversized)
        {
            RemoveFrom(oversized, id);
            if (c.gridTrigger)
            {
                RemoveFrom(oversizedTriggers, id);
            }
            return;
        }
        for (int cx = c.cellX0; cx <= c.cellX1; cx++)
        {
            for (int cy = c.cellY0; cy <= c.cellY1; cy++)
            {
                int h = Hash(cx, cy);
                SwapOut(buckets[h]!, id);
                if (c.gridTrigger)
                {
                    SwapOut(triggerBuckets[h]!, id);
                }
            }
        }
    }

    private static int IndexOf<T>(List<T> list, int id)
        where T : struct, IGridEntry
    {
        Span<T> entries = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Id == id)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Takes the entry out keeping the others' order (the oversized lists).</summary>
    private static void RemoveFrom<T>(List<T> list, int id)
        where T : struct, IGridEntry => list.RemoveAt(IndexOf(list, id));

    /// <summary>Takes the entry out; the bucket's last entry takes its place.</summary>
    private static void SwapOut<T>(List<T> bucket, int id)
        where T : struct, IGridEntry
    {
        int i = IndexOf(bucket, id);
        int last = bucket.Count - 1;
        bucket[i] = bucket[last];
        bucket.RemoveAt(last);
    }

    /// <summary>Takes every collider out of the grid.</summary>
    public void Clear()
    {
        for (int id = 0; id < proxyCount; id++)
        {
            if (proxies[id] is Collider2D c)
            {
                c.proxy = -1;
                proxies[id] = null;
            }
            pairs[id] = default;
        }
        proxyCount = 0;
        freeProxies.Clear();
        foreach (List<GridEntry>? bucket in buckets)
        {
            bucket?.Clear();
        }
        foreach (List<TriggerGridEntry>? bucket in triggerBuckets)
        {
            bucket?.Clear();
        }
        oversized.Clear();
        oversizedTriggers.Clear();
    }

    /// <summary>Number of cells a world box covers (to choose between the grid and a plain scan).</summary>
    public long CellCount(Vector2 min, Vector2 max) => (long)(Cell(max.x) - Cell(min.x) + 1) * (Cell(max.y) - Cell(min.y) + 1);

    /// <summary>Starts a search: each collider is reported at most once until the next one.</summary>
    public void BeginSearch() => stamp++;

    /// <summary>
    /// Adds the proxy of every collider of the cells [min, max] covers (and the oversized ones) on
    /// the layers of <paramref name="layerMask"/> whose box meets [min, max] to <paramref name="output"/>,
    /// in the order the buckets hold them; with <paramref name="triggersOnly"/>, triggers only.
    /// </summary>
    public void Search(Vector2 min, Vector2 max, int layerMask, bool triggersOnly, List<int> output)
    {
        int x0 = Cell(min.x);
        int x1 = Cell(max.x);
        int y0 = Cell(min.y);
        int y1 = Cell(max.y);
        if (triggersOnly)
        {
            SearchTriggers(x0, y0, x1, y1, min, max, layerMask, output);
            return;
        }
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                List<GridEntry>? bucket = buckets[Hash(cx, cy)];
                if (bucket != null)
                {
                    AddMeeting(CollectionsMarshal.AsSpan(bucket), min, max, layerMask, output);
                }
            }
        }
        AddMeeting(CollectionsMarshal.AsSpan(oversized), min, max, layerMask, output);
    }

    private void SearchTriggers(int x0, int y0, int x1, int y1, Vector2 min, Vector2 max, int layerMask, List<int> output)
    {
        Vector128<float> query = Query(min, max);
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                List<TriggerGridEntry>? bucket = triggerBuckets[Hash(cx, cy)];
                if (bucket != null)
                {
                    AddMeetingBoxes(CollectionsMarshal.AsSpan(bucket), query, layerMask, output);
                }
            }
        }
        AddMeetingBoxes(CollectionsMarshal.AsSpan(oversizedTriggers), query, layerMask, output);
    }

    /// <summary>As <see cref="AddMeeting"/>, with each entry's box read beside it.</summary>
    private void AddMeetingBoxes(ReadOnlySpan<TriggerGridEntry> entries, Vector128<float> query, int layerMask, List<int> output)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly TriggerGridEntry e = ref entries[i];
            Vector128<float> box = Vector128.LoadUnsafe(ref Unsafe.AsRef(in e.minX));
            // One branch for the layer and the four sides (not a short-circuit).
            if (((layerMask & e.layerBit) != 0) & Vector128.LessThanOrEqualAll(box, query))
            {
                ref Proxy p = ref records[e.id];
                if (p.stamp != stamp)
                {
                    p.stamp = stamp;
                    output.Add(e.id);
                }
            }
        }
    }

    /// <summary>The query box as a box is tested against it: mins below the query's maxes, maxes (negated) below the query's negated mins.</summary>
    private static Vector128<float> Query(Vector2 min, Vector2 max) => Vector128.Create(max.x, max.y, -min.x, -min.y);

    /// <summary>Adds the collider if it is in the grid, on the mask's layers, not yet reported in this search, and its box meets [min, max].</summary>
    public void AddIfMeets(Collider2D c, int layer, Vector2 min, Vector2 max, int layerMask, List<int> output)
    {
        if (c.proxy >= 0)
        {
            var entry = new GridEntry(c.proxy, 1 << layer);
            AddMeeting(new ReadOnlySpan<GridEntry>(in entry), min, max, layerMask, output);
        }
    }

    private void AddMeeting(ReadOnlySpan<GridEntry> entries, Vector2 min, Vector2 max, int layerMask, List<int> output)
    {
        // All four sides in one compare (see Query).
        Vector128<float> query = Query(min, max);
        int i = 0;
        if (Vector256.IsHardwareAccelerated && entries.Length >= 4)
        {
            // PERF: four entries' layers are tested at once, so the many on other layers cost no branch each.
            ref int words = ref MemoryMarshal.GetReference(MemoryMarshal.Cast<GridEntry, int>(entries));
            Vector256<int> onLayers = Vector256.Create(0, layerMask, 0, layerMask, 0, layerMask, 0, layerMask);
            for (; i + 4 <= entries.Length; i += 4)
            {
                Vector256<int> four = Vector256.LoadUnsafe(ref words, (nuint)(i * 2));
                uint hits = ~Vector256.Equals(four & onLayers, Vector256<int>.Zero).ExtractMostSignificantBits() & 0xAAu;
                while (hits != 0)
                {
                    int lane = System.Numerics.BitOperations.TrailingZeroCount(hits);
                    hits &= hits - 1;
                    AddIfNew(entries[i + (lane >> 1)].id, query, output);
                }
            }
        }
        for (; i < entries.Length; i++)
        {
            if ((layerMask & entries[i].layerBit) != 0)
            {
                AddIfNew(entries[i].id, query, output);
            }
        }
    }

    private static readonly Vector128<float> MaxesNegated = Vector128.Create(1f, 1f, -1f, -1f);

    /// <summary>Adds the proxy unless its box misses the query (see <see cref="AddMeeting"/>) or this search reported it already.</summary>
    /// <remarks>A box that misses does so in every cell, so only those that meet need the stamp.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddIfNew(int id, Vector128<float> query, List<int> output)
    {
        ref Proxy p = ref records[id];
        // PERF: one compare and one branch for the four sides (a crowded cell's boxes miss unpredictably).
        Vector128<float> box = Vector128.LoadUnsafe(ref p.minX) * MaxesNegated;
        if (Vector128.LessThanOrEqualAll(box, query) && p.stamp != stamp)
        {
            p.stamp = stamp;
            output.Add(id);
        }
    }

    /// <summary>
    /// Starts a pair search for one collider: its partners are marked with their places in its
    /// list of contacts (<see cref="MarkPartner"/>), then <see cref="PartnerPlace"/> answers for
    /// each candidate at once.
    /// </summary>
    public int BeginPairs() => ++pairMark;

    public void MarkPartner(int partnerProxy, int place) => partnerMarks[partnerProxy] = ((long)pairMark << 32) | (uint)place;

    /// <summary>The candidate's place in the list of contacts of the collider whose pairs are searched; -1 when they have none.</summary>
    public int PartnerPlace(int candidate)
    {
        long mark = partnerMarks[candidate];
        return (int)(mark >> 32) == pairMark ? (int)mark : -1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Proxy
    {
        public float minX;
        public float minY;
        public float maxX;
        public float maxY;
        public int stamp;

        public void SetBox(Vector2 min, Vector2 max)
        {
            minX = min.x;
            minY = min.y;
            maxX = max.x;
            maxY = max.y;
        }
    }
}
