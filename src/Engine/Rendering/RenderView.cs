using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A camera's view for one frame: how world units map to screen pixels (origin top left,
/// y down) and the world rectangle it sees.
/// </summary>
internal readonly struct RenderView
{
    public readonly float CenterX;
    public readonly float CenterY;
    public readonly float Cos;
    public readonly float Sin;

    /// <summary>The camera's turn about z, in degrees counter-clockwise.</summary>
    public readonly float AngleDegrees;
    public readonly float PixelsPerUnitX;
    public readonly float PixelsPerUnitY;
    public readonly float ScreenWidth;
    public readonly float ScreenHeight;
    public readonly float MinX;
    public readonly float MinY;
    public readonly float MaxX;
    public readonly float MaxY;
    public readonly int CullingMask;

    public RenderView(float centerX, float centerY, float angleDegrees, float orthographicSize, float aspect, float screenWidth, float screenHeight, int cullingMask)
    {
        CenterX = centerX;
        CenterY = centerY;
        AngleDegrees = angleDegrees;
        float radians = angleDegrees * Mathf.Deg2Rad;
        Cos = MathF.Cos(radians);
        Sin = MathF.Sin(radians);
        float halfHeight = MathF.Max(orthographicSize, 1e-5f);
        float halfWidth = halfHeight * MathF.Max(aspect, 1e-5f);
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        PixelsPerUnitX = screenWidth / (2f * halfWidth);
        PixelsPerUnitY = screenHeight / (2f * halfHeight);
        // A turned view still culls against its upright bounding box: a little generous, never short.
        float ex = MathF.Abs(Cos) * halfWidth + MathF.Abs(Sin) * halfHeight;
        float ey = MathF.Abs(Sin) * halfWidth + MathF.Abs(Cos) * halfHeight;
        MinX = centerX - ex;
        MaxX = centerX + ex;
        MinY = centerY - ey;
        MaxY = centerY + ey;
        CullingMask = cullingMask;
    }

    /// <summary>Screen pixels per world unit used for sizes (widths, text, particles).</summary>
    public float Scale => PixelsPerUnitY;

    /// <summary>World point to screen pixels, origin top left, y down.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float dx = x - CenterX;
        float dy = y - CenterY;
        float vx = dx * Cos + dy * Sin;
        float vy = -dx * Sin + dy * Cos;
        return new Vector2(ScreenWidth * 0.5f + vx * PixelsPerUnitX, ScreenHeight * 0.5f - vy * PixelsPerUnitY);
    }

    /// <summary>Screen pixels (origin top left, y down) to a world point.</summary>
    public Vector2 ToWorld(float sx, float sy)
    {
        float vx = (sx - ScreenWidth * 0.5f) / PixelsPerUnitX;
        float vy = (ScreenHeight * 0.5f - sy) / PixelsPerUnitY;
        return new Vector2(CenterX + vx * Cos - vy * Sin, CenterY + vx * Sin + vy * Cos);
    }

    /// <summary>A world rotation about z (degrees, counter-clockwise) as a screen rotation (degrees, clockwise).</summary>
    public float ScreenRotation(float worldDegrees) => -(worldDegrees - AngleDegrees);

    public bool Sees(in Bounds b) =>
        b.center.x - b.extents.x <= MaxX && b.center.x + b.extents.x >= MinX &&
        b.center.y - b.extents.y <= MaxY && b.center.y + b.extents.y >= MinY;
}
