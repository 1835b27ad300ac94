/*
 * Turns a finished MapPlan into JSON text by appending to one StringBuilder, with keys in a fixed
 * order. Small formatters render numbers, points, circles, boxes and pictures as single-line
 * values, and Paths and List arrange those into arrays and handle the commas. The plan must
 * already hold two camps, since both are read by index; nothing in the plan is changed.
 */
using System.Globalization;
using System.Text;

namespace Revoduvev.Tools.Content.Maps;

/// <summary>Writes a planned map in the map file format, one point, area or picture per line.</summary>
public static class MapJsonWriter
{
    public static string Write(MapPlan plan)
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append($" \"world\": \"{plan.World}\",\n");
        sb.Append($" \"musicTrack\": {plan.Music},\n");
        sb.Append(" \"distanceBetweenBarricades\": 0.6,\n");
        sb.Append($" \"roadWidth\": {N(MapPlanner.RoadWidth)},\n");
        Paths(sb, "enemyPaths", plan.EnemyPaths);
        Paths(sb, "allyPaths", plan.AllyPaths);
        Paths(sb, "reinforcementPaths", plan.ReinforcementPaths);
        var corners = new List<string>();
        foreach (Pt c in plan.Camps)
        {
            // Each camp becomes two opposite corners of a 0.9 square, in consecutive entries: a
            // camp at (1, 2) gives (0.55, 1.55) and (1.45, 2.45).
            corners.Add(P(new Pt(c.X - 0.45, c.Y - 0.45)));
            corners.Add(P(new Pt(c.X + 0.45, c.Y + 0.45)));
        }
        List(sb, "campAreas", corners);
        sb.Append(" \"isFirstCampRotated\": false,\n");
        sb.Append(" \"isSecondCampRotated\": false,\n");
        List(sb, "towerPoints", plan.Towers.Select(P));
        sb.Append($" \"tripWire\": {Area(plan.TripWire)},\n");
        // Camp order carries meaning: index 0 is written as the left base, index 1 as the right
        // base and as both locked entries.
        sb.Append($" \"lockedCamp\": {P(plan.Camps[1])},\n");
        sb.Append($" \"lockedBase\": {P(plan.Camps[1])},\n");
        sb.Append($" \"baseLeft\": {P(plan.Camps[0])},\n");
        sb.Append($" \"baseRight\": {P(plan.Camps[1])},\n");
        sb.Append($" \"powerupTowerSpawn\": {P(plan.PowerupTower)},\n");
        List(sb, "allyBaseFinalPoints", plan.AllyBaseEnds.Select(Circle));
        List(sb, "enemyBaseFinalPoints", plan.EnemyBaseEnds.Select(Circle));
        List(sb, "blockedGround", plan.Blocked.Select(Area));
        List(sb, "decorations", plan.Decorations.Select(Picture), last: true);
        sb.Append("}\n");
        return sb.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the machine's locale, as JSON
    /// requires. At least one decimal is kept: 3 becomes 3.0 and 1.234 becomes 1.23.
    /// </summary>
    private static string N(double v) => Math.Round(v, 2).ToString("0.0#", CultureInfo.InvariantCulture);

    private static string P(Pt p) => $"{{ \"x\": {N(p.X)}, \"y\": {N(p.Y)} }}";

    private static string Circle((Pt At, double Radius) c) => $"{{ \"x\": {N(c.At.X)}, \"y\": {N(c.At.Y)}, \"radius\": {N(c.Radius)} }}";

    private static string Area(Box b) =>
        $"{{ \"x\": {N(b.X)}, \"y\": {N(b.Y)}, \"width\": {N(b.Width)}, \"height\": {N(b.Height)}, \"angle\": {N(b.Angle)} }}";

    private static string Picture(Decoration d) =>
        $"{{ \"art\": \"{d.Art}\", \"x\": {N(d.X)}, \"y\": {N(d.Y)}, \"size\": {N(d.Size)}, \"angle\": {N(d.Angle)}" +
        (d.OverRoad ? ", \"overRoad\": true }" : " }");

    /// <summary>
    /// An empty path is still written, as [], so later paths keep their index. This method ends
    /// with a comma, so another key must follow it.
    /// </summary>
    private static void Paths(StringBuilder sb, string key, List<List<Pt>> paths)
    {
        sb.Append($" \"{key}\": [\n");
        for (int i = 0; i < paths.Count; i++)
        {
            if (paths[i].Count == 0)
            {
                sb.Append("  []");
            }
            else
            {
                sb.Append("  [\n");
                sb.Append(string.Join(",\n", paths[i].Select(p => "   " + P(p))));
                sb.Append("\n  ]");
            }
            sb.Append(i + 1 < paths.Count ? ",\n" : "\n");
        }
        sb.Append(" ],\n");
    }

    /// <summary>
    /// Set last only for the final key of the object, because JSON allows no trailing comma. An
    /// empty sequence gives [] on one line.
    /// </summary>
    private static void List(StringBuilder sb, string key, IEnumerable<string> items, bool last = false)
    {
        List<string> all = items.ToList();
        sb.Append($" \"{key}\": [");
        if (all.Count > 0)
        {
            sb.Append('\n').Append(string.Join(",\n", all.Select(s => "  " + s))).Append("\n ");
        }
        sb.Append(last ? "]\n" : "],\n");
    }
}
