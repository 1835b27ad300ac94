/*
 * Turns a list of points into a polyline of varying width and colour. TryGetBounds does the
 * preparation: it projects the points to 2D world space and stores how far along the line each one
 * lies, from 0 to 1. Draw only hands those cached arrays to PolylineDrawer, so it needs a
 * successful TryGetBounds after the latest change to the points. The positions array is a buffer
 * that may be longer than the line; positionCountValue says how many entries count.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A line through a list of points, in world units, or in the object's local space when
/// <see cref="useWorldSpace"/> is off. Width and colour run from the start to the end by length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = { Vector3.zero, new(0f, 0f, 1f) };
    private int positionCountValue = 2;
    private Gradient colors = new();
    private Vector2[] worldPoints = new Vector2[8];
    private float[] along = new float[8];

    public int positionCount
    {
        get => positionCountValue;
        set
        {
            int n = Math.Max(0, value);
            if (n > positions.Length)
            {
                // At least doubles the buffer, so adding points one by one seldom reallocates:
                // from 2 entries, a count of 3 makes room for 4, and 5 makes room for 8.
                Array.Resize(ref positions, Math.Max(n, positions.Length * 2));
            }
            // Shrinking leaves old points in the buffer, so entries that come back into use are
            // zeroed here.
            for (int i = positionCountValue; i < n; i++)
            {
                positions[i] = Vector3.zero;
            }
            positionCountValue = n;
        }
    }

    public float startWidth { get; set; } = 0.1f;

    public float endWidth { get; set; } = 0.1f;

    public float widthMultiplier { get; set; } = 1f;

    public bool useWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop { get; set; }

    public Color startColor
    {
        get => colors.Evaluate(0f);
        // The other end's current colour, alpha included, is evaluated first and becomes its new
        // key.
        set => colors.SetEnds(value, endColor);
    }

    public Color endColor
    {
        get => colors.Evaluate(1f);
        set => colors.SetEnds(startColor, value);
    }

    /// <summary>The colour along the line (a copy is kept; setting start or end colour replaces it by two keys).</summary>
    public Gradient colorGradient
    {
        get => Gradient.CopyOf(colors);
        set => colors = Gradient.CopyOf(value);
    }

    public void SetPosition(int index, Vector3 position)
    {
        // The cast turns a negative index into a huge one, so a single comparison rejects both bad
        // ends.
        if ((uint)index >= (uint)positionCountValue)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Index {index} is out of the line's {positionCountValue} points.");
        }
        positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)positionCountValue)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Index {index} is out of the line's {positionCountValue} points.");
        }
        return positions[index];
    }

    /// <summary>Copies as many points as fit (at most <see cref="positionCount"/>); sets no count.</summary>
    public void SetPositions(Vector3[] newPositions)
    {
        ArgumentNullException.ThrowIfNull(newPositions);
        // If the input is shorter than the line, the remaining points keep their old values.
        int n = Math.Min(newPositions.Length, positionCountValue);
        Array.Copy(newPositions, positions, n);
    }

    /// <summary>Copies the points into <paramref name="destination"/>; returns how many.</summary>
    public int GetPositions(Vector3[] destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        int n = Math.Min(destination.Length, positionCountValue);
        Array.Copy(positions, destination, n);
        return n;
    }

    internal override bool TryGetBounds(out Bounds result)
    {
        int n = positionCountValue;
        if (n < 2)
        {
            result = default;
            return false;
        }
        // Both scratch arrays grow together, since Draw slices them to the same length.
        if (worldPoints.Length < n)
        {
            worldPoints = new Vector2[Math.Max(n, worldPoints.Length * 2)];
            along = new float[worldPoints.Length];
        }
        bool local = !useWorldSpace;
        float total = 0f;
        for (int i = 0; i < n; i++)
        {
            // Converting to Vector2 drops z, so length is measured in the drawing plane only.
            Vector2 p = local ? transform.TransformPoint(positions[i]) : positions[i];
            worldPoints[i] = p;
            if (i > 0)
            {
                total += Vector2.Distance(worldPoints[i - 1], p);
            }
            along[i] = total;
        }
        float scale = total > 0f ? 1f / total : 0f;
        for (int i = 0; i < n; i++)
        {
            // Points at x = 0, 3 and 4 get 0, 0.75 and 1. When all points coincide there is no
            // length to divide by, so they are spread by index: three points get 0, 0.5 and 1. The
            // early return for n < 2 keeps that divisor above zero.
            along[i] = total > 0f ? along[i] * scale : (float)i / (n - 1);
        }
        // Uses the wider end for the whole line, so the bounds cover the width at every point
        // between.
        float widest = MathF.Max(startWidth, endWidth) * widthMultiplier;
        result = PolylineDrawer.BoundsOf(new ReadOnlySpan<Vector2>(worldPoints, 0, n), widest, transform.position.z);
        return true;
    }

    internal override void Draw(DrawList list, in RenderView view, long sortKey)
    {
        int n = positionCountValue;
        PolylineDrawer.Draw(list, view, new ReadOnlySpan<Vector2>(worldPoints, 0, n), new ReadOnlySpan<float>(along, 0, n),
            startWidth * widthMultiplier, endWidth * widthMultiplier, colors, loop, sortKey);
    }

    /// <summary>
    /// Gives the clone its own scratch arrays, so that it and its source cannot overwrite each
    /// other's prepared points.
    /// </summary>
    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        worldPoints = new Vector2[8];
        along = new float[8];
    }
}
