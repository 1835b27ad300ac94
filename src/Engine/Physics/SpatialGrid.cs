using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// The broad phase: a uniform grid of square cells hashed into a fixed table of buckets. A
/// collider sits in the bucket of every cell its world box touches; cells that share a bucket
/// only cost an extra box test. Colliders spanning very many cells live in one list that every
/// search walks instead. Triggers are also kept in buckets of their own, so a collider that is
/// not a trigger finds its possible contacts without walking past the crowd around it.
/// </summary>
internal sealed class SpatialGrid
{
    private const int BucketBits = 12;
    private const int BucketMask = (1 << BucketBits) - 1;
    private const int MaxCellsPerCollider = 64;
    private const float CellLimit = 1_000_000f;

    private readonly List<Collider2D>?[] buckets = new List<Collider2D>?[1 << BucketBits];
    private readonly List<Collider2D> oversized = new();
    private readonly List<Collider2D>?[] triggerBuckets = new List<Collider2D>?[1 << BucketBits];
    private readonly List<Collider2D> oversizedTriggers = new();
    private float cellSize = 2f;
    private float inverseCell = 0.5f;

    public float CellSize
    {
        get => cellSize;
        set
        {
            cellSize = value;
            inverseCell = 1f / value;
        }
    }

    public List<Collider2D> Oversized => oversized;

    public int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * inverseCell, -CellLimit, CellLimit));

    public List<Collider2D> OversizedTriggers => oversizedTriggers;

    public List<Collider2D>? Bucket(int cx, int cy) => buckets[Hash(cx, cy)];

    /// <summary>The triggers among the bucket's colliders.</summary>
    public List<Collider2D>? TriggerBucket(int cx, int cy) => triggerBuckets[Hash(cx, cy)];

    private static int Hash(int cx, int cy) => ((cx * 73856093) ^ (cy * 19349663)) & BucketMask;

    /// <summary>Moves a collider to the cells of its current world box; nothing happens when they are unchanged.</summary>
    public void Update(Collider2D c)
    {
        int x0 = Cell(c.aabbMin.x);
        int y0 = Cell(c.aabbMin.y);
        int x1 = Cell(c.aabbMax.x);
        int y1 = Cell(c.aabbMax.y);
        bool trigger = c.isTrigger;
        if (c.inGrid && x0 == c.cellX0 && y0 == c.cellY0 && x1 == c.cellX1 && y1 == c.cellY1 && trigger == c.gridTrigger)
        {
            return;
        }
        Remove(c);
        c.cellX0 = x0;
        c.cellY0 = y0;
        c.cellX1 = x1;
        c.cellY1 = y1;
        c.inGrid = true;
        c.gridTrigger = trigger;
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        if (cells > MaxCellsPerCollider)
        {
            c.oversized = true;
            oversized.Add(c);
            if (trigger)
            {
                oversizedTriggers.Add(c);
            }
            return;
        }
        c.oversized = false;
        for (int cx = x0; cx <= x1; cx++)
        {
            for (int cy = y0; cy <= y1; cy++)
            {
                int h = Hash(cx, cy);
                (buckets[h] ??= new List<Collider2D>(4)).Add(c);
                if (trigger)
                {
                    (triggerBuckets[h] ??= new List<Collider2D>(4)).Add(c);
                }
            }
        }
    }

    public void Remove(Collider2D c)
    {
        if (!c.inGrid)
        {
            return;
        }
        c.inGrid = false;
        if (c.oversized)
        {
            oversized.Remove(c);
            if (c.gridTrigger)
            {
                oversizedTriggers.Remove(c);
            }
            return;
        }
        for (int cx = c.cellX0; cx <= c.cellX1; cx++)
        {
            for (int cy = c.cellY0; cy <= c.cellY1; cy++)
            {
                int h = Hash(cx, cy);
                RemoveFrom(buckets[h]!, c);
                if (c.gridTrigger)
                {
                    RemoveFrom(triggerBuckets[h]!, c);
                }
            }
        }
    }

    private static void RemoveFrom(List<Collider2D> bucket, Collider2D c)
    {
        int i = bucket.IndexOf(c);
        int last = bucket.Count - 1;
        bucket[i] = bucket[last];
        bucket.RemoveAt(last);
    }

    public void Clear()
    {
        foreach (List<Collider2D>? bucket in buckets)
        {
            bucket?.Clear();
        }
        foreach (List<Collider2D>? bucket in triggerBuckets)
        {
            bucket?.Clear();
        }
        oversized.Clear();
        oversizedTriggers.Clear();
    }

    /// <summary>Number of cells a world box covers (to choose between the grid and a plain scan).</summary>
    public long CellCount(Vector2 min, Vector2 max) => (long)(Cell(max.x) - Cell(min.x) + 1) * (Cell(max.y) - Cell(min.y) + 1);
}
