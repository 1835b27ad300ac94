/*
 * Holds the parameters and layers an animation state machine is built from, and answers lookups by
 * name or hash. AddState and AddAnyStateTransition go to the first layer, while further layers are
 * filled through the object AddLayer returns. Parameters sit in one list, and two dictionaries map
 * a name or its hash to a position in it, so the three must change together. Nothing here removes
 * a parameter, so an index once given out stays valid.
 */
namespace Revoduvev.Engine.Animation;

/// <summary>
/// A shared animation state machine: parameters and one or more layers of states. Build it once
/// (a template builder does) and give it to any number of animators through
/// <see cref="Animator.runtimeAnimatorController"/>; animators keep their own state and values.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerLayer> layerList = new();
    private readonly List<AnimatorControllerParameter> parameterList = new();
    private readonly Dictionary<string, int> parameterByName = new();
    private readonly Dictionary<int, int> parameterByHash = new();

    public AnimatorController(string name = "")
    {
        this.name = name;
        // Added here so that layerList[0] exists before baseLayer, AddState or
        // AddAnyStateTransition reads it.
        layerList.Add(new AnimatorControllerLayer("Base Layer"));
    }

    public string name { get; set; }

    public IReadOnlyList<AnimatorControllerLayer> layers => layerList;

    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;

    /// <summary>The first layer, which states added through <see cref="AddState"/> go to.</summary>
    public AnimatorControllerLayer baseLayer => layerList[0];

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var layer = new AnimatorControllerLayer(layerName);
        layerList.Add(layer);
        return layer;
    }

    public AnimatorState AddState(string stateName, AnimationClip? motion = null) => baseLayer.AddState(stateName, motion);

    public AnimatorStateTransition AddAnyStateTransition(string destinationState) => baseLayer.AddAnyStateTransition(destinationState);

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        if (parameterByName.ContainsKey(parameterName))
        {
            throw new ArgumentException($"Controller '{name}' already has a parameter named '{parameterName}'.", nameof(parameterName));
        }
        var parameter = new AnimatorControllerParameter(parameterName, type);
        // Count is read before the Add below, so it equals the index the new parameter will get: 0
        // for the first, 1 for the second. Adding to the list first would leave both maps one too
        // high.
        parameterByName[parameterName] = parameterList.Count;
        parameterByHash[parameter.nameHash] = parameterList.Count;
        parameterList.Add(parameter);
        return parameter;
    }

    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Float).defaultFloat = defaultValue;
        return this;
    }

    public AnimatorController AddInt(string parameterName, int defaultValue = 0)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Int).defaultInt = defaultValue;
        return this;
    }

    public AnimatorController AddBool(string parameterName, bool defaultValue = false)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Bool).defaultBool = defaultValue;
        return this;
    }

    public AnimatorController AddTrigger(string parameterName)
    {
        // No default is set, so a trigger starts with defaultBool false.
        AddParameter(parameterName, AnimatorControllerParameterType.Trigger);
        return this;
    }

    /// <summary>
    /// Gives -1 when no layer has the name, and the first match when several share it, which
    /// AddLayer does not prevent.
    /// </summary>
    public int GetLayerIndex(string layerName) => layerList.FindIndex(l => l.name == layerName);

    /// <summary>
    /// Gives -1 for an unknown name; 0 is a real index, so callers must test for a negative value.
    /// </summary>
    internal int ParameterIndex(string parameterName) => parameterByName.TryGetValue(parameterName, out int i) ? i : -1;

    internal int ParameterIndex(int hash) => parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    /// <summary>All clips the states play (each once).</summary>
    public IEnumerable<AnimationClip> animationClips =>
        layerList.SelectMany(l => l.states).Select(s => s.motion).OfType<AnimationClip>().Distinct();
}
