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
    /// <summary>A method an event may call, with its one parameter's type (null when it takes none).</summary>
    private readonly record struct Candidate(MethodInfo Method, Type? Parameter);

    private static readonly ConcurrentDictionary<(Type, string), Candidate[]> cache = new();

    // Events fire many times a frame: the components are copied into kept lists (one per depth,
    // as a handler may fire another event) instead of a new array each time.
    private static readonly List<List<Component>> snapshots = new();
    private static int depth;

    /// <summary>Returns false when no behaviour had the method.</summary>
    internal static bool Send(GameObject go, AnimationEvent e)
    {
        if (snapshots.Count <= depth)
        {
            snapshots.Add(new List<Component>());
        }
        List<Component> components = snapshots[depth];
        components.Clear();
        components.AddRange(go.components);
        depth++;
        try
        {
            return SendTo(components, e);
        }
        finally
        {
            depth--;
            components.Clear();
        }
    }

    private static bool SendTo(List<Component> components, AnimationEvent e)
    {
        bool any = false;
        foreach (Component c in components)
        {
            if (c is not MonoBehaviour mb || !EngineObject.IsAlive(mb))
            {
                continue;
            }
            foreach (Candidate method in Candidates(mb.GetType(), e.functionName))
            {
                if (!TryArguments(method, e, out object?[]? args))
                {
                    continue;
                }
                any = true;
                try
                {
                    method.Method.Invoke(mb, args);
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

    private static Candidate[] Candidates(Type type, string name) => cache.GetOrAdd((type, name), static key =>
        key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .OrderByDescending(m => m.GetParameters().Length)
            .Select(m => new Candidate(m, m.GetParameters() is { Length: 1 } ps ? ps[0].ParameterType : null))
            .ToArray());

    private static bool TryArguments(Candidate method, AnimationEvent e, out object?[]? args)
    {
        args = null;
        if (method.Parameter is not { } p)
        {
            return true;
        }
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
