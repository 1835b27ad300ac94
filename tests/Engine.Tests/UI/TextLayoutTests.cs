/*
 * Checks where TextLayout.Build puts words, icons and line breaks, using fixed character widths so
 * that positions can be worked out by hand. Most tests build through Lay at size 10, where a line
 * is 12 units high, and compare run positions or the text that Lines gathers per line. Y grows
 * downwards from the top of the box. The last test builds repeatedly into one layout object to
 * show that nothing carries over between builds.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

/// <summary>Layout with the headless estimate: a character is 0.55 of the size wide, so at size 10 each is 5.5 units.</summary>
public sealed class TextLayoutTests
{
    private static TextLayout Lay(string text, float width, float height = 1000f, TextAlignment alignment = TextAlignment.TopLeft, bool wrap = true,
        TextOverflowModes overflow = TextOverflowModes.Overflow, TextIconSheet? icons = null) =>
        TextLayout.Build(text, new TextLayout.Settings { FontSize = 10f, Wrap = wrap, Alignment = alignment, Overflow = overflow, Icons = icons }, new Vector2(width, height));

    /// <summary>
    /// Runs whose rounded Y agrees count as one line. Spaces between words are not in the runs, so
    /// "aaa bbb" reads as "aaabbb", and an empty line has no run and does not show up at all.
    /// </summary>
    private static string Lines(TextLayout l) =>
        string.Join(" | ", l.Runs.GroupBy(r => MathF.Round(r.Y)).Select(g => string.Join("", g.Select(r => r.Text))));

    /// <summary>
    /// In 40 units "aaa bbb" takes 7 × 5.5 = 38.5 and a third word no longer fits. In 30 units a
    /// long word breaks after five characters, 27.5, since six need 33. The blank line in the
    /// fourth case appears only in the line count.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 40f, "aaabbb | ccc", 2)]
    [InlineData("aaa bbb ccc", 1000f, "aaabbbccc", 1)]
    [InlineData("aaaaaaaaaa", 30f, "aaaaa | aaaaa", 2)]
    [InlineData("a\n\nb", 100f, "a | b", 3)]
    [InlineData("aaa  bbb", 20f, "aaa | bbb", 2)]
    public void Lines_break_at_spaces_and_long_words_between_characters(string text, float width, string expected, int lines)
    {
        TextLayout l = Lay(text, width);
        Assert.Equal(expected, Lines(l));
        Assert.Equal(lines, l.LineCount);
        Assert.Equal(lines * 12f, l.Height, 3);
    }

    /// <summary>
    /// A percentage scales the normal 12, so 150% gives 18, while 2em is twice the size, 20. An
    /// open tag covers later breaks too: 18, then 36. In the third case the tag closes before the
    /// next break, so both advances stay 12.
    /// </summary>
    [Theory]
    // Lines are 12 units apart; a line-height set before a break stretches the advance after it.
    [InlineData("a<line-height=150%>\nb\nc", 18f, 36f)]
    [InlineData("a<line-height=130%>\n<line-height=100%>b\nc", 15.6f, 27.6f)]
    [InlineData("a\n<line-height=200%>b</line-height>\nc", 12f, 24f)]
    [InlineData("a<line-height=2em>\nb", 20f, 20f)]
    public void A_line_height_tag_changes_the_advance_after_each_break_it_covers(string text, float secondTop, float thirdTop)
    {
        TextLayout l = Lay(text, 100f);
        // Tops are measured from the first run, which cancels the offset of a run within its line.
        float[] tops = l.Runs.Select(r => r.Y - l.Runs[0].Y).ToArray();
        Assert.DoesNotContain(l.Runs, r => r.Text.Contains('<'));
        Assert.Equal(secondTop, tops[1], 3);
        Assert.Equal(thirdTop, tops[^1], 3);
    }

    /// <summary>
    /// In the first case "aaa bb" alone would fit, but with "cc" it needs 44 of 40, so the whole
    /// "bbcc" moves down. In the last case the joined word needs 44 even on a line of its own, and
    /// it breaks where the colour starts.
    /// </summary>
    [Theory]
    [InlineData("aaa bb<color=red>cc</color>", 40f, "aaa | bbcc")]
    [InlineData("aa <b>b</b>b<sprite=0>12", 40f, "aa | bb12")]
    [InlineData("aaa bb<sprite=0>1 c", 100f, "aaabb1c")]
    [InlineData("bb<color=red>cccccc</color>", 40f, "bb | cccccc")]
    public void Pieces_written_without_a_space_between_them_wrap_together(string text, float width, string expected)
    {
        // A square sprite is as wide as the size, 10, so "bb", coin and "12" take 11 + 10 + 11 =
        // 32 together. After "aa " they would reach 48.5, past the width of 40.
        var sheet = new TextIconSheet();
        sheet.Add(new Sprite(Texture2D.Solid(32, 32, Color.white), new Rect(0f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f)), "coin");
        TextLayout l = Lay(text, width, icons: sheet);
        // Lines are 12 units apart; an icon sits a little off its line's text.
        string lines = string.Join(" | ", l.Runs.GroupBy(r => MathF.Floor((r.Y + 3f) / 12f)).Select(g => string.Join("", g.Select(r => r.Text))));
        Assert.Equal(expected, lines);
        // The coin stays on the line of the price written after it.
        foreach (TextLayout.PlacedRun icon in l.Runs.Where(r => r.Icon != null))
        {
            // Six units is half the line spacing, so a price on a neighbouring line does not
            // match.
            Assert.Contains(l.Runs, r => r.Text.Contains('1') && MathF.Abs(r.Y - icon.Y) < 6f);
        }
    }

    /// <summary>
    /// The block is 16.5 wide and 12 high in a box of 100 × 100, so centring puts its left at 41.75
    /// and its top at 44.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 50f - 16.5f / 2f, 50f - 6f)]
    [InlineData(TextAlignment.BottomRight, 100f - 16.5f, 100f - 12f)]
    public void Alignment_places_the_block_in_the_box(TextAlignment alignment, float x, float lineTop)
    {
        TextLayout.PlacedRun run = Assert.Single(Lay("abc", 100f, 100f, alignment).Runs);
        Assert.Equal(x, run.X, 3);
        // The run's top sits below the line top by a tenth of the size plus the gap above the ascent.
        Assert.Equal(lineTop + 10f * 0.1f, run.Y, 3);
    }

    [Fact]
    public void Truncation_and_ellipsis_keep_the_lines_that_fit()
    {
        // Two words need 27.5 of 15 units, so each gets its own line, and a height of 25 holds two
        // lines of 12.
        TextLayout truncated = Lay("aa bb cc dd", 15f, 25f, overflow: TextOverflowModes.Truncate);
        Assert.Equal("aa | bb", Lines(truncated));
        Assert.True(truncated.Overflowing);

        TextLayout ellipsis = Lay("aa bb cc dd", 15f, 25f, overflow: TextOverflowModes.Ellipsis);
        // The dots join the last kept line even though they push it past the width.
        Assert.Equal("aa | bb...", Lines(ellipsis));
    }

    [Fact]
    public void Icons_take_the_height_of_their_run_and_missing_ones_are_left_out()
    {
        var sheet = new TextIconSheet();
        sheet.Add(new Sprite(Texture2D.Solid(64, 32, Color.white), new Rect(0f, 0f, 64f, 32f), new Vector2(0.5f, 0.5f)), "wide");
        // The sheet holds only index 0, so index 7 yields no run and takes up no width.
        TextLayout l = Lay("a<sprite=0>b<sprite=7>c", 1000f, icons: sheet);

        Assert.Equal(new[] { "a", "", "b", "c" }, l.Runs.Select(r => r.Text));
        TextLayout.PlacedRun icon = l.Runs[1];
        Assert.NotNull(icon.Icon);
        // The 64 × 32 sprite scaled to height 10 is 20 wide, which puts "b" at 5.5 + 20 = 25.5.
        Assert.Equal(20f, icon.Width, 3);
        Assert.Equal(5.5f, icon.X, 3);
        Assert.Equal(25.5f, l.Runs[2].X, 3);
    }

    [Fact]
    public void Monospaced_runs_advance_by_the_cell_width()
    {
        TextLayout l = Lay("<mspace=8>1:05</mspace>x", 1000f);
        // Four characters of 8 units each, the colon included, put "x" at 32 rather than 22.
        Assert.Equal(32f, l.Runs[1].X, 3);
    }

    [Theory]
    [InlineData("<mspace=.6em>1,234</mspace><alpha=#00>j<alpha=#FF>", 1000f)]
    [InlineData("aaa <b>bbb</b> <color=#f00>ccc</color> ddd", 40f)]
    [InlineData("a\n<size=150%>b</size> c", 100f)]
    public void A_layout_built_into_a_used_one_after_other_texts_matches_a_fresh_one(string text, float width)
    {
        var settings = new TextLayout.Settings { FontSize = 10f };
        // Earlier builds leave tags open, wrap over many lines and end in an ellipsis.
        TextLayout used = TextLayout.Build("<b><i><size=200%><color=red>x x x x x x x x x x x x x x", settings, new Vector2(30f, 1000f));
        // The result is not needed, because this build writes into the same object. Its box of
        // height 20 holds one line, which forces the ellipsis.
        TextLayout.Build("aaaa aaaa aaaa aaaa", new TextLayout.Settings { FontSize = 10f, Overflow = TextOverflowModes.Ellipsis }, new Vector2(30f, 20f), used);

        TextLayout again = TextLayout.Build(text, settings, new Vector2(width, 1000f), used);
        TextLayout fresh = TextLayout.Build(text, new TextLayout.Settings { FontSize = 10f }, new Vector2(width, 1000f));

        // Build hands back the object it was given, so the comparisons below read the reused one.
        Assert.Same(used, again);
        Assert.Equal(fresh.Runs, again.Runs);
        Assert.Equal((fresh.Width, fresh.Height, fresh.LineCount, fresh.Overflowing, fresh.FontSize), (again.Width, again.Height, again.LineCount, again.Overflowing, again.FontSize));
    }
}
