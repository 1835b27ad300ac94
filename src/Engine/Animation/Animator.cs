using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Animators step after Update and the
/// routines, before the tweens and LateUpdate, by game time × <see cref="speed"/> (real time with
/// <see cref="AnimatorUpdateMode.UnscaledTime"/>). Each step, per layer: the state's time
/// advances; the clip's events due in that stretch are sent, once per pass of the clip (a long
/// step that spans several passes sends each pass's events, up to a cap); one transition may fire;
/// then the tracks of all layers are written. When enabled (or re-activated) it starts over in the
/// default states with default parameter values, unless <see cref="keepAnimatorStateOnDisable"/>.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>Passes of a looping clip whose events one step may send.</summary>
    internal const int MaxPassesPerStep = 8;

    private AnimatorController? controller;
    private AnimatorLayerRuntime[]? layers;
    private AnimatorParameterValue[]? values;

    // The arrays of the run before the animator was last switched off, set back to their defaults
    // when it comes on again: a pooled projectile's explosion then allocates nothing.
    private AnimatorLayerRuntime[]? spareLayers;
    private AnimatorParameterValue[]? spareValues;

    /// <summary>Counts the starts over, so a step can tell the animator was switched off and on under it.</summary>
    private int runs;
    // Made at the first warning or silent event: most animators (bomblets cloned many a second) have none.
    private HashSet<string>? warned;
    private HashSet<string>? silentEvents;

    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>Keep the state and parameters through a disable instead of starting over.</summary>
    public bool keepAnimatorStateOnDisable { get; set; }

    /// <summary>With false, clips' events are not sent.</summary>
    public bool fireEvents { get; set; } = true;

    /// <summary>The controller played; setting another starts it over (and puts animated properties back first).</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
            {
                return;
            }
            RestorePose();
            controller = value;
            layers = null;
            values = null;
            spareLayers = null;
            spareValues = null;
        }
    }

    public bool isInitialized => layers != null;

    public int layerCount => controller == null ? 0 : controller.layers.Count;

    public int parameterCount => controller == null ? 0 : controller.parameters.Count;

    public AnimatorControllerParameter[] parameters => controller == null ? Array.Empty<AnimatorControllerParameter>() : controller.parameters.ToArray();

    public string GetLayerName(int layerIndex) => controller != null && layerIndex >= 0 && layerIndex < controller.layers.Count ? controller.layers[layerIndex].name : "";

    public int GetLayerIndex(string layerName) => controller == null ? -1 : controller.GetLayerIndex(layerName);

    /// <summary>A stable hash of a state or parameter name, for the overloads taking ids.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over the UTF-16 code units: stable across runs and platforms.
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash = (hash ^ (uint)(c & 0xFF)) * 16777619;
                hash = (hash ^ (uint)(c >> 8)) * 16777619;
            }
            return (int)hash;
        }
    }

    public override void OnEnable()
    {
        AnimatorSystem.Add(this);
        EnsureInitialized();
    }

    public override void OnDisable()
    {
        AnimatorSystem.Remove(this);
        if (!keepAnimatorStateOnDisable)
        {
            if (layers != null && values != null)
            {
                (spareLayers, spareValues) = (layers, values);
            }
            layers = null;
            values = null;
        }
    }

    /// <summary>Starts over in the default states with default values, and re-reads the animated objects.</summary>
    public void Rebind()
    {
        RestorePose();
        layers = null;
        values = null;
        EnsureInitialized();
    }

    /// <summary>Steps the animator now by <paramref name="deltaTime"/> seconds (before <see cref="speed"/>).</summary>
    public void Update(float deltaTime)
    {
        if (deltaTime >= 0f)
        {
            Step(deltaTime * Math.Max(0f, speed));
        }
    }

    /// <summary>Plays the state unless it is already current on its layer (then it carries on).</summary>
    public void Play(string stateName) => Play(stateName, -1, float.NegativeInfinity);

    /// <summary>
    /// Plays the state on <paramref name="layer"/> (-1: the first layer that has it). With a
    /// <paramref name="normalizedTime"/> it starts there even when the state is current.
    /// </summary>
    public void Play(string stateName, int layer, float normalizedTime = float.NegativeInfinity)
    {
        if (!EnsureInitialized())
        {
            WarnOnce("noController", $"Animator on '{name}' has no controller to play '{stateName}'.");
            return;
        }
        (int layerIndex, AnimatorState? state) = Find(layer, true, stateName, 0);
        if (state == null)
        {
            WarnOnce("state:" + stateName, $"Animator on '{name}': state '{stateName}' could not be found.");
            return;
        }
        Go(layerIndex, state, normalizedTime);
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!EnsureInitialized())
        {
            WarnOnce("noController", $"Animator on '{name}' has no controller.");
            return;
        }
        (int layerIndex, AnimatorState? state) = Find(layer, false, null, stateNameHash);
        if (state == null)
        {
            WarnOnce("hash:" + stateNameHash, $"Animator on '{name}': state {stateNameHash} could not be found.");
            return;
        }
        Go(layerIndex, state, normalizedTime);
    }

    public bool HasState(int layerIndex, int stateId) =>
        controller != null && layerIndex >= 0 && layerIndex < controller.layers.Count && controller.layers[layerIndex].FindState(stateId) != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (!EnsureInitialized() || layerIndex < 0 || layerIndex >= layers!.Length || layers[layerIndex].state == null)
        {
            return default;
        }
        AnimatorLayerRuntime runtime = layers[layerIndex];
        return new AnimatorStateInfo(runtime.state!, runtime.NormalizedTime, SpeedMultiplier(runtime.state!));
    }

    /// <summary>Changes are instant, so there is never a next state.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => default;

    public bool IsInTransition(int layerIndex) => false;

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        layers = null;
        values = null;
        spareLayers = null;
        spareValues = null;
        warned = null;
        silentEvents = null;
        // A copy is most often a pooled projectile's, made as its pool fills and first played
        // perhaps long into a battle: its run arrays and the room its tracks take are made now.
        int tracks = TrackCount(controller);
        bindings = new Dictionary<string, GameObject?>(tracks);
        rests = new Dictionary<(GameObject, AnimatedProperty), AnimatorRestValue>(tracks);
        drivenNow = new HashSet<(GameObject, AnimatedProperty)>(tracks);
        drivenBefore = new HashSet<(GameObject, AnimatedProperty)>(tracks);
        if (controller != null)
        {
            spareValues = new AnimatorParameterValue[controller.parameters.Count];
            spareLayers = new AnimatorLayerRuntime[controller.layers.Count];
            for (int i = 0; i < spareLayers.Length; i++)
            {
                spareLayers[i] = new AnimatorLayerRuntime();
            }
        }
    }

    /// <summary>The tracks of every state's clip (a clip two states play counts twice): at least the properties the animator drives.</summary>
    private static int TrackCount(AnimatorController? controller)
    {
        int count = 0;
        for (int l = 0; controller != null && l < controller.layers.Count; l++)
        {
            IReadOnlyList<AnimatorState> states = controller.layers[l].states;
            for (int s = 0; s < states.Count; s++)
            {
                count += states[s].motion?.TrackList.Count ?? 0;
            }
        }
        return count;
    }

    // By name or by hash; no lookup delegate, as towers play a state on every shot.
    private (int, AnimatorState?) Find(int layer, bool byName, string? stateName, int hash)
    {
        IReadOnlyList<AnimatorControllerLayer> all = controller!.layers;
        if (layer >= 0)
        {
            return layer < all.Count ? (layer, Lookup(all[layer], byName, stateName, hash)) : (layer, null);
        }
        for (int i = 0; i < all.Count; i++)
        {
            AnimatorState? state = Lookup(all[i], byName, stateName, hash);
            if (state != null)
            {
                return (i, state);
            }
        }
        return (-1, null);
    }

    private static AnimatorState? Lookup(AnimatorControllerLayer layer, bool byName, string? stateName, int hash) =>
        byName ? layer.FindState(stateName!) : layer.FindState(hash);

    private void Go(int layerIndex, AnimatorState state, float normalizedTime)
    {
        AnimatorLayerRuntime runtime = layers![layerIndex];
        bool restart = !float.IsNegativeInfinity(normalizedTime) && !float.IsNaN(normalizedTime);
        if (!restart && runtime.state == state)
        {
            return;
        }
        Enter(layerIndex, state, restart ? Math.Max(0f, normalizedTime) * state.Length : 0d);
    }

    /// <summary>Makes sure layers and values exist; false when there is no controller.</summary>
    private bool EnsureInitialized()
    {
        if (controller == null)
        {
            return false;
        }
        if (layers != null && values != null)
        {
            return true;
        }
        int valueCount = controller.parameters.Count;
        int layerCount = controller.layers.Count;
        bool reuse = spareLayers != null && spareValues != null && spareLayers.Length == layerCount && spareValues.Length == valueCount;
        values = reuse ? spareValues! : new AnimatorParameterValue[valueCount];
        for (int i = 0; i < values.Length; i++)
        {
            AnimatorControllerParameter p = controller.parameters[i];
            values[i] = new AnimatorParameterValue { f = p.defaultFloat, i = p.defaultInt, b = p.defaultBool && p.type == AnimatorControllerParameterType.Bool };
        }
        layers = reuse ? spareLayers! : new AnimatorLayerRuntime[layerCount];
        for (int i = 0; i < layers.Length; i++)
        {
            if (reuse)
            {
                layers[i].Reset();
            }
            else
            {
                layers[i] = new AnimatorLayerRuntime();
            }
        }
        spareLayers = null;
        spareValues = null;
        runs++;
        for (int i = 0; i < layers.Length; i++)
        {
            AnimatorState? start = controller.layers[i].DefaultState;
            if (start != null)
            {
                Enter(i, start, 0d);
            }
        }
        return true;
    }

    private void Enter(int layerIndex, AnimatorState state, double startTime)
    {
        AnimatorLayerRuntime runtime = layers![layerIndex];
        AnimatorState? old = runtime.state;
        if (old != null && old.BehaviourList.Count > 0)
        {
            var oldInfo = new AnimatorStateInfo(old, runtime.NormalizedTime, SpeedMultiplier(old));
            foreach (StateMachineBehaviour b in old.BehaviourList.ToArray())
            {
                try
                {
                    b.OnStateExit(this, oldInfo, layerIndex);
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex);
                }
            }
        }
        runtime.state = state;
        runtime.time = startTime;
        runtime.fresh = true;
        runtime.version++;
        // Most states have no behaviours: entering them (an explosion, every shot) then allocates nothing.
        if (state.BehaviourList.Count == 0)
        {
            return;
        }
        var info = new AnimatorStateInfo(state, runtime.NormalizedTime, SpeedMultiplier(state));
        int version = runtime.version;
        foreach (StateMachineBehaviour b in state.BehaviourList.ToArray())
        {
            if (runtime.version != version)
            {
                break;
            }
            try
            {
                b.OnStateEnter(this, info, layerIndex);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }

    private void WarnOnce(string key, string message)
    {
        if ((warned ??= new HashSet<string>()).Add(key))
        {
            Debug.LogWarning(message);
        }
    }
}
