namespace Revoduvev.Game.Core;

/// <summary>
/// What the animation helpers read of an animator: layer states, normalized time, playing a state
/// and its parameter names. The engine's animator is adapted to this.
/// </summary>
public interface IAnimatorView
{
    /// <summary>Whether the current state of <paramref name="layer"/> has the name <paramref name="stateName"/>.</summary>
    bool IsCurrentState(int layer, string stateName);

    /// <summary>The normalized time of the current state of <paramref name="layer"/> (1 = end of its first loop).</summary>
    float GetCurrentNormalizedTime(int layer);

    void Play(string stateName);

    IEnumerable<string> ParameterNames { get; }
}
