using System.Numerics;
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using Rlgl = Raylib_cs.Rlgl;
using RlRectangle = Raylib_cs.Rectangle;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Pictures of outlined texts' outlines on one page, so an outline costs one quad a frame instead
/// of eight passes of its glyphs. Each picture holds the outline's colour and, as coverage, what
/// the eight passes together cover (alpha blended the way the screen blends them), so laid over
/// the screen at whole pixels it gives the pixels the passes would. Outlines missing from the page
/// are drawn into it before the frame's commands (<see cref="Prepare"/>); when the page is full it
/// starts over with the texts of that frame. Texts too big for it are drawn pass by pass.
/// </summary>
internal sealed class OutlineCache : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int MaxPictureWidth = 1024;
    private const int MaxPictureHeight = 256;

    private static readonly (int x, int y)[] places = { (-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1) };

    private readonly Dictionary<Key, Picture> pictures = new();
    private readonly List<Pending> pending = new();
    private Pictures.ShelfPacker packer = new(PageWidth, PageHeight, 1);
    private Raylib_cs.RenderTexture2D page;
    private Raylib_cs.Texture2D shown;
    private byte[] copyBuffer = new byte[64 * 1024];
    private bool failed;

    private readonly record struct Pending(DrawCommand Command, RlColor Color, bool Outline, Picture Picture);

    private sealed class Picture
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;

        /// <summary>From the text's position to the picture's top left.</summary>
        public int OffsetX;
        public int OffsetY;
        public bool Drawn;
    }

    private readonly struct Key : IEquatable<Key>
    {
        private readonly string text;
        private readonly Font? font;
        private readonly float size;
        private readonly float spacing;
        private readonly uint color;
        private readonly int reach;
        private readonly bool doubled;
        private readonly bool outlined;

        /// <summary>The outline of <paramref name="c"/> (<paramref name="outline"/> true) or its text, in <paramref name="color"/>.</summary>
        public Key(in DrawCommand c, RlColor color, bool outline)
        {
            text = c.Text!;
            font = c.Font;
            size = c.FontSize;
            spacing = c.Spacing;
            this.color = (uint)color.R | ((uint)color.G << 8) | ((uint)color.B << 16) | ((uint)color.A << 24);
            reach = outline ? (byte)c.OutlineLeft | ((byte)c.OutlineRight << 8) | ((byte)c.OutlineUp << 16) | ((byte)c.OutlineDown << 24) : 0;
            doubled = c.DoubleStruck;
            outlined = outline;
        }

        public bool Equals(Key o) =>
            ReferenceEquals(font, o.font) && size == o.size && spacing == o.spacing && color == o.color && reach == o.reach &&
            doubled == o.doubled && outlined == o.outlined && string.Equals(text, o.text, StringComparison.Ordinal);

        public override bool Equals(object? obj) => obj is Key k && Equals(k);

        public override int GetHashCode() =>
            HashCode.Combine(text, font is null ? 0 : RuntimeHelpers.GetHashCode(font), size, spacing, color, reach, doubled, outlined);
    }

    /// <summary>How many pictures were drawn into the page (for checks and benchmarks).</summary>
    public int PicturesDrawn { get; private set; }

    /// <summary>
    /// Draws into the page the pictures of <paramref name="commands"/>' outlined texts it does not
    /// hold yet. Called between the frame's start and its first command, outside any scissor region.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, RaylibFonts fonts)
    {
        if (failed)
        {
            return;
        }
        bool startedOver = false;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (!Cacheable(c) || !fonts.TryGet(c.Font, c.FontSize, out RlFont font))
            {
                continue;
            }
            if (!Want(c, font, RaylibConvert.ToRaylib(c.OutlineColor), true) || !Want(c, font, RaylibConvert.ToRaylib(c.Color), false))
            {
                if (startedOver)
                {
                    // Even alone this frame's texts do not fit: the rest are drawn pass by pass.
                    break;
                }
                // Full: start over with what this frame shows.
                startedOver = true;
                pictures.Clear();
                pending.Clear();
                packer = new Pictures.ShelfPacker(PageWidth, PageHeight, 1);
                i = -1;
            }
        }
        if (pending.Count > 0)
        {
            DrawPending(fonts);
        }
    }

    private static bool Cacheable(in DrawCommand c) => c.Shape == DrawShape.Text && c.Outlined && !string.IsNullOrEmpty(c.Text) && c.FontSize > 0f;

    /// <summary>Makes room for a picture the page lacks; false when the page is full.</summary>
    private bool Want(in DrawCommand c, RlFont font, RlColor color, bool outline)
    {
        if (color.A == 0)
        {
            return true;
        }
        var key = new Key(c, color, outline);
        if (pictures.ContainsKey(key))
        {
            return true;
        }
        Vector2 size = RL.MeasureTextEx(font, c.Text!, c.FontSize, c.Spacing);
        float scale = font.BaseSize > 0 ? c.FontSize / font.BaseSize : 1f;
        // Glyph quads reach their padding (and a bearing) past the measured box.
        int pad = (int)MathF.Ceiling((font.GlyphPadding + 2) * scale) + 2;
        int left = pad - (outline ? Math.Min(0, (int)c.OutlineLeft) : 0);
        int top = pad - (outline ? Math.Min(0, (int)c.OutlineUp) : 0);
        int right = pad + (outline ? Math.Max(0, (int)c.OutlineRight) : 0) + (c.DoubleStruck ? 1 : 0);
        int bottom = pad + (outline ? Math.Max(0, (int)c.OutlineDown) : 0);
        int w = (int)MathF.Ceiling(size.X) + left + right;
        int h = (int)MathF.Ceiling(size.Y) + top + bottom;
        if (w > MaxPictureWidth || h > MaxPictureHeight)
        {
            return true;
        }
        if (!packer.TryPack(w, h, out int x, out int y))
        {
            return false;
        }
        var picture = new Picture { X = x, Y = y, Width = w, Height = h, OffsetX = -left, OffsetY = -top };
        pictures[key] = picture;
        pending.Add(new Pending(c, color, outline, picture));
        return true;
    }

    /// <summary>
    /// Lays the outline (<paramref name="outline"/> true) or the text of <paramref name="c"/> over
    /// the screen from the page, in <paramref name="color"/>; false when the page does not hold it.
    /// </summary>
    public bool TryDraw(in DrawCommand c, RlColor color, bool outline, Vector2 position)
    {
        if (shown.Id == 0 || !pictures.TryGetValue(new Key(c, color, outline), out Picture? p) || !p.Drawn)
        {
            return false;
        }
        // The page is stored bottom row first, as render textures are.
        var source = new RlRectangle(p.X, PageHeight - p.Y - p.Height, p.Width, -p.Height);
        var destination = new RlRectangle(position.X + p.OffsetX, position.Y + p.OffsetY, p.Width, p.Height);
        RL.DrawTexturePro(shown, source, destination, Vector2.Zero, 0f, RlColor.White);
        return true;
    }

    /// <summary>The eight passes of an outline at <paramref name="position"/>, as the screen would draw them one by one.</summary>
    public static void DrawPasses(in DrawCommand c, RlFont font, Vector2 position, RlColor outline)
    {
        foreach ((int x, int y) in places)
        {
            float dx = x < 0 ? c.OutlineLeft : x > 0 ? c.OutlineRight : 0f;
            float dy = y < 0 ? c.OutlineUp : y > 0 ? c.OutlineDown : 0f;
            DrawPass(c, font, position + new Vector2(dx, dy), outline);
        }
    }

    /// <summary>One pass of a text command, doubled a pixel to the right when it is bold from a regular face.</summary>
    public static void DrawPass(in DrawCommand c, RlFont font, Vector2 position, RlColor color)
    {
        RL.DrawTextEx(font, c.Text!, position, c.FontSize, c.Spacing, color);
        if (c.DoubleStruck)
        {
            RL.DrawTextEx(font, c.Text!, position + new Vector2(1f, 0f), c.FontSize, c.Spacing, color);
        }
    }

    private void DrawPending(RaylibFonts fonts)
    {
        if (page.Id == 0)
        {
            page = RL.LoadRenderTexture(PageWidth, PageHeight);
            if (page.Id == 0)
            {
                failed = true;
                pictures.Clear();
                pending.Clear();
                return;
            }
            Raylib_cs.Image blank = RL.GenImageColor(PageWidth, PageHeight, new RlColor(0, 0, 0, 0));
            shown = RL.LoadTextureFromImage(blank);
            RL.UnloadImage(blank);
            if (shown.Id == 0)
            {
                failed = true;
                pictures.Clear();
                pending.Clear();
                return;
            }
            RL.SetTextureFilter(shown, Raylib_cs.TextureFilter.Point);
        }
        RL.BeginTextureMode(page);
        // Each place is cleared first: colour and coverage replaced by nothing.
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        RL.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
        foreach (Pending item in pending)
        {
            Picture p = item.Picture;
            RL.DrawRectangleRec(new RlRectangle(p.X, p.Y, p.Width, p.Height), new RlColor(0, 0, 0, 0));
        }
        Rlgl.DrawRenderBatchActive();
        // Then the passes: a picture has one colour, and its coverage adds up as the screen's would.
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        RL.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
        foreach (Pending item in pending)
        {
            Picture p = item.Picture;
            if (!fonts.TryGet(item.Command.Font, item.Command.FontSize, out RlFont font))
            {
                continue;
            }
            var at = new Vector2(p.X - p.OffsetX, p.Y - p.OffsetY);
            if (item.Outline)
            {
                DrawPasses(item.Command, font, at, item.Color);
            }
            else
            {
                DrawPass(item.Command, font, at, item.Color);
            }
            p.Drawn = true;
            PicturesDrawn++;
        }
        RL.EndBlendMode();
        CopyPending();
        RL.EndTextureMode();
        pending.Clear();
    }

    /// <summary>
    /// Copies the new pictures from the drawn page into the page that is shown. Sampling a texture
    /// that is drawn into makes a software rasterizer wait for the frames before to finish; a
    /// plain texture it samples while it draws.
    /// </summary>
    private void CopyPending()
    {
        foreach (Pending item in pending)
        {
            Picture p = item.Picture;
            if (!p.Drawn)
            {
                continue;
            }
            int bottom = PageHeight - p.Y - p.Height;
            int size = p.Width * p.Height * 4;
            if (copyBuffer.Length < size)
            {
                copyBuffer = new byte[Math.Max(size, copyBuffer.Length * 2)];
            }
            if (!SystemGl.ReadPixels(p.X, bottom, p.Width, p.Height, copyBuffer))
            {
                p.Drawn = false;
                continue;
            }
            unsafe
            {
                fixed (byte* pixels = copyBuffer)
                {
                    // Rows stay bottom first, as in the drawn page.
                    RL.UpdateTextureRec(shown, new RlRectangle(p.X, bottom, p.Width, p.Height), pixels);
                }
            }
        }
    }

    public void Dispose()
    {
        if (page.Id != 0)
        {
            RL.UnloadRenderTexture(page);
            page = default;
        }
        if (shown.Id != 0)
        {
            RL.UnloadTexture(shown);
            shown = default;
        }
        pictures.Clear();
    }
}
