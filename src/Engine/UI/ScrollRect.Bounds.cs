/*
 * Measures the content against the viewport and moves it by normalized position or to a chosen
 * child. UpdateBounds puts both boxes in the viewport's space, and the other methods work from the
 * resulting viewBounds and contentBounds, so it must run before they are read and again after the
 * content moves. Methods that set a position first force a layout, so that they measure current
 * sizes. CalculateOffset, RubberDelta and SmoothDamp supply the arithmetic for keeping the content
 * within the view, stretching past its edge and easing towards a target.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

public partial class ScrollRect
{
    /// <summary>
    /// Scratch space for BoxIn, shared by all scroll rects and overwritten by each call.
    /// </summary>
    private static readonly Vector3[] corners = new Vector3[4];

    /// <summary>0 at the left (bottom) edge of the content, 1 at the right (top).</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.x, 0);
            SetNormalizedPosition(value.y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Moves the content so <paramref name="child"/>'s centre is as close to the viewport's centre as the content allows.</summary>
    public void SnapTo(RectTransform child)
    {
        if (content == null || child == null)
        {
            return;
        }
        // The layout comes first, as it may move or resize the child; the boxes are then measured
        // from the result.
        EnsureLayout();
        UpdateBounds();
        Rect childBox = BoxIn(child, ViewRect);
        Vector2 shift = viewBounds.center - childBox.center;
        Vector2 position = content.anchoredPosition + shift;
        // The offset pulls the move back to where the content's edge meets the view's edge, so a
        // child near an end stops short of the centre.
        position += CalculateOffset(position - content.anchoredPosition);
        // Leftover speed would carry the content away from the child again.
        velocityValue = Vector2.zero;
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>The index of the content child whose centre is nearest the viewport's centre (-1 with none).</summary>
    public int NearestChildIndex()
    {
        if (content == null)
        {
            return -1;
        }
        UpdateBounds();
        int best = -1;
        float bestDistance = float.MaxValue;
        // The result is a sibling index: inactive children are skipped but still counted. On a tie
        // the lower index stays, and squared distances are enough for comparing.
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child || !child.gameObject.activeSelf)
            {
                continue;
            }
            float d = (BoxIn(child, ViewRect).center - viewBounds.center).sqrMagnitude;
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// The share of the hidden length that lies before the view's lower edge. With content 1000
    /// long starting at -500 and a view 200 long starting at -100, it is 400 / 800 = 0.5. It is not
    /// clamped, so content pulled past an edge reads below 0 or above 1.
    /// </summary>
    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = contentBounds.size[axis];
        float viewSize = viewBounds.size[axis];
        // Nothing is hidden here, so the division would be by zero; the answer is one end or the
        // other, depending on which side the content lies.
        if (contentSize <= viewSize)
        {
            return viewBounds.min[axis] > contentBounds.min[axis] ? 1f : 0f;
        }
        return (viewBounds.min[axis] - contentBounds.min[axis]) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content == null)
        {
            return;
        }
        EnsureLayout();
        UpdateBounds();
        float hidden = contentBounds.size[axis] - viewBounds.size[axis];
        // The reverse of GetNormalizedPosition. With 800 hidden, a view starting at -100 and a
        // value of 0.25, the content must start at -300; from -500 that is a shift of 200.
        float wantedMin = viewBounds.min[axis] - value * hidden;
        float shift = wantedMin - contentBounds.min[axis];
        // Differences up to 0.01 are left alone, which also keeps the current velocity. Otherwise
        // just this axis is stopped.
        if (MathF.Abs(shift) > 0.01f)
        {
            Vector2 position = content.anchoredPosition;
            position[axis] += shift;
            content.anchoredPosition = position;
            velocityValue[axis] = 0f;
            UpdateBounds();
        }
    }

    private void EnsureLayout()
    {
        if (content != null)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        }
    }

    /// <summary>
    /// Moves the content along the enabled axes only; a disabled axis keeps its current coordinate
    /// whatever is asked for.
    /// </summary>
    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null)
        {
            return;
        }
        Vector2 current = content.anchoredPosition;
        if (!horizontal)
        {
            position.x = current.x;
        }
        if (!vertical)
        {
            position.y = current.y;
        }
        if (position != current)
        {
            content.anchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>
    /// Takes a snapshot of the position and of the boxes as last measured; it does not measure them
    /// again.
    /// </summary>
    private void UpdatePrevData()
    {
        prevPosition = content != null ? content.anchoredPosition : Vector2.zero;
        prevViewBounds = viewBounds;
        prevContentBounds = contentBounds;
    }

    /// <summary>The view and content boxes in the viewport's space; content smaller than the view counts as the view's size.</summary>
    private void UpdateBounds()
    {
        RectTransform view = ViewRect;
        Rect vr = view.rect;
        viewBounds = vr;
        if (content == null)
        {
            contentBounds = default;
            return;
        }
        Rect cb = BoxIn(content, view);
        Vector2 size = cb.size;
        Vector2 position = cb.center;
        Vector2 pivot = content.pivot;
        // Content smaller than the view is grown to its size about the pivot. At width 60 in a
        // view of 100 with pivot 0, the centre moves right by 20, so the left edge stays and the
        // box grows to the right. The hidden length is therefore never negative.
        Vector2 excess = vr.size - size;
        if (excess.x > 0f)
        {
            position.x -= excess.x * (pivot.x - 0.5f);
            size.x = vr.width;
        }
        if (excess.y > 0f)
        {
            position.y -= excess.y * (pivot.y - 0.5f);
            size.y = vr.height;
        }
        contentBounds = new Rect(position - size / 2f, size);
    }

    /// <summary>
    /// Takes the extremes of all four corners, so a rotated or mirrored rect still gives an upright
    /// box that encloses it.
    /// </summary>
    private static Rect BoxIn(RectTransform rt, RectTransform space)
    {
        rt.GetWorldCorners(corners);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (Vector3 corner in corners)
        {
            Vector3 p = space.InverseTransformPoint(corner);
            xMin = MathF.Min(xMin, p.x);
            yMin = MathF.Min(yMin, p.y);
            xMax = MathF.Max(xMax, p.x);
            yMax = MathF.Max(yMax, p.y);
        }
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    /// <summary>How far the content would sit past the view's edges after moving by <paramref name="delta"/> (zero when unrestricted).</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        // The result is the correction to add, not the overshoot itself. With a view of 0 to 100
        // and content from -20 to 180, moving by 30 puts the left edge at 10, so the offset is
        // -10. A disabled axis gets zero.
        Vector2 offset = Vector2.zero;
        if (movementType == MovementType.Unrestricted)
        {
            return offset;
        }
        Vector2 min = contentBounds.min;
        Vector2 max = contentBounds.max;
        if (horizontal)
        {
            min.x += delta.x;
            max.x += delta.x;
            // The small tolerance keeps rounding from counting as a gap. The left edge is tested
            // first here, and the top edge first below.
            if (min.x > viewBounds.xMin + 0.001f)
            {
                offset.x = viewBounds.xMin - min.x;
            }
            else if (max.x < viewBounds.xMax - 0.001f)
            {
                offset.x = viewBounds.xMax - max.x;
            }
        }
        if (vertical)
        {
            min.y += delta.y;
            max.y += delta.y;
            if (max.y < viewBounds.yMax - 0.001f)
            {
                offset.y = viewBounds.yMax - max.y;
            }
            else if (min.y > viewBounds.yMin + 0.001f)
            {
                offset.y = viewBounds.yMin - min.y;
            }
        }
        return offset;
    }

    /// <summary>
    /// Makes a pull past the edge give less the further it goes, approaching but not reaching
    /// viewSize. A pull of 100 on a view of 200 gives about 43; the sign is kept.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Eases like a critically damped spring. The velocity is carried from call to call through the
    /// ref, so the caller must keep it. From 0 towards 10 with smoothTime 1 and a step of 0.1, the
    /// first call returns about 0.17 and leaves a velocity of about 3.3.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float currentVelocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (currentVelocity + omega * change) * deltaTime;
        currentVelocity = (currentVelocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step reached or passed the target from either side. The value then stops
        // on the target, and the velocity becomes zero for any deltaTime above zero.
        if (target - current > 0f == output > target)
        {
            output = target;
            currentVelocity = (output - target) / deltaTime;
        }
        return output;
    }
}
