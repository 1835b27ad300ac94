/*
 * Turns laid-out text into draw commands in screen pixels. Draw works out colour and scale,
 * fetches the layout, narrows the clip for masked text and walks the placed runs, sending each to
 * the icon, outline, letter or decoration helpers. Those round positions to whole pixels and add
 * commands to the context in painting order, so outlines go in before or together with their
 * letters and underlines after them. The clip is shared through the context and has to be put back
 * once the runs are done.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

public sealed partial class Text
{
    internal override void Draw(UIDrawContext context)
    {
        if (textValue.Length == 0)
        {
            return;
        }
        Color own = DrawColor(context.Alpha);
        if (own.a <= 0f)
        {
            return;
        }
        float scale = context.PixelScale(rectTransform);
        if (scale <= 0f)
        {
            return;
        }
        // Set before Layout is called: that call takes no arguments, so the scale can reach it
        // just through this field.
        pixelScale = scale;
        TextLayout l = Layout();
        ScreenQuad quad = context.QuadOf(rectTransform);
        Rect box = quad.Unrotated;
        bool clip = overflowMode == TextOverflowModes.Masking;
        Rect savedClip = context.Clip;
        bool savedHas = context.HasClip;
        if (clip)
        {
            // Intersecting with the clip in force keeps the text inside an enclosing mask too.
            // With HasClip false the saved rect isn't in use, so the box stands alone.
            context.Clip = savedHas ? Intersect(savedClip, box) : box;
            context.HasClip = true;
        }
        Font drawFont = font ?? Font.Default;
        foreach (TextLayout.PlacedRun run in l.Runs)
        {
            // Run positions are unscaled and relative to the box: with the box at 100, a run at 12
            // and a scale of 1.5, x is 118.
            float x = box.x + run.X * scale;
            float y = box.y + run.Y * scale;
            if (run.Icon != null)
            {
                DrawIcon(context, run, x, y, scale, own);
                continue;
            }
            // A run's own colour replaces the text's, but is still multiplied by the text's alpha
            // so that it fades along with the rest.
            Color c = run.Style.HasColor ? run.Style.Color * new Color(1f, 1f, 1f, own.a) : own;
            // A negative Alpha means the run sets none. A set one replaces the alpha worked out
            // above instead of multiplying it, so the context's and the tint's alpha are applied
            // again: 0.5 with 0.8 and 1 gives 0.4.
            if (run.Style.Alpha >= 0f)
            {
                c.a = run.Style.Alpha * context.Alpha * CurrentTint().a;
            }
            if (c.a <= 0f)
            {
                continue;
            }
            int px = TextLayout.PixelSize(run.Style.Size, scale);
            if (run.DecorationOnly)
            {
                DrawDecorations(context, run, x, y, px, scale, c);
                continue;
            }
            if (outlineWidth > 0f)
            {
                // At least one pixel, so a thin outline survives small scales: a width of 0.2 at
                // scale 2 would be 0.4 and becomes 1.
                float o = Math.Max(1f, outlineWidth * scale);
                Color oc = outlineColor;
                // The outline fades with its letters.
                oc.a *= c.a;
                if (run.Style.Monospace <= 0f)
                {
                    // One command for the outline and the text: the window draws the outline's eight passes once and keeps the picture.
                    (Font runFont, bool fakeBold) = FontLocator.FaceFor(drawFont, run.Style.Bold, run.Style.Italic);
                    AddOutlined(context, run.Text, x, y, o, px, characterSpacing * 0.01f * px, c, oc, runFont, fakeBold);
                    DrawDecorations(context, run, x, y, px, scale, c);
                    continue;
                }
                // Monospaced: every letter's outline first, then the letters, as the passes drew them.
                DrawRun(context, run, x, y, px, scale, oc, drawFont, o);
            }
            DrawRun(context, run, x, y, px, scale, c, drawFont);
            DrawDecorations(context, run, x, y, px, scale, c);
        }
        // Whatever is drawn next must find the caller's clip. The loop skips runs with continue
        // for this reason; a return inside it would leave the narrowed clip in place.
        context.Clip = savedClip;
        context.HasClip = savedHas;
    }

    /// <summary>
    /// The run in colour <paramref name="c"/>; with an outline reach <paramref name="outline"/> above 0,
    /// only its outline in that colour (monospaced runs, letter by letter).
    /// </summary>
    private void DrawRun(UIDrawContext context, TextLayout.PlacedRun run, float x, float y, int px, float scale, Color c, Font drawFont, float outline = 0f)
    {
        // Without a bold face, bold is the regular face drawn twice a pixel apart.
        (Font runFont, bool fakeBold) = FontLocator.FaceFor(drawFont, run.Style.Bold, run.Style.Italic);
        // Spacing is in hundredths of the font size: 10 at 20 pixels adds 2 pixels.
        float spacing = characterSpacing * 0.01f * px;
        if (run.Style.Monospace > 0f)
        {
            float cell = run.Style.Monospace * scale;
            for (int i = 0; i < run.Text.Length; i++)
            {
                string ch = Letter(run.Text[i]);
                // Measured in the face that will be drawn, at the final pixel size, or the letter
                // would sit off centre in its cell.
                float w = TextMetrics.Measure(ch, runFont, px, 0f).x;
                // Letters are centred in cells of equal width. With x 100, a cell of 20 and a
                // letter 12 wide, the third letter starts at 100 + 40 + 4 = 144. The cells set the
                // pace, so no character spacing is passed on.
                float cx = x + i * cell + (cell - w) / 2f;
                if (outline > 0f)
                {
                    // The default colour is clear, so this adds the outline without the letter;
                    // the letters follow in a second DrawRun.
                    AddOutlined(context, ch, cx, y, outline, px, 0f, default, c, runFont, fakeBold);
                }
                else
                {
                    AddText(context, ch, cx, y, px, 0f, c, runFont, fakeBold);
                }
            }
            return;
        }
        AddText(context, run.Text, x, y, px, spacing, c, runFont, fakeBold);
    }

    /// <summary>
    /// Built once and indexed by character code, so entry 65 is "A".
    /// </summary>
    private static readonly string[] asciiLetters = Enumerable.Range(0, 128).Select(i => ((char)i).ToString()).ToArray();

    /// <summary>A letter as a string, without a new one each frame for the common ones.</summary>
    private static string Letter(char ch) => ch < asciiLetters.Length ? asciiLetters[ch] : ch.ToString();

    /// <summary>
    /// Text with its outline as one command (the text left out when <paramref name="c"/> is clear).
    /// The outline's eight places (<paramref name="o"/> pixels around, see <see cref="DrawCommand.Outlined"/>)
    /// are rounded as a pass drawn there would round its own position, so they land on whole pixels.
    /// </summary>
    private static void AddOutlined(UIDrawContext context, string s, float x, float y, float o, int px, float spacing, Color c, Color oc, Font runFont, bool fakeBold)
    {
        float fx = MathF.Round(x);
        float fy = MathF.Round(y);
        // The reaches are the differences between rounded positions, so the two sides can be
        // unequal. With x 10.4 and o 1.3, fx is 10, the left place rounds from 9.1 to 9 and the
        // right from 11.7 to 12, which gives -1 and 2.
        context.Add(new DrawCommand
        {
            Shape = DrawShape.Text,
            Text = s,
            X = fx,
            Y = fy,
            FontSize = px,
            Spacing = spacing,
            Color = c,
            Font = runFont,
            Outlined = true,
            OutlineColor = oc,
            OutlineLeft = Reach(MathF.Round(x - o) - fx),
            OutlineRight = Reach(MathF.Round(x + o) - fx),
            OutlineUp = Reach(MathF.Round(y - o) - fy),
            OutlineDown = Reach(MathF.Round(y + o) - fy),
            DoubleStruck = fakeBold,
        });
    }

    /// <summary>
    /// Clamped before the cast, as a float outside -128 to 127 has no defined sbyte value.
    /// </summary>
    private static sbyte Reach(float pixels) => (sbyte)Math.Clamp(pixels, sbyte.MinValue, sbyte.MaxValue);

    private static void AddText(UIDrawContext context, string s, float x, float y, int px, float spacing, Color c, Font f, bool fakeBold)
    {
        // Whole pixels keep glyphs crisp.
        var command = new DrawCommand
        {
            Shape = DrawShape.Text,
            Text = s,
            X = MathF.Round(x),
            Y = MathF.Round(y),
            FontSize = px,
            Spacing = spacing,
            Color = c,
            Font = f,
        };
        context.Add(command);
        if (fakeBold)
        {
            command.X += 1f;
            context.Add(command);
        }
    }

    private void DrawIcon(UIDrawContext context, TextLayout.PlacedRun run, float x, float y, float scale, Color own)
    {
        // Draw calls this for runs with an icon, so it can't be null here.
        Sprite icon = run.Icon!;
        float h = run.IconSize * scale;
        float w = run.Width * scale;
        Color tint = run.IconTint;
        // The icon takes the text's alpha but not its colour, so pictures keep their own hues and
        // still fade with the text.
        tint.a *= own.a;
        context.Add(new DrawCommand
        {
            Shape = DrawShape.Texture,
            Texture = icon.texture,
            Source = icon.rect,
            X = MathF.Round(x),
            Y = MathF.Round(y),
            Width = w,
            Height = h,
            Color = tint,
        });
    }

    private static void DrawDecorations(UIDrawContext context, TextLayout.PlacedRun run, float x, float y, int px, float scale, Color c)
    {
        // About a fourteenth of the font size, and at least one pixel: 42 gives 3, while 5 would
        // round to 0 and gives 1.
        float thickness = Math.Max(1f, MathF.Round(px / 14f));
        if (run.Style.Underline)
        {
            // Measured down from the top of the run: at 20 pixels the underline lies at 19 and the
            // strike line at 11. Rounding y keeps a thin line from blurring over two pixel rows.
            context.Add(Line(x, MathF.Round(y + px * 0.95f), run.Width * scale, thickness, Decoration(run.Style.UnderlineColor, c)));
        }
        if (run.Style.Strike)
        {
            context.Add(Line(x, MathF.Round(y + px * 0.55f), run.Width * scale, thickness, Decoration(run.Style.StrikeColor, c)));
        }
    }

    /// <summary>
    /// A line with its own colour is still multiplied by the text's alpha; one without takes the
    /// text's colour as it is.
    /// </summary>
    private static Color Decoration(Color? own, Color text) => own.HasValue ? own.Value * new Color(1f, 1f, 1f, text.a) : text;

    private static DrawCommand Line(float x, float y, float width, float thickness, Color c) =>
        new() { Shape = DrawShape.Rectangle, X = x, Y = y, Width = width, Height = thickness, Color = c };

    internal static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin);
        float yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Min(a.xMax, b.xMax);
        float yMax = MathF.Min(a.yMax, b.yMax);
        // Rects that don't meet give a size of zero, not a negative one: spans 0 to 10 and 20 to
        // 30 have xMin 20 and xMax 10, which is raised to 20.
        return Rect.MinMaxRect(xMin, yMin, MathF.Max(xMin, xMax), MathF.Max(yMin, yMax));
    }
}
