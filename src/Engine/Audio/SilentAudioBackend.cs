/*
 * Stands in for a sound device by handing out handles and ignoring commands on them. LoadClip and
 * Play count up separately from 0, so a clip and a voice may share a number, but two voices do not
 * until the counter wraps.
 */
namespace Revoduvev.Engine.Audio;

/// <summary>The backend when there is no sound device (headless runs, tests): accepts everything, plays nothing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int nextClip;
    private int nextVoice;

    public bool IsReady => false;

    public int LoadClip(AudioClip clip) => nextClip++;

    public void UnloadClip(int clipHandle)
    {
    }

    public int Play(int clipHandle, float volume, float pitch, bool loop, float startSeconds) => nextVoice++;

    public void Stop(int voice)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void SetLoop(int voice, bool loop)
    {
    }

    public void Seek(int voice, float seconds)
    {
    }

    /// <summary>
    /// A voice reads as finished straight after Play, even a looping one.
    /// </summary>
    public bool IsPlaying(int voice) => false;

    public void Update()
    {
    }
}
