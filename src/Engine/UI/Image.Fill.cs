/*
 * Draws the part of an image that fillAmount reveals. DrawFilled sends horizontal and vertical
 * fills to DrawLinearFill, which crops target and source together, and radial ones to
 * MaskedTexture, which copies the sprite and clears the alpha outside the sweep. To do so it
 * compares each pixel's angle from SweptAngles with the reach of the fill. The copy and the angles
 * are cached, each with a key of the settings it was made from; a new setting that alters either
 * result must join its key, or a stale one would be used.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

public sealed partial class Image
{
    /// <summary>
    /// Fill amounts that round to the same step share one masked copy: 0.3 gives 76.8, so step 77.
    /// </summary>
    private const int FillSteps = 256;

    // A radial fill is drawn from a copy of the sprite with the unfilled part made transparent,
    // remade only when the fill (in 1/256 steps) or the sprite changes.
    private Texture2D? maskedTexture;
    private (Sprite? sprite, int step, FillMethod method, int origin, bool clockwise) maskedKey;

    // Each pixel's angle into the sweep (NaN at the very centre), so a fill that changes every
    // frame (a cooldown) costs a comparison a pixel rather than two arc tangents.
    private float[]? sweptAngles;
    private (Sprite? sprite, int width, int height, FillMethod method, int origin, bool clockwise) sweptKey;

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // MaskedTexture rewrites its texture in place, so two images holding the same one would
        // overwrite each other's fill. The keys can stay as they are, because a null cache is
        // rebuilt whatever its key says.
        maskedTexture = null;
        sweptAngles = null;
    }

    private void DrawFilled(UIDrawContext context, ScreenQuad quad, Sprite? s, Color tint)
    {
        if (fillAmountValue <= 0f)
        {
            return;
        }
        Rect dest = quad.Unrotated;
        if (s != null && preserveAspect)
        {
            Vector2 fitted = FitAspect(dest.size, s.rect.size);
            // The fitted rect is centred on the quad, so unused space is split evenly between both
            // sides.
            dest = new Rect(quad.Center.x - fitted.x / 2f, quad.Center.y - fitted.y / 2f, fitted.x, fitted.y);
        }
        Texture2D? texture = s != null ? s.texture : null;
        Rect src = s != null ? s.rect : default;
        if (fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            DrawLinearFill(context, dest, texture, src, tint);
            return;
        }
        // A radial fill works by clearing pixels, so an image without a sprite needs a plain white
        // one to cut from. The linear fills above can do with a bare rectangle.
        Sprite shape = s != null ? s : UISprites.WhiteSquare;
        Texture2D masked = MaskedTexture(shape);
        // The copy holds just the sprite's own area, starting at 0, 0, so the source is the whole
        // masked texture and not the sprite's rect.
        context.Add(new DrawCommand
        {
            Shape = DrawShape.Texture,
            Texture = masked,
            Source = new Rect(0f, 0f, masked.width, masked.height),
            X = dest.x,
            Y = dest.y,
            Width = dest.width,
            Height = dest.height,
            Color = tint,
        });
    }

    private void DrawLinearFill(UIDrawContext context, Rect dest, Texture2D? texture, Rect src, Color tint)
    {
        float f = fillAmountValue;
        bool horizontal = fillMethod == FillMethod.Horizontal;
        // Origin 0 is the left or bottom edge, 1 the right or top edge (y grows downwards on screen).
        bool fromFar = fillOrigin == 1;
        Rect d = dest;
        Rect sr = src;
        if (horizontal)
        {
            d.width = dest.width * f;
            // The source shrinks by the same fraction as the target, so the picture is uncovered
            // and not squashed.
            sr.width = src.width * f;
            if (fromFar)
            {
                // Keeps the right edge in place: a target at x 100, 200 wide and filled to 0.25,
                // becomes 50 wide at x 250.
                d.x = dest.xMax - d.width;
                sr.x = src.xMax - sr.width;
            }
        }
        else
        {
            d.height = dest.height * f;
            sr.height = src.height * f;
            // With y growing downwards, a cropped rect already hangs from the top edge, so it is
            // the bottom origin that has to be moved: y 100 and height 80 at 0.25 become y 160 and
            // height 20.
            if (!fromFar)
            {
                d.y = dest.yMax - d.height;
                sr.y = src.yMax - sr.height;
            }
        }
        var command = new DrawCommand { X = d.x, Y = d.y, Width = d.width, Height = d.height, Color = tint };
        if (texture == null)
        {
            command.Shape = DrawShape.Rectangle;
        }
        else
        {
            command.Shape = DrawShape.Texture;
            command.Texture = texture;
            command.Source = sr;
        }
        context.Add(command);
    }

    private Texture2D MaskedTexture(Sprite s)
    {
        int step = (int)MathF.Round(fillAmountValue * FillSteps);
        var key = (s, step, fillMethod, fillOrigin, fillClockwise);
        int w = Math.Max(1, (int)s.rect.width);
        int h = Math.Max(1, (int)s.rect.height);
        if (maskedTexture != null && maskedKey == key)
        {
            return maskedTexture;
        }
        // The texture is kept while the size fits, so a moving fill rewrites its pixels without a
        // new allocation.
        if (maskedTexture == null || maskedTexture.width != w || maskedTexture.height != h)
        {
            maskedTexture = new Texture2D(w, h) { Smooth = s.texture.Smooth };
        }
        maskedKey = key;
        byte[] from = s.texture.Pixels;
        byte[] to = maskedTexture.Pixels;
        int sx = (int)s.rect.x;
        int sy = (int)s.rect.y;
        // Taken from the rounded step and not from fillAmount, so the pixels match the key they
        // are stored under.
        float amount = step / (float)FillSteps;
        float[] angles = SweptAngles(s, w, h);
        // The sweep angle that is shown, such as a quarter of pi for Radial90 at 0.5. The small
        // margin keeps pixels on the boundary from being lost to rounding.
        float reach = amount * SweepOf(fillMethod) + 1e-5f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Four bytes per pixel, row by row. The source index starts from the sprite's
                // corner within its texture, the target index from 0.
                int si = ((sy + y) * s.texture.width + sx + x) * 4;
                int di = (y * w + x) * 4;
                // A sprite rect may reach past the right or bottom of its texture; those pixels
                // become transparent black, and the source is not read for them.
                bool inTexture = sx + x < s.texture.width && sy + y < s.texture.height;
                float angle = angles[y * w + x];
                // The centre has no angle, and a comparison with NaN is false, so it is shown as
                // soon as any step is filled.
                bool shown = inTexture && (float.IsNaN(angle) ? amount > 0f : angle <= reach);
                to[di] = inTexture ? from[si] : (byte)0;
                to[di + 1] = inTexture ? from[si + 1] : (byte)0;
                to[di + 2] = inTexture ? from[si + 2] : (byte)0;
                // A hidden pixel loses only its alpha and keeps its colour.
                to[di + 3] = shown ? from[si + 3] : (byte)0;
            }
        }
        maskedTexture.Apply();
        return maskedTexture;
    }

    private float[] SweptAngles(Sprite s, int w, int h)
    {
        // The fill amount is left out, since it changes the reach and not the angles; a moving
        // fill therefore reuses the array.
        var key = (s, w, h, fillMethod, fillOrigin, fillClockwise);
        if (sweptAngles != null && sweptKey == key)
        {
            return sweptAngles;
        }
        sweptAngles = new float[w * h];
        sweptKey = key;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Samples at pixel centres and turns rows counted from the top into fractions from
                // the bottom: in a height of 4, row 0 gives v = 0.875.
                sweptAngles[y * w + x] = SweptAngle((x + 0.5f) / w, 1f - (y + 0.5f) / h);
            }
        }
        return sweptAngles;
    }

    /// <summary>
    /// These sweeps must match those in SweptAngle, or a full fill would stop short or a partial
    /// one would show too much.
    /// </summary>
    private static float SweepOf(FillMethod method) => method switch
    {
        FillMethod.Radial90 => MathF.PI / 2f,
        FillMethod.Radial180 => MathF.PI,
        _ => 2f * MathF.PI,
    };

    /// <summary>Whether the point (u, v), fractions from the bottom left, is inside the radial fill.</summary>
    internal bool RadialContains(float u, float v, float amount)
    {
        // Tests the exact amount it is given, without the rounding to steps used for the drawn
        // copy.
        float swept = SweptAngle(u, v);
        return float.IsNaN(swept) ? amount > 0f : swept <= amount * SweepOf(fillMethod) + 1e-5f;
    }

    /// <summary>How far into the sweep the point (u, v) lies, in radians; NaN at the fill's centre.</summary>
    private float SweptAngle(float u, float v)
    {
        (Vector2 centre, Vector2 start, float sweep) = fillMethod switch
        {
            FillMethod.Radial90 => (fillOrigin & 3) switch
            {
                0 => (new Vector2(0f, 0f), Vector2.up, MathF.PI / 2f),
                1 => (new Vector2(0f, 1f), Vector2.right, MathF.PI / 2f),
                2 => (new Vector2(1f, 1f), Vector2.down, MathF.PI / 2f),
                _ => (new Vector2(1f, 0f), Vector2.left, MathF.PI / 2f),
            },
            FillMethod.Radial180 => (fillOrigin & 3) switch
            {
                0 => (new Vector2(0.5f, 0f), Vector2.left, MathF.PI),
                1 => (new Vector2(0f, 0.5f), Vector2.up, MathF.PI),
                2 => (new Vector2(0.5f, 1f), Vector2.right, MathF.PI),
                _ => (new Vector2(1f, 0.5f), Vector2.down, MathF.PI),
            },
            _ => (new Vector2(0.5f, 0.5f), (fillOrigin & 3) switch
            {
                0 => Vector2.down,
                1 => Vector2.right,
                2 => Vector2.up,
                _ => Vector2.left,
            }, 2f * MathF.PI),
        };
        // The offset is in fractions of the sprite and not in pixels, so in a sprite that is not
        // square the angles stretch with its shape.
        float dx = u - centre.x;
        float dy = v - centre.y;
        if (dx == 0f && dy == 0f)
        {
            return float.NaN;
        }
        float point = MathF.Atan2(dy, dx);
        float startAngle = MathF.Atan2(start.y, start.x);
        float swept;
        if (fillClockwise)
        {
            // Angles from Atan2 grow counter-clockwise, so a clockwise distance is start minus
            // point. For Radial360 from the top, a point straight to the right gives half pi - 0,
            // a quarter turn, and appears at 0.25.
            swept = Wrap(startAngle - point);
        }
        else
        {
            // Counter-clockwise fills start where the clockwise sweep ends.
            float other = startAngle - sweep;
            swept = Wrap(point - other);
        }
        return swept;
    }

    private static float Wrap(float angle)
    {
        float twoPi = 2f * MathF.PI;
        // The remainder keeps the sign of its input, so a negative result is moved up by one turn:
        // -1.5 pi becomes 0.5 pi.
        angle %= twoPi;
        return angle < 0f ? angle + twoPi : angle;
    }
}
