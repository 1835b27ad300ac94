namespace Revoduvev.Engine.Tweening;

public enum PositionMode
{
    /// <summary>To <see cref="PositionFeedback.Destination"/> (local position).</summary>
    ToDestination,

    /// <summary>By <see cref="PositionFeedback.Destination"/> from where the target stands.</summary>
    Relative,

    /// <summary>Shakes by up to <see cref="PositionFeedback.ShakeStrength"/>, settling back where it was.</summary>
    Shake,
}
