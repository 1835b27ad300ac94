namespace Revoduvev.Engine.Audio;

/// <summary>A pitch wobble: <see cref="rate"/> times a second, by <see cref="depth"/> of the pitch.</summary>
public sealed class Vibrato
{
    public float rate { get; set; }

    public float depth { get; set; }
}
