namespace Revoduvev.Engine.Tweening;

/// <summary>How a rotation tween reads its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each angle turns the short way (at most 180 degrees).</summary>
    Fast,

    /// <summary>Angles are taken as numbers, so 360 is a full turn.</summary>
    FastBeyond360,
}
