using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Draws every renderer on its object and below it as one unit at the group's sorting layer and
/// order; inside the group, renderers sort by their own layer and order. A group inside a group
/// sorts as one unit inside the outer one (deeper groups count as part of that second level).
/// </summary>
public sealed class SortingGroup : Behaviour
{
    private SortingLayerBinding layer;

    internal static int EnabledCount { get; private set; }

    public string sortingLayerName
    {
        get => layer.Name;
        set => layer.Name = value;
    }

    public int sortingLayerID
    {
        get => layer.Id;
        set => layer.Id = value;
    }

    public int sortingOrder { get; set; }

    internal int LayerValue => layer.Value;

    internal int ClampedOrder => SortingLayerBinding.ClampOrder(sortingOrder);

    /// <summary>The frame this group was last met while collecting, and its first member's place in the renderer list then.</summary>
    internal int seenFrame = -1;
    internal int firstRank;

    internal int RankIn(int frame, int rank)
    {
        if (seenFrame != frame)
        {
            seenFrame = frame;
            firstRank = rank;
        }
        return firstRank;
    }

    public override void OnEnable()
    {
        EnabledCount++;
        gameObject.enabledSortingGroups++;
        ForgetBelow(transform);
    }

    public override void OnDisable()
    {
        EnabledCount = Math.Max(0, EnabledCount - 1);
        gameObject.enabledSortingGroups--;
        ForgetBelow(transform);
    }

    /// <summary>
    /// Makes every renderer on <paramref name="root"/> and below look its groups up again at the
    /// next drawing: a group there came or went, or the branch moved to another parent.
    /// </summary>
    internal static void ForgetBelow(Transform root)
    {
        List<Component> components = root.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer r)
            {
                r.ForgetGroups();
            }
        }
        for (int i = 0; i < root.childCount; i++)
        {
            ForgetBelow(root.GetChild(i));
        }
    }

    /// <summary>The nearest and the outermost enabled groups over <paramref name="start"/> (itself included).</summary>
    internal static void Find(Transform start, out SortingGroup? nearest, out SortingGroup? outermost)
    {
        nearest = null;
        outermost = null;
        for (Transform? t = start; t != null; t = t.parent)
        {
            GameObject go = t.gameObject;
            if (go.enabledSortingGroups <= 0)
            {
                continue;
            }
            List<Component> components = go.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is SortingGroup g && g.enableCalled && !g.isDestroyed)
                {
                    if (nearest == null)
                    {
                        nearest = g;
                    }
                    outermost = g;
                    break;
                }
            }
        }
    }

    internal static void ResetCount() => EnabledCount = 0;

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        seenFrame = -1;
    }
}
