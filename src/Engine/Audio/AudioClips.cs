using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Audio;

/// <summary>
/// The game's sounds by name: effects from assets/Audio/sounds.json and songs from
/// assets/Audio/music.json, rendered on first use and kept. A name that is in neither file
/// logs once and gives a short silent clip, so the caller carries on.
/// </summary>
public static class AudioClips
{
    public const string SoundsFile = "sounds.json";
    public const string MusicFile = "music.json";

    /// <summary>Length of the silent stand-in for a missing sound.</summary>
    public const float SilentLength = 0.05f;

    private static readonly Dictionary<string, SoundDefinition> sounds = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, MusicDefinition> songs = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> rendered = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private static IReadOnlyList<SoundDefinition> soundList = Array.Empty<SoundDefinition>();
    private static string? folder;
    private static bool loaded;
    private static Task<Files>? reading;
    private static string? readingFolder;

    /// <summary>
    /// On for a run with no sound device (headless): a clip's samples are rendered the first time they
    /// are asked for, so sounds no one hears are never rendered. Its length is known at once.
    /// </summary>
    public static bool RenderOnDemand { get; set; }

    /// <summary>The folder the files are read from; defaults to the assets folder's Audio.</summary>
    public static string Folder
    {
        get => folder ?? Path.Combine(Application.assetsPath, "Audio");
        set
        {
            folder = value;
            Clear();
        }
    }

    /// <summary>Names of every effect and song in the files.</summary>
    public static IReadOnlyCollection<string> Names
    {
        get
        {
            EnsureLoaded();
            return sounds.Keys.Concat(songs.Keys).ToArray();
        }
    }

    /// <summary>Every effect of the sounds file, in its order.</summary>
    public static IReadOnlyList<SoundDefinition> Sounds
    {
        get
        {
            EnsureLoaded();
            return soundList;
        }
    }

    /// <summary>
    /// Starts reading the two files on a worker (the serializer's first use takes a good part of a
    /// tenth of a second), so that the first sound asked for finds them read. Errors are still logged
    /// by that first call.
    /// </summary>
    public static void BeginLoading()
    {
        if (loaded || reading != null)
        {
            return;
        }
        string from = Folder;
        readingFolder = from;
        reading = Task.Run(() => Read(from));
    }

    public static bool Has(string name)
    {
        EnsureLoaded();
        return sounds.ContainsKey(name) || songs.ContainsKey(name);
    }

    /// <summary>The clip of <paramref name="name"/>, rendered once; a silent clip (logged once) when there is none.</summary>
    public static AudioClip Get(string name)
    {
        EnsureLoaded();
        if (rendered.TryGetValue(name, out AudioClip? clip) && clip != null)
        {
            return clip;
        }
        if (sounds.TryGetValue(name, out SoundDefinition? sound))
        {
            clip = RenderOnDemand ? Synthesizer.RenderClipOnDemand(sound) : Synthesizer.RenderClip(sound);
        }
        else if (songs.TryGetValue(name, out MusicDefinition? song))
        {
            clip = RenderOnDemand ? MusicRenderer.RenderClipOnDemand(song) : MusicRenderer.RenderClip(song);
        }
        else
        {
            if (reportedMissing.Add(name))
            {
                Debug.LogWarning($"Sound \"{name}\" is not in {SoundsFile} or {MusicFile}; it plays as silence.");
            }
            clip = AudioClip.Create(name, new float[(int)(SilentLength * Synthesizer.SampleRate)], 1, Synthesizer.SampleRate);
        }
        rendered[name] = clip;
        return clip;
    }

    /// <summary>Forgets everything read and rendered; the files are read again on the next call.</summary>
    public static void Clear()
    {
        sounds.Clear();
        songs.Clear();
        rendered.Clear();
        reportedMissing.Clear();
        soundList = Array.Empty<SoundDefinition>();
        loaded = false;
        reading = null;
    }

    private static void EnsureLoaded()
    {
        if (loaded)
        {
            return;
        }
        loaded = true;
        Files read = reading != null && readingFolder == Folder ? reading.GetAwaiter().GetResult() : Read(Folder);
        reading = null;
        soundList = read.Sounds.Sounds;
        foreach (SoundDefinition def in read.Sounds.Sounds)
        {
            sounds[def.name!] = def;
        }
        foreach (string error in read.Sounds.Errors)
        {
            Debug.LogError(error);
        }
        if (read.Music is MusicLibrary.Result m)
        {
            foreach (MusicDefinition def in m.Songs)
            {
                songs[def.name!] = def;
            }
            foreach (string error in m.Errors)
            {
                Debug.LogError(error);
            }
        }
    }

    /// <summary>Reads both files (the music file only where there is one); touches nothing shared, so a worker may call it.</summary>
    private static Files Read(string from)
    {
        SoundLibrary.Result s = SoundLibrary.Load(Path.Combine(from, SoundsFile));
        string musicPath = Path.Combine(from, MusicFile);
        return new Files(s, File.Exists(musicPath) ? MusicLibrary.Load(musicPath) : null);
    }

    private sealed record Files(SoundLibrary.Result Sounds, MusicLibrary.Result? Music);
}
