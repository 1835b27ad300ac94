using System.Collections;

namespace Revoduvev.Engine.Core;

/// <summary>
/// What <c>foreach (Transform child in t)</c> walks: a copy of the children taken when the walk
/// starts (a child moved or destroyed on the way does not disturb it), rented and given back when
/// the walk ends, so the many walks a battle makes a frame allocate nothing.
/// </summary>
public struct TransformChildren : IEnumerator<Transform>
{
    private List<Transform>? copy;
    private int index;

    internal TransformChildren(List<Transform> children)
    {
        copy = children.Count == 0 ? null : Snapshot<Transform>.Rent(children);
        index = -1;
    }

    public readonly Transform Current => copy![index];

    readonly object IEnumerator.Current => Current;

    public bool MoveNext() => copy != null && ++index < copy.Count;

    public void Reset() => index = -1;

    public void Dispose()
    {
        if (copy != null)
        {
            Snapshot<Transform>.Return(copy);
            copy = null;
        }
    }
}
