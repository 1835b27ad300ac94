using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

public sealed partial class RectTransform
{
    private Vector2 SizeIn(Rect parentRect) => new(
        parentRect.width * (anchorMaxValue.x - anchorMinValue.x) + sizeDeltaValue.x,
        parentRect.height * (anchorMaxValue.y - anchorMinValue.y) + sizeDeltaValue.y);

    /// <summary>This rect for a parent rect (what <see cref="rect"/> gives under the current parent).</summary>
    private Rect RectIn(Rect parentRect)
    {
        Vector2 size = SizeIn(parentRect);
        return new Rect(-pivotValue.x * size.x, -pivotValue.y * size.y, size.x, size.y);
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>The point in the parent's space that the anchored position is measured from.</summary>
    private Vector2 AnchorReference(Rect pr) => new(
        pr.x + pr.width * (anchorMinValue.x + (anchorMaxValue.x - anchorMinValue.x) * pivotValue.x),
        pr.y + pr.height * (anchorMinValue.y + (anchorMaxValue.y - anchorMinValue.y) * pivotValue.y));

    /// <summary>
    /// Takes a directly set local position as the new anchored position, then writes the local
    /// position the anchors, pivot and parent rect call for.
    /// </summary>
    internal void Sync() => Sync(ParentRect());

    private void Sync(Rect parentRect)
    {
        Vector3 local = localPosition;
        if (!hasWritten || local.x != lastWrittenLocal.x || local.y != lastWrittenLocal.y)
        {
            Vector2 reference = AnchorReference(parentRect);
            anchoredValue = new Vector2(local.x - reference.x, local.y - reference.y);
            GeometryVersion++;
        }
        Apply(parentRect);
    }

    private void Apply() => Apply(ParentRect());

    private void Apply(Rect parentRect)
    {
        Vector2 reference = AnchorReference(parentRect);
        Vector3 local = localPosition;
        var wanted = new Vector3(reference.x + anchoredValue.x, reference.y + anchoredValue.y, local.z);
        if (wanted.x != local.x || wanted.y != local.y)
        {
            localPosition = wanted;
            GeometryVersion++;
        }
        lastWrittenLocal = localPosition;
        hasWritten = true;
    }

    // Setters of the anchors, pivot and size: the rect was synced before the value was written.
    private void AfterGeometryChange()
    {
        GeometryVersion++;
        Apply();
        SyncChildren();
    }

    internal void SyncTree() => SyncTree(ParentRect());

    // Each rect is worked out once on the way down: syncing moves rects, it never resizes them.
    private void SyncTree(Rect parentRect)
    {
        Sync(parentRect);
        SyncChildren(RectIn(parentRect));
    }

    /// <summary>
    /// The frame's walk from a root canvas: like <see cref="SyncTree()"/>, but it steps only into
    /// rects that may have moved since it last saw them. Any other rect would come out of a sync
    /// exactly as it went in, and most of an interface's rects sit still (or hidden) frame after frame.
    /// </summary>
    internal void SyncMoved() => SyncMoved(ParentRect());

    private void SyncMoved(Rect parentRect)
    {
        if (!walkPending)
        {
            return;
        }
        walkPending = false;
        Sync(parentRect);
        Rect own = RectIn(parentRect);
        for (int i = 0; i < childCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.SyncMoved(own);
            }
        }
        // Worked out now, so its next move goes through OnTransformChanged and marks it again.
        _ = position;
    }

    /// <summary>A move of this transform or one above it: the walk must look at it and the rects above it.</summary>
    protected override void OnTransformChanged()
    {
        for (Transform? t = this; t is RectTransform r; t = t.parent)
        {
            r.walkPending = true;
        }
    }

    private void SyncChildren() => SyncChildren(rect);

    private void SyncChildren(Rect own)
    {
        for (int i = 0; i < childCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.SyncTree(own);
            }
        }
    }
}
