using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A picture cut from a texture: its pixel rectangle (y down, from the texture's top left),
/// pivot (0..1 from the bottom left), pixels per world unit, and nine-slice border
/// (left, bottom, right, top in pixels).
/// </summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;
        this.border = border;
    }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(texture, rect, pivot, pixelsPerUnit, border);

    public Texture2D texture { get; }

    public Rect rect { get; }

    /// <summary>Normalized pivot (0,0 bottom left; 0.5,0.5 centre).</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>
    /// Fully transparent texels along each edge (left, bottom, right, top), less one kept so
    /// smooth sampling at the cut reads what it read before: a plain sprite's quad leaves them
    /// out, which saves a software rasterizer filling pixels that stay unchanged.
    /// </summary>
    public Vector4 clearEdges { get; init; }

    /// <summary>True for the stand-in drawn when a picture is missing.</summary>
    public bool IsPlaceholder { get; init; }
}
