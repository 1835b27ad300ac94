namespace Revoduvev.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over everything in screen pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>Placed like an overlay but sorted with the world's drawing by layer and order.</summary>
    ScreenSpaceCamera,

    /// <summary>A rect in the world that moves with its object (health bars, floating texts).</summary>
    WorldSpace,
}
