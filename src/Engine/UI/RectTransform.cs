using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>
/// A transform laid out as a rectangle inside its parent's: anchors (fractions of the parent
/// rect), a pivot (fraction of its own rect), the pivot's position relative to the anchors, and a
/// size relative to the anchors' span. The local position is derived from these; a position set
/// directly on the transform (or kept by a world-space re-parent) becomes the new anchored position
/// the next time the rectangle is read.
/// </summary>
public sealed partial class RectTransform : Transform, Animation.IAnchoredPosition
{
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 sizeDeltaValue = new(100f, 100f);
    private Vector2 anchoredValue;

    // The local position this rect last wrote: a different value means someone moved the transform directly.
    private Vector3 lastWrittenLocal;
    private bool hasWritten;

    // This rect or one below it may have moved since the frame's walk last synced it (see SyncMoved).
    private bool walkPending = true;

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>Bumped on every change of the rectangle (layout and text caches key on it).</summary>
    internal int GeometryVersion { get; private set; }

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set
        {
            Sync();
            anchorMinValue = value;
            AfterGeometryChange();
        }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set
        {
            Sync();
            anchorMaxValue = value;
            AfterGeometryChange();
        }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set
        {
            Sync();
            pivotValue = value;
            AfterGeometryChange();
        }
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set
        {
            Sync();
            sizeDeltaValue = value;
            AfterGeometryChange();
        }
    }

    /// <summary>The pivot's position relative to the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            Sync();
            return anchoredValue;
        }
        set
        {
            Sync();
            anchoredValue = value;
            Apply();
        }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition.x, anchoredPosition.y, localPosition.z);
        set
        {
            anchoredPosition = new Vector2(value.x, value.y);
            Vector3 lp = localPosition;
            if (lp.z != value.z)
            {
                localPosition = new Vector3(lp.x, lp.y, value.z);
                lastWrittenLocal = localPosition;
            }
        }
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDeltaValue, pivotValue);
        set
        {
            Vector2 offset = value - offsetMin;
            sizeDeltaValue -= offset;
            anchoredValue += Vector2.Scale(offset, Vector2.one - pivotValue);
            AfterGeometryChange();
        }
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDeltaValue, Vector2.one - pivotValue);
        set
        {
            Vector2 offset = value - offsetMax;
            sizeDeltaValue += offset;
            anchoredValue += Vector2.Scale(offset, pivotValue);
            AfterGeometryChange();
        }
    }

    /// <summary>The rectangle in local space (the pivot at the origin).</summary>
    public Rect rect => RectIn(ParentRect());

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        Vector2 parentSize = ParentRect().size;
        Vector2 delta = sizeDeltaValue;
        delta[i] = size - parentSize[i] * (anchorMaxValue[i] - anchorMinValue[i]);
        sizeDelta = delta;
    }

    /// <summary>Anchors to one parent edge, <paramref name="inset"/> in from it, with a fixed size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool fromMax = edge is Edge.Top or Edge.Right;
        Sync();
        float anchor = fromMax ? 1f : 0f;
        anchorMinValue[axis] = anchor;
        anchorMaxValue[axis] = anchor;
        sizeDeltaValue[axis] = size;
        anchoredValue[axis] = fromMax ? -inset - size * (1f - pivotValue[axis]) : inset + size * pivotValue[axis];
        AfterGeometryChange();
    }

    /// <summary>The four corners in local space: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The four corners in world space (screen pixels for an overlay canvas), in the order of <see cref="GetLocalCorners"/>.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        Sync();
        GetLocalCorners(corners);
        for (int i = 0; i < 4; i++)
        {
            corners[i] = TransformPoint(corners[i]);
        }
    }

    /// <summary>Brings the derived local positions of this rect and everything below it up to date.</summary>
    public void ForceUpdateRectTransforms() => SyncTree();

    internal override void AdoptFrom(Transform old)
    {
        base.AdoptFrom(old);
        hasWritten = false;
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // A copy starts with its world values unknown, without the hook having run.
        walkPending = true;
    }

    protected override void OnParentChanged()
    {
        SyncTree();
        GeometryVersion++;
    }
}
