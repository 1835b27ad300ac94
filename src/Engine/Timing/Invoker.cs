using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Timing;

/// <summary>Calls methods by name after a delay of scaled time (Invoke / InvokeRepeating).</summary>
internal static class Invoker
{
    private sealed class Entry
    {
        public required MonoBehaviour Owner;
        public required string Name;
        public required MethodInfo Method;
        public float Due;
        public float Repeat;
        public bool Cancelled;
    }

    private static readonly List<Entry> entries = new();

    internal static void Schedule(MonoBehaviour owner, string methodName, float delay, float repeatRate)
    {
        MethodInfo? method = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        entries.Add(new Entry { Owner = owner, Name = methodName, Method = method, Due = Time.time + Math.Max(0f, delay), Repeat = repeatRate });
    }

    internal static void Cancel(MonoBehaviour owner, string? methodName)
    {
        foreach (Entry e in entries)
        {
            if (ReferenceEquals(e.Owner, owner) && (methodName == null || e.Name == methodName))
            {
                e.Cancelled = true;
            }
        }
    }

    internal static bool IsInvoking(MonoBehaviour owner, string? methodName) =>
        entries.Any(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && (methodName == null || e.Name == methodName));

    internal static void Run()
    {
        int end = entries.Count;
        for (int i = 0; i < end; i++)
        {
            Entry e = entries[i];
            if (e.Cancelled || Time.time < e.Due)
            {
                continue;
            }
            if (e.Owner.isDestroyed)
            {
                e.Cancelled = true;
                continue;
            }
            if (e.Repeat > 0f)
            {
                e.Due += e.Repeat;
            }
            else
            {
                e.Cancelled = true;
            }
            try
            {
                e.Method.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                Debug.LogError($"Invoke of {e.Owner.GetType().Name}.{e.Name} failed: {ex.InnerException}");
            }
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    internal static void Reset() => entries.Clear();
}
