using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A picture cut from a texture: its pixel rectangle (y down, from the texture's top left),
/// pivot (0..1 from the bottom left), pixels per world unit, and nine-slice border
/// (left, bottom, right, top in pixels). A sprite made by <see cref="Deferred"/> draws its
/// pixels the first time its texture or rectangle is asked for.
/// </summary>
public sealed class Sprite : EngineObject
{
    private Texture2D? textureValue;
    private Rect rectValue;
    private bool isPlaceholder;
    private Vector4 clearEdgesValue;
    private Func<Sprite>? draw;

    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        textureValue = texture;
        rectValue = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;
        this.border = border;
        pixelSize = rect.size;
    }

    private Sprite(Vector2 pixelSize, Vector2 pivot, float pixelsPerUnit, Vector4 border, Func<Sprite> draw)
    {
        this.pixelSize = pixelSize;
        rectValue = new Rect(0f, 0f, pixelSize.x, pixelSize.y);
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;
        this.border = border;
        this.draw = draw;
    }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(texture, rect, pivot, pixelsPerUnit, border);

    /// <summary>
    /// A sprite of a known size whose pixels <paramref name="draw"/> makes on first need (its
    /// texture, rectangle or placeholder flag): a run that shows nothing never pays for them.
    /// </summary>
    public static Sprite Deferred(Vector2 pixelSize, Vector2 pivot, float pixelsPerUnit, Vector4 border, Func<Sprite> draw) =>
        new(pixelSize, pivot, pixelsPerUnit, border, draw);

    public Texture2D texture
    {
        get
        {
            Draw();
            return textureValue!;
        }
    }

    public Rect rect
    {
        get
        {
            Draw();
            return rectValue;
        }
    }

    /// <summary>Normalized pivot (0,0 bottom left; 0.5,0.5 centre).</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>Width and height in pixels (known before a deferred sprite is drawn).</summary>
    public Vector2 pixelSize { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(pixelSize.x / pixelsPerUnit, pixelSize.y / pixelsPerUnit);

    /// <summary>
    /// Fully transparent texels along each edge (left, bottom, right, top), less one kept so
    /// smooth sampling at the cut reads what it read before: a plain sprite's quad leaves them
    /// out, which saves a software rasterizer filling pixels that stay unchanged.
    /// </summary>
    public Vector4 clearEdges
    {
        get
        {
            Draw();
            return clearEdgesValue;
        }
        init => clearEdgesValue = value;
    }

    /// <summary>True for the stand-in drawn when a picture is missing.</summary>
    public bool IsPlaceholder
    {
        get
        {
            Draw();
            return isPlaceholder;
        }
        init => isPlaceholder = value;
    }

    private void Draw()
    {
        if (draw == null)
        {
            return;
        }
        Func<Sprite> make = draw;
        draw = null;
        Sprite drawn = make();
        textureValue = drawn.texture;
        rectValue = drawn.rect;
        isPlaceholder = drawn.IsPlaceholder;
        clearEdgesValue = drawn.clearEdges;
    }
}
