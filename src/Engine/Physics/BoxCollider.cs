using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>A 3D box turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size { get; set; } = Vector3.one;

    internal override bool Intersect(Vector3 origin, Vector3 direction, out float distance)
    {
        // In the box's own space the test is the slab test on an axis-aligned box.
        Vector3 o = transform.InverseTransformPoint(origin) - center;
        Vector3 d = transform.InverseTransformDirection(direction);
        Vector3 s = transform.lossyScale;
        // Directions come back unscaled: put the scale in so distances stay in world units.
        d = new Vector3(d.x / NonZero(s.x), d.y / NonZero(s.y), d.z / NonZero(s.z));
        Vector3 half = size * 0.5f;
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        distance = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis];
            float da = d[axis];
            float h = half[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -h || oa > h)
                {
                    return false;
                }
                continue;
            }
            float t1 = (-h - oa) / da;
            float t2 = (h - oa) / da;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return false;
            }
        }
        if (far < 0f)
        {
            return false;
        }
        distance = MathF.Max(0f, near);
        return true;
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-9f ? 1e-9f : v;
}
