/*
 * Supplies 2D vector arithmetic, directions, angles and stepping for the engine's maths types.
 * Most operations return a new value; Set, Normalize and the indexer setter change the instance,
 * so calling them on a copy leaves the source alone. Length tests compare squares where they can
 * and take a root only when the length itself is needed. Conversion to and from Vector3 is
 * implicit.
 */
using System.Globalization;

namespace Revoduvev.Engine.Mathematics;

/// <summary>A 2D vector in world units; y points up.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Vector2 zero => new(0f, 0f);
    public static Vector2 one => new(1f, 1f);
    public static Vector2 up => new(0f, 1f);
    public static Vector2 down => new(0f, -1f);
    public static Vector2 left => new(-1f, 0f);
    public static Vector2 right => new(1f, 0f);

    public float this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => throw new IndexOutOfRangeException() };
        set
        {
            if (index == 0) { x = value; }
            else if (index == 1) { y = value; }
            else { throw new IndexOutOfRangeException(); }
        }
    }

    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    public readonly float sqrMagnitude => x * x + y * y;

    public readonly Vector2 normalized
    {
        get
        {
            float m = magnitude;
            // Vectors no longer than 1E-05 become zero, so the result is not guaranteed to have
            // length 1.
            return m > 1E-05f ? new Vector2(x / m, y / m) : zero;
        }
    }

    public void Normalize() => this = normalized;
    public void Set(float newX, float newY)
    {
        x = newX;
        y = newY;
    }

    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    /// <summary>
    /// Turns v a quarter turn counter-clockwise: right (1, 0) becomes up (0, 1).
    /// </summary>
    public static Vector2 Perpendicular(Vector2 v) => new(-v.y, v.x);
    /// <summary>
    /// The normal must have length 1. Direction (1, -1) against normal (0, 1) has dot -1 and
    /// bounces to (1, 1).
    /// </summary>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal) => -2f * Dot(normal, direction) * normal + direction;

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        float sqr = v.sqrMagnitude;
        if (sqr > maxLength * maxLength)
        {
            float m = MathF.Sqrt(sqr);
            // Dividing before multiplying keeps the direction and sets the length: (3, 4) limited
            // to 2 becomes (1.2, 1.6).
            return new Vector2(v.x / m * maxLength, v.y / m * maxLength);
        }
        return v;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        Vector2 delta = target - current;
        float sqr = delta.sqrMagnitude;
        // Returning the target itself once it is within reach prevents overshoot and rounding
        // drift, and the zero test guards the division below. A negative step skips the reach test
        // and moves away from the target.
        if (sqr == 0f || (maxDistanceDelta >= 0f && sqr <= maxDistanceDelta * maxDistanceDelta))
        {
            return target;
        }
        float dist = MathF.Sqrt(sqr);
        // From (0, 0) towards (3, 4) with step 1 the distance is 5 and the result is (0.6, 0.8).
        return current + delta / dist * maxDistanceDelta;
    }

    /// <summary>Unsigned angle in degrees.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denominator = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        // A zero or tiny vector has no direction, so the angle is reported as 0 instead of
        // dividing by almost nothing.
        if (denominator < 1E-15f)
        {
            return 0f;
        }
        // Rounding can push the cosine just outside -1 to 1, where Acos gives NaN.
        float dot = Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        // The sign of the 2D cross product is positive for counter-clockwise turns: right to down
        // gives -1, hence -90 degrees. MathF.Sign throws on NaN.
        float sign = MathF.Sign(from.x * to.y - from.y * to.x);
        // Opposite vectors have a zero cross product; treating that sign as 1 keeps their 180
        // degrees from becoming 0.
        return Angle(from, to) * (sign == 0 ? 1 : sign);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float d) => new(a.x * d, a.y * d);
    public static Vector2 operator *(float d, Vector2 a) => new(a.x * d, a.y * d);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 operator /(Vector2 a, float d) => new(a.x / d, a.y / d);
    /// <summary>
    /// Points closer than about 1E-05 count as equal. Equals is exact and pairs with GetHashCode,
    /// so dictionary keys get no such tolerance.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 9.99999944E-11f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0f);
    /// <summary>
    /// Drops z silently, so a Vector3 passed where a Vector2 is expected loses its depth, and
    /// converting back gives z = 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);

    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2})", x, y);
}
