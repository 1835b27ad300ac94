namespace Revoduvev.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) to <see cref="destinationState"/>. It fires when all
/// its conditions hold and, with <see cref="hasExitTime"/>, once the state's normalized time has
/// reached <see cref="exitTime"/> (below 1 on a looping state: that point of any pass). Changes
/// are instant; a transition with neither conditions nor exit time never fires.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditionList = new();

    public AnimatorStateTransition(string destinationState)
    {
        this.destinationState = destinationState;
    }

    public string destinationState { get; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    internal List<AnimatorCondition> ConditionList => conditionList;

    public bool hasExitTime { get; set; }

    public float exitTime { get; set; } = 1f;

    /// <summary>Kept for authored data; changes are instant.</summary>
    public float duration { get; set; }

    /// <summary>
    /// For any-state transitions: whether it may fire while the destination is already current.
    /// Off by default, so a condition that stays true does not restart its state every step.
    /// </summary>
    public bool canTransitionToSelf { get; set; }

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>Fires when the int parameter equals <paramref name="value"/>.</summary>
    public AnimatorStateTransition WhenInt(string parameter, int value) => AddCondition(AnimatorConditionMode.Equals, value, parameter);

    public AnimatorStateTransition WhenBool(string parameter, bool value) =>
        AddCondition(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0f, parameter);

    public AnimatorStateTransition WhenTrigger(string parameter) => AddCondition(AnimatorConditionMode.If, 0f, parameter);

    public AnimatorStateTransition WithExitTime(float normalizedExitTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedExitTime;
        return this;
    }
}
