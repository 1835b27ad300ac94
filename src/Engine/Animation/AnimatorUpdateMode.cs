namespace Revoduvev.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops at time scale 0, runs faster when the game is sped up.</summary>
    Normal = 0,

    /// <summary>Real time: interface animations that play on while the game is paused.</summary>
    UnscaledTime = 2,
}
