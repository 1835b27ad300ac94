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

    private void DeliverTo(GameObject go, Collider2D other, TriggerMessage message)
    {
        if (go.isDestroyed || (ReceiverBits(go) & (1 << (int)message)) == 0)
        {
            return;
        }
        if (receiverPool.Count <= dispatchDepth)
        {
            receiverPool.Add(new List<MonoBehaviour>());
        }
        List<MonoBehaviour> receivers = receiverPool[dispatchDepth];
        receivers.Clear();
        foreach (Component c in go.components)
        {
            if (c is MonoBehaviour mb && mb.enableCalled && !mb.isDestroyed && PhysicsHooks.Has(mb, message))
            {
                receivers.Add(mb);
            }
        }
        if (receivers.Count == 0)
        {
            return;
        }
        dispatchDepth++;
        try
        {
            foreach (MonoBehaviour mb in receivers)
            {
                if (mb.enableCalled && !mb.isDestroyed)
                {
                    Call(mb, other, message);
                }
            }
        }
        finally
        {
            dispatchDepth--;
            receivers.Clear();
        }
    }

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
