/*
 * Checks what UI graphics leave in the frame's draw list: their order, place, clip, colour, fills,
 * slices and text. Most tests set up objects on the constructor's canvas, run a frame through
 * Drawn and compare the commands read from FrameLoop.DrawList, while clip reach and the radial
 * sweep are tested by direct calls. Rects placed straight on the canvas give their centre with y
 * up from the bottom left of a 1280 by 720 screen. Commands give a top left corner with y down, so
 * an expected y is 720 minus the rect's top edge. The draw list is static, so objects must be
 * ready before the step whose commands are read.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tests.Support;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Tests.UI;

public sealed class CanvasDrawingTests : EngineTestBase
{
    private readonly Canvas canvas;

    public CanvasDrawingTests()
    {
        // The kit itself is thrown away: it is constructed for its side effects, before the first
        // canvas is made through the static helpers.
        _ = new UIKit();
        canvas = UIKit.MakeCanvas();
    }

    /// <summary>
    /// Runs one whole frame, then copies the commands out, so a list from an earlier call stays
    /// valid for comparison after later frames. Every call advances the engine by a frame, which
    /// matters to tests that count frames. Without a filter all commands come back, in draw list
    /// order.
    /// </summary>
    private static List<DrawCommand> Drawn(Func<DrawCommand, bool>? where = null)
    {
        Step();
        return FrameLoop.DrawList.Commands.ToArray().Where(c => where == null || where(c)).ToList();
    }

    [Fact]
    public void Overlays_sort_above_any_world_layer_and_by_their_order()
    {
        Image back = UIKit.Add<Image>(UIKit.MakeRect("Back", canvas.transform, 100f, 100f, 50f, 50f));
        Canvas popup = UIKit.MakeCanvas("Popup", order: 3);
        Image front = UIKit.Add<Image>(UIKit.MakeRect("Front", popup.transform, 100f, 100f, 50f, 50f));
        back.color = Color.red;
        front.color = Color.green;

        // The two images share the same place and size, so only their canvases can decide which
        // one comes first.
        List<DrawCommand> drawn = Drawn();

        Assert.Equal(new[] { Color.red, Color.green }, drawn.Select(c => c.Color));
        // Even the lower overlay must beat a very high world layer with a large order inside it,
        // otherwise world sprites could cover the UI.
        Assert.True(drawn[0].SortKey > DrawList.MakeSortKey(30000, 1 << 20));
        // Screen pixels with y down: the rect centred at (100, 100) from the bottom left.
        Assert.Equal(new Rect(75f, 720f - 125f, 50f, 50f), new Rect(drawn[0].X, drawn[0].Y, drawn[0].Width, drawn[0].Height));
    }

    [Fact]
    public void A_world_space_canvas_moves_with_its_object()
    {
        // The bar is 100 by 20 at scale 0.01, so it measures 1 by 0.2 world units, and its centre
        // sits 0.5 above the tower.
        var tower = new GameObject("Tower");
        var barObject = new GameObject("Bar");
        Canvas world = barObject.AddComponent<Canvas>();
        world.renderMode = RenderMode.WorldSpace;
        RectTransform bar = world.rectTransform;
        bar.SetParent(tower.transform, false);
        bar.sizeDelta = new Vector2(100f, 20f);
        bar.localScale = new Vector3(0.01f, 0.01f, 1f);
        bar.anchoredPosition = new Vector2(0f, 0.5f);
        UIKit.Add<Image>(bar).color = Color.red;

        tower.transform.position = new Vector3(2f, 1f, 0f);
        // With the tower at (2, 1) the bar's centre is at (2, 1.5): x is 640 + 144 - 36 = 748 and
        // y is 360 - 108 - 7.2 = 244.8, where 36 and 7.2 are half the bar's size in pixels.
        DrawCommand first = Assert.Single(Drawn(c => c.Color == Color.red));
        tower.transform.position = new Vector3(-3f, 0f, 0f);
        DrawCommand second = Assert.Single(Drawn(c => c.Color == Color.red));

        // The default view: 72 pixels a unit at 720 pixels of height, centred on the origin.
        Assert.Equal(640f + 2f * 72f - 36f, first.X, 3);
        Assert.Equal(360f - 1.5f * 72f - 7.2f, first.Y, 3);
        Assert.Equal(72f, first.Width, 3);
        Assert.Equal(640f - 3f * 72f - 36f, second.X, 3);
        // A world space canvas has to sort below the layers where overlays begin, so that screen
        // UI covers it.
        Assert.True(second.SortKey < DrawList.MakeSortKey(Canvas.OverlayLayerBase, 0));
    }

    [Fact]
    public void A_mask_clips_its_subtree_and_a_hidden_mask_graphic_is_not_drawn()
    {
        RectTransform view = UIKit.MakeRect("View", canvas.transform, 200f, 200f, 100f, 100f);
        UIKit.Add<Image>(view).color = Color.blue;
        // The image stays on the object as the mask's graphic but must produce no command of its
        // own; a blue command would break the Single check below.
        UIKit.Add<Mask>(view).showMaskGraphic = false;
        UIKit.Add<Image>(UIKit.MakeRect("Item", view, 0f, 0f, 300f, 20f)).color = Color.red;

        List<DrawCommand> drawn = Drawn();

        DrawCommand item = Assert.Single(drawn);
        Assert.Equal(Color.red, item.Color);
        Assert.True(item.HasClip);
        // The clip is the view's box, not the item's: left 200 - 50 = 150 and top 720 - 250 = 470.
        // The item is 300 wide, so without the clip it would spill over both sides.
        Assert.Equal(new Rect(150f, 720f - 250f, 100f, 100f), item.Clip);
    }

    [Fact]
    public void What_lies_wholly_outside_its_clip_is_left_out_of_the_draw_list()
    {
        RectTransform view = UIKit.MakeRect("View", canvas.transform, 200f, 200f, 100f, 100f);
        UIKit.Add<RectMask2D>(view);
        UIKit.Add<Image>(UIKit.MakeRect("Shown", view, 0f, 0f, 20f, 20f)).color = Color.red;
        UIKit.Add<Image>(UIKit.MakeRect("Edge", view, 55f, 0f, 20f, 20f)).color = Color.green;
        // Both items placed 600 away lie far beyond a view of 100 by 100. The second one is also
        // rotated, so that leaving things out is checked for turned boxes as well as upright ones.
        UIKit.Add<Image>(UIKit.MakeRect("Scrolled away", view, 600f, 0f, 20f, 20f)).color = Color.blue;
        RectTransform turned = UIKit.MakeRect("Turned away", view, 0f, 600f, 20f, 20f);
        turned.localRotation = Quaternion.Euler(0f, 0f, 45f);
        UIKit.Add<Image>(turned).color = Color.black;

        List<DrawCommand> drawn = Drawn();

        Assert.Equal(new[] { Color.red, Color.green }, drawn.Select(c => c.Color));
    }

    /// <summary>
    /// The clip spans 0 to 100 on both axes. An upright box from 95 reaches it and one from 120
    /// does not; a width of -20 from 115 runs back to 95 and does. A turned box is given room to
    /// spare: at 115 it is kept although it would miss when upright, and at 140 it is dropped. A
    /// circle reaches its width to either side of x, so 108 - 10 = 98 touches and 115 - 10 = 105
    /// does not. Text is kept even at (500, 500) with no size.
    /// </summary>
    [Theory]
    [InlineData(DrawShape.Texture, 0f, 95f, 95f, 10f, 10f, true)]
    [InlineData(DrawShape.Texture, 0f, 120f, 0f, 10f, 10f, false)]
    [InlineData(DrawShape.Texture, 0f, 115f, 0f, -20f, 10f, true)]
    [InlineData(DrawShape.Texture, 30f, 115f, 0f, 10f, 10f, true)]
    [InlineData(DrawShape.Texture, 30f, 140f, 0f, 10f, 10f, false)]
    [InlineData(DrawShape.Circle, 0f, 108f, 50f, 10f, 0f, true)]
    [InlineData(DrawShape.Circle, 0f, 115f, 50f, 10f, 0f, false)]
    [InlineData(DrawShape.Text, 0f, 500f, 500f, 0f, 0f, true)]
    public void A_command_may_show_only_where_it_reaches_its_clip(DrawShape shape, float rotation, float x, float y, float w, float h, bool shows)
    {
        var c = new DrawCommand { Shape = shape, Rotation = rotation, X = x, Y = y, Width = w, Height = h, Text = "a" };

        Assert.Equal(shows, UIDrawContext.MayShow(c, new Rect(0f, 0f, 100f, 100f)));
        // A clip without width shows nothing whatever the shape, and that includes text, which is
        // otherwise kept wherever it lies.
        Assert.False(UIDrawContext.MayShow(c, new Rect(0f, 0f, 0f, 100f)));
    }

    [Fact]
    public void A_picture_mirrored_by_scale_samples_its_own_rect_backwards_in_its_own_box()
    {
        // The sprite takes columns 16 to 48 of a texture 64 wide. The offset makes a wrong
        // starting edge visible: a mirror that began at the right edge would give 48 instead of
        // 16.
        Sprite sprite = Sprite.Create(Texture2D.Solid(64, 32, Color.white), new Rect(16f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f));
        RectTransform rt = UIKit.MakeRect("Wing", canvas.transform, 300f, 200f, 40f, 40f);
        UIKit.Add<Image>(rt).sprite = sprite;
        // The negative scale must end up in the sign of the source width alone. The drawn box
        // keeps its positive size at left 300 - 20 = 280 and top 720 - 220 = 500.
        rt.localScale = new Vector3(-1f, 1f, 1f);

        DrawCommand c = Assert.Single(Drawn());

        // The renderers mirror a negative width in place: x stays the rect's own left edge.
        Assert.Equal(new Rect(16f, 0f, -32f, 32f), c.Source);
        Assert.Equal(new Rect(280f, 720f - 220f, 40f, 40f), new Rect(c.X, c.Y, c.Width, c.Height));
    }

    [Fact]
    public void A_graphic_added_to_a_plain_object_gets_a_rect_and_is_drawn()
    {
        // The object is parented while it still has a plain transform. Adding the Image must swap
        // in a RectTransform and keep the parent, or nothing would be drawn on the canvas.
        var icon = new GameObject("Icon");
        icon.transform.SetParent(canvas.transform, false);
        icon.AddComponent<Image>().color = Color.cyan;

        DrawCommand c = Assert.Single(Drawn());

        Assert.IsType<RectTransform>(icon.transform);
        // No size or position was given, so the new rect takes its defaults: 100 by 100, centred
        // on the screen's middle at (640, 360).
        Assert.Equal(new Rect(640f - 50f, 360f - 50f, 100f, 100f), new Rect(c.X, c.Y, c.Width, c.Height));
    }

    [Fact]
    public void A_canvas_group_fades_everything_below_it()
    {
        RectTransform panel = UIKit.MakeRect("Panel", canvas.transform, 200f, 200f, 100f, 100f);
        UIKit.Add<CanvasGroup>(panel).alpha = 0.5f;
        Image child = UIKit.Add<Image>(UIKit.MakeRect("Child", panel, 0f, 0f, 10f, 10f));
        child.color = new Color(1f, 1f, 1f, 0.8f);

        // The group's alpha multiplies the graphic's own: 0.5 * 0.8 = 0.4. The panel has no
        // graphic, so the child is the single command.
        Assert.Equal(0.4f, Assert.Single(Drawn()).Color.a, 4);
    }

    /// <summary>
    /// The bar is centred at (50, 700) and measures 100 by 40, so its screen box starts at (0, 0).
    /// Horizontal origin 0 is the left edge and 1 the right: a quarter fill from the right starts
    /// at 100 - 25 = 75. Vertical origin 0 is the bottom, which with y down puts the half fill at y
    /// 20, and origin 1 is the top.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 25f, 40f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.25f, 75f, 0f, 25f, 40f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.5f, 0f, 20f, 100f, 20f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.5f, 0f, 0f, 100f, 20f)]
    public void A_linear_fill_draws_its_part_from_the_origin(Image.FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        Image bar = UIKit.Add<Image>(UIKit.MakeRect("Reload", canvas.transform, 50f, 700f, 100f, 40f));
        bar.type = Image.Type.Filled;
        bar.fillMethod = method;
        bar.fillOrigin = origin;
        bar.fillAmount = amount;

        DrawCommand c = Assert.Single(Drawn());

        Assert.Equal(new Rect(x, y, w, h), new Rect(c.X, c.Y, c.Width, c.Height));
    }

    /// <summary>
    /// From the top, a quarter turn clockwise covers the top right corner, (0.9, 0.9), and a
    /// quarter turn against covers the top left, (0.1, 0.9). Half a turn clockwise covers the right
    /// side down to the bottom. The ends are exact cases: 1 contains a point at the far end of the
    /// sweep and 0 contains nothing, not even beside the start.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 0.9f, 0.9f, true)]
    [InlineData(0.25f, true, 0.1f, 0.9f, false)]
    [InlineData(0.25f, false, 0.1f, 0.9f, true)]
    [InlineData(0.25f, false, 0.9f, 0.9f, false)]
    [InlineData(0.5f, true, 0.9f, 0.1f, true)]
    [InlineData(0.5f, true, 0.1f, 0.1f, false)]
    [InlineData(1f, true, 0.1f, 0.1f, true)]
    [InlineData(0f, true, 0.9f, 0.9f, false)]
    public void A_radial_fill_from_the_top_sweeps_clockwise_or_against(float amount, bool clockwise, float u, float v, bool inside)
    {
        // No frame is run here: RadialContains takes the amount as an argument, so fillAmount need
        // not be set.
        Image ring = UIKit.Add<Image>(UIKit.MakeRect("Ring", canvas.transform, 50f, 50f, 64f, 64f));
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillOrigin = (int)Image.Origin360.Top;
        ring.fillClockwise = clockwise;

        // (u, v) are fractions of the image from its bottom left corner.
        Assert.Equal(inside, ring.RadialContains(u, v, amount));
    }

    [Fact]
    public void A_radial_fill_draws_a_masked_copy_of_its_sprite()
    {
        Image ring = UIKit.Add<Image>(UIKit.MakeRect("Ring", canvas.transform, 50f, 50f, 64f, 64f));
        ring.sprite = UISprites.Circle(Color.white, 32);
        ring.type = Image.Type.Filled;
        // The method and direction are left at their defaults, so this also pins those: half a
        // turn from the top has to keep the right side.
        ring.fillAmount = 0.5f;
        ring.fillOrigin = (int)Image.Origin360.Top;

        DrawCommand c = Assert.Single(Drawn());

        Texture2D masked = c.Texture!;
        // The masked pixels must go into another texture, because the sprite's own texture has to
        // stay whole for later masks.
        Assert.NotSame(ring.sprite.texture, masked);
        // In a texture 32 wide, column 24 lies in the swept right half and column 8 in the cleared
        // left half. Row 16 is about the middle, so the direction of the rows does not affect the
        // result.
        Assert.Equal(1f, masked.GetPixel(24, 16).a, 2);
        Assert.Equal(0f, masked.GetPixel(8, 16).a, 2);
    }

    /// <summary>The mask is rebuilt from cached pixel angles: it must follow every change of fill, shape and sprite.</summary>
    [Fact]
    public void A_radial_fill_remasks_its_sprite_as_fill_shape_and_sprite_change()
    {
        Image ring = UIKit.Add<Image>(UIKit.MakeRect("Ring", canvas.transform, 50f, 50f, 64f, 64f));
        ring.type = Image.Type.Filled;
        // One ring goes through all cases in turn, so a stale mask from the case before would
        // show. The early steps change one thing each: amount, then direction, then origin. The
        // next two change the method among other things, and the last changes just the sprite's
        // size, from 32 to 20.
        var cases = new (Image.FillMethod Method, int Origin, bool Clockwise, float Amount, int Size)[]
        {
            (Image.FillMethod.Radial360, (int)Image.Origin360.Top, true, 0.25f, 32),
            (Image.FillMethod.Radial360, (int)Image.Origin360.Top, true, 0.75f, 32),
            (Image.FillMethod.Radial360, (int)Image.Origin360.Top, false, 0.75f, 32),
            (Image.FillMethod.Radial360, (int)Image.Origin360.Left, false, 0.75f, 32),
            (Image.FillMethod.Radial90, 1, true, 0.5f, 32),
            (Image.FillMethod.Radial180, 2, true, 0.625f, 32),
            (Image.FillMethod.Radial180, 2, true, 0.625f, 20),
        };
        foreach ((Image.FillMethod method, int origin, bool clockwise, float amount, int size) in cases)
        {
            ring.sprite = UISprites.Circle(Color.white, size);
            ring.fillMethod = method;
            ring.fillOrigin = origin;
            ring.fillClockwise = clockwise;
            ring.fillAmount = amount;

            Texture2D masked = Assert.Single(Drawn()).Texture!;

            byte[] source = ring.sprite.texture.Pixels;
            int w = masked.width;
            int h = masked.height;
            Assert.Equal((size, size), (w, h));
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    // Pixels hold four bytes each with alpha last, row after row, hence the factor
                    // 4 and the offset 3.
                    int i = (y * w + x) * 4 + 3;
                    // The test point is the pixel's centre. Rows run from the top while v runs
                    // from the bottom, so v is flipped: in a 32 by 32 texture, pixel (0, 0) gives
                    // u 0.016 and v 0.984. A pixel keeps its source alpha exactly or gets 0, with
                    // no blending along the sweep's edge.
                    byte expected = ring.RadialContains((x + 0.5f) / w, 1f - (y + 0.5f) / h, amount) ? source[i] : (byte)0;
                    Assert.True(expected == masked.Pixels[i], $"{method} {origin} {clockwise} {amount}: pixel {x},{y}");
                }
            }
        }
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle_and_is_drawn_again_without_allocating()
    {
        Image panel = UIKit.Add<Image>(UIKit.MakeRect("Panel", canvas.transform, 200f, 200f, 300f, 200f));
        panel.sprite = UISprites.RoundedFrame(Color.gray, Color.yellow);
        panel.type = Image.Type.Sliced;

        List<DrawCommand> drawn = Drawn();

        // Three rows of three pieces. The first is a corner, which keeps the border's width, and
        // the second is the stretched top or bottom middle, which gets 300 less a border on each
        // side.
        Assert.Equal(9, drawn.Count);
        float border = panel.sprite.border.x;
        Assert.Equal(border, drawn[0].Width, 3);
        Assert.Equal(300f - 2f * border, drawn[1].Width, 3);
        Assert.All(drawn, c => Assert.Equal(DrawShape.Texture, c.Shape));

        // Panels and buttons are drawn every frame: drawing one again builds nothing.
        Step();
        // The count is per thread, so work on other threads does not disturb it. Plain Step is
        // used rather than Drawn, whose list copies would be counted too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the frame without allocations really drew the panel and did not just skip it.
        Assert.Equal(9, FrameLoop.DrawList.Count);
    }

    [Fact]
    public void Text_is_drawn_at_whole_pixel_sizes_of_the_scaled_canvas_with_bold_doubled_without_a_bold_face()
    {
        // Without a bold face, bold has to be imitated by striking the letters twice, one pixel
        // apart, which is why "3" appears twice below.
        FontLocator.Bold = null;
        CanvasScaler scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        // Both axes give the same scale, 1280 / 1920 = 720 / 1080 = 2/3, so the font size becomes
        // 40 * 2/3 = 26.67, rounded to 27.
        scaler.referenceResolution = new Vector2(1920f, 1080f);
        Text text = UIKit.Add<Text>(UIKit.MakeRect("Title", canvas.transform, 400f, 400f, 600f, 100f));
        text.fontSize = 40f;
        text.text = "Wave <b>3</b>";

        List<DrawCommand> drawn = Drawn(c => c.Shape == DrawShape.Text);

        Assert.Equal(new[] { "Wave", "3", "3" }, drawn.Select(c => c.Text));
        Assert.All(drawn, c => Assert.Equal(27f, c.FontSize));
        Assert.Equal(drawn[1].X + 1f, drawn[2].X);
        Assert.All(drawn, c => Assert.Equal(MathF.Round(c.X), c.X));
    }

    [Fact]
    public void An_outlined_run_is_one_command_carrying_its_outline_and_a_monospaced_run_outlines_every_letter_before_the_letters()
    {
        FontLocator.Bold = null;
        Text text = UIKit.Add<Text>(UIKit.MakeRect("Title", canvas.transform, 400f, 400f, 600f, 100f));
        text.fontSize = 30f;
        text.outlineWidth = 2f;
        text.outlineColor = new Color(0f, 0f, 0f, 0.5f);
        text.color = new Color(1f, 1f, 1f, 0.8f);
        text.text = "Wave <b>3</b>";

        List<DrawCommand> drawn = Drawn(c => c.Shape == DrawShape.Text);

        // Unlike plain text, an outlined bold run is not sent twice: one command carries the
        // DoubleStruck flag instead.
        Assert.Equal(new[] { "Wave", "3" }, drawn.Select(c => c.Text));
        Assert.All(drawn, c =>
        {
            Assert.True(c.Outlined);
            // The outline fades with the text's own alpha: 0.5 * 0.8 = 0.4.
            Assert.Equal(new Color(0f, 0f, 0f, 0.4f), c.OutlineColor);
            Assert.Equal((-2, 2, -2, 2), ((int)c.OutlineLeft, (int)c.OutlineRight, (int)c.OutlineUp, (int)c.OutlineDown));
            Assert.Equal(MathF.Round(c.X), c.X);
        });
        Assert.Equal(new[] { false, true }, drawn.Select(c => c.DoubleStruck));

        // Monospaced: each letter's outline (no letter) first, then the letters, at the same places.
        text.text = "<mspace=.6em>42</mspace>";
        drawn = Drawn(c => c.Shape == DrawShape.Text);
        Assert.Equal(new[] { "4", "2", "4", "2" }, drawn.Select(c => c.Text));
        Assert.Equal(new[] { true, true, false, false }, drawn.Select(c => c.Outlined));
        // An outline command has a fully clear letter colour, so it paints nothing but the
        // outline. With all outlines first, the outline of "2" cannot cover the "4" beside it.
        Assert.Equal(0f, drawn[0].Color.a);
        Assert.Equal(drawn[0].X, drawn[2].X);
        Assert.Equal(drawn[1].X, drawn[3].X);
    }

    [Fact]
    public void A_punched_text_keeps_its_layout_while_the_scale_moves_and_is_measured_again_once_it_holds()
    {
        Text text = UIKit.Add<Text>(UIKit.MakeRect("Energy", canvas.transform, 400f, 400f, 300f, 60f));
        text.fontSize = 30f;
        text.enableAutoSizing = true;
        text.text = "<mspace=.6em>908</mspace>,<mspace=.6em>638</mspace>";
        Step();
        // The layout object itself is the evidence: the same instance later means that the text
        // was not measured again.
        TextLayout before = text.Layout();

        // Each scale lasts a single frame, and all stay close to the measured scale of 1, so none
        // of them may cause a new layout.
        float[] punch = { 1.05f, 1.12f, 1.08f, 1.03f };
        foreach (float s in punch)
        {
            text.rectTransform.localScale = new Vector3(s, s, 1f);
            DrawCommand drawn = Drawn(c => c.Shape == DrawShape.Text).First();
            Assert.Same(before, text.Layout());
            // The glyphs still grow with the punch.
            Assert.Equal(TextLayout.PixelSize(before.FontSize, s), drawn.FontSize);
        }

        // Held still at a new scale: measured there, and kept from then on.
        text.rectTransform.localScale = new Vector3(1.1f, 1.1f, 1f);
        // Two frames are needed: in the first the scale has just changed, as during the punch, and
        // in the second it has held still, which is what allows a new measurement.
        Step();
        Step();
        TextLayout settled = text.Layout();
        Assert.NotSame(before, settled);
        Step();
        Assert.Same(settled, text.Layout());

        // A scale far from the measured one is measured at once.
        text.rectTransform.localScale = new Vector3(2f, 2f, 1f);
        // One frame is enough here, because the jump from 1.1 to 2 is too large to wait for the
        // scale to settle.
        Step();
        Assert.NotSame(settled, text.Layout());
    }
}
