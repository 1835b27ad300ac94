/*
 * Checks how Pictures turns named SVG files into sprites: sizes from the view box, packing on
 * atlas pages, separate textures for big pictures, drawing on workers or on demand, and the
 * placeholder for failures. Each test writes small files to its own temporary folder and asks for
 * sprites, while a fake rasterizer fills the pixels and counts its calls. Pictures holds static
 * settings, so the constructor and Dispose set them around every test. Reading a sprite's texture
 * is what waits for, or starts, its drawing.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel, which the static state of Pictures
/// and Debug needs.
/// </summary>
[Collection("Engine")]
public sealed class PicturesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pictures-" + Guid.NewGuid().ToString("N"));
    private readonly FillRasterizer rasterizer = new();

    public PicturesTests()
    {
        // Svg writes names such as Icons/a, and File.WriteAllText does not create the folder for
        // them.
        Directory.CreateDirectory(Path.Combine(folder, "Icons"));
        Pictures.Folder = folder;
        Pictures.Scale = 1f;
        Pictures.Rasterizer = rasterizer;
        // Logged counts messages from the recent log, so entries of earlier tests must be gone.
        Debug.ClearRecent();
    }

    public void Dispose()
    {
        Pictures.DrawOnDemand = false;
        Pictures.Rasterizer = null;
        Pictures.Scale = 1f;
        // Pictures is pointed away from the test's folder before that folder is deleted.
        Pictures.Folder = Path.Combine(Path.GetTempPath(), "no-pictures");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The rectangle merely fills the document: the fake rasterizers do not read the file, so the
    /// attributes given here decide the outcome.
    /// </summary>
    private void Svg(string name, string attributes) =>
        File.WriteAllText(Path.Combine(folder, name + ".svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}><rect width=\"10\" height=\"10\"/></svg>");

    /// <summary>
    /// The quotes are part of the search, so a name is not counted inside a longer one.
    /// </summary>
    private static int Logged(string name) => Debug.Recent.Count(e => e.Message.Contains($"\"{name}\"", StringComparison.Ordinal));

    [Theory]
    [InlineData("Icons/missing", null)]
    [InlineData("Icons/broken", "this is not xml <")]
    [InlineData("Icons/nosize", "<svg xmlns=\"http://www.w3.org/2000/svg\"/>")]
    [InlineData("../outside", null)]
    public void A_missing_or_broken_picture_gives_the_placeholder_and_logs_once(string name, string? content)
    {
        if (content != null)
        {
            File.WriteAllText(Path.Combine(folder, name + ".svg"), content);
        }

        Sprite a = Pictures.GetSprite(name);
        Sprite b = Pictures.GetSprite(name);

        // The second request returns the same sprite, which is why the fault is logged once. With
        // no usable view box the size falls back to 64 x 64.
        Assert.True(a.IsPlaceholder);
        Assert.Same(a, b);
        Assert.Equal(new Rect(0, 0, 64, 64), a.rect);
        Assert.Equal(1, Logged(name));
        Color corner = a.texture.GetPixel(0, 0);
        Color cell = a.texture.GetPixel(3, 3);
        Assert.Equal(Color.white, corner);
        Assert.Equal(new Color(1, 0, 1, 1), cell);
        Assert.Equal(Color.black, a.texture.GetPixel(11, 3));
        // These faults show before any drawing starts, so the rasterizer is not called, even for a
        // name that leads out of the folder.
        Assert.Equal(0, rasterizer.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_fails_to_draw_gives_the_placeholder_at_its_own_size(bool throws)
    {
        Svg("Icons/bad", "viewBox=\"0 0 40 20\"");
        // A rasterizer can fail by returning null or by throwing, and both must end the same way.
        rasterizer.Fail = !throws;
        rasterizer.Throw = throws;

        Sprite s = Pictures.GetSprite("Icons/bad");
        Sprite other = Pictures.GetSprite("Icons/bad", 200f);

        Assert.True(s.IsPlaceholder);
        Assert.True(other.IsPlaceholder);
        // The view box was readable, so the placeholder takes its 40 x 20 and not 64 x 64. The
        // failure is kept for the drawing, so a second sprite at other pixels per unit neither
        // draws nor logs again.
        Assert.Equal(new Vector2(40, 20), s.rect.size);
        Assert.Equal(1, Logged("Icons/bad"));
        Assert.Equal(1, rasterizer.Calls);
    }

    [Fact]
    public void Pictures_are_drawn_side_by_side_while_the_program_goes_on_and_the_page_waits_for_them_when_read()
    {
        Svg("Icons/a", "viewBox=\"0 0 32 32\"");
        Svg("Icons/b", "viewBox=\"0 0 48 16\"");
        var gated = new GatedRasterizer();
        Pictures.Rasterizer = gated;

        // Both come back while their drawings are still held up.
        Sprite a = Pictures.GetSprite("Icons/a");
        Sprite b = Pictures.GetSprite("Icons/b");

        Assert.Equal(new Vector2(32, 32), a.pixelSize);
        // Drawing counts entries and does not go down. If pictures were drawn in turn, the second
        // would enter after the first one's 30 s gate wait, beyond this limit of 20 s, so reaching
        // 2 proves they overlap.
        Assert.True(SpinWait.SpinUntil(() => gated.Drawing == 2, TimeSpan.FromSeconds(20)), "the two pictures were not drawn at the same time");
        Assert.True(Pictures.Pages[0].IsPending);
        // The gate must open before the texture is read below, since that read waits for both
        // drawings.
        gated.Release();

        Assert.Same(a.texture, b.texture);
        Assert.False(Pictures.Pages[0].IsPending);
        Assert.Equal(FillRasterizer.Fill, a.texture.GetPixel((int)a.rect.x + 3, (int)a.rect.y + 3));
        // The last pixel inside the rectangle, as xMax and yMax lie one past it.
        Assert.Equal(FillRasterizer.Fill, b.texture.GetPixel((int)b.rect.xMax - 1, (int)b.rect.yMax - 1));
        Assert.Equal(Color.clear, a.texture.GetPixel(Pictures.PageSize - 1, Pictures.PageSize - 1));
    }

    [Fact]
    public void A_picture_lands_on_an_atlas_page_at_its_view_box_size_with_its_border_and_pivot()
    {
        Svg("Icons/frame", "viewBox=\"0 0 96 48\" data-border=\"24,12,24,12\" data-pivot=\"0.5,0\"");
        Pictures.Scale = 2f;

        Sprite s = Pictures.GetSprite("Icons/frame", 100f);

        Assert.False(s.IsPlaceholder);
        Assert.Same(Pictures.Pages[0], s.texture);
        // Scale 2 doubles the 96 x 48 box, the border and the pixels per unit, so the world size
        // stays 192 / 200 = 0.96 by 0.48. The pivot is a fraction and does not change.
        Assert.Equal(new Vector2(192, 96), s.rect.size);
        Assert.Equal(new Vector4(48, 24, 48, 24), s.border);
        Assert.Equal(new Vector2(0.5f, 0f), s.pivot);
        Assert.Equal(200f, s.pixelsPerUnit);
        Assert.Equal(new Vector2(0.96f, 0.48f), s.size);
        Assert.Equal(FillRasterizer.Fill, s.texture.GetPixel((int)s.rect.x + 5, (int)s.rect.y + 5));
        Assert.Same(s, Pictures.GetSprite("Icons/frame", 100f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawn_on_demand_a_picture_knows_its_size_at_once_and_is_drawn_only_when_its_pixels_are_asked_for(bool fails)
    {
        Svg("Icons/frame", "viewBox=\"0 0 96 48\" data-border=\"24,12,24,12\" data-pivot=\"0.5,0\"");
        Pictures.DrawOnDemand = true;
        rasterizer.Fail = fails;

        Sprite s = Pictures.GetSprite("Icons/frame", 100f);

        // Size, border and pivot come from the file's attributes, so reading them must leave the
        // call count at 0. Keep these checks ahead of the texture read, which starts the drawing.
        Assert.Equal(new Vector2(0.96f, 0.48f), s.size);
        Assert.Equal(new Vector2(96, 48), s.pixelSize);
        Assert.Equal(new Vector4(24, 12, 24, 12), s.border);
        Assert.Equal(new Vector2(0.5f, 0f), s.pivot);
        Assert.Equal(0, rasterizer.Calls);

        Texture2D texture = s.texture;

        Assert.Equal(1, rasterizer.Calls);
        // The failure becomes known with the drawing, and the checker then fills the 96 x 48 place
        // already promised.
        Assert.Equal(fails, s.IsPlaceholder);
        Assert.Equal(new Vector2(96, 48), s.rect.size);
        Assert.Equal(fails ? 1 : 0, Logged("Icons/frame"));
        Color inside = texture.GetPixel((int)s.rect.x + 5, (int)s.rect.y + 5);
        Assert.Equal(fails ? new Color(1, 0, 1, 1) : FillRasterizer.Fill, inside);
        Assert.Same(texture, s.texture);
        Assert.Equal(1, rasterizer.Calls);
    }

    [Fact]
    public void One_drawing_serves_every_pixels_per_unit_and_pivot_and_a_new_size_draws_again()
    {
        Svg("Icons/dot", "viewBox=\"0 0 32 32\"");

        Sprite a = Pictures.GetSprite("Icons/dot", 100f);
        Sprite b = Pictures.GetSprite("Icons/dot", 50f, new Vector2(0, 0));
        Sprite c = Pictures.GetSprite("Icons/dot", 64, 64);

        // Pixels per unit and pivot belong to the sprite, so both share one 32 x 32 drawing. The
        // explicit 64 x 64 needs other pixels and makes the second call.
        Assert.Equal(a.rect, b.rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), a.pivot);
        Assert.Equal(Vector2.zero, b.pivot);
        Assert.Equal(new Vector2(64, 64), c.rect.size);
        Assert.Equal(2, rasterizer.Calls);
    }

    [Fact]
    public void A_full_page_opens_another()
    {
        for (int i = 0; i < 5; i++)
        {
            Svg($"Icons/big{i}", "viewBox=\"0 0 1000 1000\"");
            Pictures.GetSprite($"Icons/big{i}");
        }

        // The squares fit two by two, so four fill a page and the fifth opens the second.
        Assert.Equal(2, Pictures.Pages.Count);
    }

    [Fact]
    public void A_screen_sized_picture_keeps_its_own_texture_and_leaves_the_page_to_the_sprites()
    {
        Svg("Icons/unit", "viewBox=\"0 0 64 64\"");
        Svg("Icons/backdrop", "viewBox=\"0 0 1920 1080\"");
        Svg("Icons/shot", "viewBox=\"0 0 32 32\"");

        Sprite unit = Pictures.GetSprite("Icons/unit");
        Sprite backdrop = Pictures.GetSprite("Icons/backdrop");
        Sprite shot = Pictures.GetSprite("Icons/shot");

        // The backdrop is requested between two small pictures, yet it adds no page and does not
        // keep them from sharing one. Its texture has exactly its own size, without padding.
        Assert.Single(Pictures.Pages);
        Assert.Same(unit.texture, shot.texture);
        Assert.NotSame(unit.texture, backdrop.texture);
        Assert.Equal((1920, 1080), (backdrop.texture.width, backdrop.texture.height));
        Assert.Equal(FillRasterizer.Fill, backdrop.texture.GetPixel(1919, 1079));
    }

    [Fact]
    public void A_big_picture_that_cannot_be_drawn_shows_the_checker_and_logs_once()
    {
        Svg("Icons/backdrop", "viewBox=\"0 0 1600 900\"");
        rasterizer.Fail = true;

        Sprite backdrop = Pictures.GetSprite("Icons/backdrop");

        // Reading a pixel waits for the worker, so this comes before the checks of the pending
        // state and the log.
        Assert.Equal(new Color(1, 0, 1, 1), backdrop.texture.GetPixel(1, 1));
        Assert.Equal(new Color(1, 1, 1, 1), backdrop.texture.GetPixel(0, 0));
        Assert.False(backdrop.texture.IsPending);
        Assert.Equal(1, Logged("Icons/backdrop"));
    }

    [Fact]
    public void The_clear_edges_of_a_picture_are_found_keeping_one_texel_next_to_the_drawing()
    {
        var page = new Texture2D(16, 16);
        // A 10 x 8 picture at (4, 4) with pixels drawn in its columns 3..5 and rows 2..4 (from the top).
        for (int row = 2; row <= 4; row++)
        {
            for (int col = 3; col <= 5; col++)
            {
                // An alpha of 0.02 is nearly invisible but must still count as drawn.
                page.SetPixel(4 + col, 4 + row, new Color(1f, 1f, 1f, 0.02f));
            }
        }

        // The order is left, bottom, right, top, each one less than the clear strip: 3 columns on
        // the left give 2, 3 rows below give 2, 4 columns on the right give 3, 2 rows above give
        // 1. A wholly clear picture gives its full width as left and full height as top.
        Assert.Equal(new Vector4(2, 2, 3, 1), Pictures.ClearEdges(page, 4, 4, 10, 8));
        Assert.Equal(new Vector4(3, 0, 0, 5), Pictures.ClearEdges(new Texture2D(3, 5), 0, 0, 3, 5));
    }

    [Fact]
    public void Copying_onto_a_page_extends_the_edges_into_the_padding()
    {
        var source = new Texture2D(2, 2);
        source.SetPixel(0, 0, Color.red);
        source.SetPixel(1, 0, Color.green);
        source.SetPixel(0, 1, Color.blue);
        source.SetPixel(1, 1, Color.white);
        var page = new Texture2D(8, 8);

        Pictures.Blit(source, page, 3, 3);

        // The picture covers (3, 3) to (4, 4), and its edge pixels repeat two texels outwards: (1,
        // 1) takes the red corner, while (0, 0), three away, stays clear.
        Assert.Equal(Color.red, page.GetPixel(1, 1));
        Assert.Equal(Color.green, page.GetPixel(6, 2));
        Assert.Equal(Color.blue, page.GetPixel(2, 6));
        Assert.Equal(Color.white, page.GetPixel(4, 4));
        Assert.Equal(Color.clear, page.GetPixel(0, 0));
        // The whole copy counts as one change, not one for each pixel.
        Assert.Equal(1, page.Version);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_shelf_packer_places_rectangles_inside_the_page_without_overlap(int seed)
    {
        var random = new System.Random(seed);
        var packer = new Pictures.ShelfPacker(512, 512, Pictures.Padding);
        var placed = new List<Rect>();

        for (int i = 0; i < 400; i++)
        {
            int w = random.Next(4, 130);
            int h = random.Next(4, 130);
            if (packer.TryPack(w, h, out int x, out int y))
            {
                // TryPack returns the place of the picture itself, so the padding is added on all
                // sides before testing bounds and overlap.
                var padded = new Rect(x - Pictures.Padding, y - Pictures.Padding, w + 2 * Pictures.Padding, h + 2 * Pictures.Padding);
                Assert.True(padded.xMin >= 0 && padded.yMin >= 0 && padded.xMax <= 512 && padded.yMax <= 512, $"{padded} leaves the page");
                Assert.DoesNotContain(placed, p => p.Overlaps(padded));
                placed.Add(padded);
            }
        }

        // Refusals are allowed once the page is full, so this count keeps a packer that refuses
        // everything from passing.
        Assert.True(placed.Count > 20);
        Assert.False(packer.TryPack(600, 10, out _, out _));
    }

    private sealed class FillRasterizer : IPictureRasterizer
    {
        /// <summary>
        /// Opaque green differs from the placeholder's white, magenta and black and from a clear
        /// page.
        /// </summary>
        public static readonly Color Fill = new(0, 1, 0, 1);

        private int calls;

        /// <summary>Big pictures are drawn on a worker thread.</summary>
        public int Calls => Volatile.Read(ref calls);

        public bool Fail { get; set; }

        public bool Throw { get; set; }

        public Texture2D? Rasterize(string svgPath, int width, int height)
        {
            // Counted before the outcome is chosen, so failed drawings count too, and atomically
            // because workers may call at once.
            Interlocked.Increment(ref calls);
            if (Throw)
            {
                throw new InvalidOperationException("the drawing broke");
            }
            return Fail ? null : Texture2D.Solid(width, height, Fill);
        }
    }

    /// <summary>Holds every drawing until released, counting those held at once.</summary>
    private sealed class GatedRasterizer : IPictureRasterizer
    {
        private readonly ManualResetEventSlim gate = new();
        private int drawing;

        public int Drawing => Volatile.Read(ref drawing);

        public void Release() => gate.Set();

        public Texture2D? Rasterize(string svgPath, int width, int height)
        {
            Interlocked.Increment(ref drawing);
            // The timeout frees the workers if a test fails before Release.
            gate.Wait(TimeSpan.FromSeconds(30));
            return Texture2D.Solid(width, height, FillRasterizer.Fill);
        }
    }
}
