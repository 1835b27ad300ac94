/*
 * Checks how RichTextParser splits marked-up text into tokens, and that any text can go on through
 * TextLayout.Build. The two tables of cases send each source through Describe, which parses it
 * from baseStyle and flattens the tokens into one string to compare with the expected one. The
 * other two tests skip Describe: one feeds generated strings to the layout, the other parses with
 * rich text turned off.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// Describe leaves out whatever equals this start: size 36 and a negative alpha print no flag,
    /// so a flag in an expected string comes from a tag. Changing the size here changes the
    /// relative sizes expected below.
    /// </summary>
    private static readonly TextStyle baseStyle = new() { Size = 36f, Color = Color.white, Alpha = -1f };

    /// <summary>Tokens written compactly: text runs as "text|flags", with b, i, u, s, #rrggbb, sN, mN, aN; icons as "[N]"; breaks as "/".</summary>
    private static string Describe(string source)
    {
        var parts = new List<string>();
        foreach (TextToken t in RichTextParser.Parse(source, baseStyle, rich: true))
        {
            switch (t.TokenKind)
            {
                case TextToken.Kind.LineBreak:
                    parts.Add("/");
                    break;
                case TextToken.Kind.Icon:
                    parts.Add(t.IconName != null ? $"[{t.IconName}{(t.IconColor.HasValue ? "#" + t.IconColor.Value.ToHex() : "")}]" : $"[{t.IconIndex}]");
                    break;
                case TextToken.Kind.Position:
                    // A percentage is held as a fraction, so 30% prints as 0.3 followed by the
                    // sign.
                    parts.Add($"@{t.Value}{(t.Relative ? "%" : "")}");
                    break;
                default:
                    TextStyle s = t.Style;
                    // Flags are joined in this fixed order, and expected strings must follow it. A
                    // coloured strike prints twice, as s and then s#FF0000/, where the slash parts
                    // it from a text colour.
                    string flags = (s.Bold ? "b" : "") + (s.Italic ? "i" : "") + (s.Underline ? "u" : "") + (s.Strike ? "s" : "")
                        + (s.StrikeColor.HasValue ? "s#" + s.StrikeColor.Value.ToHex() + "/" : "")
                        + (s.HasColor ? "#" + s.Color.ToHex() : "") + (s.Size != 36f ? $"s{s.Size}" : "") + (s.Monospace > 0f ? $"m{s.Monospace}" : "")
                        + (s.Alpha >= 0f ? $"a{MathF.Round(s.Alpha * 100f)}" : "");
                    parts.Add(flags.Length > 0 ? $"{t.Text}|{flags}" : t.Text);
                    break;
            }
        }
        return string.Join(" ~ ", parts);
    }

    /// <summary>
    /// Relative values are worked from size 36: 50% gives 18, +4 gives 40 and 0.5em gives 18. Alpha
    /// 80 in hex is 128/255, shown rounded as 50. A nested strike without a colour keeps the outer
    /// one's.
    /// </summary>
    [Theory]
    [InlineData("<b>bold <i>both</i></b> plain", "bold |b ~ both|bi ~  plain")]
    [InlineData("<color=#FF0000>red <color=#00FF00>green</color> red</color>", "red |#FF0000 ~ green|#00FF00 ~  red|#FF0000")]
    [InlineData("<#0000FF>blue</color>", "blue|#0000FF")]
    [InlineData("<color=red>named</color>", "named|#FF0000")]
    [InlineData("<size=50%>half</size><size=+4>more</size><size=20>px</size>", "half|s18 ~ more|s40 ~ px|s20")]
    [InlineData("<u><s>line</s></u>", "line|us")]
    [InlineData("<s color=#FF0000>was <s>10</s></s> now", "was |ss#FF0000/ ~ 10|ss#FF0000/ ~  now")]
    [InlineData("1<br>2\n3", "1 ~ / ~ 2 ~ / ~ 3")]
    [InlineData("<mspace=0.5em>12:05</mspace>", "12:05|m18")]
    [InlineData("<alpha=#80>faint", "faint|a50")]
    [InlineData("Gold <sprite=2> and <sprite name=\"gem\" color=#00FF00/>", "Gold  ~ [2] ~  and  ~ [gem#00FF00]")]
    [InlineData("<pos=30%>x", "@0.3% ~ x")]
    [InlineData("<B>upper</B>", "upper|b")]
    public void Tags_nest_and_close_in_order(string source, string expected) => Assert.Equal(expected, Describe(source));

    /// <summary>
    /// A tag with a bad value stays whole in the text. A known closing tag with nothing open is
    /// dropped instead, yet still splits the run around it, so "x " and " y" come out as two
    /// tokens.
    /// </summary>
    [Theory]
    [InlineData("a <b unclosed", "a <b unclosed")]
    [InlineData("<unknown>x</unknown>", "<unknown>x</unknown>")]
    [InlineData("x </b> y", "x  ~  y")]
    [InlineData("<color=nothex>z", "<color=nothex>z")]
    [InlineData("<size=abc>z", "<size=abc>z")]
    [InlineData("<sprite=x>", "<sprite=x>")]
    [InlineData("<<b>>", "< ~ >|b")]
    [InlineData("<>", "<>")]
    [InlineData("<b=1>x", "<b=1>x")]
    [InlineData("<s color=#zz>x", "<s color=#zz>x")]
    [InlineData("3 < 4 > 2", "3 < 4 > 2")]
    [InlineData("</color></size></mspace>ok", "ok")]
    public void A_malformed_or_unknown_tag_is_shown_as_text(string source, string expected) => Assert.Equal(expected, Describe(source));

    [Fact]
    public void Any_input_parses_and_lays_out_without_throwing()
    {
        // The fixed seed repeats the same 2000 strings on every run, so a failure can be
        // reproduced. Lengths run from 0 to 39, which takes in the empty string.
        var random = new System.Random(1234);
        const string alphabet = "<>/=#\"% abcsizecolorbimspaceprite0123456789\n";
        var settings = new TextLayout.Settings { FontSize = 20f };
        for (int n = 0; n < 2000; n++)
        {
            char[] chars = new char[random.Next(0, 40)];
            for (int i = 0; i < chars.Length; i++)
            {
                chars[i] = alphabet[random.Next(alphabet.Length)];
            }
            TextLayout layout = TextLayout.Build(new string(chars), settings, new Vector2(random.Next(1, 200), 100f));
            Assert.True(layout.Height >= 0f);
        }
    }

    [Fact]
    public void Rich_text_off_keeps_every_tag_as_text()
    {
        List<TextToken> tokens = RichTextParser.Parse("<b>x</b>", baseStyle, rich: false);
        Assert.Equal("<b>x</b>", Assert.Single(tokens).Text);
    }
}
