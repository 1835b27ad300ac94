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
        List<Component> components = Snapshot<Component>.Rent(go.components);
        try
        {
            foreach (Component c in components)
            {
                if (c is Behaviour b && !b.isDestroyed && go.activeInHierarchy)
                {
                    AwakenAndEnable(b);
                }
            }
        }
        finally
        {
            Snapshot<Component>.Return(components);
        }
        if (go.transform.children.Count == 0)
        {
            return;
        }
        List<Transform> children = Snapshot<Transform>.Rent(go.transform.children);
        try
        {
            foreach (Transform child in children)
            {
                GameObject childGo = child.gameObject;
                if (!childGo.isDestroyed && childGo.activeSelf && go.activeInHierarchy)
                {
                    ActivateTree(childGo);
                }
            }
        }
        finally
        {
            Snapshot<Transform>.Return(children);
        }
    }

    internal static void DeactivateTree(GameObject go)
    {
        List<Component> components = Snapshot<Component>.Rent(go.components);
        try
        {
            foreach (Component c in components)
            {
                if (c is Behaviour b)
                {
                    Disable(b);
                    if (b is MonoBehaviour mb)
                    {
                        Coroutines.StopAll(mb);
                    }
                }
            }
        }
        finally
        {
            Snapshot<Component>.Return(components);
        }
        if (go.transform.children.Count == 0)
        {
            return;
        }
        List<Transform> children = Snapshot<Transform>.Rent(go.transform.children);
        try
        {
            foreach (Transform child in children)
            {
                if (child.gameObject.activeSelf)
                {
                    DeactivateTree(child.gameObject);
                }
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
