using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

/// <summary>The view used until a camera is plugged in: 10 world units of height centred on the origin.</summary>
internal static class DefaultView
{
    private const float HalfHeight = 5f;

    private static float PixelsPerUnit => Screen.height / (2f * HalfHeight);

    internal static Vector2 WorldToScreen(Vector3 world) =>
        new(Screen.width / 2f + world.x * PixelsPerUnit, Screen.height / 2f + world.y * PixelsPerUnit);

    internal static Vector2 ScreenToWorld(Vector2 screen) =>
        new((screen.x - Screen.width / 2f) / PixelsPerUnit, (screen.y - Screen.height / 2f) / PixelsPerUnit);
}
