namespace Revoduvev.Game.Battle.Map;

/// <summary>Planar distances from a point to the enemies' roads (their waypoint polylines).</summary>
public static class RoadDistance
{
    /// <summary>The nearest point on any of <paramref name="roads"/>, and how far it is; the point itself on no road.</summary>
    public static (Vector2 point, float gap) Nearest(Vector2 p, IEnumerable<Transform[]> roads)
    {
        Vector2 best = p;
        float bestGap = float.MaxValue;
        foreach (Transform[] road in roads)
        {
            for (int i = 1; i < road.Length; i++)
            {
                Vector2 q = OnSegment(p, road[i - 1].position, road[i].position);
                float gap = Vector2.Distance(p, q);
                if (gap < bestGap)
                {
                    bestGap = gap;
                    best = q;
                }
            }
        }
        return (best, bestGap);
    }

    /// <summary>The point of segment a-b nearest <paramref name="p"/>.</summary>
    public static Vector2 OnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = ab.sqrMagnitude > 0f ? Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude) : 0f;
        return a + ab * t;
    }

    /// <summary>
    /// Inside the map's open view: clear of the head-up display at the top, the buy bar at the
    /// bottom and the speed buttons at the bottom right. True without a camera.
    /// </summary>
    public static bool InOpenView(Vector2 p)
    {
        Engine.Rendering.Camera? cam = Engine.Rendering.Camera.main;
        if (cam == null)
        {
            return true;
        }
        Vector3 v = cam.WorldToViewportPoint(new Vector3(p.x, p.y, 0f));
        return v.x is > 0.03f and < 0.97f && v.y is > 0.16f and < 0.85f && !(v.x > 0.7f && v.y < 0.3f);
    }
}
