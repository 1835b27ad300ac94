/*
 * Collects the reasons a parsed map file can't be used, as readable messages, and leaves the file
 * itself unchanged. Check tests list counts first, then hands paths, points, circles and areas to
 * small helpers that append to the one list it returns, so a single run reports several faults
 * together. An empty result means the map passed. MapTemplateBuilder and MapScenery lean on these
 * rules, for instance when the builder indexes the three enemy paths directly.
 */
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Battle.Map;

/// <summary>The checks a map file must pass before a battle is built on it.</summary>
public static class MapFileValidator
{
    /// <summary>The drawn ground reaches x ±13 and y ±9: enemies may start off screen, but not off the ground.</summary>
    public const float GroundHalfWidth = 13f;
    /// <summary>
    /// MapScenery doubles both half sizes to lay the tiled ground, 26 by 18 units, so a change here
    /// moves the accepted range and the drawn ground together.
    /// </summary>
    public const float GroundHalfHeight = 9f;

    public static List<string> Check(MapFile map)
    {
        var p = new List<string>();
        if (map.World() == null)
        {
            p.Add($"world '{map.world}' is not a known world (Rome, Greece, Mongolia, Austria).");
        }
        // MapTemplateBuilder.Build reads entries 0, 1 and 2 without a bounds check. An unused path
        // 2 or shortcut must therefore be present as an empty list, which MapGenerator.ResolvePath
        // then falls back from.
        if (map.enemyPaths.Count != 3)
        {
            p.Add($"enemyPaths needs 3 entries (path 1, path 2, shortcut), has {map.enemyPaths.Count}.");
        }
        if (map.allyPaths.Count != 2)
        {
            p.Add($"allyPaths needs 2 entries (left and right camp), has {map.allyPaths.Count}.");
        }
        if (map.reinforcementPaths.Count != 2)
        {
            p.Add($"reinforcementPaths needs 2 entries, has {map.reinforcementPaths.Count}.");
        }
        // The count guard keeps a file without any paths from throwing here; the count message
        // above already covers it. Path 1 must have points because it is the last fallback.
        if (map.enemyPaths.Count > 0 && map.enemyPaths[0].Count == 0)
        {
            p.Add("enemy path 1 is empty.");
        }
        if (map.allyPaths.Count > 0 && map.allyPaths[0].Count == 0)
        {
            p.Add("the left camp's ally path is empty.");
        }
        CheckPaths("enemy path", map.enemyPaths, p);
        CheckPaths("ally path", map.allyPaths, p);
        CheckPaths("reinforcement path", map.reinforcementPaths, p);
        if (map.campAreas.Count != 4)
        {
            p.Add($"campAreas needs 4 corner points (0-1 the left camp, 2-3 the right), has {map.campAreas.Count}.");
        }
        CheckPoints("campAreas", map.campAreas, p);
        CheckPoints("towerPoints", map.towerPoints, p);
        // Nulls are dropped first, so these five markers are optional. The point number in a
        // message counts just the markers present: with lockedCamp missing, point 0 is lockedBase.
        CheckPoints("the camp and power-up points", new[] { map.lockedCamp, map.lockedBase, map.baseLeft, map.baseRight, map.powerupTowerSpawn }
            .Where(q => q != null).Select(q => q!).ToList(), p);
        // Negating the comparison catches NaN as well, since NaN > 0 is false; the second test
        // catches positive infinity.
        if (!(map.roadWidth > 0f) || !float.IsFinite(map.roadWidth))
        {
            p.Add($"roadWidth {map.roadWidth} must be above 0.");
        }
        if (!(map.distanceBetweenBarricades > 0f) || !float.IsFinite(map.distanceBetweenBarricades))
        {
            p.Add($"distanceBetweenBarricades {map.distanceBetweenBarricades} must be above 0.");
        }
        CheckEnds("enemy path", map.enemyPaths, map.allyBaseFinalPoints, "allyBaseFinalPoints", p);
        CheckEnds("ally path", map.allyPaths, map.enemyBaseFinalPoints, "enemyBaseFinalPoints", p);
        CheckAreas("blockedGround", map.blockedGround, p);
        if (map.tripWire != null)
        {
            CheckAreas("tripWire", new List<MapArea> { map.tripWire }, p);
        }
        for (int i = 0; i < map.decorations.Count; i++)
        {
            MapDecoration d = map.decorations[i];
            if (d == null || string.IsNullOrWhiteSpace(d.art) || !Finite(d.x, d.y) || !(d.size > 0f))
            {
                p.Add($"decorations[{i}] needs an art name, a position and a size above 0.");
            }
            else if (!Pictures.Exists(d.art))
            {
                p.Add($"decorations[{i}]: there is no picture '{d.art}'.");
            }
        }
        return p;
    }

    /// <summary>
    /// An empty path passes, as optional paths are stored that way. One waypoint is refused because
    /// it forms no segment to walk or draw.
    /// </summary>
    private static void CheckPaths(string what, List<List<MapPoint>> paths, List<string> p)
    {
        for (int i = 0; i < paths.Count; i++)
        {
            List<MapPoint> path = paths[i];
            if (path.Count == 1)
            {
                p.Add($"{what} {i + 1} has a single waypoint; a path needs at least two.");
            }
            CheckPoints($"{what} {i + 1}", path, p);
        }
    }

    private static void CheckPoints(string what, List<MapPoint> points, List<string> p)
    {
        for (int i = 0; i < points.Count; i++)
        {
            MapPoint pt = points[i];
            // Finiteness comes before the range test because NaN > 13 is false and would slip
            // through it. A missing turn is fine. The edge counts as inside: x = 13 passes, x =
            // 13.1 is reported.
            if (pt == null || !Finite(pt.x, pt.y) || (pt.turn is float t && !float.IsFinite(t)))
            {
                p.Add($"{what}: point {i} is missing or not a finite position.");
            }
            else if (MathF.Abs(pt.x) > GroundHalfWidth || MathF.Abs(pt.y) > GroundHalfHeight)
            {
                p.Add($"{what}: point {i} ({pt.x}, {pt.y}) lies outside the ground (x ±{GroundHalfWidth}, y ±{GroundHalfHeight}).");
            }
        }
    }

    /// <summary>
    /// Checks the circles themselves, then that each path's last waypoint lies in at least one of
    /// them, since the end triggers are built from these circles.
    /// </summary>
    private static void CheckEnds(string what, List<List<MapPoint>> paths, List<MapCircle> ends, string endsName, List<string> p)
    {
        for (int i = 0; i < ends.Count; i++)
        {
            MapCircle c = ends[i];
            if (c == null || !Finite(c.x, c.y) || !(c.radius > 0f))
            {
                p.Add($"{endsName}[{i}] needs a position and a radius above 0.");
            }
        }
        for (int i = 0; i < paths.Count; i++)
        {
            List<MapPoint> path = paths[i];
            // Empty paths are allowed and short or null ones are reported by CheckPaths and
            // CheckPoints, so they get no second message here.
            if (path.Count < 2 || path[^1] == null)
            {
                continue;
            }
            MapPoint last = path[^1];
            // The rim counts as reached: a circle at (5, 0) with radius 1 accepts a path ending at
            // (6, 0). With no circles, Any is false and the path is reported.
            bool reached = ends.Any(c => c != null && Dist(c.x, c.y, last.x, last.y) <= c.radius);
            if (!reached)
            {
                p.Add($"{what} {i + 1} ends at ({last.x}, {last.y}), inside none of {endsName}.");
            }
        }
    }

    private static void CheckAreas(string what, List<MapArea> areas, List<string> p)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            MapArea a = areas[i];
            if (a == null || !Finite(a.x, a.y) || !(a.width > 0f) || !(a.height > 0f) || !float.IsFinite(a.angle))
            {
                p.Add($"{what}[{i}] needs a position and a size above 0.");
            }
        }
    }

    private static bool Finite(float x, float y) => float.IsFinite(x) && float.IsFinite(y);

    private static float Dist(float ax, float ay, float bx, float by) => MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));
}
