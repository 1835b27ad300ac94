using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Casts: a ray, a circle or a box moved from an origin along a direction (normalised) for a
/// distance (unlimited by default). A distance of 0 is an overlap test that still reports contact
/// points and normals. Results come nearest first.
/// </summary>
public static partial class Physics2D
{
    private static readonly List<RaycastHit2D> castResults = new();

    private static readonly Comparison<RaycastHit2D> byDistance = static (x, y) =>
        x.distance != y.distance ? x.distance.CompareTo(y.distance) : x.collider!.serial.CompareTo(y.collider!.serial);

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        First(Casts(null, origin, direction, distance, QueryFilter.FromMask(layerMask)));

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Casts(null, origin, direction, distance, QueryFilter.FromMask(layerMask)).ToArray();

    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        CopyTo(Casts(null, origin, direction, distance, QueryFilter.FromMask(layerMask)), results);

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        First(Casts(Shape2D.Circle(origin, radius), origin, direction, distance, QueryFilter.FromMask(layerMask)));

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Casts(Shape2D.Circle(origin, radius), origin, direction, distance, QueryFilter.FromMask(layerMask)).ToArray();

    /// <summary>Fills <paramref name="results"/> with the nearest hits and returns how many.</summary>
    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        CopyTo(Casts(Shape2D.Circle(origin, radius), origin, direction, distance, QueryFilter.FromMask(layerMask)), results);

    /// <summary>A box of <paramref name="size"/> turned by <paramref name="angle"/> degrees.</summary>
    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        First(Casts(Shape2D.Box(origin, size, angle), origin, direction, distance, QueryFilter.FromMask(layerMask)));

    public static RaycastHit2D[] BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Casts(Shape2D.Box(origin, size, angle), origin, direction, distance, QueryFilter.FromMask(layerMask)).ToArray();

    public static int BoxCastNonAlloc(Vector2 origin, Vector2 size, float angle, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        CopyTo(Casts(Shape2D.Box(origin, size, angle), origin, direction, distance, QueryFilter.FromMask(layerMask)), results);

    /// <summary>Every hit of a ray (null caster) or a shape cast, nearest first, in a shared list valid until the next query.</summary>
    private static List<RaycastHit2D> Casts(Shape2D? caster, Vector2 origin, Vector2 direction, float distance, QueryFilter filter)
    {
        castResults.Clear();
        PhysicsWorld world = PhysicsWorld.Instance;
        // Nothing on the asked layers: the answer is empty, and syncing waits for a query or step that needs it.
        if (!world.AnyOnLayers(filter.Mask))
        {
            return castResults;
        }
        world.SyncChanged();
        if (!world.TryGetExtent(out Vector2 extentMin, out Vector2 extentMax))
        {
            return castResults;
        }
        Vector2 dir = direction.sqrMagnitude > 0f ? direction.normalized : Vector2.zero;
        bool unlimited = float.IsPositiveInfinity(distance);
        float reach = dir.sqrMagnitude > 0f && distance > 0f ? distance : 0f;
        Vector2 h = caster.HasValue ? caster.Value.AabbHalf : Vector2.zero;
        if (unlimited && reach > 0f)
        {
            // Nothing lies beyond the world's box, so an unlimited cast stops past its far corner.
            Vector2 far = Vector2.Max(extentMax - origin, origin - extentMin);
            reach = far.magnitude + h.magnitude + 1f;
        }
        Vector2 end = origin + dir * reach;
        gathered.Clear();
        world.Gather(Vector2.Min(origin, end) - h, Vector2.Max(origin, end) + h, gathered, filter.Mask);
        foreach (Collider2D c in gathered)
        {
            if (!filter.Accepts(c))
            {
                continue;
            }
            bool hit;
            float t;
            Vector2 point;
            Vector2 normal;
            if (caster.HasValue)
            {
                Shape2D s = caster.Value;
                if (!queriesStartInColliders && ShapeMath.Overlaps(s, c.shape))
                {
                    continue;
                }
                hit = ShapeCast.Cast(s, dir, reach, c.shape, out t, out point, out normal);
            }
            else
            {
                if (!queriesStartInColliders && c.shape.Contains(origin))
                {
                    continue;
                }
                hit = ShapeCast.Ray(origin, dir, reach, c.shape, out t, out point, out normal);
            }
            if (hit)
            {
                castResults.Add(new RaycastHit2D
                {
                    collider = c,
                    point = point,
                    normal = normal,
                    centroid = origin + dir * t,
                    distance = t,
                    fraction = unlimited || reach <= 0f ? 0f : t / reach,
                });
            }
        }
        gathered.Clear();
        castResults.Sort(byDistance);
        return castResults;
    }

    private static RaycastHit2D First(List<RaycastHit2D> hits) => hits.Count > 0 ? hits[0] : default;

    private static int CopyTo(List<RaycastHit2D> hits, RaycastHit2D[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        int n = Math.Min(hits.Count, results.Length);
        hits.CopyTo(0, results, 0, n);
        return n;
    }
}
