/*
 * Builds, combines, blends and applies 3D rotations stored as four floats. The formulas assume
 * unit length, which the factory methods produce from usable input but the constructor and public
 * fields do not enforce. Euler and eulerAngles are a pair and must keep the same axis order.
 * RotateTowards relies on Angle and SlerpUnclamped, and LookRotation and FromToRotation turn
 * directions into rotations. The default value is all zeros, not identity.
 */
using System.Globalization;

namespace Revoduvev.Engine.Mathematics;

/// <summary>A rotation. Euler angles are in degrees, applied z, then x, then y.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public static Quaternion Euler(float x, float y, float z)
    {
        // Quaternions store half angles, hence the 0.5: Euler(0, 0, 90) gives about (0, 0, 0.707,
        // 0.707).
        float hx = x * Mathf.Deg2Rad * 0.5f, hy = y * Mathf.Deg2Rad * 0.5f, hz = z * Mathf.Deg2Rad * 0.5f;
        float sx = MathF.Sin(hx), cx = MathF.Cos(hx);
        float sy = MathF.Sin(hy), cy = MathF.Cos(hy);
        float sz = MathF.Sin(hz), cz = MathF.Cos(hz);
        // q = qy * qx * qz
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    public static Quaternion Euler(Vector3 euler) => Euler(euler.x, euler.y, euler.z);

    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        Vector3 n = axis.normalized;
        float half = angle * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    public Vector3 eulerAngles
    {
        readonly get
        {
            // Inverse of Euler(): rotation order z, x, y.
            float sinX = 2f * (w * x - y * z);
            // Rounding can push the sine slightly past 1, where Asin would return NaN, so the
            // angle is pinned to plus or minus 90 degrees.
            float ex = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinX) : MathF.Asin(sinX);
            float ey = MathF.Atan2(2f * (w * y + x * z), 1f - 2f * (x * x + y * y));
            float ez = MathF.Atan2(2f * (w * z + x * y), 1f - 2f * (x * x + z * z));
            // Angles come back in 0 to 360, so what was set may read differently: an x of -30
            // returns as 330. Asin also limits x to 0 to 90 or 270 to 360.
            return new Vector3(Wrap(ex * Mathf.Rad2Deg), Wrap(ey * Mathf.Rad2Deg), Wrap(ez * Mathf.Rad2Deg));
        }
        set => this = Euler(value);
    }

    private static float Wrap(float degrees)
    {
        // The C# remainder keeps the sign of its left side, so -90 stays -90 here and needs the
        // added turn to become 270.
        float d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }
        // Keep values like 359.99999 from flickering around zero.
        return MathF.Abs(d - 360f) < 1E-4f ? 0f : d;
    }

    public readonly Quaternion normalized
    {
        get
        {
            float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
            // A length near zero has no direction to keep, so identity is returned instead of
            // dividing by it.
            return m < Mathf.Epsilon ? identity : new Quaternion(x / m, y / m, z / m, w / m);
        }
    }

    /// <summary>
    /// Negating only the vector part inverts a rotation of unit length; other lengths need
    /// normalized first.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);
    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value treats q and -q as the same rotation, and the cap at 1 keeps Acos
        // from returning NaN.
        float dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // Differences below about 0.16 degrees are reported as exactly 0, which RotateTowards uses
        // as its sign of arrival.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Dot(a, b);
        // Both signs of b describe one rotation; flipping it when the dot is negative makes the
        // blend take the shorter way round.
        if (dot < 0f)
        {
            b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
            dot = -dot;
        }
        // Near-parallel inputs make sinTheta approach zero, so a straight blend, normalized
        // afterwards, replaces the division below.
        if (dot > 0.9995f)
        {
            return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).normalized;
        }
        float theta = MathF.Acos(dot);
        float sinTheta = MathF.Sin(theta);
        // The weights move at constant angular speed. Between identity and a 90 degree turn theta
        // is 45 degrees, and t = 0.5 gives both weights about 0.541.
        float wa = MathF.Sin((1f - t) * theta) / sinTheta;
        float wb = MathF.Sin(t * theta) / sinTheta;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb);
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Slerp(a, b, t);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        float angle = Angle(from, to);
        // The limit becomes a share of the remaining angle: 30 of 90 degrees gives t = 1/3. The
        // minimum prevents overshoot, a negative limit turns away from the target, and the zero
        // test avoids dividing by zero.
        return angle == 0f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up is closest to <paramref name="upwards"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude < Mathf.Epsilon)
        {
            return identity;
        }
        Vector3 r = Vector3.Cross(upwards, f).normalized;
        // When upwards is zero or parallel to forward the cross product vanishes and gives no side
        // axis. Looking straight up then uses world right, and the up axis becomes (0, 0, -1).
        if (r.sqrMagnitude < Mathf.Epsilon)
        {
            r = Vector3.right;
        }
        // Recomputed because upwards need not be perpendicular to forward.
        Vector3 u = Vector3.Cross(f, r);
        float trace = r.x + u.y + f.z;
        // The axes r, u and f are the columns of a rotation matrix, and each branch divides by
        // four times one quaternion component. The branches choose a component that is well away
        // from zero. For forward +x the trace is 1, s is about 2.83, and y and w come out near
        // 0.707.
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            return new Quaternion((u.z - f.y) / s, (f.x - r.z) / s, (r.y - u.x) / s, 0.25f * s);
        }
        // With w small, the largest diagonal entry shows which of x, y and z is largest. Forward
        // -z gives u.y = 1, s = 4 and the half turn (0, 1, 0, 0).
        if (r.x > u.y && r.x > f.z)
        {
            float s = MathF.Sqrt(1f + r.x - u.y - f.z) * 2f;
            return new Quaternion(0.25f * s, (u.x + r.y) / s, (f.x + r.z) / s, (u.z - f.y) / s);
        }
        if (u.y > f.z)
        {
            float s = MathF.Sqrt(1f + u.y - r.x - f.z) * 2f;
            return new Quaternion((u.x + r.y) / s, 0.25f * s, (f.y + u.z) / s, (f.x - r.z) / s);
        }
        float s2 = MathF.Sqrt(1f + f.z - r.x - u.y) * 2f;
        return new Quaternion((f.x + r.z) / s2, (f.y + u.z) / s2, 0.25f * s2, (r.y - u.x) / s2);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.normalized, b = to.normalized;
        float dot = Vector3.Dot(a, b);
        // Opposite directions have no unique axis and would give a zero quaternion below, so a
        // half turn about a perpendicular axis is used. Crossing with right fails when a lies
        // along x, hence the second try with up.
        if (dot < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(Vector3.right, a);
            if (axis.sqrMagnitude < 1E-6f)
            {
                axis = Vector3.Cross(Vector3.up, a);
            }
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(a, b);
        // Normalizing (cross, 1 + dot) halves the angle without trigonometry: right to up gives
        // (0, 0, 1, 1), a 90 degree turn about z.
        return new Quaternion(c.x, c.y, c.z, 1f + dot).normalized;
    }

    /// <summary>
    /// Order matters: a * b applies b first, then a.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // Expands the quaternion into its rotation matrix; this is a pure rotation only at unit
        // length.
        float x2 = q.x * 2f, y2 = q.y * 2f, z2 = q.z * 2f;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Vector3(
            (1f - (yy + zz)) * v.x + (xy - wz) * v.y + (xz + wy) * v.z,
            (xy + wz) * v.x + (1f - (xx + zz)) * v.y + (yz - wx) * v.z,
            (xz - wy) * v.x + (yz + wx) * v.y + (1f - (xx + yy)) * v.z);
    }

    /// <summary>
    /// Tolerant and sign-sensitive: q and -q compare unequal although Angle gives 0. Equals is
    /// exact and agrees with GetHashCode, so hashed collections follow that rule instead.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F5}, {1:F5}, {2:F5}, {3:F5})", x, y, z, w);
}
