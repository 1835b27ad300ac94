using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Lays out a tree: the horizontal pass (sizes gathered bottom-up, then set top-down), then the
/// vertical pass the same way, so heights can depend on widths (wrapped text). Canvases are laid
/// out every frame after LateUpdate; <see cref="ForceRebuildLayoutImmediate"/> does it at once for
/// code that reads sizes right after changing content. The objects taking part are found before
/// the passes: a layout step that switches objects on or off shows in the next layout.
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

    // One walk per rebuild finds the components that take part, instead of four walks over every
    // object; a list set per nesting, as a layout step may rebuild a tree of its own.
    private static readonly List<LayoutPlan> plans = new();
    private static int depth;

    private sealed class LayoutPlan
    {
        /// <summary>Elements whose input step does work, children before parents.</summary>
        public readonly List<Component> Inputs = new();

        /// <summary>Controllers, parents before children; on one object self controllers first.</summary>
        public readonly List<Component> Controllers = new();
    }

    internal static void Rebuild(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy)
        {
            return;
        }
        if (plans.Count <= depth)
        {
            plans.Add(new LayoutPlan());
        }
        LayoutPlan plan = plans[depth];
        Collect(root, plan);
        if (plan.Inputs.Count == 0 && plan.Controllers.Count == 0)
        {
            return;
        }
        depth++;
        try
        {
            CalculateInputs(plan.Inputs, horizontal: true);
            SetLayouts(plan.Controllers, horizontal: true);
            CalculateInputs(plan.Inputs, horizontal: false);
            SetLayouts(plan.Controllers, horizontal: false);
        }
        finally
        {
            depth--;
            plan.Inputs.Clear();
            plan.Controllers.Clear();
        }
    }

    // The walk visits only objects active in the hierarchy, so a child is active when it is
    // active itself: no climb to the root for every object.
    private static bool ActiveChild(Transform child)
    {
        GameObject go = child.gameObject;
        return !go.isDestroyed && go.activeSelf;
    }

    /// <summary>
    /// Gathers the tree's layout components in the order the passes call them. Whether each is
    /// enabled is asked again when it is called.
    /// </summary>
    private static void Collect(Transform t, LayoutPlan plan)
    {
        List<Component> components = t.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSelfController)
            {
                plan.Controllers.Add(components[i]);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController and not ILayoutSelfController)
            {
                plan.Controllers.Add(components[i]);
            }
        }
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (ActiveChild(child))
            {
                Collect(child, plan);
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            // Pictures, texts and layout elements only answer sizes: their input step has nothing to do.
            if (components[i] is ILayoutElement and not (Image or Text or LayoutElement))
            {
                plan.Inputs.Add(components[i]);
            }
        }
    }

    private static void CalculateInputs(List<Component> inputs, bool horizontal)
    {
        for (int i = 0; i < inputs.Count; i++)
        {
            Component c = inputs[i];
            if (c is Behaviour b && b.isActiveAndEnabled)
            {
                var element = (ILayoutElement)c;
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

    private static void SetLayouts(List<Component> controllers, bool horizontal)
    {
        for (int i = 0; i < controllers.Count; i++)
        {
            Component c = controllers[i];
            if (c is Behaviour b && b.isActiveAndEnabled)
            {
                Apply((ILayoutController)c, horizontal);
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
