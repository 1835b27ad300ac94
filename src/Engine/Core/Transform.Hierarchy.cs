using System.Runtime.InteropServices;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Core;

public partial class Transform
{
    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root of its scene).
    /// With <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local one.
    /// Activation follows the new parent: components enable or disable as needed.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentValue || ReferenceEquals(newParent, parentValue))
        {
            return;
        }
        if (newParent != null && newParent.IsChildOf(this))
        {
            Diagnostics.Debug.LogError($"Cannot make '{name}' a child of its own descendant '{newParent.name}'.");
            return;
        }
        GameObject go = gameObject;
        bool wasActive = go.activeInHierarchy;
        Vector3 worldPos = position;
        Quaternion worldRot = rotation;
        Vector3 worldScl = lossyScale;

        Scene? oldScene = go.scene;
        if (parentValue != null)
        {
            parentValue.RemoveChild(this);
        }
        else
        {
            go.rootScene?.RemoveRoot(go);
        }
        go.rootScene = null;

        int eager = EagerCount;
        AddEagerAbove(parentValue, -eager);
        parentValue = newParent == null ? null : newParent;
        AddEagerAbove(parentValue, eager);
        if (parentValue != null)
        {
            parentValue.children.Add(this);
        }
        else
        {
            Scene target = oldScene != null && oldScene.isValidScene ? oldScene : World.SceneForNewObjects();
            target.AddRoot(go);
        }

        if (worldPositionStays)
        {
            localRotationValue = parentValue == null ? worldRot : (Quaternion.Inverse(parentValue.rotation) * worldRot).normalized;
            Vector3 parentScale = parentValue != null ? parentValue.lossyScale : Vector3.one;
            localScaleValue = new Vector3(
                parentScale.x == 0f ? 0f : worldScl.x / parentScale.x,
                parentScale.y == 0f ? 0f : worldScl.y / parentScale.y,
                parentScale.z == 0f ? 0f : worldScl.z / parentScale.z);
            localPositionValue = parentValue == null ? worldPos : parentValue.InverseTransformPoint(worldPos);
        }
        MarkDirtyForced();
        OnParentChanged();
        ParentChanged?.Invoke(this);
        World.OnActiveChanged(go, wasActive);
    }

    /// <summary>Called with a transform that got a new parent (the drawing keeps what lies over each renderer).</summary>
    internal static Action<Transform>? ParentChanged;

    /// <summary>Hook for transforms whose layout depends on the parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    public bool IsChildOf(Transform? other)
    {
        if (other == null)
        {
            return false;
        }
        for (Transform? t = this; t != null; t = t.parentValue)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Takes <paramref name="child"/> off this transform's children, looked for by reference from
    /// the end: a transform is a child once, and the ones that leave are mostly among the newest
    /// (a part taken back off the shelf of parked parts, which holds thousands in a thick battle).
    /// </summary>
    internal void RemoveChild(Transform child)
    {
        ReadOnlySpan<Transform> all = CollectionsMarshal.AsSpan(children);
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(all[i], child))
            {
                children.RemoveAt(i);
                return;
            }
        }
    }

    public int GetSiblingIndex()
    {
        if (parentValue != null)
        {
            return parentValue.children.IndexOf(this);
        }
        return gameObject.rootScene?.IndexOfRoot(gameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        List<Transform>? list = parentValue?.children;
        if (list == null)
        {
            gameObject.rootScene?.MoveRoot(gameObject, index);
            return;
        }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnSiblingOrderChanged();
    }

    /// <summary>Hook for layouts that depend on sibling order.</summary>
    protected virtual void OnSiblingOrderChanged()
    {
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        foreach (Transform child in ChildrenSnapshot())
        {
            child.SetParent(null, true);
        }
    }

    /// <summary>Finds a child by name, or a descendant by a path such as "Panel/Button".</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        Transform? current = this;
        // Walked part by part over the path itself: animators resolve their tracks this way while a battle runs.
        ReadOnlySpan<char> rest = path;
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }
            Transform? next = null;
            foreach (Transform child in current.children)
            {
                if (part.SequenceEqual(child.gameObject.name))
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }
}
