namespace Revoduvev.Game.Core;

/// <summary>
/// Object helpers that accept a game object or a component (meaning its game object); any other
/// value, or none, gives false or does nothing.
/// </summary>
public static class InstantiateHelpers
{
    public static bool GetActiveState<T>(T obj) where T : class
    {
        GameObject? go = GameObjectOf(obj);
        return go != null && go.activeSelf;
    }

    public static void SetActiveState<T>(T obj, bool state) where T : class
    {
        GameObject? go = GameObjectOf(obj);
        if (go != null)
        {
            go.SetActive(state);
        }
    }

    public static void SetParent<T>(T obj, Transform? parent, bool worldPositionStays) where T : class
    {
        GameObject? go = GameObjectOf(obj);
        if (go != null)
        {
            go.transform.SetParent(parent, worldPositionStays);
        }
    }

    /// <summary>A new, already inactive object with an empty name under <paramref name="parent"/>, and its transform.</summary>
    public static (GameObject gameObject, Transform transform) CreateDisabledCoreObject(Transform? parent)
    {
        var go = new GameObject("");
        go.SetActive(false);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        return (go, go.transform);
    }

    /// <summary>
    /// An inactive copy of <paramref name="original"/> under <paramref name="parent"/>: the copy's
    /// Awake and OnEnable have not run; callers configure it and then activate it.
    /// </summary>
    public static T InstantiateDisabled<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        if (!GetActiveState(original))
        {
            return EngineObject.Instantiate(original, parent, worldPositionStays);
        }
        (GameObject holder, Transform holderTransform) = CreateDisabledCoreObject(parent);
        // Copied under an inactive holder, the copy never runs its activation logic.
        T copy = EngineObject.Instantiate(original, holderTransform, worldPositionStays);
        SetActiveState(copy, false);
        SetParent(copy, parent, worldPositionStays);
        EngineObject.DestroyImmediate(holder);
        return copy;
    }

    public static T InstantiateDisabled<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject
    {
        if (!GetActiveState(original))
        {
            return EngineObject.Instantiate(original, position, rotation, parent);
        }
        (GameObject holder, Transform holderTransform) = CreateDisabledCoreObject(parent);
        T copy = EngineObject.Instantiate(original, position, rotation, holderTransform);
        SetActiveState(copy, false);
        SetParent(copy, parent, false);
        EngineObject.DestroyImmediate(holder);
        return copy;
    }

    private static GameObject? GameObjectOf(object? obj) => obj switch
    {
        GameObject go when go != null => go,
        Component c when c != null => c.gameObject,
        _ => null,
    };
}
