using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>A circle; its world radius is <see cref="radius"/> times the larger of the object's |x| and |y| world scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = MathF.Max(0f, value);
            MarkShapeChanged();
        }
    }

    internal override Shape2D ComputeShape(Transform t)
    {
        Vector3 c = t.TransformPoint(new Vector3(offset.x, offset.y, 0f));
        Vector3 s = t.lossyScale;
        return Shape2D.Circle(new Vector2(c.x, c.y), radiusValue * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y)));
    }
}
