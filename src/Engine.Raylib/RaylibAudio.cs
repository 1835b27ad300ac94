using System.Runtime.InteropServices;
using Raylib_cs;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// The sound device through raylib. Short one-shots play as pooled sound aliases (so copies of
/// one clip overlap); looping, long or mid-clip starts play as music streams, which can loop and
/// seek. Without a working device <see cref="Install"/> leaves the engine's silent backend in place.
/// </summary>
public sealed unsafe partial class RaylibAudio : IAudioBackend
{
    /// <summary>Clips longer than this stream rather than load as one sound.</summary>
    private const float StreamAbove = 4f;

    /// <summary>Most copies of one clip sounding at once; the oldest is cut for a new one.</summary>
    private const int AliasesPerClip = 12;

    private readonly Dictionary<int, ClipEntry> clips = new();
    private readonly Dictionary<int, Voice> voices = new();
    private int nextClip;
    private int nextVoice;

    private RaylibAudio()
    {
    }

    public static RaylibAudio? Instance { get; private set; }

    /// <summary>
    /// Opens the sound device and makes it the engine's audio backend. Call once after the window
    /// opened. With no device (no sound card, a server without audio) it logs and the game runs silent.
    /// </summary>
    public static void Install()
    {
        if (Instance != null)
        {
            return;
        }
        try
        {
            if (!Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                AlsaErrors.Silence();
                // Raylib's own "failed to initialize" warning would be a second line for the same news.
                Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
                try
                {
                    Raylib_cs.Raylib.InitAudioDevice();
                }
                finally
                {
                    Raylib_cs.Raylib.SetTraceLogLevel(RaylibWindow.LogLevel);
                }
            }
            if (!Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                Debug.LogWarning("No sound device: the game runs silent.");
                return;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Debug.LogWarning($"Sound is unavailable: {e.Message}");
            return;
        }
        Instance = new RaylibAudio();
        AudioSystem.Backend = Instance;
    }

    /// <summary>Releases every sound and closes the device (at program end).</summary>
    public static void Shutdown()
    {
        if (Instance == null)
        {
            return;
        }
        AudioSystem.Backend = new SilentAudioBackend();
        Instance.UnloadAll();
        Instance = null;
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    public bool IsReady => Raylib_cs.Raylib.IsAudioDeviceReady();

    public int LoadClip(AudioClip clip)
    {
        var entry = new ClipEntry(WavEncoder.Encode(clip), clip.length);
        int handle = nextClip++;
        clips[handle] = entry;
        return handle;
    }

    public void UnloadClip(int clipHandle)
    {
        if (!clips.Remove(clipHandle, out ClipEntry? entry))
        {
            return;
        }
        foreach (int id in voices.Where(v => v.Value.Clip == entry).Select(v => v.Key).ToArray())
        {
            Stop(id);
        }
        entry.Unload();
    }

    public int Play(int clipHandle, float volume, float pitch, bool loop, float startSeconds)
    {
        if (!clips.TryGetValue(clipHandle, out ClipEntry? entry))
        {
            return -1;
        }
        Voice? voice = loop || startSeconds > 0f || entry.Length > StreamAbove
            ? StartStream(entry, loop, startSeconds)
            : StartSound(entry);
        if (voice == null)
        {
            return -1;
        }
        int id = nextVoice++;
        voices[id] = voice;
        SetVolume(id, volume);
        SetPitch(id, pitch);
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out Voice? v))
        {
            return;
        }
        if (v.IsStream)
        {
            Raylib_cs.Raylib.StopMusicStream(v.Music);
            Raylib_cs.Raylib.UnloadMusicStream(v.Music);
            NativeMemory.Free(v.StreamData);
        }
        else
        {
            Raylib_cs.Raylib.StopSound(v.Sound);
            v.Clip.Release(v.Sound);
        }
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsStream)
            {
                Raylib_cs.Raylib.PauseMusicStream(v.Music);
            }
            else
            {
                Raylib_cs.Raylib.PauseSound(v.Sound);
            }
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsStream)
            {
                Raylib_cs.Raylib.ResumeMusicStream(v.Music);
            }
            else
            {
                Raylib_cs.Raylib.ResumeSound(v.Sound);
            }
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsStream)
            {
                Raylib_cs.Raylib.SetMusicVolume(v.Music, volume);
            }
            else
            {
                Raylib_cs.Raylib.SetSoundVolume(v.Sound, volume);
            }
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out Voice? v))
        {
            if (v.IsStream)
            {
                Raylib_cs.Raylib.SetMusicPitch(v.Music, pitch);
            }
            else
            {
                Raylib_cs.Raylib.SetSoundPitch(v.Sound, pitch);
            }
        }
    }

    /// <summary>Streams loop on the device; a one-shot sound can't start looping, the engine's play head ends it.</summary>
    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out Voice? v) && v.IsStream)
        {
            Music m = v.Music;
            m.Looping = loop;
            v.Music = m;
        }
    }

    public void Seek(int voice, float seconds)
    {
        if (voices.TryGetValue(voice, out Voice? v) && v.IsStream)
        {
            Raylib_cs.Raylib.SeekMusicStream(v.Music, seconds);
        }
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out Voice? v) &&
        (v.IsStream ? Raylib_cs.Raylib.IsMusicStreamPlaying(v.Music) : Raylib_cs.Raylib.IsSoundPlaying(v.Sound));

    /// <summary>Feeds the streams; raylib needs this every frame or music stutters.</summary>
    public void Update()
    {
        foreach (Voice v in voices.Values)
        {
            if (v.IsStream)
            {
                Raylib_cs.Raylib.UpdateMusicStream(v.Music);
            }
        }
    }

    private Voice? StartSound(ClipEntry entry)
    {
        if (entry.AllBusy)
        {
            // Too many copies of one sound at once: cut the oldest. The engine's stop for it later finds nothing.
            int oldest = voices.Where(v => v.Value.Clip == entry && !v.Value.IsStream).Select(v => v.Key).DefaultIfEmpty(-1).Min();
            Stop(oldest);
        }
        Sound? sound = entry.Acquire();
        if (sound is not Sound s)
        {
            return null;
        }
        Raylib_cs.Raylib.PlaySound(s);
        return new Voice(entry) { Sound = s };
    }

    private static Voice? StartStream(ClipEntry entry, bool loop, float startSeconds)
    {
        // The stream decodes from this memory while it plays, so it lives until the voice stops.
        byte* data = (byte*)NativeMemory.Alloc((nuint)entry.Wav.Length);
        entry.Wav.AsSpan().CopyTo(new Span<byte>(data, entry.Wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, entry.Wav.Length);
        }
        if (!Raylib_cs.Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            return null;
        }
        music.Looping = loop;
        Raylib_cs.Raylib.PlayMusicStream(music);
        if (startSeconds > 0f)
        {
            Raylib_cs.Raylib.SeekMusicStream(music, startSeconds);
        }
        return new Voice(entry) { Music = music, StreamData = data, IsStream = true };
    }

    private void UnloadAll()
    {
        foreach (int id in voices.Keys.ToArray())
        {
            Stop(id);
        }
        foreach (ClipEntry entry in clips.Values)
        {
            entry.Unload();
        }
        clips.Clear();
    }
}
