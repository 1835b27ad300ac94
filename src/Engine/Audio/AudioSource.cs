using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// Plays clips: one main clip (<see cref="Play"/>, <see cref="Pause"/>, <see cref="Stop"/>,
/// looping) and any number of layered one-shots. Play heads advance with unscaled (real) time
/// times <see cref="pitch"/>, so <see cref="isPlaying"/> and <see cref="time"/> behave the same
/// with or without a sound device. Starting and volume, pitch and loop changes reach the device
/// after LateUpdate of the frame; stops and pauses at once. Playback is plain stereo: the
/// spatial setting is kept but ignored.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private List<AudioVoice> oneShots = new();
    // Ended one-shots, set up again for the next: a battle plays many hit sounds a second.
    private List<AudioVoice> spareShots = new();
    private AudioVoice? main;
    private AudioClip? clipValue;
    private float volumeValue = 1f;
    private float pitchValue = 1f;
    private float pendingStart;

    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(clipValue, value))
            {
                return;
            }
            StopMain();
            clipValue = value;
        }
    }

    /// <summary>0..1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; values from 0.01 to 3 (the sign is ignored).</summary>
    public float pitch
    {
        get => pitchValue;
        set => pitchValue = float.IsNaN(value) ? 1f : Math.Clamp(value, -3f, 3f);
    }

    public bool loop { get; set; }

    public bool mute { get; set; }

    /// <summary>Plays the clip when the source becomes enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Kept for content that sets it; sound is not positioned.</summary>
    public float spatialBlend { get; set; }

    /// <summary>True while the main clip or a one-shot is sounding (paused reads as not playing).</summary>
    public bool isPlaying =>
        (main != null && !main.Paused) || oneShots.Exists(v => !v.Paused);

    /// <summary>Seconds into the main clip. Setting it while playing seeks; while stopped, the next Play starts there.</summary>
    public float time
    {
        get => main != null ? main.Position : pendingStart;
        set
        {
            float length = clipValue != null ? clipValue.length : 0f;
            float t = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, length);
            if (main != null)
            {
                main.Position = t;
                AudioSystem.Seek(main);
            }
            else
            {
                pendingStart = t;
            }
        }
    }

    /// <summary>Starts the main clip again (from <see cref="time"/> when stopped, else from the start).</summary>
    public void Play()
    {
        if (!CanPlay())
        {
            return;
        }
        float start = main == null ? pendingStart : 0f;
        StopMain();
        pendingStart = 0f;
        if (clipValue == null)
        {
            return;
        }
        if (start >= clipValue.length)
        {
            start = 0f;
        }
        main = new AudioVoice(clipValue, start, 1f, oneShot: false);
        AudioSystem.Track(this);
    }

    /// <summary>Layers <paramref name="oneShotClip"/> over whatever plays, at <paramref name="volumeScale"/> times the volume.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip == null || !CanPlay())
        {
            return;
        }
        float scale = Math.Max(0f, volumeScale);
        if (spareShots.Count > 0)
        {
            AudioVoice voice = spareShots[^1];
            spareShots.RemoveAt(spareShots.Count - 1);
            voice.Reuse(oneShotClip, 0f, scale, oneShot: true);
            oneShots.Add(voice);
        }
        else
        {
            oneShots.Add(new AudioVoice(oneShotClip, 0f, scale, oneShot: true));
        }
        AudioSystem.Track(this);
    }

    /// <summary>Holds every voice where it is.</summary>
    public void Pause()
    {
        if (main != null)
        {
            SetPaused(main, true);
        }
        foreach (AudioVoice v in oneShots)
        {
            SetPaused(v, true);
        }
    }

    public void UnPause()
    {
        if (main != null)
        {
            SetPaused(main, false);
        }
        foreach (AudioVoice v in oneShots)
        {
            SetPaused(v, false);
        }
    }

    /// <summary>Stops the main clip and every one-shot; the play head goes back to 0.</summary>
    public void Stop()
    {
        StopMain();
        pendingStart = 0f;
        ReleaseShots();
    }

    public override void OnEnable()
    {
        if (playOnAwake && clipValue != null)
        {
            Play();
        }
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy() => Stop();

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        main = null;
        pendingStart = 0f;
        oneShots = new List<AudioVoice>();
        spareShots = new List<AudioVoice>();
    }

    internal float EffectiveVolume(AudioVoice v) => mute ? 0f : volumeValue * v.VolumeScale * AudioListener.volume;

    /// <summary>Advances the play heads by <paramref name="dt"/> real seconds and keeps the device in step; false when nothing is left.</summary>
    internal bool Advance(float dt, IAudioBackend backend)
    {
        float speed = Math.Max(0.01f, Math.Abs(pitchValue));
        if (main != null && !AdvanceVoice(main, dt, speed, loop, backend))
        {
            AudioSystem.Release(main);
            main = null;
        }
        // In place and in order, without a closure: every sounding source is advanced every frame.
        int kept = 0;
        for (int i = 0; i < oneShots.Count; i++)
        {
            AudioVoice v = oneShots[i];
            if (AdvanceVoice(v, dt, speed, false, backend))
            {
                oneShots[kept++] = v;
            }
            else
            {
                AudioSystem.Release(v);
                spareShots.Add(v);
            }
        }
        oneShots.RemoveRange(kept, oneShots.Count - kept);
        return main != null || oneShots.Count > 0;
    }

    internal void ReleaseAll()
    {
        if (main != null)
        {
            AudioSystem.Release(main);
            main = null;
        }
        ReleaseShots();
    }

    private void ReleaseShots()
    {
        foreach (AudioVoice v in oneShots)
        {
            AudioSystem.Release(v);
            spareShots.Add(v);
        }
        oneShots.Clear();
    }

    private bool AdvanceVoice(AudioVoice v, float dt, float speed, bool looping, IAudioBackend backend)
    {
        float length = v.Clip.length;
        if (length <= 0f)
        {
            return false;
        }
        if (!v.Started)
        {
            AudioSystem.Start(v, EffectiveVolume(v), speed, looping);
            return true;
        }
        if (!v.Paused)
        {
            v.Position += dt * speed;
            if (v.Position >= length)
            {
                if (!looping)
                {
                    return false;
                }
                v.Position %= length;
            }
        }
        AudioSystem.Sync(v, EffectiveVolume(v), speed, looping, backend);
        return true;
    }

    /// <summary>A disabled source or one on an inactive object stays quiet, as content written for this engine expects.</summary>
    private bool CanPlay()
    {
        if (isActiveAndEnabled)
        {
            return true;
        }
        Diagnostics.Debug.LogWarning($"Can't play a disabled audio source ({gameObject.name}).");
        return false;
    }

    private void SetPaused(AudioVoice v, bool paused)
    {
        if (v.Paused == paused)
        {
            return;
        }
        v.Paused = paused;
        AudioSystem.SetPaused(v, paused);
    }

    private void StopMain()
    {
        if (main != null)
        {
            AudioSystem.Release(main);
            main = null;
        }
    }
}
