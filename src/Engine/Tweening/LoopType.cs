namespace Revoduvev.Engine.Tweening;

/// <summary>How a looping tween starts its next pass.</summary>
public enum LoopType
{
    /// <summary>Each pass runs from the start value again.</summary>
    Restart,

    /// <summary>Passes alternate forward and back.</summary>
    Yoyo,

    /// <summary>Each pass continues from where the last ended, by the same change.</summary>
    Incremental,
}
