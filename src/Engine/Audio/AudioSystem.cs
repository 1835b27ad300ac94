/*
 * Sits between sources and the sound device. A source calls Track when it plays; from then on Run
 * calls its Advance each frame, which calls back into Start, Sync and Release for its voices. Play
 * heads live in AudioVoice, so a voice with a negative BackendVoice still runs to its end,
 * unheard. The tracked sources, clip handles and backend are static and shared, and handles and
 * voice ids have meaning for one backend alone.
 */
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// Runs after LateUpdate: advances every playing source by the frame's real time and keeps the
/// backend's voices in step (starts, volume, pitch, loop, finished voices). It registers itself
/// with the frame loop the first time a source plays.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private static readonly List<AudioSource> active = new();
    private static readonly Dictionary<AudioClip, int> handles = new(ReferenceEqualityComparer.Instance);
    private static IAudioBackend backend = new SilentAudioBackend();

    public static AudioSystem Instance { get; } = new();

    /// <summary>
    /// Runs once, on first use of a static member; the initialisers above have run by then, so
    /// Instance is already set.
    /// </summary>
    static AudioSystem()
    {
        FrameLoop.AddSystem(Instance);
    }

    private AudioSystem()
    {
    }

    /// <summary>The sound device; silent until the program installs a real one.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set
        {
            IAudioBackend next = value ?? new SilentAudioBackend();
            if (ReferenceEquals(next, backend))
            {
                return;
            }
            // Voices must be stopped while backend still points at the old device, since their ids
            // mean nothing to the next one. The sounds cut off here do not resume.
            foreach (AudioSource source in active.ToArray())
            {
                source.ReleaseAll();
            }
            active.Clear();
            handles.Clear();
            backend = next;
        }
    }

    /// <summary>Sources with voices in flight (for tests and diagnostics).</summary>
    public static int ActiveSources => active.Count;

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 500;

    public void Run()
    {
        float dt = Timing.Time.unscaledDeltaTime;
        // Counts down so that RemoveAt(i) shifts only sources already advanced. A removed source
        // returns through Track when it next plays.
        for (int i = active.Count - 1; i >= 0; i--)
        {
            AudioSource source = active[i];
            if (!source.Advance(dt, backend))
            {
                active.RemoveAt(i);
            }
        }
        backend.Update();
    }

    /// <summary>
    /// Keeps the backend and its clip handles, so clips already loaded need no second upload.
    /// </summary>
    public void Reset()
    {
        foreach (AudioSource source in active.ToArray())
        {
            source.ReleaseAll();
        }
        active.Clear();
        AudioListener.ResetVolume();
    }

    internal static void Track(AudioSource source)
    {
        if (!active.Contains(source))
        {
            active.Add(source);
        }
    }

    internal static void Start(AudioVoice voice, float volume, float pitch, bool loop)
    {
        // Set even when the clip can't load or the device gives no voice: the source then moves
        // the play head on instead of starting again every frame.
        voice.Started = true;
        int handle = HandleOf(voice.Clip);
        voice.BackendVoice = handle < 0 ? -1 : backend.Play(handle, volume, pitch, loop, voice.Position);
        voice.SentVolume = volume;
        voice.SentPitch = pitch;
        voice.SentLoop = loop;
        // A source can be paused between Play and its first Advance, when SetPaused finds no
        // device voice to act on; that pause is applied here.
        if (voice.Paused && voice.BackendVoice >= 0)
        {
            backend.Pause(voice.BackendVoice);
        }
    }

    internal static void Sync(AudioVoice voice, float volume, float pitch, bool loop, IAudioBackend target)
    {
        if (voice.BackendVoice < 0)
        {
            return;
        }
        if (voice.SentVolume != volume)
        {
            target.SetVolume(voice.BackendVoice, volume);
            voice.SentVolume = volume;
        }
        if (voice.SentPitch != pitch)
        {
            target.SetPitch(voice.BackendVoice, pitch);
            voice.SentPitch = pitch;
        }
        if (voice.SentLoop != loop)
        {
            target.SetLoop(voice.BackendVoice, loop);
            voice.SentLoop = loop;
        }
    }

    internal static void Seek(AudioVoice voice)
    {
        // Before the start there is nothing to move: Start passes the new Position along.
        if (voice.BackendVoice >= 0)
        {
            backend.Seek(voice.BackendVoice, voice.Position);
        }
    }

    internal static void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.BackendVoice < 0)
        {
            return;
        }
        if (paused)
        {
            backend.Pause(voice.BackendVoice);
        }
        else
        {
            backend.Resume(voice.BackendVoice);
        }
    }

    internal static void Release(AudioVoice voice)
    {
        if (voice.BackendVoice >= 0)
        {
            backend.Stop(voice.BackendVoice);
            // Makes a second Release of the same voice do nothing.
            voice.BackendVoice = -1;
        }
    }

    private static int HandleOf(AudioClip clip)
    {
        if (!handles.TryGetValue(clip, out int handle))
        {
            try
            {
                handle = backend.LoadClip(clip);
            }
            catch (Exception e)
            {
                Diagnostics.Debug.LogError($"Sound '{clip.name}' could not be loaded: {e.Message}");
                handle = -1;
            }
            // Failures are stored too, so a bad clip is tried and logged once per backend, not on
            // each play.
            handles[clip] = handle;
        }
        return handle;
    }
}
