namespace Revoduvev.Engine.Animation;

/// <summary>
/// A call a clip makes at <see cref="time"/> seconds into it: the method named
/// <see cref="functionName"/> on every behaviour of the animator's object that has it. A method
/// with one parameter gets the parameter of its type (string, int, float, an object, or the event).
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public int intParameter;
    public float floatParameter;
    public object? objectReferenceParameter;

    /// <summary>Set while the event is being sent: the animator that fired it.</summary>
    public Animator? animator { get; internal set; }

    public AnimationEvent()
    {
    }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }
}
