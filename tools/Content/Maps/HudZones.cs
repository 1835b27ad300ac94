namespace Revoduvev.Tools.Content.Maps;

/// <summary>
/// Where the battle interface leaves the ground in view on both a 16:9 and a 4:3 screen: the
/// counters along the top, the corner buttons, the buy bar, the ability strip at the bottom left
/// with the ally camp menu beside it and the speed and send buttons at the bottom right, in world units (the battle's interface
/// builder's rectangles on its 1920x1080 reference, through each aspect's camera). Camps, tower
/// points, base gates, the trip wire and the power-up tower are kept inside; roads and scenery may
/// run under the interface.
/// </summary>
public static class HudZones
{
    /// <summary>The 16:9 view: x ±9.78, y ±5.5 (a 4:3 screen shows more ground above and below).</summary>
    private const double ViewX = 9.7, ViewY = 5.45;

    private static readonly (double X0, double Y0, double X1, double Y1)[] covered =
    {
        // 16:9: counters, corner buttons, speed buttons, send and auto, buy bar, abilities, ally camp menu.
        (-9.61, 4.36, 4.64, 5.34), (7.17, 4.28, 9.58, 5.42), (4.24, -3.87, 9.54, -2.75),
        (4.22, -5.26, 9.54, -4.03), (-9.78, -5.5, 4.08, -3.97), (-9.54, -3.73, -6.68, -1.65),
        (-6.72, -3.69, -2.04, -2.36),
        // 4:3: the same, lower and wider on the ground.
        (-9.81, 6.15, 7.03, 7.31), (6.92, 6.03, 9.75, 7.4), (3.46, -5.58, 9.71, -4.25),
        (3.43, -7.21, 9.71, -5.77), (-10.0, -7.5, 3.26, -5.7), (-9.71, -5.41, -6.34, -2.95),
        (-6.39, -5.36, -0.86, -3.8),
    };

    /// <summary>True when a square thing of half-size <paramref name="radius"/> at <paramref name="p"/> is in view and clear of the interface.</summary>
    public static bool Clear(Pt p, double radius)
    {
        if (Math.Abs(p.X) + radius > ViewX || Math.Abs(p.Y) + radius > ViewY)
        {
            return false;
        }
        // A little room to spare, so rounding never leaves a thing touching the interface.
        radius += 0.05;
        foreach ((double x0, double y0, double x1, double y1) in covered)
        {
            if (p.X + radius > x0 && p.X - radius < x1 && p.Y + radius > y0 && p.Y - radius < y1)
            {
                return false;
            }
        }
        return true;
    }
}
