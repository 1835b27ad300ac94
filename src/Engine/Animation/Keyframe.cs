namespace Revoduvev.Engine.Animation;

/// <summary>
/// One key of a curve: a value at a time, with the slopes going in and out of it. An infinite
/// slope makes the curve hold the earlier key's value until the next key (a step).
/// </summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;

    public Keyframe(float time, float value)
        : this(time, value, 0f, 0f)
    {
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }
}
