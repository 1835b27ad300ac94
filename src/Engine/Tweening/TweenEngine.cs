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

    internal static void Add(Tween tween)
    {
        if (!registered)
        {
            registered = true;
            FrameLoop.AddSystem(Instance);
        }
        Instance.active.Add(tween);
    }

    internal static void Remove(Tween tween) => Instance.active.Remove(tween);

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
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < count; i++)
        {
            Tween tween = snapshot[i];
            snapshot[i] = null!;
            if (tween.killed || tween.parent != null)
            {
                continue;
            }
            // Paused ones too: a kept sequence waits paused for its next play.
            if (!tween.TargetAlive)
            {
                tween.KillSilently();
                continue;
            }
            if (tween.paused)
            {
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
        active.RemoveAll(static t => t.killed);
    }

    public void Reset()
    {
        Tweens.defaultEase = Ease.OutQuad;
        foreach (Tween tween in active)
        {
            tween.KillSilently();
        }
        active.Clear();
    }
}
