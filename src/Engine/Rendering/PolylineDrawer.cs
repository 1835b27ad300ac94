/*
 * Turns a run of world points into thick line commands on a draw list. Draw converts each point to
 * screen space once and hands neighbouring pairs to Segment, which picks colour and width and
 * drops strokes that would not show. BoundsOf works apart from them, in world units.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Draws a run of world points as line segments whose width and colour follow a 0..1 parameter
/// per point (length along a line, age along a trail).
/// </summary>
internal static class PolylineDrawer
{
    /// <summary>
    /// Needs a value in along for each point once there are two or more points; a shorter span
    /// throws.
    /// </summary>
    public static void Draw(DrawList list, in RenderView view, ReadOnlySpan<Vector2> points, ReadOnlySpan<float> along,
        float startWidth, float endWidth, Gradient colors, bool loop, long sortKey)
    {
        int n = points.Length;
        if (n < 2)
        {
            return;
        }
        float k = view.Scale;
        Vector2 previous = view.ToScreen(points[0].x, points[0].y);
        Vector2 first = previous;
        for (int i = 1; i < n; i++)
        {
            Vector2 next = view.ToScreen(points[i].x, points[i].y);
            // A segment has one colour and width, taken midway between its ends: 0.2 and 0.4 give
            // 0.3.
            Segment(list, previous, next, (along[i - 1] + along[i]) * 0.5f, startWidth, endWidth, k, colors, sortKey);
            previous = next;
        }
        // With two points the closing segment would only retrace the first. It is drawn at
        // parameter 1, with the end width and colour.
        if (loop && n > 2)
        {
            Segment(list, previous, first, 1f, startWidth, endWidth, k, colors, sortKey);
        }
    }

    private static void Segment(DrawList list, Vector2 a, Vector2 b, float t, float startWidth, float endWidth, float k, Gradient colors, long sortKey)
    {
        Color c = colors.Evaluate(t);
        if (c.a <= 0f)
        {
            return;
        }
        // Widths are in world units until multiplied by k: 2 to 4 at t 0.5 and scale 10 gives 30.
        float width = (startWidth + (endWidth - startWidth) * t) * k;
        if (width <= 0f)
        {
            return;
        }
        list.Add(new DrawCommand { Shape = DrawShape.Line, X = a.x, Y = a.y, X2 = b.x, Y2 = b.y, Thickness = width, Color = c, SortKey = sortKey });
    }

    /// <summary>The world box around the points, widened by half the widest stroke.</summary>
    public static Bounds BoundsOf(ReadOnlySpan<Vector2> points, float maxWidth, float z)
    {
        float minX = float.MaxValue;
        float minY = float.MaxValue;
        float maxX = float.MinValue;
        float maxY = float.MinValue;
        foreach (Vector2 p in points)
        {
            minX = MathF.Min(minX, p.x);
            minY = MathF.Min(minY, p.y);
            maxX = MathF.Max(maxX, p.x);
            maxY = MathF.Max(maxY, p.y);
        }
        // A stroke reaches half its width to either side of its points; a negative width adds
        // nothing.
        float pad = MathF.Max(0f, maxWidth) * 0.5f;
        var b = new Bounds();
        b.SetMinMax(new Vector3(minX - pad, minY - pad, z), new Vector3(maxX + pad, maxY + pad, z));
        return b;
    }
}
