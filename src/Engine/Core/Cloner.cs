/*
 * Copies a GameObject tree in two passes. CloneShell first builds the objects and components,
 * recording each original and its copy in a map; RemapFields then walks the copied components'
 * fields and swaps references through that map. The passes cannot be merged, because a field may
 * point to a child or sibling that is copied later. The map also records the arrays, lists and
 * plain objects copied on the way, so shared references stay shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Revoduvev.Engine.Core;

/// <summary>
/// Copies a hierarchy field by field. References to objects inside the copied hierarchy point to
/// their copies; lists and arrays are copied, [Serializable] plain objects are copied deeply, and
/// delegates bound to copied objects are rebound. Everything else (assets, shared data) is shared.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Both caches are filled once per type and shared by threads, hence the concurrent
    /// dictionaries.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();
    private static readonly ConcurrentDictionary<Type, Func<int, IList>> listMakers = new();
    /// <summary>
    /// MemberwiseClone is protected, so reflection is needed to call it on an arbitrary object.
    /// </summary>
    private static readonly MethodInfo memberwiseClone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;
    /// <summary>
    /// FieldsOf stops at these types, so the fields they declare are not remapped; a reference
    /// field added to one of them must be handled in CloneShell or Prepare.
    /// </summary>
    private static readonly HashSet<Type> engineBases = new() { typeof(EngineObject), typeof(Component), typeof(Behaviour), typeof(MonoBehaviour), typeof(Transform), typeof(GameObject) };

    // Kept between copies (a battle copies many a second); a copy made while one is under way
    // (never from this class itself) takes fresh ones.
    private const int KeptLimit = 4096;
    [ThreadStatic]
    private static Dictionary<object, object>? keptMap;
    [ThreadStatic]
    private static List<(Component original, Component copy)>? keptPairs;

    internal static GameObject Clone(GameObject source)
    {
        // Keys are compared by identity, so a type that overrides Equals cannot make two distinct
        // objects share one copy.
        Dictionary<object, object> map = keptMap ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        List<(Component original, Component copy)> pairs = keptPairs ?? new List<(Component original, Component copy)>();
        // Emptying the kept fields while the collections are in use is what makes a nested copy on
        // this thread allocate its own.
        keptMap = null;
        keptPairs = null;
        try
        {
            GameObject root = CloneShell(source, null, map, pairs);
            foreach ((Component _, Component copy) in pairs)
            {
                RemapFields(copy, map);
            }
            return root;
        }
        finally
        {
            // A copy of a whole screen would leave them large, to be cleared on every small copy after.
            if (map.Count <= KeptLimit)
            {
                // Cleared before being kept, so that they do not hold the copied objects alive
                // between calls. This runs after an exception too, so the next copy does not start
                // with stale entries.
                map.Clear();
                pairs.Clear();
                keptMap = map;
                keptPairs = pairs;
            }
        }
    }

    /// <summary>
    /// Copies one object and then, depth first, its children. The root call passes a null
    /// parentCopy, which leaves the new root without a parent.
    /// </summary>
    private static GameObject CloneShell(GameObject source, Transform? parentCopy, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var go = new GameObject(source.name);
        var transformCopy = (Transform)source.transform.RawClone();
        Prepare(transformCopy, go);
        // Slot 0 belongs to the transform; the clone replaces the one the new object came with,
        // and the loop below skips transforms so that it is not added twice.
        go.components[0] = transformCopy;
        go.SetTransformRaw(transformCopy);
        go.tag = source.tag;
        go.layer = source.layer;
        go.isStatic = source.isStatic;
        go.SetActiveSelfRaw(source.activeSelf);
        map[source] = go;
        map[source.transform] = transformCopy;
        pairs.Add((source.transform, transformCopy));

        foreach (Component c in source.components)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps pointing
            // to the original.
            if (c is Transform || c.isDestroyed)
            {
                continue;
            }
            var copy = (Component)c.RawClone();
            Prepare(copy, go);
            go.components.Add(copy);
            go.behaviourVersion++;
            map[c] = copy;
            pairs.Add((c, copy));
        }
        Physics.PhysicsWorld.SizeListeners(go);

        if (parentCopy is not null)
        {
            // A child copy is reached through its parent's children list, so it must not stay
            // listed as a root of the scene.
            go.rootScene?.RemoveRoot(go);
            transformCopy.SetParentRaw(parentCopy);
            parentCopy.children.Add(transformCopy);
        }
        // The source's own children do not change while it is copied.
        List<Transform> children = source.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            CloneShell(children[i].gameObject, transformCopy, map, pairs);
        }
        return go;
    }

    /// <summary>
    /// Resets what the raw clone carried over from its source. For a Behaviour, OnClonedRaw clears
    /// awakeCalled and enableCalled; otherwise the copy would pass for one that had already been
    /// woken and enabled.
    /// </summary>
    private static void Prepare(Component copy, GameObject owner)
    {
        copy.RenewInstanceId();
        copy.isDestroyed = false;
        copy.OnClonedRaw();
        copy.Attach(owner);
    }

    // Only fields that can hold a reference: values and strings come over with the shallow copy
    // as they are, and reading them through reflection would box every one.
    private static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up the base types because GetFields does not return a base class's private fields;
        // DeclaredOnly keeps inherited fields from being listed twice.
        for (Type? current = t; current != null && current != typeof(object) && !engineBases.Contains(current); current = current.BaseType)
        {
            fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string)));
        }
        return fields.ToArray();
    });

    /// <summary>
    /// Compiles "new List&lt;T&gt;(capacity)" into a delegate once per list type, so later copies
    /// avoid a reflective constructor call.
    /// </summary>
    private static Func<int, IList> ListMaker(Type type) => listMakers.GetOrAdd(type, static t =>
    {
        ParameterExpression capacity = Expression.Parameter(typeof(int), "capacity");
        ConstructorInfo constructor = t.GetConstructor(new[] { typeof(int) })!;
        return Expression.Lambda<Func<int, IList>>(Expression.Convert(Expression.New(constructor, capacity), typeof(IList)), capacity).Compile();
    });

    private static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (FieldInfo field in FieldsOf(target.GetType()))
        {
            object? value = field.GetValue(target);
            object? remapped = Remap(value, field.FieldType, map);
            if (!ReferenceEquals(value, remapped))
            {
                field.SetValue(target, remapped);
            }
        }
    }

    /// <summary>
    /// Returns the copy that should stand in for a value, or the value itself when it is to be
    /// shared. An engine object outside the copied tree has no map entry and is returned as it is.
    /// </summary>
    private static object? Remap(object? value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
            case string:
                return value;
            case EngineObject e:
                return map.TryGetValue(e, out object? mapped) ? mapped : e;
            case Delegate d:
                return RemapDelegate(d, map);
        }
        Type type = value.GetType();
        // Reached by boxed values, such as the elements of a List<int>.
        if (type.IsValueType)
        {
            return value;
        }
        // Two fields holding the same list end up with the same copy, and a cycle of references
        // ends here. For that to work, each branch below enters its copy in the map before filling
        // it.
        if (map.TryGetValue(value, out object? already))
        {
            return already;
        }
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            map[value] = copy;
            Type element = type.GetElementType()!;
            // Values (numbers, vectors, colours) are copied by the clone; only references need a look.
            if (!element.IsValueType)
            {
                for (int i = 0; i < copy.Length; i++)
                {
                    copy.SetValue(Remap(copy.GetValue(i), element, map), i);
                }
            }
            return copy;
        }
        // Matches List<T> exactly; a class derived from it falls through and is shared.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            IList list = ListMaker(type)(source.Count);
            map[value] = list;
            Type element = type.GetGenericArguments()[0];
            for (int i = 0; i < source.Count; i++)
            {
                list.Add(Remap(source[i], element, map));
            }
            return list;
        }
        // The attribute must be on the type itself, not on a base. Other collections, such as a
        // Dictionary, stay shared even when marked serializable, because a shallow clone would
        // still use the source's inner storage.
        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(type) && !(value is IEnumerable))
        {
            object copy = memberwiseClone.Invoke(value, null)!;
            map[value] = copy;
            RemapFields(copy, map);
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Rebuilds a multicast delegate handler by handler, in the same order. With one handler bound
    /// to a copied component and one static, the first is recreated on the copy and the second,
    /// whose Target is null, is kept. If no target is in the map, the original delegate is
    /// returned, so the caller sees no change and writes nothing.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        bool changed = false;
        foreach (Delegate single in d.GetInvocationList())
        {
            Delegate next = single;
            if (single.Target != null && map.TryGetValue(single.Target, out object? target))
            {
                next = Delegate.CreateDelegate(single.GetType(), target, single.Method);
                changed = true;
            }
            result = Delegate.Combine(result, next);
        }
        return changed ? result : d;
    }
}
