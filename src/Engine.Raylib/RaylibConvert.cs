/*
 * Turns the engine's float colours into Raylib's byte colours.
 */
using EngineColor = Revoduvev.Engine.Mathematics.Color;
using RlColor = Raylib_cs.Color;

namespace Revoduvev.Engine.Raylib;

/// <summary>Conversions between the engine's value types and Raylib's.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>
    /// Rounds, then clamps: 0.5 gives 128 and 1.2 gives 255.
    /// </summary>
    private static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
