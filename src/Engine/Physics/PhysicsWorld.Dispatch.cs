using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Physics;

/// <summary>
/// Delivering trigger messages. Each message goes to the active, enabled behaviours of the
/// collider's object that override it, then to those of its body's object when that is another
/// object. A destroyed side hears nothing; the live side is told with the destroyed collider
/// (which reads as null but still names its object). A throwing handler is logged and the rest go on.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private void Dispatch()
    {
        try
        {
            foreach (Contact k in exitsNow)
            {
                DeliverPair(k, TriggerMessage.Exit);
            }
            foreach (Contact k in ended)
            {
                DeliverPair(k, TriggerMessage.Exit);
            }
            foreach (Contact k in started)
            {
                if (k.alive)
                {
                    k.entered = true;
                    DeliverPair(k, TriggerMessage.Enter);
                }
            }
            for (int i = 0; PhysicsHooks.AnyStay && i < allContacts.Count; i++)
            {
                Contact k = allContacts[i];
                if (k.entered && k.createdStep < stepCount && (HasReceivers(k.a, TriggerMessage.Stay) || HasReceivers(k.b, TriggerMessage.Stay)))
                {
                    stays.Add(k);
                }
            }
            foreach (Contact k in stays)
            {
                if (k.alive)
                {
                    DeliverPair(k, TriggerMessage.Stay);
                }
            }
        }
        finally
        {
            RecycleContacts();
            started.Clear();
            stays.Clear();
        }
    }

    private void DeliverPair(Contact k, TriggerMessage message)
    {
        Deliver(k.a, k.b, message);
        Deliver(k.b, k.a, message);
    }

    private void Deliver(Collider2D self, Collider2D other, TriggerMessage message)
    {
        if (self.isDestroyed)
        {
            return;
        }
        GameObject go = self.owner!;
        DeliverTo(go, other, message);
        Rigidbody2D? body = self.body;
        if (body is not null && !body.isDestroyed && !ReferenceEquals(body.gameObject, go))
        {
            DeliverTo(body.gameObject, other, message);
        }
    }

    private static void DeliverTo(GameObject go, Collider2D other, TriggerMessage message)
    {
        if (go.isDestroyed || (ReceiverBits(go) & (1 << (int)message)) == 0)
        {
            return;
        }
        // The listeners as they stand now: a handler that enables, disables or adds a behaviour
        // here makes a new list for later deliveries, and this one goes on with its own.
        MonoBehaviour[] listeners = Listeners(go);
        int count = go.triggerListenerCount;
        go.triggerDispatching++;
        try
        {
            for (int i = 0; i < count; i++)
            {
                MonoBehaviour mb = listeners[i];
                if (PhysicsHooks.Has(mb, message) && mb.enableCalled && !mb.isDestroyed)
                {
                    Call(mb, other, message);
                }
            }
        }
        finally
        {
            // A list a handler replaced goes back once no delivery walks it any more.
            if (--go.triggerDispatching == 0 && !ReferenceEquals(listeners, go.triggerListeners))
            {
                ReturnListeners(listeners);
            }
        }
    }

    /// <summary>The object's enabled behaviours that override some trigger message, kept until one of its components changes.</summary>
    private static MonoBehaviour[] Listeners(GameObject go)
    {
        if (go.triggerListenerVersion == go.behaviourVersion)
        {
            return go.triggerListeners;
        }
        List<Component> components = go.components;
        int count = 0;
        foreach (Component c in components)
        {
            if (c is MonoBehaviour mb && mb.enableCalled && !mb.isDestroyed && Listens(mb))
            {
                count++;
            }
        }
        MonoBehaviour[] listeners = go.triggerListeners;
        // A list being walked stays as it is; the object's own is otherwise filled again in place.
        if (listeners.Length < count || go.triggerDispatching > 0)
        {
            if (go.triggerDispatching == 0)
            {
                ReturnListeners(listeners);
            }
            listeners = count == 0 ? Array.Empty<MonoBehaviour>() : TakeListeners(count);
        }
        int n = 0;
        foreach (Component c in components)
        {
            if (c is MonoBehaviour mb && mb.enableCalled && !mb.isDestroyed && Listens(mb))
            {
                listeners[n++] = mb;
            }
        }
        Array.Clear(listeners, n, listeners.Length - n);
        go.triggerListeners = listeners;
        go.triggerListenerCount = n;
        go.triggerListenerVersion = go.behaviourVersion;
        return listeners;
    }

    /// <summary>
    /// Gives a copy with a collider or a body its list of listeners now, as long as its behaviours
    /// that listen, filled at its first message: a pooled projectile's first blast may come long
    /// into a battle, and would make the list then.
    /// </summary>
    internal static void SizeListeners(GameObject go)
    {
        if (go.triggerListeners.Length > 0)
        {
            return;
        }
        int count = 0;
        bool touches = false;
        foreach (Component c in go.components)
        {
            touches |= c is Collider2D or Rigidbody2D;
            // A type not looked up yet counts as listening: looking it up would tell the step that a Stay listener is on.
            if (c is MonoBehaviour mb && (mb.physicsHooks == 0 || Listens(mb)))
            {
                count++;
            }
        }
        if (touches && count > 0)
        {
            go.triggerListeners = TakeListeners(count);
        }
    }

    // Lists of listeners by length (4 and up), back from objects that lost their colliders: enemies
    // are built afresh all battle long, and each would otherwise make its own list.
    private static readonly Stack<MonoBehaviour[]>?[] spareListeners = new Stack<MonoBehaviour[]>?[17];

    private static MonoBehaviour[] TakeListeners(int count)
    {
        int length = Math.Max(count, 4);
        return length < spareListeners.Length && spareListeners[length] is { Count: > 0 } spare ? spare.Pop() : new MonoBehaviour[length];
    }

    private static void ReturnListeners(MonoBehaviour[] listeners)
    {
        if (listeners.Length >= 4 && listeners.Length < spareListeners.Length)
        {
            Array.Clear(listeners);
            (spareListeners[listeners.Length] ??= new Stack<MonoBehaviour[]>()).Push(listeners);
        }
    }

    /// <summary>A collider of the object is destroyed: its list of listeners goes back, and is made again should it hear more.</summary>
    internal static void ReleaseListeners(GameObject go)
    {
        if (go.triggerDispatching > 0)
        {
            return;
        }
        MonoBehaviour[] listeners = go.triggerListeners;
        go.triggerListeners = Array.Empty<MonoBehaviour>();
        go.triggerListenerCount = 0;
        go.triggerListenerVersion = -1;
        ReturnListeners(listeners);
    }

    private static bool Listens(MonoBehaviour mb) =>
        PhysicsHooks.Has(mb, TriggerMessage.Enter) || PhysicsHooks.Has(mb, TriggerMessage.Stay) || PhysicsHooks.Has(mb, TriggerMessage.Exit);

    private static void Call(MonoBehaviour mb, Collider2D other, TriggerMessage message)
    {
        try
        {
            switch (message)
            {
                case TriggerMessage.Enter:
                    mb.OnTriggerEnter2D(other);
                    break;
                case TriggerMessage.Stay:
                    mb.OnTriggerStay2D(other);
                    break;
                default:
                    mb.OnTriggerExit2D(other);
                    break;
            }
        }
        catch (Exception ex)
        {
            Debug.LogError($"OnTrigger{message}2D of {mb.GetType().Name} on '{mb.gameObject.name}' failed: {ex}");
        }
    }

    /// <summary>Whether anything on the collider's object (or its body's) listens for the message.</summary>
    private static bool HasReceivers(Collider2D c, TriggerMessage message)
    {
        int bits = ReceiverBits(c.owner!);
        Rigidbody2D? body = c.body;
        if (body is not null && !ReferenceEquals(body.gameObject, c.owner))
        {
            bits |= ReceiverBits(body.gameObject);
        }
        return (bits & (1 << (int)message)) != 0;
    }

    /// <summary>The messages the object's enabled behaviours override, kept until one of its components changes.</summary>
    private static int ReceiverBits(GameObject go)
    {
        if (go.triggerReceiverVersion == go.behaviourVersion)
        {
            return go.triggerReceiverBits;
        }
        int bits = 0;
        foreach (Component c in go.components)
        {
            if (c is MonoBehaviour mb && mb.enableCalled && !mb.isDestroyed)
            {
                for (int m = 0; m < 3; m++)
                {
                    if (PhysicsHooks.Has(mb, (TriggerMessage)m))
                    {
                        bits |= 1 << m;
                    }
                }
            }
        }
        go.triggerReceiverBits = bits;
        go.triggerReceiverVersion = go.behaviourVersion;
        return bits;
    }
}
