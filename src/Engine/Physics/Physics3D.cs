using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>The least of a 3D world: a ray against the enabled 3D boxes and spheres.</summary>
public static class Physics3D
{
    /// <summary>
    /// The nearest 3D collider along the ray, within <paramref name="maxDistance"/>; a collider the
    /// ray starts inside is met at distance 0. A zero direction meets nothing.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity)
    {
        hitInfo = default;
        if (direction.sqrMagnitude < 1e-12f)
        {
            return false;
        }
        Vector3 dir = direction.normalized;
        float best = float.PositiveInfinity;
        Collider? nearest = null;
        Collider.Live.RemoveAll(c => c == null || !c.isActiveAndEnabled);
        foreach (Collider c in Collider.Live)
        {
            if (c.Intersect(origin, dir, out float d) && d <= maxDistance && d < best)
            {
                best = d;
                nearest = c;
            }
        }
        if (nearest == null)
        {
            return false;
        }
        hitInfo = new RaycastHit { collider = nearest, distance = best, point = origin + dir * best };
        return true;
    }
}
