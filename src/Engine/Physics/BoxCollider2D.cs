/*
 * Turns the local box into a world-space Shape2D by carrying its centre and two half-edges through
 * the transform, then reading half sizes and axis from what remains in the x/y plane.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>A box of <see cref="size"/> in the object's local space: scaled by its world scale and turned with its rotation.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.one;

    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = new Vector2(MathF.Abs(value.x), MathF.Abs(value.y));
            MarkShapeChanged();
        }
    }

    internal override Shape2D ComputeShape(Transform t)
    {
        Vector3 c = t.TransformPoint(new Vector3(offset.x, offset.y, 0f));
        Vector3 ex3 = t.TransformVector(new Vector3(sizeValue.x * 0.5f, 0f, 0f));
        Vector3 ey3 = t.TransformVector(new Vector3(0f, sizeValue.y * 0.5f, 0f));
        var ex = new Vector2(ex3.x, ex3.y);
        var ey = new Vector2(ey3.x, ey3.y);
        float hx = ex.magnitude;
        float hy = ey.magnitude;
        Vector2 axis;
        if (hx > 1e-9f)
        {
            axis = ex / hx;
        }
        else if (hy > 1e-9f)
        {
            // With no width left, the height edge turned a quarter clockwise stands in for the
            // axis: (0, 1) gives (1, 0).
            axis = new Vector2(ey.y / hy, -ey.x / hy);
        }
        else
        {
            // Both edges have collapsed, so only the rotation can give a direction; world right
            // serves when that too has no x/y part.
            Vector3 r = t.rotation * Vector3.right;
            axis = new Vector2(r.x, r.y).sqrMagnitude > 1e-12f ? new Vector2(r.x, r.y).normalized : Vector2.right;
        }
        return Shape2D.Box(new Vector2(c.x, c.y), new Vector2(hx, hy), axis);
    }
}
