using System.Globalization;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Game.App;

/// <summary>The target frame rate: 30 or 60, by the player's choice or else the device's memory.</summary>
public static class FpsHelpers
{
    public const int LowMemoryMb = 5000;

    /// <summary>30 below 5000 MB of system memory, else 60.</summary>
    public static int GetDefaultTargetFps()
    {
        int memory = DeviceInfo.systemMemorySize;
        int fps = memory < LowMemoryMb ? 30 : 60;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "System memory size is {0} - default FPS is {1}", memory, fps));
        return fps;
    }

    /// <summary>The player's switch when set (1 is 60 frames), else the device default.</summary>
    public static bool GetIs60FpsOn() => GetIs60FpsOn(ShellPlayer.Settings?.fps60);

    public static bool GetIs60FpsOn(int? fps60) => fps60.HasValue ? fps60.Value == 1 : GetDefaultTargetFps() == 60;

    public static void ApplyFps()
    {
        int fps = GetIs60FpsOn() ? 60 : 30;
        Application.targetFrameRate = fps;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "FPS: Changed frame rate to {0}", fps));
    }
}
