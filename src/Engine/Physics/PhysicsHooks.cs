using System.Collections.Concurrent;
using System.Reflection;
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Physics;

/// <summary>Which trigger messages a behaviour type overrides, looked up once per type and kept on the behaviour.</summary>
internal static class PhysicsHooks
{
    private const int Known = 1 << 7;
    private static readonly ConcurrentDictionary<Type, int> cache = new();

    /// <summary>
    /// Some behaviour type that listens for Stay has been enabled. Until one is, the step skips
    /// walking its contacts for Stay receivers (no one could hear them).
    /// </summary>
    public static bool AnyStay { get; private set; }

    /// <summary>Looks an enabled behaviour's type up, so that <see cref="AnyStay"/> knows of it.</summary>
    public static void Note(MonoBehaviour mb) => Has(mb, TriggerMessage.Stay);

    public static bool Has(MonoBehaviour mb, TriggerMessage message)
    {
        int bits = mb.physicsHooks;
        if (bits == 0)
        {
            bits = cache.GetOrAdd(mb.GetType(), static t => Known
                | (Overrides(t, nameof(MonoBehaviour.OnTriggerEnter2D)) ? 1 << (int)TriggerMessage.Enter : 0)
                | (Overrides(t, nameof(MonoBehaviour.OnTriggerStay2D)) ? 1 << (int)TriggerMessage.Stay : 0)
                | (Overrides(t, nameof(MonoBehaviour.OnTriggerExit2D)) ? 1 << (int)TriggerMessage.Exit : 0));
            mb.physicsHooks = bits;
            if ((bits & (1 << (int)TriggerMessage.Stay)) != 0)
            {
                AnyStay = true;
            }
        }
        return (bits & (1 << (int)message)) != 0;
    }

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? info = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, new[] { typeof(Collider2D) });
        return info != null && info.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour) && info.DeclaringType != typeof(MonoBehaviour);
    }
}
