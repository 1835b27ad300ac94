/*
 * Finds parameterless methods by name and calls them through reflection once scaled time reaches
 * their due moment. Schedule adds an entry to one shared list, Cancel and IsInvoking match entries
 * by owner reference and name, and Run calls what is due and then sweeps out the cancelled.
 * Cancelling only sets a flag, so a called method may schedule or cancel without shifting the
 * entries Run is walking.
 */
using System.Reflection;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Timing;

/// <summary>Calls methods by name after a delay of scaled time (Invoke / InvokeRepeating).</summary>
internal static class Invoker
{
    private sealed class Entry
    {
        public MonoBehaviour Owner = null!;
        public string Name = "";
        public MethodInfo Method = null!;
        public float Due;
        public float Repeat;
        public bool Cancelled;
    }

    private static readonly List<Entry> entries = new();

    // Entries done with, for the next calls: a pooled bomb schedules its fall on every drop.
    private static readonly Stack<Entry> spare = new();

    internal static void Schedule(MonoBehaviour owner, string methodName, float delay, float repeatRate)
    {
        // Type.EmptyTypes picks the overload without parameters; a private method declared in a
        // base class is not found.
        MethodInfo? method = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        Entry entry = spare.Count > 0 ? spare.Pop() : new Entry();
        entry.Owner = owner;
        entry.Name = methodName;
        entry.Method = method;
        // A negative delay counts as 0, which is due at the next Run.
        entry.Due = Time.time + Math.Max(0f, delay);
        entry.Repeat = repeatRate;
        entry.Cancelled = false;
        entries.Add(entry);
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
        // Entries added by the calls below lie past this count and wait for the next Run, even
        // with no delay.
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
            // Settled before the call, so a call that throws is not retried. A late repeat catches
            // up one call per Run: due 1.0, repeat 0.5 at time 2.2 moves to 1.5, then 2.0, then
            // 2.5.
            if (e.Repeat > 0f)
            {
                e.Due += e.Repeat;
            }
            else
            {
                e.Cancelled = true;
            }
            // Reflection wraps what the method throws; logging the inner exception here lets the
            // remaining entries run.
            try
            {
                e.Method.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                Debug.LogError($"Invoke of {e.Owner.GetType().Name}.{e.Name} failed: {ex.InnerException}");
            }
        }
        // The cancelled leave (those cancelled by a call just now too), the rest keep their order.
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry e = entries[i];
            if (!e.Cancelled)
            {
                entries[kept++] = e;
                continue;
            }
            // A spare entry must not keep its owner alive.
            e.Owner = null!;
            e.Method = null!;
            spare.Push(e);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    internal static void Reset()
    {
        entries.Clear();
        spare.Clear();
    }
}
