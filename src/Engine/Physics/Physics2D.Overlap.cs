/*
 * Answers which colliders a point, circle or box overlaps. The public methods turn their arguments
 * into a shape and a filter and pass both to Overlaps, which syncs the world, gathers candidates
 * around the shape, tests each one and sorts the matches. First, CopyTo or ToArray then turns that
 * result into what the caller receives. The working lists are static and reused, so a result must
 * be read or copied before another query runs, and two queries must not run at the same time.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>Overlap queries: every enabled collider whose shape covers or touches the query shape.</summary>
public static partial class Physics2D
{
    private static readonly List<Collider2D> gathered = new();
    /// <summary>
    /// Overlaps returns this very list, so its callers here copy out of it or take one element and
    /// never hand it on.
    /// </summary>
    private static readonly List<Collider2D> overlapResults = new();

    /// <summary>
    /// Ascending serial is what gives results their enable order; CompareTo cannot overflow as a
    /// subtraction could.
    /// </summary>
    private static readonly Comparison<Collider2D> bySerial = static (x, y) => x.serial.CompareTo(y.serial);

    /// <summary>
    /// A point is a circle of radius 0. With several matches the lowest serial wins, not the
    /// nearest centre; with none the result is null.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        First(Overlaps(Shape2D.Circle(point, 0f), QueryFilter.FromMask(layerMask)));

    /// <summary>
    /// ToArray makes a fresh array, so the caller's result outlives the next query; no match gives
    /// an empty array.
    /// </summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) =>
        Overlaps(Shape2D.Circle(point, 0f), QueryFilter.FromMask(layerMask)).ToArray();

    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers) =>
        CopyTo(Overlaps(Shape2D.Circle(point, 0f), QueryFilter.FromMask(layerMask)), results);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) =>
        First(Overlaps(Shape2D.Circle(point, radius), QueryFilter.FromMask(layerMask)));

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers) =>
        Overlaps(Shape2D.Circle(point, radius), QueryFilter.FromMask(layerMask)).ToArray();

    /// <summary>Fills <paramref name="results"/> with the first colliders found (in enable order) and returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers) =>
        CopyTo(Overlaps(Shape2D.Circle(point, radius), QueryFilter.FromMask(layerMask)), results);

    public static int OverlapCircle(Vector2 point, float radius, ContactFilter2D contactFilter, Collider2D[] results) =>
        CopyTo(Overlaps(Shape2D.Circle(point, radius), QueryFilter.From(contactFilter)), results);

    /// <summary>Replaces the list's contents with every collider found; returns the count.</summary>
    public static int OverlapCircle(Vector2 point, float radius, ContactFilter2D contactFilter, List<Collider2D> results) =>
        CopyTo(Overlaps(Shape2D.Circle(point, radius), QueryFilter.From(contactFilter)), results);

    /// <summary>A box of <paramref name="size"/> centred on the point, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers) =>
        First(Overlaps(Shape2D.Box(point, size, angle), QueryFilter.FromMask(layerMask)));

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers) =>
        Overlaps(Shape2D.Box(point, size, angle), QueryFilter.FromMask(layerMask)).ToArray();

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = AllLayers) =>
        CopyTo(Overlaps(Shape2D.Box(point, size, angle), QueryFilter.FromMask(layerMask)), results);

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, ContactFilter2D contactFilter, Collider2D[] results) =>
        CopyTo(Overlaps(Shape2D.Box(point, size, angle), QueryFilter.From(contactFilter)), results);

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, ContactFilter2D contactFilter, List<Collider2D> results) =>
        CopyTo(Overlaps(Shape2D.Box(point, size, angle), QueryFilter.From(contactFilter)), results);

    /// <summary>The colliders overlapping a shape, in enable order, in a shared list valid until the next query.</summary>
    private static List<Collider2D> Overlaps(in Shape2D shape, QueryFilter filter)
    {
        PhysicsWorld world = PhysicsWorld.Instance;
        gathered.Clear();
        overlapResults.Clear();
        // Nothing on the asked layers: the answer is empty, and syncing waits for a query or step that needs it.
        if (!world.AnyOnLayers(filter.Mask))
        {
            return overlapResults;
        }
        // Must come before gathering, or colliders whose transforms moved since the last sync
        // would be looked up at their old places.
        world.SyncChanged();
        Vector2 h = shape.AabbHalf;
        // The search area is the shape's axis-aligned bounds: centre (5, 5) with half extents (1,
        // 2) gives corners (4, 3) and (6, 7).
        world.Gather(shape.center - h, shape.center + h, gathered, filter.Mask);
        foreach (Collider2D c in gathered)
        {
            // The bounds are wider than the shape: for a circle of radius 1 their corners lie
            // about 1.41 from the centre, so the exact test must drop what only sits in a corner.
            if (filter.Accepts(c) && ShapeMath.Overlaps(shape, c.shape))
            {
                overlapResults.Add(c);
            }
        }
        // Drops the references to candidates, so this list keeps none of them alive between
        // queries.
        gathered.Clear();
        overlapResults.Sort(bySerial);
        return overlapResults;
    }

    private static Collider2D? First(List<Collider2D> found) => found.Count > 0 ? found[0] : null;

    private static int CopyTo(List<Collider2D> found, Collider2D[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        // The array's length caps the copy: 5 found and room for 3 stores the 3 lowest serials and
        // returns 3. A full array may therefore mean that more were found, and slots from n on
        // keep their old contents.
        int n = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, n);
        return n;
    }

    private static int CopyTo(List<Collider2D> found, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        // AddRange appends, so without this the matches of an earlier call would remain and be
        // counted too.
        results.Clear();
        results.AddRange(found);
        return results.Count;
    }
}
