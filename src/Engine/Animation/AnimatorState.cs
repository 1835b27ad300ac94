namespace Revoduvev.Engine.Animation;

/// <summary>
/// A state of a controller layer: the clip it plays (none: a one-second empty state), its speed
/// (times the float parameter named by <see cref="speedParameter"/> when set), its transitions
/// and behaviours.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> transitionList = new();
    private readonly List<StateMachineBehaviour> behaviourList = new();

    internal AnimatorState(AnimatorControllerLayer layer, string name, AnimationClip? motion)
    {
        this.layer = layer;
        this.name = name;
        this.motion = motion;
        nameHash = Animator.StringToHash(name);
        fullPathHash = Animator.StringToHash(layer.name + "." + name);
    }

    public AnimatorControllerLayer layer { get; }

    public string name { get; }

    public int nameHash { get; }

    public int fullPathHash { get; }

    public AnimationClip? motion { get; set; }

    public float speed { get; set; } = 1f;

    /// <summary>A float parameter multiplying <see cref="speed"/> (null: none).</summary>
    public string? speedParameter { get; set; }

    public string tag { get; set; } = "";

    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    public IReadOnlyList<StateMachineBehaviour> behaviours => behaviourList;

    internal List<AnimatorStateTransition> TransitionList => transitionList;

    internal List<StateMachineBehaviour> BehaviourList => behaviourList;

    /// <summary>Clip seconds of one pass.</summary>
    internal float Length => motion == null ? 1f : motion.PlayLength;

    internal bool Loops => motion != null && motion.isLooping;

    public AnimatorStateTransition AddTransition(string destinationState)
    {
        var transition = new AnimatorStateTransition(destinationState);
        transitionList.Add(transition);
        return transition;
    }

    /// <summary>A transition taken when the state has played <paramref name="exitTime"/> of its length.</summary>
    public AnimatorStateTransition AddExitTransition(string destinationState, float exitTime = 1f) =>
        AddTransition(destinationState).WithExitTime(exitTime);

    public AnimatorState AddBehaviour(StateMachineBehaviour behaviour)
    {
        behaviourList.Add(behaviour);
        return this;
    }

    public AnimatorState WithSpeed(float stateSpeed, string? parameter = null)
    {
        speed = stateSpeed;
        speedParameter = parameter;
        return this;
    }
}
