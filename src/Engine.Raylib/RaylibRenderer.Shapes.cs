/*
 * Turns one draw command at a time into Raylib calls, reading the shape from the command's own
 * fields. Draw is the way in: Render calls it for the screen's commands and DrawLayerCommands for
 * those inside a cached layer, both after ApplyClip has set the scissor region. Textures and fonts
 * are looked up while drawing, and a failed lookup draws nothing. Outlined text also depends on
 * drawingLayer, which PrepareLayer sets while it fills a layer's picture.
 */
using System.Numerics;
using Revoduvev.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Revoduvev.Engine.Raylib;

public sealed partial class RaylibRenderer
{
    private const int RoundedSegments = 8;

    private void Draw(in DrawCommand c)
    {
        RlColor color = RaylibConvert.ToRaylib(c.Color);
        // Outlined commands pass even with a clear fill, because the outline has a colour of its
        // own. Layer commands are tested too, though their colour is not used after this.
        if (color.A == 0 && !c.Outlined)
        {
            return;
        }
        switch (c.Shape)
        {
            case DrawShape.Rectangle:
                // The origin is an offset from the top-left corner and serves only as pivot: with
                // X 10 and OriginX 5 the pivot lies at 15 and the unrotated left edge is still 10,
                // so the plain call can ignore it.
                if (c.Rotation == 0f)
                {
                    RL.DrawRectangleRec(new RlRectangle(c.X, c.Y, c.Width, c.Height), color);
                }
                else
                {
                    // Raylib places the rectangle so that its origin point lands on the given position.
                    RL.DrawRectanglePro(new RlRectangle(c.X + c.OriginX, c.Y + c.OriginY, c.Width, c.Height), new Vector2(c.OriginX, c.OriginY), c.Rotation, color);
                }
                break;
            case DrawShape.RectangleLines:
                DrawRectangleLines(c, color);
                break;
            case DrawShape.RoundedRectangle:
                RL.DrawRectangleRounded(new RlRectangle(c.X, c.Y, c.Width, c.Height), Math.Clamp(c.Roundness, 0f, 1f), RoundedSegments, color);
                break;
            case DrawShape.Circle:
                // Width holds the radius for circles, not the diameter.
                RL.DrawCircleV(new Vector2(c.X, c.Y), c.Width, color);
                break;
            case DrawShape.CircleLines:
                // A radius of 20 with thickness 3 gives a ring from 17 to 20; a thickness above
                // the radius fills the whole disc.
                if (c.Thickness <= 1f)
                {
                    RL.DrawCircleLinesV(new Vector2(c.X, c.Y), c.Width, color);
                }
                else
                {
                    // The outline lies inside the radius, like rectangle outlines lie inside the rectangle.
                    RL.DrawRing(new Vector2(c.X, c.Y), Math.Max(0f, c.Width - c.Thickness), c.Width, 0f, 360f, Segments(c.Width), color);
                }
                break;
            case DrawShape.Line:
                RL.DrawLineEx(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2), Math.Max(1f, c.Thickness), color);
                break;
            case DrawShape.Triangle:
                DrawTriangle(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2), new Vector2(c.X3, c.Y3), color);
                break;
            case DrawShape.Texture:
                DrawTexture(c, color);
                break;
            case DrawShape.Text:
                DrawText(c, color);
                break;
            case DrawShape.Layer:
                // Cannot recurse, since DrawLayerCommands skips layers inside a layer.
                DrawLayer(c);
                break;
        }
    }

    private static void DrawRectangleLines(in DrawCommand c, RlColor color)
    {
        float t = Math.Max(1f, c.Thickness);
        if (c.Rotation == 0f)
        {
            RL.DrawRectangleLinesEx(new RlRectangle(c.X, c.Y, c.Width, c.Height), t, color);
            return;
        }
        float rad = c.Rotation * MathF.PI / 180f;
        var pivot = new Vector2(c.X + c.OriginX, c.Y + c.OriginY);
        // Turns a corner about the pivot. With y down a positive angle runs clockwise: at 90
        // degrees a corner 10 to the right of the pivot lands 10 below it.
        Vector2 Corner(float x, float y)
        {
            var d = new Vector2(x - pivot.X, y - pivot.Y);
            return pivot + new Vector2(d.X * MathF.Cos(rad) - d.Y * MathF.Sin(rad), d.X * MathF.Sin(rad) + d.Y * MathF.Cos(rad));
        }
        Vector2 a = Corner(c.X, c.Y), b = Corner(c.X + c.Width, c.Y), d2 = Corner(c.X + c.Width, c.Y + c.Height), e = Corner(c.X, c.Y + c.Height);
        RL.DrawLineEx(a, b, t, color);
        RL.DrawLineEx(b, d2, t, color);
        RL.DrawLineEx(d2, e, t, color);
        RL.DrawLineEx(e, a, t, color);
    }

    private static void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, RlColor color)
    {
        // Raylib culls triangles that are not counter-clockwise on screen (y down).
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // For (0,0), (10,0), (0,10) the cross product is 100, clockwise on screen, so two corners
        // swap; callers may pass either order.
        if (cross > 0f)
        {
            (b, c) = (c, b);
        }
        RL.DrawTriangle(a, b, c, color);
    }

    private void DrawTexture(in DrawCommand c, RlColor tint)
    {
        // The lookup also uploads a texture on first use and refreshes changed pixels.
        if (c.Texture == null || !textures.TryGet(c.Texture, out Raylib_cs.Texture2D texture))
        {
            return;
        }
        var source = new RlRectangle(c.Source.x, c.Source.y, c.Source.width, c.Source.height);
        var destination = new RlRectangle(c.X + c.OriginX, c.Y + c.OriginY, c.Width, c.Height);
        RL.DrawTexturePro(texture, source, destination, new Vector2(c.OriginX, c.OriginY), c.Rotation, tint);
    }

    private void DrawText(in DrawCommand c, RlColor color)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0f || !fonts.TryGet(c.Font, c.FontSize, out Raylib_cs.Font font))
        {
            return;
        }
        // Whole pixels keep glyph edges sharp.
        var position = new Vector2(MathF.Round(c.X), MathF.Round(c.Y));
        if (!c.Outlined)
        {
            RL.DrawTextEx(font, c.Text, position, c.FontSize, c.Spacing, color);
            return;
        }
        // Outside a cached layer's picture, outline and text come from the outline page's pictures.
        bool paged = !drawingLayer;
        RlColor outline = RaylibConvert.ToRaylib(c.OutlineColor);
        // The outline goes first so the fill covers it. Each is drawn directly when the page is
        // not used or TryDraw returns false.
        if (outline.A != 0 && !(paged && outlines.TryDraw(c, outline, true, position)))
        {
            OutlineCache.DrawPasses(c, font, position, outline);
        }
        if (color.A != 0 && !(paged && outlines.TryDraw(c, color, false, position)))
        {
            OutlineCache.DrawPass(c, font, position, color);
        }
    }

    /// <summary>
    /// Radius 20 gives 15, raised to 16; radius 100 gives 75; from 128 up it stays at 96.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.75f), 16, 96);
}
