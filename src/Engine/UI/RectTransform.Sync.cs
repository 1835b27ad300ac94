using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

public sealed partial class RectTransform
{
    private Vector2 Size()
    {
        Vector2 parentSize = ParentRect().size;
        return new Vector2(
            parentSize.x * (anchorMaxValue.x - anchorMinValue.x) + sizeDeltaValue.x,
            parentSize.y * (anchorMaxValue.y - anchorMinValue.y) + sizeDeltaValue.y);
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>The point in the parent's space that the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        Rect pr = ParentRect();
        return new Vector2(
            pr.x + pr.width * (anchorMinValue.x + (anchorMaxValue.x - anchorMinValue.x) * pivotValue.x),
            pr.y + pr.height * (anchorMinValue.y + (anchorMaxValue.y - anchorMinValue.y) * pivotValue.y));
    }

    /// <summary>
    /// Takes a directly set local position as the new anchored position, then writes the local
    /// position the anchors, pivot and parent rect call for.
    /// </summary>
    internal void Sync()
    {
        Vector3 local = localPosition;
        if (!hasWritten || local.x != lastWrittenLocal.x || local.y != lastWrittenLocal.y)
        {
            Vector2 reference = AnchorReference();
            anchoredValue = new Vector2(local.x - reference.x, local.y - reference.y);
            GeometryVersion++;
        }
        Apply();
    }

    private void Apply()
    {
        Vector2 reference = AnchorReference();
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

    private void ChangeGeometry(Action change)
    {
        Sync();
        change();
        AfterGeometryChange();
    }

    private void AfterGeometryChange()
    {
        GeometryVersion++;
        Apply();
        SyncChildren();
    }

    internal void SyncTree()
    {
        Sync();
        SyncChildren();
    }

    private void SyncChildren()
    {
        for (int i = 0; i < childCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.SyncTree();
            }
        }
    }
}
