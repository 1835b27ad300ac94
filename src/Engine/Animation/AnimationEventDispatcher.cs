using System.Collections.Concurrent;
using System.Linq.Expressions;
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
    /// <summary>
    /// A method an event may call, with its one parameter's type (null when it takes none) and a
    /// compiled call that reads its argument from the event: no argument array nor boxing per event.
    /// </summary>
    private readonly record struct Candidate(MethodInfo Method, Type? Parameter, Action<MonoBehaviour, AnimationEvent> Call);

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
                if (!Accepts(method, e))
                {
                    continue;
                }
                any = true;
                try
                {
                    method.Call(mb, e);
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex);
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
            .Select(m => Compile(m, m.GetParameters() is { Length: 1 } ps ? ps[0].ParameterType : null))
            .ToArray());

    private static Candidate Compile(MethodInfo method, Type? parameter)
    {
        ParameterExpression target = Expression.Parameter(typeof(MonoBehaviour), "target");
        ParameterExpression e = Expression.Parameter(typeof(AnimationEvent), "e");
        Expression? argument = parameter switch
        {
            null => null,
            _ when parameter.IsByRef || parameter.IsPointer => null,
            _ when parameter == typeof(string) => Expression.Field(e, nameof(AnimationEvent.stringParameter)),
            _ when parameter == typeof(int) => Expression.Field(e, nameof(AnimationEvent.intParameter)),
            _ when parameter == typeof(float) => Expression.Field(e, nameof(AnimationEvent.floatParameter)),
            _ when parameter == typeof(AnimationEvent) => e,
            _ when parameter.IsEnum => Expression.Convert(Expression.Field(e, nameof(AnimationEvent.intParameter)), parameter),
            _ when !parameter.IsValueType => Expression.Convert(Expression.Field(e, nameof(AnimationEvent.objectReferenceParameter)), parameter),
            _ => null,
        };
        Expression instance = Expression.Convert(target, method.DeclaringType!);
        Expression call = argument == null
            ? (parameter == null ? Expression.Call(instance, method) : Expression.Empty())
            : Expression.Call(instance, method, argument);
        var compiled = Expression.Lambda<Action<MonoBehaviour, AnimationEvent>>(call, target, e).Compile();
        return new Candidate(method, parameter, compiled);
    }

    /// <summary>Whether the event's arguments fit the method's parameter.</summary>
    private static bool Accepts(Candidate method, AnimationEvent e)
    {
        if (method.Parameter is not { } p)
        {
            return true;
        }
        if (p == typeof(string) || p == typeof(int) || p == typeof(float) || p == typeof(AnimationEvent) || p.IsEnum)
        {
            return true;
        }
        return !p.IsValueType && !p.IsByRef && !p.IsPointer && (e.objectReferenceParameter == null || p.IsInstanceOfType(e.objectReferenceParameter));
    }
}
