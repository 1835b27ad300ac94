/*
 * Turns a rich text string into positioned runs ready to draw. Build parses the string into
 * tokens, ToPieces cuts them into measured pieces (words, stretches of spaces, icons, breaks and
 * positions), and Arrange fills lines from a queue of pieces, trims lines that do not fit, and
 * writes the aligned runs. The measurer has to be started with the build's settings before any
 * width is asked for. Working lists live in a per-thread scratch object that is lent to one build
 * at a time, so only the layout itself outlives the build.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Rich text laid out in a box: runs measured at the size they will be drawn, broken into lines
/// at spaces (a word wider than the box is broken between characters), aligned, and trimmed by
/// the overflow mode. Coordinates are canvas units from the box's top left corner, y down.
/// </summary>
internal sealed partial class TextLayout
{
    /// <summary>
    /// Height of a line as a multiple of the largest size on it: a line at size 36 is 43.2 units
    /// tall.
    /// </summary>
    internal const float LineHeightFactor = 1.2f;
    /// <summary>
    /// The baseline lies this share of the line's largest size below the line's top. Runs then hang
    /// from it by their own size, so mixed sizes share one baseline: on a line of size 36 the
    /// baseline is at 32.4, a run of size 36 starts at 3.6 and one of size 18 at 18.
    /// </summary>
    private const float BaselineFactor = 0.9f;
    private const float AscentFactor = 0.8f;

    /// <summary>
    /// The list is emptied and refilled when the layout is built into again, so a reference to it
    /// does not outlive such a reuse.
    /// </summary>
    public List<PlacedRun> Runs { get; } = new();

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>
    /// Height of the lines that were kept. After trimming it can fit the box while Overflowing is
    /// still true.
    /// </summary>
    public float Height { get; private set; }

    /// <summary>
    /// Lines left after trimming, not the number the whole text would take.
    /// </summary>
    public int LineCount { get; private set; }

    /// <summary>The base size used (the auto-sized one when auto sizing).</summary>
    public float FontSize { get; private set; }

    /// <summary>The text needed more room than the box had.</summary>
    public bool Overflowing { get; private set; }

    /// <summary>
    /// One stretch of text, icon or decoration in one style. X and Y are its top left corner; they
    /// go negative when centred or right or bottom aligned content is larger than the box.
    /// </summary>
    internal struct PlacedRun
    {
        public float X;
        public float Y;
        public float Width;
        public string Text;
        public TextStyle Style;
        public Sprite? Icon;
        public Color IconTint;
        /// <summary>
        /// The icon's height; its width, scaled by the picture's proportions, is in Width.
        /// </summary>
        public float IconSize;

        /// <summary>A space inside an underlined or struck run: only the line is drawn.</summary>
        public bool DecorationOnly;
    }

    /// <summary>
    /// Input of one build. A finished layout copies what it needs into its runs, so the caller can
    /// refill the same object for the next build.
    /// </summary>
    internal sealed class Settings
    {
        public Font? Font;
        public float FontSize = 36f;
        public Color Color = Color.white;
        public FontStyles Style;
        public bool Wrap = true;
        public TextAlignment Alignment = TextAlignment.TopLeft;
        public TextOverflowModes Overflow = TextOverflowModes.Overflow;
        public float LineSpacing;
        public float CharacterSpacing;
        public bool RichText = true;
        /// <summary>
        /// When null, ToPieces falls back to the default sheet.
        /// </summary>
        public TextIconSheet? Icons;

        /// <summary>Screen pixels per canvas unit: text is measured at the pixel size it is drawn at.</summary>
        public float PixelScale = 1f;
    }

    /// <summary>
    /// The smallest unit line breaking moves about. Breaks, positions and icons carry an empty
    /// Text, and breaks and positions have no width.
    /// </summary>
    private struct Piece
    {
        public string Text;
        public TextStyle Style;
        public float Width;
        public bool IsSpace;
        public bool IsBreak;
        public bool IsPosition;
        /// <summary>
        /// Canvas units from the line's start, or a fraction of the box width when PositionRelative
        /// is set.
        /// </summary>
        public float PositionValue;
        public bool PositionRelative;
        public Sprite? Icon;
        public Color IconTint;
    }

    /// <summary>Draw size in whole pixels for a size in canvas units.</summary>
    internal static int PixelSize(float size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    /// <summary>What a build works in, kept between builds: a counter is laid out again whenever it changes, at every size auto sizing tries.</summary>
    private sealed class Scratch
    {
        public readonly List<TextToken> Tokens = new();
        public readonly List<Piece> Pieces = new();
        public readonly Queue<Piece> Queue = new();
        public readonly List<List<Piece>> Lines = new();
        /// <summary>
        /// Parallel to Lines: Positions[i][j] is the x of Lines[i][j] before alignment, so the two
        /// must be added to and trimmed together.
        /// </summary>
        public readonly List<List<float>> Positions = new();
        public readonly List<float> LineWidths = new();
        /// <summary>
        /// For each line, the factor on its height that gives the distance to the next line.
        /// </summary>
        public readonly List<float> Advances = new();
        public readonly Stack<List<Piece>> SpareLines = new();
        public readonly Stack<List<float>> SparePositions = new();
        /// <summary>
        /// Grows but does not shrink, so only the first entries, one per line of the current build,
        /// mean anything.
        /// </summary>
        public float[] LineTops = new float[8];
        public float[] LineSizes = new float[8];
        public Measurer? Measurer;

        public List<Piece> Line() => SpareLines.Count > 0 ? SpareLines.Pop() : new List<Piece>();

        public List<float> Xs() => SparePositions.Count > 0 ? SparePositions.Pop() : new List<float>();

        /// <summary>
        /// Takes back a line and its positions for the next build. The caller must be done with
        /// both, since they are emptied here and handed out again.
        /// </summary>
        public void PutAway(List<Piece> line, List<float> xs)
        {
            line.Clear();
            xs.Clear();
            SpareLines.Push(line);
            SparePositions.Push(xs);
        }
    }

    /// <summary>
    /// One per thread, so builds on different threads share no working lists and need no lock.
    /// </summary>
    [ThreadStatic]
    private static Scratch? spareScratch;

    public static TextLayout Build(string text, Settings settings, Vector2 box) => Build(text, settings, box, null);

    /// <summary>As <see cref="Build(string, Settings, Vector2)"/>, laid out into <paramref name="into"/> (emptied first) when given.</summary>
    public static TextLayout Build(string text, Settings settings, Vector2 box, TextLayout? into)
    {
        var style = new TextStyle
        {
            Size = settings.FontSize,
            Color = settings.Color,
            Bold = (settings.Style & FontStyles.Bold) != 0,
            Italic = (settings.Style & FontStyles.Italic) != 0,
            Underline = (settings.Style & FontStyles.Underline) != 0,
            Strike = (settings.Style & FontStyles.Strikethrough) != 0,
            Alpha = -1f,
        };
        // The scratch is taken out of the field while in use: a build started inside this one on
        // the same thread would find null and make its own instead of overwriting these lists.
        Scratch scratch = spareScratch ?? new Scratch();
        spareScratch = null;
        try
        {
            scratch.Tokens.Clear();
            RichTextParser.ParseInto(text, style, settings.RichText, scratch.Tokens);
            Measurer measurer = scratch.Measurer ??= new Measurer();
            measurer.Begin(settings);
            List<Piece> pieces = ToPieces(scratch.Tokens, settings, measurer, scratch.Pieces);
            // A reused layout is cleared only once parsing and measuring are done, and its
            // previous runs are lost from here on.
            TextLayout layout = into ?? new TextLayout();
            layout.Clear(settings.FontSize);
            layout.Arrange(pieces, settings, box, measurer, scratch);
            return layout;
        }
        finally
        {
            // Runs even when the build throws, so the scratch goes back without holding on to this
            // text's tokens and pieces.
            scratch.Tokens.Clear();
            scratch.Pieces.Clear();
            spareScratch = scratch;
        }
    }

    private void Clear(float fontSize)
    {
        Runs.Clear();
        Width = 0f;
        Height = 0f;
        LineCount = 0;
        Overflowing = false;
        FontSize = fontSize;
    }

    private static List<Piece> ToPieces(List<TextToken> tokens, Settings settings, Measurer measurer, List<Piece> pieces)
    {
        pieces.Clear();
        foreach (TextToken token in tokens)
        {
            switch (token.TokenKind)
            {
                case TextToken.Kind.LineBreak:
                    pieces.Add(new Piece { IsBreak = true, Style = token.Style, Text = "" });
                    break;
                case TextToken.Kind.Position:
                    pieces.Add(new Piece { IsPosition = true, PositionValue = token.Value, PositionRelative = token.Relative, Style = token.Style, Text = "" });
                    break;
                case TextToken.Kind.Icon:
                    TextIconSheet? sheet = settings.Icons ?? TextIconSheet.Default;
                    // A name takes precedence over an index. No sheet, or no such icon, gives
                    // null; the icon is then reported and left out, taking no room.
                    Sprite? icon = sheet == null ? null : token.IconName != null ? sheet.Get(token.IconName) : sheet.Get(token.IconIndex);
                    if (icon == null)
                    {
                        TextWarnings.MissingIcon(token.IconName ?? token.IconIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    }
                    float h = token.Style.Size;
                    // Icons are as tall as the text size and keep their proportions: a 32 by 16
                    // picture at size 36 is 72 wide. One without height is treated as square.
                    float w = icon.rect.height > 0f ? h * icon.rect.width / icon.rect.height : h;
                    pieces.Add(new Piece { Icon = icon, Width = w, Style = token.Style, Text = "", IconTint = token.IconColor ?? Color.white });
                    break;
                default:
                    SplitWords(token, pieces, measurer);
                    break;
            }
        }
        return pieces;
    }

    /// <summary>
    /// Cuts a token into alternating words and stretches of spaces: "ab  cd" gives "ab", "  " and
    /// "cd". Only the plain space separates, so any other character belongs to a word. An empty
    /// token adds nothing.
    /// </summary>
    private static void SplitWords(TextToken token, List<Piece> pieces, Measurer measurer)
    {
        string s = token.Text;
        int start = 0;
        while (start < s.Length)
        {
            bool space = s[start] == ' ';
            int end = start + 1;
            while (end < s.Length && (s[end] == ' ') == space)
            {
                end++;
            }
            // A token that is one word (a counter's number) keeps its own string.
            string part = start == 0 && end == s.Length ? s : s[start..end];
            pieces.Add(new Piece { Text = part, Style = token.Style, IsSpace = space, Width = measurer.Width(part, token.Style) });
            start = end;
        }
    }

    /// <summary>
    /// Lends the scratch lists to the real arranging and puts each finished line back afterwards,
    /// even on failure. This relies on lines and positions having the same count.
    /// </summary>
    private void Arrange(List<Piece> pieces, Settings settings, Vector2 box, Measurer measurer, Scratch scratch)
    {
        List<List<Piece>> lines = scratch.Lines;
        List<float> lineWidths = scratch.LineWidths;
        List<List<float>> positions = scratch.Positions;
        List<float> advances = scratch.Advances;
        try
        {
            Arrange(pieces, settings, box, measurer, scratch, lines, lineWidths, positions, advances);
        }
        finally
        {
            for (int i = 0; i < lines.Count; i++)
            {
                scratch.PutAway(lines[i], positions[i]);
            }
            lines.Clear();
            positions.Clear();
            lineWidths.Clear();
            advances.Clear();
        }
    }

    /// <summary>
    /// Works in three steps: break the pieces into lines, stack the lines and trim them to the box,
    /// then align what is kept and write the runs.
    /// </summary>
    private void Arrange(List<Piece> pieces, Settings settings, Vector2 box, Measurer measurer, Scratch scratch, List<List<Piece>> lines, List<float> lineWidths,
        List<List<float>> positions, List<float> advances)
    {
        List<Piece> line = scratch.Line();
        List<float> xs = scratch.Xs();
        float x = 0f;
        bool wrapped = false;
        // Size of the last piece seen, which gives an empty line its height.
        float lastSize = settings.FontSize;

        // Closes the current line and opens a new one. The width ends at the last piece that is
        // not a space, so trailing spaces do not shift centred or right aligned text.
        void EndLine(bool byWrap, float advance = 1f)
        {
            float width = 0f;
            for (int i = line.Count - 1; i >= 0; i--)
            {
                if (!line[i].IsSpace && !line[i].IsPosition)
                {
                    width = xs[i] + line[i].Width;
                    break;
                }
            }
            // An empty line gets an empty piece, because the height and ellipsis steps below read
            // a style from every line. It produces no run.
            if (line.Count == 0)
            {
                line.Add(new Piece { Text = "", Style = new TextStyle { Size = lastSize } });
                xs.Add(0f);
            }
            lines.Add(line);
            positions.Add(xs);
            lineWidths.Add(width);
            advances.Add(advance);
            line = scratch.Line();
            xs = scratch.Xs();
            x = 0f;
            wrapped = byWrap;
        }

        Queue<Piece> queue = scratch.Queue;
        queue.Clear();
        foreach (Piece piece in pieces)
        {
            queue.Enqueue(piece);
        }
        while (queue.Count > 0)
        {
            Piece p = queue.Dequeue();
            lastSize = p.Style.Size;
            if (p.IsBreak)
            {
                EndLine(false, p.Style.LineHeight > 0f ? p.Style.LineHeight : 1f);
                continue;
            }
            if (p.IsPosition)
            {
                // A position only moves forward: half of a 200 wide box is 100, but text already
                // at 120 stays at 120.
                x = MathF.Max(x, p.PositionRelative ? p.PositionValue * box.x : p.PositionValue);
                continue;
            }
            // Only a line begun by wrapping drops leading spaces; after a line break they stay as
            // an indent.
            if (p.IsSpace && wrapped && line.Count == 0)
            {
                continue;
            }
            bool hasContent = HasContent(line);
            // Spaces never cause a wrap; they stay on the line even past the edge. The 0.01
            // absorbs rounding, so text that fills the box exactly stays on one line: at x 60 in a
            // box of 100, a width of 40 fits and 41 wraps.
            if (settings.Wrap && !p.IsSpace && x + p.Width > box.x + 0.01f)
            {
                if (hasContent)
                {
                    // Pieces written without a space between them (a coin and its price, a word
                    // whose colour changes halfway) go to the next line together.
                    List<Piece> carried = TakeGluedTail(line, xs);
                    // Must follow the removal of the glued tail, so that the closed line's width
                    // no longer counts it.
                    EndLine(true);
                    queue = Requeue(carried, p, queue);
                    continue;
                }
                // Nothing but spaces comes before the word, so moving it down would gain no room
                // and it is split here. An icon or a single character cannot be split and is
                // placed even if too wide, which keeps the loop from repeating forever.
                if (p.Icon == null && p.Text.Length > 1)
                {
                    (Piece head, Piece tail) = BreakWord(p, box.x - x, measurer);
                    if (tail.Text.Length > 0)
                    {
                        line.Add(head);
                        xs.Add(x);
                        EndLine(true);
                        queue = Requeue(tail, queue);
                        continue;
                    }
                }
            }
            line.Add(p);
            xs.Add(x);
            x += p.Width;
        }
        // Text without any pieces still gets one line, so at size 36 it is 43.2 tall, and a break
        // at the very end opens an empty last line.
        if (line.Count > 0 || lines.Count == 0 || !wrapped)
        {
            EndLine(false);
        }

        // Taken from the base size, not each line's own: a spacing of 50 at size 36 adds 18 units
        // between lines.
        float extra = settings.LineSpacing * 0.01f * settings.FontSize;
        float y = 0f;
        int kept = lines.Count;
        // Both arrays are replaced together and so have equal lengths; checking one is enough.
        if (scratch.LineTops.Length < lines.Count)
        {
            scratch.LineTops = new float[lines.Count * 2];
            scratch.LineSizes = new float[lines.Count * 2];
        }
        float[] lineTops = scratch.LineTops;
        float[] lineSizes = scratch.LineSizes;
        for (int i = 0; i < lines.Count; i++)
        {
            float size = LargestSize(lines[i]);
            lineSizes[i] = size;
            lineTops[i] = y;
            // The last line counts at its full height, without factor or extra spacing. Two lines
            // at size 36 make 86.4; with a factor of 0.5 on the first they make 21.6 + 43.2 =
            // 64.8.
            y += size * LineHeightFactor * (i < lines.Count - 1 ? advances[i] : 1f) + (i < lines.Count - 1 ? extra : 0f);
        }
        float totalHeight = y;
        Width = lineWidths.Count > 0 ? lineWidths.Max() : 0f;
        // Judged before trimming, so a truncated text still reports that it did not fit, which
        // auto sizing relies on. With wrapping on, only the height counts.
        Overflowing = totalHeight > box.y + 0.01f || (!settings.Wrap && Width > box.x + 0.01f);
        if (settings.Overflow is TextOverflowModes.Ellipsis or TextOverflowModes.Truncate && totalHeight > box.y + 0.01f)
        {
            kept = 0;
            // The first line is kept whatever its height, so kept - 1 is a valid index below. In a
            // box 100 high, lines of size 36 end at 43.2, 86.4 and 129.6, so two are kept.
            while (kept < lines.Count && (kept == 0 || lineTops[kept] + lineSizes[kept] * LineHeightFactor <= box.y + 0.01f))
            {
                kept++;
            }
            totalHeight = lineTops[kept - 1] + lineSizes[kept - 1] * LineHeightFactor;
            if (settings.Overflow == TextOverflowModes.Ellipsis && kept < lines.Count)
            {
                List<Piece> last = lines[kept - 1];
                TextStyle st = last[^1].Style;
                // The dots go right after the last word, not after trailing spaces, and the line's
                // width grows by them so that alignment takes them into account.
                float endX = lineWidths[kept - 1];
                last.Add(new Piece { Text = "...", Style = st, Width = measurer.Width("...", st) });
                positions[kept - 1].Add(endX);
                lineWidths[kept - 1] = endX + last[^1].Width;
            }
        }
        Height = totalHeight;
        LineCount = kept;

        float vertical = settings.Alignment switch
        {
            TextAlignment.Left or TextAlignment.Center or TextAlignment.Right => 0.5f,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => 1f,
            _ => 0f,
        };
        float horizontal = settings.Alignment switch
        {
            TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => 0.5f,
            TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => 1f,
            _ => 0f,
        };
        // Space left over, shared out by alignment: 43.2 of text centred in 100 starts at 28.4.
        // When the text is taller than the box this is negative and centred text sticks out
        // equally at both ends.
        float top = (box.y - totalHeight) * vertical;
        for (int i = 0; i < kept; i++)
        {
            float left = (box.x - lineWidths[i]) * horizontal;
            float baseline = top + lineTops[i] + lineSizes[i] * BaselineFactor;
            for (int j = 0; j < lines[i].Count; j++)
            {
                Piece p = lines[i][j];
                // A decorated space gets a run only when a word or icon follows, so the line does
                // not trail on behind the last word.
                if (p.IsSpace && (p.Style.Underline || p.Style.Strike) && HasWordAfter(lines[i], j))
                {
                    Runs.Add(new PlacedRun { X = left + positions[i][j], Y = baseline - p.Style.Size * AscentFactor, Width = p.Width, Text = "", Style = p.Style, DecorationOnly = true });
                    continue;
                }
                if (p.IsSpace || (p.Text.Length == 0 && p.Icon == null))
                {
                    continue;
                }
                var run = new PlacedRun { X = left + positions[i][j], Width = p.Width, Text = p.Text, Style = p.Style };
                if (p.Icon != null)
                {
                    float iconHeight = p.Style.Size;
                    run.Icon = p.Icon;
                    run.IconTint = p.IconTint;
                    run.IconSize = iconHeight;
                    // The icon reaches 0.85 of its height above the baseline and the rest below:
                    // at size 36, 30.6 above and 5.4 below.
                    run.Y = baseline - iconHeight * 0.85f;
                }
                else
                {
                    run.Y = baseline - p.Style.Size * AscentFactor;
                }
                Runs.Add(run);
            }
        }
        // EndLine has always fetched a fresh pair for a next line; this one is not among the
        // finished lines, so the caller would not put it back.
        scratch.PutAway(line, xs);
    }

    /// <summary>
    /// False for a line that is empty or holds only spaces, where wrapping would leave a blank line
    /// behind.
    /// </summary>
    private static bool HasContent(List<Piece> line)
    {
        foreach (Piece q in line)
        {
            if (!q.IsSpace)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The largest size on a line (NaN sizes count only when all are NaN).</summary>
    private static float LargestSize(List<Piece> line)
    {
        int i = 0;
        float largest = line[i].Style.Size;
        // Comparing against NaN is always false, so a NaN start would win over every real size;
        // leading ones are skipped here, and later ones lose the comparison below. The line must
        // not be empty, which EndLine ensures.
        while (float.IsNaN(largest) && ++i < line.Count)
        {
            largest = line[i].Style.Size;
        }
        for (i++; i < line.Count; i++)
        {
            if (line[i].Style.Size > largest)
            {
                largest = line[i].Style.Size;
            }
        }
        return largest;
    }

    private static bool HasWordAfter(List<Piece> line, int index)
    {
        for (int k = index + 1; k < line.Count; k++)
        {
            if (!line[k].IsSpace && (line[k].Text.Length > 0 || line[k].Icon != null))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Removes and returns the pieces after the line's last space, when the line has one and
    /// something before it; else nothing (a line that is one glued run breaks where it must).
    /// </summary>
    private static List<Piece> TakeGluedTail(List<Piece> line, List<float> xs)
    {
        var tail = new List<Piece>();
        int lastSpace = line.FindLastIndex(q => q.IsSpace);
        // With "buy", a space and a coin on the line and "50" not fitting, the coin is returned
        // and "buy" stays. Nothing is returned when there is no space, when the space comes last
        // and so nothing is glued to the next piece, or when only spaces precede it, as the line
        // would be left blank.
        if (lastSpace < 0 || lastSpace == line.Count - 1 || !line.Take(lastSpace).Any(q => !q.IsSpace))
        {
            return tail;
        }
        tail.AddRange(line.GetRange(lastSpace + 1, line.Count - lastSpace - 1));
        line.RemoveRange(lastSpace + 1, tail.Count);
        xs.RemoveRange(lastSpace + 1, tail.Count);
        return tail;
    }

    /// <summary>
    /// A queue cannot take items at its front, so a new one is made: the carried pieces, then the
    /// piece that did not fit, then the rest in their old order. Positions are worked out again on
    /// the new line.
    /// </summary>
    private static Queue<Piece> Requeue(List<Piece> carried, Piece next, Queue<Piece> rest)
    {
        var q = new Queue<Piece>(carried.Count + rest.Count + 1);
        foreach (Piece c in carried)
        {
            q.Enqueue(c);
        }
        q.Enqueue(next);
        foreach (Piece r in rest)
        {
            q.Enqueue(r);
        }
        return q;
    }

    private static Queue<Piece> Requeue(Piece first, Queue<Piece> rest)
    {
        var q = new Queue<Piece>(rest.Count + 1);
        q.Enqueue(first);
        foreach (Piece p in rest)
        {
            q.Enqueue(p);
        }
        return q;
    }

    /// <summary>The longest head of a word that fits (at least one character) and the rest.</summary>
    private static (Piece head, Piece tail) BreakWord(Piece p, float room, Measurer measurer)
    {
        // Starting at one character guarantees progress even with no room at all. Each longer head
        // is measured whole: with characters 10 wide and room for 30, "Hello" splits into "Hel"
        // and "lo".
        int count = 1;
        while (count < p.Text.Length && measurer.Width(p.Text[..(count + 1)], p.Style) <= room + 0.01f)
        {
            count++;
        }
        Piece head = p;
        head.Text = p.Text[..count];
        head.Width = measurer.Width(head.Text, p.Style);
        // Piece is a struct, so head and tail are separate copies that keep the word's style. An
        // empty tail tells the caller that the whole word fits after all.
        Piece tail = p;
        tail.Text = p.Text[count..];
        tail.Width = tail.Text.Length > 0 ? measurer.Width(tail.Text, p.Style) : 0f;
        return (head, tail);
    }
}
