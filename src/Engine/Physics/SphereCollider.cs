/*
 * Intersects a ray with a sphere by projecting the world centre onto the ray and comparing squared
 * distances, which holds only for a unit-length direction.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>A 3D sphere; its world radius takes the largest of the object's scale axes.</summary>
public sealed class SphereCollider : Collider
{
    public float radius { get; set; } = 0.5f;

    internal override bool Intersect(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 s = transform.lossyScale;
        float r = radius * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        Vector3 c = transform.TransformPoint(center);
        Vector3 toCentre = c - origin;
        float along = Vector3.Dot(toCentre, direction);
        float missSquared = toCentre.sqrMagnitude - along * along;
        distance = 0f;
        if (missSquared > r * r)
        {
            return false;
        }
        // The test above keeps the root's input from going negative; radius 5 missed by 3 gives 4,
        // so along 10 enters at 6.
        float half = MathF.Sqrt(r * r - missSquared);
        float enter = along - half;
        float exit = along + half;
        if (exit < 0f)
        {
            return false;
        }
        // An origin inside the sphere has a negative entry, so it reports 0.
        distance = MathF.Max(0f, enter);
        return true;
    }
}
