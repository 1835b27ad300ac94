using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Trigger messages. Each fixed step, after FixedUpdate, the physics step calls them on every
/// active and enabled behaviour of the object that owns a collider (and of the object of the
/// collider's rigidbody, when that is a parent): all exits first, then enters, then stays.
/// Only types that override a message are called for it.
/// </summary>
public abstract partial class MonoBehaviour
{
    /// <summary>Which trigger messages this behaviour's type overrides; 0 until first looked up.</summary>
    internal int physicsHooks;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    public virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    public virtual void OnTriggerExit2D(Collider2D other)
    {
    }
}
