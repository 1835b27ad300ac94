using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>Where a 3D ray met a <see cref="Collider"/>.</summary>
public struct RaycastHit
{
    public Collider? collider;
    public Vector3 point;
    public float distance;
}
