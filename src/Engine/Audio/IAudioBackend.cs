namespace Revoduvev.Engine.Audio;

/// <summary>
/// The sound device seen by the engine. Clips are loaded once into handles; every play gets a voice
/// id. The engine keeps the play heads itself, so a backend that fails (no device) only goes quiet.
/// Called on the main thread, from the audio system (after LateUpdate) and from source calls.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when there is no working device (everything then does nothing).</summary>
    bool IsReady { get; }

    /// <summary>Uploads a clip; a negative handle means it could not be loaded.</summary>
    int LoadClip(AudioClip clip);

    void UnloadClip(int clipHandle);

    /// <summary>Starts a clip from <paramref name="startSeconds"/>; returns a voice id, negative when nothing plays.</summary>
    int Play(int clipHandle, float volume, float pitch, bool loop, float startSeconds);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    /// <summary>Moves a playing voice to <paramref name="seconds"/> (backends that cannot seek may ignore it).</summary>
    void Seek(int voice, float seconds);

    bool IsPlaying(int voice);

    /// <summary>Once a frame: feed streams, recycle finished voices.</summary>
    void Update();
}
