namespace Revoduvev.Engine.Loop;

/// <summary>The points of a frame where engine systems (input, physics, tweens, drawing) run.</summary>
public enum FramePhase
{
    /// <summary>After time advanced: read input.</summary>
    Input,

    /// <summary>After each fixed step's FixedUpdate: physics and triggers.</summary>
    FixedStep,

    /// <summary>Before Update: pointer events to interface and world objects.</summary>
    PreUpdate,

    /// <summary>After Update and coroutines: animators, tweens.</summary>
    PreLateUpdate,

    /// <summary>After LateUpdate: layout rebuilds, cameras.</summary>
    PostLateUpdate,

    /// <summary>Collecting the draw list.</summary>
    Render,
}
