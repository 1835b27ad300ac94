using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Core;

/// <summary>
/// A named object in a scene with a <see cref="Transform"/> and components. A new object is
/// created active in the scene being built, or in the active scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = new(4);
    private Transform transformRef;
    private bool activeSelfValue = true;
    private int layerValue;

    /// <summary>Colliders of this object registered with the physics world (which counts them by layer).</summary>
    internal int registeredColliders;

    /// <summary>Enabled sorting groups on this object: the draw sort looks for groups only where this is above 0.</summary>
    internal int enabledSortingGroups;

    /// <summary>Bumped whenever a component here is added, enabled, disabled or destroyed; caches of what the object's behaviours listen for compare it.</summary>
    internal int behaviourVersion;

    /// <summary>Trigger messages the object's enabled behaviours override, valid while <see cref="triggerReceiverVersion"/> matches <see cref="behaviourVersion"/>.</summary>
    internal int triggerReceiverBits;
    internal int triggerReceiverVersion = -1;

    /// <summary>
    /// The enabled behaviours here that override a trigger message, in component order (the first
    /// <see cref="triggerListenerCount"/>), valid while <see cref="triggerListenerVersion"/> matches
    /// <see cref="behaviourVersion"/>; <see cref="triggerDispatching"/> counts deliveries walking them.
    /// </summary>
    internal MonoBehaviour[] triggerListeners = Array.Empty<MonoBehaviour>();
    internal int triggerListenerCount;
    internal int triggerListenerVersion = -1;
    internal int triggerDispatching;

    /// <summary>Templates are never awake: they are the recipes <see cref="EngineObject.Instantiate{T}(T)"/> copies.</summary>
    internal bool isTemplate;

    /// <summary>The scene a root object belongs to (children read their root's).</summary>
    internal Scene? rootScene;

    public GameObject() : this("New Game Object")
    {
    }

    public GameObject(string name, params Type[] componentTypes)
    {
        this.name = name;
        transformRef = new Transform();
        transformRef.Attach(this);
        components.Add(transformRef);
        World.RegisterNewRoot(this);
        foreach (Type type in componentTypes)
        {
            AddComponent(type);
        }
    }

    public Transform transform => transformRef;

    public string tag { get; set; } = Untagged;

    /// <summary>
    /// Marks what does not change while it is shown (ground, roads, decorations): its renderers are
    /// drawn once into the world's cached picture, which is drawn again only when one of them or the
    /// view changes. Not inherited: mark each object.
    /// </summary>
    public bool isStatic { get; set; }

    public int layer
    {
        get => layerValue;
        set
        {
            if (value < 0 || value > 31)
            {
                Debug.LogError($"A game object can only be in one layer. The layer needs to be in the range [0...31] (got {value}).");
                return;
            }
            if (value != layerValue && registeredColliders > 0)
            {
                Physics.PhysicsWorld.Instance.LayerChanged(this, layerValue, value);
            }
            layerValue = value;
        }
    }

    public bool activeSelf => activeSelfValue;

    /// <summary>Active itself, all its parents active, and living in a loaded scene.</summary>
    public bool activeInHierarchy
    {
        get
        {
            if (isDestroyed || !activeSelfValue)
            {
                return false;
            }
            Transform? parent = transformRef.parent;
            if (parent != null)
            {
                return parent.gameObject.activeInHierarchy;
            }
            return !isTemplate && rootScene != null && rootScene.isLoaded;
        }
    }

    public Scene scene => transformRef.root.gameObject.rootScene ?? Scene.None;

    public GameObject gameObject => this;

    public bool CompareTag(string tagName) => string.Equals(tag, tagName, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (isDestroyed || activeSelfValue == value)
        {
            return;
        }
        bool wasActive = activeInHierarchy;
        activeSelfValue = value;
        World.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"'{type.Name}' is not a component type that can be added.", nameof(type));
        }
        if (typeof(Transform).IsAssignableFrom(type))
        {
            if (type.IsInstanceOfType(transformRef))
            {
                return transformRef;
            }
            var replacement = (Transform)Activator.CreateInstance(type)!;
            replacement.Attach(this);
            replacement.AdoptFrom(transformRef);
            transformRef.isDestroyed = true;
            components[0] = replacement;
            transformRef = replacement;
            return replacement;
        }
        var component = (Component)Activator.CreateInstance(type)!;
        component.Attach(this);
        components.Add(component);
        behaviourVersion++;
        World.OnComponentAdded(this, component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            if (c is T found && !c.isDestroyed)
            {
                return found;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in components)
        {
            if (type.IsInstanceOfType(c) && !c.isDestroyed)
            {
                return c;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        T? found = GetComponent<T>();
        component = found!;
        return found != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in components)
        {
            if (c is T found && !c.isDestroyed)
            {
                results.Add(found);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        // Nothing runs during the search, so the children are walked as they stand.
        List<Transform> children = transformRef.children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(includeInactive, results);
    }

    private void CollectInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        foreach (Component c in components)
        {
            if (c is T found && !c.isDestroyed)
            {
                results.Add(found);
            }
        }
        List<Transform> children = transformRef.children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].gameObject.CollectInChildren(includeInactive, results);
        }
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = transformRef; t != null; t = t.parent)
        {
            if (includeInactive || t.gameObject.activeInHierarchy)
            {
                T? found = t.gameObject.GetComponent<T>();
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (Transform? t = transformRef; t != null; t = t.parent)
        {
            if (includeInactive || t.gameObject.activeInHierarchy)
            {
                foreach (Component c in t.gameObject.components)
                {
                    if (c is T found && !c.isDestroyed)
                    {
                        list.Add(found);
                    }
                }
            }
        }
        return list.ToArray();
    }

    /// <summary>Calls the named method on every behaviour of this object that has it (with no parameter or one).</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!MessageDispatcher.Send(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
        {
            Debug.LogError($"SendMessage {methodName} has no receiver!");
        }
    }

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        bool any = false;
        foreach (Transform t in transformRef.SelfAndDescendants())
        {
            if (t.gameObject.activeInHierarchy)
            {
                any |= MessageDispatcher.Send(t.gameObject, methodName, value);
            }
        }
        if (!any && options == SendMessageOptions.RequireReceiver)
        {
            Debug.LogError($"BroadcastMessage {methodName} has no receiver!");
        }
    }

    internal void SetActiveSelfRaw(bool value) => activeSelfValue = value;

    internal void SetTransformRaw(Transform t) => transformRef = t;

    public override string ToString() => name;
}
