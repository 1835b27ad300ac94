/*
 * Places barricade points along up to three enemy paths and notes where each lies.
 * CreateObjectsForFactoryTower first builds a holder per path through CreateHolder, which asks
 * PointsBetween for the positions on each segment. Only then does it run
 * FillChildrenWithWaypointData, where RecordsFor tests every point against all the paths. The list
 * of placed positions is shared by the whole run, so a later path adds no points where an earlier
 * one already has them.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// Lays the barricade points along the enemy paths of a map: the places where the factory tower
/// may put barricades and mines. Each point records where it lies on every path it touches.
/// </summary>
public static class BarricadePointGenerator
{
    /// <summary>
    /// Bounds the stepping loop, so a very long segment or tiny spacing leaves the rest of the
    /// segment without points.
    /// </summary>
    private const int MaxPointsPerSegment = 100;
    private const float PointRadius = 0.1f;

    /// <summary>Creates "Barricades1..3" under <paramref name="mapRoot"/> and fills their records.</summary>
    public static void CreateObjectsForFactoryTower(waypointsArrays w, Transform mapRoot)
    {
        float spacing = w.distanceBetweenBarricades;
        // Written as a negation so that NaN is refused along with zero and negative values.
        if (!(spacing > 0f))
        {
            Debug.LogError("Barricade points need a distance between barricades above 0.");
            return;
        }
        var placed = new List<Vector3>();
        w.path1Parent = CreateHolder("Barricades1", w.enemyPathWaypoints, mapRoot, spacing, placed);
        if (w.enemyPathWaypoints2.Length > 0)
        {
            w.path2Parent = CreateHolder("Barricades2", w.enemyPathWaypoints2, mapRoot, spacing, placed);
        }
        if (w.enemyPathWaypointsShortcut.Length > 0)
        {
            w.pathShortcutParent = CreateHolder("Barricades3", w.enemyPathWaypointsShortcut, mapRoot, spacing, placed);
        }
        // The order here fixes pathIndex in the records: 0, 1, then 2 for the shortcut. An empty
        // path keeps its slot, so the numbers do not shift.
        Transform[][] paths = { w.enemyPathWaypoints, w.enemyPathWaypoints2, w.enemyPathWaypointsShortcut };
        foreach (Transform? holder in new[] { w.path1Parent, w.path2Parent, w.pathShortcutParent })
        {
            if (holder != null)
            {
                FillChildrenWithWaypointData(holder, paths);
            }
        }
    }

    /// <summary>The positions of the points of one segment; those crowding an earlier point are dropped.</summary>
    public static List<Vector3> PointsBetween(Vector3 w1, Vector3 w2, float spacing, List<Vector3> placed)
    {
        // The first point lies one step after w1, not on it. On a segment of length 2 with spacing
        // 0.6 the points fall at 0.6, 1.2 and 1.8; there the remaining 0.2 is below the spacing
        // and the loop ends.
        var result = new List<Vector3>();
        Vector3 spawner = new(w1.x, w1.y, 0f);
        Vector3 end = new(w2.x, w2.y, 0f);
        for (int i = 0; i < MaxPointsPerSegment; i++)
        {
            spawner = Vector3.MoveTowards(spawner, end, spacing);
            Vector3 at = spawner;
            // The limit is 0.8 of the spacing, so neighbours a full step apart pass while points
            // near a corner or another path may not: at 0.6 anything closer than 0.48 is dropped.
            // Accepted points also go into the caller's list.
            if (!placed.Any(q => PathGeometry.PlanarDistance(q, at) < 0.8f * spacing))
            {
                placed.Add(at);
                result.Add(at);
            }
            if (PathGeometry.PlanarDistance(spawner, end) < spacing)
            {
                break;
            }
        }
        return result;
    }

    /// <summary>Records, for each point under the holder, the segment of each path that holds it.</summary>
    public static void FillChildrenWithWaypointData(Transform holder, Transform[][] paths)
    {
        foreach (Transform child in holder)
        {
            BarricadeWaypointData? data = child.gameObject.GetComponent<BarricadeWaypointData>();
            if (data == null)
            {
                data = child.gameObject.AddComponent<BarricadeWaypointData>();
            }
            // Cleared first so that filling the same holder again replaces the records instead of
            // doubling them.
            data.paths.Clear();
            data.paths.AddRange(RecordsFor(child.position, paths));
        }
    }

    /// <summary>At most one record per path, in path order 0, 1, 2; the last matching segment wins.</summary>
    public static List<BarricadePathData> RecordsFor(Vector3 point, Transform[][] paths)
    {
        var records = new List<BarricadePathData>();
        for (int p = 0; p < paths.Length; p++)
        {
            Transform[] path = paths[p];
            // Searching from the path's end and stopping at the first match gives the later
            // segment: a point matching the segments ending at waypoints 2 and 3 is recorded under
            // 3, with previousWaypointIndex 2.
            for (int k = path.Length - 1; k >= 1; k--)
            {
                Vector3 a = path[k - 1].position;
                Vector3 b = path[k].position;
                if (PathGeometry.IsBetweenWaypoints(point, b, a))
                {
                    records.Add(new BarricadePathData
                    {
                        pathIndex = p,
                        previousWaypointIndex = k - 1,
                        distanceToPathStart = PathGeometry.PlanarDistance(a, point) + PathGeometry.GetDistanceToStartOfPath(path, k - 1),
                    });
                    break;
                }
            }
        }
        return records;
    }

    private static Transform CreateHolder(string name, Transform[] path, Transform mapRoot, float spacing, List<Vector3> placed)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(mapRoot, false);
        // Runs on across segments, so the point names are unique within a holder.
        int n = 0;
        for (int i = 0; i + 1 < path.Length; i++)
        {
            foreach (Vector3 at in PointsBetween(path[i].position, path[i + 1].position, spacing, placed))
            {
                var point = new GameObject("Barricade" + n++)
                {
                    layer = LayerNumber.FactoryTowerBarricade,
                };
                point.transform.SetParent(holder.transform, false);
                // Set after parenting, in world space, so the holder's own transform does not
                // shift the point; the rotation is that of the segment's first waypoint.
                point.transform.SetPositionAndRotation(at, path[i].rotation);
                var circle = point.AddComponent<CircleCollider2D>();
                circle.radius = PointRadius;
                circle.isTrigger = true;
                // Added empty; the records follow once every holder exists.
                point.AddComponent<BarricadeWaypointData>();
                point.AddComponent<RayCasterBarricade>();
            }
        }
        return holder.transform;
    }
}
