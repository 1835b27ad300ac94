namespace Revoduvev.Engine.Tweening;

public enum ScaleMode
{
    /// <summary>From the current scale to <see cref="ScaleFeedback.To"/>.</summary>
    ToDestination,

    /// <summary>Jumps to <see cref="ScaleFeedback.From"/>, then tweens to <see cref="ScaleFeedback.To"/>.</summary>
    FromTo,

    /// <summary>Kicks by <see cref="ScaleFeedback.PunchAmount"/> and swings back to the scale before the first play.</summary>
    Punch,
}
