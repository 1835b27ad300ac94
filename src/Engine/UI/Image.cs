/*
 * Turns a sprite, or a flat colour, into draw commands and reports its size to layout. Draw works
 * out the tint and the screen quad, skips what would be invisible, and hands over to DrawSimple,
 * DrawSliced or DrawFilled by type. They draw activeSprite, so an override replaces the normal
 * sprite for drawing and layout alike. UnitsPerSpritePixel sets the scale for both the preferred
 * size and the sliced borders, which keeps the two in step.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// A sprite (or a flat colour without one) drawn over its rect: stretched, nine-sliced by the
/// sprite's border, or filled part-way (horizontal, vertical or radial).
/// </summary>
public sealed partial class Image : Graphic, ILayoutElement, Animation.ISpriteTarget
{
    public enum Type
    {
        Simple,
        Sliced,
        Tiled,
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial90,
        Radial180,
        Radial360,
    }

    /// <summary>
    /// The values are compared with fillOrigin as numbers: 1 makes a horizontal fill start at the
    /// far edge, here Right.
    /// </summary>
    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    /// <summary>
    /// The order matches the start directions chosen in SweptAngle from the number alone;
    /// reordering the members would turn the radial fills.
    /// </summary>
    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }

    private float fillAmountValue = 1f;

    public Sprite? sprite { get; set; }

    /// <summary>Shown instead of <see cref="sprite"/> while set (sprite-swap transitions use it).</summary>
    public Sprite? overrideSprite { get; set; }

    public Type type { get; set; } = Type.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>0..1, the part shown by a filled image.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        // Clamping here lets the fill code use the value as a fraction without checking it: 1.5 is
        // stored as 1 and -0.2 as 0.
        set => fillAmountValue = Mathf.Clamp01(value);
    }

    /// <summary>Where the fill starts (the values of the origin enum matching the fill method).</summary>
    public int fillOrigin { get; set; }

    public bool fillClockwise { get; set; } = true;

    /// <summary>Draw the centre of a sliced image.</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's proportions inside the rect.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>
    /// Divides the size of a sprite pixel, so 2 halves both the native size and the sliced borders.
    /// </summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>The sprite actually drawn.</summary>
    public Sprite? activeSprite => overrideSprite != null ? overrideSprite : sprite;

    /// <summary>Sizes the rect to the sprite's size in canvas units.</summary>
    public void SetNativeSize()
    {
        Vector2 size = PreferredSize();
        // Without a sprite the size is -1 and the rect is left alone.
        if (size.x >= 0f)
        {
            // Bringing the anchors together makes sizeDelta the full size; with anchors apart it
            // would be added to the distance between them.
            rectTransform.anchorMax = rectTransform.anchorMin;
            rectTransform.sizeDelta = size;
        }
    }

    internal override Vector2 PreferredSize()
    {
        Sprite? s = activeSprite;
        if (s == null)
        {
            return new Vector2(-1f, -1f);
        }
        return s.rect.size * UnitsPerSpritePixel(s);
    }

    public float minWidth => 0f;

    /// <summary>
    /// The -1 of a missing sprite becomes 0 here, so such an image asks layout for zero width
    /// instead of giving no opinion.
    /// </summary>
    public float preferredWidth => Math.Max(0f, PreferredSize().x);

    public float flexibleWidth => -1f;

    public float minHeight => 0f;

    public float preferredHeight => Math.Max(0f, PreferredSize().y);

    public float flexibleHeight => -1f;

    public int layoutPriority => 0;

    /// <summary>
    /// Nothing to prepare: the size properties work out their values from the current sprite when
    /// read.
    /// </summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    private float UnitsPerSpritePixel(Sprite s)
    {
        Canvas? c = canvas;
        float reference = c != null ? c.referencePixelsPerUnit : 100f;
        // Canvas units per sprite pixel: with a reference of 100 and a sprite of 50 pixels per
        // unit the result is 2, so 64 pixels become 128 units. The lower limit keeps a multiplier
        // of zero or less from dividing by zero or flipping the sign.
        return reference / s.pixelsPerUnit / Math.Max(0.0001f, pixelsPerUnitMultiplier);
    }

    internal override void Draw(UIDrawContext context)
    {
        Color tint = DrawColor(context.Alpha);
        if (tint.a <= 0f)
        {
            return;
        }
        ScreenQuad quad = context.QuadOf(rectTransform);
        if (quad.Size.x <= 0f || quad.Size.y <= 0f)
        {
            return;
        }
        Sprite? s = activeSprite;
        switch (type)
        {
            // A sprite without a border has nothing to slice, so it falls through to the simple
            // drawing, as does a sliced image with no sprite.
            case Type.Sliced when s != null && s.border != Vector4.zero:
                DrawSliced(context, quad, s, tint);
                break;
            case Type.Filled:
                DrawFilled(context, quad, s, tint);
                break;
            default:
                DrawSimple(context, quad, s, tint);
                break;
        }
    }

    private void DrawSimple(UIDrawContext context, ScreenQuad quad, Sprite? s, Color tint)
    {
        Vector2 size = quad.Size;
        if (s != null && preserveAspect)
        {
            // Fitting changes only the size; the rect below is built around the quad's centre, so
            // the picture stays in the middle.
            size = FitAspect(size, s.rect.size);
        }
        var dest = new Rect(quad.Center.x - size.x / 2f, quad.Center.y - size.y / 2f, size.x, size.y);
        var command = new DrawCommand
        {
            X = dest.x,
            Y = dest.y,
            Width = dest.width,
            Height = dest.height,
            Rotation = quad.Rotation,
            OriginX = dest.width / 2f,
            OriginY = dest.height / 2f,
            Color = tint,
        };
        if (s == null)
        {
            command.Shape = DrawShape.Rectangle;
        }
        else
        {
            command.Shape = DrawShape.Texture;
            command.Texture = s.texture;
            Rect src = s.rect;
            // A negative width mirrors the same source rect, as for world sprites.
            command.Source = quad.FlipX ? new Rect(src.x, src.y, -src.width, src.height) : src;
        }
        context.Add(command);
    }

    private static Vector2 FitAspect(Vector2 box, Vector2 content)
    {
        // An empty sprite rect has no proportions and would divide by zero, so the box is used
        // whole.
        if (content.x <= 0f || content.y <= 0f)
        {
            return box;
        }
        // The smaller ratio makes both sides fit: content of 50 by 50 in a box of 200 by 100 is
        // scaled by 2, not 4, to 100 by 100.
        float scale = MathF.Min(box.x / content.x, box.y / content.y);
        return content * scale;
    }

    private void DrawSliced(UIDrawContext context, ScreenQuad quad, Sprite s, Color tint)
    {
        Rect dest = quad.Unrotated;
        // Takes border widths from sprite pixels to canvas units and then to screen pixels.
        float toScreen = UnitsPerSpritePixel(s) * context.PixelScale(rectTransform);
        Vector4 b = s.border;
        // The border vector runs left, bottom, right, top.
        float left = b.x * toScreen, bottom = b.y * toScreen, right = b.z * toScreen, top = b.w * toScreen;
        // Borders wider than the rect shrink together so the corners meet.
        float fitX = left + right > dest.width && left + right > 0f ? dest.width / (left + right) : 1f;
        // Top and bottom of 60 each in a height of 80 are scaled by 2/3 to 40 each. The test for a
        // sum above zero keeps the divisor positive.
        float fitY = top + bottom > dest.height && top + bottom > 0f ? dest.height / (top + bottom) : 1f;
        left *= fitX;
        right *= fitX;
        top *= fitY;
        bottom *= fitY;
        Rect src = s.rect;
        // On the stack: every sliced panel and button is drawn every frame.
        ReadOnlySpan<float> sx = stackalloc float[] { src.x, src.x + b.x, src.xMax - b.z, src.xMax };
        // Rows run from the top down, so the top border comes first here and in dy. The source
        // lines use unscaled border widths: corners keep their scale on screen while the edges and
        // the centre stretch.
        ReadOnlySpan<float> sy = stackalloc float[] { src.y, src.y + b.w, src.yMax - b.y, src.yMax };
        ReadOnlySpan<float> dx = stackalloc float[] { dest.x, dest.x + left, dest.xMax - right, dest.xMax };
        ReadOnlySpan<float> dy = stackalloc float[] { dest.y, dest.y + top, dest.yMax - bottom, dest.yMax };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter)
                {
                    continue;
                }
                float w = dx[col + 1] - dx[col];
                float h = dy[row + 1] - dy[row];
                float sw = sx[col + 1] - sx[col];
                float sh = sy[row + 1] - sy[row];
                // Drops cells with no area, such as the side columns of a sprite with only top and
                // bottom borders, or a middle column closed up by borders that were shrunk to
                // meet.
                if (w <= 0f || h <= 0f || sw <= 0f || sh <= 0f)
                {
                    continue;
                }
                context.Add(new DrawCommand
                {
                    Shape = DrawShape.Texture,
                    Texture = s.texture,
                    Source = new Rect(sx[col], sy[row], sw, sh),
                    X = dx[col],
                    Y = dy[row],
                    Width = w,
                    Height = h,
                    Color = tint,
                });
            }
        }
    }
}
