using System.Collections.Concurrent;
using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// Sends an animation event to the behaviours of an object, like a message: every behaviour
/// (enabled or not) with a method of that name taking nothing, or one string, int, float, enum,
/// object reference or <see cref="AnimationEvent"/>, gets the call.
/// </summary>
internal static class AnimationEventDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();

    /// <summary>Returns false when no behaviour had the method.</summary>
    internal static bool Send(GameObject go, AnimationEvent e)
    {
        bool any = false;
        foreach (Component c in go.components.ToArray())
        {
            if (c is not MonoBehaviour mb || !EngineObject.IsAlive(mb))
            {
                continue;
            }
            foreach (MethodInfo method in Candidates(mb.GetType(), e.functionName))
            {
                if (!TryArguments(method, e, out object?[]? args))
                {
                    continue;
                }
                any = true;
                try
                {
                    method.Invoke(mb, args);
                }
                catch (TargetInvocationException ex)
                {
                    Debug.LogException(ex.InnerException ?? ex);
                }
                break;
            }
        }
        return any;
    }

    private static MethodInfo[] Candidates(Type type, string name) => cache.GetOrAdd((type, name), static key =>
        key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .OrderByDescending(m => m.GetParameters().Length)
            .ToArray());

    private static bool TryArguments(MethodInfo method, AnimationEvent e, out object?[]? args)
    {
        ParameterInfo[] ps = method.GetParameters();
        args = null;
        if (ps.Length == 0)
        {
            return true;
        }
        Type p = ps[0].ParameterType;
        object? value;
        if (p == typeof(string))
        {
            value = e.stringParameter;
        }
        else if (p == typeof(int))
        {
            value = e.intParameter;
        }
        else if (p == typeof(float))
        {
            value = e.floatParameter;
        }
        else if (p == typeof(AnimationEvent))
        {
            value = e;
        }
        else if (p.IsEnum)
        {
            value = Enum.ToObject(p, e.intParameter);
        }
        else if (!p.IsValueType && (e.objectReferenceParameter == null || p.IsInstanceOfType(e.objectReferenceParameter)))
        {
            value = e.objectReferenceParameter;
        }
        else
        {
            return false;
        }
        args = new[] { value };
        return true;
    }
}
