/*
 * Keeps a time-limited path of an object's positions and draws it as one line whose width and
 * colour follow age. BeforeDraw drops points that outlived their time and records the current
 * position when it is far enough from the newest. TryGetBounds copies the live points, plus the
 * object's present position, into the draw buffers with an age from 0 to 1, and Draw hands over
 * what the latest TryGetBounds prepared. Live points fill the slots from first up to first +
 * pointCount, oldest first, in two arrays that must move together.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A fading line behind a moving object: while <see cref="emitting"/>, the object's position is
/// recorded whenever it moved <see cref="minVertexDistance"/>; points older than <see cref="time"/>
/// seconds (game time) fall away. Width and colour run from the start (at the object) to the end (oldest).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int MaxPoints = 4096;

    private Vector3[] points = new Vector3[32];
    private float[] born = new float[32];
    private int first;
    private int pointCount;
    private Gradient colors = new();
    /// <summary>
    /// One slot more than the recorded points, for the object's own position.
    /// </summary>
    private Vector2[] drawPoints = new Vector2[33];
    private float[] along = new float[33];
    private int drawCount;

    /// <summary>Seconds a point lives.</summary>
    public float time { get; set; } = 5f;

    public float startWidth { get; set; } = 0.1f;

    public float endWidth { get; set; }

    public float widthMultiplier { get; set; } = 1f;

    public float minVertexDistance { get; set; } = 0.1f;

    public bool emitting { get; set; } = true;

    public Color startColor
    {
        get => colors.Evaluate(0f);
        // SetEnds takes both ends, so the other one is read back from the gradient first.
        set => colors.SetEnds(value, endColor);
    }

    public Color endColor
    {
        get => colors.Evaluate(1f);
        set => colors.SetEnds(startColor, value);
    }

    public Gradient colorGradient
    {
        get => Gradient.CopyOf(colors);
        set => colors = Gradient.CopyOf(value);
    }

    /// <summary>Recorded points, oldest first.</summary>
    public int positionCount => pointCount;

    public Vector3 GetPosition(int index)
    {
        // The unsigned cast turns a negative index into a huge one, so one comparison rejects both
        // sides.
        if ((uint)index >= (uint)pointCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        return points[first + index];
    }

    /// <summary>Forgets the recorded path (a pooled object reused elsewhere).</summary>
    public void Clear()
    {
        first = 0;
        pointCount = 0;
    }

    internal override void BeforeDraw()
    {
        float now = Time.time;
        float life = MathF.Max(0f, time);
        // Points lie in time order, so the scan stops at the first one still young enough. A time
        // of zero or less drops them all.
        while (pointCount > 0 && now - born[first] >= life)
        {
            first++;
            pointCount--;
        }
        if (pointCount == 0)
        {
            first = 0;
        }
        if (!emitting)
        {
            return;
        }
        Vector3 p = transform.position;
        // An object at rest records nothing more until its last point expires; the empty list then
        // lets it record again.
        if (pointCount == 0 || (points[first + pointCount - 1] - p).magnitude >= minVertexDistance)
        {
            Push(p, now);
        }
    }

    private void Push(Vector3 p, float now)
    {
        // Dropping the oldest before the room check keeps the arrays from growing past 4096, which
        // is 32 doubled seven times.
        if (pointCount >= MaxPoints)
        {
            first++;
            pointCount--;
        }
        if (first + pointCount == points.Length)
        {
            // Slots freed at the front are reused before the arrays grow; Array.Copy copes with
            // the overlapping ranges.
            if (first > 0)
            {
                Array.Copy(points, first, points, 0, pointCount);
                Array.Copy(born, first, born, 0, pointCount);
                first = 0;
            }
            else
            {
                Array.Resize(ref points, points.Length * 2);
                Array.Resize(ref born, born.Length * 2);
            }
        }
        points[first + pointCount] = p;
        born[first + pointCount] = now;
        pointCount++;
    }

    internal override bool TryGetBounds(out Bounds result)
    {
        // Oldest to newest, then the object itself while it still draws the trail.
        Vector3 head = transform.position;
        // The object may have moved less than minVertexDistance since the last point, and adding
        // its position closes that gap. When the two are equal, it would only add a segment of no
        // length.
        bool withHead = emitting && pointCount > 0 && points[first + pointCount - 1] != head;
        int n = pointCount + (withHead ? 1 : 0);
        if (n < 2)
        {
            // A line needs two points; clearing the count keeps Draw from using points prepared
            // earlier.
            drawCount = 0;
            result = default;
            return false;
        }
        if (drawPoints.Length < n)
        {
            drawPoints = new Vector2[Math.Max(n, drawPoints.Length * 2)];
            along = new float[drawPoints.Length];
        }
        float now = Time.time;
        // Only a divisor here, so 1 stands in when time isn't positive.
        float life = time > 0f ? time : 1f;
        for (int i = 0; i < pointCount; i++)
        {
            drawPoints[i] = points[first + i];
            // With a time of 5, a point recorded 2 seconds ago gets 0.4.
            along[i] = Mathf.Clamp01((now - born[first + i]) / life);
        }
        if (withHead)
        {
            drawPoints[pointCount] = head;
            along[pointCount] = 0f;
        }
        drawCount = n;
        result = PolylineDrawer.BoundsOf(new ReadOnlySpan<Vector2>(drawPoints, 0, n), MathF.Max(startWidth, endWidth) * widthMultiplier, head.z);
        return true;
    }

    internal override void Draw(DrawList list, in RenderView view, long sortKey) =>
        PolylineDrawer.Draw(list, view, new ReadOnlySpan<Vector2>(drawPoints, 0, drawCount), new ReadOnlySpan<float>(along, 0, drawCount),
            startWidth * widthMultiplier, endWidth * widthMultiplier, colors, false, sortKey);

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // Push writes into these arrays in place, so a clone must not share them with its source;
        // it starts with an empty trail.
        points = new Vector3[32];
        born = new float[32];
        drawPoints = new Vector2[33];
        along = new float[33];
        first = 0;
        pointCount = 0;
        drawCount = 0;
    }
}
