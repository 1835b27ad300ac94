using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tweening;

/// <summary>
/// Steps every top-level tween once a frame, after the animators. Tweens made while it runs
/// (in callbacks) take their first step in the next frame.
/// </summary>
internal sealed class TweenEngine : IEngineSystem
{
    internal static readonly TweenEngine Instance = new();

    private static bool registered;

    private readonly List<Tween> active = new();
    private Tween[] snapshot = Array.Empty<Tween>();

    public FramePhase Phase => FramePhase.PreLateUpdate;

    public int Order => 10;

    internal static IReadOnlyList<Tween> Active => Instance.active;

    /// <summary>True while the tweens are being stepped (their callbacks run then).</summary>
    internal static bool Stepping { get; private set; }

    internal static void Add(Tween tween)
    {
        if (!registered)
        {
            registered = true;
            FrameLoop.AddSystem(Instance);
        }
        tween.stepped = true;
        Instance.active.Add(tween);
    }

    internal static void Remove(Tween tween)
    {
        if (Instance.active.Remove(tween))
        {
            tween.stepped = false;
        }
    }

    /// <summary>A tween played again as if made now: it leaves its place in the list (if it still has one) for the end.</summary>
    internal static void MoveToEnd(Tween tween)
    {
        Remove(tween);
        Add(tween);
    }

    public void Run()
    {
        if (active.Count == 0)
        {
            return;
        }
        if (snapshot.Length < active.Count)
        {
            snapshot = new Tween[active.Count * 2];
        }
        int count = active.Count;
        active.CopyTo(snapshot);
        Stepping = true;
        try
        {
            Step(count);
        }
        finally
        {
            Stepping = false;
        }
        // The copy holds no tween past the step (cleared in one go, not one store per tween).
        Array.Clear(snapshot, 0, count);
        Compact();
    }

    private void Step(int count)
    {
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < count; i++)
        {
            // Tweens lie all over the heap and most steps are short, so the loop waits on memory:
            // ask for the tweens ahead, then, stage by stage as each arrives, what a step reads next.
            if (i + 16 < count)
            {
                Prefetcher.Fetch(snapshot[i + 16], large: true);
                snapshot[i + 12].PrefetchParts(0);
                snapshot[i + 8].PrefetchParts(1);
                snapshot[i + 4].PrefetchParts(2);
            }
            Tween tween = snapshot[i];
            if (tween.killed || tween.paused || tween.parent != null)
            {
                continue;
            }
            if (!tween.TargetAlive)
            {
                tween.KillSilently();
                continue;
            }
            try
            {
                tween.Advance(tween.unscaled ? unscaled : scaled);
            }
            catch (Exception ex)
            {
                // A setter that throws would throw every frame: log once and drop the tween.
                Debug.LogException(ex);
                tween.KillSilently();
            }
        }
    }

    /// <summary>Drops the tweens that leave, keeping the others in their order.</summary>
    private void Compact()
    {
        int kept = 0;
        int total = active.Count;
        for (int i = 0; i < total; i++)
        {
            Tween t = active[i];
            if (Leaves(t))
            {
                continue;
            }
            if (kept != i)
            {
                active[kept] = t;
            }
            kept++;
        }
        if (kept < total)
        {
            active.RemoveRange(kept, total - kept);
        }
    }

    /// <summary>Killed tweens leave the list, and so do parked ones (a kept sequence waiting for its next play).</summary>
    private static bool Leaves(Tween t)
    {
        if (t.killed || t.parked)
        {
            t.stepped = false;
            return true;
        }
        return false;
    }

    /// <summary>A parked tween played again comes back to the list, unless it never left it.</summary>
    internal static void Unpark(Tween tween)
    {
        tween.parked = false;
        if (!tween.stepped)
        {
            Add(tween);
        }
    }

    public void Reset()
    {
        Tweens.defaultEase = Ease.OutQuad;
        foreach (Tween tween in active)
        {
            tween.KillSilently();
            tween.stepped = false;
        }
        active.Clear();
    }
}
