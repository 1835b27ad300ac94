using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// World and screen points through the main camera; without one, a view of 10 world units of
/// height centred on the origin (what a default camera shows).
/// </summary>
internal static class DefaultView
{
    private const float HalfHeight = 5f;

    private static float PixelsPerUnit => Screen.height / (2f * HalfHeight);

    internal static Vector2 WorldToScreen(Vector3 world)
    {
        Camera? camera = Camera.main;
        if (camera != null)
        {
            Vector3 s = camera.WorldToScreenPoint(world);
            return new Vector2(s.x, s.y);
        }
        return new Vector2(Screen.width / 2f + world.x * PixelsPerUnit, Screen.height / 2f + world.y * PixelsPerUnit);
    }

    internal static Vector2 ScreenToWorld(Vector2 screen)
    {
        Camera? camera = Camera.main;
        if (camera != null)
        {
            Vector3 w = camera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
            return new Vector2(w.x, w.y);
        }
        return new Vector2((screen.x - Screen.width / 2f) / PixelsPerUnit, (screen.y - Screen.height / 2f) / PixelsPerUnit);
    }
}
