/*
 * Composes each map as one SVG string from a world's name and palette. WorldSvg lists the layers
 * from back to front: sky, mountains, ground, patches, water, road, landmarks and trees, each
 * painted over those before it. The patches, RoadPoints and the trees draw from one shared
 * PythonRandom stream, so the number and order of the draws settle the picture, while Mountains
 * runs a stream of its own. The points from RoadPoints also place the landmarks and keep trees off
 * them.
 */
using System.Globalization;
using System.Text;

namespace Revoduvev.Tools.Content.Campaign;

/// <summary>
/// Writes the four campaign world maps (assets/Art/Campaign/map-*.svg): each world's palette, a
/// winding road from the left edge to the right and the world's landmarks, flat shapes with one
/// dark outline. Deterministic: the same file comes out every run.
/// </summary>
public static class CampaignMaps
{
    private const int W = 1920, H = 1080;
    private const string Ink = "#1A1F26";

    private sealed record Palette(string Ground, string Ground2, string Road, string Edge, string Water, string Green, string Green2,
        string Accent, string Roof, uint Seed);

    /// <summary>
    /// The name picks the file name, the landmark, the mountains' look, the water's corner and the
    /// tree shape; the seed picks the layout. Each map starts its own streams from its seed, so
    /// reordering the rows leaves the pictures as they are.
    /// </summary>
    private static readonly (string World, Palette Colours)[] worlds =
    {
        ("rome", new("#E3C58F", "#D4B177", "#B8643E", "#8E4A2C", "#6FA3B8", "#7A8B3A", "#5E6F2A", "#F3EEE2", "#B8643E", 1)),
        ("greece", new("#E7E1D2", "#D6CDB8", "#F7F5EF", "#8C9BA8", "#2F7FB8", "#7C8B4E", "#5F6E3A", "#FFFFFF", "#2F6FA8", 2)),
        ("mongolia", new("#9DB564", "#C2A45E", "#C9B48A", "#8F7A52", "#78B4D8", "#6E8B3E", "#526B2C", "#F5F1E6", "#5A3B22", 3)),
        ("austria", new("#8DBF5F", "#76A94C", "#9A9FA6", "#6B7078", "#6BAED6", "#3F7A3A", "#2E5E2B", "#F1D36B", "#5FA38C", 4)),
    };

    public static IReadOnlyList<ContentFile> Generate() =>
        worlds.Select(w => new ContentFile($"assets/Art/Campaign/map-{w.World}.svg", WorldSvg(w.World, w.Colours))).ToList();

    /// <summary>A fraction as the pictures were first written: shortest form, always with a decimal point.</summary>
    private static string F(double v) => PythonStyleJson.Fraction(v);

    /// <summary>Rounded to a whole number, halves to even.</summary>
    private static string R0(double v) => Math.Round(v, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

    private static List<(double X, double Y)> RoadPoints(PythonRandom rng)
    {
        var pts = new List<(double, double)>();
        for (int i = 0; i < 9; i++)
        {
            // Nine points 255 apart, from -60 to 1980, so both ends of the road lie 60 outside the
            // board and its round caps stay out of sight.
            double x = -60 + i * (W + 120) / 8.0;
            // Stays within 560 ± 150, that is 410 to 710. Each point takes one draw, which shifts
            // the wave by less than one radian.
            double y = 560 + Math.Sin(i * 1.3 + rng.NextDouble()) * 150;
            pts.Add((x, y));
        }
        return pts;
    }

    private static string SmoothPath(List<(double X, double Y)> pts)
    {
        var d = new StringBuilder($"M{R0(pts[0].X)} {R0(pts[0].Y)}");
        for (int i = 0; i + 1 < pts.Count; i++)
        {
            (double ax, double ay) = pts[i];
            (double bx, double by) = pts[i + 1];
            // Both control points sit halfway along x, each at the height of its own end, so the
            // curve runs level through every point and the pieces join without a kink. Halves go
            // to even: between -60 and 195 the middle 67.5 is written 68, between 195 and 450 the
            // middle 322.5 is written 322.
            double mx = (ax + bx) / 2;
            d.Append($" C{R0(mx)} {R0(ay)} {R0(mx)} {R0(by)} {R0(bx)} {R0(by)}");
        }
        return d.ToString();
    }

    /// <summary>
    /// A pointed tree is a triangle from 46 s above y to 10 s below it, with its right half painted
    /// again in the darker green. A round one is a shadow, a crown and a darker spot.
    /// </summary>
    private static string Tree(int x, int y, double s, Palette c, bool pointed)
    {
        if (pointed)
        {
            return $"<path d=\"M{x} {F(y - 46 * s)} L{F(x + 22 * s)} {F(y + 10 * s)} L{F(x - 22 * s)} {F(y + 10 * s)} Z\" fill=\"{c.Green}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
                $"<path d=\"M{x} {F(y - 46 * s)} L{F(x + 22 * s)} {F(y + 10 * s)} L{x} {F(y + 10 * s)} Z\" fill=\"{c.Green2}\"/>";
        }
        return $"<ellipse cx=\"{x + 4}\" cy=\"{F(y + 16 * s)}\" rx=\"{F(20 * s)}\" ry=\"{F(7 * s)}\" fill=\"#000\" fill-opacity=\"0.15\"/>" +
            $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{F(20 * s)}\" fill=\"{c.Green}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
            $"<circle cx=\"{F(x + 6 * s)}\" cy=\"{F(y + 6 * s)}\" r=\"{F(10 * s)}\" fill=\"{c.Green2}\"/>";
    }

    /// <summary>
    /// Here x is the middle and y the ground line: the building rises from y, and only Rome's step
    /// lies below it. A world name without a branch of its own gets the Austrian church.
    /// </summary>
    private static string Landmark(string world, double x, double y, Palette c)
    {
        if (world == "rome")
        {
            string cols = string.Concat(Enumerable.Range(0, 5).Select(i =>
                $"<rect x=\"{F(x - 60 + i * 30)}\" y=\"{F(y - 70)}\" width=\"14\" height=\"70\" fill=\"{c.Accent}\" stroke=\"{Ink}\" stroke-width=\"3\"/>"));
            return $"<path d=\"M{F(x - 80)} {F(y - 70)} L{F(x)} {F(y - 115)} L{F(x + 80)} {F(y - 70)} Z\" fill=\"{c.Roof}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
                cols + $"<rect x=\"{F(x - 84)}\" y=\"{F(y)}\" width=\"168\" height=\"14\" fill=\"{c.Accent}\" stroke=\"{Ink}\" stroke-width=\"3\"/>";
        }
        if (world == "greece")
        {
            return $"<rect x=\"{F(x - 50)}\" y=\"{F(y - 60)}\" width=\"100\" height=\"60\" fill=\"{c.Accent}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
                $"<path d=\"M{F(x - 50)} {F(y - 60)} C{F(x - 40)} {F(y - 120)} {F(x + 40)} {F(y - 120)} {F(x + 50)} {F(y - 60)} Z\" fill=\"{c.Roof}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
                $"<rect x=\"{F(x - 12)}\" y=\"{F(y - 34)}\" width=\"24\" height=\"34\" fill=\"#2F6FA8\" stroke=\"{Ink}\" stroke-width=\"2\"/>";
        }
        if (world == "mongolia")
        {
            return $"<path d=\"M{F(x - 60)} {F(y)} L{F(x - 60)} {F(y - 40)} C{F(x - 40)} {F(y - 90)} {F(x + 40)} {F(y - 90)} {F(x + 60)} {F(y - 40)} L{F(x + 60)} {F(y)} Z\" fill=\"{c.Accent}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
                $"<path d=\"M{F(x - 60)} {F(y - 40)} C{F(x - 20)} {F(y - 28)} {F(x + 20)} {F(y - 28)} {F(x + 60)} {F(y - 40)}\" fill=\"none\" stroke=\"#B5473A\" stroke-width=\"6\"/>" +
                $"<rect x=\"{F(x - 14)}\" y=\"{F(y - 36)}\" width=\"28\" height=\"36\" fill=\"{c.Roof}\" stroke=\"{Ink}\" stroke-width=\"2\"/>";
        }
        return $"<rect x=\"{F(x - 55)}\" y=\"{F(y - 80)}\" width=\"110\" height=\"80\" fill=\"{c.Accent}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
            $"<path d=\"M{F(x - 30)} {F(y - 80)} L{F(x - 30)} {F(y - 130)} C{F(x - 30)} {F(y - 160)} {F(x + 30)} {F(y - 160)} {F(x + 30)} {F(y - 130)} L{F(x + 30)} {F(y - 80)} Z\" fill=\"{c.Roof}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" +
            $"<path d=\"M{F(x)} {F(y - 165)} V{F(y - 185)}\" stroke=\"{Ink}\" stroke-width=\"4\"/>" +
            string.Concat(Enumerable.Range(0, 3).Select(i => $"<rect x=\"{F(x - 40 + i * 30)}\" y=\"{F(y - 55)}\" width=\"16\" height=\"24\" rx=\"6\" fill=\"#3C4652\"/>"));
    }

    private static string Mountains(Palette c, string world)
    {
        var peaks = new StringBuilder();
        // A separate stream, so a change to the peaks does not move the patches, road or trees.
        // Within it the order counts too: x is drawn before h for each peak.
        var rng = new PythonRandom(c.Seed * 7);
        for (int i = 0; i < 7; i++)
        {
            int x = i * 300 + rng.Between(-40, 40);
            int h = world is "austria" or "mongolia" ? rng.Between(180, 300) : rng.Between(90, 160);
            const int Base = 230;
            string colour = world == "austria" ? "#8C96A3" : c.Ground2;
            string snow = world == "austria"
                ? $"<path d=\"M{x} {Base - h} L{R0(x + h * 0.35)} {R0(Base - h * 0.62)} L{R0(x + h * 0.12)} {R0(Base - h * 0.55)} " +
                  $"L{x} {R0(Base - h * 0.66)} L{R0(x - h * 0.14)} {R0(Base - h * 0.55)} L{R0(x - h * 0.35)} {R0(Base - h * 0.62)} Z\" fill=\"#FFFFFF\"/>"
                : "";
            // The feet at y 270 lie 10 below the top of the ground that WorldSvg paints next from
            // 260, which hides their lower outline. Snow follows its own peak, so the next peak
            // can cover it.
            peaks.Append($"<path d=\"M{x - h} {Base + 40} L{x} {Base - h} L{x + h} {Base + 40} Z\" fill=\"{colour}\" stroke=\"{Ink}\" stroke-width=\"3\"/>" + snow);
        }
        return peaks.ToString();
    }

    private static string WorldSvg(string world, Palette c)
    {
        // An added, dropped or reordered draw changes everything drawn after it. The patches take
        // x, y and r in that order, then the road takes nine draws, then come the trees.
        var rng = new PythonRandom(c.Seed);
        // Drawn on a 1920x1080 board squeezed into the art set's 256 px square; the game rasterizes
        // the square at 1920x1080, which gives the board back in its own proportions.
        var parts = new List<string>
        {
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 256 256\" width=\"256\" height=\"256\">",
            $"<!-- The {world} campaign map: the road of its levels across the land. -->",
            $"<g transform=\"scale({(256.0 / W).ToString("F6", CultureInfo.InvariantCulture)} {(256.0 / H).ToString("F6", CultureInfo.InvariantCulture)})\">",
            $"<rect width=\"{W}\" height=\"{H}\" fill=\"{c.Ground}\"/>",
            $"<rect width=\"{W}\" height=\"300\" fill=\"{(world == "greece" ? c.Water : "#9CC7E0")}\"/>",
            Mountains(c, world),
            $"<rect y=\"260\" width=\"{W}\" height=\"{H - 260}\" fill=\"{c.Ground}\"/>",
        };
        for (int i = 0; i < 26; i++)
        {
            int x = rng.Between(0, W), y = rng.Between(300, H), r = rng.Between(60, 160);
            parts.Add($"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"{R0(r * 1.6)}\" ry=\"{R0(r * 0.6)}\" fill=\"{c.Ground2}\" fill-opacity=\"0.55\"/>");
        }
        parts.Add(world is "greece" or "rome"
            ? $"<path d=\"M{W} 700 C1650 760 1560 980 1500 {H} L{W} {H} Z\" fill=\"{c.Water}\" stroke=\"{Ink}\" stroke-width=\"4\"/>"
            : $"<path d=\"M0 880 C300 840 500 960 760 930 C980 905 1100 1010 1240 {H} L0 {H} Z\" fill=\"{c.Water}\" fill-opacity=\"0.9\" stroke=\"{Ink}\" stroke-width=\"4\"/>");
        List<(double X, double Y)> pts = RoadPoints(rng);
        string d = SmoothPath(pts);
        // The same path four times, narrowing from 70 to 64 to 50, leaves 3 of dark outline and 7
        // of edge colour on each side of the road; the dashes go on top.
        parts.Add($"<path d=\"{d}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"70\" stroke-linecap=\"round\"/>");
        parts.Add($"<path d=\"{d}\" fill=\"none\" stroke=\"{c.Edge}\" stroke-width=\"64\" stroke-linecap=\"round\"/>");
        parts.Add($"<path d=\"{d}\" fill=\"none\" stroke=\"{c.Road}\" stroke-width=\"50\" stroke-linecap=\"round\"/>");
        parts.Add($"<path d=\"{d}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.35\" stroke-width=\"4\" stroke-dasharray=\"24 30\"/>");
        // Uses points 1 to 7 and skips the two ends outside the board. Even k puts the landmark 90
        // left and 150 below its point, odd k 90 right and 90 above: the first, at point x 195,
        // stands at x 105.
        for (int k = 0; k + 2 < pts.Count; k++)
        {
            (double x, double y) = pts[k + 1];
            parts.Add(Landmark(world, x + (k % 2 == 1 ? 90 : -90), y + (k % 2 == 1 ? -90 : 150), c));
        }
        bool pointed = world is "austria" or "greece";
        // Sixty tries rather than sixty trees: a spot less than 120 across and 110 down from a
        // road point is dropped. A dropped spot takes no draws for size and shape, so moving the
        // road also changes the trees that follow.
        for (int i = 0; i < 60; i++)
        {
            int x = rng.Between(20, W - 20), y = rng.Between(300, H - 20);
            if (pts.Any(p => Math.Abs(x - p.X) < 120 && Math.Abs(y - p.Y) < 110))
            {
                continue;
            }
            double s = rng.Uniform(0.8, 1.3);
            // About seven trees in ten have the world's own shape, the rest the other one.
            parts.Add(Tree(x, y, s, c, rng.NextDouble() < 0.7 ? pointed : !pointed));
        }
        parts.Add("</g>");
        parts.Add("</svg>");
        return string.Join("\n", parts) + "\n";
    }
}
