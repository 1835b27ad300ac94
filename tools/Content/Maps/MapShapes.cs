namespace Revoduvev.Tools.Content.Maps;

/// <summary>The kinds of road layout; each map draws one and varies its measures by its seed.</summary>
public enum MapShape
{
    Switchback,
    Terraces,
    ShortRoad,
    Merge,
    Fork,
    Crossing,
    Shortcut,
    FromAbove,
    Spiral,
    Labyrinth,
}

/// <summary>
/// Draws the enemy paths of a layout, spawn on the left edge and base on the right; the caller
/// mirrors them. Path 1 first, then path 2 and the shortcut when the shape has them.
/// </summary>
public static class MapShapes
{
    private const double Spawn = -11.5, Base = 8.6;

    public static List<List<Pt>> Draw(MapShape shape, Random r) => shape switch
    {
        MapShape.Switchback => new() { Switchback(r, out _) },
        MapShape.Terraces => new() { Terraces(r, out _) },
        MapShape.ShortRoad => new() { ShortRoad(r) },
        MapShape.Merge => Merge(r),
        MapShape.Fork => Fork(r),
        MapShape.Crossing => Crossing(r),
        MapShape.Shortcut => Shortcut(r),
        MapShape.FromAbove => new() { FromAbove(r) },
        MapShape.Spiral => new() { Spiral(r) },
        MapShape.Labyrinth => new() { Switchback(r, out _, columns: 5) },
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    private static double Pick(Random r, double lo, double hi) => Math.Round(lo + r.NextDouble() * (hi - lo), 1);

    private static double Top(Random r) => Pick(r, 2.9, 3.4);

    private static double Bottom(Random r) => Pick(r, -2.9, -2.3);

    private static double End(Random r) => Pick(r, -1.2, 2.4);

    /// <summary>Up and down between columns across the map: a long road with pockets between its legs (five legs make a labyrinth).</summary>
    private static List<Pt> Switchback(Random r, out List<int> corners, int columns = 0)
    {
        columns = columns > 0 ? columns : r.Next(3, 6);
        double top = Top(r), bottom = Bottom(r);
        bool up = r.Next(2) == 0;
        double y = up ? top : bottom;
        var path = new List<Pt> { new(Spawn, y) };
        corners = new List<int>();
        double span = (5.4 - -6.8) / (columns - 1);
        for (int c = 0; c < columns; c++)
        {
            double x = Math.Round(-6.8 + c * span + Pick(r, -0.3, 0.3), 1);
            path.Add(new Pt(x, y));
            corners.Add(path.Count - 1);
            y = y == top ? bottom : top;
            path.Add(new Pt(x, y));
        }
        double end = End(r);
        double last = path[^1].X;
        path.Add(new Pt(Math.Round((last + Base) / 2, 1), y));
        path.Add(new Pt(Math.Round((last + Base) / 2, 1), end));
        path.Add(new Pt(Base, end));
        return path;
    }

    /// <summary>Long runs stacked one above the other, turning at the map's sides.</summary>
    private static List<Pt> Terraces(Random r, out (double Top, double Middle, double Bottom, double Left, double Right) rows)
    {
        double top = Top(r), bottom = Pick(r, -1.8, -1.2);
        double middle = Math.Round((top + bottom) / 2 + Pick(r, -0.2, 0.2), 1);
        double left = Pick(r, -7.6, -5.8), right = Pick(r, 4.6, 6.6);
        rows = (top, middle, bottom, left, right);
        return new List<Pt>
        {
            new(Spawn, top), new(right, top), new(right, middle), new(left, middle), new(left, bottom), new(Base, bottom),
        };
    }

    /// <summary>A few long diagonals: the shortest walk to the base.</summary>
    private static List<Pt> ShortRoad(Random r)
    {
        double a = Pick(r, -1.5, 3.0), b = Pick(r, -2.4, 3.0), c = End(r);
        double x1 = Pick(r, -6.5, -4.0), x2 = Pick(r, -0.5, 2.0), x3 = Pick(r, 4.0, 6.0);
        return new List<Pt> { new(Spawn, a), new(x1, a), new(x2, b), new(x3, b), new(x3, c), new(Base, c) };
    }

    /// <summary>Two entries that join into one road before the base.</summary>
    private static List<List<Pt>> Merge(Random r)
    {
        double top = Top(r), bottom = Bottom(r), m = Pick(r, -0.4, 1.0), e = End(r);
        double x1 = Pick(r, -6.5, -3.5), x2 = Pick(r, -3.0, 0.5), xk = Pick(r, 3.4, 5.6);
        var trunk = new List<Pt> { new(xk, m), new(xk, e), new(Base, e) };
        var first = new List<Pt> { new(Spawn, top), new(x1, top), new(x1, m) };
        var second = r.Next(3) == 0
            ? new List<Pt> { new(x2, -8.5), new(x2, m) }
            : new List<Pt> { new(Spawn, bottom), new(x2, bottom), new(x2, m) };
        first.AddRange(trunk);
        second.AddRange(trunk);
        return new() { first, second };
    }

    /// <summary>One entry that splits round an island and joins again.</summary>
    private static List<List<Pt>> Fork(Random r)
    {
        double top = Top(r), bottom = Bottom(r), m = Pick(r, -0.2, 0.8), e = End(r);
        double s = Pick(r, -7.0, -4.5), j = Pick(r, 0.0, 3.0), xk = Pick(r, 4.8, 6.2);
        var start = new List<Pt> { new(Spawn, m), new(s, m) };
        var tail = new List<Pt> { new(j, m), new(xk, m), new(xk, e), new(Base, e) };
        if (Math.Abs(e - m) < 0.05)
        {
            tail = new List<Pt> { new(j, m), new(Base, m) };
        }
        var upper = new List<Pt>(start) { new(s, top), new(j, top) };
        var lower = new List<Pt>(start) { new(s, bottom), new(j, bottom) };
        upper.AddRange(tail);
        lower.AddRange(tail);
        return new() { upper, lower };
    }

    /// <summary>Two entries whose roads cross in the middle of the map.</summary>
    private static List<List<Pt>> Crossing(Random r)
    {
        double top = Top(r), bottom = Bottom(r), e = End(r);
        double a = Pick(r, -6.5, -4.5), b = a + Pick(r, 5.0, 6.5), c = Pick(r, Math.Max(b + 1.6, 4.0), 6.4);
        var first = new List<Pt> { new(Spawn, top), new(a, top), new(b, bottom), new(c, bottom), new(c, e), new(Base, e) };
        var second = new List<Pt> { new(Spawn, bottom), new(a, bottom), new(b, top), new(c, top), new(c, e), new(Base, e) };
        return new() { first, second };
    }

    /// <summary>A long road and a shortcut that cuts across it, taken by some of the enemies.</summary>
    private static List<List<Pt>> Shortcut(Random r)
    {
        if (r.Next(2) == 0)
        {
            List<Pt> main = Switchback(r, out List<int> corners);
            // From the first corner straight on to the leg after the first pocket.
            var cut = new List<Pt> { main[0], main[corners[0]] };
            cut.AddRange(main.Skip(corners[1] + 1));
            return new() { main, new List<Pt>(), cut };
        }
        List<Pt> road = Terraces(r, out var rows);
        double xs = Math.Round((rows.Left + rows.Right) / 2 + Pick(r, -1.0, 1.0), 1);
        var shortcut = new List<Pt> { road[0], new(xs, rows.Top), new(xs, rows.Bottom), road[^1] };
        return new() { road, new List<Pt>(), shortcut };
    }

    /// <summary>The road comes down from the top edge and winds to the base.</summary>
    private static List<Pt> FromAbove(Random r)
    {
        double xs = Pick(r, -8.0, -5.0), b = Bottom(r), top = Top(r) - 0.4, e = End(r);
        double x2 = Pick(r, -2.5, 0.0), x3 = Pick(r, 2.8, 5.0);
        return new List<Pt> { new(xs, 8.5), new(xs, b), new(x2, b), new(x2, top), new(x3, top), new(x3, e), new(Base, e) };
    }

    /// <summary>Round the map's edge and in to a base in the middle: the longest walk, with an open plaza inside.</summary>
    private static List<Pt> Spiral(Random r)
    {
        double top = Top(r), bottom = Pick(r, -2.9, -2.6), inner = Pick(r, 0.0, 0.5);
        double right = Pick(r, 6.0, 7.0), left = Pick(r, -7.0, -6.0), end = Pick(r, 1.0, 2.8);
        return new List<Pt> { new(Spawn, top), new(right, top), new(right, bottom), new(left, bottom), new(left, inner), new(end, inner) };
    }
}
