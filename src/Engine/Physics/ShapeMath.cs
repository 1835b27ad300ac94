using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>Overlap tests and contact points between two shapes. Touching outlines count as overlapping.</summary>
internal static class ShapeMath
{
    public static bool Overlaps(in Shape2D a, in Shape2D b)
    {
        if (a.kind == ShapeKind.Circle && b.kind == ShapeKind.Circle)
        {
            float r = a.radius + b.radius;
            return (a.center - b.center).sqrMagnitude <= r * r;
        }
        if (a.kind == ShapeKind.Circle)
        {
            return b.SqrDistance(a.center) <= a.radius * a.radius;
        }
        if (b.kind == ShapeKind.Circle)
        {
            return a.SqrDistance(b.center) <= b.radius * b.radius;
        }
        return BoxesOverlap(a, b);
    }

    private static bool BoxesOverlap(in Shape2D a, in Shape2D b)
    {
        Vector2 d = b.center - a.center;
        return AxisOverlaps(a, b, d, a.axisX) && AxisOverlaps(a, b, d, a.axisY)
            && AxisOverlaps(a, b, d, b.axisX) && AxisOverlaps(a, b, d, b.axisY);
    }

    private static bool AxisOverlaps(in Shape2D a, in Shape2D b, Vector2 d, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(d, axis)) <= a.ProjectedHalf(axis) + b.ProjectedHalf(axis);

    /// <summary>
    /// Contact of two overlapping shapes as a cast reports it. <paramref name="normal"/> points from
    /// the target towards the caster; <paramref name="point"/> is the middle of the overlap along
    /// that normal (for two boxes, the middle of their common area), so moving the caster away from
    /// the point moves it out of the target.
    /// </summary>
    public static void OverlapContact(in Shape2D caster, in Shape2D target, Vector2 fallbackNormal, out Vector2 point, out Vector2 normal)
    {
        if (caster.kind == ShapeKind.Circle && target.kind == ShapeKind.Circle)
        {
            Vector2 d = caster.center - target.center;
            float m = d.magnitude;
            normal = m > 1e-6f ? d / m : fallbackNormal;
            point = ((target.center + normal * target.radius) + (caster.center - normal * caster.radius)) * 0.5f;
            return;
        }
        if (caster.kind == ShapeKind.Circle)
        {
            CircleBoxContact(caster.center, caster.radius, target, fallbackNormal, out point, out normal);
            return;
        }
        if (target.kind == ShapeKind.Circle)
        {
            CircleBoxContact(target.center, target.radius, caster, -fallbackNormal, out point, out Vector2 towardsTarget);
            normal = -towardsTarget;
            return;
        }
        normal = LeastPenetrationAxis(caster, target);
        point = OverlapCentre(caster, target);
    }

    /// <summary>Contact of a circle with a box it overlaps; the normal points from the box towards the circle.</summary>
    private static void CircleBoxContact(Vector2 c, float r, in Shape2D box, Vector2 fallbackNormal, out Vector2 point, out Vector2 normal)
    {
        Vector2 l = box.ToLocal(c);
        var f = new Vector2(Math.Clamp(l.x, -box.half.x, box.half.x), Math.Clamp(l.y, -box.half.y, box.half.y));
        Vector2 nl;
        if (l.x != f.x || l.y != f.y)
        {
            nl = (l - f).normalized;
        }
        else if (box.half.x - MathF.Abs(l.x) <= box.half.y - MathF.Abs(l.y))
        {
            nl = new Vector2(Mathf.Sign(l.x), 0f);
            f = new Vector2(nl.x * box.half.x, l.y);
        }
        else
        {
            nl = new Vector2(0f, Mathf.Sign(l.y));
            f = new Vector2(l.x, nl.y * box.half.y);
        }
        if (nl.sqrMagnitude == 0f)
        {
            nl = box.DirToLocal(fallbackNormal);
        }
        point = box.ToWorld((f + (l - nl * r)) * 0.5f);
        normal = box.DirToWorld(nl);
    }

    private static Vector2 LeastPenetrationAxis(in Shape2D caster, in Shape2D target)
    {
        Vector2 d = caster.center - target.center;
        Span<Vector2> axes = stackalloc Vector2[] { target.axisX, target.axisY, caster.axisX, caster.axisY };
        float best = float.MaxValue;
        Vector2 normal = target.axisY;
        foreach (Vector2 axis in axes)
        {
            float sep = Vector2.Dot(d, axis);
            float depth = caster.ProjectedHalf(axis) + target.ProjectedHalf(axis) - MathF.Abs(sep);
            if (depth < best - 1e-6f)
            {
                best = depth;
                normal = sep >= 0f ? axis : -axis;
            }
        }
        return normal;
    }

    /// <summary>Average of the corners of the common area of two boxes (the caster clipped by the target).</summary>
    private static Vector2 OverlapCentre(in Shape2D caster, in Shape2D target)
    {
        Span<Vector2> polygon = stackalloc Vector2[16];
        Span<Vector2> scratch = stackalloc Vector2[16];
        Span<Vector2> corners = stackalloc Vector2[4];
        caster.Corners(corners);
        for (int i = 0; i < 4; i++)
        {
            polygon[i] = target.ToLocal(corners[i]);
        }
        int count = 4;
        count = Clip(polygon, count, scratch, 0, target.half.x, 1f);
        count = Clip(scratch, count, polygon, 0, target.half.x, -1f);
        count = Clip(polygon, count, scratch, 1, target.half.y, 1f);
        count = Clip(scratch, count, polygon, 1, target.half.y, -1f);
        if (count == 0)
        {
            return target.ClosestPoint(caster.center);
        }
        Vector2 sum = Vector2.zero;
        for (int i = 0; i < count; i++)
        {
            sum += polygon[i];
        }
        return target.ToWorld(sum / count);
    }

    /// <summary>Keeps the part of a polygon where sign * coordinate[axis] &lt;= limit.</summary>
    private static int Clip(Span<Vector2> input, int count, Span<Vector2> output, int axis, float limit, float sign)
    {
        int written = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = input[i];
            Vector2 b = input[(i + 1) % count];
            float da = sign * a[axis] - limit;
            float db = sign * b[axis] - limit;
            if (da <= 0f)
            {
                output[written++] = a;
            }
            if ((da < 0f && db > 0f) || (da > 0f && db < 0f))
            {
                output[written++] = a + (b - a) * (da / (da - db));
            }
        }
        return written;
    }

    /// <summary>The average of the corners of either box lying on the other's outline (boxes that just touch).</summary>
    public static Vector2 TouchPoint(in Shape2D a, in Shape2D b)
    {
        float eps = 1e-4f * (1f + MathF.Max(MathF.Max(a.half.x, a.half.y), MathF.Max(b.half.x, b.half.y)));
        Span<Vector2> corners = stackalloc Vector2[4];
        Vector2 sum = Vector2.zero;
        int n = 0;
        a.Corners(corners);
        foreach (Vector2 p in corners)
        {
            if (b.SqrDistance(p) <= eps * eps)
            {
                sum += p;
                n++;
            }
        }
        b.Corners(corners);
        foreach (Vector2 p in corners)
        {
            if (a.SqrDistance(p) <= eps * eps)
            {
                sum += p;
                n++;
            }
        }
        return n > 0 ? sum / n : b.ClosestPoint(a.center);
    }
}
