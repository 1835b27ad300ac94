using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Audio;

/// <summary>The ears of the scene. Only the global <see cref="volume"/> matters in 2D: sources play unpositioned.</summary>
public sealed class AudioListener : Behaviour
{
    private static float volumeValue = 1f;

    /// <summary>Master volume 0..1 over every source.</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = Math.Clamp(value, 0f, 1f);
    }

    internal static void ResetVolume() => volumeValue = 1f;
}
