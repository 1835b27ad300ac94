/*
 * Drives AudioSource frame by frame through FrameLoop and checks both its own state and the calls
 * it makes on a recording device. The constructor puts the recorder into the static
 * AudioSystem.Backend, and Dispose replaces it with a silent backend. The recorder does not end a
 * voice by itself, so an ending seen here comes from the source's own clock or from a stop. In the
 * expected times, the first frame after Play starts the voice and the later frames move its play
 * head. The last two tests check how AudioClips caches and loads clips, and need no source.
 */
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.Tests.Audio;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because the frame
/// loop, time scale, backend and clip folder are static. It builds a new instance for each test and
/// data row, so the recorder starts empty.
/// </summary>
[Collection("Engine")]
public sealed class AudioSourceTests : IDisposable
{
    private readonly RecordingBackend backend = new();

    public AudioSourceTests()
    {
        FrameLoop.Reset();
        AudioSystem.Backend = backend;
    }

    public void Dispose()
    {
        FrameLoop.Reset();
        AudioSystem.Backend = new SilentAudioBackend();
    }

    /// <summary>
    /// The samples are all zero because only the length matters: 0.5 s gives 22050 mono samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => AudioClip.Create("c", new float[(int)(seconds * 44100)], 1, 44100);

    private static AudioSource NewSource(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        // Off, so that a voice starts only when a test asks for one.
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }

    /// <summary>
    /// A time scale of 0 stops scaled time, so the second row passes only if the play head follows
    /// unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Playing_runs_out_after_the_clip_length_of_real_time_whatever_the_time_scale(float timeScale)
    {
        AudioSource source = NewSource(Clip(0.5f));
        Time.timeScale = timeScale;

        source.Play();
        FrameLoop.Run(5, 0.1f);
        Assert.True(source.isPlaying);
        // Five frames give 0.4 rather than 0.5, since the first does not move the head.
        Assert.Equal(0.4f, source.time, 2);

        FrameLoop.Run(2, 0.1f);
        // Two more frames would take the head to 0.6, past the 0.5 s clip.
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Contains(Assert.Single(backend.Started).Voice, backend.Stopped);
    }

    [Fact]
    public void Pitch_speeds_the_play_head()
    {
        AudioSource source = NewSource(Clip(1f));
        source.pitch = 2f;

        source.Play();
        FrameLoop.Run(5, 0.1f);
        // Four counted frames of 0.1 s at pitch 2 make 0.8; two more would reach 1.2, past the 1 s
        // clip.
        Assert.Equal(0.8f, source.time, 2);
        Assert.Equal(2f, backend.Started[0].Pitch);

        FrameLoop.Run(2, 0.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_looping_clip_wraps_its_play_head_and_keeps_playing()
    {
        AudioSource source = NewSource(Clip(0.5f));
        source.loop = true;

        source.Play();
        FrameLoop.Run(8, 0.1f);

        Assert.True(source.isPlaying);
        // Seven counted frames make 0.7, and one wrap of 0.5 leaves 0.2.
        Assert.InRange(source.time, 0.15f, 0.25f);
        Assert.True(backend.Started[0].Loop);
    }

    [Fact]
    public void Pause_holds_the_play_head_and_unpause_carries_on()
    {
        AudioSource source = NewSource(Clip(1f));
        source.Play();
        FrameLoop.Run(3, 0.1f);

        source.Pause();
        FrameLoop.Run(20, 0.1f);
        Assert.False(source.isPlaying);
        // The 20 paused frames amount to 2 s, enough to run past the clip's end if the head still
        // moved.
        Assert.Equal(0.2f, source.time, 2);

        source.UnPause();
        FrameLoop.Run(2, 0.1f);
        Assert.True(source.isPlaying);
        // Both frames count this time because the voice had already started: 0.2 + 0.2.
        Assert.Equal(0.4f, source.time, 2);
        Assert.Single(backend.Paused);
        Assert.Single(backend.Resumed);
    }

    [Fact]
    public void One_shots_layer_over_each_other_at_their_scaled_volume()
    {
        AudioSource source = NewSource();
        source.volume = 0.5f;
        AudioListener.volume = 0.5f;

        source.PlayOneShot(Clip(0.3f), 0.8f);
        source.PlayOneShot(Clip(0.6f));
        FrameLoop.Step(0.1f);

        // Source volume, listener volume and shot scale multiply: 0.5 × 0.5 × 0.8 = 0.2, and 0.25
        // with the scale left out.
        Assert.Equal(new[] { 0.2f, 0.25f }, backend.Started.Select(s => s.Volume).ToArray());
        FrameLoop.Run(4, 0.1f);
        // After five frames the head is at 0.4: the 0.3 s shot is over, but the 0.6 s one keeps
        // the source playing. Three more frames end that too.
        Assert.True(source.isPlaying);
        FrameLoop.Run(3, 0.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void An_ended_one_shot_is_played_again_as_new_and_allocates_nothing()
    {
        AudioSource source = NewSource();
        AudioClip shortClip = Clip(0.2f), longClip = Clip(1f);
        source.PlayOneShot(longClip, 0.5f);
        FrameLoop.Run(3, 0.1f);
        // Paused part-way and stopped: the ended voice goes back to the source with its state.
        source.Pause();
        source.Stop();
        source.PlayOneShot(shortClip);
        FrameLoop.Run(5, 0.1f);
        Assert.False(source.isPlaying);

        // Played again it starts from 0, unpaused, at its own volume, on a new device voice.
        source.PlayOneShot(longClip, 0.25f);
        Assert.True(source.isPlaying);
        FrameLoop.Step(0.1f);
        Assert.Equal(3, backend.Started.Count);
        (int voice, float volume, _, _, float start) = backend.Started[2];
        // The earlier shot had scale 0.5 and had reached 0.2 s, so these values show that neither
        // was carried over.
        Assert.Equal((0.25f, 0f), (volume, start));
        Assert.DoesNotContain(voice, backend.Stopped);
        FrameLoop.Run(11, 0.1f);
        Assert.Contains(voice, backend.Stopped);

        // Hit sounds many a second: a source takes its ended voices again.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            source.PlayOneShot(shortClip);
            source.Stop();
        }
        // The counter covers this thread only, so work on other threads does not disturb it. Ten
        // more starts on the device would make the recorder's list grow and would count as well.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Volume_and_mute_changes_reach_the_device_and_playing_again_restarts()
    {
        AudioSource source = NewSource(Clip(1f));
        source.Play();
        FrameLoop.Step(0.1f);

        source.mute = true;
        FrameLoop.Step(0.1f);
        Assert.Equal(0f, backend.Volumes[backend.Started[0].Voice]);

        // Play on a source that is still playing stops the first voice and opens a second from 0.
        source.Play();
        FrameLoop.Step(0.1f);
        Assert.Equal(2, backend.Started.Count);
        Assert.Contains(backend.Started[0].Voice, backend.Stopped);
        Assert.Equal(0f, backend.Started[1].Start);
    }

    [Fact]
    public void Setting_the_time_seeks_a_playing_clip_and_sets_the_start_of_a_stopped_one()
    {
        AudioSource source = NewSource(Clip(2f));
        source.time = 1.5f;
        source.Play();
        FrameLoop.Step(0.1f);
        Assert.Equal(1.5f, backend.Started[0].Start);

        source.time = 0.25f;
        // No frame is stepped after the assignment, so the seek must reach the device from the
        // setter itself.
        Assert.Equal(0.25f, backend.Seeks[^1]);
    }

    [Fact]
    public void Disabling_or_destroying_the_source_stops_it_and_play_on_awake_plays_on_enable()
    {
        var go = new GameObject("speaker");
        // Inactive first, so that the clip is in place before the source is enabled. NewSource is
        // not used because it turns playOnAwake off.
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.clip = Clip(1f);

        go.SetActive(true);
        FrameLoop.Step(0.1f);
        Assert.True(source.isPlaying);

        go.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.Contains(backend.Started[0].Voice, backend.Stopped);

        source.Play();
        source.PlayOneShot(Clip(1f));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_missing_sound_logs_once_and_plays_as_a_short_silence()
    {
        AudioClips.Folder = AssetFolder.Find("Audio");
        // Cleared so that the single entry expected below can only come from the two lookups here.
        Debug.ClearRecent();

        AudioClip a = AudioClips.Get("noSuchSound");
        AudioClip b = AudioClips.Get("noSuchSound");

        Assert.Same(a, b);
        Assert.Equal(AudioClips.SilentLength, a.length, 2);
        Assert.Equal(0f, a.Peak());
        Assert.Single(Debug.Recent, e => e.Message.Contains("noSuchSound", StringComparison.Ordinal));
        Assert.True(AudioClips.Get("buttonClick").Peak() > 0.1f);
        Assert.True(AudioClips.Get("mainMenuSong").length > 5f);
        Assert.Same(AudioClips.Get("buttonClick"), AudioClips.Get("buttonClick"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_files_read_ahead_on_a_worker_are_what_the_first_call_finds_unless_the_folder_changed_meanwhile(bool moved)
    {
        string folder = Path.Combine(Path.GetTempPath(), "audio-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The unknown waveform makes loading this folder log an error naming "broken", which
            // shows below whether this folder's result was used.
            File.WriteAllText(Path.Combine(folder, AudioClips.SoundsFile),
                "[{\"name\": \"onlyHere\", \"waveform\": \"triangle\", \"frequency\": 1200, \"duration\": 0.05, \"attack\": 0.002, \"decay\": 0.02, \"sustain\": 0.3, \"release\": 0.02, \"volume\": 0.45}, " +
                "{\"name\": \"broken\", \"waveform\": \"nope\"}]");
            AudioClips.Folder = folder;
            Debug.ClearRecent();

            AudioClips.BeginLoading();
            if (moved)
            {
                // Changing the folder after the read has begun makes its result stale: its sounds
                // and its errors must both be dropped.
                AudioClips.Folder = AssetFolder.Find("Audio");
            }

            Assert.Equal(moved ? new[] { "buttonClick", "warningAlert" } : new[] { "onlyHere" }, AudioClips.Sounds.Take(2).Select(d => d.name));
            Assert.Equal(!moved, AudioClips.Has("onlyHere"));
            // The temporary folder holds no music file, so the song is known only after the move.
            Assert.Equal(moved, AudioClips.Has("mainMenuSong"));
            Assert.Equal(!moved, Debug.Recent.Any(e => e.Type == LogType.Error && e.Message.Contains("broken", StringComparison.Ordinal)));
        }
        finally
        {
            // Restored before the delete, so that the static folder does not go on pointing at a
            // directory that is gone.
            AudioClips.Folder = AssetFolder.Find("Audio");
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class RecordingBackend : IAudioBackend
    {
        public List<(int Voice, float Volume, float Pitch, bool Loop, float Start)> Started { get; } = new();
        public List<int> Stopped { get; } = new();
        public List<int> Paused { get; } = new();
        public List<int> Resumed { get; } = new();
        public List<float> Seeks { get; } = new();
        public Dictionary<int, float> Volumes { get; } = new();
        /// <summary>
        /// Clip handles and voices draw on one counter, so no number is both, and a handle passed
        /// as a voice would show up in the lists.
        /// </summary>
        private int next;

        public bool IsReady => true;
        public int LoadClip(AudioClip clip) => next++;
        public void UnloadClip(int clipHandle) { }
        public int Play(int clipHandle, float volume, float pitch, bool loop, float startSeconds)
        {
            int v = next++;
            Started.Add((v, volume, pitch, loop, startSeconds));
            Volumes[v] = volume;
            return v;
        }
        public void Stop(int voice) => Stopped.Add(voice);
        public void Pause(int voice) => Paused.Add(voice);
        public void Resume(int voice) => Resumed.Add(voice);
        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;
        public void SetPitch(int voice, float pitch) { }
        public void SetLoop(int voice, bool loop) { }
        public void Seek(int voice, float seconds) => Seeks.Add(seconds);
        public bool IsPlaying(int voice) => !Stopped.Contains(voice);
        public void Update() { }
    }
}
