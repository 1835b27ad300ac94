/*
 * Serves parameter reads and writes from callers, and the parameter tests made while layers step.
 * A public accessor finds an index with Index, has Slot check existence and type, then hands the
 * slot to a typed setter or to ValueAt. An index into controller.parameters is also the index into
 * values. ConditionHolds and ConsumeTriggers look parameters up themselves, log nothing, and need
 * the animator to be initialized already.
 */
namespace Revoduvev.Engine.Animation;

/// <summary>Parameter access. An unknown name or a wrong type logs one warning per name and changes nothing.</summary>
public sealed partial class Animator
{
    private const AnimatorControllerParameterType FloatType = AnimatorControllerParameterType.Float;
    private const AnimatorControllerParameterType IntType = AnimatorControllerParameterType.Int;
    private const AnimatorControllerParameterType BoolType = AnimatorControllerParameterType.Bool;
    private const AnimatorControllerParameterType TriggerType = AnimatorControllerParameterType.Trigger;

    public void SetFloat(string name, float value) => SetFloatAt(Slot(Index(name), name, FloatType), value);

    public void SetFloat(int id, float value) => SetFloatAt(Slot(Index(id), id.ToString(), FloatType), value);

    public float GetFloat(string name) => ValueAt(Slot(Index(name), name, FloatType)).f;

    public float GetFloat(int id) => ValueAt(Slot(Index(id), id.ToString(), FloatType)).f;

    public void SetInteger(string name, int value) => SetIntAt(Slot(Index(name), name, IntType), value);

    public void SetInteger(int id, int value) => SetIntAt(Slot(Index(id), id.ToString(), IntType), value);

    public int GetInteger(string name) => ValueAt(Slot(Index(name), name, IntType)).i;

    public int GetInteger(int id) => ValueAt(Slot(Index(id), id.ToString(), IntType)).i;

    public void SetBool(string name, bool value) => SetBoolAt(Slot(Index(name), name, BoolType), value);

    public void SetBool(int id, bool value) => SetBoolAt(Slot(Index(id), id.ToString(), BoolType), value);

    public bool GetBool(string name) => ValueAt(Slot(Index(name), name, BoolType)).b;

    public bool GetBool(int id) => ValueAt(Slot(Index(id), id.ToString(), BoolType)).b;

    /// <summary>Sets the trigger until a transition that tests it fires (or it is reset).</summary>
    public void SetTrigger(string name) => SetBoolAt(Slot(Index(name), name, TriggerType), true);

    public void SetTrigger(int id) => SetBoolAt(Slot(Index(id), id.ToString(), TriggerType), true);

    public void ResetTrigger(string name) => SetBoolAt(Slot(Index(name), name, TriggerType), false);

    public void ResetTrigger(int id) => SetBoolAt(Slot(Index(id), id.ToString(), TriggerType), false);

    /// <summary>
    /// Needs the controller but not values, so it can run as an argument before Slot has
    /// initialized the animator.
    /// </summary>
    private int Index(string name) => controller == null ? -1 : controller.ParameterIndex(name);

    private int Index(int id) => controller == null ? -1 : controller.ParameterIndex(id);

    private void SetFloatAt(int slot, float value)
    {
        if (slot >= 0)
        {
            values![slot].f = value;
        }
    }

    private void SetIntAt(int slot, int value)
    {
        if (slot >= 0)
        {
            values![slot].i = value;
        }
    }

    private void SetBoolAt(int slot, bool value)
    {
        if (slot >= 0)
        {
            values![slot].b = value;
        }
    }

    /// <summary>
    /// A refused slot (-1) reads as the default value: 0, 0f or false.
    /// </summary>
    private AnimatorParameterValue ValueAt(int slot) => slot >= 0 ? values![slot] : default;

    /// <summary>The value slot of a parameter, or -1 (with a warning) when it can't be used as <paramref name="type"/>.</summary>
    private int Slot(int index, string parameterName, AnimatorControllerParameterType type)
    {
        // The first access may start the animator here: values get their defaults and the default
        // states are entered, hooks included. It has to happen before the caller touches values,
        // or the defaults would overwrite a value just set.
        if (!EnsureInitialized())
        {
            // Play uses the same key, so whichever call warns first silences the others on this
            // animator.
            WarnOnce("noController", $"Animator on '{name}' has no controller.");
            return -1;
        }
        if (index < 0)
        {
            WarnOnce("param:" + parameterName, $"Animator on '{name}': parameter '{parameterName}' does not exist.");
            return -1;
        }
        AnimatorControllerParameterType actual = controller!.parameters[index].type;
        // Bool and Trigger both live in the b field, so either kind of call is accepted on either
        // type. SetTrigger on a Bool parameter leaves it true, because ConsumeTriggers clears
        // Trigger parameters alone.
        bool boolLike = type is (BoolType or TriggerType) && actual is (BoolType or TriggerType);
        if (actual != type && !boolLike)
        {
            WarnOnce("type:" + parameterName, $"Animator on '{name}': parameter '{parameterName}' is a {actual}, not a {type}.");
            return -1;
        }
        return index;
    }

    /// <summary>
    /// Falls back to 1, which leaves the state's own speed unchanged, when no parameter is named or
    /// it is missing or not a Float. A negative value is returned as is; StepLayer clamps the final
    /// rate at 0.
    /// </summary>
    private float SpeedMultiplier(AnimatorState state)
    {
        if (state.speedParameter == null || controller == null || values == null)
        {
            return 1f;
        }
        int index = controller.ParameterIndex(state.speedParameter);
        return index >= 0 && index < values.Length && controller.parameters[index].type == FloatType ? values[index].f : 1f;
    }

    private bool ConditionHolds(AnimatorCondition condition)
    {
        int index = controller!.ParameterIndex(condition.parameter);
        // A missing parameter fails the condition in every mode, IfNot included, so a transition
        // that tests it can't fire.
        if (index < 0 || index >= values!.Length)
        {
            return false;
        }
        AnimatorParameterValue v = values[index];
        AnimatorControllerParameterType type = controller.parameters[index].type;
        float number = type == IntType ? v.i : v.f;
        // The mode is not checked against the parameter's type: If on a Float or Int reads b,
        // which stays false for those types. Equals and NotEqual on an Int round the threshold
        // first, so 2.6 matches 3; halves go to the even number, so 2.5 matches 2. Floats are
        // compared exactly.
        return condition.mode switch
        {
            AnimatorConditionMode.If => v.b,
            AnimatorConditionMode.IfNot => !v.b,
            AnimatorConditionMode.Greater => number > condition.threshold,
            AnimatorConditionMode.Less => number < condition.threshold,
            AnimatorConditionMode.Equals => type == IntType ? v.i == (int)MathF.Round(condition.threshold) : number == condition.threshold,
            AnimatorConditionMode.NotEqual => type == IntType ? v.i != (int)MathF.Round(condition.threshold) : number != condition.threshold,
            _ => false,
        };
    }

    /// <summary>
    /// StepLayer calls this before Enter, so a trigger set again by an exit or enter hook survives
    /// for a later step. Triggers tested by other transitions alone stay set.
    /// </summary>
    private void ConsumeTriggers(AnimatorStateTransition transition)
    {
        foreach (AnimatorCondition condition in transition.ConditionList)
        {
            int index = controller!.ParameterIndex(condition.parameter);
            if (index >= 0 && controller.parameters[index].type == TriggerType)
            {
                values![index].b = false;
            }
        }
    }
}
