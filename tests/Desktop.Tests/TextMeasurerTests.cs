/*
 * Measures text with RaylibTextMeasurer on fonts that RaylibFonts loads from files, with no window
 * open. Glyphs are kept in atlases of fixed sizes, called buckets, and a measured size is scaled
 * from one of them, so the tests check both the choice of bucket and the scaled result. The
 * measuring tests need a system font and fail with a clear message if there is none.
 */
using Revoduvev.Engine.Raylib;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Desktop.Tests;

/// <summary>Font files load without a window, so real text metrics are checked headless.</summary>
public sealed class TextMeasurerTests : IDisposable
{
    /// <summary>
    /// Each case has its own fonts, released by Dispose.
    /// </summary>
    private readonly RaylibFonts fonts = new();

    public void Dispose() => fonts.Dispose();

    private static void RequireSystemFont() =>
        Assert.True(RaylibFonts.FindSystemFont() != null, "These checks need a TrueType font on the machine (Debian: fonts-dejavu-core).");

    [Theory]
    [InlineData(25f)]
    [InlineData(41f)]
    [InlineData(57f)]
    [InlineData(200f)]
    public void Sizes_between_buckets_scale_with_the_font_size(float size)
    {
        RequireSystemFont();
        var measurer = new RaylibTextMeasurer(fonts);
        // Width per unit of font size, taken at size 100 with no extra spacing.
        float perPixel = measurer.Measure("Revoduvev engine", null, 100f, 0f).x / 100f;
        Engine.Mathematics.Vector2 measured = measurer.Measure("Revoduvev engine", null, size, 0f);
        Assert.Equal(size, measured.y, 0.01f);
        // Widths need only be within 5 percent, since glyph widths need not scale exactly between
        // atlases. If size 100 gives 800, size 25 may give 190 to 210. Size 200 lies above the
        // largest bucket, 160, so it covers scaling up.
        Assert.InRange(measured.x, perPixel * size * 0.95f, perPixel * size * 1.05f);
    }

    [Fact]
    public void Measures_real_glyph_widths_including_symbols()
    {
        RequireSystemFont();
        var measurer = new RaylibTextMeasurer(fonts);
        float wide = measurer.Measure("WWWW", null, 24f, 0f).x;
        float narrow = measurer.Measure("iiii", null, 24f, 0f).x;
        // Holds for a proportional font; in a monospaced one both widths would be equal.
        Assert.True(wide > narrow * 2f, $"W {wide} vs i {narrow}");
        // A glyph outside ASCII must have its own width, not that of the "?" stand-in.
        Assert.NotEqual(measurer.Measure("?", null, 24f, 0f).x, measurer.Measure("—", null, 24f, 0f).x);
    }

    [Fact]
    public void A_missing_font_file_falls_back_to_the_system_font()
    {
        RequireSystemFont();
        var measurer = new RaylibTextMeasurer(fonts);
        var missing = new Font("Missing", "/nonexistent/nothing.ttf");
        // Compares both width and height, with a spacing of 1 so that spacing is covered too.
        Assert.Equal(measurer.Measure("Fallback", null, 20f, 1f), measurer.Measure("Fallback", missing, 20f, 1f));
    }

    /// <summary>
    /// An exact size keeps its bucket, as 10 does, while 10.5 goes up to 12. Sizes below 10 use 10
    /// and sizes above 160 use 160.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(10f, 10)]
    [InlineData(10.5f, 12)]
    [InlineData(23f, 24)]
    [InlineData(1000f, 160)]
    public void Buckets_round_up_to_the_next_atlas_size(float size, int bucket) =>
        Assert.Equal(bucket, RaylibFonts.BucketFor(size));
}
