using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>Adds the canvases to the frame's draw list, after the world's drawing (overlays carry high sort keys).</summary>
internal sealed class CanvasDrawSystem : IEngineSystem
{
    private readonly List<Canvas> roots = new();
    private bool fontsLocated;

    internal static CanvasDrawSystem Instance { get; } = new();

    public FramePhase Phase => FramePhase.Render;

    public int Order => 200;

    public void Run()
    {
        if (!fontsLocated && FrameLoop.Renderer != null)
        {
            // Only a window needs a real font file; headless runs measure with the estimate.
            fontsLocated = true;
            FontLocator.InstallDefaults();
        }
        DrawList list = FrameLoop.DrawList;
        foreach (Canvas c in CanvasUpdateSystem.Roots(roots))
        {
            CanvasTraversal.Draw(c, list);
        }
    }

    public void Reset()
    {
    }
}
