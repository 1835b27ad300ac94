using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>What a graphic needs to add itself to the draw list: where its canvas lands and what encloses it.</summary>
internal sealed class UIDrawContext
{
    private static readonly Mathematics.Vector3[] corners = new Mathematics.Vector3[4];

    public DrawList List { get; set; } = null!;

    public long SortKey { get; set; }

    /// <summary>The product of the enclosing canvas groups' alphas.</summary>
    public float Alpha { get; set; } = 1f;

    public bool HasClip { get; set; }

    /// <summary>Screen pixels, origin top left.</summary>
    public Rect Clip { get; set; }

    public bool WorldSpace { get; set; }

    /// <summary>A world point (screen pixels with y up for overlays) to screen pixels with y down.</summary>
    public Vector2 ToScreen(Mathematics.Vector3 world)
    {
        if (WorldSpace)
        {
            Vector2 s = Canvas.WorldToScreen(world);
            return new Vector2(s.x, Screen.height - s.y);
        }
        return new Vector2(world.x, Screen.height - world.y);
    }

    public ScreenQuad QuadOf(RectTransform rt)
    {
        rt.GetWorldCorners(corners);
        return new ScreenQuad(ToScreen(corners[0]), ToScreen(corners[1]), ToScreen(corners[2]), ToScreen(corners[3]));
    }

    /// <summary>Screen pixels per unit of <paramref name="rt"/>'s local space (text is drawn at this scale).</summary>
    public float PixelScale(RectTransform rt)
    {
        Vector2 a = ToScreen(rt.TransformPoint(Mathematics.Vector3.zero));
        Vector2 b = ToScreen(rt.TransformPoint(new Mathematics.Vector3(0f, 1f, 0f)));
        return (b - a).magnitude;
    }

    public void Add(DrawCommand command)
    {
        command.SortKey = SortKey;
        if (HasClip)
        {
            if (!MayShow(command, Clip))
            {
                // Wholly outside its clip (a scrolled-away list item): it would fill no pixel.
                return;
            }
            command.HasClip = true;
            command.Clip = Clip;
        }
        List.Add(command);
    }

    /// <summary>False when nothing of <paramref name="c"/> can fall inside <paramref name="clip"/>; true when unsure.</summary>
    internal static bool MayShow(in DrawCommand c, Rect clip)
    {
        if (clip.width <= 0f || clip.height <= 0f)
        {
            return false;
        }
        float x0, y0, x1, y1;
        switch (c.Shape)
        {
            case DrawShape.Rectangle or DrawShape.RectangleLines or DrawShape.RoundedRectangle or DrawShape.Texture:
                if (c.Rotation == 0f)
                {
                    x0 = Math.Min(c.X, c.X + c.Width);
                    x1 = Math.Max(c.X, c.X + c.Width);
                    y0 = Math.Min(c.Y, c.Y + c.Height);
                    y1 = Math.Max(c.Y, c.Y + c.Height);
                }
                else
                {
                    // Turned about its origin: within the diagonal's reach of it.
                    float reach = MathF.Abs(c.Width) + MathF.Abs(c.Height);
                    float px = c.X + c.OriginX;
                    float py = c.Y + c.OriginY;
                    (x0, x1, y0, y1) = (px - reach, px + reach, py - reach, py + reach);
                }
                break;
            case DrawShape.Circle or DrawShape.CircleLines:
                (x0, x1, y0, y1) = (c.X - c.Width, c.X + c.Width, c.Y - c.Width, c.Y + c.Width);
                break;
            default:
                return true;
        }
        float pad = Math.Max(1f, c.Thickness);
        return x1 + pad >= clip.x && x0 - pad <= clip.xMax && y1 + pad >= clip.y && y0 - pad <= clip.yMax;
    }
}
