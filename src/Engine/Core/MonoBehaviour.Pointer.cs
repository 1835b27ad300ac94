namespace Revoduvev.Engine.Core;

public abstract partial class MonoBehaviour
{
    /// <summary>The pointer was pressed over this object's collider, with no interface object above it.</summary>
    public virtual void OnMouseDown()
    {
    }

    /// <summary>The pointer pressed on this object was released, wherever it is now.</summary>
    public virtual void OnMouseUp()
    {
    }

    /// <summary>The pointer pressed on this object was released over it.</summary>
    public virtual void OnMouseUpAsButton()
    {
    }

    /// <summary>Each frame after OnMouseDown while the pointer stays pressed.</summary>
    public virtual void OnMouseDrag()
    {
    }
}
