namespace Revoduvev.Game.Core;

/// <summary>Debug outlines for developers; they draw through <see cref="LineDrawer"/> when one is installed.</summary>
public static class DebugHelpers
{
    /// <summary>Draws one debug line (start, end, colour); none is installed in a normal run.</summary>
    public static Action<Vector3, Vector3, Color>? LineDrawer { get; set; }

    /// <summary>The four edges of the rectangle centred at <paramref name="pos"/>: top, right, bottom, left, going round clockwise.</summary>
    public static void DrawRect(Vector3 pos, Color color, float width, float height)
    {
        Action<Vector3, Vector3, Color>? draw = LineDrawer;
        if (draw == null)
        {
            return;
        }
        float halfW = width / 2f;
        float halfH = height / 2f;
        var topLeft = new Vector3(pos.x - halfW, pos.y + halfH, pos.z);
        var topRight = new Vector3(pos.x + halfW, pos.y + halfH, pos.z);
        var bottomRight = new Vector3(pos.x + halfW, pos.y - halfH, pos.z);
        var bottomLeft = new Vector3(pos.x - halfW, pos.y - halfH, pos.z);
        draw(topLeft, topRight, color);
        draw(topRight, bottomRight, color);
        draw(bottomRight, bottomLeft, color);
        draw(bottomLeft, topLeft, color);
    }

    public static void DrawXAtPoint(Vector3 point, Color color, float size)
    {
    }

    public static void DrawCrosshairsAtPoint(Vector3 point, Color color, float size)
    {
    }

    public static void DrawCircle(Vector3 center, Color color, float radius)
    {
    }
}
