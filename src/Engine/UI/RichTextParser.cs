/*
 * Turns a string into text, line break, icon and position tokens, each carrying the style in force
 * where it stands. ParseInto borrows the thread's State and ParseWith walks the characters,
 * gathering plain text in the state's buffer. At a possible tag the buffer is flushed under the
 * old style, then TryApplyTag either changes the state or adds a token, or returns false so that
 * the tag is kept as text. The Try helpers below it read colours, sizes and lengths, and must
 * report failure before anything is pushed, because ParseWith undoes only the flush.
 */
using System.Globalization;
using System.Text;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Splits rich text into styled runs, icons and line breaks. Known tags: b, i, u, s, color (and
/// the short &lt;#rrggbb&gt;), size, br, mspace, alpha, sprite, pos. A tag that is not one of
/// these or cannot be read (no closing bracket, a bad value) stays in the text as written; a
/// closing tag with nothing open is dropped.
/// </summary>
internal static partial class RichTextParser
{
    private static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white,
        ["black"] = Color.black,
        ["red"] = Color.red,
        ["green"] = Color.green,
        ["blue"] = Color.blue,
        ["yellow"] = Color.yellow,
        ["orange"] = new Color(1f, 0.5f, 0f),
        ["purple"] = new Color(0.63f, 0.13f, 0.94f),
    };

    /// <summary>
    /// Lets a colour name be looked up from a slice of the text without making a string. Static
    /// initializers run in written order, so this must stay below namedColors.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> namedColorsBySpan =
        namedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// Shared by all tags without attributes, across threads, so it must only be read.
    /// </summary>
    private static readonly Dictionary<string, string> noAttributes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The longest tag name known (line-height); a longer name is not a tag.</summary>
    private const int LongestName = 16;

    // Counters are laid out again whenever they change (and at every size auto sizing tries): one
    // parse state a thread, kept between parses.
    [ThreadStatic]
    private static State? spareState;

    public static List<TextToken> Parse(string text, TextStyle baseStyle, bool rich)
    {
        var tokens = new List<TextToken>();
        ParseInto(text, baseStyle, rich, tokens);
        return tokens;
    }

    /// <summary>As <see cref="Parse"/>, adding the tokens to <paramref name="tokens"/>.</summary>
    internal static void ParseInto(string text, TextStyle baseStyle, bool rich, List<TextToken> tokens)
    {
        // The spare is taken out of its slot while in use, so a parse started on this thread
        // before this one ends would get a State of its own instead of overwriting this one.
        State state = spareState ?? new State();
        spareState = null;
        state.Begin(baseStyle, tokens);
        try
        {
            ParseWith(text, rich, state);
        }
        finally
        {
            // Runs even when parsing throws: the caller's list is released and the state can be
            // reused, since Begin clears whatever was left in it.
            state.End();
            spareState = state;
        }
    }

    private static void ParseWith(string text, bool rich, State state)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                // The text before the break must become a token first, or it would end up after
                // the break.
                state.Flush();
                state.Tokens.Add(new TextToken(TextToken.Kind.LineBreak, "", state.Style));
                continue;
            }
            // Dropped, so "\r\n" gives a single line break.
            if (c == '\r')
            {
                continue;
            }
            if (rich && c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                int nextOpen = text.IndexOf('<', i + 1);
                // Needs at least one character between the brackets and no other "<" before the
                // ">". In "1 < 2 <b>x" the first "<" therefore stays as text and the second starts
                // the tag.
                if (close > i + 1 && (nextOpen < 0 || nextOpen > close))
                {
                    // The text so far keeps the style it had before the tag; a tag that is not
                    // applied changes nothing, so the flush is undone and the text runs on.
                    int tokenCount = state.Tokens.Count;
                    bool flushed = state.Buffer.Length > 0;
                    state.Flush();
                    if (TryApplyTag(text.AsSpan(i + 1, close - i - 1), state))
                    {
                        // Jumps to the ">"; the loop's own step then moves past it.
                        i = close;
                        continue;
                    }
                    // A refused tag added nothing itself, so a longer list means the flush added
                    // exactly one run. Its text goes back into the empty buffer, and "a<foo>b"
                    // ends as one run instead of two.
                    if (state.Tokens.Count > tokenCount)
                    {
                        string pending = flushed ? state.Tokens[tokenCount].Text : "";
                        state.Tokens.RemoveRange(tokenCount, state.Tokens.Count - tokenCount);
                        state.Buffer.Append(pending);
                    }
                }
            }
            // Also reached by the "<" of a refused tag; the rest of that tag then follows
            // character by character as ordinary text.
            state.Buffer.Append(c);
        }
        state.Flush();
    }

    /// <summary>
    /// Applies the text between the brackets to the state. True means the tag was consumed; false
    /// means neither the open tags nor the tokens were changed. The caller must have flushed
    /// already, since icons, breaks and positions are added straight to the token list.
    /// </summary>
    private static bool TryApplyTag(ReadOnlySpan<char> body, State s)
    {
        ReadOnlySpan<char> tag = body.Trim();
        // Accepts the self-closing form, so "br/" and "br /" both become "br".
        if (tag.EndsWith('/'))
        {
            tag = tag[..^1].TrimEnd();
        }
        if (tag.Length == 0)
        {
            return false;
        }
        Span<char> lower = stackalloc char[LongestName];
        if (tag[0] == '/')
        {
            ReadOnlySpan<char> closing = tag[1..].Trim();
            // The length is tested first because ToLowerInvariant returns -1 when the target is
            // too short, and slicing with that would throw.
            return closing.Length <= LongestName && s.Close(lower[..closing.ToLowerInvariant(lower)]);
        }
        // The short colour form pushes onto the same stack as color, so a closing color tag ends
        // it.
        if (tag[0] == '#')
        {
            if (!Color.TryParseHtmlString(tag, out Color shortColor))
            {
                return false;
            }
            s.Colors.Add(shortColor);
            return true;
        }
        // Most tags are a name and a value: read in place. Attributes or quotes take the long way.
        ReadOnlySpan<char> rawName;
        ReadOnlySpan<char> value;
        bool hasValue;
        Dictionary<string, string> attributes;
        // "size=20" splits at the first "=" into the name "size" and the value "20". Having a
        // value is tracked apart from its content: "b=" has an empty one and is refused as bold.
        if (tag.IndexOfAny(' ', '"') < 0)
        {
            int eq = tag.IndexOf('=');
            rawName = eq < 0 ? tag : tag[..eq];
            hasValue = eq >= 0;
            value = eq < 0 ? default : tag[(eq + 1)..];
            attributes = noAttributes;
        }
        else
        {
            (string first, attributes) = Split(tag.ToString());
            // The quotes are gone by now, so color="red" arrives here as color=red and is read
            // like the unquoted form.
            int eq = first.IndexOf('=');
            rawName = eq < 0 ? first : first.AsSpan(0, eq);
            hasValue = eq >= 0;
            value = eq < 0 ? default : first.AsSpan(eq + 1);
        }
        // Guards the fixed buffer below, as for closing tags.
        if (rawName.Length > LongestName)
        {
            return false;
        }
        ReadOnlySpan<char> name = lower[..rawName.ToLowerInvariant(lower)];
        // A case whose guard fails falls to the default, so a known name with a missing or bad
        // value is refused like an unknown one.
        switch (name)
        {
            case "b" when !hasValue:
                s.Bold++;
                return true;
            case "i" when !hasValue:
                s.Italic++;
                return true;
            case "u" when !hasValue:
                return TryDecoration(attributes, s.Underlines);
            case "s" when !hasValue:
                return TryDecoration(attributes, s.Strikes);
            case "br":
                s.Tokens.Add(new TextToken(TextToken.Kind.LineBreak, "", s.Style));
                return true;
            case "color" when hasValue && TryColor(value, out Color color):
                s.Colors.Add(color);
                return true;
            case "alpha" when hasValue && TryAlpha(value, out float alpha):
                s.Alphas.Add(alpha);
                return true;
            case "size" when hasValue && TrySize(value, s, out float size):
                s.Sizes.Add(size);
                return true;
            // A percentage is refused, as the stack holds plain lengths. At size 20, "0.6em"
            // pushes 12.
            case "mspace" when hasValue && TryLength(value, s.Style.Size, out float mono, out bool monoRelative) && !monoRelative:
                s.Monospaces.Add(mono);
                return true;
            // Opens nothing: the position is a token of its own. "30%" gives 0.3 marked as
            // relative, and "40" gives 40 as a length.
            case "pos" when hasValue && TryLength(value, s.Style.Size, out float pos, out bool posRelative):
                s.Tokens.Add(new TextToken(TextToken.Kind.Position, "", s.Style, value: pos, relative: posRelative));
                return true;
            case "line-height" when hasValue && TryLength(value, s.Style.Size, out float height, out bool heightRelative):
                // A share (130%) of the normal advance, or a length in canvas units turned into one.
                s.LineHeights.Add(heightRelative ? height : height / (s.Style.Size * TextLayout.LineHeightFactor));
                return true;
            case "sprite":
                return TryIcon(hasValue ? value.ToString() : null, attributes, s);
            default:
                return false;
        }
    }

    /// <summary>An underline or strike, optionally in its own colour (color=#hex).</summary>
    private static bool TryDecoration(Dictionary<string, string> attributes, List<Color?> stack)
    {
        // Null means no colour of its own. It is pushed all the same, so that each closing tag
        // removes the entry its opening tag made.
        Color? color = null;
        if (attributes.TryGetValue("color", out string? text))
        {
            if (!TryColor(text, out Color c))
            {
                return false;
            }
            color = c;
        }
        stack.Add(color);
        return true;
    }

    /// <summary>
    /// Finds the innermost decoration that names a colour. With a red underline open and a plain
    /// one inside it, the inner text is still underlined in red; null means none of them names one.
    /// </summary>
    private static Color? LastColor(List<Color?> stack)
    {
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].HasValue)
            {
                return stack[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Needs an index of zero or more, or a name; both may be given and both are passed on in the
    /// token. A value that is not a number is ignored, so such a tag depends on its attributes.
    /// </summary>
    private static bool TryIcon(string? value, Dictionary<string, string> attributes, State s)
    {
        int index = -1;
        string? iconName = null;
        if (value != null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int direct))
        {
            index = direct;
        }
        // An index attribute overrides the number after the "=", and an unreadable one refuses the
        // whole tag.
        if (attributes.TryGetValue("index", out string? indexText) && !int.TryParse(indexText, NumberStyles.Integer, CultureInfo.InvariantCulture, out index))
        {
            return false;
        }
        if (attributes.TryGetValue("name", out string? nameText))
        {
            iconName = nameText;
        }
        if (index < 0 && iconName == null)
        {
            return false;
        }
        Color? tint = null;
        if (attributes.TryGetValue("color", out string? colorText))
        {
            if (!TryColor(colorText, out Color c))
            {
                return false;
            }
            // An explicit colour takes precedence over tint=1, which takes the colour of the
            // surrounding text. With neither, the tint stays null.
            tint = c;
        }
        else if (attributes.TryGetValue("tint", out string? tintText) && tintText == "1")
        {
            tint = s.Style.FinalColor;
        }
        s.Tokens.Add(new TextToken(TextToken.Kind.Icon, "", s.Style, index, iconName, tint));
        return true;
    }

    /// <summary>"name=value attr=value ..." with optional quotes around values: the first part and the attributes.</summary>
    private static (string first, Dictionary<string, string> attributes) Split(string tag)
    {
        // For sprite name="big star" tint=1 the parts are "sprite", "name=big star" and "tint=1":
        // a space inside quotes does not split, and the quotes are dropped.
        var parts = new List<string>();
        var current = new StringBuilder();
        bool quoted = false;
        foreach (char c in tag)
        {
            if (c == '"')
            {
                quoted = !quoted;
                continue;
            }
            if (c == ' ' && !quoted)
            {
                // Several spaces in a row make no empty parts.
                if (current.Length > 0)
                {
                    parts.Add(current.ToString());
                    current.Clear();
                }
                continue;
            }
            current.Append(c);
        }
        if (current.Length > 0)
        {
            parts.Add(current.ToString());
        }
        var attributes = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Starts at 1 because the first part is the tag itself. A repeated attribute keeps its
        // last value, and a word without "=" is stored with an empty one.
        for (int i = 1; i < parts.Count; i++)
        {
            int e = parts[i].IndexOf('=');
            if (e > 0)
            {
                attributes[parts[i][..e]] = parts[i][(e + 1)..];
            }
            else
            {
                attributes[parts[i]] = "";
            }
        }
        return (parts.Count > 0 ? parts[0] : "", attributes);
    }

    /// <summary>
    /// A leading "#" goes to the colour parser; anything else must be one of the named colours, in
    /// any letter case.
    /// </summary>
    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.StartsWith('#'))
        {
            return Color.TryParseHtmlString(value, out color);
        }
        return namedColorsBySpan.TryGetValue(value, out color);
    }

    private static bool TryColor(string value, out Color color) => TryColor(value.AsSpan(), out color);

    /// <summary>
    /// Takes exactly two hex digits, with or without "#": "80" is 128, giving 128 / 255, about 0.5.
    /// </summary>
    private static bool TryAlpha(ReadOnlySpan<char> value, out float alpha)
    {
        alpha = 1f;
        ReadOnlySpan<char> hex = value.StartsWith('#') ? value[1..] : value;
        if (hex.Length != 2 || !int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int a))
        {
            return false;
        }
        alpha = a / 255f;
        return true;
    }

    /// <summary>
    /// Percentages and em refer to the base size, while a signed number is added to the size in
    /// force. With base 20 and a size of 40 open, "50%" gives 10, "2em" gives 40 and "+4" gives 44.
    /// A result of zero or less is refused.
    /// </summary>
    private static bool TrySize(ReadOnlySpan<char> value, State s, out float size)
    {
        size = 0f;
        float baseSize = s.BaseSize;
        if (value.EndsWith('%') && TryNumber(value[..^1], out float percent))
        {
            size = baseSize * percent / 100f;
        }
        else if ((value.StartsWith('+') || value.StartsWith('-')) && TryNumber(value[1..], out float delta))
        {
            size = s.Style.Size + (value[0] == '-' ? -delta : delta);
        }
        else if (TryLength(value, baseSize, out float length, out bool relative) && !relative)
        {
            size = length;
        }
        else
        {
            return false;
        }
        return size > 0f;
    }

    /// <summary>"12", "12px" (canvas units), "0.6em" (times the size), or "30%" (relative to the width).</summary>
    private static bool TryLength(ReadOnlySpan<char> value, float em, out float length, out bool relative)
    {
        relative = false;
        length = 0f;
        // Suffixes are tried before the plain number. An em length is resolved at once and so is
        // not marked relative; only a percentage is left for the caller to resolve.
        if (value.EndsWith("em", StringComparison.OrdinalIgnoreCase) && TryNumber(value[..^2], out float ems))
        {
            length = ems * em;
            return true;
        }
        if (value.EndsWith('%') && TryNumber(value[..^1], out float percent))
        {
            length = percent / 100f;
            relative = true;
            return true;
        }
        ReadOnlySpan<char> plain = value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        return TryNumber(plain, out length);
    }

    /// <summary>
    /// The invariant culture keeps "0.5" readable whatever the system's decimal separator. The
    /// finite check refuses "NaN" and numbers too large for a float, which would otherwise spread
    /// through the layout.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
