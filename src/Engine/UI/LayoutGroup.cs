/*
 * Gives layout groups their shared bookkeeping: the list of children to place, the totals reported
 * to the parent layout, and the arithmetic for alignment and placement. LayoutRebuilder calls
 * CalculateLayoutInputHorizontal, SetLayoutHorizontal, CalculateLayoutInputVertical and
 * SetLayoutVertical in that order, so rectChildren, filled by the first, serves the other three. A
 * derived group stores its totals through SetLayoutInputForAxis, and the size properties read them
 * back.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>Places its active children (those not ignoring layout) inside its rect, less the padding.</summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutController
{
    /// <summary>
    /// In these three arrays index 0 is the horizontal axis and 1 the vertical.
    /// </summary>
    private readonly float[] totalMin = new float[2];
    private readonly float[] totalPreferred = new float[2];
    private readonly float[] totalFlexible = new float[2];

    protected readonly List<RectTransform> rectChildren = new();

    public RectOffset padding { get; set; } = new();

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public virtual float minWidth => totalMin[0];
    public virtual float preferredWidth => totalPreferred[0];
    public virtual float flexibleWidth => totalFlexible[0];
    public virtual float minHeight => totalMin[1];
    public virtual float preferredHeight => totalPreferred[1];
    public virtual float flexibleHeight => totalFlexible[1];
    /// <summary>
    /// Below LayoutElement's default of 1, so a size set on such an element of the same object wins
    /// over the group's own total.
    /// </summary>
    public virtual int layoutPriority => 0;

    /// <summary>Collects the children to lay out; the horizontal input pass starts with it.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        // An override has to run this base method before it reads rectChildren, or it works on the
        // children of the previous pass.
        rectChildren.Clear();
        RectTransform rt = rectTransform;
        for (int i = 0; i < rt.childCount; i++)
        {
            if (rt.GetChild(i) is not RectTransform child || !child.gameObject.activeInHierarchy)
            {
                continue;
            }
            bool ignored = false;
            foreach (var c in child.gameObject.components)
            {
                // A disabled ignorer has no say, and one enabled component asking to be ignored is
                // enough.
                if (c is ILayoutIgnorer ignorer && c is UIBehaviour b && b.isActiveAndEnabled && ignorer.ignoreLayout)
                {
                    ignored = true;
                }
            }
            if (!ignored)
            {
                rectChildren.Add(child);
            }
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    /// <summary>
    /// Totals persist until overwritten, so a group needs to call this for an axis in each input
    /// pass.
    /// </summary>
    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    /// <summary>
    /// The enum value is read as a cell in rows of three: 5 is column 2 and row 1, giving 1 across
    /// and 0.5 down. The integer division must come before the multiplication.
    /// </summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along an axis, by the child alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float available = rectTransform.rect.size[axis];
        // With a width of 200, padding.horizontal 30, padding.left 10 and content 100, the surplus
        // is 70, so centred content starts at 10 + 35 = 45. Content too large makes the surplus
        // negative and shifts the start back unless the alignment is 0.
        float surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child from the left (axis 0) or top (axis 1) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos) =>
        SetChildAlongAxis(child, axis, pos, child.sizeDelta[axis]);

    /// <summary>Places and sizes a child from the left (axis 0) or top (axis 1) edge.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        Vector2 pivot = child.pivot;
        float anchor = axis == 0 ? 0f : 1f;
        // The y axis points up, so distances from the top turn negative: pos 10, size 40 and pivot
        // 0.5 give -30.
        float anchored = axis == 0 ? pos + size * pivot.x : -pos - size * (1f - pivot.y);
        // Skips a child already in place, which would otherwise bump its GeometryVersion and
        // resync its subtree on every layout. The exact comparison works because the formula above
        // matches the one in SetInsetAndSizeFromParentEdge; keep the two in step.
        if (child.anchorMin[axis] == anchor && child.anchorMax[axis] == anchor && child.sizeDelta[axis] == size && child.anchoredPosition[axis] == anchored)
        {
            return;
        }
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);
    }
}
