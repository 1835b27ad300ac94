namespace Revoduvev.Game.Battle.Map;

/// <summary>Planar path measures: only x and y count.</summary>
public static class PathGeometry
{
    public static float PlanarDistance(Vector3 a, Vector3 b)
    {
        float dx = a.x - b.x;
        float dy = a.y - b.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Sum of the planar distances between consecutive waypoints; 0 for none or one.</summary>
    public static float Length(IReadOnlyList<Transform> waypoints)
    {
        float total = 0f;
        for (int i = 0; i + 1 < waypoints.Count; i++)
        {
            total += PlanarDistance(waypoints[i].position, waypoints[i + 1].position);
        }
        return total;
    }

    /// <summary>Planar length from waypoint 0 to <paramref name="waypointIndex"/>.</summary>
    public static float GetDistanceToStartOfPath(IReadOnlyList<Transform> waypoints, int waypointIndex)
    {
        float total = 0f;
        for (int i = 0; i < waypointIndex && i + 1 < waypoints.Count; i++)
        {
            total += PlanarDistance(waypoints[i].position, waypoints[i + 1].position);
        }
        return total;
    }

    /// <summary>Distance from a point to the segment a-b, in the plane.</summary>
    public static float DistancePointSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        float abx = b.x - a.x;
        float aby = b.y - a.y;
        float len2 = abx * abx + aby * aby;
        float t = len2 <= 0f ? 0f : Mathf.Clamp01(((point.x - a.x) * abx + (point.y - a.y) * aby) / len2);
        return PlanarDistance(point, new Vector3(a.x + abx * t, a.y + aby * t, 0f));
    }

    /// <summary>The projection of the point falls strictly inside segment a-b.</summary>
    public static bool CanProjectPointToLine(Vector3 point, Vector3 a, Vector3 b)
    {
        float abx = b.x - a.x;
        float aby = b.y - a.y;
        float len2 = abx * abx + aby * aby;
        if (len2 <= 0f)
        {
            return false;
        }
        float t = ((point.x - a.x) * abx + (point.y - a.y) * aby) / len2;
        return t > 0f && t < 1f;
    }

    /// <summary>The point lies on segment w1-w2: within 0.2 of it and projecting inside it.</summary>
    public static bool IsBetweenWaypoints(Vector3 target, Vector3 w1, Vector3 w2) =>
        DistancePointSegment(target, w1, w2) <= 0.2f && CanProjectPointToLine(target, w1, w2);

    /// <summary>
    /// The z angle that turns a waypoint's up axis towards the next one; the last waypoint keeps
    /// the direction from the one before it. Coinciding waypoints get no direction (null).
    /// </summary>
    public static float? FacingAngle(IReadOnlyList<Vector3> points, int i)
    {
        Vector3 from;
        Vector3 to;
        if (i + 1 < points.Count)
        {
            from = points[i];
            to = points[i + 1];
        }
        else if (i > 0)
        {
            from = points[i - 1];
            to = points[i];
        }
        else
        {
            return null;
        }
        float dx = to.x - from.x;
        float dy = to.y - from.y;
        if (dx * dx + dy * dy < 1e-10f)
        {
            return null;
        }
        return MathF.Atan2(dy, dx) * Mathf.Rad2Deg - 90f;
    }
}
