/*
 * Calls methods by name on a game object's live MonoBehaviour components through reflection. Send
 * walks the components and asks Pick for an overload that fits the value. Pick caches the
 * candidates per type and name, so later sends skip the search, but it tests the value on each
 * call.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Core;

/// <summary>Calls methods by name on an object's behaviours (messages and animation events).</summary>
internal static class MessageDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();

    /// <summary>Returns true when at least one behaviour had the method.</summary>
    internal static bool Send(GameObject go, string methodName, object? value)
    {
        bool any = false;
        // Walks a copy, since an invoked method may add or remove components.
        foreach (Component c in go.components.ToArray())
        {
            if (c is not MonoBehaviour mb || mb.isDestroyed)
            {
                continue;
            }
            MethodInfo? method = Pick(mb.GetType(), methodName, value);
            if (method == null)
            {
                continue;
            }
            any = true;
            // Invoke throws on a wrong argument count, so a parameterless method gets null and the
            // value is dropped.
            object?[]? args = method.GetParameters().Length == 0 ? null : new[] { value };
            try
            {
                method.Invoke(mb, args);
            }
            catch (TargetInvocationException ex)
            {
                // The loop goes on, and the failed method still counts as found.
                Debug.LogError($"{methodName} on {mb.GetType().Name} failed: {ex.InnerException}");
            }
        }
        return any;
    }

    private static MethodInfo? Pick(Type type, string methodName, object? value)
    {
        // One-parameter overloads sort first, leaving the parameterless one as fallback; private
        // methods of base classes are not found.
        MethodInfo[] candidates = cache.GetOrAdd((type, methodName), static key =>
            key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1)
                .OrderByDescending(m => m.GetParameters().Length)
                .ToArray());
        foreach (MethodInfo m in candidates)
        {
            ParameterInfo[] ps = m.GetParameters();
            if (ps.Length == 0)
            {
                return m;
            }
            Type p = ps[0].ParameterType;
            // Null fits reference types and Nullable; a boxed int fits int or object, but not
            // float, as nothing is converted.
            if (value == null ? !p.IsValueType || Nullable.GetUnderlyingType(p) != null : p.IsInstanceOfType(value))
            {
                return m;
            }
        }
        return null;
    }
}
