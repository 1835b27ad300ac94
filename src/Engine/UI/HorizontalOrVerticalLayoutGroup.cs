/*
 * Lays children out one after another along a main axis and stretches or aligns them across the
 * other. The isVertical argument picks the main axis, and each protected method handles one axis
 * per call. CalcAlongAxis reports totals that SetChildrenAlongAxis relies on to share out the
 * rect, so for each axis the first must run before the second. Both take a child's numbers from
 * GetChildSizes with the same flags, which keeps totals and placement in agreement.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>Children in a row or a column: sized by their layout sizes when controlled, spread by flexible space.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    /// <summary>
    /// Gives each child a flexible width of at least 1, so it shares in spare room even if it asks
    /// for none. When the child's width is not controlled, only its cell grows.
    /// </summary>
    public bool childForceExpandWidth { get; set; } = true;

    public bool childForceExpandHeight { get; set; } = true;

    /// <summary>
    /// When false, the child keeps its own width and only its position is set.
    /// </summary>
    public bool childControlWidth { get; set; } = true;

    public bool childControlHeight { get; set; } = true;

    public bool reverseArrangement { get; set; }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding;
        float totalPreferred = combinedPadding;
        float totalFlexible = 0f;
        // True when the axis runs across the arrangement: axis 0 of a column, or axis 1 of a row.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        foreach (RectTransform child in rectChildren)
        {
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            if (alongOtherAxis)
            {
                // Across the arrangement children do not add up, so the largest one decides the
                // size.
                totalMin = Math.Max(min + combinedPadding, totalMin);
                totalPreferred = Math.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && rectChildren.Count > 0)
        {
            // The loop added one spacing per child, one more than there are gaps: three children
            // of 50 with spacing 10 and padding 20 reach 200, then drop to 190. An empty group
            // added none, hence the count check.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // A child may prefer less than its minimum, so the preferred total is lifted to the
        // minimum total.
        totalPreferred = Math.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = rectTransform.rect.size[axis];
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignmentOnAxis = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        int count = rectChildren.Count;
        if (alongOtherAxis)
        {
            float innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (int i = 0; i < count; i++)
            {
                RectTransform child = rectChildren[reverseArrangement ? count - 1 - i : i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                // A flexible child takes the whole inner size, any other stops at its preferred
                // size: with 200 inside, a minimum of 50 and a preferred size of 80, the result is
                // 200 or 80. With only 30 inside, the minimum of 50 holds and the child overflows.
                float required = Mathf.Clamp(innerSize, min, flexible > 0f ? size : preferred);
                float start = GetStartOffset(axis, required);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // Aligns the unresized child within its cell: a child of 50 in a cell of 200
                    // with alignment 0.5 is shifted by 75.
                    float offsetInCell = (required - child.sizeDelta[axis]) * alignmentOnAxis;
                    SetChildAlongAxis(child, axis, start + offsetInCell);
                }
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        float flexibleMultiplier = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f)
            {
                // No child wants the spare room, so the block as a whole is shifted by the
                // alignment. Its size is passed without padding.
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            }
            else
            {
                // Spare room per unit of flexibility: a size of 400 with a preferred total of 300
                // and a flexible total of 2 gives 50, so a child with flexible 1 grows by 50.
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }
        float minMaxLerp = 0f;
        // Equal totals would make the division below 0 / 0 or worse, so the factor then stays 0.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
        {
            // How far the children get from minimum to preferred: a size of 250 between totals of
            // 200 and 300 gives 0.5, so a child with 40 and 80 gets 60. Below the minimum total
            // the factor is 0 and the children overflow.
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        }
        for (int i = 0; i < count; i++)
        {
            RectTransform child = rectChildren[reverseArrangement ? count - 1 - i : i];
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                float offsetInCell = (childSize - child.sizeDelta[axis]) * alignmentOnAxis;
                SetChildAlongAxis(child, axis, pos + offsetInCell);
            }
            // Advances by the cell and not by the child's own size, so an uncontrolled child still
            // keeps its expanded share.
            pos += childSize + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // Using the current size as both minimum and preferred keeps the cell from shrinking
            // below the child.
            min = child.sizeDelta[axis];
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        if (forceExpand)
        {
            flexible = Math.Max(flexible, 1f);
        }
    }
}
