namespace Revoduvev.Engine.Animation;

/// <summary>
/// A snapshot of a layer's current state. <see cref="normalizedTime"/> counts passes: 0.5 is half
/// way through the first, 2.25 a quarter into the third; a state that does not loop keeps counting
/// past 1 while it holds its last pose. <see cref="length"/> is seconds per pass at the state's speed.
/// </summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? stateName;
    private readonly string? layerName;
    private readonly string? stateTag;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float speedMultiplier)
    {
        stateName = state.name;
        layerName = state.layer.name;
        stateTag = state.tag;
        shortNameHash = state.nameHash;
        fullPathHash = state.fullPathHash;
        tagHash = Animator.StringToHash(state.tag);
        this.normalizedTime = normalizedTime;
        speed = state.speed;
        this.speedMultiplier = speedMultiplier;
        loop = state.Loops;
        float rate = state.speed * speedMultiplier;
        length = rate > 0f ? state.Length / rate : state.Length;
    }

    public int shortNameHash { get; }

    public int fullPathHash { get; }

    public int nameHash => fullPathHash;

    public int tagHash { get; }

    public float normalizedTime { get; }

    public float length { get; }

    public float speed { get; }

    public float speedMultiplier { get; }

    public bool loop { get; }

    /// <summary>Matches the state's name or "Layer.State".</summary>
    public bool IsName(string name) =>
        stateName != null && (name == stateName || (name.Length == layerName!.Length + 1 + stateName.Length
            && name.StartsWith(layerName, StringComparison.Ordinal) && name[layerName.Length] == '.' && name.EndsWith(stateName, StringComparison.Ordinal)));

    public bool IsTag(string tag) => stateTag != null && stateTag == tag;
}
