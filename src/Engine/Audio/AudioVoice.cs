namespace Revoduvev.Engine.Audio;

/// <summary>One play of a clip on a source: its play head and its voice on the backend.</summary>
internal sealed class AudioVoice
{
    public AudioVoice(AudioClip clip, float start, float volumeScale, bool oneShot)
    {
        Clip = clip;
        Position = start;
        VolumeScale = volumeScale;
        OneShot = oneShot;
    }

    public AudioClip Clip { get; }

    /// <summary>Seconds into the clip; advanced by unscaled time times pitch.</summary>
    public float Position { get; set; }

    public float VolumeScale { get; }

    public bool OneShot { get; }

    public bool Paused { get; set; }

    /// <summary>Backend voice id; negative until the audio system started it.</summary>
    public int BackendVoice { get; set; } = -1;

    public bool Started { get; set; }

    public float SentVolume { get; set; } = -1f;

    public float SentPitch { get; set; } = float.NaN;

    public bool SentLoop { get; set; }
}
