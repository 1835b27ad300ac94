/*
 * Keeps three in-memory tables, one per value type, as the working copy of a JSON file. The
 * getters, setters and deletes take one lock and first call EnsureLoaded, which reads the file on
 * first use and again when the data path changes. Setters and deletes only touch the tables and
 * raise the dirty flag; Save writes the tables out and lowers it. AutoSave, registered with the
 * frame loop, calls Save while the flag is up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Engine.Storage;

/// <summary>
/// Small stored settings (int, float, string by key), kept in one JSON file in the user data
/// folder. Writes go to a temporary file that then replaces the old one, so a crash mid-write
/// leaves the previous file whole. Changes are written by <see cref="Save"/>, at quit, and
/// by the frame loop within a second or so of the change.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "settings.json";

    private static readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private static readonly object gate = new();
    /// <summary>
    /// The path the tables were read for; null makes the next access read the file.
    /// </summary>
    private static string? loadedFrom;
    /// <summary>
    /// True while the tables hold changes not yet written; a failed Save leaves it up, so a later
    /// call tries again.
    /// </summary>
    private static bool dirty;
    /// <summary>
    /// Lowered by the next save that works, so a new run of failures is logged again.
    /// </summary>
    private static bool saveFailing;

    /// <summary>
    /// Runs before the first use of a method here, so a program that never touches settings
    /// registers neither hook.
    /// </summary>
    static PlayerPrefs()
    {
        FrameLoop.AddSystem(AutoSave.Instance);
        Application.quitting += Save;
    }

    /// <summary>The file in use (follows <see cref="Application.persistentDataPath"/>).</summary>
    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (gate)
        {
            EnsureLoaded();
            // Only the int table is asked: after SetFloat("a", 1.5f), GetInt("a", 7) gives 7, with
            // no conversion.
            return ints.TryGetValue(key, out int v) ? v : defaultValue;
        }
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate)
        {
            EnsureLoaded();
            return floats.TryGetValue(key, out float v) ? v : defaultValue;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (gate)
        {
            EnsureLoaded();
            return strings.TryGetValue(key, out string? v) ? v : defaultValue;
        }
    }

    public static void SetInt(string key, int value) => Set(key, () => ints[key] = value);

    public static void SetFloat(string key, float value) => Set(key, () => floats[key] = value);

    /// <summary>
    /// A null value is stored as an empty string, so the key still exists afterwards.
    /// </summary>
    public static void SetString(string key, string value) => Set(key, () => strings[key] = value ?? "");

    public static bool HasKey(string key)
    {
        lock (gate)
        {
            EnsureLoaded();
            return ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        lock (gate)
        {
            EnsureLoaded();
            // The single | makes all three removals run, where || would stop at the first hit. A
            // key that was in no table leaves the flag as it was, so nothing is written for it.
            dirty |= ints.Remove(key) | floats.Remove(key) | strings.Remove(key);
        }
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            EnsureLoaded();
            ints.Clear();
            floats.Clear();
            strings.Clear();
            // Raised even if the tables were already empty, so the next save still writes a file
            // with three empty sections.
            dirty = true;
        }
    }

    /// <summary>Writes the settings now (atomically) if anything changed.</summary>
    public static void Save()
    {
        lock (gate)
        {
            // May itself settle the matter: if the data path changed, the pending changes go to
            // the old file and the flag drops, so the check below returns.
            EnsureLoaded();
            if (!dirty)
            {
                return;
            }
            string path = loadedFrom!;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The temporary file sits beside the real one, so the move stays within one folder
                // and is a rename, not a copy.
                string temp = path + ".tmp";
                File.WriteAllText(temp, Serialize());
                File.Move(temp, path, overwrite: true);
                // Reached only after both the write and the move worked.
                dirty = false;
                saveFailing = false;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // The frame loop tries again every second; a folder that stays unwritable is told once.
                if (!saveFailing)
                {
                    Debug.LogError($"Saving settings to '{path}' failed: {ex.Message}");
                }
                saveFailing = true;
            }
        }
    }

    /// <summary>Forgets what is in memory and reads the file again (after the data folder changed; tests).</summary>
    public static void Reload()
    {
        lock (gate)
        {
            // With no path remembered, EnsureLoaded skips its write of pending changes, so unsaved
            // values are dropped here.
            loadedFrom = null;
            EnsureLoaded();
        }
    }

    /// <summary>
    /// The caller's write comes as a delegate so that it runs under the lock and after loading;
    /// done earlier, a first load would clear the new value again.
    /// </summary>
    private static void Set(string key, Action write)
    {
        lock (gate)
        {
            EnsureLoaded();
            // A key holds one type: a new type replaces the old value.
            ints.Remove(key);
            floats.Remove(key);
            strings.Remove(key);
            write();
            dirty = true;
        }
    }

    /// <summary>
    /// Call with the lock held. Costs one path comparison when the tables already belong to the
    /// current path; otherwise it empties them and reads the file there.
    /// </summary>
    private static void EnsureLoaded()
    {
        string path = FilePath;
        if (loadedFrom == path)
        {
            return;
        }
        if (loadedFrom != null && dirty)
        {
            // The data folder moved: keep what was unsaved in the old place first.
            string old = loadedFrom;
            try
            {
                File.WriteAllText(old, Serialize());
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Saving settings to '{old}' failed: {ex.Message}");
            }
        }
        ints.Clear();
        floats.Clear();
        strings.Clear();
        dirty = false;
        // Set before reading, so a missing or unreadable file also counts as loaded and is not
        // tried again at each access.
        loadedFrom = path;
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            Parse(File.ReadAllText(path));
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            // The UTC time in the name keeps bad files from different seconds apart, and moving
            // the file away stops the next save from replacing it.
            string aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
            }
            catch (IOException)
            {
                aside = "(could not be moved)";
            }
            Debug.LogError($"The settings file '{path}' is unreadable ({ex.Message}); it was moved to '{aside}' and defaults are used.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The settings file '{path}' could not be read ({ex.Message}); defaults are used.");
        }
    }

    /// <summary>
    /// Reads the whole file into the three tables, or throws <see cref="JsonException"/> and
    /// leaves them as they were: a file read halfway would later be saved over the real one.
    /// </summary>
    private static void Parse(string json)
    {
        // Everything is gathered in local tables first; a throw anywhere below leaves the shared
        // ones untouched.
        var readInts = new Dictionary<string, int>(StringComparer.Ordinal);
        var readFloats = new Dictionary<string, float>(StringComparer.Ordinal);
        var readStrings = new Dictionary<string, string>(StringComparer.Ordinal);
        using (JsonDocument document = JsonDocument.Parse(json))
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the settings are not a JSON object");
            }
            var sections = new HashSet<string>(StringComparer.Ordinal);
            foreach (JsonProperty section in root.EnumerateObject())
            {
                if (!sections.Add(section.Name))
                {
                    throw new JsonException($"the section '{section.Name}' appears twice");
                }
                // A section with another name is skipped, and is gone after the next save, as
                // Serialize writes only these three.
                switch (section.Name)
                {
                    case "ints":
                        ReadSection(section, readInts, static v =>
                        {
                            int i = 0;
                            // The kind is tested first because TryGetInt32 throws on anything but
                            // a number. 1.5 or 3000000000 gives false, which rejects the whole
                            // file.
                            return (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out i), i);
                        });
                        break;
                    case "floats":
                        ReadSection(section, readFloats, static v =>
                        {
                            float f = 0f;
                            // A number too large for a float, such as 1e39, is read as infinity,
                            // so the finite test is what turns it down.
                            return (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out f) && float.IsFinite(f), f);
                        });
                        break;
                    case "strings":
                        ReadSection(section, readStrings, static v => (v.ValueKind == JsonValueKind.String, v.ValueKind == JsonValueKind.String ? v.GetString()! : ""));
                        break;
                }
            }
        }
        Replace(ints, readInts);
        Replace(floats, readFloats);
        Replace(strings, readStrings);
    }

    /// <summary>
    /// Fills the given table from one section, with the delegate judging and converting each value.
    /// The first wrong type or repeated key throws, so no entry is dropped silently.
    /// </summary>
    private static void ReadSection<T>(JsonProperty section, Dictionary<string, T> into, Func<JsonElement, (bool Ok, T Value)> read)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"the section '{section.Name}' is not an object");
        }
        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            var (ok, value) = read(entry.Value);
            if (!ok)
            {
                throw new JsonException($"'{entry.Name}' in '{section.Name}' holds no value of that type");
            }
            if (!into.TryAdd(entry.Name, value))
            {
                throw new JsonException($"'{entry.Name}' appears twice in '{section.Name}'");
            }
        }
    }

    /// <summary>
    /// Copies into the existing dictionary, as the table fields are readonly and cannot be pointed
    /// at the new one.
    /// </summary>
    private static void Replace<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        target.Clear();
        foreach (var (key, value) in source)
        {
            target[key] = value;
        }
    }

    /// <summary>
    /// Call with the lock held. Keys are sorted by ordinal value, so equal settings give equal text
    /// whatever order they were set in.
    /// </summary>
    private static string Serialize()
    {
        var root = new JsonObject
        {
            ["ints"] = new JsonObject(ints.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["floats"] = new JsonObject(floats.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["strings"] = new JsonObject(strings.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>Writes pending changes about once a second of real time.</summary>
    private sealed class AutoSave : IEngineSystem
    {
        public static readonly AutoSave Instance = new();
        private float nextCheck;

        public FramePhase Phase => FramePhase.PostLateUpdate;

        public int Order => 1000;

        public void Run()
        {
            // A change after a quiet spell is saved in the same frame; further ones wait. If the
            // last save ran at 10.0 s, a change at 10.2 s is written in the first frame from 11.0
            // s on.
            if (!dirty || Timing.Time.realtimeSinceStartup < nextCheck)
            {
                return;
            }
            // Moved on before saving, so a save that fails is also tried again only after a
            // second, not each frame.
            nextCheck = Timing.Time.realtimeSinceStartup + 1f;
            Save();
        }

        /// <summary>
        /// Lets the next change be saved at once; an old, higher time would hold saves back if the
        /// clock started again from zero.
        /// </summary>
        public void Reset() => nextCheck = 0f;
    }
}
