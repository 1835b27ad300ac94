namespace Revoduvev.Engine.Rendering;

public enum ParticleSystemStopBehavior
{
    /// <summary>Stops and removes every particle at once.</summary>
    StopEmittingAndClear,

    /// <summary>Stops emitting; particles alive finish their lives.</summary>
    StopEmitting,
}
