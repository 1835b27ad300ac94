/*
 * Stores a layer's states and any-state transitions in the order they were added, and resolves
 * states by name or hash. Transitions and defaultState hold names, not state objects, and are not
 * checked when set, so they may name a state that is added later. Both FindState overloads search
 * from the front and give null when nothing matches.
 */
namespace Revoduvev.Engine.Animation;

/// <summary>
/// One state machine of a controller: its states, the state it starts in (the first added unless
/// set) and the transitions from any state. Later layers' tracks write over earlier ones'.
/// </summary>
public sealed class AnimatorControllerLayer
{
    private readonly List<AnimatorState> stateList = new();
    private readonly List<AnimatorStateTransition> anyStateList = new();

    internal AnimatorControllerLayer(string name)
    {
        this.name = name;
    }

    public string name { get; }

    public IReadOnlyList<AnimatorState> states => stateList;

    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyStateList;

    public string? defaultState { get; set; }

    internal List<AnimatorStateTransition> AnyStateList => anyStateList;

    public AnimatorState AddState(string stateName, AnimationClip? motion = null)
    {
        // FindState also accepts the qualified form, so in layer "Base Layer" holding "Run",
        // adding "Base Layer.Run" is refused too.
        if (FindState(stateName) != null)
        {
            throw new ArgumentException($"Layer '{name}' already has a state named '{stateName}'.", nameof(stateName));
        }
        var state = new AnimatorState(this, stateName, motion);
        stateList.Add(state);
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(string destinationState)
    {
        var transition = new AnimatorStateTransition(destinationState);
        anyStateList.Add(transition);
        return transition;
    }

    /// <summary>Finds a state by its name or by "Layer.State".</summary>
    public AnimatorState? FindState(string stateName)
    {
        foreach (AnimatorState state in stateList)
        {
            if (state.name == stateName)
            {
                return state;
            }
        }
        int dot = stateName.IndexOf('.');
        // In layer "Base Layer", "Base Layer.Run" has its dot at 10, the layer name's length, so
        // "Run" is looked up. The length test turns away a mere prefix such as "Base.Run".
        if (dot > 0 && string.CompareOrdinal(stateName, 0, name, 0, dot) == 0 && dot == name.Length)
        {
            return FindState(stateName[(dot + 1)..]);
        }
        return null;
    }

    public AnimatorState? FindState(int hash)
    {
        foreach (AnimatorState state in stateList)
        {
            if (state.nameHash == hash || state.fullPathHash == hash)
            {
                return state;
            }
        }
        return null;
    }

    /// <summary>
    /// An unset or unmatched defaultState falls back to the first state; the result is null only
    /// when the layer is empty.
    /// </summary>
    internal AnimatorState? DefaultState => (defaultState == null ? null : FindState(defaultState)) ?? (stateList.Count > 0 ? stateList[0] : null);
}
