namespace Revoduvev.Engine.Animation;

/// <summary>What one animator is doing on one layer.</summary>
internal sealed class AnimatorLayerRuntime
{
    internal AnimatorState? state;

    /// <summary>Clip seconds played in the state (passes included).</summary>
    internal double time;

    /// <summary>Set on entering a state: its next step also fires events lying exactly at its start.</summary>
    internal bool fresh;

    /// <summary>Bumped on every state change, so a step can tell an event replaced its state.</summary>
    internal int version;

    /// <summary>Back to a new runtime's state; the version goes on counting, so a step still sees the change.</summary>
    internal void Reset()
    {
        state = null;
        time = 0d;
        fresh = false;
        version++;
    }

    internal float NormalizedTime => state == null ? 0f : (float)(time / state.Length);
}
