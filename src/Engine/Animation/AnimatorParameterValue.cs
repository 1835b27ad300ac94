namespace Revoduvev.Engine.Animation;

/// <summary>The current value of one parameter of an animator (bools and triggers use <see cref="b"/>).</summary>
internal struct AnimatorParameterValue
{
    internal float f;
    internal int i;
    internal bool b;
}
