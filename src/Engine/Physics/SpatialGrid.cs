using System.Runtime.InteropServices;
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
/// PERF: buckets hold small numbers (proxies), and each proxy's box, layer and search stamp sit
/// in flat arrays, so a search filters a crowded bucket without touching the colliders
/// themselves; only those that pass are looked at. A proxy keeps its number while its collider
/// stays in the grid, and the buckets change exactly as a list of colliders would, so searches
/// find colliders in the same order.
/// </remarks>
internal sealed class SpatialGrid
{
    private const int BucketBits = 12;
    private const int BucketMask = (1 << BucketBits) - 1;
    private const int MaxCellsPerCollider = 64;
    private const float CellLimit = 1_000_000f;

    private readonly List<int>?[] buckets = new List<int>?[1 << BucketBits];
    private readonly List<int> oversized = new();
    private readonly List<int>?[] triggerBuckets = new List<int>?[1 << BucketBits];
    private readonly List<int> oversizedTriggers = new();
    private float cellSize = 2f;
    private float inverseCell = 0.5f;

    private Collider2D?[] proxies = new Collider2D?[64];
    private ProxyBox[] boxes = new ProxyBox[64];
    private int[] layerBits = new int[64];
    private int[] stamps = new int[64];
    private readonly Stack<int> freeProxies = new();
    private int proxyCount;
    private int stamp;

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
        if (c.proxy >= 0)
        {
            layerBits[c.proxy] = 1 << layer;
        }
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
            boxes[c.proxy] = new ProxyBox(c.aabbMin, c.aabbMax);
            return;
        }
        Remove(c);
        int id = NewProxy(c);
        c.cellX0 = x0;
        c.cellY0 = y0;
        c.cellX1 = x1;
        c.cellY1 = y1;
        c.gridTrigger = trigger;
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        if (cells > MaxCellsPerCollider)
        {
            c.oversized = true;
            oversized.Add(id);
            if (trigger)
            {
                oversizedTriggers.Add(id);
            }
            return;
        }
        c.oversized = false;
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                int h = Hash(cx, cy);
                (buckets[h] ??= new List<int>(4)).Add(id);
                if (trigger)
                {
                    (triggerBuckets[h] ??= new List<int>(4)).Add(id);
                }
            }
        }
    }

    private int NewProxy(Collider2D c)
    {
        int id = freeProxies.Count > 0 ? freeProxies.Pop() : proxyCount++;
        if (id >= proxies.Length)
        {
            int size = proxies.Length * 2;
            Array.Resize(ref proxies, size);
            Array.Resize(ref boxes, size);
            Array.Resize(ref layerBits, size);
            Array.Resize(ref stamps, size);
        }
        c.proxy = id;
        proxies[id] = c;
        boxes[id] = new ProxyBox(c.aabbMin, c.aabbMax);
        layerBits[id] = 1 << c.owner!.layer;
        stamps[id] = 0;
        return id;
    }

    public void Remove(Collider2D c)
    {
        int id = c.proxy;
        if (id < 0)
        {
            return;
        }
        c.proxy = -1;
        proxies[id] = null;
        freeProxies.Push(id);
        if (c.oversized)
        {
            oversized.Remove(id);
            if (c.gridTrigger)
            {
                oversizedTriggers.Remove(id);
            }
            return;
        }
        for (int cx = c.cellX0; cx <= c.cellX1; cx++)
        {
            for (int cy = c.cellY0; cy <= c.cellY1; cy++)
            {
                int h = Hash(cx, cy);
                RemoveFrom(buckets[h]!, id);
                if (c.gridTrigger)
                {
                    RemoveFrom(triggerBuckets[h]!, id);
                }
            }
        }
    }

    private static void RemoveFrom(List<int> bucket, int id)
    {
        int i = bucket.IndexOf(id);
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
        }
        proxyCount = 0;
        freeProxies.Clear();
        foreach (List<int>? bucket in buckets)
        {
            bucket?.Clear();
        }
        foreach (List<int>? bucket in triggerBuckets)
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
    /// Adds every collider of the cells [x0..x1] x [y0..y1] (and the oversized ones) on the
    /// layers of <paramref name="layerMask"/> whose box meets [min, max] to <paramref name="output"/>,
    /// in the order the buckets hold them; with <paramref name="triggersOnly"/>, triggers only.
    /// </summary>
    public void Search(Vector2 min, Vector2 max, int layerMask, bool triggersOnly, List<Collider2D> output)
    {
        int x0 = Cell(min.x);
        int x1 = Cell(max.x);
        int y0 = Cell(min.y);
        int y1 = Cell(max.y);
        List<int>?[] table = triggersOnly ? triggerBuckets : buckets;
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                List<int>? bucket = table[Hash(cx, cy)];
                if (bucket != null)
                {
                    AddMeeting(CollectionsMarshal.AsSpan(bucket), min, max, layerMask, output);
                }
            }
        }
        AddMeeting(CollectionsMarshal.AsSpan(triggersOnly ? oversizedTriggers : oversized), min, max, layerMask, output);
    }

    /// <summary>Adds the collider if it is in the grid, not yet reported in this search, on the mask's layers and its box meets [min, max].</summary>
    public void AddIfMeets(Collider2D c, Vector2 min, Vector2 max, int layerMask, List<Collider2D> output)
    {
        if (c.proxy >= 0)
        {
            AddMeeting(new ReadOnlySpan<int>(in c.proxy), min, max, layerMask, output);
        }
    }

    private void AddMeeting(ReadOnlySpan<int> ids, Vector2 min, Vector2 max, int layerMask, List<Collider2D> output)
    {
        int[] stampOf = stamps;
        int[] layerOf = layerBits;
        ProxyBox[] boxOf = boxes;
        int now = stamp;
        foreach (int id in ids)
        {
            if (stampOf[id] == now)
            {
                continue;
            }
            stampOf[id] = now;
            if ((layerMask & layerOf[id]) == 0)
            {
                continue;
            }
            ref ProxyBox b = ref boxOf[id];
            if (b.minX <= max.x && b.maxX >= min.x && b.minY <= max.y && b.maxY >= min.y)
            {
                output.Add(proxies[id]!);
            }
        }
    }

    private readonly struct ProxyBox
    {
        public readonly float minX;
        public readonly float minY;
        public readonly float maxX;
        public readonly float maxY;

        public ProxyBox(Vector2 min, Vector2 max)
        {
            minX = min.x;
            minY = min.y;
            maxX = max.x;
            maxY = max.y;
        }
    }
}
