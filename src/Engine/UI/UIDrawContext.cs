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
            command.HasClip = true;
            command.Clip = Clip;
        }
        List.Add(command);
    }
}
