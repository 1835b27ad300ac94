using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.App;

/// <summary>
/// Takes one picture of the screen when <see cref="captureScreenshot"/> is set: in its next
/// <see cref="LateUpdate"/> it asks the window for the frame being drawn, saved as
/// <see cref="folder"/>/<see cref="pictureName"/>.png, and clears the flag. Without a window the
/// request is logged and nothing is written.
/// </summary>
public class ScreenRecorder : MonoBehaviour
{
    public bool captureScreenshot;

    /// <summary>Where the pictures go; the data folder's MapPictures unless set.</summary>
    public string? folder;

    /// <summary>The next picture's file name without its extension.</summary>
    public string pictureName = "screen";

    public string Folder => folder ?? Path.Combine(Application.persistentDataPath, "MapPictures");

    public string PathOf(string name) => Path.Combine(Folder, name + ".png");

    public override void LateUpdate()
    {
        if (!captureScreenshot)
        {
            return;
        }
        captureScreenshot = false;
        ScreenCapture.CaptureScreenshot(PathOf(pictureName));
    }
}
