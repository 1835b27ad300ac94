/*
 * Checks how sprite renderers turn into draw commands. Tests place a camera and sprites with the
 * base class's helpers, call Frame to get one drawing's commands and compare them in screen
 * pixels. The expected numbers share one geometry: the world origin lands at (640, 360), y grows
 * downwards and a unit is 72 pixels. A command's X and Y give its top left corner before turning,
 * while X + OriginX and Y + OriginY give the point it turns about. A negative source width or
 * height mirrors the picture along that axis.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.Tests.Rendering;

/// <summary>
/// xUnit runs the tests of one collection one after another, so classes that carry this same name
/// do not run side by side.
/// </summary>
[Collection("Engine")]
public sealed class SpritePlacementTests : RenderingTestBase
{
    // A 100x50 pixel sprite at 100 pixels a unit is 1 x 0.5 units: 72 x 36 screen pixels at size 5.
    [Theory]
    [InlineData(0.5f, 0.5f, false, false, 1f, 0f, 676f, 342f, 36f, 18f, 100f, 50f)]
    [InlineData(0f, 0f, false, false, 0f, 0f, 640f, 324f, 0f, 36f, 100f, 50f)]
    [InlineData(0f, 0f, true, false, 0f, 0f, 568f, 324f, 72f, 36f, -100f, 50f)]
    [InlineData(0f, 0f, false, true, 0f, 0f, 640f, 360f, 0f, 0f, 100f, -50f)]
    [InlineData(1f, 1f, false, false, 0f, 1f, 568f, 288f, 72f, 0f, 100f, 50f)]
    public void Sprite_lands_around_its_pivot(float pivotX, float pivotY, bool flipX, bool flipY, float wx, float wy,
        float x, float y, float originX, float originY, float sourceW, float sourceH)
    {
        // The first row, traced: world x 1 puts the pivot at 640 + 72 = 712, and a centred pivot
        // lies 36 pixels into the 72 pixel width, so X is 676. In the third row the pivot is at
        // the left edge, but flipX moves it to the right edge of the drawn box: OriginX becomes 72
        // and X becomes 640 - 72 = 568.
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("s", MakeSprite(100, 50, pivotX, pivotY), new Vector3(wx, wy, 0f));
        sr.flipX = flipX;
        sr.flipY = flipY;
        sr.color = new Color(1f, 0.5f, 0.25f, 0.75f);

        DrawCommand c = Assert.Single(Frame());

        Assert.Equal(DrawShape.Texture, c.Shape);
        Assert.Same(sr.sprite!.texture, c.Texture);
        Assert.Equal(x, c.X, 3);
        Assert.Equal(y, c.Y, 3);
        Assert.Equal(72f, c.Width, 3);
        Assert.Equal(36f, c.Height, 3);
        Assert.Equal(originX, c.OriginX, 3);
        Assert.Equal(originY, c.OriginY, 3);
        Assert.Equal(sourceW, c.Source.width, 3);
        Assert.Equal(sourceH, c.Source.height, 3);
        // Flipping shows only in the sign of the source size and in the origin; it adds no turn.
        Assert.Equal(0f, c.Rotation, 3);
        Assert.Equal(sr.color, c.Color);
    }

    // The same sprite with 10 clear texels on the left, 5 at the bottom, 20 on the right, 15 at the top (0.72 pixels each).
    [Theory]
    [InlineData(false, 611.2f, 70f)]
    [InlineData(true, 618.4f, -70f)]
    public void A_plain_sprite_leaves_its_clear_edges_out_and_keeps_every_drawn_pixel_in_place(bool flipX, float x, float sourceW)
    {
        // The full sprite would start at 640 - 36 = 604. Unflipped, the 10 clear texels on the
        // left move that to 604 + 7.2 = 611.2. Flipped, the 20 from the right side come first,
        // giving 604 + 14.4 = 618.4. The top edge moves from 342 by 15 x 0.72 to 352.8 in both
        // cases.
        MakeCamera();
        Sprite full = MakeSprite(100, 50);
        // The vector's order is left, bottom, right, top, in texels. Rect and pivot stay those of
        // the full sprite, so trimming must not shift the picture.
        var trimmed = new Sprite(full.texture, full.rect, full.pivot, full.pixelsPerUnit) { clearEdges = new Vector4(10, 5, 20, 15) };
        SpriteRenderer sr = MakeSpriteObject("s", trimmed);
        sr.flipX = flipX;

        DrawCommand c = Assert.Single(Frame());

        Assert.Equal(x, c.X, 3);
        Assert.Equal(352.8f, c.Y, 3);
        Assert.Equal(50.4f, c.Width, 3);
        Assert.Equal(21.6f, c.Height, 3);
        // The pivot still lands on the object's position, although the box around it is smaller
        // and no longer centred on it.
        Assert.Equal(640f, c.X + c.OriginX, 3);
        Assert.Equal(360f, c.Y + c.OriginY, 3);
        // Source y counts from the top, hence 15 and not 5. A mirrored source keeps x at 10 and
        // only negates the width.
        Assert.Equal(new Rect(10, 15, sourceW, 30), new Rect(c.Source.x, c.Source.y, c.Source.width, c.Source.height));
    }

    /// <summary>
    /// The child's own values differ from its world ones, so a renderer that read only the local
    /// transform would fail: the turn is 30 + 15 degrees and the scale of 2 comes from the parent
    /// alone.
    /// </summary>
    [Fact]
    public void Turn_and_scale_come_from_the_world_transform()
    {
        MakeCamera();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(1f, 1f, 0f);
        parent.transform.rotation = Quaternion.Euler(0f, 0f, 30f);
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        SpriteRenderer sr = MakeSpriteObject("child", MakeSprite(100, 100));
        // With false the child keeps its local values, so it sits exactly on the parent at (1, 1)
        // and takes on its turn and scale.
        sr.transform.SetParent(parent.transform, false);
        sr.transform.localRotation = Quaternion.Euler(0f, 0f, 15f);

        DrawCommand c = Assert.Single(Frame());

        // Counter-clockwise in the world is clockwise-negative on a y-down screen.
        Assert.Equal(-45f, c.Rotation, 2);
        // One unit x parent scale 2 x 72 pixels = 144.
        Assert.Equal(144f, c.Width, 2);
        Assert.Equal(144f, c.Height, 2);
        // The turn is about the pivot, which sits at the object's screen position.
        Assert.Equal(712f, c.X + c.OriginX, 2);
        Assert.Equal(288f, c.Y + c.OriginY, 2);
    }

    /// <summary>
    /// Frame runs before each change, so a result kept from the earlier drawing would show up here
    /// as a stale turn or size.
    /// </summary>
    [Fact]
    public void Turning_or_scaling_between_frames_shows_in_the_next_frame()
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("turret", MakeSprite(100, 100));
        Assert.Equal(0f, Assert.Single(Frame()).Rotation, 3);

        sr.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        Assert.Equal(-90f, Assert.Single(Frame()).Rotation, 2);

        sr.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        DrawCommand c = Assert.Single(Frame());
        // Half of one unit is 36 pixels, and the earlier turn must survive the change of scale.
        Assert.Equal(36f, c.Width, 2);
        Assert.Equal(-90f, c.Rotation, 2);
    }

    /// <summary>
    /// A negative x scale and a half turn about y both mirror the sprite left to right. A renderer
    /// may express that as a mirrored width, or as a mirrored height with a 180 degree turn, so the
    /// test compares the covered box and not the raw fields.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(1f, 1f, 180f)]
    public void Mirroring_by_scale_or_half_turn_flips_the_picture(float scaleX, float scaleY, float yTurn)
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("s", MakeSprite(100, 50, 0f, 0f));
        sr.transform.localScale = new Vector3(scaleX, scaleY, 1f);
        sr.transform.rotation = Quaternion.Euler(0f, yTurn, 0f);

        DrawCommand c = Assert.Single(Frame());

        // Drawn like flipX: to the left of the pivot, mirrored once.
        Rect onScreen = ScreenBox(c);
        Assert.Equal(568f, onScreen.x, 2);
        Assert.Equal(324f, onScreen.y, 2);
        Assert.Equal(72f, onScreen.width, 2);
        Assert.Equal(36f, onScreen.height, 2);
        // Exactly one axis may be mirrored. Two would amount to a half turn, which covers the
        // right box but shows the wrong picture.
        Assert.True(c.Source.width < 0f ^ c.Source.height < 0f);
    }

    /// <summary>The upright screen box a texture command covers once turned about its origin.</summary>
    private static Rect ScreenBox(DrawCommand c)
    {
        // The turn is about the origin point, so the corners are taken relative to it and moved
        // back afterwards. For example, a 72 x 36 box at (640, 360) with a zero origin and a turn
        // of 180 sends its corner (712, 396) to (568, 324), which gives the box 568 to 640 by 324
        // to 360.
        float cx = c.X + c.OriginX;
        float cy = c.Y + c.OriginY;
        float rad = c.Rotation * MathF.PI / 180f;
        float cos = MathF.Cos(rad);
        float sin = MathF.Sin(rad);
        // Starting at the opposite extremes lets the first corner set all four limits.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach ((float px, float py) in new[] { (c.X, c.Y), (c.X + c.Width, c.Y), (c.X, c.Y + c.Height), (c.X + c.Width, c.Y + c.Height) })
        {
            float dx = px - cx;
            float dy = py - cy;
            // With y pointing down, this form turns clockwise for a positive angle, which matches
            // the sign of the command's Rotation.
            float x = cx + dx * cos - dy * sin;
            float y = cy + dx * sin + dy * cos;
            minX = MathF.Min(minX, x);
            minY = MathF.Min(minY, y);
            maxX = MathF.Max(maxX, x);
            maxY = MathF.Max(maxY, y);
        }
        return Rect.MinMaxRect(minX, minY, maxX, maxY);
    }

    [Fact]
    public void Missing_sprite_draws_nothing_and_placeholder_draws()
    {
        MakeCamera();
        // A renderer without a sprite adds no command, so the single command below has to come
        // from the placeholder.
        MakeSpriteObject("empty", null);
        Sprite placeholder = Sprite.Create(Texture2D.Solid(8, 8, Color.magenta), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f));
        // Built a second time because the flag is set in the initializer; it marks the sprite but
        // must not keep it from being drawn.
        placeholder = new Sprite(placeholder.texture, placeholder.rect, placeholder.pivot) { IsPlaceholder = true };
        MakeSpriteObject("stand-in", placeholder);

        DrawCommand c = Assert.Single(Frame());

        Assert.Same(placeholder.texture, c.Texture);
    }

    [Fact]
    public void Sliced_keeps_borders_and_stretches_the_middle()
    {
        MakeCamera();
        // 96 px frame with 24 px borders at 96 px a unit: borders are 0.25 units (18 screen px).
        SpriteRenderer sr = MakeSpriteObject("panel", MakeSprite(96, 96, 0.5f, 0.5f, 96f, new Vector4(24, 24, 24, 24)));
        sr.drawMode = SpriteDrawMode.Sliced;
        // The size is in world units and replaces the sprite's own 1 x 1, giving a panel of 288 x
        // 144 pixels.
        sr.size = new Vector2(4f, 2f);

        DrawCommand[] pieces = Frame();

        Assert.Equal(9, pieces.Length);
        Assert.Equal(4f * 72f, pieces.Max(p => p.X + p.Width) - pieces.Min(p => p.X), 2);
        Assert.Equal(2f * 72f, pieces.Max(p => p.Y + p.Height) - pieces.Min(p => p.Y), 2);
        // Exact comparison works here because the minimum is one of the very values it is compared
        // with.
        DrawCommand corner = pieces.Single(p => p.X == pieces.Min(q => q.X) && p.Y == pieces.Min(q => q.Y));
        Assert.Equal(18f, corner.Width, 2);
        Assert.Equal(18f, corner.Height, 2);
        Assert.Equal(new Rect(0, 0, 24, 24), corner.Source);
        // Less two borders of 18, the middle is 252 x 108. The edge pieces are 18 pixels in one
        // direction, so only the middle passes both limits.
        DrawCommand middle = pieces.Single(p => p.Width > 100f && p.Height > 100f);
        Assert.Equal(new Rect(24, 24, 48, 48), middle.Source);
        // All pieces share one horizontal turning point, the panel's pivot, although each has its
        // own X.
        Assert.All(pieces, p => Assert.Equal(640f, p.X + p.OriginX, 2));
    }

    [Fact]
    public void Tiled_repeats_the_sprite_and_cuts_the_last_tile()
    {
        MakeCamera();
        SpriteRenderer sr = MakeSpriteObject("road", MakeSprite(100, 100, 0f, 0f));
        sr.drawMode = SpriteDrawMode.Tiled;
        // A tile is 1 unit wide, so 2.5 units take two whole tiles and one cut to 50 texels.
        // Sorting the widths leaves the drawing order open.
        sr.size = new Vector2(2.5f, 1f);

        DrawCommand[] tiles = Frame();

        Assert.Equal(3, tiles.Length);
        Assert.Equal(new[] { 100f, 100f, 50f }, tiles.Select(t => t.Source.width).OrderByDescending(w => w));
    }

    [Fact]
    public void Renderers_outside_the_view_or_the_culling_mask_are_not_drawn()
    {
        Camera cam = MakeCamera();
        MakeSpriteObject("far", MakeSprite(), new Vector3(20f, 0f, 0f));
        // The view reaches 640 / 72 = 8.89 units to the side, so this centre lies outside it while
        // the sprite's left part reaches in. Culling by position alone would lose it.
        SpriteRenderer edge = MakeSpriteObject("edge", MakeSprite(), new Vector3(9.2f, 0f, 0f));
        SpriteRenderer hidden = MakeSpriteObject("hidden", MakeSprite());
        hidden.gameObject.layer = 8;
        // Clears only bit 8, so the object at the centre of the view drops out by its layer alone.
        cam.cullingMask = ~(1 << 8);

        DrawCommand c = Assert.Single(Frame());

        Assert.Same(edge.sprite!.texture, c.Texture);
    }
}
