using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>A rect transform's rectangle as it lands on screen (pixels, origin top left, y down).</summary>
internal readonly struct ScreenQuad
{
    public ScreenQuad(Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight)
    {
        Vector2 across = bottomRight - bottomLeft;
        Vector2 upward = topLeft - bottomLeft;
        // On screen y points down, so an unmirrored rect turns clockwise from "across" to "upward".
        FlipX = across.x * upward.y - across.y * upward.x > 0f;
        Vector2 direction = FlipX ? -across : across;
        Rotation = MathF.Atan2(direction.y, direction.x) * Mathf.Rad2Deg;
        if (MathF.Abs(Rotation) < 0.01f)
        {
            Rotation = 0f;
        }
        Size = new Vector2(across.magnitude, upward.magnitude);
        Center = (bottomLeft + topRight) * 0.5f;
        float xMin = MathF.Min(MathF.Min(bottomLeft.x, topLeft.x), MathF.Min(topRight.x, bottomRight.x));
        float yMin = MathF.Min(MathF.Min(bottomLeft.y, topLeft.y), MathF.Min(topRight.y, bottomRight.y));
        float xMax = MathF.Max(MathF.Max(bottomLeft.x, topLeft.x), MathF.Max(topRight.x, bottomRight.x));
        float yMax = MathF.Max(MathF.Max(bottomLeft.y, topLeft.y), MathF.Max(topRight.y, bottomRight.y));
        Bounds = Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    public Vector2 Center { get; }

    /// <summary>Width and height before rotation.</summary>
    public Vector2 Size { get; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; }

    /// <summary>Mirrored by a negative scale.</summary>
    public bool FlipX { get; }

    /// <summary>The axis-aligned box around the four corners.</summary>
    public Rect Bounds { get; }

    /// <summary>The unrotated rectangle (top left corner and size).</summary>
    public Rect Unrotated => new(Center.x - Size.x / 2f, Center.y - Size.y / 2f, Size.x, Size.y);

    /// <summary>Maps a point given as fractions of the unrotated rect (0,0 top left) to the screen.</summary>
    public Vector2 At(float fx, float fy) => new(Center.x + (fx - 0.5f) * Size.x, Center.y + (fy - 0.5f) * Size.y);
}
