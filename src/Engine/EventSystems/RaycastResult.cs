using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.EventSystems;

/// <summary>An object under the pointer: an interface graphic or a world collider.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;

    /// <summary>Hit through a world collider rather than an interface graphic.</summary>
    public bool isWorld;

    /// <summary>Drawing depth within its canvas (higher is on top).</summary>
    public int depth;

    public long sortKey;

    public Vector2 screenPosition;

    public Vector3 worldPosition;

    public readonly bool isValid => gameObject != null;

    public void Clear() => this = default;

    public override readonly string ToString() => isValid ? $"{gameObject!.name} ({(isWorld ? "world" : "interface")})" : "nothing";
}
