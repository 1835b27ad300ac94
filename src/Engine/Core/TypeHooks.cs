/*
 * Works out by reflection which of Update, LateUpdate and FixedUpdate a behaviour type overrides
 * and caches the answer, so World.RegisterForFrame can enter a behaviour only in the frame lists
 * it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Revoduvev.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, looked up once per type.</summary>
internal sealed class TypeHooks
{
    private static readonly ConcurrentDictionary<Type, TypeHooks> cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }

    public static TypeHooks For(Type type) => cache.GetOrAdd(type, static t => new TypeHooks
    {
        HasUpdate = Overrides(t, nameof(MonoBehaviour.Update)),
        HasLateUpdate = Overrides(t, nameof(MonoBehaviour.LateUpdate)),
        HasFixedUpdate = Overrides(t, nameof(MonoBehaviour.FixedUpdate)),
    });

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? info = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        // An override in an intermediate base class counts too, since its declaring type is no
        // longer MonoBehaviour. A method that merely hides the hook does not, because its base
        // definition is its own class.
        return info != null && info.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour) && info.DeclaringType != typeof(MonoBehaviour);
    }
}
