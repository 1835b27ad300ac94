using System.Buffers;

namespace Revoduvev.Engine.Animation;

/// <summary>One animator step: time, events, transitions, pose.</summary>
public sealed partial class Animator
{
    /// <summary>Advances every layer by <paramref name="dt"/> seconds (already times <see cref="speed"/>).</summary>
    internal void Step(float dt)
    {
        if (!EnsureInitialized())
        {
            return;
        }
        AnimatorController stepping = controller!;
        AnimatorLayerRuntime[] all = layers!;
        int run = runs;
        for (int i = 0; i < all.Length; i++)
        {
            // An event or hook may swap the controller, disable the animator (and enable it again) or destroy it.
            if (!ReferenceEquals(layers, all) || run != runs || isDestroyed)
            {
                return;
            }
            StepLayer(i, dt);
        }
        if (ReferenceEquals(controller, stepping) && ReferenceEquals(layers, all) && run == runs && !isDestroyed)
        {
            ApplyPose();
        }
    }

    private void StepLayer(int layerIndex, float dt)
    {
        AnimatorLayerRuntime runtime = layers![layerIndex];
        AnimatorState? state = runtime.state;
        if (state == null)
        {
            return;
        }
        double rate = Math.Max(0f, state.speed * SpeedMultiplier(state));
        double before = runtime.time;
        bool fresh = runtime.fresh;
        runtime.fresh = false;
        runtime.time += dt * rate;
        int version = runtime.version;

        if (fireEvents && state.motion != null && state.motion.EventList.Count > 0)
        {
            SendEvents(runtime, state, before, fresh, version);
            if (runtime.version != version || layers == null || isDestroyed)
            {
                // An event changed the state (or ended the animator): the rest of this step is its own.
                return;
            }
        }

        if (state.BehaviourList.Count > 0 && !UpdateBehaviours(runtime, state, layerIndex, version))
        {
            return;
        }

        AnimatorStateTransition? taken = PickTransition(layerIndex, state, before / state.Length, runtime.time / state.Length);
        if (taken != null)
        {
            AnimatorState? destination = controller!.layers[layerIndex].FindState(taken.destinationState);
            if (destination != null)
            {
                ConsumeTriggers(taken);
                Enter(layerIndex, destination, 0d);
            }
        }
    }

    /// <summary>Runs the state's OnStateUpdate hooks; false when one of them changed the state.</summary>
    private bool UpdateBehaviours(AnimatorLayerRuntime runtime, AnimatorState state, int layerIndex, int version)
    {
        var info = new AnimatorStateInfo(state, runtime.NormalizedTime, SpeedMultiplier(state));
        // A hook may add or remove hooks: walk a copy, rented since this runs for every animator every frame.
        List<StateMachineBehaviour> list = state.BehaviourList;
        int count = list.Count;
        StateMachineBehaviour[] snapshot = ArrayPool<StateMachineBehaviour>.Shared.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                try
                {
                    snapshot[i].OnStateUpdate(this, info, layerIndex);
                }
                catch (Exception ex)
                {
                    Diagnostics.Debug.LogException(ex);
                }
                if (runtime.version != version || layers == null)
                {
                    return false;
                }
            }
            return true;
        }
        finally
        {
            ArrayPool<StateMachineBehaviour>.Shared.Return(snapshot, clearArray: true);
        }
    }

    /// <summary>
    /// Sends the events whose times fall in (before, now] of clip time, pass by pass; a fresh state
    /// includes its start. A clip that does not loop has one pass, so a state holding its end sends nothing more.
    /// </summary>
    private void SendEvents(AnimatorLayerRuntime runtime, AnimatorState state, double before, bool fresh, int version)
    {
        AnimationClip clip = state.motion!;
        double length = state.Length;
        double now = runtime.time;
        int firstPass = (int)Math.Floor(Math.Max(0d, before) / length);
        int lastPass = clip.isLooping ? (int)Math.Floor(now / length) : 0;
        if (lastPass - firstPass >= MaxPassesPerStep)
        {
            firstPass = lastPass - MaxPassesPerStep + 1;
        }
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            double passStart = pass * length;
            // By index: a handler may add events to the shared clip.
            List<AnimationEvent> events = clip.EventList;
            for (int i = 0; i < events.Count; i++)
            {
                AnimationEvent e = events[i];
                double at = passStart + e.time;
                bool due = (at > before || (fresh && at >= before)) && at <= now;
                if (!due)
                {
                    continue;
                }
                Dispatch(e);
                if (runtime.version != version || layers == null || isDestroyed || !fireEvents)
                {
                    return;
                }
            }
        }
    }

    private void Dispatch(AnimationEvent e)
    {
        if (string.IsNullOrEmpty(e.functionName))
        {
            return;
        }
        e.animator = this;
        try
        {
            // The warning's texts are built once: an event without a receiver may fire every frame.
            if (!AnimationEventDispatcher.Send(gameObject, e) && (silentEvents ??= new HashSet<string>()).Add(e.functionName))
            {
                WarnOnce("event:" + e.functionName, $"Animation event '{e.functionName}' on '{name}' has no receiver.");
            }
        }
        finally
        {
            e.animator = null;
        }
    }

    private AnimatorStateTransition? PickTransition(int layerIndex, AnimatorState state, double before, double now)
    {
        AnimatorControllerLayer layer = controller!.layers[layerIndex];
        foreach (AnimatorStateTransition t in layer.AnyStateList)
        {
            if (!t.canTransitionToSelf && t.destinationState == state.name)
            {
                continue;
            }
            if (Ready(t, state, before, now))
            {
                return t;
            }
        }
        foreach (AnimatorStateTransition t in state.TransitionList)
        {
            if (Ready(t, state, before, now))
            {
                return t;
            }
        }
        return null;
    }

    private bool Ready(AnimatorStateTransition t, AnimatorState state, double before, double now)
    {
        if (!t.hasExitTime && t.ConditionList.Count == 0)
        {
            return false;
        }
        if (t.hasExitTime && !ExitTimeReached(t.exitTime, state.Loops, before, now))
        {
            return false;
        }
        foreach (AnimatorCondition condition in t.ConditionList)
        {
            if (!ConditionHolds(condition))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Exit times below 1 on a looping state come round each pass; others are reached once.</summary>
    private static bool ExitTimeReached(float exitTime, bool loops, double before, double now)
    {
        if (now < exitTime)
        {
            return false;
        }
        if (!loops || exitTime >= 1f)
        {
            return true;
        }
        return now - Math.Floor(now) >= exitTime || Math.Floor(now) > Math.Floor(Math.Max(0d, before));
    }
}
