/*
 * Draws the program's SVG art through SkiaPictureRasterizer and checks the pixels, with no window.
 * Most tests go through Pictures, whose folder, scale and rasterizer are static: the constructor
 * sets them before each case, and Dispose takes the rasterizer out and clears the pictures. Others
 * call the rasterizer directly to check stretching and use from several threads. The art folder is
 * found by climbing from the test's output folder.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Skia.Tests;

public sealed class SkiaPictureTests : IDisposable
{
    /// <summary>
    /// Static because ArtFiles, which lists the theory's cases, needs it before any instance
    /// exists.
    /// </summary>
    private static readonly string ArtFolder = FindArt();
    private readonly SkiaPictureRasterizer rasterizer = new();

    public SkiaPictureTests()
    {
        // Set anew for each case because some tests change the folder or the scale and leave them
        // changed.
        Pictures.Folder = ArtFolder;
        Pictures.Scale = 1f;
        Pictures.Rasterizer = rasterizer;
        Debug.ClearRecent();
    }

    public void Dispose()
    {
        Pictures.Rasterizer = null;
        // Drops the loaded sprites so that the next case does not get one made with another folder
        // or scale.
        Pictures.Clear();
    }

    public static TheoryData<string> ArtFiles()
    {
        var data = new TheoryData<string>();
        foreach (string file in Directory.GetFiles(ArtFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Turns a file into the name that GetSprite takes: "Icons/heart.svg" loses its last
            // four characters and becomes "Icons/heart". Backslashes are replaced so the names are
            // the same on Windows.
            data.Add(Path.GetRelativePath(ArtFolder, file)[..^4].Replace('\\', '/'));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ArtFiles))]
    public void Every_picture_draws_headless_at_its_size_with_a_solid_body(string name)
    {
        Sprite s = Pictures.GetSprite(name);

        Assert.False(s.IsPlaceholder, name);
        int w = (int)s.rect.width;
        int h = (int)s.rect.height;
        // Width and height are checked apart, so a picture need not be square.
        Assert.Contains(w, new[] { 32, 64, 96, 128, 256 });
        Assert.Contains(h, new[] { 32, 64, 96, 128, 256 });
        int opaque = 0;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // The sprite may be only a part of its texture, so the pixel is offset by the
                // corner of its rect.
                if (s.texture.GetPixel((int)s.rect.x + x, (int)s.rect.y + y).a > 0.5f)
                {
                    opaque++;
                }
            }
        }
        // More than a twentieth of the picture must be mostly opaque. For 32 by 32 that is 1024 /
        // 20 = 51 in whole numbers, so at least 52 pixels.
        Assert.True(opaque > w * h / 20, $"{name}: only {opaque} of {w * h} pixels are drawn");
        Assert.DoesNotContain(Debug.Recent, e => e.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void Rasterizing_stretches_to_the_size_asked_and_leaves_the_outside_clear()
    {
        Texture2D? t = rasterizer.Rasterize(Path.Combine(ArtFolder, "Icons", "heart.svg"), 40, 20);

        Assert.NotNull(t);
        Assert.Equal((40, 20), (t!.width, t.height));
        // A corner pixel whichever way the rows run, and outside the heart's outline.
        Assert.Equal(0f, t.GetPixel(0, 19).a);
        Assert.True(t.GetPixel(20, 8).r > 0.7f, "the middle of the heart is red");
    }

    [Fact]
    public void Ground_tiles_cover_every_pixel_and_frames_carry_their_nine_slice_border()
    {
        Sprite ground = Pictures.GetSprite("Tiles/rome_ground");
        // Must come after the ground is fetched, since the loop below expects that sprite at scale
        // 1, 256 pixels wide.
        Pictures.Scale = 2f;
        Sprite button = Pictures.GetSprite("Interface/button");

        // Steps of 5 from 0 end at 255, so both edges are among the 52 positions on each axis. A
        // clear edge pixel would show as a seam between tiles.
        for (int y = 0; y < 256; y += 5)
        {
            for (int x = 0; x < 256; x += 5)
            {
                Assert.Equal(1f, ground.texture.GetPixel((int)ground.rect.x + x, (int)ground.rect.y + y).a);
            }
        }
        // The border must grow with the picture: halved, these values give a border of 24 on a
        // side of 96 at scale 1.
        Assert.Equal(new Vector4(48, 48, 48, 48), button.border);
        Assert.Equal(new Vector2(192, 192), button.rect.size);
    }

    [Fact]
    public void Pictures_drawn_on_several_threads_at_once_come_out_as_drawn_one_at_a_time()
    {
        // Every tenth file, each kind of art: the program draws its pictures side by side on workers.
        string[] files = Directory.GetFiles(ArtFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Where((_, i) => i % 10 == 0).ToArray();
        var together = new byte[files.Length][];

        // All workers share one rasterizer, which is the point of the test. Each writes only its
        // own slot, so the array needs no lock, and Parallel.For returns only when every picture
        // is done.
        Parallel.For(0, files.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => together[i] = rasterizer.Rasterize(files[i], 48, 40)!.Pixels);

        for (int i = 0; i < files.Length; i++)
        {
            // Draws the file again alone, on the same rasterizer, and compares every byte.
            Assert.True(rasterizer.Rasterize(files[i], 48, 40)!.Pixels.AsSpan().SequenceEqual(together[i]), files[i]);
        }
    }

    [Fact]
    public void A_file_the_library_cannot_parse_gives_the_placeholder_and_one_log_line()
    {
        string folder = Path.Combine(Path.GetTempPath(), "skia-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The text breaks off inside the path's attribute, so it is not well-formed XML.
            File.WriteAllText(Path.Combine(folder, "odd.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 32 32\"><path d=\"M 0 0 L");
            Pictures.Folder = folder;

            Sprite a = Pictures.GetSprite("odd");
            Sprite b = Pictures.GetSprite("odd");

            Assert.True(a.IsPlaceholder);
            // The failure is remembered: the second request returns the same placeholder without
            // trying or logging again, which the single log line confirms.
            Assert.Same(a, b);
            Assert.Single(Debug.Recent, e => e.Message.Contains("\"odd\"", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string FindArt()
    {
        // Goes up one folder at a time until one holds assets/Art; Parent is null at the root,
        // which ends the search.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", "Art");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        // Thrown while a static field is being set, so it reaches the test run wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException("No assets/Art above the test folder.");
    }
}
