using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Lays out a tree: the horizontal pass (sizes gathered bottom-up, then set top-down), then the
/// vertical pass the same way, so heights can depend on widths (wrapped text). Canvases are laid
/// out every frame after LateUpdate; <see cref="ForceRebuildLayoutImmediate"/> does it at once for
/// code that reads sizes right after changing content.
/// </summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        if (layoutRoot == null)
        {
            return;
        }
        layoutRoot.SyncTree();
        Rebuild(layoutRoot);
    }

    /// <summary>Kept for callers that mark a rect dirty: layout already runs every frame.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
    }

    internal static void Rebuild(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy)
        {
            return;
        }
        CalculateInputs(root, horizontal: true);
        SetLayouts(root, horizontal: true);
        CalculateInputs(root, horizontal: false);
        SetLayouts(root, horizontal: false);
    }

    // The walks below visit only objects active in the hierarchy, so a child is active when it is
    // active itself: no climb to the root for every object, four times a frame.
    private static bool ActiveChild(Transform child)
    {
        GameObject go = child.gameObject;
        return !go.isDestroyed && go.activeSelf;
    }

    private static void CalculateInputs(Transform t, bool horizontal)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (ActiveChild(child))
            {
                CalculateInputs(child, horizontal);
            }
        }
        List<Component> components = t.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is ILayoutElement element && c is Behaviour b && b.isActiveAndEnabled)
            {
                if (horizontal)
                {
                    element.CalculateLayoutInputHorizontal();
                }
                else
                {
                    element.CalculateLayoutInputVertical();
                }
            }
        }
    }

    private static void SetLayouts(Transform t, bool horizontal)
    {
        List<Component> components = t.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is ILayoutSelfController self && c is Behaviour b && b.isActiveAndEnabled)
            {
                Apply(self, horizontal);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is ILayoutController controller && c is not ILayoutSelfController && c is Behaviour b && b.isActiveAndEnabled)
            {
                Apply(controller, horizontal);
            }
        }
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (ActiveChild(child))
            {
                SetLayouts(child, horizontal);
            }
        }
    }

    private static void Apply(ILayoutController controller, bool horizontal)
    {
        if (horizontal)
        {
            controller.SetLayoutHorizontal();
        }
        else
        {
            controller.SetLayoutVertical();
        }
    }
}
