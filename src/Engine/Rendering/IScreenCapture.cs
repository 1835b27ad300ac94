namespace Revoduvev.Engine.Rendering;

/// <summary>A window that can save the frame it draws next as a PNG file (at the end of that frame).</summary>
public interface IScreenCapture
{
    void RequestScreenshot(string path);
}
