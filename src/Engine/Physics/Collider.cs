using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// A 3D shape on its object, met only by <see cref="Physics3D.Raycast(Vector3, Vector3, out RaycastHit, float)"/>.
/// It stands apart from the 2D world: no triggers, no layers. While enabled and active it is found at once.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>The shapes that are enabled and active, in the order they were enabled.</summary>
    internal static readonly List<Collider> Live = new();

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 center { get; set; }

    public override void OnEnable() => Live.Add(this);

    public override void OnDisable() => Live.Remove(this);

    /// <summary>
    /// The distance along the ray (a unit <paramref name="direction"/> from <paramref name="origin"/>)
    /// to where it enters the shape; 0 when the origin is inside.
    /// </summary>
    internal abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance);
}
