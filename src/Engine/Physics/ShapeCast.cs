using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>Sweeps of a circle, a box or a ray along a unit direction against one target shape.</summary>
internal static class ShapeCast
{
    /// <summary>
    /// First contact of <paramref name="caster"/> moving along <paramref name="dir"/> for up to
    /// <paramref name="distance"/>. A caster that already overlaps the target hits at 0 with the
    /// overlap's contact point. The normal points from the target towards the caster.
    /// </summary>
    public static bool Cast(in Shape2D caster, Vector2 dir, float distance, in Shape2D target, out float t, out Vector2 point, out Vector2 normal)
    {
        if (ShapeMath.Overlaps(caster, target))
        {
            t = 0f;
            ShapeMath.OverlapContact(caster, target, dir.sqrMagnitude > 0f ? -dir : Vector2.up, out point, out normal);
            return true;
        }
        t = 0f;
        point = normal = Vector2.zero;
        if (!(distance > 0f) || dir.sqrMagnitude == 0f)
        {
            return false;
        }
        if (caster.kind == ShapeKind.Circle)
        {
            return target.kind == ShapeKind.Circle
                ? CircleCircle(caster.center, caster.radius, dir, distance, target, out t, out point, out normal)
                : CircleBox(caster.center, caster.radius, dir, distance, target, out t, out point, out normal);
        }
        if (target.kind == ShapeKind.Circle)
        {
            // The box moving towards the circle is the circle moving backwards towards the box.
            if (!CircleBox(target.center, target.radius, -dir, distance, caster, out t, out _, out Vector2 boxToCircle))
            {
                return false;
            }
            point = target.center - boxToCircle * target.radius;
            normal = -boxToCircle;
            return true;
        }
        return BoxBox(caster, dir, distance, target, out t, out point, out normal);
    }

    /// <summary>A ray from <paramref name="origin"/>; an origin inside the target hits at 0 with the normal against the ray.</summary>
    public static bool Ray(Vector2 origin, Vector2 dir, float distance, in Shape2D target, out float t, out Vector2 point, out Vector2 normal)
    {
        if (target.Contains(origin))
        {
            t = 0f;
            point = origin;
            normal = -dir;
            return true;
        }
        t = 0f;
        point = normal = Vector2.zero;
        if (!(distance > 0f) || dir.sqrMagnitude == 0f)
        {
            return false;
        }
        if (target.kind == ShapeKind.Circle)
        {
            float best = float.PositiveInfinity;
            RayCircle(origin - target.center, dir, target.radius, ref best);
            if (best > distance)
            {
                return false;
            }
            t = best;
            point = origin + dir * t;
            normal = (point - target.center).normalized;
            return true;
        }
        Vector2 o = target.ToLocal(origin);
        Vector2 dl = target.DirToLocal(dir);
        if (!RayAabb(o, dl, target.half, out float enter, out int axis) || enter > distance)
        {
            return false;
        }
        t = enter;
        point = origin + dir * t;
        normal = axis == 0
            ? target.axisX * -Mathf.Sign(dl.x)
            : target.axisY * -Mathf.Sign(dl.y);
        return true;
    }

    private static bool CircleCircle(Vector2 c, float r, Vector2 dir, float distance, in Shape2D target, out float t, out Vector2 point, out Vector2 normal)
    {
        t = float.PositiveInfinity;
        point = normal = Vector2.zero;
        RayCircle(c - target.center, dir, r + target.radius, ref t);
        if (t > distance)
        {
            return false;
        }
        Vector2 q = c + dir * t;
        normal = (q - target.center).normalized;
        point = target.center + normal * target.radius;
        return true;
    }

    /// <summary>A circle swept against a box: a ray against the box grown by the radius with rounded corners.</summary>
    private static bool CircleBox(Vector2 c, float r, Vector2 dir, float distance, in Shape2D box, out float t, out Vector2 point, out Vector2 normal)
    {
        point = normal = Vector2.zero;
        Vector2 o = box.ToLocal(c);
        Vector2 dl = box.DirToLocal(dir);
        Vector2 h = box.half;
        t = float.PositiveInfinity;
        if (RayAabb(o, dl, new Vector2(h.x + r, h.y), out float a, out _))
        {
            t = MathF.Min(t, a);
        }
        if (RayAabb(o, dl, new Vector2(h.x, h.y + r), out float b, out _))
        {
            t = MathF.Min(t, b);
        }
        RayCircle(o - new Vector2(h.x, h.y), dl, r, ref t);
        RayCircle(o - new Vector2(-h.x, h.y), dl, r, ref t);
        RayCircle(o - new Vector2(h.x, -h.y), dl, r, ref t);
        RayCircle(o - new Vector2(-h.x, -h.y), dl, r, ref t);
        if (t > distance)
        {
            return false;
        }
        Vector2 q = o + dl * t;
        var f = new Vector2(Math.Clamp(q.x, -h.x, h.x), Math.Clamp(q.y, -h.y, h.y));
        Vector2 nl = q - f;
        nl = nl.sqrMagnitude > 1e-12f ? nl.normalized : -dl;
        point = box.ToWorld(f);
        normal = box.DirToWorld(nl);
        return true;
    }

    /// <summary>Two boxes by separating axes with the caster's motion: the last axis to start overlapping gives the normal.</summary>
    private static bool BoxBox(in Shape2D caster, Vector2 dir, float distance, in Shape2D target, out float t, out Vector2 point, out Vector2 normal)
    {
        point = normal = Vector2.zero;
        Span<Vector2> axes = stackalloc Vector2[] { caster.axisX, caster.axisY, target.axisX, target.axisY };
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        Vector2 enterAxis = Vector2.up;
        float enterSpeed = 0f;
        foreach (Vector2 axis in axes)
        {
            float gap = Vector2.Dot(caster.center - target.center, axis);
            float reach = caster.ProjectedHalf(axis) + target.ProjectedHalf(axis);
            float v = Vector2.Dot(dir, axis);
            if (MathF.Abs(v) < 1e-9f)
            {
                if (MathF.Abs(gap) > reach)
                {
                    t = 0f;
                    return false;
                }
                continue;
            }
            float t0 = (-reach - gap) / v;
            float t1 = (reach - gap) / v;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }
            if (t0 > enter)
            {
                enter = t0;
                enterAxis = axis;
                enterSpeed = v;
            }
            exit = MathF.Min(exit, t1);
        }
        t = MathF.Max(0f, enter);
        if (enter > exit || exit < 0f || t > distance)
        {
            return false;
        }
        normal = enterSpeed > 0f ? -enterAxis : enterAxis;
        point = ShapeMath.TouchPoint(caster.Moved(dir * t), target);
        return true;
    }

    /// <summary>Entry of a ray into a centred box (origin outside); <paramref name="axis"/> is the face's axis.</summary>
    private static bool RayAabb(Vector2 o, Vector2 d, Vector2 h, out float enter, out int axis)
    {
        enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        axis = 0;
        for (int i = 0; i < 2; i++)
        {
            if (MathF.Abs(d[i]) < 1e-12f)
            {
                if (MathF.Abs(o[i]) > h[i])
                {
                    return false;
                }
                continue;
            }
            float t0 = (-h[i] - o[i]) / d[i];
            float t1 = (h[i] - o[i]) / d[i];
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }
            if (t0 > enter)
            {
                enter = t0;
                axis = i;
            }
            exit = MathF.Min(exit, t1);
            if (enter > exit)
            {
                return false;
            }
        }
        if (exit < 0f)
        {
            return false;
        }
        enter = MathF.Max(0f, enter);
        return true;
    }

    /// <summary>Lowers <paramref name="best"/> to the entry of a ray (unit <paramref name="d"/>) into a circle at the origin; p is the ray start relative to the centre.</summary>
    private static void RayCircle(Vector2 p, Vector2 d, float r, ref float best)
    {
        float b = Vector2.Dot(p, d);
        float c = p.sqrMagnitude - r * r;
        if (c > 0f && b > 0f)
        {
            return;
        }
        float disc = b * b - c;
        if (disc < 0f)
        {
            return;
        }
        float t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        if (t < best)
        {
            best = t;
        }
    }
}
