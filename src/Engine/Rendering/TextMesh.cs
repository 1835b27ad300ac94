/*
 * Lays text out into measured lines and queues one text command for each line that isn't empty.
 * Setters that affect measuring mark the layout dirty, and Layout rebuilds the lines and widths
 * when bounds are next asked for. TryGetBounds must return true before Draw runs, because it
 * refreshes the layout, the pose and the line height that Draw reads. Widths are kept in font
 * pixels and scaled later, so character size, spacing, anchor and colour can change without
 * measuring again.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Plain text placed in the world (damage numbers, labels). A line is
/// <c>fontSize × characterSize / 100</c> world units high (times the object's scale), so at 100
/// pixels a unit it shows at <see cref="fontSize"/> pixels; lines split at '\n'.
/// </summary>
public sealed class TextMesh : Renderer, Animation.IColorTarget
{
    /// <summary>World units per font pixel at a character size of 1.</summary>
    public const float UnitsPerFontPixel = 0.01f;

    private string textValue = "";
    private int fontSizeValue = 32;
    private Font? fontValue;
    private string[] lines = Array.Empty<string>();
    /// <summary>
    /// Widths in font pixels at the current font size, index for index with the lines.
    /// </summary>
    private float[] lineWidths = Array.Empty<float>();
    private float blockWidth;
    private bool layoutDirty = true;
    private Pose2D pose;
    /// <summary>
    /// World height of one line before the object's scale; set by TryGetBounds and read by Draw.
    /// </summary>
    private float lineHeight;

    public string text
    {
        get => textValue;
        set
        {
            // Null is stored as empty text. Setting equal text leaves the layout alone, so a label
            // can be set every frame without being measured again.
            string next = value ?? "";
            if (!string.Equals(next, textValue, StringComparison.Ordinal))
            {
                textValue = next;
                layoutDirty = true;
            }
        }
    }

    /// <summary>The font's pixel size the text is measured at; with <see cref="characterSize"/> it sets the world size.</summary>
    public int fontSize
    {
        get => fontSizeValue;
        set
        {
            // At least 1, because bounds and drawing divide by the font size.
            int next = Math.Max(1, value);
            if (next != fontSizeValue)
            {
                fontSizeValue = next;
                layoutDirty = true;
            }
        }
    }

    public float characterSize { get; set; } = 1f;

    /// <summary>Line pitch as a multiple of the line height.</summary>
    public float lineSpacing { get; set; } = 1f;

    public Color color { get; set; } = Color.white;

    public TextMeshAnchor anchor { get; set; } = TextMeshAnchor.UpperLeft;

    public TextMeshAlignment alignment { get; set; } = TextMeshAlignment.Left;

    /// <summary>The typeface; <see cref="Font.Default"/> when null.</summary>
    public Font? font
    {
        get => fontValue;
        set
        {
            fontValue = value;
            layoutDirty = true;
        }
    }

    private Font UsedFont => fontValue ?? Font.Default;

    private void Layout()
    {
        if (!layoutDirty)
        {
            return;
        }
        layoutDirty = false;
        // Dropping '\r' makes Windows line ends split like plain ones. An empty line between two
        // others still holds its row, while empty text gives no lines and so no bounds.
        lines = textValue.Length == 0 ? Array.Empty<string>() : textValue.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        lineWidths = new float[lines.Length];
        blockWidth = 0f;
        for (int i = 0; i < lines.Length; i++)
        {
            // Measured with the default spacing of 1 font pixel, which Draw matches by passing the
            // scaled font pixel as Spacing.
            lineWidths[i] = lines[i].Length == 0 ? 0f : TextMetrics.Measure(lines[i], UsedFont, fontSizeValue).x;
            blockWidth = MathF.Max(blockWidth, lineWidths[i]);
        }
    }

    /// <summary>Anchor as fractions of the block from its top left (x right, y down).</summary>
    private (float x, float y) AnchorFractions() => anchor switch
    {
        TextMeshAnchor.UpperLeft => (0f, 0f),
        TextMeshAnchor.UpperCenter => (0.5f, 0f),
        TextMeshAnchor.UpperRight => (1f, 0f),
        TextMeshAnchor.MiddleLeft => (0f, 0.5f),
        TextMeshAnchor.MiddleCenter => (0.5f, 0.5f),
        TextMeshAnchor.MiddleRight => (1f, 0.5f),
        TextMeshAnchor.LowerLeft => (0f, 1f),
        TextMeshAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    /// <summary>
    /// Spacing counts only between lines: three lines at 1.5 give 1 + 2 × 1.5 = 4 line heights.
    /// </summary>
    private float BlockHeightLines => lines.Length == 0 ? 0f : 1f + (lines.Length - 1) * lineSpacing;

    internal override bool TryGetBounds(out Bounds result)
    {
        Layout();
        if (lines.Length == 0 || characterSize <= 0f)
        {
            result = default;
            return false;
        }
        pose.Update(transform);
        lineHeight = fontSizeValue * characterSize * UnitsPerFontPixel;
        float w = blockWidth / fontSizeValue * lineHeight;
        float h = BlockHeightLines * lineHeight;
        (float ax, float ay) = AnchorFractions();
        // Local y points up while the anchor fraction runs down: an upper anchor gives -h..0, a
        // lower one 0..h.
        float x0 = -ax * w;
        float y1 = ay * h;
        result = pose.BoundsOf(x0, x0 + w, y1 - h, y1, pose.Z);
        return true;
    }

    internal override void Draw(DrawList list, in RenderView view, long sortKey)
    {
        if (color.a <= 0f)
        {
            return;
        }
        Vector2 pivot = view.ToScreen(pose.X, pose.Y);
        // Screen pixels for one font pixel: 0.01 units at an object scale of 1 and 100 pixels a
        // unit gives 1, so a font size of 32 shows 32 pixels high.
        float pxPerFontPx = lineHeight / fontSizeValue * pose.ScaleY * view.Scale;
        float screenFont = fontSizeValue * pxPerFontPx;
        // Text keeps its proportions: the vertical scale sizes it.
        float blockW = blockWidth * pxPerFontPx;
        float blockH = BlockHeightLines * screenFont;
        (float ax, float ay) = AnchorFractions();
        float left = pivot.x - ax * blockW;
        float top = pivot.y - ay * blockH;
        float alignFraction = alignment == TextMeshAlignment.Center ? 0.5f : alignment == TextMeshAlignment.Right ? 1f : 0f;
        float rotation = view.ScreenRotation(pose.AngleDegrees);
        Font used = UsedFont;
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }
            float lineW = lineWidths[i] * pxPerFontPx;
            float x = left + (blockW - lineW) * alignFraction;
            float y = top + i * lineSpacing * screenFont;
            // The origin is the pivot measured from this line's own corner, so it names the same
            // screen point for each line and the block can turn as one.
            list.Add(new DrawCommand
            {
                Shape = DrawShape.Text,
                Text = lines[i],
                X = x,
                Y = y,
                FontSize = screenFont,
                Spacing = pxPerFontPx,
                Font = used,
                Color = color,
                Rotation = rotation,
                OriginX = pivot.x - x,
                OriginY = pivot.y - y,
                SortKey = sortKey,
            });
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // A clone measures its text again on its next bounds pass instead of relying on a copied
        // layout.
        layoutDirty = true;
    }
}
