using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.App.ScreenFit;

/// <summary>The screen's shape as the fitting components read it: the main camera's width over height.</summary>
public static class ScreenAspect
{
    public const float DefaultTabletAspectRatio = 1.334f;

    public static float Current
    {
        get
        {
            Camera? camera = Camera.main;
            return camera != null ? camera.aspect : (float)Screen.width / Math.Max(1, Screen.height);
        }
    }

    /// <summary>A tablet is a screen at most <paramref name="tabletAspectRatio"/> wide per unit of height.</summary>
    public static bool IsTablet(float aspect, float tabletAspectRatio = DefaultTabletAspectRatio) => aspect <= tabletAspectRatio;

    /// <summary>The bucket of the per-aspect scales: 0 16:10, 1 16:9, 2 18:9, 3 20:9, 4 21:9.</summary>
    public static int Bucket(float aspect) => aspect switch
    {
        <= 1.6f => 0,
        <= 1.78f => 1,
        <= 2.0f => 2,
        <= 2.23f => 3,
        _ => 4,
    };
}
