namespace Revoduvev.Engine.Core;

public abstract partial class MonoBehaviour
{
    /// <summary>Called when a renderer on this object comes into the main camera's view.</summary>
    public virtual void OnBecameVisible()
    {
    }

    /// <summary>Called when a renderer on this object leaves the main camera's view, or stops drawing while seen.</summary>
    public virtual void OnBecameInvisible()
    {
    }
}
