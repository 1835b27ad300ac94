/*
 * Describes a circle or a box as one value that the overlap tests and casts read, with fields for
 * both kinds and a branch on the kind. The factories fill it in; box queries then project a point
 * on the two axes, compare it with the half extents in the box's own frame, and turn any resulting
 * point back to world space. This relies on unit, perpendicular axes and half extents that aren't
 * negative.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>A collider's or a query's shape in world space: a circle, or a box with unit axes and half extents.</summary>
internal struct Shape2D
{
    public ShapeKind kind;
    public Vector2 center;
    public float radius;
    public Vector2 axisX;
    public Vector2 axisY;
    public Vector2 half;

    /// <summary>
    /// A negative radius becomes 0. The world axes keep the local conversions valid for a circle,
    /// while its half extents stay zero.
    /// </summary>
    public static Shape2D Circle(Vector2 center, float radius) => new()
    {
        kind = ShapeKind.Circle,
        center = center,
        radius = MathF.Max(0f, radius),
        axisX = Vector2.right,
        axisY = Vector2.up,
    };

    /// <summary>
    /// Takes the full size and drops its signs: size (4, -2) at 90 degrees gives half (2, 1) and,
    /// up to rounding, axisX (0, 1).
    /// </summary>
    public static Shape2D Box(Vector2 center, Vector2 size, float angleDegrees)
    {
        float a = angleDegrees * Mathf.Deg2Rad;
        var ax = new Vector2(MathF.Cos(a), MathF.Sin(a));
        return Box(center, new Vector2(MathF.Abs(size.x) * 0.5f, MathF.Abs(size.y) * 0.5f), ax);
    }

    /// <summary>
    /// Takes half extents and stores them as given, so callers pass them non-negative; axisY is
    /// axisX turned a quarter counterclockwise.
    /// </summary>
    public static Shape2D Box(Vector2 center, Vector2 half, Vector2 unitAxisX) => new()
    {
        kind = ShapeKind.Box,
        center = center,
        half = half,
        axisX = unitAxisX,
        axisY = new Vector2(-unitAxisX.y, unitAxisX.x),
    };

    /// <summary>Half size of the world-aligned box around the shape.</summary>
    public readonly Vector2 AabbHalf => kind == ShapeKind.Circle
        ? new Vector2(radius, radius)
        : new Vector2(
            MathF.Abs(axisX.x) * half.x + MathF.Abs(axisY.x) * half.y,
            MathF.Abs(axisX.y) * half.x + MathF.Abs(axisY.y) * half.y);

    public readonly Vector2 ToLocal(Vector2 p)
    {
        Vector2 d = p - center;
        return new Vector2(d.x * axisX.x + d.y * axisX.y, d.x * axisY.x + d.y * axisY.y);
    }

    public readonly Vector2 ToWorld(Vector2 local) => center + axisX * local.x + axisY * local.y;

    /// <summary>
    /// Leaves out the centre, since a direction has no position.
    /// </summary>
    public readonly Vector2 DirToWorld(Vector2 local) => axisX * local.x + axisY * local.y;

    public readonly Vector2 DirToLocal(Vector2 d) => new(d.x * axisX.x + d.y * axisX.y, d.x * axisY.x + d.y * axisY.y);

    public readonly bool Contains(Vector2 p)
    {
        if (kind == ShapeKind.Circle)
        {
            return (p - center).sqrMagnitude <= radius * radius;
        }
        Vector2 l = ToLocal(p);
        return MathF.Abs(l.x) <= half.x && MathF.Abs(l.y) <= half.y;
    }

    /// <summary>The point of the shape (outline or inside) nearest to <paramref name="p"/>; p itself when inside.</summary>
    public readonly Vector2 ClosestPoint(Vector2 p)
    {
        if (kind == ShapeKind.Circle)
        {
            Vector2 d = p - center;
            float m = d.magnitude;
            // The centre itself takes the first branch (0 <= radius), so m is never zero in the
            // division.
            return m <= radius ? p : center + d * (radius / m);
        }
        Vector2 l = ToLocal(p);
        if (MathF.Abs(l.x) <= half.x && MathF.Abs(l.y) <= half.y)
        {
            return p;
        }
        // Math.Clamp throws when its minimum exceeds its maximum, as a negative half extent would
        // cause.
        return ToWorld(new Vector2(Math.Clamp(l.x, -half.x, half.x), Math.Clamp(l.y, -half.y, half.y)));
    }

    /// <summary>Squared distance from <paramref name="p"/> to the shape; 0 inside.</summary>
    public readonly float SqrDistance(Vector2 p)
    {
        if (kind == ShapeKind.Circle)
        {
            // The root must come before the subtraction: 5 from the centre with radius 2 gives 3,
            // squared 9, not 25 - 4.
            float d = MathF.Max(0f, (p - center).magnitude - radius);
            return d * d;
        }
        Vector2 l = ToLocal(p);
        // Half (2, 1) and local point (5, 3) leave 3 and 2, so 13.
        float dx = MathF.Max(0f, MathF.Abs(l.x) - half.x);
        float dy = MathF.Max(0f, MathF.Abs(l.y) - half.y);
        return dx * dx + dy * dy;
    }

    /// <summary>
    /// Needs room for four. The corners run counterclockwise, and ShapeMath's clipping depends on
    /// neighbours sharing an edge.
    /// </summary>
    public readonly void Corners(Span<Vector2> corners)
    {
        Vector2 ex = axisX * half.x;
        Vector2 ey = axisY * half.y;
        corners[0] = center - ex - ey;
        corners[1] = center + ex - ey;
        corners[2] = center + ex + ey;
        corners[3] = center - ex + ey;
    }

    /// <summary>Half length of the shape's projection on a unit axis.</summary>
    public readonly float ProjectedHalf(Vector2 axis) => kind == ShapeKind.Circle
        ? radius
        : half.x * MathF.Abs(Vector2.Dot(axisX, axis)) + half.y * MathF.Abs(Vector2.Dot(axisY, axis));

    /// <summary>Exactly the same shape, field by field (no tolerance).</summary>
    public readonly bool SameAs(in Shape2D o) =>
        kind == o.kind && radius == o.radius
        && center.x == o.center.x && center.y == o.center.y
        && half.x == o.half.x && half.y == o.half.y
        && axisX.x == o.axisX.x && axisX.y == o.axisX.y
        && axisY.x == o.axisY.x && axisY.y == o.axisY.y;

    public readonly Shape2D Moved(Vector2 delta)
    {
        Shape2D s = this;
        s.center += delta;
        return s;
    }
}
