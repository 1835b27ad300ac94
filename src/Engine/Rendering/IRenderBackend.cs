using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>What draws a frame: the window backend, or nothing when headless.</summary>
public interface IRenderBackend
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Clears to <paramref name="clear"/> and draws the sorted list.</summary>
    void Render(DrawList list, Color clear);

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>.</summary>
    void RequestScreenshot(string path);

    /// <summary>Shows the frame drawn last if the backend still holds it back (one that swaps at the start of the next frame).</summary>
    void Present()
    {
    }
}
