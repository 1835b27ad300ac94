using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Core;

internal static partial class World
{
    internal static void OnComponentAdded(GameObject go, Component component)
    {
        if (component is not Behaviour b || !go.activeInHierarchy)
        {
            return;
        }
        if (IsDeferring)
        {
            pendingActivation.Add(go);
            return;
        }
        AwakenAndEnable(b);
    }

    /// <summary>Called after activeSelf or the parent changed, with the activeInHierarchy from before.</summary>
    internal static void OnActiveChanged(GameObject go, bool wasActive)
    {
        bool isActive = go.activeInHierarchy;
        if (isActive == wasActive)
        {
            // Switched off from the OnDisable of a parent that is going inactive: the parent's walk
            // skips children no longer active, so this one's behaviours go off here.
            if (!isActive && !go.activeSelf && HasEnabledBehaviour(go))
            {
                DeactivateTree(go);
            }
            return;
        }
        if (isActive)
        {
            if (IsDeferring)
            {
                pendingActivation.Add(go);
                return;
            }
            ActivateTree(go);
        }
        else
        {
            DeactivateTree(go);
        }
    }

    private static bool HasEnabledBehaviour(GameObject go)
    {
        foreach (Component c in go.components)
        {
            if (c is Behaviour { enableCalled: true })
            {
                return true;
            }
        }
        return false;
    }

    internal static void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.isDestroyed || !b.awakeCalled || !b.gameObject.activeInHierarchy)
        {
            return;
        }
        if (b.enabled)
        {
            Enable(b);
        }
        else
        {
            Disable(b);
        }
    }

    /// <summary>Runs Awake and OnEnable for every component of an object that just became active, then its children.</summary>
    internal static void ActivateTree(GameObject go)
    {
        EachComponent(go, static (owner, c) =>
        {
            if (c is Behaviour b && !b.isDestroyed && owner.activeInHierarchy)
            {
                AwakenAndEnable(b);
            }
        });
        EachChild(go, static (parent, child) =>
        {
            if (!child.isDestroyed && child.activeSelf && parent.activeInHierarchy)
            {
                ActivateTree(child);
            }
        });
    }

    internal static void DeactivateTree(GameObject go)
    {
        EachComponent(go, static (_, c) =>
        {
            if (c is Behaviour b)
            {
                Disable(b);
                if (b is MonoBehaviour mb)
                {
                    Coroutines.StopAll(mb);
                }
            }
        });
        EachChild(go, static (_, child) =>
        {
            if (child.activeSelf)
            {
                DeactivateTree(child);
            }
        });
    }

    /// <summary>
    /// Visits the components the object has when the walk begins, in a kept copy: a handler may add
    /// or remove components meanwhile, and pools switch objects on and off every frame.
    /// </summary>
    private static void EachComponent(GameObject go, Action<GameObject, Component> visit)
    {
        List<Component> components = Snapshot<Component>.Rent(go.components);
        try
        {
            foreach (Component c in components)
            {
                visit(go, c);
            }
        }
        finally
        {
            Snapshot<Component>.Return(components);
        }
    }

    /// <summary>Visits the children the object has when the walk begins, in a kept copy, as <see cref="EachComponent"/>.</summary>
    private static void EachChild(GameObject go, Action<GameObject, GameObject> visit)
    {
        if (go.transform.children.Count == 0)
        {
            return;
        }
        List<Transform> children = Snapshot<Transform>.Rent(go.transform.children);
        try
        {
            foreach (Transform child in children)
            {
                visit(go, child.gameObject);
            }
        }
        finally
        {
            Snapshot<Transform>.Return(children);
        }
    }

    private static void AwakenAndEnable(Behaviour b)
    {
        if (!b.awakeCalled)
        {
            b.awakeCalled = true;
            Call(b, static x => x.Awake(), "Awake");
        }
        if (b.enabled && !b.isDestroyed && b.gameObject.activeInHierarchy)
        {
            Enable(b);
        }
    }

    private static void Enable(Behaviour b)
    {
        if (b.enableCalled)
        {
            return;
        }
        b.enableCalled = true;
        b.gameObject.behaviourVersion++;
        Call(b, static x => x.OnEnable(), "OnEnable");
        if (b is MonoBehaviour mb && b.enableCalled && !b.isDestroyed)
        {
            Physics.PhysicsHooks.Note(mb);
            RegisterForFrame(mb);
        }
    }

    private static void Disable(Behaviour b)
    {
        if (!b.enableCalled)
        {
            return;
        }
        b.enableCalled = false;
        b.gameObject.behaviourVersion++;
        if (b is MonoBehaviour mb)
        {
            UnregisterFromFrame(mb);
        }
        Call(b, static x => x.OnDisable(), "OnDisable");
    }

    /// <summary>Runs a component callback; an exception is logged and the frame goes on.</summary>
    internal static void Call<T>(T target, Action<T> callback, string what) where T : Component
    {
        try
        {
            callback(target);
        }
        catch (Exception ex)
        {
            Debug.LogError($"{what} of {target.GetType().Name} on '{SafeName(target)}' failed: {ex}");
        }
    }

    private static string SafeName(Component c)
    {
        try
        {
            return c.name;
        }
        catch (InvalidOperationException)
        {
            return "?";
        }
    }
}
