using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Saves pictures of the screen through the window, which serves a request at the end of the
/// frame it draws next. Without a window (headless, tests) there is no screen: a request is
/// logged and nothing is written.
/// </summary>
public static class ScreenCapture
{
    /// <summary>The open window; set by the program when it opens one.</summary>
    public static IScreenCapture? Window { get; set; }

    /// <summary>Composes contact sheets of saved pictures; set by the program.</summary>
    public static IPictureSheet? Sheets { get; set; }

    public static bool IsAvailable => Window != null;

    /// <summary>Asks for the next frame as a PNG at <paramref name="path"/>; false when there is no screen to capture.</summary>
    public static bool CaptureScreenshot(string path)
    {
        if (Window == null)
        {
            Debug.LogWarning($"No window: the screen is not captured to {path}.");
            return false;
        }
        Window.RequestScreenshot(path);
        return true;
    }
}
