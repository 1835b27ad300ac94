/*
 * Keeps one list of registered animators and updates them in a single pass when Run is called. The
 * first Add also hands the shared instance to the frame loop. Run works through a copy, so the
 * list may change while animators update.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Animation;

/// <summary>Steps the enabled animators once a frame, after Update and before the tweens.</summary>
internal sealed class AnimatorSystem : IEngineSystem
{
    internal static readonly AnimatorSystem Instance = new();

    private static bool registered;

    private readonly List<Animator> animators = new();
    private Animator[] snapshot = Array.Empty<Animator>();

    public FramePhase Phase => FramePhase.PreLateUpdate;

    public int Order => 0;

    internal static void Add(Animator animator)
    {
        if (!registered)
        {
            registered = true;
            FrameLoop.AddSystem(Instance);
        }
        // A second entry would step the animator twice in one frame.
        if (!Instance.animators.Contains(animator))
        {
            Instance.animators.Add(animator);
        }
    }

    internal static void Remove(Animator animator) => Instance.animators.Remove(animator);

    public void Run()
    {
        int count = animators.Count;
        if (count == 0)
        {
            return;
        }
        if (snapshot.Length < count)
        {
            snapshot = new Animator[count * 2];
        }
        // An animator added during the pass waits for the next Run; one removed during it is still
        // reached, but must pass the check below.
        animators.CopyTo(snapshot);
        float scaled = Time.deltaTime;
        float unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < count; i++)
        {
            Animator animator = snapshot[i];
            // Clears the slot so the reused buffer does not keep animators referenced after the
            // pass.
            snapshot[i] = null!;
            if (!EngineObject.IsAlive(animator) || !animator.isActiveAndEnabled)
            {
                continue;
            }
            try
            {
                animator.Update(animator.updateMode == Animation.AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
            }
            catch (Exception ex)
            {
                // Logged and not rethrown, so the remaining animators still update.
                Debug.LogException(ex);
            }
        }
    }

    public void Reset() => animators.Clear();
}
