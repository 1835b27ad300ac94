namespace Revoduvev.Engine.Audio;

/// <summary>One play of a clip on a source: its play head and its voice on the backend.</summary>
internal sealed class AudioVoice
{
    public AudioVoice(AudioClip clip, float start, float volumeScale, bool oneShot)
    {
        Clip = clip;
        Reuse(clip, start, volumeScale, oneShot);
    }

    /// <summary>Sets the voice up as new for another clip (a source keeps its ended one-shots for the next).</summary>
    public void Reuse(AudioClip clip, float start, float volumeScale, bool oneShot)
    {
        Clip = clip;
        Position = start;
        VolumeScale = volumeScale;
        OneShot = oneShot;
        Paused = false;
        BackendVoice = -1;
        Started = false;
        SentVolume = -1f;
        SentPitch = float.NaN;
        SentLoop = false;
    }

    public AudioClip Clip { get; private set; }

    /// <summary>Seconds into the clip; advanced by unscaled time times pitch.</summary>
    public float Position { get; set; }

    public float VolumeScale { get; private set; }

    public bool OneShot { get; private set; }

    public bool Paused { get; set; }

    /// <summary>Backend voice id; negative until the audio system started it.</summary>
    public int BackendVoice { get; set; }

    public bool Started { get; set; }

    public float SentVolume { get; set; }

    public float SentPitch { get; set; }

    public bool SentLoop { get; set; }
}
