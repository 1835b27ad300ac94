/*
 * Holds what a parse needs to remember between characters: the text gathered so far, the caller's
 * token list, and the tags open over the base style. A parse runs from Begin to End; in between,
 * opening tags push values or raise counts, Close undoes them, and Flush turns gathered text into
 * a token. Style is worked out from the open tags at the moment it is read, so text must be
 * flushed before a tag changes anything. The cache of run texts outlives a parse, while the rest
 * is reset by Begin.
 */
using System.Text;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

internal static partial class RichTextParser
{
    /// <summary>The tags open while parsing: stacks for those with values (and lines), counts for bold and italic.</summary>
    private sealed class State
    {
        /// <summary>
        /// Stands in for the token list between parses so Tokens is never null. It is shared by
        /// every State, so nothing may be added to it.
        /// </summary>
        private static readonly List<TextToken> noTokens = new();

        // Run texts seen lately, so that a text laid out again (a counter, each size auto sizing
        // tries) reuses its strings; forgotten once many different ones were seen.
        private const int MostRunTexts = 256;
        /// <summary>
        /// Key and value are the same string: a lookup by characters hands back the instance made
        /// earlier.
        /// </summary>
        private readonly Dictionary<string, string> runTexts = new();
        private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> runTextsBySpan;
        private char[] runChars = new char[64];

        /// <summary>
        /// Set in the constructor because a field initializer cannot refer to another instance
        /// field; runTexts already exists when this body runs.
        /// </summary>
        public State() => runTextsBySpan = runTexts.GetAlternateLookup<ReadOnlySpan<char>>();

        public TextStyle Base { get; private set; }
        public float BaseSize { get; private set; }
        public List<TextToken> Tokens { get; private set; } = noTokens;
        public StringBuilder Buffer { get; } = new();
        public List<Color> Colors { get; } = new();
        public List<float> Sizes { get; } = new();
        public List<float> Monospaces { get; } = new();
        public List<float> Alphas { get; } = new();
        public List<float> LineHeights { get; } = new();
        /// <summary>
        /// Plain counts suffice, as these tags carry no value: after two opening b tags and one
        /// closing tag the count is 1 and text is still bold.
        /// </summary>
        public int Bold;
        public int Italic;
        public List<Color?> Underlines { get; } = new();
        public List<Color?> Strikes { get; } = new();

        /// <summary>
        /// The innermost open value wins, otherwise the base style's. Base flags are combined with
        /// "or", so a closing tag cannot switch off bold that came from the base. HasColor tells a
        /// colour set by a tag from one inherited from the base.
        /// </summary>
        public TextStyle Style => new()
        {
            Size = Sizes.Count > 0 ? Sizes[^1] : Base.Size,
            Color = Colors.Count > 0 ? Colors[^1] : Base.Color,
            HasColor = Colors.Count > 0,
            Bold = Base.Bold || Bold > 0,
            Italic = Base.Italic || Italic > 0,
            Underline = Base.Underline || Underlines.Count > 0,
            Strike = Base.Strike || Strikes.Count > 0,
            UnderlineColor = LastColor(Underlines),
            StrikeColor = LastColor(Strikes),
            Monospace = Monospaces.Count > 0 ? Monospaces[^1] : 0f,
            Alpha = Alphas.Count > 0 ? Alphas[^1] : Base.Alpha,
            LineHeight = LineHeights.Count > 0 ? LineHeights[^1] : Base.LineHeight,
        };

        /// <summary>Starts a parse with nothing open, adding to <paramref name="tokens"/>.</summary>
        public void Begin(TextStyle baseStyle, List<TextToken> tokens)
        {
            Base = baseStyle;
            BaseSize = baseStyle.Size;
            Tokens = tokens;
            // Tags left unclosed by the previous text are still on these lists, so without
            // clearing they would style the next text.
            Buffer.Clear();
            Colors.Clear();
            Sizes.Clear();
            Monospaces.Clear();
            Alphas.Clear();
            LineHeights.Clear();
            Underlines.Clear();
            Strikes.Clear();
            Bold = 0;
            Italic = 0;
        }

        /// <summary>Lets go of the caller's tokens.</summary>
        public void End() => Tokens = noTokens;

        /// <summary>
        /// Ends the current run, giving it the style in force now. An empty buffer adds no token,
        /// so adjacent tags leave no empty runs.
        /// </summary>
        public void Flush()
        {
            if (Buffer.Length > 0)
            {
                Tokens.Add(new TextToken(TextToken.Kind.Text, RunText(), Style));
                Buffer.Clear();
            }
        }

        private string RunText()
        {
            int length = Buffer.Length;
            if (runChars.Length < length)
            {
                // Grows to at least double: from 64, a run of 70 characters gives 128 and one of
                // 200 gives 200.
                runChars = new char[Math.Max(length, runChars.Length * 2)];
            }
            Buffer.CopyTo(0, runChars, 0, length);
            ReadOnlySpan<char> chars = runChars.AsSpan(0, length);
            if (runTextsBySpan.TryGetValue(chars, out string? known))
            {
                return known;
            }
            // Emptying the whole cache bounds its size without tracking age; strings already
            // placed in tokens are unaffected.
            if (runTexts.Count >= MostRunTexts)
            {
                runTexts.Clear();
            }
            string text = chars.ToString();
            runTexts[text] = text;
            return text;
        }

        /// <summary>Ends the innermost open tag of a kind; a known closing tag with nothing open is dropped.</summary>
        public bool Close(ReadOnlySpan<char> name)
        {
            // Names arrive in lower case. True makes the caller swallow the tag even if nothing
            // was open; false leaves it in the text.
            switch (name)
            {
                case "b":
                    Bold = Math.Max(0, Bold - 1);
                    return true;
                case "i":
                    Italic = Math.Max(0, Italic - 1);
                    return true;
                case "u":
                    Pop(Underlines);
                    return true;
                case "s":
                    Pop(Strikes);
                    return true;
                case "color":
                    Pop(Colors);
                    return true;
                case "size":
                    Pop(Sizes);
                    return true;
                case "mspace":
                    Pop(Monospaces);
                    return true;
                case "alpha":
                    Pop(Alphas);
                    return true;
                case "line-height":
                    Pop(LineHeights);
                    return true;
                // These open nothing, so their closing tags are accepted and have no effect.
                case "sprite":
                case "pos":
                    return true;
                default:
                    return false;
            }
        }

        private static void Pop<T>(List<T> list)
        {
            if (list.Count > 0)
            {
                list.RemoveAt(list.Count - 1);
            }
        }
    }
}
