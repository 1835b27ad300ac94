/*
 * Answers what minimum, preferred and flexible size a rect's own components ask for. The width,
 * height and per-axis getters all end in GetLayoutProperty, which scans the components afresh on
 * each call, so results reflect the latest layout input pass.
 */
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>The sizes layout uses for a rect: from its enabled layout elements, highest priority first.</summary>
public static class LayoutUtility
{
    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.minWidth, 0f);

    /// <summary>
    /// Raised to the minimum, since the two may come from different components: minimum 50 and
    /// preferred 30 give 50.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        Math.Max(GetMinWidth(rect), GetLayoutProperty(rect, e => e.preferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.minHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) =>
        Math.Max(GetMinHeight(rect), GetLayoutProperty(rect, e => e.preferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleHeight, 0f);

    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        float value = defaultValue;
        int priority = int.MinValue;
        foreach (Component c in rect.gameObject.components)
        {
            if (c is not ILayoutElement element || c is not Behaviour b || !b.isActiveAndEnabled)
            {
                continue;
            }
            float v = property(element);
            // A negative size means unset, as in LayoutElement's defaults, and is skipped before
            // priorities are compared. With a group at priority 0 preferring 120, an element at
            // priority 1 yields 80 if it says 80, but leaves 120 if it says -1.
            if (v < 0f)
            {
                continue;
            }
            if (element.layoutPriority > priority)
            {
                priority = element.layoutPriority;
                value = v;
            }
            else if (element.layoutPriority == priority && v > value)
            {
                value = v;
            }
        }
        return value;
    }
}
