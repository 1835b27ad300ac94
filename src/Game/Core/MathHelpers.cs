/*
 * Measures points against a finite segment by way of Along, which gives the unit direction, the
 * length and the signed distance t along it.
 */
namespace Revoduvev.Game.Core;

/// <summary>Point-to-segment geometry.</summary>
public static class MathHelpers
{
    /// <summary>The nearest point of the segment to <paramref name="point"/>.</summary>
    public static Vector3 ProjectPointLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        (Vector3 direction, float length, float t) = Along(point, lineStart, lineEnd);
        // Clamping keeps the result on the segment: with length 10, t = 12 gives the end point and
        // t = -3 the start.
        return lineStart + direction * Math.Clamp(t, 0f, length);
    }

    public static float DistancePointLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        (ProjectPointLine(point, lineStart, lineEnd) - point).magnitude;

    /// <summary>Whether the perpendicular foot lies strictly inside the segment.</summary>
    public static bool CanProjectPointToLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        (_, float length, float t) = Along(point, lineStart, lineEnd);
        // Both end points are excluded, and a segment of zero length always gives false.
        return t > 0f && t < length;
    }

    private static (Vector3 direction, float length, float t) Along(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        Vector3 d = lineEnd - lineStart;
        float length = d.magnitude;
        // Avoids dividing by zero when the ends coincide; d then stays near zero, and so does t.
        if (length > 1e-6f)
        {
            d /= length;
        }
        return (d, length, Vector3.Dot(point - lineStart, d));
    }
}
