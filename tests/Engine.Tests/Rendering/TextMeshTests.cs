/*
 * Checks where text meshes place their lines on screen, with one draw command expected for each
 * line. The camera size makes a unit 100 pixels, so font sizes can be read directly as pixels.
 * Expected widths come from TextMetrics and are not written out, so the checks do not depend on
 * particular glyph widths.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class TextMeshTests : RenderingTestBase
{
    /// <summary>
    /// The factors are the share of the text's width and height that lies left of and above the
    /// anchor: LowerRight moves the text by its whole size, UpperLeft not at all.
    /// </summary>
    [Theory]
    [InlineData(TextMeshAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextMeshAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextMeshAnchor.LowerRight, 1f, 1f)]
    public void Text_sits_at_its_anchor(TextMeshAnchor anchor, float fx, float fy)
    {
        MakeCamera(3.6f);
        var text = new GameObject("label").AddComponent<TextMesh>();
        text.text = "Wave 3";
        text.fontSize = 40;
        text.anchor = anchor;

        DrawCommand c = Assert.Single(Frame());

        // 3.6 units of half height at 720 px: 100 px a unit, so the text shows at its font size.
        float width = TextMetrics.Measure("Wave 3", Font.Default, 40f).x;
        Assert.Equal(DrawShape.Text, c.Shape);
        Assert.Equal("Wave 3", c.Text);
        Assert.Equal(40f, c.FontSize, 2);
        Assert.Equal(640f - fx * width, c.X, 2);
        Assert.Equal(360f - fy * 40f, c.Y, 2);
    }

    [Fact]
    public void Lines_line_up_by_alignment()
    {
        MakeCamera(3.6f);
        var text = new GameObject("label").AddComponent<TextMesh>();
        text.text = "Gold\n+120 gold";
        text.fontSize = 20;
        text.alignment = TextMeshAlignment.Right;
        text.color = Color.yellow;

        DrawCommand[] lines = Frame();

        Assert.Equal(2, lines.Length);
        float w0 = TextMetrics.Measure("Gold", Font.Default, 20f).x;
        float w1 = TextMetrics.Measure("+120 gold", Font.Default, 20f).x;
        // The widths differ, so equal right edges mean that the starts differ by w1 - w0. The next
        // line sits exactly one font size lower.
        Assert.Equal(lines[1].X + w1, lines[0].X + w0, 2);
        Assert.Equal(lines[0].Y + 20f, lines[1].Y, 2);
        Assert.All(lines, l => Assert.Equal(Color.yellow, l.Color));
    }
}
