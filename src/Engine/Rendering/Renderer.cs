using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Something drawn in the world through the main camera. Renderers draw by sorting layer (its
/// place in the layer list), then <see cref="sortingOrder"/>, then in the order they were enabled;
/// a <see cref="SortingGroup"/> above them draws its renderers together as one.
/// </summary>
public abstract class Renderer : Behaviour
{
    private SortingLayerBinding layer;
    private int sortingOrderValue;

    internal int slot = -1;
    internal bool visible;

    /// <summary>The sorting groups over this renderer, kept until a group over it or its place in the tree changes.</summary>
    internal SortingGroup? nearestGroup;
    internal SortingGroup? outermostGroup;
    internal bool groupsKnown;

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

    public int sortingOrder
    {
        get => sortingOrderValue;
        set => sortingOrderValue = value;
    }

    /// <summary>True while the main camera sees this renderer (updated once a frame when the world is drawn).</summary>
    public bool isVisible => visible;

    /// <summary>The world box this renderer covers; empty at its position when it has nothing to draw.</summary>
    public Bounds bounds => TryGetBounds(out Bounds b) ? b : new Bounds(transform.position, Vector3.zero);

    internal int LayerValue => layer.Value;

    internal int ClampedOrder => SortingLayerBinding.ClampOrder(sortingOrderValue);

    public override void OnEnable() => RenderSystem.Add(this);

    public override void OnDisable() => RenderSystem.Remove(this);

    /// <summary>Per-frame work before culling (trails record their path here).</summary>
    internal virtual void BeforeDraw()
    {
    }

    /// <summary>The world box to cull against; false when there is nothing to draw.</summary>
    internal abstract bool TryGetBounds(out Bounds result);

    /// <summary>Adds this renderer's commands; called after <see cref="TryGetBounds"/> in the same frame.</summary>
    internal abstract void Draw(DrawList list, in RenderView view, long sortKey);

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        slot = -1;
        visible = false;
        ForgetGroups();
    }

    internal void ForgetGroups()
    {
        groupsKnown = false;
        nearestGroup = null;
        outermostGroup = null;
    }
}
