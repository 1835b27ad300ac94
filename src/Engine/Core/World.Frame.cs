/*
 * Keeps the lists of behaviours that take part in the frame and runs their Start, Update,
 * LateUpdate and FixedUpdate. Enable in the lifecycle code registers a behaviour after OnEnable,
 * and Disable or destruction takes it out again. Registration also queues it for RunStarts, and
 * until that has set startCalled the per-frame calls pass it over. An exception in one behaviour
 * is logged and the others still run.
 */
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Core;

internal static partial class World
{
    /// <summary>
    /// Each list has its own slot field on the behaviour, reached through these two delegates, so
    /// one behaviour can be in all three at once.
    /// </summary>
    private static readonly BehaviourList updaters = new(static m => m.updateSlot, static (m, s) => m.updateSlot = s);
    private static readonly BehaviourList lateUpdaters = new(static m => m.lateUpdateSlot, static (m, s) => m.lateUpdateSlot = s);
    private static readonly BehaviourList fixedUpdaters = new(static m => m.fixedUpdateSlot, static (m, s) => m.fixedUpdateSlot = s);
    private static readonly List<MonoBehaviour> startQueue = new();

    private static readonly Action<MonoBehaviour> callUpdate = static mb =>
    {
        // A behaviour enabled after this frame's RunStarts is already in the list, but must not
        // update before its Start.
        if (!mb.startCalled)
        {
            return;
        }
        try
        {
            mb.Update();
        }
        catch (Exception ex)
        {
            Debug.LogError($"Update of {mb.GetType().Name} on '{mb.name}' failed: {ex}");
        }
    };

    private static readonly Action<MonoBehaviour> callLateUpdate = static mb =>
    {
        if (!mb.startCalled)
        {
            return;
        }
        try
        {
            mb.LateUpdate();
        }
        catch (Exception ex)
        {
            Debug.LogError($"LateUpdate of {mb.GetType().Name} on '{mb.name}' failed: {ex}");
        }
    };

    private static readonly Action<MonoBehaviour> callFixedUpdate = static mb =>
    {
        if (!mb.startCalled)
        {
            return;
        }
        try
        {
            mb.FixedUpdate();
        }
        catch (Exception ex)
        {
            Debug.LogError($"FixedUpdate of {mb.GetType().Name} on '{mb.name}' failed: {ex}");
        }
    };

    internal static int UpdaterCount => updaters.Count;

    private static void RegisterForFrame(MonoBehaviour mb)
    {
        TypeHooks hooks = TypeHooks.For(mb.GetType());
        if (hooks.HasUpdate)
        {
            updaters.Add(mb);
        }
        if (hooks.HasLateUpdate)
        {
            lateUpdaters.Add(mb);
        }
        if (hooks.HasFixedUpdate)
        {
            fixedUpdaters.Add(mb);
        }
        // startQueued prevents a second entry when a behaviour is switched off and on again before
        // its Start.
        if (!mb.startCalled && !mb.startQueued)
        {
            mb.startQueued = true;
            startQueue.Add(mb);
        }
    }

    /// <summary>
    /// Leaves startQueue alone; RunStarts drops a disabled behaviour when it reaches it. This can
    /// run twice for one behaviour, from Disable and then EndBehaviour, so removing an absent one
    /// has to be harmless.
    /// </summary>
    private static void UnregisterFromFrame(MonoBehaviour mb)
    {
        updaters.Remove(mb);
        lateUpdaters.Remove(mb);
        fixedUpdaters.Remove(mb);
    }

    /// <summary>Runs Start for every enabled behaviour that has not started; ones enabled meanwhile start too.</summary>
    internal static void RunStarts()
    {
        int guard = 0;
        // Behaviours enabled by a Start land in the emptied queue and are taken in the next round.
        // After 64 rounds the rest wait for the next call.
        while (startQueue.Count > 0 && guard++ < 64)
        {
            List<MonoBehaviour> batch = Snapshot<MonoBehaviour>.Rent(startQueue);
            startQueue.Clear();
            for (int i = 0; i < batch.Count; i++)
            {
                MonoBehaviour mb = batch[i];
                // Reset even for those skipped below, so that a behaviour disabled now is queued
                // again when it is next enabled.
                mb.startQueued = false;
                if (mb.isDestroyed || mb.startCalled || !mb.enableCalled)
                {
                    continue;
                }
                if (IsPendingDestroy(mb))
                {
                    // Destroyed before it ever ran a frame: it never starts.
                    continue;
                }
                // Set before the call, so a Start that throws is not repeated and the behaviour
                // still gets its updates.
                mb.startCalled = true;
                Call(mb, static x => x.Start(), "Start");
            }
            Snapshot<MonoBehaviour>.Return(batch);
        }
    }

    internal static void RunFixedUpdate() => fixedUpdaters.ForEach(callFixedUpdate);

    internal static void RunUpdate() => updaters.ForEach(callUpdate);

    internal static void RunLateUpdate() => lateUpdaters.ForEach(callLateUpdate);

    /// <summary>Delivers an application event to every active behaviour in the loaded scenes.</summary>
    internal static void Broadcast(Action<MonoBehaviour> call, string what)
    {
        // Scenes, roots, children and components are walked in copies, so a handler may change
        // them. The active check is made just before each call and so respects what earlier
        // handlers switched off.
        foreach (Scene scene in LoadedScenes().ToArray())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                foreach (Transform t in root.transform.SelfAndDescendants())
                {
                    foreach (Component c in t.gameObject.components.ToArray())
                    {
                        if (c is MonoBehaviour mb && mb.isActiveAndEnabled)
                        {
                            Call(mb, call, what);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Waiting starts and destructions are dropped, not carried out.
    /// </summary>
    private static void ClearFrameLists()
    {
        updaters.Clear();
        lateUpdaters.Clear();
        fixedUpdaters.Clear();
        startQueue.Clear();
        pendingDestroy.Clear();
        pendingDestroySet.Clear();
        pendingDeactivation.Clear();
        delayedDestroy.Clear();
    }
}
