/*
 * Turns one sprite into textured quads in a draw list, in one of three fill modes. TryGetBounds
 * must come first and return true: it refreshes the shared pose from the transform and rejects a
 * missing sprite or texture, and Draw then uses that pose and sprite without checking again. Both
 * take the rectangle around the pivot from LocalRect, so bounds and quads agree on size. Draw
 * passes the flips to a QuadEmitter and picks a helper that cuts the rectangle into pieces, each
 * paired with its pixel rectangle.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's position, turn and scale, around the sprite's pivot. Without a
/// sprite it draws nothing. Sliced and tiled modes fill <see cref="size"/> (world units).
/// </summary>
public sealed class SpriteRenderer : Renderer, Animation.IColorTarget, Animation.ISpriteTarget
{
    private const int MaxTiles = 1024;

    private Sprite? spriteValue;
    private Vector2 sizeValue;
    private bool sizeSet;
    private Pose2D pose;
    private bool warnedTiles;

    public Sprite? sprite
    {
        get => spriteValue;
        set => spriteValue = value;
    }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    public SpriteDrawMode drawMode { get; set; }

    /// <summary>The area filled in sliced and tiled modes, in world units; the sprite's own size until set.</summary>
    public Vector2 size
    {
        // Follows the current sprite until a size is set; after that the set value stays, even
        // when the sprite changes. With neither it is zero.
        get => sizeSet || spriteValue == null ? sizeValue : spriteValue.size;
        set
        {
            sizeValue = value;
            sizeSet = true;
        }
    }

    internal override bool TryGetBounds(out Bounds result)
    {
        Sprite? s = spriteValue;
        // Reading the texture makes a deferred sprite draw its pixels here, before Draw needs
        // them.
        if (s == null || s.texture == null)
        {
            result = default;
            return false;
        }
        pose.Update(transform);
        LocalRect(s, out float x0, out float x1, out float y0, out float y1);
        // A flip mirrors around the pivot, so the ends swap and change sign: -0.5..1.5 becomes
        // -1.5..0.5, and x0 stays the smaller.
        if (flipX)
        {
            (x0, x1) = (-x1, -x0);
        }
        // A mirrored pose counts as one vertical flip, so together with flipY the two cancel out.
        if (flipY ^ pose.Mirrored)
        {
            (y0, y1) = (-y1, -y0);
        }
        result = pose.BoundsOf(x0, x1, y0, y1, pose.Z);
        return true;
    }

    /// <summary>The drawn rectangle in local units around the pivot, before flipping.</summary>
    private void LocalRect(Sprite s, out float x0, out float x1, out float y0, out float y1)
    {
        Vector2 area = drawMode == SpriteDrawMode.Simple ? s.size : size;
        // The sign is dropped, so a negative size fills the same area as a positive one. A width
        // of 2 with a pivot of 0.25 gives -0.5..1.5.
        float w = MathF.Abs(area.x);
        float h = MathF.Abs(area.y);
        x0 = -s.pivot.x * w;
        x1 = x0 + w;
        y0 = -s.pivot.y * h;
        y1 = y0 + h;
    }

    internal override void Draw(DrawList list, in RenderView view, long sortKey)
    {
        Sprite s = spriteValue!;
        if (color.a <= 0f)
        {
            return;
        }
        var quads = new QuadEmitter(list, view, pose, s.texture, color, flipX, flipY, sortKey);
        LocalRect(s, out float x0, out float x1, out float y0, out float y1);
        switch (drawMode)
        {
            case SpriteDrawMode.Sliced:
                DrawSliced(quads, s, x0, x1, y0, y1);
                break;
            case SpriteDrawMode.Tiled:
                DrawTiled(quads, s, x0, x1, y0, y1);
                break;
            default:
                DrawPlain(quads, s, x0, x1, y0, y1);
                break;
        }
    }

    /// <summary>The sprite's quad without its clear edges: the same pixels, fewer of them filled.</summary>
    private static void DrawPlain(in QuadEmitter quads, Sprite s, float x0, float x1, float y0, float y1)
    {
        Rect r = s.rect;
        Vector4 clear = s.clearEdges;
        // With nothing to trim, or a rectangle whose size can't be divided by below, the whole
        // picture goes out as one piece.
        if (clear == Vector4.zero || r.width <= 0f || r.height <= 0f)
        {
            quads.Piece(x0, x1, y0, y1, r);
            return;
        }
        float ux = (x1 - x0) / r.width;
        float uy = (y1 - y0) / r.height;
        // Texture rows run down, so the top edge (w) moves the source's y. The quad shrinks by the
        // same texels in local units: with 100 pixels across 1 unit, 10 clear texels on the left
        // move x0 by 0.1.
        var source = new Rect(r.x + clear.x, r.y + clear.w, r.width - clear.x - clear.z, r.height - clear.y - clear.w);
        quads.Piece(x0 + clear.x * ux, x1 - clear.z * ux, y0 + clear.y * uy, y1 - clear.w * uy, source);
    }

    private static void DrawSliced(in QuadEmitter quads, Sprite s, float x0, float x1, float y0, float y1)
    {
        Rect r = s.rect;
        Vector4 border = s.border;
        float ppu = s.pixelsPerUnit;
        // Borders keep their world size; when the area is too small for both, they shrink together.
        float left = border.x / ppu;
        float right = border.z / ppu;
        float bottom = border.y / ppu;
        float top = border.w / ppu;
        // Borders of 0.3 and 0.1 in a width of 0.2 give a factor of 0.5, so they become 0.15 and
        // 0.05 and the middle column has no width.
        float fitX = left + right > x1 - x0 && left + right > 0f ? (x1 - x0) / (left + right) : 1f;
        float fitY = bottom + top > y1 - y0 && bottom + top > 0f ? (y1 - y0) / (bottom + top) : 1f;
        left *= fitX;
        right *= fitX;
        bottom *= fitY;
        top *= fitY;

        Span<float> xs = stackalloc float[] { x0, x0 + left, x1 - right, x1 };
        // The texture cuts use the full borders, so a border that had to shrink still shows all
        // its pixels, only smaller.
        Span<float> us = stackalloc float[] { r.x, r.x + border.x, r.xMax - border.z, r.xMax };
        // Rows from the bottom up; texture rows run from the top down.
        Span<float> ys = stackalloc float[] { y0, y0 + bottom, y1 - top, y1 };
        Span<float> vs = stackalloc float[] { r.yMax, r.yMax - border.y, r.y + border.w, r.y };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var source = new Rect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                // A border of zero, or borders that cover the whole picture, leave a cell without
                // pixels.
                if (source.width <= 0f || source.height <= 0f)
                {
                    continue;
                }
                quads.Piece(xs[col], xs[col + 1], ys[row], ys[row + 1], source);
            }
        }
    }

    private void DrawTiled(in QuadEmitter quads, Sprite s, float x0, float x1, float y0, float y1)
    {
        Rect r = s.rect;
        Vector2 tile = s.size;
        // A tile without extent would never move the loops forward.
        if (tile.x <= 0f || tile.y <= 0f)
        {
            return;
        }
        int pieces = 0;
        // The tolerance keeps rounding from adding a sliver at the end. An area 2.5 high with
        // tiles 1 high gives rows of 1, 1 and 0.5.
        for (float y = y0; y < y1 - 1e-6f; y += tile.y)
        {
            float h = MathF.Min(tile.y, y1 - y);
            // A row cut to a quarter of a 64-pixel tile reads 16 pixels.
            float sourceHeight = r.height * h / tile.y;
            for (float x = x0; x < x1 - 1e-6f; x += tile.x)
            {
                if (++pieces > MaxTiles)
                {
                    // The flag stays set, so later draws stop at the limit silently; the count
                    // itself starts over with each draw.
                    if (!warnedTiles)
                    {
                        warnedTiles = true;
                        Debug.LogWarning($"Tiled sprite on '{name}' needs more than {MaxTiles} tiles; the rest is left out.");
                    }
                    return;
                }
                float w = MathF.Min(tile.x, x1 - x);
                // A cut tile keeps its left and bottom part.
                quads.Piece(x, x + w, y, y + h, new Rect(r.x, r.yMax - sourceHeight, r.width * w / tile.x, sourceHeight));
            }
        }
    }
}
