using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// One result of a cast. <see cref="point"/> is on the hit collider's outline where the cast
/// shape first touches it (for a shape that starts overlapping: the middle of the overlap);
/// <see cref="centroid"/> is the cast shape's centre at that moment; <see cref="normal"/> points
/// from the hit collider towards the cast shape. Converts to false when nothing was hit.
/// </summary>
public struct RaycastHit2D
{
    public Collider2D? collider { get; internal set; }
    public Vector2 point { get; internal set; }
    public Vector2 normal { get; internal set; }
    public Vector2 centroid { get; internal set; }

    /// <summary>How far the cast travelled before the hit.</summary>
    public float distance { get; internal set; }

    /// <summary>The travelled part of the cast's distance, 0 to 1 (0 for an unlimited cast).</summary>
    public float fraction { get; internal set; }

    public readonly Transform? transform => collider != null ? collider.transform : null;

    public readonly Rigidbody2D? rigidbody => collider != null ? collider.attachedRigidbody : null;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
