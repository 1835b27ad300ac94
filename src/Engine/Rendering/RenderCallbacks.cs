/*
 * Delivers visibility changes to the behaviours on one object. Notify walks the components and
 * asks HooksOf which callbacks each type overrides; that answer comes from reflection once and is
 * then kept in hooks, so later calls cost a lookup and a bit test.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Rendering;

/// <summary>Tells an object's behaviours that its renderer came into or left the view, calling only types that listen.</summary>
internal static class RenderCallbacks
{
    /// <summary>
    /// These are bit flags, so one cached int holds both answers: 3 means both callbacks, 0
    /// neither.
    /// </summary>
    private const int Visible = 1;
    private const int Invisible = 2;

    private static readonly ConcurrentDictionary<Type, int> hooks = new();

    internal static void Notify(GameObject go, bool becameVisible)
    {
        if (go.isDestroyed)
        {
            return;
        }
        int wanted = becameVisible ? Visible : Invisible;
        List<Component> components = go.components;
        // Count is read again on each pass, so a callback that changes this list does not break
        // the loop as it would a foreach.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour mb || mb.isDestroyed || (HooksOf(mb.GetType()) & wanted) == 0)
            {
                continue;
            }
            try
            {
                if (becameVisible)
                {
                    mb.OnBecameVisible();
                }
                else
                {
                    mb.OnBecameInvisible();
                }
            }
            catch (Exception ex)
            {
                // A throwing callback is logged and the remaining behaviours are still told.
                Debug.LogError($"{(becameVisible ? nameof(MonoBehaviour.OnBecameVisible) : nameof(MonoBehaviour.OnBecameInvisible))} of {mb.GetType().Name} on '{go.name}' failed: {ex}");
            }
        }
    }

    private static int HooksOf(Type type) => hooks.GetOrAdd(type, static t =>
        (Overrides(t, nameof(MonoBehaviour.OnBecameVisible)) ? Visible : 0) |
        (Overrides(t, nameof(MonoBehaviour.OnBecameInvisible)) ? Invisible : 0));

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? info = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        // An override in an intermediate base class counts too, since its declaring type is not
        // MonoBehaviour.
        return info != null && info.DeclaringType != typeof(MonoBehaviour);
    }
}
