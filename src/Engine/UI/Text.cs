using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Rich text in a rect: &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;s&gt;, &lt;color=#hex&gt;, &lt;size&gt;,
/// &lt;br&gt;, &lt;mspace&gt;, &lt;alpha&gt;, &lt;pos&gt; and &lt;sprite=N&gt; icons from
/// <see cref="iconSheet"/>; wrapping, alignment, overflow, auto size and line spacing. Laid out
/// again only when something it depends on changes; drawn as one text command per run.
/// Bold and italic use the default font's own faces when they were found (see <see cref="FontLocator"/>);
/// otherwise bold is drawn twice a pixel apart and italic upright.
/// </summary>
public sealed partial class Text : Graphic, ILayoutElement
{
    private string textValue = "";
    private TextLayout? layout;
    private LayoutKey? layoutKey;

    public string text
    {
        get => textValue;
        set => textValue = value ?? "";
    }

    public void SetText(string value) => text = value;

    /// <summary>The colour's alpha (fades set it).</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    public Font? font { get; set; }

    public float fontSize { get; set; } = 36f;

    public bool enableAutoSizing { get; set; }

    public float fontSizeMin { get; set; } = 18f;

    public float fontSizeMax { get; set; } = 72f;

    public TextAlignment alignment { get; set; } = TextAlignment.TopLeft;

    public bool enableWordWrapping { get; set; } = true;

    public TextOverflowModes overflowMode { get; set; } = TextOverflowModes.Overflow;

    /// <summary>Extra space between lines in hundredths of the font size.</summary>
    public float lineSpacing { get; set; }

    /// <summary>Extra space between characters in hundredths of the font size.</summary>
    public float characterSpacing { get; set; }

    public bool richText { get; set; } = true;

    public FontStyles fontStyle { get; set; } = FontStyles.Normal;

    /// <summary>The inline icons; <see cref="TextIconSheet.Default"/> when null.</summary>
    public TextIconSheet? iconSheet { get; set; }

    /// <summary>A dark edge around the letters for busy backgrounds, in canvas units (0 for none).</summary>
    public float outlineWidth { get; set; }

    public Color outlineColor { get; set; } = new(0f, 0f, 0f, 0.85f);

    /// <summary>The size the auto sizing settled on (the font size otherwise).</summary>
    public float fontSizeUsed => Layout().FontSize;

    /// <summary>The width the text needs on one line per paragraph.</summary>
    public float preferredWidth => Unbounded().Width;

    /// <summary>The height the text needs at the rect's current width.</summary>
    public float preferredHeight => AtWidth(rectTransform.rect.width).Height;

    public bool isTextOverflowing => Layout().Overflowing;

    public Vector2 GetPreferredValues() => new(preferredWidth, preferredHeight);

    /// <summary>The size <paramref name="value"/> would need in a box of the given width (no wrapping when 0).</summary>
    public Vector2 GetPreferredValues(string value, float width = 0f)
    {
        string saved = textValue;
        textValue = value ?? "";
        try
        {
            TextLayout l = width > 0f ? LayoutFor(width, float.MaxValue, fontSize) : BuildUnbounded();
            return new Vector2(l.Width, l.Height);
        }
        finally
        {
            textValue = saved;
        }
    }

    /// <summary>Lays the text out again now (layout normally happens when it is drawn or measured).</summary>
    public void ForceMeshUpdate()
    {
        layoutKey = null;
        Layout();
    }

    internal override Vector2 PreferredSize()
    {
        TextLayout l = Unbounded();
        return new Vector2(l.Width, l.Height);
    }

    public float minWidth => 0f;

    public float flexibleWidth => -1f;

    public float minHeight => 0f;

    public float flexibleHeight => -1f;

    public int layoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    private TextLayout? unboundedLayout;
    private LayoutKey? unboundedKey;
    private TextLayout? widthLayout;
    private LayoutKey? widthKey;

    /// <summary>Everything a layout depends on; compared without allocating, as texts are drawn every frame.</summary>
    private readonly record struct LayoutKey(
        string Text, float Width, float Height, float FontSize, bool AutoSize, float Min, float Max, TextAlignment Alignment, bool Wrap,
        TextOverflowModes Overflow, float LineSpacing, float CharacterSpacing, bool Rich, FontStyles Style, Font Font, float PixelScale,
        TextIconSheet? Sheet, int SheetVersion, int FontVersion);

    private LayoutKey KeyFor(float width, float height)
    {
        TextIconSheet? sheet = iconSheet ?? TextIconSheet.Default;
        return new LayoutKey(textValue, width, height, fontSize, enableAutoSizing, fontSizeMin, fontSizeMax, alignment, enableWordWrapping, overflowMode,
            lineSpacing, characterSpacing, richText, fontStyle, font ?? Font.Default, pixelScale, sheet, sheet != null ? sheet.Version : 0, FontLocator.Version);
    }

    private TextLayout Unbounded()
    {
        LayoutKey key = KeyFor(-1f, -1f);
        if (unboundedLayout == null || unboundedKey != key)
        {
            unboundedLayout = BuildUnbounded();
            unboundedKey = key;
        }
        return unboundedLayout;
    }

    private TextLayout AtWidth(float width)
    {
        if (!enableWordWrapping)
        {
            return Unbounded();
        }
        LayoutKey key = KeyFor(width, -1f);
        if (widthLayout == null || widthKey != key)
        {
            widthLayout = LayoutFor(width, float.MaxValue, fontSize);
            widthKey = key;
        }
        return widthLayout;
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        layout = null;
        layoutKey = null;
        unboundedLayout = null;
        widthLayout = null;
        settings = null;
        spareLayout = null;
        secondSpareLayout = null;
    }

    private float pixelScale = 1f;

    /// <summary>The drawn scale at the last layout request, its frame, and the scale of the frame before that request's.</summary>
    private float scaleSeen = 1f;
    private int scaleSeenFrame = -1;
    private float earlierFrameScale = 1f;

    /// <summary>How far a moving scale may stray from the one the layout was measured at before it is measured again.</summary>
    private const float MovingScaleSlack = 0.25f;

    /// <summary>
    /// A scale that changed since the frame before (a punch on a counter that changes every frame)
    /// keeps the layout measured before it, within a quarter of that scale: measuring again at
    /// each step built a layout a frame. The glyphs are still drawn at the current size, and once
    /// the scale holds still the text is measured at it again.
    /// </summary>
    private void NoteScale()
    {
        int frame = Timing.Time.frameCount;
        if (frame != scaleSeenFrame)
        {
            earlierFrameScale = scaleSeen;
            scaleSeenFrame = frame;
        }
        scaleSeen = pixelScale;
    }

    private bool MovingScaleKeeps(LayoutKey laidOut, LayoutKey now)
    {
        bool moving = pixelScale != earlierFrameScale;
        return moving && laidOut.PixelScale > 0f && MathF.Abs(now.PixelScale / laidOut.PixelScale - 1f) <= MovingScaleSlack
            && laidOut == now with { PixelScale = laidOut.PixelScale };
    }

    // Filled again for each build: a build reads it only while it runs.
    private TextLayout.Settings? settings;

    private TextLayout.Settings SettingsFor(float size)
    {
        TextLayout.Settings s = settings ??= new TextLayout.Settings();
        s.Font = font ?? Font.Default;
        s.FontSize = size;
        s.Color = Color.white;
        s.Style = fontStyle;
        s.Wrap = enableWordWrapping;
        s.Alignment = alignment;
        s.Overflow = overflowMode;
        s.LineSpacing = lineSpacing;
        s.CharacterSpacing = characterSpacing;
        s.RichText = richText;
        s.Icons = iconSheet;
        s.PixelScale = pixelScale;
        return s;
    }

    // Layouts of this text no longer shown (sizes auto sizing tried, the layout before the last
    // change), built into again: a counter is laid out again whenever it changes.
    private TextLayout? spareLayout;
    private TextLayout? secondSpareLayout;

    private TextLayout? TakeSpare()
    {
        TextLayout? spare = spareLayout;
        spareLayout = secondSpareLayout;
        secondSpareLayout = null;
        return spare;
    }

    private void GiveSpare(TextLayout? spent)
    {
        if (spent == null || spent == spareLayout || spent == secondSpareLayout)
        {
            return;
        }
        if (spareLayout == null)
        {
            spareLayout = spent;
        }
        else
        {
            secondSpareLayout ??= spent;
        }
    }

    private TextLayout BuildUnbounded()
    {
        TextLayout.Settings s = SettingsFor(fontSize);
        s.Wrap = false;
        return TextLayout.Build(textValue, s, new Vector2(float.MaxValue, float.MaxValue));
    }

    private TextLayout LayoutFor(float width, float height, float size, TextLayout? into = null) =>
        TextLayout.Build(textValue, SettingsFor(size), new Vector2(width, height), into);

    /// <summary>The layout for the current rect, reused while nothing it depends on changed.</summary>
    internal TextLayout Layout()
    {
        Rect r = rectTransform.rect;
        LayoutKey key = KeyFor(r.width, r.height);
        NoteScale();
        if (layout != null && layoutKey == key)
        {
            return layout;
        }
        if (layout != null && MovingScaleKeeps(layoutKey!.Value, key))
        {
            return layout;
        }
        TextLayout? before = layout;
        layout = enableAutoSizing ? AutoSized(r.size) : LayoutFor(r.width, r.height, fontSize, TakeSpare());
        layoutKey = key;
        GiveSpare(before);
        return layout;
    }

    /// <summary>The largest size between the minimum and maximum at which the text fits (the minimum if none does).</summary>
    private TextLayout AutoSized(Vector2 box)
    {
        float low = Math.Min(fontSizeMin, fontSizeMax);
        float high = Math.Max(fontSizeMin, fontSizeMax);
        TextLayout best = LayoutFor(box.x, box.y, low, TakeSpare());
        if (best.Overflowing)
        {
            return best;
        }
        TextLayout top = LayoutFor(box.x, box.y, high, TakeSpare());
        if (!top.Overflowing)
        {
            GiveSpare(best);
            return top;
        }
        GiveSpare(top);
        for (int i = 0; i < 10 && high - low > 0.25f; i++)
        {
            float mid = (low + high) / 2f;
            TextLayout l = LayoutFor(box.x, box.y, mid, TakeSpare());
            if (l.Overflowing)
            {
                high = mid;
                GiveSpare(l);
            }
            else
            {
                low = mid;
                GiveSpare(best);
                best = l;
            }
        }
        return best;
    }
}
