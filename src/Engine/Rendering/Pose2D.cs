using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A transform as the flat camera sees it: a position, a turn about z and positive scales, with
/// any mirroring (negative scale, a half turn about x or y) folded into <see cref="Mirrored"/>
/// (the local y axis runs the other way).
/// </summary>
internal struct Pose2D
{
    public float X;
    public float Y;
    public float Z;
    public float Cos;
    public float Sin;
    public float ScaleX;
    public float ScaleY;
    public bool Mirrored;

    /// <summary>The turn about z in degrees, counter-clockwise.</summary>
    public float AngleDegrees;

    private Quaternion lastRotation;
    private Vector3 lastScale;
    private bool known;

    public static Pose2D Of(Transform t)
    {
        var pose = default(Pose2D);
        pose.Update(t);
        return pose;
    }

    /// <summary>Takes the transform's world pose; the turn and scale are worked out again only when they changed.</summary>
    public void Update(Transform t)
    {
        t.ReadWorld(out Vector3 p, out Quaternion q, out Vector3 s);
        X = p.x;
        Y = p.y;
        Z = p.z;
        if (known && q.Equals(lastRotation) && s.Equals(lastScale))
        {
            return;
        }
        known = true;
        lastRotation = q;
        lastScale = s;
        Vector3 right = q * new Vector3(s.x, 0f, 0f);
        Vector3 up = q * new Vector3(0f, s.y, 0f);
        float rx = MathF.Sqrt(right.x * right.x + right.y * right.y);
        ScaleX = rx;
        ScaleY = MathF.Sqrt(up.x * up.x + up.y * up.y);
        if (rx > 1e-12f)
        {
            Cos = right.x / rx;
            Sin = right.y / rx;
        }
        else
        {
            Cos = 1f;
            Sin = 0f;
        }
        AngleDegrees = Sin == 0f && Cos > 0f ? 0f : MathF.Atan2(Sin, Cos) * Mathf.Rad2Deg;
        Mirrored = right.x * up.y - right.y * up.x < 0f;
    }

    /// <summary>The world box of a rectangle given in this pose's local units (already flipped).</summary>
    public readonly Bounds BoundsOf(float x0, float x1, float y0, float y1, float z)
    {
        float cx = (x0 + x1) * 0.5f * ScaleX;
        float cy = (y0 + y1) * 0.5f * ScaleY;
        float hx = (x1 - x0) * 0.5f * ScaleX;
        float hy = (y1 - y0) * 0.5f * ScaleY;
        float ac = MathF.Abs(Cos);
        float asn = MathF.Abs(Sin);
        var center = new Vector3(X + cx * Cos - cy * Sin, Y + cx * Sin + cy * Cos, z);
        var extents = new Vector3(ac * hx + asn * hy, asn * hx + ac * hy, 0f);
        return new Bounds { center = center, extents = extents };
    }
}
