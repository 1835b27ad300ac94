using System.Collections;
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object and its place in the hierarchy. World values are
/// cached and recomputed lazily after any change to this transform or an ancestor (see
/// Transform.Changes.cs for how a change reaches the transforms below).
/// </summary>
public partial class Transform : Component, IEnumerable<Transform>
{
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.identity;
    private Vector3 localScaleValue = Vector3.one;

    private Transform? parentValue;
    internal List<Transform> children = new();

    private Vector3 worldPosition;
    private Quaternion worldRotation = Quaternion.identity;
    private Vector3 worldScale = Vector3.one;

    internal bool watchQueued;

    /// <summary>Watched transforms that went stale since the physics last looked (so queries need not poll every collider).</summary>
    internal static readonly List<Transform> watchedChanges = new();

    /// <summary>Changes when the world pose may have changed (this or an ancestor moved); physics polls it.</summary>
    internal int version => (int)ChainStamp();

    /// <summary>Set whenever the transform or one above it changes; the game clears it when it has reacted.</summary>
    public bool hasChanged
    {
        get => hasChangedSelf || ChainStamp() > changesSeenAt;
        set
        {
            hasChangedSelf = value;
            if (!value)
            {
                changesSeenAt = clock;
            }
        }
    }

    public Transform? parent
    {
        get => parentValue;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentValue != null)
            {
                t = t.parentValue;
            }
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>Makes room for <paramref name="count"/> children, so that parts hung on later (perhaps in a busy frame) allocate nothing.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            localPositionValue = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            localRotationValue = value.normalized;
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkDirty();
        }
    }

    public Vector3 localEulerAngles
    {
        get => localRotationValue.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get
        {
            Refresh();
            return worldPosition;
        }
        set => localPosition = parentValue == null ? value : parentValue.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => localRotation = parentValue == null ? value : Quaternion.Inverse(parentValue.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vector3 right
    {
        get => rotation * Vector3.right;
        set => rotation = Quaternion.FromToRotation(Vector3.right, value);
    }

    public Vector3 up
    {
        get => rotation * Vector3.up;
        set => rotation = Quaternion.FromToRotation(Vector3.up, value);
    }

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public void SetPositionAndRotation(Vector3 newPosition, Quaternion newRotation)
    {
        position = newPosition;
        rotation = newRotation;
    }

    public void SetLocalPositionAndRotation(Vector3 newPosition, Quaternion newRotation)
    {
        localPositionValue = newPosition;
        localRotationValue = newRotation.normalized;
        MarkDirty();
    }

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.World ? translation : TransformDirection(translation);

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion delta = Quaternion.Euler(eulers);
        if (relativeTo == Space.Self)
        {
            localRotation = localRotationValue * delta;
        }
        else
        {
            rotation = delta * rotation;
        }
    }

    public void Rotate(float xAngle, float yAngle, float zAngle, Space relativeTo = Space.Self) =>
        Rotate(new Vector3(xAngle, yAngle, zAngle), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        Quaternion delta = Quaternion.AngleAxis(angle, relativeTo == Space.Self ? TransformDirection(axis) : axis);
        rotation = delta * rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        Vector3 direction = worldPosition - position;
        if (direction.sqrMagnitude > 0f)
        {
            rotation = Quaternion.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>The world position, rotation and scale from one look at the cached values.</summary>
    internal void ReadWorld(out Vector3 worldPositionOut, out Quaternion worldRotationOut, out Vector3 worldScaleOut)
    {
        Refresh();
        worldPositionOut = worldPosition;
        worldRotationOut = worldRotation;
        worldScaleOut = worldScale;
    }

    public Vector3 TransformPoint(Vector3 point)
    {
        Refresh();
        return worldPosition + worldRotation * Vector3.Scale(worldScale, point);
    }

    public Vector3 TransformPoint(float x, float y, float z) => TransformPoint(new Vector3(x, y, z));

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        Refresh();
        return DivideScale(Quaternion.Inverse(worldRotation) * (point - worldPosition), worldScale);
    }

    public Vector3 TransformDirection(Vector3 direction) => rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Inverse(rotation) * direction;

    public Vector3 TransformVector(Vector3 vector)
    {
        Refresh();
        return worldRotation * Vector3.Scale(worldScale, vector);
    }

    public Vector3 InverseTransformVector(Vector3 vector)
    {
        Refresh();
        return DivideScale(Quaternion.Inverse(worldRotation) * vector, worldScale);
    }

    private static Vector3 DivideScale(Vector3 v, Vector3 scale) => new(
        scale.x == 0f ? 0f : v.x / scale.x,
        scale.y == 0f ? 0f : v.y / scale.y,
        scale.z == 0f ? 0f : v.z / scale.z);

    /// <summary>Hook for transforms that derive layout from their world values.</summary>
    protected virtual void OnTransformChanged()
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refresh()
    {
        // Stored only when set: a read that finds the values holding writes nothing.
        if (pendingNotice)
        {
            pendingNotice = false;
        }
        // A root holds while it did not change; below, while nothing changed anywhere since the
        // values were last checked: the common reads.
        if (parentValue == null ? localStamp == computedStamp : chainCheckedAt == clock && chainStamp == computedStamp)
        {
            return;
        }
        Recompute();
    }

    private void Recompute()
    {
        long stamp = ChainStamp();
        if (stamp == computedStamp)
        {
            return;
        }
        if (parentValue == null)
        {
            worldPosition = localPositionValue;
            worldRotation = localRotationValue;
            worldScale = localScaleValue;
        }
        else
        {
            parentValue.Refresh();
            worldRotation = parentValue.worldRotation * localRotationValue;
            worldScale = Vector3.Scale(parentValue.worldScale, localScaleValue);
            worldPosition = parentValue.worldPosition + parentValue.worldRotation * Vector3.Scale(parentValue.worldScale, localPositionValue);
        }
        computedStamp = stamp;
    }

    public TransformChildren GetEnumerator() => new(children);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => ((IEnumerable<Transform>)ChildrenSnapshot()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Transform>)this).GetEnumerator();

    internal Transform[] ChildrenSnapshot() => children.Count == 0 ? Array.Empty<Transform>() : children.ToArray();

    /// <summary>This transform and all below it, depth first, parents before children.</summary>
    internal IEnumerable<Transform> SelfAndDescendants()
    {
        yield return this;
        foreach (Transform child in ChildrenSnapshot())
        {
            foreach (Transform t in child.SelfAndDescendants())
            {
                yield return t;
            }
        }
    }

    /// <summary>Takes over the place and values of the transform it replaces (a RectTransform replacing a plain one).</summary>
    internal virtual void AdoptFrom(Transform old)
    {
        localPositionValue = old.localPositionValue;
        localRotationValue = old.localRotationValue;
        localScaleValue = old.localScaleValue;
        parentValue = old.parentValue;
        children = old.children;
        old.children = new List<Transform>();
        foreach (Transform child in children)
        {
            child.parentValue = this;
        }
        if (parentValue != null)
        {
            int index = parentValue.children.IndexOf(old);
            parentValue.children[index] = this;
        }
        eagerBelow = old.eagerBelow;
        if (parentValue != null && ReferenceEquals(parentValue.eagerChild, old))
        {
            parentValue.eagerChild = null;
        }
        // The replaced transform leaves the counts of the rects and colliders above it.
        AddEagerAbove(parentValue, (EagerSelf ? 1 : 0) - (old.EagerSelf ? 1 : 0));
        computedStamp = -1;
        MarkDirtyForced();
    }

    private void MarkDirtyForced()
    {
        pendingNotice = false;
        MarkDirty();
    }

    internal override void OnClonedRaw()
    {
        bool changed = hasChanged;
        watchersValue = 0;
        watchQueued = false;
        parentValue = null;
        children = new List<Transform>();
        eagerBelow = 0;
        eagerChild = null;
        pendingNotice = true;
        computedStamp = -1;
        localStamp = ++clock;
        hasChanged = changed;
    }

    internal void SetParentRaw(Transform? newParent)
    {
        AddEagerAbove(parentValue, -EagerCount);
        parentValue = newParent;
        AddEagerAbove(parentValue, EagerCount);
        clock++;
    }
}
