/*
 * Measures distances on polylines, where consecutive points form segments. Point queries build up
 * in layers: RoadDistance takes the minimum of PathDistance over paths, which takes the minimum of
 * SegmentDistance over segments. SelfClearance compares pairs of segments through
 * SegmentsDistance, while Length and Along turn a polyline into a walk measured from its first
 * point. There is no shared state.
 */
namespace Revoduvev.Tools.Content.Maps;

/// <summary>Distances and walks along the polylines of a map.</summary>
public static class Geometry
{
    public static double SegmentDistance(Pt p, Pt a, Pt b)
    {
        Pt d = b - a;
        double l2 = d.X * d.X + d.Y * d.Y;
        // Projects p onto the line and clamps to the ends; a zero-length segment uses t = 0,
        // avoiding a division by zero.
        double t = l2 == 0 ? 0 : Math.Clamp(((p.X - a.X) * d.X + (p.Y - a.Y) * d.Y) / l2, 0, 1);
        return Pt.Dist(p, a + d * t);
    }

    public static double PathDistance(Pt p, IReadOnlyList<Pt> path)
    {
        // Stays MaxValue for a path with fewer than two points, so such a path never wins a
        // minimum.
        double best = double.MaxValue;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            best = Math.Min(best, SegmentDistance(p, path[i], path[i + 1]));
        }
        return best;
    }

    public static double RoadDistance(Pt p, IEnumerable<IReadOnlyList<Pt>> paths)
    {
        double best = double.MaxValue;
        foreach (IReadOnlyList<Pt> path in paths)
        {
            best = Math.Min(best, PathDistance(p, path));
        }
        return best;
    }

    public static double Length(IReadOnlyList<Pt> path)
    {
        double total = 0;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            total += Pt.Dist(path[i], path[i + 1]);
        }
        return total;
    }

    /// <summary>The point at distance <paramref name="d"/> along the path and the unit direction there.</summary>
    public static (Pt At, Pt Dir) Along(IReadOnlyList<Pt> path, double d)
    {
        for (int i = 0; i + 1 < path.Count; i++)
        {
            Pt a = path[i];
            Pt b = path[i + 1];
            double l = Pt.Dist(a, b);
            // The last segment accepts whatever distance is left, so overshooting stops at the end
            // point. On (0,0), (3,0), (3,4), d = 5 leaves 2 and gives (3,2).
            if (d <= l || i == path.Count - 2)
            {
                double t = l == 0 ? 0 : Math.Min(Math.Max(d, 0) / l, 1);
                return (a + (b - a) * t, (b - a).Unit);
            }
            d -= l;
        }
        return (path[^1], new Pt(1, 0));
    }

    /// <summary>The nearest two segments of one path that do not touch: a road that runs back over itself comes out small.</summary>
    public static double SelfClearance(IReadOnlyList<Pt> path)
    {
        double best = double.MaxValue;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            // Starts at i + 2 because neighbouring segments share a point and would make the
            // result 0.
            for (int j = i + 2; j + 1 < path.Count; j++)
            {
                best = Math.Min(best, SegmentsDistance(path[i], path[i + 1], path[j], path[j + 1]));
            }
        }
        return best;
    }

    public static double SegmentsDistance(Pt a, Pt b, Pt c, Pt d)
    {
        if (Cross(a, b, c, d))
        {
            return 0;
        }
        // Segments that don't cross are closest at an endpoint of one of them.
        return Math.Min(Math.Min(SegmentDistance(a, c, d), SegmentDistance(b, c, d)),
            Math.Min(SegmentDistance(c, a, b), SegmentDistance(d, a, b)));
    }

    private static bool Cross(Pt a, Pt b, Pt c, Pt d)
    {
        double d1 = Side(c, d, a), d2 = Side(c, d, b), d3 = Side(a, b, c), d4 = Side(a, b, d);
        return d1 * d2 < 0 && d3 * d4 < 0;
    }

    private static double Side(Pt a, Pt b, Pt p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
